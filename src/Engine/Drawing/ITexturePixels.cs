namespace Engine;

/// <summary>
/// Pixels made on demand and changed over time (an atlas that gains cells): nothing is made until
/// a platform asks, and it uploads again whenever <see cref="Version"/> moves.
/// </summary>
public interface ITexturePixels
{
    int Version { get; }

    /// <summary>RGBA, rows from the top, width × height × 4 bytes; brought up to date first.</summary>
    byte[] Pixels();
}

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

    /// <summary>
    /// The rectangle of pixels (from the top left) that changed after the given version, so a
    /// platform can send only that; null when not known, and the whole picture is sent again.
    /// </summary>
    PixelArea? ChangedSince(int version) => null;
}

public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public PixelArea Union(PixelArea o)
    {
        int x = Math.Min(X, o.X), y = Math.Min(Y, o.Y);
        return new PixelArea(x, y, Math.Max(X + Width, o.X + o.Width) - x, Math.Max(Y + Height, o.Y + o.Height) - y);
    }
}

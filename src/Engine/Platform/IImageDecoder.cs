namespace Engine;

/// <summary>Turns downloaded image files (PNG, JPEG) into textures. Headless hosts decode nothing.</summary>
public interface IImageDecoder
{
    /// <summary>The picture, or null when the bytes are not an image this platform reads.</summary>
    Texture? Decode(byte[] data, string extension);
}

public sealed class NoImageDecoder : IImageDecoder
{
    public Texture? Decode(byte[] data, string extension) => null;
}

/*
 * Turns encoded image bytes into a Texture by way of a native Raylib image, giving null for empty
 * or undecodable data.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Decodes downloaded pictures with Raylib's image loaders into RGBA pixels.</summary>
public sealed class RaylibImageDecoder : IImageDecoder
{
    public unsafe Texture? Decode(byte[] data, string extension)
    {
        if (data.Length == 0) return null;
        // Raylib picks its loader by an extension with the dot, so "png" becomes ".png".
        var ext = extension.StartsWith('.') ? extension : "." + extension;
        var image = Raylib.LoadImageFromMemory(ext, data);
        try
        {
            if (image.Width <= 0 || image.Height <= 0 || image.Data == null) return null;
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            // Four bytes per pixel after the conversion, so 64 × 32 needs 8192; the copy must be
            // made before UnloadImage frees the native pixels.
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            return new Texture(image.Width, image.Height, rgba: rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Rasterises the asked characters of a font at one pixel size and packs them on shelves into a
/// texture that always has room (it doubles until everything fits), then hands Raylib a font
/// over it for drawing.
/// </summary>
internal static unsafe class GlyphAtlas
{
    private const int Padding = 2;

    public static Font Build(byte[] fileData, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = fileData)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fileData.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return Raylib.GetFontDefault();
        var count = codepoints.Length;

        long area = 0;
        for (var i = 0; i < count; i++) area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
        var size = 64;
        while ((long)size * size < area * 1.2) size *= 2;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        while (!Pack(glyphs, count, size, recs)) size *= 2;

        var pixels = new byte[size * size * 4];
        for (var i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            if (img.Data == null || img.Width <= 0 || img.Height <= 0) continue;
            var src = (byte*)img.Data;
            int x0 = (int)recs[i].X, y0 = (int)recs[i].Y;
            for (var y = 0; y < img.Height; y++)
            for (var x = 0; x < img.Width; x++)
            {
                var o = ((y0 + y) * size + x0 + x) * 4;
                pixels[o] = pixels[o + 1] = pixels[o + 2] = 255;
                pixels[o + 3] = src[y * img.Width + x];
            }
        }
        Texture2D texture;
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>Shelf packing, tallest glyphs first; false when the square is too small.</summary>
    private static bool Pack(GlyphInfo* glyphs, int count, int size, Rectangle* recs)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ToArray();
        int x = Padding, y = Padding, shelf = 0;
        foreach (var i in order)
        {
            int w = glyphs[i].Image.Width, h = glyphs[i].Image.Height;
            if (x + w + Padding > size)
            {
                x = Padding;
                y += shelf + 2 * Padding;
                shelf = 0;
            }
            if (y + h + Padding > size) return false;
            recs[i] = new Rectangle(x, y, w, h);
            x += w + 2 * Padding;
            shelf = Math.Max(shelf, h);
        }
        return true;
    }
}

using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Rasterises the asked characters of a font at one pixel size and packs them on shelves into a
/// block, which goes into the window's atlas beside the images (so text and sprites share one
/// batch) instead of a texture of its own per font and size. Glyphs stay at their exact pixel
/// size and land on whole pixels, so they are sampled texel for pixel and Hangul is as sharp as
/// ever at every size. A block let go is kept for the next set of its size (a set made again with
/// new characters mostly keeps its size), so rebuilding does not eat the pages.
/// </summary>
internal static unsafe class GlyphAtlas
{
    private const int Padding = 2;

    private static DesktopAtlas? store;
    private static readonly Dictionary<int, Stack<Block>> spare = new();
    // Fonts handed out, by their rectangle array: the block they draw from (null: a texture of their own).
    private static readonly Dictionary<nint, Block?> issued = new();

    /// <summary>Textures glyphs are drawn from: the atlas pages holding blocks, and any set too large for a page.</summary>
    public static int TextureCount
    {
        get
        {
            // Asked every frame by a benchmark: counted without garbage.
            countedPages.Clear();
            var own = 0;
            foreach (var b in issued.Values)
                if (b == null) own++;
                else countedPages.Add(b.Page);
            return countedPages.Count + own;
        }
    }

    private static readonly HashSet<uint> countedPages = new();

    /// <summary>The atlas page every glyph set is on, when they are all on one.</summary>
    public static uint? SinglePage
    {
        get
        {
            uint? page = null;
            foreach (var b in issued.Values)
            {
                if (b == null || (page != null && page != b.Page)) return null;
                page = b.Page;
            }
            return page;
        }
    }

    /// <summary>Glyph sets rasterised so far in this process: a new size, or a set made again for new characters.</summary>
    public static int Built { get; private set; }

    /// <summary>The time those took, rasterising, packing and sending.</summary>
    public static double BuildMilliseconds { get; private set; }

    public static Font Build(byte[] fileData, int pixelSize, int[] codepoints)
    {
        Built++;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        try { return BuildTimed(fileData, pixelSize, codepoints); }
        finally { BuildMilliseconds += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds; }
    }

    private static Font BuildTimed(byte[] fileData, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = fileData)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fileData.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return Raylib.GetFontDefault();
        var count = codepoints.Length;

        long area = 0;
        for (var i = 0; i < count; i++) area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
        var size = 32;
        while ((long)size * size < area * 1.2) size *= 2;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        while (!Pack(glyphs, count, size, recs)) size *= 2;
        var pixels = Pixels(glyphs, count, size, recs);

        var block = Place(size, pixels);
        Texture2D texture;
        if (block != null)
        {
            texture = block.Texture;
            for (var i = 0; i < count; i++)
            {
                recs[i].X += block.X;
                recs[i].Y += block.Y;
            }
        }
        else
        {
            fixed (byte* p = pixels)
            {
                var image = new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
        }
        issued[(nint)recs] = block;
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

    private static Block? Place(int size, byte[] pixels)
    {
        var atlas = DesktopAtlas.Current;
        if (atlas == null) return null;
        if (!ReferenceEquals(atlas, store))
        {
            store = atlas;
            spare.Clear();
        }
        if (spare.TryGetValue(size, out var free) && free.Count > 0)
        {
            var reused = free.Pop();
            atlas.Write(reused.Page, reused.X, reused.Y, size, size, pixels);
            return reused;
        }
        return atlas.PlaceBlock(size, size, pixels) is { } at ? new Block(at.Page, at.Page.Id, at.X, at.Y, size, atlas) : null;
    }

    /// <summary>Lets go of a font made by <see cref="Build"/>: its glyph data, and its block for the next set of that size.</summary>
    public static void Release(Font font)
    {
        if (!issued.Remove((nint)font.Recs, out var block))
        {
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
            return;
        }
        if (block == null)
        {
            Raylib.UnloadFont(font);
            return;
        }
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
        if (!ReferenceEquals(block.Atlas, store)) return;
        if (!spare.TryGetValue(block.Size, out var free)) spare[block.Size] = free = new Stack<Block>();
        free.Push(block);
    }

    // The block's pixels are only passed on to the GPU, so one buffer serves every set: a new
    // array each time would be a large object, and those bring full collections mid-play.
    private static byte[] scratch = [];

    private static byte[] Pixels(GlyphInfo* glyphs, int count, int size, Rectangle* recs)
    {
        var n = size * size * 4;
        if (scratch.Length < n) scratch = new byte[n];
        var pixels = scratch;
        for (var i = 0; i < n; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = 0;
        }
        for (var i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            if (img.Data == null || img.Width <= 0 || img.Height <= 0) continue;
            var src = (byte*)img.Data;
            int x0 = (int)recs[i].X, y0 = (int)recs[i].Y;
            for (var y = 0; y < img.Height; y++)
            for (var x = 0; x < img.Width; x++)
                pixels[((y0 + y) * size + x0 + x) * 4 + 3] = src[y * img.Width + x];
        }
        return pixels;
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

    private sealed record Block(Texture2D Texture, uint Page, int X, int Y, int Size, DesktopAtlas Atlas);
}

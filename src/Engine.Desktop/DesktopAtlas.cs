using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Small images and the baked shape pages, packed on first use into a few large textures, so the
/// draws of a screen mostly share one texture and Raylib sends them as one batch. An image keeps
/// its own texture coordinates; the renderer maps them into its place. Large images (backgrounds)
/// stay on their own.
/// </summary>
internal sealed unsafe class DesktopAtlas : IDisposable
{
    public const int PageSize = 4096;
    /// <summary>Images this large or larger on a side keep their own texture.</summary>
    public const int MaxSide = 1024;
    // Edge pixels are repeated into the padding, so smooth sampling at a border never reads a neighbour.
    private const int Padding = 2;

    private readonly AtlasPacker packer = new(PageSize, PageSize, Padding);
    private readonly List<Texture2D> pages = new();
    private readonly Dictionary<long, Place> places = new();

    public int PageCount => pages.Count;

    /// <summary>The open window's atlas, where glyph blocks go too; null with no window.</summary>
    public static DesktopAtlas? Current { get; private set; }

    public DesktopAtlas() => Current = this;

    /// <summary>
    /// Room for a block of ready pixels (a font's glyphs), drawn from the page as it is: the block
    /// carries its own empty border. Null when it is larger than a page.
    /// </summary>
    public (Texture2D Page, int X, int Y)? PlaceBlock(int width, int height, byte[] rgba)
    {
        if (!packer.Fits(width, height)) return null;
        var at = packer.Place(width, height);
        while (pages.Count <= at.Page) pages.Add(NewPage());
        Write(at.Page, at.X, at.Y, width, height, rgba);
        return (pages[at.Page], at.X, at.Y);
    }

    /// <summary>Writes over a block placed before (a font's glyphs made again at the same size).</summary>
    public void Write(uint pageId, int x, int y, int width, int height, byte[] rgba)
    {
        var page = pages.FindIndex(p => p.Id == pageId);
        if (page >= 0) Write(page, x, y, width, height, rgba);
    }

    private void Write(int page, int x, int y, int width, int height, byte[] rgba)
    {
        fixed (byte* p = rgba) Raylib.UpdateTextureRec(pages[page], new Rectangle(x, y, width, height), p);
    }

    /// <summary>Where the image went, packing it now if it is new and fits; false for an image kept apart.</summary>
    public bool TryGet(Engine.Texture t, out Place place)
    {
        if (places.TryGetValue(t.Id, out place))
        {
            if (t.Source != null && place.Version != t.Version) place = Refresh(t, place);
            return true;
        }
        if (!t.Filtered || t.Width > MaxSide || t.Height > MaxSide || (t.Source == null && t.Rgba == null && t.FilePath == null)) return false;
        var at = packer.Place(t.Width, t.Height);
        while (pages.Count <= at.Page) pages.Add(NewPage());
        place = new Place(pages[at.Page].Id, new Vector2((float)at.X / PageSize, (float)at.Y / PageSize),
            new Vector2((float)t.Width / PageSize, (float)t.Height / PageSize), at, t.Version);
        Upload(t, place);
        places[t.Id] = place;
        return true;
    }

    private Place Refresh(Engine.Texture t, Place place)
    {
        // A shape page that gained cells sends those alone: sending the whole page took milliseconds
        // each time. Where they touch the picture's edge, the padding beside them goes too.
        var area = t.Source?.ChangedSince(place.Version);
        place = place with { Version = t.Version };
        if (area is { } a)
        {
            var x0 = Math.Clamp(a.X, 0, t.Width);
            var y0 = Math.Clamp(a.Y, 0, t.Height);
            var x1 = Math.Clamp(a.X + a.Width, x0, t.Width);
            var y1 = Math.Clamp(a.Y + a.Height, y0, t.Height);
            if (x1 > x0 && y1 > y0) Send(t.Source!.Pixels(), t.Width, t.Height, new PixelArea(x0, y0, x1 - x0, y1 - y0), place);
        }
        else Upload(t, place);
        places[t.Id] = place;
        return place;
    }

    private void Upload(Engine.Texture t, Place place)
    {
        var (rgba, w, h) = Pixels(t);
        Send(rgba, w, h, new PixelArea(0, 0, w, h), place);
    }

    // Sends an area of the picture to its place; where the area meets the picture's edge, the
    // padding beyond it gets copies of the edge pixels, so smooth sampling there never reads a neighbour.
    private void Send(byte[] src, int w, int h, PixelArea area, Place place)
    {
        var left = area.X == 0 ? Padding : 0;
        var right = area.X + area.Width == w ? Padding : 0;
        var top = area.Y == 0 ? Padding : 0;
        var bottom = area.Y + area.Height == h ? Padding : 0;
        int pw = area.Width + left + right, ph = area.Height + top + bottom;
        var dst = Room(ref padScratch, pw * ph * 4);
        for (var y = 0; y < ph; y++)
        {
            var sy = Math.Clamp(area.Y - top + y, 0, h - 1);
            var row = y * pw * 4;
            for (var x = 0; x < left; x++) Buffer.BlockCopy(src, sy * w * 4, dst, row + x * 4, 4);
            Buffer.BlockCopy(src, (sy * w + area.X) * 4, dst, row + left * 4, area.Width * 4);
            for (var x = 0; x < right; x++) Buffer.BlockCopy(src, (sy * w + w - 1) * 4, dst, row + (left + area.Width + x) * 4, 4);
        }
        var rect = new Rectangle(place.At.X + area.X - left, place.At.Y + area.Y - top, pw, ph);
        fixed (byte* p = dst) Raylib.UpdateTextureRec(pages[place.At.Page], rect, p);
    }

    // Raylib's own greyscale drops the alpha channel, which turns a picture's clear corners black.
    internal static void Grey(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var y = (byte)Math.Clamp((int)(0.299f * rgba[i] + 0.587f * rgba[i + 1] + 0.114f * rgba[i + 2] + 0.5f), 0, 255);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = y;
        }
    }

    // An image first drawn mid-play is read and padded in buffers kept for the next one, rather
    // than in large new arrays that bring a full collection.
    private byte[] fileScratch = [], padScratch = [];

    private static byte[] Room(ref byte[] scratch, int n)
    {
        if (scratch.Length < n) scratch = new byte[n];
        return scratch;
    }

    private (byte[] Rgba, int W, int H) Pixels(Engine.Texture t)
    {
        if (t.Rgba is { } made) return (made, t.Width, t.Height);
        var image = Raylib.LoadImage(t.FilePath!);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var n = image.Width * image.Height * 4;
            var bytes = Room(ref fileScratch, n);
            new ReadOnlySpan<byte>(image.Data, n).CopyTo(bytes);
            if (t.IsGreyscale) Grey(bytes.AsSpan(0, n));
            if (image.Width != t.Width || image.Height != t.Height) throw new InvalidDataException($"'{t.FilePath}' is {image.Width} × {image.Height}, not the {t.Width} × {t.Height} its header gave.");
            return (bytes, image.Width, image.Height);
        }
        finally { Raylib.UnloadImage(image); }
    }

    private static Texture2D NewPage()
    {
        var image = Raylib.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(255, 255, 255, 0));
        var page = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        return page;
    }

    public void Dispose()
    {
        if (Current == this) Current = null;
        foreach (var p in pages) Raylib.UnloadTexture(p);
        pages.Clear();
        places.Clear();
    }

    /// <summary>An image's place: the page's texture id and the map of its 0..1 coordinates into the page.</summary>
    public readonly record struct Place(uint TextureId, Vector2 Offset, Vector2 Scale, AtlasPlacement At, int Version)
    {
        public Vector2 Map(Vector2 uv) => Offset + uv * Scale;
    }
}

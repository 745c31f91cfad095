namespace Engine;

/// <summary>Where a rectangle went: its page and the top-left pixel of its inside (padding excluded).</summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y, int Width, int Height);

/// <summary>
/// Places rectangles on shelves across pages of one size, a page added when none has room. Each
/// rectangle keeps <see cref="Padding"/> empty pixels on every side, so smooth sampling at its edge
/// never reads a neighbour. Rectangles are placed as they come and never move.
/// </summary>
public sealed class AtlasPacker
{
    private readonly List<List<Shelf>> pages = new();

    public AtlasPacker(int pageWidth, int pageHeight, int padding = 1)
    {
        if (pageWidth <= 0 || pageHeight <= 0) throw new ArgumentOutOfRangeException(nameof(pageWidth), "An atlas page needs a size.");
        if (padding < 0) throw new ArgumentOutOfRangeException(nameof(padding));
        PageWidth = pageWidth;
        PageHeight = pageHeight;
        Padding = padding;
    }

    public int PageWidth { get; }
    public int PageHeight { get; }
    public int Padding { get; }
    public int PageCount => pages.Count;

    /// <summary>Whether a rectangle of this size fits an empty page.</summary>
    public bool Fits(int width, int height) => width > 0 && height > 0 && width + 2 * Padding <= PageWidth && height + 2 * Padding <= PageHeight;

    public AtlasPlacement Place(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A {width} × {height} rectangle has no area to place.");
        if (!Fits(width, height))
            throw new ArgumentException($"A {width} × {height} rectangle (with {Padding} px padding) is larger than an atlas page of {PageWidth} × {PageHeight}.", nameof(width));
        int w = width + 2 * Padding, h = height + 2 * Padding;
        for (var p = 0; p < pages.Count; p++)
            if (TryPlace(pages[p], w, h, out var x, out var y)) return new AtlasPlacement(p, x + Padding, y + Padding, width, height);
        pages.Add(new List<Shelf>());
        TryPlace(pages[^1], w, h, out var nx, out var ny);
        return new AtlasPlacement(pages.Count - 1, nx + Padding, ny + Padding, width, height);
    }

    private bool TryPlace(List<Shelf> shelves, int w, int h, out int x, out int y)
    {
        // The first shelf tall enough but not wastefully so, else a new shelf under the last.
        foreach (var s in shelves)
        {
            if (s.Height < h || s.Height > h * 2 + 8 || s.Used + w > PageWidth) continue;
            x = s.Used;
            y = s.Y;
            s.Used += w;
            return true;
        }
        var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + h <= PageHeight)
        {
            shelves.Add(new Shelf { Y = top, Height = h, Used = w });
            x = 0;
            y = top;
            return true;
        }
        x = y = 0;
        return false;
    }

    private sealed class Shelf
    {
        public int Y, Height, Used;
    }
}

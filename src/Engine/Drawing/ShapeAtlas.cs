using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Filled shapes baked once into shared textures, so each is drawn as one quad instead of its
/// triangles. A bake only reserves its cell; the pixels are rasterised when a platform first asks
/// for the page, so a run with no window never makes any.
/// </summary>
public sealed class ShapeAtlas
{
    public const int PageSize = 1024;
    /// <summary>Empty pixels round a shape inside its cell, room for its smooth edge and for sampling.</summary>
    private const int Margin = 2;

    private readonly AtlasPacker packer = new(PageSize, PageSize, padding: 1);
    private readonly List<Page> pages = new();

    public int PageCount => pages.Count;
    public int CellCount { get; private set; }

    /// <summary>
    /// Bakes <paramref name="fill"/> in its colour over <paramref name="outline"/> (null for none) in
    /// its colour, at the given pixels per unit of the shape's space. False when the shape is too
    /// large for a page at that resolution, or has no area.
    /// </summary>
    public bool TryBake(Vector2[] fill, Vector2[]? outline, Color fillColor, Color outlineColor, float pixelsPerUnit, out ShapeCell cell)
    {
        cell = default;
        if (fill.Length < 3 || !(pixelsPerUnit > 0)) return false;
        var (min, max) = Bounds(outline ?? fill);
        var w = (int)MathF.Ceiling((max.X - min.X) * pixelsPerUnit) + 2 * Margin;
        var h = (int)MathF.Ceiling((max.Y - min.Y) * pixelsPerUnit) + 2 * Margin;
        if (!packer.Fits(w, h)) return false;
        var at = packer.Place(w, h);
        while (pages.Count <= at.Page) pages.Add(new Page());
        var page = pages[at.Page];
        var origin = min - new Vector2(Margin / pixelsPerUnit);
        var cellMax = origin + new Vector2(w, h) / pixelsPerUnit;
        page.Add(new Job(fill, outline, fillColor, outlineColor, pixelsPerUnit, new Vector2(origin.X, cellMax.Y), at));
        CellCount++;
        cell = new ShapeCell(page.Texture,
            new Vector2((float)at.X / PageSize, (float)at.Y / PageSize),
            new Vector2((float)(at.X + w) / PageSize, (float)(at.Y + h) / PageSize),
            origin, cellMax, pixelsPerUnit);
        return true;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vector2> pts)
    {
        Vector2 min = pts[0], max = pts[0];
        foreach (var p in pts)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private readonly record struct Job(Vector2[] Fill, Vector2[]? Outline, Color FillColor, Color OutlineColor, float PixelsPerUnit, Vector2 TopLeft, AtlasPlacement At);

    private sealed class Page : ITexturePixels
    {
        private readonly List<Job> pending = new();
        // Where each version's cell went, so a platform can send only the cells new to it.
        private readonly List<(int Version, AtlasPlacement At)> cells = new();
        private byte[]? pixels;

        public Page() => Texture = new Texture(PageSize, PageSize, this);

        public Texture Texture { get; }
        public int Version { get; private set; }

        public void Add(Job job)
        {
            pending.Add(job);
            Version++;
            cells.Add((Version, job.At));
        }

        public PixelArea? ChangedSince(int version)
        {
            PixelArea? area = null;
            // Versions only grow, so the new cells are at the end.
            for (var i = cells.Count - 1; i >= 0 && cells[i].Version > version; i--)
            {
                var at = cells[i].At;
                var cell = new PixelArea(at.X, at.Y, at.Width, at.Height);
                area = area is { } a ? a.Union(cell) : cell;
            }
            return area;
        }

        public byte[] Pixels()
        {
            pixels ??= new byte[PageSize * PageSize * 4];
            RasteriseAll();
            pending.Clear();
            return pixels;
        }

        // Enough pixels to be worth spreading over the cores.
        private const long ParallelArea = 32 * 1024;

        // Cells lie apart on the page, so each can be rasterised on its own thread: a wave of new
        // units bakes a hundred cells in one frame.
        private void RasteriseAll()
        {
            long area = 0;
            foreach (var job in pending) area += (long)job.At.Width * job.At.Height;
            if (pending.Count < 2 || area < ParallelArea)
            {
                foreach (var job in pending) Rasterise(job, pixels!);
                return;
            }
            var jobs = pending;
            var target = pixels!;
            Parallel.For(0, jobs.Count, i => Rasterise(jobs[i], target));
        }

        // Coverage grids kept between cells, one pair per thread: a cell baked mid-play would
        // otherwise leave two grids of garbage, large objects for big shapes.
        [ThreadStatic] private static float[]? fillScratch, ringScratch;

        private static Span<float> Grid(ref float[]? scratch, int n)
        {
            if (scratch == null || scratch.Length < n) scratch = new float[n];
            var grid = scratch.AsSpan(0, n);
            grid.Clear();
            return grid;
        }

        // Run a few times a battle, too seldom for tiering to reach its fast form: optimised at once.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Rasterise(in Job job, byte[] target)
        {
            int w = job.At.Width, h = job.At.Height;
            var fill = Grid(ref fillScratch, w * h);
            ShapeRaster.Fill(ToPixels(job.Fill, job), w, h, fill);
            var outlined = job.Outline != null;
            var ring = outlined ? Grid(ref ringScratch, w * h) : default;
            if (outlined) ShapeRaster.Fill(ToPixels(job.Outline!, job), w, h, ring);
            var fc = job.FillColor;
            var oc = job.OutlineColor;
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                var fa = MathF.Min(fill[i], 1f) * fc.A;
                var oa = outlined ? MathF.Min(ring[i], 1f) * oc.A * fc.A : 0f;
                // The outline lies under the fill, as when both were drawn one over the other.
                var under = oa * (1f - fa);
                var a = fa + under;
                Color rgb;
                if (a > 1e-6f) rgb = new Color((fc.R * fa + oc.R * under) / a, (fc.G * fa + oc.G * under) / a, (fc.B * fa + oc.B * under) / a);
                // Empty pixels carry the edge's colour, so smooth sampling fades it rather than darkening it.
                else rgb = outlined ? oc : fc;
                var o = ((job.At.Y + y) * PageSize + job.At.X + x) * 4;
                target[o] = Byte(rgb.R);
                target[o + 1] = Byte(rgb.G);
                target[o + 2] = Byte(rgb.B);
                target[o + 3] = Byte(a);
            }
        }

        private static Vector2[] ToPixels(Vector2[] pts, in Job job)
        {
            var result = new Vector2[pts.Length];
            for (var i = 0; i < pts.Length; i++)
                result[i] = new Vector2(pts[i].X - job.TopLeft.X, job.TopLeft.Y - pts[i].Y) * job.PixelsPerUnit;
            return result;
        }

        private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }
}

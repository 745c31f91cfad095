using System.Numerics;

namespace Engine;

/// <summary>
/// Coverage of a filled outline per pixel: each pixel row is cut by eight lines, and along each
/// line the covered length of every pixel is exact, so edges come out smooth rather than stepped.
/// </summary>
public static class ShapeRaster
{
    private const int SubRows = 8;

    /// <summary>
    /// Adds the outline's coverage (0..1) to <paramref name="coverage"/>, a width × height grid with
    /// rows from the top; points are in pixels of that grid (x right, y down). Even-odd filling.
    /// </summary>
    public static void Fill(ReadOnlySpan<Vector2> points, int width, int height, Span<float> coverage)
    {
        if (coverage.Length < width * height) throw new ArgumentException("The coverage grid is smaller than its size.", nameof(coverage));
        if (points.Length < 3) return;
        Span<float> xs = points.Length <= 256 ? stackalloc float[points.Length] : new float[points.Length];
        const float weight = 1f / SubRows;
        for (var row = 0; row < height; row++)
        {
            var line = coverage.Slice(row * width, width);
            for (var s = 0; s < SubRows; s++)
            {
                var y = row + (s + 0.5f) / SubRows;
                var n = 0;
                for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
                {
                    Vector2 a = points[j], b = points[i];
                    if ((a.Y <= y) == (b.Y <= y)) continue;
                    xs[n++] = a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
                }
                if (n < 2) continue;
                xs[..n].Sort();
                for (var k = 0; k + 1 < n; k += 2) Span(line, xs[k], xs[k + 1], weight);
            }
        }
    }

    // Adds the covered part of [x0, x1) to each pixel it crosses.
    private static void Span(Span<float> line, float x0, float x1, float weight)
    {
        x0 = MathF.Max(x0, 0f);
        x1 = MathF.Min(x1, line.Length);
        if (x1 <= x0) return;
        int i0 = (int)x0, i1 = (int)x1;
        if (i0 == i1)
        {
            line[i0] += (x1 - x0) * weight;
            return;
        }
        line[i0] += (i0 + 1 - x0) * weight;
        for (var i = i0 + 1; i < i1; i++) line[i] += weight;
        if (i1 < line.Length) line[i1] += (x1 - i1) * weight;
    }
}

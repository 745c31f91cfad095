using System.Numerics;
using System.Runtime.CompilerServices;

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
    // Called a few times a battle, so tiering would leave it in its slow first form: optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(ReadOnlySpan<Vector2> points, int width, int height, Span<float> coverage)
    {
        if (coverage.Length < width * height) throw new ArgumentException("The coverage grid is smaller than its size.", nameof(coverage));
        if (points.Length < 3) return;
        Span<float> xs = points.Length <= 256 ? stackalloc float[points.Length] : new float[points.Length];
        // The edges that reach into a row: the row's eight lines test only those, in outline order.
        Span<int> active = points.Length <= 256 ? stackalloc int[points.Length] : new int[points.Length];
        const float weight = 1f / SubRows;
        for (var row = 0; row < height; row++)
        {
            var count = 0;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                float ay = points[j].Y, by = points[i].Y;
                // The row's lines lie between row and row + 1: an edge wholly above or below crosses none.
                if ((ay <= row && by <= row) || (ay > row + 1 && by > row + 1)) continue;
                active[count++] = i;
            }
            if (count < 2) continue;
            var line = coverage.Slice(row * width, width);
            for (var s = 0; s < SubRows; s++)
            {
                var y = row + (s + 0.5f) / SubRows;
                var n = 0;
                for (var e = 0; e < count; e++)
                {
                    var i = active[e];
                    Vector2 a = points[i == 0 ? points.Length - 1 : i - 1], b = points[i];
                    if ((a.Y <= y) == (b.Y <= y)) continue;
                    xs[n++] = a.X + (y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
                }
                if (n < 2) continue;
                // Mostly two or four crossings: a plain insertion sort beats the general one here.
                for (var k = 1; k < n; k++)
                {
                    var v = xs[k];
                    var m = k - 1;
                    for (; m >= 0 && xs[m] > v; m--) xs[m + 1] = xs[m];
                    xs[m + 1] = v;
                }
                for (var k = 0; k + 1 < n; k += 2) Span(line, xs[k], xs[k + 1], weight);
            }
        }
    }

    // Adds the covered part of [x0, x1) to each pixel it crosses.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

/*
 * Builds words as vector shapes from a small stroke alphabet. Word walks the text, gets each
 * letter's width and polylines from Of, scales and slants the points, and merges the strokes into
 * one shape. Of works in units of the cap height, and only Word turns them into canvas units.
 */
using System.Numerics;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// A round stroke alphabet of capitals for word-art ("CRITICAL", "MISS"): each letter is a few
/// polylines in a box one unit tall (y down), drawn as thick round-ended strokes.
/// </summary>
public static class Letters
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Angles are in degrees, and with y down they grow clockwise on screen. Both ends are
    /// included, giving steps + 1 points. For 'C', -45 to -315 runs from upper right over the top
    /// and left to lower right, leaving the right side open.
    /// </summary>
    private static Vector2[] Ellipse(float cx, float cy, float rx, float ry, float from, float to, int steps = 16)
    {
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            pts[i] = V(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return pts;
    }

    /// <summary>Width and strokes of a letter.</summary>
    public static (float Width, Vector2[][] Strokes) Of(char c) => c switch
    {
        'A' => (0.72f, [[V(0, 1), V(0.36f, 0), V(0.72f, 1)], [V(0.15f, 0.64f), V(0.57f, 0.64f)]]),
        'B' => (0.62f, [[V(0, 0), V(0, 1)], [V(0, 0), V(0.4f, 0), V(0.54f, 0.1f), V(0.54f, 0.36f), V(0.4f, 0.48f), V(0, 0.48f)], [V(0.4f, 0.48f), V(0.6f, 0.6f), V(0.6f, 0.88f), V(0.46f, 1), V(0, 1)]]),
        'C' => (0.66f, [Ellipse(0.37f, 0.5f, 0.37f, 0.5f, -45, -315)]),
        'D' => (0.66f, [[V(0, 0), V(0, 1)], [V(0, 0), V(0.3f, 0), V(0.58f, 0.18f), V(0.66f, 0.5f), V(0.58f, 0.82f), V(0.3f, 1), V(0, 1)]]),
        'E' => (0.56f, [[V(0.56f, 0), V(0, 0), V(0, 1), V(0.56f, 1)], [V(0, 0.5f), V(0.44f, 0.5f)]]),
        'F' => (0.56f, [[V(0.56f, 0), V(0, 0), V(0, 1)], [V(0, 0.5f), V(0.44f, 0.5f)]]),
        'G' => (0.7f, [Ellipse(0.37f, 0.5f, 0.37f, 0.5f, -40, -330), [V(0.72f, 0.56f), V(0.42f, 0.56f)], [V(0.72f, 0.56f), V(0.7f, 0.84f)]]),
        'H' => (0.66f, [[V(0, 0), V(0, 1)], [V(0.66f, 0), V(0.66f, 1)], [V(0, 0.5f), V(0.66f, 0.5f)]]),
        'I' => (0.04f, [[V(0.02f, 0), V(0.02f, 1)]]),
        'K' => (0.62f, [[V(0, 0), V(0, 1)], [V(0.6f, 0), V(0, 0.62f)], [V(0.2f, 0.46f), V(0.62f, 1)]]),
        'L' => (0.54f, [[V(0, 0), V(0, 1), V(0.54f, 1)]]),
        'M' => (0.84f, [[V(0, 1), V(0, 0), V(0.42f, 0.62f), V(0.84f, 0), V(0.84f, 1)]]),
        'N' => (0.68f, [[V(0, 1), V(0, 0), V(0.68f, 1), V(0.68f, 0)]]),
        'O' => (0.76f, [Ellipse(0.38f, 0.5f, 0.38f, 0.5f, 0, 360, 24)]),
        'P' => (0.6f, [[V(0, 1), V(0, 0), V(0.42f, 0), V(0.58f, 0.12f), V(0.58f, 0.38f), V(0.42f, 0.5f), V(0, 0.5f)]]),
        'R' => (0.62f, [[V(0, 1), V(0, 0), V(0.42f, 0), V(0.58f, 0.12f), V(0.58f, 0.38f), V(0.42f, 0.5f), V(0, 0.5f)], [V(0.3f, 0.5f), V(0.62f, 1)]]),
        'S' => (0.6f, [[V(0.58f, 0.12f), V(0.44f, 0), V(0.16f, 0), V(0.02f, 0.12f), V(0.02f, 0.34f), V(0.16f, 0.46f), V(0.44f, 0.53f), V(0.6f, 0.65f), V(0.6f, 0.87f), V(0.44f, 1), V(0.14f, 1), V(0, 0.88f)]]),
        'T' => (0.7f, [[V(0, 0), V(0.7f, 0)], [V(0.35f, 0), V(0.35f, 1)]]),
        'U' => (0.66f, [[V(0, 0), V(0, 0.72f), V(0.1f, 0.93f), V(0.33f, 1), V(0.56f, 0.93f), V(0.66f, 0.72f), V(0.66f, 0)]]),
        'V' => (0.72f, [[V(0, 0), V(0.36f, 1), V(0.72f, 0)]]),
        'W' => (0.96f, [[V(0, 0), V(0.24f, 1), V(0.48f, 0.34f), V(0.72f, 1), V(0.96f, 0)]]),
        'Y' => (0.7f, [[V(0, 0), V(0.35f, 0.5f), V(0.7f, 0)], [V(0.35f, 0.5f), V(0.35f, 1)]]),
        '!' => (0.04f, [[V(0.02f, 0), V(0.02f, 0.66f)], [V(0.02f, 0.98f), V(0.02f, 1)]]),
        _ => (0.4f, []),
    };

    /// <summary>A word as one shape, cap height h, starting at (x, y) top-left, leaning by shear; returns the shape and its width.</summary>
    public static (Shape Shape, float Width) Word(string text, float x, float y, float h, float weight, float shear = 0.12f)
    {
        // Merging everything into one shape lets a caller outline or fill the word as a whole.
        Shape? shape = null;
        // The pen counts in cap heights, not canvas units, and is multiplied by h only when points
        // are placed.
        var pen = 0f;
        var gap = 0.28f;
        foreach (var ch in text)
        {
            // A space adds 0.42 to the 0.28 already left after the previous letter, so words stand
            // 0.70 apart.
            if (ch == ' ') { pen += 0.42f; continue; }
            // Matching is case-sensitive: a lowercase letter or a digit has no strokes and leaves
            // a blank 0.4 wide.
            var (w, strokes) = Of(ch);
            foreach (var s in strokes)
            {
                // The slant moves the top (Y = 0) right by the full shear and leaves the baseline
                // (Y = 1) in place. The weight is not multiplied by h, so taller words need a
                // larger one passed in.
                var pts = s.Select(p => V(x + (pen + p.X + (1 - p.Y) * shear) * h, y + p.Y * h)).ToArray();
                var stroke = pts.Length == 1 ? Circle(pts[0].X, pts[0].Y, weight) : Stroke(weight, pts);
                shape = shape == null ? stroke : shape.Union(stroke);
            }
            pen += w + gap;
        }
        // The gap after the last letter is taken off and the lean of the top added: "HI" at h = 40
        // gives (1.26 - 0.28 + 0.12) * 40 = 44. Stroke thickness is not counted. Text without
        // strokes yields a circle of radius zero instead of null.
        return (shape ?? Circle(x, y, 0), (pen - gap + shear) * h);
    }
}

/*
 * Numeral builds one character from strokes, curves and ellipses, and Number joins several into a
 * single shape that can be filled in one go.
 */
using System.Numerics;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>Round stroke numerals for badges (ranks, counts), so no font is needed in pictures.</summary>
public static class Digits
{
    /// <summary>The numeral, h tall, centred on (x, y).</summary>
    public static Shape Numeral(char d, float x, float y, float h, float weight)
    {
        var w = h * 0.58f;
        // Maps a unit box to the picture: u runs left to right and v top to bottom. With x = y =
        // 50 and h = 100, w is 58 and P(0, 0) is (21, 0). Values outside 0 to 1 are control points
        // that pull a curve outward.
        Vector2 P(float u, float v) => new(x + (u - 0.5f) * w, y + (v - 0.5f) * h);
        var r = weight / 2;
        // A character other than a digit becomes a dot as wide as the stroke.
        return d switch
        {
            '0' => Ellipse(x, y, w / 2, h / 2).Outline(weight),
            '1' => Stroke(r, P(0.2f, 0.2f), P(0.55f, 0), P(0.55f, 1)).Union(Capsule(P(0.2f, 1), P(0.9f, 1), r)),
            '2' => Curve(P(0.05f, 0.22f), P(0.5f, -0.22f), P(0.95f, 0.28f), r).Union(Stroke(r, P(0.95f, 0.28f), P(0.05f, 1), P(1, 1))),
            '3' => Curve(P(0.05f, 0.15f), P(1.1f, -0.15f), P(0.45f, 0.48f), r).Union(Curve(P(0.45f, 0.48f), P(1.2f, 1.2f), P(0, 0.88f), r)),
            '4' => Stroke(r, P(0.7f, 1), P(0.7f, 0), P(0, 0.7f), P(1, 0.7f)),
            '5' => Stroke(r, P(0.9f, 0), P(0.15f, 0), P(0.1f, 0.45f)).Union(Curve(P(0.1f, 0.45f), P(1.25f, 0.2f), P(0.05f, 0.95f), r)),
            '6' => Curve(P(0.85f, 0), P(-0.1f, 0.3f), P(0.12f, 0.75f), r).Union(Ellipse(P(0.5f, 0.72f).X, P(0.5f, 0.72f).Y, w * 0.4f, h * 0.27f).Outline(weight)),
            '7' => Stroke(r, P(0.05f, 0), P(0.95f, 0), P(0.35f, 1)),
            '8' => Ellipse(x, P(0, 0.26f).Y, w * 0.38f, h * 0.24f).Outline(weight).Union(Ellipse(x, P(0, 0.74f).Y, w * 0.46f, h * 0.26f).Outline(weight)),
            '9' => Curve(P(0.15f, 1), P(1.1f, 0.7f), P(0.88f, 0.25f), r).Union(Ellipse(P(0.5f, 0.28f).X, P(0.5f, 0.28f).Y, w * 0.4f, h * 0.27f).Outline(weight)),
            _ => Circle(x, y, r),
        };
    }

    /// <summary>A number of several numerals side by side.</summary>
    public static Shape Number(string text, float x, float y, float h, float weight)
    {
        // A numeral is 0.58 h wide, so this step leaves a gap of 0.14 h.
        var advance = h * 0.72f;
        // Centres the row on x: two numerals at h = 50 advance by 36 and sit at x - 18 and x + 18.
        var start = x - (text.Length - 1) * advance / 2;
        Shape? s = null;
        for (var i = 0; i < text.Length; i++)
        {
            var n = Numeral(text[i], start + i * advance, y, h, weight);
            s = s == null ? n : s.Union(n);
        }
        // Empty text skips the loop and yields a circle of radius zero, so callers never receive
        // null.
        return s ?? Circle(x, y, 0);
    }
}

/*
 * Queues the lobby's PNG sprites, most of them described by a function that gives a signed
 * distance for a point instead of by stored artwork. Register pairs a file name with such a
 * function, and Add wraps the two in a callback, so painting and encoding happen when the output
 * set calls it. Paint then samples the function once per pixel and turns the distance into alpha.
 * Shapes combine by arithmetic: the smaller of two distances joins them, the larger keeps their
 * overlap, and a negated distance inside a maximum cuts a hole. Only the fade is computed without
 * a distance.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Png;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/UI/Lobby/": white silhouettes the lobby tints (currencies, menu icons) and a few large
/// shapes that must stay sharp when scaled up (peaks, hills, glows). Drawn from distance
/// functions in image pixels with y up, negative inside.
/// </summary>
public static class LobbyIcons
{
    public const string Folder = "Sprite/UI/Lobby/";

    public static void Register(OutputSet set)
    {
        Add(set, "gem", 96, (x, y) =>
            Polygon(x, y, [new(48, 88), new(84, 56), new(48, 8), new(12, 56)]));
        Add(set, "bolt", 96, (x, y) => MathF.Min(
            Polygon(x, y, [new(58, 90), new(24, 44), new(52, 44)]),
            Polygon(x, y, [new(44, 52), new(72, 52), new(38, 6)])));
        // The circles are centred on the box's ends, x = 8 and x = 88, so cutting them out leaves
        // a round notch 12 pixels deep at each side.
        Add(set, "ticket", 96, (x, y) => MathF.Max(
            Box(x, y, new(48, 48), new(40, 26), 8),
            -MathF.Min(Circle(x, y, new(8, 48), 12), Circle(x, y, new(88, 48), 12))));
        Add(set, "gear", 96, GearShape);
        // A segment has no thickness of its own; subtracting 4 makes each stroke 8 pixels wide
        // before the V is cut from the envelope.
        Add(set, "mail", 96, (x, y) => MathF.Max(
            Box(x, y, new(48, 48), new(38, 28), 6),
            -(MathF.Min(Segment(x, y, new(12, 72), new(48, 44)), Segment(x, y, new(48, 44), new(84, 72))) - 4)));
        Add(set, "sword", 96, (x, y) => MathF.Min(MathF.Min(
            Segment(x, y, new(30, 30), new(76, 76)) - 7,
            Segment(x, y, new(18, 42), new(42, 18)) - 5),
            MathF.Min(Segment(x, y, new(30, 30), new(16, 16)) - 5, Circle(x, y, new(13, 13), 8))));
        Add(set, "book", 96, (x, y) => MathF.Max(
            MathF.Min(Box(x, y, new(30, 48), new(20, 34), 5), Box(x, y, new(66, 48), new(20, 34), 5)),
            -(Segment(x, y, new(48, 10), new(48, 86)) - 2)));
        // The term -(y - 56) is negative above y = 56, so the maximum keeps just the top of the
        // circle as a domed lid.
        Add(set, "chest", 96, (x, y) => MathF.Max(
            MathF.Min(Box(x, y, new(48, 36), new(38, 24), 6), MathF.Max(Circle(x, y, new(48, 52), 38), -(y - 56))),
            -MathF.Min(Segment(x, y, new(10, 56), new(86, 56)) - 3, Box(x, y, new(48, 50), new(6, 8), 2))));
        Add(set, "shop", 96, (x, y) => MathF.Min(
            MathF.Max(Box(x, y, new(48, 34), new(34, 26), 6), -Box(x, y, new(48, 26), new(12, 18), 3)),
            Polygon(x, y, [new(8, 62), new(88, 62), new(76, 86), new(20, 86)])));
        Add(set, "crown", 96, (x, y) => MathF.Min(
            Box(x, y, new(48, 26), new(34, 10), 4),
            Polygon(x, y, [new(14, 30), new(82, 30), new(88, 80), new(66, 52), new(48, 84), new(30, 52), new(8, 80)])));
        Add(set, "star", 96, (x, y) => StarShape(x - 48, y - 46, 42, 0.45f));
        // Subtracting 3 from the distance grows the triangle by 3 pixels and rounds its corners.
        Add(set, "play", 96, (x, y) => Polygon(x, y, [new(28, 86), new(84, 48), new(28, 10)]) - 3);
        Add(set, "cross", 96, (x, y) => MathF.Min(
            Segment(x, y, new(22, 22), new(74, 74)), Segment(x, y, new(22, 74), new(74, 22))) - 9);
        Add(set, "check", 96, (x, y) => MathF.Min(
            Segment(x, y, new(18, 50), new(40, 26)), Segment(x, y, new(40, 26), new(80, 70))) - 9);
        Add(set, "plus", 96, (x, y) => MathF.Min(
            Segment(x, y, new(48, 18), new(48, 78)), Segment(x, y, new(18, 48), new(78, 48))) - 10);
        Add(set, "skull", 96, (x, y) => MathF.Max(MathF.Max(
            MathF.Min(Circle(x, y, new(48, 56), 32), Box(x, y, new(48, 22), new(18, 14), 4)),
            -MathF.Min(Circle(x, y, new(36, 54), 9), Circle(x, y, new(60, 54), 9))),
            -Box(x, y, new(48, 14), new(2, 8), 0)));
        Add(set, "pointer", 96, (x, y) =>
            Polygon(x, y, [new(48, 8), new(82, 46), new(60, 46), new(60, 88), new(36, 88), new(36, 46), new(14, 46)]) - 3);
        // The absolute value turns the circle into a ring between radii 35 and 45, and 20 - x
        // drops the half left of its centre, leaving the bow's arc.
        Add(set, "bow", 96, (x, y) => MathF.Min(
            MathF.Max(MathF.Abs(Circle(x, y, new(20, 48), 40)) - 5, 20 - x),
            Segment(x, y, new(22, 10), new(22, 86)) - 1.5f));
        Add(set, "hat", 96, (x, y) => MathF.Min(
            Polygon(x, y, [new(30, 30), new(66, 30), new(58, 88), new(44, 70)]),
            Box(x, y, new(48, 26), new(42, 7), 6)));
        Add(set, "flask", 96, (x, y) => MathF.Min(
            Circle(x, y, new(48, 34), 28), Box(x, y, new(48, 70), new(10, 20), 3)));
        Add(set, "share", 96, (x, y) => MathF.Min(
            MathF.Min(MathF.Min(Circle(x, y, new(70, 76), 13), Circle(x, y, new(26, 48), 13)), Circle(x, y, new(70, 20), 13)),
            MathF.Min(Segment(x, y, new(26, 48), new(70, 76)), Segment(x, y, new(26, 48), new(70, 20))) - 4.5f));
        Add(set, "peak", 256, (x, y) =>
            Polygon(x, y, [new(0, 0), new(118, 226), new(138, 226), new(256, 0)]));
        // Shares the peak's summit points, and its outer corners at y = 154 lie on the peak's
        // slopes (153.2 at x = 80), so change the two shapes together.
        Add(set, "snow", 256, (x, y) =>
            Polygon(x, y, [new(80, 154), new(118, 226), new(138, 226), new(176, 154), new(154, 134), new(138, 156), new(118, 132), new(100, 152)]));
        Add(set, "disc", 256, (x, y) => Circle(x, y, new(128, 128), 126));
        // Scaled for the soft ramp: the value is 0 at 30 pixels from the centre and 1 at 54, so
        // the disc is solid to 30 and gone by 54, inside the image's half width of 64.
        Add(set, "soft_disc", 128, (x, y) => (Circle(x, y, new(64, 64), 40) + 10) / 24f, soft: true);
        set.Add(Folder + "fade.png", () => PngEncoder.Encode(FadeWidth, FadeHeight, Fade()));
    }

    private const int FadeWidth = 16;
    private const int FadeHeight = 256;

    // White, opaque at the top and clear at the bottom: tinted over a solid colour it makes a
    // vertical gradient from the tint down to that colour.
    private static byte[] Fade()
    {
        var px = new byte[FadeWidth * FadeHeight * 4];
        for (var y = 0; y < FadeHeight; y++)
        for (var x = 0; x < FadeWidth; x++)
        {
            var i = (y * FadeWidth + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            // Dividing by FadeHeight - 1 lets the last row reach 0; with 256 rows the alpha falls
            // by exactly one per row.
            px[i + 3] = (byte)MathF.Round(255f * (FadeHeight - 1 - y) / (FadeHeight - 1));
        }
        return px;
    }

    private static void Add(OutputSet set, string name, int size, Func<float, float, float> distance, bool soft = false)
        => set.Add(Folder + name + ".png", () => PngEncoder.Encode(size, size, Paint(size, distance, soft)));

    private static byte[] Paint(int size, Func<float, float, float> distance, bool soft)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Samples the pixel's centre and flips y, because rows are stored from the top while
            // the shapes have y pointing up.
            var d = distance(x + 0.5f, size - y - 0.5f);
            // The hard edge is a ramp one pixel wide centred on the outline: -0.5 is opaque, 0 is
            // half and 0.5 is clear. The soft one runs from opaque at 0 to clear at 1, so the
            // caller's scaling sets its width.
            var a = soft ? Math.Clamp(1f - d, 0f, 1f) : Math.Clamp(0.5f - d, 0f, 1f);
            var i = (y * size + x) * 4;
            // Clear pixels stay white too, so filtering at an edge does not blend in a dark
            // fringe.
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = (byte)Math.Clamp((int)MathF.Round(a * 255), 0, 255);
        }
        return px;
    }

    private static float GearShape(float x, float y)
    {
        // The cosine repeats every 45 degrees, so the jump in Atan2 at 180 degrees leaves no seam.
        // It exceeds 0.3 for about 18 of those degrees, where the radius is 36 instead of 28.
        var p = new Vector2(x - 48, y - 48);
        var angle = MathF.Atan2(p.Y, p.X);
        // Eight teeth: the radius swells where the angle meets a tooth.
        var tooth = MathF.Cos(angle * 8) > 0.3f ? 8f : 0f;
        var body = p.Length() - (28 + tooth);
        return MathF.Max(body, -(p.Length() - 12));
    }

    private static float Circle(float x, float y, Vector2 c, float r) => Vector2.Distance(new(x, y), c) - r;

    /// <summary>
    /// The half size includes the rounding: the corner radius is taken off first and given back at
    /// the end, so r should not exceed the smaller half side.
    /// </summary>
    private static float Box(float x, float y, Vector2 c, Vector2 half, float r)
    {
        var q = new Vector2(MathF.Abs(x - c.X), MathF.Abs(y - c.Y)) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    private static float Segment(float x, float y, Vector2 a, Vector2 b)
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        // Clamping keeps the nearest point between the ends, which gives strokes round caps. The
        // ends must differ, or this divides zero by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    // Any simple outline, in either winding: the distance to the nearest edge, negative inside.
    private static float Polygon(float x, float y, Vector2[] points)
    {
        var p = new Vector2(x, y);
        var inside = InsidePolygon(p, points);
        var best = float.MaxValue;
        for (var i = 0; i < points.Length; i++)
            best = MathF.Min(best, Segment(x, y, points[i], points[(i + 1) % points.Length]));
        return inside ? -best : best;
    }

    private static bool InsidePolygon(Vector2 p, Vector2[] pts)
    {
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            // Counts edges crossed by a ray going right; an odd count means inside. The first test
            // also guarantees the two Y values differ, so the division is never by zero, and it
            // counts a vertex shared by two edges consistently.
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y)
                && p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        }
        return inside;
    }

    private static float StarShape(float x, float y, float outer, float innerRatio)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : outer * innerRatio;
            // Starts straight up and steps 36 degrees, alternating outer and inner radius; for the
            // star icon these are 42 and 18.9.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return Polygon(x, y, pts);
    }
}

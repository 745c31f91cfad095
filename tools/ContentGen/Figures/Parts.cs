/*
 * Wraps the attachment types in short factory calls that derive the outline colour from the fill.
 * An edge of 0 or less leaves the outline null, which is how Spot and Arc get flat shapes. Star
 * and Arc compute their vertices and finish through Poly.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>Attachment makers with the house outline: a dark edge of the part's own hue.</summary>
public static class Parts
{
    public const float Edge = 2.6f;

    public static CircleAttachment Circle(float x, float y, float r, Rgba colour, float scaleY = 1, float edge = Edge, float rotation = 0)
        => new() { X = x, Y = y, Radius = r, ScaleY = scaleY, Rotation = rotation, Color = colour, Outline = edge > 0 ? Palette.OutlineOf(colour) : null, OutlineWidth = edge };

    public static RoundRectAttachment Box(float x, float y, float w, float h, float r, Rgba colour, float edge = Edge, float rotation = 0)
        => new() { X = x, Y = y, Width = w, Height = h, Radius = r, Rotation = rotation, Color = colour, Outline = edge > 0 ? Palette.OutlineOf(colour) : null, OutlineWidth = edge };

    /// <summary>
    /// Points are a flat list of x, y pairs. No offset is set here, so they carry the position
    /// themselves; PolyAt adds an offset and rotation.
    /// </summary>
    public static PolygonAttachment Poly(Rgba colour, float edge, params float[] points)
        => new() { Points = points, Color = colour, Outline = edge > 0 ? Palette.OutlineOf(colour) : null, OutlineWidth = edge };

    public static PolygonAttachment PolyAt(float x, float y, float rotation, Rgba colour, float edge, params float[] points)
        => new() { X = x, Y = y, Rotation = rotation, Points = points, Color = colour, Outline = edge > 0 ? Palette.OutlineOf(colour) : null, OutlineWidth = edge };

    /// <summary>A flat shape with no edge (shading, gleams, glows).</summary>
    public static CircleAttachment Spot(float x, float y, float r, Rgba colour, float scaleY = 1, float rotation = 0)
        => Circle(x, y, r, colour, scaleY, 0, rotation);

    /// <summary>A regular star polygon (stun stars, sparkles), points in skeleton space around (x, y).</summary>
    public static PolygonAttachment Star(float x, float y, int n, float outer, float inner, Rgba colour, float edge = 1.6f)
    {
        // There are 2n corners of two floats each: a five-pointed star has 10 corners and 20
        // floats.
        var pts = new float[n * 4];
        for (var i = 0; i < n * 2; i++)
        {
            // Starts at 90 degrees so that an outer point faces up, then steps by 180 / n, which
            // is 36 degrees for n = 5.
            var a = MathF.PI / 2 + MathF.PI * i / n;
            var r = i % 2 == 0 ? outer : inner;
            pts[2 * i] = x + MathF.Cos(a) * r;
            pts[2 * i + 1] = y + MathF.Sin(a) * r;
        }
        return Poly(colour, edge, pts);
    }

    /// <summary>A crescent arc as a polygon (slash trails), from angle a0 to a1 in degrees around (x, y).</summary>
    public static PolygonAttachment Arc(float x, float y, float r, float width, float a0, float a1, Rgba colour)
    {
        const int steps = 14;
        var pts = new List<float>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var a = (a0 + (a1 - a0) * t) * MathF.PI / 180f;
            // The sine tapers the band to nothing at both ends and reaches the full width at t =
            // 0.5.
            var w = width * MathF.Sin(t * MathF.PI);
            pts.Add(x + MathF.Cos(a) * (r + w * 0.5f));
            pts.Add(y + MathF.Sin(a) * (r + w * 0.5f));
        }
        // The inner edge is walked backwards so that the 30 points form one closed outline; going
        // forwards would make it cross itself.
        for (var i = steps; i >= 0; i--)
        {
            var t = i / (float)steps;
            var a = (a0 + (a1 - a0) * t) * MathF.PI / 180f;
            var w = width * MathF.Sin(t * MathF.PI);
            pts.Add(x + MathF.Cos(a) * (r - w * 0.5f));
            pts.Add(y + MathF.Sin(a) * (r - w * 0.5f));
        }
        return Poly(colour, 0, pts.ToArray());
    }
}

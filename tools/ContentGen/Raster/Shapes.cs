using System.Numerics;

namespace QV.ContentGen.Raster;

/// <summary>The primitive shapes, in design units with y running down the image.</summary>
public static class Shapes
{
    public static Shape Circle(float cx, float cy, float r)
    {
        var c = new Vector2(cx, cy);
        return new Shape(p => Vector2.Distance(p, c) - r, Box.Around(c, r, r));
    }

    public static Shape Ellipse(float cx, float cy, float rx, float ry)
    {
        if (MathF.Abs(rx - ry) < 1e-4f) return Circle(cx, cy, rx);
        var c = new Vector2(cx, cy);
        var r = new Vector2(rx, ry);
        return new Shape(p =>
        {
            var q = (p - c) / r;
            var k0 = q.Length();
            if (k0 < 1e-5f) return -MathF.Min(rx, ry);
            var k1 = ((p - c) / (r * r)).Length();
            return k0 * (k0 - 1f) / k1;
        }, Box.Around(c, rx, ry));
    }

    public static Shape Rect(float x, float y, float w, float h) => RoundRect(x + w / 2, y + h / 2, w, h, 0);

    /// <summary>A rectangle centred on (cx, cy) with corners of radius r.</summary>
    public static Shape RoundRect(float cx, float cy, float w, float h, float r)
    {
        var c = new Vector2(cx, cy);
        var half = new Vector2(w / 2, h / 2);
        r = MathF.Min(r, MathF.Min(half.X, half.Y));
        return new Shape(p =>
        {
            var q = Vector2.Abs(p - c) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
        }, Box.Around(c, half.X, half.Y));
    }

    /// <summary>A line from a to b with round ends, r thick on each side.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float r)
    {
        var ab = b - a;
        var len2 = MathF.Max(ab.LengthSquared(), 1e-8f);
        return new Shape(p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        }, Box.Of([a, b]).Grow(r));
    }

    public static Shape Capsule(float ax, float ay, float bx, float by, float r) => Capsule(new(ax, ay), new(bx, by), r);

    /// <summary>A round-ended stroke along a polyline.</summary>
    public static Shape Stroke(float r, params Vector2[] points)
    {
        var s = Capsule(points[0], points[1], r);
        for (var i = 2; i < points.Length; i++) s = s.Union(Capsule(points[i - 1], points[i], r));
        return s;
    }

    /// <summary>A stroke along a quadratic curve from a through control c to b.</summary>
    public static Shape Curve(Vector2 a, Vector2 c, Vector2 b, float r, int steps = 12)
    {
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            pts[i] = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;
        }
        return Stroke(r, pts);
    }

    /// <summary>Any simple polygon (either winding), exact distance.</summary>
    public static Shape Polygon(params Vector2[] v)
    {
        if (v.Length < 3) throw new ArgumentException("A polygon needs three points.");
        var pts = (Vector2[])v.Clone();
        return new Shape(p =>
        {
            var d = Vector2.DistanceSquared(p, pts[0]);
            var inside = false;
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                var e = pts[j] - pts[i];
                var w = p - pts[i];
                var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-12f), 0f, 1f);
                d = MathF.Min(d, (w - e * t).LengthSquared());
                if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) && p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                    inside = !inside;
            }
            return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
        }, Box.Of(pts));
    }

    public static Shape Polygon(params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Polygon(v);
    }

    /// <summary>A convex polygon with corners rounded by r, keeping its outer size.</summary>
    public static Shape RoundPolygon(float r, params Vector2[] v) => Polygon(Inset(v, r)).Expand(r);

    public static Shape RoundPolygon(float r, params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (var i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return RoundPolygon(r, v);
    }

    /// <summary>A regular polygon of n corners, the first pointing at angle (degrees, 0 = up).</summary>
    public static Vector2[] RegularPoints(float cx, float cy, int n, float r, float angle = 0)
    {
        var pts = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = (angle + 360f * i / n) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + MathF.Sin(a) * r, cy - MathF.Cos(a) * r);
        }
        return pts;
    }

    public static Shape Regular(float cx, float cy, int n, float r, float round = 0, float angle = 0)
        => round > 0 ? RoundPolygon(round, RegularPoints(cx, cy, n, r, angle)) : Polygon(RegularPoints(cx, cy, n, r, angle));

    /// <summary>A star of n points between the outer and inner radius.</summary>
    public static Shape Star(float cx, float cy, int n, float outer, float inner, float round = 0, float angle = 0)
    {
        var pts = new Vector2[n * 2];
        for (var i = 0; i < n * 2; i++)
        {
            var a = (angle + 180f * i / n) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer - round : inner;
            pts[i] = new Vector2(cx + MathF.Sin(a) * r, cy - MathF.Cos(a) * r);
        }
        var s = Polygon(pts);
        return round > 0 ? s.Expand(round) : s;
    }

    public static Shape Ring(float cx, float cy, float r, float thickness) => Circle(cx, cy, r).Outline(thickness);

    /// <summary>A ring between two angles (degrees, 0 = up, clockwise).</summary>
    public static Shape Arc(float cx, float cy, float r, float thickness, float from, float to)
    {
        var steps = Math.Max(2, (int)(MathF.Abs(to - from) / 8));
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + MathF.Sin(a) * r, cy - MathF.Cos(a) * r);
        }
        return Stroke(thickness / 2, pts);
    }

    /// <summary>A heart centred on (cx, cy), about size wide.</summary>
    public static Shape Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        var left = Circle(cx - s * 0.48f, cy - s * 0.22f, s * 0.52f);
        var right = Circle(cx + s * 0.48f, cy - s * 0.22f, s * 0.52f);
        var tip = Polygon(cx - s * 0.96f, cy - s * 0.05f, cx + s * 0.96f, cy - s * 0.05f, cx, cy + s * 0.92f);
        return left.Union(right).SmoothUnion(tip, s * 0.12f);
    }

    /// <summary>A drop, round at the bottom and pointed at the top.</summary>
    public static Shape Drop(float cx, float cy, float size)
    {
        var r = size * 0.36f;
        var body = Circle(cx, cy + size * 0.14f, r);
        var tip = Polygon(cx, cy - size * 0.5f, cx + r * 0.86f, cy + size * 0.14f - r * 0.5f, cx - r * 0.86f, cy + size * 0.14f - r * 0.5f);
        return body.SmoothUnion(tip, r * 0.3f);
    }

    /// <summary>Everything below the curve y = f(x) (y runs down), between x0 and x1; the distance is vertical, fine for gentle slopes.</summary>
    public static Shape Below(Func<float, float> f, float x0, float x1, float bottom)
    {
        var top = float.PositiveInfinity;
        for (var x = x0; x <= x1; x += MathF.Max(1, (x1 - x0) / 256)) top = MathF.Min(top, f(x));
        return new Shape(p => MathF.Max(f(p.X) - p.Y, MathF.Max(x0 - p.X, p.X - x1)) * 0.92f, new Box(x0, top, x1, bottom));
    }

    /// <summary>Every pixel: a full-cover shape for backgrounds.</summary>
    public static Shape All() => new(_ => -1e6f, Box.Infinite);

    /// <summary>Moves each corner of a convex outline inwards by d along its bisector.</summary>
    public static Vector2[] Inset(Vector2[] p, float d)
    {
        var area = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) area += p[j].X * p[i].Y - p[i].X * p[j].Y;
        var sign = area > 0 ? 1f : -1f;
        var result = new Vector2[p.Length];
        for (var i = 0; i < p.Length; i++)
        {
            var prev = p[(i + p.Length - 1) % p.Length];
            var next = p[(i + 1) % p.Length];
            var n0 = InwardNormal(p[i] - prev, sign);
            var n1 = InwardNormal(next - p[i], sign);
            var bis = n0 + n1;
            if (bis.LengthSquared() < 1e-8f) bis = n1;
            bis = Vector2.Normalize(bis);
            var cos = MathF.Max(Vector2.Dot(bis, n1), 0.25f);
            result[i] = p[i] + bis * (d / cos);
        }
        return result;
    }

    private static Vector2 InwardNormal(Vector2 e, float sign)
    {
        var n = new Vector2(-e.Y, e.X) * sign;
        return n.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(n);
    }
}

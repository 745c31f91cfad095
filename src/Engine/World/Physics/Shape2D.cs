/*
 * Answers the geometric questions of 2D collision for circles and rotated boxes: bounding
 * rectangle, point inside, overlap of two shapes, and ray entry. The two factories fill the fields
 * the other methods rely on, above all the unit, perpendicular axes that turn world offsets into
 * box coordinates by dot products. Overlap picks a routine by the kinds of its two shapes, and Ray
 * asks Contains first, so its later steps deal only with origins outside. Touching counts as
 * contact throughout.
 */
using System.Numerics;

namespace Engine;

/// <summary>A collider's shape in world space: a circle, or a box with its rotation.</summary>
internal struct Shape2D
{
    public bool IsCircle;
    public Vector2 Center;
    public float Radius;
    /// <summary>
    /// Half extents along AxisX and AxisY; a circle leaves them at zero and uses Radius instead.
    /// </summary>
    public Vector2 Half;
    public Vector2 AxisX, AxisY;

    public static Shape2D Circle(Vector2 c, float r) => new() { IsCircle = true, Center = c, Radius = r, AxisX = Vector2.UnitX, AxisY = Vector2.UnitY };

    public static Shape2D Box(Vector2 c, Vector2 half, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        var ax = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // AxisY is AxisX turned a quarter turn, so at 90 degrees the axes are about (0, 1) and
        // (-1, 0).
        return new Shape2D { Center = c, Half = half, AxisX = ax, AxisY = new Vector2(-ax.Y, ax.X) };
    }

    /// <summary>Half the size of the smallest feature; motion finer than this cannot skip over it.</summary>
    public readonly float MinExtent => IsCircle ? Radius : MathF.Min(Half.X, Half.Y);

    /// <summary>
    /// Works on a copy, so the shape it is called on stays where it was; size and rotation carry
    /// over.
    /// </summary>
    public readonly Shape2D At(Vector2 center)
    {
        var s = this;
        s.Center = center;
        return s;
    }

    public readonly Rect Bounds
    {
        get
        {
            if (IsCircle) return new Rect(Center.X - Radius, Center.Y - Radius, Radius * 2, Radius * 2);
            // Each half extent adds its axis's share of world X or Y. Half (2, 1) turned 90
            // degrees gives ex = 1 and ey = 2.
            var ex = MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y;
            var ey = MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y;
            return new Rect(Center.X - ex, Center.Y - ey, ex * 2, ey * 2);
        }
    }

    public readonly bool Contains(Vector2 p)
    {
        if (IsCircle) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        var d = p - Center;
        return MathF.Abs(Vector2.Dot(d, AxisX)) <= Half.X && MathF.Abs(Vector2.Dot(d, AxisY)) <= Half.Y;
    }

    /// <summary>Overlap test; the normal points from a to b and depth is how far to push them apart.</summary>
    public static bool Overlap(in Shape2D a, in Shape2D b, out Vector2 normal, out float depth)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var d = b.Center - a.Center;
            var dist = d.Length();
            depth = a.Radius + b.Radius - dist;
            // Coincident centres give no direction, so a fixed one avoids dividing by zero.
            normal = dist > 1e-6f ? d / dist : Vector2.UnitX;
            return depth >= 0;
        }
        if (a.IsCircle) return CircleBox(a, b, out normal, out depth, flip: false);
        if (b.IsCircle)
        {
            // The circle goes first here, so flip reverses the result to keep the normal running
            // from a to b.
            var hit = CircleBox(b, a, out normal, out depth, flip: true);
            return hit;
        }
        return BoxBox(a, b, out normal, out depth);
    }

    private static bool CircleBox(in Shape2D c, in Shape2D box, out Vector2 normal, out float depth, bool flip)
    {
        var d = c.Center - box.Center;
        var lx = Vector2.Dot(d, box.AxisX);
        var ly = Vector2.Dot(d, box.AxisY);
        // Clamping the centre's box coordinates gives the box point closest to it; if neither
        // changes, the centre is inside.
        var cx = Math.Clamp(lx, -box.Half.X, box.Half.X);
        var cy = Math.Clamp(ly, -box.Half.Y, box.Half.Y);
        Vector2 boxToCircle;
        if (lx == cx && ly == cy)
        {
            // The centre is inside: leave through the nearest side.
            var px = box.Half.X - MathF.Abs(lx);
            var py = box.Half.Y - MathF.Abs(ly);
            // With half (2, 1), radius 0.5 and a centre at (1.5, 0), px = 0.5 beats py = 1: push
            // along +AxisX by 0.5 + 0.5 = 1.
            if (px < py) { boxToCircle = box.AxisX * MathF.Sign(lx == 0 ? 1 : lx); depth = px + c.Radius; }
            else { boxToCircle = box.AxisY * MathF.Sign(ly == 0 ? 1 : ly); depth = py + c.Radius; }
        }
        else
        {
            var closest = box.Center + box.AxisX * cx + box.AxisY * cy;
            var off = c.Center - closest;
            var dist = off.Length();
            depth = c.Radius - dist;
            boxToCircle = dist > 1e-6f ? off / dist : Vector2.UnitX;
        }
        // Normal from the first argument of Overlap to the second.
        normal = flip ? boxToCircle : -boxToCircle;
        return depth >= 0;
    }

    /// <summary>
    /// Separating axis test: boxes are apart if their projections miss on any side direction,
    /// otherwise the least overlap gives the push. After a false return, normal and depth are only
    /// partial results.
    /// </summary>
    private static bool BoxBox(in Shape2D a, in Shape2D b, out Vector2 normal, out float depth)
    {
        normal = Vector2.UnitX;
        depth = float.MaxValue;
        Span<Vector2> axes = [a.AxisX, a.AxisY, b.AxisX, b.AxisY];
        var ab = b.Center - a.Center;
        foreach (var axis in axes)
        {
            var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, axis));
            var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, axis));
            var dist = Vector2.Dot(ab, axis);
            var overlap = ra + rb - MathF.Abs(dist);
            if (overlap < 0) return false;
            if (overlap < depth)
            {
                depth = overlap;
                // The axis is turned to point from a towards b; on equal overlaps the earlier axis
                // stays.
                normal = dist < 0 ? -axis : axis;
            }
        }
        return true;
    }

    /// <summary>Where a segment from origin along dir (unit) first enters the shape, within maxDistance.</summary>
    public readonly bool Ray(Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -dir;
        if (Contains(origin)) return true;
        if (IsCircle)
        {
            var m = origin - Center;
            var b = Vector2.Dot(m, dir);
            var c = m.LengthSquared() - Radius * Radius;
            var disc = b * b - c;
            if (disc < 0) return false;
            // The smaller root is the entry point. From (-5, 0) along +X to a unit circle at the
            // origin, b = -5, c = 24, disc = 1 and t = 4. A circle behind gives a negative t.
            var t = -b - MathF.Sqrt(disc);
            if (t < 0 || t > maxDistance) return false;
            distance = t;
            normal = Vector2.Normalize(origin + dir * t - Center);
            return true;
        }
        // Slabs in the box's own frame.
        var o = origin - Center;
        var lo = new Vector2(Vector2.Dot(o, AxisX), Vector2.Dot(o, AxisY));
        var ld = new Vector2(Vector2.Dot(dir, AxisX), Vector2.Dot(dir, AxisY));
        float tMin = 0, tMax = maxDistance;
        var hitAxis = Vector2.Zero;
        for (var i = 0; i < 2; i++)
        {
            var p = i == 0 ? lo.X : lo.Y;
            var v = i == 0 ? ld.X : ld.Y;
            var h = i == 0 ? Half.X : Half.Y;
            var axis = i == 0 ? AxisX : AxisY;
            if (MathF.Abs(v) < 1e-9f)
            {
                // A ray parallel to this pair of sides either misses outright or is not limited by
                // them.
                if (MathF.Abs(p) > h) return false;
                continue;
            }
            var t1 = (-h - p) / v;
            var t2 = (h - p) / v;
            var sign = -1f;
            // Moving towards negative coordinates enters by the far side, so the times swap and
            // the normal becomes +axis.
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tMin) { tMin = t1; hitAxis = axis * sign; }
            tMax = MathF.Min(tMax, t2);
            // The ray is inside the box only while inside both slabs. A box behind has a negative
            // t2, which drops tMax below tMin.
            if (tMin > tMax) return false;
        }
        distance = tMin;
        normal = hitAxis;
        return true;
    }
}

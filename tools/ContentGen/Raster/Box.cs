/*
 * Gives shapes a cheap bound that can be grown, merged, clipped and transformed, each call
 * returning a new value. Emptiness is encoded as a minimum above its maximum, so Intersect needs
 * no special case for boxes that do not meet.
 */
using System.Numerics;

namespace QV.ContentGen.Raster;

/// <summary>An axis-aligned bounding box in design units; shapes use it to skip pixels they cannot touch.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly Box Infinite = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);
    /// <summary>
    /// Inverted infinities let the first point replace all four limits in Of; no points at all
    /// leaves the box empty.
    /// </summary>
    public static readonly Box Empty = new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);

    public static Box Around(Vector2 c, float rx, float ry) => new(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry);

    public static Box Of(IEnumerable<Vector2> points)
    {
        var b = Empty;
        foreach (var p in points) b = new Box(MathF.Min(b.MinX, p.X), MathF.Min(b.MinY, p.Y), MathF.Max(b.MaxX, p.X), MathF.Max(b.MaxY, p.Y));
        return b;
    }

    public bool IsEmpty => MinX > MaxX || MinY > MaxY;
    public bool IsInfinite => float.IsInfinity(MinX) || float.IsInfinity(MaxX) || float.IsInfinity(MinY) || float.IsInfinity(MaxY);

    /// <summary>
    /// An empty box must stay empty: limits of 5 and 3 grown by 2 would become 3 and 5, a real
    /// span.
    /// </summary>
    public Box Grow(float d) => IsEmpty ? this : new(MinX - d, MinY - d, MaxX + d, MaxY + d);

    public Box Union(Box o) => IsEmpty ? o : o.IsEmpty ? this : new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));

    public Box Intersect(Box o) => new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));

    /// <summary>The box of this box's corners after a transform.</summary>
    public Box Transform(Matrix3x2 m)
    {
        // Infinite limits times a zero matrix term would give NaN corners, so such boxes pass
        // through unchanged.
        if (IsEmpty || IsInfinite) return this;
        return Of([
            Vector2.Transform(new Vector2(MinX, MinY), m), Vector2.Transform(new Vector2(MaxX, MinY), m),
            Vector2.Transform(new Vector2(MaxX, MaxY), m), Vector2.Transform(new Vector2(MinX, MaxY), m)]);
    }
}

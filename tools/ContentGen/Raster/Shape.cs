using System.Numerics;

namespace QV.ContentGen.Raster;

/// <summary>
/// A filled region given by its signed distance (negative inside, in design units) and a box
/// that holds it. Combinations keep a distance that is exact or an underestimate, which is all
/// the anti-aliasing needs.
/// </summary>
public sealed class Shape
{
    private readonly Func<Vector2, float> distance;

    public Shape(Func<Vector2, float> distance, Box bounds)
    {
        this.distance = distance;
        Bounds = bounds;
    }

    public Box Bounds { get; }

    public float Distance(Vector2 p) => distance(p);

    public Shape Union(Shape o) => new(p => MathF.Min(distance(p), o.distance(p)), Bounds.Union(o.Bounds));

    public Shape Intersect(Shape o) => new(p => MathF.Max(distance(p), o.distance(p)), Bounds.Intersect(o.Bounds));

    public Shape Subtract(Shape o) => new(p => MathF.Max(distance(p), -o.distance(p)), Bounds);

    /// <summary>A union that melts the two shapes together over about k units.</summary>
    public Shape SmoothUnion(Shape o, float k) => new(p =>
    {
        float a = distance(p), b = o.distance(p);
        var h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1 - h);
    }, Bounds.Union(o.Bounds).Grow(k));

    /// <summary>Grows the shape by d (shrinks for negative d); corners round off.</summary>
    public Shape Expand(float d) => new(p => distance(p) - d, Bounds.Grow(MathF.Max(d, 0)));

    public Shape Shrink(float d) => Expand(-d);

    /// <summary>A band of the given width centred on the outline.</summary>
    public Shape Outline(float width) => new(p => MathF.Abs(distance(p)) - width * 0.5f, Bounds.Grow(width * 0.5f));

    /// <summary>The part of the shape within width of its edge.</summary>
    public Shape InnerBorder(float width) => Subtract(Shrink(width));

    public Shape Translate(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    public Shape Translate(Vector2 v) => Translate(v.X, v.Y);

    /// <summary>Turns by degrees (clockwise on the image, whose y runs down) about a point.</summary>
    public Shape Rotate(float degrees, Vector2 about) => Transform(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, about));

    public Shape Scale(float sx, float sy, Vector2 about) => Transform(Matrix3x2.CreateScale(sx, sy, about));

    public Shape Scale(float s, Vector2 about) => Scale(s, s, about);

    /// <summary>Mirrors left to right about the vertical line x.</summary>
    public Shape MirrorX(float x) => Transform(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>The shape moved by a transform; distances are scaled by the transform's mean scale.</summary>
    public Shape Transform(Matrix3x2 m)
    {
        if (!Matrix3x2.Invert(m, out var inv)) throw new ArgumentException("The transform cannot be inverted.");
        var k = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        return new Shape(p => distance(Vector2.Transform(p, inv)) * k, Bounds.Transform(m));
    }

    /// <summary>Repeats the shape n times turned about a centre (petals, rays, teeth).</summary>
    public Shape Radial(int n, Vector2 centre)
    {
        var s = this;
        for (var i = 1; i < n; i++) s = s.Union(Rotate(360f * i / n, centre));
        return s;
    }
}

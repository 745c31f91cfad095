using System.Numerics;

namespace Engine;

/// <summary>
/// A filled outline of points (counter-clockwise after construction), with an optional border of
/// <see cref="OutlineWidth"/> skeleton units drawn around it in <see cref="OutlineColor"/>.
/// </summary>
public abstract class ShapeAttachment : Attachment
{
    private Vector2[]? points, outlinePoints;
    private int[]? triangles;

    protected ShapeAttachment(string name) : base(name) { }

    private float outlineWidth;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get => outlineWidth; set { outlineWidth = value; Invalidate(); } }

    /// <summary>The shape's outline in attachment space.</summary>
    protected abstract Vector2[] BuildPoints();

    /// <summary>Forgets the cached outline after a change of size.</summary>
    protected void Invalidate() => points = outlinePoints = null;

    public ReadOnlySpan<Vector2> Points
    {
        get
        {
            Prepare();
            return points;
        }
    }

    private void Prepare()
    {
        if (points != null) return;
        var p = BuildPoints();
        if (SignedArea(p) < 0) Array.Reverse(p);
        points = p;
        triangles = Triangulator.Triangulate(p);
        outlinePoints = OutlineWidth > 0 ? Offset(p, OutlineWidth) : null;
    }

    public override void Draw(DrawList list, Matrix3x2 toTarget, Color color, SkeletonDrawBuffer buffer)
    {
        Prepare();
        var m = LocalMatrix * toTarget;
        if (outlinePoints != null)
            Fill(list, outlinePoints, m, OutlineColor * new Color(1, 1, 1, color.A));
        Fill(list, points!, m, color);
    }

    private void Fill(DrawList list, Vector2[] pts, Matrix3x2 m, Color color)
    {
        if (color.A <= 0 || triangles!.Length == 0) return;
        // Each corner is moved once, then shared by the triangles that use it.
        Span<Vector2> moved = pts.Length <= 256 ? stackalloc Vector2[pts.Length] : new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++) moved[i] = Vector2.Transform(pts[i], m);
        var verts = list.AddTriangles(null, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            verts[i] = new DrawVertex { Position = moved[triangles[i]], Color = color };
    }

    internal static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float a = 0;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) a += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return a * 0.5f;
    }

    // Pushes each corner out along the bisector of its two edges, so the border keeps an even width.
    private static Vector2[] Offset(Vector2[] p, float width)
    {
        var result = new Vector2[p.Length];
        for (var i = 0; i < p.Length; i++)
        {
            var prev = p[(i + p.Length - 1) % p.Length];
            var next = p[(i + 1) % p.Length];
            var n0 = Normal(p[i] - prev);
            var n1 = Normal(next - p[i]);
            var bis = n0 + n1;
            if (bis.LengthSquared() < 1e-8f) bis = n1;
            bis = Vector2.Normalize(bis);
            var cos = MathF.Max(Vector2.Dot(bis, n1), 0.35f);
            result[i] = p[i] + bis * (width / cos);
        }
        return result;
    }

    // Outward normal of an edge of a counter-clockwise outline.
    private static Vector2 Normal(Vector2 edge)
    {
        var n = new Vector2(edge.Y, -edge.X);
        return n.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(n);
    }
}

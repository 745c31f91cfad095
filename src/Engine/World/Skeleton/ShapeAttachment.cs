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
    private Color outlineColor = Color.Black;
    private readonly List<Baked> baked = new(2);

    public Color OutlineColor { get => outlineColor; set { if (outlineColor == value) return; outlineColor = value; baked.Clear(); } }
    public float OutlineWidth { get => outlineWidth; set { outlineWidth = value; Invalidate(); } }

    /// <summary>The shape's outline in attachment space.</summary>
    protected abstract Vector2[] BuildPoints();

    /// <summary>Forgets the cached outline after a change of size.</summary>
    protected void Invalidate()
    {
        points = outlinePoints = null;
        baked.Clear();
    }

    protected override void OnLook() => baked.Clear();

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

    public override void Draw(DrawList list, Matrix3x2 toTarget, Color slotColor, SkeletonDrawBuffer buffer)
    {
        Prepare();
        var m = LocalMatrix * toTarget;
        var color = slotColor * Color;
        if (color.A <= 0) return;
        if (list.BakeShapes && DrawBaked(list, m, slotColor, color)) return;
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

    // Untinted, the shape and its outline are one picture in their own colours: one quad. Tinted,
    // the outline keeps its colour (only the alpha follows), so outline and fill are two white masks.
    private bool DrawBaked(DrawList list, Matrix3x2 m, Color slotColor, Color color)
    {
        var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        if (!(scale > 1e-3f) || scale > 64f) return false;
        // Cells come in steps of a quarter octave, each at least as fine as the size drawn. Units of
        // one kind are drawn at one scale, so the last scale's step is kept (scale and step in one
        // word, as skeleton data may be drawn by hosts on other threads).
        // A 64-bit process reads and writes the word whole without a locked instruction.
        var memo = Environment.Is64BitProcess ? Volatile.Read(ref lastStep) : Interlocked.Read(ref lastStep);
        int step;
        if ((int)(memo >> 32) == BitConverter.SingleToInt32Bits(scale)) step = (int)memo;
        else
        {
            step = (int)MathF.Ceiling(MathF.Log2(scale) * 4f);
            var word = ((long)BitConverter.SingleToInt32Bits(scale) << 32) | (uint)step;
            if (Environment.Is64BitProcess) Volatile.Write(ref lastStep, word);
            else Interlocked.Exchange(ref lastStep, word);
        }
        var atlas = list.Shapes;
        if (slotColor.R >= 0.999f && slotColor.G >= 0.999f && slotColor.B >= 0.999f && slotColor.A >= 0.999f)
        {
            if (!Cell(atlas, step, BakeKind.Whole, out var whole)) return false;
            whole.Draw(list, m, Color.White);
            return true;
        }
        ShapeCell ring = default;
        if (outlinePoints != null && !Cell(atlas, step, BakeKind.OutlineMask, out ring)) return false;
        if (!Cell(atlas, step, BakeKind.FillMask, out var fill)) return false;
        if (outlinePoints != null) ring.Draw(list, m, OutlineColor * new Color(1, 1, 1, color.A));
        fill.Draw(list, m, color);
        return true;
    }

    private bool Cell(ShapeAtlas atlas, int step, BakeKind kind, out ShapeCell cell)
    {
        // Read in place, without a copy of each record.
        foreach (ref readonly var b in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(baked))
            if (b.Step == step && b.Kind == kind && ReferenceEquals(b.Atlas, atlas)) { cell = b.Cell; return b.Fits; }
        var ppu = MathF.Pow(2f, step / 4f);
        var fits = kind switch
        {
            BakeKind.Whole => atlas.TryBake(points!, outlinePoints, Color, OutlineColor, ppu, out cell),
            BakeKind.OutlineMask => atlas.TryBake(outlinePoints!, null, Color.White, Color.White, ppu, out cell),
            _ => atlas.TryBake(points!, null, Color.White, Color.White, ppu, out cell),
        };
        // A shape too large for a page is remembered as such and keeps drawing as triangles.
        baked.Add(new Baked(atlas, step, kind, cell, fits));
        return fits;
    }

    private long lastStep = -1;

    private enum BakeKind { Whole, FillMask, OutlineMask }

    private readonly record struct Baked(ShapeAtlas Atlas, int Step, BakeKind Kind, ShapeCell Cell, bool Fits);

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

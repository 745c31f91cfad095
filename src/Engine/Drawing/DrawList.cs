using System.Numerics;

namespace Engine;

public enum DrawKind { Quad, Text, Triangles, PushClip, PopClip }

public enum TextAlign { Left, Center, Right }

/// <summary>
/// One drawing operation, in screen coordinates (pixels of the 1280 × 720 screen, y up).
/// A quad's corners go lower-left, lower-right, upper-right, upper-left; its UVs are 0..1 with v down the image.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1;
    public Color Color;
    public string? Text;
    public string? Font;
    public float Size;
    public float Spacing;
    public int VertexStart, VertexCount;
    public Rect Clip;
}

public struct DrawVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;
}

/// <summary>The frame's drawing, built by the renderers and played back by the platform.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];
    private DrawVertex[] vertices = new DrawVertex[4096];
    private int vertexCount;
    private readonly Stack<Rect> clips = new();

    public int Count { get; private set; }
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);
    public IReadOnlyList<DrawVertex> Vertices => new ArraySegment<DrawVertex>(vertices, 0, vertexCount);
    /// <summary>The vertices as one span, for the platform's playback.</summary>
    public ReadOnlySpan<DrawVertex> VertexSpan => vertices.AsSpan(0, vertexCount);
    public Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.12f);

    private ShapeAtlas? shapes;

    /// <summary>Baked shapes of the skeletons this list draws; kept from frame to frame.</summary>
    public ShapeAtlas Shapes => shapes ??= new ShapeAtlas();

    /// <summary>Shapes drawn as baked quads; off, as their triangles.</summary>
    public bool BakeShapes { get; set; } = true;

    /// <summary>The clip rectangle in force, or null when nothing clips.</summary>
    public Rect? CurrentClip => clips.Count > 0 ? clips.Peek() : null;

    public void Clear()
    {
        Count = 0;
        vertexCount = 0;
        clips.Clear();
    }

    public void Rect(Rect r, Color color) =>
        Quad(Texture.White, new(r.X, r.Y), new(r.XMax, r.Y), new(r.XMax, r.YMax), new(r.X, r.YMax), Vector2.Zero, Vector2.One, color);

    public void Image(Texture texture, Rect r, Color tint) => Image(texture, r, Vector2.Zero, Vector2.One, tint);

    /// <summary>Part of a texture on an axis-aligned rectangle; uv0 is the upper-left of the part, uv1 its lower-right.</summary>
    public void Image(Texture texture, Rect r, Vector2 uv0, Vector2 uv1, Color tint) =>
        Quad(texture, new(r.X, r.Y), new(r.XMax, r.Y), new(r.XMax, r.YMax), new(r.X, r.YMax), uv0, uv1, tint);

    public void Quad(Texture texture, Vector2 lowerLeft, Vector2 lowerRight, Vector2 upperRight, Vector2 upperLeft, Vector2 uv0, Vector2 uv1, Color tint)
    {
        if (tint.A <= 0f) return;
        ref var c = ref Next(DrawKind.Quad);
        c.Texture = texture;
        c.P0 = lowerLeft; c.P1 = lowerRight; c.P2 = upperRight; c.P3 = upperLeft;
        c.Uv0 = uv0; c.Uv1 = uv1;
        c.Color = tint;
    }

    /// <summary>A line of text whose top-left corner is at the position.</summary>
    public void Text(string text, Vector2 topLeft, float size, Color color, string? font = null, float spacing = 0f)
    {
        if (color.A <= 0f || string.IsNullOrEmpty(text)) return;
        ref var c = ref Next(DrawKind.Text);
        c.Text = text;
        c.P0 = topLeft;
        c.Size = size;
        c.Color = color;
        c.Font = font;
        c.Spacing = spacing;
    }

    /// <summary>Triangles, three vertices each, textured or plain.</summary>
    public void Triangles(Texture? texture, ReadOnlySpan<DrawVertex> triangleVertices)
    {
        if (triangleVertices.Length == 0) return;
        triangleVertices.CopyTo(AddTriangles(texture, triangleVertices.Length));
    }

    /// <summary>Room for triangles, three vertices each, for the caller to fill in place (no copy).</summary>
    public Span<DrawVertex> AddTriangles(Texture? texture, int vertexCount)
    {
        if (vertexCount % 3 != 0) throw new ArgumentException("Triangles need three vertices each.");
        ref var c = ref Next(DrawKind.Triangles);
        c.Texture = texture ?? Texture.White;
        c.VertexStart = this.vertexCount;
        c.VertexCount = vertexCount;
        return Reserve(vertexCount);
    }

    private Span<DrawVertex> Reserve(int count)
    {
        if (vertexCount + count > vertices.Length) Array.Resize(ref vertices, Math.Max(vertexCount + count, vertices.Length * 2));
        var span = vertices.AsSpan(vertexCount, count);
        vertexCount += count;
        return span;
    }

    /// <summary>A filled convex polygon as a triangle fan.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3 || color.A <= 0) return;
        var v = AddTriangles(Texture.White, (points.Length - 2) * 3);
        for (int i = 1, k = 0; i < points.Length - 1; i++)
        {
            v[k++] = new DrawVertex { Position = points[0], Color = color };
            v[k++] = new DrawVertex { Position = points[i], Color = color };
            v[k++] = new DrawVertex { Position = points[i + 1], Color = color };
        }
    }

    public void Circle(Vector2 center, float radius, Color color, int segments = 32)
    {
        var unit = UnitCircle(Math.Clamp(segments, 3, 128));
        Span<Vector2> pts = stackalloc Vector2[unit.Length];
        for (var i = 0; i < pts.Length; i++) pts[i] = center + unit[i] * radius;
        Polygon(pts, color);
    }

    // Particles draw many circles a frame, always of the same few sizes: each one's corners of the
    // unit circle are worked out once (a table is whole before it is shared, so threads may race to make it).
    private static readonly Vector2[]?[] unitCircles = new Vector2[129][];

    private static Vector2[] UnitCircle(int segments)
    {
        if (unitCircles[segments] is { } known) return known;
        var made = new Vector2[segments];
        for (var i = 0; i < made.Length; i++)
        {
            var a = i * MathF.Tau / made.Length;
            made[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return unitCircles[segments] = made;
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        var d = b - a;
        if (d.LengthSquared() < 1e-8f) return;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (thickness * 0.5f);
        Quad(Texture.White, a - n, b - n, b + n, a + n, Vector2.Zero, Vector2.One, color);
    }

    /// <summary>Clips what follows to the rectangle, within any clip already in force.</summary>
    public void PushClip(Rect r)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(r) : r;
        clips.Push(clip);
        ref var c = ref Next(DrawKind.PushClip);
        c.Clip = clip;
    }

    public void PopClip()
    {
        if (clips.Count == 0) throw new InvalidOperationException("PopClip without PushClip.");
        clips.Pop();
        ref var c = ref Next(DrawKind.PopClip);
        c.Clip = clips.Count > 0 ? clips.Peek() : default;
    }

    private ref DrawCommand Next(DrawKind kind)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        ref var c = ref commands[Count++];
        c = default;
        c.Kind = kind;
        return ref c;
    }
}

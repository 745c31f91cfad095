using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>Plays a frame's draw list through Raylib, scaled into the letterboxed viewport.</summary>
public sealed class DesktopRenderer : IDisposable
{
    private const int RlTriangles = 0x0004;
    private const int RlQuads = 0x0007;

    private readonly Dictionary<long, Texture2D> textures = new();
    private readonly Dictionary<long, int> versions = new();
    private readonly HashSet<long> used = new();
    private readonly DesktopAtlas atlas = new();
    private long batch;
    // Quads in a row on one texture share one Begin; this is the texture of the open run, 0 for none.
    private uint openQuads;
    private int openVertices;
    // The last draw left Raylib's batch on triangles: text puts it back on quads first.
    private bool onTriangles;
    // Texts already told to the fonts: the same string at the same size needs no new glyphs.
    private readonly HashSet<(string Text, string? Font, float Size)> prepared = new();
    private long frames;
    private readonly DesktopFonts fonts;

    public DesktopRenderer(DesktopFonts fonts) => this.fonts = fonts;

    /// <summary>Batches sent in the last frame: each change of texture, primitive or clip starts one.</summary>
    public int DrawCalls { get; private set; }
    public int Vertices { get; private set; }
    public int Quads { get; private set; }
    /// <summary>Window pixels the last frame's quads covered, overlaps counted each time.</summary>
    public double QuadArea { get; private set; }
    public int TextLines { get; private set; }
    public int Glyphs { get; private set; }
    /// <summary>The last frame's glyphs' mean pixel size in the window.</summary>
    public double GlyphSize => Glyphs == 0 ? 0 : glyphSizes / Glyphs;
    private double glyphSizes;
    /// <summary>Distinct textures drawn in the last frame (an atlas page counts once), the font atlases apart.</summary>
    public int TexturesUsed => used.Count;
    /// <summary>Textures on the GPU: images kept apart and atlas pages.</summary>
    public int TexturesLoaded => textures.Count + atlas.PageCount;

    public void Play(DrawList list, Viewport view)
    {
        Rlgl.DisableBackfaceCulling();
        DrawCalls = 0;
        Vertices = 0;
        Quads = TextLines = Glyphs = 0;
        glyphSizes = 0;
        QuadArea = 0;
        used.Clear();
        batch = long.MinValue;
        // Now and then the list starts afresh, so the fonts see every text again after letting unused sizes go.
        if (++frames % 600 == 0 || prepared.Count > 8192) prepared.Clear();
        foreach (ref readonly var c in list.Commands)
            if (c.Kind == DrawKind.Text && prepared.Add((c.Text!, c.Font, c.Size * view.Scale))) fonts.Prepare(c.Text!, c.Font, c.Size * view.Scale);
        fonts.Commit();
        // Glyphs drawn from an atlas page batch with the quads around them; else text is its own batch.
        var textKey = GlyphAtlas.SinglePage is { } page ? page * 4L + 1 : -1;
        var clipping = false;
        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Quad:
                {
                    var tex = Resolve(c.Texture!);
                    Count(tex.Id * 4L + 1, 4);
                    Quads++;
                    QuadArea += Area(c) * view.Scale * view.Scale;
                    DrawQuad(c, tex, view);
                    break;
                }
                case DrawKind.Triangles:
                {
                    CloseQuads();
                    var tex = Resolve(c.Texture!);
                    Count(tex.Id * 4L + 2, c.VertexCount);
                    DrawTriangles(c, tex, list.VertexSpan, view);
                    onTriangles = true;
                    break;
                }
                case DrawKind.Text:
                    CloseQuads();
                    BackToQuads();
                    Count(textKey, 4 * c.Text!.Length, texture: false);
                    TextLines++;
                    Glyphs += c.Text!.Length;
                    glyphSizes += (double)c.Text!.Length * c.Size * view.Scale;
                    fonts.Draw(c.Text!, c.Font, view.ToWindow(c.P0), c.Size * view.Scale, c.Spacing * view.Scale, ToRaylib(c.Color));
                    break;
                case DrawKind.PushClip:
                    CloseQuads();
                    batch = long.MinValue;
                    if (clipping) Raylib.EndScissorMode();
                    Scissor(c.Clip, view);
                    clipping = true;
                    break;
                case DrawKind.PopClip:
                    CloseQuads();
                    batch = long.MinValue;
                    if (clipping) Raylib.EndScissorMode();
                    clipping = c.Clip.Width > 0 && c.Clip.Height > 0;
                    if (clipping) Scissor(c.Clip, view);
                    break;
            }
        }
        CloseQuads();
        if (clipping) Raylib.EndScissorMode();
    }

    private void Count(long key, int vertices, bool texture = true)
    {
        if (key != batch)
        {
            DrawCalls++;
            if (texture) used.Add(key / 4);
        }
        batch = key;
        Vertices += vertices;
    }

    private void CloseQuads()
    {
        if (openQuads == 0) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        openQuads = 0;
    }

    // Raylib draws a glyph by setting its texture and then beginning quads. Coming from triangles on
    // that same texture (the glyphs share the atlas page), the texture is already set so nothing
    // changes, and the switch to quads then starts a run on the plain white texture: the first
    // glyph would come out a solid block. An empty quads run first lets the glyph's texture take.
    private void BackToQuads()
    {
        if (!onTriangles) return;
        Rlgl.Begin(RlQuads);
        Rlgl.End();
        onTriangles = false;
    }

    private static float Area(in DrawCommand c)
    {
        var d1 = c.P2 - c.P0;
        var d2 = c.P3 - c.P1;
        return MathF.Abs(d1.X * d2.Y - d1.Y * d2.X) * 0.5f;
    }

    private static void Scissor(Rect clip, Viewport view)
    {
        var tl = view.ToWindow(new Vector2(clip.X, clip.YMax));
        var br = view.ToWindow(new Vector2(clip.XMax, clip.Y));
        Raylib.BeginScissorMode((int)MathF.Floor(tl.X), (int)MathF.Floor(tl.Y), (int)MathF.Ceiling(br.X - tl.X), (int)MathF.Ceiling(br.Y - tl.Y));
    }

    /// <summary>The GPU texture an image is drawn from, and where in it the image lies.</summary>
    private readonly record struct Source(uint Id, Vector2 Offset, Vector2 Scale)
    {
        public Vector2 Map(Vector2 uv) => Offset + uv * Scale;
    }

    private Source Resolve(Engine.Texture t)
    {
        if (atlas.TryGet(t, out var place)) return new Source(place.TextureId, place.Offset, place.Scale);
        return new Source(Get(t).Id, Vector2.Zero, Vector2.One);
    }

    private void DrawQuad(in DrawCommand c, Source tex, Viewport view)
    {
        var col = ToRaylib(c.Color);
        var uv0 = tex.Map(c.Uv0);
        var uv1 = tex.Map(c.Uv1);
        if (openQuads != tex.Id)
        {
            CloseQuads();
            // Begin first: a change of primitive starts a new batch on the default texture.
            Rlgl.Begin(RlQuads);
            Rlgl.SetTexture(tex.Id);
            onTriangles = false;
            openQuads = tex.Id;
            openVertices = 0;
        }
        // Raylib flushes a full buffer between quads and carries on with the same texture.
        if ((openVertices += 4) % 1024 == 0) Rlgl.CheckRenderBatchLimit(1024);
        Rlgl.Color4ub(col.R, col.G, col.B, col.A);
        // Raylib's quad order: upper-left, lower-left, lower-right, upper-right.
        Vertex(view.ToWindow(c.P3), uv0.X, uv0.Y);
        Vertex(view.ToWindow(c.P0), uv0.X, uv1.Y);
        Vertex(view.ToWindow(c.P1), uv1.X, uv1.Y);
        Vertex(view.ToWindow(c.P2), uv1.X, uv0.Y);
    }

    private static void DrawTriangles(in DrawCommand c, Source tex, ReadOnlySpan<DrawVertex> vertices, Viewport view)
    {
        Rlgl.Begin(RlTriangles);
        Rlgl.SetTexture(tex.Id);
        // Raylib keeps the colour and texture coordinate until they are set again, and a shape's
        // vertices mostly share both: set them only on a change, so most vertices cost one call.
        var color = default(Engine.Color);
        var uv = Vector2.Zero;
        var stale = true;
        for (var i = c.VertexStart; i < c.VertexStart + c.VertexCount; i++)
        {
            if ((i - c.VertexStart) % 300 == 0)
            {
                Rlgl.CheckRenderBatchLimit(300);
                stale = true;
            }
            ref readonly var v = ref vertices[i];
            if (stale || v.Color != color)
            {
                color = v.Color;
                var col = ToRaylib(color);
                Rlgl.Color4ub(col.R, col.G, col.B, col.A);
            }
            if (stale || v.Uv != uv)
            {
                uv = v.Uv;
                var mapped = tex.Map(uv);
                Rlgl.TexCoord2f(mapped.X, mapped.Y);
            }
            stale = false;
            var p = view.ToWindow(v.Position);
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private Texture2D Get(Engine.Texture t)
    {
        if (textures.TryGetValue(t.Id, out var loaded))
        {
            // An atlas that gained cells since it was uploaded is sent again, whole.
            if (t.Source != null && versions[t.Id] != t.Version)
            {
                versions[t.Id] = t.Version;
                unsafe
                {
                    fixed (byte* p = t.Source.Pixels()) Raylib.UpdateTexture(loaded, p);
                }
            }
            return loaded;
        }
        Texture2D made;
        versions[t.Id] = t.Version;
        if (t.Rgba != null)
        {
            var handle = GCHandle.Alloc(t.Rgba, GCHandleType.Pinned);
            try
            {
                unsafe
                {
                    var image = new Image
                    {
                        Data = (void*)handle.AddrOfPinnedObject(),
                        Width = t.Width,
                        Height = t.Height,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    };
                    made = Raylib.LoadTextureFromImage(image);
                }
            }
            finally { handle.Free(); }
        }
        else if (t.IsGreyscale)
        {
            var image = Raylib.LoadImage(t.FilePath ?? throw new InvalidOperationException("A texture needs pixels or a file."));
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            unsafe { DesktopAtlas.Grey(new Span<byte>(image.Data, image.Width * image.Height * 4)); }
            made = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        else
        {
            made = Raylib.LoadTexture(t.FilePath ?? throw new InvalidOperationException("A texture needs pixels or a file."));
        }
        Raylib.SetTextureFilter(made, t.Filtered ? TextureFilter.Bilinear : TextureFilter.Point);
        textures[t.Id] = made;
        return made;
    }

    public static RColor ToRaylib(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
        atlas.Dispose();
    }
}

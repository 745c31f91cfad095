using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>What a frame drew, for a bare frame to draw as much: quads (and their area in window pixels), batches, vertices, text lines and glyphs (and their mean pixel size).</summary>
public readonly record struct FloorProfile(int Quads, double QuadArea, int Batches, int Vertices, int TextLines, int Glyphs, float GlyphSize = 24);

/// <summary>
/// The renderer's floor: bare Raylib frames of as many textured quads, batches, vertices and text
/// lines as a measured frame drew, with none of the game's work, so a frame's overhead over what
/// drawing alone costs can be read as a ratio taken in the same run.
/// </summary>
internal sealed class RendererFloor : IDisposable
{
    private const int RlQuads = 0x0007;
    private const int RlTriangles = 0x0004;
    private readonly Texture2D[] textures = new Texture2D[2];
    private readonly Random rng = new(11);

    public RendererFloor()
    {
        for (var i = 0; i < textures.Length; i++)
        {
            var image = Raylib.GenImageChecked(64, 64, 8, 8, new Raylib_cs.Color(200, 90 + 60 * i, 60, 255), new Raylib_cs.Color(40, 50, 70, 200));
            textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(textures[i], TextureFilter.Bilinear);
        }
    }

    /// <summary>Draws one bare frame (buffer swap included) and returns its milliseconds.</summary>
    public double Frame(FloorProfile p, DesktopFonts fonts)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var lines = Math.Max(0, p.TextLines);
        var line = Line(lines == 0 ? 0 : Math.Max(1, p.Glyphs / lines));
        // Whole pixel sizes, so the floor's glyphs come from a few sets.
        var size = Math.Max(1f, MathF.Round(p.GlyphSize));
        if (lines > 0) { fonts.Prepare(line, null, size); fonts.Commit(); }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // As a game frame, the screen's backdrop under what is drawn.
        Raylib.DrawRectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), new Raylib_cs.Color(30, 30, 40, 255));
        Rlgl.DisableBackfaceCulling();
        // The batches are quads on alternating textures, a text line between some of them; the
        // vertices beyond the quads' and glyphs' are triangles of the first batch.
        var groups = Math.Max(1, p.Batches - lines);
        var side = p.Quads > 0 ? (float)Math.Sqrt(p.QuadArea / p.Quads) : 0f;
        var extra = Math.Max(0, p.Vertices - 4 * p.Quads - 4 * p.Glyphs) / 3;
        var text = 0;
        for (var g = 0; g < groups; g++)
        {
            var quads = p.Quads / groups + (g < p.Quads % groups ? 1 : 0);
            Rlgl.Begin(RlQuads);
            Rlgl.SetTexture(textures[g % 2].Id);
            Rlgl.Color4ub(255, 255, 255, 255);
            for (var q = 0; q < quads; q++)
            {
                var x = (float)rng.NextDouble() * (1280 - side);
                var y = (float)rng.NextDouble() * (720 - side);
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x, y);
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x, y + side);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x + side, y + side);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(x + side, y);
            }
            Rlgl.End();
            if (g == 0 && extra > 0)
            {
                Rlgl.Begin(RlTriangles);
                for (var t = 0; t < extra; t++)
                {
                    if (t % 100 == 0) Rlgl.CheckRenderBatchLimit(300);
                    var x = (float)rng.NextDouble() * 1260;
                    var y = (float)rng.NextDouble() * 700;
                    Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x, y);
                    Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x, y + 12);
                    Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x + 12, y + 12);
                }
                Rlgl.End();
            }
            Rlgl.SetTexture(0);
            // Text lines spread among the batches.
            while (text < lines && (text + 1) * groups <= (g + 1) * lines)
            {
                fonts.Draw(line, null, new Vector2(20 + text * 37 % 900, 20 + text * 23 % 660), size, 0, Raylib_cs.Color.White);
                text++;
            }
        }
        Raylib.EndDrawing();
        return (System.Diagnostics.Stopwatch.GetTimestamp() - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
    }

    // Drawn beside measured frames, so its lines are made once per length rather than each frame.
    private readonly Dictionary<int, string> lineOf = new();

    private string Line(int length)
    {
        if (!lineOf.TryGetValue(length, out var line)) lineOf[length] = line = new string('8', length);
        return line;
    }

    public void Dispose()
    {
        foreach (var t in textures) Raylib.UnloadTexture(t);
    }
}

using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Png;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/UI/star_ribbon": the five-pointed gold star with a dark rim at the ends of the victory ribbon.</summary>
public static class RibbonStar
{
    public const string Path = "Sprite/UI/star_ribbon";
    private const int Size = 96;
    private static readonly Vector2 C = new(Size / 2f);
    private static readonly Rgba Rim = Rgba.Hex("#B8700E");
    private static readonly Rgba Lit = Rgba.Hex("#FFE27A");
    private static readonly Rgba Face = Rgba.Hex("#FFC230");

    public static void Register(OutputSet set) => set.Add(Path + ".png", () => PngEncoder.Encode(Size, Size, Draw()));

    private static Rgba? Shade(Vector2 p)
    {
        var q = p - C - new Vector2(0, -3);
        var d = StarDistance(q, 44, 19);
        if (d > 0) return null;
        if (d > -4) return Rim;
        // The upper left half of each arm catches the light.
        return q.X * 0.6f - q.Y < 0 ? Lit : Face;
    }

    // Negative inside a five-pointed star of outer radius r and inner radius ri, one point up.
    private static float StarDistance(Vector2 q, float r, float ri)
    {
        var outline = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? r : ri;
            outline[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        var inside = false;
        var best = float.MaxValue;
        for (int i = 0, j = 9; i < 10; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > q.Y) != (b.Y > q.Y) && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(q, a + ab * t));
        }
        return inside ? -best : best;
    }

    // Four samples a pixel smooth the edges; y runs up in the shading.
    private static byte[] Draw()
    {
        var px = new byte[Size * Size * 4];
        ReadOnlySpan<Vector2> taps = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];
        for (var row = 0; row < Size; row++)
        for (var x = 0; x < Size; x++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            foreach (var t in taps)
            {
                if (Shade(new Vector2(x + t.X, Size - row - 1 + t.Y)) is not { } c) continue;
                r += c.R; g += c.G; b += c.B; a += 1;
            }
            var i = (row * Size + x) * 4;
            if (a > 0)
            {
                px[i] = Byte(r / a);
                px[i + 1] = Byte(g / a);
                px[i + 2] = Byte(b / a);
            }
            px[i + 3] = Byte(a / taps.Length);
        }
        return px;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}

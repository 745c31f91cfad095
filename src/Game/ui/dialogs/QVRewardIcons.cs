using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// Drawn icons of the currencies for when the resources hold no picture of them: a gold coin, a
/// cut gem and a draw coupon, in their own colours (not tinted).
/// </summary>
public static class QVRewardIcons
{
    private const int Size = 96;

    private static readonly Lazy<Sprite> coin = new(() => Draw("reward_coin", ShadeCoin));
    private static readonly Lazy<Sprite> gem = new(() => Draw("reward_gem", ShadeGem));
    private static readonly Lazy<Sprite> coupon = new(() => Draw("reward_coupon", ShadeCoupon));

    private static readonly Lazy<Sprite> star = new(() => Draw("reward_star", ShadeStar));

    /// <summary>A five-pointed gold star with a dark rim, for the victory ribbon.</summary>
    public static Sprite Star => star.Value;

    public static Sprite GoldCoin => coin.Value;
    public static Sprite Gem => gem.Value;
    public static Sprite Coupon => coupon.Value;

    private static readonly Vector2 C = new(Size / 2f);

    private static Color? ShadeCoin(Vector2 p)
    {
        var d = Vector2.Distance(p, C);
        if (d > 44) return null;
        if (d > 39) return Color.FromHex("#A86A0C");
        if (d > 33) return Color.FromHex("#F2B323");
        if (d > 31) return Color.FromHex("#C98A12");
        // A light sheen across the upper left of the face.
        var sheen = Vector2.Distance(p, C + new Vector2(-12, 12)) < 14 ? 0.22f : 0f;
        var face = Color.FromHex("#FFCF45");
        if (MathF.Abs(p.X - C.X) < 5 && MathF.Abs(p.Y - C.Y) < 17) face = Color.FromHex("#E09A16");
        return Mix(face, Color.White, sheen);
    }

    // A brilliant cut seen from the side: a flat table over a pointed pavilion.
    private static readonly Vector2[] GemOutline = [new(48, 14), new(84, 60), new(68, 78), new(28, 78), new(12, 60)];

    private static Color? ShadeGem(Vector2 p)
    {
        var edge = Inside(p, GemOutline);
        if (edge < 0) return null;
        if (edge < 3.5f) return Color.FromHex("#1C6FA8");
        if (p.Y > 60) return p.X < 40 ? Color.FromHex("#A8EBFF") : p.X > 56 ? Color.FromHex("#6FD3F7") : Color.FromHex("#D6F6FF");
        var left = p.X < 48 - (60 - p.Y) * 0.35f;
        var right = p.X > 48 + (60 - p.Y) * 0.35f;
        return left ? Color.FromHex("#3FB6EA") : right ? Color.FromHex("#2E96D6") : Color.FromHex("#5CCBF4");
    }

    private static Color? ShadeCoupon(Vector2 p)
    {
        var q = p - C;
        // Rounded ticket with a notch at each end of the tear line.
        var box = RoundedBox(q, new Vector2(42, 26), 8);
        if (box > 0) return null;
        if (Vector2.Distance(p, C + new Vector2(-14, 26)) < 7 || Vector2.Distance(p, C + new Vector2(-14, -26)) < 7) return null;
        if (box > -3) return Color.FromHex("#9E2F2C");
        if (MathF.Abs(q.X + 14) < 1.5f && ((int)MathF.Floor(q.Y / 5) & 1) == 0) return Color.FromHex("#FFD6D3");
        if (Vector2.Distance(p, C + new Vector2(14, 0)) < 11) return Color.FromHex("#FFE27A");
        return q.Y > 10 ? Color.FromHex("#FF7A73") : Color.FromHex("#F0605D");
    }

    private static Color? ShadeStar(Vector2 p)
    {
        var q = p - C - new Vector2(0, -3);
        var d = StarDistance(q, 44, 19);
        if (d > 0) return null;
        if (d > -4) return Color.FromHex("#B8700E");
        // The upper left half of each arm catches the light.
        return q.X * 0.6f - q.Y < 0 ? Color.FromHex("#FFE27A") : Color.FromHex("#FFC230");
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

    private static float RoundedBox(Vector2 q, Vector2 half, float r)
    {
        var d = Vector2.Abs(q) - half + new Vector2(r);
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0) - r;
    }

    /// <summary>The distance inside a convex outline (counter-clockwise), negative outside.</summary>
    private static float Inside(Vector2 p, Vector2[] outline)
    {
        var best = float.MaxValue;
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            var n = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
            best = MathF.Min(best, Vector2.Dot(p - a, n));
        }
        return best;
    }

    private static Color Mix(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);

    // Four samples a pixel smooth the edges.
    private static Sprite Draw(string name, Func<Vector2, Color?> shade)
    {
        var px = new byte[Size * Size * 4];
        ReadOnlySpan<Vector2> taps = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];
        for (var row = 0; row < Size; row++)
        for (var x = 0; x < Size; x++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            foreach (var t in taps)
            {
                if (shade(new Vector2(x + t.X, Size - row - 1 + t.Y)) is not { } c) continue;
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
        return new Sprite(new Texture(Size, Size, rgba: px), name: name);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}

using System.Globalization;

namespace QV.ContentGen.Raster;

/// <summary>A straight-alpha colour with float channels in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var h = hex.TrimStart('#');
        float Part(int i) => int.Parse(h.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Rgba(Part(0), Part(2), Part(4), h.Length >= 8 ? Part(6) : 1f);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    public Rgba Fade(float k) => this with { A = A * k };

    /// <summary>Towards white by t.</summary>
    public Rgba Lighten(float t) => Lerp(this, White.WithAlpha(A), t);

    /// <summary>Towards black by t, keeping some saturation by scaling rather than mixing grey.</summary>
    public Rgba Darken(float t) => new(R * (1 - t), G * (1 - t), B * (1 - t), A);

    /// <summary>Multiplies the distance of each channel from the grey of the colour.</summary>
    public Rgba Saturate(float k)
    {
        var l = Luma;
        return new Rgba(Math.Clamp(l + (R - l) * k, 0, 1), Math.Clamp(l + (G - l) * k, 0, 1), Math.Clamp(l + (B - l) * k, 0, 1), A);
    }

    public float Luma => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Rgba Lerp(Rgba a, Rgba b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Channel-wise product (tints).</summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Rotates the hue by degrees (for variations of one palette).</summary>
    public Rgba Hue(float degrees)
    {
        var (h, s, v) = ToHsv();
        return FromHsv(h + degrees, s, v, A);
    }

    public (float H, float S, float V) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var min = MathF.Min(R, MathF.Min(G, B));
        var d = max - min;
        float h = 0;
        if (d > 1e-6f)
        {
            if (max == R) h = 60 * (((G - B) / d) % 6);
            else if (max == G) h = 60 * ((B - R) / d + 2);
            else h = 60 * ((R - G) / d + 4);
        }
        if (h < 0) h += 360;
        return (h, max <= 0 ? 0 : d / max, max);
    }

    public static Rgba FromHsv(float h, float s, float v, float a = 1f)
    {
        h = ((h % 360) + 360) % 360;
        var c = v * s;
        var x = c * (1 - MathF.Abs(h / 60 % 2 - 1));
        var m = v - c;
        var (r, g, b) = (int)(h / 60) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Rgba(r + m, g + m, b + m, a);
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA" (alpha written only when not opaque).</summary>
    public string ToHex()
    {
        static int Q(float v) => Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        var s = string.Create(CultureInfo.InvariantCulture, $"#{Q(R):X2}{Q(G):X2}{Q(B):X2}");
        return Q(A) == 255 ? s : s + Q(A).ToString("X2", CultureInfo.InvariantCulture);
    }
}

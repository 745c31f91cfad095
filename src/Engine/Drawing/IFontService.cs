namespace Engine;

/// <summary>Text metrics. Wrapping and fitting use the same metrics the platform draws with.</summary>
public interface IFontService
{
    /// <summary>Width in screen pixels of one line of text.</summary>
    float MeasureWidth(string text, float size, string? font = null);

    /// <summary>Distance between baselines of two lines.</summary>
    float LineHeight(float size, string? font = null);

    /// <summary>
    /// The language of the texts shown, as a BCP 47 tag ("ja", "zh-Hans", "ko"), or null. A
    /// platform with fonts for several scripts draws each from the font made for this language,
    /// so Chinese and Japanese characters shared by several fonts do not mix on one line.
    /// </summary>
    string? Language { get; set; }
}

/// <summary>
/// Metrics without a font file: wide characters (Hangul, CJK, full-width) take a full em,
/// others about half. Used headless, and by any platform that has no better metrics.
/// </summary>
public sealed class ApproximateFontService : IFontService
{
    public float MeasureWidth(string text, float size, string? font = null)
    {
        float w = 0;
        foreach (var rune in text.EnumerateRunes()) w += Advance(rune.Value) * size;
        return w;
    }

    public float LineHeight(float size, string? font = null) => size * 1.2f;

    public string? Language { get; set; }

    public static float Advance(int codePoint) => codePoint switch
    {
        ' ' => 0.28f,
        >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60 => 1.0f,
        'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' or '|' or ':' or ';' => 0.28f,
        'm' or 'w' or 'M' or 'W' => 0.85f,
        >= 'A' and <= 'Z' => 0.66f,
        >= '0' and <= '9' => 0.56f,
        _ => 0.52f,
    };
}

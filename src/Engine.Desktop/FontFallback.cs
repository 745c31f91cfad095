namespace Engine.Desktop;

/// <summary>
/// Which of several fonts draws each character. For East Asian characters the fonts made for the
/// language shown come first, the one made for it alone before a font for all of East Asia, so a
/// Japanese line takes its kana, kanji and punctuation from one Japanese font and not partly from
/// a Korean one. Every other character, and East Asian ones the language's fonts lack, comes from
/// the fonts with the widest Latin coverage first, so Latin looks the same in every language.
/// A named font wins where it has the character.
/// Pure metrics, no drawing: tests measure with it as the window draws.
/// </summary>
public sealed class FontFallback
{
    private const int Japanese = 17, SimplifiedChinese = 18, Korean = 19, TraditionalChinese = 20, KoreanJohab = 21;
    private const uint EastAsian = (1u << Japanese) | (1u << SimplifiedChinese) | (1u << Korean) | (1u << TraditionalChinese) | (1u << KoreanJohab);

    private readonly List<TrueTypeInfo> fonts;
    private readonly Dictionary<string, int> byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<int> latinOrder;
    private List<int> order;
    private string? language;

    public FontFallback(IEnumerable<TrueTypeInfo> files)
    {
        fonts = files.ToList();
        if (fonts.Count == 0) throw new ArgumentException("No fonts were given.", nameof(files));
        for (var i = 0; i < fonts.Count; i++) byName[fonts[i].Name] = i;
        // The font covering most of Latin-1 and Latin Extended-A leads.
        latinOrder = Enumerable.Range(0, fonts.Count)
            .OrderByDescending(i => Enumerable.Range(0xC0, 0x180 - 0xC0).Count(fonts[i].HasGlyph))
            .ThenBy(i => fonts[i].Name, StringComparer.Ordinal)
            .ToList();
        order = latinOrder;
    }

    public IReadOnlyList<TrueTypeInfo> Fonts => fonts;

    /// <summary>The order East Asian characters are looked up in.</summary>
    public IReadOnlyList<string> Order => order.Select(i => fonts[i].Name).ToList();

    /// <summary>The Latin font, whose baseline the others line up with.</summary>
    public TrueTypeInfo Lead => fonts[latinOrder[0]];

    /// <summary>A BCP 47 tag; the order follows it.</summary>
    public string? Language
    {
        get => language;
        set
        {
            language = value;
            order = OrderFor(value);
        }
    }

    public int FontIndexFor(int codePoint, string? name = null)
    {
        if (name != null && byName.TryGetValue(name, out var named) && fonts[named].HasGlyph(codePoint)) return named;
        foreach (var i in IsEastAsian(codePoint) ? order : latinOrder)
            if (fonts[i].HasGlyph(codePoint)) return i;
        return latinOrder[0];
    }

    /// <summary>Hangul, kana, ideographs, their punctuation and the full-width forms.</summary>
    public static bool IsEastAsian(int cp) =>
        cp is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xA960 and <= 0xA97F or >= 0xAC00 and <= 0xD7FF
            or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    public bool HasGlyph(int codePoint) => fonts.Any(f => f.HasGlyph(codePoint));

    public float MeasureWidth(string text, float size, string? name = null)
    {
        float w = 0;
        foreach (var rune in text.EnumerateRunes())
            w += fonts[FontIndexFor(rune.Value, name)].Advance(rune.Value, size);
        return w;
    }

    /// <summary>The code pages a language is written in, the most fitting first; empty for the rest.</summary>
    public static int[] CodePagesOf(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return [];
        var parts = tag.Split('-', '_');
        var primary = parts[0].ToLowerInvariant();
        var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToList();
        return primary switch
        {
            "ja" => [Japanese],
            "ko" => [Korean, KoreanJohab],
            "zh" when rest.Contains("HANT") || rest.Contains("TW") || rest.Contains("HK") || rest.Contains("MO") => [TraditionalChinese, SimplifiedChinese],
            "zh" => [SimplifiedChinese, TraditionalChinese],
            _ => [],
        };
    }

    private List<int> OrderFor(string? tag)
    {
        var pages = CodePagesOf(tag);
        if (pages.Length == 0) return latinOrder;
        var wanted = pages.Aggregate(0u, (m, b) => m | (1u << b));
        int Rank(int i)
        {
            var cp = fonts[i].CodePages;
            for (var k = 0; k < pages.Length; k++)
                if ((cp & (1u << pages[k])) != 0) return k;
            return pages.Length;
        }
        // Among the fonts for the language, the one claiming the fewest other East Asian languages is the most its own.
        int Others(int i) => System.Numerics.BitOperations.PopCount(fonts[i].CodePages & EastAsian & ~wanted);
        return latinOrder.OrderBy(Rank).ThenBy(i => Rank(i) < pages.Length ? Others(i) : 0).ToList();
    }
}

using Engine;
using Engine.Desktop;
using Game.Tests.Support;

namespace Game.Tests.Content;

/// <summary>
/// The packed fonts as the window picks them: each East Asian language draws all its own
/// characters (ideographs, kana, Hangul, their punctuation) from the one font made for it, and
/// Latin stays in the Latin font whatever the language.
/// </summary>
public sealed class FontFallbackTests
{
    [Theory]
    [InlineData("Japanese", "ja", "MTLmr3m")]
    [InlineData("Chinese", "zh-Hans", "DroidSansFallbackFull")]
    [InlineData("Korean", "ko", "NanumSquareRoundB")]
    public void Each_east_asian_language_draws_its_script_from_its_own_font(string column, string tag, string font)
    {
        var metrics = BundledMetrics.Load(GameContent.ResourceRoot);
        metrics.Language = tag;
        using var content = GameContent.Load();
        var table = content.Data.StringTable;
        var strays = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in table.GetKeyColumnList())
            foreach (var rune in (table.GetString(int.Parse(key), column) ?? "").EnumerateRunes())
                if (FontFallback.IsEastAsian(rune.Value) && metrics.Fonts.Fonts[metrics.Fonts.FontIndexFor(rune.Value)].Name != font)
                    strays.Add($"{rune} ({metrics.Fonts.Fonts[metrics.Fonts.FontIndexFor(rune.Value)].Name})");
        Assert.Equal(font, metrics.Fonts.Order[0]);
        Assert.Empty(strays);
        Assert.Equal("NotoSans-Bold", metrics.Fonts.Fonts[metrics.Fonts.FontIndexFor('Q')].Name);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("tr")]
    [InlineData(null)]
    public void Other_languages_keep_the_widest_latin_font_first(string? tag)
    {
        var metrics = BundledMetrics.Load(GameContent.ResourceRoot);
        metrics.Language = tag;
        Assert.Equal("NotoSans-Bold", metrics.Fonts.Order[0]);
        Assert.Equal(metrics.Fonts.Order[0], metrics.Fonts.Fonts[metrics.Fonts.FontIndexFor('ş')].Name);
    }
}

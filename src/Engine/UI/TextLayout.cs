using System.Text;

namespace Engine;

/// <summary>One laid-out line and its width in screen pixels.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>
/// Breaks text into lines with the same metrics the platform draws with. "\n" always breaks;
/// wrapping breaks after spaces and around Chinese and Japanese characters (each may stand
/// alone on a line), keeps Korean and Latin words whole, and cuts a word only when it alone is
/// wider than the line.
/// </summary>
public static class TextLayout
{
    public static List<TextLine> Layout(string text, IFontService fonts, string? font, float size, float maxWidth, bool wrap)
    {
        var lines = new List<TextLine>();
        Layout(text, fonts, font, size, maxWidth, wrap, lines);
        return lines;
    }

    public static void Layout(string text, IFontService fonts, string? font, float size, float maxWidth, bool wrap, List<TextLine> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            var paragraph = raw.Replace('\r', ' ');
            var width = fonts.MeasureWidth(paragraph, size, font);
            if (!wrap || width <= maxWidth + 0.01f || paragraph.Length == 0)
            {
                into.Add(new TextLine(paragraph, width));
                continue;
            }
            WrapParagraph(paragraph, fonts, font, size, maxWidth, into);
        }
    }

    private static void WrapParagraph(string paragraph, IFontService fonts, string? font, float size, float maxWidth, List<TextLine> into)
    {
        var line = new StringBuilder();
        foreach (var unit in BreakUnits(paragraph))
        {
            var candidate = line.ToString() + unit;
            if (fonts.MeasureWidth(candidate.TrimEnd(), size, font) <= maxWidth + 0.01f)
            {
                line.Append(unit);
                continue;
            }
            if (line.Length > 0)
            {
                Push(line.ToString(), fonts, font, size, into);
                line.Clear();
            }
            var word = unit.TrimStart();
            if (fonts.MeasureWidth(word.TrimEnd(), size, font) <= maxWidth + 0.01f)
            {
                line.Append(word);
                continue;
            }
            // A word wider than the line is cut between characters.
            foreach (var rune in word.EnumerateRunes())
            {
                var s = rune.ToString();
                if (line.Length > 0 && fonts.MeasureWidth((line + s).TrimEnd(), size, font) > maxWidth + 0.01f)
                {
                    Push(line.ToString(), fonts, font, size, into);
                    line.Clear();
                    if (s == " ") continue;
                }
                line.Append(s);
            }
        }
        if (line.Length > 0 || into.Count == 0) Push(line.ToString(), fonts, font, size, into);
    }

    private static void Push(string line, IFontService fonts, string? font, float size, List<TextLine> into)
    {
        var t = line.TrimEnd();
        into.Add(new TextLine(t, fonts.MeasureWidth(t, size, font)));
    }

    /// <summary>Pieces between break opportunities: a word with its trailing spaces, or one Chinese or Japanese character.</summary>
    internal static IEnumerable<string> BreakUnits(string s)
    {
        var sb = new StringBuilder();
        var afterSpace = false;
        foreach (var rune in s.EnumerateRunes())
        {
            var cp = rune.Value;
            var isSpace = Rune.IsWhiteSpace(rune);
            if (IsNoBreakBefore(cp))
            {
                sb.Append(rune.ToString());
                afterSpace = false;
                continue;
            }
            if (IsBreakAnywhere(cp))
            {
                if (sb.Length > 0) { yield return sb.ToString(); sb.Clear(); }
                sb.Append(rune.ToString());
                afterSpace = false;
                continue;
            }
            if (!isSpace && (afterSpace || (sb.Length > 0 && IsBreakAnywhere(char.ConvertToUtf32(sb.ToString(), LastRuneStart(sb))))))
            {
                yield return sb.ToString();
                sb.Clear();
            }
            sb.Append(rune.ToString());
            afterSpace = isSpace;
        }
        if (sb.Length > 0) yield return sb.ToString();
    }

    private static int LastRuneStart(StringBuilder sb)
    {
        var i = sb.Length - 1;
        if (i > 0 && char.IsLowSurrogate(sb[i])) i--;
        return i;
    }

    /// <summary>Ideographs, kana and full-width forms: a line may break before or after any of them.</summary>
    private static bool IsBreakAnywhere(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;

    /// <summary>Closing punctuation stays with the character before it.</summary>
    private static bool IsNoBreakBefore(int cp) =>
        cp is 0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0xFF01 or 0xFF1F or 0x300D or 0x300F or 0xFF09 or 0x30FC;
}

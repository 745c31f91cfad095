using System.Text;

namespace Engine;

/// <summary>One laid-out line and its width in screen pixels.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>
/// Breaks text into lines with the same metrics the platform draws with. "\n" always breaks;
/// wrapping breaks where <see cref="LineBreaks"/> allows, and cuts a word only when it alone is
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
        var units = LineBreaks.Units(paragraph).ToList();
        var line = new StringBuilder();
        // The units the line holds whole, from this index on; -1 once a long word has been cut into it.
        var first = 0;
        var i = 0;
        while (i < units.Count)
        {
            var unit = units[i];
            if (fonts.MeasureWidth((line + unit).TrimEnd(), size, font) <= maxWidth + 0.01f)
            {
                line.Append(unit);
                i++;
                continue;
            }
            if (line.Length > 0)
            {
                // Japanese reads better broken between phrases: take the last phrase boundary
                // in the line's last stretch rather than the last character.
                var cut = first >= 0 && !LineBreaks.IsPhraseBreak(units[i - 1], unit) ? PhraseCut(units, first, i, fonts, font, size, maxWidth) : -1;
                if (cut > 0)
                {
                    Push(string.Concat(units.GetRange(first, cut - first)), fonts, font, size, into);
                    line.Clear();
                    first = i = cut;
                    continue;
                }
                Push(line.ToString(), fonts, font, size, into);
                line.Clear();
            }
            first = i;
            var word = unit.TrimStart();
            i++;
            if (fonts.MeasureWidth(word.TrimEnd(), size, font) <= maxWidth + 0.01f)
            {
                line.Append(word);
                continue;
            }
            first = -1;
            // A word wider than the line is cut between characters; a character that may not
            // start a line takes the one before it along.
            foreach (var rune in word.EnumerateRunes())
            {
                var s = rune.ToString();
                if (line.Length > 0 && fonts.MeasureWidth((line + s).TrimEnd(), size, font) > maxWidth + 0.01f)
                {
                    var carried = "";
                    if (LineBreaks.MayNotStartLine(rune.Value) && line.ToString().EnumerateRunes().Count() > 1)
                    {
                        var last = line.ToString().EnumerateRunes().Last().ToString();
                        line.Length -= last.Length;
                        carried = last;
                    }
                    Push(line.ToString(), fonts, font, size, into);
                    line.Clear();
                    line.Append(carried);
                    if (s == " ") continue;
                }
                line.Append(s);
            }
        }
        if (line.Length > 0 || into.Count == 0) Push(line.ToString(), fonts, font, size, into);
    }

    /// <summary>The last unit after a phrase boundary that leaves the line at least 60 % full; -1 when there is none.</summary>
    private static int PhraseCut(List<string> units, int first, int end, IFontService fonts, string? font, float size, float maxWidth)
    {
        for (var j = end - 1; j > first; j--)
        {
            if (!LineBreaks.IsPhraseBreak(units[j - 1], units[j])) continue;
            var width = fonts.MeasureWidth(string.Concat(units.GetRange(first, j - first)).TrimEnd(), size, font);
            return width >= maxWidth * 0.6f ? j : -1;
        }
        return -1;
    }

    private static void Push(string line, IFontService fonts, string? font, float size, List<TextLine> into)
    {
        var t = line.TrimEnd();
        into.Add(new TextLine(t, fonts.MeasureWidth(t, size, font)));
    }
}

using System.Text;

namespace Engine;

/// <summary>
/// Where a line may break, after the Unicode line-breaking rules with the usual East Asian
/// tailoring: Chinese and Japanese break between characters, but never before closing
/// punctuation, small kana or the prolonged sound mark, and never after an opening bracket;
/// a run of katakana (one loanword) stays whole like a Latin word; Korean and Latin break at
/// spaces only. Punctuation that may not start a line keeps to the word before it even across
/// a space (French "vide !").
/// </summary>
public static class LineBreaks
{
    /// <summary>Pieces between break opportunities: a word with its trailing spaces, or one Chinese or Japanese character with what clings to it.</summary>
    public static IEnumerable<string> Units(string s)
    {
        var sb = new StringBuilder();
        var previous = -1;
        var sawSpace = false;
        foreach (var rune in s.EnumerateRunes())
        {
            var cp = rune.Value;
            if (Rune.IsWhiteSpace(rune))
            {
                sb.Append(rune.ToString());
                if (previous >= 0) sawSpace = true;
                continue;
            }
            if (previous >= 0 && BreaksBefore(previous, cp, sawSpace))
            {
                yield return sb.ToString();
                sb.Clear();
            }
            sb.Append(rune.ToString());
            previous = cp;
            sawSpace = false;
        }
        if (sb.Length > 0) yield return sb.ToString();
    }

    /// <summary>Whether a line may break between two characters, with or without spaces between them.</summary>
    public static bool BreaksBefore(int before, int after, bool spaceBetween)
    {
        if (MayNotStartLine(after) || MayNotEndLine(before)) return false;
        if (spaceBetween) return true;
        if (IsKatakana(before) && IsKatakana(after)) return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Closing brackets and quotes, stops and commas, ! and ?, small kana, iteration and prolonged sound marks.</summary>
    public static bool MayNotStartLine(int cp) => cp switch
    {
        ')' or ']' or '}' or '»' or '›' or '”' or '’' or '!' or '?' or ',' or '.' or ':' or ';' or '%' or '‰' or '°' or '…' or '‥' => true,
        '‼' or '⁇' or '⁈' or '⁉' or '℃' => true,
        0x3001 or 0x3002 or 0x3009 or 0x300B or 0x300D or 0x300F or 0x3011 or 0x3015 or 0x3017 or 0x3019 or 0x301B or 0x301E or 0x301F => true,
        0x3005 or 0x301C or 0x303B or 0x309B or 0x309C or 0x309D or 0x309E or 0x30A0 or 0x30FB or 0x30FC or 0x30FD or 0x30FE => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E or 0x3095 or 0x3096 => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE or 0x30F5 or 0x30F6 => true,
        >= 0x31F0 and <= 0x31FF => true,
        0xFF01 or 0xFF05 or 0xFF09 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF1F or 0xFF3D or 0xFF5D or 0xFF60 => true,
        >= 0xFF61 and <= 0xFF65 or >= 0xFF67 and <= 0xFF70 or 0xFF9E or 0xFF9F => true,
        0xFE50 or 0xFE51 or 0xFE52 => true,
        _ => false,
    };

    /// <summary>Opening brackets and quotes, and Spanish inverted marks.</summary>
    public static bool MayNotEndLine(int cp) => cp switch
    {
        '(' or '[' or '{' or '«' or '‹' or '“' or '‘' or '¿' or '¡' => true,
        0x3008 or 0x300A or 0x300C or 0x300E or 0x3010 or 0x3014 or 0x3016 or 0x3018 or 0x301A or 0x301D => true,
        0xFF08 or 0xFF3B or 0xFF5B or 0xFF5F or 0xFF62 => true,
        _ => false,
    };

    /// <summary>Ideographs, kana, CJK punctuation and full-width forms; Hangul is not among them.</summary>
    public static bool IsIdeographic(int cp) =>
        cp is >= 0x2E80 and <= 0x312F or >= 0x3190 and <= 0x31FF or >= 0x3200 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF9F or >= 0x20000 and <= 0x3FFFF;

    /// <summary>
    /// Whether the break between two units also falls between phrases: at a space, after a
    /// stop, comma or closing mark of Chinese and Japanese, or where hiragana (a particle or an
    /// ending) is followed by a kanji, katakana or Latin word.
    /// </summary>
    public static bool IsPhraseBreak(string before, string after)
    {
        if (before.Length == 0 || after.Length == 0) return true;
        if (char.IsWhiteSpace(before[^1])) return true;
        var a = before.EnumerateRunes().Last().Value;
        var b = after.EnumerateRunes().First().Value;
        if (a is 0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0xFF01 or 0xFF1F or 0x300D or 0x300F or 0xFF09) return true;
        return IsHiragana(a) && !IsHiragana(b);
    }

    private static bool IsHiragana(int cp) => cp is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int cp) => cp is >= 0x30A1 and <= 0x30FA or 0x30FC or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;
}

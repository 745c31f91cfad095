using System.Text;

namespace QV.Service.Chat;

/// <summary>Chat text is plain text: control and direction-override characters never reach another player.</summary>
public static class ChatText
{
    public static string Clean(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var kept = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (char.IsControl(c)) continue;
            if (c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069') continue;
            kept.Append(c);
        }
        return kept.ToString().Trim();
    }
}

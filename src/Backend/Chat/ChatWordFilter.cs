namespace QV.Service.Chat;

/// <summary>Masks every character of each listed word, wherever it stands in a line.</summary>
public sealed class ChatWordFilter
{
    private readonly string[] words;

    public ChatWordFilter(IEnumerable<string> words)
    {
        this.words = words.Where(w => !string.IsNullOrWhiteSpace(w)).Distinct(StringComparer.OrdinalIgnoreCase).ToArray();
    }

    public string Apply(string text, char replacement)
    {
        bool[]? masked = null;
        foreach (var word in words)
        {
            var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase);
            while (at >= 0)
            {
                masked ??= new bool[text.Length];
                for (var i = at; i < at + word.Length; i++) masked[i] = true;
                at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase);
            }
        }
        if (masked == null) return text;
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (masked[i]) chars[i] = replacement;
        return new string(chars);
    }
}

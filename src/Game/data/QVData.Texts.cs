using System.Globalization;

namespace QV.Data;

public sealed partial class QVData
{
    /// <summary>What a text without a translation shows.</summary>
    public const string MissingText = "???????";

    public QVStringTable StringTable => Loaded(stringTable, "string");

    /// <summary>
    /// The text in the current language, formatted with the arguments ("{0}" takes the first).
    /// A missing or empty text reads "???????"; a text whose placeholders do not fit the
    /// arguments is shown as written rather than failing the screen that shows it.
    /// </summary>
    public string GetString(int id, params object?[] args)
    {
        var text = GetSelectedLanguageString(id);
        if (string.IsNullOrEmpty(text)) return MissingText;
        try { return string.Format(CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }

    public string? GetSelectedLanguageString(int id) => StringTable.GetString(id, LanguageColumn());

    // The column is the language's name; kept so a text asked for in battle does not box and format the enum.
    private (Engine.SystemLanguage Language, string? Name) languageColumn;

    private string LanguageColumn()
    {
        var language = Language;
        if (languageColumn.Name == null || languageColumn.Language != language) languageColumn = (language, language.ToString());
        return languageColumn.Name!;
    }

    /// <summary>The raw cell of a named column, without formatting or the missing-text mark.</summary>
    public string? GetStringFromColumn(int id, string column) => StringTable.GetString(id, column);
}

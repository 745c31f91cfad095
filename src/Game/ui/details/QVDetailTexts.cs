namespace QV.UI.Details;

/// <summary>The string-table ids of the detail pop-ups' figure labels, and how their descriptions take figures.</summary>
public static class QVDetailTexts
{
    public const int Level = 10763;
    public const int Hp = 10764;
    public const int Attack = 10765;
    public const int Defence = 10766;
    public const int Grade = 10767;
    public const int Mana = 10768;
    public const int Cooldown = 10769;
    public const int Pieces = 10770;
    public const int RequiredLevel = 10772;
    public const int Bonus = 10773;
    /// <summary>The first of the unit class names, by class number.</summary>
    public const int ClassFirst = 11000;

    /// <summary>A description with its figures filled in; a text whose marks do not fit is shown as it is.</summary>
    public static string Format(string text, params object[] args)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }
}

namespace QV.UI.Details;

/// <summary>The string-table ids of the detail pop-ups' figure labels.</summary>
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
}

namespace QV.Data;

/// <summary>One value level of item bonuses: the level's percentage threshold and its bonus value per item grade.</summary>
public sealed class QVFancyChanceData
{
    /// <summary>The value level.</summary>
    public int TableId { get; init; }
    public int Chance { get; init; }
    public int Normal { get; init; }
    public int High { get; init; }
    public int Rare { get; init; }
    public int Hero { get; init; }
    public int Legend { get; init; }

    /// <summary>The bonus value for an item grade; -1 for a grade outside NORMAL to LEGEND.</summary>
    public int ValueOf(QVFancyGrade grade) => grade switch
    {
        QVFancyGrade.NORMAL => Normal,
        QVFancyGrade.HIGH => High,
        QVFancyGrade.RARE => Rare,
        QVFancyGrade.HERO => Hero,
        QVFancyGrade.LEGEND => Legend,
        _ => -1,
    };
}

namespace QV.Data;

/// <summary>Grade of an item. Tables name the values; the numbers are fixed.</summary>
public enum QVFancyGrade
{
    EMPTY = -1,
    NORMAL = 0,
    HIGH = 1,
    RARE = 2,
    HERO = 3,
    LEGEND = 4,
    END = 5,
}

namespace QV.Battle;

/// <summary>Element of a skill; cleansing picks debuffs by it. Tables name the values; the numbers are fixed.</summary>
public enum QVElementType
{
    EMPTY = -1,
    FIRE = 0,
    WATER = 1,
    HOLY = 2,
    DEATH = 3,
    NATURE = 4,
    ELECTRICITY = 5,
    END_ELEMENT = 6,
    NORMAL = 7,
}

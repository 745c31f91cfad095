namespace QV.Data;

/// <summary>Kind of unit: monsters, the player's units and heroes, and the special kinds. Tables name the values; the numbers are fixed.</summary>
public enum QVUnitType
{
    EMPTY = -1,
    MONSTER = 0,
    MONSTER_MAGE = 1,
    MONSTER_RANGE = 2,
    END_MONSTER = 3,
    UNIT = 4,
    UNIT_MAGE = 5,
    UNIT_RANGE = 6,
    HERO = 7,
    END_UNIT = 8,
    DUMMY = 9,
    ITEM = 10,
    GIFT = 11,
    END = 12,
}

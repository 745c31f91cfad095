namespace QV.Data;

/// <summary>Class of a unit; the monster classes mark bosses. Tables name the values; the numbers are fixed.</summary>
public enum QVUnitClass
{
    KNIGHT = 0,
    ALCHEMIST = 1,
    PRIEST = 2,
    ARCHER = 3,
    MAGE = 4,
    THIEF = 5,
    MONSTER = 6,
    MONSTER_BOSS = 7,
    MONSTER_KING_BOSS = 8,
    MONSTER_WORLD_BOSS = 9,
    END = 10,
}

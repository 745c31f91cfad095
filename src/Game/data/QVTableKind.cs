namespace QV.Data;

/// <summary>The server tables, found on the service by these names.</summary>
public enum QVTableKind
{
    CONFIG = 0,
    UNIT = 1,
    FANCY = 2,
    FANCY_CHANCE = 3,
    ABILITY = 4,
    STAGE = 5,
    STAGE_UNIT = 6,
    BOSS_REWARD = 7,
    EXP_USER = 8,
    EXP_UNIT = 9,
    EXP_ABILITY = 10,
    TALENT = 11,
    END = 12,
}

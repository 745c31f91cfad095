namespace QV.Battle;

/// <summary>Whom the caster picks. Tables name the values; the numbers are fixed.</summary>
public enum QVTargetType
{
    EMPTY = -1,
    SELF = 0,
    TARGET = 1,
    DUO = 2,
    TRIPLE = 3,
    QUATTRO = 4,
    TARGET_WEAK = 5,
    HIGHEST_POWER = 6,
    MELEE = 7,
    RANGE = 8,
    MAGIC = 9,
    RANDOM = 10,
    ALL = 11,
    ALL_TARGET = 12,
    ALL_SEQUENCE = 13,
    ALL_SEQUENCE_DELAY = 14,
    SELF_SUMMON = 15,
}

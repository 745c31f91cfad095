namespace QV.Battle;

/// <summary>How a skill is applied: periodic, counted, multi-hit, delayed, on death and so on. Tables name the values; the numbers are fixed.</summary>
public enum QVBuffApplyType
{
    EMPTY = -1,
    TIC = 0,
    TIMES = 1,
    MULTI = 2,
    DUO = 3,
    TRIPLE = 4,
    QUATTRO = 5,
    ALL = 6,
    PENETRATE = 7,
    SLOT_EMPTY_HEAL = 8,
    DURATION = 9,
    DELAY = 10,
    DELAY_ATTACK = 11,
    DEAD = 12,
    IMMEDIATELY_START = 13,
    IMMEDIATELY_DEATH = 14,
    IMMEDIATELY_END = 15,
    THROUGH = 16,
}

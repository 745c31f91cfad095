namespace QV.Data;

/// <summary>Kind of a reward or mail item. Tables name the values; the numbers are fixed.</summary>
public enum QVItemType
{
    GOLD = 0,
    GEM = 1,
    COUPON = 2,
    UNIT = 3,
    FANCY = 4,
    AP = 5,
    UNIT_STAGE_AP = 6,
    BOSS_BATTLE_AP = 7,
}

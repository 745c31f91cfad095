namespace QV.Backend;

/// <summary>Kind of a mail or reward item.</summary>
public enum QVItemType { GOLD = 0, GEM = 1, COUPON = 2, UNIT = 3, FANCY = 4, AP = 5, UNIT_STAGE_AP = 6, BOSS_BATTLE_AP = 7 }

namespace QV.Data;

/// <summary>
/// The groups of the player profile that are saved, committed and rolled back together.
/// </summary>
public enum QVUserInfoGroup
{
    /// <summary>Currencies, experience and the selected team.</summary>
    UserData,
    /// <summary>Owned units with the teams.</summary>
    UnitData,
    /// <summary>Learned talents with the talent slots.</summary>
    TalentData,
    /// <summary>Owned items with the item slots.</summary>
    FancyData,
    BattleData,
    BattleStageUnitData,
    ShopData,
    AccessTime,
}

/*
 * Carries one row of the old item table, filled by QVItemTable.Build.
 */
namespace QV.Data;

/// <summary>An item of the old item table, with three typed abilities.</summary>
public sealed class QVItemData
{
    public int TableId { get; init; }
    public int Upgrade { get; init; }
    public int Name { get; init; }
    public int Desc { get; init; }
    public string Icon { get; init; } = "";
    /// <summary>
    /// Types and values pair by number: AbilityType1 goes with AbilityValue1. The enum has no
    /// "none" member, and a type left unset equals INCREMENT_HP, which is 0.
    /// </summary>
    public QVItemAbilityType AbilityType1 { get; init; }
    public QVItemAbilityType AbilityType2 { get; init; }
    public QVItemAbilityType AbilityType3 { get; init; }
    public int AbilityValue1 { get; init; }
    public int AbilityValue2 { get; init; }
    public int AbilityValue3 { get; init; }
    public int StorePriority { get; init; }
    public int StorePriceGold { get; init; }
    public int StorePriceGem { get; init; }
    public int StoreTagNew { get; init; }
    public int ReqLevelGem { get; init; }
    public int ReqLevelGold { get; init; }
    public int ReqChapter { get; init; }
    public int ReqStage { get; init; }

    /// <summary>
    /// Looks at the gold level alone: ReqLevelGem 5 with ReqLevelGold 0 gives false.
    /// </summary>
    public bool IsSellByLevel() => ReqLevelGold > 0;
}

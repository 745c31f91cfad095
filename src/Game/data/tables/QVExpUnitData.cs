/*
 * Holds the typed values of one ExpUnit row; QVExpUnitTable.Build fills it once, and the init-only
 * properties keep it unchanged afterwards.
 */
namespace QV.Data;

/// <summary>One unit level: its experience threshold and the stat increments at that level.</summary>
public sealed class QVExpUnitData
{
    public int Level { get; init; }
    /// <summary>Experience threshold of the level.</summary>
    public long Exp { get; init; }
    public int HpAdd { get; init; }
    public int MentalAdd { get; init; }
    public int HpChargingAdd { get; init; }
    public int MentalChargingAdd { get; init; }
    public int AttackAdd { get; init; }
    /// <summary>
    /// A float, as is CriticalDamageAdd, while the other increments are whole numbers; adding it
    /// into an int total would lose its fraction.
    /// </summary>
    public float AttackRate { get; init; }
    public int DefenceAddMax { get; init; }
    public int DefenceAddMiddle { get; init; }
    public int DefenceAddMin { get; init; }
    public int CriticalChanceAdd { get; init; }
    public float CriticalDamageAdd { get; init; }
    public int DodgeChanceMaxAdd { get; init; }
    public int DodgeChanceMiddleAdd { get; init; }
    public int DodgeChanceMinAdd { get; init; }
    public int RewardGemAdd { get; init; }
    public int RewardGoldAdd { get; init; }
    public int RewardExpAdd { get; init; }
}

namespace QV.Data;

/// <summary>One stage of the unit-stage mode, whose reward is unit pieces.</summary>
public sealed class QVStageUnitData : QVStageRowData
{
    /// <summary>Unit table id whose pieces are the reward.</summary>
    public int WinRewardUnit { get; init; }
    public int WinRewardUnitCount { get; init; }
}

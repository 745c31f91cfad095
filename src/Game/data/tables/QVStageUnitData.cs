namespace QV.Data;

/// <summary>One stage of the unit-stage mode, whose reward is unit pieces.</summary>
public sealed class QVStageUnitData
{
    public int Stage { get; init; }
    public string Scene { get; init; } = "";
    public int Name { get; init; }
    public int WaveCount { get; init; }
    public IReadOnlyDictionary<int, IReadOnlyList<QVWaveUnitData>> Waves { get; init; } = new Dictionary<int, IReadOnlyList<QVWaveUnitData>>();
    public int WinRewardGoldMin { get; init; }
    public int WinRewardGoldMax { get; init; }
    public int WinRewardGem { get; init; }
    public int WinRewardCoupon { get; init; }
    public int WinRewardCouponProb { get; init; }
    /// <summary>Unit table id whose pieces are the reward.</summary>
    public int WinRewardUnit { get; init; }
    public int WinRewardUnitCount { get; init; }
    public string NaviUiBgName { get; init; } = "";
    public string IngameBgName { get; init; } = "";
}

namespace QV.Data;

/// <summary>One stage of the campaign: its scene, name, waves, rewards, bonus drops and backgrounds.</summary>
public sealed class QVStageData
{
    /// <summary>Stage number inside the chapter (the key mod 100).</summary>
    public int Stage { get; init; }
    public string Scene { get; init; } = "";
    /// <summary>String id of the stage's name; stage 1's is also the chapter's.</summary>
    public int Name { get; init; }
    public int WaveCount { get; init; }
    /// <summary>Wave index → its six places.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<QVWaveUnitData>> Waves { get; init; } = new Dictionary<int, IReadOnlyList<QVWaveUnitData>>();
    public int WinRewardGoldMin { get; init; }
    public int WinRewardGoldMax { get; init; }
    /// <summary>Gems of a first clear.</summary>
    public int WinRewardGem { get; init; }
    public int WinRewardCoupon { get; init; }
    /// <summary>Percent chance of the coupon reward.</summary>
    public int WinRewardCouponProb { get; init; }
    public int GiftGoldSpawn { get; init; }
    public int GiftGoldSpawnPosition { get; init; }
    public int GiftGoldSpawnId { get; init; }
    public int GiftGemSpawn { get; init; }
    public int GiftGemSpawnPosition { get; init; }
    public int GiftGemSpawnId { get; init; }
    public int GiftUnitSpawn { get; init; }
    public int GiftUnitSpawnPosition { get; init; }
    public int GiftUnitSpawnId { get; init; }
    /// <summary>Background on the navigation screen; stage 1's is the chapter's picture.</summary>
    public string NaviUiBgName { get; init; } = "";
    public string IngameBgName { get; init; } = "";
}

namespace QV.Data;

/// <summary>What a campaign stage and a unit stage share: scene, name, waves, win rewards and backgrounds.</summary>
public abstract class QVStageRowData
{
    /// <summary>Stage number inside the chapter (the key mod 100).</summary>
    public int Stage { get; private set; }
    public string Scene { get; private set; } = "";
    /// <summary>String id of the stage's name; stage 1's is also the chapter's.</summary>
    public int Name { get; private set; }
    public int WaveCount { get; private set; }
    /// <summary>Wave index → its six places.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<QVWaveUnitData>> Waves { get; private set; } = new Dictionary<int, IReadOnlyList<QVWaveUnitData>>();
    public int WinRewardGoldMin { get; private set; }
    public int WinRewardGoldMax { get; private set; }
    /// <summary>Gems of a first clear.</summary>
    public int WinRewardGem { get; private set; }
    public int WinRewardCoupon { get; private set; }
    /// <summary>Percent chance of the coupon reward.</summary>
    public int WinRewardCouponProb { get; private set; }
    /// <summary>Background on the navigation screen; stage 1's is the chapter's picture.</summary>
    public string NaviUiBgName { get; private set; } = "";
    public string IngameBgName { get; private set; } = "";

    /// <summary>Reads the shared columns of a row, in the table's column order.</summary>
    internal void ReadCommon(int stage, QVTableRow row)
    {
        Stage = stage;
        Scene = row.Text("scene");
        Name = row.Int("name");
        WaveCount = row.Int("wave");
        Waves = QVWaveReader.Read(row, WaveCount);
        WinRewardGoldMin = row.Int("win_reward_gold_min");
        WinRewardGoldMax = row.Int("win_reward_gold_max");
        WinRewardGem = row.Int("win_reward_gem");
        WinRewardCoupon = row.Int("win_reward_coupon");
        WinRewardCouponProb = row.Int("win_reward_coupon_prob");
    }

    internal void ReadBackgrounds(QVTableRow row)
    {
        NaviUiBgName = row.Text("navi_ui_bg_name");
        IngameBgName = row.Text("ingame_bg_name");
    }
}

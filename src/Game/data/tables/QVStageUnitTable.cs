namespace QV.Data;

/// <summary>The StageUnit table: the stages of the unit-stage mode, by chapter.</summary>
public sealed class QVStageUnitTable : QVChapterTable<QVStageUnitChapterData>
{
    public QVStageUnitTable() : base("Table/StageUnit", nameof(QVTableKind.STAGE_UNIT)) { }

    protected override void AddStage(QVStageUnitChapterData chapter, int stage, QVTableRow row)
    {
        var scene = row.Text("scene");
        var name = row.Int("name");
        var waveCount = row.Int("wave");
        chapter.TryAdd(stage, new QVStageUnitData
        {
            Stage = stage,
            Scene = scene,
            Name = name,
            WaveCount = waveCount,
            Waves = QVWaveReader.Read(row, waveCount),
            WinRewardGoldMin = row.Int("win_reward_gold_min"),
            WinRewardGoldMax = row.Int("win_reward_gold_max"),
            WinRewardGem = row.Int("win_reward_gem"),
            WinRewardCoupon = row.Int("win_reward_coupon"),
            WinRewardCouponProb = row.Int("win_reward_coupon_prob"),
            WinRewardUnit = row.Int("win_reward_unit"),
            WinRewardUnitCount = row.Int("win_reward_unit_count"),
            NaviUiBgName = row.Text("navi_ui_bg_name"),
            IngameBgName = row.Text("ingame_bg_name"),
        });
    }
}

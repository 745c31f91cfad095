namespace QV.Data;

/// <summary>The Stage table: the campaign's chapters and stages, and the boss battle's stage.</summary>
public sealed class QVStageTable : QVChapterTable<QVStageChapterData>
{
    public QVStageTable() : base("Table/Stage", nameof(QVTableKind.STAGE)) { }

    protected override void AddStage(QVStageChapterData chapter, int stage, QVTableRow row)
    {
        var scene = row.Text("scene");
        var name = row.Int("name");
        var waveCount = row.Int("wave");
        chapter.TryAdd(stage, new QVStageData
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
            GiftGoldSpawn = row.Int("gift_gold_spawn"),
            GiftGoldSpawnPosition = row.Int("gift_gold_spawn_position"),
            GiftGoldSpawnId = row.Int("gift_gold_spawn_id"),
            GiftGemSpawn = row.Int("gift_gem_spawn"),
            GiftGemSpawnPosition = row.Int("gift_gem_spawn_position"),
            GiftGemSpawnId = row.Int("gift_gem_spawn_id"),
            GiftUnitSpawn = row.Int("gift_unit_spawn"),
            GiftUnitSpawnPosition = row.Int("gift_unit_spawn_position"),
            GiftUnitSpawnId = row.Int("gift_unit_spawn_id"),
            NaviUiBgName = row.Text("navi_ui_bg_name"),
            IngameBgName = row.Text("ingame_bg_name"),
        });
    }
}

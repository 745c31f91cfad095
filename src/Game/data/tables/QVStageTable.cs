/*
 * Fills campaign chapters from Stage rows. The base class splits the key, so 203 becomes chapter
 * 2, stage 3, and passes the chapter record with the row to AddStage.
 */
namespace QV.Data;

/// <summary>The Stage table: the campaign's chapters and stages, and the boss battle's stage.</summary>
public sealed class QVStageTable : QVChapterTable<QVStageChapterData>
{
    public QVStageTable() : base("Table/Stage", nameof(QVTableKind.STAGE)) { }

    protected override void AddStage(QVStageChapterData chapter, int stage, QVTableRow row)
    {
        // The gift columns are init-only and must be set here; the shared ones have private
        // setters and are filled by ReadCommon and ReadBackgrounds.
        var data = new QVStageData
        {
            GiftGoldSpawn = row.Int("gift_gold_spawn"),
            GiftGoldSpawnPosition = row.Int("gift_gold_spawn_position"),
            GiftGoldSpawnId = row.Int("gift_gold_spawn_id"),
            GiftGemSpawn = row.Int("gift_gem_spawn"),
            GiftGemSpawnPosition = row.Int("gift_gem_spawn_position"),
            GiftGemSpawnId = row.Int("gift_gem_spawn_id"),
            GiftUnitSpawn = row.Int("gift_unit_spawn"),
            GiftUnitSpawnPosition = row.Int("gift_unit_spawn_position"),
            GiftUnitSpawnId = row.Int("gift_unit_spawn_id"),
        };
        data.ReadCommon(stage, row);
        data.ReadBackgrounds(row);
        // Added last, so a row that throws while being read leaves no half-filled stage.
        chapter.TryAdd(stage, data);
    }
}

/*
 * Fills unit-stage chapters, adding the unit-piece reward to the shared stage columns.
 */
namespace QV.Data;

/// <summary>The StageUnit table: the stages of the unit-stage mode, by chapter.</summary>
public sealed class QVStageUnitTable : QVChapterTable<QVStageUnitChapterData>
{
    public QVStageUnitTable() : base("Table/StageUnit", nameof(QVTableKind.STAGE_UNIT)) { }

    protected override void AddStage(QVStageUnitChapterData chapter, int stage, QVTableRow row)
    {
        var data = new QVStageUnitData
        {
            WinRewardUnit = row.Int("win_reward_unit"),
            WinRewardUnitCount = row.Int("win_reward_unit_count"),
        };
        data.ReadCommon(stage, row);
        data.ReadBackgrounds(row);
        // A repeated stage number is dropped silently here, after its row has been read, so errors
        // in a duplicate row still surface.
        chapter.TryAdd(stage, data);
    }
}

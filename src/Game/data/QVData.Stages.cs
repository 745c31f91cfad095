/*
 * Answers lookups about campaign stages and unit stages, which sit in two tables of the same
 * shape: a chapter number finds a chapter record, and its Stages dictionary finds the stage. The
 * name and background lookups go through GetStageData or GetStageUnitData, so an unknown chapter
 * and an unknown stage look alike to their callers.
 */
namespace QV.Data;

public sealed partial class QVData
{
    public QVStageChapterData? GetChapterData(int chapter) => StageTable.GetData(chapter);

    public QVStageData? GetStageData(int chapter, int stage)
        => GetChapterData(chapter) is { } c && c.Stages.TryGetValue(stage, out var s) ? s : null;

    /// <summary>The campaign's chapters, without the boss battle's.</summary>
    public int GetMaxChapter() => StageTable.GetMaxChapter(QVConfig.Static.Values.BossChapter);

    /// <summary>
    /// Gives the number of stages, not the highest stage number. IsBonusStage compares a stage
    /// number with it, which relies on stages numbered from 1 without gaps: with stages 1 to 10 the
    /// count is 10 and stage 10 matches. An unknown chapter throws here, whereas GetMaxStageUnit
    /// returns -1.
    /// </summary>
    public int GetMaxStageFromChapter(int chapter)
        => (GetChapterData(chapter) ?? throw new KeyNotFoundException($"The Stage table has no chapter {chapter}.")).Stages.Count;

    /// <summary>The last stage of a chapter is its bonus stage.</summary>
    public bool IsBonusStage(int stage, int chapter) => stage == GetMaxStageFromChapter(chapter);

    /// <summary>The chapter's name is its stage 1's; null when either is missing.</summary>
    public string? GetChapterName(int chapter) => GetStageData(chapter, 1) is { } s ? GetString(s.Name) : null;

    public string? GetChapterImageName(int chapter) => GetStageData(chapter, 1)?.NaviUiBgName;

    /// <summary>
    /// A missing stage gives an empty string here but null from GetSceneBgName, so callers must
    /// test the two differently.
    /// </summary>
    public string GetSceneNameFromStage(int chapter, int stage) => GetStageData(chapter, stage)?.Scene ?? "";

    public string? GetSceneBgName(int chapter, int stage) => GetStageData(chapter, stage)?.IngameBgName;

    public QVStageUnitChapterData? GetChapterStageUnitData(int chapter) => StageUnitTable.GetData(chapter);

    public QVStageUnitData? GetStageUnitData(int chapter, int stage)
        => GetChapterStageUnitData(chapter) is { } c && c.Stages.TryGetValue(stage, out var s) ? s : null;

    public IReadOnlyDictionary<int, QVStageUnitData>? GetAllStageUnitData(int chapter) => GetChapterStageUnitData(chapter)?.Stages;

    /// <summary>The stages of a unit-stage chapter, or -1 for an unknown chapter.</summary>
    public int GetMaxStageUnit(int chapter) => GetChapterStageUnitData(chapter)?.Stages.Count ?? -1;

    public int GetMaxStageUnitChapter() => StageUnitTable.GetMaxChapter(QVConfig.Static.Values.BossChapter);

    public string GetSceneNameFromStageUnit(int chapter, int stage) => GetStageUnitData(chapter, stage)?.Scene ?? "";

    public string? GetStageUnitSceneBgName(int chapter, int stage) => GetStageUnitData(chapter, stage)?.IngameBgName;
}

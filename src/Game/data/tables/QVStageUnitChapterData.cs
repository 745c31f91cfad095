namespace QV.Data;

/// <summary>The stages of one chapter of the unit-stage mode, by stage number.</summary>
public sealed class QVStageUnitChapterData
{
    private readonly OrderedDictionary<int, QVStageUnitData> stages = new();

    public IReadOnlyDictionary<int, QVStageUnitData> Stages => stages;

    internal void TryAdd(int stage, QVStageUnitData data) => stages.TryAdd(stage, data);
}

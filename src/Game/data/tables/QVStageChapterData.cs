namespace QV.Data;

/// <summary>The stages of one chapter of the campaign, by stage number.</summary>
public sealed class QVStageChapterData
{
    private readonly OrderedDictionary<int, QVStageData> stages = new();

    public IReadOnlyDictionary<int, QVStageData> Stages => stages;

    internal void TryAdd(int stage, QVStageData data) => stages.TryAdd(stage, data);
}

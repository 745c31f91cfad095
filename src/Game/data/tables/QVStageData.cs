namespace QV.Data;

/// <summary>One stage of the campaign: the shared stage columns plus its bonus drops.</summary>
public sealed class QVStageData : QVStageRowData
{
    public int GiftGoldSpawn { get; init; }
    public int GiftGoldSpawnPosition { get; init; }
    public int GiftGoldSpawnId { get; init; }
    public int GiftGemSpawn { get; init; }
    public int GiftGemSpawnPosition { get; init; }
    public int GiftGemSpawnId { get; init; }
    public int GiftUnitSpawn { get; init; }
    public int GiftUnitSpawnPosition { get; init; }
    public int GiftUnitSpawnId { get; init; }
}

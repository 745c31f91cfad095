namespace QV.Data;

/// <summary>A few values of their own: the event gem product bought last and where units were last spawned from.</summary>
public sealed class QVEtcData
{
    public int BuyEventGemIndex { get; set; }
    public int SpawnChapter { get; set; } = 1;
    public int SpawnStage { get; set; } = 1;

    public void SetDefaultEtc()
    {
        BuyEventGemIndex = QVConfig.Static.Values.EventGemProductBuyIndex - 1;
        SpawnChapter = 1;
        SpawnStage = 1;
    }
}

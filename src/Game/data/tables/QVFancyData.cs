namespace QV.Data;

/// <summary>One item kind of the Fancy table: grade, texts, icon, bonus kind, place in draws and shop data.</summary>
public sealed class QVFancyData
{
    public int TableId { get; init; }
    /// <summary>A <see cref="QVFancyGrade"/> value.</summary>
    public int Grade { get; init; }
    public int Name { get; init; }
    public int Desc { get; init; }
    public string Icon { get; init; } = "";
    /// <summary>The bonus kind, column "fancy_type_1".</summary>
    public QVFancyType FancyType { get; init; }
    /// <summary>The item's index in draws.</summary>
    public int GachaIndex { get; init; }
    public int StorePriority { get; init; }
    public int StorePriceGold { get; init; }
    public int StorePriceGem { get; init; }
    public int StoreTagNew { get; init; }
    public int ReqLevelGem { get; init; }
    public int ReqLevelGold { get; init; }
    public int ReqChapter { get; init; }
    public int ReqStage { get; init; }

    public bool IsSellByLevel() => ReqLevelGold > 0;
}

namespace QV.Data;

/// <summary>One bonus of an item: its kind comes from the Fancy row it was drawn from.</summary>
public sealed class QVFancyOption
{
    /// <summary>The option an item lacks.</summary>
    public static QVFancyOption None() => new(-1, -1);

    /// <summary>A table id below 1, or one the Fancy table lacks, is no option.</summary>
    public QVFancyOption(float value, int tableId)
    {
        Value = value;
        TableId = tableId;
        FancyType = tableId < 1 ? QVFancyType.EMPTY : QVData.Static.GetFancyData(tableId)?.FancyType ?? QVFancyType.EMPTY;
    }

    public QVFancyType FancyType { get; set; }
    public float Value { get; set; }
    /// <summary>The Fancy table row the bonus comes from.</summary>
    public int TableId { get; set; }
}

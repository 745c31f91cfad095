namespace QV.App;

/// <summary>One entry of a stage's reward list.</summary>
public sealed class QVRewardItem
{
    public QVRewardKind kind;
    public int count = 1;
    /// <summary>The unit or item table id for UNIT and FANCY.</summary>
    public int tableId;

    public QVRewardItem() { }

    public QVRewardItem(QVRewardKind kind, int count, int tableId = 0)
    {
        this.kind = kind;
        this.count = count;
        this.tableId = tableId;
    }

    public QVRewardItem Copy() => (QVRewardItem)MemberwiseClone();

    public override string ToString() => $"{kind} x{count}" + (tableId != 0 ? $" ({tableId})" : "");
}

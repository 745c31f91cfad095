namespace QV.Backend;

/// <summary>One result of a draw: an item or a unit, by its table id.</summary>
public sealed class QVGachaResultItem
{
    public QVGachaResultItem(QVGachaResultKind kind, int tableId)
    {
        this.kind = kind;
        this.tableId = tableId;
    }

    public readonly QVGachaResultKind kind;
    public readonly int tableId;

    public override string ToString() => $"{kind} {tableId}";
}

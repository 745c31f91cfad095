namespace QV.Data;

/// <summary>A row of the packed text: cells by the header's column names.</summary>
internal sealed class QVPackedRow : QVTableRow
{
    private readonly QVTable table;

    public QVPackedRow(QVTable table, string keyText, int key) : base(table.Source, keyText, key) => this.table = table;

    public override bool TryGetCell(string column, out string cell)
    {
        cell = table.GetData(KeyText, column)!;
        return cell != null;
    }
}

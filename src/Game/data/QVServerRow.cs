using System.Text.Json;

namespace QV.Data;

/// <summary>A row of a server table: one member per column in the service's typed JSON.</summary>
internal sealed class QVServerRow : QVTableRow
{
    private readonly JsonElement row;

    public QVServerRow(string resource, JsonElement row, string keyText, int key) : base(resource, keyText, key) => this.row = row;

    public override bool TryGetCell(string column, out string cell) => TryGetCell(row, column, out cell);

    /// <summary>
    /// The cell text of a member: its "S" text, or the "N" number (numbers travel as text too).
    /// A member of any other shape is no cell.
    /// </summary>
    public static bool TryGetCell(JsonElement row, string column, out string cell)
    {
        cell = null!;
        if (row.ValueKind != JsonValueKind.Object || !row.TryGetProperty(column, out var member)
            || member.ValueKind != JsonValueKind.Object)
            return false;
        if (member.TryGetProperty("S", out var s) && s.ValueKind == JsonValueKind.String)
        {
            cell = s.GetString()!;
            return true;
        }
        if (member.TryGetProperty("N", out var n) && (n.ValueKind == JsonValueKind.String || n.ValueKind == JsonValueKind.Number))
        {
            cell = n.ValueKind == JsonValueKind.String ? n.GetString()! : n.GetRawText();
            return true;
        }
        return false;
    }
}

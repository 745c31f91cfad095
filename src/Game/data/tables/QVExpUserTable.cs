using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// The ExpUser table: the player's level curve and mana figures per level. It keeps its cells
/// as read, keyed by the level as written, from the packed text and from the server alike.
/// </summary>
public sealed class QVExpUserTable : QVTable
{
    public const string ResourcePath = "Table/ExpUser";
    private static readonly string[] ServerColumns = ["Level", "exp", "mp_add", "mp_charging_add"];

    public void Load() => Load(ResourcePath, 0);

    public void Load(Resources resources) => Load(resources, ResourcePath, 0);

    /// <summary>
    /// Server rows become cells of the columns "Level", "exp", "mp_add" and "mp_charging_add".
    /// Each key joins the key list as written; a row missing a cell, or repeating a key, is
    /// skipped; a row without "Level" stops the reading.
    /// </summary>
    public void Load(JsonElement serverRows)
    {
        const string source = "server table EXP_USER";
        Source = source;
        for (var c = 0; c < ServerColumns.Length; c++) columnIndex[ServerColumns[c]] = c;
        var index = 0;
        foreach (var row in Elements(source, serverRows))
        {
            var position = $"#{index++}";
            if (!QVServerRow.TryGetCell(row, "Level", out var key))
                throw new QVTableException(source, position, "Level", "the key member is missing");
            keyList.Add(key);
            var cells = new string[ServerColumns.Length];
            cells[0] = key;
            var missing = Array.FindIndex(ServerColumns, 1, c => !QVServerRow.TryGetCell(row, c, out _));
            if (missing >= 0)
            {
                NoteSkipped(new QVTableException(source, key, ServerColumns[missing], "the cell is missing"));
                continue;
            }
            for (var c = 1; c < ServerColumns.Length; c++) cells[c] = Cell(row, ServerColumns[c]);
            if (!rows.TryAdd(key, cells))
                NoteSkipped(new QVTableException(source, key, "Level", "the key occurs twice"));
        }
    }

    private static string Cell(JsonElement row, string column)
    {
        QVServerRow.TryGetCell(row, column, out var cell);
        return cell;
    }

    public string? GetString(int level, string column) => GetData(QVParse.Text(level), column);
}

using System.Text.Json;

namespace QV.Data;

/// <summary>
/// The configuration as read: a row key and its value texts, value 0 first. Comes from the
/// packed "Table/Config" or from the server's CONFIG table.
/// </summary>
public sealed class QVConfigTable
{
    public const int ServerValueCount = 10;

    private readonly Dictionary<string, string[]> rows = new(StringComparer.Ordinal);

    public QVConfigTable(string source) => Source = source;

    public string Source { get; }
    public IEnumerable<string> Keys => rows.Keys;

    public bool TryGetRow(string key, out string[] values) => rows.TryGetValue(key, out values!);

    /// <summary>Adds a row unless the key is present; false when it was.</summary>
    public bool TryAdd(string key, string[] values) => rows.TryAdd(key, values);

    /// <summary>
    /// Packed text: the header is ignored; each line of at least two cells is its key (uncleaned)
    /// and its values, cleaned; a key that occurs twice is an error.
    /// </summary>
    public static QVConfigTable FromText(string source, string text, int keyColumn)
    {
        var table = new QVConfigTable(source);
        var lines = QVTableText.SplitLines(text);
        for (var l = 1; l < lines.Count; l++)
        {
            var cells = QVTableText.SplitCells(lines[l]);
            if (cells.Count < 2 || keyColumn >= cells.Count || cells[keyColumn].Length == 0) continue;
            var values = new string[cells.Count - 1];
            for (var k = 0; k < values.Length; k++) values[k] = QVTableText.CleanCell(cells[k + 1]);
            if (!table.TryAdd(cells[keyColumn], values))
                throw new QVTableException(source, cells[keyColumn], null, $"the configuration row occurs twice (line {l + 1})");
        }
        return table;
    }

    /// <summary>
    /// Server rows: key "table_id", values "value0" to "value9". A row without its key stops the
    /// reading; a row missing a value is left out; the first row of a key wins.
    /// </summary>
    public static QVConfigTable FromServerRows(JsonElement serverRows, string source = "server table CONFIG")
    {
        if (serverRows.ValueKind != JsonValueKind.Array)
            throw new QVTableException(source, null, null, $"the server rows are a {serverRows.ValueKind}, not a list");
        var table = new QVConfigTable(source);
        var index = 0;
        foreach (var row in serverRows.EnumerateArray())
        {
            var position = $"#{index++}";
            if (!QVServerRow.TryGetCell(row, "table_id", out var key))
                throw new QVTableException(source, position, "table_id", "the key member is missing");
            var values = new string[ServerValueCount];
            var complete = true;
            for (var k = 0; k < ServerValueCount && complete; k++)
                complete = QVServerRow.TryGetCell(row, "value" + QVParse.Text(k), out values[k]);
            if (complete) table.TryAdd(key, values);
        }
        return table;
    }
}

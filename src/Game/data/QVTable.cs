using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// Base of the table readers: a header of column names and one row of cleaned cells per key,
/// from a packed text resource; readers turn the rows, or a server table's rows, into records.
/// </summary>
public class QVTable
{
    protected readonly List<string> keyList = new();
    protected readonly Dictionary<string, int> columnIndex = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, string[]> rows = new(StringComparer.Ordinal);
    private readonly List<QVTableException> skippedRows = new();
    private string keyColumnName = "";

    /// <summary>Where the rows came from, for error messages: the resource path or the server table.</summary>
    public string Source { get; protected set; } = "table";

    /// <summary>Rows that could not be made into records, each with the reason; the read went on without them.</summary>
    public IReadOnlyList<QVTableException> SkippedRows => skippedRows;

    /// <summary>Loads a packed resource of the current host.</summary>
    public void Load(string path, int keyColumn) => Load(CurrentResources(), path, keyColumn);

    public void Load(Resources resources, string path, int keyColumn)
    {
        var text = resources.LoadText(path) ?? throw new QVTableException(path, null, null, "the resource is missing");
        LoadText(path, text, keyColumn);
    }

    /// <summary>Fills the table from packed text; a duplicate column or key stops the load with an error.</summary>
    public void LoadText(string source, string text, int keyColumn)
    {
        Source = source;
        var lines = QVTableText.SplitLines(text);
        var header = QVTableText.SplitCells(lines[0]);
        for (var i = 0; i < header.Count; i++)
            if (!columnIndex.TryAdd(header[i], i))
                throw new QVTableException(source, null, header[i], "the column name occurs twice in the header");
        keyColumnName = keyColumn < header.Count ? header[keyColumn] : QVParse.Text(keyColumn);

        for (var l = 1; l < lines.Count; l++)
        {
            var cells = QVTableText.SplitCells(lines[l]);
            if (keyColumn >= cells.Count || cells[keyColumn].Length == 0) continue;
            var key = cells[keyColumn];
            var cleaned = new string[cells.Count];
            for (var c = 0; c < cells.Count; c++) cleaned[c] = QVTableText.CleanCell(cells[c]);
            if (!rows.TryAdd(key, cleaned))
                throw new QVTableException(source, key, keyColumnName, $"the key occurs twice (line {l + 1})");
            keyList.Add(key);
        }
    }

    /// <summary>The cell, or null when the key has no row, the column is unknown or the row is shorter.</summary>
    public string? GetData(string key, string column)
    {
        if (!rows.TryGetValue(key, out var row) || !columnIndex.TryGetValue(column, out var index)) return null;
        return index < row.Length ? row[index] : null;
    }

    /// <summary>The column's position, or -1.</summary>
    public int GetColumnCountFromKeyString(string column) => columnIndex.TryGetValue(column, out var i) ? i : -1;

    /// <summary>The key list itself, in read order.</summary>
    public List<string> GetKeyColumnList() => keyList;

    /// <summary>Builds one record per packed row in read order; a row that fails is skipped and noted.</summary>
    protected void ReadPackedRows(Action<QVTableRow> build)
    {
        foreach (var key in keyList)
        {
            if (!QVParse.TryInt(key, out var id))
            {
                skippedRows.Add(new QVTableException(Source, key, keyColumnName, "the key is not an integer"));
                continue;
            }
            Attempt(build, new QVPackedRow(this, key, id));
        }
    }

    /// <summary>
    /// Builds records from server rows in order. The key's decimal text joins the key list before
    /// the row is read, so a failing row leaves its key behind; a key that cannot be read stops
    /// the reading.
    /// </summary>
    protected void ReadServerRows(string source, JsonElement serverRows, string keyColumn, Action<QVTableRow> build)
    {
        Source = source;
        var index = 0;
        foreach (var row in Elements(source, serverRows))
        {
            var position = $"#{index++}";
            if (!QVServerRow.TryGetCell(row, keyColumn, out var keyText))
                throw new QVTableException(source, position, keyColumn, "the key member is missing");
            if (!QVParse.TryInt(keyText, out var key))
                throw new QVTableException(source, position, keyColumn, $"the key \"{keyText}\" is not an integer");
            keyList.Add(QVParse.Text(key));
            Attempt(build, new QVServerRow(source, row, QVParse.Text(key), key));
        }
    }

    protected static JsonElement.ArrayEnumerator Elements(string source, JsonElement serverRows)
        => serverRows.ValueKind == JsonValueKind.Array
            ? serverRows.EnumerateArray()
            : throw new QVTableException(source, null, null, $"the server rows are a {serverRows.ValueKind}, not a list");

    protected void NoteSkipped(QVTableException e) => skippedRows.Add(e);

    private void Attempt(Action<QVTableRow> build, QVTableRow row)
    {
        try { build(row); }
        catch (QVTableException e) { skippedRows.Add(e); }
    }

    protected static Resources CurrentResources()
        => (EngineHost.Current ?? throw new InvalidOperationException("No engine host is current to load tables from.")).Resources;
}

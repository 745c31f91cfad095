using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// A table reader that keeps one record per integer key; the first row of a key wins.
/// </summary>
public abstract class QVRecordTable<TRecord> : QVTable where TRecord : class
{
    private readonly OrderedDictionary<int, TRecord> records = new();

    /// <param name="serverTable">The server table's kind name, or null for a table with no server form.</param>
    protected QVRecordTable(string resourcePath, string? serverTable = null, string? serverKeyColumn = null)
    {
        ResourcePath = resourcePath;
        ServerTable = serverTable;
        ServerKeyColumn = serverKeyColumn;
        Source = resourcePath;
    }

    /// <summary>The packed resource, "Table/Unit" and the like.</summary>
    public string ResourcePath { get; }
    public string? ServerTable { get; }
    public string? ServerKeyColumn { get; }

    /// <summary>Records in read order.</summary>
    public IReadOnlyDictionary<int, TRecord> Records => records;

    public void Load() => Load(CurrentResources());

    public void Load(Resources resources)
    {
        Load(resources, ResourcePath, 0);
        Read();
    }

    /// <summary>Builds the records from the packed rows already loaded.</summary>
    public void Read() => ReadPackedRows(Add);

    /// <summary>Builds the records from a server table's rows; readers with a server form offer it as Load(rows).</summary>
    protected void Read(JsonElement serverRows)
    {
        if (ServerTable == null || ServerKeyColumn == null)
            throw new InvalidOperationException($"{ResourcePath} has no server form.");
        ReadServerRows("server table " + ServerTable, serverRows, ServerKeyColumn, Add);
    }

    public TRecord? GetData(int id) => records.TryGetValue(id, out var r) ? r : null;

    /// <summary>Makes the record of one row; throws <see cref="QVTableException"/> (through the row's reads) when it cannot.</summary>
    protected abstract TRecord Build(QVTableRow row);

    private void Add(QVTableRow row)
    {
        var record = Build(row);
        records.TryAdd(row.Key, record);
    }
}

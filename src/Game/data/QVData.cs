using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// The registry of the static tables: loads them from the packed resources or takes a server
/// table in place of one, and answers the game's lookups. A table that was never loaded has no
/// reader; looking into it is an error.
/// </summary>
public sealed partial class QVData : Component
{
    private QVStringTable? stringTable;

    public static QVData Static => Tz.TzSingleton.Get<QVData>("QVData");

    /// <summary>The language of every text; its name picks the string table's column.</summary>
    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>Loads the texts; the first load of all, so that texts exist before any other data.</summary>
    public void LoadLocalTable()
    {
        var table = new QVStringTable();
        table.Load(Host.Resources);
        stringTable = table;
    }

    /// <summary>
    /// Loads every other table from the packed resources in a fixed order. A table that fails
    /// stops the load with its error; the tables before it are already in force.
    /// </summary>
    public void Load()
    {
        LoadTables(Host.Resources);
    }

    /// <summary>Puts a server table in place of one table kind; lookups answer from it at once.</summary>
    public void SetTableByChart(QVTableKind kind, JsonElement rows)
    {
        if (kind == QVTableKind.CONFIG)
        {
            QVConfig.Static.SetDefaultConfig(rows);
            return;
        }
        SetServerTable(kind, rows);
    }

    private static T Loaded<T>(T? table, string name) where T : class
        => table ?? throw new InvalidOperationException($"The {name} table has not been loaded.");
}

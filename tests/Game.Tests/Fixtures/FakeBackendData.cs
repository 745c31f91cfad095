/*
 * Stands in for the game data behind the backend layer: a test fills Config and FancyIndex
 * beforehand and afterwards reads what was handed over from RowsRead and Charts.
 */
using System.Text.Json.Nodes;
using QV.Backend;

namespace Game.Tests.Fixtures;

/// <summary>Texts "text{id}", configured values, and columns that name themselves.</summary>
public sealed class FakeBackendData : IQVBackendData
{
    public Dictionary<(string, int), string> Config { get; } = new();
    public Dictionary<int, int> FancyIndex { get; } = new();
    public List<JsonNode> RowsRead { get; } = new();
    public Exception? RefuseRows { get; set; }

    public string GetString(int textId) => $"text{textId}";

    /// <summary>
    /// A value the test did not configure throws and names its key and index, while an unknown
    /// fancy below quietly gives 0.
    /// </summary>
    public string GetConfigText(string key, int index)
        => Config.TryGetValue((key, index), out var v) ? v : throw new KeyNotFoundException($"{key}[{index}]");

    public int GetFancyTableIndex(int fancyTableId) => FancyIndex.TryGetValue(fancyTableId, out var i) ? i : 0;

    public object BuildCustomerColumn(string column) => new QVBackendParam().Add("column", column);

    /// <summary>The server tables handed over, in order: kind and the rows as sent.</summary>
    public List<(int Kind, string Rows)> Charts { get; } = new();

    /// <summary>
    /// The rows are kept as text, so later changes to the array do not alter the record.
    /// </summary>
    public void SetTableByChart(int kind, JsonArray rows) => Charts.Add((kind, rows.ToJsonString()));

    public void SetAllCustomerDataFromDB(JsonNode row)
    {
        // A refused row throws before it is recorded, so RowsRead holds only accepted rows.
        if (RefuseRows != null) throw RefuseRows;
        RowsRead.Add(row);
    }

    public float BossPlayTime { get; set; }
    public long BossDamageSum { get; set; }
    public long BossScoreTemp { get; set; }
    public long BossScore { get; set; }
    public int PlayerLevel { get; set; }
}

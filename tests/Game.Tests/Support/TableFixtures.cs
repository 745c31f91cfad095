using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using QV.Data;

namespace Game.Tests.Support;

/// <summary>The small table set under Fixtures/, a host that reads it, and server rows built by hand.</summary>
internal static class TableFixtures
{
    public static string FixtureRoot => Path.Combine(AppContext.BaseDirectory, "Fixtures");

    /// <summary>A headless host whose resources are the fixture tables ("Table/Config", "Table/String", ...).</summary>
    public static HeadlessHost NewHost(int seed = 1)
        => new(new HostOptions { Seed = seed, Resources = new Resources(Path.Combine(FixtureRoot, "Tables")) });

    /// <summary>Replaces or adds a packed table of the host.</summary>
    public static void Table(this EngineHost host, string path, params string[] lines)
        => host.Resources.AddText(path + ".csv", string.Join("\r\n", lines) + "\r\n");

    /// <summary>A registry with the texts, every table and the configuration of the fixture set.</summary>
    public static QVData LoadAll()
    {
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        return data;
    }

    public static string ConfigText => File.ReadAllText(Path.Combine(FixtureRoot, "Tables", "Table", "Config.csv"));

    /// <summary>The fixture's configuration text with one row replaced (or removed, when the replacement is null).</summary>
    public static string ConfigWith(string rowKey, string? replacement)
    {
        var lines = ConfigText.Split("\r\n").Where(l => !l.StartsWith(rowKey + ",", StringComparison.Ordinal)).ToList();
        if (replacement != null) lines.Insert(1, replacement);
        return string.Join("\r\n", lines);
    }

    public static JsonElement ServerFile(string name)
        => Parse(File.ReadAllText(Path.Combine(FixtureRoot, "Server", name + ".json")));

    /// <summary>
    /// Server rows in the service's typed JSON: the first array names the members, each further
    /// array gives one row's texts; a null, or the end of the array, leaves the member out.
    /// </summary>
    public static JsonElement Rows(string[] members, params string?[][] rows)
    {
        var list = new JsonArray();
        foreach (var row in rows)
        {
            var obj = new JsonObject();
            for (var i = 0; i < members.Length; i++)
                if (i < row.Length && row[i] != null) obj[members[i]] = new JsonObject { ["S"] = row[i] };
            list.Add(obj);
        }
        return Parse(list.ToJsonString());
    }

    public static JsonElement Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.Clone();
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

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

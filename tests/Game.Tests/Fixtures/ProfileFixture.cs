using Engine;
using Game.Tests.Support;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless host over the fixture tables with the registry and configuration loaded and a
/// fresh player profile; tables may be replaced before they load. A backend layer over a
/// scripted service can be attached for the saves.
/// </summary>
public sealed class ProfileFixture : IDisposable
{
    public ProfileFixture(Action<HeadlessHost>? tables = null, int seed = 1)
    {
        Host = TableFixtures.NewHost(seed);
        tables?.Invoke(Host);
        Data = TableFixtures.LoadAll();
        Profile = QVUserInfo.Static;
    }

    public HeadlessHost Host { get; }
    public QVData Data { get; }
    public QVUserInfo Profile { get; }
    public QVConfigValues Config => QVConfig.Static.Values;
    public ScriptedBackendService Service { get; } = new();
    public ManualClock Clock { get; } = new(new DateTime(2024, 3, 10, 1, 0, 0, DateTimeKind.Utc));
    public int LocalSaves { get; private set; }

    /// <summary>The backend layer, wired to this profile and to the manual clock; its row id is known.</summary>
    public QVBackend AttachBackend(bool useServer)
    {
        var backend = new SceneObject("backend").AddComponent<QVBackend>();
        backend.UseServer = useServer;
        backend.Service = Service;
        backend.Profile = Profile;
        backend.GameData = new FakeBackendData();
        backend.Clock = Clock;
        backend.LocalSave = () => LocalSaves++;
        backend.SetinDateData(backend.customerDataTable, "row-1");
        return backend;
    }

    /// <summary>A packed table's lines as the fixture has them.</summary>
    public static List<string> FixtureLines(string table)
        => File.ReadAllText(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", table + ".csv"))
            .Split("\r\n", StringSplitOptions.RemoveEmptyEntries).ToList();

    /// <summary>Replaces one configuration row of the host before the configuration loads.</summary>
    public static Action<HeadlessHost> ConfigRow(string key, params object[] values)
        => host => host.Table("Table/Config", TableFixtures.ConfigWith(key, key + "," + string.Join(",", values)));

    public void Dispose() => Host.Dispose();
}

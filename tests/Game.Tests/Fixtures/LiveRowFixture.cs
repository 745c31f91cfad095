using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Backend;
using QV.Backend.Client;
using QV.Data;
using QV.Service;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>
/// The real profile over the fixture tables, saved through the backend layer into the real
/// service on this computer (SQLite in a temporary folder), signed in as a guest. Faults are
/// planned on the client's transport; a second client of the same account reads the stored row.
/// </summary>
public sealed class LiveRowFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("qv-row-").FullName;
    private readonly MemoryTokenStore tokens = new();
    private GameService service;

    public LiveRowFixture()
    {
        Host = TableFixtures.NewHost();
        TableFixtures.LoadAll();
        Profile = QVUserInfo.Static;
        Profile.SetDefaultGameLocal();
        (service, Faults, Client) = Open();
        Assert.True(Client.GuestLogin().IsSuccess);
        Boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        var processing = new SceneObject("processing");
        processing.SetActive(false);
        UI = new SceneObject("backend ui").AddComponent(new QVBackendUIManager { processingObject = processing });
        Backend = NewBackend();
    }

    public HeadlessHost Host { get; }
    public QVUserInfo Profile { get; }
    public FaultInjectingTransport Faults { get; private set; }
    public QVServiceClient Client { get; private set; }
    public QVBackend Backend { get; private set; }
    public QVBackendUIManager UI { get; }
    public MsgboxRecorder Boxes { get; }

    private (GameService, FaultInjectingTransport, QVServiceClient) Open()
    {
        var opened = GameService.OpenSqlite(new ServiceOptions { DatabasePath = Path.Combine(folder, "rows.db") });
        var faults = new FaultInjectingTransport(new InProcessTransport(opened));
        var client = new QVServiceClient(faults, tokens);
        client.Initialize();
        client.StartSendQueue(true);
        return (opened, faults, client);
    }

    /// <summary>The service and the game both start again over the same store; the game signs in with its kept token.</summary>
    public void Restart()
    {
        Client.Dispose();
        service.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        (service, Faults, Client) = Open();
        Assert.True(Client.LoginWithTheBackendToken().IsSuccess);
        NewBackend();
    }

    /// <summary>A backend layer as a fresh start has it: the row id not yet known.</summary>
    public QVBackend NewBackend()
    {
        if (QVBackend.Instance is { } old) SceneObject.Destroy(old.SceneObject);
        Backend = new SceneObject("backend").AddComponent<QVBackend>();
        Backend.UseServer = true;
        Backend.Service = Client;
        Backend.Profile = Profile;
        Backend.GameData = new QVBackendGameData();
        Backend.IsInitialized = true;
        return Backend;
    }

    /// <summary>The login's load (or insert) of the player's row; true when it reported success.</summary>
    public bool Load()
    {
        var ok = false;
        Backend.SetGameDataSync(() => ok = true, () => ok = false);
        return ok;
    }

    /// <summary>The row as the service stores it now.</summary>
    public System.Text.Json.Nodes.JsonNode StoredRow()
    {
        var answer = Client.GetMyData(Backend.customerDataTable);
        Assert.True(answer.IsSuccess, answer.ToString());
        return Assert.Single(answer.Rows)!;
    }

    public QVMsgboxOkCancelData ImmediateBox => Assert.IsType<QVMsgboxOkCancelData>(Boxes.Immediate);

    public void AnswerBox(QVUIMsgboxBase.Result answer) => ImmediateBox.callback!(answer);

    public void Dispose()
    {
        Client.Dispose();
        Host.Dispose();
        service.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}

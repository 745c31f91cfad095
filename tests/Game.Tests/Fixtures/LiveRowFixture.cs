using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Backend;
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Data;
using QV.Service;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>
/// The real profile over the fixture tables, saved through the backend layer into the real
/// service, signed in as a guest: on this computer (SQLite in a temporary folder) or behind its
/// HTTP host running as its own process. Faults are planned on the client's transport; a second
/// look at the stored row goes through the same client.
/// </summary>
public sealed class LiveRowFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("qv-row-").FullName;
    private readonly MemoryTokenStore tokens = new();
    private readonly ServerProcess? server;
    private GameService? service;
    private HttpServiceTransport? http;
    private readonly List<(string Operation, Action Action)> beforeSend = new();

    public LiveRowFixture(bool overServer = false)
    {
        Host = TableFixtures.NewHost();
        TableFixtures.LoadAll();
        Profile = QVUserInfo.Static;
        Profile.SetDefaultGameLocal();
        if (overServer) server = new ServerProcess(DatabasePath);
        (Faults, Client) = Open();
        Assert.True(Client.GuestLogin().IsSuccess);
        Boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        var processing = new SceneObject("processing");
        processing.SetActive(false);
        UI = new SceneObject("backend ui").AddComponent(new QVBackendUIManager { processingObject = processing });
        Backend = NewBackend();
    }

    private string DatabasePath => Path.Combine(folder, "rows.db");

    public HeadlessHost Host { get; }
    public QVUserInfo Profile { get; }
    public FaultInjectingTransport Faults { get; private set; }
    public QVServiceClient Client { get; private set; }
    public QVBackend Backend { get; private set; }
    public QVBackendUIManager UI { get; }
    public MsgboxRecorder Boxes { get; }

    private (FaultInjectingTransport, QVServiceClient) Open()
    {
        IServiceTransport transport;
        if (server != null) transport = http = new HttpServiceTransport(server.BaseAddress);
        else transport = new InProcessTransport(service = GameService.OpenSqlite(new ServiceOptions { DatabasePath = DatabasePath }));
        var faults = new FaultInjectingTransport(new Hooked(transport, beforeSend));
        var client = new QVServiceClient(faults, tokens);
        client.Initialize();
        client.StartSendQueue(true);
        return (faults, client);
    }

    private void Close()
    {
        Client.Dispose();
        http?.Dispose();
        service?.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    /// <summary>The service and the game both start again over the same store; the game signs in with its kept token.</summary>
    public void Restart()
    {
        Close();
        server?.Start();
        (Faults, Client) = Open();
        Assert.True(Client.LoginWithTheBackendToken().IsSuccess);
        NewBackend();
    }

    /// <summary>The next call of the operation runs the action just before it leaves (to kill the server under it).</summary>
    public void BeforeNext(string operation, Action action) => beforeSend.Add((operation, action));

    public void KillServer() => (server ?? throw new InvalidOperationException("The service runs in this process.")).Kill();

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
        Close();
        server?.Dispose();
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private sealed class Hooked(IServiceTransport inner, List<(string Operation, Action Action)> before) : IServiceTransport
    {
        public QVServiceResult Send(string operation, string? token, System.Text.Json.Nodes.JsonObject args)
        {
            var i = before.FindIndex(b => b.Operation == operation);
            if (i >= 0)
            {
                var action = before[i].Action;
                before.RemoveAt(i);
                action();
            }
            return inner.Send(operation, token, args);
        }

        public byte[]? GetImage(string key) => inner.GetImage(key);
    }
}

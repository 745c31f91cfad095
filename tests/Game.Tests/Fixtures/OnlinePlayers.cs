using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Content;
using QV.App;
using QV.Backend;
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service;

namespace Game.Tests.Fixtures;

/// <summary>
/// One service for several players, each a game of its own: the service on this computer over a
/// test clock, or its HTTP host as its own process. The game's objects are one per process, so
/// players take turns: each turn is a fresh headless game over the player's own settings and
/// sign-in token, against the same service. An operator account sends the mail.
/// </summary>
public sealed class OnlinePlayers : IDisposable
{
    public const string OperatorId = "ops01";
    private const string OperatorPassword = "ops-password-01";

    private readonly string folder = Directory.CreateTempSubdirectory("qv-players-").FullName;
    private readonly ServerProcess? server;
    private readonly GameService? service;
    private readonly HttpServiceTransport? http;
    private readonly QVServiceClient operatorClient;

    public OnlinePlayers(bool overServer)
    {
        var database = Path.Combine(folder, "service.db");
        if (overServer)
        {
            server = new ServerProcess(database, "--Service:OperatorIds:0", OperatorId);
            Transport = http = new HttpServiceTransport(server.BaseAddress);
        }
        else
        {
            service = GameService.OpenSqlite(new ServiceOptions { DatabasePath = database, OperatorIds = [OperatorId], UtcNow = () => ServiceClock.UtcNow });
            Transport = new InProcessTransport(service);
        }
        operatorClient = new QVServiceClient(Transport);
        operatorClient.Initialize();
        Succeeds(operatorClient.CustomSignUp(OperatorId, OperatorPassword));
        Succeeds(operatorClient.UpdateNickname("ValleyOffice"));
    }

    public bool OverServer => server != null;

    /// <summary>
    /// The embedded service's clock: a Wednesday, 10:00 of the game's clock, far from the boss's
    /// daily rest, and part way into a second, as a real clock always is.
    /// </summary>
    public ManualClock ServiceClock { get; } = new(new DateTime(2026, 12, 30, 1, 0, 0, 437, DateTimeKind.Utc));

    public IServiceTransport Transport { get; }

    /// <summary>A player as a first start leaves one: signed in as a guest with a nickname, its token kept.</summary>
    public Player NewPlayer(string nickname)
    {
        var player = new Player(nickname);
        using var client = new QVServiceClient(Transport, player.Tokens);
        client.Initialize();
        Succeeds(client.GuestLogin());
        Succeeds(client.UpdateNickname(nickname));
        return player;
    }

    /// <summary>The player's game started again at home, logging in by its kept token.</summary>
    public GameFixture Open(Player player)
    {
        player.Faults = new FaultInjectingTransport(Transport);
        var game = new GameFixture(player.Settings, global: g =>
        {
            g.GetComponent<QVApplication>()!.m_UseServer = true;
            g.GetComponentInChildren<QVBackend>()!.Service = new QVServiceClient(player.Faults, player.Tokens);
        }, tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        game.TouchStart();
        var profile = game.Profile;
        profile.QVTutorialData.DoneStartStory = true;
        profile.QVTutorialData.DoneUnitEmply = true;
        game.Host.RunUntil(() => game.Flow.GetState() == QVGameState.HOME, 10, "home");
        return game;
    }

    /// <summary>An operator's post: an admin post to everyone, or one to a player by nickname.</summary>
    public string SendPost(QVPostType kind, string title, string? nickname, params (string Type, int Count)[] items)
    {
        var args = new JsonObject
        {
            ["postType"] = (int)kind, ["title"] = title, ["content"] = title,
            ["items"] = new JsonArray(items.Select(i => (JsonNode)new JsonObject { ["type"] = i.Type, ["table_id"] = "0", ["count"] = i.Count.ToString() }).ToArray()),
        };
        if (nickname != null) args["nickname"] = nickname;
        var sent = Succeeds(Transport.Send(ServiceOperation.SendPost, operatorClient.ChatAccessToken(), args));
        return sent.Json!["inDate"]!.GetValue<string>();
    }

    private static QVServiceResult Succeeds(QVServiceResult result)
    {
        Assert.True(result.IsSuccess, result.ToString());
        return result;
    }

    public void Dispose()
    {
        operatorClient.Dispose();
        http?.Dispose();
        server?.Dispose();
        service?.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    public sealed class Player(string nickname)
    {
        public string Nickname { get; } = nickname;
        public MemorySettings Settings { get; } = new();
        public MemoryTokenStore Tokens { get; } = new();
        /// <summary>The transport of the player's current game, to plan faults on.</summary>
        public FaultInjectingTransport Faults { get; set; } = null!;
    }
}

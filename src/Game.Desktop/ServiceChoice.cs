using QV.Backend.Client;
using QV.Backend.Client.Chat;
using QV.Backend.Contract;
using QV.Backend;
using QV.Backend.Contract.Chat;
using QV.Service;
using QV.Service.Chat;

namespace QV.Desktop;

/// <summary>
/// Which service the desktop plays against: the service on this computer (the default, or
/// --embedded; its data in the user's data folder), a server (--server URL) or none (--offline,
/// local mode). The
/// embedded service opens on a worker while the window comes up; the game's own login road signs
/// the player in, and the refresh token it earns is kept in the saved settings.
/// </summary>
public sealed class ServiceChoice : IDisposable
{
    private readonly List<IDisposable> owned = new();

    private ServiceChoice() { }

    public QVServiceClient? Client { get; private set; }

    /// <summary>Where the client keeps its refresh token; attached to the host once it exists.</summary>
    public QVServiceTokenStore? TokenStore { get; private set; }

    /// <summary>Makes the chat client of the chosen service; null in local mode.</summary>
    public Func<IChatClient>? ChatClient { get; private set; }

    /// <summary>Where notice pictures are fetched by key, for a server; empty otherwise.</summary>
    public string NoticeImageBaseUrl { get; private set; } = "";

    public static ServiceChoice Parse(string[] args, string dataPath)
    {
        var choice = new ServiceChoice();
        var offline = args.Contains("--offline");
        var at = Array.IndexOf(args, "--server");
        if (offline && (at >= 0 || args.Contains("--embedded")))
            throw new ArgumentException("--offline plays without a service: leave out --embedded and --server");
        if (at >= 0 && (at + 1 >= args.Length || !Uri.TryCreate(args[at + 1], UriKind.Absolute, out var probe) || probe.Scheme is not ("http" or "https")))
            throw new ArgumentException("--server needs an address such as http://127.0.0.1:5099");
        if (offline) return choice;

        Task<IServiceTransport> opening;
        string tokenKey;
        if (at >= 0)
        {
            var address = new Uri(args[at + 1].TrimEnd('/') + "/");
            var http = new HttpServiceTransport(address);
            choice.owned.Add(http);
            opening = Task.FromResult<IServiceTransport>(http);
            tokenKey = $"SERVICE_TOKEN_{address.Host}_{address.Port}";
            choice.ChatClient = () => new SignalRChatClient(new Uri(address, "chat"));
            choice.NoticeImageBaseUrl = new Uri(address, "images/").AbsoluteUri;
        }
        else
        {
            var databasePath = Path.Combine(dataPath, "service", "qv-service.db");
            var maintenance = EmbeddedMaintenance.Parse(args);
            opening = Task.Run<IServiceTransport>(() =>
            {
                var operatorId = maintenance != null ? EmbeddedMaintenance.NewOperatorId() : null;
                var options = new ServiceOptions { DatabasePath = databasePath, OperatorIds = operatorId != null ? [operatorId] : [] };
                var service = GameService.OpenSqlite(options);
                lock (choice.owned) choice.owned.Add(service);
                // The chat server lives beside the service on this computer, as the hub does beside a server's.
                service.Chat = new ChatService(new ServiceChatDirectory(service));
                var transport = new InProcessTransport(service);
                if (maintenance != null) EmbeddedMaintenance.Apply(transport, operatorId!, maintenance);
                return transport;
            });
            tokenKey = "SERVICE_TOKEN_EMBEDDED";
            var embeddedOpening = opening;
            choice.ChatClient = () =>
            {
                var transport = embeddedOpening.GetAwaiter().GetResult();
                var chat = ((InProcessTransport)transport).Service.Chat ?? throw new InvalidOperationException("The embedded service has no chat.");
                return new InProcessChatClient(chat);
            };
        }
        choice.TokenStore = new QVServiceTokenStore(tokenKey);
        var client = new QVServiceClient(new DeferredTransport(opening), new SavedTokenStore(choice.TokenStore))
            { DeviceId = DeviceId(Path.Combine(dataPath, "service", "device")) };
        choice.owned.Add(client);
        choice.Client = client;
        return choice;
    }

    public void Dispose()
    {
        lock (owned)
            for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
    }

    private static string DeviceId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept) return kept;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var id = Guid.NewGuid().ToString("N");
        File.WriteAllText(path, id);
        return id;
    }
}

/// <summary>The client's token store over the game's saved settings.</summary>
internal sealed class SavedTokenStore : ITokenStore
{
    private readonly QVServiceTokenStore store;

    public SavedTokenStore(QVServiceTokenStore store) => this.store = store;

    public string? Load() => store.Load();

    public void Save(string? refreshToken) => store.Save(refreshToken);
}

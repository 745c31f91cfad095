using System.Diagnostics;
using QV.Backend.Client;
using QV.Backend.Client.Chat;
using QV.Backend.Contract;
using QV.Backend.Contract.Chat;
using QV.Service;
using QV.Service.Chat;

namespace QV.Desktop;

/// <summary>
/// Which service the desktop plays against: none (local mode, the default), the service on this
/// computer (--embedded, its data in the user's data folder) or a server (--server URL). The
/// install signs in by its kept token, else as its guest account, on a worker while the window and
/// the title scene come up; the login waits for it.
/// </summary>
public sealed class ServiceChoice : IDisposable
{
    private readonly List<IDisposable> owned = new();

    private ServiceChoice() { }

    public QVServiceClient? Client { get; private set; }

    /// <summary>Ends true once the install is signed in; null in local mode.</summary>
    public Task<bool>? SignIn { get; private set; }

    /// <summary>Makes the chat client of the chosen service; null in local mode.</summary>
    public Func<IChatClient>? ChatClient { get; private set; }

    /// <summary>Where notice pictures are fetched by key, for a server; empty otherwise.</summary>
    public string NoticeImageBaseUrl { get; private set; } = "";

    /// <summary>Seconds the worker spent opening the service and signing in.</summary>
    public double StartSeconds { get; private set; }

    public static ServiceChoice Parse(string[] args, string dataPath)
    {
        var choice = new ServiceChoice();
        var embedded = args.Contains("--embedded");
        var at = Array.IndexOf(args, "--server");
        if (at >= 0 && (at + 1 >= args.Length || !Uri.TryCreate(args[at + 1], UriKind.Absolute, out var probe) || probe.Scheme is not ("http" or "https")))
            throw new ArgumentException("--server needs an address such as http://127.0.0.1:5099");
        if (!embedded && at < 0) return choice;

        var watch = Stopwatch.StartNew();
        Task<IServiceTransport> opening;
        string tokenFile;
        if (at >= 0)
        {
            var address = new Uri(args[at + 1].TrimEnd('/') + "/");
            var http = new HttpServiceTransport(address);
            choice.owned.Add(http);
            opening = Task.FromResult<IServiceTransport>(http);
            tokenFile = Path.Combine(dataPath, "service", $"token-{address.Host}-{address.Port}");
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
            tokenFile = Path.Combine(dataPath, "service", "token-embedded");
            var embeddedOpening = opening;
            choice.ChatClient = () =>
            {
                var transport = embeddedOpening.GetAwaiter().GetResult();
                var chat = ((InProcessTransport)transport).Service.Chat ?? throw new InvalidOperationException("The embedded service has no chat.");
                return new InProcessChatClient(chat);
            };
        }
        var client = new QVServiceClient(new DeferredTransport(opening), new FileTokenStore(tokenFile)) { DeviceId = DeviceId(Path.Combine(dataPath, "service", "device")) };
        choice.owned.Add(client);
        choice.Client = client;
        choice.SignIn = Task.Run(() =>
        {
            try { return SignInInstall(client); }
            catch (Exception e)
            {
                Console.Error.WriteLine("The game service could not be opened: " + e.Message);
                return false;
            }
            finally { choice.StartSeconds = watch.Elapsed.TotalSeconds; }
        });
        return choice;
    }

    public void Dispose()
    {
        SignIn?.Wait(TimeSpan.FromSeconds(30));
        lock (owned)
            for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
    }

    private static bool SignInInstall(QVServiceClient client)
    {
        client.Initialize();
        if (!client.LoginWithTheBackendToken().IsSuccess && !client.GuestLogin().IsSuccess) return false;
        var info = client.GetUserInfo();
        if (!info.IsSuccess) return false;
        if (info.Json?["row"]?["nickname"] != null) return true;
        // A new account gets a name of its own until the game offers the player to choose one.
        for (var i = 0; i < 8; i++)
            if (client.UpdateNickname("Player" + Random.Shared.Next(1000, 10000)).IsSuccess) return true;
        return false;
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

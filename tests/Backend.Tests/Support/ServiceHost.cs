/*
 * Runs one GameService for a test, either in this process over a SQLite file in a temporary folder
 * or behind a ServerFactory, and hands out clients for it. NewClient asks Transport for the
 * channel that fits the kind, wraps it in a FaultInjectingTransport and initializes the client;
 * Guest adds a login on top. Whatever is recorded in owned lives until Dispose, so callers do not
 * dispose clients themselves.
 */
using QV.Backend.Client;
using QV.Backend.Contract;

namespace QV.Service.Tests.Support;

public enum HostKind { Embedded, Server }

/// <summary>
/// One service, in-process or behind the HTTP host, that hands out clients (each its own session)
/// with a fault plan in front of the transport.
/// </summary>
public sealed class ServiceHost : IDisposable
{
    private readonly TempFolder? folder;
    private readonly GameService? embedded;
    private readonly ServerFactory? server;
    private readonly List<IDisposable> owned = new();

    /// <summary>
    /// The clock reaches only the embedded service; the Server branch does not read it.
    /// </summary>
    public ServiceHost(HostKind kind, Func<DateTime>? clock = null)
    {
        Kind = kind;
        if (kind == HostKind.Embedded)
        {
            folder = new TempFolder();
            var options = new ServiceOptions { DatabasePath = Path.Combine(folder.Path, "embedded.db"), OperatorIds = ["operator01"] };
            if (clock != null) options.UtcNow = clock;
            embedded = GameService.OpenSqlite(options);
        }
        else
        {
            server = new ServerFactory();
            // Read for its effect alone; the value is discarded.
            _ = server.Server;
        }
    }

    public HostKind Kind { get; }

    /// <summary>
    /// Exactly one of embedded and server is set by the constructor, so a null embedded means the
    /// service comes from the server's container.
    /// </summary>
    public GameService Service => embedded ?? (GameService)server!.Services.GetService(typeof(GameService))!;

    public IServiceTransport Transport()
    {
        if (embedded != null) return new InProcessTransport(embedded);
        var http = new HttpServiceTransport(server!.CreateClient());
        owned.Add(http);
        return http;
    }

    public (QVServiceClient Client, FaultInjectingTransport Faults) NewClient()
    {
        var faults = new FaultInjectingTransport(Transport());
        var client = new QVServiceClient(faults);
        owned.Add(client);
        client.Initialize();
        return (client, faults);
    }

    /// <summary>A client logged in as a new guest with the given nickname.</summary>
    public QVServiceClient Guest(string? nickname = null)
    {
        var (client, _) = NewClient();
        Assert.True(client.GuestLogin().IsSuccess);
        if (nickname != null) Assert.Equal(ServiceStatus.NoContent, client.UpdateNickname(nickname).StatusCode);
        return client;
    }

    public void Dispose()
    {
        // Clients and HTTP transports go before the service they talk to, and the folder goes last
        // because the embedded database file lies in it.
        foreach (var o in owned) o.Dispose();
        embedded?.Dispose();
        server?.Dispose();
        folder?.Dispose();
    }
}

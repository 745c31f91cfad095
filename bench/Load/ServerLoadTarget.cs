/*
 * Hosts the real server inside the bench process and sends it the players' requests over HTTP, so
 * the figures include routing, serialisation and the loopback socket. StartAsync must finish
 * before CallAsync or NewChat is used, because it sets the client and the base address both rely
 * on. CallAsync turns each HTTP answer back into the result type that the in-process target
 * returns, which lets LoadRun treat both alike.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using QV.Backend.Contract;
using QV.Service.Server;
using QV.Service.Server.Chat;

namespace QV.Bench.Load;

/// <summary>
/// The whole server, as `dotnet run --project src/Backend.Server` builds it, on 127.0.0.1 with a
/// port the system picks, read back once it listens. Calls go over one pooled HTTP client.
/// </summary>
public sealed class ServerLoadTarget : ILoadTarget
{
    private readonly BenchDatabase database = new("server");
    private WebApplication? app;
    private HttpClient? http;
    private Uri? baseAddress;

    public string Name => "server on loopback";

    public async Task StartAsync()
    {
        // Port 0 lets the system choose a free port. The operator id has to be the one LoadRun
        // signs up with, and the log level keeps routine request logging out of the figures.
        app = ServiceHosting.CreateApp([
            "--urls", "http://127.0.0.1:0",
            "--Service:DatabasePath", database.DatabasePath,
            "--Service:OperatorIds:0", LoadRun.OperatorId,
            "--Logging:LogLevel:Default", "Warning",
        ]);
        await app.StartAsync();
        // The actual port is known just after the start; before it, the address would still hold
        // port 0.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        baseAddress = new Uri(address);
        if (!IPAddress.IsLoopback(IPAddress.Parse(baseAddress.Host))) throw new InvalidOperationException("the bench serves on loopback only, not " + address);
        // Without a connection limit, requests do not queue in the client, which would add to the
        // measured latency.
        http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue, PooledConnectionIdleTimeout = TimeSpan.FromMinutes(2) })
        {
            BaseAddress = baseAddress,
            Timeout = TimeSpan.FromSeconds(30),
        };
    }

    public async Task<QVServiceResult> CallAsync(string operation, string? token, JsonObject args)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/" + operation)
        {
            Content = new StringContent(args.ToJsonString(), Encoding.UTF8, "application/json"),
        };
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http!.SendAsync(request);
        var status = ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture);
        var ok = response.IsSuccessStatusCode;
        // A 204 has no body, and parsing an empty string as JSON would throw.
        if (response.StatusCode == HttpStatusCode.NoContent) return QVServiceResult.Success(null, status);
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync()) as JsonObject;
        if (envelope == null) return QVServiceResult.Failure(status, ServiceErrorKind.ServerError, "unreadable answer");
        // Success follows the HTTP status, not the envelope. The body is cloned to detach it from
        // the envelope, since a JSON node can have just one parent.
        return new QVServiceResult(ok, TypedJson.Text(envelope["statusCode"]) ?? status, TypedJson.Text(envelope["errorKind"]) ?? "",
            TypedJson.Text(envelope["message"]) ?? "", envelope["body"]?.DeepClone());
    }

    public ISimulatedChat NewChat() => new HubSimulatedChat(new Uri(baseAddress!, ChatEndpoints.HubPath));

    public async ValueTask DisposeAsync()
    {
        // The client closes its connections first, then the server goes down, and the database it
        // works on goes last.
        http?.Dispose();
        if (app != null) await app.DisposeAsync();
        database.Dispose();
    }
}

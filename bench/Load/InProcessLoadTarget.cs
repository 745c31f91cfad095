using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service;
using QV.Service.Chat;

namespace QV.Bench.Load;

/// <summary>The same service called as the embedded host calls it, no network: the baseline of the server's figures.</summary>
public sealed class InProcessLoadTarget : ILoadTarget
{
    private readonly BenchDatabase database = new("embedded");
    private GameService? service;
    private InProcessTransport? transport;
    private ChatService? chat;

    public string Name => "in process";

    public Task StartAsync()
    {
        service = GameService.OpenSqlite(new ServiceOptions { DatabasePath = database.DatabasePath, OperatorIds = [LoadRun.OperatorId] });
        transport = new InProcessTransport(service);
        chat = new ChatService(new ServiceChatDirectory(service));
        return Task.CompletedTask;
    }

    // Off the caller's thread, as a worker of the game's client would make the call.
    public Task<QVServiceResult> CallAsync(string operation, string? token, JsonObject args)
        => Task.Run(() => transport!.Send(operation, token, args));

    public ISimulatedChat NewChat() => new InProcessSimulatedChat(chat!);

    public ValueTask DisposeAsync()
    {
        service?.Dispose();
        database.Dispose();
        return ValueTask.CompletedTask;
    }
}

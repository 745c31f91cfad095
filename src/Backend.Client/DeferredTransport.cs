using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Backend.Client;

/// <summary>A transport still being opened (a database, a connection): calls wait until it is there.</summary>
public sealed class DeferredTransport : IServiceTransport
{
    private readonly Task<IServiceTransport> opening;

    public DeferredTransport(Task<IServiceTransport> opening) => this.opening = opening;

    public QVServiceResult Send(string operation, string? token, JsonObject args) => opening.GetAwaiter().GetResult().Send(operation, token, args);

    public byte[]? GetImage(string key) => opening.GetAwaiter().GetResult().GetImage(key);
}

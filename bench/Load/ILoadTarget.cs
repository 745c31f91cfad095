using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Bench.Load;

/// <summary>A host the simulated players play against: the server on loopback or the service in this process.</summary>
public interface ILoadTarget : IAsyncDisposable
{
    string Name { get; }

    Task StartAsync();

    /// <summary>One call of the service by its wire name; the answer with the tokens still in it.</summary>
    Task<QVServiceResult> CallAsync(string operation, string? token, JsonObject args);

    ISimulatedChat NewChat();
}

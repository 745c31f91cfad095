using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Backend.Client;

/// <summary>
/// For tests: the next N calls of an operation meet a planned fault before (or instead of) the
/// real service. A lost answer comes back as the client's timeout, as it would from a network.
/// </summary>
public sealed class FaultInjectingTransport : IServiceTransport
{
    private readonly IServiceTransport inner;
    private readonly object gate = new();
    private readonly Dictionary<string, Queue<ServiceFault>> planned = new();

    public FaultInjectingTransport(IServiceTransport inner) => this.inner = inner;

    public FaultInjectingTransport Next(string operation, int count, ServiceFault fault)
    {
        lock (gate)
        {
            if (!planned.TryGetValue(operation, out var queue)) planned[operation] = queue = new Queue<ServiceFault>();
            for (var i = 0; i < count; i++) queue.Enqueue(fault);
        }
        return this;
    }

    public QVServiceResult Send(string operation, string? token, JsonObject args)
    {
        ServiceFault? fault = null;
        lock (gate)
            if (planned.TryGetValue(operation, out var queue) && queue.Count > 0) fault = queue.Dequeue();
        if (fault == null) return inner.Send(operation, token, args);
        if (fault.Delay > TimeSpan.Zero) Thread.Sleep(fault.Delay);
        if (fault.NoAnswer) throw new TimeoutException($"{operation}: no answer");
        return fault.StatusCode == null ? inner.Send(operation, token, args) : QVServiceResult.Failure(fault.StatusCode, fault.ErrorKind, fault.Message);
    }

    public byte[]? GetImage(string key) => inner.GetImage(key);
}

using System.Diagnostics.Tracing;

namespace QV.Bench;

/// <summary>
/// Samples the runtime's allocation ticks (one per ~100 KB allocated) by type name while a
/// battle runs: a rough but cheap map of where a frame's garbage comes from.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    private readonly Dictionary<string, long> ticks = new();
    private bool on;

    public void Start() => on = true;

    public void Stop() => on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1); // the GC keyword
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
        var i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload[i] as string ?? "?" : "?";
        lock (ticks) ticks[name] = ticks.GetValueOrDefault(name) + 1;
    }

    public void Print(int top = 25)
    {
        lock (ticks)
        {
            var total = ticks.Values.Sum();
            Console.WriteLine($"allocation ticks by type ({total} ticks of ~100 KB):");
            foreach (var (name, n) in ticks.OrderByDescending(p => p.Value).Take(top))
                Console.WriteLine($"  {n * 100.0 / Math.Max(total, 1),5:F1}%  {name}");
        }
    }
}

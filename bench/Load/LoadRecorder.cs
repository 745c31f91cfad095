using System.Collections.Concurrent;
using System.Diagnostics;

namespace QV.Bench.Load;

/// <summary>Latencies and errors per kind of request, from any number of simulated clients at once.</summary>
public sealed class LoadRecorder
{
    private readonly ConcurrentDictionary<string, Kind> kinds = new();

    public void Record(string kind, double milliseconds)
    {
        var k = kinds.GetOrAdd(kind, _ => new Kind());
        lock (k) k.Samples.Add(milliseconds);
    }

    public void Error(string kind, string what)
    {
        var k = kinds.GetOrAdd(kind, _ => new Kind());
        lock (k)
        {
            k.Errors++;
            k.ErrorTexts[what] = k.ErrorTexts.GetValueOrDefault(what) + 1;
        }
    }

    /// <summary>Times one request; a false answer or an exception counts as an error of that kind.</summary>
    public async Task<bool> Time(string kind, Func<Task<bool>> call, Func<string>? why = null)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            var ok = await call();
            Record(kind, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!ok) Error(kind, why?.Invoke() ?? "refused");
            return ok;
        }
        catch (Exception ex)
        {
            Error(kind, ex.GetType().Name + ": " + ex.Message);
            return false;
        }
    }

    public IReadOnlyList<LoadFigure> Figures(TimeSpan duration)
    {
        var rows = new List<LoadFigure>();
        foreach (var (name, k) in kinds.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            lock (k) rows.Add(LoadFigure.Of(name, k.Samples, k.Errors, duration, k.ErrorTexts));
        }
        var all = kinds.Values.SelectMany(k => { lock (k) return k.Samples.ToArray(); }).ToList();
        rows.Add(LoadFigure.Of("all", all, rows.Sum(r => r.Errors), duration, new Dictionary<string, int>()));
        return rows;
    }

    private sealed class Kind
    {
        public List<double> Samples { get; } = new();
        public long Errors { get; set; }
        public Dictionary<string, int> ErrorTexts { get; } = new();
    }
}

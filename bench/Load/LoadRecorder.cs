using System.Collections.Concurrent;
using System.Diagnostics;

namespace QV.Bench.Load;

/// <summary>
/// Latencies and errors per kind of request, from any number of simulated clients at once. Each
/// sample keeps when it started, so the figures can be taken over the whole run or after the sign-ins.
/// </summary>
public sealed class LoadRecorder
{
    private readonly ConcurrentDictionary<string, Kind> kinds = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public TimeSpan Elapsed => clock.Elapsed;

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
        var startedAt = clock.Elapsed.TotalSeconds;
        var start = Stopwatch.GetTimestamp();
        try
        {
            var ok = await call();
            Record(kind, startedAt, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!ok) Error(kind, why?.Invoke() ?? "refused");
            return ok;
        }
        catch (Exception ex)
        {
            Error(kind, ex.GetType().Name + ": " + ex.Message);
            return false;
        }
    }

    /// <summary>Figures of the requests started at or after <paramref name="from"/>; errors always of the whole run.</summary>
    public IReadOnlyList<LoadFigure> Figures(TimeSpan from, TimeSpan to)
    {
        var window = to - from;
        var rows = new List<LoadFigure>();
        var all = new List<double>();
        foreach (var (name, k) in kinds.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            List<double> samples;
            lock (k) samples = k.Samples.Where(s => s.At >= from.TotalSeconds).Select(s => s.Ms).ToList();
            all.AddRange(samples);
            lock (k) rows.Add(LoadFigure.Of(name, samples, k.Errors, window, k.ErrorTexts));
        }
        rows.Add(LoadFigure.Of("all", all, rows.Sum(r => r.Errors), window, new Dictionary<string, int>()));
        return rows;
    }

    private void Record(string kind, double at, double milliseconds)
    {
        var k = kinds.GetOrAdd(kind, _ => new Kind());
        lock (k) k.Samples.Add((at, milliseconds));
    }

    private sealed class Kind
    {
        public List<(double At, double Ms)> Samples { get; } = new();
        public long Errors { get; set; }
        public Dictionary<string, int> ErrorTexts { get; } = new();
    }
}

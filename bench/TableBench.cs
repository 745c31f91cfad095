using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Running;
using Engine;
using QV.Data;

namespace QV.Bench;

/// <summary>
/// The table and string loads alone, through BenchmarkDotNet: each load on a fresh host that
/// reads the packed files again. The warm job is the steady figure; the cold job is the first
/// load of a fresh process, before anything is compiled.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 15, id: "warm")]
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "cold")]
public class TableBench
{
    private HeadlessHost host = null!;

    public static int Run(string[] args)
    {
        var summary = BenchmarkSwitcher.FromTypes([typeof(TableBench)]).Run(args.Length == 0 ? ["--filter", "*"] : args);
        return summary.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success)) ? 1 : 0;
    }

    /// <summary>One load in this process, timed by parts: for a first (cold) load, run it in a fresh process.</summary>
    public static int Once()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var host = new HeadlessHost(new HostOptions { Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")) });
        EngineLog.Of(host).Echo = false;
        var atHost = clock.Elapsed.TotalMilliseconds;
        var data = QVData.Static;
        data.LoadLocalTable();
        var atStrings = clock.Elapsed.TotalMilliseconds;
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        var atAll = clock.Elapsed.TotalMilliseconds;
        Console.WriteLine(System.FormattableString.Invariant(
            $"one load: host and resource index {atHost:F1} ms, strings {atStrings - atHost:F1} ms, the other tables and configuration {atAll - atStrings:F1} ms, {atAll:F1} ms in all"));
        return 0;
    }

    [IterationSetup]
    public void NewHost()
    {
        host = new HeadlessHost(new HostOptions { Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")) });
        EngineLog.Of(host).Echo = false;
    }

    [IterationCleanup]
    public void Dispose() => host.Dispose();

    [Benchmark(Description = "strings")]
    public object Strings()
    {
        var data = QVData.Static;
        data.LoadLocalTable();
        return data;
    }

    [Benchmark(Description = "all tables and strings")]
    public object AllTables()
    {
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        return data;
    }
}

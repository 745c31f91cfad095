using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Engine;
using QV.App;
using QV.Desktop.Bench;

namespace QV.Bench;

/// <summary>
/// Whole battles headless on the game's tables, as fast as the machine runs them: simulated
/// seconds per wall second, and what a PLAY frame allocates on this thread.
/// </summary>
public static class BattleBench
{
    public const int Seed = 7;

    /// <summary>
    /// A whole run (start-up to the last result box) and its PLAY frames: speed and allocation
    /// are the PLAY frames' alone, as start-up, READY and the result boxes are not a running battle.
    /// </summary>
    public sealed record Result(string Battle, int Frames, double WallSeconds, long FightFrames, double FightWallSeconds, long FightBytes, double MedianFrameBytes,
        double P99FrameBytes, int Errors, string Results, string SkillKinds)
    {
        public double SimulatedSeconds => FightFrames / 60.0;
        public double Speed => FightWallSeconds == 0 ? 0 : SimulatedSeconds / FightWallSeconds;
        public double BytesPerFightFrame => FightFrames == 0 ? 0 : (double)FightBytes / FightFrames;
    }

    public static int Run(string[] names, int runs, float? smokeSeconds, bool allocationTypes = false, bool[]? modes = null)
    {
        if (names.Length == 0) names = BenchBattle.Names;
        var unknown = names.Except(BenchBattle.Names).ToList();
        if (unknown.Count > 0) throw new ArgumentException($"No benchmark battle is named '{unknown[0]}'; choose {string.Join(", ", BenchBattle.Names)}.");
        Console.WriteLine($"battle benchmark: {runs} measured run(s) after a warm-up{(smokeSeconds is { } s ? $", smoke mode: {s} simulated s" : "")}");
        var failed = false;
        foreach (var name in names)
        {
            // The simulation alone (no draw list, as nothing looks at it), then as tests run it, drawing every frame.
            foreach (var draw in modes ?? [false, true])
            {
                if (smokeSeconds == null) WarmUp(name, draw);
                else RunOnce(name, smokeSeconds, draw);
                using var types = allocationTypes ? new AllocationTypes() : null;
                var measured = Enumerable.Range(0, runs).Select(_ => RunOnce(name, smokeSeconds, draw, types)).ToList();
                Print(measured, draw);
                types?.Print();
                failed |= measured.Any(r => r.Errors > 0);
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>
    /// Runs the battle until the tiered JIT has settled: the runtime first compiles quickly, then
    /// recompiles hot code a few seconds in, so a fresh process runs battles several times slower
    /// at first. Settled means three runs in a row within 10% of each other, after five seconds.
    /// </summary>
    private static void WarmUp(string name, bool draw)
    {
        var clock = Stopwatch.StartNew();
        var last = new List<double>();
        while (clock.Elapsed.TotalSeconds < 30)
        {
            // The runtime puts off recompiling hot code while new code keeps being compiled, and a
            // short battle's fresh host brings some every few tens of milliseconds: without a pause
            // between runs a process could stay on its first code for good and settle there.
            last.Add(RunOnce(name, null, draw).Speed);
            Thread.Sleep(TieringPauseMs);
            if (last.Count > 3) last.RemoveAt(0);
            if (clock.Elapsed.TotalSeconds >= 5 && last.Count == 3 && last.Max() <= last.Min() * 1.1) return;
        }
        Console.WriteLine($"  ({name}: the speed had not settled after 30 s of warm-up)");
    }

    /// <summary>Well over the runtime's wait for quiet (100 ms) before it recompiles what was called often, and its recompiling.</summary>
    private const int TieringPauseMs = 1000;

    private static void Print(List<Result> measured, bool draw)
    {
        var first = measured[0];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{first.Battle}, {(draw ? "drawing every frame" : "simulation only")}: {Stats.Median(measured.Select(r => r.Speed)):F0}× real time " +
            $"(median; min {measured.Min(r => r.Speed):F0}, max {measured.Max(r => r.Speed):F0}), {first.SimulatedSeconds:F1} simulated s of PLAY in {Stats.Median(measured.Select(r => r.FightWallSeconds)) * 1000:F0} ms " +
            $"(the whole run, start-up to the last result box, {first.Frames / 60.0:F1} s in {Stats.Median(measured.Select(r => r.WallSeconds)) * 1000:F0} ms); " +
            $"a PLAY frame allocates {Stats.Median(measured.Select(r => r.BytesPerFightFrame)):F0} B on average (median frame {Stats.Median(measured.Select(r => r.MedianFrameBytes)):F0} B, " +
            $"99th percentile {Stats.Median(measured.Select(r => r.P99FrameBytes)):F0} B) over {first.FightFrames} PLAY frames; outcome {first.Results}; {first.SkillKinds}; {first.Errors} logged error(s)"));
    }

    // A method of its own, so a CPU profile of the bench can tell PLAY frames from the rest.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayFrame(HeadlessHost host) => host.RunFrame();

    /// <summary>Longest a round may take, in game seconds, before the run is called stuck.</summary>
    private const float RoundLimitSeconds = 420f;

    public static Result RunOnce(string name, float? smokeSeconds, bool draw, AllocationTypes? types = null)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            Seed = Seed,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new MemorySettings(),
        }) { DrawFrames = draw };
        var log = EngineLog.Of(host);
        log.Echo = false;
        var bench = BenchFlow.Install(host, name);
        QVGame.Start(host);

        var limit = (int)((smokeSeconds == null ? 5 : 1) * (RoundLimitSeconds + 30f) * 60);
        var playLimit = smokeSeconds is { } s ? (int)(s * 60) : int.MaxValue;
        var perFrame = new List<double>(1 << 16);
        long fightBytes = 0, fightFrames = 0, fightTicks = 0;
        var frames = 0;
        var lastFighting = false;
        var clock = Stopwatch.StartNew();
        while (!bench.Done && frames < limit && fightFrames < playLimit)
        {
            var fighting = bench.Fighting;
            if (fighting && !lastFighting) bench.NoteSkillKinds();
            lastFighting = fighting;
            // Allocation ticks are sampled in PLAY frames only.
            if (fighting) types?.Start();
            var ticks = Stopwatch.GetTimestamp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (fighting) PlayFrame(host);
            else host.RunFrame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            ticks = Stopwatch.GetTimestamp() - ticks;
            types?.Stop();
            frames++;
            // A frame that starts and ends in PLAY is a running battle's frame.
            if (fighting && bench.Fighting)
            {
                fightBytes += bytes;
                fightTicks += ticks;
                fightFrames++;
                perFrame.Add(bytes);
            }
        }
        clock.Stop();
        var results = bench.Results.Count == 0 ? "unfinished" : string.Join(" ", bench.Results.Select(r => $"{r.Beaten}/{r.Waves}w"));
        foreach (var e in log.Errors.Take(3)) Console.Error.WriteLine("  error: " + e);
        var all = BenchFlow.AllSkillKinds();
        var missing = all.Except(bench.SkillKinds).Order().ToList();
        var kinds = $"{all.Count - missing.Count} of the {all.Count} skill kinds on the field" + (missing.Count is > 0 and <= 6 ? $" (missing: {string.Join(", ", missing)})" : "");
        return new Result(bench.Battle.Name, frames, clock.Elapsed.TotalSeconds, fightFrames, (double)fightTicks / Stopwatch.Frequency, fightBytes,
            Stats.Median(perFrame), Stats.Percentile(perFrame, 99), log.Errors.Count, results, kinds);
    }
}

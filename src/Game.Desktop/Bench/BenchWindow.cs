using System.Globalization;
using Engine;
using Engine.Desktop;
using QV.App;

namespace QV.Desktop.Bench;

/// <summary>
/// `--bench [stage-1-1|largest|stress]`: a benchmark battle (the stress battle unless named)
/// played through the game flow in the window at 1280 × 720, from the title screen through home
/// to 60 seconds of PLAY, every frame 1/60 s of game time and drawn as fast as the machine allows;
/// then the PLAY frames' times and what was drawn. `--shot FILE` also writes one PLAY frame's picture; `--language NAME` plays in that language.
/// </summary>
public static class BenchWindow
{
    public const int FightFrames = 60 * 60;
    /// <summary>The PLAY frame --shot pictures: the first wave in full fight.</summary>
    private const int ShotFrame = 600;
    /// <summary>Enough frames for start-up and every state between the stages' PLAY; a counted run keeps its fixed frame time.</summary>
    private const int FrameLimit = 60 * 60 * 30;

    public static int Run(string[] args)
    {
        var i = Array.IndexOf(args, "--bench");
        var battle = i + 1 < args.Length && BenchBattle.Names.Contains(args[i + 1]) ? args[i + 1] : "stress";
        var desktop = DesktopOptions.Parse([.. args, "--uncapped", "--frames", FrameLimit.ToString(CultureInfo.InvariantCulture)], "Quest Valley — benchmark");
        if (desktop.Headless)
        {
            Console.Error.WriteLine("--bench measures the window; it cannot run with --headless.");
            return 64;
        }
        var options = new HostOptions
        {
            Seed = 7,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new MemorySettings(),
            Images = new RaylibImageDecoder(),
        };
        using var host = new DesktopHost(options, desktop);
        EngineLog.Of(host).Echo = false;
        // --language NAME plays in that language ("Korean"), whatever the machine's.
        var li = Array.IndexOf(args, "--language");
        if (li >= 0 && li + 1 < args.Length && host.Application is ApplicationServices app) app.SystemLanguage = args[li + 1];
        var stats = new List<DesktopFrameStats>(FightFrames);
        // What each PLAY frame ran into besides its own work: a garbage collection, a new texture or font size, glyphs rasterised.
        var marks = new List<Mark>(FightFrames);
        var (lastCollections, lastLoads, lastBuilt) = (0, 0, 0);
        var gcAtStart = (Pause: TimeSpan.Zero, Gen0: 0, Gen1: 0, Gen2: 0);
        var (allocatedAtStart, allocatedAtEnd, mainAtStart, mainAtEnd) = (0L, 0L, 0L, 0L);
        var builtAtStart = 0;
        var buildTimeAtStart = 0.0;
        var bench = BenchFlow.Install(host, battle);
        var wasFighting = false;
        // --shot FILE writes the picture of one PLAY frame, the same frame every run.
        var at = Array.IndexOf(args, "--shot");
        var shot = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        host.FrameEnded += s =>
        {
            // A frame that starts and ends in PLAY; the others are start-up, READY and the result boxes.
            var fighting = bench.Fighting;
            var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
            var loads = s.TexturesLoaded + s.FontSets;
            if (wasFighting && fighting)
            {
                if (stats.Count == 0)
                {
                    gcAtStart = (GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
                    allocatedAtStart = GC.GetTotalAllocatedBytes(true);
                    mainAtStart = GC.GetAllocatedBytesForCurrentThread();
                    builtAtStart = lastBuilt;
                    buildTimeAtStart = DesktopFonts.GlyphBuildMilliseconds;
                }
                stats.Add(s);
                allocatedAtEnd = GC.GetTotalAllocatedBytes(true);
                mainAtEnd = GC.GetAllocatedBytesForCurrentThread();
                marks.Add(new Mark(collections != lastCollections, loads != lastLoads, s.GlyphSetsBuilt != lastBuilt));
            }
            (lastCollections, lastLoads, lastBuilt) = (collections, loads, s.GlyphSetsBuilt);
            if (shot != null && stats.Count == ShotFrame) host.RequestScreenshot(shot);
            wasFighting = fighting;
            if (stats.Count >= FightFrames || bench.Done) host.Application.Quit();
        };
        // The renderer's floor, in the same window and under the same load: after every third PLAY
        // frame, a bare frame drawing as much as that frame drew.
        host.FloorBeside = s => stats.Count > 0 && stats[^1].Frame == s.Frame && stats.Count % FloorEvery == 0 ? Profile(s) : null;
        var code = host.Run(() => QVGame.Start(host));
        if (code != 0) return code;
        if (stats.Count == 0)
        {
            Console.Error.WriteLine("The window ran no measured frame.");
            return 1;
        }
        Print(battle, stats, bench, EngineLog.Of(host).Errors.Count);
        PrintSlowest(stats, marks, gcAtStart, builtAtStart, buildTimeAtStart);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  allocated during PLAY: {(allocatedAtEnd - allocatedAtStart) / Math.Max(1, stats.Count - 1)} bytes a frame on average, {(mainAtEnd - mainAtStart) / Math.Max(1, stats.Count - 1)} of them on the frame's thread"));
        PrintFloor(stats, host.FloorTimes);
        Console.WriteLine($"  renderer: {host.Renderer ?? "unknown"}, multisampling {(host.SoftwareMultisamplingOff ? "off (a software renderer)" : "4×")}");
        return 0;
    }

    private const int FloorEvery = 3;

    private readonly record struct Mark(bool Collected, bool Loaded, bool Rasterised);

    private static double Median(IEnumerable<double> xs) => Pct(xs.ToList(), 50);

    private static double Pct(List<double> xs, double p)
    {
        var sorted = xs.OrderBy(x => x).ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private static FloorProfile Profile(DesktopFrameStats s) => new(s.Quads, s.QuadArea, s.DrawCalls, s.Vertices, s.TextLines, s.Glyphs, (float)s.GlyphSize);

    private static FloorProfile Profile(List<DesktopFrameStats> stats) => new(
        (int)Median(stats.Select(s => (double)s.Quads)), Median(stats.Select(s => s.QuadArea)), (int)Median(stats.Select(s => (double)s.DrawCalls)),
        (int)Median(stats.Select(s => (double)s.Vertices)), (int)Median(stats.Select(s => (double)s.TextLines)), (int)Median(stats.Select(s => (double)s.Glyphs)),
        (float)Median(stats.Select(s => s.GlyphSize)));

    private static void PrintFloor(List<DesktopFrameStats> stats, IReadOnlyList<double> floor)
    {
        if (floor.Count == 0) return;
        var inv = CultureInfo.InvariantCulture;
        var p = Profile(stats);
        var times = floor.ToList();
        var ms = stats.Select(s => s.Milliseconds).ToList();
        Console.WriteLine(string.Create(inv, $"  renderer's floor, {floor.Count} bare frames beside the PLAY frames, each drawing as much as the frame before it; the median: {p.Quads} quads ({p.QuadArea / (1280.0 * 720):F1} screens of area) in {p.Batches} batches, " +
            $"{p.Vertices} vertices, {p.TextLines} text lines of {p.Glyphs} glyphs of {p.GlyphSize:F1} px:"));
        Console.WriteLine(string.Create(inv, $"    median {Pct(times, 50):F2} ms, 99th percentile {Pct(times, 99):F2} ms; the battle's frame is {Pct(ms, 50) / Pct(times, 50):F2}× the floor at the median, {Pct(ms, 99) / Pct(times, 99):F2}× at the 99th percentile"));
    }

    /// <summary>Where the slowest hundredth of the frames went: the game's part, the rest, and what they ran into.</summary>
    private static void PrintSlowest(List<DesktopFrameStats> stats, List<Mark> marks, (TimeSpan Pause, int Gen0, int Gen1, int Gen2) atStart, int builtAtStart, double buildTimeAtStart)
    {
        var inv = CultureInfo.InvariantCulture;
        var p99 = Pct(stats.Select(s => s.Milliseconds).ToList(), 99);
        var slow = Enumerable.Range(0, stats.Count).Where(i => stats[i].Milliseconds >= p99).ToList();
        var game = slow.Select(i => stats[i].UpdateMilliseconds).ToList();
        var rest = slow.Select(i => stats[i].Milliseconds - stats[i].UpdateMilliseconds).ToList();
        var collected = slow.Count(i => marks[i].Collected);
        var loaded = slow.Count(i => marks[i].Loaded);
        var rasterised = slow.Count(i => marks[i].Rasterised);
        var pauses = (GC.GetTotalPauseDuration() - atStart.Pause).TotalMilliseconds;
        Console.WriteLine(string.Create(inv, $"  the slowest {slow.Count} frames (99th percentile and above): game's part median {Median(game):F2} ms, the rest (drawing and the buffer swap) median {Median(rest):F2} ms; " +
            $"{collected} of them saw a garbage collection, {loaded} a new texture or font size, {rasterised} glyphs rasterised"));
        // The floor draws the median frame's load: a slow frame that draws more is slow for that.
        Console.WriteLine(string.Create(inv, $"  what the slowest frames drew (median; all frames' median): {Median(slow.Select(i => (double)stats[i].Vertices)):F0} vertices ({Median(stats.Select(s => (double)s.Vertices)):F0}), " +
            $"{Median(slow.Select(i => (double)stats[i].Quads)):F0} quads ({Median(stats.Select(s => (double)s.Quads)):F0}), {Median(slow.Select(i => stats[i].QuadArea / (1280.0 * 720))):F2} screens of area ({Median(stats.Select(s => s.QuadArea / (1280.0 * 720))):F2}), " +
            $"{Median(slow.Select(i => (double)stats[i].Glyphs)):F0} glyphs ({Median(stats.Select(s => (double)s.Glyphs)):F0}); {slow.Count(i => i < 60)} of them in the first second of PLAY"));
        Console.WriteLine(string.Create(inv, $"  glyph sets rasterised during PLAY: {stats[^1].GlyphSetsBuilt - builtAtStart} in {marks.Count(m => m.Rasterised)} frames, {DesktopFonts.GlyphBuildMilliseconds - buildTimeAtStart:F1} ms in all"));
        Console.WriteLine(string.Create(inv, $"  garbage collections during PLAY: {GC.CollectionCount(0) - atStart.Gen0} (generation 1: {GC.CollectionCount(1) - atStart.Gen1}, 2: {GC.CollectionCount(2) - atStart.Gen2}), " +
            $"{marks.Count(m => m.Collected)} frames saw one, paused {pauses:F1} ms in all"));
    }

    private static void Print(string battle, List<DesktopFrameStats> stats, BenchFlow bench, int errors)
    {
        var ms = stats.Select(s => s.Milliseconds).ToList();
        var update = stats.Select(s => s.UpdateMilliseconds).ToList();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"window benchmark, {battle} battle, {stats.Count} PLAY frames at {Raylib_cs.Raylib.GetScreenWidth()} × {Raylib_cs.Raylib.GetScreenHeight()}:"));
        Console.WriteLine(string.Create(inv, $"  frame time: median {Pct(ms, 50):F2} ms, 99th percentile {Pct(ms, 99):F2} ms, worst {ms.Max():F2} ms"));
        Console.WriteLine(string.Create(inv, $"  of which the game's frame (update and draw list): median {Pct(update, 50):F2} ms, 99th percentile {Pct(update, 99):F2} ms"));
        Console.WriteLine(string.Create(inv, $"  draw calls: median {Pct(stats.Select(s => (double)s.DrawCalls).ToList(), 50):F0}, most {stats.Max(s => s.DrawCalls)}; " +
            $"vertices: median {Pct(stats.Select(s => (double)s.Vertices).ToList(), 50):F0}"));
        Console.WriteLine(string.Create(inv, $"  textures: {stats.Max(s => s.TexturesUsed)} drawn in a frame at most, {stats[^1].TexturesLoaded} loaded, {stats[^1].FontAtlases} font atlas textures holding {stats[^1].FontSets} font sizes"));
        var results = bench.Results.Count == 0 ? "none yet" : string.Join(" ", bench.Results.Select(r => $"{r.Beaten}/{r.Waves}w"));
        Console.WriteLine($"  stages ended: {results} (beaten side / waves beaten); {errors} logged error(s)");
    }
}

using System.Globalization;
using Engine;
using Engine.Desktop;

namespace QV.Desktop.Bench;

/// <summary>
/// `--bench [stage-1-1|largest|stress]`: a benchmark battle (the stress battle unless named) in
/// the window at 1280 × 720 for one second of set-up and 60 seconds of fighting, every frame 1/60 s
/// of game time and drawn as fast as the machine allows; then the frame times and what was drawn.
/// </summary>
public static class BenchWindow
{
    public const int SetupFrames = 60;
    public const int FightFrames = 60 * 60;

    public static int Run(string[] args)
    {
        var i = Array.IndexOf(args, "--bench");
        var battle = i + 1 < args.Length && BenchBattle.Names.Contains(args[i + 1]) ? args[i + 1] : "stress";
        var frames = SetupFrames + FightFrames;
        var desktop = DesktopOptions.Parse([.. args, "--uncapped", "--frames", frames.ToString(CultureInfo.InvariantCulture)], "Quest Valley — benchmark");
        if (desktop.Headless)
        {
            Console.Error.WriteLine("--bench measures the window; it cannot run with --headless.");
            return 64;
        }
        var options = new HostOptions
        {
            Seed = BenchBattleScene.Seed,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new MemorySettings(),
            Images = new RaylibImageDecoder(),
        };
        using var host = new DesktopHost(options, desktop);
        EngineLog.Of(host).Echo = false;
        var stats = new List<DesktopFrameStats>(frames);
        host.FrameEnded += s => { if (s.Frame > SetupFrames) stats.Add(s); };
        BenchBattleDirector? director = null;
        BenchBattleScene.Register(host, battle, d => director = d);
        var code = host.Run(() => host.Scenes.Load(BenchBattleScene.SceneName));
        if (code != 0) return code;
        if (stats.Count == 0)
        {
            Console.Error.WriteLine("The window ran no measured frame.");
            return 1;
        }
        Print(battle, stats, director, EngineLog.Of(host).Errors.Count);
        Console.WriteLine($"  renderer: {host.Renderer ?? "unknown"}, multisampling {(host.SoftwareMultisamplingOff ? "off (a software renderer)" : "4×")}");
        return 0;
    }

    private static void Print(string battle, List<DesktopFrameStats> stats, BenchBattleDirector? director, int errors)
    {
        static double Pct(List<double> xs, double p)
        {
            var sorted = xs.OrderBy(x => x).ToList();
            return sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
        }
        var ms = stats.Select(s => s.Milliseconds).ToList();
        var update = stats.Select(s => s.UpdateMilliseconds).ToList();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"window benchmark, {battle} battle, {stats.Count} frames at {Raylib_cs.Raylib.GetScreenWidth()} × {Raylib_cs.Raylib.GetScreenHeight()}:"));
        Console.WriteLine(string.Create(inv, $"  frame time: median {Pct(ms, 50):F2} ms, 99th percentile {Pct(ms, 99):F2} ms, worst {ms.Max():F2} ms"));
        Console.WriteLine(string.Create(inv, $"  of which the game's frame (update and draw list): median {Pct(update, 50):F2} ms, 99th percentile {Pct(update, 99):F2} ms"));
        Console.WriteLine(string.Create(inv, $"  draw calls: median {Pct(stats.Select(s => (double)s.DrawCalls).ToList(), 50):F0}, most {stats.Max(s => s.DrawCalls)}; " +
            $"vertices: median {Pct(stats.Select(s => (double)s.Vertices).ToList(), 50):F0}"));
        Console.WriteLine(string.Create(inv, $"  textures: {stats.Max(s => s.TexturesUsed)} drawn in a frame at most, {stats[^1].TexturesLoaded} loaded, {stats[^1].FontAtlases} font atlases"));
        var results = director == null || director.Results.Count == 0 ? "still fighting" : string.Join(" ", director.Results.Select(r => $"{r.Beaten}/{r.Waves}w"));
        Console.WriteLine($"  rounds ended: {results}; {errors} logged error(s)");
    }
}

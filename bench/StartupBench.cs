/*
 * Measures how long a fresh process takes to reach the HOME state. Run has the game write a
 * returning player's save, then Launch starts this same program again and again with ChildCommand
 * and a copy of that save. In the new process Child builds the host, steps frames through
 * RunToHome and prints one line of timings, which Launch parses from the redirected output. The
 * order of the numbers on that line is a contract between Child and Launch, so change both
 * together.
 */
using System.Diagnostics;
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Bench;

/// <summary>
/// Process start to the home screen: a fresh process of this program starts the game on a
/// headless host as a returning player (a save past the opening story), presses start as the
/// player would, and says when the game flow reaches HOME.
/// </summary>
public static class StartupBench
{
    public const string ChildCommand = "startup-child";
    private const string HomeLine = "HOME ";

    /// <summary>
    /// Needs at least one run: with zero, only the warm-up is launched and Min throws on the empty
    /// list.
    /// </summary>
    public static int Run(int runs)
    {
        var folder = Path.Combine(Path.GetTempPath(), "qv-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        var save = Path.Combine(folder, "returning.json");
        try
        {
            MakeReturningSave(save);
            Console.WriteLine($"start-up benchmark: {runs} measured process start(s) after one warm-up");
            var launch = new List<double>();
            var inside = new List<double>();
            var mains = new List<double>();
            var firsts = new List<double>();
            var frames = 0;
            // Goes one past the count because round 0 is the warm-up: runs = 5 launches six
            // processes and keeps five samples.
            for (var i = 0; i <= runs; i++)
            {
                var settings = Path.Combine(folder, "run.json");
                // A new copy each round, so nothing one child writes to its settings carries over
                // to the next.
                File.Copy(save, settings, overwrite: true);
                var (wall, own, n, main, first) = Launch(settings);
                if (i == 0) continue;
                mains.Add(main);
                firsts.Add(first);
                launch.Add(wall);
                inside.Add(own);
                // Only the last round's frame count is reported, while the times are medians.
                frames = n;
            }
            // The three parts are differences of medians, so they add up to the second figure:
            // medians of 80, 300 and 900 ms print as 80, 220 and 600.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"process start to HOME: {Stats.Median(launch):F0} ms median as launched (min {launch.Min():F0}, max {launch.Max():F0}); " +
                $"{Stats.Median(inside):F0} ms from the process's own start time, of which the runtime to Main {Stats.Median(mains):F0} ms, " +
                $"the host and the title scene {Stats.Median(firsts) - Stats.Median(mains):F0} ms, and {frames} headless frames to HOME {Stats.Median(inside) - Stats.Median(firsts):F0} ms"));
            return 0;
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// Wall is taken by this process when the HOME line arrives; the other times are the child's
    /// own, counted from its start time.
    /// </summary>
    private static (double Wall, double Own, int Frames, double Main, double FirstFrame) Launch(string settings)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path to this program.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started through the dotnet host, the program is its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        info.ArgumentList.Add(ChildCommand);
        info.ArgumentList.Add(settings);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(info) ?? throw new InvalidOperationException("The start-up run did not start.");
        double wall = -1, own = -1, main = -1, first = -1;
        var frames = 0;
        // Reads until the child closes its output, before waiting for exit; waiting first could
        // hang if the child filled the pipe.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(HomeLine, StringComparison.Ordinal)) continue;
            wall = clock.Elapsed.TotalMilliseconds;
            var parts = line[HomeLine.Length..].Split(' ');
            own = double.Parse(parts[0], CultureInfo.InvariantCulture);
            frames = int.Parse(parts[1], CultureInfo.InvariantCulture);
            main = double.Parse(parts[2], CultureInfo.InvariantCulture);
            first = double.Parse(parts[3], CultureInfo.InvariantCulture);
        }
        child.WaitForExit();
        // A wall still at -1 means no HOME line came, which counts as failure even with exit code
        // 0.
        if (child.ExitCode != 0 || wall < 0) throw new InvalidOperationException($"The start-up run failed (exit code {child.ExitCode}).");
        return (wall, own, frames, main, first);
    }

    /// <summary>The start-up in this process: the game on a headless host, from its first object to HOME.</summary>
    public static int Child(string settingsFile)
    {
        // StartTime is local time, hence DateTime.Now below; it lets the figures include the
        // runtime's work before Main.
        var started = Process.GetCurrentProcess().StartTime;
        var atMain = (DateTime.Now - started).TotalMilliseconds;
        using var host = NewHost(new FileSettings(settingsFile));
        var atFirstFrame = (DateTime.Now - started).TotalMilliseconds;
        var frames = RunToHome(host, 600);
        var atHome = (DateTime.Now - started).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{HomeLine}{atHome:F1} {frames} {atMain:F1} {atFirstFrame:F1}"));
        return 0;
    }

    public static HeadlessHost NewHost(ISettings settings)
    {
        var host = new HeadlessHost(new HostOptions
        {
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = settings,
        });
        EngineLog.Of(host).Echo = false;
        QVGame.Register(host);
        host.GetSystem<QVAutoStart>();
        QVGame.Start(host);
        return host;
    }

    /// <summary>Frames until the game flow is at HOME; a new player is let past the opening story as START reads the profile.</summary>
    public static int RunToHome(HeadlessHost host, int maxFrames, bool returning = false)
    {
        // The state is read before each frame, so the result counts frames already run: HOME seen
        // at the third look returns 2.
        for (var frames = 0; frames < maxFrames; frames++)
        {
            var flow = TzSingleton.Peek<QVGameMaster>();
            if (flow?.GetState() == QVGameState.HOME) return frames;
            if (returning && flow?.GetState() == QVGameState.START) QVUserInfo.Static.QVTutorialData.DoneStartStory = true;
            host.RunFrame();
        }
        throw new TimeoutException($"The game did not reach HOME in {maxFrames} frames (state {TzSingleton.Peek<QVGameMaster>()?.GetState()}).");
    }

    /// <summary>A save of a player past the opening story, made by the game itself.</summary>
    private static void MakeReturningSave(string file)
    {
        // Run copies this file before every launch, so it must be complete on return. Child leaves
        // returning false, and so relies on the save to get past the story.
        using var host = NewHost(new FileSettings(file));
        RunToHome(host, 600, returning: true);
        QVSaveGame.Save_PlayerPrefs();
        host.Settings.Save();
    }
}

/*
 * Measures how long the game takes from process start to a visible start button, with and without
 * the embedded service. Run launches this same program again for each measurement, since start-up
 * cost shows just in a fresh process. The child plays the start without a window and prints one
 * READY line with its milliseconds, which Launch picks out of the output. Run compares the medians
 * and deletes the temporary folders even when a launch fails.
 */
using System.Diagnostics;
using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Desktop;
using Tz;

namespace QV.Bench;

/// <summary>
/// What the embedded service adds to the start: fresh processes run to the title screen's start
/// button in local mode and with --embedded (a first run that creates and seeds the database and
/// signs a guest in before the game starts, and returning runs that log in by the kept token), side
/// by side in one run.
/// </summary>
public static class ServiceStartupBench
{
    public const string ChildCommand = "service-startup-child";
    private const string ReadyLine = "READY ";

    public static int Run(int runs)
    {
        var root = Path.Combine(Path.GetTempPath(), "qv-service-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(root);
        try
        {
            var results = new Dictionary<string, List<double>> { ["local"] = [], ["embedded-first"] = [], ["embedded"] = [] };
            // The result is dropped: this launch brings the program's files into the system's
            // cache, so that the first measured run does not pay for it.
            Launch("local", Path.Combine(root, "warm-up"));
            for (var i = 0; i < runs; i++)
            {
                results["local"].Add(Launch("local", Path.Combine(root, "local")));
                var first = Path.Combine(root, "first-" + i.ToString(CultureInfo.InvariantCulture));
                // The order matters: the first launch finds a new folder and has to create its
                // database and guest, and the second reuses that folder to measure a returning
                // player.
                results["embedded-first"].Add(Launch("embedded", first));
                results["embedded"].Add(Launch("embedded", first));
            }
            Console.WriteLine($"service start-up benchmark: {runs} run(s) of each, process start to the start button");
            var local = Stats.Median(results["local"]);
            foreach (var (mode, list) in results)
            {
                var ready = Stats.Median(list);
                // With a local median of 800 ms, an embedded one of 950 ms prints "+150 ms"; the
                // local row itself prints "+0 ms".
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{mode,-15} {ready,7:F0} ms to the start button (+{ready - local:F0} ms on local)"));
            }
            return 0;
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    private static double Launch(string mode, string folder)
    {
        Directory.CreateDirectory(folder);
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path to this program.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started through the dotnet command, the process path is dotnet itself, which needs the
        // assembly as its first argument; a native executable does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(ServiceStartupBench).Assembly.Location);
        info.ArgumentList.Add(ChildCommand);
        info.ArgumentList.Add(mode);
        info.ArgumentList.Add(folder);
        using var child = Process.Start(info) ?? throw new InvalidOperationException("The start-up run did not start.");
        double? result = null;
        // Reading to the end of the output also keeps the child from blocking on a full pipe.
        // Lines without the prefix are ignored.
        while (child.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(ReadyLine, StringComparison.Ordinal)) result = double.Parse(line[ReadyLine.Length..], CultureInfo.InvariantCulture);
        child.WaitForExit();
        return child.ExitCode == 0 && result is { } r ? r : throw new InvalidOperationException($"The {mode} run failed (exit code {child.ExitCode}).");
    }

    public static int Child(string mode, string folder)
    {
        // The start time comes from the system, so the loading of the runtime before this method
        // is counted as well.
        var started = Process.GetCurrentProcess().StartTime;
        using var service = ServiceChoice.Parse(mode == "embedded" ? ["--embedded"] : [], folder);
        var host = new HeadlessHost(new HostOptions
        {
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new FileSettings(Path.Combine(folder, "settings.json")),
        });
        EngineLog.Of(host).Echo = false;
        if (service.Client is { } client)
        {
            // The connection and the token store have to be in place before the game is registered
            // and started below.
            host.GetSystem<QVServiceConnection>().Service = client;
            service.TokenStore!.Attach(host);
            // A first run has no account yet: a named guest stands in for the player's own choices in the login windows.
            if (service.TokenStore.Load() == null)
            {
                client.Initialize();
                if (!client.GuestLogin().IsSuccess || !client.UpdateNickname("Bench" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture)).IsSuccess)
                    throw new InvalidOperationException("The embedded service did not sign the guest in.");
            }
        }
        QVGame.Register(host);
        QVGame.Start(host);
        // Runs frames until the start panel is active. The limit ends a start that hangs after
        // 2001 frames, and the exception makes the child exit with an error, which Launch reports.
        for (var frames = 0; TzSingleton.Peek<QVGameMaster>() is not { m_StartPanel.ActiveInHierarchy: true }; frames++)
        {
            if (frames > 2000) throw new TimeoutException("The start button did not show.");
            host.RunFrame();
        }
        // Taken before the host is disposed, so shutdown is not counted. Local time is used
        // because StartTime is local too.
        var ready = (DateTime.Now - started).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ReadyLine}{ready:F1}"));
        host.Dispose();
        return 0;
    }
}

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
/// button in local mode and with --embedded (a first run that creates and seeds the database, and
/// returning runs that log in by the kept token), side by side in one run.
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
            var results = new Dictionary<string, List<(double Ready, double Service)>> { ["local"] = [], ["embedded-first"] = [], ["embedded"] = [] };
            Launch("local", Path.Combine(root, "warm-up"));
            for (var i = 0; i < runs; i++)
            {
                results["local"].Add(Launch("local", Path.Combine(root, "local")));
                var first = Path.Combine(root, "first-" + i.ToString(CultureInfo.InvariantCulture));
                results["embedded-first"].Add(Launch("embedded", first));
                results["embedded"].Add(Launch("embedded", first));
            }
            Console.WriteLine($"service start-up benchmark: {runs} run(s) of each, process start to the start button");
            var local = Stats.Median(results["local"].Select(r => r.Ready).ToList());
            foreach (var (mode, list) in results)
            {
                var ready = Stats.Median(list.Select(r => r.Ready).ToList());
                var service = Stats.Median(list.Select(r => r.Service).ToList());
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{mode,-15} {ready,7:F0} ms to the start button (+{ready - local:F0} ms on local), opening the service and signing in {service:F0} ms"));
            }
            return 0;
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    private static (double Ready, double Service) Launch(string mode, string folder)
    {
        Directory.CreateDirectory(folder);
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("No path to this program.");
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(ServiceStartupBench).Assembly.Location);
        info.ArgumentList.Add(ChildCommand);
        info.ArgumentList.Add(mode);
        info.ArgumentList.Add(folder);
        using var child = Process.Start(info) ?? throw new InvalidOperationException("The start-up run did not start.");
        (double, double)? result = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(ReadyLine, StringComparison.Ordinal)) continue;
            var parts = line[ReadyLine.Length..].Split(' ');
            result = (double.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture));
        }
        child.WaitForExit();
        return child.ExitCode == 0 && result is { } r ? r : throw new InvalidOperationException($"The {mode} run failed (exit code {child.ExitCode}).");
    }

    public static int Child(string mode, string folder)
    {
        var started = Process.GetCurrentProcess().StartTime;
        using var service = ServiceChoice.Parse(mode == "embedded" ? ["--embedded"] : [], folder);
        var host = new HeadlessHost(new HostOptions
        {
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new FileSettings(Path.Combine(folder, "settings.json")),
        });
        EngineLog.Of(host).Echo = false;
        if (service.Client != null)
        {
            var connection = host.GetSystem<QVServiceConnection>();
            connection.Service = service.Client;
            connection.SignIn = service.SignIn;
        }
        QVGame.Register(host);
        QVGame.Start(host);
        for (var frames = 0; TzSingleton.Peek<QVGameMaster>() is not { m_StartPanel.ActiveInHierarchy: true }; frames++)
        {
            if (frames > 2000) throw new TimeoutException("The start button did not show.");
            host.RunFrame();
        }
        var ready = (DateTime.Now - started).TotalMilliseconds;
        if (service.SignIn is { } signIn && !signIn.Result) throw new InvalidOperationException("The embedded service did not sign the install in.");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ReadyLine}{ready:F1} {service.StartSeconds * 1000:F1}"));
        host.Dispose();
        return 0;
    }
}

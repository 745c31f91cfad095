using System.Globalization;

namespace QV.Bench.Load;

/// <summary>
/// `load [--clients N] [--seconds S] [--think-ms T]`: the server on loopback against many simulated
/// players, then the same players against the service in this process; prints both and their ratio.
/// </summary>
public static class LoadBench
{
    public static int Run(int clients, int seconds, int thinkMs)
    {
        ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 8), Math.Max(64, Environment.ProcessorCount * 8));
        var run = new LoadRun { Clients = clients, Duration = TimeSpan.FromSeconds(seconds), Think = TimeSpan.FromMilliseconds(thinkMs) };
        Console.WriteLine($"load: {clients} players, {seconds} s, pause {thinkMs} ms; load average before: {LoadAverage()}");
        var server = RunOne(run, new ServerLoadTarget());
        Console.WriteLine($"load average after the server run: {LoadAverage()}");
        var inProcess = RunOne(run, new InProcessLoadTarget());
        Console.WriteLine($"load average after the in-process run: {LoadAverage()}");
        Print(server, inProcess);
        var errors = server.Last().Errors + inProcess.Last().Errors;
        return errors == 0 ? 0 : 1;
    }

    private static IReadOnlyList<LoadFigure> RunOne(LoadRun run, ILoadTarget target)
    {
        return Task.Run(async () =>
        {
            await using (target)
            {
                await target.StartAsync();
                var (recorder, elapsed) = await run.RunAsync(target);
                return recorder.Figures(elapsed);
            }
        }).GetAwaiter().GetResult();
    }

    private static void Print(IReadOnlyList<LoadFigure> server, IReadOnlyList<LoadFigure> inProcess)
    {
        Console.WriteLine();
        Console.WriteLine("| Request | Server: count, per s | p50 ms | p99 ms | errors | In process: p50 ms | p99 ms | errors | p50 ratio | p99 ratio |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var s in server)
        {
            var b = inProcess.FirstOrDefault(r => r.Kind == s.Kind);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {s.Kind} | {s.Count}, {s.PerSecond:F0} | {s.P50:F2} | {s.P99:F2} | {s.Errors} | {b?.P50:F3} | {b?.P99:F3} | {b?.Errors} | {Ratio(s.P50, b?.P50)} | {Ratio(s.P99, b?.P99)} |"));
        }
        foreach (var r in server.Concat(inProcess).Where(r => r.FirstErrors.Length > 0))
            Console.WriteLine($"errors of {r.Kind}: {r.FirstErrors}");
    }

    private static string Ratio(double a, double? b) => b is > 0 ? (a / b.Value).ToString("F0", CultureInfo.InvariantCulture) + " ×" : "-";

    private static string LoadAverage()
    {
        try
        {
            return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}

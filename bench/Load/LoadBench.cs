using System.Globalization;

namespace QV.Bench.Load;

/// <summary>
/// `load [--clients N] [--seconds S] [--think-ms T]`: the server on loopback against many simulated
/// players, then the same players against the service in this process; prints both, their ratio
/// and the mail check. Fails when a request failed or a post was granted other than once.
/// </summary>
public static class LoadBench
{
    public static int Run(int clients, int seconds, int thinkMs)
    {
        // Enough workers from the start that the players' arrival does not wait on the pool's slow growth.
        ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 8), Math.Max(64, Environment.ProcessorCount * 8));
        var run = new LoadRun { Clients = clients, Duration = TimeSpan.FromSeconds(seconds), Think = TimeSpan.FromMilliseconds(thinkMs) };
        Console.WriteLine($"load: {clients} players, {seconds} s, pause {thinkMs} ms, {Environment.ProcessorCount} CPUs; load average before: {LoadAverage()}");
        var server = RunOne(run, new ServerLoadTarget());
        Console.WriteLine($"load average after the server run: {LoadAverage()}");
        var inProcess = RunOne(run, new InProcessLoadTarget());
        Console.WriteLine($"load average after the in-process run: {LoadAverage()}");
        Print(server, inProcess);
        var failed = new[] { server, inProcess }.Any(r => r.All.Errors > 0 || r.Mail.Twice > 0 || r.Mail.Never > 0);
        return failed ? 1 : 0;
    }

    private static LoadResult RunOne(LoadRun run, ILoadTarget target)
    {
        return Task.Run(async () =>
        {
            await using (target)
            {
                await target.StartAsync();
                return await run.RunAsync(target);
            }
        }).GetAwaiter().GetResult();
    }

    private static void Print(LoadResult server, LoadResult inProcess)
    {
        Console.WriteLine();
        Console.WriteLine("| Request | Server: count | per s | p50 ms | p99 ms | errors | In process: count | p50 ms | p99 ms | errors | p50 ratio | p99 ratio |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var s in server.Figures)
        {
            var b = inProcess.Figures.FirstOrDefault(r => r.Kind == s.Kind);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {s.Kind} | {s.Count} | {s.PerSecond:F0} | {s.P50:F2} | {s.P99:F2} | {s.Errors} | {b?.Count} | {b?.P50:F2} | {b?.P99:F2} | {b?.Errors} | {Ratio(s.P50, b?.P50)} | {Ratio(s.P99, b?.P99)} |"));
        }
        Console.WriteLine();
        foreach (var r in new[] { server, inProcess })
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Target}: {r.All.Count} requests in {r.Elapsed.TotalSeconds:F1} s = {r.All.Count / r.Elapsed.TotalSeconds:F0} per s; " +
                $"mail: {r.Mail.Posts} posts handed to players, {r.Mail.Bursts} bursts with more than one receive-all handed the same posts, " +
                $"confirmed twice {r.Mail.Twice}, never {r.Mail.Never}"));
            foreach (var f in r.Figures.Where(f => f.FirstErrors.Length > 0))
                Console.WriteLine($"  errors of {f.Kind}: {f.FirstErrors}");
        }
    }

    private static string Ratio(double a, double? b) => b is > 0 ? (a / b.Value).ToString("F1", CultureInfo.InvariantCulture) + " ×" : "-";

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

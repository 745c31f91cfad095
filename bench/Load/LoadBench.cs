/*
 * Runs the load benchmark twice with the same settings, against the server on loopback and then
 * against the service called in process, and prints how much slower the first is. Run builds one
 * LoadRun, and RunOne starts a target, drives the players through it and disposes it before the
 * next begins, so the two never compete for the machine. Print then sets both results side by
 * side. The exit code is 1 when either run had a failed request or a post not confirmed exactly
 * once, otherwise 0.
 */
using System.Globalization;

namespace QV.Bench.Load;

/// <summary>
/// `load [--clients N] [--seconds S] [--think-ms T] [--min-threads M] [--chat-only]`: the server on loopback against many simulated
/// players, then the same players against the service in this process; prints both, their ratio
/// and the mail check. Fails when a request failed or a post was granted other than once.
/// </summary>
public static class LoadBench
{
    public static int Run(int clients, int seconds, int thinkMs, int? minThreads = null, bool chatOnly = false)
    {
        // Enough workers from the start that the players' arrival does not wait on the pool's slow growth.
        var threads = minThreads ?? Math.Max(64, Environment.ProcessorCount * 8);
        // The server runs in this process too, so the simulated players and the request handling
        // draw on the same pool. On 4 CPUs the default is 64 threads, as 4 × 8 = 32 is below the
        // floor; on 16 it is 128.
        ThreadPool.SetMinThreads(threads, threads);
        var run = new LoadRun { Clients = clients, Duration = TimeSpan.FromSeconds(seconds), Think = TimeSpan.FromMilliseconds(thinkMs), ChatOnly = chatOnly };
        Console.WriteLine($"load: {clients} players, {seconds} s, pause {thinkMs} ms, {Environment.ProcessorCount} CPUs, at least {threads} pool threads{(chatOnly ? ", chat lines only" : "")}; load average before: {LoadAverage()}");
        var server = RunOne(run, new ServerLoadTarget());
        Console.WriteLine($"load average after the server run: {LoadAverage()}");
        var inProcess = RunOne(run, new InProcessLoadTarget());
        Console.WriteLine($"load average after the in-process run: {LoadAverage()}");
        Print(server, inProcess);
        // Twice and Never count posts across both runs; slow figures alone do not fail the bench.
        var failed = new[] { server, inProcess }.Any(r => r.All.Errors > 0 || r.Mail.Twice > 0 || r.Mail.Never > 0);
        return failed ? 1 : 0;
    }

    /// <summary>
    /// Blocks the caller until the run is over, as Run is synchronous. The target is disposed even
    /// when its start or the run throws, and GetResult rethrows that exception itself rather than
    /// an AggregateException.
    /// </summary>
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
        Table("Whole run", server.Figures, inProcess.Figures);
        Table(string.Create(CultureInfo.InvariantCulture,
            $"After every player had signed in and joined chat (server from {server.SteadyFrom.TotalSeconds:F1} s, in process from {inProcess.SteadyFrom.TotalSeconds:F1} s)"),
            server.Steady, inProcess.Steady);
        foreach (var r in new[] { server, inProcess })
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Target}: {r.All.Count} requests in {r.Elapsed.TotalSeconds:F1} s = {r.All.Count / r.Elapsed.TotalSeconds:F0} per s, {r.All.Errors} errors; " +
                $"mail: {r.Mail.Posts} posts handed to players, {r.Mail.Bursts} bursts in which more than one receive-all was handed the same posts, " +
                $"posts confirmed twice {r.Mail.Twice}, never {r.Mail.Never}"));
            foreach (var f in r.Figures.Where(f => f.FirstErrors.Length > 0))
                Console.WriteLine($"  errors of {f.Kind}: {f.FirstErrors}");
        }
    }

    private static void Table(string title, IReadOnlyList<LoadFigure> server, IReadOnlyList<LoadFigure> inProcess)
    {
        Console.WriteLine();
        Console.WriteLine(title);
        Console.WriteLine();
        Console.WriteLine("| Request | Server: count | per s | p50 ms | p99 ms | In process: count | p50 ms | p99 ms | p50 ratio | p99 ratio |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        // The server's kinds decide the rows. A kind without server samples gets no row, and one
        // missing in process leaves its cells empty and its ratios at "-".
        foreach (var s in server.Where(f => f.Count > 0))
        {
            var b = inProcess.FirstOrDefault(r => r.Kind == s.Kind);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {s.Kind} | {s.Count} | {s.PerSecond:F0} | {s.P50:F2} | {s.P99:F2} | {b?.Count} | {b?.P50:F2} | {b?.P99:F2} | {Ratio(s.P50, b?.P50)} | {Ratio(s.P99, b?.P99)} |"));
        }
        Console.WriteLine();
    }

    /// <summary>
    /// Server time over in-process time: 12 ms against 4 ms gives "3.0 ×". A missing or zero
    /// baseline gives "-" instead of a division by zero.
    /// </summary>
    private static string Ratio(double a, double? b) => b is > 0 ? (a / b.Value).ToString("F1", CultureInfo.InvariantCulture) + " ×" : "-";

    private static string LoadAverage()
    {
        try
        {
            // The first three fields are the averages over 1, 5 and 15 minutes. Where the file
            // does not exist, the exception is an IOException and the answer is "unknown".
            return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}

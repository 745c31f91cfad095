using System.Globalization;

namespace QV.Bench;

/// <summary>
/// The game's benchmarks: `battle [names] [--runs N] [--smoke] [--alloc-types] [--sim-only|--draw-only]`, `startup [--runs N]`, `service-startup [--runs N]`,
/// `tables [--once]` (BenchmarkDotNet; --once times one load in this process), `campaign [--chapters N] [--no-docs]`
/// (the campaign played from a fresh save; its table goes into docs/content.md), `load [--clients N] [--seconds S] [--think-ms T] [--min-threads M] [--chat-only]`.
/// Run in Release; the figures go to docs/performance.md.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: bench battle [stage-1-1|largest|stress ...] [--runs N] [--smoke] | startup [--runs N] | tables | campaign [--chapters N] [--no-docs] | load [--clients N] [--seconds S]");
            return 64;
        }
        var rest = args.Skip(1).ToList();
        var runs = TakeInt(rest, "--runs");
        var chapters = TakeInt(rest, "--chapters");
        var smoke = rest.Remove("--smoke");
        var types = rest.Remove("--alloc-types");
        bool[]? modes = rest.Remove("--sim-only") ? [false] : rest.Remove("--draw-only") ? [true] : null;
        return args[0] switch
        {
            "battle" => BattleBench.Run([.. rest], runs ?? (smoke ? 1 : 5), smoke ? 3f : null, types, modes),
            "startup" => StartupBench.Run(runs ?? 10),
            "campaign" => CampaignBench.Run(chapters ?? 10, writeDocs: !rest.Remove("--no-docs")),
            StartupBench.ChildCommand => StartupBench.Child(rest[0]),
            "service-startup" => ServiceStartupBench.Run(runs ?? 5),
            ServiceStartupBench.ChildCommand => ServiceStartupBench.Child(rest[0], rest[1]),
            "tables" => rest.Remove("--once") ? TableBench.Once() : TableBench.Run([.. rest]),
            "load" => Load.LoadBench.Run(TakeInt(rest, "--clients") ?? 1000, TakeInt(rest, "--seconds") ?? 60, TakeInt(rest, "--think-ms") ?? 1000, TakeInt(rest, "--min-threads"), rest.Remove("--chat-only")),
            _ => Usage(args[0]),
        };
    }

    private static int Usage(string command)
    {
        Console.Error.WriteLine($"Unknown benchmark '{command}'.");
        return 64;
    }

    private static int? TakeInt(List<string> args, string flag)
    {
        var i = args.IndexOf(flag);
        if (i < 0 || i + 1 >= args.Count) return null;
        var value = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
        args.RemoveRange(i, 2);
        return value;
    }
}

namespace QV.ContentGen;

/// <summary>
/// Command line: [--out DIR] (default src/Game/Resources of the repository) [--tables DIR]
/// (default the output's Table folder) [--check] (compare only) [--prune] (remove files of the
/// generated folders that this run did not make) [--sheet FILE [PREFIX]] (a contact sheet instead).
/// </summary>
public sealed class Options
{
    public required string Output { get; init; }
    public required string Tables { get; init; }
    /// <summary>The samples' Resources folder (--samples-out; default src/Samples/Resources of the repository).</summary>
    public required string SamplesOutput { get; init; }
    public bool Check { get; init; }
    public bool Prune { get; init; }
    public string? Sheet { get; init; }
    public string SheetFilter { get; init; } = "";
    public int SheetCell { get; init; } = 136;

    public static Options? Parse(string[] args)
    {
        string? output = null, tables = null, sheet = null, filter = "", samplesOut = null;
        bool check = false, prune = false;
        var cell = 136;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length: output = args[++i]; break;
                case "--tables" when i + 1 < args.Length: tables = args[++i]; break;
                case "--samples-out" when i + 1 < args.Length: samplesOut = args[++i]; break;
                case "--check": check = true; break;
                case "--prune": prune = true; break;
                case "--cell" when i + 1 < args.Length: cell = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture); break;
                case "--sheet" when i + 1 < args.Length:
                    sheet = args[++i];
                    if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) filter = args[++i];
                    break;
                default:
                    Console.Error.WriteLine("Usage: ContentGen [--out DIR] [--samples-out DIR] [--tables DIR] [--check] [--prune] [--sheet FILE [PREFIX]]");
                    return null;
            }
        }
        output ??= Path.Combine(RepositoryRoot(), "src", "Game", "Resources");
        return new Options
        {
            Output = Path.GetFullPath(output),
            Tables = Path.GetFullPath(tables ?? Path.Combine(output, "Table")),
            SamplesOutput = Path.GetFullPath(samplesOut ?? Path.Combine(RepositoryRoot(), "src", "Samples", "Resources")),
            Check = check,
            Prune = prune,
            Sheet = sheet,
            SheetFilter = filter,
            SheetCell = cell,
        };
    }

    /// <summary>The folder holding QV.slnx, from the working folder or from where the tool was built.</summary>
    public static string RepositoryRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "QV.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("Cannot find the repository (QV.slnx) above the working folder; pass --out.");
    }
}

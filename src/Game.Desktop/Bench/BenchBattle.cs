using System.Globalization;
using System.Text;
using QV.Data;

namespace QV.Desktop.Bench;

/// <summary>
/// A battle the benchmarks play through the game flow: one or more stages, each fought from the
/// home screen to its result box with a team placed in the player's selected team.
/// </summary>
public sealed record BenchBattle(string Name, IReadOnlyList<BenchRound> Rounds)
{
    public static readonly string[] Names = ["stage-1-1", "largest", "stress"];

    /// <summary>The chapter the stress battle's stages are added as, right after the campaign's last.</summary>
    public const int StressChapter = 11;

    /// <summary>A battle by name; the tables must be loaded.</summary>
    public static BenchBattle Named(string name) => name switch
    {
        "stage-1-1" => new("stage-1-1", [new BenchRound(1, 1, null, 1, 0)]),
        "largest" => Largest(),
        "stress" => Stress(),
        _ => throw new ArgumentException($"No benchmark battle is named '{name}'; choose {string.Join(", ", Names)}."),
    };

    /// <summary>The authored campaign stage with the most monsters, against a full team above its level.</summary>
    public static BenchBattle Largest()
    {
        var data = QVData.Static;
        var best = (Chapter: 1, Stage: 1, Monsters: -1);
        for (var chapter = 1; chapter <= data.GetMaxChapter(); chapter++)
        {
            if (chapter == StressChapter || data.GetChapterData(chapter) is not { } c) continue;
            foreach (var (stage, row) in c.Stages)
            {
                var n = row.Waves.Values.Sum(w => w.Count(u => u.UnitTableId > 0));
                if (n > best.Monsters) best = (chapter, stage, n);
            }
        }
        var level = data.GetStageData(best.Chapter, best.Stage)!.Waves.Values.SelectMany(w => w).Max(u => u.Level);
        return new($"largest ({best.Chapter}-{best.Stage}, {best.Monsters} monsters)",
            [new BenchRound(best.Chapter, best.Stage, [1004, 1009, 1013, 1017, 1021], level + 5, 3)]);
    }

    /// <summary>
    /// Full sides and every skill kind the tables hold: five stages of three waves of six monsters,
    /// each fought by another team of five, chosen so that between them every hero and monster skill is cast.
    /// </summary>
    public static BenchBattle Stress()
        => new("stress (5 stages of 3 waves of 6, 5 heroes each)",
            StressTeams.Select((team, r) => new BenchRound(StressChapter, r + 1, team, 32, 3)).ToList());

    private static readonly int[][] StressTeams =
    [
        [1004, 1020, 1001, 1002, 1003],
        [1015, 1018, 1009, 1008, 1016],
        [1021, 1023, 1019, 1022, 1024],
        [1006, 1005, 1007, 1010, 1011],
        [1012, 1013, 1014, 1017, 1005],
    ];

    private static readonly int[][] StressWaves =
    [
        [2907, 2053, 2909, 2011, 2021, 2031],
        [2081, 2083, 2091, 2093, 2102, 2103],
        [2901, 2905, 2906, 2910, 2012, 2013],
        [2022, 2023, 2032, 2033, 2041, 2042],
        [2043, 2051, 2052, 2061, 2062, 2063],
        [2071, 2072, 2073, 2082, 2092, 2101],
        [2902, 2903, 2904, 2908, 2021, 2023],
    ];

    private const int StressMonsterLevel = 30;
    private const int StressMonsterGrade = 2;

    /// <summary>
    /// The Stage table with the stress stages added as chapter <see cref="StressChapter"/>: each
    /// row a copy of the campaign's last stage (its ground, names and rewards) with three full waves.
    /// </summary>
    public static string WithStressStages(string stageCsv)
    {
        var lines = stageCsv.Replace("\r\n", "\n").TrimEnd('\n').Split('\n');
        var header = lines[0].Split(',');
        var model = lines.Skip(1).Select(l => l.Split(',')).Where(c => int.TryParse(c[0], CultureInfo.InvariantCulture, out var key) && key / 100 < StressChapter)
            .MaxBy(c => int.Parse(c[0], CultureInfo.InvariantCulture)) ?? throw new InvalidDataException("The Stage table has no campaign row.");
        var text = new StringBuilder(stageCsv.TrimEnd('\n', '\r')).Append('\n');
        for (var s = 0; s < StressTeams.Length; s++)
        {
            var row = (string[])model.Clone();
            row[0] = (StressChapter * 100 + s + 1).ToString(CultureInfo.InvariantCulture);
            row[Array.IndexOf(header, "wave")] = "3";
            for (var w = 0; w < 4; w++)
                for (var slot = 0; slot < 6; slot++)
                {
                    var mob = Array.IndexOf(header, $"mob_{w}{slot}");
                    var filled = w < 3;
                    row[mob] = filled ? StressWaves[(s * 3 + w) % StressWaves.Length][slot].ToString(CultureInfo.InvariantCulture) : "";
                    row[mob + 1] = filled ? StressMonsterLevel.ToString(CultureInfo.InvariantCulture) : "";
                    row[mob + 2] = filled ? StressMonsterGrade.ToString(CultureInfo.InvariantCulture) : "";
                }
            text.Append(string.Join(',', row)).Append('\n');
        }
        return text.ToString();
    }
}

/// <summary>One stage fought from home; the team of five heroes at the level and grade (null: the player's own team as it is).</summary>
public sealed record BenchRound(int Chapter, int Stage, int[]? Heroes, int HeroLevel, int HeroGrade);

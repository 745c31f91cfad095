using QV.Data;

namespace QV.Desktop.Bench;

/// <summary>
/// A battle the benchmarks play: a hero team against a stage's waves, or several such rounds in a
/// row with other teams. Each round ends when one side is beaten (the player's team, or the last wave).
/// </summary>
public sealed record BenchBattle(string Name, IReadOnlyList<BenchRound> Rounds)
{
    /// <summary>Longest a round may run, in game seconds, before the benchmark calls it a draw.</summary>
    public const float RoundLimitSeconds = 300f;

    public static readonly string[] Names = ["stage-1-1", "largest", "stress"];

    /// <summary>A battle by name; the tables must be loaded.</summary>
    public static BenchBattle Named(string name) => name switch
    {
        "stage-1-1" => Stage1_1(),
        "largest" => Largest(),
        "stress" => Stress(),
        _ => throw new ArgumentException($"No benchmark battle is named '{name}'; choose {string.Join(", ", Names)}."),
    };

    /// <summary>The first stage as a new player meets it: the starting team at level 1.</summary>
    public static BenchBattle Stage1_1() => new("stage-1-1", [FromStage(1, 1, [1001, 1002, 1003], 1, 0)]);

    /// <summary>The authored campaign stage with the most monsters, against a full team of its level.</summary>
    public static BenchBattle Largest()
    {
        var data = QVData.Static;
        var best = (Chapter: 1, Stage: 1, Monsters: -1);
        for (var chapter = 1; chapter <= data.GetMaxChapter(); chapter++)
        {
            if (data.GetChapterData(chapter) is not { } c) continue;
            foreach (var (stage, row) in c.Stages)
            {
                var n = row.Waves.Values.Sum(w => w.Count(u => u.UnitTableId > 0));
                if (n > best.Monsters) best = (chapter, stage, n);
            }
        }
        var level = data.GetStageData(best.Chapter, best.Stage)!.Waves.Values.SelectMany(w => w).Max(u => u.Level);
        return new($"largest ({best.Chapter}-{best.Stage}, {best.Monsters} monsters)",
            [FromStage(best.Chapter, best.Stage, [1004, 1009, 1013, 1017, 1021], level + 5, 3)]);
    }

    /// <summary>
    /// Full sides and every skill kind the tables hold: five rounds of five heroes against three
    /// waves of six monsters, the teams chosen so that between them every hero and monster skill is cast.
    /// </summary>
    public static BenchBattle Stress()
    {
        int[][] teams =
        [
            [1004, 1020, 1001, 1002, 1003],
            [1015, 1018, 1009, 1008, 1016],
            [1021, 1023, 1019, 1022, 1024],
            [1006, 1005, 1007, 1010, 1011],
            [1012, 1013, 1014, 1017, 1005],
        ];
        int[][] waves =
        [
            [2907, 2053, 2909, 2011, 2021, 2031],
            [2081, 2083, 2091, 2093, 2102, 2103],
            [2901, 2905, 2906, 2910, 2012, 2013],
            [2022, 2023, 2032, 2033, 2041, 2042],
            [2043, 2051, 2052, 2061, 2062, 2063],
            [2071, 2072, 2073, 2082, 2092, 2101],
            [2902, 2903, 2904, 2908, 2021, 2023],
        ];
        var rounds = new List<BenchRound>();
        for (var r = 0; r < teams.Length; r++)
        {
            var own = new List<IReadOnlyList<QVWaveUnitData?>>();
            for (var w = 0; w < 3; w++)
                own.Add(waves[(r * 3 + w) % waves.Length].Select(id => (QVWaveUnitData?)new QVWaveUnitData(id, 30, 2)).ToArray());
            rounds.Add(new BenchRound(teams[r], 32, 3, own));
        }
        return new("stress (5 rounds of 5 heroes against 3 waves of 6)", rounds);
    }

    private static BenchRound FromStage(int chapter, int stage, int[] heroes, int level, int grade)
    {
        var row = QVData.Static.GetStageData(chapter, stage) ?? throw new KeyNotFoundException($"No stage {chapter}-{stage}.");
        var waves = row.Waves.OrderBy(w => w.Key)
            .Select(w => (IReadOnlyList<QVWaveUnitData?>)w.Value.Select(u => u.UnitTableId > 0 ? u : null).ToArray())
            .ToList();
        return new BenchRound(heroes, level, grade, waves);
    }
}

/// <summary>One hero team, its level and grade, against waves of monsters by slot (null leaves a slot empty).</summary>
public sealed record BenchRound(int[] Heroes, int HeroLevel, int HeroGrade, IReadOnlyList<IReadOnlyList<QVWaveUnitData?>> Waves);

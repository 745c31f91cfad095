/*
 * Turns the game's CSV tables and one hand-written JSON file into a single seed.json plus the
 * notice pictures it refers to. Main loads the authored data, has ChartsJson convert the tables
 * row by row and Probabilities build the weighted draw lists, then copies the rest across and
 * writes the result. PackedTable does the table reading for both. Draw weights are found by
 * running the roll rules over all hundred rolls and counting the outcomes. File ids come from
 * counters, so the order in which charts and draws are added decides their ids.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QV.ServerSeed;

/// <summary>
/// Writes the service's seed (src/Backend/Seed) from the game's packed tables and the authored
/// server data beside this program: the twelve server tables in the typed row form, the draw tables
/// with the same chances as the game's own draws, and the mail, notices and status of a new service.
/// Run from the repository root: dotnet run --project tools/ServerSeed
/// </summary>
public static class Program
{
    /// <summary>
    /// Order matters: ChartsJson numbers the entries as it goes, so CONFIG gets 1001 and TALENT
    /// 1012. Inserting or moving an entry shifts the id of those after it.
    /// </summary>
    private static readonly (string Chart, string File)[] Charts =
    [
        ("CONFIG", "Config"), ("UNIT", "Unit"), ("FANCY", "Fancy"), ("FANCY_CHANCE", "FancyChance"), ("ABILITY", "Ability"),
        ("STAGE", "Stage"), ("STAGE_UNIT", "StageUnit"), ("BOSS_REWARD", "BossReward"), ("EXP_USER", "ExpUser"),
        ("EXP_UNIT", "ExpUnit"), ("EXP_ABILITY", "ExpAbility"), ("TALENT", "Talent"),
    ];

    /// <summary>
    /// The position is the grade number, and must stay in step with gradeColumns in Probabilities,
    /// which is read with the same index.
    /// </summary>
    private static readonly string[] GradeNames = ["NORMAL", "HIGH", "RARE", "HERO", "LEGEND"];

    public static int Main(string[] args)
    {
        // An optional first argument replaces the working directory as the repository root.
        var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
        var tables = Path.Combine(root, "src/Game/Resources/Table");
        var resources = Path.Combine(root, "src/Game/Resources");
        var authored = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(root, "tools/ServerSeed/authored.json")))!;
        var output = Path.Combine(root, "src/Backend/Seed");
        Directory.CreateDirectory(Path.Combine(output, "images"));

        // A JsonNode can have only one parent, so the authored parts are cloned before being
        // attached here.
        var seed = new JsonObject
        {
            ["meta"] = authored["meta"]!.DeepClone(),
            ["charts"] = ChartsJson(tables),
            ["probabilities"] = Probabilities(tables, authored),
            ["ranks"] = authored["ranks"]!.DeepClone(),
            ["posts"] = authored["posts"]!.DeepClone(),
            ["notices"] = new JsonArray(),
        };
        foreach (var notice in authored["notices"]!.AsArray())
        {
            var n = (JsonObject)notice!.DeepClone();
            // The picture path only locates the source file under Resources. It is read, then
            // removed from the clone, so the seed keeps just imageKey, which is also the copied
            // file's name.
            var picture = n["picture"]!.GetValue<string>();
            n.Remove("picture");
            File.Copy(Path.Combine(resources, picture), Path.Combine(output, "images", n["imageKey"]!.GetValue<string>()), overwrite: true);
            seed["notices"]!.AsArray().Add(n);
        }
        var json = seed.ToJsonString(new JsonSerializerOptions { WriteIndented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        // Fixed line endings and one closing newline keep the output the same whichever system
        // runs the tool.
        File.WriteAllText(Path.Combine(output, "seed.json"), json.ReplaceLineEndings("\n") + "\n");
        Console.WriteLine($"Wrote {Path.Combine(output, "seed.json")}");
        return 0;
    }

    private static JsonArray ChartsJson(string tables)
    {
        var charts = new JsonArray();
        var id = 1000;
        foreach (var (chart, file) in Charts)
        {
            var table = PackedTable.Read(Path.Combine(tables, file + ".csv"));
            var rows = new JsonArray();
            foreach (var row in table.Rows)
            {
                var o = new JsonObject();
                // Stops at the shorter of header and row: missing cells leave their column out,
                // and surplus cells are dropped.
                for (var c = 0; c < table.Columns.Length && c < row.Length; c++) o[PackedTable.ServerColumn(chart, table.Columns[c], c)] = S(row[c]);
                rows.Add(o);
            }
            charts.Add(new JsonObject { ["name"] = chart, ["fileId"] = Invariant(++id), ["explain"] = file, ["rows"] = rows });
        }
        return charts;
    }

    private static JsonArray Probabilities(string tables, JsonObject authored)
    {
        var list = new JsonArray();
        var id = 2000;
        // Rows and weights are written as parallel arrays, so both come from the same filtered
        // list. Rows with no weight are left out, and ids run from 2001 in call order.
        void Add(string name, IEnumerable<(JsonObject Row, long Weight)> rows)
        {
            var r = rows.Where(x => x.Weight > 0).ToList();
            list.Add(new JsonObject
            {
                ["name"] = name,
                ["fileId"] = Invariant(++id),
                ["rows"] = new JsonArray(r.Select(x => (JsonNode?)x.Row).ToArray()),
                ["weights"] = new JsonArray(r.Select(x => (JsonNode?)JsonValue.Create(x.Weight)).ToArray()),
            });
        }

        // The game's local draw rolls 0 to 99: 30 or less gives a unit.
        Add("Gacha", [(new JsonObject { ["type"] = S("unit") }, 31), (new JsonObject { ["type"] = S("fancy") }, 69)]);

        var fancy = PackedTable.Read(Path.Combine(tables, "Fancy.csv"));
        Add("Gacha_Fancy", fancy.Rows.Select(r => (new JsonObject { ["table_id"] = S(fancy.Cell(r, "table_id")) }, 1L)));

        var config = PackedTable.Read(Path.Combine(tables, "Config.csv"));
        // value0 of this row says how many grades the ladder has; the ladder row must then hold
        // value0 up to that count minus one.
        var ladderLength = int.Parse(config.Cell(config.Rows.First(r => r[0] == "fancy_max_grade_gacha_chance"), "value0"), CultureInfo.InvariantCulture);
        var ladderRow = config.Rows.First(r => r[0] == "fancy_gacha_grade_chance");
        var ladder = Enumerable.Range(0, ladderLength).Select(i => int.Parse(config.Cell(ladderRow, "value" + i), CultureInfo.InvariantCulture)).ToArray();
        Add("Gacha_Fancy_Grade", Enumerable.Range(0, ladderLength).Select(g =>
            (new JsonObject { ["grade"] = S(Invariant(g)) }, (long)Enumerable.Range(0, 100).Count(roll => GradeForRoll(ladder, roll) == g))));

        var chance = PackedTable.Read(Path.Combine(tables, "FancyChance.csv"));
        var chances = chance.Rows.Select(r => int.Parse(chance.Cell(r, "chance"), CultureInfo.InvariantCulture)).ToArray();
        var indexes = fancy.Rows.Select(r => fancy.Cell(r, "gacha_index")).Distinct().ToArray();
        string[] gradeColumns = ["normal", "high", "rare", "hero", "legend"];
        // One row per level, counted from 1, with a column for each pairing of grade and
        // gacha_index, such as NORMAL followed by the index. The chance depends on the grade
        // alone, so it repeats across indexes.
        Add("Gacha_Fancy_Value", chance.Rows.Select((r, level) =>
        {
            var o = new JsonObject { ["level"] = S(Invariant(level + 1)) };
            for (var g = 0; g < GradeNames.Length; g++)
                foreach (var index in indexes) o[GradeNames[g] + index] = S(chance.Cell(r, gradeColumns[g]));
            return (o, (long)Enumerable.Range(0, 100).Count(roll => ValueLevelForRoll(chances, roll) == level + 1));
        }));

        var units = PackedTable.Read(Path.Combine(tables, "Unit.csv"));
        Add("Gacha_Unit", units.Rows.Where(r => units.Cell(r, "type").StartsWith("UNIT", StringComparison.Ordinal))
            .Select(r => (new JsonObject { ["table_id"] = S(units.Cell(r, "table_id")) }, 1L)));

        var amounts = authored["unitAmounts"]!;
        var min = amounts["min"]!.GetValue<int>();
        var max = amounts["max"]!.GetValue<int>();
        // Both ends are included: 2 to 5 gives four equally likely amounts.
        Add("Gacha_Unit_Amount", Enumerable.Range(min, max - min + 1).Select(a => (new JsonObject { ["amount"] = S(Invariant(a)) }, 1L)));

        // Names in a group share the same outcomes, each authored as name, amount and weight. The
        // row objects are built anew for each name, since a node cannot sit in two lists.
        foreach (var group in authored["stageClear"]!.AsArray())
            foreach (var name in group!["names"]!.AsArray())
                Add(name!.GetValue<string>(), group["rows"]!.AsArray().Select(r =>
                    (new JsonObject { ["name"] = S(r![0]!.GetValue<string>()), ["amount"] = S(r[1]!.GetValue<string>()) }, r[2]!.GetValue<long>())));
        return list;
    }

    // The same rules as the game's local draws, so the server's chances are those the game shows.
    private static int GradeForRoll(int[] ladder, int roll)
    {
        // Expects falling thresholds; entry 0 is never compared. With 100, 50, 20, a roll of 60
        // gives grade 0, 50 gives 1 and 20 gives 2, so the weights are 49, 30 and 21.
        for (var i = 1; i < ladder.Length; i++)
            if (ladder[i] < roll) return i - 1;
        return ladder.Length - 1;
    }

    private static int ValueLevelForRoll(int[] chances, int roll)
    {
        // Returns a level from 1 to 10, not an index. A roll equal to a threshold passes on to the
        // next level, and a roll that no threshold stops needs ten entries in the table.
        for (var i = 1; i <= 9; i++)
            if (chances[i] < roll) return i;
        return 10;
    }

    /// <summary>
    /// Wraps a value in the typed form; numbers go in as text too.
    /// </summary>
    private static JsonObject S(string text) => new() { ["S"] = text };

    private static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}

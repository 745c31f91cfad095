/*
 * Compares the packed seed with the game's CSV tables and checks that opening an older database
 * refreshes its tables without losing mail. The seed comes from ServiceSeed.Load and the tables
 * from the repository, which RepositoryRoot finds from the test's output folder. The refresh test
 * opens one database file several times, since the refresh happens on opening.
 */
using System.Text.Json.Nodes;
using QV.ServerSeed;

namespace QV.Service.Tests;

public class SeedTests
{
    /// <summary>
    /// Pairs each chart name with its CSV file name. The order matters: it is compared with the
    /// seed's own order, and other tests here read CONFIG as the first chart.
    /// </summary>
    private static readonly (string Chart, string File)[] Tables =
    [
        ("CONFIG", "Config"), ("UNIT", "Unit"), ("FANCY", "Fancy"), ("FANCY_CHANCE", "FancyChance"), ("ABILITY", "Ability"),
        ("STAGE", "Stage"), ("STAGE_UNIT", "StageUnit"), ("BOSS_REWARD", "BossReward"), ("EXP_USER", "ExpUser"),
        ("EXP_UNIT", "ExpUnit"), ("EXP_ABILITY", "ExpAbility"), ("TALENT", "Talent"),
    ];

    [Fact]
    public void The_packed_seed_holds_the_twelve_tables_cell_for_cell_as_the_game_packs_them()
    {
        var seed = ServiceSeed.Load();
        var charts = seed["charts"]!.AsArray();
        Assert.Equal(Tables.Select(t => t.Chart), charts.Select(c => c!["name"]!.GetValue<string>()));
        var root = RepositoryRoot();
        foreach (var (chart, file) in Tables)
        {
            var packed = PackedTable.Read(Path.Combine(root, "src/Game/Resources/Table", file + ".csv"));
            var rows = charts.Single(c => c!["name"]!.GetValue<string>() == chart)!["rows"]!.AsArray();
            // The row counts are compared first, so the loops below can index both sides by the
            // same r.
            Assert.True(packed.Rows.Count == rows.Count, $"{chart}: the seed is stale; run dotnet run --project tools/ServerSeed");
            for (var r = 0; r < rows.Count; r++)
                for (var c = 0; c < packed.Columns.Length && c < packed.Rows[r].Length; c++)
                    Assert.True(packed.Rows[r][c] == rows[r]![PackedTable.ServerColumn(chart, packed.Columns[c], c)]?["S"]?.GetValue<string>(),
                        $"{chart} row {r} column {packed.Columns[c]}: the seed is stale; run dotnet run --project tools/ServerSeed");
        }
    }

    [Fact]
    public void The_seed_names_the_rank_the_game_posts_to_and_two_notices_with_pictures()
    {
        var seed = ServiceSeed.Load();
        // The boss row of CONFIG, the first chart, names in value4 the rank that scores are posted
        // to; it must equal the first seeded rank's id.
        var config = seed["charts"]![0]!["rows"]!.AsArray().Single(r => r!["table_id"]!["S"]!.GetValue<string>() == "default_boss_info")!;
        Assert.Equal(config["value4"]!["S"]!.GetValue<string>(), seed["ranks"]![0]!["rankId"]!.GetValue<string>());
        var notices = seed["notices"]!.AsArray();
        Assert.Equal(2, notices.Count);
        Assert.All(notices, n => Assert.NotEmpty(n!["imageKey"]!.GetValue<string>()));
        Assert.Equal("1.0.0", seed["meta"]!["version"]!.GetValue<string>());
    }

    [Fact]
    public void A_database_seeded_by_an_older_build_gets_this_builds_tables_and_keeps_its_mail()
    {
        using var folder = new Support.TempFolder();
        var options = new ServiceOptions { DatabasePath = Path.Combine(folder.Path, "old.db") };
        // The block closes this service before the file is opened again, leaving an old-style
        // chart and mark in the database.
        using (var first = GameService.OpenSqlite(options))
        {
            // An older build keyed its configuration rows differently.
            first.Store.PutChart(new Store.ChartRecord("CONFIG", "1001", "Config", "[{\"key\":{\"S\":\"default_chapter\"}}]"));
            // A mark that differs from this build's makes the next opening write the tables again.
            first.Store.SetMeta(ServiceSeed.TablesKey, "older");
        }
        // This call is itself the first opening after the mark was changed.
        var posts = WelcomePosts(options);

        using var again = GameService.OpenSqlite(options);
        var config = JsonNode.Parse(again.Store.FindChartFile("1001")!.RowsJson)!.AsArray();
        Assert.Equal(ServiceSeed.Load()["charts"]![0]!["rows"]!.AsArray().Count, config.Count);
        // The old row had only a key column, so a table_id shows that the rows were replaced.
        Assert.NotNull(config[0]!["table_id"]);
        Assert.Equal(posts, WelcomePosts(options));
        // Unchanged tables are not written again.
        Assert.False(ServiceSeed.RefreshTables(again.Store));
    }

    /// <summary>
    /// Opens its own service over the file and disposes it afterwards. At most 100 posts are
    /// counted.
    /// </summary>
    private static int WelcomePosts(ServiceOptions options)
    {
        using var service = GameService.OpenSqlite(options);
        return service.Store.GetOpenPosts("", 0, DateTime.UtcNow, 100).Count;
    }

    private static string RepositoryRoot()
    {
        // Climbs one folder at a time until QV.slnx is found; past the drive's root Parent is null
        // and the loop ends in the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "QV.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root (QV.slnx) is not above the test's folder.");
    }
}

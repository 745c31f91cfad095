/*
 * Checks how configuration rows, packed as text or sent by the server, become the typed values in
 * QVConfig.Values. Tests that need values open a host, then load the packed table or pass an
 * altered one to SetData; the row-level tests build a QVConfigTable alone. A load that succeeds
 * replaces the Values object, and one that fails throws a QVTableException naming the row and
 * leaves the former object in force. Several tests therefore compare object identity as well as
 * content.
 */
using System.Collections;
using System.Text.Json;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class ConfigTests
{
    private static string ConfigWith(string rowKey, string? replacement) => TableFixtures.ConfigWith(rowKey, replacement);

    [Fact]
    public void The_packed_table_gives_typed_values()
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.SetDefaultConfig();
        var v = config.Values;

        Assert.Equal(60, v.ServerTimeUpdateSeconds);
        Assert.Equal("qv-digest", v.DataDigestKey);
        Assert.Equal((1, 1, 4, 99, 1), (v.StartChapter, v.StartStage, v.MaxChapter, v.BossChapter, v.BossStage));
        Assert.Equal(new QVChapterStage(2, 5), v.UnitStageOpensAfter);
        Assert.True(v.BossBattleOpen);
        Assert.Equal((500, 10500, "gem"), (v.BossNameStringId, v.BossDescStringId, v.BossRewardKind));
        Assert.Equal(new QVChapterStage(3, 2), v.BossOpensAfter);
        Assert.Equal(240.5f, v.BossPlayTimeLimit);
        Assert.Equal((0L, 50, 60), (v.StartExp, v.PlayerLevelLimit, v.UnitLevelLimit));
        Assert.Equal(1, v.ApMaxPerLevel);
        Assert.Equal([0, 10, 20, 40, 80, 160], v.UnitGradePieces);
        Assert.Equal([1f, 1.1f, 1.25f, 1.5f, 1.8f, 2.2f], v.UnitGradeFactors);
        Assert.Equal([100, 40, 10, 2], v.FancyGradeLadder);
        Assert.Equal(5, v.StartTeamUnitIds.Count);
        Assert.Equal(4, v.StartTalentSlotIds.Count);
        // The zeros that fill the row are kept, so the list has ten entries though only three name
        // a unit.
        Assert.Equal([1001, 1002, 1003, 0, 0, 0, 0, 0, 0, 0], v.StartUnitIds);
        Assert.Equal([1, 3], v.ShopApGoldPurchasesPerDay);
        Assert.Equal([2001, 2002], v.ShopItemFancyId);
        Assert.Equal("https://example.org/other", v.OtherStoreUrl);
    }

    [Fact]
    public void Packed_and_server_rows_give_identical_values()
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.SetDefaultConfig();
        var packed = config.Values;
        QVData.Static.SetTableByChart(QVTableKind.CONFIG, TableFixtures.ServerFile("CONFIG"));
        var server = config.Values;

        // Proves that the server load really built new values; otherwise the loop would compare an
        // object with itself and pass.
        Assert.NotSame(packed, server);
        // Reflection brings newly added properties into the check by themselves. Indexers are left
        // out because they can't be read without an argument, and static ones because they don't
        // belong to either instance.
        foreach (var p in typeof(QVConfigValues).GetProperties().Where(p => p.GetIndexParameters().Length == 0 && !p.GetMethod!.IsStatic))
        {
            var (a, b) = (p.GetValue(packed), p.GetValue(server));
            // Lists are compared element by element. A string is also IEnumerable, so it is
            // excluded here and compared whole.
            if (a is IEnumerable list && a is not string) Assert.Equal(list.Cast<object>(), ((IEnumerable)b!).Cast<object>());
            else Assert.Equal(a, b);
        }
    }

    /// <summary>
    /// The value splits by 100: 205 gives chapter 2, stage 5; 1003 gives 10 and 3; 7 has no
    /// hundreds, so its chapter is 0.
    /// </summary>
    [Theory]
    [InlineData(205, 2, 5)]
    [InlineData(1003, 10, 3)]
    [InlineData(100, 1, 0)]
    [InlineData(7, 0, 7)]
    public void Chapter_and_stage_are_written_as_c_times_100_plus_s(int value, int chapter, int stage)
    {
        Assert.Equal(new QVChapterStage(chapter, stage), QVChapterStage.Decode(value));
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        // The encoded value is the row's tenth and last, after 5, 2 and seven zeros. The key must
        // be spelled just as here, since rows are found by it.
        config.SetData(QVConfigTable.FromText("test", ConfigWith("deafult_stage_unit", $"deafult_stage_unit,5,2,0,0,0,0,0,0,0,{value}"), 0));
        Assert.Equal(new QVChapterStage(chapter, stage), config.Values.UnitStageOpensAfter);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    public void Only_1_opens_the_boss_battle(string value, bool open)
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.SetData(QVConfigTable.FromText("test", ConfigWith("default_boss_info", $"default_boss_info,{value},b,1,1,r,gold,1,1,1,101"), 0));
        Assert.Equal(open, config.Values.BossBattleOpen);
    }

    [Fact]
    public void Links_written_as_minus_one_take_the_built_in_ones()
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.DefaultSocialPageUrl = "https://social.example/";
        // Set before the load, because the load is what puts the built-in link in place of -1.
        config.SetDefaultConfig();
        Assert.Equal("https://social.example/", config.Values.SocialPageUrl);
        Assert.Equal("market://details?id=" + host.Application.Identifier, config.Values.StoreUrl);

        // Only the third link is -1 here, so it alone falls back; the first two are taken from the
        // row.
        config.SetData(QVConfigTable.FromText("test", ConfigWith("facebook_url", "facebook_url,https://a/,https://b/,-1,0,0,0,0,0,0,0"), 0));
        Assert.Equal(("https://a/", "https://b/", config.DefaultOtherStoreUrl),
            (config.Values.SocialPageUrl, config.Values.StoreUrl, config.Values.OtherStoreUrl));
    }

    /// <summary>
    /// The last two arguments are the row and the value blamed, with values counted from 0.
    /// "default_ap,30,120" holds values 0 and 1, so "value 2" is the missing one, and five piece
    /// counts end at value 4, so "value 5" is. A null value blames the row as a whole, as when it
    /// is absent or its count is out of range.
    /// </summary>
    [Theory]
    [InlineData("default_ap", null, "default_ap", null)]
    [InlineData("default_ap", "default_ap,30,120", "default_ap", "value 2")]
    [InlineData("default_ap", "default_ap,30,120,x,6,1,0,0,0,0,0", "default_ap", "value 2")]
    [InlineData("game_play_time_limit", "game_play_time_limit,180,\"2,5\",0", "game_play_time_limit", "value 1")]
    // Six grades need six piece counts.
    [InlineData("unit_require_grade_piece", "unit_require_grade_piece,0,10,20,40,80", "unit_require_grade_piece", "value 5")]
    [InlineData("shop_gem_take_add_gem", null, "shop_gem_take_add_gem", null)]
    [InlineData("unit_max_grade", "unit_max_grade,-1,0,0,0,0,0,0,0,0,0", "unit_max_grade", null)]
    // A count no row of values could fill, however large.
    [InlineData("unit_max_grade", "unit_max_grade,11,0,0,0,0,0,0,0,0,0", "unit_max_grade", null)]
    [InlineData("shop_max_product_count", "shop_max_product_count,2000000000,3,0,0,0,0,0,0,0,0", "shop_max_product_count", null)]
    [InlineData("default_team_config", "default_team_config,0,0,5,0,0,0,0,0,0,0", "default_team_config", "value 1")]
    [InlineData("default_team_config", "default_team_config,3,3,5,0,0,0,0,0,0,0", "default_team_config", "value 0")]
    public void A_table_that_fails_part_way_names_the_row_and_leaves_the_old_values(string row, string? replacement, string errorRow, string? errorValue)
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.SetDefaultConfig();
        var before = config.Values;

        // Building the table and applying it both sit inside the lambda, so the error may come
        // from either stage.
        var e = Assert.Throws<QVTableException>(() => config.SetData(QVConfigTable.FromText("Table/Config", ConfigWith(row, replacement), 0)));
        Assert.Equal((errorRow, errorValue), (e.RowKey, e.Column));
        // The same object, not merely an equal one: values read before the failing row must not
        // show through.
        Assert.Same(before, config.Values);
        Assert.Equal(60, config.Values.ServerTimeUpdateSeconds);
    }

    [Fact]
    public void Packed_lines_without_values_are_ignored_and_a_repeated_row_is_an_error()
    {
        // After the heading, "lonely" has no value and ",5" has no key, so "row" is the only key
        // left.
        var table = QVConfigTable.FromText("t", "key,v\nlonely\n,5\nrow,1,2", 0);
        Assert.Equal(["row"], table.Keys);
        var e = Assert.Throws<QVTableException>(() => QVConfigTable.FromText("t", "key,v\nrow,1\nrow,2", 0));
        Assert.Equal("row", e.RowKey);
    }

    [Fact]
    public void Server_rows_keep_the_first_of_a_key_and_skip_rows_missing_a_value()
    {
        string[] members = ["table_id", .. Enumerable.Range(0, 10).Select(i => "value" + i)];
        // Builds a key and ten values; with complete false the tenth, value9, is null.
        string?[] Row(string key, string first, bool complete = true)
            => [key, first, .. Enumerable.Range(1, 9).Select(i => complete || i < 9 ? "0" : null)];

        // "a" keeps its first row, "1". The first "b" lacks a value and is skipped without
        // claiming the key, so "4" from the second one counts.
        var table = QVConfigTable.FromServerRows(TableFixtures.Rows(members, Row("a", "1"), Row("a", "2"), Row("b", "3", complete: false), Row("b", "4")));
        Assert.True(table.TryGetRow("a", out var a));
        Assert.Equal("1", a[0]);
        Assert.True(table.TryGetRow("b", out var b));
        Assert.Equal("4", b[0]);

        // A row without a key can't be named by it, so the error gives its position counted from
        // 0: "#1" is the second row.
        var e = Assert.Throws<QVTableException>(() => QVConfigTable.FromServerRows(TableFixtures.Rows(members, Row("a", "1"), [null, "1"])));
        Assert.Equal(("#1", "table_id"), (e.RowKey, e.Column));
    }

    [Fact]
    public void Server_rows_that_fail_leave_the_configuration_in_force()
    {
        using var host = TableFixtures.NewHost();
        var config = QVConfig.Static;
        config.SetDefaultConfig();
        var before = config.Values;
        // The only row has a value but no table_id, so the load must fail; the old values object
        // has to survive it.
        using var doc = JsonDocument.Parse("""[{"value0":{"S":"1"}}]""");
        Assert.Throws<QVTableException>(() => QVData.Static.SetTableByChart(QVTableKind.CONFIG, doc.RootElement));
        Assert.Same(before, config.Values);
    }
}

/*
 * Checks how experience turns into a level and back, for the player table (ExpUser) and the unit
 * table (ExpUnit), and how skill values by level and boss rewards by rank are read. A test makes
 * its host first, may put its own table text there with host.Table, and then calls
 * TableFixtures.LoadAll, because text set after the load is not seen by that load. The level found
 * is the lowest one whose threshold is not below the given experience. Some tests then swap in
 * server rows with SetTableByChart and ask the same lookups again.
 */
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class ExperienceTableTests
{
    // ExpUser thresholds by level 1 to 5: 0, 100, 300, 600, 1000. ExpUnit: 0, 50, 150, 300, 500.
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 3)]
    [InlineData(1000, 5)]
    [InlineData(1001, 6)]
    public void The_player_level_curve(long exp, int level)
    {
        using var host = TableFixtures.NewHost();
        // A threshold is the highest experience its level covers: 100 is still level 2, while 101
        // is level 3. 1 is already above level 1's threshold of 0. 1001 is past the last row and
        // gives 6, a level without a row.
        Assert.Equal(level, TableFixtures.LoadAll().GetLevelFromExpUser(exp));
    }

    [Theory]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    [InlineData(500, 5)]
    [InlineData(501, 6)]
    public void The_unit_level_curve(long exp, int level)
    {
        using var host = TableFixtures.NewHost();
        Assert.Equal(level, TableFixtures.LoadAll().GetLevelFromExpUnit(exp));
    }

    /// <summary>
    /// The table has levels 1, 2 and 4 only. For 60 the search passes level 2 (50), passes the
    /// missing level 3 because its threshold reads as 0, and stops at level 4 (150). 151 passes
    /// that too and gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 4)]
    [InlineData(151, 5)]
    public void A_level_without_a_row_counts_as_threshold_0(long exp, int level)
    {
        using var host = TableFixtures.NewHost();
        // The header comes from the fixture file so that the rows below fit the real columns; the
        // filler cells keep a row from being dropped for a missing value.
        var header = File.ReadLines(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", "ExpUnit.csv")).First();
        var cells = ",1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1";
        host.Table("Table/ExpUnit", header, "1,0" + cells, "2,50" + cells, "4,150" + cells);
        var data = TableFixtures.LoadAll();
        Assert.Equal(level, data.GetLevelFromExpUnit(exp));
        Assert.Equal(0, data.GetExpFromExpUnitTable(3));
    }

    /// <summary>
    /// With rows for level 1 and for int's last value only, a search that stepped through the
    /// levels between them would run some two billion times. The level past the last row would
    /// overflow int here, so the result stays at 2147483647.
    /// </summary>
    [Theory]
    [InlineData(100, 2147483647)]
    [InlineData(long.MaxValue, 2147483647)] // past the last row, and no level after int's last
    [InlineData(0, 1)]
    public void A_level_key_at_the_top_of_int_is_looked_up_at_once(long exp, int level)
    {
        using var host = TableFixtures.NewHost();
        var header = File.ReadLines(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", "ExpUnit.csv")).First();
        var cells = ",1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1";
        host.Table("Table/ExpUnit", header, "1,0" + cells, "2147483647,500" + cells);
        Assert.Equal(level, TableFixtures.LoadAll().GetLevelFromExpUnit(exp));
    }

    [Fact]
    public void Level_rows_and_limits()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Equal((5, 5), (data.GetUnitMaxLevel(), data.GetUserMaxLevel()));
        var unit = data.GetUnitExpData(3)!;
        Assert.Equal((150L, 30, 1.5f, 0.3f), (unit.Exp, unit.HpAdd, unit.AttackRate, unit.CriticalDamageAdd));
        Assert.Equal((300L, 0L), (data.GetExpFromExpUserTable(3), data.GetExpFromExpUserTable(9)));
        // A missing column and a missing row both give -1 here, unlike the threshold lookup above,
        // which gives 0 for a missing row.
        Assert.Equal((120, 6, -1, -1), (data.GetHeaderValueIntFromExpUserTable(3, "mp_add"), data.GetHeaderValueIntFromExpUserTable(3, "mp_charging_add"),
            data.GetHeaderValueIntFromExpUserTable(3, "none"), data.GetHeaderValueIntFromExpUserTable(9, "mp_add")));
        // The configured limits (60 and 50) are past the tables' last rows.
        Assert.Equal((0L, 0L), (data.GetUnitMaxExpValue(), data.GetUserMaxExpValue()));

        // The limits are taken from the config at the time of the call, so no reload is needed.
        // The cell 4 is the player limit (level 4, 600) and the cell 3 the unit limit (level 3,
        // 150).
        QVConfig.Static.SetData(QVConfigTable.FromText("t", TableFixtures.ConfigWith("default_exp", "default_exp,0,4,0,3,0,0,0,0,0,0"), 0));
        Assert.Equal((150L, 600L), (data.GetUnitMaxExpValue(), data.GetUserMaxExpValue()));
    }

    /// <summary>
    /// A table with a header and no rows loads without an error; the exception comes only when a
    /// level is asked for.
    /// </summary>
    [Fact]
    public void An_empty_level_table_is_an_error()
    {
        using var host = TableFixtures.NewHost();
        host.Table("Table/ExpUser", "Level,exp,mp_add,mp_charging_add");
        var data = TableFixtures.LoadAll();
        Assert.Throws<InvalidOperationException>(() => data.GetUserMaxLevel());
        Assert.Throws<InvalidOperationException>(() => data.GetLevelFromExpUser(0));
    }

    [Fact]
    public void Levels_asked_before_the_server_table_arrives_follow_the_new_table()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // Asking once before the swap matters: a result or search order kept from the packed table
        // would show up in the answers below.
        Assert.Equal(3, data.GetLevelFromExpUser(101));
        string[] members = ["Level", "exp", "mp_add", "mp_charging_add"];
        // The new thresholds are 0, 10 and 20 for levels 1, 2 and 9. So 15 passes level 2, skips
        // the gap and gives 9, and 101 passes the last row and gives 10.
        data.SetTableByChart(QVTableKind.EXP_USER, TableFixtures.Rows(members, ["1", "0", "1", "1"], ["2", "10", "1", "1"], ["9", "20", "1", "1"]));

        Assert.Equal(9, data.GetLevelFromExpUser(15));
        Assert.Equal(10, data.GetLevelFromExpUser(101));
    }

    [Fact]
    public void Server_player_levels_keep_their_keys_as_written()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        string[] members = ["Level", "exp", "mp_add", "mp_charging_add"];
        // Level l needs l * 100 - 100, so level 3 has 200 and level 7, written "07", has 600.
        var rows = Enumerable.Range(1, 50).Select(l => new string?[] { l == 7 ? "07" : l.ToString(), (l * 100 - 100).ToString(), "1", "1" }).ToList();
        // A second row for level 3 and a row with an empty mp_add: both end up in SkippedRows, the
        // first 3 keeps its 200, and 51 still counts as the highest level.
        rows.Add(["3", "999", "1", "1"]);
        rows.Add(["51", "5000", null, "1"]);
        data.SetTableByChart(QVTableKind.EXP_USER, TableFixtures.Rows(members, [.. rows]));

        Assert.Equal(51, data.GetUserMaxLevel());
        Assert.Equal(200L, data.GetExpFromExpUserTable(3));
        // "07" answers only to itself.
        Assert.Equal(0L, data.GetExpFromExpUserTable(7));
        Assert.Equal("600", data.ExpUserTable.GetData("07", "exp"));
        Assert.Equal(-1, data.GetHeaderValueIntFromExpUserTable(51, "mp_add"));
        Assert.Equal(["3", "51"], data.ExpUserTable.SkippedRows.Select(s => s.RowKey));
        Assert.Equal(1, data.ExpUserTable.GetColumnCountFromKeyString("exp"));

        // A row without a key cannot be named by it, so the error gives its position counted from
        // 0. The failed swap leaves the earlier server table in use, as the 51 below shows.
        var e = Assert.Throws<QVTableException>(() => data.SetTableByChart(QVTableKind.EXP_USER, TableFixtures.Rows(members, ["1", "0", "1", "1"], [null, "0", "1", "1"])));
        Assert.Equal(("#1", "Level"), (e.RowKey, e.Column));
        Assert.Equal(51, data.GetUserMaxLevel());
    }

    [Fact]
    public void Skill_values_by_level_and_a_row_missing_its_last_level()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Equal(40f, data.GetSkillValueByLevel(1, 30));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetSkillValueByLevel(1, -1));
        Assert.Throws<KeyNotFoundException>(() => data.GetSkillValueByLevel(9, 1));

        // A row needs the levels 0 to 30, which is 31 cells. This header ends at 29, so row 5 is
        // dropped and the note names the absent column "30".
        var table = new QVExpAbilityTable();
        var levels = Enumerable.Range(0, 30).ToList();
        table.LoadText("Table/ExpAbility", "table_id," + string.Join(",", levels) + "\n5," + string.Join(",", levels), 0);
        table.Read();
        Assert.Null(table.GetData(5));
        Assert.Equal("30", Assert.Single(table.SkippedRows).Column);
    }

    [Fact]
    public void Boss_rewards_by_ranking_place()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var first = data.GetBossRewardData(1)!;
        Assert.Equal((QVItemType.GEM, 500, 1), (first.Type, first.Count, first.Rank));
        // The rewards are keyed by rank, and a rank without a row gives null, not an exception.
        Assert.Equal([1, 2, 3, 4], data.GetBossRewardData().Keys);
        Assert.Equal((QVItemType.FANCY, 2001), (data.GetBossRewardData(3)!.Type, data.GetBossRewardData(3)!.TableId));
        Assert.Null(data.GetBossRewardData(5));
    }
}

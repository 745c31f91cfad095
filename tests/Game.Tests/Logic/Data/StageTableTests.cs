/*
 * Checks the stage tables, which turn flat rows into chapters, stages and waves, and the registry
 * lookups on top of them. A row's key holds both chapter and stage, so 501 is stage 1 of chapter
 * 5. Waves are read from columns whose names are put together by QVWaveReader.Column, and a stage
 * that lacks a wave cell is dropped whole. The tests use the fixture tables, a table built in
 * code, and server rows that replace the packed ones.
 */
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class StageTableTests
{
    /// <summary>
    /// The numbers are joined without a separator, so mob_123 is wave 12, place 3. It stays
    /// readable because places run from 0 to 5 and take a single digit.
    /// </summary>
    [Theory]
    [InlineData("mob_", 0, 3, "mob_03")]
    [InlineData("lv_", 1, 0, "lv_10")]
    [InlineData("grade_", 0, 5, "grade_05")]
    [InlineData("mob_", 12, 3, "mob_123")]
    public void Wave_columns_are_the_prefix_the_wave_and_the_place(string prefix, int wave, int place, string column)
        => Assert.Equal(column, QVWaveReader.Column(prefix, wave, place));

    [Fact]
    public void Stages_group_into_chapters_whatever_the_row_order()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Equal([1, 2, 3], data.GetChapterData(1)!.Stages.Keys);
        Assert.Equal([1], data.GetChapterData(2)!.Stages.Keys);
        // Chapters are not sorted by number, so code that needs them in order has to sort the
        // keys.
        Assert.Equal([1, 2, 4, 3, 99], data.StageTable.Chapters.Keys);
        // " 102" is the same stage as 102 and comes later, so it is not used.
        Assert.Equal("Stage1", data.GetStageData(1, 2)!.Scene);
        // A missing chapter and a missing stage in a known chapter both give null.
        Assert.Null(data.GetStageData(7, 1));
        Assert.Null(data.GetStageData(1, 9));
    }

    [Fact]
    public void Waves_hold_six_places_read_from_their_columns()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var stage = data.GetStageData(1, 1)!;
        Assert.Equal([0, 1], stage.Waves.Keys);
        Assert.All(stage.Waves.Values, w => Assert.Equal(6, w.Count));
        Assert.Equal(new QVWaveUnitData(2001, 1, 0), stage.Waves[0][0]);
        // A place with -1 is kept as an entry, so the index in the list still equals the place in
        // the column name.
        Assert.Equal(new QVWaveUnitData(-1, 1, 1), stage.Waves[0][3]);
        Assert.Equal(new QVWaveUnitData(2001, 2, 1), stage.Waves[1][1]);
        // A stage without waves has an empty collection, not null.
        Assert.Empty(data.GetStageData(1, 3)!.Waves);
        Assert.Equal((100, 200, 9002, "navi_bg_101", "bg_101"),
            (stage.WinRewardGoldMin, stage.WinRewardGoldMax, stage.GiftGoldSpawnId, stage.NaviUiBgName, stage.IngameBgName));
    }

    [Fact]
    public void A_stage_with_more_waves_than_cells_is_dropped()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // 302 claims three waves; its second wave's cells are empty.
        Assert.Null(data.GetStageData(3, 2));
        var skipped = Assert.Single(data.StageTable.SkippedRows);
        // mob_10 is wave 1, place 0, the first cell of the second wave. The waves read before it
        // are not kept.
        Assert.Equal(("302", "mob_10"), (skipped.RowKey, skipped.Column));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("lv_15", false)]
    [InlineData("mob_00", false)]
    [InlineData("grade_13", false)]
    public void Two_waves_need_all_36_wave_columns(string? leftOut, bool read)
    {
        var columns = new List<string> { "Stage", "scene", "name", "wave" };
        var cells = new List<string> { "101", "S", "1", "2" };
        // 2 waves with 6 places and 3 prefixes make the 36 columns. The left-out one is missing
        // from header and row alike, so the other cells still line up.
        for (var w = 0; w < 2; w++)
            for (var i = 0; i < 6; i++)
                foreach (var prefix in new[] { "mob_", "lv_", "grade_" })
                {
                    var column = QVWaveReader.Column(prefix, w, i);
                    if (column == leftOut) continue;
                    columns.Add(column);
                    cells.Add("1");
                }
        foreach (var column in new[] { "win_reward_gold_min", "win_reward_gold_max", "win_reward_gem", "win_reward_coupon", "win_reward_coupon_prob",
                     "win_reward_unit", "win_reward_unit_count", "navi_ui_bg_name", "ingame_bg_name" })
        {
            columns.Add(column);
            cells.Add("0");
        }
        // Loading the text only takes it in; Read then builds the stages, so it has to come
        // second.
        var table = new QVStageUnitTable();
        table.LoadText("Table/StageUnit", string.Join(",", columns) + "\n" + string.Join(",", cells), 0);
        table.Read();

        // Chapter 1 is there even when its only stage was dropped, so a chapter may hold no
        // stages.
        Assert.Equal(read, table.GetData(1)!.Stages.ContainsKey(1));
        if (!read) Assert.Equal(leftOut, Assert.Single(table.SkippedRows).Column);
    }

    [Theory]
    [InlineData(99, 4)]
    [InlineData(3, 4)]
    [InlineData(7, 5)]
    public void The_chapter_count_leaves_out_the_boss_chapter(int bossChapter, int expected)
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // The table has the chapters 1, 2, 3, 4 and 99. Leaving out 99 or 3 gives 4, and 7 is not
        // in the table, so the count stays 5. The result is a count and not the highest chapter
        // number.
        Assert.Equal(expected, data.StageTable.GetMaxChapter(bossChapter));
    }

    [Fact]
    public void Stage_lookups_of_the_registry()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Equal(4, data.GetMaxChapter());
        Assert.Equal(3, data.GetMaxStageFromChapter(1));
        Assert.True(data.IsBonusStage(3, 1));
        Assert.False(data.IsBonusStage(2, 1));
        // Answers for a missing chapter or stage differ by lookup: this one throws, the names of
        // chapter and background are null, and the scene name is an empty string.
        Assert.Throws<KeyNotFoundException>(() => data.GetMaxStageFromChapter(8));
        Assert.Equal("Green Meadow", data.GetChapterName(1));
        Assert.Equal("???????", data.GetChapterName(2));
        Assert.Null(data.GetChapterName(8));
        Assert.Equal("navi_bg_201", data.GetChapterImageName(2));
        Assert.Equal("BossStage", data.GetSceneNameFromStage(99, 1));
        Assert.Equal("", data.GetSceneNameFromStage(1, 9));
        Assert.Null(data.GetSceneBgName(1, 9));
        Assert.Equal("bg_401", data.GetSceneBgName(4, 1));
    }

    [Fact]
    public void Unit_stage_lookups_of_the_registry()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var stage = data.GetStageUnitData(1, 2)!;
        Assert.Equal((2, 1002, 5), (stage.WaveCount, stage.WinRewardUnit, stage.WinRewardUnitCount));
        Assert.Equal([1, 2], data.GetAllStageUnitData(1)!.Keys);
        Assert.Null(data.GetAllStageUnitData(5));
        // An unknown chapter gives -1 here, where the same question to the ordinary stage table
        // throws.
        Assert.Equal((2, -1), (data.GetMaxStageUnit(1), data.GetMaxStageUnit(5)));
        Assert.Equal(2, data.GetMaxStageUnitChapter());
        Assert.Equal(("UnitStage", ""), (data.GetSceneNameFromStageUnit(2, 1), data.GetSceneNameFromStageUnit(2, 2)));
        Assert.Equal("unit_bg_102", data.GetStageUnitSceneBgName(1, 2));
        Assert.Null(data.GetStageUnitSceneBgName(3, 1));
    }

    [Fact]
    public void A_server_stage_table_replaces_the_packed_one()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var lines = File.ReadAllLines(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", "Stage.csv"));
        var members = lines[0].Split(',');
        // Takes a packed line for its cells and changes only the key and the scene, so the server
        // row has a value for each column and can be told apart by its scene.
        string?[] Row(int line, string key, string scene)
        {
            var cells = lines[line].Split(',').Select(c => (string?)c).ToArray();
            cells[0] = key;
            cells[1] = scene;
            return cells;
        }

        // The key 501 comes twice with different scenes; the first one is used, but the key list
        // keeps both.
        data.SetTableByChart(QVTableKind.STAGE, TableFixtures.Rows(members, Row(1, "501", "Server5"), Row(2, "101", "Server1"), Row(1, "501", "Again")));

        Assert.Equal("Server5", data.GetStageData(5, 1)!.Scene);
        Assert.Equal("Server1", data.GetStageData(1, 1)!.Scene);
        // The packed table is replaced as a whole and not merged, so stage 102 is gone.
        Assert.Null(data.GetStageData(1, 2));
        Assert.Equal(["501", "101", "501"], data.StageTable.GetKeyColumnList());
        // Chapters 5 and 1 make 2, again a count and not the highest number.
        Assert.Equal(2, data.GetMaxChapter());
    }
}

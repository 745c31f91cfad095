/*
 * Checks the item (Fancy) tables, the random draws made from them, and the older QVItemTable. The
 * rules that turn a roll into a grade or value level are tested alone, over the rolls 0 to 99. The
 * draws are then checked by replaying the host's random numbers with a second Rng of the same
 * seed, which works only if both take the same numbers in the same order.
 */
using Engine;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class ItemTableTests
{
    [Fact]
    public void Item_rows_and_their_lookups()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Equal(QVFancyType.INCREMENT_MAX_MP, data.GetFancyTypeByTableId(2001));
        Assert.Equal(4, (int)data.GetFancyTypeByTableId(2001));
        // The index is a position among the keys counted from 0, and the dropped 2003 still takes
        // one, so 2004 is at 3. Asking for the index of 2003 itself throws.
        Assert.Equal(3, data.GetFancyTableIndex(2004));
        Assert.True(data.GetFancyData(2002)!.IsSellByLevel());
        Assert.False(data.GetFancyData(2001)!.IsSellByLevel());
        // The empty "store_price_gem" drops 2003, but its key still counts.
        Assert.Null(data.GetFancyData(2003));
        Assert.Equal(4, data.GetFancyCount());
        Assert.Throws<KeyNotFoundException>(() => data.GetFancyTableIndex(2003));
        Assert.Equal("fancy_2003", data.FancyTable.GetStringCSV("2003", "icon"));
    }

    [Fact]
    public void The_grade_ladder_over_every_roll()
    {
        int[] ladder = [100, 40, 10, 2];
        for (var r = 0; r < 100; r++)
        {
            // The last grade whose chance is not below the roll wins. 40 still reaches grade 1 and
            // 41 does not; 0, 1 and 2 reach grade 3.
            var expected = r >= 41 ? 0 : r >= 11 ? 1 : r >= 3 ? 2 : 3;
            Assert.Equal(expected, QVData.FancyGradeForRoll(ladder, r));
        }
    }

    [Fact]
    public void The_value_level_over_every_roll()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // Chances of rows 2 to 10: 60, 40, 25, 12, 8, 5, 3, 2, 1.
        int[] lowest = [61, 41, 26, 13, 9, 6, 4, 3, 2];
        for (var r = 0; r < 100; r++)
        {
            var expected = 10;
            for (var i = 0; i < lowest.Length; i++)
                if (r >= lowest[i]) { expected = i + 1; break; }
            Assert.Equal(expected, data.FancyValueGradeForRoll(r));
        }
    }

    [Fact]
    public void Draws_take_their_rolls_from_the_host()
    {
        const int seed = 4242;
        using var host = TableFixtures.NewHost(seed);
        var data = TableFixtures.LoadAll();
        var grades = data.GetRandomFancyGradeFromLocal(300);
        // ToArray makes these 300 rolls happen now. Left lazy, they would run after the id draws
        // and the replay would be out of step.
        var levels = Enumerable.Range(0, 300).Select(_ => data.GetRandomFancyValueGrade()).ToArray();
        var ids = data.GetRandomFancyIdLocal(50);

        var replay = new Rng(seed);
        int Roll() => replay.Range(1, int.MaxValue) % 100;
        Assert.Equal(Enumerable.Range(0, 300).Select(_ => QVData.FancyGradeForRoll([100, 40, 10, 2], Roll())), grades);
        Assert.Equal(Enumerable.Range(0, 300).Select(_ => data.FancyValueGradeForRoll(Roll())), levels);
        // 2003 can be drawn although its record was dropped, because ids are picked from the keys.
        int[] keys = [2001, 2002, 2003, 2004];
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => keys[replay.Next() % 4]), ids);
        Assert.Equal([0, 1, 2, 3], grades.Distinct().Order());
    }

    [Fact]
    public void Item_values_come_from_the_drawn_level_and_the_grade_column()
    {
        const int seed = 9;
        using var host = TableFixtures.NewHost(seed);
        var data = TableFixtures.LoadAll();
        // EMPTY and END give -1 and use up no roll, so the replay below takes just two.
        var values = data.GetRandomFancyValueByGradeFromLocal([QVFancyGrade.RARE, QVFancyGrade.EMPTY, QVFancyGrade.LEGEND, QVFancyGrade.END]);

        var replay = new Rng(seed);
        int Level() => data.FancyValueGradeForRoll(replay.Range(1, int.MaxValue) % 100);
        var rare = Level();
        var legend = Level();
        Assert.Equal([data.FancyChanceTable.GetData(rare)!.Rare, -1, data.FancyChanceTable.GetData(legend)!.Legend, -1], values);
        Assert.Equal(20, data.FancyChanceTable.GetData(5)!.ValueOf(QVFancyGrade.RARE));
    }

    [Fact]
    public void A_missing_chance_row_fails_the_value_draw()
    {
        using var host = TableFixtures.NewHost();
        host.Table("Table/FancyChance", "table_id,chance,normal,high,rare,hero,legend", "1,100,1,1,1,1,1", "2,50,2,2,2,2,2");
        var data = TableFixtures.LoadAll();
        Assert.Equal(1, data.FancyValueGradeForRoll(51));
        // 50 reaches row 2, whose chance is 50, and the search then needs row 3, which is absent.
        // 51 stops at row 1 before it gets that far.
        Assert.Throws<KeyNotFoundException>(() => data.FancyValueGradeForRoll(50));
    }

    [Fact]
    public void The_old_item_table_reads_its_abilities()
    {
        using var host = TableFixtures.NewHost();
        var table = new QVItemTable();
        table.Load(host.Resources);
        var item = table.GetData(5001)!;
        Assert.Equal((QVItemAbilityType.INCREMENT_HP, QVItemAbilityType.INCREMENT_ATTACK_POWER, QVItemAbilityType.INCREMENT_DODGE_CHANGE),
            (item.AbilityType1, item.AbilityType2, item.AbilityType3));
        Assert.Equal((10, 5, 2), (item.AbilityValue1, item.AbilityValue2, item.AbilityValue3));
        Assert.True(item.IsSellByLevel());
        // The record is dropped over its second ability type, yet the row's text can still be read
        // by key.
        Assert.Null(table.GetData(5002));
        Assert.Equal("ability_type_2", Assert.Single(table.SkippedRows).Column);
        Assert.Equal("item_5002", table.GetString("5002", "icon"));
    }
}

/*
 * Checks QVData as a registry of tables: what it answers before a load, after a load that fails
 * partway, and after server rows replace its tables. Load and SetTableByChart put a new table
 * object in place of the old one, so the tests compare object identity to see which tables
 * changed.
 */
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class RegistryLoadTests
{
    [Fact]
    public void Lookups_into_a_table_never_loaded_are_errors()
    {
        using var host = TableFixtures.NewHost();
        var data = QVData.Static;
        Assert.Throws<InvalidOperationException>(() => data.GetUnitData(1001));
        Assert.Throws<InvalidOperationException>(() => data.GetStageData(1, 1));
        Assert.Empty(data.LoadedTables());
    }

    [Fact]
    public void A_table_that_fails_stops_the_load_and_leaves_the_later_ones_as_they_were()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var (unit, fancy, chance) = (data.UnitTable, data.FancyTable, data.FancyChanceTable);
        // The key 1 stands twice, which makes the second load throw at this table.
        host.Table("Table/Fancy", "table_id,grade", "1,0", "1,1");

        var e = Assert.Throws<QVTableException>(() => data.Load());
        Assert.Equal(("Table/Fancy", "1"), (e.Resource, e.RowKey));
        // Tables are put in place one by one and not rolled back: the unit table is already new,
        // while Fancy and those after it are still from the first load.
        Assert.NotSame(unit, data.UnitTable);
        Assert.Same(fancy, data.FancyTable);
        Assert.Same(chance, data.FancyChanceTable);
        Assert.Equal(12, data.LoadedTables().Count());
    }

    [Fact]
    public void Every_server_kind_replaces_its_own_table()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var before = data.LoadedTables().ToList();
        var empty = TableFixtures.Parse("[]");
        foreach (var kind in Enum.GetValues<QVTableKind>().Where(k => k is not QVTableKind.CONFIG and not QVTableKind.END))
            data.SetTableByChart(kind, empty);
        // END and an undefined kind are ignored without an error.
        data.SetTableByChart(QVTableKind.END, empty);
        data.SetTableByChart((QVTableKind)42, empty);

        var after = data.LoadedTables().ToList();
        Assert.Same(before[0], after[0]);
        // A kind that replaced the wrong table would leave its own unchanged and fail here.
        Assert.All(before.Skip(1).Zip(after.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        // A loaded table without rows gives null, where one that was never loaded throws.
        Assert.Null(data.GetUnitData(1001));
        Assert.Equal(0, data.GetMaxChapter());
    }
}

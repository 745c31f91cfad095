/*
 * Checks the unit table from rows to lookups: records, skipped rows, type and class tests, id
 * lists, random picks and replacement by server rows. Data comes from the fixture tables through
 * TableFixtures.LoadAll, and most questions go through QVData, which passes them to its current
 * UnitTable. The classification tests need no host, since they call static methods on enum values.
 */
using Engine;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class UnitTableTests
{
    [Fact]
    public void Unit_rows_become_records_and_broken_rows_are_noted()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var knight = data.GetUnitData(1001)!;
        Assert.Equal((QVUnitType.UNIT, QVUnitClass.KNIGHT, "Unit_1001", "-1"), (knight.Type, knight.Class, knight.Prefab, knight.Skin));
        Assert.Equal([101, 102, -1, 0], knight.Skills);
        Assert.Equal((5, 500, 150), (knight.Exp, knight.Hp, knight.CriticalDamage));
        Assert.Equal("gold", data.GetUnitData(1003)!.Skin);

        // "unit" is not the name UNIT; a row without its "skin" cell cannot be built.
        Assert.Null(data.GetUnitData(1004));
        Assert.Null(data.GetUnitData(1005));
        // Each skipped row is noted with its key and the column that failed, in file order.
        Assert.Equal([("1004", "type"), ("1005", "skin")], data.UnitTable.SkippedRows.Select(s => (s.RowKey!, s.Column!)));
    }

    /// <summary>
    /// END_MONSTER, END_UNIT, DUMMY and EMPTY are neither units nor monsters, so a false from one
    /// check does not imply a true from the other.
    /// </summary>
    [Theory]
    [InlineData(QVUnitType.MONSTER, false, true)]
    [InlineData(QVUnitType.MONSTER_RANGE, false, true)]
    [InlineData(QVUnitType.END_MONSTER, false, false)]
    [InlineData(QVUnitType.UNIT, true, false)]
    [InlineData(QVUnitType.HERO, true, false)]
    [InlineData(QVUnitType.END_UNIT, false, false)]
    [InlineData(QVUnitType.DUMMY, false, false)]
    [InlineData(QVUnitType.EMPTY, false, false)]
    public void Unit_types_are_classified(QVUnitType type, bool unit, bool monster)
        => Assert.Equal((unit, monster), (QVUnitTable.IsUnitType(type), QVUnitTable.IsMonsterType(type)));

    [Theory]
    [InlineData(QVUnitClass.MONSTER, false)]
    [InlineData(QVUnitClass.MONSTER_BOSS, true)]
    [InlineData(QVUnitClass.MONSTER_WORLD_BOSS, true)]
    [InlineData(QVUnitClass.END, false)]
    [InlineData(QVUnitClass.THIEF, false)]
    public void Boss_classes_are_classified(QVUnitClass unitClass, bool boss)
        => Assert.Equal(boss, QVUnitTable.IsBossClass(unitClass));

    [Fact]
    public void Unit_lists_follow_the_key_list()
    {
        using var host = TableFixtures.NewHost(seed: 17);
        var data = TableFixtures.LoadAll();
        // The full list follows the keys in the file, so it still holds the skipped ids 1004 and
        // 1005. The list without monsters leaves these out, along with 2001, 2002, 2900, 9001 and
        // 9002.
        Assert.Equal([1001, 1002, 2001, 1003, 2002, 2900, 1004, 9001, 9002, 1005], data.GetUnitIdList());
        Assert.Equal([1001, 1002, 1003], data.GetUnitIdListExpetMonster());
        Assert.Equal(QVUnitType.MONSTER_RANGE, data.GetUnitType(2002));
        // Power is a plain sum in which 500 is the knight's hp, giving 600. A skipped id throws
        // here instead of counting as zero.
        Assert.Equal(500 + 60 + 40, data.GetUnitPower(1001));
        Assert.Throws<KeyNotFoundException>(() => data.GetUnitPower(1004));

        // A second generator with the host's seed of 17 replays the picks. The sequences match
        // only if loading draws no numbers and each pick makes a single draw over the three ids,
        // in list order.
        var replay = new Rng(17);
        var expected = Enumerable.Range(0, 20).Select(_ => new[] { 1001, 1002, 1003 }[replay.Range(0, 3)]).ToList();
        Assert.Equal(expected, Enumerable.Range(0, 20).Select(_ => data.GetRandomUnitId()).ToList());
    }

    [Fact]
    public void A_server_unit_table_takes_over_the_lookups()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var packed = data.UnitTable;
        var row = File.ReadAllLines(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", "Unit.csv"));
        var members = row[0].Split(',');
        // Server rows name their key column table_id, so the first header name is replaced before
        // the rows are built.
        members[0] = "table_id";
        var cells = row[1].Split(',');
        // Cell 15 is the hp column, as the 999 read back below shows. Splitting on bare commas
        // works only while these rows have no quoted commas.
        cells[15] = "999";

        data.SetTableByChart(QVTableKind.UNIT, TableFixtures.Rows(members, cells, row[2].Split(',')));

        Assert.NotSame(packed, data.UnitTable);
        Assert.Equal(999, data.GetUnitData(1001)!.Hp);
        // The server table replaces the packed one and is not merged with it: only 1001 and 1002
        // were sent, so 2001 is gone.
        Assert.Null(data.GetUnitData(2001));
        Assert.Equal(["1001", "1002"], data.UnitTable.GetKeyColumnList());
        // The packed table object is left as it was, so a reference taken earlier still reads the
        // old hp.
        Assert.Equal(500, packed.GetData(1001)!.Hp);
    }
}

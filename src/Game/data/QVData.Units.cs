namespace QV.Data;

public sealed partial class QVData
{
    public QVUnitData? GetUnitData(int id) => UnitTable.GetData(id);

    public QVUnitType GetUnitType(int id) => Unit(id).Type;

    /// <summary>Health, attack and defence added up.</summary>
    public int GetUnitPower(int id)
    {
        var unit = Unit(id);
        return unit.Hp + unit.AttackPower + unit.DefencePower;
    }

    /// <summary>Every unit key in key-list order.</summary>
    public List<int> GetUnitIdList() => IntKeys(UnitTable);

    /// <summary>The keys, in key-list order, of the player-side units.</summary>
    public int[] GetUnitIdListExpetMonster()
    {
        var table = UnitTable;
        return IntKeys(table).Where(id => table.GetData(id) is { } unit && QVUnitTable.IsUnitType(unit.Type)).ToArray();
    }

    /// <summary>One player-side unit, chosen uniformly.</summary>
    public int GetRandomUnitId()
    {
        var ids = GetUnitIdListExpetMonster();
        if (ids.Length == 0) throw new InvalidOperationException("The Unit table has no player-side unit to choose from.");
        return ids[Host.Rng.Range(0, ids.Length)];
    }

    private QVUnitData Unit(int id) => GetUnitData(id) ?? throw new KeyNotFoundException($"The Unit table has no row {id}.");
}

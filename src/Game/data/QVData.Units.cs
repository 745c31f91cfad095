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

    /// <summary>
    /// A new owned unit of a Unit row, with a fresh Guid and one skill entry per skill column;
    /// null when the row does not exist. Above level 1 it starts at that level's threshold.
    /// </summary>
    public QVUnitInstance? CreateNewUnitInstanceByTableId(int id, int grade, int level)
    {
        var row = GetUnitData(id);
        if (row == null) return null;
        // Monsters fight with their skills at full strength.
        var skillLevel = QVUnitTable.IsUnitType(row.Type) ? 1 : 30;
        var unit = new QVUnitInstance
        {
            Guid = QVGuid.NewGuid(Host.Rng),
            TableId = id,
            Grade = grade,
            Exp = row.Exp,
            UnitClass = row.Class,
            SkillCount = row.SkillCount,
            Skills = row.Skills.Select(skill => new QVUnitSkillLevel(skill, skillLevel)).ToList(),
        };
        if (level > 1) unit.Exp = GetExpFromExpUnitTable(level);
        return unit;
    }

    private QVUnitData Unit(int id) => GetUnitData(id) ?? throw new KeyNotFoundException($"The Unit table has no row {id}.");
}

using QV.UI.Collection;

namespace QV.Data;

// Questions about owned units. A search answers the first match in the inventory's order.
public sealed partial class QVUserInfo
{
    public QVUnitInstance? GetUnitInstanceFromInven(Guid guid) => UnitInvenTemp.GetValueOrDefault(guid);

    public QVUnitInstance? GetUnitInstanceFromInven(int tableId) => GetUnitInstanceUseTableId(tableId);

    public QVUnitInstance? GetUnitInstanceUseTableId(int tableId) => UnitInvenTemp.Values.FirstOrDefault(u => u.TableId == tableId);

    /// <summary>The position of the first unit of the table id in the inventory, -1 when none.</summary>
    public int GetUnitIndexFromInvenDictionary(int tableId)
    {
        var index = 0;
        foreach (var unit in UnitInvenTemp.Values)
        {
            if (unit.TableId == tableId) return index;
            index++;
        }
        return -1;
    }

    public QVUnitData? GetUnitDataFromGuid(Guid guid) => GetUnitInstanceFromInven(guid) is { } unit ? Data.GetUnitData(unit.TableId) : null;

    public int GetUnitGrade(Guid guid) => GetUnitInstanceFromInven(guid)?.Grade ?? -1;

    public int GetUnitPieceInInven(int tableId) => GetUnitInstanceUseTableId(tableId)?.Piece ?? 0;

    public int GetUnitLevelByTableIdInInven(int tableId)
        => GetUnitInstanceUseTableId(tableId) is { } unit ? Data.GetLevelFromExpUnit(unit.Exp) : 1;

    public bool IsThereUnitInInven(int tableId) => GetUnitInstanceUseTableId(tableId) != null;

    /// <summary>The employed units.</summary>
    public List<QVUnitInstance> GetInvenUnitList() => UnitInvenTemp.Values.Where(u => u.Grade > 0).ToList();

    /// <summary>Owned units whose table row is of the type; units whose row is gone are left out.</summary>
    public List<QVUnitInstance> GetUnitsFromInvenByType(QVUnitType unitType)
    {
        var data = Data;
        return UnitInvenTemp.Values.Where(u => data.GetUnitData(u.TableId)?.Type == unitType).ToList();
    }

    /// <summary>
    /// Strongest first. Equal powers compare equal and keep the inventory's order: a stable sort
    /// with one consistent key cannot throw on, or reshuffle, ties.
    /// </summary>
    public List<QVUnitInstance> GetSortedUnitFromPower(QVUnitType unitType)
    {
        var data = Data;
        return GetUnitsFromInvenByType(unitType).OrderByDescending(u => data.GetUnitPower(u.TableId)).ToList();
    }

    /// <summary>Every player-side unit of the table: the owned one, else a grade-0 record that is not added.</summary>
    public List<QVUnitInstance> GetNotHaveUnitList()
    {
        var data = Data;
        var list = new List<QVUnitInstance>();
        foreach (var tableId in data.GetUnitIdListExpetMonster())
        {
            if (tableId <= 0) continue;
            var unit = GetUnitInstanceUseTableId(tableId) ?? data.CreateNewUnitInstanceByTableId(tableId, 0, 1);
            if (unit != null) list.Add(unit);
        }
        return list;
    }

    /// <summary>Clears the new tag of a unit, talent or item that the player has looked at.</summary>
    public void SetIsNewTagInInven(QVUIInven.QVInvenKind kind, Guid guid)
    {
        QVInvenItem? item = kind switch
        {
            QVUIInven.QVInvenKind.UNIT => UnitInvenTemp.GetValueOrDefault(guid),
            QVUIInven.QVInvenKind.TALENT => LearnedTalentTemp.GetValueOrDefault(guid),
            QVUIInven.QVInvenKind.FANCY => FancyInvenTemp.GetValueOrDefault(guid),
            _ => null,
        };
        if (item != null) item.IsNew = false;
    }

    public bool IsThereNewUnitInven() => UnitInvenTemp.Values.Any(u => u.IsNew && u.Grade > 0);

    public bool IsThereNewUnitInNotHaveInven() => UnitInvenTemp.Values.Any(u => u.IsNew && u.Grade == 0);

    public bool IsThereNewDicUnitInven() => UnitInvenTemp.Values.Any(u => u.IsNew);

    public bool IsThereNewUnitStore() => false;
}

using QV.Data;

namespace QV.Battle;

/// <summary>The target questions that units and skills ask of their own side or of the opponents.</summary>
public abstract partial class QVControl
{
    /// <summary>Live, visible units into the near, middle and far lists by their unit type.</summary>
    public void SearchAndSortUnit()
    {
        ClearAllTargetUnitList();
        foreach (var unit in inGameUnitList)
        {
            if (unit.IsDeadOrDeadIdleOrWillDead() || unit.hp <= 0 || unit.IsHide()) continue;
            switch (unit.unitType)
            {
                case QVUnitType.MONSTER or QVUnitType.UNIT: nearTargetList.Add(unit); break;
                case QVUnitType.MONSTER_RANGE or QVUnitType.UNIT_RANGE: middleTargetList.Add(unit); break;
                case QVUnitType.MONSTER_MAGE or QVUnitType.UNIT_MAGE: farTargetList.Add(unit); break;
            }
        }
    }

    /// <summary>The normal-attack target of a unit of this side; the last opponent standing is always it.</summary>
    public QVUnit? GetOppTarget(QVUnit.RangeType range)
    {
        if (opponent == null) return null;
        if (opponent.inGameUnitList.Count == 1) return opponent.inGameUnitList[0];
        var t = GetOppTargeUnitThatMatchRange(range);
        if (t == null || !t.IsDeadOrDeadIdleOrWillDead()) return t;
        opponent.SearchAndSortUnit();
        return GetOppTargeUnitThatMatchRange(range);
    }

    /// <summary>Mostly the attacker's own range, sometimes the others: 71 in 100 draws, 20, and 9.</summary>
    public QVUnit? GetOppTargeUnitThatMatchRange(QVUnit.RangeType range)
    {
        if (opponent == null) return null;
        var r = Host.Rng.Next() % 100;
        var n = opponent.nearTargetList;
        var m = opponent.middleTargetList;
        var f = opponent.farTargetList;
        return range switch
        {
            QVUnit.RangeType.NEAR => r <= 70 ? GetValidTargetUnitList(n, m, f) : r <= 90 ? GetValidTargetUnitList(m, n, f) : GetValidTargetUnitList(f, n, m),
            QVUnit.RangeType.MIDDLE => r <= 70 ? GetValidTargetUnitList(m, n, f) : r <= 90 ? GetValidTargetUnitList(n, m, f) : GetValidTargetUnitList(f, n, m),
            QVUnit.RangeType.FAR => r <= 70 ? GetValidTargetUnitList(f, n, m) : r <= 90 ? GetValidTargetUnitList(m, n, f) : GetValidTargetUnitList(n, m, f),
            _ => null,
        };
    }

    /// <summary>A random unit of the first list with any; past the first, the longer of the others (the third on a tie).</summary>
    public QVUnit? GetValidTargetUnitList(List<QVUnit> first, List<QVUnit> second, List<QVUnit> third)
    {
        if (first.Count > 0) return Pick(first);
        if (second.Count > third.Count) return Pick(second);
        return third.Count > 0 ? Pick(third) : null;
    }

    private QVUnit Pick(List<QVUnit> list) => list[Host.Rng.Next() % list.Count];

    /// <summary>The sorted list of that range itself, not a copy.</summary>
    public List<QVUnit> GetMatchedTypeUnitList(QVUnit.RangeType range)
    {
        SearchAndSortUnit();
        return range switch
        {
            QVUnit.RangeType.NEAR => nearTargetList,
            QVUnit.RangeType.MIDDLE => middleTargetList,
            QVUnit.RangeType.FAR => farTargetList,
            _ => new List<QVUnit>(),
        };
    }

    /// <summary>Sorts the side's own list by health share, lowest first; the first few, or the whole sorted list.</summary>
    public List<QVUnit> GetWeakTarget(int count)
    {
        inGameUnitList.Sort(static (a, b) => a.GetHpPersent().CompareTo(b.GetHpPersent()));
        return count < inGameUnitList.Count ? inGameUnitList.GetRange(0, count) : inGameUnitList;
    }

    /// <summary>A new list of the given units by health share, lowest first; equal shares keep their order.</summary>
    public List<QVUnit> GetWeakTarget(List<QVUnit> units, int count)
    {
        var sorted = units.OrderBy(static u => u.GetHpPersent()).ToList();
        return count < sorted.Count ? sorted.GetRange(0, count) : sorted;
    }

    public List<QVUnit> GetHealAbleWeakTarget(int count) => GetWeakTarget(count).Where(static u => u.buffStat.healAllowed).ToList();

    /// <summary>Up to count distinct visible units in random order; all of them when there are no more.</summary>
    public List<QVUnit> GetRandomUnitList(int count)
    {
        var candidates = inGameUnitList.Where(static u => u.buffStat.hideCount < 1).ToList();
        if (count >= candidates.Count) return candidates;
        var result = new List<QVUnit>(count);
        for (var m = candidates.Count; m > candidates.Count - count; m--)
        {
            var k = Host.Rng.Range(0, m);
            result.Add(candidates[k]);
            candidates[k] = candidates[m - 1];
        }
        return result;
    }

    /// <summary>The first gap in the slots in use, or -1 when slots 0 to n - 1 are all taken.</summary>
    public int GetEmptySlot()
    {
        var slots = inGameUnitList.Select(static u => u.slotIndex).Order().ToList();
        for (var i = 0; i < slots.Count; i++)
            if (slots[i] != i) return i;
        return -1;
    }

    /// <summary>The first unit of the strongest attack; none for an empty side.</summary>
    public QVUnit? GetHighestPowerUnit()
    {
        QVUnit? best = null;
        var power = 0;
        foreach (var unit in inGameUnitList)
        {
            var p = unit.AttackPowerSum();
            if (best != null && p <= power) continue;
            best = unit;
            power = p;
        }
        return best;
    }
}

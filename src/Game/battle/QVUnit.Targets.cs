using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// Whom an attack or skill lands on, by the record's target type. A buff (BUFF) lands on the
/// caster's own side, anything else on the opponents. The collected list is always a list of
/// its own: the casts that walk it across waits must not see the sides' lists change under them.
/// </summary>
public partial class QVUnit
{
    /// <summary>The side a record lands on: the own one for a buff, the opponents' otherwise.</summary>
    public QVControl? ChosenSide(QVBuffType buffType) => buffType == QVBuffType.BUFF ? control : control?.opponent;

    public virtual void CollectTargetList(QVSkillData record)
    {
        var list = new List<QVUnit>();
        switch (record.TargetType)
        {
            case QVTargetType.SELF:
                list.Add(this);
                break;
            case QVTargetType.TARGET:
                list.AddRange(GetBuffMatchedTargetUnit(record.BuffType, record.SkillType, 1));
                break;
            case QVTargetType.DUO:
                list.AddRange(GetBuffMatchedTargetUnit(record.BuffType, record.SkillType, 2));
                break;
            case QVTargetType.TRIPLE:
                list.AddRange(GetBuffMatchedTargetUnit(record.BuffType, record.SkillType, 3));
                break;
            case QVTargetType.TARGET_WEAK:
                if (ChosenSide(record.BuffType) is { } weakSide) list.AddRange(weakSide.GetWeakTarget(1));
                break;
            case QVTargetType.HIGHEST_POWER:
                if (ChosenSide(record.BuffType)?.GetHighestPowerUnit() is { } strongest) list.Add(strongest);
                break;
            case QVTargetType.MELEE:
                list.AddRange(GetBuffMatchedTypeUnitList(RangeType.NEAR, record.BuffType));
                break;
            case QVTargetType.RANGE:
                list.AddRange(GetBuffMatchedTypeUnitList(RangeType.MIDDLE, record.BuffType));
                break;
            case QVTargetType.MAGIC:
                list.AddRange(GetBuffMatchedTypeUnitList(RangeType.FAR, record.BuffType));
                break;
            case QVTargetType.RANDOM:
            case QVTargetType.ALL:
            case QVTargetType.ALL_TARGET:
            case QVTargetType.ALL_SEQUENCE:
            case QVTargetType.ALL_SEQUENCE_DELAY:
                if (record.BuffType == QVBuffType.BUFF) { if (control != null) list.AddRange(control.inGameUnitList); }
                else if (control != null) list.AddRange(control.GetOppUnitList());
                break;
        }
        targetList = list;
    }

    /// <summary>
    /// Single and small-group targets. Against the opponents: the main target (the aggro unit or
    /// the range pick) and random others behind it. On the own side: the weakest for a sacrifice
    /// or a heal, else a run of consecutive units from a random start.
    /// </summary>
    public List<QVUnit> GetBuffMatchedTargetUnit(QVBuffType buffType, QVSkillType skillType, int count)
    {
        if (buffType != QVBuffType.BUFF)
        {
            var target = GetTargetOppUnit();
            if (count == 1) return target == null ? new List<QVUnit>() : [target];
            return GetListOfRandomUnitsWithFirstIsTarget(target, count);
        }
        if (control == null) return new List<QVUnit>();
        if (skillType == QVSkillType.SACRIFICE)
            return control.GetWeakTarget(control.inGameUnitList.Where(u => !ReferenceEquals(u, this)).ToList(), count);
        if (QVSkillData.IsHealType(skillType)) return control.GetHealAbleWeakTarget(count);
        var own = control.inGameUnitList;
        if (count >= own.Count) return new List<QVUnit>(own);
        var start = Host.Rng.Next() % (own.Count - count + 1);
        return own.GetRange(start, count);
    }

    /// <summary>Random opponents with the main target always first: it takes the first place, or swaps into it.</summary>
    public List<QVUnit> GetListOfRandomUnitsWithFirstIsTarget(QVUnit? target, int count)
    {
        var list = control?.opponent?.GetRandomUnitList(count) ?? new List<QVUnit>();
        if (target == null) return list;
        var at = list.IndexOf(target);
        if (at == 0) return list;
        if (list.Count == 0) list.Add(target);
        else if (at < 0) list[0] = target;
        else (list[0], list[at]) = (list[at], list[0]);
        return list;
    }

    /// <summary>The units of one range on the side the current skill lands on.</summary>
    public List<QVUnit> GetBuffMatchedTypeUnitList(RangeType range)
        => GetBuffMatchedTypeUnitList(range, currentSkillData?.BuffType ?? QVBuffType.EMPTY);

    private List<QVUnit> GetBuffMatchedTypeUnitList(RangeType range, QVBuffType buffType)
        => ChosenSide(buffType) is { } side ? new List<QVUnit>(side.GetMatchedTypeUnitList(range)) : new List<QVUnit>();

    /// <summary>The opponents' aggro unit draws every attack; otherwise the own side picks by range.</summary>
    public QVUnit? GetTargetOppUnit()
        => control?.opponent?.aggroUnit ?? control?.GetOppTarget(rangeType);

    /// <summary>
    /// The stage level's slots of the side a record lands on: a buff lands on the caster's own
    /// side, anything else on the other. None when no stage level is known.
    /// </summary>
    public IReadOnlyDictionary<int, SceneObject>? GetSlotDictionary(QVSkillData record)
    {
        var buff = record.BuffType == QVBuffType.BUFF;
        var player = team == QVControl.TeamType.PLAYER ? buff : !buff;
        var context = QVBattleContext.Of(Host);
        return player ? context.PlayerSpawns : context.MonsterSpawns;
    }

    // Slots to walk in a sequence: the level's, else as many as the units on it reach.
    private static int SlotCount(IReadOnlyDictionary<int, SceneObject>? slots, List<QVUnit> units)
        => slots?.Count ?? (units.Count == 0 ? 0 : units.Max(static u => u.slotIndex) + 1);

    /// <summary>Still on the field: not handed back to the pool.</summary>
    private static bool IsPresent(QVUnit? unit) => unit != null && !unit.IsDestroyed && unit.SceneObject.ActiveInHierarchy;
}

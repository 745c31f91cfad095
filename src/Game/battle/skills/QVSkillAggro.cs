namespace QV.Battle;

/// <summary>AGGRO: the unit draws every single-target attack of the opponents while it lasts.</summary>
public class QVSkillAggro : QVUnitSkill
{
    public QVSkillAggro(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        var on = Target;
        // A running aggro of the side with more time left than this cast keeps its hold.
        if (!on.CompareExistingAggroUnit() || !on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        if (effectSet.ImpactOpp is { } taunt && on.control?.opponent is { } opponents)
            foreach (var unit in opponents.inGameUnitList.ToArray())
                unit.PlayOnceEffect(taunt, unit.effectPos?.topPos, 0f);
        if (on.control != null) on.control.aggroUnit = on;
    }

    public override void ClearSkill()
    {
        if (isLasting && target?.control is { } side && ReferenceEquals(side.aggroUnit, target)) side.aggroUnit = null;
        base.ClearSkill();
    }
}

namespace QV.Battle;

/// <summary>CHAOS, CHAOS_HEAL: while it lasts, the hits the unit takes heal the chaos-heal caster.</summary>
public class QVSkillChaos : QVUnitSkill
{
    public QVSkillChaos(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        var on = Target;
        if (!on.isActive || QVSkillRules.Resists(on)) return;
        if (!on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        on.buffStat.chaos = true;
    }

    public override void ClearSkill()
    {
        if (isLasting && target != null) target.buffStat.chaos = false;
        base.ClearSkill();
    }
}

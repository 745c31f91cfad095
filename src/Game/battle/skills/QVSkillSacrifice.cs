namespace QV.Battle;

/// <summary>SACRIFICE: passes a share of the hits on the unit to the caster.</summary>
public class QVSkillSacrifice : QVUnitSkill
{
    public QVSkillSacrifice(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.sacrifice += value;
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.sacrifice -= value;
        base.ClearSkill();
    }
}

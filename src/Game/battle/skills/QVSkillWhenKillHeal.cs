namespace QV.Battle;

/// <summary>WHEN_KILL_HEAL: heals the unit by a share of its health whenever the other side loses a unit.</summary>
public class QVSkillWhenKillHeal : QVUnitSkill
{
    public QVSkillWhenKillHeal(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.whenKillHeal += value;
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.whenKillHeal -= value;
        base.ClearSkill();
    }
}

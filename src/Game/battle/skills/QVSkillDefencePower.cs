namespace QV.Battle;

/// <summary>DEFENCE_POWER: raises or lowers the defences, spread over melee, range and magic by the unit's range.</summary>
public class QVSkillDefencePower : QVUnitSkill
{
    public QVSkillDefencePower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = QVSkillRules.SignedValue(data);
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.AddBuffDefencePowerStat(value);
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.AddBuffDefencePowerStat(-value);
        base.ClearSkill();
    }
}

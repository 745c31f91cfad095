namespace QV.Battle;

/// <summary>POWER_ATTACK_TIMES: strengthens a number of normal attacks.</summary>
public class QVSkillPowerAttackTimes : QVUnitSkill
{
    public QVSkillPowerAttackTimes(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}

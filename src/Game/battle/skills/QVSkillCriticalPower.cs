/*
 * Adds a signed amount to the target's critical damage once its skill list accepts the skill, and
 * subtracts the same amount on clear.
 */
namespace QV.Battle;

/// <summary>CRITICAL_POWER: raises or lowers the critical damage.</summary>
public class QVSkillCriticalPower : QVUnitSkill
{
    public QVSkillCriticalPower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = QVSkillRules.SignedValue(data);
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.criticalDamage += value;
    }

    public override void ClearSkill()
    {
        // A skill the list refused never set isLasting in ApplySkill, so nothing is taken back.
        if (isLasting) Target.buffStat.criticalDamage -= value;
        base.ClearSkill();
    }
}

/*
 * Raises or lowers the target's attack power and stores an attack count beside it; clearing
 * reverses the power and zeroes the count.
 */
namespace QV.Battle;

/// <summary>POWER_ATTACK_TIMES: raises the attack for a number of normal attacks (value2); each attack spends one.</summary>
public class QVSkillPowerAttackTimes : QVUnitSkill
{
    public QVSkillPowerAttackTimes(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var unit = Target;
        value = QVSkillRules.SignedValue(data);
        // The fraction is dropped, so 3.9 gives 3 attacks.
        count = (int)MathF.Truncate(data.Value2);
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        unit.buffStat.attackPower += value;
        // Assigned, not added: a new count replaces what was left, while attackPower accumulates.
        unit.buffStat.powerAttackCount = count;
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            Target.buffStat.attackPower -= value;
            Target.buffStat.powerAttackCount = 0;
        }
        base.ClearSkill();
    }
}

/*
 * Shifts the target's heal modifier by a signed amount while the skill is listed, and reverses it
 * on clear.
 */
namespace QV.Battle;

/// <summary>HEAL_AMOUNT: raises or lowers every heal the unit receives.</summary>
public class QVSkillHealAmount : QVUnitSkill
{
    public QVSkillHealAmount(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = QVSkillRules.SignedValue(data);
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        // Set only after the list accepts, so ClearSkill subtracts nothing for a refused skill.
        isLasting = true;
        Target.buffStat.healAmount += value;
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.healAmount -= value;
        base.ClearSkill();
    }
}

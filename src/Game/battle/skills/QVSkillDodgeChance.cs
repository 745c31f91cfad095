/*
 * Shifts the target's dodge chances by a signed amount and tints the unit, undoing both on clear
 * if the list had accepted the skill.
 */
namespace QV.Battle;

/// <summary>DODGE_CHANCE: raises or lowers the dodge chances; the unit darkens while it lasts but stays targetable.</summary>
public class QVSkillDodgeChance : QVUnitSkill
{
    public const float TintGrey = 0.2f;
    public const float TintIn = 1f;
    public const float TintOut = 0.3f;

    public QVSkillDodgeChance(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var unit = Target;
        // A record value of 15 gives 15 for a BUFF and -15 otherwise; ClearSkill negates this
        // field, so it must not change in between.
        value = QVSkillRules.SignedValue(data);
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        unit.buffStat.AddBuffDodgeChanceStat(value);
        unit.SetHide(true, false, TintIn, TintGrey, 1f);
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            Target.buffStat.AddBuffDodgeChanceStat(-value);
            Target.SetHide(false, false, TintOut, TintGrey, 1f);
        }
        base.ClearSkill();
    }
}

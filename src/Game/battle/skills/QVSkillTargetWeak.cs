/*
 * Sets a flag in the target's buff stats once the target accepts the skill into its duration list,
 * and on clearing resets it only if this instance was accepted.
 */
namespace QV.Battle;

/// <summary>TARGET_WEAK: marks the unit for as long as it lasts.</summary>
public class QVSkillTargetWeak : QVUnitSkill
{
    public QVSkillTargetWeak(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        if (!Target.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        Target.buffStat.targetWeak = true;
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.targetWeak = false;
        base.ClearSkill();
    }
}

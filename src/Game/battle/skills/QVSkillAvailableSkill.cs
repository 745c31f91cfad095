/*
 * Turns off the target's skillsAvailable flag once the Passes check and the skill list both admit
 * the cast, and turns it on again on clearing.
 */
namespace QV.Battle;

/// <summary>AVAILABLE_SKILL: the unit cannot cast skills while it lasts; normal attacks go on.</summary>
public class QVSkillAvailableSkill : QVUnitSkill
{
    public QVSkillAvailableSkill(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var on = Target;
        if (!QVSkillRules.Passes(on, data.Value) || !on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        on.buffStat.skillsAvailable = false;
    }

    public override void ClearSkill()
    {
        // A refused cast must not lift a block it never set.
        if (isLasting && target != null) target.buffStat.skillsAvailable = true;
        base.ClearSkill();
    }
}

namespace QV.Battle;

/// <summary>BLOCK: holds the unit in the record's state; a boss takes a plain hit instead.</summary>
public class QVSkillBlock : QVUnitSkill
{
    public QVSkillBlock(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        var on = Target;
        // A unit that is not in the fight (still arriving, or set aside) cannot be held, nor answer.
        if (!on.isActive) return;
        if (QVSkillRules.BossAnswers(this, on, caster)) return;
        if (QVSkillRules.Resists(on) || !QVSkillRules.Passes(on, data.Value)) return;
        if (on.AddSkillToSkillListByDuration(this)) isLasting = true;
    }
}

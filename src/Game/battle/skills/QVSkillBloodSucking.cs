namespace QV.Battle;

/// <summary>BLOOD_SUCKING: the caster heals by a share (the value) of the hit its attack power makes.</summary>
public class QVSkillBloodSucking : QVUnitSkill
{
    public QVSkillBloodSucking(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }

    public override void ApplySkill()
    {
        // Nobody to heal without a caster.
        if (caster == null) return;
        value = data.Value * QVSkillRules.CasterAttack(caster, data.AttackPower) * 0.01f;
        caster.EVENT_RECOVER(value);
    }

    public override void ClearSkill()
    {
        if (target != null) target.buffStat.bloodSucking = false;
        base.ClearSkill();
    }
}

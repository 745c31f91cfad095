namespace QV.Battle;

/// <summary>
/// SHIELD: absorbs hits up to its points. It takes hold only when it is at least as strong as
/// the shield the unit still has; the damage pipeline wears it down and ends it when it breaks.
/// </summary>
public class QVSkillShield : QVUnitSkill
{
    public QVSkillShield(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    /// <summary>From the caster's attack, or without one from the target's health raised by the player's shield power.</summary>
    public float Amount(QVUnit on)
    {
        if (caster != null) return QVSkillRules.CasterAttack(caster, data.Value);
        var a = on.HPSum() * data.Value * 0.01f;
        return QVSkillRules.Raised(a, QVSkillRules.PlayerPower.ShieldPower);
    }

    public override void ApplySkill()
    {
        var unit = Target;
        var amount = Amount(unit);
        if (amount < unit.buffStat.shield) return;
        value = amount;
        if (!unit.AddSkillToSkillListByValue(this, true)) return;
        isLasting = true;
        unit.buffStat.shield = QVUnit.Convert(amount);
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.shield = 0;
        base.ClearSkill();
    }
}

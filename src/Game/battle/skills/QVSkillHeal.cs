namespace QV.Battle;

/// <summary>
/// HEAL, HEAL_BY_HP, HEAL_MENTAL: heals at once and never lasts. HEAL_BY_HP heals a share of
/// the health missing; the others a share of the sum (raised by the player's power) without a
/// caster, or an amount from the caster's attack.
/// </summary>
public class QVSkillHeal : QVUnitSkill
{
    public QVSkillHeal(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }

    public override void ApplySkill()
    {
        var unit = Target;
        if (data.SkillType == QVSkillType.HEAL_BY_HP)
        {
            value = data.Value * (unit.HPSum() - unit.hp) * 0.01f;
            unit.EVENT_RECOVER(value);
            return;
        }
        var v = data.Value;
        if (data.Value2 > 0) v = unit.Host.Rng.Range(data.Value, data.Value2);
        if (data.SkillType == QVSkillType.HEAL_MENTAL)
        {
            value = caster != null
                ? QVSkillRules.CasterAttack(caster, v)
                : QVSkillRules.Raised(v * 0.01f * unit.MentalSum(), QVSkillRules.PlayerPower.MentalHealPower);
            unit.EVENT_RECOVER_MENTAL(value);
            return;
        }
        value = caster != null
            ? QVSkillRules.CasterAttack(caster, v)
            : QVSkillRules.Raised(v * 0.01f * unit.HPSum(), QVSkillRules.PlayerPower.HealPower);
        unit.EVENT_RECOVER(value);
    }
}

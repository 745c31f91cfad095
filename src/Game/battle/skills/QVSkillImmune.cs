namespace QV.Battle;

/// <summary>
/// IMMUNE_MEZZ raises the chance to resist control skills. IMMUNE_DAMAGE, when its chance test
/// passes, makes the unit ignore hits. A boss is never made immune: it is struck instead.
/// </summary>
public class QVSkillImmune : QVUnitSkill
{
    public QVSkillImmune(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    private bool IsDamage => data.SkillType == QVSkillType.IMMUNE_DAMAGE;

    public override void ApplySkill()
    {
        var unit = Target;
        if (QVUnit.IsBossClass(unit.unitClass))
        {
            // Without a caster there is no attack to strike with.
            if (caster != null) Attack(this, caster.AttackPowerSum(), false);
            return;
        }
        value = data.Value;
        if (IsDamage)
        {
            // A failed test leaves a running immunity alone.
            if (!QVSkillRules.PassChance(unit.Host.Rng, value)) return;
            if (!unit.AddSkillToSkillListByValue(this, true)) return;
            isLasting = true;
            unit.buffStat.immuneDamage = true;
            return;
        }
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        unit.buffStat.immuneMezz += value;
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            if (IsDamage) Target.buffStat.immuneDamage = false;
            else Target.buffStat.immuneMezz -= value;
        }
        base.ClearSkill();
    }
}

namespace QV.Battle;

/// <summary>ATTACK: strikes by itself, with the record's attack power (or a random amount between its values) on top of the caster's attack.</summary>
public class QVSkillAttack : QVUnitSkill
{
    public QVSkillAttack(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }

    public override void ApplySkill()
    {
        var d = data.AttackPower;
        if (d == 0 && data.Value != 0 && data.Value2 != 0)
            d = Target.Host.Rng.Range((int)MathF.Truncate(data.Value), (int)MathF.Truncate(data.Value2));
        if (caster != null) d = (int)MathF.Round(d * caster.PropAttackCurrentLevel * 0.01f + caster.AttackPowerSum());
        Attack(this, d, true);
    }
}

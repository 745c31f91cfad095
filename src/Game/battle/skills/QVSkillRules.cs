namespace QV.Battle;

/// <summary>
/// The rolls the control and summoning kinds make: a draw of 0 to 99 from the host's random
/// source, the chance test, the resistance to control and the boss's plain-hit answer.
/// </summary>
public static class QVSkillRules
{
    /// <summary>A draw below 2147483647, modulo 100.</summary>
    public static int Draw(QVUnit unit) => unit.Host.Rng.Next() % 100;

    /// <summary>Passes when the chance is at least the draw: 0 still passes one time in a hundred, 99 always.</summary>
    public static bool Passes(QVUnit unit, float chance) => chance >= Draw(unit);

    /// <summary>The target shakes the control off when its immune-mezz is above the draw; 100 always does.</summary>
    public static bool Resists(QVUnit target) => target.buffStat.immuneMezz > Draw(target);

    /// <summary>A boss is never held: it takes the caster's total attack as a plain hit instead. True when it was a boss.</summary>
    public static bool BossAnswers(QVUnitSkill skill, QVUnit target, QVUnit? caster)
    {
        if (!QVUnit.IsBossClass(target.unitClass)) return false;
        skill.Attack(skill, caster?.AttackPowerSum() ?? 0, false);
        return true;
    }

    /// <summary>The caster's attack of x percent: x of its level attack plus its total attack; 0 without a caster.</summary>
    public static float CasterAttack(QVUnit? caster, float percent)
        => caster == null ? 0f : caster.PropAttackCurrentLevel * percent * 0.01f + caster.AttackPowerSum();
}

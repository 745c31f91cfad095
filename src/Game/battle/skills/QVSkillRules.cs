using Engine;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// The small rules the skill kinds share: the signed value, the draw of 0 to 99 and the chance
/// test, the resistance to control, the boss's plain-hit answer and the caster-based amounts.
/// </summary>
public static class QVSkillRules
{
    /// <summary>The record's value for a BUFF, minus it for every other buff type.</summary>
    public static float SignedValue(QVSkillData data) => data.BuffType == QVBuffType.BUFF ? data.Value : -data.Value;

    /// <summary>A draw below 2147483647, modulo 100.</summary>
    public static int Draw(Rng rng) => rng.Next() % 100;

    public static int Draw(QVUnit unit) => Draw(unit.Host.Rng);

    /// <summary>Passes when the chance is at least the draw: 0 still passes one time in a hundred, 99 always.</summary>
    public static bool PassChance(Rng rng, float chance) => chance >= Draw(rng);

    public static bool Passes(QVUnit unit, float chance) => PassChance(unit.Host.Rng, chance);

    /// <summary>The target shakes the control off when its immune-mezz is above the draw; 100 always does.</summary>
    public static bool Resists(QVUnit target) => target.buffStat.immuneMezz > Draw(target);

    /// <summary>A boss is never held: it takes the caster's total attack as a plain hit instead. True when it was a boss.</summary>
    public static bool BossAnswers(QVUnitSkill skill, QVUnit target, QVUnit? caster)
    {
        if (!QVUnit.IsBossClass(target.unitClass)) return false;
        skill.Attack(skill, caster?.AttackPowerSum() ?? 0, false);
        return true;
    }

    /// <summary>x percent of the caster's level attack on top of its whole attack; 0 without a caster.</summary>
    public static float CasterAttack(QVUnit? caster, float percent)
        => caster == null ? 0f : caster.PropAttackCurrentLevel * percent * 0.01f + caster.AttackPowerSum();

    /// <summary>The player's heal, shield and revival powers.</summary>
    public static QVUserProperty PlayerPower => QVUserInfo.Static.Property;

    /// <summary>An amount raised by a power percentage.</summary>
    public static float Raised(float amount, float powerPercent) => amount + amount * powerPercent * 0.01f;

    /// <summary>The health bar's fill; -1 marks an empty bar.</summary>
    public static void SendHpFill(QVUnit unit)
        => QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_FILL_AMOUNT, unit.SceneObject, unit.hp == 0 ? -1f : (float)unit.hp / unit.HPSum());

    public static void SendMentalFill(QVUnit unit)
        => QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, unit.SceneObject, unit.mental == 0 ? -1f : (float)unit.mental / unit.MentalSum());
}

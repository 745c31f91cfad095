using Engine;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>The small rules the skill kinds share: the signed value, the chance test and the caster-based amounts.</summary>
public static class QVSkillRules
{
    /// <summary>The record's value for a BUFF, minus it for every other buff type.</summary>
    public static float SignedValue(QVSkillData data) => data.BuffType == QVBuffType.BUFF ? data.Value : -data.Value;

    /// <summary>Passes when the chance is at least a draw modulo 100: 0 still passes one time in a hundred, 99 always.</summary>
    public static bool PassChance(Rng rng, float chance) => chance >= rng.Next() % 100;

    /// <summary>x percent of the caster's level attack on top of its whole attack.</summary>
    public static float CasterAttack(QVUnit caster, float x) => x * caster.PropAttackCurrentLevel * 0.01f + caster.AttackPowerSum();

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

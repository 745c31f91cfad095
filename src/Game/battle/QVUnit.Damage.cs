using System.Numerics;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// Hits and heals as they reach the unit. Every entry drops hits on a unit that is dying or
/// dead, so a unit dies once per life and its kill is paid once.
/// </summary>
public partial class QVUnit
{
    private static readonly Vector3 TextAbove = new(0f, 1f, 0f);

    /// <summary>
    /// A hit from an attacker's skill. The combat rules (substitutes, immunity, dodge, reflection,
    /// critical hits, defence, shields, sacrifice, mental loss) belong between the dead check and
    /// the hit reaction; until they are in, the raw damage lands.
    /// </summary>
    public virtual void EVENT_GET_DAMAGE(QVUnit? attacker, QVUnitSkill? skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        if (IsDyingOrDead) return;
        var hpBefore = hp;
        var mentalBefore = mental;
        if (damage > 0)
        {
            EndCastingEffect();
            (buffStat.displayDummy ?? this).PlayHitAnimation();
        }
        if (playHitEffects && skill != null) PlayImpactSkillEffect(skill);
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, textKind, damage, textPosition);
        if (unitClass == QVUnitClass.MONSTER_WORLD_BOSS)
        {
            ApplyBossDamage(damage);
            return;
        }
        ApplyDamage(damage, hpBefore, mentalBefore);
    }

    /// <summary>Direct HP damage without the defence steps (the mental-out drain uses it).</summary>
    public void EVENT_GET_HP_DAMAGE(int damage, QVHpTextType textKind, Vector3 textPosition, QVSkillEffect? rootEffect, QVSkillEffect? bodyEffect, QVSkillEffect? topEffect)
    {
        if (IsDyingOrDead) return;
        var hpBefore = hp;
        var mentalBefore = mental;
        PlayOnceEffect(rootEffect, effectPos?.rootPos, 0f);
        PlayOnceEffect(bodyEffect, effectPos?.bodyPos, 0f);
        PlayOnceEffect(topEffect, effectPos?.topPos, 0f);
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, textKind, damage, textPosition);
        if (unitClass == QVUnitClass.MONSTER_WORLD_BOSS) ApplyBossDamage(damage);
        else ApplyDamage(damage, hpBefore, mentalBefore);
    }

    /// <summary>Lowers the hit points; at 0 the dying sequence starts, with the ratios from before the hit.</summary>
    public void ApplyDamage(int damage, int hpBefore, int mentalBefore)
    {
        if (IsDyingOrDead) return;
        hp -= damage;
        SendHpFill();
        if (hp > 0) return;
        hp = 0;
        mental = 0;
        StartDying((float)hpBefore / HPSum(), (float)mentalBefore / MentalSum());
    }

    /// <summary>The world boss never loses hit points: the damage counts towards the boss score.</summary>
    public void ApplyBossDamage(int damage)
    {
        var battle = QVUserInfo.Static.QVBattleData;
        battle.BossScoreTemp += damage;
    }

    public void EVENT_RECOVER(float amount)
    {
        if (IsDyingOrDead || !buffStat.healAllowed) return;
        var healed = (int)MathF.Round(buffStat.GetCalHealAmountStat() * amount * 0.01f + amount);
        hp = Math.Min(hp + healed, HPSum());
        SendHpFill();
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.RECOVER, healed, TextAbove);
    }

    /// <summary>A unit of the other side died: a kill-heal buff heals this one.</summary>
    public void EVENT_WHEN_KILL(QVControl.TeamType deadTeam)
    {
        if (deadTeam == team || unitType == QVUnitType.DUMMY) return;
        var k = buffStat.whenKillHeal;
        if (k > 0) EVENT_RECOVER(k * HPSum() * 0.01f);
    }

    public void EVENT_APPLY_SKILL(QVUnitSkill skill, QVUnit? caster) => skill.Activate(caster, this);

    /// <summary>Shows or hides the selection marker; units are built without one so far.</summary>
    public void EVENT_ENABLE_SELECTION_EFFECT(bool on) { }

    private void EndCastingEffect()
    {
        if (castingEffect is { IsDestroyed: false } running) running.DestructQucikly();
        castingEffect = null;
    }
}

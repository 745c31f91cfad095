using System.Numerics;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// Every hit on the unit, in a fixed order: substitute, immunity, dodge, reflection, critical,
/// defence, shield, sacrifice, hit reaction, heal-on-hit, mental loss, the number, the world-boss
/// rule, the hit points and instant death. Hits on a dying or dead unit are dropped, so delayed
/// and multi-hit damage that arrives after death does nothing.
/// </summary>
public partial class QVUnit
{
    public const string SacrificeEffect = "Sacrifice_Impact";
    public const string ReflectEffect = "Reflect_Damage_Impact";
    public const string ImmuneEffect = "MagicShieldYellow_Impact";

    private static readonly Vector3 TextAbove = new(0f, 1f, 0f);

    /// <summary>
    /// A hit from an attacker's skill. Without an attacker (a skill applied with no caster) the
    /// steps that read the attacker are skipped: no dodge, reflection, critical or defence.
    /// </summary>
    public virtual void EVENT_GET_DAMAGE(QVUnit? attacker, QVUnitSkill? skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        if (IsDyingOrDead) return;
        if (buffStat.hitTakerDummy is { } dummy)
        {
            dummy.EVENT_GET_DAMAGE(attacker, skill, damage, textKind, textPosition, true);
            return;
        }
        if (buffStat.immuneDamage)
        {
            if (playHitEffects && skill != null) PlayHitImpactEffects(skill);
            PlayNamedEffect(ImmuneEffect, effectPos?.bodyPos);
            return;
        }
        if (attacker != null && IsDodge(attacker.rangeType))
        {
            SendToSelf(QVEvents.EVENT_UI_TEXT_EFFECT, QVTextEffect.MISS);
            return;
        }
        if (attacker != null) Reflect(attacker, skill, damage, playHitEffects);
        if (IsDyingOrDead) return;

        var hpBefore = hp;
        var mentalBefore = mental;
        var record = skill?.Data;
        var critical = attacker != null && IsCriticalHit(attacker);
        var defence = 0;
        if (attacker != null)
        {
            defence = DefencePowerToUnitType(attacker.rangeType);
            if (record?.BuffApplyType == QVBuffApplyType.THROUGH) defence -= Convert(record.Value * defence * 0.01f);
        }
        damage = CalculateDamage(attacker, critical, damage, defence);
        if (buffStat.shield > 0 && record?.BuffApplyType != QVBuffApplyType.PENETRATE) damage = ApplyDamageToShield(damage);
        if (damage > 1 && buffStat.sacrifice > 0) damage = Sacrifice(attacker, skill, damage, textKind, playHitEffects);
        if (IsDyingOrDead) return;

        if (damage > 0)
        {
            EndCastingEffect();
            (buffStat.displayDummy ?? this).PlayHitAnimation();
        }
        if (buffStat.chaos) HealChaosCaster(damage);
        if (playHitEffects && skill != null) PlayHitImpactEffects(skill);
        LoseMental(damage);
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, critical ? QVHpTextType.CRITICAL_DAMAGE : textKind, damage, textPosition);
        if (unitClass == QVUnitClass.MONSTER_WORLD_BOSS)
        {
            ApplyBossDamage(damage);
            return;
        }
        ApplyDamage(damage, hpBefore, mentalBefore);
        if (record != null && QVSkillData.IsInstantDeath(record.BuffApplyType)) TryInstantDeath(record, hpBefore, mentalBefore);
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

    /// <summary>Pure damage: no dodge, defence or shield, but the mental loss of a hit.</summary>
    public void EVENT_GET_FURE_DAMAGE(int damage, QVHpTextType textKind, Vector3 textPosition, QVSkillEffectSet? effects, bool playEffects)
    {
        if (IsDyingOrDead) return;
        var hpBefore = hp;
        var mentalBefore = mental;
        if (playEffects && effects != null)
        {
            PlayOnceEffect(effects.ImpactRoot, effectPos?.rootPos, 0f);
            PlayOnceEffect(effects.ImpactTarget, effectPos?.bodyPos, 0f);
            PlayOnceEffect(effects.ImpactTop, effectPos?.topPos, 0f);
        }
        LoseMental(damage);
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, textKind, damage, textPosition);
        if (unitClass == QVUnitClass.MONSTER_WORLD_BOSS) ApplyBossDamage(damage);
        else ApplyDamage(damage, hpBefore, mentalBefore);
    }

    /// <summary>Lowers the hit points; at 0 the dying sequence starts, with the ratios from before the hit.</summary>
    public void ApplyDamage(int damage, int hpBefore, int mentalBefore)
    {
        if (IsDyingOrDead) return;
        hp -= damage;
        if (team == QVControl.TeamType.PLAYER && QVBattleContext.Of(Host).IsBossBattle)
            QVUserInfo.Static.QVBattleData.BossDamageSum += damage;
        SendHpFill();
        if (hp > 0) return;
        Die(hpBefore, mentalBefore);
    }

    /// <summary>
    /// The record's value is the share of the health sum, in percent, below which the hit kills
    /// outright. The share is taken as a fraction, so a wounded unit above it lives on.
    /// </summary>
    private void TryInstantDeath(QVSkillData record, int hpBefore, int mentalBefore)
    {
        if (IsDyingOrDead || hp <= 0) return;
        // Compared in percent on both sides, so a value of 20 against 20 of 100 points is not a kill.
        if (record.Value > 100.0 * hp / HPSum()) Die(hpBefore, mentalBefore);
    }

    private void Die(int hpBefore, int mentalBefore)
    {
        hp = 0;
        mental = 0;
        StartDying((float)hpBefore / HPSum(), (float)mentalBefore / MentalSum());
    }

    /// <summary>The world boss never loses hit points: the damage raises the boss score, which bounces on screen.</summary>
    public void ApplyBossDamage(int damage)
    {
        var battle = QVUserInfo.Static.QVBattleData;
        battle.BossScoreTemp += damage;
        if (QVBattleContext.Of(Host).BossScoreText is not { IsDestroyed: false } text) return;
        text.Text = battle.BossScoreTemp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var obj = text.SceneObject;
        obj.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        Engine.ParamTween.ScaleTo(obj, new Engine.TweenParams().With("scale", Vector3.One).With("time", 0.1f).With("easetype", Engine.EaseType.InOutBounce));
    }

    /// <summary>Player-side units lose half of every hit from their mental points.</summary>
    private void LoseMental(int damage)
    {
        if (!IsPlayerSideType || mental <= 0) return;
        mental = Math.Max(0, mental - damage / 2);
        SendMentalFill();
    }

    private void EndCastingEffect()
    {
        if (castingEffect is { IsDestroyed: false } running) running.DestructQucikly();
        castingEffect = null;
    }
}

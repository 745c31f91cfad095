using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// The single steps of a hit. Reflection and sacrifice hand part of a hit to another unit's
/// whole pipeline; a hit that is itself such a hand-on is never handed on the same way again,
/// so two reflectors, or two units that protect each other, cannot bounce one hit for ever.
/// </summary>
public partial class QVUnit
{
    // Hand-ons in progress on this host; a hand-on runs its whole pipeline before the hit goes on.
    private sealed class HandOns
    {
        public int reflected;
        public int shared;
    }

    private HandOns Redirects
    {
        get
        {
            if (Host.Items.TryGetValue(typeof(HandOns), out var found)) return (HandOns)found;
            var h = new HandOns();
            Host.Items[typeof(HandOns)] = h;
            return h;
        }
    }

    /// <summary>A roll of the chance tests: 0 to 99.</summary>
    private int Roll() => Host.Rng.Next() % 100;

    /// <summary>The dodge that faces the attacker's range; a range outside the three never dodges.</summary>
    public bool IsDodge(RangeType attackerRange)
    {
        float chance;
        switch (attackerRange)
        {
            case RangeType.FAR: chance = MagicDodgeChanceSum(); break;
            case RangeType.MIDDLE: chance = RangeDodgeChanceSum(); break;
            case RangeType.NEAR: chance = MeleeDodgeChanceSum(); break;
            default: return false;
        }
        return chance >= Roll();
    }

    /// <summary>The attacker's critical test against this unit; a polymorphed unit's form adds a random bonus to the chance.</summary>
    public bool IsCritical(float chance)
    {
        var bonus = buffStat.displayDummy != null ? Host.Rng.Range(0, buffStat.polymorphCriticalBonus) : 0;
        return bonus + chance >= Roll();
    }

    private bool IsCriticalHit(QVUnit attacker)
    {
        var a = attacker.buffStat;
        return a.criticalChance >= 1000 || IsCritical(attacker.CriticalChanceSum()) || a.forceCritical || buffStat.takeCritical;
    }

    /// <summary>A critical multiplies first; reduction and defence come off after. Never below 1.</summary>
    public int CalculateDamage(QVUnit? attacker, bool critical, int damage, int defence)
    {
        if (critical && attacker != null) damage = (int)(attacker.CriticalDamageSum() * damage);
        var r = damage - buffStat.GetReductionDamage(damage) - defence;
        return r > 1 ? r : 1;
    }

    /// <summary>The part of the hit the shield does not take; a shield that breaks ends its skill.</summary>
    public int ApplyDamageToShield(int damage)
    {
        var skill = FirstOfType(QVSkillType.SHIELD);
        var left = buffStat.shield;
        buffStat.shield -= damage;
        if (skill != null) PlayOnceEffect(skill.effectSet.ImpactTarget, effectPos?.bodyPos, 0f);
        if (buffStat.shield > 0) return 0;
        buffStat.shield = 0;
        skill?.DeActivate();
        return damage - left;
    }

    /// <summary>The share the protector takes: the caster of the unit's sacrifice skill, when that is another living unit.</summary>
    public int CalculateDamageToSacrifice(int damage)
    {
        var skill = FirstOfType(QVSkillType.SACRIFICE);
        var protector = skill?.caster;
        if (protector == null || ReferenceEquals(protector, this) || protector.IsDyingOrDead) return 0;
        buffStat.sacrificeProtector = protector;
        return Convert(buffStat.sacrifice * damage * 0.01f);
    }

    private int Sacrifice(QVUnit? attacker, QVUnitSkill? skill, int damage, QVHpTextType textKind, bool playHitEffects)
    {
        var hand = Redirects;
        if (hand.shared > 0) return damage;
        var p = CalculateDamageToSacrifice(damage);
        var protector = buffStat.sacrificeProtector;
        buffStat.sacrificeProtector = null;
        if (p < 1 || protector == null) return damage;
        hand.shared++;
        try { protector.EVENT_GET_DAMAGE(attacker, skill, p, textKind, TextAbove, playHitEffects); }
        finally { hand.shared--; }
        PlayNamedEffect(SacrificeEffect, effectPos?.bodyPos);
        return Math.Max(0, damage - p);
    }

    /// <summary>Sends the reflect share of the raw hit back through the attacker's pipeline; the victim's own hit goes on unchanged.</summary>
    private void Reflect(QVUnit attacker, QVUnitSkill? skill, int damage, bool playHitEffects)
    {
        var r = buffStat.reflect;
        var hand = Redirects;
        if (r <= 0 || hand.reflected > 0 || attacker.IsDyingOrDead) return;
        var back = Convert(r * damage * 0.01f);
        if (back <= 0) return;
        hand.reflected++;
        try { attacker.EVENT_GET_DAMAGE(this, skill, back, QVHpTextType.DEBUFF, TextAbove, playHitEffects); }
        finally { hand.reflected--; }
        PlayNamedEffect(ReflectEffect, effectPos?.rootPos);
    }

    /// <summary>Chaos: the caster of the unit's chaos-heal skill heals by its share of the hit.</summary>
    private void HealChaosCaster(int damage)
    {
        var skill = FirstOfType(QVSkillType.CHAOS_HEAL);
        if (skill?.caster is not { } healer) return;
        healer.EVENT_RECOVER(skill.GetSkillValue() * damage * 0.01f);
        healer.PlayOnceEffect(skill.effectSet.ImpactOpp, healer.effectPos?.topPos, 1f);
    }

    /// <summary>The hitting skill's impact effects; an area skill mirrors each at random so a crowd of hits does not look alike.</summary>
    public void PlayHitImpactEffects(QVUnitSkill skill)
        => PlayImpactEffectsAt(skill.effectSet, QVSkillData.IsAllTargetType(skill.Data.TargetType), effectPos?.rootPos ?? Transform, effectPos?.bodyPos ?? Transform, effectPos?.topPos ?? Transform);

    /// <summary>Impact root, target and top at three anchors, each mirrored at random when asked.</summary>
    public void PlayImpactEffectsAt(QVSkillEffectSet set, bool mirrorAtRandom, Transform root, Transform body, Transform top)
    {
        PlayMirrored(set.ImpactRoot, root, mirrorAtRandom);
        PlayMirrored(set.ImpactTarget, body, mirrorAtRandom);
        PlayMirrored(set.ImpactTop, top, mirrorAtRandom);
    }

    private void PlayMirrored(QVSkillEffect? effect, Transform anchor, bool mirrorAtRandom)
    {
        if (effect == null) return;
        TzFxControl.PlayOnce(effect, anchor, 0f, mirrorAtRandom && GetRandomEffectFlop());
    }

    /// <summary>One of the unit's own named effects at an anchor's position.</summary>
    private void PlayNamedEffect(string name, Transform? anchor) => TzFxControl.PlayOnce(name, Anchor(anchor).Position, false);
}

using System.Collections;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// Attacks and skills as the skeleton's "attack" and "skill" events release them: the price of
/// an offering, shots, sequences over the slots, or one skill instance per target, and the
/// casting effects. Every routine that walks targets across waits walks its own copy.
/// </summary>
public partial class QVUnit
{
    public const string AttackEvent = "attack";
    public const string SkillEvent = "skill";
    public const int MaxSideUnits = 5;
    public const float SequenceDelayStart = 0.2f;

    private Transform? FirstFirePoint => effectPos is { firePoints.Length: > 0 } p ? p.firePoints[0] : null;

    /// <summary>Registered with the skeleton's animation state when the unit wakes.</summary>
    public void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case AttackEvent:
                if (m_State == State.ATTACK) OnAttack();
                if (m_State == State.SKILL) OnSkill();
                if (m_State == State.IDLE && attackSkillData != null)
                {
                    CollectTargetList(attackSkillData);
                    castingEffect = PlayOnceEffect(attackSkillData.EffectSet.CastingRoot, effectPos?.rootPos, 0f) ?? castingEffect;
                    PlayOnceEffect(attackSkillData.EffectSet.CastingTarget, FirstFirePoint, 0f);
                    OnAttack();
                }
                break;
            case SkillEvent:
                OnSkill();
                break;
        }
    }

    /// <summary>A normal attack; a power-attack charge is spent with it.</summary>
    public virtual void OnAttack()
    {
        if (attackSkillData != null) OnSkill(attackSkillData);
        SpendPowerAttack();
    }

    protected void SpendPowerAttack()
    {
        if (buffStat.powerAttackCount < 1) return;
        if (FirstOfType(QVSkillType.POWER_ATTACK_TIMES) is { } power) power.count--;
        buffStat.powerAttackCount--;
    }

    /// <summary>The current skill, released by its animation.</summary>
    public virtual void OnSkill()
    {
        var record = currentSkillData;
        if (record == null) return;
        SendToSelf(QVEvents.EVENT_UI_BUFF_SPEECH, QVData.Static.GetString(record.Name));
        if (IsPlayerSideType) QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, FxWinPlayer);
        if (QVSkillData.IsMultiSkillType(record.SkillType)) SetMultiSkill();
        else OnSkill(record);
    }

    /// <summary>Casts a record on the collected targets: shots, a sequence over the slots, or one instance per target.</summary>
    public virtual void OnSkill(QVSkillData record)
    {
        PayOffering(record);
        if (record.ProjectileCount > 0)
        {
            FireProjectile(record, true);
            return;
        }
        if (record.TargetType is QVTargetType.ALL_SEQUENCE or QVTargetType.ALL_SEQUENCE_DELAY)
        {
            StartRoutine(SequenceRoutine(record, record.Value2 * 0.01f, new List<QVUnit>(targetList)));
        }
        else
        {
            List<QVUnit> targets;
            if (record.TargetType == QVTargetType.RANDOM)
            {
                // A random skill with nobody to land on does nothing at all.
                if (targetList.Count == 0) return;
                targets = [targetList[Host.Rng.Next() % targetList.Count]];
            }
            else
            {
                targets = new List<QVUnit>(targetList);
            }
            StartRoutine(ApplyRoutine(record, targets));
        }
        PlayActiveSkillEffect(record);
    }

    /// <summary>An offering is paid in the caster's own hit points, as pure damage.</summary>
    private void PayOffering(QVSkillData record)
    {
        if (record.Offering <= 0) return;
        var amount = Convert(record.Offering * PropAttackCurrentLevel * 0.01f + AttackPowerSum());
        if (amount < 0) amount = 1;
        EVENT_GET_FURE_DAMAGE(amount, QVHpTextType.DAMAGE, TextAbove, record.EffectSet, false);
    }

    // One target a frame, each with an instance of its own.
    private IEnumerator ApplyRoutine(QVSkillData record, List<QVUnit> targets)
    {
        foreach (var target in targets)
        {
            if (!IsPresent(target)) continue;
            var skill = QVData.GetUnitSkill(record.Clone());
            if (skill != null) target.EVENT_APPLY_SKILL(skill, this);
            yield return null;
        }
    }

    // Slot by slot, the units standing there, each after the delay; an empty slot flashes the
    // impact there when the record asks for it (a projectile speed above 99).
    private IEnumerator SequenceRoutine(QVSkillData record, float delay, List<QVUnit> targets)
    {
        var clone = record.Clone();
        var slots = GetSlotDictionary(clone);
        if (clone.TargetType == QVTargetType.ALL_SEQUENCE_DELAY) yield return Wait.Seconds(SequenceDelayStart);
        var count = SlotCount(slots, targets);
        for (var i = 0; i < count; i++)
        {
            var applied = false;
            foreach (var unit in targets)
            {
                if (!IsPresent(unit) || unit.slotIndex != i) continue;
                applied = true;
                if (QVData.GetUnitSkill(clone.Clone()) is { } skill) unit.EVENT_APPLY_SKILL(skill, this);
                yield return Wait.Seconds(delay);
            }
            if (!applied && clone.ProjectileSpeed > 99 && slots != null && slots.TryGetValue(i, out var slot) && slot.IsAlive)
            {
                var at = slot.Transform;
                PlayImpactEffectsAt(clone.EffectSet, QVSkillData.IsAllTargetType(clone.TargetType), at, at, at);
            }
            yield return Wait.Seconds(delay);
        }
    }

    /// <summary>
    /// Whether the current skill may be cast now. A refusal restarts its cooldown and forgets it:
    /// a price the unit would not survive, a range the side does not have, a full side to summon into.
    /// </summary>
    public virtual bool IsAbleSkill()
    {
        var record = currentSkillData;
        if (record == null) return false;
        var price = PropAttackCurrentLevel * 0.01f;
        if (record.SkillType == QVSkillType.CLEANSING_ALL_BUFF_DAMAGE && record.Value * price + AttackPowerSum() >= hp) return Refuse();
        if (record.Offering != 0 && record.Offering * price + AttackPowerSum() >= hp) return Refuse();
        if (record.TargetType is QVTargetType.MELEE or QVTargetType.RANGE or QVTargetType.MAGIC)
        {
            var side = record.BuffType is QVBuffType.BUFF or QVBuffType.BUFF_PASSIVE ? control : control?.opponent;
            var list = side == null ? null : record.TargetType switch
            {
                QVTargetType.MELEE => side.nearTargetList,
                QVTargetType.RANGE => side.middleTargetList,
                _ => side.farTargetList,
            };
            if (list == null || list.Count == 0) return Refuse();
        }
        if (record.SkillType == QVSkillType.SUMMON_UNIT && record.BuffApplyType == QVBuffApplyType.EMPTY && control != null && control.inGameUnitList.Count >= MaxSideUnits)
            return Refuse();
        return true;

        bool Refuse()
        {
            ResetCurrentUnitSkill();
            return false;
        }
    }

    /// <summary>Restarts the current skill's cooldown and forgets it.</summary>
    public void ResetCurrentUnitSkill()
    {
        currentSkillData?.Reset();
        currentSkillData = null;
    }

    public void SetCurrentUnitSkill(QVSkillData record) => currentSkillData = record;

    public void PlayActiveSkillEffect(QVSkillData record)
    {
        var set = record.EffectSet;
        PlayOnceEffect(set.ActiveRoot, effectPos?.rootPos, 0f);
        if (record.ProjectileCount > 0)
        {
            if (effectPos != null)
                foreach (var point in effectPos.firePoints) PlayOnceEffect(set.ActiveTarget, point, 0f);
        }
        else
        {
            PlayOnceEffect(set.ActiveTarget, effectPos?.activeTargetPos, 0f);
        }
        Tz.TzFxControl.PlayOnce(set.ActiveWhole, null, 0f, false);
    }

    /// <summary>
    /// The current skill's casting effects, one a frame, each lasting the given seconds: on the
    /// caster, then on every target (a summon into an empty slot shows at that slot instead).
    /// </summary>
    private IEnumerator CastingEffectRoutine(float length)
    {
        var record = currentSkillData;
        if (record == null) yield break;
        var set = record.EffectSet;
        var targets = new List<QVUnit>(targetList);
        PlayOnceEffect(set.CastingRoot, effectPos?.rootPos, length);
        yield return null;
        PlayOnceEffect(set.CastingTarget, effectPos?.castingPos, length);
        yield return null;
        if (set.CastingOppRoot != null)
        {
            if (record.SkillType == QVSkillType.SUMMON_UNIT && record.BuffApplyType == QVBuffApplyType.SLOT_EMPTY_HEAL)
            {
                var empty = control?.GetEmptySlot() ?? -1;
                if (empty >= 0 && QVBattleContext.Of(Host).SpawnsOf(team) is { } spawns && spawns.TryGetValue(empty, out var slot))
                    Tz.TzFxControl.PlayOnce(set.CastingOppRoot, slot.Transform, length, false);
            }
            else
            {
                foreach (var t in targets)
                    if (IsPresent(t)) t.PlayOnceEffect(set.CastingOppRoot, t.effectPos?.rootPos, length);
            }
        }
        yield return null;
        foreach (var t in targets)
            if (IsPresent(t)) t.PlayOnceEffect(set.CastingOppTarget, t.effectPos?.bodyPos, length);
    }
}

using System.Collections;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// Attacks and skills as the skeleton's "attack" and "skill" events release them, and the
/// targets they land on. The full choice of targets by target type, the casting checks,
/// projectiles and the combined skills come with the targeting and casting rules; until then
/// a skill lands on its caster (buffs) or on the opponent's pick (everything else).
/// </summary>
public partial class QVUnit
{
    public const string AttackEvent = "attack";
    public const string SkillEvent = "skill";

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
        if (buffStat.powerAttackCount < 1) return;
        foreach (var skill in skillList)
        {
            if (skill.Data.SkillType != QVSkillType.POWER_ATTACK_TIMES) continue;
            skill.count--;
            break;
        }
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

    /// <summary>Applies a record to the collected targets, one target per frame, each with an instance of its own.</summary>
    public virtual void OnSkill(QVSkillData record)
    {
        if (record.ProjectileCount > 0)
        {
            FireProjectile(record, true);
            return;
        }
        List<QVUnit> targets;
        if (record.TargetType == QVTargetType.RANDOM)
        {
            if (targetList.Count == 0) return;
            targets = [targetList[Host.Rng.Next() % targetList.Count]];
        }
        else
        {
            targets = new List<QVUnit>(targetList);
        }
        StartRoutine(ApplyRoutine(record, targets));
        PlayActiveSkillEffect(record);
    }

    /// <summary>Until projectiles fly, a shot lands on its targets at once.</summary>
    public virtual void FireProjectile(QVSkillData record, bool isSkill)
    {
        StartRoutine(ApplyRoutine(record, new List<QVUnit>(targetList)));
        PlayActiveSkillEffect(record);
    }

    /// <summary>The five combined skills are cast as two ordinary ones by the casting rules; until then they do nothing.</summary>
    public void SetMultiSkill() { }

    private IEnumerator ApplyRoutine(QVSkillData record, List<QVUnit> targets)
    {
        foreach (var target in targets)
        {
            // A target handed back to the pool meanwhile is no longer on the field.
            if (target == null || !target.SceneObject.ActiveInHierarchy) continue;
            var skill = QVData.GetUnitSkill(record.Clone());
            if (skill != null) target.EVENT_APPLY_SKILL(skill, this);
            yield return null;
        }
    }

    public virtual void CollectTargetList(QVSkillData record)
    {
        targetList = new List<QVUnit>();
        switch (record.TargetType)
        {
            case QVTargetType.SELF:
                targetList.Add(this);
                break;
            case QVTargetType.QUATTRO:
            case QVTargetType.SELF_SUMMON:
            case QVTargetType.EMPTY:
                break;
            default:
                if (record.BuffType == QVBuffType.BUFF) targetList.Add(this);
                else if (GetTargetOppUnit() is { } target) targetList.Add(target);
                break;
        }
    }

    /// <summary>The opponents' aggro unit draws every attack; otherwise the own side picks by range.</summary>
    public QVUnit? GetTargetOppUnit()
        => control?.opponent?.aggroUnit ?? control?.GetOppTarget(rangeType);

    /// <summary>Whether the current skill may be cast now; the refusals come with the casting rules.</summary>
    public virtual bool IsAbleSkill() => currentSkillData != null;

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

    /// <summary>The current skill's casting effects, one a frame, lasting the given seconds.</summary>
    private IEnumerator CastingEffectRoutine(float length)
    {
        var set = currentSkillData?.EffectSet;
        if (set == null) yield break;
        PlayOnceEffect(set.CastingRoot, effectPos?.rootPos, length);
        yield return null;
        PlayOnceEffect(set.CastingTarget, effectPos?.castingPos, length);
    }
}

using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// One skill, buff, debuff or attack effect acting on a unit: it binds a record to a caster and
/// a target, applies its kind's effect, lasts while the target ticks it, and takes the effect
/// back when it ends. Made by <see cref="QVUnitSkillFactory"/> for one use and never reused.
/// </summary>
public class QVUnitSkill
{
    public const string BuffIconPoolName = "BuffIconTemplate";
    public const string BuffIconSpriteFolder = "sprite/BuffIcon/";

    public SceneObject? buffIcon;
    public Transform? buffIconTransform;
    /// <summary>Seconds left.</summary>
    public float duration;
    /// <summary>What this instance applied, so that clearing takes exactly that back.</summary>
    public float value;
    /// <summary>Uses left of a TIMES skill.</summary>
    public int count;
    public QVSkillData data;
    /// <summary>Set by a kind's apply when the skill took hold.</summary>
    public bool isLasting;
    public bool hideIconOnClear = true;
    /// <summary>The target plays the impact and lasting effects when the instance enters its list.</summary>
    public bool playEffectsOnAdd;
    public bool isIdle = true;
    /// <summary>None for skills applied without a caster, such as the in-battle talents.</summary>
    public QVUnit? caster;
    public QVUnit? target;
    public float lastTickTime;
    public float lastTicTime;
    public QVSkillEffectSet effectSet;
    /// <summary>Lasting casting, root, target and top, as the target started them.</summary>
    public readonly TzEffectAutoDestruct?[] lastingEffects = new TzEffectAutoDestruct?[4];
    // A tic time of 0 or less would apply every frame; such a skill applies once.
    private bool ticApplied;

    /// <summary>
    /// Set when the clear has run, until an activation starts the instance again. An ended
    /// instance waits in its target's list until its next tick drops it; every scan of the list
    /// skips it and it is never ended twice.
    /// </summary>
    public bool IsEnded { get; private set; }

    public QVUnitSkill(QVSkillData data, bool playEffectsOnAdd)
    {
        this.data = data;
        this.playEffectsOnAdd = playEffectsOnAdd;
        effectSet = data.EffectSet;
    }

    // Taken when the skill takes hold, not when it is made: many instances (a shot that misses,
    // a refused or resisted skill) never reach a unit's list, and would keep their icon for good.
    private void TakeIcon()
    {
        if (buffIcon != null || string.IsNullOrEmpty(data.BuffIcon)) return;
        buffIcon = TzObjectPool.Instance?.Take(BuffIconPoolName);
        buffIconTransform = buffIcon?.Transform;
        var image = buffIcon?.GetComponentInChildren<UIImage>(includeInactive: true);
        if (image != null) image.Sprite = image.Host.Resources.Load<Sprite>(BuffIconSpritePath);
    }

    public QVSkillData Data { get => data; set => data = value; }

    /// <summary>Where the record's buff icon sprite is packed.</summary>
    public string BuffIconSpritePath => BuffIconSpriteFolder + data.BuffIcon;

    /// <summary>The target; only an activated instance has one.</summary>
    protected QVUnit Target => target ?? throw new InvalidOperationException($"The {data.SkillType} skill {data.Id} has not been activated on a unit.");

    /// <summary>The periodic application.</summary>
    public virtual void ApplyTicSkill() { }

    /// <summary>The kind's effect.</summary>
    public virtual void ApplySkill() { }

    /// <summary>Takes the effect back; every kind's override ends by calling this.</summary>
    public virtual void ClearSkill()
    {
        IsEnded = true;
        // Only a skill that held the target gives a state back: a resisted or refused one leaves it as it was.
        var held = isLasting;
        // Hidden for every kind, summons too, and handed back so a long fight does not keep them all.
        ReleaseIcon();
        target?.DestroySkillLastingEffect(this);
        isLasting = false;
        count = 0;
        duration = 0;
        value = 0;
        Array.Clear(lastingEffects);
        if (!held || target == null || data.State == QVUnit.State.EMPTY || QVUnit.IsBossClass(target.unitClass)) return;
        GiveStateBack(target);
    }

    /// <summary>
    /// Starts the skill on its target. The shots of one cast share an instance and each of them
    /// activates it again: an ended instance starts afresh, a running one on the same target is
    /// refreshed, and one running on another unit starts a copy of itself on this one, so that
    /// every clear takes back exactly what its own apply added.
    /// </summary>
    public void Activate(QVUnit? caster, QVUnit target)
    {
        if (data.SkillType != QVSkillType.REVIVAL && target.IsDeadOrDeadIdleOrWillDead())
        {
            // Never used again: its icon would stay taken from the pool.
            if (!isLasting) ReleaseIcon();
            return;
        }
        if (isLasting && !IsEnded && this.target != null)
        {
            if (!ReferenceEquals(this.target, target))
            {
                QVData.GetUnitSkill(data.Clone())?.Activate(caster, target);
                return;
            }
            if (data.isListManaged)
            {
                // A further shot of the cast: its share of the blow lands, the effect only lasts longer.
                this.caster = caster;
                duration = data.Duration;
                ApplyAttack();
                return;
            }
        }
        if (data.isListManaged || duration <= 0)
        {
            IsEnded = false;
            this.caster = caster;
            this.target = target;
            lastTickTime = target.Time.Elapsed;
            lastTicTime = 0;
            ticApplied = false;
            ApplySkill();
            ApplyAttack();
            if (!data.isListManaged)
            {
                if (data.SkillType != QVSkillType.ATTACK) target.PlayImpactSkillEffect(this);
                target.PlayLastingSkillEffect(this);
            }
            if (isLasting) TakeHold(caster, target);
            else if (data.isListManaged && data.AttackPower >= -9998 && data.SkillType != QVSkillType.ATTACK)
                target.PlayImpactSkillEffect(this);
        }
        if (duration <= 0) DeActivate();
    }

    /// <summary>Advances time; false tells the target to drop the instance from its list.</summary>
    public bool Tick()
    {
        if (isIdle || IsEnded || target == null) return false;
        var now = target.Time.Elapsed;
        duration -= now - lastTickTime;
        lastTickTime = now;
        if (data.BuffApplyType == QVBuffApplyType.TIC && TicDue(now))
        {
            lastTicTime = now;
            ticApplied = true;
            ApplyTicSkill();
            target.PlayDotImpactSkillEffect(this);
        }
        if ((data.BuffApplyType == QVBuffApplyType.TIMES && count < 1) || duration <= 0)
        {
            DeActivate();
            return false;
        }
        return true;
    }

    /// <summary>Ends the instance once; later calls do nothing.</summary>
    public void DeActivate()
    {
        if (!IsEnded) ClearSkill();
    }

    public void ResetDuration() => duration = data.Duration;

    public float GetSkillValue() => data.Value;

    /// <summary>Hits the target with the record's attack power; records below -9999 (talents carry -10000) do not attack.</summary>
    public void ApplyAttack()
    {
        if (data.AttackPower < -9999 || data.SkillType == QVSkillType.ATTACK) return;
        var damage = caster == null
            ? data.AttackPower
            : (int)MathF.Round(caster.PropAttackCurrentLevel * data.AttackPower * 0.01f + caster.AttackPowerSum());
        Attack(this, damage, false);
    }

    /// <summary>Split over the projectiles, then delayed, in several hits or at once by the apply type.</summary>
    public void Attack(QVUnitSkill skill, int damage, bool applyOnHit)
    {
        var victim = Target;
        if (data.ProjectileCount > 1) damage /= data.ProjectileCount;
        switch (data.BuffApplyType)
        {
            case QVBuffApplyType.DELAY:
            case QVBuffApplyType.DELAY_ATTACK:
                victim.DelayAttack(data.Value * 0.01f, caster, skill, damage, QVHpTextType.DAMAGE, Vector3.UnitY, applyOnHit);
                break;
            case QVBuffApplyType.MULTI:
                victim.MultiAttack(0.2f, (int)data.Value, caster, skill, damage, QVHpTextType.DAMAGE, Vector3.UnitY, applyOnHit);
                break;
            default:
                victim.EVENT_GET_DAMAGE(caster, skill, damage, QVHpTextType.DAMAGE, Vector3.UnitY, applyOnHit);
                break;
        }
    }

    private bool TicDue(float now) => data.TicTime > 0 ? now - lastTicTime > data.TicTime : !ticApplied;

    private void TakeHold(QVUnit? caster, QVUnit target)
    {
        isIdle = false;
        duration = data.Duration;
        if (caster != null && caster.team != target.team) target.PlayHitAnimation();
        if (data.State != QVUnit.State.EMPTY && !target.IsDeadOrDeadIdleOrWillDead() && !QVUnit.IsBossClass(target.unitClass))
            target.ChangeState(data.State);
        TakeIcon();
        if (buffIcon != null)
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_SET_BUFF_ICON, target.SceneObject, buffIcon, data.BuffType);
    }

    private void GiveStateBack(QVUnit target)
    {
        var control = target.control;
        if (control != null && control.GetState() == QVControl.ControlState.WAIT)
        {
            target.isActive = false;
            if (!target.IsDeadOrDeadIdleOrWillDead()) target.ChangeState(QVUnit.State.WAIT);
            return;
        }
        if (control != null && (control.IsGameEnd() || control.opponent?.IsGameEnd() == true)) return;
        // A skill whose own hit killed its target must not stand the dead unit up again.
        if (target.IsDyingOrDead) return;
        target.SetNextState(target.IsThereMezzSkill(this));
    }

    private void ReleaseIcon()
    {
        if (buffIcon == null) return;
        if (buffIcon.IsAlive && buffIcon.ActiveSelf) buffIcon.SetActive(false);
        TzObjectPool.Instance?.Return(buffIcon);
        buffIcon = null;
        buffIconTransform = null;
    }
}

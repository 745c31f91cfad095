using System.Collections;
using System.Numerics;
using Engine;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// Shots: taken from the pool by the projectile effect's name (its template is made on first use),
/// handed their target and power, and let fly. Only without a pool does a shot land at once, as
/// its controller would deliver it on contact.
/// </summary>
public partial class QVUnit
{
    /// <summary>Shots at the targets, at a whole side, or slot by slot.</summary>
    public virtual void FireProjectile(QVSkillData record, bool isSkill)
    {
        record = record.Clone();
        var set = record.EffectSet;
        switch (record.TargetType)
        {
            case QVTargetType.ALL_SEQUENCE:
            case QVTargetType.ALL_SEQUENCE_DELAY:
                TzFxControl.PlayOnce(set.ActiveWhole, null, 0f, false);
                StartRoutine(SequenceFireRoutine(record, isSkill));
                return;
            case QVTargetType.ALL:
                TzFxControl.PlayOnce(set.ActiveWhole, null, 0f, false);
                if (QVData.GetUnitSkill(record) is { } whole) FireWhole(whole, isSkill);
                return;
        }
        List<QVUnit> targets = record.TargetType == QVTargetType.RANDOM && targetList.Count > 0
            ? [targetList[Host.Rng.Next() % targetList.Count]]
            : new List<QVUnit>(targetList);
        FireToTargetUnitList(record, isSkill, targets);
        TzFxControl.PlayOnce(set.ActiveWhole, null, 0f, false);
    }

    /// <summary>A new instance per target, its shots from every fire point.</summary>
    public void FireToTargetUnitList(QVSkillData record, bool isSkill, List<QVUnit> targets)
    {
        foreach (var target in targets)
            if (IsPresent(target) && QVData.GetUnitSkill(record) is { } skill) Fire(skill, isSkill, target);
        PlayActiveSkillEffect(record);
    }

    public void Fire(QVUnitSkill skill, bool isSkill, QVUnit target)
    {
        if (effectPos == null) return;
        foreach (var point in effectPos.firePoints) CreateProjectile(target, skill, isSkill, point.Position);
    }

    /// <summary>The record's count of shots from one point; the other sides' shots mirror the offset.</summary>
    public void CreateProjectile(QVUnit target, QVUnitSkill skill, bool isSkill, Vector3 start)
    {
        var record = skill.Data;
        var effect = record.EffectSet.Projectile;
        for (var n = 0; n < record.ProjectileCount; n++)
        {
            var attack = ShotPower(record, isSkill);
            var (obj, controller) = TakeShot(effect);
            if (obj == null || controller == null)
            {
                LandAtOnce(target, skill, isSkill);
                continue;
            }
            controller.Init(this, target, skill, isSkill, attack);
            controller.baseScale = obj.Transform.LocalScale;
            var o = effect!.Offset;
            obj.Transform.Position = start + new Vector3(team == QVControl.TeamType.PLAYER ? o.X : -o.X, o.Y, o.Z);
            obj.SetActive(true);
        }
    }

    /// <summary>One shot that covers a whole side, aimed at the skill's point or the side's point.</summary>
    public void FireWhole(QVUnitSkill skill, bool isSkill)
    {
        var record = skill.Data;
        var set = record.EffectSet;
        var buff = record.BuffType == QVBuffType.BUFF;
        var aim = set.ActiveWhole?.Offset ?? (buff ? control?.ownSideTargetPoint : control?.opponentSideTargetPoint) ?? Vector3.Zero;
        PlayOnceEffect(set.ActiveTarget, FirstFirePoint, 0f);
        var (obj, controller) = TakeShot(set.Projectile);
        if (obj != null && controller != null)
        {
            var o = set.Projectile!.Offset;
            obj.Transform.Position = new Vector3(o.X + (team == QVControl.TeamType.PLAYER ? o.X : -o.X), 2f * o.Y, 2f * o.Z);
            controller.Init(this, skill, isSkill, aim, ShotPower(record, isSkill));
            obj.SetActive(true);
        }
        else if (ChosenSide(record.BuffType) is { } side)
        {
            // Without a shot to cross the field, every unit of the side takes it now, each with its own instance.
            foreach (var unit in side.inGameUnitList.ToArray())
                if (QVData.GetUnitSkill(record.Clone()) is { } own) LandAtOnce(unit, own, isSkill);
        }
        PlayOnceEffect(set.ActiveRoot, effectPos?.rootPos, 0f);
    }

    // One shot per slot of the side it lands on, aimed at the unit standing there or the empty slot.
    private IEnumerator SequenceFireRoutine(QVSkillData record, bool isSkill)
    {
        var effect = record.EffectSet.Projectile;
        var start = effect?.Offset ?? Vector3.Zero;
        var delay = record.Value2 * 0.01f;
        var units = new List<QVUnit>(control?.GetOppUnitList() ?? new List<QVUnit>());
        var slots = GetSlotDictionary(record);
        if (record.TargetType == QVTargetType.ALL_SEQUENCE_DELAY) yield return Wait.Seconds(SequenceDelayStart);
        var count = SlotCount(slots, units);
        for (var i = 0; i < count; i++)
        {
            var skill = QVData.GetUnitSkill(record);
            QVUnit? standing = null;
            foreach (var unit in units)
                if (IsPresent(unit) && unit.slotIndex == i) standing = unit;
            var (obj, controller) = TakeShot(effect);
            if (skill != null && obj != null && controller != null)
            {
                obj.Transform.Position = start;
                controller.SetHostUnit(this);
                controller.SetAbility(skill);
                controller.IsSkill = isSkill;
                var aim = slots != null && slots.TryGetValue(i, out var slot) && slot.IsAlive ? slot.Transform.Position : start;
                if (standing != null) aim = (standing.effectPos?.bodyPos ?? standing.Transform).Position;
                controller.SetTarget(null, aim);
                obj.SetActive(true);
            }
            else if (skill != null && standing != null)
            {
                LandAtOnce(standing, skill, isSkill);
            }
            yield return Wait.Seconds(delay);
        }
    }

    private int ShotPower(QVSkillData record, bool isSkill)
    {
        var attack = AttackPowerSum();
        return isSkill ? Convert(record.Value * attack * 0.01f) : attack;
    }

    // The pooled shot object and its controller; an object without a controller goes straight back.
    private static (SceneObject? Obj, QVProjectileController? Controller) TakeShot(QVSkillEffect? effect)
    {
        if (effect == null || TzObjectPool.Instance is not { } pool) return (null, null);
        if (!QVProjectileTemplates.Ensure(pool.Host, pool, effect.EffectName)) return (null, null);
        var obj = pool.Take(effect.EffectName);
        if (obj == null) return (null, null);
        var controller = obj.GetComponent<QVProjectileController>();
        if (controller != null) return (obj, controller);
        pool.Return(obj);
        return (null, null);
    }

    /// <summary>A shot delivered without flying: a normal attack's damage, or the skill applied.</summary>
    private void LandAtOnce(QVUnit target, QVUnitSkill skill, bool isSkill)
    {
        if (!IsPresent(target)) return;
        if (isSkill) target.EVENT_APPLY_SKILL(skill, this);
        else target.EVENT_GET_DAMAGE(this, skill, AttackPowerSum(), QVHpTextType.DAMAGE, TextAbove, true);
    }
}

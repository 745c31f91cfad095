using System.Numerics;

namespace QV.Battle;

/// <summary>
/// POLYMORPH: the unit is shown as another shape while it lasts, and hits on it turn critical
/// more easily. The periodic form also heals or hurts it each tic by an attack-based share.
/// </summary>
public class QVSkillPolymorph : QVUnitSkill
{
    public QVUnitDummy? dummy;
    public bool hidden;
    public float ticCount;
    // What this instance added to the critical bonus, so the clear takes exactly that back.
    private int addedBonus;

    public QVSkillPolymorph(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        hidden = false;
        var on = Target;
        if (data.BuffApplyType != QVBuffApplyType.TIC)
        {
            if (QVSkillRules.Resists(on)) return;
            if (QVSkillRules.BossAnswers(this, on, caster)) return;
            if (!QVSkillRules.Passes(on, data.Value)) return;
        }
        else
        {
            // As the over-time kind: no tic time, or less than one tic, heals the whole amount once.
            ticCount = data.TicTime > 0 ? data.Duration / data.TicTime : 1f;
            if (!(ticCount >= 1f)) ticCount = 1f;
            value = QVSkillRules.CasterAttack(caster, data.Value) / ticCount;
        }
        if (!on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        dummy = CreateShape(on);
        on.buffStat.displayDummy = dummy;
        addedBonus = (int)data.Value2;
        on.buffStat.polymorphCriticalBonus += addedBonus;
    }

    // The shape takes the unit's place; the unit itself turns invisible behind it.
    private QVUnitDummy? CreateShape(QVUnit on)
    {
        var shape = QVUnitDummy.Place(this, on, out var record);
        if (shape == null) return null;
        on.SetHide(true, false, 0.3f, 0f, -1f);
        hidden = true;
        shape.InitDummy(on, on.control, record, on.team, on.HPSum(), QVDummyAction.NONE, QVDummyLife.HP, value);
        shape.slotIndex = -1;
        return shape;
    }

    public override void ApplyTicSkill()
    {
        var on = Target;
        if (data.BuffType == QVBuffType.BUFF) on.EVENT_RECOVER(value);
        else on.EVENT_GET_DAMAGE(caster, this, QVUnit.Convert(value), QVHpTextType.DEBUFF, Vector3.UnitY, false);
    }

    public override void ClearSkill()
    {
        if (isLasting && target != null)
        {
            var on = target;
            if (ReferenceEquals(on.buffStat.displayDummy, dummy)) on.buffStat.displayDummy = null;
            on.buffStat.polymorphCriticalBonus -= addedBonus;
            addedBonus = 0;
            if (hidden) on.SetHide(false, false, 0.3f, 1f, 1f);
            hidden = false;
            if (data.TargetType != QVTargetType.SELF) on.PlayImpactSkillEffect(this);
            else caster?.PlayActiveSkillEffect(data);
            var leaving = dummy;
            dummy = null;
            leaving?.Release();
        }
        base.ClearSkill();
    }
}

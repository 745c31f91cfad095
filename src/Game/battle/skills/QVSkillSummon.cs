using QV.App;

namespace QV.Battle;

/// <summary>
/// SUMMON, SUMMON_HIDE, SUMMON_HEAL, SUMMON_DAMAGE: a substitute stands in front of the target
/// and takes every hit meant for it until its life runs out. The hide form also hides the
/// target and its health bar behind it; the heal form heals the target by a share of each hit,
/// the damage form strikes the attacker back with it.
/// </summary>
public class QVSkillSummon : QVUnitSkill
{
    public QVUnitDummy? dummy;
    public bool hidden;

    public QVSkillSummon(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        hidden = false;
        var on = Target;
        if (!on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        dummy = GetDummyUnit();
        on.buffStat.hitTakerDummy = dummy;
    }

    /// <summary>The substitute, with a life of value2 hits (TIMES) or of value2 percent of the target's health.</summary>
    public QVUnitDummy? GetDummyUnit()
    {
        var on = Target;
        int life;
        QVDummyLife kind;
        if (data.BuffApplyType == QVBuffApplyType.TIMES)
        {
            life = (int)data.Value2;
            count = life;
            kind = QVDummyLife.HIT_TIMES;
        }
        else
        {
            life = (int)(data.Value2 * on.HPSum() * 0.01f);
            kind = QVDummyLife.HP;
        }
        var made = QVUnitDummy.Place(this, on, out var record);
        if (made == null) return null;
        if (data.SkillType == QVSkillType.SUMMON_HIDE)
        {
            on.SetHide(true, false, 0.3f, 0f, -1f);
            hidden = true;
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_ENABLE_HP, on.SceneObject, false);
        }
        var action = data.SkillType switch
        {
            QVSkillType.SUMMON_DAMAGE => QVDummyAction.DAMAGE,
            QVSkillType.SUMMON_HEAL => QVDummyAction.HEAL,
            _ => QVDummyAction.NONE,
        };
        made.InitDummy(on, on.control, record, on.team, life, action, kind, value);
        made.slotIndex = -1;
        return made;
    }

    public override void ClearSkill()
    {
        if (isLasting && target != null)
        {
            if (ReferenceEquals(target.buffStat.hitTakerDummy, dummy)) target.buffStat.hitTakerDummy = null;
            if (hidden) target.SetHide(false, false, 0.3f, 1f, 1f);
            hidden = false;
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_ENABLE_HP, target.SceneObject, true);
            if (data.TargetType != QVTargetType.SELF) target.PlayImpactSkillEffect(this);
            else caster?.PlayActiveSkillEffect(data);
            var leaving = dummy;
            dummy = null;
            leaving?.Release();
        }
        base.ClearSkill();
    }
}

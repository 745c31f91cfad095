using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// A substitute standing for another unit: the body a summon puts in front of its target to take
/// the target's hits until its life runs out, or the shape a polymorph shows in the target's
/// place. It is in no side's lists; hits reach it only through the unit it stands for.
/// </summary>
public partial class QVUnitDummy : QVUnit
{
    public QVUnit? hostUnit;
    public QVUnitSkill? hostSkill;
    public QVDummyLife lifeKind;
    public QVDummyAction action;
    public int maxLife;
    public int life;
    /// <summary>Percent of each hit the action uses.</summary>
    public float value;

    public void SetSkill(QVUnitSkill skill) => hostSkill = skill;

    public QVUnit? GetHostUnit() => hostUnit;

    public void InitDummy(QVUnit host, QVControl? control, QVUnitInstance record, QVControl.TeamType team, int life, QVDummyAction action, QVDummyLife lifeKind, float value)
    {
        guid = record.Guid;
        tableId = record.TableId;
        exp = startExp = record.Exp;
        grade = record.Grade;
        this.control = control;
        this.team = team;
        unitType = QVUnitType.DUMMY;
        unitClass = 0;
        rangeType = RangeType.NEAR;
        isCheckingAttack = false;
        hasAttackDelay = false;
        isActive = false;
        CreateBuffStat();

        hostUnit = host;
        this.lifeKind = lifeKind;
        this.action = action;
        maxLife = life;
        this.life = life;
        this.value = value;

        InitComponentToDisplay();
        EnableCollider(true);
        fadeColor?.Init();
        skeletonHandle?.Initialize();
        skeletonHandle?.SetFlip(team == QVControl.TeamType.PLAYER ? 1f : -1f);

        // The shape of a polymorph, and a decoy the target hides behind, stand where the target
        // is drawn; any other substitute stands in front of it.
        var type = hostSkill?.Data.SkillType;
        var renderer = skeletonHandle?.skeleton;
        if (renderer != null)
        {
            renderer.SortingLayer = host.GetSortingLayerID();
            renderer.SortingOrder = type is QVSkillType.SUMMON_HIDE or QVSkillType.POLYMORPH ? host.GetSortingOrder() : host.GetSortingOrder() + 1;
        }
        if (type != QVSkillType.POLYMORPH)
        {
            SendToSelf(QVEvents.EVENT_UI_SET_TEAM, QVControl.TeamType.AI, QVUnitType.DUMMY, 0);
            SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, 1f);
            SendToSelf(QVEvents.EVENT_UI_ENABLE_HP, true);
        }
        StopRoutine(nameof(StartAnimation));
        StartRoutine(StartAnimation());
    }

    private IEnumerator StartAnimation()
    {
        if (PlayState("START", false)) yield return Wait.Seconds(StateLength("START"));
        if (!IsDeadOrDeadIdleOrWillDead()) SetNextState(State.IDLE);
    }

    protected override IEnumerator IDLE_STATE()
    {
        if (skeletonHandle != null && !skeletonHandle.IsAnimationHandleState("IDLE", 0)) PlayState("IDLE", true);
        while (m_State == State.IDLE) yield return null;
        NextState();
    }

    protected override IEnumerator DEAD_STATE()
    {
        // The host skill's clear hands this object back to the pool.
        hostSkill?.DeActivate();
        PlayState("DEAD", false);
        yield return null;
    }

    /// <summary>
    /// A hit meant for the host: the action takes its share (a heal for the host or a blow back
    /// at the attacker), the life goes down by the hit or by one, and at no life left it dies.
    /// </summary>
    public override void EVENT_GET_DAMAGE(QVUnit? attacker, QVUnitSkill? skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        if (IsDyingOrDead) return;
        var amount = Convert(value * damage * 0.01f);
        switch (action)
        {
            case QVDummyAction.HEAL when hostUnit != null:
                hostUnit.EVENT_FURE_RECOVER(amount);
                if (hostSkill != null) hostUnit.PlayDotImpactSkillEffect(hostSkill);
                break;
            case QVDummyAction.DAMAGE when attacker != null:
                attacker.EVENT_GET_FURE_DAMAGE(amount, QVHpTextType.DAMAGE, Vector3.UnitY, skill?.effectSet, true);
                break;
        }
        if (lifeKind == QVDummyLife.HP) life -= damage;
        else
        {
            // The summon's uses follow the hits, so its own tick ends it with the last one too.
            if (hostSkill != null) hostSkill.count--;
            life--;
        }
        PlayHitAnimation();
        if (playHitEffects && skill != null) PlayImpactSkillEffect(skill);
        SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, life > 0 ? (float)life / maxLife : -1f);
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, textKind, damage, textPosition);
        // Dies at once, so the next hit in the same frame already reaches the host.
        if (life < 1) ChangeState(State.DEAD);
    }

    /// <summary>
    /// Takes the substitute named by the skill's projectile effect from the pool and stands it at
    /// the target, the effect's offset in front of it; a new record of the target's table id and
    /// experience gives it the target's identity. None when the skill names no substitute.
    /// </summary>
    public static QVUnitDummy? Place(QVUnitSkill hostSkill, QVUnit target, out QVUnitInstance record)
    {
        record = new QVUnitInstance
        {
            Guid = QVGuid.NewGuid(target.Host.Rng),
            TableId = target.tableId,
            Exp = target.exp,
            Grade = 0,
            UnitClass = target.unitClass,
            Skills = new List<QVUnitSkillLevel>(),
        };
        var effect = hostSkill.effectSet.Projectile;
        var obj = effect == null ? null : TzObjectPool.Instance?.Take(effect.EffectName);
        if (obj == null || effect == null) return null;
        // The other sides face left, so their front is on the left.
        var offset = target.team == QVControl.TeamType.PLAYER ? effect.Offset : effect.Offset with { X = -effect.Offset.X };
        obj.Transform.Position = target.Transform.Position + offset;
        obj.Transform.Rotation = target.Transform.Rotation;
        obj.SetActive(true);
        var dummy = obj.GetComponent<QVUnitDummy>() ?? obj.AddComponent<QVUnitDummy>();
        dummy.SetSkill(hostSkill);
        return dummy;
    }

    /// <summary>Back to the pool, or put away when it did not come from one.</summary>
    public void Release()
    {
        hostUnit = null;
        hostSkill = null;
        TzObjectPool.Instance?.Return(SceneObject);
        if (SceneObject.IsAlive && SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }
}

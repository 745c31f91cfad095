using System.Collections;
using System.Numerics;
using Engine;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>What skill instances read and call on the unit they act on.</summary>
public partial class QVUnit : TzState<QVUnit.State>
{
    public QVUnitType unitType;
    public QVUnitClass unitClass;
    public QVControl.TeamType team;
    public QVControl? control;
    /// <summary>The unit takes part in the fight.</summary>
    public bool isActive;
    public RangeType rangeType;
    public QVUnitProperty? property;
    /// <summary>Replaced by the range's kind when the unit is set up.</summary>
    public QVUnitBuffStat buffStat = new();
    /// <summary>The skill instances acting on this unit.</summary>
    public readonly List<QVUnitSkill> skillList = new();

    public int PropAttackCurrentLevel => property?.PropAttackCurrentLevel ?? 0;

    public int GetPropAttackCurrentLevel() => PropAttackCurrentLevel;

    /// <summary>A fresh aggregate of the kind the unit's range type asks for.</summary>
    public void CreateBuffStat()
    {
        buffStat = QVUnitBuffStat.ForRange(rangeType);
        buffStat.Init();
    }

    public bool IsDeadOrDeadIdleOrWillDead() => m_State is State.WILL_DEAD or State.DEAD or State.DEAD_IDLE;

    public static bool IsBossClass(QVUnitClass unitClass)
        => unitClass is QVUnitClass.MONSTER_BOSS or QVUnitClass.MONSTER_KING_BOSS or QVUnitClass.MONSTER_WORLD_BOSS;

    /// <summary>
    /// The level attack with the running buffs; at least 1. The player's all-unit bonus joins
    /// here once the profile's property bag reaches the battle.
    /// </summary>
    public int AttackPowerSum()
    {
        float x = PropAttackCurrentLevel;
        x += x * buffStat.GetCalAttackPowerStat() * 0.01f;
        return x < 1 ? 1 : (int)MathF.Round(x);
    }

    /// <summary>Stops the running state routine and starts the given state at once.</summary>
    public void ChangeState(State state)
    {
        StopStateRoutine();
        Goto(state);
    }

    /// <summary>The state another instance (not <paramref name="except"/>) still holds the unit in; IDLE when none does.</summary>
    public State IsThereMezzSkill(QVUnitSkill? except)
    {
        foreach (var skill in skillList)
        {
            if (ReferenceEquals(skill, except)) continue;
            var s = skill.Data.State;
            if (s is State.STUN or State.WAIT or State.HIDE_WAIT) return s;
        }
        return State.IDLE;
    }

    public void DelayAttack(float delay, QVUnit? attacker, QVUnitSkill skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        var delayAttack = skill.Data.BuffApplyType == QVBuffApplyType.DELAY_ATTACK;
        if (playHitEffects && !delayAttack) PlayImpactSkillEffect(skill);
        StartRoutine(DelayedHit(delay, attacker, skill, damage, textKind, textPosition, delayAttack));
    }

    public void MultiAttack(float delay, int count, QVUnit? attacker, QVUnitSkill skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
        => StartRoutine(MultiHit(delay, count, attacker, skill, damage, textKind, textPosition, playHitEffects));

    private IEnumerator DelayedHit(float delay, QVUnit? attacker, QVUnitSkill skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        yield return Wait.Seconds(delay);
        EVENT_GET_DAMAGE(attacker, skill, damage, textKind, textPosition, playHitEffects);
    }

    private IEnumerator MultiHit(float delay, int count, QVUnit? attacker, QVUnitSkill skill, int damage, QVHpTextType textKind, Vector3 textPosition, bool playHitEffects)
    {
        var per = count == 0 ? 0 : damage / count;
        for (var i = 0; i < count; i++)
        {
            EVENT_GET_DAMAGE(attacker, skill, per, textKind, textPosition, playHitEffects);
            yield return Wait.Seconds(delay);
        }
    }
}

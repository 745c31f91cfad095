using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using Tz;

namespace QV.Battle;

/// <summary>
/// Dying, leaving the field, the skills cast on death and revival. A life's dying sequence, its
/// WILL_DEAD work and its kill report each happen once; revival starts a new life.
/// </summary>
public partial class QVUnit
{
    private const int FxMobDeath = 9; // QVFxType.MOB_DEATH
    private static readonly Vector3 LeaveOffset = new(0f, 5f, 0f);

    private bool dyingStarted;
    private bool willDeadEntered;
    private bool killReported;
    // Set once the unit has paid out its kill and is on its way back to the pool.
    private bool returningToPool;

    /// <summary>Dying or dead; hits and heals pass such a unit by.</summary>
    public bool IsDyingOrDead => dyingStarted || IsDeadOrDeadIdleOrWillDead();

    private void BeginLife()
    {
        dyingStarted = false;
        willDeadEntered = false;
        killReported = false;
    }

    /// <summary>The dying sequence, with the hit and mental ratios from before the fatal hit; once per life.</summary>
    public void StartDying(float hpRatio, float mentalRatio)
    {
        if (dyingStarted || !SceneObject.ActiveInHierarchy) return;
        dyingStarted = true;
        StartRoutine(DyingSequence(hpRatio, mentalRatio));
    }

    private IEnumerator DyingSequence(float hpRatio, float mentalRatio)
    {
        if (control != null && skillsManager is { deadSkillCount: > 0 }) control.hasPendingDeadSkill = true;
        isActive = false;
        if (control != null && ReferenceEquals(control.aggroUnit, this)) control.aggroUnit = null;
        ChangeState(State.WILL_DEAD);
        if (control == null || !control.IsGameEnd())
        {
            SendHpFill();
            if (IsPlayerSideType) SendMentalFill();
            SetNextState(State.DEAD);
            yield break;
        }
        // The last unit of its side: the finish plays in slow motion.
        yield return LastKillSlowMotion(hpRatio, mentalRatio);
        SetNextState(State.DEAD);
    }

    private void EnterWillDead()
    {
        if (willDeadEntered) return;
        willDeadEntered = true;
        QVMessenger.Broadcast(QVEvents.EVENT_WHEN_KILL, team);
        if (control != null)
        {
            control.RemoveInGameUnit(this);
            control.AddInGameDeadUnit(this);
            if (!control.IsGameEnd()) control.SearchAndSortUnit();
        }
        ClearBuffAndDebuff();
    }

    // The end of a dead unit of the other sides: the kill is paid, then the unit goes back to the pool.
    private void LeaveField()
    {
        returningToPool = true;
        DropPendingDeadSkills();
        if (!killReported)
        {
            killReported = true;
            QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, this);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, FxMobDeath);
        Transform.Position += LeaveOffset;
        fadeColor?.Init();
        PlayState("IDLE", true);
        ReturnToPool();
    }

    // Only the player's fallen lie in DEAD_IDLE, where skills cast on death go off; any other
    // unit leaves the field first, and what it had pending must not keep its side from falling.
    private void DropPendingDeadSkills()
    {
        if (skillsManager is not { deadSkillCount: > 0 }) return;
        skillsManager.deadSkillCount = 0;
        if (control == null) return;
        control.hasPendingDeadSkill = control.inGameUnitList.Concat(control.inGameDeadUnitList)
            .Any(u => !ReferenceEquals(u, this) && u.IsDyingOrDead && u.skillsManager is { deadSkillCount: > 0 });
    }

    /// <summary>Out of the controller's lists, then back to the pool (or just put away when it did not come from one).</summary>
    public void ReturnToPool()
    {
        returningToPool = true;
        control?.ForgetUnit(this);
        TzObjectPool.Instance?.Return(SceneObject);
        if (SceneObject.IsAlive && SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }

    /// <summary>
    /// Comes back to life after 2 seconds (at once when the side is waiting). A dead monster's
    /// pending return to the pool is cancelled; once the return has begun, revival is refused.
    /// </summary>
    public void Revival()
    {
        if (returningToPool || !SceneObject.ActiveInHierarchy) return;
        fadeColor?.Init();
        BeginLife();
        ChangeState(State.WILL_REVIVAL);
        StartRoutine(RevivalDelay(2f));
    }

    private IEnumerator RevivalDelay(float seconds)
    {
        if (control == null) yield break;
        if (control.GetState() == QVControl.ControlState.WAIT)
        {
            SetNextState(State.WAIT);
            control.AddInGameUnit(this);
            control.SearchAndSortUnit();
            yield break;
        }
        yield return Wait.Seconds(seconds);
        SetNextState(control.GetState() != QVControl.ControlState.WAIT ? State.IDLE : State.WAIT);
        yield return Wait.Seconds(seconds);
        // Killed again while coming back: it stays out of the fight.
        if (IsDyingOrDead) yield break;
        control.AddInGameUnit(this);
        control.SearchAndSortUnit();
        isActive = true;
    }

    /// <summary>Casts the skills that trigger on death, from DEAD_IDLE.</summary>
    public void ApplyDeadSkill()
    {
        if (skillsManager == null) return;
        foreach (var record in skillsManager.activeSkills.ToArray())
        {
            if (record.BuffApplyType != QVBuffApplyType.DEAD) continue;
            currentSkillData = record.Clone();
            CollectTargetList(currentSkillData);
            StartRoutine(CastingEffectRoutine(3f));
            OnSkill();
            skillsManager.deadSkillCount--;
            if (control != null) control.hasPendingDeadSkill = skillsManager.deadSkillCount > 0;
        }
        // A skill that revived the unit has started its new life; back to DEAD would end it again.
        if (m_State is not (State.IDLE or State.WILL_REVIVAL)) SetNextState(State.DEAD);
    }

    /// <summary>A summoned unit's end: its death animation, then back to the pool.</summary>
    public void SummonUnitDead()
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(SummonDeadRoutine());
    }

    private IEnumerator SummonDeadRoutine()
    {
        PlayState("DEAD", false);
        yield return Wait.Seconds(StateLength("DEAD"));
        ReturnToPool();
    }
}

using System.Collections;
using Engine;
using QV.App;

namespace QV.Battle;

/// <summary>
/// The side's states: waiting, fighting and their test forms, switched by the game flow. A pause
/// that keeps its time hands its length to the units when they fight again, so skill cooldowns
/// skip it; a fresh start counts the cooldowns as begun 5 seconds earlier.
/// </summary>
public abstract partial class QVControl
{
    public const float FreshStartLostTime = -5f;

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UNIT_DEAD, this);
        playerLayerMask = 1 << LayerMask.NameToLayer("Player");
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    protected override void Start()
    {
        isInputEnabled = false;
        isMpCharging = false;
        keepLostTime = false;
        isSpawning = false;
        hasPendingDeadSkill = false;
        Goto(ControlState.WAIT);
    }

    public virtual void Activate(bool on, bool keepTime)
    {
        var now = Time.Elapsed;
        if (on)
        {
            lostTime = keepLostTime ? now - lostTime : FreshStartLostTime;
            SetNextState(ControlState.IDLE);
        }
        else
        {
            keepLostTime = keepTime;
            lostTime = now;
            isSpawning = false;
            SetNextState(ControlState.WAIT);
        }
    }

    public void ActivateTest(bool on) => SetNextState(on ? ControlState.IDLE_TEST : ControlState.WAIT_TEST);

    public void GotoIdle() => SetNextState(ControlState.IDLE);

    public void GotoWait() => SetNextState(ControlState.WAIT);

    public void StopAllUnitCoroutine()
    {
        foreach (var unit in inGameUnitList.ToArray()) unit.StopAllRoutines();
    }

    /// <summary>Ends the side's part in a fight: every unit, live or dead, goes back to the pool.</summary>
    public void Clear(bool stopRoutines)
    {
        keepLostTime = false;
        // What the last units had pending goes with them; the next wave starts clean.
        isSpawning = false;
        hasPendingDeadSkill = false;
        if (stopRoutines) StopAllRoutines();
        // Handing a unit back takes it out of these lists, so walk copies.
        foreach (var unit in inGameUnitList.ToArray()) Release(unit);
        foreach (var unit in inGameDeadUnitList.ToArray()) Release(unit);
        ClearInGameUnitList();
        ClearInGameDeadUnitList();
    }

    private static void Release(QVUnit unit)
    {
        if (unit.IsDestroyed) return;
        unit.ClearBuffAndDebuff();
        unit.ReturnToPool();
    }

    /// <summary>Test hook of the game flow: skill number 0 plays a normal attack.</summary>
    public void TestUnitOnSkill(int skillNumber, int slotIndex)
    {
        var unit = inGameUnitList.Find(u => u.slotIndex == slotIndex);
        if (unit == null) return;
        if (skillNumber != 0) unit.TestUnitOnSkill(skillNumber);
        else unit.SetNextState(QVUnit.State.ATTACK_TEST);
    }

    public void EVENT_UNIT_DEAD(QVUnit unit)
    {
        if (inGameUnitList.Contains(unit) && !unit.IsDeadOrDeadIdle()) unit.SetNextState(QVUnit.State.DEAD);
    }

    private IEnumerator NONE_STATE()
    {
        while (m_State == ControlState.NONE) yield return null;
        NextState();
    }

    private IEnumerator WAIT_STATE()
    {
        aggroUnit = null;
        foreach (var unit in inGameUnitList.ToArray())
        {
            unit.isActive = false;
            if (unit.GetState() == QVUnit.State.DEAD_IDLE) continue;
            if (unit.IsDeadOrWillDead()) unit.SetNextState(QVUnit.State.WAIT);
            else unit.ChangeState(QVUnit.State.WAIT);
            unit.ClearBuffAndDebuff();
        }
        while (m_State == ControlState.WAIT) yield return null;
        NextState();
    }

    private IEnumerator IDLE_STATE()
    {
        idleStartTime = Time.Elapsed;
        foreach (var unit in inGameUnitList.ToArray())
        {
            unit.isActive = true;
            unit.EnableTouchAndCollider(true);
            unit.ResetAttackAndSkillTime(lostTime);
            unit.ChangeState(QVUnit.State.IDLE);
        }
        while (m_State == ControlState.IDLE) yield return null;
        NextState();
    }

    private IEnumerator WAIT_TEST_STATE()
    {
        foreach (var unit in inGameUnitList.ToArray())
        {
            unit.isActive = false;
            unit.ChangeState(QVUnit.State.IDLE_TEST);
            unit.ClearBuffAndDebuff();
        }
        while (m_State == ControlState.WAIT_TEST) yield return null;
        NextState();
    }

    private IEnumerator IDLE_TEST_STATE()
    {
        foreach (var unit in inGameUnitList.ToArray())
        {
            unit.isActive = true;
            unit.EnableTouchAndCollider(true);
            unit.ChangeState(QVUnit.State.IDLE_TEST);
        }
        while (m_State == ControlState.IDLE_TEST) yield return null;
        NextState();
    }

    /// <summary>Beaten when nothing is pending and no unit of the side is in a state other than WILL_DEAD or DEAD.</summary>
    protected bool AllUnitsDown()
    {
        if (isSpawning || hasPendingDeadSkill) return false;
        foreach (var unit in inGameUnitList)
            if (unit.GetState() is not (QVUnit.State.WILL_DEAD or QVUnit.State.DEAD)) return false;
        return true;
    }
}

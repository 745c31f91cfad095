using System.Collections;
using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// While the unit fights, the attack check picks the next action: a ready skill when its side has
/// not cast one for 1.5 seconds, else a normal attack once the drawn delay has passed.
/// </summary>
public partial class QVUnit
{
    public const float SideSkillGap = 1.5f;

    private void CheckAttackWhileFighting()
    {
        if (isCheckingAttack) return;
        if (control?.opponent is not { } opponent || opponent.IsGameEnd()) return;
        // An idle unit checks every few frames: the check and its handle are kept and started again
        // (a fresh check while a stale one still runs, which a reset of the flag can leave behind).
        var reuse = attackCheckRoutine is null or { IsDone: true };
        var check = reuse ? attackCheck ??= new AttackCheck(this) : new AttackCheck(this);
        check.Begin();
        var routine = StartRoutine(check, nameof(CoroutineCheckAttack), reuse ? attackCheckRoutine : null);
        if (reuse) attackCheckRoutine = routine;
    }

    private AttackCheck? attackCheck;
    private Routine? attackCheckRoutine;

    /// <summary>
    /// The attack check's routine, in steps a frame apart: the attack delay is drawn at once, a ready
    /// skill is looked for in the next frame, and the attack itself in the frame after.
    /// </summary>
    private sealed class AttackCheck(QVUnit unit) : IEnumerator
    {
        private int step;

        public object? Current => null;

        public void Begin() => step = 0;

        public void Reset() => Begin();

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0: return unit.BeginAttackCheck();
                case 1: return unit.CheckSkillReady();
                case 2: unit.CheckAttackReady(); return false;
                default: return false;
            }
        }
    }

    /// <summary>Named for the routine the check runs under, so it can be stopped by that name.</summary>
    private const string CoroutineCheckAttack = nameof(CoroutineCheckAttack);

    private bool BeginAttackCheck()
    {
        if (isCheckingAttack) return false;
        isCheckingAttack = true;
        if (!hasAttackDelay)
        {
            var rate = AttackRateSum();
            attackDelay = Host.Rng.Range(0.8f * rate, 1.2f * rate);
            hasAttackDelay = true;
        }
        return true;
    }

    private bool CheckSkillReady()
    {
        if (buffStat.skillsAvailable && skillsManager != null && control != null && Time.Elapsed - control.idleStartTime > SideSkillGap)
        {
            currentSkillData = skillsManager.GetRandomReadySkill(Host.Rng);
            if (currentSkillData != null && IsAbleSkill() && isActive)
            {
                SetNextState(State.SKILL);
                control.idleStartTime = Time.Elapsed;
                currentSkillData.Reset();
                isCheckingAttack = false;
                return false;
            }
        }
        return true;
    }

    private void CheckAttackReady()
    {
        if (Time.Elapsed - lastAttackTime > attackDelay && isActive)
        {
            SetNextState(State.ATTACK);
            hasAttackDelay = false;
        }
        isCheckingAttack = false;
    }

    /// <summary>
    /// Called each time the side starts fighting: the next attack may come at once, the passive
    /// skills go on afresh, and the cooldowns move by the time the side stood still.
    /// </summary>
    public void ResetAttackAndSkillTime(float lostTime)
    {
        lastAttackTime = Time.Elapsed - 3f;
        if (skillsManager == null) return;
        foreach (var record in skillsManager.passiveSkills.ToArray()) QVData.GetUnitSkill(record)?.Activate(this, this);
        skillsManager.AddLostTime(lostTime);
    }

    /// <summary>Test hook: casts the n-th skill (from 1) of the unit's active skills.</summary>
    public void TestUnitOnSkill(int number)
    {
        if (skillsManager == null || number < 1 || number > skillsManager.activeSkills.Count) return;
        currentSkillData = skillsManager.activeSkills[number - 1];
        SetNextState(State.SKILL_TEST);
    }
}

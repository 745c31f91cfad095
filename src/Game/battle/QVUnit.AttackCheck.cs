using System.Collections;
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
        StartRoutine(nameof(CoroutineCheckAttack));
    }

    private IEnumerator CoroutineCheckAttack()
    {
        if (isCheckingAttack) yield break;
        isCheckingAttack = true;
        if (!hasAttackDelay)
        {
            var rate = AttackRateSum();
            attackDelay = Host.Rng.Range(0.8f * rate, 1.2f * rate);
            hasAttackDelay = true;
        }
        yield return null;
        if (buffStat.skillsAvailable && skillsManager != null && control != null && Time.Elapsed - control.idleStartTime > SideSkillGap)
        {
            currentSkillData = skillsManager.GetRandomReadySkill(Host.Rng);
            if (currentSkillData != null && IsAbleSkill() && isActive)
            {
                SetNextState(State.SKILL);
                control.idleStartTime = Time.Elapsed;
                currentSkillData.Reset();
                isCheckingAttack = false;
                yield break;
            }
        }
        yield return null;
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

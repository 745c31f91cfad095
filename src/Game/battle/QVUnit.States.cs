/*
 * Runs the unit's behaviour as coroutines, with m_State as the shared signal: a routine plays its
 * animation, yields frame by frame, and passes control on through NextState. Looping states end
 * only when something changes m_State, while timed ones wait out an animation's length and pick
 * their successor with SetNextState first. Attack and skill routines also fill the target list
 * before their animation starts, because the blow comes from an animation event. ChangeState cuts
 * in from outside by stopping the running routine, so code after a routine's loop runs only when
 * that routine sees the change itself.
 */
using System.Collections;
using Engine;
using QV.App;

namespace QV.Battle;

/// <summary>
/// One routine per state, named after it. Each runs its entry once, then watches every frame for
/// a change of state, and starts the routine of the new state when it sees one.
/// </summary>
public partial class QVUnit
{
    public static readonly Color DeadTint = new(1f, 0.5f, 0.5f, 1f);
    private const int FxWinPlayer = 7; // QVFxType.WIN_PLAYER
    /// <summary>
    /// Held once because Enum.GetValues builds a new array on each call, and StopStateRoutine walks
    /// the states at every forced change.
    /// </summary>
    private static readonly State[] AllStates = Enum.GetValues<State>();

    /// <summary>Stops whichever state routine runs, also one that has not yet seen a state set from outside.</summary>
    public void StopStateRoutine()
    {
        foreach (var s in AllStates) StopRoutine(RoutineName(s));
    }

    protected bool PlayState(string name, bool loop) => skeletonHandle != null && skeletonHandle.PlayAnimationForState(name, 0, loop);

    /// <summary>Seconds of the state's animation; 0 when the skeleton has none.</summary>
    public float StateLength(string name) => skeletonHandle?.GetAnimationTimeByName(name) ?? 0f;

    /// <summary>
    /// A missing record counts as number 0, so a name always comes out; AniNum 3 gives the prefix
    /// followed by "3".
    /// </summary>
    public static string SkillAnimationName(QVSkillData? record) => SkillAnimationPrefix + (record?.AniNum ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// True without a skeleton, so callers skip PlayState, and Hidden skips its wait as well.
    /// </summary>
    private bool IsPlaying(string name) => skeletonHandle == null || skeletonHandle.IsAnimationHandleState(name, 0);

    private IEnumerator START_STATE()
    {
        yield return null;
        NextState();
    }

    private IEnumerator WAIT_STATE()
    {
        isCheckingAttack = false;
        // Ends an attack check begun earlier; it is a routine of its own and would otherwise run
        // on while the unit waits.
        StopRoutine(nameof(CoroutineCheckAttack));
        PlayState("IDLE", true);
        while (m_State == State.WAIT) yield return null;
        NextState();
    }

    protected virtual IEnumerator IDLE_STATE()
    {
        // A dying unit never idles, whatever set the state.
        if (m_PrevState == State.WILL_DEAD)
        {
            SetNextState(State.WILL_DEAD);
            NextState();
            yield break;
        }
        // Started only when it is not already playing, so coming back to idle does not restart the
        // loop.
        if (!IsPlaying("IDLE")) PlayState("IDLE", true);
        while (m_State == State.IDLE)
        {
            CheckAttackWhileFighting();
            yield return null;
        }
        NextState();
    }

    private IEnumerator ATTACK_STATE() => PlayAttack(test: false);

    private IEnumerator ATTACK_TEST_STATE() => PlayAttack(test: true);

    // The blow itself comes from the animation's "attack" event.
    private IEnumerator PlayAttack(bool test)
    {
        // With no record, or an animation of length 0, the wait below is passed in the same frame.
        var record = attackSkillData;
        var start = Time.Elapsed;
        var length = 0f;
        if (record != null)
        {
            // Must come before PlayState, so the targets are known when the animation's event
            // fires.
            CollectTargetList(record);
            var name = SkillAnimationName(record);
            PlayState(name, false);
            length = StateLength(name);
            // When no new effect is made, the reference to the earlier one is kept.
            castingEffect = PlayOnceEffect(record.EffectSet.CastingRoot, effectPos?.rootPos, length) ?? castingEffect;
            PlayOnceEffect(record.EffectSet.CastingTarget, FirstFirePoint, length);
        }
        while (Time.Elapsed - start < length) yield return null;
        if (isActive)
        {
            if (test) SetNextState(State.IDLE_TEST);
            else
            {
                // Stamped as the animation ends, not as it begins.
                lastAttackTime = Time.Elapsed;
                // A WILL_DEAD set during the swing is left standing, so the hand-over leads to
                // dying rather than to idle.
                if (m_State != State.WILL_DEAD) SetNextState(State.IDLE);
            }
        }
        NextState();
    }

    private IEnumerator SKILL_STATE() => PlaySkill(test: false);

    private IEnumerator SKILL_TEST_STATE() => PlaySkill(test: true);

    // The skill takes effect on the animation's "skill" or "attack" event.
    private IEnumerator PlaySkill(bool test)
    {
        var record = currentSkillData;
        var name = SkillAnimationName(record);
        if (record != null) CollectTargetList(record);
        var start = Time.Elapsed;
        PlayState(name, false);
        var length = StateLength(name);
        // Runs beside this routine instead of being yielded on, so the effect does not lengthen
        // the cast.
        StartRoutine(CastingEffectRoutine(length));
        while (Time.Elapsed - start < length) yield return null;
        if (test) currentSkillData?.Reset();
        if (isActive) SetNextState(test ? State.IDLE_TEST : State.IDLE);
        NextState();
    }

    private IEnumerator STUN_STATE() => Looping("STUN", State.STUN);

    private IEnumerator WALK_STATE() => Looping("WALK", State.WALK);

    private IEnumerator IDLE_TEST_STATE()
    {
        if (!IsPlaying("IDLE")) PlayState("IDLE", true);
        while (m_State == State.IDLE_TEST) yield return null;
        NextState();
    }

    /// <summary>
    /// The caller passes its own state; with any other, the loop would end at once.
    /// </summary>
    private IEnumerator Looping(string animation, State own)
    {
        PlayState(animation, true);
        while (m_State == own) yield return null;
        NextState();
    }

    private IEnumerator WILL_DEAD_STATE()
    {
        // Runs once on entry; after it the routine only waits for another caller to move the state
        // on.
        EnterWillDead();
        while (m_State == State.WILL_DEAD) yield return null;
        NextState();
    }

    private IEnumerator WILL_REVIVAL_STATE()
    {
        while (m_State == State.WILL_REVIVAL) yield return null;
        NextState();
    }

    protected virtual IEnumerator DEAD_STATE()
    {
        PlayState("DEAD", false);
        yield return Wait.Seconds(StateLength("DEAD"));
        // Revived while the fall played (a new life has begun): the state the revival set goes on.
        if (m_State != State.DEAD && !dyingStarted)
        {
            NextState();
            yield break;
        }
        // Also reached when m_State has changed but dyingStarted is still set: the death then runs
        // to its end. A player's unit stays on the field as DEAD_IDLE, any other fades and leaves.
        if (team == QVControl.TeamType.PLAYER)
        {
            SetNextState(State.DEAD_IDLE);
            NextState();
            yield break;
        }
        fadeColor?.OnFadeColor(QVFadeColor.ColorProperty, new Color(1f, 1f, 1f, 0f), 1f);
        yield return Wait.Seconds(1f);
        // Comes a second after the fade starts, so the fade can be seen; no state follows, and the
        // routine ends here.
        LeaveField();
    }

    private IEnumerator DEAD_IDLE_STATE()
    {
        PlayState("DEAD_IDLE", true);
        fadeColor?.ApplyColor(QVFadeColor.ColorProperty, DeadTint);
        // A missing skillsManager fails the pattern just as a count of 0 does.
        if (skillsManager is { deadSkillCount: > 0 }) ApplyDeadSkill();
        while (m_State == State.DEAD_IDLE) yield return null;
        fadeColor?.Init();
        NextState();
    }

    private IEnumerator HIT_STATE()
    {
        PlayState("HIT", false);
        // m_State is not watched during this wait; a change that must cut the hit short has to go
        // through ChangeState.
        yield return Wait.Seconds(StateLength("HIT"));
        SetNextState(State.IDLE);
        NextState();
    }

    private IEnumerator HIDE_IDLE_STATE() => Hidden(State.HIDE_IDLE, attacks: true);

    private IEnumerator HIDE_WAIT_STATE() => Hidden(State.HIDE_WAIT, attacks: false);

    private IEnumerator Hidden(State own, bool attacks)
    {
        DeactivateAggro();
        SetHide(true, true, 1f, 0.2f, 1f);
        if (!IsPlaying("IDLE"))
        {
            // Lets the current skill's animation play out before idle replaces it; m_State is not
            // looked at until this wait is over.
            var wait = StateLength(SkillAnimationName(currentSkillData));
            yield return Wait.Seconds(wait);
            PlayState("IDLE", true);
        }
        while (m_State == own)
        {
            // The only difference between the two hidden states: HIDE_IDLE goes on attacking,
            // HIDE_WAIT does not.
            if (attacks) CheckAttackWhileFighting();
            yield return null;
        }
        SetHide(false, true, 0.3f, 1f, 1f);
        NextState();
    }

    private IEnumerator WIN_STATE()
    {
        PlayState("SKILL", true);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, FxWinPlayer);
        while (m_State == State.WIN) yield return null;
        NextState();
    }

    private IEnumerator LOST_STATE()
    {
        while (m_State == State.LOST)
        {
            // Setting IDLE does not leave at once: the routine yields one more frame, then the
            // loop test fails and NextState runs.
            if (IsSleep()) SetNextState(State.IDLE);
            yield return null;
        }
        NextState();
    }
}

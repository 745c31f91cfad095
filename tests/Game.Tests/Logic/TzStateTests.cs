/*
 * Checks the TzState state machine through Flow, a small machine whose routines write to a list as
 * they start and end. SetNextState just changes the state; the running routine notices at its next
 * pass, leaves its loop and calls NextState, which starts the routine of the new state. InitState
 * and Goto start a routine at once.
 */
using System.Collections;
using Engine;
using Tz;

namespace Game.Tests.Logic;

public sealed class TzStateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Flow flow;

    public TzStateTests() => flow = new SceneObject("flow").AddComponent<Flow>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Two_changes_in_a_row_keep_the_first_as_previous()
    {
        // No routine has been started, so both changes merely update the current and previous
        // state.
        flow.SetNextState(Step.A);
        flow.SetNextState(Step.B);
        Assert.Equal(Step.A, flow.PrevState);
        Assert.Equal(Step.B, flow.GetState());
        Assert.Empty(flow.Entered);
    }

    [Fact]
    public void A_change_takes_effect_at_the_running_routines_next_pass()
    {
        flow.InitState(Step.A);
        Assert.Equal(["A"], flow.Entered);
        flow.SetNextState(Step.B);
        Assert.Equal(["A"], flow.Entered);
        // In this one frame A sees the new state, writes "A done" and calls NextState, and B
        // writes its entry.
        host.RunFrame();
        Assert.Equal(["A", "A done", "B"], flow.Entered);
        Assert.Equal(Step.A, flow.PrevState);
    }

    [Fact]
    public void Changing_to_the_current_state_does_not_restart_it()
    {
        flow.InitState(Step.A);
        // The change is recorded, with A now its own previous state, but A's loop condition still
        // holds.
        flow.SetNextState(Step.A);
        host.RunFrames(3);
        Assert.Equal(Step.A, flow.PrevState);
        Assert.Equal(["A"], flow.Entered);
    }

    [Fact]
    public void Goto_the_current_state_runs_a_second_routine_beside_the_first()
    {
        var first = flow.InitState(Step.A)!;
        var second = flow.Goto(Step.A)!;
        Assert.True(first.IsRunning);
        Assert.True(second.IsRunning);
        Assert.Equal(["A", "A"], flow.Entered);
    }

    [Fact]
    public void StopState_after_a_change_stops_the_new_states_routine_not_the_old_one()
    {
        var a = flow.InitState(Step.A)!;
        flow.SetNextState(Step.B);
        // StopState goes by the current state. That is B, which has no routine yet, so A's goes on
        // until the state is A again.
        flow.StopState();
        Assert.True(a.IsRunning);

        flow.SetNextState(Step.A);
        flow.StopState();
        Assert.False(a.IsRunning);
    }

    [Fact]
    public void A_state_without_a_routine_starts_nothing()
    {
        Assert.Null(flow.Goto(Step.NoRoutine));
        Assert.Equal(0, host.Routines.Count);
    }

    [Fact]
    public void Disabling_the_object_stops_the_routine_and_keeps_the_state()
    {
        var b = flow.InitState(Step.B)!;
        flow.SceneObject.SetActive(false);
        Assert.False(b.IsRunning);
        Assert.Equal(Step.B, flow.GetState());
        flow.SceneObject.SetActive(true);
        host.RunFrames(2);
        // Turning the object on again does not start the routine again.
        Assert.Equal(["B"], flow.Entered);
    }

    public enum Step { A, B, NoRoutine }

    /// <summary>
    /// Each routine is named after its state plus "_STATE". NoRoutine has none, so Goto returns
    /// null for it.
    /// </summary>
    public sealed class Flow : TzState<Step>
    {
        public readonly List<string> Entered = new();

        private IEnumerator A_STATE()
        {
            Entered.Add("A");
            while (m_State == Step.A) yield return null;
            Entered.Add("A done");
            NextState();
        }

        private IEnumerator B_STATE()
        {
            Entered.Add("B");
            while (m_State == Step.B) yield return null;
            NextState();
        }
    }
}

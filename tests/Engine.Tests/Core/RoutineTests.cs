/*
 * Tests how routines, the enumerators handed to a component's StartRoutine, are stepped, waited
 * on, stopped and restarted. Each test builds a HeadlessHost, puts a component on a SceneObject
 * and moves time on by hand with RunFrame, so the results depend on frame counts and not on the
 * clock. StartRoutine itself runs the body to its first yield; later steps happen inside RunFrame,
 * between Update and LateUpdate. The components note their progress in lists and flags, which the
 * tests then check.
 */
using System.Collections;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_to_its_first_yield_then_once_per_frame_after_update()
    {
        using var host = new HeadlessHost();
        var p = new SceneObject("p").AddComponent<Probe>();
        // Uses up frame 1 and clears its log entries, so the list below starts with what
        // StartRoutine itself causes.
        host.RunFrame();
        p.Log.Clear();
        p.StartRoutine(p.Count(2));
        Assert.Equal(["tick@1"], p.Log);
        host.RunFrame();
        host.RunFrame();
        // Count(2) ticks at once in frame 1, ticks again in frame 2 and ends in frame 3. Each
        // resumption sits between Update and LateUpdate of its frame.
        Assert.Equal(["tick@1", "Update@2", "tick@2", "LateUpdate@2", "Update@3", "done@3", "LateUpdate@3"], p.Log);
    }

    [Fact]
    public void A_finished_handle_started_again_is_a_new_routine_and_a_listed_one_is_not_taken()
    {
        using var host = new HeadlessHost();
        var p = new SceneObject("p").AddComponent<Probe>();
        host.RunFrame();
        // The third argument offers an old handle for reuse; with null there is none to take.
        var first = p.StartRoutine(p.Count(5), "count", null);
        // Still running: a new handle.
        Assert.NotSame(first, p.StartRoutine(p.Count(0), "count", first));
        // Stopped, but the scheduler's list holds it until its next pass: not taken either.
        first.Stop();
        Assert.NotSame(first, p.StartRoutine(p.Count(0), "count", first));
        // This pass drops the stopped routine from the scheduler's list, and from here on the
        // handle is free to be reused. The frame count becomes 2.
        host.RunFrame();

        var id = first.Id;
        p.Log.Clear();
        var again = p.StartRoutine(p.Count(2), "count", first);
        Assert.Same(first, again);
        Assert.True(again.IsRunning);
        // The object is the same but the id is new, so an id kept from the earlier run does not
        // match the new one.
        Assert.NotEqual(id, again.Id);
        host.RunFrame();
        Assert.Equal(["tick@2", "Update@3", "tick@3", "LateUpdate@3"], p.Log);
        // It answers to its name like any routine, and runs no further once stopped.
        p.StopRoutine("count");
        // Left running, Count(2) would have logged its "done" in frame 4, the first of these two
        // frames.
        host.RunFrames(2);
        Assert.True(again.IsDone);
        Assert.DoesNotContain(p.Log, l => l.StartsWith("done", StringComparison.Ordinal));
        Assert.Equal(0, host.Routines.Count);
    }

    [Fact]
    public void Started_during_update_it_still_waits_a_whole_frame()
    {
        using var host = new HeadlessHost();
        var s = new SceneObject("s").AddComponent<StartsInUpdate>();
        // Update of frame 1 starts the routine, and the routine pass of that same frame comes
        // after it. That pass must not resume the newcomer, or "second@1" would appear.
        host.RunFrame();
        Assert.Equal(["first@1"], s.Log);
        host.RunFrame();
        Assert.Equal(["first@1", "second@2"], s.Log);
    }

    /// <summary>
    /// Game time advances by frame time times scale: 0.3 s at scale 0.5 gains 0.05 s a frame and
    /// needs 6 frames. Realtime ignores the scale, so it takes 3 frames even at scale 0. A wait of
    /// zero seconds still costs one frame.
    /// </summary>
    public static TheoryData<string, float, float, int> WaitCases => new()
    {
        // kind, seconds, time scale, frames (at 0.1 s) until it resumes
        { "seconds", 0.3f, 1f, 3 },
        { "seconds", 0.3f, 0.5f, 6 },
        { "realtime", 0.3f, 0.5f, 3 },
        { "realtime", 0.3f, 0f, 3 },
        { "seconds", 0f, 1f, 1 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_count_game_or_unscaled_time(string kind, float seconds, float scale, int frames)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var w = new SceneObject("w").AddComponent<Waiter>();
        host.Time.TimeScale = scale;
        w.StartRoutine(w.WaitThenMark(kind == "seconds" ? Wait.Seconds(seconds) : Wait.Realtime(seconds)));
        // Stops one frame short to show that the wait does not end early. For the one-frame case
        // this runs no frame at all, which shows that StartRoutine does not pass a zero wait by
        // itself.
        host.RunFrames(frames - 1);
        Assert.False(w.Done);
        host.RunFrame();
        Assert.True(w.Done);
    }

    [Fact]
    public void Game_time_waits_freeze_at_time_scale_zero()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var w = new SceneObject("w").AddComponent<Waiter>();
        w.StartRoutine(w.WaitThenMark(Wait.Seconds(0.2f)));
        host.Time.TimeScale = 0;
        // Fifty frames are 5 s of unscaled time, far beyond the 0.2 s wait, so a wait that counted
        // the wrong clock would have ended here.
        host.RunFrames(50);
        Assert.False(w.Done);
        host.Time.TimeScale = 1;
        // The wait still has its whole 0.2 s to go, which is two frames of 0.1 s.
        host.RunFrames(2);
        Assert.True(w.Done);
    }

    [Fact]
    public void Until_while_nested_enumerators_handles_and_async_operations_resume_when_ready()
    {
        using var host = new HeadlessHost();
        var w = new SceneObject("w").AddComponent<Waiter>();
        var flag = false;
        var op = new ManualOperation();
        // Needs three frames, so it has already finished when the outer routine gets to yield its
        // handle. Waiting on a finished handle must not hang.
        var inner = w.StartRoutine(w.Frames(3));
        var outer = w.StartRoutine(w.Sequence(() => flag, op, inner));
        host.RunFrames(5);
        Assert.Equal(["until"], w.Steps);
        flag = true;
        host.RunFrame();
        Assert.Equal(["until", "while"], w.Steps);
        op.IsDone = true;
        host.RunFrame();
        // Contains and not Equal, because this check leaves open how many further steps fit into
        // the same frame.
        Assert.Contains("async", w.Steps);
        host.RunFrames(3);
        Assert.Equal(["until", "while", "async", "handle", "nested-in", "nested-out", "end"], w.Steps);
        Assert.True(outer.IsDone);
    }

    [Fact]
    public void An_unknown_yield_value_is_an_error()
    {
        using var host = new HeadlessHost();
        var w = new SceneObject("w").AddComponent<Waiter>();
        // The error comes out of StartRoutine and not out of a later frame, because the first
        // yield is reached during the call.
        var e = Assert.Throws<InvalidOperationException>(() => w.StartRoutine(w.YieldsNumber()));
        Assert.Contains("Int32", e.Message);
    }

    [Fact]
    public void Inactive_or_destroyed_hosts_stop_routines_but_disabling_the_component_does_not()
    {
        using var host = new HeadlessHost();
        var p = new SceneObject("p").AddComponent<Probe>();
        var r = p.StartRoutine(p.Looping());
        p.Enabled = false;
        host.RunFrame();
        Assert.True(r.IsRunning);
        Assert.Contains("loop@1", p.Log);

        p.SceneObject.SetActive(false);
        // Checked without running a frame: deactivating the object ends the routine at once.
        // Activating it again below does not bring the routine back.
        Assert.True(r.IsDone);
        p.SceneObject.SetActive(true);
        host.RunFrame();
        Assert.True(r.IsDone);
        Assert.Throws<InvalidOperationException>(() => { p.SceneObject.SetActive(false); p.StartRoutine(p.Looping()); });
    }

    [Fact]
    public void Stopping_by_name_stops_only_routines_started_under_that_name()
    {
        using var host = new HeadlessHost();
        var s = new SceneObject("s").AddComponent<Named>();
        // Given a string, StartRoutine looks up the component's method of that name and remembers
        // the name for StopRoutine. A name with no such method throws, as the last line checks.
        var byName = s.StartRoutine("IDLE_STATE");
        var other = s.StartRoutine("MOVE_STATE");
        // Runs the same body as byName but was started from an enumerator, so it carries no name
        // and survives the stop by name.
        var anonymous = s.StartRoutine(s.IDLE_STATE());
        s.StopRoutine("IDLE_STATE");
        Assert.True(byName.IsDone);
        Assert.True(other.IsRunning);
        Assert.True(anonymous.IsRunning);
        Assert.Equal("MOVE_STATE", other.Name);
        byName.Stop(); // stopping a finished routine does nothing
        Assert.NotEqual(byName.Id, other.Id);
        Assert.Throws<MissingMethodException>(() => s.StartRoutine("NO_SUCH_STATE"));
    }

    [Fact]
    public void Invoke_calls_after_game_time_and_can_be_cancelled()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var p = new SceneObject("p").AddComponent<Probe>();
        var calls = 0;
        p.Invoke(() => calls++, 0.25f);
        // Adds 100 so that a cancelled call that ran anyway could not be mistaken for the valid
        // one.
        var cancelled = p.Invoke(() => calls += 100, 0.25f);
        cancelled.Stop();
        // After two frames 0.2 s have passed, less than the 0.25 s delay; the third frame reaches
        // 0.3 s and makes the call.
        host.RunFrames(2);
        Assert.Equal(0, calls);
        host.RunFrame();
        Assert.Equal(1, calls);
        // Further frames must not repeat the call, as Invoke fires once.
        host.RunFrames(5);
        Assert.Equal(1, calls);
    }

    private sealed class StartsInUpdate : Component
    {
        public List<string> Log = new();
        private bool started;

        protected override void Update()
        {
            // Without this guard a further routine would start in each frame's Update and mix its
            // entries into the log.
            if (started) return;
            started = true;
            StartRoutine(Body());
        }

        private IEnumerator Body()
        {
            Log.Add("first@" + Time.FrameCount);
            yield return null;
            Log.Add("second@" + Time.FrameCount);
        }
    }

    private sealed class Waiter : Component
    {
        public bool Done;
        public List<string> Steps = new();

        public IEnumerator WaitThenMark(Wait wait)
        {
            yield return wait;
            Done = true;
        }

        public IEnumerator Frames(int n)
        {
            // Ends in the n-th frame after its start; with n = 0 it never yields and is finished
            // as soon as it is started.
            for (var i = 0; i < n; i++) yield return null;
        }

        public IEnumerator Sequence(Func<bool> flag, IAsyncOperation op, Routine handle)
        {
            Steps.Add("until");
            yield return Wait.Until(flag);
            Steps.Add("while");
            // The condition is the opposite of the one above, so the same change of flag lets both
            // waits through.
            yield return Wait.While(() => !flag());
            yield return op;
            Steps.Add("async");
            yield return handle;
            Steps.Add("handle");
            // The yielded enumerator runs to its end before this body goes on, which puts "end"
            // after "nested-out".
            yield return Nested();
            Steps.Add("end");
        }

        private IEnumerator Nested()
        {
            Steps.Add("nested-in");
            yield return null;
            Steps.Add("nested-out");
        }

        public IEnumerator YieldsNumber()
        {
            yield return 5;
        }
    }

    /// <summary>
    /// Both bodies loop for ever, so a handle on one of them can be done only because something
    /// stopped it. The method names are looked up as strings by the test; renaming a method means
    /// changing the strings too.
    /// </summary>
    private sealed class Named : Component
    {
        public IEnumerator IDLE_STATE()
        {
            while (true) yield return null;
        }

        public IEnumerator MOVE_STATE()
        {
            while (true) yield return null;
        }
    }

    /// <summary>
    /// An operation that finishes when the test says so, which lets the test choose the frame in
    /// which a waiting routine goes on.
    /// </summary>
    private sealed class ManualOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }
    }
}

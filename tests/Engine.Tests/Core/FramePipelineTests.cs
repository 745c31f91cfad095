/*
 * Pins down the order of phases within one host frame and how scaled, unscaled and fixed time
 * advance. Each test drives a HeadlessHost frame by frame with a known frame time, so step counts
 * and elapsed times can be worked out by hand. For the phase order, a Recorder component and a
 * PhaseSpy system write into one shared list, which shows how component calls and system calls
 * interleave.
 */
using System.Collections;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class FramePipelineTests
{
    [Fact]
    public void One_frame_runs_input_fixed_update_routines_late_layout_then_drawing()
    {
        using var host = new HeadlessHost(new HostOptions { FixedDeltaTime = 1f / 60f });
        var log = new List<string>();
        // Both recorders must use the same list; with separate lists the order between them would
        // be lost.
        host.GetSystem<PhaseSpy>().Log = log;
        var obj = new SceneObject("o");
        var c = obj.AddComponent(new Recorder { Log = log });
        host.RunFrame(); // Start happens here
        log.Clear();
        c.StartRoutine(c.Tick());
        // Drops whatever starting the routine may have logged, so the list holds exactly one
        // frame.
        log.Clear();
        host.RunFrame();
        Assert.Equal(["input", "fixed-component", "fixed-system", "update", "routine", "late", "layout", "draw"], log);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_a_step_of_zero_never_steps()
    {
        using var host = new HeadlessHost(new HostOptions { FixedDeltaTime = 0.02f }, frameTime: 0.01f);
        var spy = host.GetSystem<PhaseSpy>();
        host.RunFrames(10);
        // Ten frames of 0.01 s make 0.1 s of game time, which holds five steps of 0.02 s.
        Assert.Equal(5, spy.FixedSteps);

        host.Time.TimeScale = 0;
        host.RunFrames(10);
        Assert.Equal(5, spy.FixedSteps);

        host.Time.TimeScale = 1;
        // Time runs again here, so only the zero step length can be what prevents further steps;
        // the count stays at 5.
        host.Time.FixedDeltaTime = 0;
        host.RunFrames(10);
        Assert.Equal(5, spy.FixedSteps);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_but_not_unscaled_time()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        host.RunFrames(5);
        host.Time.TimeScale = 0;
        host.RunFrames(5);
        // Only the first five frames count for game time, 5 × 0.1 = 0.5 s, while all ten count for
        // unscaled time, 1.0 s.
        Assert.Equal(0.5f, host.Time.Elapsed, 4);
        Assert.Equal(1.0f, host.Time.UnscaledElapsed, 4);
        Assert.Equal(0f, host.Time.DeltaTime);
        Assert.Equal(0.1f, host.Time.UnscaledDeltaTime, 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Time.TimeScale = -1);
    }

    [Fact]
    public void Run_until_names_what_it_waited_for()
    {
        using var host = new HeadlessHost();
        var e = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 0.5f, "the door to open"));
        Assert.Contains("the door to open", e.Message);
        // Half a second at 60 frames a second is 30 frames; the two spare frames leave room for
        // float rounding and the final check.
        Assert.InRange(host.Time.FrameCount, 30, 32);
    }

    private sealed class Recorder : Component
    {
        public List<string> Log = new();
        protected override void Update() => Log.Add("update");
        protected override void LateUpdate() => Log.Add("late");
        protected override void FixedUpdate() => Log.Add("fixed-component");

        public IEnumerator Tick()
        {
            while (true)
            {
                // Yielding before logging means that starting the routine writes nothing; the
                // entry comes when a frame resumes it.
                yield return null;
                Log.Add("routine");
            }
        }
    }

    /// <summary>
    /// No test adds this system by hand; GetSystem&lt;PhaseSpy&gt;() supplies the instance.
    /// </summary>
    public sealed class PhaseSpy : HostSystem
    {
        public List<string> Log = new();
        public int FixedSteps;
        protected override void OnInput() => Log.Add("input");
        protected override void OnFixedStep(float step) { FixedSteps++; Log.Add("fixed-system"); }
        protected override void OnLayout() => Log.Add("layout");
        protected override void OnDraw(DrawList list) => Log.Add("draw");
    }
}

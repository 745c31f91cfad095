/*
 * Checks InvokeRepeating and CancelInvoke: when calls come due, what ends them and which arguments
 * are refused. A Caller component supplies the schedule, taking either a delegate or a method
 * name, and RunFor moves the host's time forward so calls can be counted or timed.
 */
namespace Engine.Tests.Core;

public class RepeatingCallTests
{
    [Fact]
    public void Repeated_calls_come_after_the_delay_then_every_interval_without_drifting()
    {
        using var host = new HeadlessHost();
        var c = new SceneObject("o").AddComponent<Caller>();
        var times = new List<float>();
        c.InvokeRepeating(() => times.Add(host.Time.Elapsed), 3f, 5f);
        host.RunFor(60f);
        // 3, 8, ... 58: twelve calls, each within a frame of when it was due.
        Assert.Equal(12, times.Count);
        // Due times are computed from i, not from the previous call, so lateness that adds up
        // would fail. For i = 2 the call is due at 13 s and may come one frame of 1/60 s later;
        // 1e-3 covers float rounding.
        for (var i = 0; i < times.Count; i++) Assert.InRange(times[i], 3f + 5f * i - 1e-3f, 3f + 5f * i + 1f / 60f + 1e-3f);
    }

    [Fact]
    public void Calls_by_name_stop_when_cancelled_by_that_name_or_when_the_object_goes_inactive()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("o");
        var c = obj.AddComponent<Caller>();
        c.InvokeRepeating(nameof(Caller.Tick), 0f, 1f);
        host.RunFor(2.5f);
        var ticks = c.Ticks;
        // With no delay and an interval of 1 s, calls fall at 0, 1 and 2 s, which is three within
        // 2.5 s.
        Assert.Equal(3, ticks);
        c.CancelInvoke(nameof(Caller.Tick));
        host.RunFor(3f);
        Assert.Equal(ticks, c.Ticks);

        c.InvokeRepeating(nameof(Caller.Tick), 0f, 1f);
        obj.SetActive(false);
        obj.SetActive(true);
        host.RunFor(3f);
        // Only one more tick in 3 s: going inactive ended the repetition, and activating the
        // object again did not bring it back.
        Assert.Equal(ticks + 1, c.Ticks);
    }

    [Fact]
    public void Game_time_paused_holds_the_calls_and_bad_arguments_are_errors()
    {
        using var host = new HeadlessHost();
        var c = new SceneObject("o").AddComponent<Caller>();
        c.InvokeRepeating(nameof(Caller.Tick), 1f, 1f);
        host.Time.TimeScale = 0f;
        host.RunFor(5f);
        // The first call is due after 1 s of game time, which stands still at scale zero however
        // long the host runs.
        Assert.Equal(0, c.Ticks);
        // The interval must be above zero, though a zero delay is accepted; an unknown method name
        // fails at once rather than when the call is due.
        Assert.Throws<ArgumentOutOfRangeException>(() => c.InvokeRepeating(nameof(Caller.Tick), 0f, 0f));
        Assert.Throws<MissingMethodException>(() => c.InvokeRepeating("NoSuchMethod", 0f, 1f));
    }

    private sealed class Caller : Component
    {
        public int Ticks;
        public void Tick() => Ticks++;
    }
}

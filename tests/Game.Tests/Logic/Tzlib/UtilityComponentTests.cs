/*
 * Covers small components that depend on frame time: coroutine waits, the held-button check, the
 * frame rate display and the canvas fade. Each timed test picks a fixed frame time and counts
 * frames, so a limit can be checked just before and just after it is crossed. The button tests
 * talk through QVMessenger: a broadcast names the target, and PressListener records what that
 * target is sent.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class UtilityComponentTests
{
    [Fact]
    public void An_unscaled_wait_ends_in_real_time_even_while_the_game_is_paused()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var runner = new SceneObject("coroutine").AddComponent<TzCoroutine>();
        host.Time.TimeScale = 0;
        // At 0.1 seconds a frame, a 0.6 second wait is still running after five frames and done
        // after the sixth. The scaled wait started beside it cannot advance at time scale 0.
        var unscaled = runner.StartRoutine(runner.CoroutineWaitUnscaled(0.6f));
        var scaled = runner.StartRoutine(runner.CoroutineWaitScaled(0.6f));
        host.RunFrames(5);
        Assert.True(unscaled.IsRunning);
        host.RunFrame();
        Assert.True(unscaled.IsDone);
        Assert.True(scaled.IsRunning);
        // A zero wait finishes inside StartRoutine, without a frame and even though the game is
        // paused.
        Assert.True(runner.StartRoutine(runner.CoroutineWaitScaled(0)).IsDone);
    }

    /// <summary>
    /// The hold limit is 2 seconds. A hold of 1.5 stays silent, with no "up" either, while one of
    /// 2.1 sends the time and then "up" on release. The time sent is the limit, 2, not the length
    /// of the hold.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.1f, true)]
    public void A_held_button_tells_its_target_only_after_the_hold_time(float heldFor, bool fires)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var button = new SceneObject("button", rect: true).AddComponent<TzUIButtonPressed>();
        var target = new SceneObject("target").AddComponent<PressListener>();
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BUTTON_PRESSED_CHECK, true, target.SceneObject);

        button.OnPointerDown(null!);
        host.RunFor(heldFor);
        button.OnPointerUp(null!);

        Assert.Equal(fires ? ["time 2", "up"] : Array.Empty<string>(), target.Heard);
    }

    [Fact]
    public void Without_a_target_a_long_hold_sends_nothing()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var button = new SceneObject("button", rect: true).AddComponent<TzUIButtonPressed>();
        var target = new SceneObject("target").AddComponent<PressListener>();
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BUTTON_PRESSED_CHECK, true, target.SceneObject);
        // The same event with false withdraws the target again, so the three-second hold that
        // follows has nobody to tell and Fired stays false.
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BUTTON_PRESSED_CHECK, false, target.SceneObject);
        button.OnPointerDown(null!);
        host.RunFor(3f);
        button.OnPointerUp(null!);
        Assert.False(button.Fired);
        Assert.Empty(target.Heard);
    }

    /// <summary>
    /// One sample from inside each colour band; the exact borders between the bands are not pinned
    /// here.
    /// </summary>
    [Theory]
    [InlineData(8f, "red")]
    [InlineData(25f, "yellow")]
    [InlineData(45f, "white")]
    public void The_frame_rate_is_coloured_by_how_good_it_is(float rate, string colour)
    {
        var expected = colour switch { "red" => Color.Red, "yellow" => Color.Yellow, _ => Color.White };
        Assert.Equal(expected, TzHUDFPS.ColourFor(rate));
    }

    // Real frames a real second, whatever the game's time scale.
    [Theory]
    [InlineData(1f, 20, "20.00 FPS")]
    [InlineData(0.5f, 60, "60.00 FPS")]
    [InlineData(0f, 20, "20.00 FPS")]
    public void The_frame_rate_display_writes_the_real_rate_each_interval(float timeScale, int framesPerSecond, string shown)
    {
        // The frame time is derived from the wanted rate, so 20 frames a second gives 0.05
        // seconds. At time scale 0.5 a display using game time would be off by a factor of two,
        // and at 0 it would get no time at all.
        using var host = new HeadlessHost(frameTime: 1f / framesPerSecond);
        host.Time.TimeScale = timeScale;
        var obj = new SceneObject("fps", rect: true);
        var text = obj.AddComponent<UIText>();
        obj.AddComponent<TzHUDFPS>();
        // Just over half a second of frames, enough to complete one interval: 11 frames at 20 a
        // second are 0.55 seconds, and 31 at 60 are about 0.52.
        host.RunFrames(framesPerSecond / 2 + 1);
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void The_frame_rate_display_is_yellow_at_twenty()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var obj = new SceneObject("fps", rect: true);
        var text = obj.AddComponent<UIText>();
        obj.AddComponent<TzHUDFPS>();
        host.RunFrames(11);
        Assert.Equal(Color.Yellow, text.Color);
    }

    [Fact]
    public void A_fade_of_no_duration_lands_at_once_and_a_timed_fade_moves_in_a_line()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var group = new SceneObject("panel", rect: true).AddComponent<UICanvasGroup>();
        var runner = group.SceneObject.AddComponent<TzCoroutine>();
        // With no duration the coroutine ends inside StartRoutine, so the alpha is already 0
        // before a frame has run.
        var now = runner.StartRoutine(TzCanvasGroupFade.FadeOut(group, 0f, 0f));
        Assert.True(now.IsDone);
        Assert.Equal(0f, group.Alpha);

        runner.StartRoutine(TzCanvasGroupFade.FadeIn(group, 1f, 1f));
        host.RunFrames(5);
        Assert.Equal(0.5f, group.Alpha, 3);
        // Runs five frames past the end of the fade, so the alpha must stop at exactly 1 and not
        // overshoot.
        host.RunFrames(10);
        Assert.Equal(1f, group.Alpha);
    }

    /// <summary>
    /// AddListener is given the event and the component but no delegate, so the handlers are
    /// matched on the component itself. Keep the method names equal to the event names, and their
    /// parameters in step with what the button sends.
    /// </summary>
    private sealed class PressListener : Component
    {
        public List<string> Heard = new();

        protected override void Awake()
        {
            QVMessenger.AddListener(QVEvents.EVENT_BUTTON_PRESSED_TIME, this);
            QVMessenger.AddListener(QVEvents.EVENT_BUTTON_PRESSED_POINTER_UP, this);
        }

        public void EVENT_BUTTON_PRESSED_TIME(SceneObject button, float holdTime) => Heard.Add("time " + holdTime);
        public void EVENT_BUTTON_PRESSED_POINTER_UP() => Heard.Add("up");
    }
}

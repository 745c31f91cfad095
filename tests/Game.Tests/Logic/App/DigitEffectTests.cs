/*
 * Checks that a floating digit finds its way back to the object pool whether its run is
 * undisturbed, broken off by hiding, or cut short by an early return. Setup registers the digit
 * template and builds the pool; Show takes a digit, hangs it under the counter and starts it.
 * Frames last 0.05 s and the float 1 s, so the tests look shortly before and shortly after that
 * second. Pool counts and the digit's active state are the evidence.
 */
using System.Numerics;
using Engine;
using QV.App;
using Tz;

namespace QV.Tests.Logic.App;

public class DigitEffectTests
{
    private static (HeadlessHost Host, TzObjectPool Pool, SceneObject Counter) Setup()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        // The template is registered with the Prefab/ prefix, while the pool is asked for plain
        // UI_Digit. The two names have to stay in step.
        host.Templates.Register("Prefab/UI_Digit", () =>
        {
            var o = new SceneObject("UI_Digit", rect: true);
            o.AddComponent<UIText>();
            // Both tweens start disabled, so nothing moves until StartEffect. The one-second alpha
            // tween sets how long the digit lives.
            o.AddComponent(new TweenAlpha { From = 1, To = 0, Duration = 1f, Enabled = false });
            o.AddComponent(new TweenPosition { From = Vector3.Zero, To = new Vector3(0, 40, 0), Duration = 1f, Enabled = false });
            o.AddComponent<QVUIDigitEffect>();
            return o;
        });
        var pool = new SceneObject("pool").AddComponent<TzObjectPool>();
        var counter = new SceneObject("counter", rect: true);
        host.RunFrames(2);
        return (host, pool, counter);
    }

    private static QVUIDigitEffect Show(TzObjectPool pool, SceneObject counter)
    {
        var digit = pool.Take<QVUIDigitEffect>("UI_Digit")!;
        // Parent and active state come before StartEffect, because the digit's routine runs only
        // while it and its parents are active.
        digit.Transform.SetParent(counter.Transform, false);
        digit.SceneObject.SetActive(true);
        digit.StartEffect(false, true);
        return digit;
    }

    [Fact]
    public void A_digit_floats_for_its_alpha_time_and_then_is_back_in_the_pool()
    {
        var (host, pool, counter) = Setup();
        using var _ = host;
        var digit = Show(pool, counter);
        // 0.9 s is still inside the float; the 0.2 s that follow bring it to 1.1 s, past the end.
        host.RunFor(0.9f);
        Assert.True(digit.SceneObject.ActiveSelf);
        Assert.True(digit.Running);
        host.RunFor(0.2f);
        Assert.False(digit.SceneObject.ActiveSelf);
        Assert.False(digit.Running);
        Assert.Equal((1, 0), (pool.FreeCount("UI_Digit"), pool.InUseCount("UI_Digit")));
    }

    [Fact]
    public void A_digit_hidden_mid_float_and_shown_again_floats_anew_and_still_returns()
    {
        var (host, pool, counter) = Setup();
        using var _ = host;
        var digit = Show(pool, counter);
        host.RunFor(0.5f);
        counter.SetActive(false); // the screen under it closes: its routine stops, still marked running
        // Time spent hidden must neither finish the float nor send the digit back, so the pool
        // still has none free afterwards.
        host.RunFor(0.2f);
        counter.SetActive(true);
        Assert.True(digit.SceneObject.ActiveSelf);
        Assert.Equal(0, pool.FreeCount("UI_Digit"));
        // The float starts again from zero. Had it resumed after the first 0.5 s, it would have
        // ended 0.5 s into this stretch, and the digit would be gone by the next check.
        host.RunFor(0.9f);
        Assert.True(digit.SceneObject.ActiveSelf);
        host.RunFor(0.2f);
        Assert.False(digit.SceneObject.ActiveSelf);
        Assert.Equal((1, 0), (pool.FreeCount("UI_Digit"), pool.InUseCount("UI_Digit")));
    }

    [Fact]
    public void A_digit_given_back_mid_float_and_taken_again_shows_its_new_number()
    {
        var (host, pool, counter) = Setup();
        using var _ = host;
        var digit = Show(pool, counter);
        host.RunFor(0.5f);
        counter.SetActive(false);
        pool.Return(digit.SceneObject); // cleared while hidden: it goes back still marked running
        counter.SetActive(true);
        var again = Show(pool, counter);
        // The pool hands out the same object again, with its running mark left over from the
        // broken float. StartEffect must start anew in spite of that mark.
        Assert.Same(digit, again);
        // The old float would have ended at 0.5 + 0.5 = 1.0 s. A digit still showing here proves
        // that nothing left from the first run cuts the second one short.
        host.RunFor(0.5f);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.Equal(1, pool.InUseCount("UI_Digit"));
        // Now 1.1 s have passed since the second start, so the digit must be back.
        host.RunFor(0.6f);
        Assert.Equal((1, 0), (pool.FreeCount("UI_Digit"), pool.InUseCount("UI_Digit")));
    }
}

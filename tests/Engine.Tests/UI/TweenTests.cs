/*
 * Runs component tweens (`TweenScale`, `TweenAlpha`) and parameter tweens (`ParamTween`) on
 * simulated time and checks values, callbacks and lifetime. The scale tests share the `Scale`
 * helper; the others create their objects on a fixture's canvas. Time passes only through
 * `f.Host`, so a test sets up a tween, runs a given span and then reads the object or what the
 * callbacks stored. `Receiver` takes completions that are given by method name.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class TweenTests
{
    /// <summary>
    /// Builds a tween from scale 1 to 2 over one second, so that the scale reads as 1 plus the
    /// progress. The caller owns the returned fixture and disposes it through `using var _ = f`.
    /// </summary>
    private static (UIFixture F, TweenScale T) Scale(bool ignoreTimeScale, TweenStyle style = TweenStyle.Once)
    {
        var f = new UIFixture();
        var obj = UIFactory.Object("Pulse", f.Canvas.Transform);
        var t = obj.AddComponent<TweenScale>();
        t.From = Vector3.One;
        t.To = new Vector3(2);
        t.Duration = 1f;
        t.Style = style;
        t.IgnoreTimeScale = ignoreTimeScale;
        return (f, t);
    }

    /// <summary>
    /// Half a second should bring the scale to 1.5; with the game clock stopped only the tween that
    /// ignores the time scale gets there.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 1f)]
    public void AtTimeScaleZeroOnlyTweensIgnoringItMove(bool ignore, float expected)
    {
        var (f, t) = Scale(ignore);
        using var _ = f;
        f.Host.Time.TimeScale = 0;
        f.Host.RunFor(0.5f);
        Assert.Equal(expected, t.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void PingPongGoesBackAndForthAndNeverFinishes()
    {
        var (f, t) = Scale(true, TweenStyle.PingPong);
        using var _ = f;
        var finished = 0;
        t.OnFinished.AddListener(() => finished++);
        f.Host.RunFrame();
        // 1.5 s is one full run forward and half a run back; one more second reaches the start at
        // 2.0 s and turns forward again, to 1.5 once more. `IsForward` tells the two equal values
        // apart.
        f.Host.RunFor(1.5f);
        Assert.Equal(1.5f, t.Transform.LocalScale.X, 1);
        Assert.False(t.IsForward);
        f.Host.RunFor(1f);
        Assert.Equal(1.5f, t.Transform.LocalScale.X, 1);
        Assert.True(t.IsForward);
        Assert.Equal(0, finished);
        Assert.True(t.IsPlaying);
    }

    [Fact]
    public void ReverseResetAndFinish()
    {
        var (f, t) = Scale(true);
        using var _ = f;
        var finished = 0;
        t.OnFinished.AddListener(() => finished++);
        f.Host.RunFrame();
        // Runs past the one-second duration to show that the scale stops at 2 and does not
        // overshoot.
        f.Host.RunFor(1.2f);
        Assert.Equal(2f, t.Transform.LocalScale.X, 3);
        Assert.Equal(1, finished);
        Assert.False(t.IsPlaying);

        t.PlayReverse();
        f.Host.RunFor(0.5f);
        Assert.Equal(1.5f, t.Transform.LocalScale.X, 1);
        // Finishing jumps to the end of the current direction, here back to 1, and notifies again,
        // hence the count of 2.
        t.Finish();
        Assert.Equal(1f, t.Transform.LocalScale.X, 3);
        Assert.Equal(2, finished);

        t.PlayForward();
        t.ResetToBeginning();
        Assert.Equal(1f, t.Transform.LocalScale.X, 3);
        t.Delay = 0.5f;
        // Restarts with the delay in force: the first 0.5 s is spent waiting at scale 1, the next
        // brings the tween halfway.
        t.ResetToBeginning();
        f.Host.RunFor(0.5f);
        Assert.Equal(1f, t.Transform.LocalScale.X, 1);
        f.Host.RunFor(0.5f);
        Assert.Equal(1.5f, t.Transform.LocalScale.X, 1);
    }

    [Fact]
    public void AlphaTweensACanvasGroupAndBeginRestartsFromWhereItIs()
    {
        using var f = new UIFixture();
        var panel = UIFactory.Object("Panel", f.Canvas.Transform);
        var group = panel.AddComponent<UICanvasGroup>();
        // Fades to 0 in 0.5 s; the 0.6 s run leaves a margin.
        var t = TweenAlpha.Begin(panel, 0.5f, 0f);
        f.Host.RunFor(0.6f);
        Assert.Equal(0f, group.Alpha, 3);
        // A duration of 0 applies the target at once, with no frame in between. The component
        // already on the panel is reused, not joined by a second one.
        TweenAlpha.Begin(panel, 0f, 1f);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Same(t, panel.GetComponent<TweenAlpha>());
    }

    [Theory]
    [InlineData(EaseType.OutBounce)]
    [InlineData(EaseType.InOutElastic)]
    [InlineData(EaseType.OutBack)]
    [InlineData(EaseType.EaseIn)]
    [InlineData(EaseType.InOutExpo)]
    public void CurvesRunFromZeroToOne(EaseType ease)
    {
        Assert.Equal(0f, Ease.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Ease.Evaluate(ease, 1f), 4);
        // The name is the enum member with "ease" in front, so `EaseIn` is parsed from
        // "easeEaseIn" as well.
        Assert.Equal(ease, Ease.Parse("ease" + ease));
    }

    /// <summary>
    /// The methods are found by the names in "oncomplete", which the compiler does not check:
    /// renaming one means changing the string in the tests too. Both raise `Completed`, so a double
    /// call would show.
    /// </summary>
    private sealed class Receiver : Component
    {
        public int Completed;
        public object? Argument;
        public void OnCompleteFly() => Completed++;
        public void WithArgument(object? a) { Completed++; Argument = a; }
    }

    [Fact]
    public void AParamTweenMovesOnItsCurveAndCallsItsCompletionOnce()
    {
        using var f = new UIFixture();
        var obj = UIFactory.Object("Number", f.Canvas.Transform);
        var receiver = obj.AddComponent<Receiver>();
        obj.Transform.Position = new Vector3(100, 100, 0);
        var tween = ParamTween.MoveTo(obj, new TweenParams()
            .With("position", new Vector3(300, 100, 0))
            .With("time", 0.35f)
            .With("easetype", "easeOutExpo")
            .With("oncomplete", "OnCompleteFly"));
        f.Host.RunFor(1f);
        Assert.Equal(300f, obj.Transform.Position.X, 2);
        Assert.Equal(1, receiver.Completed);
        Assert.True(tween.IsDone);
        // A finished tween no longer counts on its object, and stopping it afterwards must not
        // harm that object.
        Assert.Equal(0, ParamTween.CountOn(obj));
        tween.Stop(); // finished: nothing happens
        Assert.True(obj.IsAlive);
    }

    [Fact]
    public void ValueTweensHandEachTypedUpdateCallbackItsOwnShape()
    {
        using var f = new UIFixture();
        // Nullable, so that a callback that never ran stays null and cannot pass for a zero value.
        Vector2? v2 = null;
        Vector3? v3 = null;
        Color? colour = null;
        float? progress = null;
        // The cast gives the lambda its parameter type, which must match the type of "from" and
        // "to".
        ParamTween.ValueTo(UIFactory.Object("A", f.Canvas.Transform), new TweenParams { ["from"] = Vector2.Zero, ["to"] = new Vector2(2, 4), ["time"] = 0.5f, ["onupdate"] = (Action<Vector2>)(v => v2 = v) });
        ParamTween.ValueTo(UIFactory.Object("B", f.Canvas.Transform), new TweenParams { ["from"] = Vector3.Zero, ["to"] = new Vector3(1, 2, 3), ["time"] = 0.5f, ["onupdate"] = (Action<Vector3>)(v => v3 = v) });
        ParamTween.ValueTo(UIFactory.Object("C", f.Canvas.Transform), new TweenParams { ["from"] = Color.White, ["to"] = new Color(0, 0.5f, 1, 0), ["time"] = 0.5f, ["onupdate"] = (Action<Color>)(c => colour = c) });
        // A moving tween's update is its progress, not a position.
        ParamTween.MoveTo(UIFactory.Object("D", f.Canvas.Transform), new TweenParams { ["position"] = new Vector3(5, 0, 0), ["time"] = 0.5f, ["onupdate"] = (Action<float>)(t => progress = t) });
        f.Host.RunFor(1f);
        Assert.Equal(new Vector2(2, 4), v2);
        Assert.Equal(new Vector3(1, 2, 3), v3);
        Assert.Equal(new Color(0, 0.5f, 1, 0), colour);
        Assert.Equal(1f, progress);
    }

    [Fact]
    public void ParamTweensWaitOnGameTimeUnlessTheyIgnoreIt()
    {
        using var f = new UIFixture();
        var target = UIFactory.Object("Target", f.Canvas.Transform);
        var receiver = target.AddComponent<Receiver>();
        var a = UIFactory.Object("A", f.Canvas.Transform);
        var b = UIFactory.Object("B", f.Canvas.Transform);
        // Stops game time before either tween is created, so `a` has to wait at 0 while `b` runs
        // to its end.
        f.Host.Time.TimeScale = 0;
        var values = new List<float>();
        ParamTween.ValueTo(a, new TweenParams { ["from"] = 0f, ["to"] = 10f, ["time"] = 0.5f, ["easetype"] = EaseType.Linear, ["onupdate"] = (Action<float>)values.Add });
        // The completion goes to another object than the one being scaled, and 42 is handed to the
        // method as its argument.
        ParamTween.ScaleTo(b, new TweenParams { ["scale"] = new Vector3(3), ["time"] = 0.5f, ["ignoretimescale"] = true, ["oncomplete"] = "WithArgument", ["oncompletetarget"] = target, ["oncompleteparams"] = 42 });
        f.Host.RunFor(1f);
        Assert.All(values, v => Assert.Equal(0f, v));
        Assert.Equal(3f, b.Transform.LocalScale.X, 3);
        Assert.Equal(1, receiver.Completed);
        Assert.Equal(42, receiver.Argument);
        // Once game time runs again the waiting tween carries on and reaches 10.
        f.Host.Time.TimeScale = 1;
        f.Host.RunFor(1f);
        Assert.Equal(10f, values[^1], 3);
    }

    [Fact]
    public void TweensDieWithTheirTargetAndANewMoveReplacesTheOld()
    {
        using var f = new UIFixture();
        var obj = UIFactory.Object("Unit", f.Canvas.Transform);
        var completed = 0;
        var first = ParamTween.MoveTo(obj, new TweenParams { ["x"] = 500f, ["time"] = 1f, ["oncomplete"] = (Action)(() => completed++) });
        // A second move on the same object ends the first at once: it reads as done, but its
        // completion is not called.
        var second = ParamTween.MoveTo(obj, new TweenParams { ["x"] = 50f, ["time"] = 1f, ["oncomplete"] = (Action)(() => completed++) });
        Assert.True(first.IsDone);
        Assert.NotEqual(first.Id, second.Id);
        // A shake is started beside the move and is expected to be running.
        var shake = ParamTween.ShakePosition(obj, new TweenParams { ["amount"] = new Vector3(5, 5, 0), ["time"] = 0.4f });
        Assert.False(shake.IsDone);
        f.Host.RunFor(0.3f);
        // Destroyed at 0.3 s, before the move's one second is over; the 2 s that follow would
        // expose a completion that still fires.
        SceneObject.Destroy(obj);
        f.Host.RunFor(2f);
        Assert.Equal(0, completed);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// The rotation starts at 10 rather than 0, so a shake that reset to zero would be caught. The
    /// frames run well past its 0.4 s.
    /// </summary>
    [Fact]
    public void ShakeReturnsToWhereItStarted()
    {
        using var f = new UIFixture();
        var cam = UIFactory.Object("Rig", f.Canvas.Transform);
        cam.Transform.LocalRotation = 10;
        ParamTween.ShakeRotation(cam, new TweenParams { ["amount"] = new Vector3(1, 1, 1) * 0.35f, ["time"] = 0.4f, ["islocal"] = true });
        f.Host.RunFrames(5);
        f.Host.RunFor(0.5f);
        Assert.Equal(10f, cam.Transform.LocalRotation, 4);
    }

    /// <summary>
    /// Keys are compared without regard to case, so "TIME" collides with "time" and is refused
    /// instead of replacing the first value.
    /// </summary>
    [Fact]
    public void TweenParamsRejectAKeyAddedTwice()
    {
        var p = new TweenParams().With("time", 1f);
        Assert.Throws<ArgumentException>(() => p.With("TIME", 2f));
    }
}

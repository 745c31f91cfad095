/*
 * Starts, times and ends one tween whose settings come from a table. The static starters go
 * through Begin, which stops a running tween of the same family, adds the component and lets
 * Configure read the settings. Update waits out the delay, calls Capture once, then each frame
 * applies the progress, reports it and, at full progress, calls Complete, which destroys the
 * component or rewinds it for another pass. The table is kept by reference and read again by
 * Capture and the callbacks, so later changes to it can still affect the tween.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A tween driven by a parameter table, living as a component on its target (so it dies with
/// it). Keys: "position", "x", "y", "z", "path", "amount", "scale", "rotation", "from", "to",
/// "color", "alpha", "time" (1), "delay" (0), "easetype" (OutExpo; an <see cref="EaseType"/> or
/// its name), "looptype" (none, loop, pingpong), "islocal" or "space", "ignoretimescale" (false),
/// "onupdate", "onupdatetarget", "oncomplete", "oncompletetarget", "oncompleteparams". A callback
/// is an Action (with the value for value tweens) or a method name called on the target object.
/// A new tween of the same kind on an object replaces the running one.
/// </summary>
public sealed partial class ParamTween : Component
{
    private static long nextId;

    private TweenParams parameters = new();
    private float time = 1f, delay, elapsed, delayLeft;
    private EaseType ease = EaseType.OutExpo;
    private TweenStyle loop;
    /// <summary>
    /// started marks that the delay has been loaded, captured that Capture has run; a shake stopped
    /// during its delay has no basis to return to.
    /// </summary>
    private bool isLocal, ignoreTimeScale, started, captured;
    /// <summary>
    /// One Vector4 fits each shape: positions and scales use XYZ, rotations X alone, colours RGBA
    /// as XYZW. For shakes, basis is the resting value and to holds the amount.
    /// </summary>
    private Vector4 from, to, basis;
    private Vector3[]? path;
    private ValueShape shape;

    public long Id { get; } = Interlocked.Increment(ref nextId);
    public ParamTweenKind Kind { get; private set; }
    public bool IsDone { get; private set; }

    public static ParamTween MoveTo(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.Move, p);
    public static ParamTween MoveBy(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.MoveBy, p);
    public static ParamTween ScaleTo(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.Scale, p);
    public static ParamTween RotateTo(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.Rotate, p);
    public static ParamTween ShakePosition(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.ShakePosition, p);
    public static ParamTween ShakeRotation(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.ShakeRotation, p);
    public static ParamTween ShakeScale(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.ShakeScale, p);
    public static ParamTween ValueTo(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.Value, p);
    public static ParamTween ColorTo(SceneObject target, TweenParams p) => Begin(target, ParamTweenKind.Color, p);

    /// <summary>Ends every tween on the object (and, when asked, its descendants) where it stands, without callbacks.</summary>
    public static void Stop(SceneObject target, bool includeChildren = false)
    {
        using (var cs = target.Components.Snapshot())
            foreach (var c in cs.Items)
                if (c is ParamTween t) t.Stop();
        if (!includeChildren) return;
        using var children = target.Transform.Children.Snapshot();
        foreach (var child in children.Items) Stop(child.SceneObject, true);
    }

    public static int CountOn(SceneObject target) => target.Components.Count(static c => c is ParamTween { IsDone: false });

    /// <summary>Stops this tween where it stands. A finished tween ignores it.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        // A shake stands at a random offset, so progress 1, where the offset is zero, puts the
        // target back at its basis. Before Capture the basis is still zero and must not be
        // applied.
        if (Kind is ParamTweenKind.ShakePosition or ParamTweenKind.ShakeRotation or ParamTweenKind.ShakeScale && captured) Apply(1f);
        SceneObject.Destroy(this);
    }

    private static ParamTween Begin(SceneObject target, ParamTweenKind kind, TweenParams p)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(p);
        // Runs before the new component is added, so the new tween cannot stop itself. A stopped
        // shake also restores its resting value before the new one captures it.
        using (var cs = target.Components.Snapshot())
            foreach (var c in cs.Items)
                if (c is ParamTween { IsDone: false } old && Family(old.Kind) == Family(kind)) old.Stop();
        var t = target.AddComponent<ParamTween>();
        t.Kind = kind;
        t.parameters = p;
        t.Configure();
        return t;
    }

    /// <summary>
    /// Move and MoveBy share 0, so either replaces the other, while a shake has its own number and
    /// leaves a move running. The fallback gives Value 7 + 7 = 14, clear of the fixed numbers 0 to
    /// 6.
    /// </summary>
    private static int Family(ParamTweenKind k) => k switch
    {
        ParamTweenKind.Move or ParamTweenKind.MoveBy => 0,
        ParamTweenKind.Scale => 1,
        ParamTweenKind.Rotate => 2,
        ParamTweenKind.ShakePosition => 3,
        ParamTweenKind.ShakeRotation => 4,
        ParamTweenKind.ShakeScale => 5,
        ParamTweenKind.Color => 6,
        _ => 7 + (int)k,
    };

    private void Configure()
    {
        time = MathF.Max(0, Float("time") ?? 1f);
        delay = MathF.Max(0, Float("delay") ?? 0f);
        // Takes the enum, its name or its number, so 4 means InQuad; a missing or null entry keeps
        // OutExpo.
        if (parameters.TryGetValue("easetype", out var e) && e != null)
            ease = e switch { EaseType et => et, string s => Ease.Parse(s), _ => (EaseType)Convert.ToInt32(e, System.Globalization.CultureInfo.InvariantCulture) };
        if (parameters.TryGetValue("looptype", out var l) && l != null) loop = ParseLoop(l);
        isLocal = Bool("islocal") ?? (parameters.TryGetValue("space", out var sp) && sp is string s2 && s2.Equals("self", StringComparison.OrdinalIgnoreCase));
        ignoreTimeScale = Bool("ignoretimescale") ?? false;
        // Checking here makes a callback of a wrong type fail when the tween is started, not in
        // some later frame.
        CheckCallback("oncomplete");
        CheckCallback("onupdate");
        if (Kind == ParamTweenKind.Value)
        {
            // Value tweens read nothing from the target, so both ends are fixed now and Capture
            // has no case for them. "from" alone sets the shape in which values are reported.
            if (!parameters.ContainsKey("from") || !parameters.ContainsKey("to"))
                throw new ArgumentException("A value tween needs \"from\" and \"to\".");
            (from, shape) = ToVector(parameters["from"]);
            (to, _) = ToVector(parameters["to"]);
        }
    }

    private static TweenStyle ParseLoop(object v) => v switch
    {
        TweenStyle ts => ts,
        string s when s.Equals("none", StringComparison.OrdinalIgnoreCase) || s.Equals("once", StringComparison.OrdinalIgnoreCase) => TweenStyle.Once,
        string s when s.Equals("loop", StringComparison.OrdinalIgnoreCase) => TweenStyle.Loop,
        string s when s.Equals("pingpong", StringComparison.OrdinalIgnoreCase) => TweenStyle.PingPong,
        int i => (TweenStyle)i,
        _ => throw new ArgumentException($"'{v}' is not a loop type."),
    };

    private void CheckCallback(string key)
    {
        if (!parameters.TryGetValue(key, out var cb) || cb == null) return;
        // These types match the cases in Call; a type allowed here without a case there would be
        // silently ignored.
        if (cb is not (string or Action or Action<object?> or Action<float> or Action<Vector2> or Action<Vector3> or Action<Color>))
            throw new ArgumentException($"\"{key}\" must be a method name or an Action, not {cb.GetType().Name}.");
    }

    protected override void Update()
    {
        if (IsDone) return;
        var dt = ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!started)
        {
            started = true;
            delayLeft = delay;
        }
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            // Time left over after the delay goes to the tween: with 0.05 left and a frame of
            // 0.08, it starts 0.03 in.
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (!captured) { Capture(); captured = true; }
        elapsed += dt;
        // A time of 0 skips the division and completes the pass in the first frame after the
        // delay.
        var t = time > 0 ? MathF.Min(elapsed / time, 1f) : 1f;
        Apply(t);
        CallUpdate(t);
        if (t >= 1f) Complete();
    }

    private void Complete()
    {
        switch (loop)
        {
            case TweenStyle.Once:
                // Set before the callback below, so a new tween started there does not try to stop
                // this one.
                IsDone = true;
                SceneObject.Destroy(this);
                break;
            case TweenStyle.Loop:
                // Time past the end is dropped, so the next pass counts from 0.
                elapsed = 0;
                break;
            case TweenStyle.PingPong:
                elapsed = 0;
                (from, to) = (to, from);
                // AlongPath reads the points, not from and to, so they must be turned round as
                // well.
                if (path != null) Array.Reverse(path);
                break;
        }
        // Reached after each pass, so a looping tween reports every time round.
        Call("oncomplete", "oncompletetarget", parameters.GetValueOrDefault("oncompleteparams"));
    }

    /// <summary>
    /// Value tweens report their current value, others the raw progress before the curve. A vector
    /// callback that does not fit the shape gets zero, a colour one white.
    /// </summary>
    private void CallUpdate(float t)
    {
        if (!parameters.TryGetValue("onupdate", out var cb) || cb == null) return;
        // Typed callbacks take the value as it is: boxing it would make garbage every frame of every tween.
        var isValue = Kind == ParamTweenKind.Value;
        switch (cb)
        {
            case Action a: a(); return;
            case Action<float> a when !isValue || shape == ValueShape.Float: a(isValue ? current.X : t); return;
            case Action<Vector2> a: a(isValue && shape == ValueShape.Vector2 ? new Vector2(current.X, current.Y) : Vector2.Zero); return;
            case Action<Vector3> a: a(isValue && shape == ValueShape.Vector3 ? new Vector3(current.X, current.Y, current.Z) : Vector3.Zero); return;
            case Action<Color> a: a(isValue && shape == ValueShape.Color ? new Color(current.X, current.Y, current.Z, current.W) : Color.White); return;
        }
        // Method names and object actions come here, where the value is boxed; "onupdateparams",
        // if given, replaces it as their argument.
        object value = isValue ? Shaped(current) : t;
        Call("onupdate", "onupdatetarget", parameters.GetValueOrDefault("onupdateparams") ?? value, value);
    }

    /// <summary>
    /// Object actions and named methods get argument; typed ones look at value, which is null on
    /// completion, so a float action then converts argument, or gets 0.
    /// </summary>
    private void Call(string key, string targetKey, object? argument, object? value = null)
    {
        if (!parameters.TryGetValue(key, out var cb) || cb == null) return;
        switch (cb)
        {
            case Action a: a(); break;
            case Action<object?> a: a(argument); break;
            case Action<float> a: a(value is float f ? f : Convert.ToSingle(argument ?? 0f, System.Globalization.CultureInfo.InvariantCulture)); break;
            case Action<Vector2> a: a(value is Vector2 v2 ? v2 : Vector2.Zero); break;
            case Action<Vector3> a: a(value is Vector3 v3 ? v3 : Vector3.Zero); break;
            case Action<Color> a: a(value is Color c ? c : Color.White); break;
            case string name:
                var target = parameters.GetValueOrDefault(targetKey) switch
                {
                    SceneObject o => o,
                    Component comp => comp.SceneObject,
                    Transform tr => tr.SceneObject,
                    _ => SceneObject,
                };
                if (target.IsAlive) MessageSender.Send(target, name, argument);
                break;
        }
    }
}

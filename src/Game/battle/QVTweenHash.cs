/*
 * Assembles tween parameters step by step: each AddHash method fixes one key and hands the table
 * and value to a shared helper, which returns the table for the next call. The first call may pass
 * null to start a table. The two remove methods work on scene objects instead and stop tweens
 * already running on them.
 */
using Engine;

namespace QV.Battle;

/// <summary>Builds the parameter tables of the parameter tweens, one named pair at a time, and removes running tweens.</summary>
public static class QVTweenHash
{
    /// <summary>
    /// Creates a table only when given null, so one chain keeps extending the same parameters. The
    /// value is passed on as a plain object: its type is not checked here.
    /// </summary>
    private static TweenParams Add(TweenParams? table, string name, object? value) => (table ?? new TweenParams()).With(name, value);

    /// <summary>
    /// Callers carry on with the returned table, since a null argument is not replaced on their
    /// side. For example, AddHash_time(null, 0.5f) followed by AddHash_y on its result gives a
    /// table with "time" 0.5 and "y".
    /// </summary>
    public static TweenParams AddHash_time(TweenParams? t, object? v) => Add(t, "time", v);
    public static TweenParams AddHash_delay(TweenParams? t, object? v) => Add(t, "delay", v);
    public static TweenParams AddHash_oncomplete(TweenParams? t, object? v) => Add(t, "oncomplete", v);
    public static TweenParams AddHash_path(TweenParams? t, object? v) => Add(t, "path", v);
    public static TweenParams AddHash_y(TweenParams? t, object? v) => Add(t, "y", v);
    public static TweenParams AddHash_space(TweenParams? t, object? v) => Add(t, "space", v);
    public static TweenParams AddHash_scale(TweenParams? t, object? v) => Add(t, "scale", v);
    public static TweenParams AddHash_oncompletetarget(TweenParams? t, object? v) => Add(t, "oncompletetarget", v);
    public static TweenParams AddHash_position(TweenParams? t, object? v) => Add(t, "position", v);
    public static TweenParams AddHash_z(TweenParams? t, object? v) => Add(t, "z", v);
    public static TweenParams AddHash_easetype(TweenParams? t, object? v) => Add(t, "easetype", v);
    public static TweenParams AddHash_color(TweenParams? t, object? v) => Add(t, "color", v);
    public static TweenParams AddHash_alpha(TweenParams? t, object? v) => Add(t, "alpha", v);
    public static TweenParams AddHash_ignoretimescale(TweenParams? t, object? v) => Add(t, "ignoretimescale", v);
    public static TweenParams AddHash_amount(TweenParams? t, object? v) => Add(t, "amount", v);
    public static TweenParams AddHash_islocal(TweenParams? t, object? v) => Add(t, "islocal", v);
    public static TweenParams AddHash_x(TweenParams? t, object? v) => Add(t, "x", v);
    public static TweenParams AddHash_rotation(TweenParams? t, object? v) => Add(t, "rotation", v);
    public static TweenParams AddHash_looptype(TweenParams? t, object? v) => Add(t, "looptype", v);
    public static TweenParams AddHash_oncompleteparams(TweenParams? t, object? v) => Add(t, "oncompleteparams", v);

    public static void RemoveTween(SceneObject obj) => ParamTween.Stop(obj);

    /// <summary>
    /// Passes includeChildren, so tweens on the objects below this one stop as well.
    /// </summary>
    public static void RemoveTweenRecursive(SceneObject obj) => ParamTween.Stop(obj, includeChildren: true);
}

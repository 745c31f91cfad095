/*
 * Plays a set of tweens together with one shared style and curve. OnEnable and Start each call
 * Restart only in their own mode, so a first activation does not start the set twice. Restart
 * replaces any running Play routine, which rewinds the tweens, waits Delay, then configures and
 * plays them.
 */
using System.Collections;
using Engine;

namespace Tz;

/// <summary>Restarts a set of screen tweens, after a delay, when its object turns on or first runs.</summary>
public sealed class TzTweenTrigger : Component
{
    private Routine? playing;

    public float Delay { get; set; }
    public TweenStyle Style { get; set; } = TweenStyle.Once;
    public TzTweenCurve Curve { get; set; } = TzTweenCurve.EaseIn;
    public TzTweenTriggerMode Mode { get; set; } = TzTweenTriggerMode.ON_ENABLE;
    public UITweener[] Tweens { get; set; } = Array.Empty<UITweener>();

    protected override void OnEnable()
    {
        if (Mode == TzTweenTriggerMode.ON_ENABLE) Restart();
    }

    protected override void Start()
    {
        if (Mode == TzTweenTriggerMode.ON_START) Restart();
    }

    public void Restart()
    {
        // Without this stop an earlier Play still in its delay would wake later and rewind tweens
        // already running.
        playing?.Stop();
        playing = StartRoutine(Play());
    }

    public IEnumerator Play()
    {
        foreach (var t in Tweens) t.ResetToBeginning();
        yield return Wait.Seconds(Delay);
        foreach (var t in Tweens)
        {
            t.Enabled = true;
            t.Style = Style;
            t.Ease = ToEase(Curve);
            t.ResetToBeginning();
            t.PlayForward();
        }
    }

    /// <summary>
    /// Linear has no arm of its own: it and any undefined value take the default.
    /// </summary>
    public static EaseType ToEase(TzTweenCurve curve) => curve switch
    {
        TzTweenCurve.EaseIn => EaseType.EaseIn,
        TzTweenCurve.EaseOut => EaseType.EaseOut,
        TzTweenCurve.EaseInOut => EaseType.EaseInOut,
        TzTweenCurve.BounceIn => EaseType.InBounce,
        TzTweenCurve.BounceOut => EaseType.OutBounce,
        _ => EaseType.Linear,
    };
}

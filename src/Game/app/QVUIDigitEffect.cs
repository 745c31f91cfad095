using System.Collections;
using System.Numerics;
using Engine;
using Tz;

namespace QV.App;

/// <summary>A floating number (+120) that pops, drifts and fades above a counter, then goes back to the pool.</summary>
public sealed class QVUIDigitEffect : Component
{
    public const float PopDurationFactor = 0.25f;
    public const float EmphasisScale = 1.5f;
    public const float PopStartScale = 0.25f;

    private Vector3 from, to, scale;
    private Routine? tween;

    public UIText? Text { get; private set; }
    public TweenAlpha? Alpha { get; private set; }
    public TweenPosition? Position { get; private set; }
    public bool Running { get; private set; }

    protected override void Awake()
    {
        Text = GetComponent<UIText>();
        Alpha = GetComponent<TweenAlpha>();
        Position = GetComponent<TweenPosition>();
        if (Position != null) (from, to) = (Position.From, Position.To);
        scale = Transform.LocalScale;
    }

    private bool lastEmphasised, lastPositive = true;

    protected override void OnEnable()
    {
        // Hidden mid-float and shown again: the float starts over, so it still ends in the pool.
        // Sending itself back here instead would lose it to a caller that has just taken it.
        if (!Running) return;
        Running = false;
        StartEffect(lastEmphasised, lastPositive);
    }

    public void StartEffect(bool emphasised, bool positive)
    {
        (lastEmphasised, lastPositive) = (emphasised, positive);
        if (Position != null)
        {
            Position.From = positive ? from : to;
            Position.To = positive ? to : from;
        }
        var duration = Alpha?.Duration ?? 1f;
        tween?.Stop();
        tween = StartRoutine(CoroutineTween(duration));
        foreach (var t in new UITweener?[] { Alpha, Position })
        {
            if (t == null) continue;
            t.ResetToBeginning();
            t.PlayForward();
        }
        var target = emphasised ? scale * EmphasisScale : scale;
        var pop = SceneObject.GetComponent<TweenScale>() ?? SceneObject.AddComponent<TweenScale>();
        pop.From = scale * PopStartScale;
        pop.To = target;
        pop.Duration = duration * PopDurationFactor;
        pop.Ease = EaseType.EaseIn;
        pop.ResetToBeginning();
        pop.PlayForward();
        Transform.LocalScale = target;
    }

    public IEnumerator CoroutineTween(float delay)
    {
        Running = true;
        var start = Time.RealtimeSinceStartup;
        while (Time.RealtimeSinceStartup - start < delay) yield return null;
        Running = false;
        TzObjectPool.Instance?.Return(SceneObject);
    }
}

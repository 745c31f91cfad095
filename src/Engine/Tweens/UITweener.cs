namespace Engine;

/// <summary>
/// Base of the tween components. A tween plays while it is enabled (so a new one starts at
/// once): it waits <see cref="Delay"/>, then runs its factor from 0 to 1 (or back) over
/// <see cref="Duration"/> on its curve. It runs on unscaled time unless
/// <see cref="IgnoreTimeScale"/> is turned off, and dies with its object.
/// </summary>
public abstract class UITweener : Component
{
    private float factor;
    private int direction = 1;
    private bool started;
    private float delayLeft;

    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public TweenStyle Style { get; set; } = TweenStyle.Once;
    public EaseType Ease { get; set; } = EaseType.Linear;
    public bool IgnoreTimeScale { get; set; } = true;
    /// <summary>Called each time a Once tween reaches its end.</summary>
    public UIEvent OnFinished { get; } = new();

    /// <summary>Raw progress 0..1 before the curve.</summary>
    public float Factor => factor;
    public bool IsForward => direction > 0;
    public bool IsPlaying => IsActiveAndEnabled;

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        direction = forward ? 1 : -1;
        Enabled = true;
    }

    /// <summary>Back to the start of the current direction; the delay counts again.</summary>
    /// <summary>Plays once from the start over the duration; a duration of 0 lands at the end at once.</summary>
    protected void RunOnce(float duration, EaseType ease)
    {
        Duration = duration;
        Ease = ease;
        Style = TweenStyle.Once;
        Play(true);
        ResetToBeginning();
        if (duration <= 0) Finish();
    }

    public void ResetToBeginning()
    {
        started = false;
        factor = direction > 0 ? 0f : 1f;
        Sample(factor);
    }

    /// <summary>Jumps to the end of the current direction, stops, and calls the finished listeners.</summary>
    public void Finish()
    {
        factor = direction > 0 ? 1f : 0f;
        Sample(factor);
        Enabled = false;
        OnFinished.Invoke();
    }

    /// <summary>Shows the tween at a raw factor.</summary>
    public void Sample(float rawFactor) => Apply(Engine.Ease.Evaluate(Ease, rawFactor));

    protected abstract void Apply(float eased);

    protected override void Update()
    {
        var dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!started)
        {
            started = true;
            delayLeft = Delay;
        }
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (dt <= 0 && Duration > 0) return;
        factor += Duration > 0 ? direction * dt / Duration : direction * 2f;
        switch (Style)
        {
            case TweenStyle.Once:
                if (factor >= 1f || factor <= 0f)
                {
                    factor = Mathf.Clamp01(factor);
                    Sample(factor);
                    Enabled = false;
                    OnFinished.Invoke();
                    return;
                }
                break;
            case TweenStyle.Loop:
                if (factor > 1f) factor -= MathF.Floor(factor);
                else if (factor < 0f) factor += MathF.Ceiling(-factor);
                break;
            case TweenStyle.PingPong:
                if (Duration <= 0) factor = Mathf.Clamp01(factor);
                if (factor > 1f) { factor = 2f - factor; direction = -1; }
                if (factor < 0f) { factor = -factor; direction = 1; }
                factor = Mathf.Clamp01(factor);
                break;
        }
        Sample(factor);
    }
}

using System.Collections;
using Engine;

namespace Tz;

/// <summary>Hands its object back to the pool a while after each activation.</summary>
public sealed class TzObjectReturn : Component
{
    private Routine? countdown;

    /// <summary>Seconds of game time; read when the countdown starts.</summary>
    public float Delay { get; set; } = 1f;

    /// <summary>Sets the delay for the object's next activation; a running countdown keeps its own.</summary>
    public static TzObjectReturn Begin(SceneObject obj, float delay)
    {
        var r = obj.GetComponent<TzObjectReturn>() ?? obj.AddComponent<TzObjectReturn>();
        r.Delay = delay;
        return r;
    }

    // Pooled pieces are shown again and again: the countdown, its handle and its wait are kept.
    private CountDown? steps;
    private Wait? wait;
    private float waitSeconds = float.NaN;

    protected override void OnEnable()
    {
        countdown?.Stop();
        if (wait == null || waitSeconds != Delay) (wait, waitSeconds) = (Wait.Seconds(Delay), Delay);
        steps ??= new CountDown(this);
        steps.Begin(wait);
        countdown = StartRoutine(steps, null, countdown);
    }

    /// <summary>Waits the delay, then gives the object back.</summary>
    private sealed class CountDown(TzObjectReturn owner) : IEnumerator
    {
        private int step;
        private Wait? wait;

        public object? Current { get; private set; }

        public void Begin(Wait delay)
        {
            wait = delay;
            step = 0;
        }

        public void Reset() => step = 0;

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    Current = wait;
                    return true;
                case 1:
                    Current = null;
                    TzObjectPool.Instance?.Return(owner.SceneObject);
                    return false;
                default:
                    return false;
            }
        }
    }
}

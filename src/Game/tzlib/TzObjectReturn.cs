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

    protected override void OnEnable()
    {
        countdown?.Stop();
        countdown = StartRoutine(CountDown(Delay));
    }

    private IEnumerator CountDown(float delay)
    {
        yield return Wait.Seconds(delay);
        TzObjectPool.Instance?.Return(SceneObject);
    }
}

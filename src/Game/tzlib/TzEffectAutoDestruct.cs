using System.Numerics;
using Engine;

namespace Tz;

/// <summary>
/// Carried by a one-shot effect for one run: ends it after its duration, or early when asked,
/// and hands the object back to the pool in the pose it had when it was taken.
/// </summary>
public sealed class TzEffectAutoDestruct : Component
{
    /// <summary>Seconds of game time.</summary>
    public float duration;
    public float savedRotation;
    public Vector3 savedScale = Vector3.One;
    public bool endEarly;
    private float elapsed;

    /// <summary>The effect ends at its next frame.</summary>
    public void DestructQucikly() => endEarly = true;

    // Checked before the time is added, so an effect always stays at least one frame.
    protected override void Update()
    {
        if (endEarly || elapsed > duration)
        {
            ImmediatelyDestroy();
            return;
        }
        elapsed += Time.DeltaTime;
    }

    public void ImmediatelyDestroy()
    {
        if (IsDestroyed) return;
        var pool = TzObjectPool.Instance;
        if (pool != null)
        {
            pool.Return(SceneObject);
            Transform.LocalRotation = savedRotation;
            Transform.LocalScale = savedScale;
        }
        TzFxControl.Running(Host).Remove(this);
        endEarly = false;
        SceneObject.Destroy(this);
    }
}

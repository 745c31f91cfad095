using System.Collections;
using Engine;

namespace Tz;

/// <summary>Hides its object a while after each activation.</summary>
public sealed class TzDeactivateObject : Component
{
    /// <summary>Seconds of game time.</summary>
    public float delay = 1f;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        yield return Wait.Seconds(delay);
        SceneObject.SetActive(false);
    }
}

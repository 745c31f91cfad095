using System.Collections;
using Engine;

namespace Tz;

/// <summary>A host for routines, with waits in real or game time that screens and units borrow.</summary>
public sealed class TzCoroutine : Component
{
    /// <summary>Ends once this many seconds of real time have passed; a wait of 0 ends at once.</summary>
    public IEnumerator CoroutineWaitUnscaled(float seconds)
    {
        for (var t = 0f; t < seconds; t += Time.UnscaledDeltaTime)
            yield return null;
    }

    /// <summary>Ends once this many seconds of game time have passed.</summary>
    public IEnumerator CoroutineWaitScaled(float seconds)
    {
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
            yield return null;
    }
}

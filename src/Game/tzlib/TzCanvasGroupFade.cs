/*
 * Moves a group's alpha linearly from its value at the routine's first step to the target, one
 * step per frame; both public methods run the same routine, so the target alone sets the
 * direction.
 */
using System.Collections;
using Engine;

namespace Tz;

/// <summary>Moves a panel's transparency to a target in game time, in a straight line.</summary>
public static class TzCanvasGroupFade
{
    public static IEnumerator FadeIn(UICanvasGroup group, float alpha, float duration) => Fade(group, alpha, duration);

    public static IEnumerator FadeOut(UICanvasGroup group, float alpha, float duration) => Fade(group, alpha, duration);

    private static IEnumerator Fade(UICanvasGroup group, float alpha, float duration)
    {
        var a0 = group.Alpha;
        var t = 0f;
        while (t < duration)
        {
            t += group.Time.DeltaTime;
            group.Alpha = a0 + (alpha - a0) * MathF.Min(t / duration, 1f);
            yield return null;
        }
        // The only assignment made when the duration is zero or less.
        group.Alpha = alpha;
    }
}

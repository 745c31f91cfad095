/*
 * Maps progress from 0 to 1 onto an eased value. Evaluate clamps the input and picks the formula,
 * with OutBounce serving the three bounce curves and shared constants the back and elastic ones.
 * Parse turns a configured name into the type that Evaluate takes.
 */
using System.Globalization;

namespace Engine;

/// <summary>The ease curves: f(0) = 0 and f(1) = 1; back, elastic and spring overshoot on the way.</summary>
public static class Ease
{
    public static float Evaluate(EaseType type, float t)
    {
        // The formulas rely on this range: beyond 1, the circular curves would take the root of a
        // negative number and give NaN.
        t = Mathf.Clamp01(t);
        switch (type)
        {
            case EaseType.Linear: return t;
            case EaseType.EaseIn: return 1f - MathF.Sin(0.5f * MathF.PI * (1f - t));
            case EaseType.EaseOut: return MathF.Sin(0.5f * MathF.PI * t);
            // The slope is zero at both ends and steepest in the middle; t = 0.25 gives about
            // 0.091.
            case EaseType.EaseInOut: return t - MathF.Sin(t * MathF.Tau) / MathF.Tau;
            case EaseType.InQuad: return t * t;
            case EaseType.OutQuad: return t * (2 - t);
            // In-out curves join two mirrored halves at 0.5: here 0.25 gives 0.125 and 0.75 gives
            // 0.875. The leading factor grows with the power (2, 4, 8, 16) so that the first half
            // reaches exactly 0.5.
            case EaseType.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case EaseType.InCubic: return t * t * t;
            case EaseType.OutCubic: return 1 - MathF.Pow(1 - t, 3);
            case EaseType.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case EaseType.InQuart: return t * t * t * t;
            case EaseType.OutQuart: return 1 - MathF.Pow(1 - t, 4);
            case EaseType.InOutQuart: return t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2;
            case EaseType.InQuint: return MathF.Pow(t, 5);
            case EaseType.OutQuint: return 1 - MathF.Pow(1 - t, 5);
            case EaseType.InOutQuint: return t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(-2 * t + 2, 5) / 2;
            case EaseType.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case EaseType.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case EaseType.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            // The power alone gives 2^-10, about 0.001, at t = 0, so the end point is pinned.
            case EaseType.InExpo: return t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case EaseType.OutExpo: return t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case EaseType.InOutExpo:
                if (t == 0 || t == 1) return t;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            case EaseType.InCirc: return 1 - MathF.Sqrt(1 - t * t);
            case EaseType.OutCirc: return MathF.Sqrt(1 - MathF.Pow(t - 1, 2));
            case EaseType.InOutCirc:
                return t < 0.5f ? (1 - MathF.Sqrt(1 - MathF.Pow(2 * t, 2))) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2;
            // The two factors differ by 1, which makes the curve end at 1. It dips below zero
            // first: t = 0.5 gives about -0.088.
            case EaseType.InBack: return Back * t * t * t - BackIn * t * t;
            case EaseType.OutBack: return 1 + Back * MathF.Pow(t - 1, 3) + BackIn * MathF.Pow(t - 1, 2);
            case EaseType.InOutBack:
                const float c2 = BackIn * 1.525f;
                return t < 0.5f
                    ? MathF.Pow(2 * t, 2) * ((c2 + 1) * 2 * t - c2) / 2
                    : (MathF.Pow(2 * t - 2, 2) * ((c2 + 1) * (t * 2 - 2) + c2) + 2) / 2;
            case EaseType.InElastic:
                // Without this, the sine term would leave the curve about 0.0005 off at t = 0.
                if (t == 0 || t == 1) return t;
                return -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * Elastic);
            case EaseType.OutElastic:
                if (t == 0 || t == 1) return t;
                return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * Elastic) + 1;
            case EaseType.InOutElastic:
                if (t == 0 || t == 1) return t;
                const float e2 = MathF.Tau / 4.5f;
                // At t = 0.5 the sine is -1, so both branches give 0.5 and meet.
                return t < 0.5f
                    ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * e2)) / 2
                    : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * e2) / 2 + 1;
            case EaseType.InBounce: return 1 - OutBounce(1 - t);
            case EaseType.OutBounce: return OutBounce(t);
            case EaseType.InOutBounce: return t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2;
            case EaseType.Spring:
                // The oscillating term fades to 0 and the last factor to 1 as t nears 1, so the
                // curve settles on 1.
                return (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));
            default: return t;
        }
    }

    private const float BackIn = 1.70158f;
    private const float Back = BackIn + 1;
    private const float Elastic = MathF.Tau / 3;

    /// <summary>
    /// Four parabolas that meet at height 1. Since n is d squared, the first reaches 1 at t = 1/d;
    /// the later ones bottom out at 0.75, 0.9375 and 0.984375, as at t = 1.5/d, which gives 0.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>Reads a curve by name: "OutExpo", "easeOutExpo", "easeinoutbounce", "linear".</summary>
    public static EaseType Parse(string name)
    {
        // TryParse also accepts numeric text, so IsDefined turns away numbers that match no
        // member. The whole name is tried before the prefix is cut, so "easeIn" finds EaseIn,
        // while "easeOutExpo" is found as OutExpo.
        if (Enum.TryParse<EaseType>(name, true, out var e) && Enum.IsDefined(e)) return e;
        if (name.StartsWith("ease", true, CultureInfo.InvariantCulture)
            && Enum.TryParse(name[4..], true, out e) && Enum.IsDefined(e)) return e;
        throw new ArgumentException($"'{name}' is not an ease type.", nameof(name));
    }
}

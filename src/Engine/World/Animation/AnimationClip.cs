/*
 * Stores keyframe curves and writes their values onto scene objects. Callers build a clip by
 * chaining AddCurve, then call Sample with a root and a time; for each curve, Sample finds the
 * target, Evaluate works out the value and Apply writes it. The clip keeps no playing position:
 * ClipAnimator owns the time and wraps or stops it by Length and Loop, which Sample does not
 * consult.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A named clip of curves on the local transforms and colours of an object and its descendants
/// (found by slash paths from the animated object; "" is the object itself). Keys ease linearly.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Curve> curves = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length < 0) throw new ArgumentOutOfRangeException(nameof(length));
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }

    public AnimationClip AddCurve(string path, ClipProperty property, params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.");
        // Evaluate relies on keys in time order. The sort is stable, so keys sharing a time stay
        // in the order given.
        curves.Add(new Curve(path, property, keys.OrderBy(k => k.Time).ToArray()));
        return this;
    }

    /// <summary>Poses the targets under the root at a time of the clip.</summary>
    public void Sample(Transform root, float time)
    {
        foreach (var c in curves)
        {
            var target = c.Path.Length == 0 ? root : root.Find(c.Path);
            // A path that finds nothing skips its own curve; the others still pose their targets.
            if (target == null) continue;
            Apply(target, c.Property, c.Evaluate(time));
        }
    }

    private static void Apply(Transform t, ClipProperty property, float v)
    {
        switch (property)
        {
            case ClipProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case ClipProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case ClipProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case ClipProperty.Rotation: t.LocalRotation = v; break;
            case ClipProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case ClipProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case ClipProperty.Active:
                // Eased values pass through the middle: keys 0 at 0 s and 1 at 1 s leave the
                // object off at 0.5 s and on just after.
                var on = v > 0.5f;
                if (t.SceneObject.ActiveSelf != on) t.SceneObject.SetActive(on);
                break;
            // Takes the colour channels, with alpha as the fallback below, so a new ClipProperty
            // without its own case would be written as alpha.
            default:
                var r = t.SceneObject.GetComponent<TintedRenderer>();
                if (r == null) return;
                var c = r.Color;
                r.Color = property switch
                {
                    ClipProperty.ColorR => c with { R = v },
                    ClipProperty.ColorG => c with { G = v },
                    ClipProperty.ColorB => c with { B = v },
                    _ => c with { A = v },
                };
                break;
        }
    }

    private sealed record Curve(string Path, ClipProperty Property, (float Time, float Value)[] Keys)
    {
        /// <summary>
        /// Holds the first value before the first key and the last value after the last. Between
        /// keys it blends by elapsed share: keys (0, 0) and (2, 10) at 0.5 give 0 + 10 * 0.5 / 2 =
        /// 2.5.
        /// </summary>
        public float Evaluate(float time)
        {
            if (time <= Keys[0].Time) return Keys[0].Value;
            for (var i = 1; i < Keys.Length; i++)
            {
                if (time > Keys[i].Time) continue;
                var (t0, v0) = Keys[i - 1];
                var (t1, v1) = Keys[i];
                return t1 <= t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
            }
            return Keys[^1].Value;
        }
    }
}

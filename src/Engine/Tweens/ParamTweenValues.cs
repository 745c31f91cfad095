/*
 * Turns table entries into start and end vectors and writes the values between them to the target.
 * Capture fills from, to, basis and path as the tween's kind needs, and Apply reads them back each
 * frame, so except for value tweens Capture must come first. Apply puts the progress through the
 * curve and sets position, scale, rotation or colour; a value tween changes nothing on the target
 * and leaves its result in current for the update callback.
 */
using System.Globalization;
using System.Numerics;

namespace Engine;

// Reading the table's values and putting the tween's value on the target.
public sealed partial class ParamTween
{
    private enum ValueShape { Float, Vector2, Vector3, Color }

    private Vector4 current;

    /// <summary>
    /// Gives null for a missing or null entry, so callers can tell "not given" from 0. The
    /// invariant culture reads the text "0.5" the same on every machine.
    /// </summary>
    private float? Float(string key) => parameters.TryGetValue(key, out var v) && v != null ? Convert.ToSingle(v, CultureInfo.InvariantCulture) : null;
    private bool? Bool(string key) => parameters.TryGetValue(key, out var v) && v != null ? Convert.ToBoolean(v, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Anything but a vector or colour is converted to one number in X; the shape remembers which
    /// parts count.
    /// </summary>
    private static (Vector4, ValueShape) ToVector(object? v) => v switch
    {
        Vector3 v3 => (new Vector4(v3, 0), ValueShape.Vector3),
        Vector2 v2 => (new Vector4(v2, 0, 0), ValueShape.Vector2),
        Color c => (new Vector4(c.R, c.G, c.B, c.A), ValueShape.Color),
        null => throw new ArgumentException("A tween value is missing."),
        _ => (new Vector4(Convert.ToSingle(v, CultureInfo.InvariantCulture), 0, 0, 0), ValueShape.Float),
    };

    private object Shaped(Vector4 v) => shape switch
    {
        ValueShape.Vector3 => new Vector3(v.X, v.Y, v.Z),
        ValueShape.Vector2 => new Vector2(v.X, v.Y),
        ValueShape.Color => new Color(v.X, v.Y, v.Z, v.W),
        _ => v.X,
    };

    /// <summary>
    /// A Vector2 takes the fallback's Z, a transform or object gives its world position, and a
    /// plain number fills the three axes, so a scale of 2 becomes (2, 2, 2).
    /// </summary>
    private static Vector3 AsVector3(object? v, Vector3 fallback) => v switch
    {
        Vector3 v3 => v3,
        Vector2 v2 => new Vector3(v2, fallback.Z),
        Transform t => t.Position,
        SceneObject o => o.Transform.Position,
        null => fallback,
        _ => new Vector3(Convert.ToSingle(v, CultureInfo.InvariantCulture)),
    };

    /// <summary>
    /// Single axes override the whole value: (1, 2, 3) with "y" 5 becomes (1, 5, 3).
    /// </summary>
    private Vector3 WithAxes(Vector3 v)
    {
        if (Float("x") is { } x) v.X = x;
        if (Float("y") is { } y) v.Y = y;
        if (Float("z") is { } z) v.Z = z;
        return v;
    }

    private Vector3 Position
    {
        get => isLocal ? Transform.LocalPosition : Transform.Position;
        set { if (isLocal) Transform.LocalPosition = value; else Transform.Position = value; }
    }

    private float Rotation
    {
        get => isLocal ? Transform.LocalRotation : Transform.Rotation;
        set { if (isLocal) Transform.LocalRotation = value; else Transform.Rotation = value; }
    }

    /// <summary>Start and end values, read when the delay is over.</summary>
    private void Capture()
    {
        switch (Kind)
        {
            case ParamTweenKind.Move:
            {
                var start = Position;
                from = new Vector4(start, 0);
                if (parameters.TryGetValue("path", out var p) && p != null)
                {
                    var points = p switch
                    {
                        Vector3[] a => a,
                        Transform[] ts => ts.Select(static t => t.Position).ToArray(),
                        IEnumerable<Vector3> e => e.ToArray(),
                        _ => throw new ArgumentException("\"path\" must be points or transforms."),
                    };
                    // The new array starts at the target's position, and Complete can reverse it
                    // without touching the caller's array.
                    path = [start, .. points];
                    to = new Vector4(path[^1], 0);
                }
                else
                {
                    var target = parameters.TryGetValue("position", out var pos) ? AsVector3(pos, start) : start;
                    // AsVector3 gave a world position, while a local tween writes LocalPosition,
                    // so the goal is brought into the parent's space.
                    if ((pos is Transform || pos is SceneObject) && isLocal && Transform.Parent != null)
                        target = Transform.Parent.InverseTransformPoint(target);
                    to = new Vector4(WithAxes(target), 0);
                }
                break;
            }
            case ParamTweenKind.MoveBy:
            {
                var start = Position;
                from = new Vector4(start, 0);
                var amount = WithAxes(AsVector3(parameters.GetValueOrDefault("amount"), Vector3.Zero));
                to = new Vector4(start + amount, 0);
                break;
            }
            case ParamTweenKind.Scale:
            {
                var start = Transform.LocalScale;
                from = new Vector4(start, 0);
                var s = parameters.GetValueOrDefault("scale");
                // Transforms and objects are handled first, because AsVector3 would return their
                // position.
                var target = s is Transform t ? t.LocalScale : s is SceneObject o ? o.Transform.LocalScale : AsVector3(s, start);
                to = new Vector4(WithAxes(target), 0);
                break;
            }
            case ParamTweenKind.Rotate:
            {
                from = new Vector4(Rotation, 0, 0, 0);
                var r = parameters.GetValueOrDefault("rotation");
                // "rotation" beats "z"; of a vector only Z counts, and with neither the angle
                // stays.
                var z = r switch { Vector3 v => v.Z, null => Float("z") ?? Rotation, _ => Convert.ToSingle(r, CultureInfo.InvariantCulture) };
                to = new Vector4(z, 0, 0, 0);
                break;
            }
            case ParamTweenKind.ShakePosition:
                basis = new Vector4(Position, 0);
                to = new Vector4(WithAxes(AsVector3(parameters.GetValueOrDefault("amount"), Vector3.Zero)), 0);
                break;
            case ParamTweenKind.ShakeRotation:
                basis = new Vector4(Rotation, 0, 0, 0);
                var amountR = parameters.GetValueOrDefault("amount");
                to = new Vector4(amountR is Vector3 ar ? ar.Z : Convert.ToSingle(amountR ?? 0f, CultureInfo.InvariantCulture), 0, 0, 0);
                break;
            case ParamTweenKind.ShakeScale:
                basis = new Vector4(Transform.LocalScale, 0);
                to = new Vector4(WithAxes(AsVector3(parameters.GetValueOrDefault("amount"), Vector3.Zero)), 0);
                break;
            case ParamTweenKind.Color:
            {
                var c = CurrentColor();
                from = new Vector4(c.R, c.G, c.B, c.A);
                // Without "color" the present colour is the goal, so "alpha" alone fades and
                // leaves the other channels.
                var target = parameters.GetValueOrDefault("color") is Color col ? col : c;
                if (Float("alpha") is { } a) target = target with { A = a };
                to = new Vector4(target.R, target.G, target.B, target.A);
                break;
            }
        }
    }

    private Color CurrentColor()
    {
        // Only the group's alpha is tweened, so it is used just when no "color" is given. Apply
        // makes the same test; change both together.
        if (GetComponent<UICanvasGroup>() is { } g && !parameters.ContainsKey("color")) return Color.White.WithAlpha(g.Alpha);
        return GetComponent<UIGraphic>()?.Color ?? Color.White;
    }

    private void Apply(float t)
    {
        // Shakes take the raw t instead, since their fade must reach zero just at the end.
        var k = Engine.Ease.Evaluate(ease, t);
        switch (Kind)
        {
            case ParamTweenKind.Move when path != null:
                Position = AlongPath(k);
                break;
            case ParamTweenKind.Move or ParamTweenKind.MoveBy:
                Position = Lerp3(k);
                break;
            case ParamTweenKind.Scale:
                Transform.LocalScale = Lerp3(k);
                break;
            case ParamTweenKind.Rotate:
                // There is no wrapping to the shorter way: 350 to 10 goes down by 340.
                Rotation = from.X + (to.X - from.X) * k;
                break;
            case ParamTweenKind.ShakePosition:
                Position = new Vector3(basis.X, basis.Y, basis.Z) + Jitter(t);
                break;
            case ParamTweenKind.ShakeRotation:
                Rotation = basis.X + Jitter(t).X;
                break;
            case ParamTweenKind.ShakeScale:
                Transform.LocalScale = new Vector3(basis.X, basis.Y, basis.Z) + Jitter(t);
                break;
            case ParamTweenKind.Value:
                current = from + (to - from) * k;
                break;
            case ParamTweenKind.Color:
                var v = from + (to - from) * k;
                var color = new Color(v.X, v.Y, v.Z, v.W);
                // Without the group, each graphic on the object takes the same colour, though
                // CurrentColor read only one of them.
                if (GetComponent<UICanvasGroup>() is { } g && !parameters.ContainsKey("color")) g.Alpha = color.A;
                else
                    foreach (var c in SceneObject.Components)
                        if (c is UIGraphic gr) gr.Color = color;
                break;
        }
    }

    private Vector3 Lerp3(float k) => new(from.X + (to.X - from.X) * k, from.Y + (to.Y - from.Y) * k, from.Z + (to.Z - from.Z) * k);

    /// <summary>A random offset within the amount that fades to nothing by the end.</summary>
    private Vector3 Jitter(float t)
    {
        // An exact zero here lets the last frame, and Stop, leave the target on its basis.
        if (t >= 1f) return Vector3.Zero;
        var fade = 1f - t;
        var rng = Host.Rng;
        // An amount of 10 at t 0.25 gives offsets up to 7.5 either way.
        return new Vector3(rng.Range(-to.X, to.X), rng.Range(-to.Y, to.Y), rng.Range(-to.Z, to.Z)) * fade;
    }

    /// <summary>
    /// Walks by distance, so speed does not depend on how the points are spaced. For x points 0, 3
    /// and 4 the total is 4; k 0.875 gives d 3.5, the first segment takes 3, and the remaining 0.5
    /// of 1 lands at 3.5.
    /// </summary>
    private Vector3 AlongPath(float k)
    {
        var pts = path!;
        // An empty path leaves only the start point.
        if (pts.Length == 1) return pts[0];
        float total = 0;
        for (var i = 1; i < pts.Length; i++) total += Vector3.Distance(pts[i - 1], pts[i]);
        if (total <= 0) return pts[^1];
        var d = k * total;
        for (var i = 1; i < pts.Length; i++)
        {
            var seg = Vector3.Distance(pts[i - 1], pts[i]);
            // The last segment takes whatever is left, so rounding cannot run past the end. A k
            // outside 0 to 1 is held at the path's ends, and a segment of no length gives its end
            // point instead of dividing by zero.
            if (d <= seg || i == pts.Length - 1) return Vector3.Lerp(pts[i - 1], pts[i], seg > 0 ? Math.Clamp(d / seg, 0, 1) : 1);
            d -= seg;
        }
        return pts[^1];
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// Vector helpers that never divide by zero: a zero vector normalises to zero, where
/// System.Numerics would give NaN and poison everything that reads it afterwards.
/// </summary>
public static class VectorMath
{
    private const float Tiny = 1e-12f;

    public static Vector2 NormalizedOrZero(this Vector2 v)
    {
        var l2 = v.LengthSquared();
        return l2 < Tiny || float.IsNaN(l2) ? Vector2.Zero : v / MathF.Sqrt(l2);
    }

    public static Vector3 NormalizedOrZero(this Vector3 v)
    {
        var l2 = v.LengthSquared();
        return l2 < Tiny || float.IsNaN(l2) ? Vector3.Zero : v / MathF.Sqrt(l2);
    }

    /// <summary>The vector shortened to the length when it is longer; a negative length counts as 0.</summary>
    public static Vector3 ClampLength(this Vector3 v, float maxLength)
    {
        maxLength = MathF.Max(maxLength, 0f);
        var l2 = v.LengthSquared();
        return l2 > maxLength * maxLength ? v.NormalizedOrZero() * maxLength : v;
    }

    public static Vector2 ClampLength(this Vector2 v, float maxLength)
    {
        maxLength = MathF.Max(maxLength, 0f);
        var l2 = v.LengthSquared();
        return l2 > maxLength * maxLength ? v.NormalizedOrZero() * maxLength : v;
    }

    /// <summary>The point a fraction t (clamped to 0..1) of the way from a to b.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Mathf.Clamp01(t);

    /// <summary>The x and y of a point, for the plane the world is drawn in.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>A point of the plane at depth 0.</summary>
    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);

    /// <summary>A uniform random point inside the unit sphere, by rejection.</summary>
    public static Vector3 InsideUnitSphere(this Rng rng)
    {
        while (true)
        {
            var p = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// A circle swept along a line: the 2D stand-in for a sphere cast. The path is walked in steps
/// of half the radius and the first touch is then narrowed down by halving, so the distance is
/// good to a small fraction of the radius; colliders that hold the start are hit at distance 0.
/// </summary>
public static class CircleCasts
{
    private const int MaxSteps = 4096;

    public static RaycastHit2D CircleCast(this Physics2D physics, Vector2 origin, float radius, Vector2 direction,
        float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        if (!(radius > 0)) throw new ArgumentOutOfRangeException(nameof(radius), "A circle cast needs a radius above 0.");
        var dir = direction.NormalizedOrZero();
        var max = dir == Vector2.Zero ? 0f : float.IsPositiveInfinity(distance) ? 1e4f : MathF.Max(distance, 0f);
        var step = MathF.Max(radius * 0.5f, max / MaxSteps);
        RaycastHit2D best = default;
        var bestT = float.MaxValue;
        foreach (var c in physics.Colliders)
        {
            if (!c.IsActiveAndEnabled || !LayerMask.Contains(layerMask, c.Layer)) continue;
            var shape = c.WorldShape;
            // Skip what the swept circle's bounds never reach.
            var end = origin + dir * max;
            var reach = Rect.FromMinMax(Vector2.Min(origin, end) - new Vector2(radius), Vector2.Max(origin, end) + new Vector2(radius));
            if (!reach.Overlaps(shape.Bounds) && !reach.Contains(shape.Center)) continue;
            if (!FirstTouch(shape, origin, dir, radius, max, step, out var t) || t >= bestT) continue;
            var centre = origin + dir * t;
            Shape2D.Overlap(Shape2D.Circle(centre, radius), shape, out var normal, out _);
            bestT = t;
            best = new RaycastHit2D(c, centre + normal * radius, -normal, t);
        }
        return best;
    }

    private static bool FirstTouch(in Shape2D shape, Vector2 origin, Vector2 dir, float radius, float max, float step, out float t)
    {
        t = 0;
        if (Touches(shape, origin, radius)) return true;
        float free = 0, at = 0;
        while (at < max)
        {
            at = MathF.Min(at + step, max);
            if (Touches(shape, origin + dir * at, radius))
            {
                var hit = at;
                for (var k = 0; k < 16; k++)
                {
                    var mid = (free + hit) * 0.5f;
                    if (Touches(shape, origin + dir * mid, radius)) hit = mid; else free = mid;
                }
                t = hit;
                return true;
            }
            free = at;
        }
        return false;
    }

    private static bool Touches(in Shape2D shape, Vector2 centre, float radius)
        => Shape2D.Overlap(Shape2D.Circle(centre, radius), shape, out _, out var depth) && depth >= 0;
}

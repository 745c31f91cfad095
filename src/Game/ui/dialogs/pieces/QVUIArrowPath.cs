using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The guide's path: straight segments that bounce off walls until a fixed length is spent. The
/// three lists run in parallel; the lengths add up to the whole length.
/// </summary>
public sealed class QVUIArrowPath
{
    /// <summary>A circle swept from a point along a direction for at most a distance; a miss has no collider.</summary>
    public delegate RaycastHit2D Cast(Vector2 origin, float radius, Vector2 direction, float distance);

    // Safety for a guide jammed into a corner: past this many bounces the rest goes to the last segment.
    private const int MaxSegments = 64;

    public readonly List<Vector2> m_Starts = new();
    public readonly List<Vector2> m_Directions = new();
    public readonly List<float> m_Lengths = new();

    public int Count => m_Lengths.Count;

    public void Build(Vector2 start, Vector2 direction, float radius, float length, Cast cast)
    {
        m_Starts.Clear();
        m_Directions.Clear();
        m_Lengths.Clear();
        var dir = direction.NormalizedOrZero();
        var remaining = length;
        while (true)
        {
            m_Starts.Add(start);
            m_Directions.Add(dir);
            if (m_Starts.Count >= MaxSegments) break;
            var hit = cast(start, radius, dir, remaining);
            if (!hit.Hit) break;
            var next = hit.Point + hit.Normal * radius;
            var segment = Vector2.Distance(start, next);
            remaining -= segment;
            if (!(remaining > 0))
            {
                // The wall ends the budget: this segment keeps the whole rest.
                remaining += segment;
                break;
            }
            dir = Vector2.Reflect(dir, hit.Normal).NormalizedOrZero();
            m_Lengths.Add(segment);
            start = next;
        }
        m_Lengths.Add(remaining);
    }

    /// <summary>
    /// The point at a distance along the path. The end of a segment is on that segment; a distance
    /// past the whole path runs on along the first direction.
    /// </summary>
    public Vector2 GetPositionFromDistance(float d)
    {
        if (Count == 0) return Vector2.Zero;
        if (d <= m_Lengths[0]) return m_Starts[0] + m_Directions[0] * d;
        var before = 0f;
        for (var k = 0; k < Count; k++)
        {
            if (before + m_Lengths[k] >= d) return m_Starts[k] + m_Directions[k] * (d - before);
            before += m_Lengths[k];
        }
        return m_Starts[0] + m_Directions[0] * d;
    }

    /// <summary>
    /// The engine's circle cast, started a hair along the direction so that the wall the circle
    /// has just bounced off (and still touches) is not hit again at once.
    /// </summary>
    public static Cast Against(Physics2D physics, int layerMask) => (origin, radius, direction, distance) =>
    {
        var skin = MathF.Min(radius * 0.01f, distance * 0.5f);
        var hit = physics.CircleCast(origin + direction * skin, radius, direction, distance - skin, layerMask);
        return hit.Hit ? hit with { Distance = hit.Distance + skin } : hit;
    };
}

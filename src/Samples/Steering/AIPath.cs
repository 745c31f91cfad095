using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A path through scene nodes, walked by a running parameter: the distance along the path from
/// its first node. When it starts it makes one segment per pair of consecutive nodes and, when
/// asked, shows its links as a magenta line.
/// </summary>
public class AIPath : Component
{
    public List<SceneObject> Nodes = new();
    public bool ShowLinks;
    private List<PathSegment> segments = new();

    protected override void Start()
    {
        segments = new List<PathSegment>();
        for (var i = 0; i + 1 < Nodes.Count; i++)
            segments.Add(new PathSegment(Nodes[i].Transform.Position, Nodes[i + 1].Transform.Position));
        if (ShowLinks && Nodes.Count > 1)
        {
            var line = SceneObject.GetComponent<LineRenderer>() ?? SceneObject.AddComponent<LineRenderer>();
            line.Color = new Color(1f, 0f, 1f, 0.8f);
            line.Width = 0.06f;
            line.SetPositions(Nodes.Select(n => n.Transform.Position).ToArray());
        }
    }

    public List<PathSegment> GetSegments() => segments;

    /// <summary>The segment whose midpoint is nearest; the first wins ties; a zero segment when there are none.</summary>
    public PathSegment GetNearestSegment(Vector3 position)
    {
        PathSegment? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var s in segments)
        {
            var d = Vector3.Distance((s.A + s.B) * 0.5f, position);
            if (d < best)
            {
                best = d;
                nearest = s;
            }
        }
        return nearest ?? new PathSegment();
    }

    /// <summary>The point at a distance along the path; the zero vector beyond its end.</summary>
    public Vector3 GetPosition(float param)
    {
        var sum = 0f;
        foreach (var s in segments)
        {
            var length = Vector3.Distance(s.A, s.B);
            sum += length;
            if (param <= sum) return s.A + (s.B - s.A).NormalizedOrZero() * (param - (sum - length));
        }
        return Vector3.Zero;
    }

    /// <summary>
    /// The parameter of a position, on the segment the last parameter lies on: where the position
    /// projects onto it (by length, so a point behind the segment's start still counts forward);
    /// 0 when the last parameter is beyond the path.
    /// </summary>
    public float GetParam(Vector3 position, float lastParam)
    {
        var sum = 0f;
        foreach (var s in segments)
        {
            var length = Vector3.Distance(s.A, s.B);
            sum += length;
            if (lastParam <= sum)
            {
                var direction = (s.B - s.A).NormalizedOrZero();
                var projection = direction * Vector3.Dot(position - s.A, direction);
                return sum - length + projection.Length();
            }
        }
        return 0f;
    }
}

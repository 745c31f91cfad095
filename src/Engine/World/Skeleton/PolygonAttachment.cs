/*
 * Supplies a fixed list of points as the outline that ShapeAttachment triangulates and draws.
 */
using System.Numerics;

namespace Engine;

/// <summary>A filled polygon of any simple outline (convex or not).</summary>
public sealed class PolygonAttachment : ShapeAttachment
{
    private readonly Vector2[] vertices;

    public PolygonAttachment(string name, IEnumerable<Vector2> vertices) : base(name)
    {
        this.vertices = vertices.ToArray();
        if (this.vertices.Length < 3) throw new ArgumentException($"Polygon '{name}' needs at least three points.");
    }

    /// <summary>
    /// Cloned because ShapeAttachment may reverse the array in place to make it counter-clockwise.
    /// </summary>
    protected override Vector2[] BuildPoints() => (Vector2[])vertices.Clone();
}

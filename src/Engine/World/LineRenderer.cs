/*
 * Keeps an array of points and draws a straight segment between neighbours after projecting them
 * to the screen. PositionCount sizes the array and must cover an index before SetPosition writes
 * it; SetPositions resizes and fills in one call.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A polyline in the world: points in world space (or in the object's space when
/// <see cref="UseWorldSpace"/> is off), one width in world units and one colour.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = Array.Empty<Vector3>();

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => points.Length;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            // Surviving points keep their values: growing from 2 to 4 adds two at the origin, and
            // shrinking drops the tail.
            if (value != points.Length) Array.Resize(ref points, value);
        }
    }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (points.Length < 2 || Width <= 0) return;
        var m = Transform.LocalToWorld;
        var thickness = Width * camera.PixelsPerUnit;
        // Each projected end is reused as the next start, so n points cost n projections and give
        // n - 1 segments.
        var previous = Screen(points[0], m, camera);
        for (var i = 1; i < points.Length; i++)
        {
            var next = Screen(points[i], m, camera);
            list.Line(previous, next, thickness, Color);
            previous = next;
        }
    }

    private Vector2 Screen(Vector3 p, in Matrix4x4 m, Camera2D camera)
        => camera.WorldToScreen(UseWorldSpace ? p : Vector3.Transform(p, m));
}

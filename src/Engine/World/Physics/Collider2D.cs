using System.Numerics;

namespace Engine;

/// <summary>
/// A 2D collision shape on its object's layer. A trigger reports overlaps without pushing; a solid
/// collider is pushed out of other solids when it belongs to a dynamic body. The body is the
/// nearest <see cref="Rigidbody2D"/> on the object or its parents; colliders without one never move
/// on their own and never touch each other.
/// </summary>
public abstract class Collider2D : Component
{
    private static int nextId;

    internal int Id { get; } = Interlocked.Increment(ref nextId);
    internal Vector2 PreviousCenter;
    internal bool Fresh = true;

    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }

    public Rigidbody2D? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody2D>() is { IsDestroyed: false } b ? b : null;

    public int Layer => SceneObject.Layer;

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    internal abstract Shape2D WorldShape { get; }

    /// <summary>Whether a world point lies in the collider.</summary>
    public bool OverlapPoint(Vector2 point) => WorldShape.Contains(point);

    public Rect Bounds => WorldShape.Bounds;

    protected override void OnEnable()
    {
        Fresh = true;
        Host.GetSystem<Physics2D>().Add(this);
    }

    protected override void OnDisable() => Host.GetSystem<Physics2D>().Remove(this);
}

using System.Numerics;

namespace Engine;

/// <summary>A contact between two solid colliders, as seen from one of them.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
    }

    /// <summary>The collider that was touched.</summary>
    public Collider2D Collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public SceneObject SceneObject => Collider.SceneObject;
    /// <summary>Points from the receiver's collider towards the touched one.</summary>
    public Vector2 Normal { get; }
}

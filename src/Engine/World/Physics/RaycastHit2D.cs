using System.Numerics;

namespace Engine;

/// <summary>What a ray or point query hit; <see cref="Collider"/> is null for a miss.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool Hit => Collider != null;
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
    public Transform? Transform => Collider?.Transform;
}

using System.Numerics;

namespace Engine;

/// <summary>A box turned with its object and sized by its scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape2D WorldShape
    {
        get
        {
            var s = Transform.LossyScale;
            return Shape2D.Box(WorldCenter, new Vector2(MathF.Abs(Size.X * s.X), MathF.Abs(Size.Y * s.Y)) * 0.5f, Transform.Rotation);
        }
    }
}

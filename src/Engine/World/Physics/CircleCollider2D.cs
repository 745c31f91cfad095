using System.Numerics;

namespace Engine;

/// <summary>A circle; its radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius in world units.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override Shape2D WorldShape => Shape2D.Circle(WorldCenter, WorldRadius);
}

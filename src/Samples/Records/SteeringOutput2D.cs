using System.Numerics;

namespace QV.Samples;

/// <summary>A steering output for the plane controllers.</summary>
public sealed class SteeringOutput2D
{
    public float Angular;
    public Vector2 Linear;

    public SteeringOutput2D()
    {
        Angular = 0f;
        Linear = Vector2.Zero;
    }
}

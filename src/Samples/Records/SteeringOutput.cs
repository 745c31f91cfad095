using System.Numerics;

namespace QV.Samples;

/// <summary>What a steering behaviour asks of its agent: turning (degrees per second squared) and acceleration.</summary>
public sealed class SteeringOutput
{
    public float Angular;
    public Vector3 Linear;

    public SteeringOutput()
    {
        Angular = 0f;
        Linear = Vector3.Zero;
    }
}

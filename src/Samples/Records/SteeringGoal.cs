using System.Numerics;

namespace QV.Samples;

/// <summary>A goal of the steering pipeline: four channels, each used only when its flag is set.</summary>
public sealed class SteeringGoal
{
    public bool HasPosition, HasOrientation, HasVelocity, HasRotation;
    public float Orientation;
    public float Rotation;
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Takes the values of the other goal's set channels; this goal's flags stay as they are.</summary>
    public void UpdateChannels(SteeringGoal other)
    {
        if (other.HasOrientation) Orientation = other.Orientation;
        if (other.HasRotation) Rotation = other.Rotation;
        if (other.HasPosition) Position = other.Position;
        if (other.HasVelocity) Velocity = other.Velocity;
    }
}

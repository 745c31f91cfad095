namespace QV.Samples;

/// <summary>Turns to the target agent's orientation the short way round, easing in inside the slow radius.</summary>
public class Align : AgentBehaviour
{
    public float TargetRadius;
    public float SlowRadius;
    public float TimeToTarget = 0.1f;

    /// <summary>The agent whose orientation is matched.</summary>
    protected virtual Agent? AlignAgent => Target?.IsAlive == true ? Target.GetComponent<Agent>() : null;

    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (AlignAgent is not { } other) return output;
        var rotation = MapToRange(other.Orientation - agent.Orientation);
        var size = MathF.Abs(rotation);
        if (size < TargetRadius) return output;
        var goal = size > SlowRadius ? agent.MaxRotation : agent.MaxRotation * size / SlowRadius;
        goal *= MathF.Sign(rotation);
        output.Angular = (goal - agent.Rotation) / TimeToTarget;
        if (MathF.Abs(output.Angular) > agent.MaxAngularAccel) output.Angular = agent.MaxAngularAccel * MathF.Sign(output.Angular);
        return output;
    }
}

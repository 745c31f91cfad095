using Engine;

namespace QV.Samples;

/// <summary>Moves away from the target while it is inside the danger radius, at full speed inside the escape radius.</summary>
public class Leave : AgentBehaviour
{
    public float EscapeRadius;
    public float DangerRadius;
    public float TimeToTarget = 0.1f;

    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (Target is not { IsAlive: true } t) return output;
        var d = Position - t.Transform.Position;
        var distance = d.Length();
        if (distance > DangerRadius) return output;
        var reduce = distance < EscapeRadius ? 0f : distance / DangerRadius * agent.MaxSpeed;
        var desired = d.NormalizedOrZero() * (agent.MaxSpeed - reduce);
        output.Linear = ((desired - agent.Velocity) / TimeToTarget).ClampLength(agent.MaxAccel);
        return output;
    }
}

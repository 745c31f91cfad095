/*
 * Picks a wanted velocity from the distance to the target, then asks for the acceleration that
 * would reach it in TimeToTarget seconds, capped at MaxAccel.
 */
using Engine;

namespace QV.Samples;

/// <summary>Heads for the target, slowing inside the slow radius and stopping inside the target radius.</summary>
public class Arrive : AgentBehaviour
{
    public float TargetRadius;
    public float SlowRadius;
    public float TimeToTarget = 0.1f;

    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (Target is not { IsAlive: true } t) return output;
        var d = t.Transform.Position - Position;
        var distance = d.Length();
        // When this is the only steering, a zero output makes Agent.LateUpdate zero the velocity.
        if (distance < TargetRadius) return output;
        // With MaxSpeed 6 and SlowRadius 4, a distance of 2 gives speed 3.
        var speed = distance > SlowRadius ? agent.MaxSpeed : agent.MaxSpeed * distance / SlowRadius;
        var desired = d.NormalizedOrZero() * speed;
        output.Linear = ((desired - agent.Velocity) / TimeToTarget).ClampLength(agent.MaxAccel);
        return output;
    }
}

/*
 * Turns the velocity gap to MatchAgent into the acceleration that would close it in TimeToTarget,
 * capped at MaxAccel.
 */
using Engine;

namespace QV.Samples;

/// <summary>Matches the target agent's velocity.</summary>
public class VelocityMatch : AgentBehaviour
{
    public float TimeToTarget = 0.1f;

    protected virtual Agent? MatchAgent => Target?.IsAlive == true ? Target.GetComponent<Agent>() : null;

    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (MatchAgent is not { } other) return output;
        // A gap of 2 over 0.1 asks for 20 before the cap.
        output.Linear = ((other.Velocity - agent.Velocity) / TimeToTarget).ClampLength(agent.MaxAccel);
        output.Angular = 0f;
        return output;
    }
}

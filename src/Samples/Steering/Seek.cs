/*
 * Subtracts its own position from SteerTarget's, so a derived class such as PathFollower redirects
 * the pull by overriding that property.
 */
using Engine;

namespace QV.Samples;

/// <summary>Full acceleration straight at the target.</summary>
public class Seek : AgentBehaviour
{
    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (SteerTarget is not { IsAlive: true } t) return output;
        output.Linear = (t.Transform.Position - Position).NormalizedOrZero() * agent.MaxAccel;
        return output;
    }
}

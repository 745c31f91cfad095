/*
 * Steers by SteerTarget rather than Target, so Evade can substitute its predicted point and reuse
 * this push-away at MaxAccel.
 */
using Engine;

namespace QV.Samples;

/// <summary>Full acceleration straight away from the target.</summary>
public class Flee : AgentBehaviour
{
    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        if (SteerTarget is not { IsAlive: true } t) return output;
        output.Linear = (Position - t.Transform.Position).NormalizedOrZero() * agent.MaxAccel;
        return output;
    }
}

/*
 * Predicts from relative position and velocity when each other agent will be nearest, and
 * accelerates at full MaxAccel away from the soonest one that would pass too close.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Pushes away from the agent tagged "Agent" that is about to come closest soonest.</summary>
public class AvoidAgent : AgentBehaviour
{
    public const string AgentTag = "Agent";

    public float CollisionRadius = 0.4f;
    private List<SceneObject> others = new();

    protected override void Start()
    {
        // Gathered once, so agents tagged later are not seen; ones that die are skipped in the
        // loop.
        others = Host.Scenes.FindObjectsWithTag(AgentTag);
        others.Remove(SceneObject);
    }

    public override SteeringOutput GetSteering()
    {
        var output = new SteeringOutput();
        var shortest = float.PositiveInfinity;
        Vector3? threat = null;
        foreach (var other in others)
        {
            if (!other.IsAlive || other.GetComponent<Agent>() is not { } otherAgent) continue;
            var p = other.Transform.Position - Position;
            var v = otherAgent.Velocity - agent.Velocity;
            var v2 = v.LengthSquared();
            // Equal velocities keep the gap constant and would divide by zero below.
            if (v2 <= 0f) continue;
            // Time of closest approach, negative when they are moving apart. For p (4, 0) and v
            // (-2, 0) it is 8 / 4 = 2, and the separation is 4 - 2 * 2 = 0.
            var t = -Vector3.Dot(p, v) / v2;
            var separation = p.Length() - v.Length() * t;
            if (t > 0f && t < shortest && separation <= 2f * CollisionRadius)
            {
                shortest = t;
                threat = p;
            }
        }
        if (threat is not { } push) return output;
        output.Linear = -push.NormalizedOrZero() * agent.MaxAccel;
        return output;
    }
}

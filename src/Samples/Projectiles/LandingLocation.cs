using Engine;

namespace QV.Samples;

/// <summary>A landing zone: a jumping agent that reaches it hands steering back to its other behaviours.</summary>
public class LandingLocation : Component, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.SceneObject;
        if (obj.Tag != AvoidAgent.AgentTag || obj.GetComponent<Agent>() == null || obj.GetComponent<Jump>() is not { } jump) return;
        jump.Isolate(false);
        jump.JumpPoint = null;
    }
}

using Engine;

namespace QV.Samples;

/// <summary>A take-off zone: an agent with a jump behaviour that enters it jumps to the landing location.</summary>
public class JumpLocation : Component, ITriggerEnter2D
{
    public SceneObject? LandingLocation;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.SceneObject;
        if (obj.Tag != AvoidAgent.AgentTag || obj.GetComponent<Agent>() == null || obj.GetComponent<Jump>() is not { } jump) return;
        if (LandingLocation == null) return;
        jump.Isolate(true);
        jump.JumpPoint = new JumpPoint(Transform.Position, LandingLocation.Transform.Position);
        jump.DoJump();
    }
}

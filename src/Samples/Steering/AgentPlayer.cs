using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>An agent driven by the keyboard axes instead of behaviours; others may pursue or evade it.</summary>
public class AgentPlayer : Agent
{
    public AgentPlayer() => PriorityThreshold = 0.2f;

    protected override void Update()
    {
        var input = Host.Input;
        Velocity = new Vector3(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"), Velocity.Z) * MaxSpeed;
        Transform.Position += Velocity * Time.DeltaTime;
        if (Velocity.XY() != Vector2.Zero) Orientation = Agent.WrapOrientation(AgentBehaviour.VecToOri(Velocity));
        Face(Orientation);
    }

    // Its velocity is the input's, so there is no steering to integrate.
    protected override void LateUpdate() { }
}

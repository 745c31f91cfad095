using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Puts the jumping agent back at the start once it reaches the far end, so the jump repeats.</summary>
public class LoopAround : Component
{
    public float EndX = 7.8f;
    public Vector3 Restart = new(-8.5f, 0f, 0f);

    protected override void LateUpdate()
    {
        if (Transform.Position.X < EndX) return;
        Transform.Position = Restart;
        if (GetComponent<Agent>() is { } agent) agent.Velocity = Vector3.Zero;
    }
}

using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>An agent that stands where the pointer is, moving as the pointer moves, for others to chase.</summary>
public class PointerAgent : Agent
{
    private Vector3 last;

    protected override void Start() => last = Transform.Position;

    protected override void Update()
    {
        if (Camera2D.Main(Host) is not { } camera) return;
        var at = camera.ScreenToWorld(Host.Input.PointerPosition);
        Transform.Position = at;
        var dt = MathF.Max(Time.DeltaTime, 1e-4f);
        // Smoothed, so a jerky pointer does not throw the pursuers about.
        Velocity = Vector3.Lerp(Velocity, (at - last) / dt, 0.2f);
        last = at;
        if (Velocity.LengthSquared() > 0.01f) Orientation = WrapOrientation(AgentBehaviour.VecToOri(Velocity));
        Face(Orientation);
    }

    protected override void LateUpdate() { }
}

using Engine;

namespace QV.Samples;

/// <summary>A plane steering behaviour: stores its output as its controller's steering each frame.</summary>
public class AgentBehaviour2D : Component
{
    public SceneObject? Target;
    protected Controller2D? controller;

    protected override void Awake() => controller = GetComponent<Controller2D>();

    protected override void Update() => controller?.SetSteering(GetSteering());

    public virtual SteeringOutput2D GetSteering() => new();
}

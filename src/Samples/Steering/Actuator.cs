using Engine;

namespace QV.Samples;

/// <summary>The pipeline's last stage: turns a goal into a path and the path into steering.</summary>
public class Actuator : Component
{
    public virtual AIPath GetPath(SteeringGoal goal) => new();

    public virtual SteeringOutput GetOutput(AIPath path, SteeringGoal goal) => new();
}

using Engine;

namespace QV.Samples;

/// <summary>A pipeline stage that breaks a goal into a nearer one; the base hands it back unchanged.</summary>
public class Decomposer : Component
{
    public virtual SteeringGoal Decompose(SteeringGoal goal) => goal;
}

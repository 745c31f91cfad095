using Engine;

namespace QV.Samples;

/// <summary>A pipeline stage that proposes a goal; derive to give one.</summary>
public class Targeter : Component
{
    public virtual SteeringGoal GetGoal() => new();
}

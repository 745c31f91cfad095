using Engine;

namespace QV.Samples;

/// <summary>A pipeline stage that vetoes paths; the base vetoes every one.</summary>
public class Constraint : Component
{
    public virtual bool WillViolate(AIPath path) => true;

    public virtual SteeringGoal Suggest(AIPath path) => new();
}

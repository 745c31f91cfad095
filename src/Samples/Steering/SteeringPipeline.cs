namespace QV.Samples;

/// <summary>
/// Goals from the targeters, refined by the decomposers, planned by the actuator and checked by
/// the first constraint a few times over; when no plan passes, it wanders.
/// </summary>
public class SteeringPipeline : Wander
{
    public int ConstraintSteps = 3;
    private List<Targeter> targeters = new();
    private List<Decomposer> decomposers = new();
    private List<Constraint> constraints = new();
    private Actuator? actuator;

    protected override void Start()
    {
        targeters = SceneObject.Components.OfType<Targeter>().ToList();
        decomposers = SceneObject.Components.OfType<Decomposer>().ToList();
        constraints = SceneObject.Components.OfType<Constraint>().ToList();
        actuator = GetComponent<Actuator>();
    }

    public override SteeringOutput GetSteering()
    {
        var goal = new SteeringGoal();
        foreach (var t in targeters) goal.UpdateChannels(t.GetGoal());
        foreach (var d in decomposers) goal = d.Decompose(goal);
        if (actuator != null)
            for (var i = 0; i < ConstraintSteps; i++)
            {
                var path = actuator.GetPath(goal);
                if (constraints.Count == 0) break;
                if (!constraints[0].WillViolate(path)) return actuator.GetOutput(path, goal);
                goal = constraints[0].Suggest(path);
            }
        return base.GetSteering();
    }
}

using Engine;

namespace QV.Samples;

/// <summary>Flees from where the pursuing agent will be, looking ahead by at most the maximum prediction.</summary>
public class Evade : Flee
{
    public float MaxPrediction;
    private SceneObject? aimPoint;

    protected override SceneObject? SteerTarget => aimPoint;

    protected override void Awake()
    {
        base.Awake();
        aimPoint = MakeHelper("", Position);
    }

    protected override void OnDestroy() => SceneObject.Destroy(aimPoint);

    public override SteeringOutput GetSteering()
    {
        if (!Predict.Ahead(this, Target, MaxPrediction, aimPoint)) return new SteeringOutput();
        return base.GetSteering();
    }
}

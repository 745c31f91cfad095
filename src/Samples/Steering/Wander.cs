using Engine;

namespace QV.Samples;

/// <summary>Roams: faces and accelerates toward a point on a circle ahead of itself that jitters each frame.</summary>
public class Wander : Face
{
    public float Offset;
    public float Radius;
    public float Rate;

    protected override void Awake()
    {
        Target = MakeHelper("Wander point", Transform.Position);
        base.Awake();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneObject.Destroy(Target);
    }

    public override SteeringOutput GetSteering()
    {
        var point = Target!;
        var u = Host.Rng.Range(-1f, 1f);
        point.Transform.Position = Position + Offset * OriToVec(agent.Orientation) + Radius * OriToVec(agent.Orientation + u * Rate);
        var output = base.GetSteering();
        output.Linear = (point.Transform.Position - Position).NormalizedOrZero() * agent.MaxAccel;
        return output;
    }
}

using Engine;

namespace QV.Samples;

/// <summary>Looks ahead along its velocity and, when a wall is that close, seeks a point out from the wall.</summary>
public class AvoidWall : Seek
{
    public float AvoidDistance;
    public float LookAhead;
    /// <summary>The layers that count as walls.</summary>
    public int WallMask = LayerMask.GetMask("Wall");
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
        var direction = agent.Velocity.NormalizedOrZero();
        if (direction == default) return new SteeringOutput();
        var hit = Physics2D.Of(Host).Raycast(Position.XY(), direction.XY(), LookAhead, WallMask);
        if (!hit.Hit) return new SteeringOutput();
        aimPoint!.Transform.Position = (hit.Point + hit.Normal * AvoidDistance).ToVector3();
        return base.GetSteering();
    }
}

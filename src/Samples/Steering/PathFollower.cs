/*
 * Moves a private helper object along the path on each GetSteering call, then lets Seek accelerate
 * toward it through the SteerTarget override.
 */
using Engine;

namespace QV.Samples;

/// <summary>Seeks a point a fixed offset ahead of where it stands on its path.</summary>
public class PathFollower : Seek
{
    public AIPath? Path;
    public float PathOffset;
    public float CurrentParam;
    private SceneObject? aimPoint;

    protected override SceneObject? SteerTarget => aimPoint;

    protected override void Awake()
    {
        base.Awake();
        CurrentParam = 0f;
        aimPoint = MakeHelper("", Position);
    }

    protected override void OnDestroy() => SceneObject.Destroy(aimPoint);

    public override SteeringOutput GetSteering()
    {
        if (Path == null || aimPoint == null) return new SteeringOutput();
        // The previous parameter is passed back in, so CurrentParam has to persist between calls;
        // Awake resets it to zero.
        CurrentParam = Path.GetParam(Position, CurrentParam);
        aimPoint.Transform.Position = Path.GetPosition(CurrentParam + PathOffset);
        return base.GetSteering();
    }
}

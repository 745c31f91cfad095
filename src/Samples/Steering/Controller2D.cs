using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>The plane twin of <see cref="Agent"/>: integrates the steering its 2D behaviour stores each frame.</summary>
public class Controller2D : Component
{
    public float MaxSpeed;
    public float Unused;
    public float Orientation;
    public float Rotation;
    public Vector2 Velocity;
    protected SteeringOutput2D? steering = new();
    /// <summary>How far the controller reaches; set by the kinds that need it.</summary>
    public float Reach;

    public SteeringOutput2D? CurrentSteering => steering;

    protected override void Start()
    {
        Velocity = Vector2.Zero;
        steering = new SteeringOutput2D();
    }

    public void SetSteering(SteeringOutput2D output) => steering = output;

    protected override void Update()
    {
        Orientation = Agent.WrapOrientation(Orientation + Rotation * Time.DeltaTime);
        Transform.Position += (Velocity * Time.DeltaTime).ToVector3();
        Transform.Rotation = -Orientation;
    }

    protected override void LateUpdate()
    {
        if (steering == null) return;
        Velocity += steering.Linear * Time.DeltaTime;
        Rotation += steering.Angular * Time.DeltaTime;
        if (Velocity.Length() > MaxSpeed) Velocity = Velocity.NormalizedOrZero() * MaxSpeed;
        if (steering.Angular == 0f) Rotation = 0f;
        if (steering.Linear.Length() == 0f) Velocity = Vector2.Zero;
        steering = new SteeringOutput2D();
    }
}

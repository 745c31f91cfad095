using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// Moves its object by the steering its behaviours hand it: alone, summed by weight, or grouped
/// by priority. The samples play in the plane of the screen: headings are degrees about the axis
/// out of the screen, 0 facing up the screen and 90 facing right.
/// </summary>
public class Agent : Component
{
    public bool BlendWeight;
    public bool BlendPriority;
    public float PriorityThreshold = 0.2f;
    public bool BlendPipeline;

    public float MaxSpeed;
    public float MaxAccel;
    public float MaxRotation;
    public float MaxAngularAccel;

    public float Orientation;
    public float Rotation;
    public Vector3 Velocity;

    protected SteeringOutput steering = new();
    private Dictionary<int, List<SteeringOutput>> groups = new();

    public SteeringOutput CurrentSteering => steering;

    protected override void Start()
    {
        Velocity = Vector3.Zero;
        steering = new SteeringOutput();
        groups = new Dictionary<int, List<SteeringOutput>>();
    }

    protected override void Update()
    {
        Orientation = WrapOrientation(Orientation + Rotation * Time.DeltaTime);
        Transform.Position += Velocity * Time.DeltaTime;
        Face(Orientation);
    }

    protected override void LateUpdate()
    {
        if (BlendPriority)
        {
            steering = GetPrioritySteering();
            groups.Clear();
        }
        Velocity += steering.Linear * Time.DeltaTime;
        Rotation += steering.Angular * Time.DeltaTime;
        if (Velocity.Length() > MaxSpeed) Velocity = Velocity.NormalizedOrZero() * MaxSpeed;
        if (Rotation > MaxRotation) Rotation = MaxRotation;
        if (steering.Angular == 0f) Rotation = 0f;
        if (steering.Linear.Length() == 0f) Velocity = Vector3.Zero;
        steering = new SteeringOutput();
    }

    public void SetSteering(SteeringOutput output) => steering = output;

    public void SetSteering(SteeringOutput output, float weight)
    {
        steering.Linear += weight * output.Linear;
        steering.Angular += weight * output.Angular;
    }

    public void SetSteering(SteeringOutput output, int priority)
    {
        if (!groups.TryGetValue(priority, out var list)) groups[priority] = list = new List<SteeringOutput>();
        list.Add(output);
    }

    /// <summary>In a pipeline the steering is replaced only when the flag passed is off.</summary>
    public void SetSteering(SteeringOutput output, bool pipeline)
    {
        if (!pipeline) steering = output;
    }

    /// <summary>The first group, by ascending priority, whose sum is above the threshold; else the last group's sum.</summary>
    public SteeringOutput GetPrioritySteering()
    {
        var result = new SteeringOutput();
        var threshold2 = PriorityThreshold * PriorityThreshold;
        foreach (var priority in groups.Keys.Order())
        {
            result = new SteeringOutput();
            foreach (var s in groups[priority])
            {
                result.Linear += s.Linear;
                result.Angular += s.Angular;
            }
            if (result.Linear.LengthSquared() > threshold2 || MathF.Abs(result.Angular) > PriorityThreshold) return result;
        }
        return result;
    }

    internal static float WrapOrientation(float o)
    {
        if (o < 0f) o += 360f;
        else if (o > 360f) o -= 360f;
        return o;
    }

    // The transform turns counter-clockwise; a heading turns clockwise from up.
    protected void Face(float orientation) => Transform.Rotation = -orientation;
}

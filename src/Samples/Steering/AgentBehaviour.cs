using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A steering behaviour: computes an output each frame and hands it to the agent on its object,
/// by weight, by priority or alone, as the agent blends.
/// </summary>
public class AgentBehaviour : Component
{
    public float Weight = 1f;
    public int Priority = 1;
    public SceneObject? Target;
    protected Agent agent = null!;

    public Agent Agent => agent;

    protected override void Awake() => agent = GetComponent<Agent>()
        ?? throw new InvalidOperationException($"'{Name}' has a steering behaviour but no Agent.");

    protected override void Update()
    {
        if (agent.BlendWeight) agent.SetSteering(GetSteering(), Weight);
        else if (agent.BlendPriority) agent.SetSteering(GetSteering(), Priority);
        else agent.SetSteering(GetSteering(), agent.BlendPipeline);
    }

    public virtual SteeringOutput GetSteering() => new();

    /// <summary>The object steered towards or away from; behaviours with a helper target aim at it instead.</summary>
    protected virtual SceneObject? SteerTarget => Target;

    /// <summary>An angle brought into -180..180, keeping 180 itself.</summary>
    public static float MapToRange(float rotation)
    {
        rotation %= 360f;
        if (MathF.Abs(rotation) > 180f) rotation += rotation < 0f ? 360f : -360f;
        return rotation;
    }

    /// <summary>The unit heading of an orientation in degrees: up the screen at 0, right at 90.</summary>
    public static Vector3 OriToVec(float orientation)
    {
        var r = orientation * Mathf.Deg2Rad;
        return new Vector3(MathF.Sin(r), MathF.Cos(r), 0f);
    }

    /// <summary>The orientation that faces along a direction of the plane.</summary>
    public static float VecToOri(Vector3 direction) => MathF.Atan2(direction.X, direction.Y) * Mathf.Rad2Deg;

    protected Vector3 Position => Transform.Position;

    /// <summary>A helper object made by a behaviour; it dies with the behaviour that made it.</summary>
    protected static SceneObject MakeHelper(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        return o;
    }
}

using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// Takes an agent over a gap: when a jump zone starts a jump it silences the other behaviours,
/// throws the agent on a ballistic arc towards the landing zone and matches the take-off speed.
/// A jump whose take-off time is not a positive number, or whose horizontal speed the agent
/// cannot reach, cannot be achieved.
/// </summary>
public class Jump : VelocityMatch
{
    public JumpPoint? JumpPoint;
    public bool CanAchieve;
    public float MaxVertSpeed;
    public Vector3 Gravity = new(0f, -9.8f, 0f);
    private Projectile projectile = null!;
    private List<AgentBehaviour> behaviours = new();
    private SceneObject? jumpTarget;
    private Agent? jumpTargetAgent;

    public Projectile Projectile => projectile;
    public Agent? JumpTarget => jumpTargetAgent;

    protected override Agent? MatchAgent => jumpTargetAgent;

    protected override void Awake()
    {
        base.Awake();
        Enabled = false;
        projectile = SceneObject.AddComponent<Projectile>();
        behaviours = SceneObject.Components.OfType<AgentBehaviour>().Where(b => b != this).ToList();
    }

    protected override void OnDestroy() => SceneObject.Destroy(jumpTarget);

    /// <summary>On: only this behaviour steers. Off: the others steer again and this one rests.</summary>
    public void Isolate(bool on)
    {
        foreach (var b in behaviours) b.Enabled = !on;
        Enabled = on;
    }

    public void DoJump()
    {
        if (JumpPoint == null) return;
        projectile.Enabled = true;
        var direction = Projectile.GetFireDirection(JumpPoint.JumpLocation, JumpPoint.LandingLocation, agent.MaxSpeed);
        projectile.Set(JumpPoint.JumpLocation, direction, agent.MaxSpeed, false);
    }

    public override SteeringOutput GetSteering()
    {
        if (JumpPoint != null && jumpTarget == null) CalculateTarget();
        if (!CanAchieve || jumpTargetAgent == null) return new SteeringOutput();
        var distance = Vector3.Distance(Transform.Position, jumpTarget!.Transform.Position);
        var velocityGap = (agent.Velocity - jumpTargetAgent.Velocity).Length();
        if (Mathf.Approximately(distance, 0f) && Mathf.Approximately(velocityGap, 0f))
        {
            DoJump();
            return new SteeringOutput();
        }
        return base.GetSteering();
    }

    public void CalculateTarget()
    {
        jumpTarget = new SceneObject("Jump target");
        jumpTargetAgent = jumpTarget.AddComponent<Agent>();
        var delta = JumpPoint?.DeltaPosition ?? Vector3.Zero;
        var s = MathF.Sqrt(2f * Gravity.Y * delta.Y + MaxVertSpeed * agent.MaxSpeed);
        var time = (MaxVertSpeed - s) / Gravity.Y;
        CheckJumpTime(time);
    }

    public bool CheckJumpTime(float time)
    {
        if (float.IsNaN(time) || time <= 0f || jumpTargetAgent == null) return false;
        var delta = JumpPoint?.DeltaPosition ?? Vector3.Zero;
        var vx = delta.X / time;
        var vz = delta.Z / time;
        if (vx * vx + vz * vz >= agent.MaxSpeed * agent.MaxSpeed) return false;
        jumpTargetAgent.Velocity = new Vector3(vx, 0f, vz);
        CanAchieve = true;
        return true;
    }
}

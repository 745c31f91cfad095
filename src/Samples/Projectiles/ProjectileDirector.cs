/*
 * Moves a target to and fro and throws projectiles at it on a timer. Update first moves the
 * target, then adds frame time to ShotTimer and calls Shoot when an interval is full. Shoot aims
 * at the target's position at that moment, without leading it, and the Projectile component then
 * flies the shot and destroys it on landing.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Fires at a target that patrols between x = -10 and 10, a shot every interval, from the top of the "Capsule".</summary>
public class ProjectileDirector : Component
{
    public string ProjectileTemplate = "";
    public float ProjectileSpeed = 7f;
    public float ShotInterval = 0.5f;
    public SceneObject? Target;
    public float TargetSpeed = 3f;
    public Vector3 TargetDirection;
    public float ShotTimer;
    public Vector3 Unused;
    private Renderer? capsule;

    public int ShotsFired { get; private set; }

    protected override void Start()
    {
        TargetDirection = Vector3.UnitX;
        capsule = SceneObject.Find("Capsule")?.GetComponent<Renderer>();
    }

    protected override void Update()
    {
        if (Target is { IsAlive: true } t)
        {
            var x = t.Transform.Position.X;
            // The direction is set, not negated, so a target still beyond the limit on the next
            // frame keeps heading back.
            if (x > 10f) TargetDirection = -Vector3.UnitX;
            else if (x < -10f) TargetDirection = Vector3.UnitX;
            t.Transform.Position += TargetDirection * TargetSpeed * Time.DeltaTime;
        }
        ShotTimer += Time.DeltaTime;
        if (ShotTimer >= ShotInterval)
        {
            // Subtracting keeps the remainder: 0.6 against an interval of 0.5 leaves 0.1 towards
            // the next shot. At most one shot leaves per frame.
            ShotTimer -= ShotInterval;
            Shoot();
        }
    }

    public void Shoot()
    {
        if (Target is not { IsAlive: true } t) return;
        var own = Transform.Position;
        var start = new Vector3(own.X, RendererBounds.Of(capsule).YMax, own.Z);
        // An unreachable target yields the zero vector, and the shot then simply falls from its
        // start.
        var direction = Projectile.GetFireDirection(own, t.Transform.Position, ProjectileSpeed);
        var shot = SceneObject.Instantiate(ProjectileTemplate);
        shot.Transform.Position = start;
        var projectile = shot.GetComponent<Projectile>() ?? shot.AddComponent<Projectile>();
        projectile.Set(start, direction, ProjectileSpeed, true);
        ShotsFired++;
    }
}

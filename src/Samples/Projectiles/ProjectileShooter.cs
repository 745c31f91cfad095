using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Throws a projectile from two units above itself each time the fire button goes down.</summary>
public class ProjectileShooter : Component
{
    public string ProjectileTemplate = "";
    public float Speed;
    public Vector3 Direction;

    protected override void Update()
    {
        if (!Host.Input.GetButtonDown("Fire1")) return;
        var start = Transform.Position + 2f * Vector3.UnitY;
        var shot = SceneObject.Instantiate(ProjectileTemplate);
        var projectile = shot.GetComponent<Projectile>() ?? shot.AddComponent<Projectile>();
        projectile.Set(start, Direction, Speed, true);
    }
}

using Engine;

namespace QV.Samples;

/// <summary>The ship's guns: the fire button shoots a pooled bullet, Space the laser.</summary>
public class PlayerWeapon : Weapon
{
    protected override void Awake() => PoolName = nameof(BulletKind.Bullet);

    protected override void Update()
    {
        var input = Host.Input;
        if (input.GetButtonDown("Fire1") && !ImmediateGui.Of(Host).PointerOverGui) CreateBullet();
        if (input.GetButtonDown("Jump")) StartRoutine(ShootRay());
    }
}

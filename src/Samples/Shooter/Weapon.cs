/*
 * Holds two ways to fire, both coroutines that other code must start, since the base Update and
 * Shoot do nothing. AutoShoot takes a bullet from the shared ObjectPool under PoolName and keeps
 * CanShoot false for ShotInterval; EnemyWeapon starts it from its own Update whenever CanShoot is
 * true. ShootRay casts a ray, damages an Enemy it meets and briefly shows the Laser line.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// Fires pooled bullets from its muzzle and a laser that damages the first enemy its ray meets.
/// Without a pool of its bullets' name (or without the pool itself) a shot is skipped.
/// </summary>
public class Weapon : Component
{
    public Transform? Muzzle;
    public string HitEffectTemplate = "";
    public LineRenderer? Laser;
    public int Damage = 40;
    public float Unused;
    public float MinShotInterval = 0.5f;
    public float MaxShotInterval = 3f;
    public float ShotInterval;
    public string PoolName = "";
    public bool CanShoot = true;
    public SceneObject? LastBullet;
    /// <summary>What the laser's ray can meet.</summary>
    public int RayMask = LayerMask.All;

    protected Transform MuzzleOrSelf => Muzzle ?? Transform;

    public SceneObject? CreateBullet()
    {
        // The parent passed here matters only when the pool is empty and makes a new object; a
        // waiting one keeps the parent it had.
        var bullet = ObjectPool.Instance?.PopFromPool(PoolName, Transform);
        if (bullet == null) return null;
        bullet.Transform.Position = MuzzleOrSelf.Position;
        bullet.Transform.Rotation = MuzzleOrSelf.Rotation;
        bullet.Transform.LocalScale = MuzzleOrSelf.LossyScale;
        // Activated last, so the bullet already has the muzzle's pose when it becomes active.
        bullet.SetActive(true);
        LastBullet = bullet;
        return bullet;
    }

    public IEnumerator AutoShoot()
    {
        CreateBullet();
        // Cleared before the wait, so EnemyWeapon's per-frame test starts no second routine
        // meanwhile. A skipped shot costs the interval too.
        CanShoot = false;
        yield return Wait.Seconds(ShotInterval);
        CanShoot = true;
    }

    public IEnumerator ShootRay()
    {
        var muzzle = MuzzleOrSelf;
        var origin = muzzle.Position;
        var right = muzzle.Right;
        var hit = Physics2D.Of(Host).Raycast(origin.XY(), right.XY(), float.PositiveInfinity, RayMask);
        if (hit.Hit)
        {
            // Searches the parents as well, so a collider on an enemy's child object counts.
            if (hit.Collider!.SceneObject.GetComponentInParent<Enemy>() is { } enemy)
            {
                enemy.TakeDamage(Damage);
                if (HitEffectTemplate.Length > 0 && Host.Templates.Has(HitEffectTemplate))
                {
                    var fx = SceneObject.Instantiate(HitEffectTemplate);
                    fx.Transform.Position = hit.Point.ToVector3();
                    fx.Transform.Rotation = 0f;
                }
                SetLaser(origin + right, hit.Point.ToVector3());
            }
        }
        else SetLaser(origin, origin + 10f * right);
        if (Laser != null) Laser.Visible = true;
        yield return Wait.Seconds(0.02f);
        // Tested again because the field may have changed during the wait.
        if (Laser != null) Laser.Visible = false;
    }

    private void SetLaser(Vector3 from, Vector3 to)
    {
        if (Laser == null) return;
        Laser.PositionCount = 2;
        Laser.SetPosition(0, from);
        Laser.SetPosition(1, to);
    }

    protected override void Update() { }

    public virtual void Shoot() { }
}

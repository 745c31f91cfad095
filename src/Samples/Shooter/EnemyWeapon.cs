namespace QV.Samples;

/// <summary>An enemy's gun: fires a pooled enemy bullet, then waits its random interval, over and over.</summary>
public class EnemyWeapon : Weapon
{
    protected override void Awake() => PoolName = nameof(BulletKind.EnemyBullet);

    protected override void Start() => ShotInterval = Host.Rng.Range(MinShotInterval, MaxShotInterval);

    protected override void Update()
    {
        if (CanShoot) StartRoutine(AutoShoot());
    }
}

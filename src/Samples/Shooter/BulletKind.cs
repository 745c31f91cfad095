namespace QV.Samples;

/// <summary>The bullet pools; each value's name is its pool's name.</summary>
public enum BulletKind
{
    Bullet = 0,
    EnemyBullet = 1,
}

/*
 * Registers templates for bullets, sparks and enemies, then builds the scene that uses them by
 * name. The bullet templates also back two pools, and the player's weapon finds its pool through
 * the same BulletKind name used here. The ship, its muzzle, the laser and the weapon are made in
 * that order because the weapon is given references to the others. The spawner hangs under the
 * camera and so travels with it.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A side-view shooter: the ship moves with the keyboard axes, the camera follows it inside the
/// world's limits, enemies come from the spawner at the view's right edge and shoot pooled bullets.
/// </summary>
public static class ShooterScene
{
    public const string Name = "Shooter";
    public const string PlayerBullet = "Sample/Bullet";
    public const string EnemyBulletTemplate = "Sample/EnemyBullet";
    public const string EnemyTemplate = "Sample/Enemy";
    public const string Spark = "Sample/Spark";

    public static void RegisterTemplates(Templates templates)
    {
        templates.Register(PlayerBullet, () => MakeBullet("bullet", 14f));
        templates.Register(EnemyBulletTemplate, () => MakeBullet("enemy_bullet", 6f));
        // Fleeting destroys the object when its life is over, so sparks are made from the template
        // and are not put in a pool.
        templates.Register(Spark, () =>
        {
            var obj = new SceneObject("Spark");
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = SampleKit.Sprite("spark");
            r.SortingOrder = 8;
            obj.AddComponent<Fleeting>();
            obj.AddComponent<Billboard>();
            return obj;
        });
        templates.Register(EnemyTemplate, () =>
        {
            var obj = new SceneObject("Enemy");
            // Mirrors the enemy and its children, so the muzzle's local x of 0.8 comes out 0.8 to
            // the left of the ship. FlipX on the renderer mirrors the picture a second time, which
            // cancels the mirroring for the picture alone. Change the two together.
            obj.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = SampleKit.Sprite("enemy_ship");
            r.FlipX = true;
            r.SortingOrder = 4;
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 0.7f);
            var e = obj.AddComponent<Enemy>();
            (e.EntityName, e.Kind, e.Health) = ("raider", EnemyClass.Ork, 100);
            obj.AddComponent<EnemyShip>().BurstTemplate = Spark;
            var muzzle = new SceneObject("Muzzle");
            muzzle.Transform.SetParent(obj.Transform, false);
            muzzle.Transform.LocalPosition = new Vector3(0.8f, 0f, 0f);
            obj.AddComponent<EnemyWeapon>().Muzzle = muzzle.Transform;
            return obj;
        });
    }

    /// <summary>
    /// Shared by both sides' bullets, which differ only in picture and speed (14 for the player, 6
    /// for enemies). The Projectile layer set here is the one Build takes out of the laser's mask.
    /// </summary>
    private static SceneObject MakeBullet(string sprite, float speed)
    {
        var obj = new SceneObject("Bullet") { Layer = LayerMask.NameToLayer("Projectile") };
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = SampleKit.Sprite(sprite);
        r.SortingOrder = 6;
        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        var c = obj.AddComponent<CircleCollider2D>();
        (c.Radius, c.IsTrigger) = (0.15f, true);
        obj.AddComponent<Bullet>().Speed = speed;
        return obj;
    }

    public static void Build(Scene scene)
    {
        var camera = SampleKit.Camera(5f, Vector2.Zero, Color.FromHex("#16203A"));
        var hud = SampleKit.Hud("Shooter", "Arrows or WASD fly; click or Ctrl shoots; Space fires the laser.");
        // Runs each time the title bar is drawn, so the static counters show their current values.
        hud.Status = () => $"Raiders downed: {EnemyShip.Downed}    Hits taken: {Bullet.PlayerHits}";
        // The step is about 17.78 units, which gives 12 backdrops, the last centred near x = 95.6.
        for (var x = -100f; x <= 110f; x += 1280f / 72f)
            SampleKit.Backdrop("sky_shooter", 5f, new Vector2(x, 0f));

        // The pool has to exist by the time Build runs; nothing here creates it.
        var pool = ObjectPool.Instance!;
        // Keeps a repeated Build from adding the pools twice. Only the player's pool is looked up,
        // so the two entries must always be added together.
        if (pool.GetPoolItem(nameof(BulletKind.Bullet)) == null)
        {
            pool.Pools.Add(new PooledObject { poolItemName = nameof(BulletKind.Bullet), template = PlayerBullet, poolCount = 16 });
            pool.Pools.Add(new PooledObject { poolItemName = nameof(BulletKind.EnemyBullet), template = EnemyBulletTemplate, poolCount = 16 });
        }

        var ship = new SceneObject("Ship") { Layer = LayerMask.NameToLayer("Player") };
        var look = ship.AddComponent<SpriteRenderer>();
        look.Sprite = SampleKit.Sprite("ship");
        look.SortingOrder = 5;
        var body = ship.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        ship.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 0.6f);
        ship.AddComponent<PlayerController>().Speed = 4f;
        var muzzle = new SceneObject("Muzzle");
        muzzle.Transform.SetParent(ship.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(0.9f, 0f, 0f);
        // Made hidden and as an object of its own, then handed to the weapon, which starts its ray
        // routine on the Jump button.
        var laser = new SceneObject("Laser").AddComponent<LineRenderer>();
        (laser.Color, laser.Width, laser.Visible, laser.SortingOrder) = (Color.FromHex("#5AD1FF"), 0.12f, false, 7);
        var gun = ship.AddComponent<PlayerWeapon>();
        (gun.Muzzle, gun.Laser, gun.HitEffectTemplate) = (muzzle.Transform, laser, Spark);
        // All layers but Projectile and Player, so the ray, which starts at the ship's own muzzle,
        // does not stop at the ship or at bullets.
        gun.RayMask = LayerMask.All & ~LayerMask.GetMask("Projectile", "Player");

        // Both limits have x = 0, so the range they leave is vertical only, from -2 to 2.
        var follow = camera.SceneObject.AddComponent<CameraController>();
        (follow.MinXAndY, follow.MaxXAndY) = (new Vector2(0f, -2f), new Vector2(0f, 2f));
        follow.SetPlayer(ship.Transform);

        var spawner = new SceneObject("Spawner");
        spawner.Transform.SetParent(camera.Transform, false);
        // The camera sits at z = -10, so a local z of 10 puts the spawner at world z = 0, in the
        // plane of the ship. Its x stays 8 to the right of the camera's centre.
        spawner.Transform.LocalPosition = new Vector3(8f, 0f, 10f);
        spawner.AddComponent<EnemySpawManager>().EnemyTemplates = [EnemyTemplate];
    }
}

/*
 * Exercises a shooter's object pool, weapons, spawner, player movement, camera and billboard in a
 * headless host, where time passes only through explicit frame and duration calls. Each test makes
 * a bare host first, because static lookups such as ObjectPool.Instance need one, and disposes it
 * at the end. Pool and Target build the shared fixtures. Assertions made before a frame runs see
 * what adding a component or starting a routine does at once; the later ones see the work of
 * updates and timers.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class ShooterTests
{
    /// <summary>
    /// Adds the pool to the live ObjectPool, so the host must exist already. It runs no frame
    /// itself; a test that counts the filled list has to do so afterwards.
    /// </summary>
    private static PooledObject Pool(HeadlessHost host, string name, int count)
    {
        host.Templates.Register("Test/Shot", () => new SceneObject("shot"));
        var pool = new PooledObject { poolItemName = name, template = "Test/Shot", poolCount = count };
        ObjectPool.Instance!.Pools.Add(pool);
        return pool;
    }

    [Fact]
    public void A_pool_fills_on_its_first_frame_and_grows_by_one_only_when_asked_while_empty()
    {
        using var host = SampleHost.Bare();
        var pool = Pool(host, "Bullet", 2);
        host.RunFrame();
        Assert.Equal(2, pool.poolList.Count);
        Assert.All(pool.poolList, o => Assert.False(o.ActiveSelf));
        Assert.All(pool.poolList, o => Assert.Equal("Bullet", o.Name));

        var objects = ObjectPool.Instance!;
        // Two pops drain the list of two, so the third object is made on demand. It goes straight
        // to the caller, which is why the list is still empty, and it arrives inactive, leaving
        // activation to the caller.
        var a = objects.PopFromPool("Bullet", objects.Transform)!;
        objects.PopFromPool("Bullet", objects.Transform);
        Assert.Empty(pool.poolList);
        var made = objects.PopFromPool("Bullet", objects.Transform)!;
        Assert.Empty(pool.poolList);
        Assert.False(made.ActiveSelf);
        Assert.NotSame(a, made);

        // With a null parent the returned object goes under the pool's own transform. The other
        // two stay out, so the list holds one.
        Assert.True(objects.PushToPool("Bullet", a, null));
        Assert.Same(objects.Transform, a.Transform.Parent);
        Assert.Single(pool.poolList);
    }

    [Fact]
    public void An_unknown_pool_name_gives_nothing_and_a_weapon_then_skips_its_shot()
    {
        using var host = SampleHost.Bare();
        Pool(host, "Bullet", 1);
        var objects = ObjectPool.Instance!;
        // An unknown name is reported by null or false instead of an exception, and CreateBullet
        // passes that null on to its caller.
        Assert.Null(objects.PopFromPool("Rocket", objects.Transform));
        Assert.False(objects.PushToPool("Rocket", new SceneObject("x"), null));
        var weapon = new SceneObject("gun").AddComponent<Weapon>();
        weapon.PoolName = "Rocket";
        Assert.Null(weapon.CreateBullet());
        weapon.PoolName = "Bullet";
        var shot = weapon.CreateBullet()!;
        // The pool hands objects out inactive, so the weapon must have switched this one on.
        Assert.True(shot.ActiveSelf);
        Assert.Same(shot, weapon.LastBullet);
    }

    [Fact]
    public void An_enemy_gun_fires_once_then_waits_its_random_interval()
    {
        using var host = SampleHost.Bare();
        var pool = Pool(host, nameof(BulletKind.EnemyBullet), 8);
        var gun = new SceneObject("enemy").AddComponent<EnemyWeapon>();
        Assert.Equal("EnemyBullet", gun.PoolName);
        // Two frames cover the filling and the first shot: 8 - 1 = 7 left. Waiting out the drawn
        // interval takes one more, leaving 6. The extra 0.1 s is shorter than the least interval,
        // 0.5 s, so a third shot cannot slip in.
        host.RunFrames(2);
        Assert.InRange(gun.ShotInterval, 0.5f, 3f);
        Assert.Equal(7, pool.poolList.Count);
        host.RunFor(gun.ShotInterval + 0.1f);
        Assert.Equal(6, pool.poolList.Count);
    }

    /// <summary>
    /// The collider gives the ray something to hit, and 100 health makes the damage easy to read
    /// off.
    /// </summary>
    private static Enemy Target(Vector3 at)
    {
        var obj = new SceneObject("enemy");
        obj.Transform.Position = at;
        obj.AddComponent<BoxCollider2D>();
        var e = obj.AddComponent<Enemy>();
        e.Health = 100;
        return e;
    }

    [Fact]
    public void The_laser_deals_its_damage_to_the_first_enemy_in_line_and_reaches_10_when_nothing_is_hit()
    {
        using var host = SampleHost.Bare();
        var gun = new SceneObject("gun").AddComponent<Weapon>();
        var laser = new SceneObject("laser").AddComponent<LineRenderer>();
        laser.Visible = false;
        gun.Laser = laser;
        // The routine runs up to its first wait as soon as it is started, so the line can be
        // checked without running a frame. It is hidden again within 0.1 s.
        gun.StartRoutine(gun.ShootRay());
        Assert.Equal(new Vector3(10, 0, 0), laser.GetPosition(1) - laser.GetPosition(0));
        Assert.True(laser.Visible);
        host.RunFor(0.1f);
        Assert.False(laser.Visible);

        var near = Target(new Vector3(4, 0, 0));
        var far = Target(new Vector3(8, 0, 0));
        gun.StartRoutine(gun.ShootRay());
        // Only the nearer enemy loses 40. The line ends at x 3.5, the face of a box one unit wide
        // centred on 4, and not at the enemy's centre.
        Assert.Equal((60, 100), (near.Health, far.Health));
        Assert.Equal(new Vector3(3.5f, 0, 0), laser.GetPosition(1));
        Assert.Equal(new Vector3(1, 0, 0), laser.GetPosition(0));

        // Turned round, it shoots the other way.
        gun.Transform.LocalScale = new Vector3(-1, 1, 1);
        gun.StartRoutine(gun.ShootRay());
        Assert.Equal(new Vector3(-10, 0, 0), laser.GetPosition(1));
        Assert.Equal(60, near.Health);
    }

    [Fact]
    public void The_spawner_makes_its_first_enemy_after_3_seconds_then_one_every_5()
    {
        using var host = SampleHost.Bare();
        var made = 0;
        // Counting inside the factory counts each spawn, whatever later becomes of the object.
        host.Templates.Register("Test/Enemy", () => { made++; return new SceneObject("enemy"); });
        var spawner = new SceneObject("spawner");
        spawner.Transform.Position = new Vector3(5, 1, 0);
        spawner.AddComponent<EnemySpawManager>().EnemyTemplates = ["Test/Enemy"];
        // Spawns fall at 3, 8 and 13 s, and the clock is read at 2.9, 3.1 and 13.1 s. The 0.1 s
        // margins keep frame rounding from deciding the result.
        host.RunFor(2.9f);
        Assert.Equal(0, made);
        host.RunFor(0.2f);
        Assert.Equal(1, made);
        Assert.Equal(new Vector3(5, 1, 0), SceneObject.Find("enemy")!.Transform.Position);
        host.RunFor(10f);
        Assert.Equal(3, made);
    }

    [Fact]
    public void Pressing_left_turns_the_player_once_and_right_turns_it_back()
    {
        using var host = SampleHost.Bare();
        var player = new SceneObject("ship").AddComponent<PlayerController>();
        player.Speed = 2f;
        host.Input.KeyDown(Key.Left);
        host.RunFor(1f);
        Assert.True(player.FacingLeft);
        // Facing is kept in the sign of the X scale. It must flip on the change of direction only;
        // flipping on each frame the key is held would leave the sign to the frame count.
        Assert.Equal(-1f, player.Transform.LocalScale.X);
        Assert.Equal(-2f, player.Transform.Position.X, 1);
        host.Input.KeyUp(Key.Left);
        host.Input.KeyDown(Key.Right);
        host.RunFor(0.5f);
        Assert.False(player.FacingLeft);
        Assert.Equal(1f, player.Transform.LocalScale.X);
        // Diagonals are no faster.
        host.Input.KeyDown(Key.Up);
        var from = player.Transform.Position;
        // Right is still held, so this move is diagonal. Adding the two axes without normalising
        // would cover about 2.83 instead of 2.
        host.RunFor(1f);
        Assert.Equal(2f, Vector3.Distance(from, player.Transform.Position), 1);
    }

    [Fact]
    public void The_camera_holds_still_inside_the_margins_follows_beyond_them_and_keeps_to_its_limits()
    {
        using var host = SampleHost.Bare();
        var cam = new SceneObject("cam");
        cam.AddComponent<Camera2D>().OrthographicSize = 5f;
        var follow = cam.AddComponent<CameraController>();
        // Half the view's width is 5 * 16 / 9 = 80 / 9, about 8.89. Taking it off bounds of -100
        // and 100 keeps the view's edge inside them, with the centre within about 91.11 either
        // way.
        Assert.Equal(-100f + 80f / 9f, follow.MinXAndY.X, 3);
        Assert.Equal(100f - 80f / 9f, follow.MaxXAndY.X, 3);
        (follow.MinXAndY, follow.MaxXAndY) = (follow.MinXAndY with { Y = -1f }, follow.MaxXAndY with { Y = 1f });
        var player = new SceneObject("player");
        follow.SetPlayer(player.Transform);

        player.Transform.Position = new Vector3(1.4f, -1.4f, 0);
        host.RunFor(2f);
        Assert.Equal(Vector3.Zero, cam.Transform.Position);

        player.Transform.Position = new Vector3(6f, 0f, 0);
        host.RunFor(0.1f);
        var x = cam.Transform.Position.X;
        // After 0.1 s the camera is only part of the way, so it eases towards the player and does
        // not jump. It settles near 4.5, trailing the player at 6 by a margin of 1.5.
        Assert.InRange(x, 0.01f, 1.5f);
        host.RunFor(5f);
        Assert.InRange(cam.Transform.Position.X, 4.4f, 4.6f);

        // Both axes are out of reach here, so each ends on its own limit. The long run gives the
        // easing time to arrive.
        player.Transform.Position = new Vector3(500f, 50f, 0);
        host.RunFor(30f);
        Assert.Equal(100f - 80f / 9f, cam.Transform.Position.X, 2);
        Assert.Equal(1f, cam.Transform.Position.Y);
    }

    [Fact]
    public void A_billboard_turns_with_the_camera_and_upside_down_while_flipped()
    {
        using var host = SampleHost.Bare();
        var cam = new SceneObject("cam").AddComponent<Camera2D>();
        cam.Transform.Rotation = 30f;
        var sign = new SceneObject("sign").AddComponent<Billboard>();
        host.RunFrames(2);
        Assert.Equal(30f, sign.Transform.Rotation);
        // Flip is static, so it acts on billboards in general and not on this sign alone. It adds
        // half a turn: 30 + 180 = 210.
        Billboard.Flip = true;
        host.RunFrame();
        Assert.Equal(210f, sign.Transform.Rotation);
    }
}

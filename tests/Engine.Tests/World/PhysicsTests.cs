/*
 * Checks the 2D physics: trigger and collision callbacks, swept movement, point and ray queries,
 * layers, and bodies coming to rest. Each test builds a small scene on a headless host with Circle
 * and Body, runs frames or seconds, and then reads what the Recorder components logged. A circle
 * without a Body is static, and static colliders never meet each other, so each contact test gives
 * at least one object a body. Queries go through Physics2D.Of and need no frame to run first.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.World;

public class PhysicsTests
{
    /// <summary>
    /// Logs callbacks as text, in the order they come. Solid contacts are logged as "enter solid
    /// ..." and "exit solid ...", so Enters and Exits count them together with triggers.
    /// </summary>
    private sealed class Recorder : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
    {
        public readonly List<string> Log = new();
        public Action<Collider2D>? OnEnter;
        public int Enters => Log.Count(l => l.StartsWith("enter", StringComparison.Ordinal));
        public int Stays => Log.Count(l => l.StartsWith("stay", StringComparison.Ordinal));
        public int Exits => Log.Count(l => l.StartsWith("exit", StringComparison.Ordinal));

        /// <summary>
        /// The line is logged before OnEnter runs, so a handler that destroys objects cannot lose
        /// the entry. Solid contacts do not invoke OnEnter.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) { Log.Add("enter " + other.Name); OnEnter?.Invoke(other); }
        public void OnTriggerStay2D(Collider2D other) => Log.Add("stay " + other.Name);
        public void OnTriggerExit2D(Collider2D other) => Log.Add("exit " + other.Name);
        public void OnCollisionEnter2D(Collision2D c) => Log.Add("enter solid " + c.Collider.Name);
        public void OnCollisionExit2D(Collision2D c) => Log.Add("exit solid " + c.Collider.Name);
    }

    /// <summary>
    /// Moves the object by writing its position in each fixed step, without any body velocity.
    /// </summary>
    private sealed class Mover : Component
    {
        public Vector3 Step;
        protected override void FixedUpdate() => Transform.Position += Step;
    }

    /// <summary>
    /// A fixed step of 0.02 seconds gives 50 steps a second; the distances in the tests count on
    /// it.
    /// </summary>
    private static HeadlessHost Host() => new(new HostOptions { Seed = 1, FixedDeltaTime = 0.02f });

    /// <summary>
    /// Places the circle on the x axis with a Recorder on the same object. It stays static until
    /// Body is called on it.
    /// </summary>
    private static (SceneObject Obj, CircleCollider2D Collider, Recorder Rec) Circle(string name, float x, float radius, string layer = "Unit", bool trigger = false)
    {
        var obj = new SceneObject(name) { Layer = LayerMask.NameToLayer(layer) };
        obj.Transform.Position = new Vector3(x, 0, 0);
        var c = obj.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return (obj, c, obj.AddComponent<Recorder>());
    }

    private static Rigidbody2D Body(SceneObject obj, Vector2 velocity, BodyType type = BodyType.Kinematic)
    {
        var b = obj.AddComponent<Rigidbody2D>();
        b.BodyType = type;
        b.Velocity = velocity;
        return b;
    }

    [Fact]
    public void Trigger_enters_once_per_overlap_stays_while_it_lasts_and_exits_once()
    {
        using var host = Host();
        var (_, _, target) = Circle("target", 2, 0.5f);
        var (shot, _, rec) = Circle("shot", 0, 0.25f, "Projectile", trigger: true);
        Body(shot, new Vector2(2, 0));
        host.RunFor(2.5f);
        Assert.Equal(1, rec.Enters);
        Assert.Equal(1, rec.Exits);
        // The circles overlap while their centres are within 0.5 + 0.25 = 0.75, so from x = 1.25
        // to 2.75. At 2 units a second that is 0.75 seconds, or about 37 steps.
        Assert.InRange(rec.Stays, 10, 40);
        Assert.Equal(new[] { "enter shot" }, target.Log.Where(l => !l.StartsWith("stay", StringComparison.Ordinal)).Take(1));
        Assert.Equal(1, target.Exits);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_projectile_does_not_pass_a_unit_between_steps(bool byVelocity)
    {
        using var host = Host();
        var (_, _, unit) = Circle("unit", 5, 0.3f);
        var (shot, _, rec) = Circle("shot", 0, 0.05f, "Projectile", trigger: true);
        // The unit covers x = 4.7 to 5.3, so the shot touches it at neither 4 nor 8. Only a check
        // of the path between steps can report the hit, and it must work for a body's velocity and
        // for a position written directly.
        var body = Body(shot, Vector2.Zero);
        // 4 units a step: from x = 4 the next step lands at 8, well past the unit.
        if (byVelocity) body.Velocity = new Vector2(200, 0);
        else shot.AddComponent<Mover>().Step = new Vector3(4, 0, 0);
        host.RunFor(0.2f);
        Assert.True(shot.Transform.Position.X > 8);
        Assert.Equal(1, rec.Enters);
        Assert.Equal(1, unit.Enters);
    }

    [Fact]
    public void Point_query_respects_the_layer_mask_and_gives_the_body()
    {
        using var host = Host();
        var (player, playerCollider, _) = Circle("player", 0, 1f, "Player");
        var body = Body(player, Vector2.Zero);
        var (_, unitCollider, _) = Circle("unit", 0.5f, 1f, "Unit");
        var physics = Physics2D.Of(host);

        // The point lies in both circles, so the mask alone decides which one is returned.
        Assert.Same(playerCollider, physics.OverlapPoint(new Vector2(0.2f, 0), LayerMask.GetMask("Player")));
        Assert.Same(unitCollider, physics.OverlapPoint(new Vector2(0.2f, 0), LayerMask.GetMask("Unit")));
        Assert.Null(physics.OverlapPoint(new Vector2(0.2f, 0), LayerMask.GetMask("Wall", "Obstacle")));
        Assert.Null(physics.OverlapPoint(new Vector2(3f, 0), LayerMask.All));

        // A ray with no direction and no length acts as a point query that also gives the body.
        // The point is inside the player only.
        var hit = physics.Raycast(new Vector2(-0.5f, 0.2f), Vector2.Zero, 0f, LayerMask.GetMask("Player"));
        Assert.Same(playerCollider, hit.Collider);
        Assert.Same(body, hit.Rigidbody);

        // The change must show in queries at once, as no frame runs in between.
        playerCollider.Enabled = false;
        Assert.Null(physics.OverlapPoint(new Vector2(-0.5f, 0), LayerMask.GetMask("Player")));
    }

    [Fact]
    public void Ray_finds_the_nearest_collider_on_the_mask()
    {
        using var host = Host();
        Circle("near", 3, 0.5f, "Wall");
        Circle("far", 6, 0.5f, "Wall");
        var box = new SceneObject("box") { Layer = LayerMask.NameToLayer("Obstacle") };
        box.Transform.Position = new Vector3(1.5f, 0, 0);
        box.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 2f);
        var physics = Physics2D.Of(host);

        var wall = physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, LayerMask.GetMask("Wall"));
        Assert.Equal("near", wall.Collider!.Name);
        // The ray meets the circle's edge at 3 - 0.5 = 2.5. The box in front is skipped because
        // its layer is not on the mask; without a mask it is hit first, at 1.5 - 0.25 = 1.25.
        Assert.Equal(2.5f, wall.Distance, 3);
        var any = physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f);
        Assert.Equal("box", any.Collider!.Name);
        Assert.Equal(1.25f, any.Distance, 3);
        Assert.Equal(-Vector2.UnitX, any.Normal);
        // The nearest wall starts at 2.5, beyond this ray's length of 2.
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 2f, LayerMask.GetMask("Wall")).Hit);
    }

    [Fact]
    public void A_fixed_step_of_zero_moves_nothing_and_reports_nothing()
    {
        using var host = Host();
        host.Time.FixedDeltaTime = 0;
        Circle("target", 0, 0.5f);
        // The two circles already overlap, 0.2 apart with radii summing to 0.75, so an empty log
        // means that no step ran at all.
        var (shot, _, rec) = Circle("shot", 0.2f, 0.25f, "Projectile", trigger: true);
        Body(shot, new Vector2(1, 0));
        host.RunFor(1f);
        Assert.Equal(0.2f, shot.Transform.Position.X, 5);
        Assert.Empty(rec.Log);
        Assert.Equal(0, Physics2D.Of(host).StepCount);
    }

    [Fact]
    public void A_collider_disabled_mid_contact_gets_no_further_callbacks()
    {
        using var host = Host();
        var (_, _, unit) = Circle("unit", 0, 0.5f);
        var (shot, shotCollider, rec) = Circle("shot", 0.2f, 0.25f, "Projectile", trigger: true);
        Body(shot, Vector2.Zero);
        host.RunFrames(5);
        Assert.Equal(1, rec.Enters);
        Assert.True(rec.Stays > 0);

        // The two sides differ from here on: the disabled collider's own recorder gets nothing
        // more, not even an exit, while the unit still gets one exit and then no more stays.
        shotCollider.Enabled = false;
        var seen = rec.Log.Count;
        host.RunFrames(10);
        Assert.Equal(seen, rec.Log.Count);
        Assert.Equal(1, unit.Exits);

        var stays = unit.Stays;
        host.RunFrames(5);
        Assert.Equal(stays, unit.Stays);
    }

    [Fact]
    public void Destroying_colliders_inside_callbacks_is_safe()
    {
        using var host = Host();
        var (a, _, recA) = Circle("a", 0, 0.5f);
        var (b, _, recB) = Circle("b", 0.1f, 0.5f);
        var (shot, _, rec) = Circle("shot", 0, 0.25f, "Projectile", trigger: true);
        Body(shot, Vector2.Zero);
        // The first contact removes the shot and one of its two partners while contacts are being
        // reported. Since a and b are static, the shot is in every pair, so no pair may go on to a
        // stay.
        rec.OnEnter = other =>
        {
            SceneObject.Destroy(a);
            SceneObject.Destroy(shot);
        };
        host.RunFrames(5);
        Assert.Equal(1, rec.Enters);
        Assert.DoesNotContain(recA.Log, l => l.StartsWith("stay", StringComparison.Ordinal));
        // Either partner may be reported first, so b may have one enter or none.
        Assert.True(recB.Enters <= 1);
        Assert.Equal(0, recB.Stays);
    }

    [Fact]
    public void Callbacks_reach_the_body_object_of_a_child_collider()
    {
        using var host = Host();
        var unit = new SceneObject("unit");
        // The recorder sits beside the body, while the collider is on the child. Both objects must
        // hear of the contact, once each.
        var unitRec = unit.AddComponent<Recorder>();
        Body(unit, Vector2.Zero);
        var child = new SceneObject("hitbox") { Layer = LayerMask.NameToLayer("Unit") };
        child.Transform.SetParent(unit.Transform);
        child.AddComponent<CircleCollider2D>().IsTrigger = true;
        var childRec = child.AddComponent<Recorder>();
        // The child's centre is 0.3 from the wall's, inside its radius of 0.5, so they overlap
        // whatever the child's default radius is.
        Circle("wall", 0.3f, 0.5f, "Wall");
        host.RunFrames(3);
        Assert.Equal(1, unitRec.Enters);
        Assert.Equal(1, childRec.Enters);
    }

    [Fact]
    public void Ignored_layer_pairs_never_touch_and_static_colliders_never_touch_each_other()
    {
        using var host = Host();
        Physics2D.Of(host).IgnoreLayerCollision(LayerMask.NameToLayer("Unit"), LayerMask.NameToLayer("Projectile"));
        Circle("unit", 0, 0.5f);
        Circle("wall", 0, 0.5f, "Wall");
        var (shot, _, rec) = Circle("shot", 0, 0.25f, "Projectile", trigger: true);
        var (_, _, wallOnly) = Circle("static", 0, 0.5f, "Obstacle");
        Body(shot, Vector2.Zero);
        host.RunFrames(3);
        // All four circles share one centre, so only the rules keep pairs apart. The unit is
        // missing because its layer pair is ignored. Both sides are sorted because the order of
        // the reports is not part of the check.
        Assert.Equal(new[] { "enter wall", "enter static" }.Order(), rec.Log.Where(l => l.StartsWith("enter", StringComparison.Ordinal)).Order());
        // The single enter comes from the shot; the other static circles on the same spot add
        // none.
        Assert.Equal(1, wallOnly.Enters);
    }

    [Fact]
    public void Solid_dynamic_bodies_are_pushed_apart_and_come_to_rest()
    {
        using var host = Host();
        var (a, _, recA) = Circle("a", 0, 0.5f);
        var (b, _, _) = Circle("b", 0.6f, 0.5f);
        var ba = Body(a, Vector2.Zero, BodyType.Dynamic);
        Body(b, Vector2.Zero, BodyType.Dynamic);
        host.RunFrames(3);
        // The circles start 0.6 apart and need 0.5 + 0.5 = 1, so they must be pushed 0.4 apart
        // within three frames, with a small allowance for rounding.
        Assert.True(Vector3.Distance(a.Transform.Position, b.Transform.Position) >= 0.999f);
        Assert.Equal(1, recA.Log.Count(l => l == "enter solid b"));
        Assert.False(ba.IsSleeping);
        host.RunFor(1f);
        Assert.True(ba.IsSleeping);
        // Setting a velocity wakes a sleeping body at once, before another step runs.
        ba.Velocity = new Vector2(-1, 0);
        Assert.False(ba.IsSleeping);
    }

    [Fact]
    public void Collider_radius_scales_with_the_object()
    {
        using var host = Host();
        var (obj, c, _) = Circle("unit", 0, 0.5f);
        obj.Transform.LocalScale = new Vector3(-2, 1, 1);
        // The scale's sign is dropped: 0.5 * 2 = 1. The point at 0.9 below is inside only because
        // of the scaling.
        Assert.Equal(1f, c.WorldRadius, 5);
        Assert.True(c.OverlapPoint(new Vector2(0.9f, 0)));
        Assert.Equal(15, LayerMask.NameToLayer("Player"));
        // An unknown name gives -1 here, but GetMask throws for it.
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        Assert.Throws<ArgumentException>(() => LayerMask.GetMask("Nope"));
    }
}

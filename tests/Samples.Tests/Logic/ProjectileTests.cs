/*
 * Checks thrown objects from the formula up to the components that use it: landing points, launch
 * directions, flight with and without drag, and the jump that carries an agent over a gap.
 * Expected values are worked out from constant gravity, and flights are run frame by frame in a
 * headless host. The director, predictor and shooter make their projectiles from a template
 * registered under a name, which has to be done before they run. The jump tests share Jumper,
 * which builds an agent with a second behaviour beside the jump.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class ProjectileTests
{
    /// <summary>
    /// Passed to the launch formula and used again to check its answer, so both sides reckon with
    /// the same pull.
    /// </summary>
    private static readonly Vector3 G = new(0, -9.81f, 0);

    [Fact]
    public void A_throw_from_ten_up_lands_where_the_fall_time_says()
    {
        using var host = SampleHost.Bare();
        var p = new SceneObject("p").AddComponent<Projectile>();
        p.Set(new Vector3(0, 10, 0), new Vector3(1, 0, 0), 2f, true);
        var landing = p.GetLandingPos(0f);
        // Falling 10 takes √(2 × 10 ÷ 9.81) ≈ 1.43 seconds, and at 2 a second across this lands
        // near x = 2.86.
        Assert.Equal(2f * MathF.Sqrt(20f / 9.81f), landing.X, 3);
        Assert.Equal(0f, landing.Y);
        // Thrown down from below the height, it never comes up to it.
        p.Set(new Vector3(0, 1, 0), new Vector3(0, -1, 0), 1f, true);
        // Zero is the answer for a height that is never reached, so a caller cannot tell it from a
        // landing at the origin.
        Assert.Equal(Vector3.Zero, p.GetLandingPos(5f));
    }

    /// <summary>
    /// On level ground the farthest throw is speed² ÷ 9.81. Speed 9 reaches about 8.26, short of
    /// 10; speed 10 reaches about 10.19, just enough; speed 7 reaches about 4.99, enough for 4.
    /// </summary>
    [Theory]
    [InlineData(10f, 9f, false)]
    [InlineData(10f, 10f, true)]
    [InlineData(4f, 7f, true)]
    public void The_launch_direction_reaches_a_level_target_only_when_the_speed_allows(float distance, float speed, bool reachable)
    {
        var start = new Vector3(1, 2, 0);
        var target = start + new Vector3(distance, 0, 0);
        var d = Projectile.GetFireDirection(start, target, speed, G);
        if (!reachable)
        {
            Assert.Equal(Vector3.Zero, d);
            return;
        }
        Assert.Equal(1f, d.Length(), 3);
        // Flown for the time it takes to cover the distance, the point passes the target.
        var t = distance / (d.X * speed);
        var at = start + d * speed * t + G * (t * t / 2f);
        Assert.Equal(target.Y, at.Y, 2);
    }

    [Fact]
    public void A_projectile_that_lands_is_destroyed_or_stops_as_it_was_told()
    {
        using var host = SampleHost.Bare();
        var gone = new SceneObject("gone").AddComponent<Projectile>();
        gone.Set(new Vector3(0, 1, 0), Vector3.UnitX, 1f, true);
        var stays = new SceneObject("stays").AddComponent<Projectile>();
        stays.Set(new Vector3(0, 1, 0), Vector3.UnitX, 1f, false);
        // A level throw from height 1 needs √(2 ÷ 9.81) ≈ 0.45 seconds to fall to 0, so one second
        // covers the landing of both.
        host.RunFor(1f);
        Assert.False(gone.SceneObject.IsAlive);
        Assert.True(stays.SceneObject.IsAlive);
        Assert.False(stays.Enabled);
        var y = stays.Transform.Position.Y;
        // Half a second more shows that the landed one really rests and does not sink on.
        host.RunFor(0.5f);
        Assert.Equal(y, stays.Transform.Position.Y);
    }

    [Fact]
    public void The_director_fires_two_shots_a_second_and_keeps_its_target_between_minus_10_and_10()
    {
        using var host = SampleHost.Make();
        host.Templates.Register("Test/Ball", () => new SceneObject("ball"));
        var target = new SceneObject("target");
        var director = new SceneObject("director").AddComponent<ProjectileDirector>();
        (director.ProjectileTemplate, director.Target) = ("Test/Ball", target);
        var lowest = 0f;
        var highest = 0f;
        var shotsAt = new List<int>();
        for (var second = 0; second < 30; second++)
        {
            var before = director.ShotsFired;
            host.RunFor(1f);
            shotsAt.Add(director.ShotsFired - before);
            // The target is looked at once a second, so its turning points show up only when a
            // sample falls near them; the ranges below allow 0.1 either way.
            var x = target.Transform.Position.X;
            (lowest, highest) = (MathF.Min(lowest, x), MathF.Max(highest, x));
        }
        // Shots half a second apart can fall on either side of a sampling edge, so a single second
        // may show 1 to 3. The total over 30 seconds is what pins the rate.
        Assert.All(shotsAt, n => Assert.InRange(n, 1, 3));
        Assert.InRange(director.ShotsFired, 59, 60);
        Assert.InRange(lowest, -10.1f, -9.9f);
        Assert.InRange(highest, 9.9f, 10.1f);
    }

    [Fact]
    public void The_predictor_keeps_one_projectile_alive_and_its_marker_where_it_will_land()
    {
        using var host = SampleHost.Make();
        host.Templates.Register("Test/Ball", () => new SceneObject("ball"));
        var marker = new SceneObject("marker");
        var predictor = new SceneObject("predictor").AddComponent<ProjectilePredictor>();
        (predictor.ProjectileTemplate, predictor.LandingMarker, predictor.LandingHeight) = ("Test/Ball", marker, 0f);
        var most = 0;
        var landings = 0;
        SceneObject? previous = null;
        for (var i = 0; i < 600; i++)
        {
            host.RunFrame();
            // Counts the balls in the scene itself and not the predictor's own list, so one that
            // was dropped from the list but left alive would be noticed.
            var live = host.Scenes.Active.Roots.Count(r => r.Name == "ball" && r.IsAlive);
            most = Math.Max(most, live);
            var now = predictor.Live.Count == 1 ? predictor.Live[0] : null;
            // From a throw's second frame on, the marker stands on the landing height, away from the origin.
            if (now != null && now == previous) Assert.True(marker.Transform.Position.X != 0f && marker.Transform.Position.Y == 0f);
            // Goes up on a frame with no live projectile and on one with a new projectile, the
            // first throw included, so it shows turnover and is no exact tally.
            if (now == null || now != previous) landings++;
            previous = now;
        }
        Assert.Equal(1, most);
        Assert.True(landings > 2, "the predictor should have seen several throws land");
    }

    [Fact]
    public void A_drag_throw_leaves_from_its_start_at_its_launch_speed_and_is_gone_below_minus_1()
    {
        using var host = SampleHost.Bare();
        var drag = new SceneObject("drag").AddComponent<ProjectileDrag>();
        var start = new Vector3(2, 3, 0);
        drag.Set(start, new Vector3(1, 1, 0), 10f, 0.5f);
        host.RunFrame();
        var dt = host.FrameTime;
        var moved = (drag.Transform.Position - start) / dt;
        // The speed over the first frame, rounded to whole numbers, leaves room for what gravity
        // and drag take away in that one step.
        Assert.Equal(10f, moved.Length(), 0);
        // Drag slows it: after a second it is short of where a throw without drag would be.
        host.RunFor(1f);
        var free = start + Vector3.Normalize(new Vector3(1, 1, 0)) * 10f * drag.Elapsed;
        // Only x is compared: gravity does not change it, so falling short there can come from the
        // drag alone.
        Assert.True(drag.Transform.Position.X < free.X);
        host.RunUntil(() => !drag.SceneObject.IsAlive, 10f, "the drag throw to fall below -1");
        // A drag of zero is refused at Set and not treated as a throw without drag.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SceneObject("bad").AddComponent<ProjectileDrag>().Set(start, Vector3.UnitX, 1f, 0f));
    }

    /// <summary>
    /// Builds a tagged agent with a Seek beside the Jump, so there is another behaviour for the
    /// jump to switch off and hand back. The frame lets the jump start up, after which it waits
    /// disabled.
    /// </summary>
    private static (Agent Agent, Jump Jump) Jumper(HeadlessHost host, float maxSpeed, float maxVert)
    {
        var obj = new SceneObject("jumper") { Tag = AvoidAgent.AgentTag };
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel) = (maxSpeed, 10f);
        obj.AddComponent<Seek>();
        var jump = obj.AddComponent<Jump>();
        jump.MaxVertSpeed = maxVert;
        host.RunFrame();
        return (agent, jump);
    }

    [Fact]
    public void A_jump_needing_more_than_the_maximum_speed_or_with_no_positive_time_cannot_be_achieved()
    {
        using var host = SampleHost.Bare();
        var (_, jump) = Jumper(host, 8f, 6f);
        Assert.False(jump.Enabled);
        jump.JumpPoint = new JumpPoint(Vector3.Zero, new Vector3(5.5f, 0, 0));
        Assert.Equal(Vector3.Zero, jump.GetSteering().Linear);
        Assert.False(jump.CanAchieve);
        // A time that is not a number fails ordinary comparisons, so it has to come out as refused
        // and must not slip through as a valid one.
        Assert.False(jump.CheckJumpTime(float.NaN));
        Assert.False(jump.CheckJumpTime(-0.5f));
        Assert.False(jump.CheckJumpTime(0.5f)); // 11 a second across, with 8 at most
        // Crossing 5.5 in one second needs a speed of 5.5, under the 8 allowed. The check also has
        // effects: it sets CanAchieve and writes that velocity into JumpTarget.
        Assert.True(jump.CheckJumpTime(1f));
        Assert.True(jump.CanAchieve);
        Assert.Equal(new Vector3(5.5f, 0, 0), jump.JumpTarget!.Velocity);
    }

    [Fact]
    public void A_jump_zone_throws_the_agent_to_the_landing_zone_and_landing_hands_back_the_other_behaviours()
    {
        using var host = SampleHost.Bare();
        var landing = new SceneObject("landing");
        landing.Transform.Position = new Vector3(3f, 0.5f, 0);
        landing.AddComponent<BoxCollider2D>().IsTrigger = true;
        landing.AddComponent<LandingLocation>();
        var zone = new SceneObject("zone");
        // The two zones are 5.5 apart, and the agent starts left of the first at -4. Its Seek
        // target at 9 lies beyond both, so it runs into the jump zone by itself.
        zone.Transform.Position = new Vector3(-2.5f, 0.5f, 0);
        zone.AddComponent<BoxCollider2D>().IsTrigger = true;
        zone.AddComponent<JumpLocation>().LandingLocation = landing;

        var (agent, jump) = Jumper(host, 8f, 6f);
        agent.Transform.Position = new Vector3(-4f, 0f, 0);
        // Kinematic, so the agent's steering and the jump's projectile move it, and not forces
        // from the physics.
        agent.SceneObject.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        agent.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var seek = agent.GetComponent<Seek>()!;
        seek.Target = new SceneObject("flag");
        seek.Target.Transform.Position = new Vector3(9f, 0, 0);

        host.RunUntil(() => jump.Enabled, 3f, "the jump zone to start the jump");
        Assert.False(seek.Enabled);
        Assert.True(jump.Projectile.IsFlying);
        var top = 0f;
        // The condition is tried as the frames go by, so it also serves to note the highest point.
        // Seek coming back on is the sign that the landing zone was reached.
        host.RunUntil(() => { top = MathF.Max(top, agent.Transform.Position.Y); return seek.Enabled; }, 3f, "the landing zone");
        Assert.False(jump.Enabled);
        Assert.Null(jump.JumpPoint);
        Assert.True(top > 1f, "the agent should have flown over the gap");
        // The landing zone is centred on 3, and the agent may be up to 1 to either side when it is
        // handed back.
        Assert.InRange(agent.Transform.Position.X, 2f, 4f);
    }

    [Fact]
    public void The_shooter_throws_from_two_above_itself_each_time_the_fire_button_goes_down()
    {
        using var host = SampleHost.Bare();
        var made = new List<SceneObject>();
        // The template notes each ball it makes, so the length of the list is the number of shots.
        host.Templates.Register("Test/Ball", () => { var o = new SceneObject("ball"); made.Add(o); return o; });
        var shooter = new SceneObject("shooter").AddComponent<ProjectileShooter>();
        shooter.Transform.Position = new Vector3(3, 1, 0);
        (shooter.ProjectileTemplate, shooter.Speed, shooter.Direction) = ("Test/Ball", 5f, new Vector3(-1, 1, 0));
        host.RunFrame();
        host.Input.KeyDown(Key.LeftControl);
        host.RunFrames(5);
        // The key is held for five frames but gives one ball: the press fires, not the holding.
        Assert.Single(made);
        var p = made[0].GetComponent<Projectile>()!;
        // The shooter stands at (3, 1), and the throw starts 2 higher, at (3, 3).
        Assert.Equal(new Vector3(3, 3, 0), p.FirePosition);
        Assert.Equal(5f, p.Speed);
        host.Input.KeyUp(Key.LeftControl);
        host.RunFrame();
        // A pointer press counts as the fire button too, once the key is up again, so the second
        // ball shows that both inputs lead to a shot.
        host.Input.PointerDown(new Vector2(5, 5));
        host.RunFrame();
        Assert.Equal(2, made.Count);
    }
}

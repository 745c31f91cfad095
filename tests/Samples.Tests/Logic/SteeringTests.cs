/*
 * Covers steering: the angle helpers, the agent that combines steering outputs, the behaviours
 * that compute them, and a plane variant that works with a Rigidbody2D. A behaviour looks at its
 * own agent and its surroundings or target and returns linear and angular acceleration from
 * GetSteering; the agent integrates that as frames run. Tests call GetSteering directly to check
 * one decision, or run frames to check the resulting motion. An empty output has a meaning of its
 * own, since it stops the agent.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class SteeringTests
{
    /// <summary>
    /// Whole turns are taken off or added: 190 - 360 = -170 and 540 - 360 = 180. The upper edge
    /// belongs to the range, so 180 stays 180 and does not become -180.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-190f, 170f)]
    [InlineData(540f, 180f)]
    [InlineData(180f, 180f)]
    [InlineData(-20f, -20f)]
    [InlineData(720f, 0f)]
    public void Rotations_map_into_minus_180_to_180(float rotation, float expected)
        => Assert.Equal(expected, AgentBehaviour.MapToRange(rotation), 3);

    [Fact]
    public void Headings_point_up_the_screen_at_0_and_right_at_90()
    {
        // Headings run clockwise from up, so X follows the sine and Y the cosine. Mixing this with
        // the usual angle, counter-clockwise from the X axis, would swap the axes.
        Assert.Equal(new Vector3(0, 1, 0), AgentBehaviour.OriToVec(0f));
        Assert.Equal(1f, AgentBehaviour.OriToVec(90f).X, 5);
        Assert.Equal(90f, AgentBehaviour.VecToOri(Vector3.UnitX), 3);
    }

    private static SteeringOutput Output(float x, float angular = 0f) => new() { Linear = new Vector3(x, 0, 0), Angular = angular };

    [Fact]
    public void Priority_blending_takes_the_first_group_above_the_threshold_else_the_last_group()
    {
        using var host = SampleHost.Bare();
        var agent = new SceneObject("a").AddComponent<Agent>();
        // The type of the second argument picks the overload: an int is a priority group, a float
        // a weight, a bool the pipeline flag. Group 1 adds up to 0.15, which falls short of the
        // threshold, so group 2 wins, and group 3 is not taken although it is larger.
        agent.SetSteering(Output(0.05f), 1);
        agent.SetSteering(Output(0.1f), 1);
        agent.SetSteering(Output(3f), 2);
        agent.SetSteering(Output(5f), 3);
        Assert.Equal(3f, agent.GetPrioritySteering().Linear.X);

        var quiet = new SceneObject("b").AddComponent<Agent>();
        // Groups are ranked by number and not by the order they were set: 2 comes first here and
        // is still the last group. Its sum, 0.05 + 0.02 = 0.07, is the fallback, and the zero
        // angular shows that nothing of group 1 is mixed in.
        quiet.SetSteering(Output(0.05f), 2);
        quiet.SetSteering(Output(0.01f, 0.1f), 1);
        quiet.SetSteering(Output(0.02f), 2);
        var last = quiet.GetPrioritySteering();
        Assert.Equal(0.07f, last.Linear.X, 5);
        Assert.Equal(0f, last.Angular);

        // Turning alone is enough to pass the threshold.
        var turning = new SceneObject("c").AddComponent<Agent>();
        turning.SetSteering(Output(0f, 0.3f), 1);
        turning.SetSteering(Output(9f), 2);
        Assert.Equal(0.3f, turning.GetPrioritySteering().Angular);
        // With no group set at all the result is an empty steering, not an exception.
        Assert.Equal(Vector3.Zero, new SceneObject("d").AddComponent<Agent>().GetPrioritySteering().Linear);
    }

    [Fact]
    public void Weighted_steering_sums_and_the_pipeline_flag_keeps_what_was_set()
    {
        using var host = SampleHost.Bare();
        var agent = new SceneObject("a").AddComponent<Agent>();
        // Each call adds its weighted share to CurrentSteering at once: 1 * 0.5 + 2 * 2 = 4.5
        // linear and 2 * 0.5 + 4 * 2 = 9 angular.
        agent.SetSteering(Output(1f, 2f), 0.5f);
        agent.SetSteering(Output(2f, 4f), 2f);
        Assert.Equal(4.5f, agent.CurrentSteering.Linear.X);
        Assert.Equal(9f, agent.CurrentSteering.Angular);
        // True leaves the stored steering alone. False replaces it, giving 7 and not 4.5 + 7.
        agent.SetSteering(Output(7f), true);
        Assert.Equal(4.5f, agent.CurrentSteering.Linear.X);
        agent.SetSteering(Output(7f), false);
        Assert.Equal(7f, agent.CurrentSteering.Linear.X);
    }

    /// <summary>
    /// Builds a target and an agent at the given places. The target gets an Agent too, because some
    /// behaviours read its velocity or orientation. The limits set here are where the expected
    /// values of 8 in the tests come from.
    /// </summary>
    private static (Agent Agent, T Behaviour, SceneObject Target) Pair<T>(Vector3 at, Vector3 targetAt) where T : AgentBehaviour, new()
    {
        var target = new SceneObject("target");
        target.Transform.Position = targetAt;
        target.AddComponent<Agent>();
        var obj = new SceneObject("agent");
        obj.Transform.Position = at;
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel, agent.MaxRotation, agent.MaxAngularAccel) = (4f, 8f, 90f, 180f);
        var b = obj.AddComponent<T>();
        b.Target = target;
        return (agent, b, target);
    }

    [Fact]
    public void Arrive_inside_the_target_radius_is_empty_and_the_agent_then_stops()
    {
        using var host = SampleHost.Bare();
        var (agent, arrive, _) = Pair<Arrive>(Vector3.Zero, new Vector3(0.2f, 0, 0));
        (arrive.TargetRadius, arrive.SlowRadius) = (0.5f, 2f);
        host.RunFrame();
        // The target is 0.2 away, inside the radius of 0.5, so the steering is empty. Plain
        // integration of zero acceleration would keep the velocity at 3; the agent instead treats
        // an empty steering as a stop.
        agent.Velocity = new Vector3(3, 0, 0);
        Assert.Equal(Vector3.Zero, arrive.GetSteering().Linear);
        host.RunFrame();
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // Outside the slow radius it accelerates at most at the maximum.
        arrive.Target!.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(8f, arrive.GetSteering().Linear.Length(), 3);
    }

    [Fact]
    public void Align_from_350_to_10_turns_the_short_way_through_20_degrees()
    {
        using var host = SampleHost.Bare();
        var (agent, align, target) = Pair<Align>(Vector3.Zero, Vector3.Zero);
        (align.TargetRadius, align.SlowRadius) = (0.5f, 30f);
        host.RunFrame();
        agent.Orientation = 350f;
        target.GetComponent<Agent>()!.Orientation = 10f;
        // 10 - 350 = -340 maps to +20, so the turn must be positive, up through 360.
        Assert.True(align.GetSteering().Angular > 0f);

        var lowest = 350f;
        for (var i = 0; i < 240; i++)
        {
            host.RunFrame();
            var o = agent.Orientation;
            // Values above 180 are still on the starting side of the wrap. If the lowest of them
            // stays at 350, the agent did not turn back the long way; once past 360 its small
            // values are left out.
            if (o > 180f) lowest = MathF.Min(lowest, o);
        }
        Assert.Equal(350f, lowest);
        Assert.InRange(AgentBehaviour.MapToRange(agent.Orientation - 10f), -1f, 1f);
    }

    [Fact]
    public void Seek_and_flee_accelerate_fully_towards_and_away_and_a_target_on_top_gives_nothing()
    {
        using var host = SampleHost.Bare();
        var (_, seek, target) = Pair<Seek>(Vector3.Zero, new Vector3(0, 3, 0));
        // The full 8 is used whatever the distance; 3 units away does not soften it.
        Assert.Equal(new Vector3(0, 8, 0), seek.GetSteering().Linear);
        var (_, flee, _) = Pair<Flee>(Vector3.Zero, new Vector3(0, 3, 0));
        Assert.Equal(new Vector3(0, -8, 0), flee.GetSteering().Linear);
        // The offset to the target now has no length. Normalising it would give NaN, so the
        // behaviour has to return zero instead.
        target.Transform.Position = Vector3.Zero;
        Assert.Equal(Vector3.Zero, seek.GetSteering().Linear);
    }

    [Fact]
    public void Pursue_aims_where_the_quarry_will_be_and_its_helper_dies_with_it()
    {
        using var host = SampleHost.Bare();
        var (agent, pursue, target) = Pair<Pursue>(Vector3.Zero, new Vector3(4, 0, 0));
        pursue.MaxPrediction = 1f;
        target.GetComponent<Agent>()!.Velocity = new Vector3(0, 4, 0);
        // Standing still, it looks the whole maximum ahead: the aim is (4, 4).
        var linear = pursue.GetSteering().Linear;
        // The aim lies at 45 degrees, so the full 8 splits into about 5.66 on each axis.
        Assert.Equal(Vector3.Normalize(new Vector3(4, 4, 0)) * 8f, linear);
        var roots = host.Scenes.Active.Roots.Count;
        // Two roots go: the agent and the helper object that serves as the predicted aim. The
        // helper is a root and not a child, so destroying the agent does not remove it by itself;
        // the behaviour has to.
        SceneObject.Destroy(pursue.SceneObject);
        Assert.Equal(roots - 2, host.Scenes.Active.Roots.Count);
        _ = agent;
    }

    [Fact]
    public void Avoid_agent_pushes_away_from_the_one_that_comes_closest_soonest()
    {
        using var host = SampleHost.Bare();
        // Gives each agent the tag AvoidAgent uses, so that all of them can be considered, and an
        // acceleration limit of 2, which is the size of the expected push.
        Agent Make(string name, Vector3 at)
        {
            var o = new SceneObject(name) { Tag = AvoidAgent.AgentTag };
            o.Transform.Position = at;
            var a = o.AddComponent<Agent>();
            (a.MaxSpeed, a.MaxAccel) = (5f, 2f);
            return a;
        }
        var self = Make("self", Vector3.Zero);
        var far = Make("far", new Vector3(10, 0, 0));
        var near = Make("near", new Vector3(0, 3, 0));
        var away = Make("away", new Vector3(0, -1, 0));
        var avoid = self.SceneObject.AddComponent<AvoidAgent>();
        host.RunFrame();
        // Closing at speed 1, the far agent needs 10 s and the near one 3 s. The near one is
        // above, so the push is straight down.
        far.Velocity = new Vector3(-1, 0, 0);
        near.Velocity = new Vector3(0, -1, 0);
        away.Velocity = new Vector3(0, -1, 0);
        // Both the far and the near one would hit; the near one comes sooner. The one moving off is no threat.
        Assert.Equal(new Vector3(0, -2, 0), avoid.GetSteering().Linear);
        // Moving sideways, the near agent is at its closest right now, 3 units off, which is no
        // collision. The far one stands still and the third is still leaving, so nothing is left
        // to avoid.
        near.Velocity = new Vector3(1, 0, 0);
        far.Velocity = Vector3.Zero;
        Assert.Equal(Vector3.Zero, avoid.GetSteering().Linear);
    }

    [Fact]
    public void Avoid_wall_seeks_out_from_a_wall_ahead_and_is_empty_with_nothing_ahead()
    {
        using var host = SampleHost.Bare();
        var wall = new SceneObject("wall") { Layer = LayerMask.NameToLayer("Wall") };
        wall.Transform.Position = new Vector3(3, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 10);
        var obj = new SceneObject("agent");
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel) = (5f, 4f);
        var avoid = obj.AddComponent<AvoidWall>();
        (avoid.LookAhead, avoid.AvoidDistance) = (5f, 2f);
        host.RunFrame();
        // The look-ahead of 5 follows the velocity, so it reaches the wall from x 0. The aim at
        // 0.5 is still in front of the agent, which is why the result points towards the wall.
        // Heading up, the ray runs alongside the wall and misses it.
        agent.Velocity = new Vector3(1, 0, 0);
        // The wall's face is at x 2.5; the aim is 2 out from it, at x 0.5.
        Assert.Equal(new Vector3(4, 0, 0), avoid.GetSteering().Linear);
        agent.Velocity = new Vector3(0, 1, 0);
        Assert.Equal(Vector3.Zero, avoid.GetSteering().Linear);
    }

    /// <summary>
    /// A constant push of 10 would pass the speed limit of 2 after 0.2 s, so the cap is really put
    /// to use.
    /// </summary>
    private sealed class Push : AgentBehaviour2D
    {
        public override SteeringOutput2D GetSteering() => new() { Linear = new Vector2(0, 10) };
    }

    [Fact]
    public void A_plane_controller_integrates_what_its_behaviour_stores_and_caps_the_speed()
    {
        using var host = SampleHost.Bare();
        var obj = new SceneObject("enemy");
        var body = obj.AddComponent<Rigidbody2D>();
        var enemy = obj.AddComponent<Agent2DEnemy>();
        enemy.MaxSpeed = 2f;
        obj.AddComponent<Push>();
        Assert.Equal(100f, enemy.Reach);
        Assert.Same(body, enemy.Body);
        body.BodyType = BodyType.Kinematic;
        host.RunFor(1f);
        Assert.Equal(2f, enemy.Velocity.Length(), 3);
        // Reaching speed 2 takes about 0.2 s and the remaining 0.8 s covers 1.6, so the body ends
        // near 1.8.
        Assert.InRange(obj.Transform.Position.Y, 1f, 2f);

        // Without a behaviour the steering stays empty, and an empty steering stops it.
        SceneObject.Destroy(obj.GetComponent<Push>());
        host.RunFrames(2);
        Assert.Equal(Vector2.Zero, enemy.Velocity);
    }
}

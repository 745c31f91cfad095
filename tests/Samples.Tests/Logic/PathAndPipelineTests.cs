using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class PathAndPipelineTests
{
    /// <summary>
    /// The order of the nodes is the order of travel. The frame is run after they are all in place,
    /// so the path has its segments when a test asks for them.
    /// </summary>
    private static AIPath Path(HeadlessHost host, params Vector3[] nodes)
    {
        var path = new SceneObject("path").AddComponent<AIPath>();
        foreach (var at in nodes)
        {
            var n = new SceneObject("node");
            n.Transform.Position = at;
            path.Nodes.Add(n);
        }
        host.RunFrame();
        return path;
    }

    [Fact]
    public void A_path_walks_its_segments_by_distance_from_the_first_node()
    {
        using var host = SampleHost.Bare();
        // The three-node fixture, laid in the plane: (0,0), (10,0), (10,10).
        var path = Path(host, Vector3.Zero, new Vector3(10, 0, 0), new Vector3(10, 10, 0));
        Assert.Equal(2, path.GetSegments().Count);
        // The first segment uses up 10 of the 15, and the other 5 go up the second. The whole path
        // is 20 long, so 25 lies past its end and gives zero.
        Assert.Equal(new Vector3(10, 5, 0), path.GetPosition(15f));
        Assert.Equal(new Vector3(4, 0, 0), path.GetPosition(4f));
        Assert.Equal(Vector3.Zero, path.GetPosition(25f));
        // The last distance, 12, picks the second segment, which starts at 10. The point (12, 4)
        // lies 4 along it, so the answer is 14.
        Assert.Equal(14f, path.GetParam(new Vector3(12, 4, 0), 12f), 4);
        // Behind a segment's start still counts forward, by length.
        Assert.Equal(13f, path.GetParam(new Vector3(10, -3, 0), 12f), 4);
        // A last distance of 21 is on no segment, so the answer is 0 and not the path's end.
        Assert.Equal(0f, path.GetParam(new Vector3(12, 4, 0), 21f));
        // The point is 1 away from the second segment and 8 away from the first.
        Assert.Same(path.GetSegments()[1], path.GetNearestSegment(new Vector3(11, 8, 0)));
    }

    [Fact]
    public void A_one_node_path_has_no_segments_and_answers_zero()
    {
        using var host = SampleHost.Bare();
        var path = Path(host, new Vector3(3, 3, 0));
        Assert.Empty(path.GetSegments());
        Assert.Equal(Vector3.Zero, path.GetPosition(1f));
        Assert.Equal(0f, path.GetParam(new Vector3(3, 3, 0), 0f));
        var none = path.GetNearestSegment(Vector3.One);
        // Even with no segments the answer is a segment, with both ends at zero, and not null.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (none.A, none.B));
    }

    [Fact]
    public void A_path_follower_seeks_ahead_of_where_it_stands()
    {
        using var host = SampleHost.Bare();
        var path = Path(host, Vector3.Zero, new Vector3(10, 0, 0), new Vector3(10, 10, 0));
        var obj = new SceneObject("follower");
        obj.Transform.Position = new Vector3(9.5f, 0.5f, 0);
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel) = (3f, 6f);
        var follower = obj.AddComponent<PathFollower>();
        (follower.Path, follower.PathOffset, follower.CurrentParam) = (path, 2f, 9f);
        // The follower first finds its own place: (9.5, 0.5) projects to 9.5 on the first segment.
        // Adding the offset of 2 gives 11.5, which is 10 along and 1.5 up, and the pull towards it
        // has the length of MaxAccel, 6.
        var linear = follower.GetSteering().Linear;
        Assert.Equal(9.5f, follower.CurrentParam, 4);
        // The aim is 2 further on: (10, 1.5).
        Assert.Equal(Vector3.Normalize(new Vector3(0.5f, 1f, 0)) * 6f, linear);
    }

    private sealed class Calm : Constraint
    {
        public override bool WillViolate(AIPath path) => false;
    }

    private sealed class Steady : Actuator
    {
        /// <summary>
        /// Goes up by one for each plan asked for, which is how the tests see the number of tries.
        /// The output is the same whatever the goal or path.
        /// </summary>
        public int Plans;
        public override AIPath GetPath(SteeringGoal goal) { Plans++; return new AIPath(); }
        public override SteeringOutput GetOutput(AIPath path, SteeringGoal goal) => new() { Linear = new Vector3(1, 2, 0) };
    }

    private sealed class Aim : Targeter
    {
        /// <summary>
        /// Only the position channel is flagged, so the goal says nothing about velocity or
        /// orientation.
        /// </summary>
        public override SteeringGoal GetGoal() => new() { HasPosition = true, Position = new Vector3(5, 5, 0) };
    }

    [Fact]
    public void A_pipeline_whose_constraint_passes_gives_the_actuators_output_at_once_and_else_wanders()
    {
        using var host = SampleHost.Bare();
        var obj = new SceneObject("pipe");
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel) = (3f, 6f);
        obj.AddComponent<Aim>();
        var actuator = obj.AddComponent<Steady>();
        obj.AddComponent<Calm>();
        var pipeline = obj.AddComponent<SteeringPipeline>();
        host.RunFrame();
        // The pipeline may plan during the frame as well, so the count is read first and only the
        // difference belongs to the direct call.
        var first = actuator.Plans;
        Assert.Equal(new Vector3(1, 2, 0), pipeline.GetSteering().Linear);
        Assert.Equal(1, actuator.Plans - first);

        // The base constraint vetoes every plan: three tries, then the wander.
        var other = new SceneObject("vetoed");
        var a2 = other.AddComponent<Agent>();
        (a2.MaxSpeed, a2.MaxAccel) = (3f, 6f);
        var act2 = other.AddComponent<Steady>();
        other.AddComponent<Constraint>();
        var p2 = other.AddComponent<SteeringPipeline>();
        (p2.Offset, p2.Radius, p2.Rate) = (2f, 1f, 30f);
        host.RunFrame();
        var before = act2.Plans;
        var wander = p2.GetSteering();
        Assert.Equal(3, act2.Plans - before);
        // A length of 6 is MaxAccel and marks the wander; the actuator's own output would have a
        // length of √5 ≈ 2.24.
        Assert.Equal(6f, wander.Linear.Length(), 3);
    }

    [Fact]
    public void Goals_take_only_the_channels_the_other_goal_has()
    {
        var goal = new SteeringGoal { Position = new Vector3(1, 1, 1), Orientation = 30f, HasPosition = true };
        // Position and orientation carry values here but no flags, so they must be ignored; only
        // the flagged velocity is taken over.
        goal.UpdateChannels(new SteeringGoal { HasVelocity = true, Velocity = new Vector3(2, 0, 0), Position = new Vector3(9, 9, 9), Orientation = 90f });
        Assert.Equal(new Vector3(2, 0, 0), goal.Velocity);
        Assert.Equal(new Vector3(1, 1, 1), goal.Position);
        Assert.Equal(30f, goal.Orientation);
        Assert.True(goal.HasPosition);
        // The value is copied but its flag is not: the goal keeps the flags it had.
        Assert.False(goal.HasVelocity);
    }
}

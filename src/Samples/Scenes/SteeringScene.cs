/*
 * Lays out a walled arena and fills it with agents, each showing one steering behaviour or a mix.
 * MakeAgent gives an agent its tag, limits and picture; Build then adds the behaviours and
 * overrides limits where needed. The pointer object and the player are made first because later
 * agents take them as targets. Agents that flee, wander or copy a velocity also get KeepInArena,
 * since nothing else draws them back to the middle.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Agents chasing, fleeing and facing the pointer, a wanderer kept off the walls, and a path follower.</summary>
public static class SteeringScene
{
    public const string Name = "Steering";

    public static void Build(Scene scene)
    {
        SampleKit.Camera(6.5f, Vector2.Zero, Color.FromHex("#1E2A3A"));
        SampleKit.Hud("Steering agents", "Move the pointer; arrows or WASD drive the white arrow.");
        new SceneObject("Labels").AddComponent<AgentLabels>();
        SampleKit.Box("Floor", Vector2.Zero, new Vector2(21f, 12f), Color.FromHex("#26384F"), "Background");
        // The inner faces lie at y = 6 and -6, and those of the side walls at x = 10.6 and -10.6.
        // KeepInArena's default bounds, 10 and 5.5, are tighter, so an agent is moved to the far
        // side before its centre gets to a wall. Keep that order if either size changes.
        Wall(new Vector2(0, 6.2f), new Vector2(22f, 0.4f));
        Wall(new Vector2(0, -6.2f), new Vector2(22f, 0.4f));
        Wall(new Vector2(-10.8f, 0), new Vector2(0.4f, 12.8f));
        Wall(new Vector2(10.8f, 0), new Vector2(0.4f, 12.8f));

        // Not made by MakeAgent, so it carries no agent tag. PointerAgent works out a velocity
        // from the pointer's movement, which gives behaviours such as VelocityMatch something to
        // copy.
        var pointer = new SceneObject("Pointer");
        pointer.AddComponent<PointerAgent>();
        var ring = pointer.AddComponent<SpriteRenderer>();
        ring.Sprite = SampleKit.Sprite("target");
        ring.SortingOrder = 1;

        var player = MakeAgent<AgentPlayer>("Player", new Vector2(-7, -4), Color.White, 5f, 10f);

        var seek = MakeAgent<Agent>("Seek", new Vector2(-8, 4), Color.FromHex("#3FA9F5"), 4f, 6f);
        seek.SceneObject.AddComponent<Seek>().Target = pointer;
        var arrive = MakeAgent<Agent>("Arrive", new Vector2(8, 4), Color.FromHex("#52C46B"), 5f, 12f);
        // The wide outer radius of 3 and the small inner one of 0.4 set this agent apart from
        // Seek, which has the same target but no radii.
        var a = arrive.SceneObject.AddComponent<Arrive>();
        (a.Target, a.TargetRadius, a.SlowRadius) = (pointer, 0.4f, 3f);
        var pursue = MakeAgent<Agent>("Pursue", new Vector2(8, -4), Color.FromHex("#FFB534"), 4.5f, 8f);
        var p = pursue.SceneObject.AddComponent<Pursue>();
        (p.Target, p.MaxPrediction) = (pointer, 1f);
        var evade = MakeAgent<Agent>("Evade", new Vector2(0, 3), Color.FromHex("#B38CFF"), 3f, 8f);
        var e = evade.SceneObject.AddComponent<Evade>();
        (e.Target, e.MaxPrediction) = (pointer, 1f);
        evade.SceneObject.AddComponent<KeepInArena>();
        // Reacts to the keyboard-driven player, unlike its neighbours, which target the pointer.
        var leave = MakeAgent<Agent>("Leave", new Vector2(-3, -3), Color.FromHex("#F0605D"), 3.5f, 10f);
        var l = leave.SceneObject.AddComponent<Leave>();
        (l.Target, l.EscapeRadius, l.DangerRadius) = (player.SceneObject, 1.5f, 4f);
        leave.SceneObject.AddComponent<KeepInArena>();
        var match = MakeAgent<Agent>("Velocity match", new Vector2(3, -3), Color.FromHex("#5AD1FF"), 4f, 10f);
        match.SceneObject.AddComponent<VelocityMatch>().Target = pointer;
        match.SceneObject.AddComponent<KeepInArena>();

        // Zero speed and acceleration hold it in place, so it can only turn. The rotation limits
        // set next replace the 180 and 360 that MakeAgent gives.
        var face = MakeAgent<Agent>("Face", new Vector2(-8, 0), Color.FromHex("#FFC93C"), 0f, 0f);
        (face.MaxRotation, face.MaxAngularAccel) = (240f, 720f);
        var f = face.SceneObject.AddComponent<Face>();
        (f.Target, f.TargetRadius, f.SlowRadius) = (pointer, 2f, 40f);

        // Wanders, with the walls and the other agents taking priority.
        var careful = MakeAgent<Agent>("Careful wanderer", new Vector2(5, 1), Color.FromHex("#FF7AD1"), 3f, 8f);
        (careful.BlendPriority, careful.MaxRotation, careful.MaxAngularAccel) = (true, 180f, 540f);
        // AvoidWall and AvoidAgent share priority 1 and Wander has 2, with BlendPriority switched
        // on for this agent. A behaviour added here needs a priority chosen against these.
        var wall = careful.SceneObject.AddComponent<AvoidWall>();
        (wall.Priority, wall.LookAhead, wall.AvoidDistance) = (1, 2.5f, 2f);
        careful.SceneObject.AddComponent<AvoidAgent>().Priority = 1;
        var wander = careful.SceneObject.AddComponent<Wander>();
        (wander.Priority, wander.Offset, wander.Radius, wander.Rate, wander.TargetRadius, wander.SlowRadius) = (2, 2f, 1f, 60f, 2f, 30f);
        careful.SceneObject.AddComponent<KeepInArena>();

        // Carries a single SteeringPipeline in place of separate prioritised behaviours, with
        // wander-like settings and a lower rate than the careful wanderer (40 against 60).
        var pipeline = MakeAgent<Agent>("Pipeline", new Vector2(-5, 2), Color.FromHex("#C9D3E3"), 2.5f, 6f);
        (pipeline.MaxRotation, pipeline.MaxAngularAccel) = (180f, 540f);
        var pipe = pipeline.SceneObject.AddComponent<SteeringPipeline>();
        (pipe.Offset, pipe.Radius, pipe.Rate, pipe.TargetRadius, pipe.SlowRadius) = (2f, 1f, 40f, 2f, 30f);
        pipeline.SceneObject.AddComponent<KeepInArena>();

        // A closed loop from the origin: past its end the follower heads for the origin and so starts over.
        var path = new SceneObject("Path").AddComponent<AIPath>();
        path.ShowLinks = true;
        // The order of the points is the order of the path. The last repeats the first to close
        // the loop, which has four sides of about 3.9 units, some 15.6 in all.
        foreach (var at in new[] { new Vector2(0, 0), new Vector2(3, 2.5f), new Vector2(6, 0), new Vector2(3, -2.5f), new Vector2(0, 0) })
        {
            var node = new SceneObject("Node");
            // Parented before its world position is set, so the position holds wherever the path
            // object stands.
            node.Transform.SetParent(path.Transform, false);
            node.Transform.Position = at.ToVector3();
            path.Nodes.Add(node);
        }
        // Starts on the path's first node, so it has no way to travel before it can follow.
        var follower = MakeAgent<Agent>("Path follower", new Vector2(0, 0), Color.FromHex("#8BD16B"), 3f, 12f);
        var pf = follower.SceneObject.AddComponent<PathFollower>();
        (pf.Path, pf.PathOffset) = (path, 0.8f);
    }

    // Agents that turn (facing, wandering, driven) show an arrow; the rest, which only slide, a disc.
    private static readonly HashSet<string> Turning = ["Player", "Face", "Careful wanderer", "Pipeline"];

    /// <summary>
    /// Creates the tagged object with the given agent type, so Build can ask for AgentPlayer as
    /// well as Agent. The rotation limits are defaults that a caller may replace on the returned
    /// agent.
    /// </summary>
    private static T MakeAgent<T>(string name, Vector2 at, Color color, float maxSpeed, float maxAccel) where T : Agent, new()
    {
        var obj = new SceneObject(name) { Tag = AvoidAgent.AgentTag };
        obj.Transform.Position = at.ToVector3();
        var agent = obj.AddComponent<T>();
        (agent.MaxSpeed, agent.MaxAccel, agent.MaxRotation, agent.MaxAngularAccel) = (maxSpeed, maxAccel, 180f, 360f);
        var look = obj.AddComponent<SpriteRenderer>();
        // The picture is chosen by the object's name, so renaming an agent that turns means
        // changing Turning too, or it will show a disc.
        look.Sprite = SampleKit.Sprite(Turning.Contains(name) ? "arrow" : "ball");
        look.Color = color;
        look.SortingOrder = 2;
        return agent;
    }

    /// <summary>
    /// Gives the collider the same size as the drawn box, so the two must be changed together, and
    /// puts the object on the Wall layer.
    /// </summary>
    private static void Wall(Vector2 at, Vector2 size)
    {
        var b = SampleKit.Box("Wall", at, size, Color.FromHex("#8C97AD"));
        b.SceneObject.Layer = LayerMask.NameToLayer("Wall");
        b.SceneObject.AddComponent<BoxCollider2D>().Size = size;
    }
}

/*
 * Builds the whole scene in one call: the ground and pit, two trigger zones, the flag and the
 * jumper. The landing zone comes first because the jump zone keeps a reference to it. The jumper
 * gets its behaviour from components on one object: Seek aims at the flag, Jump deals with the pit
 * and LoopAround sends it back to the start.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>A side view: an agent runs for a flag, and a jump zone throws it over the pit to the landing zone.</summary>
public static class JumpScene
{
    public const string Name = "Jump";

    public static void Build(Scene scene)
    {
        SampleKit.Camera(5f, new Vector2(0, 2.5f), Color.FromHex("#6EC3F5"));
        SampleKit.Hud("Jump between zones", "The agent seeks the flag; the orange zone throws it over the pit.");
        // Each ground box is 3 high and centred at -1.5, so its top lies at y = 0, the height the
        // jumper runs at. This one ends at x = -2 and the right one starts at x = 2, which leaves
        // the pit between.
        SampleKit.Box("Left ground", new Vector2(-7f, -1.5f), new Vector2(10f, 3f), Color.FromHex("#5FA64B"));
        SampleKit.Box("Right ground", new Vector2(7f, -1.5f), new Vector2(10f, 3f), Color.FromHex("#5FA64B"));
        SampleKit.Box("Pit", new Vector2(0f, -2f), new Vector2(4f, 2f), Color.FromHex("#2B2F3A"));

        var landing = Zone("Landing zone", new Vector2(3f, 0.5f), Color.FromHex("#52C46B").WithAlpha(0.45f));
        landing.AddComponent<LandingLocation>();
        var jump = Zone("Jump zone", new Vector2(-2.6f, 0.5f), Color.FromHex("#FFB534").WithAlpha(0.55f));
        jump.AddComponent<JumpLocation>().LandingLocation = landing;

        var flag = new SceneObject("Flag");
        flag.Transform.Position = new Vector3(8.2f, 0f, 0f);
        SampleKit.Picture("Flag mark", "target", new Vector2(0, 0.6f), parent: flag.Transform);

        var obj = new SceneObject("Jumper") { Tag = AvoidAgent.AgentTag };
        obj.Transform.Position = new Vector3(-9f, 0f, 0f);
        var agent = obj.AddComponent<Agent>();
        (agent.MaxSpeed, agent.MaxAccel, agent.MaxRotation, agent.MaxAngularAccel) = (8f, 10f, 0f, 0f);
        obj.AddComponent<Seek>().Target = flag;
        obj.AddComponent<Jump>().MaxVertSpeed = 6f;
        // Its default EndX of 7.8 lies short of the flag at 8.2, so the agent is sent back before
        // it gets to its target.
        obj.AddComponent<LoopAround>();
        var body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        obj.AddComponent<CircleCollider2D>().Radius = 0.4f;
        var look = SampleKit.Picture("Body", "ball", new Vector2(0, 0.4f), order: 2, parent: obj.Transform);
        look.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
    }

    private static SceneObject Zone(string name, Vector2 at, Color color)
    {
        var box = SampleKit.Box(name, at, new Vector2(1f, 1f), color);
        box.SceneObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        return box.SceneObject;
    }
}

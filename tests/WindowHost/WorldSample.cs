/*
 * Build creates the scene in one pass, from the camera and backdrop to the props, the knights, the
 * fire and the screen portrait. Box, Knight and Fire each make their own scene objects, and only
 * Knight hands one back, because the caller still has to choose its animation. Nothing here runs
 * per frame: looping animations and particle effects keep the picture moving. Depth comes from
 * SortingOrder, so a new piece needs an order that fits between its neighbours.
 */
using System.Numerics;
using Engine;
using Engine.Desktop;

namespace Engine.WindowHost;

/// <summary>
/// The world layer's show scene: two knights mid-animation, a camp fire and sparks, crates and
/// gems, and a skeleton drawn on the screen. The window test runs it with --frames and --screenshot.
/// </summary>
public static class WorldSample
{
    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#8FC4E8");
        camera.Transform.Position = new Vector3(0, 0, -10);

        // Hills reach from -3.7 to -0.7 and the ground from -5.7 to -2.7. They overlap, and the
        // ground's higher order (-9 over -10) hides the lower part of the hills. The ground's top
        // edge, -2.7, is the height at which crates and knights are placed.
        Box("Hills", new Vector2(22, 3), new Vector3(0, -2.2f, 0), "#6FAE5C", -10);
        Box("Ground", new Vector2(22, 3), new Vector3(0, -4.2f, 0), "#4F8A3E", -9);

        for (var i = 0; i < 3; i++)
        {
            var crate = new SceneObject("Crate " + i).AddComponent<SpriteRenderer>();
            crate.Sprite = crate.Host.Resources.Load<Sprite>("Sprite/crate");
            crate.Transform.Position = new Vector3(-6.5f + i * 0.9f, -2.7f, 0);
            crate.SortingOrder = -1;
        }
        // Gems stand at x -1.8, -0.6, 0.6 and 1.8. Odd ones sit 0.4 higher and are flipped, and
        // the last one also gets its tint through the property block instead of the renderer's
        // Color.
        for (var i = 0; i < 4; i++)
        {
            var gem = new SceneObject("Gem " + i).AddComponent<SpriteRenderer>();
            gem.Sprite = gem.Host.Resources.Load<Sprite>("Sprite/gem");
            gem.Transform.Position = new Vector3(-1.8f + i * 1.2f, 2.6f + (i % 2) * 0.4f, 0);
            gem.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            gem.FlipX = i % 2 == 1;
            if (i == 3) gem.SetColorProperty(PropertyBlock.ColorProperty, Color.FromHex("#FFB0B0"));
        }

        var hero = Knight("Hero", new Vector3(-3.2f, -2.7f, 0), null);
        hero.AnimationState.SetAnimation(0, "ATTACK", true);
        var rival = Knight("Rival", new Vector3(3.4f, -2.7f, 0), "red");
        // A negative ScaleX mirrors the skeleton, so the rival is turned the opposite way from the
        // hero, who uses the same data.
        rival.Skeleton.ScaleX = -1;
        rival.AnimationState.SetAnimation(0, "WALK", true);

        Fire(new Vector3(0.2f, -2.75f, 0));

        var canvas = new SceneObject("Canvas", rect: true).AddComponent<Canvas>();
        var figure = new SceneObject("Portrait", rect: true).AddComponent<SkeletonGraphic>();
        // The portrait joins the canvas before its anchor is set, since an anchor is a fraction of
        // the parent's area.
        figure.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        figure.RectTransform.SetAnchor(new Vector2(0.1f, 0.62f));
        figure.SkeletonDataPath = "Skeleton/knight";
        figure.Scale = 0.9f;
        figure.UseUnscaledTime = true;
        figure.AnimationState.SetAnimation(0, "IDLE", true);
    }

    private static void Box(string name, Vector2 size, Vector3 at, string color, int order)
    {
        var b = new SceneObject(name).AddComponent<BoxRenderer>();
        b.Size = size;
        b.Color = Color.FromHex(color);
        b.Transform.Position = at;
        b.SortingOrder = order;
    }

    /// <summary>
    /// The data path and skin are set before Initialize, which builds the skeleton from them;
    /// callers touch AnimationState and Skeleton only after this returns. A null skin names no
    /// particular one.
    /// </summary>
    private static SkeletonRenderer Knight(string name, Vector3 at, string? skin)
    {
        var r = new SceneObject(name).AddComponent<SkeletonRenderer>();
        r.SkeletonDataPath = "Skeleton/knight";
        r.Player.InitialSkin = skin;
        r.Transform.Position = at;
        r.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        r.Initialize();
        return r;
    }

    private static void Fire(Vector3 at)
    {
        var fire = new SceneObject("Fire");
        fire.Transform.Position = at;
        var flames = fire.AddComponent<ParticleEffect>();
        flames.Loop = true;
        flames.Duration = 1f;
        flames.Rate = 90;
        flames.Lifetime = new FloatRange(0.5f, 0.9f);
        flames.Speed = new FloatRange(0.8f, 1.6f);
        flames.Spread = 35;
        flames.ShapeRadius = 0.25f;
        flames.StartSize = new FloatRange(0.25f, 0.4f);
        flames.EndSize = 0.2f;
        flames.StartColor = Color.FromHex("#FFD23F");
        // The last two hex digits are the alpha, so 00 makes each flame fade out completely by the
        // end of its life instead of vanishing abruptly.
        flames.EndColor = Color.FromHex("#E2431E00");
        flames.SortingOrder = 5;

        var sparks = new SceneObject("Sparks");
        // Sparks keep a zero local offset under the fire, so moving the fire moves both emitters.
        sparks.Transform.SetParent(fire.Transform, worldPositionStays: false);
        var s = sparks.AddComponent<ParticleEffect>();
        s.Loop = true;
        s.Duration = 0.5f;
        s.Rate = 8;
        // The burst comes on top of the steady rate, so the sparks pop in clusters as the
        // half-second cycle repeats.
        s.Bursts.Add(new ParticleBurst(0, 6));
        s.Lifetime = new FloatRange(0.8f, 1.4f);
        s.Speed = new FloatRange(1.5f, 3f);
        s.Spread = 70;
        // Downward gravity bends the sparks into arcs, while the flames have none set. Order 6
        // draws sparks over flames at 5.
        s.Gravity = new Vector2(0, -2.5f);
        s.StartSize = new FloatRange(0.08f, 0.12f);
        s.Shape = ParticleShape.Square;
        s.Spin = new FloatRange(-360, 360);
        s.StartColor = Color.FromHex("#FFF3B0");
        s.EndColor = Color.FromHex("#FF8C2A00");
        s.SortingOrder = 6;
    }
}

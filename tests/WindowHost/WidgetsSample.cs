/*
 * Build assembles the scene once, and after that the nested Director component keeps it moving.
 * The dot template is registered before the arrow is made, because the arrow refers to it only by
 * name. Yard, Arrow and Director share the Launcher point, so the stone, the arrow's root and the
 * aim stay together. Each frame Director's Update turns the arrow and checks whether the greeter
 * has finished, while two endless routines fire shots and tap the screen on their own timers.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace Engine.WindowHost;

/// <summary>
/// The animated screen pieces together: the aiming arrow sweeping inside a walled yard with its
/// guide dots bouncing off the walls, screen characters greeting and idling, a looping skeletal
/// effect, and the touch burst wherever the screen is clicked (and at a few scripted spots).
/// </summary>
public static class WidgetsSample
{
    /// <summary>
    /// The key under which Build registers the dot factory and which the arrow receives as
    /// m_DotTemplate; both sides must use the same string.
    /// </summary>
    private const string DotTemplate = "Prefab/UI/GuideDot";
    /// <summary>
    /// The x lies midway between the side walls at -8.4 and -0.9, so a shot straight up runs along
    /// the middle of the yard.
    /// </summary>
    private static readonly Vector2 Launcher = new(-4.65f, -3.6f);

    public static void Build(Scene scene)
    {
        var host = EngineHost.Current!;
        // The default config is set before any of the QV components below are created.
        QVConfig.Static.SetDefaultConfig();
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#24305E");
        camera.Transform.Position = new Vector3(0, 0, -10);
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        new SceneObject(nameof(QVSoundManager)).AddComponent<QVSoundManager>();
        new SceneObject("Touch").AddComponent<QVScreenClickEvent>();

        Yard();
        // Registers a factory rather than a finished object: each call builds a new dot with its
        // own renderer and QVUIDot. Order 5 draws dots over the floor (-10) and the stone (2) but
        // under the arrow picture (6).
        host.Templates.Register(DotTemplate, () =>
        {
            var dot = new SceneObject("GuideDot");
            var sprite = dot.AddComponent<SpriteRenderer>();
            sprite.Sprite = host.Resources.Load<Sprite>("Sprite/Fx/dot");
            sprite.Color = Color.FromHex("#FFF3C4");
            sprite.SortingOrder = 5;
            dot.Transform.LocalScale = new Vector3(0.35f);
            dot.AddComponent<QVUIDot>();
            return dot;
        });
        var arrow = Arrow(host);
        Screen(host);
        // Arrow is filled in before AddComponent receives the instance, so Director has its target
        // from its first frame.
        new SceneObject("Director").AddComponent(new Director { Arrow = arrow });
    }

    // Three walls the guide bounces off, and a stone to shoot from.
    private static void Yard()
    {
        // The layer number is looked up from the arrow's own constant, so the walls sit on the
        // layer that QVUIArrow names and not on a number copied here.
        var layer = LayerMask.NameToLayer(QVUIArrow.WallLayerName);
        (Vector2 At, Vector2 Size)[] walls = [(new(-8.4f, 0), new(0.5f, 10)), (new(-0.9f, 0), new(0.5f, 10)), (new(-4.65f, 4.6f), new(8f, 0.5f))];
        // The floor is 7.5 wide and centred on -4.65, so its edges run from -8.4 to -0.9, exactly
        // the centre lines of the side walls.
        var floor = new SceneObject("Yard").AddComponent<BoxRenderer>();
        floor.Size = new Vector2(7.5f, 9.6f);
        floor.Color = Color.FromHex("#2F6B4F");
        floor.Transform.Position = new Vector3(-4.65f, 0, 0);
        floor.SortingOrder = -10;
        // One size feeds both the collider and the visible box, so the guide bounces where the
        // wall is seen. Change the tuple, not one of the two uses.
        foreach (var (at, size) in walls)
        {
            var wall = new SceneObject("Wall") { Layer = layer };
            wall.Transform.Position = new Vector3(at, 0);
            wall.AddComponent<BoxCollider2D>().Size = size;
            var look = wall.AddComponent<BoxRenderer>();
            look.Size = size;
            look.Color = Color.FromHex("#8A5A35");
        }
        var stone = new SceneObject("Stone").AddComponent<SpriteRenderer>();
        stone.Sprite = EngineHost.Current!.Resources.Load<Sprite>("Sprite/Fx/dot");
        stone.Color = Color.FromHex("#B8C2CF");
        stone.Transform.Position = new Vector3(Launcher, 0);
        stone.Transform.LocalScale = new Vector3(0.9f);
        stone.SortingOrder = 2;
    }

    /// <summary>
    /// Builds the tree root, then guide, then dots, with the picture as a second child of the root.
    /// The children are attached with false, keeping their local placement, so they start at the
    /// launcher point.
    /// </summary>
    private static QVUIArrow Arrow(EngineHost host)
    {
        var root = new SceneObject("Arrow");
        root.Transform.Position = new Vector3(Launcher, 0);
        var guide = new SceneObject("Guide").Transform;
        guide.SetParent(root.Transform, false);
        var dots = new SceneObject("Dots").Transform;
        dots.SetParent(guide, false);
        var picture = new SceneObject("ArrowPicture");
        picture.Transform.SetParent(root.Transform, false);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = host.Resources.Load<Sprite>("Sprite/Fx/Projectile/arrow");
        sprite.SortingOrder = 6;
        picture.Transform.LocalScale = new Vector3(1.4f);
        // The references must be set in this initializer, because the component is created here in
        // code and nothing later in the sample fills them in.
        return root.AddComponent(new QVUIArrow
        {
            m_DotTemplate = DotTemplate, m_Guide = guide, m_DotParent = dots, m_Arrow = picture.Transform, m_ArrowImage = sprite, m_Radius = 0.25f,
        });
    }

    // The screen side: a panel with two characters and a looping reward effect.
    private static void Screen(EngineHost host)
    {
        var canvas = UIFactory.Canvas("Screen");
        var panel = UIFactory.Panel(canvas.Transform, "Panel", Color.FromHex("#1B2447").WithAlpha(0.85f));
        UIFactory.Place(panel, new Vector2(0.79f, 0.5f), Vector2.Zero, new Vector2(500, 660));
        var title = UIFactory.Text(panel.Transform, "Title", "Heroes at the gate", 34, Color.FromHex("#FFD45C"));
        UIFactory.Place(title, new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(460, 50));
        title.OutlineColor = Color.FromHex("#10162E");
        // The greeter is the screen controller: "START", then the director sends it to "IDLE".
        QVScreenFigure.Character(panel.Transform, "Skeleton/Unit_Hero_Aldric", new Vector2(0.3f, 0.18f), 1.6f, [QVFxType.UI_EVENT, QVFxType.COIN]);
        QVScreenFigure.Add(panel.Transform, "Unit_Hero_Lina", new Vector2(0.72f, 0.18f), 1.6f, facingLeft: true);
        var reward = UIFactory.Object("GainGold", panel.Transform);
        reward.RectTransform!.SetAnchor(new Vector2(0.5f, 0.72f));
        var effect = reward.AddComponent<SkeletonGraphic>();
        effect.SkeletonDataPath = "Skeleton/UI/GainGold";
        // The clip and loop flag are set before the controller joins the object that already holds
        // the SkeletonGraphic with its data path.
        reward.AddComponent(new QVSkeletonEffectController { m_Clip = "IDLE", m_Loop = true });
        var hint = UIFactory.Text(panel.Transform, "Hint", "Tap the yard", 26, Color.White);
        UIFactory.Place(hint, new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(460, 40));
    }

    /// <summary>
    /// Drives the sample without input: per-frame aiming in Update, timed events in the two
    /// routines.
    /// </summary>
    private sealed class Director : Component
    {
        public QVUIArrow? Arrow;
        private QVUISkeletonController? greeter;

        protected override void Start()
        {
            // The lookup may find nothing, so Update tests greeter for null before using it.
            greeter = Host.Scenes.FindObjectOfType<QVUISkeletonController>();
            StartRoutine(Taps());
            StartRoutine(Shots());
        }

        protected override void Update()
        {
            // Without an arrow the whole step ends here, including the greeter's change to IDLE
            // below.
            if (Arrow == null) return;
            // The sine swings the aim 50 degrees either side of straight up, from 40 to 140, and
            // one full sweep takes 2π / 0.7, about 9 seconds. At sine 0 the angle is 90 degrees
            // and dir is (0, 1).
            var angle = (90f + 50f * MathF.Sin(Time.Elapsed * 0.7f)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Arrow.LookAtGuide(dir, 0.25f);
            // The guide takes a direction, but the arrow takes a point to look at, so the launcher
            // position is added to dir.
            Arrow.LookAtArrow(Launcher + dir);
            // Once the greeting is over the greeter idles.
            if (greeter != null && greeter.GetState() == QVUISkeletonController.State.START
                && greeter.m_Handle?.AnimationState?.GetCurrent(0) is { IsComplete: true })
                greeter.SetNextState(QVUISkeletonController.State.IDLE);
        }

        private IEnumerator Shots()
        {
            var colours = new[] { Color.FromHex("#FFFFFF"), Color.FromHex("#FFD45C"), Color.FromHex("#7FE3A0") };
            // Runs without end; the wait comes first, so the first shot falls after 1.6 seconds.
            // The remainder cycles the colours: shots 0, 1 and 2 are white, gold and green, and
            // shot 3 is white again.
            for (var i = 0; ; i++)
            {
                yield return Wait.Seconds(1.6f);
                var c = colours[i % colours.Length];
                Arrow?.SetArrowColor(c.R, c.G, c.B, 1f);
                Arrow?.ExactShot(0.6f);
            }
        }

        // A few touches of their own, so a screenshot taken without a click shows the burst too.
        private IEnumerator Taps()
        {
            Vector2[] spots = [new(200, 250), new(420, 480), new(160, 560), new(360, 160)];
            // Four spots at 0.45 seconds each make a round of 1.8 seconds before the first spot is
            // tapped again.
            for (var i = 0; ; i++)
            {
                yield return Wait.Seconds(0.45f);
                Host.Input.Tap(spots[i % spots.Length]);
            }
        }
    }
}

using System.Numerics;
using Engine;
using QV.App;
using QV.Backend;

namespace QV.Scenes;

/// <summary>
/// The main scene: its starter, a camera, and the login, start, loading and ready panels the game
/// flow walks through. The title is drawn as the game's logo.
/// </summary>
public static class QVLobbyScene
{
    public const string Name = "Lobby";
    public const string Title = "Quest Valley";

    private static readonly Color Sky = Color.FromHex("#2C4A8C");
    private static readonly Color Night = Color.FromHex("#121A33");
    private static readonly Color Gold = Color.FromHex("#FFC93C");
    private static readonly Color Gem = Color.FromHex("#5AD1FF");
    private static readonly Color Coupon = Color.FromHex("#F0605D");
    private static readonly Color Ink = Color.FromHex("#0B1020");

    public static void Build(Scene scene)
    {
        new SceneObject("QVSceneStarter").AddComponent<QVSceneStarter>();
        new SceneObject("Main Camera").AddComponent<Camera2D>().Background = Night;

        var canvas = UIFactory.Canvas("UILobby");
        var root = canvas.Transform;
        var backdrop = UIFactory.Image(root, "Backdrop", Gradient(Sky, Night), Color.White);
        backdrop.RectTransform.Stretch();
        Hills(root);

        var flow = new SceneObject("QVGameMaster").AddComponent<QVGameMaster>();
        flow.m_LoginPanel = LoginPanel(root);
        flow.m_StartPanel = StartPanel(root);
        flow.m_LoadingPanel = LoadingPanel(root);
        flow.m_ReadyPanel = ReadyPanel(root);
    }

    private static SceneObject LoginPanel(Transform root)
    {
        var panel = Layer(root, "LoginPanel");
        Logo(panel.Transform, 70);
        Dots(panel.Transform, new Vector2(0, -170));
        return panel;
    }

    // The whole screen is the start button.
    private static SceneObject StartPanel(Transform root)
    {
        var panel = Layer(root, "StartPanel");
        var hit = panel.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var button = panel.AddComponent<UIButton>();
        button.OnClick.AddListener(() => QVBackend.Instance?.OnGameStart());
        Logo(panel.Transform, 70);
        var hint = UIFactory.Text(panel.Transform, "TouchToStart", "TOUCH TO START", 36, Color.White);
        UIFactory.Place(hint, new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(600, 60));
        hint.OutlineColor = Ink;
        var pulse = hint.SceneObject.AddComponent<TweenAlpha>();
        pulse.From = 1f;
        pulse.To = 0.25f;
        pulse.Duration = 0.9f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Ease = EaseType.EaseInOut;
        return panel;
    }

    private static SceneObject LoadingPanel(Transform root)
    {
        var panel = Layer(root, "LoadingPanel");
        var shade = UIFactory.Image(panel.Transform, "Shade", null, Ink.WithAlpha(0.55f));
        shade.RectTransform.Stretch();
        Logo(panel.Transform, 70);
        Dots(panel.Transform, new Vector2(0, -170));
        return panel;
    }

    private static SceneObject ReadyPanel(Transform root)
    {
        var panel = Layer(root, "ReadyPanel");
        var ready = panel.AddComponent<QVUIReadyPanel>();
        var bar = UIFactory.Image(panel.Transform, "TopBar", UISkin.Panel, Ink.WithAlpha(0.7f));
        UIFactory.Place(bar, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(1250, 72));
        ready.m_GoldText = Pill(bar.Transform, "Gold", Gold, -480);
        ready.m_GemText = Pill(bar.Transform, "Gem", Gem, -250);
        ready.m_CouponText = Pill(bar.Transform, "Coupon", Coupon, -20);
        Logo(panel.Transform, 120);
        var badge = UIFactory.Panel(panel.Transform, "StageBadge", Gold);
        UIFactory.Place(badge, new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(220, 84));
        ready.m_StageText = UIFactory.Text(badge.Transform, "Stage", "1 - 1", 40, Color.White);
        ready.m_StageText.OutlineColor = UIFactory.Darker(Gold, 0.5f);
        return panel;
    }

    private static SceneObject Layer(Transform root, string name)
    {
        var panel = UIFactory.Object(name, root);
        panel.RectTransform!.Stretch();
        panel.SetActive(false);
        return panel;
    }

    private static void Logo(Transform parent, float y)
    {
        var plate = UIFactory.Panel(parent, "Logo", Ink.WithAlpha(0.35f), shadow: false);
        UIFactory.Place(plate, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(760, 170));
        var title = UIFactory.Text(plate.Transform, "Title", Title, 88, Gold);
        title.OutlineColor = Ink;
        title.OutlineWidth = 4f;
        title.ShadowColor = new Color(0, 0, 0, 0.6f);
        title.ShadowOffset = new Vector2(4f, -5f);
        var ribbon = UIFactory.Image(plate.Transform, "Ribbon", UISkin.Panel, Gem);
        UIFactory.Place(ribbon, new Vector2(0.5f, 0f), new Vector2(0, -18), new Vector2(300, 36));
        var sub = UIFactory.Text(ribbon.Transform, "Subtitle", "HEROES OF THE VALE", 20, Color.White);
        sub.OutlineColor = UIFactory.Darker(Gem, 0.45f);
    }

    private static void Dots(Transform parent, Vector2 at)
    {
        for (var i = 0; i < 3; i++)
        {
            var dot = UIFactory.Image(parent, "Dot" + i, UISkin.Circle, Color.White);
            UIFactory.Place(dot, new Vector2(0.5f, 0.5f), at + new Vector2((i - 1) * 40, 0), new Vector2(22, 22));
            var blink = dot.SceneObject.AddComponent<TweenAlpha>();
            blink.From = 1f;
            blink.To = 0.2f;
            blink.Duration = 0.6f;
            blink.Delay = i * 0.2f;
            blink.Style = TweenStyle.PingPong;
        }
    }

    private static UIText Pill(Transform parent, string name, Color icon, float x)
    {
        var pill = UIFactory.Image(parent, name, UISkin.Panel, Color.Black.WithAlpha(0.45f));
        UIFactory.Place(pill, new Vector2(1, 0.5f), new Vector2(x, 0), new Vector2(210, 48));
        var coin = UIFactory.Image(pill.Transform, "Icon", UISkin.Circle, icon);
        UIFactory.Place(coin, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(44, 44));
        var shine = UIFactory.Image(coin.Transform, "Shine", UISkin.Circle, Color.White.WithAlpha(0.45f));
        UIFactory.Place(shine, new Vector2(0.35f, 0.65f), Vector2.Zero, new Vector2(14, 14));
        var amount = UIFactory.Text(pill.Transform, "Amount", "0", 26, Color.White, TextAnchor.MiddleRight);
        amount.RectTransform.Stretch(56, 0, 14, 0);
        amount.ShadowColor = new Color(0, 0, 0, 0.5f);
        return amount;
    }

    // A night sky over two hills.
    private static void Hills(Transform root)
    {
        (float X, float Y, float Size)[] stars = [(0.08f, 0.9f, 6), (0.18f, 0.74f, 4), (0.31f, 0.93f, 5), (0.44f, 0.8f, 3),
            (0.62f, 0.91f, 6), (0.71f, 0.72f, 4), (0.83f, 0.86f, 5), (0.93f, 0.7f, 3), (0.55f, 0.66f, 3), (0.04f, 0.62f, 4)];
        foreach (var (x, y, size) in stars)
        {
            var star = UIFactory.Image(root, "Star", UISkin.Circle, Color.White.WithAlpha(0.75f));
            UIFactory.Place(star, new Vector2(x, y), Vector2.Zero, new Vector2(size, size));
        }
        var moon = UIFactory.Image(root, "Moon", UISkin.Circle, Color.FromHex("#FFF3C4"));
        UIFactory.Place(moon, new Vector2(0.86f, 0.78f), Vector2.Zero, new Vector2(90, 90));
        var far = UIFactory.Image(root, "HillFar", UISkin.Circle, Color.FromHex("#2E5C8A"));
        UIFactory.Place(far, new Vector2(0.25f, 0), new Vector2(0, -300), new Vector2(1200, 620));
        var near = UIFactory.Image(root, "HillNear", UISkin.Circle, Color.FromHex("#1F7A5C"));
        UIFactory.Place(near, new Vector2(0.8f, 0), new Vector2(0, -380), new Vector2(1400, 620));
        var ground = UIFactory.Image(root, "Ground", null, Color.FromHex("#17583F"));
        UIFactory.Place(ground, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 70));
    }

    private static Sprite Gradient(Color top, Color bottom)
    {
        const int h = 256;
        var px = new byte[h * 4];
        for (var y = 0; y < h; y++)
        {
            var (r, g, b, a) = Color.Lerp(top, bottom, y / (float)(h - 1)).ToBytes();
            px[y * 4] = r;
            px[y * 4 + 1] = g;
            px[y * 4 + 2] = b;
            px[y * 4 + 3] = a;
        }
        return new Sprite(new Texture(1, h, rgba: px), name: "lobby_sky");
    }
}

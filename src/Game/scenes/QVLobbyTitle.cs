/*
 * Builds the title-phase layers in code under a parent the caller passes in. The login, start and
 * loading panels come back hidden, while the backdrop is visible at once. The start and loading
 * panels also store the parts that change later, such as the two titles, the picture and the tip,
 * in QVGameMaster, so the flow must exist before they are built. Logo and Dots are the shared
 * pieces; within each layer, what is added later draws on top.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Backend;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The title screens: the night sky behind them, the login, the touch-to-start and the loading panel.</summary>
internal static class QVLobbyTitle
{
    /// <summary>
    /// Both titles are literals, not table ids, because the start panel builds a logo for each and
    /// shows one of them.
    /// </summary>
    public const string Title = "Quest Valley";
    public const string TitleKorean = "퀘스트 밸리";

    // A night sky over two hills; it gives way to the stage while a stage scene is loaded.
    public static void Backdrop(Transform lobby)
    {
        var holder = UIFactory.Object("BackdropHolder", lobby);
        holder.RectTransform!.Stretch();
        var group = Layer(holder.Transform, "Backdrop", active: true);
        // The component sits on the holder, not on the group it is given, so it stays active while
        // the group is switched off.
        holder.AddComponent<QVUIStageBackdrop>().m_Backdrop = group;
        var root = group.Transform;
        var sky = UIFactory.Image(root, "Backdrop", QVLobbyArt.Gradient(Sky, Night, "lobby_sky"), Color.White);
        sky.RectTransform.Stretch();
        (float X, float Y, float Size)[] stars = [(0.08f, 0.9f, 6), (0.18f, 0.74f, 4), (0.31f, 0.93f, 5), (0.44f, 0.8f, 3),
            (0.62f, 0.91f, 6), (0.71f, 0.72f, 4), (0.83f, 0.86f, 5), (0.93f, 0.7f, 3), (0.55f, 0.66f, 3), (0.04f, 0.62f, 4)];
        // X and Y are anchors, fractions of the screen from its lower left, so the stars keep
        // their spread at any size; only Size is in units. The first star stands 8% in from the
        // left and 90% up.
        foreach (var (x, y, size) in stars)
            Image(root, "Star", UISkin.Circle, Color.White.WithAlpha(0.75f), new Vector2(x, y), Vector2.Zero, new Vector2(size, size));
        Image(root, "Moon", QVLobbyArt.Disc, Color.FromHex("#FFF3C4"), new Vector2(0.86f, 0.78f), Vector2.Zero, new Vector2(90, 90));
        // The hills are large discs sunk below the lower edge so that only their tops show: the
        // far one rises to 620 - 300 = 320, the near one to 620 - 380 = 240. Being added later,
        // the near hill covers the far one.
        Image(root, "HillFar", QVLobbyArt.Disc, Color.FromHex("#2E5C8A"), new Vector2(0.25f, 0), new Vector2(0, -300), new Vector2(1200, 620));
        Image(root, "HillNear", QVLobbyArt.Disc, Color.FromHex("#1F7A5C"), new Vector2(0.8f, 0), new Vector2(0, -380), new Vector2(1400, 620));
        Image(root, "Ground", null, Color.FromHex("#17583F"), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 70));
    }

    public static SceneObject LoginPanel(Transform root)
    {
        var panel = Layer(root, "LoginPanel");
        Logo(panel.Transform, "Logo", Title, 70);
        Dots(panel.Transform, new Vector2(0, -170));
        return panel;
    }

    /// <summary>The whole screen is the start button; one of the two titles shows, by language.</summary>
    public static SceneObject StartPanel(Transform root, QVGameMaster flow)
    {
        var panel = Layer(root, "StartPanel");
        // The clear image gives the button a full-screen area to be tapped without painting over
        // the sky behind it.
        var hit = panel.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var button = panel.AddComponent<UIButton>();
        // The backend is looked up at the tap, not while building, so it may be created later;
        // while there is none, a tap does nothing.
        button.OnClick.AddListener(() => QVBackend.Instance?.OnGameStart());
        QV.UI.Dialogs.QVScreenFigure.Title(panel.Transform);
        flow.m_TitleGlobal = Logo(panel.Transform, "Title", Title, 70);
        flow.m_TitleKorean = Logo(panel.Transform, "TitleKorean", TitleKorean, 70);
        // Both logos occupy the same spot, so exactly one may be active. The global one starts
        // visible, and code that switches must change both.
        flow.m_TitleKorean.SetActive(false);
        var hint = Label(panel.Transform, "TouchToStart", QVLobbyTexts.TouchToStart, 36, Color.White);
        UIFactory.Place(hint, new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(600, 60));
        var pulse = hint.SceneObject.AddComponent<TweenAlpha>();
        pulse.From = 1f;
        pulse.To = 0.25f;
        pulse.Duration = 0.9f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Ease = EaseType.EaseInOut;
        return panel;
    }

    /// <summary>
    /// Stacks its parts around the screen's centre: the picture spans y = -110 to 230, the
    /// "Loading" line -170 to -130, and the dots are centred on -195. The smaller logo at 240
    /// overlaps the picture's top edge, so it has to be added after the frame.
    /// </summary>
    public static SceneObject LoadingPanel(Transform root, QVGameMaster flow)
    {
        var panel = Layer(root, "LoadingPanel");
        var shade = UIFactory.Image(panel.Transform, "Shade", QVLobbyArt.Gradient(Color.FromHex("#1C2A52"), Ink, "lobby_loading"), Color.White);
        shade.RectTransform.Stretch();
        var frame = UIFactory.Panel(panel.Transform, "Picture", Frame);
        UIFactory.Place(frame, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(640, 340));
        // The loading picture fills the frame; until a packed one is set it shows a meadow at dusk.
        var picture = UIFactory.Image(frame.Transform, "Image", QVLobbyArt.Gradient(Color.FromHex("#F4A259"), Color.FromHex("#5B3E8C"), "lobby_dusk"), Color.White);
        picture.RectTransform.Stretch(12, 12, 12, 12);
        Image(picture.Transform, "Sun", QVLobbyArt.Disc, Color.FromHex("#FFE29A"), new Vector2(0.7f, 0.45f), Vector2.Zero, new Vector2(110, 110));
        Image(picture.Transform, "Hill", QVLobbyArt.Disc, Color.FromHex("#3C6E47"), new Vector2(0.3f, 0), new Vector2(0, -170), new Vector2(700, 330));
        Image(picture.Transform, "Hill2", QVLobbyArt.Disc, Color.FromHex("#2B5238"), new Vector2(0.85f, 0), new Vector2(0, -200), new Vector2(600, 320));
        flow.m_LoadingImage = picture;
        Logo(panel.Transform, "Logo", Title, 240, 0.55f);
        var loading = Label(panel.Transform, "Loading", QVLobbyTexts.Loading, 28, Color.White);
        UIFactory.Place(loading, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(400, 40));
        Dots(panel.Transform, new Vector2(0, -195));
        var tipBox = Image(panel.Transform, "TipBox", UISkin.Panel, Ink.WithAlpha(0.6f), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(960, 70));
        flow.m_LoadingTipText = Text(tipBox.Transform, "Tip", "", 24, Cream);
        flow.m_LoadingTipText.RectTransform.Stretch(24, 0, 24, 0);
        // Tips vary in length, so the text wraps within the box: 960 less 24 on each side leaves
        // 912.
        flow.m_LoadingTipText.Wrap = true;
        return panel;
    }

    /// <summary>
    /// Scale applies to the plate, the font, the outline, the shadow and the ribbon alike, so
    /// proportions hold: at 0.55 the plate is 418 by 93.5 and the title 48.4 high. The position y
    /// is not scaled. Returning the plate lets a caller hide the whole logo with one switch.
    /// </summary>
    private static SceneObject Logo(Transform parent, string name, string title, float y, float scale = 1f)
    {
        var plate = UIFactory.Panel(parent, name, Ink.WithAlpha(0.35f), shadow: false);
        UIFactory.Place(plate, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(760, 170) * scale);
        var text = UIFactory.Text(plate.Transform, "Title", title, 88 * scale, Gold);
        text.OutlineColor = Ink;
        text.OutlineWidth = 4f * scale;
        text.ShadowColor = new Color(0, 0, 0, 0.6f);
        text.ShadowOffset = new Vector2(4f, -5f) * scale;
        var ribbon = Image(plate.Transform, "Ribbon", UISkin.Panel, Gem, new Vector2(0.5f, 0f), new Vector2(0, -18 * scale), new Vector2(300, 36) * scale);
        var sub = Label(ribbon.Transform, "Subtitle", QVLobbyTexts.Subtitle, 20 * scale, Color.White);
        sub.OutlineColor = UIFactory.Darker(Gem, 0.45f);
        return plate.SceneObject;
    }

    /// <summary>
    /// Places three dots at x offsets -40, 0 and 40 from the given point.
    /// </summary>
    private static void Dots(Transform parent, Vector2 at)
    {
        for (var i = 0; i < 3; i++)
        {
            var dot = Image(parent, "Dot" + i, UISkin.Circle, Color.White, new Vector2(0.5f, 0.5f), at + new Vector2((i - 1) * 40, 0), new Vector2(22, 22));
            var blink = dot.SceneObject.AddComponent<TweenAlpha>();
            blink.From = 1f;
            blink.To = 0.2f;
            blink.Duration = 0.6f;
            // Delays of 0, 0.2 and 0.4 seconds shift otherwise equal fades, so the blink runs from
            // left to right; with equal delays the dots would fade as one.
            blink.Delay = i * 0.2f;
            blink.Style = TweenStyle.PingPong;
        }
    }
}

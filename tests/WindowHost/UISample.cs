/*
 * Builds a full lobby screen in code from the engine's UI factory, without any game data. Build
 * creates the canvas and the background, then passes the root to one method for each region, and
 * these use Pill, Recolour and Mission for their repeated parts. The order of creation matters,
 * since later siblings are drawn over earlier ones. The message box and result samples call Build
 * too, for the screen behind their boxes, so a change here shows there as well.
 */
using System.Numerics;
using Engine;

namespace Engine.WindowHost;

/// <summary>A lobby-like screen: currency bar, an options panel, a mission list, an item grid and buttons.</summary>
public static class UISample
{
    // The sample's own accents; the engine's builders come only in neutral colours.
    private static readonly Color Green = Color.FromHex("#52C46B");
    private static readonly Color Orange = Color.FromHex("#FFB534");
    private static readonly Color Blue = Color.FromHex("#3FA9F5");

    /// <summary>
    /// Gold and Gem colour the currency coins and also alternate as the icons of the mission rows.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("#FFC93C");
    private static readonly Color Gem = Color.FromHex("#5AD1FF");
    private static readonly Color Red = Color.FromHex("#F0605D");

    public static void Build(Scene scene)
    {
        var canvas = UIFactory.Canvas("Lobby");
        var root = canvas.Transform;
        // Created first so that everything else is drawn over it; the white tint leaves the
        // gradient's colours unchanged.
        var bg = UIFactory.Image(root, "Background", Gradient("#3B5BA9", "#16203A"), Color.White);
        bg.RectTransform.Stretch();

        TopBar(root);
        Options(root);
        Missions(root);
        Items(root);
        BottomButtons(root);
    }

    private static void TopBar(Transform root)
    {
        var bar = UIFactory.Image(root, "TopBar", UISkin.Panel, Color.FromHex("#101828").WithAlpha(0.75f));
        UIFactory.Place(bar, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(1250, 72));
        var title = UIFactory.Text(bar.Transform, "Title", "전설의 용사  ·  Légende", 34, Color.White, TextAnchor.MiddleLeft);
        title.RectTransform.Stretch(24, 0, 0, 0);
        title.OutlineColor = Color.FromHex("#0B1020");
        title.ShadowColor = new Color(0, 0, 0, 0.6f);
        // A textured pie drawn after quads: the window test checks it keeps its own texture.
        var pie = UIFactory.Image(bar.Transform, "Pie", Gradient("#F04A3A", "#E0402C"), Color.White);
        UIFactory.Place(pie, new Vector2(0, 0.5f), new Vector2(520, 0), new Vector2(52, 52));
        // A radial fill of 0.75 draws three quarters of the circle and leaves one quarter open.
        pie.Type = ImageType.Filled;
        pie.FillMethod = FillMethod.Radial360;
        pie.FillOrigin = 2;
        pie.FillAmount = 0.75f;
        // The offsets count from the bar's right end. They are 230 apart and a pill is 210 wide,
        // which leaves a gap of 20.
        Pill(bar.Transform, "Gold", Gold, "1,234,567", -420);
        Pill(bar.Transform, "Gem", Gem, "980", -190);
    }

    /// <summary>
    /// Builds one currency display: a coin on the left, the amount in the middle and an add button
    /// on the right.
    /// </summary>
    private static void Pill(Transform parent, string name, Color icon, string amount, float x)
    {
        var pill = UIFactory.Image(parent, name, UISkin.Panel, Color.FromHex("#000000").WithAlpha(0.45f));
        UIFactory.Place(pill, new Vector2(1, 0.5f), new Vector2(x, 0), new Vector2(210, 48));
        var coin = UIFactory.Image(pill.Transform, "Icon", UISkin.Circle, icon);
        UIFactory.Place(coin, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(44, 44));
        var shine = UIFactory.Image(coin.Transform, "Shine", UISkin.Circle, Color.White.WithAlpha(0.45f));
        // The anchor lies 35 percent across and 65 percent up the coin, so the highlight sits
        // towards its upper left.
        UIFactory.Place(shine, new Vector2(0.35f, 0.65f), Vector2.Zero, new Vector2(14, 14));
        var t = UIFactory.Text(pill.Transform, "Amount", amount, 26, Color.White, TextAnchor.MiddleRight);
        // Insets run left, bottom, right, top. Keeping 56 for the coin and 48 for the button
        // leaves 106 of the 210 for the amount.
        t.RectTransform.Stretch(56, 0, 48, 0);
        t.ShadowColor = new Color(0, 0, 0, 0.5f);
        var plus = UIFactory.Button(pill.Transform, "Add", "+", Green, 28);
        UIFactory.Place(plus, new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(40, 40));
    }

    private static void Options(Transform root)
    {
        var panel = UIFactory.Panel(root, "Options", Color.FromHex("#F4F1EA"));
        UIFactory.Place(panel, new Vector2(0, 0.5f), new Vector2(20, 20), new Vector2(410, 500));
        var header = UIFactory.Image(panel.Transform, "Header", UISkin.Panel, Color.FromHex("#F2994A"));
        UIFactory.Place(header, new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(370, 54));
        var ht = UIFactory.Text(header.Transform, "Title", "설정 Options", 30, Color.White);
        ht.OutlineColor = Color.FromHex("#9A4B12");

        var body = UIFactory.Object("Body", panel.Transform);
        // The top inset of 76 keeps the rows clear of the header.
        body.RectTransform!.Stretch(28, 24, 28, 76);
        // The layout group stacks the children in the order they are created, so the calls below
        // also set the order on screen.
        var col = body.AddComponent<UIVerticalLayoutGroup>();
        col.Spacing = 14;
        col.ControlChildWidth = true;
        col.ChildForceExpandWidth = true;

        // High and Low are given this group, so choosing one clears the other. Sound and Music are
        // created without it and switch independently.
        var group = body.AddComponent<UIToggleGroup>();
        var dark = UIFactory.TextDark;
        Recolour(UIFactory.Toggle(body.Transform, "Sound", "효과음 Sound FX", true), dark);
        Recolour(UIFactory.Toggle(body.Transform, "Music", "배경음 Music", false), dark);
        Recolour(UIFactory.Toggle(body.Transform, "High", "고화질 High", true, group), dark);
        Recolour(UIFactory.Toggle(body.Transform, "Low", "저화질 Low", false, group), dark);

        var lang = UIFactory.Dropdown(body.Transform, "Language", ["한국어", "English", "中文", "日本語", "Español", "Français", "Türkçe"]);
        lang.Value = 0;
        lang.GetComponent<UIImage>()!.Color = Color.FromHex("#E4DED2");
        var slider = UIFactory.Slider(body.Transform, "Volume", Color.FromHex("#F2994A"));
        slider.Value = 0.7f;
        var field = UIFactory.InputField(body.Transform, "Nickname", "닉네임을 입력하세요");
        // A set text takes the place of the hint, and it mixes Korean with accented Latin letters
        // to exercise the font.
        field.Text = "용사Ñandú";
        field.GetComponent<UIImage>()!.Color = Color.FromHex("#E4DED2");
    }

    /// <summary>
    /// Adapts a factory toggle to the light panel: dark label, no shadow, pale box and green check
    /// mark. The parts are found by the child names "Label" and "Box", so a toggle whose children
    /// are named otherwise fails here with a null reference.
    /// </summary>
    private static void Recolour(UIToggle t, Color c)
    {
        var label = t.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!;
        label.Color = c;
        label.ShadowColor = null;
        t.SceneObject.Transform.Find("Box")!.SceneObject.GetComponent<UIImage>()!.Color = Color.FromHex("#DCD6C8");
        t.CheckMark!.GetComponent<UIImage>()!.Color = Green;
    }

    private static void Missions(Transform root)
    {
        var panel = UIFactory.Panel(root, "Missions", Color.FromHex("#24304A"));
        UIFactory.Place(panel, new Vector2(0.5f), new Vector2(10, 20), new Vector2(410, 500));
        var title = UIFactory.Text(panel.Transform, "Title", "일일 임무 · 每日任务", 28, Color.White);
        UIFactory.Place(title, new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(380, 50));
        title.OutlineColor = Color.FromHex("#0B1020");
        var list = UIFactory.ScrollView(panel.Transform, "List", spacing: 10);
        list.RectTransform.Stretch(16, 16, 16, 70);
        string[] names = ["스테이지 3회 클리어", "Défi du boss", "ガチャを引く", "아이템 제작", "Forge 5 items", "친구에게 선물"];
        // Progress runs from 1/7 to 6/7, so no mission is empty or complete. The first three stay
        // below one half and the last three, from 4/7, can be claimed.
        for (var i = 0; i < names.Length; i++) Mission(list.Content!, names[i], (i + 1) / 7f, i);
    }

    /// <summary>
    /// Builds one row of the list; its height comes from the layout element, while the parts inside
    /// are placed by hand.
    /// </summary>
    private static void Mission(Transform parent, string name, float progress, int i)
    {
        var row = UIFactory.Image(parent, $"Row{i}", UISkin.Panel, Color.FromHex("#34425F"));
        row.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 92;
        var icon = UIFactory.Image(row.Transform, "Icon", UISkin.Panel, i % 2 == 0 ? Gold : Gem);
        UIFactory.Place(icon, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(68, 68));
        var cooldown = UIFactory.Image(icon.Transform, "Cooldown", UISkin.Panel, new Color(0, 0, 0, 0.5f));
        cooldown.RectTransform.Stretch();
        cooldown.Type = ImageType.Filled;
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillOrigin = 2;
        // The shade covers the part still to be done: at 2/7 progress, 5/7 of the icon is dark.
        cooldown.FillAmount = 1 - progress;
        var t = UIFactory.Text(row.Transform, "Name", name, 24, Color.White, TextAnchor.UpperLeft);
        // The insets keep the name clear of the icon on the left, the progress bar below and the
        // claim button on the right.
        t.RectTransform.Stretch(96, 40, 110, 12);
        t.Wrap = false;
        // With wrapping off, a long name is shrunk to fit on its single line, and 24 is the
        // largest size it may take.
        t.BestFit = true;
        t.MaxSize = 24;
        // The slider serves as a plain progress bar, so it is made without a handle.
        var bar = UIFactory.Slider(row.Transform, "Progress", Green, handle: false);
        bar.RectTransform.SetAnchor(new Vector2(0, 0));
        bar.RectTransform.Pivot = new Vector2(0, 0);
        bar.RectTransform.SizeDelta = new Vector2(180, 30);
        bar.RectTransform.AnchoredPosition = new Vector2(96, 10);
        bar.Value = progress;
        // The label, the colour and Interactable all test the same limit of 0.5, so a change to it
        // must be made in all of them.
        var claim = UIFactory.Button(row.Transform, "Claim", progress >= 0.5f ? "받기" : "진행", progress >= 0.5f ? Orange : Color.FromHex("#8C97AD"), 24);
        UIFactory.Place(claim, new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(96, 56));
        claim.Interactable = progress >= 0.5f;
    }

    private static void Items(Transform root)
    {
        var panel = UIFactory.Panel(root, "Items", Color.FromHex("#24304A"));
        UIFactory.Place(panel, new Vector2(1, 0.5f), new Vector2(-20, 20), new Vector2(390, 500));
        var title = UIFactory.Text(panel.Transform, "Title", "アイテム", 28, Color.White);
        UIFactory.Place(title, new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(300, 50));
        var grid = UIFactory.Object("Grid", panel.Transform);
        grid.RectTransform!.Stretch(20, 20, 20, 76);
        var g = grid.AddComponent<UIGridLayoutGroup>();
        // The grid is 350 wide inside its insets. Three cells and two gaps take 282, while a
        // fourth column would need 379, so the twelve slots fall into four rows of three.
        g.CellSize = new Vector2(88, 88);
        g.Spacing = new Vector2(9, 9);
        g.ChildAlignment = TextAnchor.UpperCenter;
        Color[] grades = [Color.FromHex("#9AA5B1"), Color.FromHex("#52C46B"), Color.FromHex("#3FA9F5"), Color.FromHex("#B26CF0"), Color.FromHex("#FFB534")];
        for (var i = 0; i < 12; i++)
        {
            var slot = UIFactory.Image(grid.Transform, $"Slot{i}", UISkin.Panel, grades[i % grades.Length]);
            var inner = UIFactory.Image(slot.Transform, "Inner", UISkin.Panel, Color.FromHex("#1B2335"));
            // The inset of 5 leaves the slot's grade colour visible as a border around the dark
            // centre.
            inner.RectTransform.Stretch(5, 5, 5, 5);
            // The gem is two grades ahead of its slot and wraps at the end: slot 4 has grade 4 and
            // its gem grade 6 % 5 = 1.
            var gem = UIFactory.Image(inner.Transform, "Gem", UISkin.Circle, grades[(i + 2) % grades.Length]);
            gem.RectTransform.Stretch(16, 16, 16, 16);
            // The last three slots, 9 to 11, are drawn in grey.
            gem.Greyscale = i >= 9;
            var n = UIFactory.Text(slot.Transform, "Count", $"x{i + 1}", 20, Color.White, TextAnchor.LowerRight);
            n.RectTransform.Stretch(0, 6, 10, 0);
            n.OutlineColor = Color.Black;
        }
    }

    private static void BottomButtons(Transform root)
    {
        var play = UIFactory.Button(root, "Play", "출격! Play", Red, 36);
        UIFactory.Place(play, new Vector2(1, 0), new Vector2(-20, 18), new Vector2(300, 86));
        var pulse = play.SceneObject.AddComponent<TweenScale>();
        pulse.From = new Vector3(1.04f);
        pulse.To = Vector3.One;
        pulse.Duration = 0.5f;
        // The scale swings between 1.04 and 1, half a second each way, for as long as the button
        // lives.
        pulse.Style = TweenStyle.PingPong;
        var shop = UIFactory.Button(root, "Shop", "상점 Shop", Blue, 30);
        UIFactory.Place(shop, new Vector2(0.5f, 0), new Vector2(10, 22), new Vector2(240, 76));
        var locked = UIFactory.Button(root, "Locked", "잠김 Locked", Green, 30);
        UIFactory.Place(locked, new Vector2(0, 0), new Vector2(20, 22), new Vector2(240, 76));
        // Shows the button in its disabled look, next to the two that can be pressed.
        locked.Interactable = false;
    }

    /// <summary>A vertical gradient texture from top to bottom colour.</summary>
    private static Sprite Gradient(string top, string bottom)
    {
        var a = Color.FromHex(top);
        var b = Color.FromHex(bottom);
        const int h = 256;
        // The texture is one pixel wide with four bytes to a pixel, so each row starts at y * 4;
        // stretching the sprite supplies the width.
        var px = new byte[h * 4];
        for (var y = 0; y < h; y++)
        {
            // Dividing by h - 1 makes both ends exact: row 0 gives the top colour and row 255 the
            // bottom one. The cast to float is needed, as whole-number division would give 0 for
            // each row but the last.
            var (r, g, bl, al) = Color.Lerp(a, b, y / (float)(h - 1)).ToBytes();
            px[y * 4] = r; px[y * 4 + 1] = g; px[y * 4 + 2] = bl; px[y * 4 + 3] = al;
        }
        return new Sprite(new Texture(1, h, rgba: px), name: "gradient");
    }
}

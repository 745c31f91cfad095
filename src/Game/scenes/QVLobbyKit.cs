using System.Numerics;
using Engine;
using QV.App;

namespace QV.Scenes;

/// <summary>The lobby's palette and the widgets its screens are built from.</summary>
internal static class QVLobbyKit
{
    public static readonly Color Ink = Color.FromHex("#0B1020");
    public static readonly Color Night = Color.FromHex("#121A33");
    public static readonly Color Sky = Color.FromHex("#2C4A8C");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldDark = Color.FromHex("#D9931A");
    public static readonly Color Gem = Color.FromHex("#5AD1FF");
    public static readonly Color Coupon = Color.FromHex("#F0605D");
    public static readonly Color Ap = Color.FromHex("#7ED957");
    public static readonly Color Play = Color.FromHex("#FF8A2B");
    public static readonly Color Alert = Color.FromHex("#F2435A");
    public static readonly Color Boss = Color.FromHex("#8E44D8");
    public static readonly Color Trial = Color.FromHex("#2FB5A0");
    public static readonly Color Frame = Color.FromHex("#1B2540");
    public static readonly Color Cream = Color.FromHex("#F6F0E2");

    /// <summary>A full-screen layer, hidden until the game flow shows it.</summary>
    public static SceneObject Layer(Transform parent, string name, bool active = false)
    {
        var layer = UIFactory.Object(name, parent);
        layer.RectTransform!.Stretch();
        layer.SetActive(active);
        return layer;
    }

    /// <summary>Anchors and pivot at one point of the parent, the position from there, and a size.</summary>
    public static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = obj.RectTransform ?? throw new ArgumentException($"'{obj.Name}' is not a screen object.", nameof(obj));
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }

    public static UIImage Image(Transform parent, string name, Sprite? sprite, Color color, Vector2 anchor, Vector2 position, Vector2 size)
        => UIFactory.Place(UIFactory.Image(parent, name, sprite, color), anchor, position, size);

    /// <summary>A fixed text from the string table.</summary>
    public static UIText Label(Transform parent, string name, int textId, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Text(parent, name, "", size, color, alignment);
        text.SceneObject.AddComponent<QVUIStringText>().m_TextId = textId;
        return text;
    }

    /// <summary>A text the game fills in; outlined so that it reads on any background.</summary>
    public static UIText Text(Transform parent, string name, string value, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UIFactory.Text(parent, name, value, size, color, alignment);
        text.OutlineColor = Ink.WithAlpha(0.85f);
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = MathF.Min(12, size);
        return text;
    }

    /// <summary>A round button with an icon, and its caption under it.</summary>
    public static UIButton RoundButton(Transform parent, string name, Sprite icon, Color face, int captionId, Vector2 anchor, Vector2 position, float size = 68)
    {
        var ring = Image(parent, name, UISkin.Circle, Color.White, anchor, position, new Vector2(size, size));
        ring.DropShadow = new Color(0, 0, 0, 0.45f);
        var disc = Image(ring.Transform, "Face", UISkin.Circle, face, new Vector2(0.5f), Vector2.Zero, new Vector2(size - 8, size - 8));
        disc.RaycastTarget = false;
        var glyph = Image(ring.Transform, "Icon", icon, Color.White, new Vector2(0.5f), new Vector2(0, 1), new Vector2(size * 0.56f, size * 0.56f));
        glyph.RaycastTarget = false;
        var caption = Label(ring.Transform, "Caption", captionId, 18, Color.White);
        UIFactory.Place(caption, new Vector2(0.5f, 0), new Vector2(0, -14), new Vector2(size + 40, 26));
        var button = ring.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = ring;
        return button;
    }

    /// <summary>A big square button of the bottom menu: a coloured tile with an icon and a caption.</summary>
    public static UIButton MenuButton(Transform parent, string name, Sprite icon, Color face, int captionId, Vector2 position)
    {
        var tile = Image(parent, name, UISkin.Button, face, new Vector2(0, 0), position, new Vector2(118, 104));
        tile.Type = ImageType.Sliced;
        tile.DropShadow = new Color(0, 0, 0, 0.5f);
        var glyph = Image(tile.Transform, "Icon", icon, Color.White, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(58, 58));
        glyph.RaycastTarget = false;
        var caption = Label(tile.Transform, "Caption", captionId, 21, Color.White);
        UIFactory.Place(caption, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(112, 28));
        caption.OutlineColor = UIFactory.Darker(face, 0.4f);
        var button = tile.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = tile;
        return button;
    }

    /// <summary>A red "NEW" tag on a button's corner, hidden until something new waits there.</summary>
    public static SceneObject NewTag(Transform parent, Vector2 anchor, Vector2 position)
    {
        var tag = Image(parent, "NewTag", UISkin.Panel, Alert, anchor, position, new Vector2(54, 26));
        tag.RaycastTarget = false;
        var text = Label(tag.Transform, "Text", QVLobbyTexts.New, 16, Color.White);
        text.RectTransform.Stretch(2, 0, 2, 0);
        tag.SceneObject.SetActive(false);
        return tag.SceneObject;
    }

    /// <summary>A red dot with an exclamation mark.</summary>
    public static SceneObject Badge(Transform parent, string name, Vector2 anchor, Vector2 position)
    {
        var dot = Image(parent, name, UISkin.Circle, Alert, anchor, position, new Vector2(28, 28));
        dot.RaycastTarget = false;
        Text(dot.Transform, "Mark", "!", 20, Color.White);
        dot.SceneObject.SetActive(false);
        return dot.SceneObject;
    }

    /// <summary>A currency figure: icon, amount and a "+" that opens the shop.</summary>
    public static (UIText Amount, UIButton Plus) CurrencyPill(Transform parent, string name, string packedIcon, Sprite icon, Color tint, Vector2 position, float width)
    {
        (icon, var iconTint) = Packed(packedIcon, icon, tint);
        var pill = Image(parent, name, UISkin.Panel, Ink.WithAlpha(0.55f), new Vector2(1, 1), position, new Vector2(width, 46));
        pill.RaycastTarget = false;
        var back = Image(pill.Transform, "IconBack", UISkin.Circle, UIFactory.Darker(tint, 0.45f), new Vector2(0, 0.5f), new Vector2(-6, 0), new Vector2(54, 54));
        back.RaycastTarget = false;
        var glyph = Image(back.Transform, "Icon", icon, iconTint, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40));
        glyph.RaycastTarget = false;
        var amount = Text(pill.Transform, "Amount", "0", 24, Color.White, TextAnchor.MiddleRight);
        amount.RectTransform.Stretch(52, 0, 46, 0);
        var plus = Image(pill.Transform, "Add", UISkin.Circle, UIFactory.Positive, new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(38, 38));
        var cross = Image(plus.Transform, "Icon", QVLobbyArt.Plus, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        cross.RaycastTarget = false;
        var button = plus.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = plus;
        return (amount, button);
    }

    /// <summary>A rounded track with a fill from the left; the fill image is returned.</summary>
    public static UIImage Bar(Transform parent, string name, Color fill, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = Image(parent, name, UISkin.Field, Ink.WithAlpha(0.75f), anchor, position, size);
        track.RaycastTarget = false;
        var bar = UIFactory.Image(track.Transform, "Fill", UISkin.Field, fill);
        bar.RectTransform.Stretch(3, 3, 3, 3);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>
    /// A full screen of its own: the world dimmed behind a framed panel with a title ribbon and a
    /// close button. Its content goes into the returned body.
    /// </summary>
    public static SceneObject Screen(Transform parent, string name, int titleId, Color accent, Action? close, out Transform body)
    {
        var screen = Layer(parent, name);
        var dim = UIFactory.Image(screen.Transform, "Dim", null, Ink.WithAlpha(0.7f));
        dim.RectTransform.Stretch();
        var panel = UIFactory.Panel(screen.Transform, "Panel", Frame);
        panel.RectTransform.Stretch(40, 30, 40, 64);
        var inner = UIFactory.Image(panel.Transform, "Inner", UISkin.Panel, Color.FromHex("#26335A"));
        inner.RectTransform.Stretch(16, 16, 16, 44);
        body = inner.Transform;
        var ribbon = Image(panel.Transform, "Title", UISkin.Panel, accent, new Vector2(0.5f, 1), new Vector2(0, 26), new Vector2(420, 64));
        ribbon.DropShadow = new Color(0, 0, 0, 0.5f);
        var title = Label(ribbon.Transform, "Text", titleId, 32, Color.White);
        title.OutlineColor = UIFactory.Darker(accent, 0.4f);
        var x = Image(panel.Transform, "Close", UISkin.Circle, Alert, new Vector2(1, 1), new Vector2(14, 14), new Vector2(64, 64));
        x.DropShadow = new Color(0, 0, 0, 0.5f);
        Image(x.Transform, "Icon", QVLobbyArt.Cross, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(36, 36)).RaycastTarget = false;
        var button = x.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = x;
        Action leave = close ?? (() => screen.SetActive(false));
        button.OnClick.AddListener(leave);
        // Escape is the X while the screen shows.
        screen.AddComponent<QVBackKeyClose>().Close = leave;
        return screen;
    }

    /// <summary>A smaller framed pop-up over a dimmed screen.</summary>
    public static SceneObject Popup(Transform parent, string name, int titleId, Color accent, out Transform body)
    {
        var popup = Screen(parent, name, titleId, accent, null, out body);
        popup.Transform.Find("Panel")!.SceneObject.RectTransform!.Stretch(250, 90, 250, 120);
        return popup;
    }

    /// <summary>Scales back and forth without end.</summary>
    public static void Pulse(SceneObject obj, float to, float seconds)
    {
        var tween = obj.AddComponent<TweenScale>();
        tween.From = Vector3.One;
        tween.To = new Vector3(to, to, 1);
        tween.Duration = seconds;
        tween.Style = TweenStyle.PingPong;
        tween.Ease = EaseType.EaseInOut;
    }

    /// <summary>Moves up and down without end, from where it was placed.</summary>
    public static void Bob(SceneObject obj, float height, float seconds, float delay = 0)
    {
        var tween = obj.AddComponent<TweenPosition>();
        var at = tween.Current;
        tween.From = at;
        tween.To = at + new Vector3(0, height, 0);
        tween.Duration = seconds;
        tween.Delay = delay;
        tween.Style = TweenStyle.PingPong;
        tween.Ease = EaseType.EaseInOut;
    }

    /// <summary>A packed picture, drawn as it is, when the game has one; else the drawn stand-in in its tint.</summary>
    public static (Sprite Sprite, Color Tint) Packed(string path, Sprite fallback, Color tint)
        => EngineHost.Current?.Resources.Load<Sprite>(path) is { } packed ? (packed, Color.White) : (fallback, tint);
}

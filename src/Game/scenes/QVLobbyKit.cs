using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Common;

namespace QV.Scenes;

/// <summary>The lobby's colours (the theme's, by their lobby names) and the widgets its screens are built from.</summary>
internal static class QVLobbyKit
{
    public static readonly Color Ink = QVTheme.Ink;
    public static readonly Color Night = QVTheme.Night;
    public static readonly Color Sky = QVTheme.Sky;
    public static readonly Color Gold = QVTheme.Gold;
    public static readonly Color GoldDark = QVTheme.GoldDark;
    public static readonly Color Gem = QVTheme.Gem;
    public static readonly Color Coupon = QVTheme.Coupon;
    public static readonly Color Ap = QVTheme.Ap;
    public static readonly Color Play = QVTheme.Play;
    public static readonly Color Alert = QVTheme.Alert;
    public static readonly Color Boss = QVTheme.Boss;
    public static readonly Color Trial = QVTheme.Trial;
    public static readonly Color Frame = QVTheme.Frame;
    public static readonly Color Cream = QVTheme.Cream;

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
        => QVKit.TableText(parent, name, textId, size, color, alignment);

    /// <summary>A text the game fills in; outlined so that it reads on any background.</summary>
    public static UIText Text(Transform parent, string name, string value, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
        => QVKit.FigureText(parent, name, value, size, color, alignment);

    /// <summary>A round button with an icon, and its caption under it.</summary>
    public static UIButton RoundButton(Transform parent, string name, Sprite icon, Color face, int captionId, Vector2 anchor, Vector2 position, float size = 68)
    {
        var ring = Image(parent, name, UISkin.Circle, Color.White, anchor, position, new Vector2(size, size));
        ring.DropShadow = QVTheme.ShadowStrong;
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
        tile.DropShadow = QVTheme.ShadowDeep;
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
        var (tag, text) = QVKit.Tag(parent, anchor, position, Alert);
        text.SceneObject.AddComponent<QVUIStringText>().m_TextId = QVLobbyTexts.New;
        return tag;
    }

    /// <summary>A red dot with an exclamation mark.</summary>
    public static SceneObject Badge(Transform parent, string name, Vector2 anchor, Vector2 position) => QVKit.Badge(parent, name, anchor, position);

    /// <summary>A currency figure: icon, amount and a "+" that opens the shop.</summary>
    public static (UIText Amount, UIButton Plus) CurrencyPill(Transform parent, string name, string packedIcon, Sprite icon, Color tint, Vector2 position, float width)
    {
        (icon, var iconTint) = Packed(packedIcon, icon, tint);
        return QVKit.CurrencyChip(parent, name, icon, iconTint, tint, position, width);
    }

    /// <summary>A rounded track with a fill from the left; the fill image is returned.</summary>
    public static UIImage Bar(Transform parent, string name, Color fill, Vector2 anchor, Vector2 position, Vector2 size)
        => QVKit.FillBar(parent, name, fill, anchor, position, size);

    /// <summary>
    /// A full screen of its own: the world dimmed behind a framed panel with a title ribbon and a
    /// close button. Its content goes into the returned body.
    /// </summary>
    public static SceneObject Screen(Transform parent, string name, int titleId, Color accent, Action? close, out Transform body)
    {
        var framed = QVKit.FramedScreen(name, titleId, accent);
        framed.Root.Transform.SetParent(parent, false);
        QVKit.OnClose(framed, close ?? (() => framed.Root.SetActive(false)));
        body = framed.Body;
        return framed.Root;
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

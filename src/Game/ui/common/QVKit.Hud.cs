using System.Numerics;
using Engine;
using QV.App;
using QV.Scenes;

namespace QV.UI.Common;

/// <summary>The framed screen every collection screen sits in, and the small pieces of the battle screen.</summary>
public static partial class QVKit
{
    /// <summary>A framed screen's parts: its root, the body that holds its content and its round close button.</summary>
    public readonly record struct Framed(SceneObject Root, Transform Body, UIButton Close);

    /// <summary>
    /// A screen filling the canvas, hidden until shown: the world dimmed behind a framed panel with
    /// a title ribbon and a close button. Nothing is wired to the button yet: see <see cref="OnClose"/>.
    /// </summary>
    public static Framed FramedScreen(string name, int titleId, Color accent)
    {
        var root = UIFactory.Object(name, null);
        root.RectTransform!.Stretch();
        var dim = UIFactory.Image(root.Transform, "Dim", null, QVTheme.Ink.WithAlpha(0.7f));
        dim.RectTransform.Stretch();
        var panel = UIFactory.Panel(root.Transform, "Panel", QVTheme.Frame);
        panel.RectTransform.Stretch(40, 30, 40, 64);
        var inner = UIFactory.Image(panel.Transform, "Inner", UISkin.Panel, QVTheme.FrameInner);
        inner.RectTransform.Stretch(16, 16, 16, 44);
        var ribbon = PlacedImage(panel.Transform, "Title", UISkin.Panel, accent, new Vector2(0.5f, 1), new Vector2(0, 26), new Vector2(420, 64));
        ribbon.DropShadow = QVTheme.ShadowDeep;
        var title = TableText(ribbon.Transform, "Text", titleId, 32, Color.White);
        title.OutlineColor = UIFactory.Darker(accent, 0.4f);
        var close = CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));
        root.SetActive(false);
        return new Framed(root, inner.Transform, close);
    }

    /// <summary>A framed screen with a smaller panel, over a dimmed screen.</summary>
    public static Framed FramedPopup(string name, int titleId, Color accent)
    {
        var framed = FramedScreen(name, titleId, accent);
        framed.Root.Transform.Find("Panel")!.SceneObject.RectTransform!.Stretch(250, 90, 250, 120);
        return framed;
    }

    /// <summary>What the close button does; the back key does the same while the screen shows.</summary>
    public static void OnClose(Framed framed, Action close)
    {
        framed.Close.OnClick.AddListener(close);
        framed.Root.AddComponent<QVBackKeyClose>().Close = close;
    }

    public static UIImage PlacedImage(Transform parent, string name, Sprite? sprite, Color color, Vector2 anchor, Vector2 position, Vector2 size)
        => UIFactory.Place(UIFactory.Image(parent, name, sprite, color), anchor, position, size);

    /// <summary>A text the game fills in, outlined so that it reads on any background.</summary>
    public static UIText FigureText(Transform parent, string name, string value, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
        => Outlined(UIFactory.Text(parent, name, value, size, color, alignment), size);

    /// <summary>A fixed text from the string table, taken again each time it shows.</summary>
    public static UIText TableText(Transform parent, string name, int textId, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = FigureText(parent, name, "", size, color, alignment);
        FromTable(text, textId);
        return text;
    }

    /// <summary>Makes an existing text show the string table's text, taken again each time it shows.</summary>
    public static void FromTable(UIText text, int textId) => text.SceneObject.AddComponent<QVUIStringText>().m_TextId = textId;

    /// <summary>A rounded track with a fill from the left; the fill is returned, empty.</summary>
    public static UIImage FillBar(Transform parent, string name, Color fill, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = PlacedImage(parent, name, UISkin.Field, QVTheme.Ink.WithAlpha(0.75f), anchor, position, size);
        track.RaycastTarget = false;
        var bar = UIFactory.Image(track.Transform, "Fill", UISkin.Field, fill);
        bar.RectTransform.Stretch(3, 3, 3, 3);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>A packed picture drawn as it is, or the stand-in in its tint where none is packed.</summary>
    public static (Sprite Sprite, Color Tint) PackedOr(string path, Sprite fallback, Color tint)
        => QVThemeSprites.Find(path) is { } packed ? (packed, Color.White) : (fallback, tint);

    /// <summary>Anchors and pivot at one point of the parent, the position from there, and a size.</summary>
    public static SceneObject PlaceAt(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = obj.RectTransform ?? throw new ArgumentException($"'{obj.Name}' is not a screen object.", nameof(obj));
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A full-size object under the parent, with no picture of its own.</summary>
    public static SceneObject FullSize(Transform parent, string name)
    {
        var obj = UIFactory.Object(name, parent);
        obj.RectTransform!.Stretch();
        return obj;
    }

    /// <summary>Children stacked from the top, or side by side from the left, the spacing apart, centred in the group.</summary>
    public static T Stack<T>(SceneObject group, float spacing) where T : UILinearLayoutGroup, new()
    {
        var layout = group.AddComponent<T>();
        layout.Spacing = spacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return layout;
    }
}

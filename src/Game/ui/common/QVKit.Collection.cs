using System.Numerics;
using Engine;
using QV.UI.Dialogs;

namespace QV.UI.Common;

// The widgets of the collection screens: card shells, a scrolling grid of cards, small round
// buttons on a card's corner, fixed captions, a gauge and the recessed slot a card is dropped in.
public static partial class QVKit
{
    /// <summary>The full-screen frame the collection screens share: a dimmed backdrop and the frame with its inner well.</summary>
    public static (SceneObject Root, UIImage Panel) CollectionFrame(string name)
    {
        var root = UIFactory.Object(name, null);
        root.RectTransform!.Stretch();
        UIFactory.Image(root.Transform, "Dim", null, QVTheme.Dim).RectTransform.Stretch();
        var panel = UIFactory.Panel(root.Transform, "Panel", QVTheme.Frame);
        panel.RectTransform.Stretch(16, 12, 16, 40);
        var inner = UIFactory.Image(panel.Transform, "Inner", UISkin.Panel, QVTheme.FrameInner);
        inner.RectTransform.Stretch(6, 6, 6, 6);
        inner.RaycastTarget = false;
        return (root, panel);
    }

    /// <summary>The collection frame's title ribbon in the screen's tint and its close button.</summary>
    public static (UIText Title, UIButton Close) CollectionHeader(Transform panel, Color tint)
    {
        var (_, title) = TitleBar(panel, 380, tint, UIFactory.Darker(tint, 0.6f), UIFactory.Darker(tint, 0.35f));
        return (title, CloseButton(panel, new Vector2(1, 1), new Vector2(14, 14)));
    }

    /// <summary>A vertical list of equal cells under a mask; add cards to the returned content.</summary>
    public static (UIScrollView View, Transform Content) ScrollGrid(Transform parent, string name, Vector2 cell, int columns, float spacing = QVTheme.Space.Small)
    {
        var root = UIFactory.Object(name, parent);
        var back = QVThemeSprites.Find(QVThemeSprites.ListBack);
        var behind = UIFactory.Image(root.Transform, "Back", back ?? UISkin.Panel, back != null ? Color.White : QVTheme.Night);
        behind.RectTransform.Stretch();
        var view = UIFactory.Object("Viewport", root.Transform);
        view.RectTransform!.Stretch(QVTheme.Space.Tight, QVTheme.Space.Tight, QVTheme.Space.Tight, QVTheme.Space.Tight);
        view.AddComponent<UIImage>().Color = Color.Clear;
        view.AddComponent<UIMask>();
        var content = UIFactory.Object("Content", view.Transform);
        var crt = content.RectTransform!;
        crt.AnchorMin = new Vector2(0, 1);
        crt.AnchorMax = new Vector2(1, 1);
        crt.Pivot = new Vector2(0.5f, 1);
        crt.SizeDelta = Vector2.Zero;
        crt.AnchoredPosition = Vector2.Zero;
        var grid = content.AddComponent<UIGridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(spacing, spacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        content.AddComponent<UIContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var sv = root.AddComponent<UIScrollView>();
        sv.Viewport = view.RectTransform;
        sv.Content = crt;
        sv.Vertical = true;
        sv.Horizontal = false;
        return (sv, content.Transform);
    }

    /// <summary>A card's shell: the card frame, a back in the given tint and a portrait well. The frame is what a button sits on.</summary>
    public static (UIImage Frame, UIImage Back, UIImage Portrait) CardShell(Transform parent, string name, Vector2 size, Color tint, float portraitBottom, float portraitTop = QVTheme.Space.Tight)
    {
        var packed = QVThemeSprites.Find(QVThemeSprites.CardFrame);
        var frame = UIFactory.Image(parent, name, packed ?? UISkin.Panel, packed != null ? Color.White : QVTheme.Frame);
        frame.RectTransform.SizeDelta = size;
        var back = UIFactory.Image(frame.Transform, "Back", UISkin.Panel, tint);
        back.RectTransform.Stretch(5, 5, 5, 5);
        back.RaycastTarget = false;
        var portrait = UIFactory.Image(frame.Transform, "Portrait", null, Color.White);
        portrait.RectTransform.Stretch(QVTheme.Space.Tight, portraitBottom, QVTheme.Space.Tight, portraitTop);
        portrait.PreserveAspect = true;
        portrait.RaycastTarget = false;
        return (frame, back, portrait);
    }

    /// <summary>A small round button with an icon, on a card's corner.</summary>
    public static UIButton MiniButton(Transform parent, string name, string icon, Color colour, Vector2 anchor, Vector2 position, float size = 34)
    {
        var disc = UIFactory.Image(parent, name, UISkin.Circle, colour);
        UIFactory.Place(disc, anchor, position, new Vector2(size, size));
        disc.DropShadow = QVTheme.ShadowSoft;
        var glyph = UIFactory.Image(disc.Transform, "Icon", QVThemeSprites.Get(icon), Color.White);
        UIFactory.Place(glyph, new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        glyph.RaycastTarget = false;
        var button = disc.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = disc;
        return button;
    }

    /// <summary>A fixed text of the string table, in the current language each time it shows.</summary>
    public static UIText Caption(Transform parent, string name, int textId, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Outlined(UIFactory.Text(parent, name, "", size, colour, alignment), size);
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        return text;
    }

    /// <summary>A text the screen fills in, outlined and fitted.</summary>
    public static UIText Figure(Transform parent, string name, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
        => Outlined(UIFactory.Text(parent, name, "", size, colour, alignment), size);

    /// <summary>A rounded track filled from the left; the fill is returned.</summary>
    public static UIImage Gauge(Transform parent, string name, Color fill)
    {
        var track = UIFactory.Image(parent, name, UISkin.Field, QVTheme.BarTrack);
        track.RaycastTarget = false;
        var bar = UIFactory.Image(track.Transform, "Fill", UISkin.Field, fill);
        bar.RectTransform.Stretch(2, 2, 2, 2);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>A recessed slot a card is dropped into, with a faint mark while it is empty.</summary>
    public static UIImage DropSlot(Transform parent, string name, Vector2 size)
    {
        var slot = Slot(parent, name);
        slot.RectTransform.SizeDelta = size;
        var mark = UIFactory.Image(slot.Transform, "Mark", QVThemeSprites.Get(QVThemeSprites.Plus), QVTheme.TextMuted.WithAlpha(0.5f));
        UIFactory.Place(mark, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44));
        mark.RaycastTarget = false;
        return slot;
    }

    /// <summary>A raised button with a fixed caption over a smaller line the screen fills (a cost).</summary>
    public static (UIButton Button, UIText Line) CostButton(Transform parent, string name, int captionId, Color colour, Vector2 size)
    {
        var face = UIFactory.Image(parent, name, UISkin.Button, colour);
        face.RectTransform.SizeDelta = size;
        face.DropShadow = QVTheme.Shadow;
        var caption = Caption(face.Transform, "Caption", captionId, QVTheme.Font.Button, Color.White);
        caption.RectTransform.Stretch(QVTheme.Space.Tight, size.Y * 0.4f, QVTheme.Space.Tight, 4);
        var line = Figure(face.Transform, "Cost", QVTheme.Font.Small, Color.White);
        line.RectTransform.Stretch(QVTheme.Space.Tight, 4, QVTheme.Space.Tight, size.Y * 0.62f);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        return (button, line);
    }
}

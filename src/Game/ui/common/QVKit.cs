using System.Numerics;
using Engine;

namespace QV.UI.Common;

/// <summary>
/// The widgets screens are built from, drawn in the theme's colours: the box panel and its title
/// ribbon, the round close button, badges and the currency chip. Rows, lists and grids are in
/// QVKit.Layout.cs. Each builder makes its objects under a parent and returns what a screen wires.
/// </summary>
public static partial class QVKit
{
    /// <summary>A screen's own object: it fills the canvas, fades as one and dims what is behind.</summary>
    public static SceneObject DimmedRoot(string name, Color dim)
    {
        var root = UIFactory.Object(name, null);
        root.RectTransform!.Stretch();
        root.AddComponent<UICanvasGroup>();
        var shade = UIFactory.Image(root.Transform, "Dim", null, dim);
        shade.RectTransform.Stretch();
        return root;
    }

    /// <summary>
    /// A centred panel: a dark edge, the navy frame and a cream inside. Returns the panel (what
    /// pops in) and the inside that holds the content.
    /// </summary>
    public static (SceneObject Panel, Transform Inside) Panel(Transform parent, Vector2 size, float lift = -18)
    {
        var edge = UIFactory.Panel(parent, "Panel", QVTheme.BoxEdge);
        UIFactory.Place(edge, new Vector2(0.5f), new Vector2(0, lift), size);
        var frame = UIFactory.Image(edge.Transform, "Frame", UISkin.Panel, QVTheme.BoxFrame);
        frame.RectTransform.Stretch(3, 3, 3, 3);
        var inside = UIFactory.Image(edge.Transform, "Inside", UISkin.Panel, QVTheme.BoxCream);
        inside.RectTransform.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small);
        return (edge.SceneObject, inside.Transform);
    }

    /// <summary>
    /// The title ribbon straddling a panel's top edge: a darker lip under a glossy face and an
    /// outlined title that shrinks to fit. Returns the ribbon's face and its text.
    /// </summary>
    public static (UIImage Face, UIText Title) TitleBar(Transform panel, float width, Color face, Color lip, Color ink, float fontSize = QVTheme.Font.Title)
    {
        var under = UIFactory.Image(panel, "RibbonLip", UISkin.Panel, lip);
        UIFactory.Place(under, new Vector2(0.5f, 1), new Vector2(0, 30), new Vector2(width, QVTheme.Size.RibbonHeight + 4));
        var ribbon = UIFactory.Image(panel, "Ribbon", UISkin.Button, face);
        UIFactory.Place(ribbon, new Vector2(0.5f, 1), new Vector2(0, 36), new Vector2(width, QVTheme.Size.RibbonHeight));
        var gloss = UIFactory.Image(ribbon.Transform, "Gloss", UISkin.Panel, Color.White.WithAlpha(0.22f));
        gloss.RectTransform.Stretch(10, 38, 10, 6);
        gloss.RaycastTarget = false;
        var title = UIFactory.Text(ribbon.Transform, "Title", "", fontSize, Color.White);
        title.RectTransform.Stretch(24, 8, 24, 4);
        title.OutlineColor = ink;
        title.OutlineWidth = 2.5f;
        title.ShadowColor = ink.WithAlpha(0.7f);
        title.ShadowOffset = new Vector2(0, -3);
        title.Wrap = false;
        title.BestFit = true;
        title.MaxSize = fontSize;
        title.MinSize = 20;
        return (ribbon, title);
    }

    /// <summary>A red round button with a white cross, on a corner of its parent.</summary>
    public static UIButton CloseButton(Transform parent, Vector2 anchor, Vector2 position)
    {
        var x = UIFactory.Image(parent, "Close", UISkin.Circle, QVTheme.Alert);
        UIFactory.Place(x, anchor, position, QVTheme.Size.Close);
        x.DropShadow = QVTheme.ShadowDeep;
        var icon = UIFactory.Image(x.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Cross), Color.White);
        UIFactory.Place(icon, new Vector2(0.5f), Vector2.Zero, new Vector2(36, 36));
        icon.RaycastTarget = false;
        var button = x.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = x;
        return button;
    }

    /// <summary>A red dot with a mark in it, hidden until something waits behind its button.</summary>
    public static SceneObject Badge(Transform parent, string name, Vector2 anchor, Vector2 position, string mark = "!")
    {
        var dot = UIFactory.Image(parent, name, UISkin.Circle, QVTheme.Alert);
        UIFactory.Place(dot, anchor, position, new Vector2(28, 28));
        dot.RaycastTarget = false;
        Outlined(UIFactory.Text(dot.Transform, "Mark", mark, 20, Color.White), 20);
        dot.SceneObject.SetActive(false);
        return dot.SceneObject;
    }

    /// <summary>A red tag with a short word ("NEW"), hidden until shown.</summary>
    public static (SceneObject Tag, UIText Text) Tag(Transform parent, Vector2 anchor, Vector2 position, Color colour)
    {
        var tag = UIFactory.Image(parent, "NewTag", UISkin.Panel, colour);
        UIFactory.Place(tag, anchor, position, new Vector2(54, 26));
        tag.RaycastTarget = false;
        var text = Outlined(UIFactory.Text(tag.Transform, "Text", "", QVTheme.Font.Tiny, Color.White), QVTheme.Font.Tiny);
        text.RectTransform.Stretch(2, 0, 2, 0);
        tag.SceneObject.SetActive(false);
        return (tag.SceneObject, text);
    }

    /// <summary>
    /// A currency figure: a dark pill, the currency's icon on a disc at its left, the amount and a
    /// green "+" (the shop) at its right. Anchored at the parent's top-right corner.
    /// </summary>
    public static (UIText Amount, UIButton Plus) CurrencyChip(Transform parent, string name, Sprite icon, Color iconTint, Color tint, Vector2 position, float width)
    {
        var pill = UIFactory.Image(parent, name, UISkin.Panel, QVTheme.Ink.WithAlpha(0.55f));
        UIFactory.Place(pill, new Vector2(1, 1), position, new Vector2(width, QVTheme.Size.ChipHeight));
        pill.RaycastTarget = false;
        var back = UIFactory.Image(pill.Transform, "IconBack", UISkin.Circle, UIFactory.Darker(tint, 0.45f));
        UIFactory.Place(back, new Vector2(0, 0.5f), new Vector2(-6, 0), new Vector2(54, 54));
        back.RaycastTarget = false;
        var glyph = UIFactory.Image(back.Transform, "Icon", icon, iconTint);
        UIFactory.Place(glyph, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40));
        glyph.RaycastTarget = false;
        var amount = Outlined(UIFactory.Text(pill.Transform, "Amount", "0", QVTheme.Font.Label, Color.White, TextAnchor.MiddleRight), QVTheme.Font.Label);
        amount.RectTransform.Stretch(52, 0, 46, 0);
        var plus = UIFactory.Image(pill.Transform, "Add", UISkin.Circle, QVTheme.Positive);
        UIFactory.Place(plus, new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(38, 38));
        var cross = UIFactory.Image(plus.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Plus), Color.White);
        UIFactory.Place(cross, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        cross.RaycastTarget = false;
        var button = plus.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = plus;
        return (amount, button);
    }

    /// <summary>A raised button in one colour with its caption, sized as the theme's box buttons.</summary>
    public static UIButton Button(Transform parent, string name, string caption, Color colour, float fontSize = QVTheme.Font.Button, Vector2? size = null)
    {
        var b = UIFactory.Button(parent, name, caption, colour, fontSize);
        b.RectTransform.SizeDelta = size ?? QVTheme.Size.BoxButton;
        b.GetComponent<UIImage>()!.DropShadow = QVTheme.Shadow;
        return b;
    }

    /// <summary>An outlined text that never wraps and shrinks to fit, down to the theme's least size.</summary>
    public static UIText Outlined(UIText text, float size)
    {
        text.OutlineColor = QVTheme.Ink.WithAlpha(0.85f);
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = MathF.Min(12, size);
        return text;
    }
}

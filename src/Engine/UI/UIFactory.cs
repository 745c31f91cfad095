/*
 * Assembles widget trees in code. Object creates the bare screen object, Image and Text each put
 * one graphic on it, and the larger builders stack these, add the component that drives the widget
 * and hand it references to its parts. The class keeps no state beyond its fixed colours, so a
 * builder depends only on its arguments and on the sprites of UISkin. Sizes set on composite
 * widgets are starting values that a later Place replaces. UIInputField also calls Image at run
 * time to make its caret.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Builders of ready-styled widgets for screen templates: each makes the objects a widget needs
/// (frame, label, check mark, list, caret) under a parent and returns the widget. Callers place
/// the result with <see cref="Place"/> or <see cref="RectTransform.Stretch"/>.
/// </summary>
public static class UIFactory
{
    // Neutral defaults only: a game passes its own colours to the builders, or recolours after.
    public static readonly Color PanelLight = Color.FromHex("#F4F1EA");
    /// <summary>
    /// For text on light fields; UIInputField also takes it as its default caret colour.
    /// </summary>
    public static readonly Color TextDark = Color.FromHex("#2B2F3A");
    public static readonly Color TextLight = Color.White;
    public static readonly Color Outline = Color.FromHex("#1B2233");
    /// <summary>Check marks and the chosen row of a list.</summary>
    public static readonly Color Mark = Color.FromHex("#5A6272");

    /// <summary>A root canvas filling the screen.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var obj = new SceneObject(name, rect: true);
        var c = obj.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An empty screen object under the parent.</summary>
    public static SceneObject Object(string name, Transform? parent)
    {
        // The rect flag is required: UIGraphic.Awake throws on an object that has no
        // RectTransform.
        var obj = new SceneObject(name, rect: true);
        // A null parent leaves the object as a root of its own.
        if (parent != null) obj.Transform.SetParent(parent, false);
        return obj;
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1, y up), the position from there, and a size.</summary>
    public static T Place<T>(T component, Vector2 anchor, Vector2 position, Vector2 size) where T : Component
    {
        // Returns the same component, so a call can wrap a builder and still yield the widget.
        var rt = component.RectTransform;
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return component;
    }

    /// <summary>
    /// A null sprite gives a plain coloured rectangle, because UIImage then draws with the white
    /// texture. A sprite with a border is switched to nine-patch drawing so its corners keep their
    /// size when the rectangle is stretched; without a border the type stays Simple.
    /// </summary>
    public static UIImage Image(Transform parent, string name, Sprite? sprite, Color color)
    {
        var img = Object(name, parent).AddComponent<UIImage>();
        img.Sprite = sprite;
        img.Color = color;
        if (sprite is { HasBorder: true }) img.Type = ImageType.Sliced;
        return img;
    }

    /// <summary>A rounded panel with a soft shadow behind it.</summary>
    public static UIImage Panel(Transform parent, string name, Color color, bool shadow = true)
    {
        var img = Image(parent, name, UISkin.Panel, color);
        // UIImage multiplies this alpha by the panel's own, so a panel at half opacity gets a
        // shadow of 0.55 × 0.5 = 0.275.
        if (shadow) img.DropShadow = new Color(0, 0, 0, 0.55f);
        return img;
    }

    /// <summary>
    /// The text fills its parent at first; builders that need margins call Stretch again with
    /// insets.
    /// </summary>
    public static UIText Text(Transform parent, string name, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Object(name, parent).AddComponent<UIText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        t.RectTransform.Stretch();
        return t;
    }

    /// <summary>A raised, rounded button with an outlined label.</summary>
    public static UIButton Button(Transform parent, string name, string label, Color color, float fontSize = 28)
    {
        var img = Image(parent, name, UISkin.Button, color);
        var b = img.SceneObject.AddComponent<UIButton>();
        var t = Text(img.Transform, "Label", label, fontSize, TextLight);
        t.RectTransform.Stretch(10, 8, 10, 2);
        // Outline and shadow are derived from the button's own colour, so the label keeps a
        // matching edge on whatever colour the caller passes.
        t.OutlineColor = Darker(color, 0.55f);
        t.ShadowColor = Darker(color, 0.45f).WithAlpha(0.8f);
        t.BestFit = true;
        t.MaxSize = fontSize;
        // Keeps the lower bound of the fitted size from passing the upper one: a font size of 10
        // gives 10 to 10, not 14 to 10.
        t.MinSize = MathF.Min(14, fontSize);
        t.Wrap = false;
        return b;
    }

    /// <summary>A check box with a label on its right; the check mark is its own object.</summary>
    public static UIToggle Toggle(Transform parent, string name, string label, bool isOn = false, UIToggleGroup? group = null)
    {
        var root = Object(name, parent);
        root.RectTransform!.SizeDelta = new Vector2(260, 48);
        // An invisible graphic over the whole row, so that a press on the label or the gap hits
        // the toggle too. UIGraphic takes the pointer even when fully transparent, while
        // UIImage.Draw returns early at zero alpha.
        var hit = root.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var box = Image(root.Transform, "Box", UISkin.Field, PanelLight);
        Place(box, new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(44, 44));
        box.RectTransform.Pivot = new Vector2(0, 0.5f);
        var mark = Image(box.Transform, "Checkmark", UISkin.Check, Mark);
        // An inset of 4 on each side leaves a 36 × 36 mark in the 44 × 44 box.
        mark.RectTransform.Stretch(4, 4, 4, 4);
        var text = Text(root.Transform, "Label", label, 26, TextLight, TextAnchor.MiddleLeft);
        // The label starts at 56: the box's width of 44 plus a gap of 12. Change it together with
        // the box size.
        text.RectTransform.Stretch(56, 0, 0, 0);
        text.ShadowColor = new Color(0, 0, 0, 0.45f);
        var t = root.AddComponent<UIToggle>();
        // State tints go to the box, because a tint multiplies the graphic's colour and would not
        // show on the clear hit image.
        t.TargetGraphic = box;
        t.CheckMark = mark.SceneObject;
        t.SetIsOnWithoutNotify(isOn);
        t.CheckMark = mark.SceneObject;
        if (group != null) t.Group = group;
        return t;
    }

    /// <summary>
    /// The field image, the caption and the arrow are built first, then the dropdown component goes
    /// on the image's own object and receives the caption. The list uses the same font size as the
    /// caption.
    /// </summary>
    public static UIDropdown Dropdown(Transform parent, string name, IEnumerable<string> options, float fontSize = 26)
    {
        var img = Image(parent, name, UISkin.Field, PanelLight);
        img.RectTransform.SizeDelta = new Vector2(300, 54);
        var caption = Text(img.Transform, "Label", "", fontSize, TextDark, TextAnchor.MiddleLeft);
        // The wider inset on the right keeps the caption away from the arrow.
        caption.RectTransform.Stretch(18, 0, 48, 0);
        caption.Wrap = false;
        var arrow = Image(img.Transform, "Arrow", UISkin.Arrow, TextDark);
        Place(arrow, new Vector2(1, 0.5f), new Vector2(-26, 0), new Vector2(24, 24));
        var d = img.SceneObject.AddComponent<UIDropdown>();
        d.CaptionText = caption;
        d.ListFontSize = fontSize;
        d.AddOptions(options);
        return d;
    }

    /// <summary>
    /// Builds the frame, a masked text area inside it and two overlapping texts in that area: the
    /// hint and the typed text. The field component sits on the frame and switches the hint on and
    /// off as its text becomes empty or not.
    /// </summary>
    public static UIInputField InputField(Transform parent, string name, string placeholder, float fontSize = 26)
    {
        var img = Image(parent, name, UISkin.Field, PanelLight);
        img.RectTransform.SizeDelta = new Vector2(360, 56);
        var area = Object("Text Area", img.Transform);
        area.RectTransform!.Stretch(16, 6, 16, 6);
        // Clips the texts, and the caret that the field later creates under the text, to the inner
        // area.
        area.AddComponent<UIMask>();
        var hint = Text(area.Transform, "Placeholder", placeholder, fontSize, TextDark.WithAlpha(0.45f), TextAnchor.MiddleLeft);
        hint.Wrap = false;
        var text = Text(area.Transform, "Text", "", fontSize, TextDark, TextAnchor.MiddleLeft);
        text.Wrap = false;
        var f = img.SceneObject.AddComponent<UIInputField>();
        // These are plain properties that refresh nothing when set. The parts already match an
        // empty field: the text is blank and the hint is active.
        f.TextComponent = text;
        f.Placeholder = hint.SceneObject;
        return f;
    }

    /// <summary>A masked viewport filling the scroll view, with content that grows with a vertical (or horizontal) list.</summary>
    public static UIScrollView ScrollView(Transform parent, string name, bool vertical = true, float spacing = 8)
    {
        var root = Object(name, parent);
        root.RectTransform!.SizeDelta = new Vector2(400, 300);
        var view = Object("Viewport", root.Transform);
        view.RectTransform!.Stretch();
        // A clear graphic makes the empty space between and below the items hit the view as well,
        // so the pointer does not fall through there.
        var hit = view.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        view.AddComponent<UIMask>();
        var content = Object("Content", view.Transform);
        var crt = content.RectTransform!;
        // The scroll component sits on the root, while the items belong under Content; callers add
        // them to the returned view's Content.
        var sv = root.AddComponent<UIScrollView>();
        sv.Viewport = view.RectTransform;
        sv.Content = crt;
        sv.Vertical = vertical;
        sv.Horizontal = !vertical;
        var fit = content.AddComponent<UIContentSizeFitter>();
        if (vertical)
        {
            // Anchored along the viewport's top edge with the pivot at the top: the width follows
            // the viewport (a SizeDelta of 0 adds nothing to it), and the height set by the fitter
            // extends downwards, so the first item stays in place as the list grows.
            crt.AnchorMin = new Vector2(0, 1);
            crt.AnchorMax = new Vector2(1, 1);
            crt.Pivot = new Vector2(0.5f, 1);
            crt.SizeDelta = new Vector2(0, 0);
            crt.AnchoredPosition = Vector2.Zero;
            var l = content.AddComponent<UIVerticalLayoutGroup>();
            l.Spacing = spacing;
            l.ControlChildWidth = true;
            l.ControlChildHeight = true;
            l.ChildForceExpandWidth = true;
            // Only the scrolling axis is fitted; UILayout sizes the content from its layout group
            // before that group places the items.
            fit.VerticalFit = FitMode.PreferredSize;
        }
        else
        {
            // The same arrangement turned on its side: anchored along the left edge, as tall as
            // the viewport, growing to the right.
            crt.AnchorMin = new Vector2(0, 0);
            crt.AnchorMax = new Vector2(0, 1);
            crt.Pivot = new Vector2(0, 0.5f);
            crt.SizeDelta = new Vector2(0, 0);
            crt.AnchoredPosition = Vector2.Zero;
            var l = content.AddComponent<UIHorizontalLayoutGroup>();
            l.Spacing = spacing;
            l.ControlChildWidth = true;
            l.ControlChildHeight = true;
            l.ChildForceExpandHeight = true;
            fit.HorizontalFit = FitMode.PreferredSize;
        }
        return sv;
    }

    /// <summary>A rounded track with a fill and a round handle.</summary>
    public static UISlider Slider(Transform parent, string name, Color fill, bool handle = true)
    {
        var root = Object(name, parent);
        root.RectTransform!.SizeDelta = new Vector2(320, 40);
        var track = Image(root.Transform, "Background", UISkin.Field, Outline.WithAlpha(0.85f));
        track.RectTransform.Stretch(0, 10, 0, 10);
        var fillArea = Object("Fill Area", root.Transform);
        // Three units further in than the track on each side, so the track shows as a rim: at a
        // height of 40 the track is 20 high and the fill 14.
        fillArea.RectTransform!.Stretch(3, 13, 3, 13);
        var fillImg = Image(fillArea.Transform, "Fill", UISkin.Field, fill);
        // Lets the pointer pass the fill and reach the graphics behind it.
        fillImg.RaycastTarget = false;
        var s = root.AddComponent<UISlider>();
        s.FillRect = fillImg.RectTransform;
        if (handle)
        {
            var area = Object("Handle Slide Area", root.Transform);
            // The handle's area is shortened by 16 at both ends, close to half the 38-wide knob,
            // which limits how far the knob can hang over the track's ends.
            area.RectTransform!.Stretch(16, 0, 16, 0);
            var knob = Image(area.Transform, "Handle", UISkin.Circle, Color.White);
            knob.RectTransform.SizeDelta = new Vector2(38, 38);
            s.HandleRect = knob.RectTransform;
            s.TargetGraphic = knob;
        }
        else s.Interactable = false;
        // Comes last, when the fill and any handle have been assigned.
        s.UpdateVisuals();
        return s;
    }

    /// <summary>
    /// Scales red, green and blue by k and keeps alpha: at 0.55 a channel of 0.8 becomes 0.44. A k
    /// of 1 changes nothing, and above 1 it brightens.
    /// </summary>
    public static Color Darker(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}

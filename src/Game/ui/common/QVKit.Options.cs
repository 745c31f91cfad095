using System.Numerics;
using Engine;
using QV.UI.Dialogs;

namespace QV.UI.Common;

// Settings rows, switches and segmented choices: the options screen's pieces, and the chat's.
public static partial class QVKit
{
    /// <summary>A recessed row with its caption (a string-table text) on the left; the control goes on its right.</summary>
    public static Transform SettingRow(Transform parent, string name, int captionId, Vector2 topLeft, Vector2 size)
    {
        var row = UIFactory.Image(parent, name, UISkin.Panel, QVTheme.Well);
        var rt = row.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        row.RaycastTarget = false;
        var caption = UIFactory.Text(row.Transform, "Caption", "", QVTheme.Font.Label, QVTheme.Body, TextAnchor.MiddleLeft);
        caption.RectTransform.AnchorMin = Vector2.Zero;
        caption.RectTransform.AnchorMax = new Vector2(0.42f, 1);
        caption.RectTransform.SizeDelta = new Vector2(-QVTheme.Space.Medium, 0);
        caption.RectTransform.AnchoredPosition = new Vector2(QVTheme.Space.Medium, 0);
        caption.RectTransform.Pivot = new Vector2(0, 0.5f);
        caption.Wrap = false;
        caption.BestFit = true;
        caption.MaxSize = QVTheme.Font.Label;
        caption.MinSize = QVTheme.Font.Least;
        caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = captionId;
        return row.Transform;
    }

    /// <summary>An on/off switch at the right of a row: grey with the knob left, green with the knob right.</summary>
    public static UIToggle Switch(Transform row, string name)
    {
        var track = UIFactory.Image(row, name, UISkin.Button, QVTheme.Cancel);
        UIFactory.Place(track, new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Medium, 0), new Vector2(104, 48));
        var offKnob = UIFactory.Image(track.Transform, "KnobOff", UISkin.Circle, Color.White);
        UIFactory.Place(offKnob, new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(38, 38));
        offKnob.RectTransform.Pivot = new Vector2(0, 0.5f);
        offKnob.RaycastTarget = false;
        var on = UIFactory.Image(track.Transform, "On", UISkin.Button, QVTheme.Ok);
        on.RectTransform.Stretch();
        on.RaycastTarget = false;
        var onKnob = UIFactory.Image(on.Transform, "Knob", UISkin.Circle, Color.White);
        UIFactory.Place(onKnob, new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(38, 38));
        onKnob.RectTransform.Pivot = new Vector2(1, 0.5f);
        onKnob.RaycastTarget = false;
        var toggle = track.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = track;
        toggle.CheckMark = on.SceneObject;
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>One side of a two-way choice at the right of a row: lit when chosen, one of a group.</summary>
    public static UIToggle Choice(Transform row, string name, int captionId, float right, float width, UIToggleGroup group)
    {
        var toggle = LitToggle(row, name, captionId, QVTheme.Primary, QVTheme.Font.Label, group);
        UIFactory.Place(toggle, new Vector2(1, 0.5f), new Vector2(-right, 0), new Vector2(width, 48));
        return toggle;
    }

    /// <summary>A captioned button face that lights in the given colour while it is the group's choice.</summary>
    public static UIToggle LitToggle(Transform parent, string name, int captionId, Color litColour, float fontSize, UIToggleGroup group)
    {
        var face = UIFactory.Image(parent, name, UISkin.Button, QVTheme.Cancel);
        var lit = UIFactory.Image(face.Transform, "On", UISkin.Button, litColour);
        lit.RectTransform.Stretch();
        lit.RaycastTarget = false;
        var caption = Outlined(UIFactory.Text(face.Transform, "Caption", "", fontSize, Color.White), fontSize);
        caption.RectTransform.Stretch(QVTheme.Space.Tight, 0, QVTheme.Space.Tight, 0);
        caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = captionId;
        var toggle = face.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = face;
        toggle.CheckMark = lit.SceneObject;
        toggle.SetIsOnWithoutNotify(false);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A raised button whose caption is a string-table text, following the language.</summary>
    public static UIButton TextButton(Transform parent, string name, int captionId, Color colour, Vector2 size, float fontSize = QVTheme.Font.Label)
    {
        var button = Button(parent, name, "", colour, fontSize, size);
        button.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = captionId;
        return button;
    }

    /// <summary>The window frame every backend window shares: a dimmed screen, the panel, its ribbon title and its close button.</summary>
    public static (SceneObject Root, SceneObject Panel, Transform Inside, UIButton Close) Window(string name, Vector2 size, int titleId, float ribbonWidth = 420)
    {
        var root = DimmedRoot(name, QVTheme.Dim);
        var (panel, inside) = Panel(root.Transform, size);
        var title = TitleBar(panel.Transform, ribbonWidth, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk).Title;
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = titleId;
        var close = CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));
        return (root, panel, inside, close);
    }

    /// <summary>Places a widget by its top-left corner, measured from the top-left of its parent.</summary>
    public static T AtTopLeft<T>(T widget, Vector2 topLeft, Vector2 size) where T : Component
    {
        AtTopLeft(widget.SceneObject, topLeft, size);
        return widget;
    }

    public static SceneObject AtTopLeft(SceneObject obj, Vector2 topLeft, Vector2 size)
    {
        var rt = obj.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        return obj;
    }
}

using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// The shared look of the box templates: a dimmed screen, a navy-framed cream panel with an
/// orange title ribbon across its top edge, a recessed message well and chunky buttons.
/// </summary>
public static class QVMsgboxLook
{
    public static readonly Color DimColor = QVTheme.Dim;
    public static readonly Color Frame = QVTheme.BoxFrame;
    public static readonly Color FrameEdge = QVTheme.BoxEdge;
    public static readonly Color Cream = QVTheme.BoxCream;
    public static readonly Color Well = QVTheme.Well;
    public static readonly Color Ribbon = QVTheme.Ribbon;
    public static readonly Color RibbonLip = QVTheme.RibbonLip;
    public static readonly Color RibbonText = QVTheme.RibbonInk;
    public static readonly Color Body = QVTheme.Body;
    public static readonly Color OkColor = QVTheme.Ok;
    public static readonly Color CancelColor = QVTheme.Cancel;

    public static readonly Vector2 ButtonSize = QVTheme.Size.BoxButton;

    /// <summary>The box's own object: it fills the screen and fades as one.</summary>
    public static SceneObject Root(string name) => QVKit.DimmedRoot(name, DimColor);

    /// <summary>A centred panel; returns the panel (what pops in) and its cream inside.</summary>
    public static (SceneObject Panel, Transform Inside) Panel(Transform root, Vector2 size) => QVKit.Panel(root, size);

    /// <summary>The title ribbon straddling the panel's top edge; returns its text.</summary>
    public static UIText TitleRibbon(Transform panel, float width) => QVKit.TitleBar(panel, width, Ribbon, RibbonLip, RibbonText).Title;

    /// <summary>A recessed well in the inside, with the message text centred in it.</summary>
    public static UIText MessageWell(Transform inside, float left, float bottom, float right, float top, float fontSize = 30)
    {
        var well = UIFactory.Image(inside, "Well", UISkin.Panel, Well);
        well.RectTransform.Stretch(left, bottom, right, top);
        var rim = UIFactory.Image(well.Transform, "Rim", UISkin.Panel, QVTheme.WellRim);
        rim.RectTransform.SetAnchor(new Vector2(0.5f, 1));
        rim.RectTransform.AnchorMin = new Vector2(0, 1);
        rim.RectTransform.AnchorMax = new Vector2(1, 1);
        rim.RectTransform.SizeDelta = new Vector2(-12, 6);
        rim.RectTransform.AnchoredPosition = new Vector2(0, -4);
        var text = UIFactory.Text(well.Transform, "Message", "", fontSize, Body);
        text.RectTransform.Stretch(28, 18, 28, 18);
        text.BestFit = true;
        text.MaxSize = fontSize;
        text.MinSize = 16;
        text.LineSpacing = 1.12f;
        return text;
    }

    /// <summary>A row along the bottom of the inside that centres the buttons shown in it.</summary>
    public static Transform ButtonRow(Transform inside, float bottom = QVTheme.Space.Large) => QVKit.ButtonRow(inside, ButtonSize.Y, bottom);

    /// <summary>A button whose caption is one of the fixed words, in the current language when shown.</summary>
    public static UIButton Button(Transform parent, string name, QVMsgboxWords.Word word, Color color)
    {
        var b = QVKit.Button(parent, name, QVMsgboxWords.Get(word), color);
        b.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVMsgboxWordLabel>().word = word;
        return b;
    }
}

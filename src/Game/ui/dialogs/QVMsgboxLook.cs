using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The shared look of the box templates: a dimmed screen, a navy-framed cream panel with an
/// orange title ribbon across its top edge, a recessed message well and chunky buttons.
/// </summary>
public static class QVMsgboxLook
{
    public static readonly Color DimColor = Color.FromHex("#070B16").WithAlpha(0.76f);
    public static readonly Color Frame = Color.FromHex("#26365A");
    public static readonly Color FrameEdge = Color.FromHex("#121B30");
    public static readonly Color Cream = Color.FromHex("#F8F2E4");
    public static readonly Color Well = Color.FromHex("#EBE1CC");
    public static readonly Color Ribbon = Color.FromHex("#F39A3B");
    public static readonly Color RibbonLip = Color.FromHex("#B25A19");
    public static readonly Color RibbonText = Color.FromHex("#7A3A0C");
    public static readonly Color Body = Color.FromHex("#3A3F4D");
    public static readonly Color OkColor = Color.FromHex("#4EC266");
    public static readonly Color CancelColor = Color.FromHex("#8795B2");

    public static readonly Vector2 ButtonSize = new(248, 82);

    /// <summary>The box's own object: it fills the screen and fades as one.</summary>
    public static SceneObject Root(string name)
    {
        var root = UIFactory.Object(name, null);
        root.RectTransform!.Stretch();
        root.AddComponent<UICanvasGroup>();
        var dim = UIFactory.Image(root.Transform, "Dim", null, DimColor);
        dim.RectTransform.Stretch();
        return root;
    }

    /// <summary>A centred panel; returns the panel (what pops in) and its cream inside.</summary>
    public static (SceneObject Panel, Transform Inside) Panel(Transform root, Vector2 size)
    {
        var edge = UIFactory.Panel(root, "Panel", FrameEdge);
        UIFactory.Place(edge, new Vector2(0.5f), new Vector2(0, -18), size);
        var frame = UIFactory.Image(edge.Transform, "Frame", UISkin.Panel, Frame);
        frame.RectTransform.Stretch(3, 3, 3, 3);
        var inside = UIFactory.Image(edge.Transform, "Inside", UISkin.Panel, Cream);
        inside.RectTransform.Stretch(12, 12, 12, 12);
        return (edge.SceneObject, inside.Transform);
    }

    /// <summary>The title ribbon straddling the panel's top edge; returns its text.</summary>
    public static UIText TitleRibbon(Transform panel, float width)
    {
        var lip = UIFactory.Image(panel, "RibbonLip", UISkin.Panel, RibbonLip);
        UIFactory.Place(lip, new Vector2(0.5f, 1), new Vector2(0, 30), new Vector2(width, 76));
        var ribbon = UIFactory.Image(panel, "Ribbon", UISkin.Button, Ribbon);
        UIFactory.Place(ribbon, new Vector2(0.5f, 1), new Vector2(0, 36), new Vector2(width, 72));
        var gloss = UIFactory.Image(ribbon.Transform, "Gloss", UISkin.Panel, Color.White.WithAlpha(0.22f));
        gloss.RectTransform.Stretch(10, 38, 10, 6);
        gloss.RaycastTarget = false;
        var title = UIFactory.Text(ribbon.Transform, "Title", "", 34, Color.White);
        title.RectTransform.Stretch(24, 8, 24, 4);
        title.OutlineColor = RibbonText;
        title.OutlineWidth = 2.5f;
        title.ShadowColor = RibbonText.WithAlpha(0.7f);
        title.ShadowOffset = new Vector2(0, -3);
        title.Wrap = false;
        title.BestFit = true;
        title.MaxSize = 34;
        title.MinSize = 20;
        return title;
    }

    /// <summary>A recessed well in the inside, with the message text centred in it.</summary>
    public static UIText MessageWell(Transform inside, float left, float bottom, float right, float top, float fontSize = 30)
    {
        var well = UIFactory.Image(inside, "Well", UISkin.Panel, Well);
        well.RectTransform.Stretch(left, bottom, right, top);
        var rim = UIFactory.Image(well.Transform, "Rim", UISkin.Panel, Color.FromHex("#D9CCB2"));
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
    public static Transform ButtonRow(Transform inside, float bottom = 26)
    {
        var row = UIFactory.Object("Buttons", inside);
        var rt = row.RectTransform!;
        rt.AnchorMin = new Vector2(0, 0);
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(0, ButtonSize.Y);
        rt.AnchoredPosition = new Vector2(0, bottom);
        var h = row.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = 36;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        return row.Transform;
    }

    /// <summary>A button whose caption is one of the fixed words, in the current language when shown.</summary>
    public static UIButton Button(Transform parent, string name, QVMsgboxWords.Word word, Color color)
    {
        var b = UIFactory.Button(parent, name, QVMsgboxWords.Get(word), color, 34);
        b.RectTransform.SizeDelta = ButtonSize;
        b.GetComponent<UIImage>()!.DropShadow = new Color(0, 0, 0, 0.35f);
        b.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVMsgboxWordLabel>().word = word;
        return b;
    }
}

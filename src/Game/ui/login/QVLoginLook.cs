using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Login;

/// <summary>What the login windows share: the boxes' dimmed panel and ribbon, texts that follow the language, wide buttons and fields.</summary>
public static class QVLoginLook
{
    public static readonly Vector2 WideButton = new(500, 74);
    public static readonly Vector2 FieldSize = new(520, 64);

    public static (SceneObject Root, SceneObject Panel, Transform Inside, UIText Title) Window(string name, Vector2 size, int titleTextId)
    {
        var root = QVMsgboxLook.Root(name);
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, size);
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, MathF.Min(480, size.X - 120));
        if (titleTextId > 0) Follow(title, titleTextId);
        return (root, panel, inside, title);
    }

    /// <summary>A text of the string table, put in again each time it shows.</summary>
    public static UIText Label(Transform parent, string name, int textId, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UIFactory.Text(parent, name, "", size, colour, alignment);
        Follow(text, textId);
        return text;
    }

    public static UIText Follow(UIText text, int textId)
    {
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        return text;
    }

    /// <summary>A wide raised button whose caption is a string-table text.</summary>
    public static UIButton Button(Transform parent, string name, int textId, Color colour, Vector2? size = null, float fontSize = QVTheme.Font.Body)
    {
        var button = QVKit.Button(parent, name, "", colour, fontSize, size ?? WideButton);
        Follow(button.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!, textId);
        return button;
    }

    /// <summary>A one-line field with its placeholder from the string table.</summary>
    public static UIInputField Field(Transform parent, string name, int placeholderTextId, Vector2 size)
    {
        var field = UIFactory.InputField(parent, name, "", QVTheme.Font.Label + 2);
        field.RectTransform.SizeDelta = size;
        Follow(field.Placeholder!.GetComponent<UIText>()!, placeholderTextId);
        field.CaretColor = QVTheme.TextDark;
        return field;
    }

    /// <summary>A field in a rim that stands out of the cream panel, placed by its rim.</summary>
    public static UIInputField RimmedField(Transform parent, string name, int placeholderTextId, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rim = UIFactory.Image(parent, name + "Rim", UISkin.Field, QVTheme.WellRim);
        UIFactory.Place(rim, anchor, position, size);
        var field = Field(rim.Transform, name, placeholderTextId, size);
        field.RectTransform.Stretch(3, 3, 3, 3);
        field.GetComponent<UIImage>()!.Color = Color.White;
        return field;
    }

    /// <summary>A small red line under a field, hidden until a guide is put in it.</summary>
    public static UIText Guide(Transform parent, string name, Vector2 anchor, Vector2 position, float width)
    {
        var guide = UIFactory.Text(parent, name, "", QVTheme.Font.Small, QVTheme.Guide, TextAnchor.MiddleLeft);
        UIFactory.Place(guide, anchor, position, new Vector2(width, 28));
        guide.Wrap = false;
        guide.BestFit = true;
        guide.MaxSize = QVTheme.Font.Small;
        guide.MinSize = 12;
        guide.SceneObject.SetActive(false);
        return guide;
    }
}

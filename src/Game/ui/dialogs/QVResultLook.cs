using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// Pieces shared by the result and reward box templates: coloured ribbons, experience bars,
/// badges, string-table labels and glyph discs that stand in for missing pictures.
/// </summary>
public static class QVResultLook
{
    public static readonly Color WinRibbon = QVTheme.WinRibbon;
    public static readonly Color WinLip = QVTheme.WinLip;
    public static readonly Color WinInk = QVTheme.WinInk;
    public static readonly Color LoseRibbon = QVTheme.LoseRibbon;
    public static readonly Color LoseLip = QVTheme.LoseLip;
    public static readonly Color LoseInk = QVTheme.LoseInk;
    public static readonly Color BossRibbon = QVTheme.BossRibbon;
    public static readonly Color BossLip = QVTheme.BossLip;
    public static readonly Color BossInk = QVTheme.BossInk;
    public static readonly Color Navy = QVTheme.BoxFrame;
    public static readonly Color BarTrack = QVTheme.BarTrack;
    public static readonly Color ExpFill = QVTheme.ExpFill;
    public static readonly Color LevelUp = QVTheme.LevelUp;
    public static readonly Color HomeColor = QVTheme.Primary;
    public static readonly Color RetryColor = QVTheme.Ribbon;
    public static readonly Color NextColor = QVMsgboxLook.OkColor;
    public static readonly Color TrialColor = QVTheme.TrialButton;
    public static readonly Color Muted = QVTheme.Muted;

    public static readonly Vector2 ButtonSize = QVTheme.Size.ResultButton;

    /// <summary>A ribbon straddling the panel's top edge as one object (so it can be shown and hidden); returns it and its text.</summary>
    public static (SceneObject Root, UIText Text) Ribbon(Transform panel, string name, float width, Color face, Color lip, Color ink)
    {
        var root = UIFactory.Object(name, panel);
        Place(root.RectTransform!, new Vector2(0.5f, 1), new Vector2(0, 36), new Vector2(width, 80));
        var under = Image(root.Transform, "Lip", UISkin.Panel, lip);
        under.RectTransform.Stretch(0, -6, 0, 6);
        var ribbon = Image(root.Transform, "Face", UISkin.Button, face);
        ribbon.RectTransform.Stretch();
        var gloss = Image(ribbon.Transform, "Gloss", UISkin.Panel, Color.White.WithAlpha(0.24f));
        gloss.RectTransform.Stretch(12, 42, 12, 6);
        var text = UIFactory.Text(ribbon.Transform, "Title", "", 40, Color.White);
        text.RectTransform.Stretch(28, 8, 28, 4);
        text.OutlineColor = ink;
        text.OutlineWidth = 3f;
        text.ShadowColor = ink.WithAlpha(0.7f);
        text.ShadowOffset = new Vector2(0, -3);
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = 40;
        text.MinSize = 20;
        return (root, text);
    }

    /// <summary>A gold star at one end of a ribbon (side -1 left, 1 right), tilted outward.</summary>
    public static void RibbonStar(Transform ribbon, int side, float size)
    {
        var star = Image(ribbon, side < 0 ? "StarL" : "StarR", QVThemeSprites.Get(QVThemeSprites.RibbonStar), Color.White);
        UIFactory.Place(star, new Vector2(side < 0 ? 0 : 1, 0.5f), new Vector2(side * 6, 8), new Vector2(size, size));
        star.RectTransform.Pivot = new Vector2(0.5f);
        star.Transform.LocalRotation = side * -14;
    }

    /// <summary>A rounded dark track with a fill drawn from the left; returns the fill.</summary>
    public static UIImage Bar(Transform parent, string name, Color fill)
    {
        var track = Image(parent, name, UISkin.Panel, BarTrack);
        var bar = Image(track.Transform, "Fill", null, fill);
        bar.RectTransform.Stretch(5, 5, 5, 5);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var gloss = Image(bar.Transform, "Gloss", null, Color.White.WithAlpha(0.25f));
        gloss.RectTransform.AnchorMin = new Vector2(0, 0.55f);
        gloss.RectTransform.AnchorMax = new Vector2(1, 0.9f);
        gloss.RectTransform.SizeDelta = Vector2.Zero;
        return bar;
    }

    /// <summary>A small slanted-looking tag with a string-table caption (LEVEL UP!, NEW RECORD!).</summary>
    public static SceneObject Tag(Transform parent, string name, int textId, Color color, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var tag = Image(parent, name, UISkin.Button, color);
        UIFactory.Place(tag, anchor, at, size);
        tag.DropShadow = QVTheme.ShadowLight;
        var text = Label(tag.Transform, "Caption", textId, size.Y * 0.52f, Color.White);
        text.RectTransform.Stretch(8, 4, 8, 2);
        text.OutlineColor = UIFactory.Darker(color, 0.5f);
        return tag.SceneObject;
    }

    /// <summary>A text whose words come from the string table each time it shows.</summary>
    public static UIText Label(Transform parent, string name, int textId, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UIFactory.Text(parent, name, "", size, color, alignment);
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = MathF.Min(14, size);
        return text;
    }

    /// <summary>A result button with a string-table caption.</summary>
    public static UIButton Button(Transform parent, string name, int textId, Color color)
    {
        var b = QVKit.Button(parent, name, "", color, 32, ButtonSize);
        b.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        return b;
    }

    /// <summary>The letter drawn over a glyph disc when a picture is missing.</summary>
    public static UIText Glyph(Transform parent, float size)
    {
        var glyph = UIFactory.Text(parent, "Glyph", "", size, Color.White);
        glyph.OutlineColor = QVTheme.GlyphOutline;
        glyph.OutlineWidth = 2.5f;
        glyph.ShadowColor = QVTheme.ShadowLight;
        glyph.Wrap = false;
        return glyph;
    }

    /// <summary>As UIFactory.Place, for an object that carries no widget of its own.</summary>
    public static void Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }

    public static UIImage Image(Transform parent, string name, Sprite? sprite, Color color)
    {
        var image = UIFactory.Image(parent, name, sprite, color);
        image.RaycastTarget = false;
        return image;
    }
}

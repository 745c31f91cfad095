using System.Numerics;
using Engine;

namespace QV.UI.Common;

public static partial class QVKit
{
    /// <summary>The generated white fade, opaque at the top.</summary>
    public const string FadePath = "Sprite/UI/Lobby/fade";

    /// <summary>
    /// A full-screen layer, hidden until the game flow shows it. Scenery may reach past the frame:
    /// a clipping layer keeps what it draws inside.
    /// </summary>
    public static SceneObject Layer(Transform? parent, string name, bool active = false, bool clip = false)
    {
        var layer = UIFactory.Object(name, parent);
        layer.RectTransform!.Stretch();
        if (clip) layer.AddComponent<UIMask>().ShowMaskGraphic = false;
        layer.SetActive(active);
        return layer;
    }

    /// <summary>
    /// A vertical gradient filling its parent: the bottom colour under the generated fade tinted
    /// with the top colour. Returns the lower image, which holds the fade.
    /// </summary>
    public static UIImage Gradient(Transform parent, string name, Color top, Color bottom)
    {
        var under = UIFactory.Image(parent, name, null, bottom);
        under.RectTransform.Stretch();
        var fade = UIFactory.Image(under.Transform, "Fade", QVThemeSprites.Find(FadePath), top);
        fade.RectTransform.Stretch();
        fade.RaycastTarget = false;
        return under;
    }

    /// <summary>A picture that takes no touches, anchored and pivoted at one point of its parent; no sprite is a plain block.</summary>
    public static UIImage Picture(Transform parent, string name, Sprite? sprite, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UIFactory.Place(UIFactory.Image(parent, name, sprite, colour), anchor, position, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture of the theme's, by its resource path.</summary>
    public static UIImage Picture(Transform parent, string name, string sprite, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
        => Picture(parent, name, QVThemeSprites.Get(sprite), colour, anchor, position, size);

    /// <summary>
    /// A box at one point of its parent whose children line up, across or down, the given gap
    /// apart: button rows, columns of side buttons, figures along a bar.
    /// </summary>
    public static Transform Strip(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float spacing,
        TextAnchor alignment, bool vertical = false)
    {
        var strip = UIFactory.Object(name, parent);
        UILinearLayoutGroup group = vertical ? strip.AddComponent<UIVerticalLayoutGroup>() : strip.AddComponent<UIHorizontalLayoutGroup>();
        UIFactory.Place(group, anchor, position, size);
        group.Spacing = spacing;
        group.ChildAlignment = alignment;
        return strip.Transform;
    }
}

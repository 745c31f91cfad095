using System.Numerics;
using Engine;

namespace QV.UI.Common;

public static partial class QVKit
{
    /// <summary>
    /// An item tile: a recessed slot with the item's icon and its count on a dark tab along the
    /// bottom. Returns the tile, its icon and its count.
    /// </summary>
    public static (SceneObject Tile, UIImage Icon, UIText Count) ItemTile(Transform? parent, string name, float size)
    {
        // A tile may be a template's root, with no parent yet.
        var tile = Slot(parent!, name);
        tile.RectTransform.SizeDelta = new Vector2(size, size);
        tile.RaycastTarget = false;
        var icon = UIFactory.Image(tile.Transform, "Icon", null, Color.White);
        icon.RectTransform.Stretch(size * 0.14f, size * 0.2f, size * 0.14f, size * 0.08f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var tab = UIFactory.Image(tile.Transform, "CountBack", UISkin.Panel, QVTheme.Ink.WithAlpha(0.7f));
        tab.RectTransform.AnchorMin = Vector2.Zero;
        tab.RectTransform.AnchorMax = new Vector2(1, 0);
        tab.RectTransform.Pivot = new Vector2(0.5f, 0);
        tab.RectTransform.SizeDelta = new Vector2(-8, size * 0.3f);
        tab.RectTransform.AnchoredPosition = new Vector2(0, 4);
        tab.RaycastTarget = false;
        var count = Outlined(UIFactory.Text(tab.Transform, "Count", "", MathF.Min(QVTheme.Font.Small, size * 0.26f), Color.White), MathF.Min(QVTheme.Font.Small, size * 0.26f));
        count.RectTransform.Stretch(4, 0, 4, 0);
        return (tile.SceneObject, icon, count);
    }

    /// <summary>
    /// A list card: a cream face over a darker lip, for one entry of a scrolled list; the list's
    /// layout gives it its width, the height is its own.
    /// </summary>
    public static UIImage ListCard(Transform? parent, string name, float height)
    {
        var lip = UIFactory.Image(parent!, name, UISkin.Panel, QVTheme.WellRim);
        lip.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = height;
        lip.RectTransform.SizeDelta = new Vector2(0, height);
        var face = UIFactory.Image(lip.Transform, "Face", UISkin.Panel, QVTheme.BoxCream);
        face.RectTransform.Stretch(0, 4, 0, 0);
        face.RaycastTarget = false;
        return lip;
    }

    /// <summary>A round picture well: a disc in one colour with a white silhouette in it.</summary>
    public static UIImage IconDisc(Transform parent, string name, Color colour, Vector2 anchor, Vector2 position, float size)
    {
        var disc = UIFactory.Image(parent, name, UISkin.Circle, colour);
        UIFactory.Place(disc, anchor, position, new Vector2(size, size));
        disc.RaycastTarget = false;
        var icon = UIFactory.Image(disc.Transform, "Icon", null, Color.White);
        icon.RectTransform.Stretch(size * 0.18f, size * 0.18f, size * 0.18f, size * 0.18f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }
}

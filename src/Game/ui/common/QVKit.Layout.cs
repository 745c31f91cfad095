using System.Numerics;
using Engine;

namespace QV.UI.Common;

public static partial class QVKit
{
    /// <summary>
    /// A strip along the bottom of its parent whose children sit side by side, centred, the
    /// theme's wide gap apart; inactive children leave no hole.
    /// </summary>
    public static Transform ButtonRow(Transform parent, float height, float bottom = QVTheme.Space.Large, float spacing = QVTheme.Space.Wide)
    {
        var row = UIFactory.Object("Buttons", parent);
        var rt = row.RectTransform!;
        rt.AnchorMin = new Vector2(0, 0);
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(0, height);
        rt.AnchoredPosition = new Vector2(0, bottom);
        var h = row.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = spacing;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        return row.Transform;
    }

    /// <summary>A column filling its parent inside a margin; children keep their own heights and stack from the top.</summary>
    public static Transform Column(Transform parent, string name, float margin = QVTheme.Space.Medium, float spacing = QVTheme.Space.Small, TextAnchor alignment = TextAnchor.UpperCenter)
    {
        var column = UIFactory.Object(name, parent);
        column.RectTransform!.Stretch(margin, margin, margin, margin);
        var v = column.AddComponent<UIVerticalLayoutGroup>();
        v.Spacing = spacing;
        v.ChildAlignment = alignment;
        return column.Transform;
    }

    /// <summary>A row of tabs; the chosen one is lit. Returns the toggles, in order, in one group.</summary>
    public static UIToggle[] TabRow(Transform parent, string name, IReadOnlyList<string> captions, Vector2 tabSize)
    {
        var row = UIFactory.Object(name, parent);
        var rt = row.RectTransform!;
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(0, tabSize.Y);
        rt.AnchoredPosition = Vector2.Zero;
        var h = row.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = QVTheme.Space.Tight;
        h.ChildAlignment = TextAnchor.LowerLeft;
        h.PaddingLeft = QVTheme.Space.Medium;
        var group = row.AddComponent<UIToggleGroup>();
        var off = QVThemeSprites.Find(QVThemeSprites.TabOff);
        var on = QVThemeSprites.Find(QVThemeSprites.TabOn);
        var tabs = new UIToggle[captions.Count];
        for (var i = 0; i < captions.Count; i++)
        {
            var face = UIFactory.Image(row.Transform, "Tab" + i, off ?? UISkin.Button, off != null ? Color.White : QVTheme.Frame);
            face.RectTransform.SizeDelta = tabSize;
            var lit = UIFactory.Image(face.Transform, "On", on ?? UISkin.Button, on != null ? Color.White : QVTheme.Play);
            lit.RectTransform.Stretch();
            lit.RaycastTarget = false;
            var text = Outlined(UIFactory.Text(face.Transform, "Caption", captions[i], QVTheme.Font.Label, Color.White), QVTheme.Font.Label);
            text.RectTransform.Stretch(QVTheme.Space.Tight, 0, QVTheme.Space.Tight, 0);
            var toggle = face.SceneObject.AddComponent<UIToggle>();
            toggle.TargetGraphic = face;
            toggle.CheckMark = lit.SceneObject;
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.Group = group;
            tabs[i] = toggle;
        }
        return tabs;
    }

    /// <summary>
    /// A framed card: the card frame, a picture well at the top, a caption under it and a hidden
    /// gold frame over it all for when it is the chosen one.
    /// </summary>
    public static (UIImage Frame, UIImage Picture, UIText Caption, SceneObject Selected) Card(Transform parent, string name, Vector2 size)
    {
        var packed = QVThemeSprites.Find(QVThemeSprites.CardFrame);
        var frame = UIFactory.Image(parent, name, packed ?? UISkin.Panel, packed != null ? Color.White : QVTheme.Frame);
        frame.RectTransform.SizeDelta = size;
        var picture = UIFactory.Image(frame.Transform, "Picture", null, Color.White);
        picture.RectTransform.Stretch(QVTheme.Space.Small, size.Y * 0.3f, QVTheme.Space.Small, QVTheme.Space.Small);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var caption = Outlined(UIFactory.Text(frame.Transform, "Caption", "", QVTheme.Font.Small, Color.White), QVTheme.Font.Small);
        caption.RectTransform.AnchorMin = Vector2.Zero;
        caption.RectTransform.AnchorMax = new Vector2(1, 0.3f);
        caption.RectTransform.SizeDelta = new Vector2(-2 * QVTheme.Space.Tight, 0);
        caption.RectTransform.AnchoredPosition = Vector2.Zero;
        var chosen = QVThemeSprites.Find(QVThemeSprites.SelectFrame);
        var selected = UIFactory.Image(frame.Transform, "Selected", chosen ?? UISkin.Panel, chosen != null ? Color.White : QVTheme.Gold.WithAlpha(0.35f));
        selected.RectTransform.Stretch(-4, -4, -4, -4);
        selected.RaycastTarget = false;
        selected.SceneObject.SetActive(false);
        return (frame, picture, caption, selected.SceneObject);
    }

    /// <summary>A vertical list that scrolls under a mask, filling its parent inside a margin; add rows to its content.</summary>
    public static UIScrollView ScrollList(Transform parent, string name, float margin = QVTheme.Space.Small, float spacing = QVTheme.Space.Tight)
    {
        var list = UIFactory.ScrollView(parent, name, vertical: true, spacing: spacing);
        list.RectTransform.Stretch(margin, margin, margin, margin);
        var back = QVThemeSprites.Find(QVThemeSprites.ListBack);
        var behind = UIFactory.Image(list.Transform, "Back", back ?? UISkin.Panel, back != null ? Color.White : QVTheme.Night);
        behind.RectTransform.Stretch();
        behind.RaycastTarget = false;
        behind.Transform.SetSiblingIndex(0);
        return list;
    }

    /// <summary>A grid of equal cells filling its parent inside a margin, so many columns wide, rows from the top.</summary>
    public static UIGridLayoutGroup Grid(Transform parent, string name, Vector2 cell, int columns, float margin = QVTheme.Space.Small, float spacing = QVTheme.Space.Small)
    {
        var grid = UIFactory.Object(name, parent);
        grid.RectTransform!.Stretch(margin, margin, margin, margin);
        var g = grid.AddComponent<UIGridLayoutGroup>();
        g.CellSize = cell;
        g.Spacing = new Vector2(spacing, spacing);
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = columns;
        g.ChildAlignment = TextAnchor.UpperCenter;
        return g;
    }

    /// <summary>An empty recessed cell of a grid, to put an icon in.</summary>
    public static UIImage Slot(Transform grid, string name)
    {
        var packed = QVThemeSprites.Find(QVThemeSprites.Slot);
        return UIFactory.Image(grid, name, packed ?? UISkin.Panel, packed != null ? Color.White : QVTheme.Frame);
    }
}

/*
 * Builds one skill card without a parent and returns it for the caller to place and fill. The icon
 * stands on the left, name, level and descriptions in the middle, and the raise button on the
 * right, with two overlays above them: a plate over the button and a cover over the whole card.
 * Each part that changes is stored on the QVUIUnitDetailSkillItem added to the card, whose Init
 * and Disable later write the texts and switch the overlays.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>A skill card of the unit detail: icon, name and level, what it does now and next, and the raise button with its gold.</summary>
public static class QVUIUnitDetailSkillItemTemplate
{
    /// <summary>
    /// The offsets in Build are fitted to this size by hand, so changing it means reworking them.
    /// </summary>
    public static readonly Vector2 Size = new(740, 132);
    public const int NextLevelText = 11119, RaiseText = 11124;

    public static SceneObject Build()
    {
        var face = UIFactory.Image(null!, "SkillCard", UISkin.Panel, QVTheme.CardNavy);
        face.RectTransform.SizeDelta = Size;
        face.RaycastTarget = false;
        var card = face.SceneObject.AddComponent<QVUIUnitDetailSkillItem>();
        var r = face.Transform;

        // Centred in the height of 132, the well leaves 16 above and below; it ends at 114, and
        // the texts start 14 further on, at 128.
        var well = PlacedImage(r, "IconWell", UISkin.Panel, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(100, 100));
        well.RaycastTarget = false;
        card.m_Icon = PlacedImage(well.Transform, "Icon", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(88, 88));
        card.m_Icon.PreserveAspect = true;
        card.m_Icon.RaycastTarget = false;

        card.m_NameText = Line(r, "Name", 128, -10, 300, 34, QVTheme.Font.Label, Color.White);
        card.m_LevelText = Line(r, "Level", 430, -10, 130, 34, QVTheme.Font.Small, QVTheme.Gold);
        // Both descriptions end at 568 (128 + 440 and 232 + 336), just short of the button, whose
        // left edge is at 740 - 16 - 150 = 574.
        card.m_DescText = Line(r, "Desc", 128, -46, 440, 40, QVTheme.Font.Tiny, QVTheme.DetailDesc);
        card.m_DescText.Wrap = true;
        var next = Line(r, "NextCaption", 128, -90, 100, 30, QVTheme.Font.Tiny, QVTheme.Positive);
        // This caption takes its words from the text table, as the component holds no reference to
        // it.
        FromTable(next, NextLevelText);
        card.m_NextDescText = Line(r, "NextDesc", 232, -90, 336, 30, QVTheme.Font.Tiny, QVTheme.DetailLabel);

        var (button, cost) = CostButton(r, "Upgrade", RaiseText, QVTheme.Positive, new Vector2(150, 96));
        // The button is placed through its image, so this relies on CostButton putting one on the
        // same object.
        UIFactory.Place(button.GetComponent<UIImage>()!, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(150, 96));
        card.m_UpgradeButton = button;
        card.m_CostText = cost;
        cost.Color = QVTheme.Gold;

        // Over the button: the skill has caught up with the unit, or tops out.
        var blocked = PlacedImage(r, "NotUpgradable", UISkin.Button, QVTheme.StageLocked, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(150, 96));
        // The plate has the button's anchor, offset and size, so it covers it exactly. It takes no
        // presses; the component blocks those by making the button not interactable.
        blocked.RaycastTarget = false;
        card.m_NotUpgradable = blocked.SceneObject;
        // A child of the plate, so it is visible only while the plate is too; the component turns
        // on both at the top level.
        var top = PlacedImage(blocked.Transform, "TopLevel", UISkin.Panel, QVTheme.Gold, new Vector2(0.5f), Vector2.Zero, new Vector2(110, 44));
        top.RaycastTarget = false;
        FigureText(top.Transform, "Text", "MAX", QVTheme.Font.Label, Color.White);
        card.m_TopLevel = top.SceneObject;
        var lockMark = PlacedImage(blocked.Transform, "Lock", QVThemeSprites.Get(QVThemeSprites.Cross), QVTheme.TextMuted, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40));
        lockMark.RaycastTarget = false;

        var cover = UIFactory.Image(r, "LockedCover", UISkin.Panel, QVTheme.Shade);
        // Spans the whole card, button included, unlike the plate.
        cover.RectTransform.Stretch();
        var coverIcon = PlacedImage(cover.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Cross), QVTheme.SkillLocked, new Vector2(0.5f), Vector2.Zero, new Vector2(56, 56));
        coverIcon.RaycastTarget = false;
        card.m_LockedCover = cover.SceneObject;

        // All overlays start hidden, so a fresh card looks open until the component decides
        // otherwise.
        blocked.SceneObject.SetActive(false);
        top.SceneObject.SetActive(false);
        cover.SceneObject.SetActive(false);
        return face.SceneObject;
    }

    /// <summary>
    /// Offsets count from the card's top-left corner, with a negative top going down. Text stays on
    /// one line and shrinks to fit, down to 2 below the theme's least size; the description turns
    /// wrapping on afterwards.
    /// </summary>
    private static UIText Line(Transform card, string name, float left, float top, float width, float height, float size, Color colour)
    {
        var text = UIFactory.Text(card, name, "", size, colour, TextAnchor.MiddleLeft);
        UIFactory.Place(text, new Vector2(0, 1), new Vector2(left, top), new Vector2(width, height));
        text.RectTransform.Pivot = new Vector2(0, 1);
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = QVTheme.Font.Least - 2;
        return text;
    }
}

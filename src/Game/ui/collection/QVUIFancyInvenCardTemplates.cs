/*
 * Builds in code the three cards the item screen shows and registers each builder with the host
 * under a path, so that the screen can ask for a card by path alone. Every builder starts from
 * Shell, which makes the background, picture and frame, then adds the card's component to the
 * background and hands it the widgets it works with. The builders settle only layout, looks and
 * wiring; the item's own picture, name and grade arrive later through the component's Initialize.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>The item screen's cards by path: an owned item on the list, an equipped one in the slot row, one in a craft slot.</summary>
public static class QVUIFancyInvenCardTemplates
{
    public const string ItemPath = "UI/Collection/QVUIFancyInvenItem";
    public const string SlotPath = "UI/Collection/QVUIFancyInvenSlotItem";
    public const string CraftSlotPath = "UI/Collection/QVUIFancyInvenCraftSlotItem";
    public const int NewTextId = 10711;

    public static readonly Vector2 CardSize = new(150, 176);
    public static readonly Vector2 SlotSize = new(150, 150);
    public static readonly Vector2 CraftSlotSize = new(120, 136);

    /// <summary>
    /// Adds the three paths together and checks none of them first. QVUIFancyInvenTemplate tests
    /// ItemPath alone before calling this, so a card registered elsewhere would escape that test.
    /// </summary>
    public static void Register(EngineHost host)
    {
        host.Templates.Register(ItemPath, BuildItem);
        host.Templates.Register(SlotPath, BuildSlot);
        host.Templates.Register(CraftSlotPath, BuildCraftSlot);
    }

    /// <summary>The grade word over the picture, the name under it; marks for new, chosen and covered, and the detail button.</summary>
    public static SceneObject BuildItem()
    {
        // The insets keep the picture clear of the texts: 44 at the bottom leaves room for the
        // name, which spans 12 to 36, and 30 at the top for the grade word. On a 150 by 176 card
        // the picture gets 106 by 102.
        var (back, icon, frame) = Shell(null, "ItemCard", 44, 30);
        back.RectTransform.SizeDelta = CardSize;
        var card = back.SceneObject.AddComponent<QVUIFancyInvenItem>();
        // The button sits on the card's root. The picture, frame, pill and overlays turn
        // RaycastTarget off so that a tap anywhere on them still reaches it.
        card.m_MainButton = back.SceneObject.AddComponent<UIButton>();
        card.m_MainButton.TargetGraphic = back;
        (card.m_GradeBgImage, card.m_IconImage, card.m_GradeFrameImage) = (back, icon, frame);
        var pill = UIFactory.Image(back.Transform, "Grade", UISkin.Button, QVTheme.Ink.WithAlpha(0.6f));
        UIFactory.Place(pill, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(96, 24));
        pill.RaycastTarget = false;
        card.m_GradeText = QVKit.Figure(pill.Transform, "Text", QVTheme.Font.Tiny, Color.White);
        card.m_GradeText.RectTransform.Stretch(4, 0, 4, 0);
        card.m_NameText = Name(back.Transform, 12);
        var mask = Overlay(back.Transform, "Mask", QVTheme.Shade.WithAlpha(0.3f));
        card.m_MaskImage = mask;
        var chosen = QVThemeSprites.Find(QVThemeSprites.SelectFrame);
        // Without the select frame sprite a plain panel stands in, tinted a thin gold so the card
        // stays readable under it; the real sprite keeps its own colours through white.
        var check = UIFactory.Image(back.Transform, "Check", chosen ?? UISkin.Panel, chosen != null ? Color.White : QVTheme.Gold.WithAlpha(0.35f));
        // Negative insets push the frame 4 units out past each edge of the card.
        check.RectTransform.Stretch(-4, -4, -4, -4);
        check.RaycastTarget = false;
        var mark = UIFactory.Image(check.Transform, "Mark", UISkin.Circle, QVTheme.Positive);
        UIFactory.Place(mark, new Vector2(0, 0), new Vector2(10, 40), new Vector2(30, 30));
        mark.RaycastTarget = false;
        var tick = UIFactory.Image(mark.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Check), Color.White);
        UIFactory.Place(tick, new Vector2(0.5f), Vector2.Zero, new Vector2(20, 20));
        tick.RaycastTarget = false;
        // The mark and its tick are children of the frame, so this one switch hides or shows the
        // whole sign.
        check.SceneObject.SetActive(false);
        card.m_CheckObject = check.SceneObject;
        card.m_CoverImage = Overlay(back.Transform, "Cover", QVTheme.FancyCover);
        var (tag, tagText) = QVKit.Tag(back.Transform, new Vector2(0, 1), new Vector2(6, -36), QVTheme.Alert);
        // The word is given as a text id on the label component, not as a fixed string.
        tagText.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = NewTextId;
        card.m_NewTagImage = tag.GetComponent<UIImage>();
        // Starts 36 below the top edge, clear of the grade pill, which ends at 32.
        card.m_DetailButton = QVKit.MiniButton(back.Transform, "Detail", QVThemeSprites.Star, QVTheme.Primary, new Vector2(1, 1), new Vector2(-6, -36), 30);
        return back.SceneObject;
    }

    /// <summary>An equipped item, dragged along its row; a tap opens its detail, the cross takes it off.</summary>
    public static SceneObject BuildSlot()
    {
        var (back, icon, frame) = Shell(null, "SlotCard", 36, 14);
        back.RectTransform.SizeDelta = SlotSize;
        var card = back.SceneObject.AddComponent<QVUIFancyInvenSlotItem>();
        // Here the root's button is the detail button, and the draggable goes on the same object,
        // so a tap and a drag both start from the card's background.
        card.m_DetailButton = back.SceneObject.AddComponent<UIButton>();
        card.m_DetailButton.TargetGraphic = back;
        back.SceneObject.AddComponent<QVUIDraggable>();
        (card.m_GradeBgImage, card.m_IconImage, card.m_GradeFrameImage) = (back, icon, frame);
        card.m_NameText = Name(back.Transform, 10);
        // Spread into a new array, so the card holds its own copy. Initialize uses the grade as
        // the index, which makes the order of the colours matter.
        card.m_NameColours = [.. QVTheme.Grades];
        card.m_RemoveButton = QVKit.MiniButton(back.Transform, "Remove", QVThemeSprites.Cross, QVTheme.Alert, new Vector2(1, 1), new Vector2(-4, -4), 30);
        return back.SceneObject;
    }

    /// <summary>Fills its craft slot: the item's picture and name, with the cross that takes it out.</summary>
    public static SceneObject BuildCraftSlot()
    {
        var (back, icon, frame) = Shell(null, "CraftSlotCard", 32, 12);
        // Takes its size from the cell it is put in; CraftSlotSize is applied to the cells by
        // QVUIFancyInvenTemplate.
        back.RectTransform.Stretch();
        back.RaycastTarget = false;
        var card = back.SceneObject.AddComponent<QVUIFancyInvenCraftSlotItem>();
        (card.m_GradeBgImage, card.m_IconImage, card.m_GradeFrameImage) = (back, icon, frame);
        card.m_NameText = Name(back.Transform, 8);
        card.m_RemoveButton = QVKit.MiniButton(back.Transform, "Remove", QVThemeSprites.Cross, QVTheme.Alert, new Vector2(1, 1), new Vector2(-2, -2), 28);
        return back.SceneObject;
    }

    // The grade background (the card itself), the item's picture and the grade frame over both.
    private static (UIImage Back, UIImage Icon, UIImage Frame) Shell(Transform? parent, string name, float iconBottom, float iconTop)
    {
        // The builders pass no parent, since a template's root stands alone. Grade 0's art is only
        // a start that Initialize replaces, and a plain panel covers for it when the sprite isn't
        // found.
        var back = UIFactory.Image(parent!, name, QVThemeSprites.Find(QVFancyGradeLook.BackgroundPrefix + "0") ?? UISkin.Panel, Color.White);
        back.Type = ImageType.Sliced;
        var icon = UIFactory.Image(back.Transform, "Icon", null, Color.White);
        icon.RectTransform.Stretch(22, iconBottom, 22, iconTop);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var frame = UIFactory.Image(back.Transform, "GradeFrame", QVThemeSprites.Find(QVFancyGradeLook.FramePrefix + "0"), Color.White);
        frame.Type = ImageType.Sliced;
        frame.RectTransform.Stretch();
        frame.RaycastTarget = false;
        return (back, icon, frame);
    }

    /// <summary>
    /// Anchored to both sides of the card's bottom edge, so the width follows the card less 16: 134
    /// on a 150 wide card, 104 in a 120 wide craft cell. With the pivot at the bottom, the bottom
    /// argument is the gap under the text.
    /// </summary>
    private static UIText Name(Transform card, float bottom)
    {
        var text = QVKit.Figure(card, "Name", QVTheme.Font.Tiny, Color.White);
        var rt = text.RectTransform;
        rt.AnchorMin = new Vector2(0, 0);
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(-16, 24);
        rt.AnchoredPosition = new Vector2(0, bottom);
        return text;
    }

    /// <summary>
    /// Starts hidden and ignores taps, so showing it changes the look of the card without blocking
    /// its button.
    /// </summary>
    private static UIImage Overlay(Transform card, string name, Color colour)
    {
        var overlay = UIFactory.Image(card, name, UISkin.Panel, colour);
        overlay.RectTransform.Stretch(4, 4, 4, 4);
        overlay.RaycastTarget = false;
        overlay.SceneObject.SetActive(false);
        return overlay;
    }
}

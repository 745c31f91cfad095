/*
 * Builds the three pieces of the talent book in code and registers each builder under its path.
 * Register is to run before the book asks the host for these paths. Each card builder creates the
 * visual tree, adds the card component and hands it the texts, images and buttons it will later
 * fill, show or hide. Parts that depend on a talent's state mostly start hidden, and
 * QVUITalentBookItem.RefreshUI picks the ones to show. Pieces added later are drawn over earlier
 * ones, so the order of the calls is part of the layout.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Collection;

/// <summary>The talent book's pieces by path: a page entry, a slot card and an index dot.</summary>
public static class QVUITalentBookCardTemplates
{
    /// <summary>
    /// The paths act as keys: the book gets these pieces only if its template strings name the same
    /// paths.
    /// </summary>
    public const string EntryPath = "UI/Collection/QVUITalentBookItem";
    public const string SlotPath = "UI/Collection/QVUITalentBookSlotItem";
    public const string DotPath = "UI/Collection/QVUITalentBookIndex";
    public const int NewTextId = 10711;
    public const int LearnTextId = 11162;
    public const int RequiresTextId = 11163;
    public const int InSlotTextId = 11164;
    public const string LockIcon = "Sprite/UI/icon_lock";

    /// <summary>
    /// The dimming mask uses this size too, so it keeps covering the card when the size changes.
    /// </summary>
    public static readonly Vector2 EntrySize = new(516, 58);
    public static readonly Vector2 SlotSize = new(200, 82);
    /// <summary>
    /// The book's CreateNaviIndexImage counts 22 units a dot, this width plus a gap of 10; a new
    /// width needs a new figure there.
    /// </summary>
    public static readonly Vector2 DotSize = new(12, 12);

    public static void Register(EngineHost host)
    {
        // The entry path stands for all three, so a second call registers nothing again.
        if (host.Templates.Has(EntryPath)) return;
        host.Templates.Register(EntryPath, BuildEntry);
        host.Templates.Register(SlotPath, BuildSlot);
        host.Templates.Register(DotPath, BuildDot);
    }

    /// <summary>
    /// Icon, name and mana on the left; on the right the learn button with its price, the "in slot"
    /// mark, or the level and parent the talent waits for. The info button sits on top of it all.
    /// </summary>
    public static SceneObject BuildEntry()
    {
        // Built without a parent, since the parent is given when the template is instantiated.
        var frame = UIFactory.Image(null!, "TalentEntry", UISkin.Panel, QVTheme.CardNavy);
        frame.RectTransform.SizeDelta = EntrySize;
        frame.DropShadow = QVTheme.ShadowSoft;
        // Lets presses go past the background; the select image added below takes them for the
        // whole card.
        frame.RaycastTarget = false;
        var card = frame.SceneObject.AddComponent<QVUITalentBookItem>();
        var f = frame.Transform;

        // The well is kept as well as the icon, because the lock cover is later placed inside it.
        // It spans 8 to 54 from the left, and the texts start at 64.
        var (well, icon) = IconWell(f, 46, 8);
        card.m_IconImage = icon;
        card.m_NameText = FigureText(f, "Name", "", 20, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(card.m_NameText, new Vector2(0, 1), new Vector2(64, -4), new Vector2(250, 28));
        card.m_MpText = FigureText(f, "Mp", "", QVTheme.Font.Tiny, QVTheme.ManaBlue, TextAnchor.MiddleLeft);
        UIFactory.Place(card.m_MpText, new Vector2(0, 0), new Vector2(64, 4), new Vector2(150, 24));

        var mask = PlacedImage(f, "Mask", UISkin.Panel, QVTheme.Shade.WithAlpha(0.5f), new Vector2(0.5f), Vector2.Zero, EntrySize);
        mask.RaycastTarget = false;
        // Hidden until the entry's state is known; RefreshUI turns the mask on for a locked talent
        // and off for a learnable one.
        mask.SceneObject.SetActive(false);
        card.m_MaskImage = mask;

        // The whole card is the select button of a learned talent; the buttons below sit over it.
        var select = UIFactory.Image(f, "Select", UISkin.Panel, Color.Clear);
        select.RectTransform.Stretch();
        // The entry's Awake attaches its handlers to the buttons and skips null ones, so a button
        // left unassigned here would do nothing when pressed.
        card.m_MainButton = select.SceneObject.AddComponent<UIButton>();
        card.m_MainButton.TargetGraphic = select;

        // Shares its place with the level and parent groups and with the "in slot" mark; RefreshUI
        // shows the button only while the talent can be learned.
        card.m_LearnButton = LearnButton(f, out card.m_PriceText);

        var level = UIFactory.Object("LevelGroup", f);
        // The two groups share the card's height of 58: this one covers 5 to 29 from the top, the
        // parent group 31 to 53.
        PlaceAt(level, new Vector2(1, 1), new Vector2(-52, -5), new Vector2(190, 24));
        // The text to the right is 80 wide, so an offset of 84 leaves a gap of 4 before the lock.
        var lockGlyph = PlacedImage(level.Transform, "Lock", QVThemeSprites.Get(LockIcon), QVTheme.Gold, new Vector2(1, 0.5f), new Vector2(-84, 0), new Vector2(20, 20));
        lockGlyph.RaycastTarget = false;
        card.m_ReqLvText = FigureText(level.Transform, "Level", "", QVTheme.Font.Small, QVTheme.Gold, TextAnchor.MiddleRight);
        UIFactory.Place(card.m_ReqLvText, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(80, 24));
        card.m_LevelGroup = level;

        var parent = UIFactory.Object("ParentGroup", f);
        PlaceAt(parent, new Vector2(1, 0), new Vector2(-52, 5), new Vector2(190, 22));
        var requires = Caption(parent.Transform, "Requires", RequiresTextId, QVTheme.Font.Least, QVTheme.Caption, TextAnchor.MiddleLeft);
        // The caption's 70 and the name's 116 make 186 of the group's 190, which leaves 4 between
        // them.
        UIFactory.Place(requires, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(70, 22));
        card.m_ParentNameText = FigureText(parent.Transform, "Name", "", QVTheme.Font.Least, Color.White, TextAnchor.MiddleRight);
        UIFactory.Place(card.m_ParentNameText, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(116, 22));
        card.m_ParentGroup = parent;

        var check = UIFactory.Object("Check", f);
        check.RectTransform!.Stretch();
        var chosen = QVThemeSprites.Find(QVThemeSprites.SelectFrame);
        // If the frame sprite is not found, a plain panel in faint gold marks the card instead,
        // thin enough to leave the entry readable beneath.
        var edge = UIFactory.Image(check.Transform, "Frame", chosen ?? UISkin.Panel, chosen != null ? Color.White : QVTheme.Gold.WithAlpha(0.35f));
        // Negative insets carry the frame 4 units past the card on each side.
        edge.RectTransform.Stretch(-4, -4, -4, -4);
        edge.RaycastTarget = false;
        var pill = PlacedImage(check.Transform, "InSlot", UISkin.Button, QVTheme.Gold, new Vector2(1, 0.5f), new Vector2(-52, 0), new Vector2(110, 30));
        pill.RaycastTarget = false;
        var inSlot = Caption(pill.Transform, "Text", InSlotTextId, QVTheme.Font.Tiny, Color.White);
        inSlot.RectTransform.Stretch(6, 0, 6, 0);
        inSlot.OutlineColor = QVTheme.GoldDark;
        // One object holds both frame and mark, so they appear and vanish together.
        check.SetActive(false);
        card.m_CheckObject = check;

        // Over the icon of a talent still locked.
        var cover = PlacedImage(well.Transform, "LockCover", UISkin.Circle, QVTheme.Shade, new Vector2(0.5f), Vector2.Zero, new Vector2(46, 46));
        cover.RaycastTarget = false;
        var padlock = PlacedImage(cover.Transform, "Lock", QVThemeSprites.Get(LockIcon), Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(24, 24));
        padlock.RaycastTarget = false;
        cover.SceneObject.SetActive(false);
        // The cover is 46 across like the well made above, so the two sizes have to change
        // together.
        card.m_LockCover = cover.SceneObject;

        // Added after the select image, so a press on the disc opens the details and does not slot
        // the talent.
        card.m_DetailButton = InfoButton(f);
        var (tag, tagText) = Tag(f, new Vector2(0, 1), new Vector2(-6, 6), QVTheme.Alert);
        FromTable(tagText, NewTextId);
        // RefreshUI shows the tag only for a talent that can be learned now.
        card.m_NewTagImage = tag.GetComponent<UIImage>();
        var star = PlacedImage(f, "Glow", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold, new Vector2(0, 0), new Vector2(40, 2), new Vector2(20, 20));
        star.RaycastTarget = false;
        star.SceneObject.SetActive(false);
        card.m_SecondImage = star;
        return frame.SceneObject;
    }

    /// <summary>Icon, name and mana with the remove cross on its corner; dragged to reorder the slots.</summary>
    public static SceneObject BuildSlot()
    {
        var frame = UIFactory.Image(null!, "TalentSlotCard", UISkin.Panel, QVTheme.CardNavy);
        frame.RectTransform.SizeDelta = SlotSize;
        frame.DropShadow = QVTheme.ShadowSoft;
        var card = frame.SceneObject.AddComponent<QVUITalentBookSlotItem>();
        // The book looks for QVUIDraggable on a new slot card to hand it the swap manager; without
        // the component that step is skipped.
        frame.SceneObject.AddComponent<UIEventTrigger>();
        frame.SceneObject.AddComponent<QVUIDraggable>();
        var f = frame.Transform;
        var (_, icon) = IconWell(f, 58, 10);
        card.m_IconImage = icon;
        card.m_NameText = FigureText(f, "Name", "", QVTheme.Font.Small, Color.White, TextAnchor.MiddleLeft);
        // The name ends at 76 + 90 = 166 and the remove button begins at 200 - 4 - 28 = 168, so a
        // wider name would run under it.
        UIFactory.Place(card.m_NameText, new Vector2(0, 1), new Vector2(76, -10), new Vector2(90, 28));
        // The label is a text of its own here, so m_MpText takes the bare number; on a page entry
        // the "MP " prefix is part of the text.
        var mp = FigureText(f, "MpLabel", "MP", QVTheme.Font.Tiny, QVTheme.ManaBlue, TextAnchor.MiddleLeft);
        UIFactory.Place(mp, new Vector2(0, 0), new Vector2(76, 12), new Vector2(34, 24));
        card.m_MpText = FigureText(f, "Mp", "", QVTheme.Font.Small, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(card.m_MpText, new Vector2(0, 0), new Vector2(110, 12), new Vector2(70, 24));
        card.m_RemoveButton = MiniButton(f, "Remove", QVThemeSprites.Cross, QVTheme.Alert, new Vector2(1, 1), new Vector2(-4, -4), 28);
        return frame.SceneObject;
    }

    public static SceneObject BuildDot()
    {
        // White suits the dot of page one; the book recolours each dot when it creates it and when
        // the page turns.
        var dot = UIFactory.Image(null!, "Dot", UISkin.Circle, Color.White);
        dot.RectTransform.SizeDelta = DotSize;
        dot.RaycastTarget = false;
        return dot.SceneObject;
    }

    // A disc in the talents' colour at the card's left, the icon inside it.
    private static (UIImage Well, UIImage Icon) IconWell(Transform card, float size, float left)
    {
        var well = PlacedImage(card, "IconWell", UISkin.Circle, UIFactory.Darker(QVTheme.TalentTint, 0.55f), new Vector2(0, 0.5f), new Vector2(left, 0), new Vector2(size, size));
        well.RaycastTarget = false;
        // Six units smaller than the well, which leaves a rim of 3 all round: 40 inside 46 on an
        // entry, 52 inside 58 on a slot card.
        var icon = PlacedImage(well.Transform, "Icon", UISkin.Circle, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(size - 6, size - 6));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return (well, icon);
    }

    // "Learn" beside a coin and the price.
    private static UIButton LearnButton(Transform card, out UIText? price)
    {
        var face = PlacedImage(card, "Learn", UISkin.Button, QVTheme.Positive, new Vector2(1, 0.5f), new Vector2(-52, 0), new Vector2(190, 44));
        face.DropShadow = QVTheme.Shadow;
        var caption = Caption(face.Transform, "Caption", LearnTextId, QVTheme.Font.Small, Color.White, TextAnchor.MiddleLeft);
        // The 190 units are filled from the left: caption 12 to 84, coin 86 to 110, price 110 to
        // 180. A longer caption or price needs the others moved.
        UIFactory.Place(caption, new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(72, 30));
        var coin = PlacedImage(face.Transform, "Coin", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White, new Vector2(0, 0.5f), new Vector2(86, 0), new Vector2(24, 24));
        coin.RaycastTarget = false;
        price = FigureText(face.Transform, "Price", "", QVTheme.Font.Small, QVTheme.Gold, TextAnchor.MiddleRight);
        UIFactory.Place(price, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(70, 30));
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        // Starts hidden, so an entry whose table row is missing, which CoroutineInitialize does
        // not refresh, offers nothing to learn.
        face.SceneObject.SetActive(false);
        return button;
    }

    private static UIButton InfoButton(Transform card)
    {
        // Covers 8 to 42 from the right edge; the other right-hand pieces start at 52 and so leave
        // it 10 units clear.
        var disc = PlacedImage(card, "Info", UISkin.Circle, QVTheme.Primary, new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(34, 34));
        disc.DropShadow = QVTheme.ShadowSoft;
        var mark = FigureText(disc.Transform, "Mark", "i", 22, Color.White);
        mark.RectTransform.Stretch();
        var button = disc.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = disc;
        return button;
    }
}

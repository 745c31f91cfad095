/*
 * Builds the talent book screen in code and hands its controls to the QVUITalentBook component on
 * the root. Build makes the frame and the header, then calls one helper per section; the helpers
 * pass nothing to each other and meet only in the panel and the book's fields. Cards, slotted
 * talents and page dots are not made here: the book gets the paths of their templates. Positions
 * count from the anchored edge or corner, with y negative downwards. What is made later lies in
 * front, so the order of the calls matters where sections overlap.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Collection;

/// <summary>
/// The talent book: title and currencies on top, the talent slots with the talent tree's button
/// under them, then the open book (two columns of six, an arrow each side) and the page dots.
/// </summary>
public static class QVUITalentBookTemplate
{
    public const string Path = "UI/Collection/QVUITalentBook";
    public const int TitleTextId = 10702;
    public const int TreeTextId = 11160;
    public const int SlotsTextId = 11161;
    /// <summary>
    /// One tutorial page is made for each id, in this order, so adding an id adds a page without
    /// other changes here.
    /// </summary>
    public static readonly int[] TutorialTexts = [11165, 11166, 11167];
    public const int NextTextId = 10725;
    /// <summary>The slots the bar is laid out for (the game has four); a frame shows for each slot the game has.</summary>
    public const int SlotFrames = 4;

    /// <summary>
    /// Distance from the panel's top to the pages, negated where it is used because y grows
    /// upwards. Spine, arrows and dots are derived from it and PageSize: with 196 and 412 the pages
    /// end at -608 and the dots start at -612.
    /// </summary>
    private const float BookTop = 196;
    private static readonly Vector2 PageSize = new(536, 412);

    public static SceneObject Build()
    {
        var (root, panel) = QVKit.CollectionFrame("TalentBook");
        var book = root.AddComponent<QVUITalentBook>();
        var (title, close) = QVKit.CollectionHeader(panel.Transform, QVTheme.TalentTint);
        FromTable(title, TitleTextId);
        book.m_CloseButton = close;
        Wallet(panel.Transform, book);
        Slots(panel.Transform, book);
        book.m_TreeButton = TreeButton(panel.Transform);
        Pages(panel.Transform, book);
        // Made last and under the root instead of the panel, so the tutorial covers everything on
        // the panel.
        Tutorial(root.Transform, book);

        // Paths only: these three name templates that have to be registered before the book makes
        // its first card, slotted talent or dot.
        book.m_ItemTemplate = QVUITalentBookCardTemplates.EntryPath;
        book.m_SlotItemTemplate = QVUITalentBookCardTemplates.SlotPath;
        book.m_IndexTemplate = QVUITalentBookCardTemplates.DotPath;
        // The screen is handed over hidden; nothing of it shows until the root is activated.
        root.SetActive(false);
        return root;
    }

    // Action points and gold left of the title, gems and coupons right of it; each "+" opens the shop at its tab.
    private static void Wallet(Transform panel, QVUITalentBook book)
    {
        // Each holder is exactly two chips and a gap of 20 wide: 200 + 20 + 200 = 420 here and 160
        // + 20 + 160 = 340 at the right. The chips' offsets of -220 and -180 are one chip plus
        // that gap, so a new chip width changes the holder and the offset too.
        var left = PlaceAt(UIFactory.Object("WalletLeft", panel), new Vector2(0, 1), new Vector2(14, -8), new Vector2(420, QVTheme.Size.ChipHeight));
        var right = PlaceAt(UIFactory.Object("WalletRight", panel), new Vector2(1, 1), new Vector2(-90, -8), new Vector2(340, QVTheme.Size.ChipHeight));
        // Action points are bought elsewhere: their chip shows the amount and the refill time only.
        var (ap, apShop) = CurrencyChip(left.Transform, "Ap", QVThemeSprites.Get(QVThemeSprites.Bolt), Color.White, QVTheme.Ap, new Vector2(-220, 0), 200);
        // CurrencyChip gives each chip a shop button, so this one is switched off and its
        // reference is not kept on the book.
        apShop.SceneObject.SetActive(false);
        ap.RectTransform.Stretch(52, 0, 12, 0);
        // The refill time goes into the chip itself, as a sibling of the amount, and takes the 60
        // units from 54 on. It starts empty.
        var refill = FigureText(ap.Transform.Parent!, "Refill", "", QVTheme.Font.Least, QVTheme.TextMuted, TextAnchor.MiddleLeft);
        UIFactory.Place(refill, new Vector2(0, 0.5f), new Vector2(54, 0), new Vector2(60, 30));
        (book.m_ApLabel, book.m_ApTimerLabel) = (ap, refill);
        (book.m_GoldLabel, book.m_ShopGoldButton) = CurrencyChip(left.Transform, "Gold", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White, QVTheme.Gold, Vector2.Zero, 200);
        (book.m_GemLabel, book.m_ShopGemButton) = CurrencyChip(right.Transform, "Gem", QVThemeSprites.Get(QVThemeSprites.GemIcon), Color.White, QVTheme.Gem, new Vector2(-180, 0), 160);
        (book.m_CouponLabel, book.m_ShopItemButton) = CurrencyChip(right.Transform, "Coupon", QVThemeSprites.Get(QVThemeSprites.CouponIcon), Color.White, QVTheme.Coupon, Vector2.Zero, 160);
    }

    // The slot row sits in front of empty frames; the swap manager on the bar reorders its cards.
    private static void Slots(Transform panel, QVUITalentBook book)
    {
        // Shares its top (-66) and height (124) with the tree's button at the right, so the two
        // read as one strip; change them together.
        var bar = PlacedImage(panel, "SlotBar", UISkin.Panel, QVTheme.Night.WithAlpha(0.85f), new Vector2(0, 1), new Vector2(14, -66), new Vector2(976, 124));
        bar.RaycastTarget = false;
        var caption = Caption(bar.Transform, "Caption", SlotsTextId, QVTheme.Font.Small, QVTheme.Caption, TextAnchor.MiddleLeft);
        UIFactory.Place(caption, new Vector2(0, 1), new Vector2(18, -4), new Vector2(400, 30));
        // Frames and cards get two rows from the same helper, so both have the same place, spacing
        // and alignment and a card covers its frame. The frames' row has to be made first to lie
        // behind.
        var frames = Row(bar.Transform, "SlotFrames");
        var marks = new SceneObject[SlotFrames];
        for (var i = 0; i < SlotFrames; i++) marks[i] = DropSlot(frames, "Frame" + i, QVUITalentBookCardTemplates.SlotSize).SceneObject;
        book.m_SlotFrames = marks;
        var slots = Row(bar.Transform, "Slots_0");
        slots.SceneObject.AddComponent<QVUIInvenItemArranger>();
        book.m_SlotParent = slots;

        // Lies in front of both rows, so it must not take the pointer, or it would block the card
        // or frame under it.
        var placeholder = PlacedImage(bar.Transform, "DropSpot", UISkin.Panel, QVTheme.DropSpot, new Vector2(0.5f), Vector2.Zero, QVUITalentBookCardTemplates.SlotSize);
        placeholder.RaycastTarget = false;
        // The manager lives on the bar, above the row of cards and the placeholder, and is also
        // kept on the book.
        var manager = bar.SceneObject.AddComponent<QVUIInvenSwapManager>();
        manager.m_Placeholder = placeholder.Transform;
        book.m_SwapManager = manager;
    }

    private static Transform Row(Transform bar, string name)
    {
        // The width of 940 is the bar's 976 less a margin of 18 at each side.
        var row = PlaceAt(UIFactory.Object(name, bar), new Vector2(0, 1), new Vector2(18, -36), new Vector2(940, QVUITalentBookCardTemplates.SlotSize.Y));
        var layout = row.AddComponent<UIHorizontalLayoutGroup>();
        layout.Spacing = QVTheme.Space.Small;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return row.Transform;
    }

    /// <summary>
    /// Makes the button under the currencies at the right and returns it hidden: it appears only
    /// once its object is activated through book.m_TreeButton.
    /// </summary>
    private static UIButton TreeButton(Transform panel)
    {
        var face = PlacedImage(panel, "TalentTree", UISkin.Button, QVTheme.TalentTint, new Vector2(1, 1), new Vector2(-14, -66), new Vector2(232, 124));
        face.DropShadow = QVTheme.Shadow;
        var icon = PlacedImage(face.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Book), Color.White, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(58, 58));
        icon.RaycastTarget = false;
        var caption = Caption(face.Transform, "Caption", TreeTextId, QVTheme.Font.Label, Color.White);
        // Stretch takes left, bottom, right, top. The icon ends 10 + 58 = 68 below the top edge,
        // so a top inset of 76 leaves 8 between icon and caption.
        caption.RectTransform.Stretch(QVTheme.Space.Tight, 10, QVTheme.Space.Tight, 76);
        caption.OutlineColor = UIFactory.Darker(QVTheme.TalentTint, 0.4f);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        face.SceneObject.SetActive(false);
        return button;
    }

    // Two pages side by side with an arrow each side, each arrow with its mark for new talents behind it, and the dots under them.
    private static void Pages(Transform panel, QVUITalentBook book)
    {
        // Starts 6 above the pages and is 12 taller than they are, so it juts out by 6 at both
        // ends.
        var spine = PlacedImage(panel, "Spine", UISkin.Panel, QVTheme.Frame, new Vector2(0.5f, 1), new Vector2(0, -BookTop + 6), new Vector2(20, PageSize.Y + 12));
        spine.RaycastTarget = false;
        book.m_LeftContent = Page(panel, "LeftPage", new Vector2(82, -BookTop), new Vector2(0, 1));
        book.m_RightContent = Page(panel, "RightPage", new Vector2(-82, -BookTop), new Vector2(1, 1));
        // Half the page's height below its top: -196 - 206 = -402, the line both arrows are
        // centred on.
        var arrowY = -BookTop - PageSize.Y / 2;
        (book.m_PrevButton, book.m_PrevNewMarker) = Arrow(panel, "Previous", -1, arrowY);
        (book.m_NextButton, book.m_NextNewMarker) = Arrow(panel, "Next", 1, arrowY);

        var dots = PlaceAt(UIFactory.Object("IndexDots", panel), new Vector2(0.5f, 1), new Vector2(0, -BookTop - PageSize.Y - 4), new Vector2(12, 50));
        var layout = dots.AddComponent<UIHorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        book.m_IndexParent = dots.Transform;
    }

    /// <summary>
    /// Returns the inner column, not the page's image: the book puts its entries there, and the
    /// layout group stacks them inside the page's margins.
    /// </summary>
    private static Transform Page(Transform panel, string name, Vector2 position, Vector2 anchor)
    {
        var page = PlacedImage(panel, name, UISkin.Panel, QVTheme.Night.WithAlpha(0.85f), anchor, position, PageSize);
        page.RaycastTarget = false;
        var entries = UIFactory.Object("Entries", page.Transform);
        entries.RectTransform!.Stretch(10, 12, 10, 12);
        var column = entries.AddComponent<UIVerticalLayoutGroup>();
        column.Spacing = QVTheme.Space.Tight;
        column.ChildAlignment = TextAnchor.UpperCenter;
        return entries.Transform;
    }

    private static (UIButton, SceneObject) Arrow(Transform panel, string name, int side, float y)
    {
        // The side is -1 for left and 1 for right; times -14 it moves the arrow inwards from
        // either edge. The arrow hangs from its top, so adding half its height of 56 puts its
        // centre on y.
        var face = PlacedImage(panel, name, UISkin.Circle, QVTheme.ChapterArrow, new Vector2(side < 0 ? 0 : 1, 1), new Vector2(side * -14, y + 28), new Vector2(56, 56));
        face.DropShadow = QVTheme.Shadow;
        var glyph = PlacedImage(face.Transform, "Arrow", UISkin.Arrow, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        glyph.RaycastTarget = false;
        // The skin's chevron points down; turned a quarter towards its side.
        glyph.Transform.LocalRotation = side < 0 ? -90 : 90;
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        var marker = Badge(face.Transform, "NewMark", new Vector2(1, 1), new Vector2(8, 8));
        return (button, marker);
    }

    // The first-visit pages over the whole screen, one box and one "next" at a time.
    private static void Tutorial(Transform root, QVUITalentBook book)
    {
        var layer = UIFactory.Object("Tutorial", root);
        layer.RectTransform!.Stretch();
        // The pages are all made at the same spot and hidden, in the order of TutorialTexts; the
        // index in the book's array is the step of the tutorial.
        book.m_TutorialObjects = TutorialTexts.Select((id, i) => TutorialPage(layer.Transform, "Page" + i, id)).ToArray();
        var next = Button(layer.Transform, "Next", "", QVTheme.Ok, QVTheme.Font.Label, new Vector2(200, 64));
        UIFactory.Place(next, new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(200, 64));
        // The button is made with an empty caption; the label component carries the text's id
        // instead of a fixed string.
        if (next.GetComponentInChildren<UIText>() is { } caption) caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = NextTextId;
        next.SceneObject.SetActive(false);
        book.m_TutorialNextButton = next;
    }

    private static SceneObject TutorialPage(Transform layer, string name, int textId)
    {
        // Stands 110 above the bottom, clear of the "next" button, which reaches from 30 to 94.
        var box = PlacedImage(layer, name, UISkin.Panel, QVTheme.BoxCream, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(760, 116));
        box.DropShadow = QVTheme.ShadowDeep;
        box.RaycastTarget = false;
        var text = Caption(box.Transform, "Text", textId, QVTheme.Font.Label, QVTheme.Body);
        text.RectTransform.Stretch(QVTheme.Space.Medium, QVTheme.Space.Tight, QVTheme.Space.Medium, QVTheme.Space.Tight);
        text.Wrap = true;
        text.OutlineColor = Color.Clear;
        box.SceneObject.SetActive(false);
        return box.SceneObject;
    }
}

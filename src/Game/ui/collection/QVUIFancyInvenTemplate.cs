/*
 * Builds the item screen's object tree in code and hands its parts to the QVUIFancyInven component
 * on the root. Build makes the frame and the component first, then each helper adds one section
 * and stores in the component the references the screen needs. The equip row and the craft guide
 * share one rectangle, as do parts of the list and the craft panel, so the guide and the craft
 * panel start hidden. Cards are not built here: the screen gets their template paths, which must
 * be registered by the time it uses them.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>
/// The item screen: title and currencies on top, the row of equip slots under them (in the craft
/// tab a guide to the grades stands there), the ITEM and CRAFT tabs with the stats button, and
/// the card list, whose right side the craft panel takes in the craft tab.
/// </summary>
public static class QVUIFancyInvenTemplate
{
    public const string Path = "UI/Collection/QVUIFancyInven";
    public const int TitleText = 10701;
    public const int ItemTabText = 11130;
    public const int CraftTabText = 11131;
    public const int EquippedText = 11132;
    public const int EquipHintText = 11133;
    public const int StatsText = 11134;
    public const int TopGradeText = 11135;
    public const int CraftTitleText = 11136;
    public static readonly int[] TutorialTexts = [11137, 11138, 11139];
    public const int CraftGuideText = 30006;
    /// <summary>
    /// The grade is added to this id, so grade 3 reads text 10603; the five words must stay
    /// consecutive and in grade order.
    /// </summary>
    public const int GradeWordFirst = 10600;

    // As many cells as the panel has room for; the screen shows those the configuration asks for.
    public const int EquipCells = 6;
    public const int CraftCells = 3;
    private const float SlotGap = QVTheme.Space.Small;
    /// <summary>
    /// Distance from the panel's top to the card list. The equip row ends at 66 + 176 = 242, which
    /// leaves 58 units for the tabs and the stats button.
    /// </summary>
    private const float BodyTop = 300;
    private const float CraftPanelWidth = 470;

    /// <summary>
    /// The checks let this be called repeatedly without registering a path twice. ItemPath answers
    /// for all three cards because they are registered together.
    /// </summary>
    public static void Register(EngineHost host)
    {
        if (!host.Templates.Has(QVUIFancyInvenCardTemplates.ItemPath)) QVUIFancyInvenCardTemplates.Register(host);
        if (!host.Templates.Has(Path)) host.Templates.Register(Path, Build);
    }

    public static SceneObject Build()
    {
        // Repeats the check for a Build that runs without Register, since the screen is given only
        // the paths of its cards. With no current host the step is skipped.
        if (EngineHost.Current is { } host && !host.Templates.Has(QVUIFancyInvenCardTemplates.ItemPath)) QVUIFancyInvenCardTemplates.Register(host);
        var (root, panel) = QVKit.CollectionFrame("FancyInven");
        // Added before the sections because every helper below writes into it.
        var screen = root.AddComponent<QVUIFancyInven>();
        QVUIUnitInvenTemplate.Top(panel.Transform, screen, QVTheme.FancyTint).SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        EquipRow(panel.Transform, screen);
        CraftGuide(panel.Transform, screen);
        Tabs(panel.Transform, screen);

        var body = UIFactory.Object("Body", panel.Transform);
        // The side insets of 14 line the body up with the equip row and the tab strip above it.
        body.RectTransform!.Stretch(14, 12, 14, BodyTop);
        List(body.Transform, screen);
        CraftPanel(body.Transform, screen);
        Tutorial(root.Transform, screen);

        screen.m_SlotItemTemplate = QVUIFancyInvenCardTemplates.SlotPath;
        screen.m_InvenItemTemplate = QVUIFancyInvenCardTemplates.ItemPath;
        screen.m_CraftSlotItemTemplate = QVUIFancyInvenCardTemplates.CraftSlotPath;
        // The craft panel's 470 and a small gap, negated. On a stretched rectangle a negative
        // width delta takes that much away, so the list ends one gap before the panel.
        screen.m_CraftListWidth = -(CraftPanelWidth + QVTheme.Space.Small);
        // The finished screen is returned inactive, with its references already in place when it
        // is first shown.
        root.SetActive(false);
        return root;
    }

    // The caption and hint at the left, then one recessed cell per equip slot with the cards' row over them.
    private static void EquipRow(Transform panel, QVUIFancyInven screen)
    {
        var box = UIFactory.Image(panel, "Equip", UISkin.Panel, QVTheme.Night.WithAlpha(0.85f));
        Place(box.SceneObject, new Vector2(0, 1), new Vector2(14, -66), new Vector2(1220, 176));
        box.RaycastTarget = false;
        // What the craft guide stands in for; the swap manager stays on the box so it always knows its row.
        var content = UIFactory.Object("Content", box.Transform);
        content.RectTransform!.Stretch();
        screen.m_EquipContent = content;
        var icon = UIFactory.Image(content.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Chest), QVTheme.FancyTint);
        UIFactory.Place(icon, new Vector2(0, 1), new Vector2(16, -16), new Vector2(44, 44));
        icon.RaycastTarget = false;
        var caption = QVKit.Caption(content.Transform, "Caption", EquippedText, QVTheme.Font.Label, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(caption, new Vector2(0, 1), new Vector2(68, -18), new Vector2(128, 40));
        var hint = QVKit.Caption(content.Transform, "Hint", EquipHintText, QVTheme.Font.Tiny, QVTheme.Caption, TextAnchor.UpperLeft);
        UIFactory.Place(hint, new Vector2(0, 1), new Vector2(16, -70), new Vector2(180, 90));
        hint.Wrap = true;
        hint.BestFit = false;

        const int count = EquipCells;
        var size = QVUIFancyInvenCardTemplates.SlotSize;
        // Six cells and the five gaps between them. The cells take 900 units and start at 212, so
        // 108 of the box's 1220 are left for the gaps.
        var rowSize = new Vector2(count * size.X + (count - 1) * SlotGap, size.Y);
        var cells = UIFactory.Object("Cells", content.Transform);
        Place(cells, new Vector2(0, 0.5f), new Vector2(212, 0), rowSize);
        var cellRow = cells.AddComponent<UIHorizontalLayoutGroup>();
        cellRow.Spacing = SlotGap;
        cellRow.ChildAlignment = TextAnchor.MiddleLeft;
        // ToArray builds the cells now and once; a lazy sequence would create new ones each time
        // it was read.
        screen.m_SlotCells = Enumerable.Range(0, count).Select(i => QVKit.DropSlot(cells.Transform, "Cell" + i, size).SceneObject).ToArray();

        // A second row with the position, size, spacing and alignment of the cells, so that the
        // first card lies on the first cell and so on. Change one row and the other must follow,
        // or cards and cells drift apart.
        var row = UIFactory.Object("Slots_0", content.Transform);
        Place(row, new Vector2(0, 0.5f), new Vector2(212, 0), rowSize);
        var cards = row.AddComponent<UIHorizontalLayoutGroup>();
        cards.Spacing = SlotGap;
        cards.ChildAlignment = TextAnchor.MiddleLeft;
        // Matches the number of cells, so the row's capacity and the recessed places agree.
        row.AddComponent<QVUIInvenItemArranger>().m_Capacity = count;
        screen.m_SlotParent = row.Transform;

        // Hangs on the box and not in a row, where the layout group would give it a place among
        // the cards. It has a slot card's size to mark the spot one would take.
        var placeholder = UIFactory.Image(box.Transform, "DropSpot", UISkin.Panel, QVTheme.DropSpot);
        Place(placeholder.SceneObject, new Vector2(0.5f), Vector2.Zero, size);
        placeholder.RaycastTarget = false;
        var manager = box.SceneObject.AddComponent<QVUIInvenSwapManager>();
        manager.m_Placeholder = placeholder.Transform;
        screen.m_SwapManager = manager;
    }

    // Over the equip row in the craft tab: what crafting does, and the grades from the lowest to the top.
    private static void CraftGuide(Transform panel, QVUIFancyInven screen)
    {
        var guide = UIFactory.Image(panel, "CraftGuide", UISkin.Panel, QVTheme.CraftPanel);
        // The same rectangle as the equip row, so that one can take the other's place without
        // moving anything else.
        Place(guide.SceneObject, new Vector2(0, 1), new Vector2(14, -66), new Vector2(1220, 176));
        var caption = QVKit.Caption(guide.Transform, "Caption", CraftTitleText, QVTheme.Font.Label, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(caption, new Vector2(0, 1), new Vector2(24, -16), new Vector2(380, 40));
        var text = QVKit.Caption(guide.Transform, "Guide", CraftGuideText, QVTheme.Font.Small, QVTheme.DetailDesc, TextAnchor.UpperLeft);
        UIFactory.Place(text, new Vector2(0, 1), new Vector2(24, -64), new Vector2(380, 96));
        text.Wrap = true;
        text.BestFit = false;

        var grades = UIFactory.Object("Grades", guide.Transform);
        // Five chips of 116 and four arrows of 26 take 684 units, which leaves 76 for the eight
        // gaps between them.
        Place(grades, new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(760, 140));
        var line = grades.AddComponent<UIHorizontalLayoutGroup>();
        line.Spacing = QVTheme.Space.Tight;
        line.ChildAlignment = TextAnchor.MiddleRight;
        for (var g = 0; g < 5; g++)
        {
            // An arrow goes before each chip but the first, which makes the row read chip, arrow,
            // chip and end on a chip.
            if (g > 0)
            {
                var arrow = UIFactory.Image(grades.Transform, "Arrow" + g, QVThemeSprites.Get(QVThemeSprites.Play), QVTheme.Caption);
                arrow.RectTransform.SizeDelta = new Vector2(26, 26);
                arrow.RaycastTarget = false;
            }
            GradeChip(grades.Transform, g);
        }
        // Hidden at the start, so the equip row is what shows until the screen switches.
        guide.SceneObject.SetActive(false);
        screen.m_SecondCraftPanel = guide.SceneObject;
    }

    private static void GradeChip(Transform parent, int grade)
    {
        var look = QVFancyGradeLook.Of(grade);
        var chip = UIFactory.Object("Grade" + grade, parent);
        chip.RectTransform!.SizeDelta = new Vector2(116, 130);
        // The art is looked up by the same grade look the list cards use, with a plain panel when
        // the background isn't found.
        var bg = UIFactory.Image(chip.Transform, "Back", QVThemeSprites.Find(look.Background) ?? UISkin.Panel, Color.White);
        UIFactory.Place(bg, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(96, 96));
        bg.Type = ImageType.Sliced;
        bg.RaycastTarget = false;
        var frame = UIFactory.Image(bg.Transform, "Frame", QVThemeSprites.Find(look.Frame), Color.White);
        frame.Type = ImageType.Sliced;
        frame.RectTransform.Stretch();
        frame.RaycastTarget = false;
        var word = QVKit.Caption(chip.Transform, "Word", GradeWordFirst + grade, QVTheme.Font.Tiny, look.Colour);
        UIFactory.Place(word, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(116, 28));
    }

    // The two tabs at the body's top left and the stats button at its top right.
    private static void Tabs(Transform panel, QVUIFancyInven screen)
    {
        var strip = UIFactory.Object("TabStrip", panel);
        strip.RectTransform!.AnchorMin = new Vector2(0, 1);
        strip.RectTransform.AnchorMax = new Vector2(1, 1);
        strip.RectTransform.Pivot = new Vector2(0.5f, 1);
        // Spans the panel less 14 on each side. The strip has no height and lies on the body's top
        // edge, serving only as an anchor line for the tabs.
        strip.RectTransform.SizeDelta = new Vector2(-28, 0);
        strip.RectTransform.AnchoredPosition = new Vector2(0, -BodyTop);
        // Created with empty captions because the real ones are set by text id just below. The
        // order matters: the first toggle is the item tab, the second the craft tab.
        var tabs = QVKit.TabRow(strip.Transform, "Tabs", ["", ""], new Vector2(210, 48));
        QVUIUnitInvenTemplate.Retitle(tabs[0], ItemTabText);
        QVUIUnitInvenTemplate.Retitle(tabs[1], CraftTabText);
        screen.m_TabToggles = tabs;

        var face = UIFactory.Image(panel, "Stats", UISkin.Button, QVTheme.Primary);
        // Its top is 250 below the panel's top, and with a height of 44 it ends 6 above the list.
        Place(face.SceneObject, new Vector2(1, 1), new Vector2(-14, -BodyTop + 50), new Vector2(180, 44));
        face.DropShadow = QVTheme.Shadow;
        var icon = UIFactory.Image(face.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Star), Color.White);
        UIFactory.Place(icon, new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(28, 28));
        icon.RaycastTarget = false;
        var caption = QVKit.Caption(face.Transform, "Caption", StatsText, QVTheme.Font.Label, Color.White);
        // The left inset of 44 clears the star, which spans 12 to 40.
        caption.RectTransform.Stretch(44, 0, 10, 0);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        screen.m_StatButton = button;
    }

    // The scrolling cards; their rectangle keeps its left edge when the craft panel narrows it.
    private static void List(Transform body, QVUIFancyInven screen)
    {
        var (_, content) = QVKit.ScrollGrid(body, "List", QVUIFancyInvenCardTemplates.CardSize, 7);
        // Climbs two levels from the content to the scroll list's outer object, since that is what
        // must shrink, not the content. This relies on how deep QVKit.ScrollGrid nests its
        // content.
        var list = content.Parent!.Parent!.SceneObject.RectTransform!;
        list.Stretch();
        // With the pivot on the left, a change of width moves only the right edge; a centred pivot
        // would take half from each side.
        list.Pivot = new Vector2(0, 0.5f);
        list.AnchoredPosition = Vector2.Zero;
        // Lets the number of columns follow the width, so the cards wrap anew when the craft panel
        // takes its share.
        content.SceneObject.GetComponent<UIGridLayoutGroup>()!.Constraint = GridConstraint.Flexible;
        screen.m_ListContent = list;
        screen.m_InvenParent = content;
    }

    // Three craft slots, the cost with its coin, the notices and the craft button with its ready glow.
    private static void CraftPanel(Transform body, QVUIFancyInven screen)
    {
        var craft = UIFactory.Image(body, "Craft", UISkin.Panel, QVTheme.CraftPanel);
        var rt = craft.RectTransform;
        rt.AnchorMin = new Vector2(1, 0);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(1, 0.5f);
        // The anchors span the body's full height at its right edge, so the zero means no change
        // to that height, while 470 is the plain width.
        rt.SizeDelta = new Vector2(CraftPanelWidth, 0);
        rt.AnchoredPosition = Vector2.Zero;
        screen.m_CraftPanel = craft.SceneObject;
        var caption = QVKit.Caption(craft.Transform, "Caption", CraftTabText, QVTheme.Font.Label, QVTheme.Gold);
        UIFactory.Place(caption, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(300, 32));

        const int count = CraftCells;
        var size = QVUIFancyInvenCardTemplates.CraftSlotSize;
        var slots = UIFactory.Object("Slots", craft.Transform);
        Place(slots, new Vector2(0.5f, 1), new Vector2(0, -42), new Vector2(count * size.X + (count - 1) * QVTheme.Space.Medium, size.Y));
        var row = slots.AddComponent<UIHorizontalLayoutGroup>();
        row.Spacing = QVTheme.Space.Medium;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // Built at once by ToArray; a cell's index in the array is its craft slot's position from
        // the left.
        screen.m_CraftSlotAnchors = Enumerable.Range(0, count).Select(i => QVKit.DropSlot(slots.Transform, "CraftSlot" + i, size).SceneObject).ToArray();

        var cost = UIFactory.Object("Cost", craft.Transform);
        Place(cost, new Vector2(0.5f, 1), new Vector2(0, -184), new Vector2(220, 34));
        var coin = UIFactory.Image(cost.Transform, "Coin", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White);
        UIFactory.Place(coin, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(32, 32));
        coin.RaycastTarget = false;
        screen.m_CraftCostText = QVKit.Figure(cost.Transform, "Amount", QVTheme.Font.Label, QVTheme.Gold, TextAnchor.MiddleLeft);
        screen.m_CraftCostText.RectTransform.Stretch(40, 0, 0, 0);
        // Hides the coin and the amount together. The screen is given only the text, whose parent
        // is this object.
        cost.SetActive(false);

        screen.m_CraftNoticeText = QVKit.Figure(craft.Transform, "Notice", QVTheme.Font.Small, QVTheme.CraftNotice);
        UIFactory.Place(screen.m_CraftNoticeText, new Vector2(0.5f, 1), new Vector2(0, -220), new Vector2(CraftPanelWidth - 30, 28));
        var top = QVKit.Caption(craft.Transform, "TopGrade", TopGradeText, QVTheme.Font.Tiny, QVTheme.CraftTopGrade);
        UIFactory.Place(top, new Vector2(0.5f, 1), new Vector2(0, -248), new Vector2(CraftPanelWidth - 30, 24));
        top.SceneObject.SetActive(false);
        screen.m_TopGradeNotice = top.SceneObject;

        // Made before the button so that it lies behind it. It is 10 wider on each side and 7
        // taller above and below, which leaves a rim showing round the button.
        var glow = UIFactory.Image(craft.Transform, "Ready", UISkin.Button, QVTheme.CraftReady);
        UIFactory.Place(glow, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(276, 74));
        glow.RaycastTarget = false;
        glow.SceneObject.SetActive(false);
        screen.m_CraftReadyObject = glow.SceneObject;
        var button = QVKit.TextButton(craft.Transform, "CraftButton", CraftTabText, QVTheme.Play, new Vector2(256, 60), QVTheme.Font.Button);
        UIFactory.Place(button, new Vector2(0.5f, 0), new Vector2(0, 13), new Vector2(256, 60));
        // Starts disabled because a new panel has nothing in its slots; the screen holds the
        // button and decides when it can be pressed.
        button.Interactable = false;
        screen.m_CraftButton = button;
        craft.SceneObject.SetActive(false);
    }

    private static void Tutorial(Transform root, QVUIFancyInven screen)
    {
        var layer = UIFactory.Object("Tutorial", root);
        layer.RectTransform!.Stretch();
        // One page for each text id, in the array's order, so adding an id adds a page.
        screen.m_TutorialObjects = TutorialTexts.Select((id, i) => QVUIUnitInvenTemplate.Page(layer.Transform, "Page" + i, id)).ToArray();
        screen.m_TutorialNextButton = QVUIUnitInvenTemplate.Next(layer.Transform, "Next");
    }

    /// <summary>
    /// Places a bare object by its anchor, as UIFactory.Place does for widgets. The offset counts
    /// up and to the right, so anchor (0, 1) with (14, -66) lies 14 in from the left and 66 below
    /// the top. The object must have a RectTransform.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = obj.RectTransform!;
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }
}

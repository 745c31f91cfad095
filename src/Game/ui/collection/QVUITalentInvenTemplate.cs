/*
 * Builds the talent inventory screen, its card and its two trees, and registers a builder for each
 * under its path. The trees show rows of the Talent table, so TreePage only leaves a callback in
 * the screen's TreeBuilder, and QVUITalentInven runs it on the first Activate. Both trees go the
 * same way: Rows reads who is whose parent, Layout gives each id a column and a depth, a local At
 * turns these into a centre, and Links and Node draw them. The point tree's manager and saver are
 * made earlier, with their panel, and are joined to its nodes in that callback.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>
/// The talent tree screen: title and currencies on top, then two tabs. The talents tab shows the
/// slotted talents over the other learned ones; the tree tab lays the Talent table out as a tree,
/// parents above their children, beside a panel where a small tree of the first school spends a
/// pool of points with accept, cancel and reset.
/// </summary>
public static class QVUITalentInvenTemplate
{
    public const string Path = "UI/Collection/QVUITalentInven";
    public const string CardPath = "UI/Collection/QVUITalentInvenItem";
    public const string TreePath = "UI/Collection/QVUITalentTree";
    public const string PointTreePath = "UI/Collection/QVUITalentPointTree";
    public const int TitleText = 11180, TalentsTabText = 11181, TreeTabText = 11182, PointsTitleText = 11183;
    public const int AcceptText = 11184, CancelText = 11185, ResetText = 11186, EquippedText = 11187, LearnedText = 11188;
    public const int PointsHintText = 11189, NoTalentsText = 11190;
    /// <summary>The point tree's pool.</summary>
    public const int PointPool = 10;

    /// <summary>
    /// Also the size of a slot's holder and of a grid cell, so a card fits wherever it is put.
    /// </summary>
    public static readonly Vector2 CardSize = new(120, 150);
    private static readonly Vector2 TreeNodeSize = new(96, 112);
    private static readonly Vector2 PointNodeSize = new(120, 100);
    /// <summary>
    /// Columns and rows are distances between centres. A table tree row of 180 less a node of 112
    /// leaves 68 for the links; the point tree has 127 - 100 = 27.
    /// </summary>
    private const float TreeColumn = 96, TreeRow = 180, PointColumn = 150, PointRow = 127, LineWidth = 6;

    public static void Register(EngineHost host)
    {
        // Path stands for all four, as they are registered together; a second call changes
        // nothing.
        if (host.Templates.Has(Path)) return;
        host.Templates.Register(CardPath, BuildCard);
        host.Templates.Register(TreePath, BuildTableTree);
        host.Templates.Register(PointTreePath, BuildPointTree);
        host.Templates.Register(Path, Build);
    }

    public static SceneObject Build()
    {
        var (root, panel) = QVKit.CollectionFrame("TalentInven");
        var screen = root.AddComponent<QVUITalentInven>();
        QVUIUnitInvenTemplate.Top(panel.Transform, screen, QVTheme.TalentTint).SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;

        // The inset of 120 at the top keeps the pages clear of the title and currencies.
        var body = UIFactory.Object("Body", panel.Transform);
        body.RectTransform!.Stretch(14, 12, 14, 120);
        // The order is fixed by QVUITalentInven.Tab: the screen turns a toggle's index into a tab,
        // so 0 has to be the talents and 1 the tree. The captions start empty and get their text
        // ids from Retitle.
        var tabs = QVKit.TabRow(body.Transform, "Tabs", ["", ""], new Vector2(210, 48));
        QVUIUnitInvenTemplate.Retitle(tabs[0], TalentsTabText);
        QVUIUnitInvenTemplate.Retitle(tabs[1], TreeTabText);
        screen.m_TabToggles = tabs;
        // One marker per toggle at the same index, because SetTabActivate hides the marker by the
        // tab's number.
        screen.m_TabMarkers = tabs.Select(t => QVKit.Badge(t.Transform, "New", new Vector2(1, 1), new Vector2(6, 6)).GetComponent<UIImage>()!).ToArray();
        screen.m_TalentPage = TalentPage(body.Transform, screen);
        screen.m_TreePage = TreePage(body.Transform, screen);
        // Slotted and other talents use the same card; only the parent it is put under differs.
        screen.m_SlotItemTemplate = CardPath;
        screen.m_InvenItemTemplate = CardPath;
        root.SetActive(false);
        return root;
    }

    /// <summary>A learned talent: its icon and name, with the new tag, the mask and the chosen frame.</summary>
    public static SceneObject BuildCard()
    {
        // Made without a parent, as the card is a template and gets its place when it is
        // instantiated.
        var (frame, _, portrait) = QVKit.CardShell(null!, "TalentCard", CardSize, UIFactory.Darker(QVTheme.TalentTint, 0.55f), 40, 14);
        var card = frame.SceneObject.AddComponent<QVUIInvenItem>();
        card.m_MainButton = frame.SceneObject.AddComponent<UIButton>();
        card.m_MainButton.TargetGraphic = frame;
        card.m_IconImage = portrait;
        var name = QVKit.Figure(frame.Transform, "Name", QVTheme.Font.Tiny, Color.White);
        UIFactory.Place(name, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(CardSize.X - 12, 28));
        card.m_NameText = name;
        QVUIUnitInvenCardTemplates.Marks(frame, card);
        return frame.SceneObject;
    }

    // The slotted talents in their slots over a scrolling grid of the others.
    private static SceneObject TalentPage(Transform body, QVUITalentInven screen)
    {
        var page = UIFactory.Object("TalentPage", body);
        page.RectTransform!.Stretch();
        // The two boxes fill the page's height: 206, a gap of 12, then 318 from -218 down to -536,
        // which is also where the tree page's boxes end.
        var equipped = QVUIUnitInvenTemplate.Box(page.Transform, "Equipped", EquippedText, Vector2.Zero, new Vector2(1220, 206));
        var slots = UIFactory.Object("Slots", equipped);
        Place(slots, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(1180, CardSize.Y));
        var row = slots.AddComponent<UIHorizontalLayoutGroup>();
        row.Spacing = QVTheme.Space.Wide;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // A positive count from the config is taken as it is; zero or less gives 4, so the page
        // has at least one holder.
        var count = QVConfig.Static.Values.TalentSlotCount is > 0 and var n ? n : 4;
        // The index is the slot's number: the screen puts the talent of slot i into holder i.
        screen.m_SlotHolders = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var holder = QVKit.DropSlot(slots.Transform, "Slot_" + i, CardSize);
            // A holder stands for one slot and so takes one card.
            holder.SceneObject.AddComponent<QVUIInvenItemArranger>().m_Capacity = 1;
            screen.m_SlotHolders[i] = holder.Transform;
        }
        // Where the screen puts a slotted talent whose slot number is beyond the holders, for
        // example slot 4 when there are four.
        screen.m_SlotParent = slots.Transform;

        var learned = QVUIUnitInvenTemplate.Box(page.Transform, "Learned", LearnedText, new Vector2(0, -218), new Vector2(1220, 318));
        var (_, content) = QVKit.ScrollGrid(learned, "List", CardSize, 9);
        // ScrollGrid returns the content the cards go into; the object to be sized is two levels
        // above it. The top inset of 46 leaves room for the box's title.
        content.Parent!.Parent!.SceneObject.RectTransform!.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, 46);
        content.SceneObject.AddComponent<QVUIInvenItemArranger>().m_Excluded = true;
        screen.m_InvenParent = content;
        var empty = QVKit.Caption(learned, "Empty", NoTalentsText, QVTheme.Font.Label, QVTheme.Caption);
        UIFactory.Place(empty, new Vector2(0.5f), new Vector2(0, -20), new Vector2(600, 40));
        // Hidden until the refresh of the list finds no talents outside the slots.
        empty.SceneObject.SetActive(false);
        screen.m_EmptyHint = empty.SceneObject;
        return page;
    }

    // The whole table as a tree at the left, the point tree's panel at the right.
    // The nodes come from the Talent table, which is loaded after the screen is made: they are laid out when it first opens.
    private static SceneObject TreePage(Transform body, QVUITalentInven screen)
    {
        var page = UIFactory.Object("TreePage", body);
        page.RectTransform!.Stretch();
        var treeBox = UIFactory.Image(page.Transform, "Tree", UISkin.Panel, QVTheme.Night.WithAlpha(0.85f));
        UIFactory.Place(treeBox, new Vector2(0, 1), Vector2.Zero, new Vector2(800, 536));
        treeBox.RaycastTarget = false;
        // The panel, its manager and its buttons need no table and are made at once; only the
        // nodes wait.
        var (pointBox, manager, saver) = PointPanel(page.Transform);
        // Runs once, since BuildTree clears TreeBuilder before calling it. The tree templates must
        // be registered and the Talent table loaded by then.
        screen.TreeBuilder = () =>
        {
            var templates = screen.Host.Templates;
            Fill(templates.Instantiate(TreePath, treeBox.Transform));
            var points = templates.Instantiate(PointTreePath, pointBox);
            Fill(points);
            // This page is still hidden when the screen first opens, so the search has to include
            // inactive objects or it would find no nodes.
            saver.m_Talents = points.GetComponentsInChildren<QVUITalent>(includeInactive: true);
            // The template builds its nodes without a manager; here they get the one that the
            // points display and the saver already use.
            foreach (var node in saver.m_Talents) node.m_Manager = manager;
        };
        page.SetActive(false);
        return page;
    }

    // Where each row of a tree sits: a leaf takes the next column, a parent stands over the middle of its children.
    private static Dictionary<int, (float Column, int Depth)> Layout(IReadOnlyList<int> roots, Func<int, IReadOnlyList<int>> children)
    {
        // Filled from the leaves up: a row's place is stored only after those of all its children.
        var places = new Dictionary<int, (float, int)>();
        // Shared by all the roots, so the next tree starts in the column after the last leaf of
        // the one before.
        var next = 0f;
        float Place(int id, int depth)
        {
            var kids = children(id);
            // The children are placed before their mean is taken, in the order of their list. Take
            // a root with A, which has two leaves, and a leaf B: A's leaves get 0 and 1, A gets
            // 0.5, B gets 2 and the root (0.5 + 2) / 2 = 1.25. Columns can therefore be fractions,
            // but leaves are always one whole column apart.
            var column = kids.Count == 0 ? next++ : kids.Select(k => Place(k, depth + 1)).Average();
            places[id] = (column, depth);
            return column;
        }
        foreach (var r in roots) Place(r, 0);
        return places;
    }

    // The Talent rows a tree is drawn from: each row's children are the rows naming it as their parent.
    private static (List<int> Roots, Func<int, IReadOnlyList<int>> Children) Rows()
    {
        var data = QVData.Static;
        // Ids without a row are dropped here, which is what lets the later lookups do without a
        // null check. The sorting sets the order of roots and children, and so the columns, and
        // makes the first root the one with the lowest id.
        var ids = data.GetTalentIdList().Where(id => data.GetTalentData(id) != null).OrderBy(id => id).ToList();
        var known = ids.ToHashSet();
        // A lookup gives an empty sequence for a key it does not have, so a row without children
        // gets an empty list, which Layout takes as a leaf.
        var byParent = ids.ToLookup(id => data.GetTalentData(id)!.Parent);
        // A root is a row whose parent is not itself a row of the table, so no special value for
        // "no parent" has to be known. Every row reached from a root has one parent and is reached
        // once, so Layout's recursion ends.
        return (ids.Where(id => !known.Contains(data.GetTalentData(id)!.Parent)).ToList(), id => byParent[id].ToList());
    }

    /// <summary>
    /// Fits an instantiated tree to its box and shows it; both steps are needed, as Layer makes its
    /// objects hidden.
    /// </summary>
    private static void Fill(SceneObject nodes)
    {
        nodes.RectTransform!.Stretch();
        nodes.SetActive(true);
    }

    /// <summary>
    /// The root of a tree template: without a parent, and hidden until Fill puts the instance to
    /// use.
    /// </summary>
    private static SceneObject Layer(string name)
    {
        var layer = UIFactory.Object(name, null);
        layer.RectTransform!.Stretch();
        layer.SetActive(false);
        return layer;
    }

    /// <summary>The whole Talent table as a tree of nodes, laid out for the tree box.</summary>
    public static SceneObject BuildTableTree()
    {
        var layer = Layer("TalentTree");
        TableTree(layer.Transform);
        return layer;
    }

    /// <summary>The point tree's nodes for the first school; the screen gives them its talent manager.</summary>
    public static SceneObject BuildPointTree()
    {
        var layer = Layer("PointTree");
        PointTree(layer.Transform);
        return layer;
    }

    private static void TableTree(Transform box)
    {
        var (roots, children) = Rows();
        var places = Layout(roots, children);
        // The highest column counts from 0, hence the + 1. An empty table counts as one column,
        // because Max throws on an empty sequence.
        var columns = places.Count == 0 ? 1 : places.Values.Max(p => p.Column) + 1;
        // The centre of column 0 when the tree is centred in the box of 800. Three columns take
        // 288, so it is 256 + 48 = 304, and the others stand at 400 and 496.
        var left = (800 - columns * TreeColumn) / 2 + TreeColumn / 2;
        // Depth 0 is centred at -74, depth 1 at -254 and depth 2 at -434. That third row ends at
        // -490, still inside the lanes, which reach -524.
        Vector2 At(int id) => new(left + places[id].Column * TreeColumn, -74 - places[id].Depth * TreeRow);

        // Each school on its own lane, behind its links and nodes.
        foreach (var root in roots)
        {
            // The columns of all rows under this root, the root included, so the list is never
            // empty and Min and Max are defined.
            var span = places.Where(p => Descends(p.Key, root)).Select(p => p.Value.Column).ToList();
            var lane = UIFactory.Image(box, "School" + root, UISkin.Panel, QVTheme.PanelNavy.WithAlpha(0.55f));
            // Columns 0 to 2 give 3 * 96 less the tight space. Neighbouring schools start one
            // column apart, so that space is the gap seen between their lanes.
            var width = (span.Max() - span.Min() + 1) * TreeColumn - QVTheme.Space.Tight;
            // Hung by the middle of its top edge, so the position's x is the middle of the
            // school's columns.
            lane.RectTransform.SetAnchor(new Vector2(0, 1), new Vector2(0.5f, 1));
            lane.RectTransform.SizeDelta = new Vector2(width, 512);
            lane.RectTransform.AnchoredPosition = new Vector2(left + (span.Min() + span.Max()) / 2 * TreeColumn, -12);
            lane.RaycastTarget = false;
        }
        // All links are made before the first node, so the discs cover the ends of the lines. A
        // leaf has no children, and Links returns at once for it.
        foreach (var (id, _) in places)
            Links(box, At(id), children(id).Select(At).ToList(), TreeNodeSize.Y);

        var nodes = new Dictionary<int, QVUITalentTreeItem>();
        // Parents are made before their children, row by row from the top.
        foreach (var (id, _) in places.OrderBy(p => p.Value.Depth))
        {
            var node = TreeNode(box, id, At(id));
            nodes[id] = node;
        }
        // A second pass, because a node can be tied to its children only when they all exist. Both
        // directions are set here: the array downwards and m_ParentNode upwards.
        foreach (var (id, node) in nodes)
        {
            node.m_ChildNodes = children(id).Select(c => nodes[c]).ToArray();
            foreach (var child in node.m_ChildNodes) child.m_ParentNode = node;
        }

        // Climbs from a row through its parents until it meets the given root or a row whose
        // parent has no place in the tree. With 12 under 11 under 10, the root 10 is found at the
        // third step; for another root the climb ends at 10 with false.
        bool Descends(int id, int root)
        {
            for (var at = id; ; at = QVData.Static.GetTalentData(at)!.Parent)
            {
                if (at == root) return true;
                if (!places.ContainsKey(QVData.Static.GetTalentData(at)!.Parent)) return false;
            }
        }
    }

    // A parent's link: down from its disc, across over its children, down to each one.
    private static void Links(Transform parent, Vector2 from, IReadOnlyList<Vector2> to, float nodeHeight)
    {
        if (to.Count == 0) return;
        var colour = QVTheme.StageLocked;
        var bottom = from.Y - nodeHeight / 2;
        // The children are all one row below their parent, so the first one's height holds for the
        // rest.
        var childTop = to[0].Y + nodeHeight / 2;
        // Halfway between the parent's lower edge and the children's upper edge. In the table
        // tree, a parent at -74 and children at -254 give -130 and -198, so the bar across lies at
        // -164.
        var middle = (bottom + childTop) / 2;
        // Half a line's width longer than the distance, so that it runs into the bar across and
        // leaves no notch.
        Bar(parent, "LinkDown", new Vector2(from.X, (bottom + middle) / 2), new Vector2(LineWidth, bottom - middle + LineWidth / 2), colour);
        var minX = Math.Min(from.X, to.Min(t => t.X));
        var maxX = Math.Max(from.X, to.Max(t => t.X));
        // A single child stands straight below its parent and needs no bar across. The added line
        // width takes the bar's ends to the outer edges of the vertical lines at the corners.
        if (maxX > minX) Bar(parent, "LinkAcross", new Vector2((minX + maxX) / 2, middle), new Vector2(maxX - minX + LineWidth, LineWidth), colour);
        foreach (var t in to) Bar(parent, "LinkTo", new Vector2(t.X, (middle + childTop) / 2), new Vector2(LineWidth, middle - childTop), colour);
    }

    /// <summary>
    /// For bare objects; the anchor point is also the point of the object that the position moves.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        obj.RectTransform!.SetAnchor(anchor);
        obj.RectTransform.SizeDelta = size;
        obj.RectTransform.AnchoredPosition = position;
    }

    private static void Bar(Transform parent, string name, Vector2 centre, Vector2 size, Color colour)
    {
        var bar = UIFactory.Image(parent, name, UISkin.Panel, colour);
        Centre(bar, centre, size);
        bar.RaycastTarget = false;
    }

    // Trees are laid out by centres from their box's top-left corner.
    private static T Centre<T>(T c, Vector2 centre, Vector2 size) where T : Component
    {
        // Anchored at the box's top-left corner but held by its middle, so x counts to the right
        // and y is negative downwards, the same coordinates At returns.
        c.RectTransform.SetAnchor(new Vector2(0, 1), new Vector2(0.5f));
        c.RectTransform.SizeDelta = size;
        c.RectTransform.AnchoredPosition = centre;
        return c;
    }

    /// <summary>
    /// Makes a node of the table tree. It is given its table id but no texts or icon here, and its
    /// child and parent nodes are set by TableTree afterwards.
    /// </summary>
    private static QVUITalentTreeItem TreeNode(Transform box, int tableId, Vector2 centre)
    {
        var (obj, disc, icon, points, max, name) = Node(box, "Node" + tableId, centre, TreeNodeSize, 72);
        var node = obj.AddComponent<QVUITalentTreeItem>();
        node.m_TableId = tableId;
        (node.m_IconImage, node.m_PointText, node.m_ThirdText, node.m_NameText) = (icon, points, max, name);
        node.m_ScreenObject = obj;
        (node.m_EnabledColor, node.m_DisabledColor) = (Color.White, QVTheme.IconShade.WithAlpha(0.55f));
        // The button is on the disc, so the disc takes the click, not the whole box with the name.
        node.m_AddButton = disc.SceneObject.AddComponent<UIButton>();
        node.m_AddButton.TargetGraphic = disc;
        var mark = QVKit.Badge(disc.Transform, "New", new Vector2(1, 1), new Vector2(4, 4));
        node.m_NewMarkImage = mark.GetComponent<UIImage>();
        return node;
    }

    // A node's look: a ringed disc with the icon, a pill of points on its lower edge, the name under it.
    private static (SceneObject Node, UIImage Disc, UIImage Icon, UIText Points, UIText Max, UIText Name) Node(Transform parent, string name, Vector2 centre, Vector2 size, float discSize)
    {
        var obj = UIFactory.Object(name, parent);
        obj.RectTransform!.SetAnchor(new Vector2(0, 1), new Vector2(0.5f));
        obj.RectTransform.SizeDelta = size;
        obj.RectTransform.AnchoredPosition = centre;
        var ring = UIFactory.Image(obj.Transform, "Ring", UISkin.Circle, QVTheme.TalentTint);
        // The ring is 6 larger than the disc, and the disc sits 3 lower, which leaves a rim of 3
        // all round.
        UIFactory.Place(ring, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(discSize + 6, discSize + 6));
        ring.DropShadow = QVTheme.Shadow;
        ring.RaycastTarget = false;
        var disc = UIFactory.Image(obj.Transform, "Disc", UISkin.Circle, QVTheme.CardNavy);
        UIFactory.Place(disc, new Vector2(0.5f, 1), new Vector2(0, -3), new Vector2(discSize, discSize));
        var icon = UIFactory.Image(disc.Transform, "Icon", null, Color.White);
        icon.RectTransform.Stretch(6, 6, 6, 6);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var pill = UIFactory.Image(obj.Transform, "Points", UISkin.Panel, QVTheme.Ink.WithAlpha(0.85f));
        // Centred on the disc's lower edge at any size: for a disc of 72 that edge is at -75 and
        // the pill reaches from -63 to -87.
        UIFactory.Place(pill, new Vector2(0.5f, 1), new Vector2(0, 9 - discSize), new Vector2(58, 24));
        pill.RaycastTarget = false;
        var points = QVKit.Figure(pill.Transform, "Current", QVTheme.Font.Tiny, QVTheme.Score, TextAnchor.MiddleRight);
        // The two figures meet at 28 in the pill of 58: the current points end there, aligned
        // right, and the maximum starts there, aligned left, so they read as one text.
        points.RectTransform.Stretch(2, 0, 30, 0);
        var max = QVKit.Figure(pill.Transform, "Max", QVTheme.Font.Tiny, QVTheme.TextMuted, TextAnchor.MiddleLeft);
        max.RectTransform.Stretch(28, 0, 2, 0);
        var label = QVKit.Figure(obj.Transform, "Name", QVTheme.Font.Tiny, Color.White);
        UIFactory.Place(label, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(size.X, 26));
        return (obj, disc, icon, points, max, label);
    }

    // The point tree: the first school's talents, a pool of points, what is left and the three answers.
    private static (Transform Box, QVTalentManager Manager, QVUITalentSaveCancel Saver) PointPanel(Transform page)
    {
        // Starts 12 beyond the tree box of 800 and ends at 1220, the width of the talents tab's
        // boxes.
        var box = QVUIUnitInvenTemplate.Box(page, "Points", PointsTitleText, new Vector2(812, 0), new Vector2(408, 536));
        var manager = box.SceneObject.AddComponent<QVTalentManager>();
        // The pool starts full: the maximum and what is available have to begin with the same
        // number.
        manager.MaxTalentPoints = PointPool;
        manager.AvailableTalentPoints = PointPool;

        var left = QVKit.Figure(box, "ToSpend", QVTheme.Font.Label, QVTheme.Score);
        UIFactory.Place(left, new Vector2(0.5f, 1), new Vector2(0, -42), new Vector2(200, 34));
        // The text before any point is spent, "10 / 10".
        left.Text = PointPool.ToString(CultureInfo.InvariantCulture) + " / " + PointPool.ToString(CultureInfo.InvariantCulture);
        left.SceneObject.AddComponent<QVUITalentToSpend>().m_Manager = manager;

        var saver = box.SceneObject.AddComponent<QVUITalentSaveCancel>();
        // Its m_Talents are not set here: the nodes do not exist yet, and TreeBuilder hands them
        // over.
        saver.m_Manager = manager;

        var hint = QVKit.Caption(box, "Hint", PointsHintText, QVTheme.Font.Tiny, QVTheme.Caption);
        UIFactory.Place(hint, new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(384, 24));
        var row = QVKit.ButtonRow(box, 52, QVTheme.Space.Small, QVTheme.Space.Tight);
        Answer(row, "Accept", AcceptText, QVTheme.Ok, saver.AcceptClick);
        Answer(row, "Cancel", CancelText, QVTheme.Cancel, saver.CancelClick);
        Answer(row, "Reset", ResetText, QVTheme.Alert, saver.ResetClick);
        return (box, manager, saver);
    }

    /// <summary>
    /// Makes one of the three buttons and ties it to a method of the saver. The caption is left
    /// empty for the label component, which holds the text id.
    /// </summary>
    private static void Answer(Transform row, string name, int textId, Color colour, Action click)
    {
        var button = QVKit.Button(row, name, "", colour, QVTheme.Font.Label, new Vector2(120, 52));
        if (button.GetComponentInChildren<UIText>() is { } caption) caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        button.OnClick.AddListener(click);
    }

    private static void PointTree(Transform box)
    {
        var (roots, children) = Rows();
        // An empty table leaves the layer empty; without this, taking the first root below would
        // throw.
        if (roots.Count == 0) return;
        var assets = new Dictionary<int, QVTalent>();
        QVTalent Asset(int id, QVTalent? parent)
        {
            var row = QVData.Static.GetTalentData(id)!;
            var path = QVUITalentIngameItem.IconFolder + row.Icon;
            // Without a running host, or without the file, the talent keeps a null icon and the
            // tree is still built.
            var resources = EngineHost.Current?.Resources;
            var talent = new QVTalent
            {
                tableId = id, maxTalentPoints = row.MaxPoint, parentTalent = parent, talentName = QVApplication.Text(row.Name),
                talentType = row.Type, icon = resources != null && resources.Exists(path) ? resources.Load<Sprite>(path) : null,
            };
            assets[id] = talent;
            // The children are made after their parent, because each one is given it as
            // parentTalent; the parent then gets the finished array.
            talent.childTalents = children(id).Select(c => Asset(c, talent)).ToArray();
            return talent;
        }
        // Called for what it leaves in assets: one talent for each row of the first school.
        Asset(roots[0], null);
        // Laid out from the same root as the assets, so each placed id has its talent.
        var places = Layout([roots[0]], children);
        var columns = places.Values.Max(p => p.Column) + 1;
        // Two columns take 300 of the panel's 408, so column 0 is centred at 54 + 75 = 129 and
        // column 1 at 279.
        var left = (408 - columns * PointColumn) / 2 + PointColumn / 2;
        // The first row's top is at -84, below the points left, which end at -76. A third row ends
        // at -438, just above the hint, whose top is at -442; a fourth would run over it.
        Vector2 At(int id) => new(left + places[id].Column * PointColumn, -134 - places[id].Depth * PointRow);
        foreach (var id in places.Keys) Links(box, At(id), children(id).Select(At).ToList(), PointNodeSize.Y);

        var nodes = new Dictionary<int, QVUITalent>();
        foreach (var id in places.Keys)
        {
            var (obj, disc, icon, points, max, name) = Node(box, "Point" + id, At(id), PointNodeSize, 56);
            // Unlike in the table tree, the component sits on the disc, together with its click
            // handler, and the whole node is passed on as m_ScreenObject.
            var node = disc.SceneObject.AddComponent<QVUITalent>();
            disc.SceneObject.AddComponent<QVUITalentImageClick>();
            node.m_Talent = assets[id];
            (node.m_IconImage, node.m_PointText, node.m_ThirdText, node.m_NameText, node.m_ScreenObject) = (icon, points, max, name, obj);
            (node.m_EnabledColor, node.m_DisabledColor) = (Color.White, QVTheme.IconShade.WithAlpha(0.55f));
            // The maximum is written once here, with its slash; the current points are left to the
            // node.
            max.Text = "/" + assets[id].maxTalentPoints.ToString(CultureInfo.InvariantCulture);
            nodes[id] = node;
        }
        // Needs all the nodes, hence after the loop. Only the way down is set: the way up is the
        // parentTalent of each node's talent.
        foreach (var (id, node) in nodes) node.m_ChildNodes = children(id).Select(c => nodes[c]).ToArray();
    }
}

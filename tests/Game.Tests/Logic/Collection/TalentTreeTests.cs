/*
 * Exercises two separate talent trees: the inventory screen's QVUITalentTreeItem nodes, which open
 * their children on reaching the maximum, and the QVUITalent nodes, whose points are spent, then
 * accepted, cancelled or reset through a panel and a manager. The fixture tables are loaded in the
 * constructor, after the host field has been created. Tree builds a three-node chain for the first
 * kind, and PointTree a parent and child for the second. Clicks and broadcast events drive the
 * nodes, with frames run in between so that changes settle before the asserts.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.UI;
using QV.UI.Collection;

namespace Game.Tests.Logic.Collection;

/// <summary>
/// The talent tree screen's nodes bound to the fixture Talent rows (3001 a root of five points,
/// 3002 and 3003 under it), its tabs, and the point tree's accounting against a talent manager.
/// </summary>
public sealed class TalentTreeTests : IDisposable
{
    private readonly HeadlessHost host = Hosts.Tables();

    public TalentTreeTests() => TableFixtures.LoadAll();

    public void Dispose() => host.Dispose();

    // A screen holding a root, a node under it and one under that, linked as the screen lays them out.
    private (QVUITalentInven Screen, QVUITalentTreeItem Root, QVUITalentTreeItem Mid, QVUITalentTreeItem Leaf) Tree(int leafPoints = 0)
    {
        var screen = UIFactory.Object("TalentInven", UIFactory.Canvas("Screen").Transform).AddComponent<QVUITalentInven>();
        QVUITalentTreeItem Node(int id, QVUITalentTreeItem? parent)
        {
            var obj = UIFactory.Object("Node" + id, screen.Transform);
            var node = obj.AddComponent<QVUITalentTreeItem>();
            node.m_TableId = id;
            node.m_PointText = UIFactory.Text(obj.Transform, "Points", "", 16, Color.White);
            node.m_ParentNode = parent;
            // The link is kept on both sides: the child knows its parent, and the parent's array
            // is replaced by a longer one holding the child. Parents must therefore be created
            // before their children.
            if (parent != null) parent.m_ChildNodes = [.. parent.m_ChildNodes, node];
            return node;
        }
        var root = Node(3001, null);
        var mid = Node(3002, root);
        var leaf = Node(3003, mid);
        // The leaf's points go in before the defaults are applied, so that a test can see the
        // closing of the leaf wipe them. Setting them afterwards would prove nothing.
        leaf.CurrentPointCount = leafPoints;
        screen.SetDefaultTalentListTreeItem();
        host.RunFrame();
        return (screen, root, mid, leaf);
    }

    [Fact]
    public void A_node_without_a_parent_starts_open_and_one_with_a_parent_starts_closed_and_empties_its_children()
    {
        // The leaf starts with 2 points and must end with 0. Root has no parent, so it alone is
        // open.
        var (_, root, mid, leaf) = Tree(leafPoints: 2);
        Assert.True(root.IsEnabled);
        Assert.False(mid.IsEnabled);
        Assert.False(leaf.IsEnabled);
        Assert.Equal(0, leaf.CurrentPointCount);
        Assert.Equal(5, root.AvailableMaxPoint);
        Assert.Equal((int)QV.Data.QVTalentType.SKILL, root.TalentType);
    }

    [Fact]
    public void Points_keep_counting_past_the_maximum_and_only_the_step_onto_it_opens_the_children()
    {
        var (_, root, mid, _) = Tree();
        // Four of the five points leave mid closed; the fifth, just below, opens it.
        for (var i = 0; i < 4; i++) root.ClickedAdd();
        Assert.False(mid.IsEnabled);
        root.ClickedAdd();
        Assert.Equal(5, root.CurrentPointCount);
        Assert.True(root.UnlockChildren);
        Assert.True(mid.IsEnabled);
        Assert.Equal("5", root.m_PointText!.Text);

        // Mid is closed by hand while root stands at 5. The sixth point raises the count to 6 but
        // leaves mid closed, so opening depends on arriving at the maximum, not on being at or
        // above it.
        mid.LockAndFlush();
        root.ClickedAdd();
        Assert.Equal(6, root.CurrentPointCount);
        Assert.False(mid.IsEnabled);
    }

    [Fact]
    public void A_closed_node_gets_no_point_even_when_the_event_names_it()
    {
        var (_, _, mid, _) = Tree();
        // Both ways in are tried: the click on the node, and the event broadcast directly, which
        // bypasses whatever the click itself checks.
        mid.ClickedAdd();
        QVMessenger.Broadcast(QVEvents.EVENT_TALENT_TREE_ITEM_POINT_ADD, mid);
        Assert.Equal(0, mid.CurrentPointCount);

        // A node of no screen's tree is not counted by this one.
        var stray = new SceneObject("Stray").AddComponent<QVUITalentTreeItem>();
        // The stray is opened first, so being closed can't be the reason its count stays 0; only
        // its absence from the screen's tree is left.
        stray.IsEnabled = true;
        QVMessenger.Broadcast(QVEvents.EVENT_TALENT_TREE_ITEM_POINT_ADD, stray);
        Assert.Equal(0, stray.CurrentPointCount);
    }

    [Fact]
    public void The_tabs_show_their_own_page_and_the_chosen_tabs_marker_goes()
    {
        QVScreenTemplates.Register(host);
        var canvas = UIFactory.Canvas("Screen");
        var screen = host.Templates.Instantiate(QVUITalentInvenTemplate.Path, canvas.Transform).GetComponent<QVUITalentInven>()!;
        screen.SceneObject.SetActive(true);
        host.RunFrame();
        screen.BuildTree();
        screen.SetDefaultTalentListTreeItem();
        Assert.NotEmpty(screen.TreeItems);

        // The marker is switched on first, so that finding it off later is the work of the tab
        // change. Toggle and marker 1 belong to TREE, and toggle 0 to TALENT.
        screen.m_TabMarkers[1].SceneObject.SetActive(true);
        screen.m_TabToggles[1].IsOn = true;
        Assert.Equal(QVUITalentInven.Tab.TREE, screen.CurrentTab);
        Assert.True(screen.m_TreePage!.ActiveSelf);
        Assert.False(screen.m_TalentPage!.ActiveSelf);
        Assert.False(screen.m_TabMarkers[1].SceneObject.ActiveSelf);

        // This goes the other way round from the toggle above: the tab is set in code, and the
        // toggle has to follow it.
        screen.SetTabActivate(QVUITalentInven.Tab.TALENT);
        Assert.True(screen.m_TalentPage.ActiveSelf);
        Assert.False(screen.m_TreePage.ActiveSelf);
        Assert.True(screen.m_TabToggles[0].IsOn);
    }

    [Fact]
    public void The_talents_tab_puts_each_slotted_talent_in_its_slot_and_the_rest_below_and_the_back_key_goes_home()
    {
        // GameFixture brings its own host, so the class's host is closed before it starts. xUnit
        // calls Dispose on the class after the test as well, so that host is disposed twice here.
        host.Dispose();
        using var f = new GameFixture();
        f.StartReturning();
        var inven = f.Flow.m_TalentBook!.Inven!;
        inven.Activate(QVUIInven.QVInvenKind.TALENT);
        f.Host.RunFrames(40);

        var slots = f.Profile.GetTalentSlotArray();
        var rest = f.Profile.GetInvenTalentListExceptSlot();
        Assert.NotEmpty(slots.OfType<object>());
        // Empty slots are null in the array, so they are left out of the count: one card per
        // filled slot plus one per remaining talent.
        Assert.Equal(slots.Count(t => t != null) + rest.Count, inven.Cards.Count);
        // The slot index ties the two sides together: the talent in slots[i] must have its card
        // directly under m_SlotHolders[i], not merely somewhere on the screen.
        for (var i = 0; i < slots.Length; i++)
            if (slots[i] is { } talent) Assert.Contains(inven.Cards, c => c.GetGuid() == talent.Guid && c.Transform.Parent == inven.m_SlotHolders[i]);
        Assert.All(rest, t => Assert.Contains(inven.Cards, c => c.GetGuid() == t.Guid && c.Transform.Parent == inven.m_InvenParent));
        Assert.True(inven.m_CloseButton!.Interactable);

        // The listener must exist before the back key is pressed, or the state request goes
        // unrecorded. Comparing the whole list also proves that HOME is asked for exactly once.
        var asked = new SceneObject("Asked").AddComponent<NextState>();
        f.PressBack();
        Assert.False(inven.SceneObject.ActiveSelf);
        Assert.Empty(inven.Cards);
        Assert.Equal([QVGameState.HOME], asked.States);
    }

    private sealed class NextState : Component
    {
        public readonly List<QVGameState> States = new();
        /// <summary>
        /// Registration hands over the component and no delegate, so nothing but the matching name
        /// ties the handler below to the event. Keep the two names the same.
        /// </summary>
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_GM_NEXTSTATE, this);
        public void EVENT_GM_NEXTSTATE(QVGameState state) => States.Add(state);
    }

    // The point tree: a root of three points over a child of two, from a pool of ten.
    private sealed class PointTree
    {
        public readonly QVTalentManager Manager;
        public readonly QVUITalent Root, Child;
        public readonly QVUITalentSaveCancel Panel;

        public PointTree(HeadlessHost host)
        {
            var canvas = UIFactory.Canvas("Points").SceneObject;
            Manager = canvas.AddComponent<QVTalentManager>();
            // The pool and its ceiling start equal at 10. The refund rule depends on this: a pool
            // at its ceiling gives nothing back.
            Manager.MaxTalentPoints = Manager.AvailableTalentPoints = 10;
            var rootAsset = new QVTalent { talentName = "Root", maxTalentPoints = 3 };
            var childAsset = new QVTalent { talentName = "Child", maxTalentPoints = 2, parentTalent = rootAsset };
            Root = Node(canvas, rootAsset, new Vector2(100, 100));
            Child = Node(canvas, childAsset, new Vector2(300, 100));
            // The parent link lives on the talent asset (parentTalent) and the child link on the
            // node, so both must be set for the pair to work as a tree.
            Root.m_ChildNodes = [Child];
            Panel = canvas.AddComponent<QVUITalentSaveCancel>();
            Panel.m_Manager = Manager;
            Panel.m_Talents = [Root, Child];
            host.RunFrame();
        }

        /// <summary>
        /// Reads Manager, so the constructor must assign that first. The positions matter to the
        /// pointer test: root is 100 by 100 at (100, 100), so (150, 150) hits it, while the child
        /// at x 300 stays clear.
        /// </summary>
        private QVUITalent Node(SceneObject canvas, QVTalent asset, Vector2 at)
        {
            var icon = UIFactory.Image(canvas.Transform, asset.talentName, null, Color.White);
            UIFactory.Place(icon, Vector2.Zero, at, new Vector2(100, 100));
            var node = icon.SceneObject.AddComponent<QVUITalent>();
            icon.SceneObject.AddComponent<QVUITalentImageClick>();
            node.m_Talent = asset;
            node.m_Manager = Manager;
            return node;
        }

        /// <summary>
        /// Turns one word of a script into a click: r is the root, c the child, plus and minus add
        /// and remove. An unknown word throws, so a mistyped script fails instead of silently
        /// skipping a step.
        /// </summary>
        public void Run(string step)
        {
            switch (step)
            {
                case "r+": Root.ClickedAdd(); break;
                case "r-": Root.ClickedRemove(); break;
                case "c+": Child.ClickedAdd(); break;
                case "c-": Child.ClickedRemove(); break;
                case "accept": Panel.AcceptClick(); break;
                case "cancel": Panel.CancelClick(); break;
                case "reset": Panel.ResetClick(); break;
                default: throw new ArgumentException(step);
            }
        }

        /// <summary>
        /// The manager's list as text in its own order, such as "Root:3,Child:1"; an empty list
        /// gives "".
        /// </summary>
        public string List => string.Join(",", Manager.containers.Select(c => c.talent!.talentName + ":" + c.points));
    }

    /// <summary>
    /// After the script come the pool, the points spent but not yet accepted, the root's and
    /// child's points, and the manager's list. Spending leaves the pool alone until accept: "r+ r+
    /// r+ c+" has 4 spent with the pool still at 10, and accept makes that 6 in the pool and 0
    /// spent.
    /// </summary>
    [Theory]
    [InlineData("r+", 10, 1, 1, 0, "")]
    // While nothing is accepted the pool is full, and a full pool gives nothing back.
    [InlineData("r+ r-", 10, 1, 1, 0, "")]
    [InlineData("r+ r+ accept r+ r-", 8, 0, 2, 0, "Root:2")]
    // Accepted points stay.
    [InlineData("r+ r+ accept r-", 8, 0, 2, 0, "Root:2")]
    // A node at its maximum refuses; a closed child refuses.
    [InlineData("c+ r+ r+ r+ r+", 10, 3, 3, 0, "")]
    [InlineData("r+ r+ r+ c+ accept", 6, 0, 3, 1, "Root:3,Child:1")]
    [InlineData("r+ r+ accept r+ c+ cancel", 8, 0, 2, 0, "Root:2")]
    // Taking the parent off its maximum closes the child and returns the child's points.
    [InlineData("r+ r+ accept r+ c+ r-", 8, 0, 2, 0, "Root:2")]
    // Reset returns everything: nothing stays spent and the manager keeps no talent.
    [InlineData("r+ r+ r+ c+ accept c+ reset", 10, 0, 0, 0, "")]
    [InlineData("r+ r+ reset", 10, 0, 0, 0, "")]
    public void The_point_tree_keeps_its_accounts(string script, int available, int spent, int root, int child, string list)
    {
        var tree = new PointTree(host);
        foreach (var step in script.Split(' '))
        {
            tree.Run(step);
            host.RunFrame();
        }
        Assert.Equal((available, spent, root, child, list),
            (tree.Manager.AvailableTalentPoints, tree.Manager.SpentTalentPoints, tree.Root.m_CurrentPoints, tree.Child.m_CurrentPoints, tree.List));
        // A reset takes the root back to 0, below its maximum of 3, so the child must be closed
        // again.
        if (script.EndsWith("reset", StringComparison.Ordinal)) Assert.False(tree.Child.m_Enabled);
    }

    [Fact]
    public void Accept_with_nothing_spent_rewrites_only_the_managers_list()
    {
        var tree = new PointTree(host);
        tree.Run("r+");
        tree.Run("accept");
        // A foreign entry of 4 points is planted in the list. The second accept, with nothing
        // spent, drops it, yet the pool stays at 9 (10 less the one accepted point), so the
        // planted points are never booked.
        tree.Manager.containers.Add(new QVTalentContainer { talent = new QVTalent { talentName = "Stray" }, points = 4 });
        tree.Run("accept");
        Assert.Equal((9, 0, 1, 1), (tree.Manager.AvailableTalentPoints, tree.Manager.SpentTalentPoints, tree.Root.m_CurrentPoints, tree.Root.m_AcceptedPoints));
        Assert.Equal("Root:1", tree.List);
    }

    [Fact]
    public void The_main_button_adds_a_point_and_the_second_takes_it_back()
    {
        var tree = new PointTree(host);
        // One accepted point brings the pool down to 9. Without it the pool would be full and the
        // second button's removal would be refused.
        tree.Run("r+");
        tree.Run("accept");
        host.Input.Tap(new Vector2(150, 150));
        host.RunFrames(2);
        Assert.Equal(2, tree.Root.m_CurrentPoints);
        host.Input.SecondaryTap(new Vector2(150, 150));
        host.RunFrames(2);
        Assert.Equal(1, tree.Root.m_CurrentPoints);
    }
}

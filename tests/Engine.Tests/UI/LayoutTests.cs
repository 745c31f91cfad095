/*
 * Checks the rectangles that the vertical, horizontal and grid layouts, the scroll view's content
 * and a stretched canvas child end up with. Tests build widgets, run a frame so that layout
 * happens, then read ScreenRect, whose y grows upwards from the bottom. Column and Item supply the
 * common set-up for the layout tests: a padded column and plain white images of a known size.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The column covers x 100 to 300 and y 100 to 500. With padding 5 its children start at x =
    /// 105 and are placed downwards from y = 495.
    /// </summary>
    private static UIVerticalLayoutGroup Column(UIFixture f, out RectTransform rt)
    {
        var col = f.Box("Column", 100, 100, 200, 400);
        rt = col.RectTransform;
        var l = col.SceneObject.AddComponent<UIVerticalLayoutGroup>();
        l.Spacing = 10;
        l.SetPadding(5);
        return l;
    }

    private static RectTransform Item(UIFixture f, Transform parent, string name, float h)
    {
        var img = UIFactory.Image(parent, name, null, Color.White);
        img.RectTransform.SizeDelta = new Vector2(50, h);
        return img.RectTransform;
    }

    [Fact]
    public void AVerticalLayoutStacksActiveChildrenAndSkipsInactiveOnes()
    {
        using var f = new UIFixture();
        Column(f, out var col);
        var a = Item(f, col, "A", 40);
        var hidden = Item(f, col, "Hidden", 40);
        var b = Item(f, col, "B", 60);
        hidden.SceneObject.SetActive(false);
        f.Host.RunFrame();
        // Column top is at y = 500; padding 5, then A (40), spacing 10, then B.
        Assert.Equal(new Rect(105, 455, 50, 40), a.ScreenRect);
        // B's lower edge is A's 455 less spacing 10 less its own height 60, which is 385.
        Assert.Equal(new Rect(105, 385, 50, 60), b.ScreenRect);

        hidden.SceneObject.SetActive(true);
        f.Host.RunFrame();
        // Once active, the hidden item takes its place between A and B and pushes B down by 40 +
        // 10, from 385 to 335.
        Assert.Equal(new Rect(105, 335, 50, 60), b.ScreenRect);
    }

    private sealed class AddsAChild : Component
    {
        public Transform? Into;
        public RectTransform? Made;
        protected override void Update()
        {
            // Made doubles as the "already done" flag, so just one child is added, and not before
            // Into is set.
            if (Made != null || Into == null) return;
            var img = UIFactory.Image(Into, "New", null, Color.White);
            img.RectTransform.SizeDelta = new Vector2(50, 40);
            Made = img.RectTransform;
        }
    }

    [Fact]
    public void AChildAddedInUpdateIsPlacedBeforeTheNextFramesInput()
    {
        using var f = new UIFixture();
        Column(f, out var col);
        Item(f, col, "A", 40);
        var adder = f.Canvas.SceneObject.AddComponent<AddsAChild>();
        adder.Into = col;
        f.Host.RunFrame(); // adder starts
        f.Host.RunFrame(); // adds the child; layout runs after LateUpdate
        Assert.NotNull(adder.Made);
        // A's lower edge is at 455, so the new child sits at 455 - 10 - 40 = 405.
        Assert.Equal(new Rect(105, 405, 50, 40), adder.Made!.ScreenRect);

        // And a tap at its place in the very next frame hits it.
        var clicks = 0;
        adder.Made.SceneObject.AddComponent<UIButton>().OnClick.AddListener(() => clicks++);
        // The point lies inside the new child, which covers x 105 to 155 and y 405 to 445.
        f.Tap(130, 425);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ControlledSizesShareSpareRoomAndAFitterSizesTheContent()
    {
        using var f = new UIFixture();
        var row = f.Box("Row", 0, 0, 300, 50);
        var h = row.SceneObject.AddComponent<UIHorizontalLayoutGroup>();
        h.ControlChildWidth = h.ControlChildHeight = true;
        h.ChildForceExpandWidth = h.ChildForceExpandHeight = true;
        h.Spacing = 10;
        var a = Item(f, row.Transform, "A", 10);
        var b = Item(f, row.Transform, "B", 10);
        // B asks for 90 through its layout element while A keeps its own width of 50, so the two
        // start from different sizes.
        b.SceneObject.AddComponent<UILayoutElement>().PreferredWidth = 90;
        f.Host.RunFrame();
        // 300 - 10 spacing - (50 + 90) = 150 spare, half each.
        Assert.Equal(new Rect(0, 0, 125, 50), a.ScreenRect);
        // A becomes 50 + 75 = 125 wide; B starts after the gap at 135 and is 90 + 75 = 165 wide,
        // which ends exactly at 300.
        Assert.Equal(new Rect(135, 0, 165, 50), b.ScreenRect);

        var sv = UIFactory.ScrollView(f.Canvas.Transform, "List");
        for (var i = 0; i < 3; i++) Item(f, sv.Content!, $"I{i}", 50);
        f.Host.RunFrame();
        // Three items of 50 and two gaps of 8 make a content height of 166.
        Assert.Equal(3 * 50 + 2 * 8, sv.Content!.Size.Y, 3);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, 3, 2)]
    [InlineData(GridConstraint.FixedRowCount, 1, 5, 5, 1)]
    [InlineData(GridConstraint.Flexible, 0, 7, 2, 4)]
    public void AGridFillsRowsFromTheUpperLeft(GridConstraint constraint, int count, int children, int cols, int rows)
    {
        using var f = new UIFixture();
        // A width of 230 holds two cells with their gap (220) but not three (340), so the flexible
        // case gets 2 columns. The fixed counts apply even where they overflow that width.
        var grid = f.Box("Grid", 0, 0, 230, 600);
        var g = grid.SceneObject.AddComponent<UIGridLayoutGroup>();
        g.CellSize = new Vector2(100, 100);
        g.Spacing = new Vector2(20, 20);
        g.Constraint = constraint;
        g.ConstraintCount = count;
        var items = Enumerable.Range(0, children).Select(i => Item(f, grid.Transform, $"C{i}", 1)).ToList();
        f.Host.RunFrame();
        var last = items[^1].ScreenRect;
        // With a single fixed row the last child's index is its column; otherwise children fill
        // row by row and the remainder gives the column.
        var lastCol = constraint == GridConstraint.FixedRowCount ? children - 1 : (children - 1) % cols;
        Assert.Equal(lastCol * 120, last.X, 3);
        // Cells repeat every 100 + 20 = 120. The first row's lower edge is at 500, so the last of
        // 4 rows is at 500 - 360 = 140.
        Assert.Equal(600 - 100 - (rows - 1) * 120, last.Y, 3);
    }

    [Fact]
    public void A_canvas_built_under_a_plain_object_fills_the_screen()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 7 });
        // Assigned inside the factory below, so it stays null until the template has been built.
        RectTransform? dim = null;
        // Built as a template, the canvas wakes only once it already sits under its holder.
        host.Templates.Register("Holder", () =>
        {
            var holder = new SceneObject("Holder");
            var canvas = UIFactory.Canvas("Boxes");
            canvas.Transform.SetParent(holder.Transform, false);
            dim = UIFactory.Image(canvas.Transform, "Dim", null, Color.White).RectTransform;
            dim.Stretch();
            return holder;
        });
        host.Templates.Instantiate("Holder");
        host.RunFrame();
        Assert.Equal(new Rect(0, 0, host.Screen.Width, host.Screen.Height), dim!.ScreenRect);
    }
}

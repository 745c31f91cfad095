/*
 * Builds one sample screen from the theme's widget kit and checks its geometry and behaviour on a
 * headless host. Build assembles the widgets, runs a few frames and returns the parts the tests
 * look at; each test then measures screen rectangles or switches a tab. The positions are fixed
 * numbers chosen to fit a panel of 1100 by 560, so a change to one widget's size may call for
 * moving its neighbours.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using QV.UI.Common;

namespace Game.Tests.Scenes;

/// <summary>
/// The theme's widget kit on a screen of its own: a titled panel with tabs, a grid of cards, a
/// scrolling list, a currency chip and a close button lie where they should without covering one
/// another, and the tabs light one at a time.
/// </summary>
public class WidgetKitTests
{
    /// <summary>
    /// The host comes back undisposed, and the calling test must release it. The card count is the
    /// only thing that varies; the list has twelve rows each time.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Screen, UIToggle[] Tabs, UIGridLayoutGroup Grid, UIScrollView List) Build(int cards)
    {
        var host = Hosts.Tables();
        var canvas = UIFactory.Canvas("Kit");
        var screen = QVKit.DimmedRoot("KitScreen", QVTheme.Dim);
        screen.Transform.SetParent(canvas.Transform, false);
        var (panel, inside) = QVKit.Panel(screen.Transform, new Vector2(1100, 560));
        QVKit.TitleBar(panel.Transform, 420, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk).Title.Text = "Heroes";
        QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));
        QVKit.CurrencyChip(screen.Transform, "Gold", UISkin.Circle, QVTheme.Gold, QVTheme.Gold, new Vector2(-20, -12), 220);
        var tabs = QVKit.TabRow(inside, "Tabs", ["All", "Knights", "Mages"], new Vector2(150, 52));
        // The tab row itself is not returned by TabRow, so it is reached as the parent of the
        // first tab.
        tabs[0].SceneObject.Transform.Parent!.SceneObject.RectTransform!.AnchoredPosition = new Vector2(0, -70);

        var left = UIFactory.Object("Left", inside);
        left.RectTransform!.Stretch(QVTheme.Space.Medium, QVTheme.Space.Medium, 420, 80);
        var grid = QVKit.Grid(left.Transform, "Cards", new Vector2(110, 140), 5);
        for (var i = 0; i < cards; i++) QVKit.Card(grid.Transform, "Card" + i, new Vector2(110, 140)).Caption.Text = "Hero " + i;

        var right = UIFactory.Object("Right", inside);
        right.RectTransform!.Stretch(700, QVTheme.Space.Medium, QVTheme.Space.Medium, 80);
        var list = QVKit.ScrollList(right.Transform, "Mail");
        for (var i = 0; i < 12; i++)
        {
            var row = UIFactory.Text(list.Content!, "Row" + i, "Letter " + i, QVTheme.Font.Label, QVTheme.Body);
            // Twelve rows of 48 ask for 576 in height, more than the whole panel's 560, so the
            // list is bound to overflow.
            row.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 48;
        }
        // The layout is worked out as frames run, so the rectangles are ready to measure only
        // after these.
        host.RunFrames(3);
        return (host, screen, tabs, grid, list);
    }

    /// <summary>
    /// One card leaves the grid nearly empty; ten fill two rows of five.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_kit_screen_keeps_its_widgets_apart_and_in_the_frame(int cards)
    {
        var (host, screen, _, grid, _) = Build(cards);
        using var _ = host;

        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(screen, w, h);
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
        // Cards run in rows of five, the theme's gap apart.
        var first = grid.Transform.GetChild(0).SceneObject.RectTransform!.ScreenRect;
        // Child 5 is the sixth card, the first of the second row, and exists only when there are
        // more than five.
        if (cards > 5)
        {
            var sixth = grid.Transform.GetChild(5).SceneObject.RectTransform!.ScreenRect;
            Assert.Equal(first.X, sixth.X, 0.5f);
            // Screen Y grows upwards, so the second row lies lower by one card height of 140 plus
            // the gap. The 0.5 is a tolerance for rounding.
            Assert.Equal(first.Y - 140 - QVTheme.Space.Small, sixth.Y, 0.5f);
        }
    }

    [Fact]
    public void The_tabs_light_one_at_a_time()
    {
        var (host, _, tabs, _, _) = Build(1);
        using var _ = host;
        Assert.Equal([true, false, false], tabs.Select(t => t.IsOn));
        // Only the third tab is set; the first must go out by itself, since the test never
        // switches it off.
        tabs[2].IsOn = true;
        host.RunFrame();
        Assert.Equal([false, false, true], tabs.Select(t => t.IsOn));
        // The visible check marks are compared as well as the states, because a tab could be on
        // without looking lit.
        Assert.Equal([false, false, true], tabs.Select(t => t.CheckMark!.ActiveSelf));
    }

    [Fact]
    public void A_long_list_scrolls_inside_its_own_box()
    {
        var (host, _, _, _, list) = Build(1);
        using var _ = host;
        var view = list.RectTransform.ScreenRect;
        Assert.True(list.Content!.Size.Y > view.Height, "twelve rows should overflow the list's box");
        // The mask on the viewport is what keeps the overflowing rows from being drawn outside the
        // box.
        Assert.True(list.Viewport!.SceneObject.GetComponent<UIMask>() != null, "the list is not masked");
    }
}

/*
 * Counts layout passes per canvas and logs hover events to show that quiet frames are skipped
 * without leaving anything stale. `Screen` builds a settled scene with two canvases; a theory
 * takes the pass counts, makes one named change, runs a frame and compares.
 * `UILayout.ForceRebuild` then serves as the reference: if a full layout moves nothing, the
 * incremental one was complete. The last two tests use a bare `UIFixture` and check that the hover
 * test and `Raycast` follow changes made while the pointer is still.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>Layout and the hover test skip frames in which nothing on the screen changed, and only those.</summary>
public class QuietScreenTests
{
    /// <summary>
    /// Holds a main canvas with a column of three children under a vertical group, and a second
    /// canvas that the tests leave alone. The counts are meaningful only because the constructor
    /// ends by running frames until the first layout is over.
    /// </summary>
    private sealed class Screen : IDisposable
    {
        public readonly UIFixture F = new();
        public readonly Canvas Other;
        public readonly RectTransform Column;
        public readonly UIText Label;
        public readonly UILayoutElement Tall;
        public readonly RectTransform Last;

        public Screen()
        {
            var col = F.Box("Column", 100, 100, 200, 400);
            Column = col.RectTransform;
            var group = col.SceneObject.AddComponent<UIVerticalLayoutGroup>();
            group.Spacing = 10;
            // The group takes child heights from their preferred heights, which is why the layout
            // elements below set `PreferredHeight` and why changing one must cause a new layout.
            group.ControlChildHeight = true;
            Label = UIFactory.Text(Column, "Label", "one line", 24, Color.White);
            Label.RectTransform.SizeDelta = new Vector2(200, 30);
            var tall = UIFactory.Image(Column, "Tall", null, Color.White);
            Tall = tall.SceneObject.AddComponent<UILayoutElement>();
            Tall.PreferredHeight = 50;
            Last = UIFactory.Image(Column, "Last", null, Color.White).RectTransform;
            Last.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 20;
            // A canvas of its own with one image, there to prove that a change on the main canvas
            // costs this one no pass.
            Other = UIFactory.Canvas("Other", 5);
            UIFactory.Image(Other.Transform, "Still", null, Color.White);
            F.Host.RunFrames(2);
        }

        public void Dispose() => F.Dispose();
    }

    public static TheoryData<string> Changes => new() { "text", "preferred height", "spacing", "child hidden", "child added", "child moved out", "order" };

    /// <summary>
    /// Makes exactly one change per name in `Changes`. The default branch handles "order", so a new
    /// name without its own case would silently test reordering instead.
    /// </summary>
    private static void Apply(Screen s, string change)
    {
        switch (change)
        {
            case "text": s.Label.Text = "a much longer text that wraps over several lines of the column"; break;
            case "preferred height": s.Tall.PreferredHeight = 120; break;
            case "spacing": s.Column.SceneObject.GetComponent<UIVerticalLayoutGroup>()!.Spacing = 30; break;
            case "child hidden": s.Tall.SceneObject.SetActive(false); break;
            case "child added": UIFactory.Image(s.Column, "New", null, Color.White).RectTransform.SizeDelta = new Vector2(10, 70); break;
            // The child leaves the column but stays on the main canvas, so one pass on that canvas
            // is still the expected cost.
            case "child moved out": s.Tall.Transform.SetParent(s.F.Canvas.Transform); break;
            default: s.Last.SetAsFirstSibling(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_changed_canvas_is_laid_out_and_it_is_current_after_its_frame(string change)
    {
        using var s = new Screen();
        var (main, other) = (s.F.Canvas.LayoutPasses, s.Other.LayoutPasses);
        s.F.Host.RunFrames(3);
        // Three frames without a change must leave both counts where they were.
        Assert.Equal((main, other), (s.F.Canvas.LayoutPasses, s.Other.LayoutPasses));

        Apply(s, change);
        s.F.Host.RunFrame();
        // Exactly one more pass: zero would mean the change was missed, two that the layout ran
        // again without need.
        Assert.Equal(main + 1, s.F.Canvas.LayoutPasses);
        Assert.Equal(other, s.Other.LayoutPasses);
        // A full layout now moves nothing: the skipped work had nothing to do.
        var placed = s.Column.Children.ToArray().Select(c => ((RectTransform)c).ScreenRect).ToArray();
        // `placed` was turned into an array before this call; a lazy query would be evaluated
        // after the rebuild and compare the new rectangles with themselves.
        UILayout.ForceRebuild(s.F.Canvas.RectTransform);
        Assert.Equal(placed, s.Column.Children.ToArray().Select(c => ((RectTransform)c).ScreenRect).ToArray());
    }

    /// <summary>
    /// The flag tells whether the change should cost the main canvas a layout pass. It is true
    /// where the column or one of its children really changes, and false for widgets directly on
    /// the canvas, which no group places.
    /// </summary>
    public static TheoryData<string, bool> Moves => new()
    {
        { "free widget moved", false },
        { "free text changed", false },
        { "column moved", true },
        { "child of the column moved", true },
        { "child of the column rotated", true },
        { "child of the column given its own rotation and scale", false },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_is_laid_out_only_where_a_group_places_it(string change, bool laidOut)
    {
        using var s = new Screen();
        var free = s.F.Box("Free", 600, 100, 100, 100).RectTransform;
        var note = UIFactory.Text(s.F.Canvas.Transform, "Note", "quiet", 24, Color.White);
        s.F.Host.RunFrames(2);
        var passes = s.F.Canvas.LayoutPasses;
        var placed = s.Last.ScreenRect;
        switch (change)
        {
            case "free widget moved": free.AnchoredPosition += new Vector2(40, 0); break;
            case "free text changed": note.Text = "a text long enough to wrap over several lines of its box"; break;
            // The only case in which `Last` ends up elsewhere: it rides 40 up with its parent, so
            // the expected rectangle is shifted too.
            case "column moved": s.Column.AnchoredPosition += new Vector2(0, 40); placed = placed with { Y = placed.Y + 40 }; break;
            // The group owns this position, so the 25 is undone by the pass and `placed` stays as
            // it was.
            case "child of the column moved": s.Last.AnchoredPosition += new Vector2(0, 25); break;
            // Assigning the present values costs no pass, whereas going to 15 and back to 0 does,
            // although both end with the same rotation.
            case "child of the column given its own rotation and scale": s.Last.LocalRotation = s.Last.LocalRotation; s.Last.LocalScale = s.Last.LocalScale; break;
            // Turned and back within the frame: a rotation set to what it was is no change at all.
            default: s.Last.LocalRotation = 15; s.Last.LocalRotation = 0; break;
        }
        s.F.Host.RunFrame();
        Assert.Equal(laidOut ? passes + 1 : passes, s.F.Canvas.LayoutPasses);
        // The group put its child back where it belongs, and a move outside any group needed nothing.
        Assert.Equal(placed, s.Last.ScreenRect);
        UILayout.ForceRebuild(s.F.Canvas.RectTransform);
        Assert.Equal(placed, s.Last.ScreenRect);
    }

    /// <summary>
    /// Replacing the font service can change the size of any text, so both canvases get one pass,
    /// even `Other`, which holds only an image.
    /// </summary>
    [Fact]
    public void New_text_metrics_lay_out_every_canvas()
    {
        using var s = new Screen();
        var (main, other) = (s.F.Canvas.LayoutPasses, s.Other.LayoutPasses);
        s.F.Host.Fonts = new ApproximateFontService();
        s.F.Host.RunFrame();
        Assert.Equal((main + 1, other + 1), (s.F.Canvas.LayoutPasses, s.Other.LayoutPasses));
    }

    public static TheoryData<string> Arrivals => new() { "moved", "shown", "covered" };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_widget_that_comes_under_a_still_pointer_receives_it(string how)
    {
        using var f = new UIFixture();
        var log = new List<string>();
        // Adds a box that logs its own enter and exit under its name. `Top` is created after `Low`
        // and so wins wherever both lie under the pointer.
        UIImage Watched(string name, float x)
        {
            var box = f.Box(name, x, 100, 100, 100);
            var t = box.SceneObject.AddComponent<UIEventTrigger>();
            t.Add(PointerEventKind.Enter, _ => log.Add(name + " enter"));
            t.Add(PointerEventKind.Exit, _ => log.Add(name + " exit"));
            return box;
        }
        Watched("Low", 100);
        // For "moved" the box starts at x = 500, away from the pointer at 150; in the other cases
        // it is already in place but hidden or not a raycast target.
        var top = Watched("Top", how == "moved" ? 500 : 100);
        if (how == "shown") top.SceneObject.SetActive(false);
        if (how == "covered") top.RaycastTarget = false;
        f.Input.PointerMove(new Vector2(150, 150));
        f.Host.RunFrames(3);
        Assert.Equal(["Low enter"], log);

        // The pointer rests; the widget on top arrives under it.
        switch (how)
        {
            case "moved": top.RectTransform.AnchoredPosition = new Vector2(100, 100); break;
            case "shown": top.SceneObject.SetActive(true); break;
            default: top.RaycastTarget = true; break;
        }
        f.Host.RunFrames(2);
        // The old widget's exit comes before the new one's enter, with no pointer input in
        // between.
        Assert.Equal(["Low enter", "Low exit", "Top enter"], log);
        Assert.Same(top.SceneObject, f.Pointer.Raycast(new Vector2(150, 150)));
    }

    /// <summary>
    /// The point (250, 150) lies in `Wide` (x 100 to 400) but outside the mask (100 to 200), so the
    /// hit falls through to `Low`. No frame is run after the later changes: `Raycast` itself must
    /// see the current mask.
    /// </summary>
    [Fact]
    public void A_mask_clips_the_pointer_where_it_is_now()
    {
        using var f = new UIFixture();
        var low = f.Box("Low", 0, 0, 600, 400);
        var mask = f.Box("Mask", 100, 100, 100, 100);
        mask.SceneObject.AddComponent<UIMask>();
        // Keeps the mask's own image out of the answers, leaving `Wide` and `Low` as the possible
        // hits.
        mask.RaycastTarget = false;
        var wide = f.Box("Wide", 100, 100, 300, 100, mask.Transform);
        f.Host.RunFrame();
        Assert.Same(low.SceneObject, f.Pointer.Raycast(new Vector2(250, 150)));

        // The mask widens over the point: nothing but its size changed.
        mask.RectTransform.SizeDelta = new Vector2(300, 100);
        Assert.Same(wide.SceneObject, f.Pointer.Raycast(new Vector2(250, 150)));
        // The mask now spans x 300 to 600 and takes its child along, so the point is free again.
        mask.RectTransform.AnchoredPosition = new Vector2(300, 100);
        Assert.Same(low.SceneObject, f.Pointer.Raycast(new Vector2(250, 150)));
    }
}

/*
 * Drives the immediate-mode interface through a headless host: buttons, groups, windows, the
 * pointer test and unbalanced groups. Each test takes a host and a Panel from Make, assigns
 * Panel.Declare, feeds pointer input and runs frames, during which OnGui calls the delegate.
 * Results are read from captured variables, from the recorded Ops (y down) or from the host's draw
 * commands (y up). Input points go through Screen, which flips y against a height of 720.
 */
using System.Numerics;

namespace Engine.Tests.Gui;

public class ImmediateGuiTests
{
    // A scriptable interface: what it declares each frame is up to the test.
    private sealed class Panel : Component, IImmediateGui
    {
        /// <summary>
        /// Does nothing until a test assigns it; it can be swapped between frames to declare a
        /// different interface on the same panel.
        /// </summary>
        public Action<ImmediateGui> Declare = _ => { };
        public void OnGui(ImmediateGui gui) => Declare(gui);
    }

    private static (HeadlessHost Host, Panel Panel) Make()
    {
        var host = new HeadlessHost();
        ImmediateGui.Of(host);
        return (host, new SceneObject("panel").AddComponent<Panel>());
    }

    // Interface points are from the top-left, y down; the input's are from the bottom-left.
    private static Vector2 Screen(float x, float y) => new(x, 720 - y);

    [Fact]
    public void A_button_clicks_on_release_over_it_after_a_press_on_it_and_only_then()
    {
        var (host, panel) = Make();
        // The test owns the host that Make created, and this disposes it when the method ends.
        using var _ = host;
        var clicks = 0;
        panel.Declare = gui =>
        {
            gui.BeginGroup(new Rect(100, 100, 300, 200));
            if (gui.Button(new Rect(10, 10, 100, 40), "Go")) clicks++;
            gui.EndGroup();
        };
        // The group's origin (100, 100) plus the button's (10, 10) puts the button over x 110 to
        // 210 and y 110 to 150, so (150, 130) is on it.
        host.Input.Tap(Screen(150, 130));
        host.RunFrames(3);
        Assert.Equal(1, clicks);

        // Pressed beside it and released on it; pressed on it and released beside it.
        host.Input.PointerDown(Screen(50, 50));
        // A frame runs after each pointer step, so press, move and release are seen one at a time
        // and not merged into one update.
        host.RunFrame();
        host.Input.PointerMove(Screen(150, 130));
        host.RunFrame();
        host.Input.PointerUp(Screen(150, 130));
        host.RunFrames(2);
        host.Input.PointerDown(Screen(150, 130));
        host.RunFrame();
        host.Input.PointerMove(Screen(300, 300));
        host.RunFrame();
        host.Input.PointerUp(Screen(300, 300));
        host.RunFrames(2);
        Assert.Equal(1, clicks);

        // Outside the group the button is clipped away, so a tap there is no click.
        panel.Declare = gui =>
        {
            // The group ends at x = 150 while the button spans 160 to 260, so the tap at (200,
            // 120) is within the button's rectangle but outside the clip.
            gui.BeginGroup(new Rect(100, 100, 50, 50));
            if (gui.Button(new Rect(60, 0, 100, 40), "Go")) clicks++;
            gui.EndGroup();
        };
        host.Input.Tap(Screen(200, 120));
        host.RunFrames(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Groups_move_what_they_hold_and_drawing_lands_upside_up_on_the_screen()
    {
        var (host, panel) = Make();
        using var _ = host;
        panel.Declare = gui =>
        {
            gui.BeginGroup(new Rect(100, 50, 300, 250));
            gui.Box(new Rect(0, 0, 300, 250));
            gui.Label(new Rect(15, 10, 270, 60), "Hello");
            gui.EndGroup();
        };
        host.RunFrame();
        var ops = ImmediateGui.Of(host).Ops;
        Assert.Equal(new Rect(100, 50, 300, 250), ops.First(o => o.Kind == GuiOpKind.Box).Rect);
        // The label's position is relative to the group: 100 + 15 = 115 and 50 + 10 = 60.
        Assert.Equal(new Rect(115, 60, 270, 60), ops.First(o => o.Kind == GuiOpKind.Text).Rect);
        var clip = host.Draw.Commands.ToArray().First(c => c.Kind == DrawKind.PushClip).Clip;
        // Draw commands measure y from the bottom, so the clip's lower edge is 720 - (50 + 250) =
        // 420.
        Assert.Equal(new Rect(100, 720 - 300, 300, 250), clip);
        var text = host.Draw.Commands.ToArray().Last(c => c.Kind == DrawKind.Text);
        Assert.Equal("Hello", text.Text);
        // The label spans y 60 to 130 from the top, which is 590 to 660 from the bottom; text
        // placed without the flip would fall far below this range.
        Assert.InRange(text.P0.Y, 600, 660);
        Assert.True(ImmediateGui.Of(host).Ops.Count > 0);
    }

    [Fact]
    public void A_window_dragged_by_its_title_bar_comes_back_where_it_was_dropped()
    {
        var (host, panel) = Make();
        using var _ = host;
        var rect = new Rect(200, 200, 150, 150);
        // The caller keeps the window's position: each frame passes in the rectangle returned by
        // the last call, so dropping the result would lose the drag.
        panel.Declare = gui => rect = gui.Window(0, rect, _ => gui.Label(new Rect(6, 24, 100, 20), "Sword"), "Inventory");
        host.RunFrame();
        host.Input.PointerDown(Screen(220, 210));
        host.RunFrame();
        host.Input.PointerMove(Screen(320, 260));
        host.RunFrame();
        host.Input.PointerUp(Screen(320, 260));
        host.RunFrames(2);
        // The pointer moved by (100, 50), and the window's corner follows from (200, 200) to (300,
        // 250) with its size unchanged.
        Assert.Equal(new Rect(300, 250, 150, 150), rect);
        Assert.Equal(new Rect(306, 274, 100, 20), ImmediateGui.Of(host).Ops.Last(o => o.Text == "Sword").Rect);

        // A press inside the window but below the title bar moves nothing.
        host.Input.PointerDown(Screen(350, 350));
        host.RunFrame();
        host.Input.PointerMove(Screen(500, 500));
        host.RunFrame();
        host.Input.PointerUp(Screen(500, 500));
        host.RunFrames(2);
        Assert.Equal(new Rect(300, 250, 150, 150), rect);
    }

    [Fact]
    public void The_pointer_counts_as_over_the_interface_inside_last_frames_boxes_and_buttons()
    {
        var (host, panel) = Make();
        using var _ = host;
        panel.Declare = gui => gui.Box(new Rect(0, 0, 100, 100));
        host.Input.PointerMove(Screen(50, 50));
        // The answer rests on boxes declared in the previous frame, so one frame has to declare
        // the box before another can find the pointer over it.
        host.RunFrames(2);
        Assert.True(ImmediateGui.Of(host).PointerOverGui);
        host.Input.PointerMove(Screen(150, 50));
        host.RunFrame();
        Assert.False(ImmediateGui.Of(host).PointerOverGui);
    }

    [Fact]
    public void A_group_left_open_is_an_error()
    {
        var (host, panel) = Make();
        using var _ = host;
        panel.Declare = gui => gui.BeginGroup(new Rect(0, 0, 10, 10));
        Assert.Throws<InvalidOperationException>(() => host.RunFrame());
        // The opposite imbalance, an end without a begin, must throw as well.
        panel.Declare = gui => gui.EndGroup();
        Assert.Throws<InvalidOperationException>(() => host.RunFrame());
    }
}

/*
 * Checks draw order, line drawing, circle casts and the screen overlay on a headless host. The
 * drawing tests place a camera, run a frame and read the host's draw commands, whose order is the
 * order of drawing and whose corners are in pixels of a 1280 by 720 screen. The cast test queries
 * the physics directly, with no frame run first.
 */
using System.Numerics;

namespace Engine.Tests.World;

public class LinesLayersAndCastsTests
{
    private static Camera2D Camera()
    {
        var cam = new SceneObject("cam").AddComponent<Camera2D>();
        // Half-height 3.6 makes the view 7.2 units tall, and 720 / 7.2 = 100. The world origin
        // lands at pixel (640, 360).
        cam.OrthographicSize = 3.6f; // 100 pixels a unit
        return cam;
    }

    [Fact]
    public void Sorting_layers_added_at_the_bottom_draw_under_default_and_those_on_top_over_it()
    {
        using var host = new HeadlessHost();
        Camera();
        var layers = SortingLayers.Of(host);
        Assert.Equal(1, layers.Add("UI"));
        Assert.Equal(-1, layers.AddBottom("Background"));
        // Adding a name again returns its existing position instead of making a second layer.
        Assert.Equal(1, layers.Add("UI"));
        // The orders run against the layers on purpose: red has the lowest order and blue the
        // highest, so the expected result only comes out if the layer is compared before the
        // order.
        Box(Color.Red, "UI", order: -50);
        Box(Color.Green, "Default", order: 0);
        Box(Color.Blue, "Background", order: 50);
        host.RunFrame();
        var colours = host.Draw.Commands.ToArray().Select(c => c.Color).ToList();
        Assert.Equal([Color.Blue, Color.Green, Color.Red], colours);
        Assert.Equal(["Background", "Default", "UI"], layers.Names);
        Assert.Throws<KeyNotFoundException>(() => Box(Color.White, "Foreground", 0));
    }

    /// <summary>
    /// Throws KeyNotFoundException when the layer has not been added, which the test above relies
    /// on.
    /// </summary>
    private static void Box(Color c, string layer, int order)
    {
        var b = new SceneObject("box").AddComponent<BoxRenderer>();
        b.Color = c;
        b.SortingLayerName = layer;
        b.SortingOrder = order;
    }

    [Fact]
    public void A_line_draws_one_segment_between_each_pair_of_points_at_its_width_in_pixels()
    {
        using var host = new HeadlessHost();
        Camera();
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.Width = 0.1f;
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0)]);
        host.RunFrame();
        var quads = host.Draw.Commands.ToArray();
        Assert.Equal(2, quads.Length);
        // P0 and P3 are the two corners at a segment's start, P1 and P2 those at its end. Their
        // distance is the width, 0.1 * 100 = 10 pixels, and their midpoint is the line's point
        // itself.
        Assert.Equal(10f, Vector2.Distance(quads[0].P0, quads[0].P3), 3);
        Assert.Equal(new Vector2(640, 360), (quads[0].P0 + quads[0].P3) / 2);
        Assert.Equal(new Vector2(740, 460), (quads[1].P1 + quads[1].P2) / 2);

        // The points now count from the object's position, so the first one moves from x = 640 to
        // 640 - 100 = 540.
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(-1, 0, 0);
        line.PositionCount = 2;
        host.RunFrame();
        Assert.Equal(new Vector2(540, 360), (host.Draw.Commands[0].P0 + host.Draw.Commands[0].P3) / 2);
    }

    [Fact]
    public void A_circle_cast_stops_where_the_swept_circle_first_touches()
    {
        using var host = new HeadlessHost();
        var near = new SceneObject("near");
        near.Transform.Position = new Vector3(5, 0, 0);
        near.AddComponent<CircleCollider2D>().Radius = 1f;
        var wall = new SceneObject("wall");
        wall.Transform.Position = new Vector3(10, 0.8f, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 4);
        var physics = Physics2D.Of(host);

        var hit = physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX);
        Assert.Same(near.GetComponent<CircleCollider2D>(), hit.Collider);
        // The circles touch when their centres are 1 + 0.5 = 1.5 apart, so the cast stops at 5 -
        // 1.5 = 3.5. The hit point lies on the collider's edge at x = 4, not at the cast circle's
        // centre.
        Assert.Equal(3.5f, hit.Distance, 2);
        Assert.Equal(new Vector2(4, 0), hit.Point, new ToleranceComparer(0.02f));
        Assert.Equal(-Vector2.UnitX, hit.Normal, new ToleranceComparer(0.02f));

        // Passing beside the circle, the wall is met: the ray alone would miss nothing more.
        var side = physics.CircleCast(new Vector2(0, 1.8f), 0.5f, Vector2.UnitX);
        // At y = 1.8 the path clears the near circle, which needs a gap under 1.5. The wall's left
        // face is at 10 - 0.5 = 9.5, so the cast circle's centre stops at 9; that is also why a
        // limit of 8 finds nothing.
        Assert.Equal("wall", side.Collider?.Name);
        Assert.Equal(9f, side.Distance, 2);
        Assert.False(physics.CircleCast(new Vector2(0, 1.8f), 0.5f, Vector2.UnitX, 8f).Hit);
        // A cast that starts inside a collider reports it at distance 0.
        Assert.Equal(0f, physics.CircleCast(new Vector2(5, 0), 0.5f, Vector2.UnitY).Distance);
        Assert.Throws<ArgumentOutOfRangeException>(() => physics.CircleCast(Vector2.Zero, 0f, Vector2.UnitX));
    }

    [Fact]
    public void The_screen_overlay_covers_everything_in_the_frame_it_is_asked_for_only()
    {
        using var host = new HeadlessHost();
        Camera();
        new SceneObject("box").AddComponent<BoxRenderer>();
        var overlay = ScreenOverlay.Of(host);
        var probe = new SceneObject("asker").AddComponent<Asker>();
        probe.Overlay = overlay;
        host.RunFrame();
        var last = host.Draw.Commands[^1];
        Assert.Equal(new Color(0, 0, 0, 0.5f), last.Color);
        Assert.Equal(new Vector2(0, 0), last.P0);
        Assert.Equal(new Vector2(1280, 720), last.P2);
        // With no new request the box is the last thing drawn again, which shows that a fill does
        // not carry over to the next frame.
        probe.Enabled = false;
        host.RunFrame();
        Assert.Equal(Color.White, host.Draw.Commands[^1].Color);
    }

    /// <summary>
    /// Asks for the fill in each Update while enabled. Overlay must be set before the first frame
    /// runs.
    /// </summary>
    private sealed class Asker : Component
    {
        public ScreenOverlay Overlay = null!;
        protected override void Update() => Overlay.Fill(new Color(0, 0, 0, 0.5f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}

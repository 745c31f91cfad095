/*
 * Covers the aiming guide: how its path is cast and reflected off walls, how dots travel along it,
 * and how the arrow picture is turned, tinted and stretched. Tests that need the component use
 * Scene, which hangs a guide and a dot parent under an arrow object and lets the host's frames
 * rebuild the path. The others call QVUIArrowPath.Build directly with a scripted cast, so each hit
 * is exact and no physics is involved.
 */
using System.Numerics;
using Engine;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Pieces;

public sealed class AimingGuideTests
{
    private const string DotTemplate = "Test/GuideDot";

    private sealed class Scene : IDisposable
    {
        /// <summary>
        /// At 0.25 seconds a frame, four frames make exactly one second, which keeps the expected
        /// dot distances round.
        /// </summary>
        public readonly HeadlessHost Host = new(frameTime: 0.25f);
        public readonly QVUIArrow Arrow;
        public readonly Transform Guide;

        public Scene(Vector3 guideAt, float guideRotation, float radius)
        {
            Host.Templates.Register(DotTemplate, () => new SceneObject("dot"));
            var root = new SceneObject("arrow");
            Guide = new SceneObject("guide").Transform;
            Guide.SetParent(root.Transform);
            Guide.Position = guideAt;
            Guide.Rotation = guideRotation;
            var dots = new SceneObject("dots").Transform;
            dots.SetParent(Guide);
            // The fields are filled before the component is attached, so they are already in place
            // when it wakes.
            Arrow = root.AddComponent(new QVUIArrow { m_DotTemplate = DotTemplate, m_Guide = Guide, m_DotParent = dots, m_Radius = radius });
        }

        /// <summary>
        /// The size is the full extent around the centre: a wall of width 1 centred at x = 4 spans
        /// 3.5 to 4.5.
        /// </summary>
        public void Wall(Vector2 centre, Vector2 size, string layer = QVUIArrow.WallLayerName)
        {
            var wall = new SceneObject("wall") { Layer = LayerMask.NameToLayer(layer) };
            wall.Transform.Position = new Vector3(centre, 0);
            wall.AddComponent<BoxCollider2D>().Size = size;
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Compares by the distance between the points, with room for 0.002 of rounding from rotations
    /// and casts.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 2e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void With_no_wall_in_reach_the_path_is_one_straight_run_and_the_dots_flow_and_wrap()
    {
        using var s = new Scene(new Vector3(1, 2, 0), 90f, 0.3f);
        // Something in the way that is not a guide wall is ignored.
        s.Wall(new Vector2(1, 4), new Vector2(4, 1), "Default");
        s.Host.RunFrames(4);

        var path = s.Arrow.Path;
        Assert.Equal([QVUIArrow.PathLength], path.m_Lengths);
        Near(new Vector2(1, 2), path.m_Starts[0]);
        Near(Vector2.UnitY, path.m_Directions[0]);
        Assert.Equal(QVUIArrow.DotCount, s.Arrow.m_DotItems.Count(d => d != null));
        // One unit in a second: the first dot has moved 1, the last has gone past 7 and come round.
        Assert.Equal(1f, s.Arrow.m_DotItems[0].m_Distance, 4);
        // The last dot ends at 0.75 on a path of length 7, so it set out from 6.75: 6.75 + 1 =
        // 7.75, less 7. From the guide at (1, 2) pointing up, that puts it at (1, 2.75).
        Assert.Equal(0.75f, s.Arrow.m_DotItems[^1].m_Distance, 4);
        Near(new Vector2(1, 2.75f), Flat(s.Arrow.m_Dots[^1].Transform.Position));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void A_wall_at_3_bounces_the_rest_back_from_one_radius_off_the_wall(float radius)
    {
        using var s = new Scene(Vector3.Zero, 0f, radius);
        // The near face lies at 3 + radius, so the circle's centre stops at x = 3 whatever the
        // radius. With 0.5 the wall is centred at 4 and its face is at 3.5. Of the length of 7, 3
        // is spent on the way out and 4 is left for the way back.
        s.Wall(new Vector2(3 + radius + 0.5f, 0), new Vector2(1, 10));
        s.Host.RunFrame();

        var path = s.Arrow.Path;
        Assert.Equal(2, path.Count);
        Assert.Equal(3f, path.m_Lengths[0], 2);
        Assert.Equal(4f, path.m_Lengths[1], 2);
        Near(new Vector2(3, 0), path.m_Starts[1]);
        Near(-Vector2.UnitX, path.m_Directions[1]);
    }

    [Fact]
    public void A_hit_that_spends_the_whole_length_leaves_the_rest_to_that_segment()
    {
        using var host = new HeadlessHost();
        var path = new QVUIArrowPath();
        var calls = 0;
        // Two facing walls: 3 to the first, then exactly the remaining 4 to the second.
        RaycastHit2D Cast(Vector2 origin, float radius, Vector2 dir, float distance) => calls++ switch
        {
            0 => Hit(new Vector2(3.5f, 0), -Vector2.UnitX, 3),
            1 => Hit(new Vector2(-1.5f, 0), Vector2.UnitX, distance),
            _ => default,
        };
        path.Build(Vector2.Zero, Vector2.UnitX, 0.5f, 7f, Cast);

        Assert.Equal(2, calls);
        Assert.Equal([3f, 4f], path.m_Lengths);
        Assert.Equal(2, path.m_Starts.Count);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(2f, 2f, 0f)]
    [InlineData(3f, 3f, 0f)]
    [InlineData(5f, 1f, 0f)]
    [InlineData(7f, -1f, 0f)]
    public void Positions_along_a_bounced_path_stay_on_it_up_to_both_ends(float distance, float x, float y)
    {
        using var host = new HeadlessHost();
        var path = new QVUIArrowPath();
        var first = true;
        path.Build(Vector2.Zero, Vector2.UnitX, 0.5f, 7f, (_, _, _, _) =>
        {
            // Only the first cast hits, so the path runs 3 out and 4 back. Distance 5 is then 3
            // out and 2 back, at x = 1, and the far end at 7 lies at 3 - 4 = -1.
            if (!first) return default;
            first = false;
            return Hit(new Vector2(3.5f, 0), -Vector2.UnitX, 3);
        });
        Near(new Vector2(x, y), path.GetPositionFromDistance(distance));
    }

    [Fact]
    public void The_arrow_turns_tints_springs_back_and_is_left_white_with_its_guide_shown()
    {
        using var s = new Scene(Vector3.Zero, 0f, 0.2f);
        var arrow = new SceneObject("arrow picture");
        var picture = arrow.AddComponent<SpriteRenderer>();
        s.Arrow.m_Arrow = arrow.Transform;
        s.Arrow.m_ArrowImage = picture;
        s.Host.RunFrame();

        s.Arrow.LookAtGuide(new Vector2(0, -2), 0.4f);
        s.Arrow.LookAtArrow(new Vector2(-3, 0));
        s.Arrow.SetArrowColor(1, 0, 0, 1);
        s.Arrow.ExactShot(0.5f);
        // The stretch is read before any frame runs, because it has to show at once. The three
        // frames that follow add up to 0.75 seconds, by which time the scale must be back to one.
        Assert.Equal(QVUIArrow.ExactShotStretch, arrow.Transform.LocalScale.X, 3);
        s.Arrow.EnableGuide(false);
        s.Host.RunFrames(3);

        Assert.Equal(0.4f, s.Arrow.m_Radius);
        Near(-Vector2.UnitY, s.Arrow.Path.m_Directions[0]);
        Near(-Vector2.UnitX, Flat(arrow.Transform.Right));
        Assert.Equal(Vector3.One, arrow.Transform.LocalScale);
        Assert.Equal(new Color(1, 0, 0, 1), picture.Color);

        // Disabling the component is what resets the tint and shows the guide again; until here
        // the picture is still red and the guide was switched off by EnableGuide.
        s.Arrow.Enabled = false;
        Assert.Equal(Color.White, picture.Color);
        Assert.True(s.Guide.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The point lies on the wall, while the distance is how far the circle's centre has travelled.
    /// With radius 0.5 a point at x = 3.5 therefore goes with a distance of 3.
    /// </summary>
    private static RaycastHit2D Hit(Vector2 point, Vector2 normal, float distance)
        => new(new SceneObject("hit").AddComponent<BoxCollider2D>(), point, normal, distance);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

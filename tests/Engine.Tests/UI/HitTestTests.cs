/*
 * Tests which widget the pointer finds, how widget bounds behave under rotation and scale, and how
 * a non-interactable group treats taps. Each test builds widgets in a UIFixture, runs frames so
 * that their state takes effect, then asks the pointer or the RectTransform. Box and button
 * coordinates are x, y, width and height.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// LaterSiblingOnTop leaves the two boxes as built and HigherCanvasWins adds a third; each
    /// other case takes Top out of reach by a different means, so Bottom must answer.
    /// </summary>
    public enum Setup { LaterSiblingOnTop, HiddenTop, NotBlockingTop, GroupNotBlocking, HigherCanvasWins, ChildOfHiddenParent, ClippedByMask, DisabledGraphic }

    [Theory]
    [InlineData(Setup.LaterSiblingOnTop, "Top")]
    [InlineData(Setup.HiddenTop, "Bottom")]
    [InlineData(Setup.NotBlockingTop, "Bottom")]
    [InlineData(Setup.GroupNotBlocking, "Bottom")]
    [InlineData(Setup.HigherCanvasWins, "Over")]
    [InlineData(Setup.ChildOfHiddenParent, "Bottom")]
    [InlineData(Setup.ClippedByMask, "Bottom")]
    [InlineData(Setup.DisabledGraphic, "Bottom")]
    public void ThePointerHitsTheTopmostVisibleBlockingWidget(Setup setup, string expected)
    {
        using var f = new UIFixture();
        // Bottom spans 100 to 300 and Top 150 to 250 on both axes, so the pointer at (200, 200) is
        // over both.
        f.Box("Bottom", 100, 100, 200, 200);
        var top = f.Box("Top", 150, 150, 100, 100);
        switch (setup)
        {
            case Setup.HiddenTop: top.SceneObject.SetActive(false); break;
            case Setup.NotBlockingTop: top.RaycastTarget = false; break;
            case Setup.DisabledGraphic: top.Enabled = false; break;
            case Setup.GroupNotBlocking: top.SceneObject.AddComponent<UICanvasGroup>().BlocksRaycasts = false; break;
            case Setup.HigherCanvasWins:
            {
                // Made later but sorted under: the first canvas is moved above it.
                var under = UIFactory.Canvas("Under", -5);
                var over = f.Box("Over", 150, 150, 100, 100, under.Transform);
                over.SceneObject.Name = "Over";
                // The orders end at -10 for the fixture's canvas and 10 for the one named Under.
                // Over sits on the latter and therefore wins.
                f.Canvas.SortingOrder = -10;
                under.SortingOrder = 10;
                break;
            }
            case Setup.ChildOfHiddenParent:
            {
                // The parent covers just 0 to 50 and is no raycast target, so it cannot affect the
                // result except by being inactive above Top.
                var parent = f.Box("Parent", 0, 0, 50, 50);
                parent.RaycastTarget = false;
                top.Transform.SetParent(parent.Transform, true);
                parent.SceneObject.SetActive(false);
                break;
            }
            case Setup.ClippedByMask:
            {
                // The mask ends at 160, so the pointer at 200 falls in the part of Top that is
                // clipped away.
                var mask = f.Box("Mask", 0, 0, 160, 160);
                mask.RaycastTarget = false;
                mask.SceneObject.AddComponent<UIMask>();
                top.Transform.SetParent(mask.Transform, true);
                break;
            }
        }
        f.Host.RunFrame();
        // A raycast that finds nothing gives null here, which fails against the expected name.
        Assert.Equal(expected, f.Pointer.Raycast(new Vector2(200, 200))?.Name);
    }

    // Widgets far from the pointer are answered from their screen bounds: that shortcut must never
    // disagree with the exact test through the inverse, right at the edges of turned and stretched widgets too.
    [Theory]
    [InlineData(0f, 1f, 1f, 1f)]
    [InlineData(30f, 1.5f, 0.5f, 1f)]
    [InlineData(-75f, 0.2f, 3f, 2f)]
    [InlineData(180f, 1f, 1f, 0.5f)]
    [InlineData(45f, 1f, 0.01f, 1f)]
    [InlineData(10f, 0f, 1f, 1f)]
    public void AWidgetContainsExactlyThePointsItsInverseMapsIntoItsRectangle(float degrees, float sx, float sy, float parentScale)
    {
        using var f = new UIFixture();
        var parent = f.Box("Parent", 300, 200, 400, 300);
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        // The parent is turned and scaled too, so the box's matrix combines both levels.
        parent.Transform.LocalRotation = 12f;
        var box = f.Box("Box", 450, 300, 120, 80, parent.Transform);
        box.Transform.LocalRotation = degrees;
        box.Transform.LocalScale = new Vector3(sx, sy, 1);
        f.Host.RunFrame();
        var rt = box.RectTransform;
        var m = rt.LocalToWorld;
        // With sx = 0 the matrix has no inverse. Identity stands in, so the point is tested
        // untransformed against Rect, and Contains has to agree with that as well.
        var inverse = Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
        bool Exact(Vector2 p)
        {
            var local = Vector3.Transform(new Vector3(p, 0), inverse);
            return rt.Rect.Contains(new Vector2(local.X, local.Y));
        }
        // Points on a grid over and around the widget, and next to each corner along both edges.
        var checkedInside = 0;
        var r = rt.Rect;
        Span<Vector2> corners = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)];
        var points = new List<Vector2>();
        for (var x = -100; x <= 1380; x += 7)
            for (var y = -100; y <= 820; y += 7)
                points.Add(new Vector2(x, y));
        // Offsets are added in local space and then sent through the matrix, so the points stay
        // close to the edges whatever the rotation. Four corners with 5 by 3 offsets give 60
        // points.
        foreach (var c in corners)
            foreach (var d in new[] { -0.02f, -0.001f, 0f, 0.001f, 0.02f })
                foreach (var e in new[] { -0.02f, 0f, 0.02f })
                {
                    var w = Vector3.Transform(new Vector3(c.X + d, c.Y + e, 0), m);
                    points.Add(new Vector2(w.X, w.Y));
                }
        foreach (var p in points)
        {
            var exact = Exact(p);
            if (exact) checkedInside++;
            // The two answers must be equal, so a point wrongly accepted fails just like one
            // wrongly refused.
            Assert.True(exact == rt.Contains(p), $"{p}: exact {exact}");
        }
        // Guards against a run in which no point was inside and the comparison proved little; the
        // zero-width case is exempt.
        Assert.True(sx == 0 || checkedInside > 0);
    }

    [Fact]
    public void AGroupThatIsNotInteractableStillBlocksButItsButtonsDoNotClick()
    {
        using var f = new UIFixture();
        // Under, Panel and Button all lie beneath the tap at (200, 200), with Button topmost as
        // the panel's child.
        var under = f.Button("Under", 0, 0, 400, 400);
        var panel = f.Box("Panel", 100, 100, 200, 200);
        var button = f.Button("Button", 150, 150, 100, 100, panel.RectTransform);
        // The group is on the panel but governs the button below it in the hierarchy.
        panel.SceneObject.AddComponent<UICanvasGroup>().Interactable = false;
        var clicks = new List<string>();
        under.OnClick.AddListener(() => clicks.Add("under"));
        button.OnClick.AddListener(() => clicks.Add("button"));
        f.Tap(200, 200);
        // Button ignores the tap because of its group, and Under gets nothing because the pointer
        // is still stopped above it.
        Assert.Empty(clicks);
        Assert.Equal("Button", f.Pointer.Raycast(new Vector2(200, 200))?.Name);
    }
}

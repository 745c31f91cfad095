using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class HitTestTests
{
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
                f.Canvas.SortingOrder = -10;
                under.SortingOrder = 10;
                break;
            }
            case Setup.ChildOfHiddenParent:
            {
                var parent = f.Box("Parent", 0, 0, 50, 50);
                parent.RaycastTarget = false;
                top.Transform.SetParent(parent.Transform, true);
                parent.SceneObject.SetActive(false);
                break;
            }
            case Setup.ClippedByMask:
            {
                var mask = f.Box("Mask", 0, 0, 160, 160);
                mask.RaycastTarget = false;
                mask.SceneObject.AddComponent<UIMask>();
                top.Transform.SetParent(mask.Transform, true);
                break;
            }
        }
        f.Host.RunFrame();
        Assert.Equal(expected, f.Pointer.Raycast(new Vector2(200, 200))?.Name);
    }

    [Fact]
    public void AGroupThatIsNotInteractableStillBlocksButItsButtonsDoNotClick()
    {
        using var f = new UIFixture();
        var under = f.Button("Under", 0, 0, 400, 400);
        var panel = f.Box("Panel", 100, 100, 200, 200);
        var button = f.Button("Button", 150, 150, 100, 100, panel.RectTransform);
        panel.SceneObject.AddComponent<UICanvasGroup>().Interactable = false;
        var clicks = new List<string>();
        under.OnClick.AddListener(() => clicks.Add("under"));
        button.OnClick.AddListener(() => clicks.Add("button"));
        f.Tap(200, 200);
        Assert.Empty(clicks);
        Assert.Equal("Button", f.Pointer.Raycast(new Vector2(200, 200))?.Name);
    }
}

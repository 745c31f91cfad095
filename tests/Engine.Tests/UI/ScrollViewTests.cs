/*
 * Drags, wheels and positions a list of ten rows and checks where its content comes to rest.
 * `List` builds the view and lays it out; a test then sends input and reads
 * `Content.AnchoredPosition.Y`, which is 0 at the top and grows as the list scrolls down. The
 * farthest position is 1072 - 300 = 772, where `VerticalNormalizedPosition` has gone from 1 to 0.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 400 × 300 list at the screen's centre holding ten rows of 100 (1072 high with spacing).</summary>
    private static UIScrollView List(UIFixture f, ScrollMovement movement)
    {
        var sv = UIFactory.ScrollView(f.Canvas.Transform, "List");
        UIFactory.Place(sv, new Vector2(0.5f), Vector2.Zero, new Vector2(400, 300));
        sv.MovementType = movement;
        for (var i = 0; i < 10; i++)
        {
            var row = UIFactory.Button(sv.Content!, $"Row{i}", $"{i}", Color.White);
            row.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 100;
        }
        // Rows get their places in a frame, so one must run before a test can press a row or rely
        // on the content's height.
        f.Host.RunFrame();
        return sv;
    }

    [Fact]
    public void DraggingARowScrollsTheListAndClicksNothing()
    {
        using var f = new UIFixture();
        var sv = List(f, ScrollMovement.Elastic);
        var clicks = 0;
        sv.Content!.GetChild(0).SceneObject.GetComponent<UIButton>()!.OnClick.AddListener(() => clicks++);
        Assert.Equal(1f, sv.VerticalNormalizedPosition, 3);
        // The view covers y 210 to 510, so 460 is on the first row, whose clicks are counted. The
        // pointer stays down so that the 200 can be read before any coasting.
        f.Drag(new Vector2(640, 460), new Vector2(640, 660), steps: 4, release: false);
        Assert.Equal(200, sv.Content.AnchoredPosition.Y, 2);
        f.Input.PointerUp(new Vector2(640, 660));
        f.Host.RunFor(3f);
        Assert.Equal(0, clicks);
        // It coasts on after the release, and stops inside its ends.
        Assert.InRange(sv.Content.AnchoredPosition.Y, 260f, 772.01f);
        Assert.Equal(Vector2.Zero, sv.Velocity);
    }

    [Fact]
    public void ClampedContentNeverPassesItsEnds()
    {
        using var f = new UIFixture();
        var sv = List(f, ScrollMovement.Clamped);
        // Pulls down at the top, where there is nothing to reveal, so the content must stay at 0.
        f.Drag(new Vector2(640, 400), new Vector2(640, 100), steps: 3);
        Assert.Equal(0f, sv.Content!.AnchoredPosition.Y, 3);
        // Two drags of 400 ask for 800, more than the 772 available, so the second one has to hit
        // the end.
        f.Drag(new Vector2(640, 300), new Vector2(640, 700), steps: 3);
        f.Drag(new Vector2(640, 300), new Vector2(640, 700), steps: 3);
        f.Host.RunFor(2f);
        Assert.Equal(1072 - 300, sv.Content.AnchoredPosition.Y, 1);
        Assert.Equal(0f, sv.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void AnElasticEndStretchesLessThanThePointerAndSpringsBack()
    {
        using var f = new UIFixture();
        var sv = List(f, ScrollMovement.Elastic);
        f.Drag(new Vector2(640, 460), new Vector2(640, 260), steps: 4, release: false);
        var stretched = sv.Content!.AnchoredPosition.Y;
        // The pointer went 200 past the top; the content has to follow, but by less than that.
        Assert.InRange(stretched, -199f, -1f);
        f.Input.PointerUp(new Vector2(640, 260));
        f.Host.RunFor(1f);
        Assert.Equal(0f, sv.Content.AnchoredPosition.Y, 1);
        Assert.Equal(Vector2.Zero, sv.Velocity);
    }

    [Fact]
    public void WheelAndNormalisedPositionMoveTheContent()
    {
        using var f = new UIFixture();
        var sv = List(f, ScrollMovement.Elastic);
        var seen = new List<float>();
        sv.OnValueChanged.AddListener(v => seen.Add(v.Y));
        // The wheel acts on what is under the pointer, so it is first moved over the list.
        f.Input.PointerMove(new Vector2(640, 360));
        f.Input.Scroll(-2);
        f.Host.RunFrames(2);
        Assert.Equal(2 * sv.ScrollSensitivity, sv.Content!.AnchoredPosition.Y, 2);
        // Setting the position moves the content at once; the value passed to the listener is
        // checked after a frame.
        sv.VerticalNormalizedPosition = 0;
        Assert.Equal(772, sv.Content.AnchoredPosition.Y, 1);
        f.Host.RunFrame();
        Assert.Equal(0f, seen[^1], 3);
    }
}

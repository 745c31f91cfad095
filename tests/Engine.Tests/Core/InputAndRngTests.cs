/*
 * Checks simulated input, the seeded random generator and the filter on outgoing links. Input
 * calls are queued and take effect as frames run, so the tests alternate between queuing events,
 * running a frame and reading the state of that frame. The generator and link tests need no host.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class InputAndRngTests
{
    [Fact]
    public void A_tap_is_a_press_in_one_frame_and_a_release_in_the_next()
    {
        using var host = new HeadlessHost();
        host.Input.Tap(new Vector2(100, 200));
        host.RunFrame();
        Assert.True(host.Input.PointerPressedThisFrame);
        Assert.Equal(TouchPhase.Began, host.Input.GetTouch(0).Phase);
        host.RunFrame();
        Assert.True(host.Input.PointerReleasedThisFrame);
        host.RunFrame();
        // The touch lasts two frames, press and release; by the third it is gone, but the pointer
        // position stays where it was.
        Assert.Equal(0, host.Input.TouchCount);
        Assert.Equal(new Vector2(100, 200), host.Input.PointerPosition);
    }

    [Fact]
    public void Keys_and_typed_text_last_one_frame()
    {
        using var host = new HeadlessHost();
        // Events keep their order: text typed before a key press arrives with it.
        host.Input.Type("한글");
        host.Input.PressKey(Key.Escape);
        host.RunFrame();
        Assert.True(host.Input.GetKeyDown(Key.Escape));
        Assert.Equal("한글", host.Input.TypedText);
        host.RunFrame();
        // PressKey queues a release as well: the key is down in the first frame and up in the
        // second, with no further call.
        Assert.True(host.Input.GetKeyUp(Key.Escape));
        Assert.False(host.Input.GetKey(Key.Escape));
        Assert.Equal("", host.Input.TypedText);
    }

    [Fact]
    public void Drags_report_movement_between_press_and_release()
    {
        using var host = new HeadlessHost();
        host.Input.PointerDown(new Vector2(10, 10));
        // Four events are queued at once but spread over three frames: the press and the release
        // each get their own, and the moves between them share one.
        host.Input.PointerMove(new Vector2(30, 10));
        host.Input.PointerMove(new Vector2(50, 10));
        host.Input.PointerUp(new Vector2(50, 10));
        host.RunFrame();
        Assert.Equal(TouchPhase.Began, host.Input.GetTouch(0).Phase);
        host.RunFrame();
        Assert.Equal(TouchPhase.Moved, host.Input.GetTouch(0).Phase);
        // Both moves are added up: from x = 10 through 30 to 50 gives 40, not the 20 of the last
        // move.
        Assert.Equal(new Vector2(40, 0), host.Input.GetTouch(0).DeltaPosition);
        host.RunFrame();
        Assert.Equal(TouchPhase.Ended, host.Input.GetTouch(0).Phase);
    }

    [Fact]
    public void The_same_seed_replays_the_same_numbers_within_their_ranges()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        for (var i = 0; i < 200; i++)
        {
            var x = a.Range(3, 7);
            Assert.Equal(x, b.Range(3, 7));
            // The upper bound of the integer range is excluded, so Range(3, 7) yields 3 to 6.
            Assert.InRange(x, 3, 6);
            var f = a.Range(-1f, 1f);
            Assert.Equal(f, b.Range(-1f, 1f));
            Assert.InRange(f, -1f, 1f);
            Assert.InRange(a.Next(), 0, int.MaxValue - 1);
            // Keeps b in step with a, which has just drawn a number; without it the next
            // comparison would fail.
            b.Next();
        }
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(5, a.Range(5, 5));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("market://details?id=com.qv.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_store_links_open(string url, bool opens)
    {
        var app = new HeadlessApplicationServices();
        Assert.Equal(opens, app.OpenUrl(url));
        // A refused link must also leave no entry in OpenedLinks, so the return value and the side
        // effect are checked together.
        Assert.Equal(opens ? 1 : 0, app.OpenedLinks.Count);
    }
}

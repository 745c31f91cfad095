/*
 * Runs two tutorial hints in a headless host with 0.1 s frames. The fire hint is watched through
 * DragListener, which records the drag, fire and input-block events, and is cut short by a click
 * event or by disabling its object. The start tutorial is driven by its next button, with waits
 * between clicks. The listener has to exist before the fire hint, because the hint blocks input as
 * soon as it is added.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Story;

namespace QV.Tests.Logic.App;

public class TutorialPieceTests
{
    private sealed class DragListener : Component
    {
        public int Drags;
        public int Fires;
        /// <summary>
        /// Stays null until the first broadcast, and Assert.False rejects null, so the checks also
        /// fail if the event was not sent.
        /// </summary>
        public bool? InputBlocked;
        protected override void Awake()
        {
            // Only the component is passed, no delegate, so the handlers below are matched by
            // name; keep them named like the events.
            QVMessenger.AddListener(QVEvents.EVENT_TUT_FIRE_STONE_DRAG, this);
            QVMessenger.AddListener(QVEvents.EVENT_TUT_FIRE_STONE_FIRE, this);
            QVMessenger.AddListener(QVEvents.EVENT_ENABLE_PROTECT_INPUT, this);
        }
        public void EVENT_TUT_FIRE_STONE_DRAG(Vector3 at) => Drags++;
        public void EVENT_TUT_FIRE_STONE_FIRE() => Fires++;
        public void EVENT_ENABLE_PROTECT_INPUT(bool on) => InputBlocked = on;
    }

    [Fact]
    public void The_drag_end_sits_150_below_the_start()
    {
        var fire = new QVTutorialFire();
        fire.SetDragPosition(new Vector3(400, 300, 5));
        // The z of 5 is flattened to 0, and only y moves: 300 - 150 = 150.
        Assert.Equal(new Vector3(400, 300, 0), fire.DragStart);
        Assert.Equal(new Vector3(400, 150, 0), fire.DragEnd);
    }

    [Fact]
    public void The_hint_walks_its_steps_and_a_click_cuts_the_drag_short()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var listener = new SceneObject("listener").AddComponent<DragListener>();
        var hand = new SceneObject("hand");
        var fire = new SceneObject("tutorial").AddComponent(new QVTutorialFire { Hand = hand });
        host.RunFor(2.4f);
        Assert.Equal(QVTutorialFireState.DRAG, fire.GetState());
        host.RunFor(0.5f);
        var drags = listener.Drags;
        Assert.True(drags > 0);

        // The click lands at 2.9 s, during the drag. The count taken just before it must not grow
        // in the next second.
        QVMessenger.Broadcast(QVEvents.EVENT_TUTORIAL_USER_CLICK);
        host.RunFor(1f);
        Assert.Equal(drags, listener.Drags);
        Assert.Equal(QVTutorialFireState.END, fire.GetState());
        Assert.Equal(0, listener.Fires);
        Assert.Equal(0, fire.ShotsShown);
        Assert.False(listener.InputBlocked); // the hint never leaves the player's input blocked
    }

    [Fact]
    public void Disabling_the_hint_mid_way_releases_the_input()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var listener = new SceneObject("listener").AddComponent<DragListener>();
        var fire = new SceneObject("tutorial").AddComponent(new QVTutorialFire { Hand = new SceneObject("hand") });
        Assert.True(listener.InputBlocked);
        fire.SceneObject.SetActive(false);
        Assert.False(listener.InputBlocked);
    }

    [Fact]
    public void Three_pages_then_the_pointer_and_the_next_button_rests_between_pages()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var next = new SceneObject("next", rect: true).AddComponent<UIButton>();
        var pointed = new SceneObject("pointed", rect: true).AddComponent<UIButton>();
        var bubble = new SceneObject("bubble", rect: true);
        var tutorial = new SceneObject("tutorial", rect: true).AddComponent(new QVUIStartTutorial
        {
            NextButton = next, PointedButton = pointed, Bubble = bubble, FirstTexts = [10008, 10009, 10010], SecondTexts = [10011],
        });
        // Switched off first, so the last check proves that the tutorial switched it on.
        pointed.Interactable = false;
        tutorial.Activate();
        Assert.Equal(0, tutorial.PageIndex);
        Assert.False(next.Interactable);
        host.RunFor(0.6f);
        Assert.True(next.Interactable);
        // The third click leaves the last of the three pages for phase 2. Each wait lets the next
        // button become clickable again.
        for (var i = 0; i < 3; i++)
        {
            next.OnClick.Invoke();
            host.RunFor(0.6f);
        }
        Assert.Equal(2, tutorial.Phase);
        Assert.True(pointed.Interactable);
        Assert.False(next.SceneObject.ActiveSelf);
    }
}

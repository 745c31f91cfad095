/*
 * Runs a story of three lines on a headless host and checks when it hands over to the tutorial. A
 * small skeleton animation supplies timed show and hide events, the story scene counts lines from
 * them, and a listener counts the start messages. The story must hand over exactly once, whether
 * it runs out or is skipped.
 */
using Engine;
using QV.App;
using QV.UI.Story;
using QV.Battle;

namespace QV.Tests.Logic.App;

public class StorySceneTests
{
    // A story of three lines: each shown and hidden by the animation's events.
    private const string Story = """
        {"name": "story", "bones": [{"name": "root"}], "slots": [], "skins": {"default": {}},
         "events": {"show": {}, "hide": {}},
         "animations": {"IDLE": {"duration": 3.2, "events": [
            {"time": 0.1, "name": "show"}, {"time": 0.9, "name": "hide"},
            {"time": 1.1, "name": "show"}, {"time": 1.9, "name": "hide"},
            {"time": 2.1, "name": "show"}, {"time": 2.9, "name": "hide"}]}}}
        """;

    /// <summary>
    /// Registers without naming a handler, so the method has to keep the name of the event.
    /// </summary>
    private sealed class HandOver : Component
    {
        public int Heard;
        public long Frame;
        protected override void Awake() => QVMessenger.AddListener(QVEvents.UI_EVENT_START_TUTORIAL_START, this);
        public void UI_EVENT_START_TUTORIAL_START() { Heard++; Frame = Time.FrameCount; }
    }

    /// <summary>
    /// The text must be in the resources before the graphic asks for it by path, which leaves off
    /// ".json". A frame of 0.05 seconds is finer than the 0.2 between two events.
    /// </summary>
    private static (HeadlessHost, QVUIStoryScene, HandOver, UIButton) Build()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        host.Resources.AddText("Skeleton/story.json", Story);
        var root = new SceneObject("Story", rect: true);
        var skip = new SceneObject("Skip", rect: true).AddComponent<UIButton>();
        var figure = new SceneObject("Figure", rect: true);
        figure.Transform.SetParent(root.Transform, false);
        var graphic = figure.AddComponent(new SkeletonGraphic { SkeletonDataPath = "Skeleton/story" });
        figure.AddComponent(new QVSkeletonGraphicHandle { skeletonGraphic = graphic });
        var lines = Enumerable.Range(0, 3).Select(i => new SceneObject("Line" + i, rect: true).AddComponent<UIText>()).ToArray();
        var story = root.AddComponent(new QVUIStoryScene { SkipButton = skip, StoryLines = lines });
        var listener = new SceneObject("flow").AddComponent<HandOver>();
        return (host, story, listener, skip);
    }

    /// <summary>
    /// At 1.0 seconds only the hide at 0.9 has passed; at 3.1 the third one, at 2.9, has too.
    /// </summary>
    [Fact]
    public void A_three_line_story_ends_on_its_own_after_the_third_hide()
    {
        var (host, story, listener, _) = Build();
        using var _h = host;
        story.Activate();
        host.RunFor(1.0f);
        Assert.Equal(1, story.LineIndex);
        host.RunFor(2.1f);
        Assert.Equal(3, story.LineIndex);
        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void Skipping_during_the_first_line_hands_over_once_on_the_next_frames()
    {
        var (host, story, listener, skip) = Build();
        using var _h = host;
        story.Activate();
        host.RunFor(0.2f);
        // The click comes at 0.2 seconds, and three frames later it is 0.35, well before the first
        // hide. The hand-over can only come from the button, and the further 3 seconds pass the
        // normal end without a second one.
        skip.OnClick.Invoke();
        host.RunFrames(3);
        Assert.Equal(1, listener.Heard);
        host.RunFor(3f);
        Assert.Equal(1, listener.Heard);
    }
}

/*
 * Plays the story animation and lets its events drive the text lines. Activate finds the skeleton,
 * subscribes OnAnimationEvent and enters IDLE; IDLE_STATE then checks LineIndex each frame and
 * goes to STOP when the lines run out. The skip button asks for STOP directly, and STOP_STATE
 * broadcasts the start of the tutorial. OnDisable drops the subscription, so Activate has to run
 * again before the story can replay.
 */
using System.Collections;
using Engine;
using QV.App;
using QV.Battle;
using Tz;

namespace QV.UI.Story;

/// <summary>
/// The opening story of a new player: a screen skeleton whose animation events show and hide the
/// story lines one after another, with a skip button; when it ends it hands over to the start tutorial.
/// </summary>
public sealed class QVUIStoryScene : TzState<QVStorySceneState>
{
    private QVSkeletonGraphicHandle? skeleton;
    private AnimationState? subscribed;

    public UIButton? SkipButton { get; set; }
    public UIText[] StoryLines { get; set; } = Array.Empty<UIText>();
    public string ShowEventName { get; set; } = "show";
    public string HideEventName { get; set; } = "hide";
    public int LineIndex { get; private set; }

    protected override void Awake() => SkipButton?.OnClick.AddListener(() => SetNextState(QVStorySceneState.STOP));

    public void Activate()
    {
        SceneObject.SetActive(true);
        skeleton ??= GetComponentInChildren<QVSkeletonGraphicHandle>();
        skeleton?.Initialize();
        var state = skeleton?.AnimationState;
        // Activating twice on the same state must not subscribe twice, or one hide event would
        // raise LineIndex by 2 and pass over a line.
        if (state != null && state != subscribed)
        {
            if (subscribed != null) subscribed.Event -= OnAnimationEvent;
            state.Event += OnAnimationEvent;
            subscribed = state;
        }
        LineIndex = 0;
        SkipButton?.SceneObject.SetActive(true);
        foreach (var line in StoryLines) line.SceneObject.SetActive(false);
        Goto(QVStorySceneState.IDLE);
    }

    public void OnAnimationEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (LineIndex >= StoryLines.Length) return;
        if (e.Data.Name == ShowEventName)
        {
            StoryLines[LineIndex].SceneObject.SetActive(true);
            if (LineIndex == 0) SkipButton?.SceneObject.SetActive(true);
        }
        else if (e.Data.Name == HideEventName)
        {
            StoryLines[LineIndex].SceneObject.SetActive(false);
            // Only a hide event moves on. With two lines, show, hide, show, hide takes the index
            // from 0 to 2, which ends the story.
            LineIndex++;
        }
    }

    private IEnumerator IDLE_STATE()
    {
        skeleton?.AnimationState?.SetAnimation(0, "IDLE", false);
        while (true)
        {
            if (GetState() != QVStorySceneState.IDLE || LineIndex >= StoryLines.Length)
            {
                Goto(QVStorySceneState.STOP);
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator STOP_STATE()
    {
        yield return null;
        QVMessenger.Broadcast(QVEvents.UI_EVENT_START_TUTORIAL_START);
    }

    protected override void OnDisable()
    {
        if (subscribed != null) subscribed.Event -= OnAnimationEvent;
        subscribed = null;
        // Forgotten so that the next Activate looks the skeleton up afresh.
        skeleton = null;
        StopState();
    }
}

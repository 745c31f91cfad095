/*
 * Answers broadcast effect events, acting only when the event's kind equals its own. A play comes
 * directly, or in two steps: a reserve sets a flag, and a later play-reserved event takes the same
 * play path if the flag is set. Playing restarts the skeletons and starts a countdown that hides
 * them.
 */
using System.Collections;
using Engine;
using QV.App;

namespace QV.Battle;

/// <summary>Shows a group of skeleton effects on "EVENT_FXGUI_PLAY" and hides them after their length or on "EVENT_FXGUI_STOP".</summary>
public class QVSkeletonAnimator : Component
{
    public QVFxGuiKind kind = QVFxGuiKind.END;
    public ISkeletonComponent[] skeletons = [];
    /// <summary>Seconds shown; 0 or less shows them for the longest of their animations.</summary>
    public float duration = -1f;
    public bool reserved;
    private Routine? stopRoutine;

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_FXGUI_PLAY, this);
        QVMessenger.AddListener(QVEvents.EVENT_FXGUI_STOP, this);
        QVMessenger.AddListener(QVEvents.EVENT_FXGUI_RESERVE, this);
        QVMessenger.AddListener(QVEvents.EVENT_FXGUI_PLAY_RESERVED, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_FXGUI_RESERVE(QVFxGuiKind kind)
    {
        if (kind == this.kind) reserved = true;
    }

    public void EVENT_FXGUI_PLAY_RESERVED(QVFxGuiKind kind)
    {
        if (kind == this.kind && reserved) EVENT_FXGUI_PLAY(kind);
    }

    public void EVENT_FXGUI_PLAY(QVFxGuiKind kind)
    {
        // An object that is itself switched off ignores the play, and a reservation stays pending.
        if (kind != this.kind || !SceneObject.ActiveSelf) return;
        var longest = 0f;
        foreach (var s in skeletons)
        {
            s.Initialize(overwrite: true);
            var obj = ((Component)s).SceneObject;
            if (!obj.ActiveSelf) obj.SetActive(true);
            // Read after the re-initialization above, so the length is that of the restarted
            // animation; an empty track 0 leaves the maximum unchanged.
            var current = s.AnimationState.GetCurrent(0);
            if (current != null) longest = MathF.Max(longest, s.Skeleton.Data.GetAnimationDuration(current.Animation.Name));
        }
        // An earlier play's countdown would otherwise hide this one too soon. With duration -1 and
        // animations of 1.2 and 2 seconds the new countdown is 2 seconds.
        StopRoutine(stopRoutine);
        if (SceneObject.ActiveInHierarchy) stopRoutine = StartRoutine(CoroutineStop(duration > 0 ? duration : longest));
        reserved = false;
    }

    public void EVENT_FXGUI_STOP(QVFxGuiKind kind)
    {
        if (kind != this.kind) return;
        foreach (var s in skeletons)
        {
            s.Initialize(overwrite: true);
            ((Component)s).SceneObject.SetActive(false);
        }
    }

    private IEnumerator CoroutineStop(float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var s in skeletons) ((Component)s).SceneObject.SetActive(false);
    }
}

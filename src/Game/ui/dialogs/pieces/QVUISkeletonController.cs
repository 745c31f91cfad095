using System.Collections;
using Engine;
using QV.App;
using QV.Battle;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// A character on a screen: plays its "START" animation when shown (and "IDLE" once moved
/// there), and turns its "audio" animation events into sound effects through the sound table.
/// </summary>
public sealed class QVUISkeletonController : TzState<QVUISkeletonController.State>
{
    public enum State { START = 0, IDLE = 1, TOUCH = 2, END = 3 }

    public const string AudioEvent = "audio";

    public QVSkeletonGraphicHandle? m_Handle;
    /// <summary>The sound of an "audio" event, by the event's integer.</summary>
    public QVFxType[] m_SoundTable = [];

    private AnimationState? subscribed;

    protected override void OnEnable()
    {
        m_Handle ??= GetComponent<QVSkeletonGraphicHandle>();
        m_Handle?.Initialize();
        Subscribe(m_Handle?.AnimationState);
        Goto(State.START);
    }

    protected override void OnDisable()
    {
        StopState();
        // Shown again it subscribes again; once is enough for each sound.
        Subscribe(null);
    }

    private void Subscribe(AnimationState? state)
    {
        if (subscribed != null) subscribed.Event -= OnSkeletonEvent;
        subscribed = state;
        if (state != null) state.Event += OnSkeletonEvent;
    }

    private IEnumerator START_STATE()
    {
        m_Handle?.PlayAnimationForState("START", 0, false);
        while (GetState() == State.START) yield return null;
        NextState();
    }

    private IEnumerator IDLE_STATE()
    {
        m_Handle?.PlayAnimationForState("IDLE", 0, true);
        while (GetState() == State.IDLE) yield return null;
        NextState();
    }

    public void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name != AudioEvent) return;
        var i = e.Int;
        if (i < 0 || i >= m_SoundTable.Length) return;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, m_SoundTable[i]);
    }
}

using System.Collections;
using Engine;
using QV.App;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// The message-box service: a first-in-first-out queue of records shown one at a time, at least
/// a frame apart, and an immediate road that shows a record at once. A record is offered to
/// <see cref="boxes"/> in order and the first box that takes it shows it. The manager also keeps
/// the count of boxes that pause the game, so game time comes back only when the last of them
/// hides, at the scale it had before the first.
/// </summary>
public class QVUIMsgboxManager : Component
{
    /// <summary>The box kinds in the order a record is offered to them.</summary>
    public QVUIMsgboxBase[] boxes = [];

    private readonly List<QVMsgboxData> queue = new();
    private QVUIMsgboxBase? current;
    private bool listening;
    private int pauseCount;
    private float timeScaleBeforePause = 1f;

    public static QVUIMsgboxManager? Instance => TzSingleton.Peek<QVUIMsgboxManager>();

    internal IReadOnlyList<QVMsgboxData> Queue => queue;

    /// <summary>The queued box on screen, or null.</summary>
    public QVUIMsgboxBase? Current => current;

    /// <summary>How many shown boxes hold the game paused.</summary>
    public int PauseCount => pauseCount;

    protected override void Awake()
    {
        TzSingleton.Set(this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE, this);
        listening = true;
        StartRoutine(nameof(CoroutineProcessMessage));
    }

    // The boxes have woken by now, so records kept from before the manager existed go out here.
    protected override void Start()
    {
        var kept = QVMsgboxPending.Take(Host);
        // They were sent before anything queued since, so they go first.
        queue.InsertRange(0, kept.Where(k => !k.Immediate).Select(k => k.Record));
        foreach (var (record, immediate) in kept)
            if (immediate) Offer(record);
    }

    protected override void OnDestroy()
    {
        listening = false;
        QVMessenger.RemoveListener(this);
        if (Host.Items.TryGetValue(typeof(QVUIMsgboxManager), out var set) && ReferenceEquals(set, this))
            Host.Items.Remove(typeof(QVUIMsgboxManager));
        // Boxes that still pause cannot give the time back once their manager is gone.
        if (pauseCount > 0) Time.TimeScale = timeScaleBeforePause;
        pauseCount = 0;
    }

    public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record)
    {
        if (record != null) queue.Add(record);
    }

    /// <summary>Shown at once, beside a queued box or in place of the record of a box already shown.</summary>
    public void EVENT_UI_MESSAGE_BOX_IMMEDIATE(QVMsgboxData record)
    {
        if (record != null) Offer(record);
    }

    /// <summary>True while the queue holds a record; the box on screen does not count.</summary>
    public bool IsThereAnyMessage() => queue.Count > 0;

    /// <summary>Queued records of exactly this type.</summary>
    public int GetMessageCount(Type recordType)
    {
        var n = 0;
        foreach (var r in queue)
            if (r.GetType() == recordType) n++;
        return n;
    }

    public int GetMessageCount<T>() where T : QVMsgboxData => GetMessageCount(typeof(T));

    /// <summary>The first box of exactly this type, or null.</summary>
    public QVUIMsgboxBase? GetMessagebox(Type boxType)
    {
        foreach (var b in boxes)
            if (b != null && b.GetType() == boxType) return b;
        return null;
    }

    public T? GetMessagebox<T>() where T : QVUIMsgboxBase => GetMessagebox(typeof(T)) as T;

    /// <summary>False while no record of the type is queued; else whether the box is shown (false without such a box).</summary>
    public bool IsActiveMessagebox(Type boxType, Type recordType)
    {
        if (GetMessageCount(recordType) == 0) return false;
        return GetMessagebox(boxType) is { IsDestroyed: false } box && box.SceneObject.ActiveSelf;
    }

    private IEnumerator CoroutineProcessMessage()
    {
        while (true)
        {
            if ((current == null || !current.SceneObject.IsAlive) && queue.Count > 0)
            {
                var record = queue[0];
                queue.RemoveAt(0);
                current = Offer(record);
            }
            if (current != null && (!current.SceneObject.IsAlive || !current.SceneObject.ActiveSelf)) current = null;
            yield return null;
        }
    }

    // The first box that takes the record shows it; a record nobody takes is dropped.
    private QVUIMsgboxBase? Offer(QVMsgboxData record)
    {
        foreach (var box in boxes)
            if (box is { IsDestroyed: false } && box.TakeRecord(record)) return box;
        return null;
    }

    /// <summary>A box starts pausing; returns the time scale to give back when the last pause ends.</summary>
    internal float AcquirePause()
    {
        if (pauseCount++ == 0) timeScaleBeforePause = Time.TimeScale;
        Time.TimeScale = 0f;
        return timeScaleBeforePause;
    }

    internal void ReleasePause()
    {
        if (pauseCount == 0) return;
        if (--pauseCount == 0) Time.TimeScale = timeScaleBeforePause;
    }

    /// <summary>
    /// Broadcasts a record to the manager. With no manager listening yet (start-up, a scene being
    /// rebuilt) the record is also kept, and the next manager shows it.
    /// </summary>
    internal static void Send(QVMsgboxData record, bool immediate)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (Instance is not { listening: true }) QVMsgboxPending.Keep(record, immediate);
        QVMessenger.Broadcast(immediate ? QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE : QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, record);
    }
}

using Engine;
using QV.App;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// Holds the queue of message-box records. So far it only keeps the records and answers whether
/// any wait; showing them one at a time belongs to the box service itself.
/// </summary>
public class QVUIMsgboxManager : Component
{
    private readonly List<QVMsgboxData> queue = new();

    public static QVUIMsgboxManager? Instance => TzSingleton.Peek<QVUIMsgboxManager>();

    /// <summary>The last record sent to be shown at once.</summary>
    public QVMsgboxData? Immediate { get; private set; }

    public IReadOnlyList<QVMsgboxData> Queue => queue;

    protected override void Awake()
    {
        TzSingleton.Set(this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record) => queue.Add(record);

    public void EVENT_UI_MESSAGE_BOX_IMMEDIATE(QVMsgboxData record) => Immediate = record;

    public bool IsThereAnyMessage() => queue.Count > 0;
}

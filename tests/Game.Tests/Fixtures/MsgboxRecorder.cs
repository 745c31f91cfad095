using Engine;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>Listens for message-box records in place of the message-box service and keeps them.</summary>
public sealed class MsgboxRecorder : Component
{
    public readonly List<QVMsgboxData> Queue = new();

    /// <summary>The record last sent to be shown at once.</summary>
    public QVMsgboxData? Immediate { get; private set; }

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record) => Queue.Add(record);

    public void EVENT_UI_MESSAGE_BOX_IMMEDIATE(QVMsgboxData record) => Immediate = record;
}

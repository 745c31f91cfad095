/*
 * Listens for both message-box events, the queued one and the immediate one, and appends each
 * record to one list with a flag for its road. It hears only what is broadcast between Awake and
 * OnDestroy, so attach it before the action under test.
 */
using Engine;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>Keeps every message-box record sent, in order, whichever road it took; it outlives scene loads.</summary>
public sealed class BoxLog : Component
{
    public readonly List<(QVMsgboxData Record, bool Immediate)> Sent = new();

    public static BoxLog Attach(EngineHost host)
    {
        var obj = new SceneObject("box log");
        host.Scenes.DontDestroyOnLoad(obj);
        return obj.AddComponent<BoxLog>();
    }

    public IEnumerable<QVMsgboxOkCancelData> OkCancel => Sent.Select(s => s.Record).OfType<QVMsgboxOkCancelData>();

    /// <summary>
    /// Throws when nothing was sent, and fails the test when the newest record is of another type.
    /// </summary>
    public QVMsgboxOkCancelData Last => Assert.IsType<QVMsgboxOkCancelData>(Sent[^1].Record);

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record) => Sent.Add((record, false));

    public void EVENT_UI_MESSAGE_BOX_IMMEDIATE(QVMsgboxData record) => Sent.Add((record, true));
}

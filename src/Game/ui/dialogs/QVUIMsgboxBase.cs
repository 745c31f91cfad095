using Engine;
using QV.App;

namespace QV.UI.Dialogs;

/// <summary>
/// Base of the message boxes. A caller never opens a box directly: it sends a record with the
/// box kind's static Popup, and the message-box manager offers it to its boxes.
/// </summary>
public class QVUIMsgboxBase : Component
{
    public enum Result { OK = 0, CANCEL = 1, LINK = 2 }

    public bool pauseGame;
    public Action<Result>? callback;

    /// <summary>True when the box takes the record and has filled its widgets.</summary>
    public virtual bool WriteMessage(QVMsgboxData record) => false;

    public virtual void Close() => SceneObject.SetActive(false);

    /// <summary>Shown at once when immediate, else queued behind earlier boxes.</summary>
    protected static void Send(QVMsgboxData record, bool immediate)
        => QVMessenger.Broadcast(immediate ? QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE : QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, record);
}

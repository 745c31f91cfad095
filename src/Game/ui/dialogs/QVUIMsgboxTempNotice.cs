using Engine;

namespace QV.UI.Dialogs;

/// <summary>A plain text box (the service's maintenance text); its one button is the close button and answers CANCEL.</summary>
public class QVUIMsgboxTempNotice : QVUIMsgboxBase
{
    public UIText? messageText;

    public static void Popup(string message, Action<Result>? callback = null, bool immediate = false)
        => Send(new QVMsgboxTempNoticeData { message = message, callback = callback }, immediate);

    // The pause flag stays the template's.
    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxTempNoticeData data) return false;
        if (messageText != null) messageText.Text = QVMsgboxText.LineBreaks(data.message);
        callback = data.callback;
        return true;
    }
}

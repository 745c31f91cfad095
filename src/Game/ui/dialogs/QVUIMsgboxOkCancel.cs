namespace QV.UI.Dialogs;

/// <summary>The OK and OK/Cancel box. Only the record and its Popup live here so far.</summary>
public class QVUIMsgboxOkCancel : QVUIMsgboxBase
{
    public enum Kind { OK = 0, OK_CANCEL = 1 }

    public static void Popup(Kind kind, int titleTextId, string message, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false)
        => Send(new QVMsgboxOkCancelData
        {
            kind = kind,
            titleTextId = titleTextId,
            message = message,
            callback = callback,
            pauseGame = pauseGame,
        }, immediate);
}

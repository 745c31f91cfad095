namespace QV.UI.Dialogs;

/// <summary>The quit box with the app-link picture. Only the record and its Popup live here so far.</summary>
public class QVUIMsgboxQuitWithLink : QVUIMsgboxBase
{
    public static void Popup(int titleTextId, string message, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false)
        => Send(new QVMsgboxQuitWithLinkData
        {
            titleTextId = titleTextId,
            message = message,
            callback = callback,
            pauseGame = pauseGame,
        }, immediate);
}

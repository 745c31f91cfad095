namespace QV.UI.Dialogs;

/// <summary>Base of every message-box record; the box answers through <see cref="callback"/>.</summary>
public class QVMsgboxData
{
    /// <summary>The box stops game time while it is shown (for the box kinds that take the flag).</summary>
    public bool pauseGame;

    public Action<QVUIMsgboxBase.Result>? callback;
}

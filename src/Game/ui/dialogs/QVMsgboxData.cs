namespace QV.UI.Dialogs;

/// <summary>Base of every message-box record; the box answers through <see cref="callback"/>.</summary>
public class QVMsgboxData
{
    /// <summary>The box stops game time while it is shown.</summary>
    public bool pauseGame;

    public float timeScale;

    public Action<QVUIMsgboxBase.Result>? callback;

    public QVMsgboxData() => timeScale = 1f;
}

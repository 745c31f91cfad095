namespace QV.UI.Dialogs;

public class QVMsgboxOkCancelData : QVMsgboxData
{
    public QVUIMsgboxOkCancel.Kind kind;
    /// <summary>Text id of the title in the string table.</summary>
    public int titleTextId;
    public string message = "";
}

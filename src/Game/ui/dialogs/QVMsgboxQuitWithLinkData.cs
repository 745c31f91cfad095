namespace QV.UI.Dialogs;

public class QVMsgboxQuitWithLinkData : QVMsgboxData
{
    public int titleTextId;
    public string message = "";
}

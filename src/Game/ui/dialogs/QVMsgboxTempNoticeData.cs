/*
 * Carries one message, empty unless set, besides the inherited pause flag and callback.
 */
namespace QV.UI.Dialogs;

public class QVMsgboxTempNoticeData : QVMsgboxData
{
    public string message = "";
}

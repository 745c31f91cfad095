/*
 * Hands a message box the results of a draw and its mode.
 */
namespace QV.UI.Dialogs;

public class QVMsgboxGachaData : QVMsgboxData
{
    public List<QVMsgboxGachaDataEntry> entries = new();
    public QVUIMsgboxGacha.GachaMode mode;
}

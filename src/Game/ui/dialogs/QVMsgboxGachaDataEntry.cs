namespace QV.UI.Dialogs;

/// <summary>One result of a draw as the draw box lists it.</summary>
public class QVMsgboxGachaDataEntry
{
    public int kind;
    public int tableId;

    public QVMsgboxGachaDataEntry Copy() => (QVMsgboxGachaDataEntry)MemberwiseClone();
}

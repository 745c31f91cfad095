namespace QV.UI.Dialogs;

/// <summary>Asks for the tutorial box on aiming skills; it carries nothing.</summary>
public class QVMsgboxTutSkillTargetData : QVMsgboxData
{
}

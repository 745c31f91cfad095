namespace QV.UI.Dialogs;

/// <summary>The tutorial box on aiming skills; its content is all in the template, and it always pauses.</summary>
public class NoUIMsgboxTutSkillTarget : QVUIMsgboxBase
{
    public static void Popup() => Send(new QVMsgboxTutSkillTargetData(), immediate: false);

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxTutSkillTargetData) return false;
        pauseGame = true;
        return true;
    }
}

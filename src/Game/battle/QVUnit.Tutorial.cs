using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Battle;

/// <summary>The hint to use the player's skill when a unit is nearly dead; shown once per profile.</summary>
public partial class QVUnit
{
    public const int HealHintTitle = 10013;
    public const int HealHintText = 10104;

    public void CheckHealTutorial()
    {
        var profile = QVUserInfo.Static;
        var tutorial = profile.QVTutorialData;
        if (tutorial.DoneUseUserSkill || hp > 5) return;
        var time = Time;
        var kept = time.TimeScale;
        time.TimeScale = 0f;
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, HealHintTitle, QVData.Static.GetString(HealHintText), answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) time.TimeScale = kept;
        });
        tutorial.DoneUseUserSkill = true;
        // Local mode writes the local save; server mode sends the tutorial column.
        if (QVBackend.Instance is { } backend) backend.UpdateCustomerData(backend.GetCustomerTutorialDataParam(), null, null);
    }
}

namespace QV.UI.Dialogs;

/// <summary>
/// The box that shows and grants one reward. Its record always pauses the game. The box takes
/// no record until it can grant one, so a reward is never shown without being given.
/// </summary>
public class QVUIMsgboxReward : QVUIMsgboxBase
{
    public static void Popup(QVMsgboxRewardData.RewardKind kind, int count, int tableId, bool immediate = false,
        bool noSave = false, bool displayOnly = false)
        => Send(new QVMsgboxRewardData
        {
            kind = kind,
            amount = count,
            unitTableId = tableId,
            noSave = noSave,
            displayOnly = displayOnly,
            pauseGame = true,
        }, immediate);
}

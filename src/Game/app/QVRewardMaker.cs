using QV.UI.Dialogs;

namespace QV.App;

/// <summary>
/// What a finished stage gives, and the record the stage result box shows. Only the record
/// lives here so far; making and granting the rewards come with the game flow.
/// </summary>
public class QVRewardMaker : QVMsgboxData
{
    public sealed class RewardEntry
    {
        public QVMsgboxRewardData.RewardKind kind;
        public int amount = 1;
        /// <summary>The unit or item table id for UNIT and FANCY.</summary>
        public int tableId;

        public RewardEntry Copy() => (RewardEntry)MemberwiseClone();
    }

    /// <summary>Handed to the result box, which does not read it.</summary>
    public bool flagA;
    /// <summary>On a win, the result box points to the tutorial guide instead of the next stage.</summary>
    public bool flagB;
    public QVPlayMode playMode = QVPlayMode.P_V_AI;
    public List<RewardEntry> rewards = new();
    public QVUIMsgboxResult.ResultKind resultKind;
}

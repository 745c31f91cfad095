using QV.App;

namespace QV.UI.Dialogs;

/// <summary>
/// The stage result box. Its record is the reward maker's, always queued and pausing. The box
/// takes no record until its screen exists.
/// </summary>
public class QVUIMsgboxResult : QVUIMsgboxBase
{
    public enum ResultKind { WIN = 0, LOST = 1, WIN_SWEEP = 2, WIN_BLUE = 3, WIN_RED = 4, WIN_BOSS = 5 }

    public QVPlayMode playMode = QVPlayMode.P_V_AI;

    public static void Popup(ResultKind kind, IEnumerable<QVRewardMaker.RewardEntry> rewards, bool flagA, bool flagB,
        QVPlayMode playMode = QVPlayMode.P_V_AI)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        Send(new QVRewardMaker
        {
            resultKind = kind,
            rewards = rewards.Select(r => r.Copy()).ToList(),
            flagA = flagA,
            flagB = flagB,
            playMode = playMode,
            pauseGame = true,
        }, immediate: false);
    }
}

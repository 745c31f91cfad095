using Engine;
using Tz;

namespace QV.App;

/// <summary>
/// Once the home screen shows, starts a battle of the player's current stage with the selected
/// team, as the team arrangement's start button would: for screenshots and unattended runs.
/// </summary>
public sealed class QVAutoBattle : HostSystem
{
    public bool Started { get; private set; }

    protected override void OnInput()
    {
        if (Started || TzSingleton.Peek<QVGameMaster>() is not { } flow || flow.GetState() != QVGameState.HOME) return;
        if (flow.m_HomePanel is not { ActiveInHierarchy: true }) return;
        Started = true;
        flow.m_PlayMode = QVPlayMode.P_V_AI;
        flow.SetNextState(QVGameState.IDLE);
    }
}

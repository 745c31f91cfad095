using System.Collections;

namespace QV.App;

// The server clock with the access-time checks and the boss schedule. The clock does not run
// yet: the checks start nothing and the boss battle, once open, is always open.
public partial class QVGameMaster
{
    public bool m_AccessCheckBusy;
    public float m_SyncRealTime;
    public DateTime m_ServerTime;
    public DateTime m_CurrentTime;
    public int m_InitFailures;
    public bool m_TimeArrived;
    public bool m_ClockRunning;
    public bool m_InitBusy;

    public DateTime GetServerTime() => m_ServerTime;

    /// <summary>The first fetch of the server time after the login.</summary>
    public IEnumerator CoroutineInitServerTime()
    {
        yield break;
    }

    /// <summary>Starts or stops the daily checks and the refresh of the server time.</summary>
    public void ActivateAccessTime(bool on) { }

    /// <summary>Opens or closes the boss battle by the daily maintenance window and refills its tickets.</summary>
    public void CheckBossMaintenance() { }
}

using System.Collections;
using Engine;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.App;

// The game's own clock of the service's time (UTC + 9 hours): fetched once after the login,
// refreshed every few minutes and run on between fetches by the real time that passed, so daily
// and weekly rules do not hang on the phone's clock. Offline the backend answers with the
// device clock, and the same code runs on it.
public partial class QVGameMaster
{
    public const int ServerErrorTitleTextId = 10136;
    public const int ServerErrorTextId = 10138;
    public const float AccessCheckSeconds = 10f;
    private const string AccessCheckRoutine = nameof(CoroutineCheckAccessTime);

    public bool m_AccessCheckBusy;
    public float m_SyncRealTime;
    public DateTime m_ServerTime;
    public DateTime m_CurrentTime;
    public int m_InitFailures;
    public bool m_TimeArrived;
    public bool m_ClockRunning;
    public bool m_InitBusy;
    /// <summary>Seconds between server-time refreshes when the configuration gives none that is usable.</summary>
    public int m_DefaultServerUpdateSeconds = 60;

    private Routine? serverTimeRefresh;

    public DateTime GetServerTime() => m_ServerTime;

    protected override void FixedUpdate()
    {
        if (m_ClockRunning) CurrentTimeUpdate();
    }

    /// <summary>The first fetch of the server time after the login; four failures in a row end the game.</summary>
    public IEnumerator CoroutineInitServerTime()
    {
        if (m_InitBusy) yield break;
        m_InitBusy = true;
        while (true)
        {
            if (m_InitFailures > 3)
            {
                PopupServerError();
                yield break;
            }
            if (TryReadServerTime(QVBackend.Instance?.GetServerTime(), out var time))
            {
                m_ServerTime = time;
                var access = QVUserInfo.Static.QVAccessTime;
                access.LastLoginTime = access.LastLoginTimeTemp = QVTimeText.Write(m_ServerTime);
                m_InitFailures = 0;
                m_TimeArrived = true;
                StartClock();
                m_InitBusy = false;
                yield break;
            }
            m_InitFailures++;
            yield return Wait.Seconds(1f);
        }
    }

    public void PopupServerError()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, ServerErrorTitleTextId, QVMsgboxText.LineBreaks(QVApplication.Text(ServerErrorTextId)),
            answer =>
            {
                if (answer == QVUIMsgboxBase.Result.OK) QVApplication.Instance?.Quit();
            }, immediate: true, pauseGame: false);

    /// <summary>The periodic refresh: a failed answer keeps the clock on its old base. The mail tag is refreshed with it.</summary>
    public void GetServerTimeForNminutes()
    {
        QVBackend.Instance?.GetServerTime(answer =>
        {
            if (!TryReadServerTime(answer, out var time)) return;
            m_ServerTime = time;
            m_TimeArrived = true;
        });
        UI_EVENT_REFRESH_NEW_POST_TAG(true);
    }

    /// <summary>One physics step of the clock: a new server time is taken over first, then the real time that passed is added.</summary>
    public void CurrentTimeUpdate()
    {
        var now = Time.RealtimeSinceStartup;
        if (m_TimeArrived)
        {
            m_SyncRealTime = now;
            m_TimeArrived = false;
            m_CurrentTime = m_ServerTime;
        }
        m_CurrentTime = m_CurrentTime.AddMilliseconds((now - m_SyncRealTime) * 1000.0);
        m_SyncRealTime = now;
    }

    /// <summary>
    /// Starts or stops the access-time checks and the repeated server-time refresh. Starting again
    /// replaces what runs, so a second start never leaves two refreshes going.
    /// </summary>
    public void ActivateAccessTime(bool on)
    {
        StopRoutine(AccessCheckRoutine);
        serverTimeRefresh?.Stop();
        serverTimeRefresh = null;
        m_AccessCheckBusy = false;
        if (!on) return;
        StartRoutine(AccessCheckRoutine);
        serverTimeRefresh = StartRoutine(RepeatServerTimeRefresh(ServerUpdateSeconds()));
    }

    /// <summary>The configured refresh interval; one of zero or less would refresh every frame, so the default stands in.</summary>
    public int ServerUpdateSeconds()
    {
        var seconds = QVConfig.Static.Values.ServerTimeUpdateSeconds;
        return seconds > 0 ? seconds : Math.Max(1, m_DefaultServerUpdateSeconds);
    }

    private IEnumerator RepeatServerTimeRefresh(int seconds)
    {
        while (true)
        {
            yield return Wait.Realtime(seconds);
            GetServerTimeForNminutes();
        }
    }

    private void StartClock()
    {
        m_ClockRunning = true;
        // From now on the profile stamps its times with the game's clock, not the device's.
        QVUserInfo.Static.ServerTimeSource = CurrentServerTime;
    }

    private DateTime CurrentServerTime() => m_CurrentTime == default ? m_ServerTime : m_CurrentTime;

    private static bool TryReadServerTime(QVServiceResult? answer, out DateTime time)
    {
        time = default;
        if (answer is not { IsSuccess: true }) return false;
        try
        {
            time = QVBackend.ReadServerTime(answer);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}

using System.Collections;
using Engine;
using QV.Backend;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// The game flow. For now only its login and start: LOGIN shows the start panel once the login
/// has finished, the start-up sets START, and START hands over to the home screen or the opening
/// story. Those screens are not built yet; until they are, the ready panel stands in for both.
/// </summary>
public class QVGameMaster : TzState<QVGameState>
{
    public SceneObject? m_LoginPanel;
    public SceneObject? m_StartPanel;
    public SceneObject? m_LoadingPanel;
    /// <summary>Stands in for the home screen and the story until they exist.</summary>
    public SceneObject? m_ReadyPanel;

    public static QVGameMaster Static => TzSingleton.Get<QVGameMaster>("NoGameMaster");

    protected override void Awake() => TzSingleton.Set(this);

    protected override void Start()
    {
        SetNextState(QVGameState.LOGIN);
        NextState();
    }

    /// <summary>The login, the start and the opening story count as tutorials; the screens' own tutorials join them later.</summary>
    public bool IsOnTutorial() => m_State is QVGameState.LOGIN or QVGameState.START or QVGameState.TUT_START_STORY;

    /// <summary>The access-time checks arrive with the server clock; nothing runs yet.</summary>
    public void ActivateAccessTime(bool on) { }

    public void ShowLoading()
    {
        Show(m_StartPanel, false);
        Show(m_LoadingPanel, true);
    }

    protected IEnumerator LOGIN_STATE()
    {
        if (QVBackendUIManager.Instance?.m_HomePanel is { IsAlive: true } home) home.SetActive(false);
        Show(m_LoginPanel, true);
        Show(m_StartPanel, false);
        Show(m_LoadingPanel, false);
        Show(m_ReadyPanel, false);
        yield return Wait.Seconds(1f);
        while (m_State == QVGameState.LOGIN)
        {
            if (QVBackend.Instance is { IsServerReady: true } backend)
            {
                Show(m_LoginPanel, false);
                Show(m_StartPanel, true);
                QVBackendUIManager.Instance?.CloseAll();
                backend.IsServerReady = false;
            }
            yield return null;
        }
        Show(m_StartPanel, false);
        NextState();
    }

    protected IEnumerator START_STATE()
    {
        Show(m_LoadingPanel, true);
        yield return Wait.Seconds(1f);
        Show(m_LoadingPanel, false);
        Show(m_ReadyPanel, true);
        SetNextState(QVUserInfo.Static.QVTutorialData.DoneStartStory ? QVGameState.HOME : QVGameState.TUT_START_STORY);
        NextState();
    }

    private static void Show(SceneObject? panel, bool show)
    {
        if (panel is { IsAlive: true }) panel.SetActive(show);
    }
}

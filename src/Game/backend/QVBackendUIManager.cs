using System.Diagnostics;
using Engine;
using QV.App;
using QV.UI.Login;
using Tz;

namespace QV.Backend;

/// <summary>
/// Owns the backend service's windows: showing one hides every other, the busy indicator
/// included. Callers on a service road reach it through the dispatcher. It also pauses the send
/// queue while the application is in the background and drains it when the application quits.
/// </summary>
public partial class QVBackendUIManager : Component
{
    public SceneObject? loginPopupWindow;
    public SceneObject? customLoginWindow;
    public SceneObject? nickNameWindow;
    public SceneObject? noticeListWindow;
    public SceneObject? noticeWindow;
    public SceneObject? postBoxWindow;
    public SceneObject? rankWindow;
    public SceneObject? privacyWindow;
    public SceneObject? updateWindow;
    public SceneObject? chatWindow;
    public SceneObject? reportWindow;
    public SceneObject? processingObject;

    /// <summary>The game-ready object: shown on the home screen in server mode, hidden elsewhere.</summary>
    public SceneObject? m_HomePanel;

    /// <summary>How long quitting waits for queued requests before it stops the queue.</summary>
    public float QuitWaitSeconds { get; set; } = 3f;

    private readonly List<SceneObject?> managedWindows = new();

    public static QVBackendUIManager? Instance => TzSingleton.Peek<QVBackendUIManager>();

    public IReadOnlyList<SceneObject?> ManagedWindows => managedWindows;

    protected override void Awake()
    {
        TzSingleton.Set(this);
        Host.ApplicationPaused += OnApplicationPause;
        Host.ApplicationQuitting += OnApplicationQuit;
    }

    protected override void Start()
    {
        managedWindows.Clear();
        managedWindows.AddRange([loginPopupWindow, customLoginWindow, nickNameWindow, noticeListWindow, postBoxWindow, noticeWindow,
            rankWindow, privacyWindow, updateWindow, chatWindow, reportWindow, processingObject]);
    }

    protected override void OnDestroy()
    {
        Host.ApplicationPaused -= OnApplicationPause;
        Host.ApplicationQuitting -= OnApplicationQuit;
    }

    /// <summary>A window outside the managed ones hides them all and shows nothing.</summary>
    public void ShowUI(SceneObject? window)
    {
        EnsureWindows();
        foreach (var w in managedWindows)
            if (w is { IsAlive: true }) w.SetActive(window != null && ReferenceEquals(w, window));
        if (window is { IsAlive: true, ActiveSelf: true }) FillScreen(window);
    }

    public void CloseUI(SceneObject? window)
    {
        EnsureWindows();
        foreach (var w in managedWindows)
            if (w is { IsAlive: true } && ReferenceEquals(w, window)) w.SetActive(false);
    }

    public void CloseAll() => ShowUI(null);

    public void ShowLoginUI(bool flag)
    {
        CloseUI(privacyWindow);
        ShowUI(loginPopupWindow);
        loginPopupWindow?.GetComponent<QVUILoginPopup>()?.Init(flag);
    }

    public void ShowCustomLoginUI() => ShowUI(customLoginWindow);

    public void ShowNickNameUI(bool showExit)
    {
        ShowUI(nickNameWindow);
        nickNameWindow?.GetComponent<QVUINickName>()?.SetExitButtonActive(showExit);
    }

    public void ShowPrivacyUI(bool withConfirm)
    {
        ShowUI(privacyWindow);
        privacyWindow?.GetComponent<QVUIPrivacy>()?.SetActiveConfirmCheckBox(withConfirm);
    }

    public void ShowUpdateUI(bool isForced)
    {
        // The prompt's own flag decides what its second button does.
        updateWindow?.GetComponent<QVUIUpdate>()?.SetForce(isForced);
        ShowUI(updateWindow);
    }

    public void CloseUpdateUI() => CloseUI(updateWindow);

    public void ShowNoticeListUI() => ShowUI(noticeListWindow);

    public void CloseNoticeUI() => CloseUI(noticeWindow);

    public void ShowPostBoxUI() => ShowUI(postBoxWindow);

    public void ClosePostBoxUI() => CloseUI(postBoxWindow);

    public void ShowRankUI() => ShowUI(rankWindow);

    /// <summary>The spinner turns beside whatever window is open; any later show hides it.</summary>
    public void SetProcessing(bool on)
    {
        if (processingObject is not { IsAlive: true }) return;
        processingObject.SetActive(on);
        if (on) FillScreen(processingObject);
    }

    public bool IsProcessing()
        => Shown(loginPopupWindow) || Shown(nickNameWindow) || Shown(noticeWindow) || Shown(rankWindow) || Shown(processingObject);

    public void OnGameReady() => SetShown(m_HomePanel, true);

    public void OnGameStart() => SetShown(m_HomePanel, false);

    /// <summary>The update button: the configured update page of this platform.</summary>
    public void GetLatestVersion() => Host.Application.OpenUrl(QVUIUpdate.UpdateLink());

    public void GameClose() => Host.Application.Quit();

    /// <summary>Before the client is initialised there is no queue to pause.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (QVBackend.Instance is not { IsInitialized: true, Service: { } service }) return;
        if (paused) service.PauseSendQueue();
        else service.ResumeSendQueue();
    }

    /// <summary>Online only: waits a bounded while for the queued saves, then stops the queue.</summary>
    public void OnApplicationQuit()
    {
        if (QVBackend.Instance is not { UseServer: true, Service: { } service }) return;
        var watch = Stopwatch.StartNew();
        while (service.UnprocessedSendQueueCount > 0 && watch.Elapsed.TotalSeconds < QuitWaitSeconds) Thread.Sleep(10);
        service.StopSendQueue();
    }

    // Shows may arrive before the manager's first frame.
    private void EnsureWindows()
    {
        if (managedWindows.Count == 0) Start();
    }

    // The canvas may have been made before the screen had its size, and a hidden window misses
    // the layout of a resize: both are stretched again, since every window covers the screen.
    private void FillScreen(SceneObject window)
    {
        if (SceneObject.GetComponent<Canvas>() != null) SceneObject.RectTransform?.Stretch();
        window.RectTransform?.Stretch();
    }

    private static bool Shown(SceneObject? window) => window is { IsAlive: true, ActiveSelf: true };

    private static void SetShown(SceneObject? obj, bool show)
    {
        if (obj is { IsAlive: true }) obj.SetActive(show);
    }
}

using System.Collections;
using Engine;
using QV.Backend;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// The application object, the first of the game to run: frame rate, texts, language and login;
/// then, when the player starts, the local or the server start-up. It also owns the back key, the
/// quit question, the cloud backup, scene loading, the resolution and the pooled routine hosts.
/// </summary>
public sealed partial class QVApplication : Component, IQVGameStart
{
    public const int TargetFrameRate = 60;
    public const int QuitTitleTextId = 10075;
    public const int QuitTextId = 10040;
    public const string CoroutinePoolName = "coroutine";
    public const string LanguageKey = "LANGUAGE";

    public int m_HighWidth = 1280;
    public int m_HighHeight = 720;
    public int m_LowWidth = 852;
    public int m_LowHeight = 480;
    public Camera2D? m_CameraA;
    public Camera2D? m_CameraB;
#if DEBUG
    /// <summary>A developer's switch: the local start-up first wipes every setting. Debug builds only.</summary>
    public bool m_ClearSettingsOnStart;
#endif
    /// <summary>Server mode: login and the player's data through the backend service. Off: packed tables and the local save.</summary>
    public bool m_UseServer;
    /// <summary>While set the back key is ignored.</summary>
    public bool m_ProtectBackButton;
    public readonly QVConfigDownloader m_ConfigDownloader = new();

    /// <summary>Whether the device reaches the network; the desktop's saved games are local, so it always does.</summary>
    public Func<bool> m_NetworkReachable = () => true;

    /// <summary>The packed texts could not be read when the object woke; the start-up then cannot go on.</summary>
    public QVTableException? TextLoadError { get; private set; }

    public static QVApplication? Instance
    {
        get
        {
            var host = EngineHost.Current;
            return host != null && host.Items.TryGetValue(typeof(QVApplication), out var a) && a is QVApplication app && !app.IsDestroyed ? app : null;
        }
    }

    /// <summary>The back key's close actions, shared with the screens that register them.</summary>
    public QVCloseStack m_CloseStack => Host.GetSystem<QVCloseStack>();

    protected override void Awake()
    {
        Host.Time.TargetFrameRate = TargetFrameRate;
        try { QVData.Static.LoadLocalTable(); }
        catch (QVTableException e) { TextLoadError = e; }
        Host.Items[typeof(QVApplication)] = this;
        // The back key is handled here, after the guard and the game flow's checks.
        m_CloseStack.HandlesBackKey = false;
        WireBackend();
    }

    protected override void Start()
    {
        SetLanguage();
        StartRoutine(CoroutineLogin(1.0f));
    }

    protected override void Update() => HandleBackKey();

    protected override void OnDestroy()
    {
        QVMessenger.RemoveListener(this);
        if (Host.Items.TryGetValue(typeof(QVApplication), out var a) && ReferenceEquals(a, this))
        {
            Host.Items.Remove(typeof(QVApplication));
            m_CloseStack.HandlesBackKey = true;
        }
    }

    /// <summary>A text of the string table; the missing mark when the texts are not there.</summary>
    public static string Text(int textId, params object?[] args)
    {
        try { return QVData.Static.GetString(textId, args); }
        catch (InvalidOperationException) { return QVData.MissingText; }
    }

    public void SetLanguage()
    {
        var stored = Host.Settings.GetInt(LanguageKey, -1);
        var language = stored >= 0 ? (SystemLanguage)stored : MapSystemLanguage(ParseSystemLanguage(Host.Application.SystemLanguage));
        Host.Settings.SetInt(LanguageKey, (int)language);
        QVData.Static.Language = language;
        // The text drawing picks its fonts for the language shown.
        Host.Fonts.Language = LanguageTag(language);
    }

    /// <summary>The BCP 47 tag of a language the game has texts for; English for the rest.</summary>
    public static string LanguageTag(SystemLanguage language) => MapSystemLanguage(language) switch
    {
        SystemLanguage.Korean => "ko",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Chinese => "zh-Hans",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.French => "fr",
        SystemLanguage.Italian => "it",
        SystemLanguage.German => "de",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Turkish => "tr",
        _ => "en",
    };

    /// <summary>The languages the game has texts for keep their number; every other one reads English.</summary>
    public static SystemLanguage MapSystemLanguage(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean or SystemLanguage.Spanish or SystemLanguage.Chinese or SystemLanguage.Japanese
            or SystemLanguage.French or SystemLanguage.Italian or SystemLanguage.German
            or SystemLanguage.Portuguese or SystemLanguage.Turkish => system,
        _ => SystemLanguage.English,
    };

    private static SystemLanguage ParseSystemLanguage(string name)
        => Enum.TryParse<SystemLanguage>(name, ignoreCase: true, out var l) && Enum.IsDefined(l) && !char.IsAsciiDigit(name.FirstOrDefault())
            ? l
            : SystemLanguage.Unknown;

    /// <summary>Begins the login at once; the wait after it only keeps the routine alive.</summary>
    public IEnumerator CoroutineLogin(float inDealy)
    {
        var backend = QVBackend.Instance;
        if (m_UseServer)
        {
            if (backend != null)
            {
                LoadPackedTablesForServer();
                StartRoutine(backend.CoroutineInitialize());
            }
        }
        else
        {
            ShowBackendHomePanel(false);
            LoginLocal();
        }
        yield return Wait.Seconds(inDealy);
    }

    /// <summary>The games-service sign-in; the login counts as finished once it has begun.</summary>
    public void LoginLocal()
    {
        var backend = QVBackend.Instance;
        backend?.FBInitialize();
        var games = TzGPGS.Instance;
        games?.Initialize();
        games?.Login(CallbackLogin);
        if (backend != null) backend.IsServerReady = true;
    }

    public void CallbackLogin(bool success)
    {
        if (success) QVMessenger.Broadcast(QVEvents.EVENT_LOGIN_SUCCESS);
    }

    /// <summary>A pooled routine host, active, for a caller's timed wait.</summary>
    public static TzCoroutine Coroutine()
    {
        var pool = TzObjectPool.Instance ?? throw new InvalidOperationException("There is no object pool to take a routine host from.");
        var obj = pool.Take(CoroutinePoolName) ?? throw new InvalidOperationException($"The object pool has no template \"{CoroutinePoolName}\".");
        obj.SetActive(true);
        return obj.GetComponent<TzCoroutine>() ?? throw new InvalidOperationException($"The template \"{CoroutinePoolName}\" carries no routine host.");
    }

    public void LoadScene(string sceneName, LoadMode mode) => Host.Scenes.Load(sceneName, mode);

    /// <summary>Ends on the first frame that finds the load done.</summary>
    public IEnumerator LoadAsyncScene(string sceneName, LoadMode mode)
    {
        var load = Host.Scenes.LoadAsync(sceneName, mode);
        while (!load.IsDone) yield return null;
    }

    public void UnloadScene(string sceneName) => Host.Scenes.Unload(sceneName);

    public QVConfigDownloader GetHTTPConfig() => m_ConfigDownloader;

    /// <summary>Runs the remote-configuration download on this object and ends with it.</summary>
    public IEnumerator CoroutineHttpConfig()
    {
        yield return StartRoutine(m_ConfigDownloader.CoroutineDownload(this));
    }

    public void EVENT_PROTECT_BACKBUTTON(bool protect) => m_ProtectBackButton = protect;

    public void EVENT_DEACTIVE_APP(bool deactivated) { }

    public void Quit() => Host.Application.Quit();

    private void WireBackend()
    {
        var backend = QVBackend.Instance;
        if (backend == null) return;
        WireServiceConnection(backend);
        backend.UseServer = m_UseServer;
        backend.Profile = QVUserInfo.Static;
        backend.GameData ??= new QVBackendGameData();
        backend.GameStart = this;
        backend.LocalSave = QVSaveGame.Save_PlayerPrefs;
    }

    private static void ShowBackendHomePanel(bool show)
    {
        if (QVBackendUIManager.Instance?.m_HomePanel is { IsAlive: true } panel) panel.SetActive(show);
    }
}

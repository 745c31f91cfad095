using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.Backend;

/// <summary>
/// The game's one layer over the game-backend service. In local mode nothing reaches the service:
/// saves go to the local save, the server time is the device clock, and mail, draws and rankings
/// answer empty.
/// </summary>
public sealed partial class QVBackend : Component
{
    public const string emptyMark = "-";
    public const string MissingText = "???????";

    public string customerDataTable = "CUSTOMER_DATA";
    public string rankingDataTable = "RANKING_DATA";
    public string userDataColumn = "UserData";
    public string battleDataColumn = "BattleData";
    public string battleStageUnitDataColumn = "BattleStageUnitData";
    public string shopDataColumn = "ShopData";
    public string accessTimeColumn = "AccessTime";
    public string optionDataColumn = "OptionData";
    public string tutorialDataColumn = "TutorialData";
    public string etcDataColumn = "EtcData";
    public string talentDataColumn = "TalentData";
    public string unitDataColumn = "UnitData";
    public string fancyDataColumn = "FancyData";

    public string? nickName;
    public QVServiceResult lastResult = QVServiceResult.Success();
    private bool isNewUser;
    private bool socialInitialized;

    public static QVBackend? Instance => TzSingleton.Peek<QVBackend>();

    /// <summary>Server mode: the player's data lives in the service. Set by the application at start-up.</summary>
    public bool UseServer { get; set; }

    public IBackendService? Service { get; set; }
    public IClock Clock { get; set; } = SystemClock.Instance;
    public IQVProfileCommit? Profile { get; set; }
    public IQVBackendData? GameData { get; set; }
    public IQVGameStart? GameStart { get; set; }

    /// <summary>Writes the local save, which commits the whole profile before it stores it.</summary>
    public Action? LocalSave { get; set; }

    /// <summary>The service client is initialised; from then on its send queue is polled.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>The login has finished; the game flow's login state polls it and clears it.</summary>
    public bool IsServerReady { get; set; }

    /// <summary>The logged-in account has no nickname yet.</summary>
    public bool IsNewUser() => isNewUser;

    protected override void Awake() => TzSingleton.Set(this);

    protected override void Update()
    {
        Service?.Poll();
        if (IsInitialized) Service?.PollSendQueue();
        QVMainThreadDispatcher.Instance.InvokePending();
    }

    /// <summary>Screen changes asked for on a service road take effect in the next frame, in order.</summary>
    public void DispatcherAction(Action action) => QVMainThreadDispatcher.Instance.Invoke(action);

    public void ShowProcessing(bool show) => DispatcherAction(() => QVBackendUIManager.Instance?.SetProcessing(show));

    public string GetText(int textId) => GameData?.GetString(textId) ?? MissingText;

    /// <summary>An OK or OK/Cancel box shown at once: OK runs <paramref name="callback"/>, any other answer <paramref name="errorCallback"/>.</summary>
    public void ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind kind, int titleId, int textId, Action? callback, Action? errorCallback)
        => QVUIMsgboxOkCancel.Popup(kind, titleId, BoxText(textId), answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) callback?.Invoke();
            else errorCallback?.Invoke();
        }, immediate: true, pauseGame: false);

    /// <summary>The handler of the login screen's start button.</summary>
    public void OnGameStart()
    {
        GameStart?.ShowLoading();
        try
        {
            var start = GameStart ?? throw new InvalidOperationException("The backend layer has no game start attached.");
            if (UseServer)
            {
                start.ActivateAccessTime(false);
                start.InitApplicationDB();
            }
            else
            {
                start.InitApplication();
            }
        }
        catch (Exception e)
        {
            // The box speaks to the player; the log keeps what failed (a table error names its row).
            Engine.EngineLog.Of(Host).Error("The game could not start: " + Describe(e));
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10353, 10354, ReloadGame, Quit);
        }
    }

    private static string Describe(Exception e)
    {
        var text = e.Message;
        for (var inner = e.InnerException; inner != null; inner = inner.InnerException) text += " " + inner.Message;
        return text;
    }

    /// <summary>The start-up failure box: OK reloads the game, Cancel quits.</summary>
    public void PopupServerError()
        => ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10136, 10138, ReloadGame, Quit);

    public void ReloadGame()
    {
        GameStart?.ReleaseForReload();
        Host.Scenes.Load("Lobby");
    }

    public void Quit() => Host.Application.Quit();

    /// <summary>
    /// The server start-up routine. Initialises the client; the status and version checks, the
    /// login and the server tables follow with the service start-up.
    /// </summary>
    public IEnumerator CoroutineInitialize()
    {
        isNewUser = false;
        var result = Service?.Initialize() ?? QVServiceResult.Failure("503", "NoService");
        lastResult = result;
        if (!result.IsSuccess)
        {
            PopupServerError();
            yield break;
        }
        IsInitialized = true;
    }

    /// <summary>Initialises the social sign-in provider, or re-activates it.</summary>
    public void FBInitialize() => socialInitialized = true;

    internal bool SocialInitialized => socialInitialized;

    /// <summary>Goes on past the version check: closes the update prompt and shows the busy indicator.</summary>
    public void NextLastestVersion()
    {
        DispatcherAction(() => QVBackendUIManager.Instance?.CloseUpdateUI());
        DispatcherAction(() => QVBackendUIManager.Instance?.SetProcessing(true));
    }

    private string BoxText(int textId) => GetText(textId).Replace("/n", "\n");

    private IQVProfileCommit RequireProfile()
        => Profile ?? throw new InvalidOperationException("The backend layer has no player profile attached.");

    private IQVBackendData RequireGameData()
        => GameData ?? throw new InvalidOperationException("The backend layer has no game data attached.");

    // A row's typed text ({"S": "..."}) or a plain text value.
    private static string? ReadText(JsonNode? node) => node switch
    {
        JsonObject o when o["S"] is JsonValue s => s.ToString(),
        JsonValue v => v.ToString(),
        _ => null,
    };
}

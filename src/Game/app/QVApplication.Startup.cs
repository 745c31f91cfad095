using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.App;

// The two start-ups the login screen's start button leads to, and what the game flow is asked on the way.
public sealed partial class QVApplication
{
    public const int StartFailTitleTextId = 10353;
    public const int StartFailTextId = 10354;
    /// <summary>The box that tells the player their save could not be read and was kept aside.</summary>
    public const int UnreadableSaveTitleTextId = 10380;
    public const int UnreadableSaveTextId = 10381;

    /// <summary>What the last local start-up found of the local save.</summary>
    public QVSaveLoadResult LastSaveLoad { get; private set; }

    /// <summary>The offline start: packed tables, configuration, a new profile, then the local save over it.</summary>
    public void InitApplication()
    {
#if DEBUG
        if (m_ClearSettingsOnStart) Host.Settings.DeleteAll();
#endif
        if (TextLoadError != null) throw new InvalidOperationException("The game's texts could not be read.", TextLoadError);
        QVData.Static.Load();
        QVConfig.Static.SetDefaultConfig();
        var profile = QVUserInfo.Static;
        profile.SetDefaultGameLocal();

        LastSaveLoad = QVSaveGame.Load_PlayerPrefs();
        // A save that could not be read stays as it is; the player keeps a new game until it is mended.
        // A whole settings file that did not read (kept aside by the store) is the same news to the player.
        if (LastSaveLoad == QVSaveLoadResult.Unreadable || Host.Settings.SetAsidePath != null)
            QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, UnreadableSaveTitleTextId, BoxText(UnreadableSaveTextId));
        else
            QVSaveGame.Save_PlayerPrefs();

        FinishStart();
    }

    /// <summary>The server start: server defaults, then the player's row from the service.</summary>
    public void InitApplicationDB()
    {
        QVUserInfo.Static.SetDefaultGameServer();
        LoadGameDataFromServer();
    }

    public void SetGameDataCallback() => FinishStart();

    /// <summary>OK reads the row again, Cancel quits.</summary>
    public void SetGameDataErrorCallback()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, StartFailTitleTextId, BoxText(StartFailTextId), answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) LoadGameDataFromServer();
            else if (answer == QVUIMsgboxBase.Result.CANCEL) Quit();
        }, immediate: true, pauseGame: false);

    public void ShowLoading() => QVGameMaster.Static.ShowLoading();

    public void ActivateAccessTime(bool on) => QVGameMaster.Static.ActivateAccessTime(on);

    /// <summary>The game flow goes before the main scene is loaded anew; there is no banner advert yet.</summary>
    public void ReleaseForReload()
    {
        if (TzSingleton.Peek<QVGameMaster>() is { } flow) Engine.SceneObject.Destroy(flow.SceneObject);
    }

    private void LoadGameDataFromServer()
    {
        var backend = QVBackend.Instance ?? throw new InvalidOperationException("The server start-up needs the backend layer.");
        backend.SetGameDataSync(SetGameDataCallback, SetGameDataErrorCallback);
    }

    // Both roads end here: the two listeners, the resolution, and START for the game flow, which
    // its login state notices.
    private void FinishStart()
    {
        QVMessenger.AddListener(QVEvents.EVENT_PROTECT_BACKBUTTON, this);
        QVMessenger.AddListener(QVEvents.EVENT_DEACTIVE_APP, this);
        SetResolution();
        QVGameMaster.Static.SetNextState(QVGameState.START);
    }

    private static string BoxText(int textId) => Text(textId).Replace("/n", "\n");
}

using System.Collections;
using Engine;
using QV.App;
using QV.Backend;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.UI.Battle;

/// <summary>
/// The in-battle pause screen: game time stands still and battle input is blocked while it shows;
/// its buttons leave the battle (undoing what it changed in the profile), open a panel, or close it.
/// </summary>
public sealed class QVUIPause : Component
{
    private float savedTimeScale = 1f;
    private Routine? leaving;

    public UIButton? RetryButton { get; set; }
    public UIButton? StageButton { get; set; }
    public UIButton? HomeButton { get; set; }
    public UIButton? PanelButton { get; set; }
    public UIButton? CloseButton { get; set; }
    public SceneObject? Mask { get; set; }
    /// <summary>The game flow's panel the fourth button shows.</summary>
    public SceneObject? Panel { get; set; }
    /// <summary>The game flow's object hidden when the battle is left.</summary>
    public SceneObject? FurtherObject { get; set; }
    public bool m_LoadingShown { get; private set; }

    private static QVGameMaster? Flow => QVGameMaster.Instance;
    private static bool UnitStage => Flow?.m_PlayMode == QVPlayMode.P_V_AI_UNIT;

    protected override void Awake()
    {
        RetryButton?.OnClick.AddListener(() => Leave(UnitStage ? QVGameState.ARRANGE_UNIT : QVGameState.ARRANGE));
        StageButton?.OnClick.AddListener(() => Leave(UnitStage ? QVGameState.NAVIGATE_UNIT : QVGameState.NAVIGATE));
        HomeButton?.OnClick.AddListener(() => Leave(QVGameState.HOME));
        PanelButton?.OnClick.AddListener(() => Panel?.SetActive(true));
        CloseButton?.OnClick.AddListener(() => SceneObject.SetActive(false));
    }

    protected override void OnEnable()
    {
        Mask?.SetActive(false);
        m_LoadingShown = false;
        QVConfig.Static.IsPause = true;
        savedTimeScale = Time.TimeScale;
        Time.TimeScale = 0;
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, true);
    }

    protected override void OnDisable()
    {
        Time.TimeScale = savedTimeScale;
        QVConfig.Static.IsPause = false;
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, false);
        if (TzSingleton.Peek<QVSoundManager>() is { } sound) sound.EffectsMuted = false;
        if (!m_LoadingShown) return;
        m_LoadingShown = false;
        Flow?.m_LoadingPanel?.SetActive(false);
    }

    private void Leave(QVGameState state)
    {
        leaving?.Stop();
        leaving = StartRoutine(CoroutineSetGameMasterState(state));
    }

    public IEnumerator CoroutineSetGameMasterState(QVGameState state)
    {
        Mask?.SetActive(true);
        Flow?.m_LoadingPanel?.SetActive(true);
        m_LoadingShown = true;
        // A transient mute: the player's saved effects option is never touched on the way out.
        var sound = TzSingleton.Peek<QVSoundManager>();
        if (sound != null) sound.EffectsMuted = true;
        Time.TimeScale = savedTimeScale;
        // The pause ends here for the battle: a last kill's finish waits while it holds, and a
        // finish caught or begun in these two seconds would hold the leave at a stopped clock.
        QVConfig.Static.IsPause = false;
        savedTimeScale = QVUnit.ScaleOutsideSlowMotion(Host, savedTimeScale);
        yield return Wait.Seconds(2f);
        RestoreStage();
        var next = Flow?.m_PlayMode == QVPlayMode.P_V_AI_BOSS ? QVGameState.ARRANGE_BOSS : state;
        QVMessenger.Broadcast(QVEvents.EVENT_PAUSE_GM_NEXTSTATE, next);
        FurtherObject?.SetActive(false);
        yield return Wait.Realtime(1.5f);
        if (sound != null) sound.EffectsMuted = false;
        SceneObject.SetActive(false);
    }

    /// <summary>Undoes the abandoned battle's changes in the profile, ends both sides and saves by the mode's road.</summary>
    public void RestoreStage()
    {
        var profile = QVUserInfo.Static;
        profile.RestoreFromTemp();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, false);
        // A finish still playing goes with its unit and gives back the scale it found.
        QVUnit.EndSlowMotion(Host);
        Flow?.ClearControl();
        QVLevel.Instance?.SetClearStage();
        var backend = QVBackend.Instance;
        if (backend is { UseServer: true })
            backend.UpdateCustomerData(backend.GetCustomerUserDataParam(), profile.ReplaceUserDataByTemp, profile.RestoreUserDataFromTemp);
        else QVSaveGame.Save_PlayerPrefs();
    }

    /// <summary>An advert's end; nothing shows adverts on this build, so nothing calls it.</summary>
    public void CallbackAdsFinished(bool shown)
    {
        if (shown) StartRoutine(AfterAdvert());
    }

    private IEnumerator AfterAdvert()
    {
        yield return null;
        SceneObject.SetActive(false);
        QVLevel.Instance?.SetClearStage();
        QVMessenger.Broadcast(QVEvents.EVENT_PAUSE_GO_HOME, QVGameState.HOME);
    }
}

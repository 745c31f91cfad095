using System.Numerics;
using Engine;
using QV.UI.Home;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// The game flow: one component of the main scene that walks the player from the login screen
/// through the home screen, stage choice, team arrangement and the shop into a battle and back.
/// Every state runs as the routine named after it with "_STATE" behind; a routine runs until the
/// state changes and then starts its successor. The scene's objects are wired to the fields of
/// <c>QVGameMaster.Scene.cs</c>.
/// </summary>
public partial class QVGameMaster : TzState<QVGameState>
{
    public const int LoadingTipFirstTextId = 30001;
    public const int LoadingTipLastTextId = 30008;
    public const int BattleStartTextId = 10008;
    public const int ShareSubjectTextId = 10074;

    /// <summary>Korean in the system-language numbering; the title image follows it.</summary>
    public const SystemLanguage TitleKoreanLanguage = SystemLanguage.Korean;

    // The events the game flow listens to, in the order it registers them. Handlers of later
    // pieces join simply by bearing the event's name.
    private static readonly string[] ListenedEvents =
    [
        QVEvents.EVENT_ADD_GOLD, QVEvents.EVENT_ADD_GEM, QVEvents.EVENT_ADD_COUPON, QVEvents.EVENT_ADD_AP, QVEvents.EVENT_ADD_EXP,
        QVEvents.EVENT_REFRESH_UI, QVEvents.EVENT_REFRESH_PLAYER_MP_UI, QVEvents.EVENT_KILL_UNIT,
        QVEvents.EVENT_GM_NEXTSTATE, QVEvents.EVENT_PAUSE_GM_NEXTSTATE,
        QVEvents.EVENT_UNIT_DETAIL, QVEvents.EVENT_MONSTER_DETAIL, QVEvents.EVENT_TALENT_DETAIL, QVEvents.EVENT_FANCY_DETAIL,
        QVEvents.EVENT_REGISTER_TEXT_GOLD, QVEvents.EVENT_REGISTER_TEXT_GEM, QVEvents.EVENT_REGISTER_TEXT_COUPON, QVEvents.EVENT_REGISTER_TEXT_AP,
        QVEvents.EVENT_REFRESH_NEW_TAG_TALENT_INVEN, QVEvents.EVENT_LOGIN_SUCCESS, QVEvents.EVENT_ACTIVATE_STORE, QVEvents.EVENT_ACTIVATE_PAUSE,
        QVEvents.EVENT_RESTART_INVEN_DROP, QVEvents.EVENT_TUTORIAL_DONE, QVEvents.EVENT_UNIT_SPELL, QVEvents.EVENT_CONFIG_DOWNLOAD_SUCCESS,
        QVEvents.EVENT_CLEAR_CONTOL, QVEvents.UI_EVENT_START_TUTORIAL_START,
    ];

    public QVPlayMode m_PlayMode = QVPlayMode.END;
    /// <summary>The level of the loaded stage scene.</summary>
    public QVLevel? m_Level;
    /// <summary>Where the home screen stands the selected team's units, one place a slot; a slot without a place is not shown.</summary>
    public Vector3[] m_DropPositions = [new(-3.5f, 0, 0), new(-5.0f, 0.5f, 0), new(0.5f, -0.5f, 0)];
    public readonly List<SceneObject> m_DropUnits = new();
    public QVControl? m_PlayerControl;
    public QVControl? m_AIControl;
    /// <summary>The chosen ordinary stage lies beyond the player's record (its first clear).</summary>
    public bool m_IsNewChallenge;
    public int m_SelectedChapter = 1;
    public int m_SelectedStage = 1;
    public int m_ResultChapter = 1;
    public int m_ResultStage = 1;
    public int m_WaveIndex;
    public int m_WaveCount;
    public int m_TestChapter = 1;
    public int m_TestStage = 1;
    /// <summary>A scene setting: while set the battle timer does not run.</summary>
    public bool m_FreezeTimer;
    public float m_PlayTime;
    public string? m_LevelSceneName;
    public int m_TestPlayerSlot;
    public int m_TestEnemySlot;

    public static QVGameMaster Static => TzSingleton.Get<QVGameMaster>("NoGameMaster");

    /// <summary>The cached instance, without making one.</summary>
    public static QVGameMaster? Instance => TzSingleton.Peek<QVGameMaster>();

    protected override void Awake()
    {
        TzSingleton.Set(this);
        foreach (var name in ListenedEvents) QVMessenger.AddListener(name, this);
        RegisterButtonEvent();
        // The unit-stage section writes its play count here whenever it commits or rolls back.
        if (TzSingleton.Peek<QVUserInfo>() is { } profile)
            profile.QVBattleStageUnitData.PlayCountLabel = WritePlayCount;
    }

    protected override void Start()
    {
        SetNextState(QVGameState.LOGIN);
        NextState();
    }

    protected override void OnDestroy()
    {
        QVMessenger.RemoveListener(this);
        if (TzSingleton.Peek<QVUserInfo>() is { } profile && profile.QVBattleStageUnitData.PlayCountLabel == WritePlayCount)
            profile.QVBattleStageUnitData.PlayCountLabel = null;
        if (TzSingleton.Peek<QVUserInfo>() is { } owner && owner.ServerTimeSource == CurrentServerTime) owner.ServerTimeSource = null;
    }

    private void WritePlayCount(string text) => Home?.SetPlayCount(text);

    public QVControl? GetPlayerControl() => m_PlayerControl;

    public QVControl? GetAIControl() => m_AIControl;

    public QVUnit? GetPlayerUnitFromGuid(Guid guid) => Alive(m_PlayerControl)?.GetUnitFromGuid(guid);

    public QVUnit? GetEnemyUnitFromGuid(Guid guid) => Alive(m_AIControl)?.GetUnitFromGuid(guid);

    public float GetIngameTime() => m_PlayTime;

    /// <summary>
    /// The login, the start and the opening story count as tutorials, and so does any inventory
    /// screen that shows one of its tutorial pages. The application asks before the back key.
    /// </summary>
    public bool IsOnTutorial()
    {
        if (m_State is QVGameState.LOGIN or QVGameState.START or QVGameState.TUT_START_STORY) return true;
        return Alive(m_UnitInven)?.IsOnTutorial() == true
               || Alive(Alive(m_TalentBook)?.Inven)?.IsOnTutorial() == true
               || Alive(m_FancyInven)?.IsOnTutorial() == true;
    }

    /// <summary>The start button hands over to the start-up: the start panel goes, the loading panel comes.</summary>
    public void ShowLoading()
    {
        Show(m_StartPanel, false);
        Show(m_LoadingPanel, true);
    }

    /// <summary>Only records the state; the running routine notices on its next frame.</summary>
    public void EVENT_GM_NEXTSTATE(QVGameState state) => SetNextState(state);

    /// <summary>
    /// Leaving a battle from the pause screen: the running state's routine stops, what the battle
    /// changed of the player's values and units is undone, and the given state starts at once.
    /// </summary>
    public void EVENT_PAUSE_GM_NEXTSTATE(QVGameState state)
    {
        StopState();
        Show(m_LoadingPanel, true);
        ClearControl();
        DisablePlayerControllerUI();
        // Rolled back before the new state starts, so that its first step already shows the
        // values the player really has.
        var profile = QVUserInfo.Static;
        profile.RestoreUserDataFromTemp();
        profile.RestoreUnitDataFromTemp();
        Goto(state);
    }

    public void EVENT_CLEAR_CONTOL()
    {
        ClearControl();
        DisablePlayerControllerUI();
    }

    public void EVENT_CONFIG_DOWNLOAD_SUCCESS() { }

    private static T? Alive<T>(T? component) where T : Component
        => component is { IsDestroyed: false } ? component : null;

    private static void Show(SceneObject? obj, bool show)
    {
        if (obj is { IsAlive: true }) obj.SetActive(show);
    }

    private static void Show(Component? component, bool show) => Show(component?.SceneObject, show);

    private static bool IsShown(SceneObject? obj) => obj is { IsAlive: true, ActiveSelf: true };

    private static bool IsShown(Component? component) => IsShown(component?.SceneObject);

    private static void SetText(UIText? text, string value)
    {
        if (text is { IsDestroyed: false }) text.Text = value;
    }

    private static void SetInteractable(UIButton? button, bool on)
    {
        if (button is { IsDestroyed: false }) button.Interactable = on;
    }
}

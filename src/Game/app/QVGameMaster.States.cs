/*
 * Runs the screens outside battle as state coroutines. A typical state prepares its screens, waits
 * while m_State keeps its own value, tidies up and calls NextState, which starts the state set in
 * the meantime. Buttons and other code outside end the long waits, while START_STATE and some
 * tutorial states choose their successor themselves. Home and the navigation states first unload
 * any stage scene; the arrange states leave it loaded.
 */
using System.Collections;
using Engine;
using QV.UI.Home;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using Tz;

namespace QV.App;

// The states outside battle: login, start, home, stage choice, team arrangement, the store
// and the opening tutorial.
public partial class QVGameMaster
{
    protected IEnumerator LOGIN_STATE()
    {
        ShowBackendHomePanel(false);
        Show(m_LoginPanel, true);
        Show(m_StartPanel, false);
        Show(m_StoryScene, false);
        Show(m_LoadingPanel, false);
        Show(m_HomePanel, false);
        Show(m_BattleHud, false);
        yield return Wait.Seconds(1f);
        while (m_State == QVGameState.LOGIN)
        {
            // IsServerReady is used as a one-time signal: it is cleared at the end of this block,
            // or the music and the panels would be started again every frame. The start panel is
            // still part of the LOGIN state, and the loop goes on until something else sets
            // another state.
            if (QVBackend.Instance is { IsServerReady: true } backend)
            {
                StartRoutine(CoroutineInitServerTime());
                QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
                Show(m_LoginPanel, false);
                Show(m_StartPanel, true);
                var korean = TzSingleton.Peek<QVData>()?.Language == TitleKoreanLanguage;
                Alive(m_StartPanel)?.ShowTitle(korean);
                QVBackendUIManager.Instance?.CloseAll();
                backend.IsServerReady = false;
            }
            yield return null;
        }
        Show(m_StartPanel, false);
        NextState();
    }

    /// <summary>Opens the boss battle and the unit stages the player's record has reached, then home or the opening story.</summary>
    protected IEnumerator START_STATE()
    {
        // The panel is left up on purpose of the hand-over: both possible next states, home and
        // the opening story, hide it once they are set up.
        Show(m_LoadingPanel, true);
        yield return Wait.Seconds(1f);
        var profile = QVUserInfo.Static;
        var next = QVGameState.TUT_START_STORY;
        if (profile.QVTutorialData.DoneStartStory)
        {
            ActivateAccessTime(true);
            var config = QVConfig.Static.Values;
            // The chapter is compared first, and the stage only counts within the same chapter. If
            // the boss opens after 2-10, records of 2-10 and 3-1 have reached it, and 2-9 has not.
            if (HasReached(profile, config.BossOpensAfter))
            {
                profile.QVBattleData.BossBattleAbleTemp = true;
                Home?.ShowBossGroup(true);
                CheckBossMaintenance();
            }
            if (HasReached(profile, config.UnitStageOpensAfter))
            {
                profile.QVBattleStageUnitData.IsAbleTemp = true;
                Home?.ShowTrialGroup(true);
            }
            next = QVGameState.HOME;
        }
        SetNextState(next);
        NextState();
    }

    /// <summary>The player's record is at the stage or beyond it.</summary>
    public static bool HasReached(QVUserInfo profile, QVChapterStage stage)
        => profile.ChapterRecord > stage.Chapter || (profile.ChapterRecord == stage.Chapter && profile.StageRecord >= stage.Stage);

    protected IEnumerator HOME_STATE()
    {
        // Runs through without a pause, so home is completely set up before the first wait.
        EnterHome();
        while (m_State == QVGameState.HOME) yield return null;
        Show(m_HomePanel, false);
        ShowBackendHomePanel(false);
        NextState();
    }

    /// <summary>
    /// Refreshes everything home shows from the profile and the configuration, so it can be entered
    /// from any state. The home panel is shown only after its parts are filled.
    /// </summary>
    private void EnterHome()
    {
        // A battle left behind takes its stage scene with it.
        UnloadLevelScene();
        HideBattleScreens();
        var profile = QVUserInfo.Static;
        var config = QVConfig.Static.Values;
        EVENT_REFRESH_ALL_INVEN_NEW_TAG();
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
        Show(m_StartTutorial, false);
        Show(m_LoadingPanel, false);
        Show(m_HomePopupPanel, false);
        // Each use below allows for a missing home panel: its parts are skipped, and the remaining
        // steps still run.
        var home = Home;
        SetInteractable(home?.PlayButton, false);
        home?.SetPlayCount(profile.QVBattleStageUnitData.GetPlayCountText());
        // A picture the resources lack leaves the one the scene drew.
        home?.SetBoss(Host.Resources.Load<Sprite>("Sprite/Boss/" + config.BossPictureName),
            QVApplication.Text(config.BossNameStringId), QVApplication.Text(config.BossDescStringId));
        home?.ShowBossTicket(profile.QVBattleData.BossBattleTicketTemp > 0);
        if (profile.QVBattleData.BossBattleAbleTemp)
        {
            home?.ShowBossGroup(true);
            CheckBossMaintenance();
        }
        else home?.ShowBossGroup(false);
        // The boss group is hidden when it isn't open, but this group is only ever switched on
        // here; otherwise it keeps its present state.
        if (profile.QVBattleStageUnitData.IsAbleTemp) home?.ShowTrialGroup(true);
        var purchases = profile.QVShopData.NumOfGoldApPurchasesTemp;
        // Only the first entry counts, and an empty array is allowed: 2, 0 shows the badge, while
        // 0, 3 does not.
        home?.ShowShopBadge(purchases.Length > 0 && purchases[0] > 0);
        ClearControl();
        InitializeUI();
        SetMainTutorialUI();
        RefreshUserInfoUI();
        SetUISelectedChapterStageByHighest();
        QVMessenger.Broadcast(QVEvents.EVENT_SWITCH_CAMERA_HOME);
        QVMessenger.Broadcast(QVEvents.EVENT_CAMERA_INIT_ACTION_POS);
        Show(m_HomePanel, true);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, QVFxType.ON_TITLE);
        // Without an application instance the game counts as offline, and the backend's home panel
        // is hidden.
        var online = QVApplication.Instance?.m_UseServer == true;
        ShowBackendHomePanel(online);
        // Mail sent while the player was away shows on the tag as home opens, not at the next periodic refresh.
        if (online) UI_EVENT_REFRESH_NEW_POST_TAG(true);
    }

    /// <summary>Whatever road led home, nothing of the battle stays on the screen.</summary>
    private void HideBattleScreens()
    {
        m_BattleHud?.ShowPause(false);
        Show(m_PauseScreen, false);
        // These pieces are hidden on their own as well as with the display below, so they aren't
        // left switched on inside it.
        m_BattleHud?.HideReadyPieces();
        Show(m_BattleHud, false);
        ActiveRootGameMessage(false, QVGameMessageKind.GAME_START);
    }

    /// <summary>
    /// There is no yield in this method, so its body runs as soon as it is called, and only the
    /// returned coroutine waits. The scene is therefore gone before the first step of the wait. The
    /// other navigation states and Arrange work the same way.
    /// </summary>
    protected IEnumerator NAVIGATE_STATE()
    {
        UnloadLevelScene();
        Show(m_LoadingPanel, false);
        return ShowWhileIn(QVGameState.NAVIGATE, m_Navigation?.SceneObject);
    }

    protected IEnumerator NAVIGATE_STAGE_STATE()
    {
        UnloadLevelScene();
        return ShowWhileIn(QVGameState.NAVIGATE_STAGE, m_Navigation?.SceneObject);
    }

    protected IEnumerator NAVIGATE_UNIT_STATE()
    {
        UnloadLevelScene();
        return ShowWhileIn(QVGameState.NAVIGATE_UNIT, m_Navigation?.SceneObject);
    }

    /// <summary>
    /// The state passed must be this method's own: the wait compares m_State with it, and any other
    /// value would end the wait at once.
    /// </summary>
    protected IEnumerator ARRANGE_STATE() => Arrange(QVGameState.ARRANGE, QVUIInven.QVInvenKind.UNIT_ARRANGE);

    protected IEnumerator ARRANGE_UNIT_STATE() => Arrange(QVGameState.ARRANGE_UNIT, QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE);

    protected IEnumerator ARRANGE_BOSS_STATE() => Arrange(QVGameState.ARRANGE_BOSS, QVUIInven.QVInvenKind.BOSS_ARRANGE);

    // The inventory closes itself; leaving the state only hands on.
    private IEnumerator Arrange(QVGameState own, QVUIInven.QVInvenKind mode)
    {
        Show(m_LoadingPanel, false);
        // With no live inventory nothing opens, but the state still waits until another one is
        // set.
        Alive(m_UnitInven)?.Activate(mode);
        return WaitWhileIn(own);
    }

    protected IEnumerator STORE_STATE()
    {
        Alive(m_UnitInven)?.Activate(QVUIInven.QVInvenKind.STORE);
        while (m_State == QVGameState.STORE) yield return null;
        // Must happen between the end of the wait and the next state's start, which is why this
        // state doesn't use WaitWhileIn.
        ReturnDropUnits();
        NextState();
    }

    /// <summary>The opening story; the start tutorial that follows it sets the next state with its last button.</summary>
    protected IEnumerator TUT_START_STORY_STATE()
    {
        // The story is activated while the loading panel still covers the screen, and only then is
        // the panel hidden.
        Alive(m_StoryScene)?.Activate();
        Show(m_LoadingPanel, false);
        Show(m_HomePopupPanel, false);
        while (m_State == QVGameState.TUT_START_STORY) yield return null;
        Show(m_StartTutorial, false);
        NextState();
    }

    // The firing tutorial's states; nothing enters them, and each only hands on.
    protected IEnumerator TUT_SHOT_READY_STATE() => HandOnAfterAFrame(QVGameState.TUT_SHOT);

    protected IEnumerator TUT_SHOT_STATE() => HandOnAfterAFrame(QVGameState.TUT_SHOT_END);

    protected IEnumerator TUT_SHOT_END_STATE() => HandOnAfterAFrame(QVGameState.NAVIGATE);

    /// <summary>
    /// Ends after one frame without calling SetNextState or NextState, so unlike the three states
    /// above it starts nothing after itself. The three below do the same.
    /// </summary>
    protected IEnumerator TUT_SHOT_RECALL_TIP_STATE() => AFrame();

    protected IEnumerator TUT_SHOT_RECALL_STATE() => AFrame();

    protected IEnumerator TUT_SHOT_REWARD_POPUP_STATE() => AFrame();

    protected IEnumerator TUT_SHOT_RESULT_STATE() => AFrame();

    /// <summary>The common shape of a state: wait while it lasts, then start the next one.</summary>
    private IEnumerator WaitWhileIn(QVGameState own)
    {
        while (m_State == own) yield return null;
        // By now m_State already holds the new state, set by whoever ended the wait.
        NextState();
    }

    private IEnumerator ShowWhileIn(QVGameState own, SceneObject? screen)
    {
        Show(screen, true);
        while (m_State == own) yield return null;
        // Hidden before the next state starts. The navigation states share one screen, so hiding
        // it afterwards would take it away from the state that had just shown it.
        Show(screen, false);
        NextState();
    }

    private IEnumerator HandOnAfterAFrame(QVGameState next)
    {
        yield return null;
        // The state has to be set before NextState, which starts whichever state is current.
        SetNextState(next);
        NextState();
    }

    private static IEnumerator AFrame()
    {
        yield return null;
    }

    private static void ShowBackendHomePanel(bool show) => Show(QVBackendUIManager.Instance?.m_HomePanel, show);
}

/*
 * Drives a battle as coroutines, one for each state: a state does its work over several frames,
 * names its successor with SetNextState and hands over with NextState. Both ready states load the
 * level and share ReadyTeams, which leads into PLAY; PLAY then loops through READY_WAVE until the
 * waves run out or the player's side loses. The states share the two controllers, the wave index
 * and count, and the remaining play time. The controllers must exist and the level must be loaded
 * before teams are placed, because placing reads both.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.UI.Home;
using QV.Battle;
using QV.Data;

namespace QV.App;

// The battle's states: IDLE builds the two sides, READY or READY_BOSS loads the stage scene and
// places both teams, PLAY fights and decides the end, READY_WAVE brings the next wave.
public partial class QVGameMaster
{
    public const float ReadyTeamsSeconds = 1.35f;
    public const float StartBannerSeconds = 2f;
    /// <summary>
    /// Used twice for one wave change: PLAY waits 2 seconds, then AfterPlaySeconds adds 3, and
    /// READY_WAVE waits 2 more, so the next wave fights about 7 seconds after the last one fell.
    /// </summary>
    public const float EndOfWaveSeconds = 2f;
    public const float AfterPlaySeconds = 3f;

    protected IEnumerator IDLE_STATE()
    {
        // A battle always has a mode: without one only its first wave would spawn and its clear go unrecorded.
        if (m_PlayMode == QVPlayMode.END) m_PlayMode = QVPlayMode.P_V_AI;
        // Replaces the controllers of the previous battle; the ready states dereference the new
        // ones without a null check, so this has to come first.
        SetupControl();
        QVEffectTemplates.ReadLooks(Host);
        yield return null;
        SetNextState(m_PlayMode == QVPlayMode.P_V_AI_BOSS ? QVGameState.READY_BOSS : QVGameState.READY);
        NextState();
    }

    protected IEnumerator READY_STATE()
    {
        m_BattleHud?.ShowBossScore(false);
        SetInGamePlayTimer(QVConfig.Static.Values.StagePlayTimeLimit);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_BATTLE, true);
        m_WaveIndex = 0;
        m_IsNewChallenge = false;
        var profile = QVUserInfo.Static;
        if (m_PlayMode == QVPlayMode.P_V_AI_UNIT)
        {
            // A unit stage keeps its own chapter and stage, apart from the main record, so
            // m_IsNewChallenge stays false for it.
            var section = profile.QVBattleStageUnitData;
            SetSelectedChapterStageByRecent(section.Chapter, section.Stage);
        }
        else
        {
            SetSelectedChapterStageByRecent(profile.ChapterRecent, profile.StageRecent);
            // New means beyond the record: with a record of chapter 2, stage 5, both 2-6 and 3-1
            // count as new, while 2-5 and 1-9 do not.
            m_IsNewChallenge = profile.ChapterRecord < m_SelectedChapter
                               || (profile.ChapterRecord == m_SelectedChapter && profile.StageRecord < m_SelectedStage);
        }
        var row = StageRow(m_SelectedChapter, m_SelectedStage);
        // Without a row the routine ends before loading a level and names no next state; StageRow
        // has already logged the reason.
        if (row == null) yield break;
        yield return CoroutineLoadLevel(m_SelectedChapter, m_SelectedStage, false, false);
        yield return ReadyTeams(row);
    }

    protected IEnumerator READY_BOSS_STATE()
    {
        var config = QVConfig.Static.Values;
        SetInGamePlayTimer(config.BossPlayTimeLimit);
        var boss = QVUserInfo.Static.QVBattleData;
        // These totals build up during the fight (BossPlayTime grows in UpdateInGameTimer), so
        // they start from zero for each boss battle.
        boss.BossScoreTemp = 0;
        boss.BossDamageSum = 0;
        boss.BossPlayTime = 0;
        m_BattleHud?.ShowBossScore(true);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_BATTLE, true);
        Home?.ShowStage(false);
        m_WaveIndex = 0;
        // The boss fights on its own ground; the stage selection stays as it was.
        var row = QVData.Static.GetStageData(config.BossChapter, config.BossStage);
        if (row == null)
        {
            EngineLog.Of(Host).Error($"The boss battle cannot be set up: the Stage table has no row {config.BossChapter * 100 + config.BossStage}.");
            yield break;
        }
        yield return CoroutineLoadLevel(config.BossChapter, config.BossStage, false, false);
        yield return ReadyTeams(row);
    }

    /// <summary>
    /// The play time is not set again here, so a single time limit covers all waves of a stage.
    /// </summary>
    protected IEnumerator READY_WAVE_STATE()
    {
        ActiveRootGameMessage(false, QVGameMessageKind.GAME_START);
        Alive(m_PlayerControl)?.SearchAndSortUnit();
        // PLAY has already advanced m_WaveIndex, so the same row now yields the next wave. A boss
        // battle places no new enemies here.
        if (m_PlayMode is QVPlayMode.P_V_AI or QVPlayMode.P_V_AI_UNIT && StageRow(m_SelectedChapter, m_SelectedStage) is { } row)
            SetReadyGameEnemyUnit(row);
        yield return Wait.Seconds(EndOfWaveSeconds);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, true);
        m_BattleHud?.ShowPause(true);
        SetNextState(QVGameState.PLAY);
        NextState();
    }

    /// <summary>
    /// One pass a frame: the enemy side first, then the player's side and the clock, so a pass in
    /// which both sides fall (or the clock runs out while the last wave falls) ends in a loss.
    /// </summary>
    protected IEnumerator PLAY_STATE()
    {
        // Read once on entry, because m_WaveIndex rises inside the loop. With three waves, indexes
        // 0 and 1 still leave one to come and index 2 is the last.
        var isLeftWave = m_WaveIndex < m_WaveCount - 1;
        var player = m_PlayerControl!;
        var enemy = m_AIControl!;
        player.Activate(true, false);
        enemy.Activate(true, false);
        while (m_State == QVGameState.PLAY)
        {
            if (enemy.IsGameEnd())
            {
                m_BattleHud?.ShowPause(false);
                // The loop is held during this wait, so the clock does not run down, yet the
                // player's side can still fall; the check below then replaces the state chosen
                // here.
                yield return Wait.Seconds(EndOfWaveSeconds);
                player.Activate(false, isLeftWave);
                enemy.Activate(false, false);
                enemy.Clear(false);
                if (isLeftWave)
                {
                    QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, false);
                    m_WaveIndex += 1;
                    SetNextState(QVGameState.READY_WAVE);
                }
                else SetNextState(QVGameState.WIN);
                QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, false);
            }
            // Exactly zero still plays on; only a time below zero ends the battle.
            if (player.IsGameEnd() || m_PlayTime < 0)
            {
                // Also zeroes the clock when the team falls with time left, and keeps an overshoot
                // off the screen: -1.2 would read "0:-01".
                m_PlayTime = 0;
                ShowTimer();
                m_BattleHud?.ShowPause(false);
                yield return Wait.Seconds(EndOfWaveSeconds);
                player.Activate(false, false);
                enemy.Activate(false, false);
                // A boss battle has no LOST: a fallen team or an expired clock leads to the boss
                // result instead.
                SetNextState(m_PlayMode == QVPlayMode.P_V_AI_BOSS ? QVGameState.RESULT_POPUP_WIN_BOSS : QVGameState.LOST);
                QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, false);
            }
            UpdateInGameTimer();
            yield return null;
        }
        yield return Wait.Seconds(AfterPlaySeconds);
        NextState();
    }

    protected IEnumerator RESULT_STATE()
    {
        SetNextState(Alive(m_PlayerControl)?.IsGameEnd() == true ? QVGameState.LOST : QVGameState.WIN);
        yield return Wait.Seconds(AfterPlaySeconds);
        NextState();
    }

    /// <summary>A test fight from the unit inventory: the gathered units against the test stage's wave, without an end.</summary>
    protected IEnumerator TEST_STAGE_STATE()
    {
        Show(m_HomePanel, false);
        // This state does not pass through IDLE, so it builds its own controllers before the units
        // are placed.
        SetupControl();
        yield return CoroutineLoadLevel(m_TestChapter, m_TestStage, false, false);
        yield return Wait.Seconds(1f);
        ActiveRootGameMessage(false, QVGameMessageKind.GAME_START);
        QVUserInfo.Static.SetInGameProperty();
        RefreshUserMpUI();
        SetReadyStateUI(true);
        FillBattleContext();
        var player = m_PlayerControl!;
        var enemy = m_AIControl!;
        // Takes the units from the profile's slots rather than the selected team, and leaves the
        // profile's BattleUnits untouched.
        player.Initialize(enemy, m_Level!.m_PlayerSpawns, QVControl.TeamType.PLAYER, QVUserInfo.Static.SlotUnits.ToArray());
        player.SearchAndSortUnit();
        if (QVData.Static.GetStageData(m_TestChapter, m_TestStage) is { } row) SetReadyGameEnemyUnit(row);
        SetInGameActionButton();
        yield return Wait.Seconds(2.5f);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, true);
        m_BattleHud?.ShowPause(true);
        // Nothing here asks IsGameEnd; the fight lasts until other code changes m_State.
        player.ActivateTest(true);
        enemy.ActivateTest(true);
        while (m_State == QVGameState.TEST_STAGE) yield return null;
        NextState();
    }

    // READY's and READY_BOSS's common end: both teams on the field, the start banner, then PLAY.
    private IEnumerator ReadyTeams(QVStageRowData row)
    {
        ActiveRootGameMessage(false, QVGameMessageKind.GAME_START);
        QVUserInfo.Static.SetInGameProperty();
        RefreshUserMpUI();
        SetReadyStateUI(true);
        // Copies the level's spawn points into the context, so it must follow the level load.
        FillBattleContext();
        SetReadyGamePlayerUnit();
        // Places wave 0 and also sets m_WaveCount, from which PLAY works out whether a wave is
        // left.
        SetReadyGameEnemyUnit(row);
        QVMessenger.Broadcast(QVEvents.EVENT_SETUP_TALENT_CONTROLLER);
        SetInGameActionButton();
        yield return Wait.Seconds(ReadyTeamsSeconds);
        m_BattleHud?.SetMessage(QVApplication.Text(BattleStartTextId));
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, QVFxType.ON_TITLE);
        ActiveRootGameMessage(true, QVGameMessageKind.GAME_START);
        yield return Wait.Seconds(StartBannerSeconds);
        ActiveRootGameMessage(false, QVGameMessageKind.GAME_START);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_HP, true);
        m_BattleHud?.ShowPause(true);
        SetNextState(QVGameState.PLAY);
        NextState();
    }

    /// <summary>The row of the battle's stage: the unit-stage table's in a unit stage, else the stage table's; a missing row is logged.</summary>
    private QVStageRowData? StageRow(int chapter, int stage)
    {
        var data = QVData.Static;
        QVStageRowData? row = m_PlayMode == QVPlayMode.P_V_AI_UNIT ? data.GetStageUnitData(chapter, stage) : data.GetStageData(chapter, stage);
        if (row == null)
        {
            var table = m_PlayMode == QVPlayMode.P_V_AI_UNIT ? "StageUnit" : "Stage";
            // The number is chapter times 100 plus stage: chapter 3, stage 7 is reported as row
            // 307.
            EngineLog.Of(Host).Error($"The battle cannot be set up: the {table} table has no row {(chapter * 100 + stage).ToString(CultureInfo.InvariantCulture)}.");
        }
        return row;
    }
}

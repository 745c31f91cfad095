/*
 * Settles a finished battle or a sweep in a chain of state coroutines. WIN_STATE and LOST_STATE do
 * the bookkeeping and hand over to a result state, which settles the rewards, opens the result box
 * and then waits until m_State is changed from elsewhere before calling NextState. m_ResultChapter
 * and m_ResultStage hold the stage that was fought, because after a win the selection has already
 * moved on. EndBattleScreen lands rewards still in flight, so it must run before anything is
 * granted or saved.
 */
using System.Collections;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.App;

// The states after a battle: the win records the progress, the result states charge the action
// points, grant and save the stage reward and show the result box, whose buttons choose the next
// state. A lost battle costs nothing and grants nothing.
public partial class QVGameMaster
{
    public const int SaveFailedTitleTextId = 10351;
    public const int SaveFailedTextId = 10352;

    protected IEnumerator WIN_STATE()
    {
        if (m_PlayMode == QVPlayMode.P_V_AI)
        {
            SetSpawnChapterAndStage(m_SelectedChapter, m_SelectedStage);
            // Taken before IncreaseStage, which moves the selection on. Chapter 2, stage 5 gives
            // 205.
            var stageKey = m_SelectedChapter * 100 + m_SelectedStage;
            TzGPGS.Instance?.ReportScore(stageKey);
            if (m_IsNewChallenge) InvertStageCustomEvent(stageKey);
            IncreaseStage();
            TzGPGS.Instance?.ReportAchievementChapter(m_SelectedChapter);
        }
        // The boss path leaves before SetClearStage and the units' clear experience; its result
        // state calls SetClearStage itself.
        if (m_PlayMode == QVPlayMode.P_V_AI_BOSS)
        {
            SetNextState(QVGameState.RESULT_POPUP_WIN_BOSS);
            NextState();
            yield break;
        }
        QVLevel.Instance?.SetClearStage();
        // The units are collected here, while the player control still holds them; the result
        // state entered next clears the control.
        QVUserInfo.Static.ApplyClearExpToUnit(FightingUnits());
        yield return null;
        SetNextState(QVGameState.RESULT_POPUP_WIN);
        NextState();
    }

    protected IEnumerator LOST_STATE()
    {
        if (m_PlayMode == QVPlayMode.P_V_AI)
        {
            // The selection isn't moved on as after a win, so the lost stage stays selected.
            SetSpawnChapterAndStage(m_SelectedChapter, m_SelectedStage);
            m_ResultChapter = m_SelectedChapter;
            m_ResultStage = m_SelectedStage;
        }
        QVLevel.Instance?.SetClearStage();
        yield return null;
        SetNextState(QVGameState.RESULT_POPUP_LOST);
        NextState();
    }

    protected IEnumerator RESULT_POPUP_WIN_STATE()
    {
        // Comes first so that kill rewards still flying are added before the action points and the
        // stage reward are settled.
        EndBattleScreen(QVBgmType.BGM_WIN);
        var profile = QVUserInfo.Static;
        var config = QVConfig.Static.Values;
        if (m_PlayMode == QVPlayMode.P_V_AI_UNIT)
        {
            profile.QVBattleStageUnitData.SubtractedPlayTime();
            profile.HaveApTemp -= config.ApPerUnitStagePlay;
        }
        else profile.HaveApTemp -= config.ApPerStagePlay;
        // Must be read before the grant: the result box is told of a unit reward only if the grant
        // itself changed this value.
        var before = profile.QVTutorialData.DoneUnitReward;
        // Uses the result stage, not the selection. After a win on 1-3 the selection may already
        // be 1-4, but the reward is for 1-3.
        var list = GrantStageReward(m_ResultChapter, m_ResultStage, m_IsNewChallenge);
        QVUIMsgboxResult.Popup(QVResultKind.WIN, list, false, profile.QVTutorialData.DoneUnitReward != before, m_PlayMode);
        ShowPendingLevelup();
        while (m_State == QVGameState.RESULT_POPUP_WIN) yield return null;
        // "Again": the team is arranged over the stage it will fight on.
        if (m_State is QVGameState.ARRANGE or QVGameState.ARRANGE_UNIT)
            yield return CoroutineLoadLevel(m_SelectedChapter, m_SelectedStage, false, false);
        // Reached only after any stage load above has finished, so an arrange state starts with
        // its level in place.
        NextState();
    }

    protected IEnumerator RESULT_POPUP_LOST_STATE()
    {
        EndBattleScreen(QVBgmType.BGM_LOSE);
        QVUIMsgboxResult.Popup(QVResultKind.LOST, [], false, false, m_PlayMode);
        ShowPendingLevelup();
        // Comes after EndBattleScreen, so the rewards it landed are part of what is saved.
        SaveUserValues();
        while (m_State == QVGameState.RESULT_POPUP_LOST) yield return null;
        NextState();
    }

    /// <summary>A sweep pays every wave's kill rewards at once, charges the sweep's action points and grants the stage reward.</summary>
    protected IEnumerator RESULT_POPUP_SWEEP_STATE()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_WIN, false);
        var profile = QVUserInfo.Static;
        var config = QVConfig.Static.Values;
        var data = QVData.Static;
        var unitStage = m_PlayMode == QVPlayMode.P_V_AI_UNIT;
        var section = profile.QVBattleStageUnitData;
        // A sweep takes its stage from the profile, not from the selection: the unit section's own
        // stage, or the ordinary stage played last.
        var (chapter, stage) = unitStage ? (section.Chapter, section.Stage) : (profile.ChapterRecent, profile.StageRecent);
        QVStageRowData? row = unitStage ? data.GetStageUnitData(chapter, stage) : data.GetStageData(chapter, stage);
        if (unitStage)
        {
            section.SubtractedPlayTime();
            profile.HaveApTemp -= config.ApPerUnitStageSweep;
        }
        else profile.HaveApTemp -= config.ApPerStageSweep;

        var (gold, exp) = SweepKillRewards(row);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, gold, true, true, true);
        // Keeps the experience from before the sweep, so it must be copied before the sweep's
        // experience is added.
        profile.PreExp = profile.ExpTemp;
        EVENT_ADD_SWEEP_EXP(exp);
        // A sweep is never granted as a first clear, hence the false.
        var list = GrantStageReward(chapter, stage, false);
        QVUIMsgboxResult.Popup(QVResultKind.WIN_SWEEP, list, false, false, m_PlayMode);
        ShowPendingLevelup();
        while (m_State == QVGameState.RESULT_POPUP_SWEEP) yield return null;
        // Loads the stage just swept, whereas the win state loads the selected one.
        if (m_State is QVGameState.ARRANGE or QVGameState.ARRANGE_UNIT) yield return CoroutineLoadLevel(chapter, stage, false, false);
        NextState();
    }

    /// <summary>A new best score goes to the ranking first; a score the ranking refused hands the ticket back and pays nothing.</summary>
    protected IEnumerator RESULT_POPUP_WIN_BOSS_STATE()
    {
        QVLevel.Instance?.SetClearStage();
        yield return null;
        EndBattleScreen(QVBgmType.BGM_WIN);
        var profile = QVUserInfo.Static;
        List<QVRewardItem> list = [];
        if (UseServer)
        {
            var battle = profile.QVBattleData;
            // Starts true, so a score that doesn't beat the best is paid without asking the
            // ranking. With a best of 500, a new 400 is paid at once, while a new 600 is sent and
            // paid only if it is accepted.
            var granted = true;
            if (battle.BossScore < battle.BossScoreTemp)
            {
                var backend = QVBackend.Instance;
                var dateText = QVTimeText.Write(m_ServerTime);
                // A missing backend counts as a refusal. The same date text goes into the
                // parameters and the call, so both speak of one moment.
                granted = backend != null && backend.GetAndUpdateUserScore(QVConfig.Static.Values.BossRankingTable, backend.GetBossRankParam(dateText), dateText);
                // The list stays empty in this case, so the result box still opens but shows no
                // reward.
                if (!granted) battle.BossBattleTicketTemp += 1;
            }
            if (granted)
            {
                list = QVRewardMaker.MakeReward(false, m_PlayMode);
                QVRewardMaker.RewardImmediateServer(list);
            }
        }
        else
        {
            list = QVRewardMaker.MakeReward(m_ResultChapter, m_ResultStage, QVResultKind.WIN, false, false);
            QVRewardMaker.RewardImmediateLocal(list);
        }
        QVUIMsgboxResult.Popup(QVResultKind.WIN_BOSS, list, false, false, m_PlayMode);
        ShowPendingLevelup();
        while (m_State == QVGameState.RESULT_POPUP_WIN_BOSS) yield return null;
        NextState();
    }

    /// <summary>The won stage's reward one box at a time, then the result; nothing enters this state.</summary>
    protected IEnumerator REWARD_POPUP_STATE()
    {
        m_BattleHud?.ShowPause(false);
        // This list only feeds the boxes and isn't granted here; the win result state that follows
        // makes and grants its own.
        var list = UseServer
            ? QVRewardMaker.MakeReward(m_IsNewChallenge, m_PlayMode)
            : QVRewardMaker.MakeReward(m_ResultChapter, m_ResultStage, QVResultKind.WIN, m_IsNewChallenge, false);
        foreach (var entry in list)
            QVUIMsgboxReward.Popup((QVMsgboxRewardData.RewardKind)entry.kind, entry.count, entry.tableId, false, false, false);
        while (QVUIMsgboxManager.Instance?.IsThereAnyMessage() == true) yield return null;
        SetNextState(QVGameState.RESULT_POPUP_WIN);
        NextState();
    }

    /// <summary>Kill rewards of every wave of a stage row: the unit's own plus its level's.</summary>
    public static (int Gold, int Exp) SweepKillRewards(QVStageRowData? row)
    {
        int gold = 0, exp = 0;
        if (row == null) return (0, 0);
        var data = QVData.Static;
        for (var wave = 0; wave < row.WaveCount; wave++)
        {
            if (!row.Waves.TryGetValue(wave, out var places)) continue;
            foreach (var place in places)
            {
                // A negative id names no unit, so the place pays nothing, not even its level's
                // share.
                if (place.UnitTableId < 0) continue;
                var unit = data.GetUnitData(place.UnitTableId);
                var level = data.GetUnitExpData(place.Level);
                // A unit or level missing from the tables counts as 0, and the other part is still
                // paid.
                gold += (unit?.KillRewardGold ?? 0) + (level?.RewardGoldAdd ?? 0);
                exp += (unit?.KillRewardExp ?? 0) + (level?.RewardExpAdd ?? 0);
            }
        }
        return (gold, exp);
    }

    /// <summary>
    /// Makes the reward and grants it before returning, so callers must only display the list;
    /// granting it again would pay twice. The server variant is told the play mode instead of the
    /// chapter and stage.
    /// </summary>
    private List<QVRewardItem> GrantStageReward(int chapter, int stage, bool isNewChallenge)
    {
        List<QVRewardItem> list;
        if (UseServer)
        {
            list = QVRewardMaker.MakeReward(isNewChallenge, m_PlayMode);
            QVRewardMaker.RewardImmediateServer(list);
        }
        else
        {
            list = QVRewardMaker.MakeReward(chapter, stage, QVResultKind.WIN, isNewChallenge, false);
            QVRewardMaker.RewardImmediateLocal(list);
        }
        return list;
    }

    // The kill rewards of a lost battle are kept: online they are committed once the service has
    // them, and a failure asks to try again or roll back; locally they are saved.
    private void SaveUserValues()
    {
        var backend = QVBackend.Instance;
        if (backend is not { UseServer: true })
        {
            QVSaveGame.Save_PlayerPrefs();
            return;
        }
        var profile = QVUserInfo.Static;
        // Send hands itself to the error box, so another try repeats the whole upload with
        // parameters built afresh. The temporary values replace the committed ones only through
        // the success callback.
        void Send() => backend.UpdateCustomerData(backend.GetCustomerUserDataParam(), profile.ReplaceUserDataByTemp,
            () => backend.ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, SaveFailedTitleTextId, SaveFailedTextId, Send, profile.RestoreUserDataFromTemp));
        Send();
    }

    private void EndBattleScreen(QVBgmType music)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, music, false);
        LandFlyingRewards();
        ClearControl();
        m_BattleHud?.ShowPause(false);
        Show(m_BattleHud, false);
    }

    /// <summary>
    /// Joins living and fallen units, each once. ToList copies them right away, so clearing the
    /// control later can't empty the result. Without a live player control the result is empty.
    /// </summary>
    private IEnumerable<(Guid Guid, long Exp)> FightingUnits()
    {
        if (Alive(m_PlayerControl) is not { } player) return [];
        return player.inGameUnitList.Concat(player.inGameDeadUnitList).Distinct().Select(u => (u.guid, u.exp)).ToList();
    }

    // The backend layer carries the application's server setting from the start-up on.
    private static bool UseServer => QVBackend.Instance?.UseServer == true;
}

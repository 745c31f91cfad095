/*
 * Result states are entered directly on the game flow, without a battle before them, and a few
 * frames are run so that the state can charge, grant, save and open its box. Inputs are the play
 * mode, the stage and the profile's temporary values; outputs are the committed profile values,
 * the stored save and the last result shown. In local mode the save goes to the preferences. With
 * a backend attached, scripted answers decide whether the pending values are committed or the
 * player is asked.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Results;

/// <summary>
/// The result states on a bare game flow in local mode unless said: action points, the stage
/// reward, the saves and the result box ("default_ap_usage" 5, 4, 10, 8).
/// </summary>
public sealed class ResultStateTests
{
    /// <summary>
    /// Equal gold bounds make the stage reward exactly 50, and the zeros leave gems and coupons
    /// out. Both tutorial rewards count as already given, so they add nothing unless a test reopens
    /// one. The recent stage, the result stage and the unit stage section are all set to 1-1, so
    /// the states find the same stage in each mode.
    /// </summary>
    private static FlowFixture Flow()
    {
        var f = new FlowFixture(StageTable.Rewards(50, 50, 0, 0, 0));
        f.Profile.QVTutorialData.DoneStartStory = f.Profile.QVTutorialData.DoneUnitReward = true;
        (f.Profile.ChapterRecent, f.Profile.StageRecent) = (1, 1);
        (f.Flow.m_ResultChapter, f.Flow.m_ResultStage) = (1, 1);
        var section = f.Profile.QVBattleStageUnitData;
        (section.Chapter, section.Stage) = (1, 1);
        return f;
    }

    /// <summary>
    /// The charges map to "default_ap_usage" in this order: normal win 5, normal sweep 4, unit win
    /// 10, unit sweep 8.
    /// </summary>
    [Theory]
    [InlineData(QVGameState.RESULT_POPUP_WIN, QVPlayMode.P_V_AI, 5)]
    [InlineData(QVGameState.RESULT_POPUP_WIN, QVPlayMode.P_V_AI_UNIT, 10)]
    [InlineData(QVGameState.RESULT_POPUP_SWEEP, QVPlayMode.P_V_AI, 4)]
    [InlineData(QVGameState.RESULT_POPUP_SWEEP, QVPlayMode.P_V_AI_UNIT, 8)]
    [InlineData(QVGameState.RESULT_POPUP_LOST, QVPlayMode.P_V_AI, 0)]
    public void Action_points_are_charged_when_a_win_or_a_sweep_is_shown_and_never_for_a_loss(QVGameState state, QVPlayMode mode, int charged)
    {
        using var f = Flow();
        // 20 covers the largest charge, so a unit win leaves 10 and no case runs short.
        f.Profile.HaveApTemp = 20;
        f.Flow.m_PlayMode = mode;
        f.Enter(state);
        f.Host.RunFrames(3);
        Assert.Equal(20 - charged, f.Profile.HaveApTemp);
        Assert.NotNull(f.LastResult);
    }

    [Fact]
    public void A_win_grants_and_saves_the_stage_reward_and_shows_it_in_the_result_box()
    {
        using var f = Flow();
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI;
        f.Enter(QVGameState.RESULT_POPUP_WIN);
        f.Host.RunFrames(3);

        var result = f.LastResult!;
        Assert.Equal((QVResultKind.WIN, false), (result.resultKind, result.flagB));
        Assert.Equal(["GOLD x50"], result.rewards.Select(r => r.ToString()));
        // HaveGold is the committed value, so the grant has gone past the temporary counter.
        Assert.Equal(50, f.Profile.HaveGold);
        Assert.True(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
        Assert.Contains("bgm BGM_WIN", f.Sounds.Heard);

        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
        // The broadcast only requests the state; the flow changes to it when a frame runs.
        f.Host.RunFrame();
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
    }

    [Fact]
    public void The_first_unit_tutorial_reward_sends_the_player_to_the_guide()
    {
        using var f = Flow();
        // Tutorial rewards are paid on a first clear, so the open flag needs m_IsNewChallenge
        // beside it to raise flagB.
        f.Profile.QVTutorialData.DoneUnitReward = false;
        f.Flow.m_IsNewChallenge = true;
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI;
        f.Enter(QVGameState.RESULT_POPUP_WIN);
        f.Host.RunFrames(2);
        Assert.True(f.LastResult!.flagB);
    }

    [Fact]
    public void A_sweep_pays_every_waves_kill_rewards_and_the_stage_reward()
    {
        using var f = Flow();
        var row = f.Tables.Data.GetStageData(1, 1)!;
        // The expected sum comes from the same function the sweep can use, so this test covers
        // paying it together with the 50 stage gold, not the sum itself. The check that follows
        // keeps a zero sum from passing unnoticed.
        var (gold, exp) = QVGameMaster.SweepKillRewards(row);
        Assert.True(gold > 0 && exp > 0);
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI;
        f.Enter(QVGameState.RESULT_POPUP_SWEEP);
        f.Host.RunFrames(2);
        Assert.Equal(gold + 50, f.Profile.HaveGold);
        Assert.Equal(QVResultKind.WIN_SWEEP, f.LastResult!.resultKind);
    }

    [Fact]
    public void A_loss_grants_nothing_and_saves_the_kill_rewards_locally()
    {
        using var f = Flow();
        // Stands for gold collected from kills during the lost battle. A loss adds no reward but
        // still commits this amount.
        f.Profile.HaveGoldTemp = 35;
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI;
        f.Enter(QVGameState.RESULT_POPUP_LOST);
        f.Host.RunFrames(2);
        Assert.Equal((QVResultKind.LOST, 0), (f.LastResult!.resultKind, f.LastResult.rewards.Count));
        Assert.Equal(35, f.Profile.HaveGold);
        Assert.True(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Online_the_loss_commits_the_user_values_when_confirmed_and_asks_when_not(bool confirmed)
    {
        using var f = Flow();
        var recorder = f.Recorder;
        f.Tables.AttachBackend(useServer: true);
        // One failure is scripted, so the first save is refused and the retry after OK goes
        // through.
        if (!confirmed) f.Tables.Service.Answer("Update", QVServiceResult.Failure("500"));
        f.Profile.HaveGoldTemp = 35;
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI;
        f.Enter(QVGameState.RESULT_POPUP_LOST);
        f.Host.RunFrames(2);

        // A loss changes no units or items, and the update sends just the user values column.
        Assert.Equal(["UserData"], f.Tables.Service.CallsOf("Update").Single().Columns);
        Assert.Equal(confirmed ? 35 : 0, f.Profile.HaveGold);
        if (confirmed) return;
        var ask = Assert.IsType<QVMsgboxOkCancelData>(recorder.Immediate);
        // While the question is open the gold is still pending in the temporary value, ready for
        // another attempt.
        Assert.Equal(35, f.Profile.HaveGoldTemp);
        ask.callback!(QVUIMsgboxBase.Result.OK);
        Assert.Equal(35, f.Profile.HaveGold);
    }

    /// <summary>
    /// A score of 300 against a best of 500 skips the ranking and is rewarded. Against a best of
    /// 100 it goes to the ranking first: accepted, it brings one gem entry; refused, it brings none
    /// and the ticket count goes from 2 back to 3.
    /// </summary>
    [Theory]
    [InlineData(500L, 300L, true, true, 1)]
    [InlineData(100L, 300L, true, true, 1)]
    [InlineData(100L, 300L, false, false, 0)]
    public void A_boss_result_beating_the_best_goes_to_the_ranking_first_and_a_refused_score_returns_the_ticket(
        long best, long score, bool rankingAccepts, bool rewarded, int gemEntries)
    {
        using var f = new FlowFixture();
        var backend = f.Tables.AttachBackend(useServer: true);
        ((FakeBackendData)backend.GameData!).Config[("default_server_update_time", 9)] = "digest-key";
        f.Tables.Service.Rows("GetMyData", ScriptedBackendService.Row("rank-1"));
        // Refuses each call, not just the next one, so a repeated attempt cannot slip through.
        if (!rankingAccepts) f.Tables.Service.AnswerAlways("UpdateUserScore", QVServiceResult.Failure("500"));
        var battle = f.Profile.QVBattleData;
        (battle.BossScore, battle.BossScoreTemp, battle.BossBattleTicketTemp) = (best, score, 2);
        f.Flow.m_PlayMode = QVPlayMode.P_V_AI_BOSS;
        f.Enter(QVGameState.RESULT_POPUP_WIN_BOSS);
        f.Host.RunFrames(3);

        // Checks whether the score was sent at all, not how many times.
        Assert.Equal(best < score, f.Tables.Service.CountOf("UpdateUserScore") > 0);
        Assert.Equal(gemEntries, f.LastResult!.rewards.Count(r => r.kind == QVRewardKind.GEM));
        Assert.Equal(rewarded ? 2 : 3, battle.BossBattleTicketTemp);
    }
}

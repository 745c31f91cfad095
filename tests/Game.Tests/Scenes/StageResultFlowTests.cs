/*
 * Checks what winning a stage does to the profile, the selected stage, the result box and the
 * save, without fighting the battle. It sets up a returning player, points the flow at chapter 1
 * stage 1 as a new challenge and sends it straight to WIN. Once the box is showing, the test
 * compares the profile with values noted beforehand, reads the save back in, and goes home through
 * the box's button.
 */
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>A won stage through the real start-up and game flow, from WIN to the result box and back home.</summary>
public sealed class StageResultFlowTests
{
    [Fact]
    public void A_won_first_clear_of_1_1_advances_the_progress_grants_the_reward_saves_and_goes_home_from_the_box()
    {
        using var f = new GameFixture();
        f.StartReturning();
        var profile = f.Profile;
        // Set on the Temp value but checked later on HaveAp, so the 25 shows both a cost of 5 and
        // that the win commits it.
        profile.HaveApTemp = 30;
        var goldBefore = profile.HaveGoldTemp;
        var flow = f.Flow;
        flow.m_PlayMode = QVPlayMode.P_V_AI;
        (flow.m_SelectedChapter, flow.m_SelectedStage, flow.m_IsNewChallenge) = (1, 1, true);
        flow.SetNextState(QVGameState.WIN);

        var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        f.Host.RunUntil(() => box.SceneObject.ActiveSelf, 3, "the result box");
        Assert.Equal(QVGameState.RESULT_POPUP_WIN, flow.GetState());

        Assert.Equal((1, 1), (profile.ChapterRecord, profile.StageRecord));
        Assert.Equal((1, 1), (profile.ChapterRecent, profile.StageRecent));
        Assert.Equal((1, 2), (flow.m_SelectedChapter, flow.m_SelectedStage));
        Assert.Equal(25, profile.HaveAp);
        // Adds up all gold pieces, as the amount varies between 100 and 199; a roll of 150 must
        // raise the gold by exactly 150.
        var gold = box.rewardPieces.Where(p => p.Entry!.kind == QVRewardKind.GOLD).Sum(p => p.Entry!.count);
        Assert.InRange(gold, 100, 199);
        Assert.Equal(goldBefore + gold, profile.HaveGold);
        Assert.Contains(box.rewardPieces, p => p.Entry!.kind == QVRewardKind.GEM);

        // The save holds the new record.
        var saved = QVSaveGame.Prefs.GetString(QVSaveGame.Key, "");
        // Zeroed first, so that the record can only come back from the stored text.
        profile.ChapterRecord = profile.StageRecord = 0;
        Assert.True(QVSaveGame.XMLToData(saved));
        Assert.Equal((1, 1), (profile.ChapterRecord, profile.StageRecord));

        f.Host.RunFrames(20);
        f.Tap(box.homeButton!);
        f.Host.RunUntil(() => flow.GetState() == QVGameState.HOME, 2, "the game flow to go home");
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(flow.m_HomePanel!.ActiveSelf);
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }
}

/*
 * Tests how winning a stage moves the player on, and what is reported about it. IncreaseStage
 * takes its input from the flow's selected chapter, selected stage and first-clear flag, so each
 * test that calls it sets these first. It leaves the stage just won in the result fields and in
 * the profile's recent stage, and moves the selection to the next stage where there is one. Two
 * further tests cover the spawn chapter and stage kept in the profile and the analytics event sent
 * for a stage key.
 */
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Results;

/// <summary>
/// The stage advance over the fixture's stages (chapter 1 has 1-1 to 1-3, chapters 2 and 4 one
/// stage each, chapters open up to 4, the boss battle opens after 3-2).
/// </summary>
public sealed class StageProgressTests
{
    /// <summary>
    /// From 1-1 the next stage is 1-2; 1-3 ends its chapter and leads to 2-1; 4-1 ends the last
    /// open chapter, so the selection stays where it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 1, 2)]
    [InlineData(1, 3, true, 2, 1)]
    [InlineData(1, 3, false, 2, 1)]
    [InlineData(4, 1, true, 4, 1)]
    public void A_won_stage_moves_the_selection_on_and_only_a_first_clear_moves_the_record(int chapter, int stage, bool first, int nextChapter, int nextStage)
    {
        using var f = new FlowFixture();
        f.Flow.m_SelectedChapter = chapter;
        f.Flow.m_SelectedStage = stage;
        f.Flow.m_IsNewChallenge = first;
        // Starts above zero so that the final check can see the wave index being reset.
        f.Flow.m_WaveIndex = 2;
        f.Flow.IncreaseStage();

        Assert.Equal((nextChapter, nextStage), (f.Flow.m_SelectedChapter, f.Flow.m_SelectedStage));
        // After the call the selection already names the next stage, so code that wants the stage
        // just won must read the result fields.
        Assert.Equal((chapter, stage), (f.Flow.m_ResultChapter, f.Flow.m_ResultStage));
        Assert.Equal((chapter, stage), (f.Profile.ChapterRecent, f.Profile.StageRecent));
        // A replay updates the recent stage but leaves the record at the fixture's starting 0-0.
        Assert.Equal(first ? (chapter, stage) : (0, 0), (f.Profile.ChapterRecord, f.Profile.StageRecord));
        Assert.Equal(0, f.Flow.m_WaveIndex);
    }

    [Fact]
    public void The_last_stage_of_the_last_open_chapter_keeps_the_selection()
    {
        // This row makes chapter 1 the last open one, so 1-3, which otherwise leads to 2-1, has no
        // next stage.
        using var f = new FlowFixture(ProfileFixture.ConfigRow("default_chapter", 1, 99, 0, 0, 0, 0, 0, 0, 0, 1));
        (f.Flow.m_SelectedChapter, f.Flow.m_SelectedStage) = (1, 3);
        f.Flow.IncreaseStage();
        Assert.Equal((1, 3), (f.Flow.m_SelectedChapter, f.Flow.m_SelectedStage));
        Assert.Equal((1, 3), (f.Profile.ChapterRecent, f.Profile.StageRecent));
    }

    [Fact]
    public void Clearing_the_boss_opening_stage_first_opens_the_boss_battle_with_a_box_and_a_replay_does_not()
    {
        using var f = new FlowFixture();
        var recorder = f.Recorder;
        (f.Flow.m_SelectedChapter, f.Flow.m_SelectedStage, f.Flow.m_IsNewChallenge) = (3, 2, true);
        f.Flow.IncreaseStage();
        Assert.True(f.Profile.QVBattleData.BossBattleAbleTemp);
        var box = Assert.IsType<QVMsgboxOkCancelData>(recorder.Immediate);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10015, false), (box.kind, box.titleTextId, box.pauseGame));
        Assert.Equal(QVApplication.Text(10184), box.message);

        // Cleared by hand so that a replay which opened the boss battle again would be noticed.
        // The box already shown is kept as well, because the recorder holding the same object
        // afterwards proves that no second box was sent.
        f.Profile.QVBattleData.BossBattleAbleTemp = false;
        var shown = recorder.Immediate;
        (f.Flow.m_SelectedChapter, f.Flow.m_SelectedStage, f.Flow.m_IsNewChallenge) = (3, 2, false);
        f.Flow.IncreaseStage();
        Assert.False(f.Profile.QVBattleData.BossBattleAbleTemp);
        Assert.Same(shown, recorder.Immediate);
    }

    [Fact]
    public void Spawn_chapter_and_stage_rise_separately()
    {
        using var f = new FlowFixture();
        QVGameMaster.SetSpawnChapterAndStage(2, 1);
        QVGameMaster.SetSpawnChapterAndStage(1, 3);
        // Each number keeps its own maximum: (2, 1) followed by (1, 3) gives (2, 3), a pair that
        // neither call passed.
        Assert.Equal((2, 3), (f.Profile.QVEtcData.SpawnChapter, f.Profile.QVEtcData.SpawnStage));
    }

    /// <summary>
    /// Amounts are reported as band figures: 500 gems become 9999 and 20000 become 29999, while
    /// 60000000 gold is reported as 50000000. The stage key picks only the entry's name, so 120
    /// falls under "stage111", and the entry's value is still the exact key.
    /// </summary>
    [Theory]
    [InlineData(120, 500L, 1000L, "stage111", 9999L, 999999L)]
    [InlineData(412, 20000L, 5000000L, "stage321", 29999L, 9999999L)]
    [InlineData(101, 50000L, 60000000L, "stage101", null, 50000000L)]
    public void The_stage_event_reports_gems_and_gold_in_bands_and_the_stage_by_its_band(int key, long gems, long gold, string stageEntry, long? gemBand, long goldBand)
    {
        using var f = new FlowFixture();
        f.Profile.HaveGemTemp = gems;
        f.Profile.HaveGoldTemp = gold;
        f.Flow.InvertStageCustomEvent(key);
        var (name, entries) = Assert.Single(f.Analytics);
        Assert.Equal("chapter_stage", name);
        var expected = new List<(string, object)>();
        // A null band means that the gem entry is left out altogether, as for 50000 gems. The
        // lists are compared in order: gem, gold, stage.
        if (gemBand is { } g) expected.Add(("gem", g));
        expected.Add(("gold", goldBand));
        expected.Add((stageEntry, key));
        Assert.Equal(expected, entries);
    }
}

/*
 * The result box is opened through the fixture with a result kind, rewards and a play mode, and
 * its visible parts are then read back. Each test first sets the profile's experience before and
 * after the battle, the unit rows or the boss scores, because the box works out levels, bars and
 * marks from them when shown. Button tests tap or invoke a button and read the requested game
 * state from the fixture's log. The sharing tests swap in a fake share sheet and run the box's
 * coroutine over a number of frames.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using static Game.Tests.Fixtures.ResultBoxFixture;

namespace Game.Tests.Logic.Results;

/// <summary>
/// The stage result box over the fixture tables (player levels at 0, 100, 300, 600 and 1000
/// experience; chapter 1 has three stages; chapters open up to 4).
/// </summary>
public sealed class ResultBoxTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so profile changes and open
    /// boxes do not carry over; Dispose runs after each case.
    /// </summary>
    private readonly ResultBoxFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_win_shows_the_level_reached_the_way_through_it_the_units_and_one_piece_per_reward_in_order()
    {
        // 50 experience lies in level 2 (0 to 100) and 350 in level 4 (300 to 600). The box must
        // therefore show level 4, 350 - 300 = 50 of the 600 - 300 = 300 needed, and the level-up
        // mark.
        f.Profile.PreExp = 50;
        f.Profile.ExpTemp = 350;
        // Exp is the total after the battle, not the gain: 160 is 10 into the span from 150 to
        // 300, which gives the 10 / 150 bar checked below.
        f.Result.battleUnitRows = () =>
        [
            new QVSweepExpResult { TableId = 1001, Exp = 160, ExpBefore = 40 },
            new QVSweepExpResult { TableId = 1002, Exp = 40, ExpBefore = 20 },
        ];
        var box = f.ShowResult(QVResultKind.WIN,
            [new(QVRewardKind.GOLD, 1500), new(QVRewardKind.FANCY, 1, 2002), new(QVRewardKind.UNIT, 10, 1001)]);

        Assert.True(Shown(box.winTitle));
        Assert.False(Shown(box.loseTitle) || Shown(box.thirdTitle) || Shown(box.bossPanel));
        Assert.Equal(("LV. 4", "50 / 300"), (box.levelText!.Text, box.expText!.Text));
        Assert.Equal(50f / 300f, box.expBar!.FillAmount, 4);
        Assert.True(Shown(box.levelUpMark));

        Assert.Equal([QVRewardKind.GOLD, QVRewardKind.FANCY, QVRewardKind.UNIT], box.rewardPieces.Select(p => p.Entry!.kind));
        Assert.Equal("1,500", box.rewardPieces[0].amountText!.Text);
        // The fancy item carries a grade frame and the gold does not, so the frame has to be
        // switched per piece.
        Assert.True(Shown(box.rewardPieces[1].gradeFrame));
        Assert.False(Shown(box.rewardPieces[0].gradeFrame));
        Assert.False(Shown(box.noRewardsHint));

        // Unit levels end at 0, 50, 150 and 300: unit 1001 went from level 2 to 4, unit 1002 stayed at 2.
        Assert.Equal(["4", "2"], box.playedUnits.Select(u => u.levelText!.Text));
        Assert.Equal([true, false], box.playedUnits.Select(u => Shown(u.levelUpMark)));
        Assert.Equal(10f / 150f, box.playedUnits[0].expBar!.FillAmount, 4);
        // ActiveInHierarchy also requires the parents to be active, so a piece under a hidden
        // container would fail here.
        Assert.All(box.rewardPieces.Concat<Component>(box.playedUnits), c => Assert.True(c.SceneObject.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    public void Every_reward_shows_inside_the_box_with_its_count_drawn_on_its_tile(int count)
    {
        // Even places hold gold with differing amounts and odd places hold ten unit pieces, which
        // is why the piece at index 1 must read "10" further down.
        var rewards = Enumerable.Range(0, count).Select(i => i % 2 == 0 ? new QVRewardItem(QVRewardKind.GOLD, 100 + i) : new QVRewardItem(QVRewardKind.UNIT, 10, 1001)).ToList();
        var box = f.ShowResult(QVResultKind.WIN, rewards);
        f.Host.RunFrame();

        // The bounds come from the parent of the reward container, not from the container the
        // pieces are put in.
        var well = box.rewardParent!.Parent!.SceneObject.RectTransform!.ScreenRect;
        Assert.Equal(count, box.rewardPieces.Count);
        foreach (var piece in box.rewardPieces)
        {
            var rect = piece.RectTransform.ScreenRect;
            Assert.True(rect.X >= well.X && rect.XMax <= well.XMax && rect.Y >= well.Y && rect.YMax <= well.YMax, $"a reward at {rect} outside the well {well}");
            var amount = piece.amountText!;
            Assert.True(amount.SceneObject.ActiveInHierarchy && amount.Text.Length > 0);
            // Overlap is enough here: the count may stick out of its tile, but it must touch the
            // tile it belongs to.
            Assert.True(amount.RectTransform.ScreenRect.Overlaps(rect));
        }
        Assert.Equal("10", box.rewardPieces[1].amountText!.Text);
        // No two tiles over each other.
        for (var i = 1; i < count; i++)
            Assert.False(box.rewardPieces[i].RectTransform.ScreenRect.Overlaps(box.rewardPieces[i - 1].RectTransform.ScreenRect));
    }

    [Fact]
    public void At_the_level_limit_the_experience_reads_max_with_an_empty_bar()
    {
        // Uses its own fixture because the config row has to be there from the start. Under the
        // class's fixture 350 experience reads "50 / 300", as in the win test; this row makes
        // level 4 the last one.
        using var g = new ResultBoxFixture(ProfileFixture.ConfigRow("default_exp", 0, 3, 0, 60, 0, 0, 0, 0, 0, 0));
        // Equal values before and after mean no level was gained, so the level-up mark must stay
        // hidden.
        g.Profile.PreExp = g.Profile.ExpTemp = 350;
        var box = g.ShowResult(QVResultKind.WIN);
        Assert.Equal(("LV. 4", "Max", 0f), (box.levelText!.Text, box.expText!.Text, box.expBar!.FillAmount));
        Assert.False(Shown(box.levelUpMark));
    }

    [Theory]
    [InlineData(QVResultKind.WIN)]
    [InlineData(QVResultKind.LOST)]
    public void Equal_or_zero_thresholds_give_an_empty_bar_instead_of_a_division_by_zero(QVResultKind kind)
    {
        // Level 1 starts and ends at 0 experience in the fixture table.
        f.Profile.PreExp = f.Profile.ExpTemp = 0;
        // Exp and ExpBefore are left at their default of 0, which puts the unit in level 1, where
        // the span is 0 as well.
        f.Result.battleUnitRows = () => [new QVSweepExpResult { TableId = 1001 }];
        var box = f.ShowResult(kind);
        // A float division of 0 by 0 gives NaN instead of throwing, and NaN would fail the
        // comparison with 0f.
        Assert.Equal(("LV. 1", "0 / 0", 0f), (box.levelText!.Text, box.expText!.Text, box.expBar!.FillAmount));
        Assert.Equal(0f, box.playedUnits.Single().expBar!.FillAmount);
    }

    [Fact]
    public void A_loss_shows_the_experience_before_the_battle_against_its_whole_threshold_and_no_rewards()
    {
        // The two values lie in different levels, so the test can tell which one is shown: 150 is
        // level 3, 400 would be level 4. A loss also counts from zero, not from the start of the
        // level: 150 / 300 = 0.5, where the way through level 3 would be 50 / 200.
        f.Profile.PreExp = 150;
        f.Profile.ExpTemp = 400;
        f.Result.battleUnitRows = () => [new QVSweepExpResult { TableId = 1001, Exp = 200, ExpBefore = 60 }];
        var box = f.ShowResult(QVResultKind.LOST);
        Assert.True(Shown(box.loseTitle));
        Assert.False(Shown(box.winTitle));
        Assert.Equal(("LV. 3", "150 / 300"), (box.levelText!.Text, box.expText!.Text));
        Assert.Equal(0.5f, box.expBar!.FillAmount, 4);
        // The row shows the experience before the battle.
        Assert.Equal("3", box.playedUnits.Single().levelText!.Text);
        Assert.False(Shown(box.playedUnits.Single().levelUpMark));
        Assert.Empty(box.rewardPieces);
        Assert.True(Shown(box.noRewardsHint));
    }

    [Fact]
    public void A_sweep_shows_one_row_per_swept_unit()
    {
        // Swept units are read from the profile's SweepResults, not from the battleUnitRows
        // callback that the battle results use. Going from 10 to 60 passes the level end at 50, so
        // the row shows level 3 with the mark.
        f.Profile.SweepResults.Add(new QVSweepExpResult { TableId = 1002, Exp = 60, ExpBefore = 10 });
        var box = f.ShowResult(QVResultKind.WIN_SWEEP, [new(QVRewardKind.GOLD, 10)]);
        Assert.True(Shown(box.winTitle));
        var row = Assert.Single(box.playedUnits);
        Assert.Equal(("3", true), (row.levelText!.Text, Shown(row.levelUpMark)));
        Assert.Single(box.rewardPieces);
    }

    [Theory]
    [InlineData(100, 250, true, "250")]
    [InlineData(300, 250, false, "300")]
    public void A_boss_result_shows_this_score_and_the_best_with_the_record_mark_when_beaten(long best, long score, bool record, string bestText)
    {
        // BossScore holds the best so far and BossScoreTemp this battle's score. The best shown is
        // the higher of the two: 250 when 100 is beaten, 300 when it stands.
        f.Profile.QVBattleData.BossScore = best;
        f.Profile.QVBattleData.BossScoreTemp = score;
        var box = f.ShowResult(QVResultKind.WIN_BOSS, [new(QVRewardKind.GEM, 30)], playMode: QVPlayMode.P_V_AI_BOSS);
        Assert.True(Shown(box.bossPanel));
        Assert.False(Shown(box.winTitle));
        Assert.Equal(("250", bestText, record), (box.bossScoreText!.Text, box.bestScoreText!.Text, Shown(box.newRecordMark)));
        Assert.False(Shown(box.nextButton) || Shown(box.retryButton));
        Assert.True(Shown(box.homeButton));
    }

    [Fact]
    public void Before_the_recruit_tutorial_only_home_shows_with_the_guide_and_share_always_ends_hidden()
    {
        var box = f.ShowResult(QVResultKind.WIN);
        Assert.True(Shown(box.nextButton) && Shown(box.retryButton));
        Assert.False(Shown(box.tutorialGuide) || Shown(box.shareButton) || Shown(box.stageUnitListButton) || Shown(box.furtherButton));
        // Going home closes the first box, so the second one is opened anew and has to set its
        // buttons again under the changed tutorial flag.
        f.Tap(box.homeButton);

        f.Profile.QVTutorialData.DoneUnitEmply = false;
        box = f.ShowResult(QVResultKind.WIN);
        Assert.True(Shown(box.tutorialGuide) && Shown(box.homeButton));
        Assert.False(Shown(box.nextButton) || Shown(box.retryButton) || Shown(box.shareButton));
    }

    [Fact]
    public void Flag_b_on_a_win_points_to_the_guide_instead_of_the_next_stage()
    {
        // The tutorial flag changed in the test above is left alone here, so flagB by itself must
        // bring up the guide and hide both buttons.
        var box = f.ShowResult(QVResultKind.WIN, flagB: true);
        Assert.True(Shown(box.tutorialGuide));
        Assert.False(Shown(box.nextButton) || Shown(box.retryButton));
    }

    /// <summary>
    /// Chapter 1 ends at stage 3, so 1-3 leads to the chapter choice and 1-2 to the stage choice.
    /// The boss row uses 1-2 as well but expects ARRANGE, which shows that the play mode is looked
    /// at, not just the stage.
    /// </summary>
    [Theory]
    [InlineData(QVPlayMode.P_V_AI, 1, 2, QVGameState.NAVIGATE_STAGE)]
    [InlineData(QVPlayMode.P_V_AI, 1, 3, QVGameState.NAVIGATE)]
    [InlineData(QVPlayMode.P_V_AI, 4, 1, QVGameState.NAVIGATE_STAGE)]
    [InlineData(QVPlayMode.P_V_AI_BOSS, 1, 2, QVGameState.ARRANGE)]
    public void Next_leads_to_the_stage_choice_or_at_a_chapter_end_to_the_chapter_choice(QVPlayMode mode, int chapter, int stage, QVGameState expected)
    {
        f.Profile.ChapterRecent = chapter;
        f.Profile.StageRecent = stage;
        var box = f.ShowResult(QVResultKind.WIN, [new(QVRewardKind.GOLD, 5)], playMode: mode);
        // The list is copied before the tap because closing empties the box's own list; the copy
        // lets the test check that the pieces were destroyed, not merely forgotten.
        var pieces = box.rewardPieces.ToList();
        f.Tap(box.nextButton);

        Assert.Equal(["state " + expected], f.Log.Heard.Where(h => h.StartsWith("state", StringComparison.Ordinal)));
        Assert.False(Shown(box));
        Assert.Empty(box.rewardPieces);
        Assert.All(pieces, p => Assert.False(p.SceneObject.IsAlive));
        // Leaving through a button must also give game time back, or the next state would start
        // with time stopped.
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void In_a_unit_stage_next_is_hidden_and_does_nothing_and_the_trials_button_and_retry_lead_to_the_unit_states()
    {
        var box = f.ShowResult(QVResultKind.WIN, playMode: QVPlayMode.P_V_AI_UNIT);
        Assert.False(Shown(box.nextButton));
        Assert.Null(box.NextButtonState());
        // Invokes the handler directly although the button is hidden: with a null next state it
        // must neither request a state nor close the box.
        box.nextButton!.OnClick.Invoke();
        Assert.DoesNotContain(f.Log.Heard, h => h.StartsWith("state", StringComparison.Ordinal));
        Assert.True(Shown(box));

        // Each of these taps also closes the box, so a second result is shown before the unit list
        // button can be tried. The log keeps both requests in order.
        f.Tap(box.retryButton);
        f.ShowResult(QVResultKind.LOST, playMode: QVPlayMode.P_V_AI_UNIT);
        f.Tap(box.stageUnitListButton);
        Assert.Equal(["state ARRANGE_UNIT", "state NAVIGATE_UNIT"], f.Log.Heard.Where(h => h.StartsWith("state", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_back_key_goes_home_and_clears_the_box()
    {
        var box = f.ShowResult(QVResultKind.WIN, [new(QVRewardKind.GOLD, 5)]);
        f.Host.Input.PressKey(Key.Escape);
        // The key press is picked up while frames run, not at the moment PressKey is called.
        f.Host.RunFrames(2);
        Assert.Contains("state HOME", f.Log.Heard);
        Assert.False(Shown(box));
        Assert.Empty(box.rewardPieces);
    }

    [Fact]
    public void Sharing_captures_the_screen_into_the_storage_directory_and_hands_it_to_the_share_sheet()
    {
        // A unique directory keeps runs apart, and the finally block removes it even when an
        // assertion throws.
        var dir = Directory.CreateTempSubdirectory("qv-share-").FullName;
        try
        {
            var sheet = new FakeShareSheet(dir);
            var box = f.ShowResult(QVResultKind.WIN);
            // The sheet must be in place before the coroutine starts, since the coroutine asks it
            // for the directory and the picture.
            box.shareSheet = sheet;
            box.StartRoutine(box.CoroutineShareScreenShot());
            // The capture is spread over several frames; twelve are enough for the file to be
            // written and handed on.
            f.Host.RunFrames(12);

            var path = Path.Combine(dir, QVUIMsgboxResult.ShareFileName);
            Assert.Equal(FakeShareSheet.Png, File.ReadAllBytes(path));
            Assert.Equal(("send", "image/*", "", path, "Share Game"), Assert.Single(sheet.Shared));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/tmp")]
    public void Without_a_usable_storage_directory_sharing_ends_silently(string? dir)
    {
        var sheet = new FakeShareSheet(dir);
        var box = f.ShowResult(QVResultKind.WIN);
        box.shareSheet = sheet;
        box.StartRoutine(box.CoroutineShareScreenShot());
        f.Host.RunFrames(12);
        Assert.Empty(sheet.Shared);
        // No capture was taken at all, so the directory is judged before the screen is captured,
        // not when the file is written.
        Assert.Equal(0, sheet.Captures);
    }

    /// <summary>
    /// Stands in for the platform's share sheet: it returns the directory it was given without
    /// checking it, counts captures and records each share for the tests to compare.
    /// </summary>
    private sealed class FakeShareSheet(string? directory) : IQVShareSheet
    {
        /// <summary>
        /// Serves as a recognisable content that is compared byte for byte with the written file;
        /// nothing here decodes it as a picture.
        /// </summary>
        public static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47];
        /// <summary>
        /// Holds action, MIME type, subject, stream path and chooser title in that order; the text
        /// argument of Share is dropped.
        /// </summary>
        public readonly List<(string, string, string, string?, string)> Shared = new();
        public int Captures;

        public string? ExternalStorageDirectory => directory;

        public byte[]? CaptureScreenPng()
        {
            Captures++;
            return Png;
        }

        public void Share(string action, string mimeType, string subject, string text, string? streamPath, string chooserTitle)
            => Shared.Add((action, mimeType, subject, streamPath, chooserTitle));
    }
}

/*
 * Checks the level-up pop-up, the bonus panel and the enemy card against the fixture's small
 * tables. Show puts one screen on a canvas of its own, which lets the pause and panel tests run
 * without the flow; the result-box theory instead adds experience in a battle, moves the flow to a
 * result and looks at what it shows. Pauses are counted by QVUIMsgboxManager, and time runs again
 * only when the last holder lets go. The language and the level limit are set on static objects,
 * not on the fixture.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI;
using QV.UI.Collection;
using QV.UI.Common;
using QV.UI.Details;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>The level-up pop-up (its pause, and the flow that shows it), the bonus panel's lines and the enemy card.</summary>
public class LevelupAndStatInfoTests
{
    /// <summary>
    /// Needs a living GameFixture, as the screen is built into its running game. Switching the
    /// screen on is part of the job: the level-up pop-up has stopped time by the time this returns.
    /// </summary>
    private static T Show<T>(GameFixture f, string path) where T : Component
    {
        var screen = QVScreenTemplates.Instantiate<T>(path, UIFactory.Canvas("Screen").Transform);
        screen.SceneObject.SetActive(true);
        return screen;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_level_up_early_gives_back_the_scale_that_was_there(bool backKey)
    {
        using var f = new GameFixture();
        f.StartReturning();
        // Half speed, not 1, so that giving back the earlier scale can be told from resetting it
        // to normal speed.
        f.Host.Time.TimeScale = 0.5f;
        var popup = Show<QVUILevelup>(f, QVUILevelupTemplate.Path);
        Assert.Equal(0f, f.Host.Time.TimeScale);
        // The pop-up's first figure is the level being left, one below the level that the
        // experience gives now.
        var level = QVData.Static.GetLevelFromExpUser(f.Profile.ExpTemp);
        Assert.Equal((level - 1).ToString(), popup.m_LevelText!.Text);
        f.Host.RunFrames(10);
        if (backKey) f.PressBack();
        else popup.Close();
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void A_box_that_pauses_over_the_level_up_keeps_time_stopped_until_it_goes_too()
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Host.Time.TimeScale = 0.5f;
        var popup = Show<QVUILevelup>(f, QVUILevelupTemplate.Path);
        var manager = QVUIMsgboxManager.Instance!;
        // A second holder of the pause. Closing the pop-up releases only its own, so the scale
        // stays 0; the release below is the last one and brings back 0.5.
        manager.AcquirePause();
        popup.Close();
        Assert.Equal(0f, f.Host.Time.TimeScale);
        manager.ReleasePause();
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void With_nothing_equipped_every_bonus_line_reads_its_label_and_zero()
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Profile.Property.SetClearProperty();
        var panel = Show<QVUIStatInfo>(f, QVUIStatInfoTemplate.Path);
        Assert.Equal(QVUIStatInfo.Lines.Select(l => l.Label + "0"), panel.m_Texts.Select(t => t.Text));
        // The comparison above would still pass if a line vanished from both the list and the
        // panel; the fixed number catches that.
        Assert.Equal(19, panel.m_Texts.Length);
    }

    // The fixture's table names the first and the gold line; a bonus that goes back to zero fades again.
    [Theory]
    [InlineData(SystemLanguage.English, "Healing Power", "Gold Drops")]
    [InlineData(SystemLanguage.Korean, "치유력", "골드 획득량")]
    public void Each_bonus_line_is_named_in_the_players_language_and_only_a_bonus_reads_bright(SystemLanguage language, string heal, string gold)
    {
        using var f = new GameFixture();
        f.StartReturning();
        // The language is static and would carry over into later tests, so it is kept here and put
        // back in the finally block, even when an assertion fails.
        var before = QVData.Static.Language;
        try
        {
            QVData.Static.Language = language;
            f.Profile.Property.SetClearProperty();
            f.Profile.Property.ApplyFancyTypeToProperty(QVFancyType.INCREMENT_GOLD_DROP_AMOUNT, 15);
            var panel = Show<QVUIStatInfo>(f, QVUIStatInfoTemplate.Path);
            // The gold line is found by its kind, so reordering the lines does not break this
            // test, whereas the healing line is expected to come first.
            var goldLine = Array.FindIndex(QVUIStatInfo.Lines, l => l.Kind == QVFancyType.INCREMENT_GOLD_DROP_AMOUNT);
            Assert.Equal(heal, panel.m_Captions[0].Text);
            Assert.Equal(gold, panel.m_Captions[goldLine].Text);
            Assert.Equal("IGDA : 15", panel.m_Texts[goldLine].Text);
            // Exactly one bonus is set, so every other line must have the faded colour in its
            // text, caption and mark.
            for (var i = 0; i < panel.m_Texts.Length; i++)
            {
                var bonus = i == goldLine;
                Assert.Equal(bonus ? QVTheme.StatBonus : QVTheme.StatNone, panel.m_Texts[i].Color);
                Assert.Equal(bonus ? QVTheme.StatCaption : QVTheme.StatCaptionNone, panel.m_Captions[i].Color);
                Assert.Equal(bonus ? QVTheme.StatMark : QVTheme.StatMarkNone, panel.m_Marks[i].Color);
            }

            f.Profile.Property.SetClearProperty();
            // The panel is already open, so the cleared bonus is read again by this call.
            panel.SetStatValue();
            Assert.Equal("IGDA : 0", panel.m_Texts[goldLine].Text);
            Assert.Equal(QVTheme.StatNone, panel.m_Texts[goldLine].Color);
            Assert.Equal(QVTheme.StatMarkNone, panel.m_Marks[goldLine].Color);
        }
        finally
        {
            QVData.Static.Language = before;
        }
    }

    // A kill's experience in the battle; "rolled back" leaves the battle from the pause screen, which gives it back.
    [Theory]
    [InlineData("a rise", 1, false, true, QVGameState.RESULT_POPUP_WIN, false)]
    [InlineData("a rise closed by the back key", 1, false, true, QVGameState.RESULT_POPUP_WIN, true)]
    [InlineData("a rise in a lost battle, which keeps its kills", 1, false, true, QVGameState.RESULT_POPUP_LOST, true)]
    [InlineData("two rises at once", 2, false, true, QVGameState.RESULT_POPUP_WIN, false)]
    [InlineData("no rise", 0, false, false, QVGameState.RESULT_POPUP_WIN, false)]
    [InlineData("a rise given back", 1, true, false, QVGameState.RESULT_POPUP_WIN, false)]
    public void The_flow_shows_the_level_up_over_the_result_box_only_for_a_rise_that_stands(string _, int levels, bool rolledBack, bool shown, QVGameState result, bool backKey)
    {
        using var f = new GameFixture();
        // Level 2; a level holds the experience up to and including its row's threshold.
        f.StartReturning(exp: 1);
        // Experience stops at the limit's row; the fixture's table ends at level 5.
        QVConfig.Static.Values.PlayerLevelLimit = 5;
        var flow = f.Flow;
        var popup = flow.m_Levelup!;
        var data = QVData.Static;
        var before = f.Profile.GetPlayerLevel();
        f.Profile.ReplaceByTemp();
        // The least experience that reaches the wanted level: the threshold of the level just
        // below it, plus 1, less what the player already has. For two rises from level 2 that is
        // row 3's threshold plus 1, which gives level 4. With no rise, a single point must leave
        // the level at 2.
        var gain = levels == 0 ? 1 : (int)(data.GetExpFromExpUserTable(before + levels - 1) + 1 - f.Profile.ExpTemp);
        flow.m_PlayMode = QVPlayMode.P_V_AI;
        flow.EVENT_ADD_USER_EXP(gain, false, true, true);
        Assert.Equal(before + levels, f.Profile.GetPlayerLevel());
        // Not in the middle of the battle.
        Assert.False(popup.SceneObject.ActiveSelf);
        // Takes the level back before the result state is entered, so the flow has a rise that no
        // longer stands.
        if (rolledBack) f.Profile.RestoreUserDataFromTemp();

        flow.StopState();
        flow.Goto(result);
        f.Host.RunFrames(3);
        var box = QVUIMsgboxManager.Instance!.boxes.OfType<QVUIMsgboxResult>().Single();
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.Equal(shown, popup.SceneObject.ActiveSelf);
        // Holds whether the pop-up was shown or not: a rise that was given back must not stay
        // pending and turn up after a later battle.
        Assert.False(flow.IsLevelupPending);
        if (!shown) return;
        var level = f.Profile.GetPlayerLevel();
        // Two rises at once still make one pop-up, and its old level is the one just below the
        // new: going from 2 to 4 it reads 3, not 2. The MP line uses the same pair of levels.
        Assert.Equal((level - 1).ToString(), popup.m_LevelText!.Text);
        Assert.Equal(level.ToString(), popup.m_Texts[QVUILevelup.NewLevelLine].Text);
        Assert.Equal($"{f.Profile.MaxMpAt(level - 1)}  \u2192  {f.Profile.MaxMpAt(level)}", popup.m_Texts[QVUILevelup.MaxMpLine].Text);
        Assert.Equal("+" + QVUserInfo.LevelupApBonus(level), popup.m_Texts[QVUILevelup.ApBonusLine].Text);

        // It draws over the result box: the tap lands on its button, the back key closes it before the
        // box, and the box stays with its own pause.
        var manager = QVUIMsgboxManager.Instance!;
        // The result box and the pop-up each hold a pause, so closing the pop-up must lower the
        // count by exactly one.
        var pauses = manager.PauseCount;
        if (backKey) f.PressBack();
        else f.Tap(popup.m_CloseButton!);
        Assert.Equal(pauses - 1, manager.PauseCount);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.True(box.SceneObject.ActiveSelf);
        // The back key must be used up by the pop-up and not also move the flow out of the result.
        Assert.Equal(result, flow.GetState());
    }

    [Fact]
    public void A_stages_enemy_card_names_its_monster_and_counts_it_over_every_wave()
    {
        using var f = new GameFixture();
        f.StartReturning();
        (f.Profile.ChapterRecent, f.Profile.StageRecent) = (1, 1);
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_ARRANGE);
        // The cards come some frames after the screen opens, and only living entries count as
        // cards.
        f.Host.RunUntil(() => screen.m_InfoObjects.Any(o => o.IsAlive), 5, "the enemy cards");
        // The fixture's first stage sends three of monster 2001 in each of its two waves.
        var card = Assert.Single(screen.m_InfoObjects, o => o.IsAlive).GetComponent<QVUIInvenReadyInfoMobItem>()!;
        Assert.Equal(2001, card.GetTableId());
        Assert.Equal(QVData.Static.GetString(QVData.Static.GetUnitData(2001)!.Name), card.m_NameText!.Text);
        // Two empty names would satisfy the comparison above, so a missing text is ruled out here.
        Assert.NotEqual("", card.m_NameText.Text);
        // Both waves are added up on one card: 3 + 3 = 6.
        Assert.Equal("6", card.m_CountText!.Text);
        Assert.Equal("LV. 1", card.m_LevelText!.Text);
        Assert.True(card.m_CountText.SceneObject.ActiveInHierarchy);
    }
}

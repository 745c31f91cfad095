/*
 * Fights whole stages with no window, steering the game flow from outside and checking the states
 * it passes through. StageRun is the shared harness: its constructor builds the game and brings a
 * returning player home, Start chooses mode and stage and asks for IDLE, and RunUntil steps the
 * host to a wanted state while logging each change. A typical test calls Start, then RunToPlay,
 * perhaps alters or fells a side, and runs on to one of BattleEnds. Start must come before
 * RunToPlay, and the two sides can be used only once the flow has created them.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.Scenes;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>Whole stages fought headless through the real start-up, the game's own tables and art, and the game flow.</summary>
public sealed class StageBattleFlowTests
{
    /// <summary>A returning player at home over the game's own tables, with a log of the flow's states.</summary>
    internal sealed class StageRun : IDisposable
    {
        public readonly GameFixture Game;
        /// <summary>
        /// Holds the wave index as it was when the state was first seen. The list is kept across
        /// RunUntil calls, so it tells the course of the run so far, but stretches driven directly
        /// through Host.RunUntil leave no entries.
        /// </summary>
        public readonly List<(QVGameState State, int Wave)> States = new();

        /// <summary>
        /// The optional callback runs after the game's resource root has been added, which lets a
        /// test lay its own text over one of the game's tables, as the time limit test does with
        /// Config.csv.
        /// </summary>
        public StageRun(Action<HeadlessHost>? tables = null)
        {
            Game = new GameFixture(tables: h =>
            {
                h.Resources.AddRoot(GameContent.ResourceRoot);
                tables?.Invoke(h);
            });
            // Only the echo is turned off. The log itself is still used: the stage test reads
            // Errors from it and demands that there are none.
            EngineLog.Of(Host).Echo = false;
            Game.StartReturning();
        }

        public HeadlessHost Host => Game.Host;
        public QVGameMaster Flow => Game.Flow;
        /// <summary>
        /// Valid only once the flow has its controls; the code that may run earlier, such as the
        /// timeout message, reads the flow's field with a null check instead.
        /// </summary>
        public QVControl Player => Flow.m_PlayerControl!;
        public QVControl Enemy => Flow.m_AIControl!;

        /// <summary>As the team arrangement's start button does once a stage was chosen.</summary>
        public void Start(QVPlayMode mode, int chapter = 1, int stage = 1)
        {
            (Game.Profile.ChapterRecent, Game.Profile.StageRecent) = (chapter, stage);
            // Mode and stage are written before the state change, so the battle that IDLE leads to
            // finds them. A unit stage also needs its chapter and stage in QVBattleStageUnitData,
            // which the test fills in before calling Start.
            Flow.m_PlayMode = mode;
            Flow.SetNextState(QVGameState.IDLE);
        }

        /// <summary>Runs until the flow is in one of the states, noting every state it passes with its wave.</summary>
        public void RunUntil(float seconds, params QVGameState[] states)
        {
            try
            {
                Host.RunUntil(() =>
                {
                    var now = Flow.GetState();
                    // A state is noted only when it differs from the last entry, so a PLAY of many
                    // frames gives one entry, and a later call that begins in PLAY adds none. A
                    // wave index that moves while the state stays the same goes unnoticed.
                    if (States.Count == 0 || States[^1].State != now) States.Add((now, Flow.m_WaveIndex));
                    return states.Contains(now);
                }, seconds, string.Join(" or ", states));
            }
            catch (TimeoutException e)
            {
                // The plain timeout names only the awaited states. The time scale, the states
                // passed and the units' states on both sides help to tell a stopped clock from a
                // fight that is stuck; the first exception is kept as the inner one.
                throw new TimeoutException(e.Message + $" Time scale {Host.Time.TimeScale}, passed " + string.Join(", ", States)
                    + "; the player's side " + string.Join(", ", Flow.m_PlayerControl?.inGameUnitList.Select(u => u.GetState()) ?? [])
                    + "; the enemy side " + string.Join(", ", Flow.m_AIControl?.inGameUnitList.Select(u => u.GetState()) ?? []), e);
            }
        }

        public void RunToPlay() => RunUntil(15, QVGameState.PLAY);

        public QVGameState[] Passed => States.Select(s => s.State).ToArray();

        /// <summary>Every unit of a side falls where it stands, as a fatal blow would fell it.</summary>
        public static void Fell(QVControl side)
        {
            // Loops over a copy, so the side's own list may change while its units begin to die.
            foreach (var unit in side.inGameUnitList.ToArray())
            {
                unit.hp = 0;
                unit.StartDying(1f, 1f);
            }
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Tests wait for whichever end comes and then assert the one they expect. A battle that ends
    /// the wrong way thus fails with the state it reached, where waiting for the right end alone
    /// would run into the timeout.
    /// </summary>
    internal static readonly QVGameState[] BattleEnds =
        [QVGameState.RESULT_POPUP_WIN, QVGameState.RESULT_POPUP_LOST, QVGameState.RESULT_POPUP_WIN_BOSS];

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void The_default_team_wins_the_stage_wave_after_wave_and_the_result_box_shows_the_win(int chapter, int stage)
    {
        using var run = new StageRun();
        var waves = QVData.Static.GetStageData(chapter, stage)!.WaveCount;
        run.Start(QVPlayMode.P_V_AI, chapter, stage);
        run.RunToPlay();

        Assert.Equal(QVStageScene.Field, run.Flow.m_LevelSceneName);
        Assert.NotNull(run.Host.Scenes.GetLoaded(QVStageScene.Field));
        Assert.Equal("bg_chapter_01", run.Flow.m_Level!.Background!.Sprite!.Name);
        var team = QVUserInfo.Static.GetUnitArrayBySelectedTeam().OfType<QVUnitInstance>().Select(u => u.TableId).ToArray();
        Assert.Equal(team, run.Player.inGameUnitList.Select(u => u.tableId));
        Assert.Equal(team, QVUserInfo.Static.BattleUnits.Select(u => u.tableId));
        // Entries with a negative table id put no unit on the field and are skipped. A wave listed
        // as 5, -1, 7 must give the enemies 5 and 7, in that order.
        var firstWave = QVData.Static.GetStageData(chapter, stage)!.Waves[0].Where(p => p.UnitTableId >= 0).Select(p => p.UnitTableId);
        Assert.Equal(firstWave, run.Enemy.inGameUnitList.Select(u => u.tableId));
        Assert.Equal(waves, run.Flow.m_WaveCount);
        var context = QVBattleContext.Of(run.Host);
        Assert.Same(run.Flow.m_Level.m_PlayerSpawns, context.PlayerSpawns);
        Assert.Equal(QVPlayMode.P_V_AI, context.PlayMode);

        run.RunUntil(300, BattleEnds);

        Assert.Equal(QVGameState.RESULT_POPUP_WIN, run.Flow.GetState());
        // PLAY once per wave, READY_WAVE between them with the wave index counting up, then WIN.
        var expected = new List<(QVGameState, int)> { (QVGameState.IDLE, 0), (QVGameState.READY, 0) };
        // For a stage of two waves the list becomes IDLE 0, READY 0, PLAY 0, READY_WAVE 1, PLAY 1,
        // WIN 1: the index has already moved on when READY_WAVE is first seen, and WIN keeps that
        // of the last wave.
        for (var w = 0; w < waves; w++)
        {
            if (w > 0) expected.Add((QVGameState.READY_WAVE, w));
            expected.Add((QVGameState.PLAY, w));
        }
        expected.Add((QVGameState.WIN, waves - 1));
        Assert.True(expected.SequenceEqual(run.States.TakeWhile(s => s.State != QVGameState.RESULT_POPUP_WIN)), string.Join(", ", run.States));
        Assert.Empty(EngineLog.Of(run.Host).Errors);
        // The run stops as soon as the state changes, which can be before the box is active, so a
        // box already sent is accepted as well.
        Assert.True(QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!.SceneObject.ActiveSelf || run.Game.Boxes.Sent.Count > 0);
        Assert.Equal((chapter, stage), (run.Game.Profile.ChapterRecent, run.Game.Profile.StageRecent));
    }

    [Fact]
    public void A_unit_stage_is_fought_on_the_trial_ground_with_the_unit_stage_tables_waves()
    {
        using var run = new StageRun();
        var section = run.Game.Profile.QVBattleStageUnitData;
        (section.Chapter, section.Stage) = (1, 1);
        run.Start(QVPlayMode.P_V_AI_UNIT);
        // Stops at READY to catch the banner while it is up. Running straight to PLAY would pass
        // it by, and the later check that it is gone would then prove nothing.
        run.RunUntil(10, QVGameState.READY);
        run.Host.RunUntil(() => run.Flow.m_BattleHud!.StartBanner!.ActiveInHierarchy, 10, "the start banner");
        run.RunToPlay();

        Assert.Equal(QVStageScene.Trial, run.Flow.m_LevelSceneName);
        Assert.Equal("bg_trial_knight", run.Flow.m_Level!.Background!.Sprite!.Name);
        var row = QVData.Static.GetStageUnitData(1, 1)!;
        Assert.Equal(row.WaveCount, run.Flow.m_WaveCount);
        // The table gives a level while the unit on the field carries experience, so the
        // experience is turned back into a level before the two are compared.
        Assert.Equal(row.Waves[0].Where(p => p.UnitTableId >= 0).Select(p => (p.UnitTableId, p.Level)),
            run.Enemy.inGameUnitList.Select(u => (u.tableId, QVData.Static.GetLevelFromExpUnit(u.exp))));
        Assert.False(run.Flow.m_BattleHud!.StartBanner!.ActiveInHierarchy);
        Assert.False(run.Flow.m_IsNewChallenge);
    }

    [Fact]
    public void A_test_fight_puts_the_gathered_units_against_the_test_stage_and_lasts_until_told_otherwise()
    {
        using var run = new StageRun();
        var profile = run.Game.Profile;
        // The test fight takes its units from SlotUnits and not from the selected team. The list
        // is emptied first, so that exactly the two added here are counted on the field below.
        profile.SlotUnits.Clear();
        profile.SlotUnits.AddRange(profile.GetUnitArrayBySelectedTeam().OfType<QVUnitInstance>().Take(2));
        (run.Flow.m_TestChapter, run.Flow.m_TestStage) = (1, 2);
        run.Flow.SetNextState(QVGameState.TEST_STAGE);
        // The flow is in TEST_STAGE from the start to the end of the fight, so its state cannot
        // tell when the units are ready. The control's state can, but the control may not exist
        // yet, hence the null check.
        run.Host.RunUntil(() => run.Flow.m_PlayerControl?.GetState() == QVControl.ControlState.IDLE_TEST, 15, "the test fight");

        Assert.Equal(2, run.Player.inGameUnitList.Count);
        Assert.Equal(QVControl.ControlState.IDLE_TEST, run.Enemy.GetState());
        Assert.Equal(2, run.Enemy.inGameUnitList.Count);
        run.Host.RunFor(20);
        Assert.Equal(QVGameState.TEST_STAGE, run.Flow.GetState());

        run.Flow.SetNextState(QVGameState.HOME);
        run.Host.RunUntil(() => run.Flow.m_HomePanel!.ActiveSelf, 2, "home");
        Assert.Null(QVLevel.Instance);
    }

    [Fact]
    public void A_team_that_cannot_beat_the_wave_before_the_clock_runs_out_loses_on_time()
    {
        // Ten seconds are too few for the first stage's two slimes.
        var config = File.ReadAllText(Path.Combine(GameContent.ResourceRoot, "Table", "Config.csv"))
            .Replace("game_play_time_limit,180,90,", "game_play_time_limit,3,3,");
        // Both limits, 180 and 90, become 3 in the copy of the table. Replace leaves the text as
        // it is when the row no longer matches, so the check of the play time after RunToPlay also
        // proves that the edit took hold.
        using var run = new StageRun(h => h.Resources.AddText("Table/Config.csv", config));
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        Assert.InRange(run.Flow.m_PlayTime, 2.9f, 3f);

        run.RunUntil(30, QVGameState.LOST);

        Assert.Equal(0f, run.Flow.m_PlayTime);
        Assert.Equal("0:00", run.Flow.m_BattleHud!.TimerText!.Text);
        // Units left standing on both sides show that the clock decided the battle and not a
        // beaten team.
        Assert.Contains(run.Enemy.inGameUnitList, u => u.hp > 0);
        Assert.Contains(run.Player.inGameUnitList, u => u.hp > 0);
        run.RunUntil(5, QVGameState.RESULT_POPUP_LOST);
        Assert.DoesNotContain(QVGameState.WIN, run.Passed);
    }

    [Fact]
    public void Both_sides_beaten_in_one_pass_is_a_loss()
    {
        using var run = new StageRun();
        var record = (run.Game.Profile.ChapterRecord, run.Game.Profile.StageRecord);
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        run.Host.RunFrame();
        // No frame runs between the two calls, so the flow's next check finds both sides down.
        // With a frame in between, the enemy's defeat could be acted on alone.
        StageRun.Fell(run.Enemy);
        StageRun.Fell(run.Player);

        run.RunUntil(20, BattleEnds);

        // The enemy's check names WIN first; the player's, in the same pass, turns it into LOST
        // before the state's routine starts, so nothing of a win happens.
        Assert.Equal(QVGameState.RESULT_POPUP_LOST, run.Flow.GetState());
        Assert.Contains(QVGameState.LOST, run.Passed);
        Assert.Equal((1, 1), (run.Flow.m_SelectedChapter, run.Flow.m_SelectedStage));
        Assert.Equal(record, (run.Game.Profile.ChapterRecord, run.Game.Profile.StageRecord));
        Assert.Equal(1f, run.Host.Time.TimeScale);
    }

    [Fact]
    public void The_boss_battle_fights_the_boss_on_its_own_ground_and_ends_in_the_boss_result_when_time_runs_out()
    {
        using var run = new StageRun();
        // Start writes only the profile's recent stage, here 1 and 1. The flow's own selection
        // gets a different value, 1 and 3, so that an overwrite would show at the end.
        run.Flow.m_SelectedChapter = 1;
        run.Flow.m_SelectedStage = 3;
        run.Start(QVPlayMode.P_V_AI_BOSS);
        run.RunToPlay();

        var config = QVConfig.Static.Values;
        Assert.Equal(QVStageScene.Boss, run.Flow.m_LevelSceneName);
        // A little of the clock may already have run when PLAY is first seen, so up to a tenth of
        // a second is allowed for.
        Assert.InRange(run.Flow.m_PlayTime, config.BossPlayTimeLimit - 0.1f, config.BossPlayTimeLimit);
        Assert.True(run.Flow.m_BattleHud!.BossScoreText!.SceneObject.ActiveSelf);
        var boss = Assert.Single(run.Enemy.inGameUnitList);
        Assert.IsType<QVUnitWorldBoss>(boss);
        Assert.Equal(config.BossSpawnSlot, boss.slotIndex);

        // The limit follows the configured boss time, so a longer battle in the table does not
        // break the test; the extra 20 seconds leave room for the way to the result state.
        run.RunUntil(config.BossPlayTimeLimit + 20, BattleEnds);

        Assert.Equal(QVGameState.RESULT_POPUP_WIN_BOSS, run.Flow.GetState());
        Assert.DoesNotContain(QVGameState.LOST, run.Passed);
        Assert.True(QVUserInfo.Static.QVBattleData.BossPlayTime > 0);
        // The boss battle leaves the player's stage choice alone.
        Assert.Equal((1, 3), (run.Flow.m_SelectedChapter, run.Flow.m_SelectedStage));
    }

    [Fact]
    public void An_enemy_summon_in_progress_keeps_the_side_from_being_beaten_until_it_is_done()
    {
        using var run = new StageRun();
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        run.Enemy.isSpawning = true;
        StageRun.Fell(run.Enemy);

        // Six seconds give the fallen units time to finish dying, so that it is the summon flag,
        // and not a death still under way, that holds the flow in PLAY.
        run.Host.RunFor(6);
        Assert.Equal(QVGameState.PLAY, run.Flow.GetState());
        Assert.False(run.Enemy.IsGameEnd());

        run.Enemy.isSpawning = false;
        run.RunUntil(10, QVGameState.WIN, QVGameState.RESULT_POPUP_WIN);
    }

    [Fact]
    public void An_enemy_that_leaves_the_field_with_a_death_skill_pending_does_not_keep_its_side_standing()
    {
        using var run = new StageRun();
        // The stage must have a further wave: reaching READY_WAVE is what shows that the first one
        // counted as beaten.
        run.Start(QVPlayMode.P_V_AI, 1, 2);
        run.RunToPlay();
        // The first wave's monsters carry a skill cast on death; monsters never lie in DEAD_IDLE to cast it.
        foreach (var unit in run.Enemy.inGameUnitList) unit.skillsManager!.deadSkillCount = 1;
        StageRun.Fell(run.Enemy);

        run.RunUntil(10, QVGameState.READY_WAVE);
        Assert.False(run.Enemy.hasPendingDeadSkill);
        run.RunUntil(10, QVGameState.PLAY);
        // The side must stand again with its new units, so nothing of the first wave's defeat may
        // carry over.
        Assert.False(run.Enemy.IsGameEnd());
    }

    [Fact]
    public void After_the_battle_the_stage_scene_is_unloaded_and_the_lobby_backdrop_returns()
    {
        using var run = new StageRun();
        // Found through the home panel and kept before the battle, so that the same object is
        // checked while it is hidden and after it returns.
        var backdrop = run.Flow.m_HomePanel!.Transform.Parent!.Find("BackdropHolder/Backdrop")!.SceneObject;
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        Assert.False(backdrop.ActiveSelf);
        Assert.NotNull(QVLevel.Instance);

        run.RunUntil(300, BattleEnds);
        var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        run.Host.RunUntil(() => box.SceneObject.ActiveSelf, 5, "the result box");
        run.Host.RunFrames(20);
        run.Game.Tap(box.homeButton!);
        run.Host.RunUntil(() => run.Flow.GetState() == QVGameState.HOME, 3, "home");
        // HOME is noticed as soon as the state is set; one more frame lets the clearing away of
        // the battle take effect before it is checked.
        run.Host.RunFrame();

        Assert.Null(run.Host.Scenes.GetLoaded(QVStageScene.Field));
        Assert.Null(run.Flow.m_LevelSceneName);
        Assert.Null(QVLevel.Instance);
        Assert.True(backdrop.ActiveSelf);
        Assert.Empty(run.Player.inGameUnitList);
        Assert.False(run.Flow.m_BattleHud!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void From_start_up_through_home_the_chosen_stage_is_fought_to_its_result_box()
    {
        // Goes the player's way through HOME, NAVIGATE and ARRANGE without using Start, so the
        // hand-over between those states is tested too.
        using var run = new StageRun();
        var flow = run.Flow;
        Assert.Equal(QVGameState.HOME, flow.GetState());
        flow.UI_EVENT_PLAY(QVPlayMode.P_V_AI);
        run.Host.RunUntil(() => flow.GetState() == QVGameState.NAVIGATE, 2, "the stage choice");
        // The stage choice and the team arrangement hand on as their buttons do.
        (run.Game.Profile.ChapterRecent, run.Game.Profile.StageRecent) = (1, 1);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.ARRANGE);
        // ARRANGE needs frames to begin before IDLE is asked for. A second request in the same
        // pass would replace it before its routine starts, as LOST replaces WIN when both sides
        // fall together.
        run.Host.RunFrames(3);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.IDLE);
        run.RunUntil(10, QVGameState.READY);
        Assert.True(flow.m_LoadingPanel!.ActiveSelf);
        run.RunToPlay();
        Assert.False(flow.m_LoadingPanel.ActiveSelf);
        Assert.True(flow.m_BattleHud!.SceneObject.ActiveSelf);
        Assert.True(flow.m_BattleHud!.PauseButton!.SceneObject.ActiveSelf);
        Assert.Equal("1 - 1", flow.m_BattleHud.Team!.m_StageText!.Text);

        var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        run.Host.RunUntil(() => box.SceneObject.ActiveSelf, 300, "the result box");
        Assert.Equal(QVGameState.RESULT_POPUP_WIN, flow.GetState());
        Assert.NotEmpty(box.SceneObject.GetComponentsInChildren<QVUIResultUnit>());
    }

    /// <summary>
    /// A size of 30 shows the empty potion icon from the start and yet can be poured. For that row
    /// the icon is the same before and after, so only the button's state tells that the potion is
    /// used up.
    /// </summary>
    [Theory]
    [InlineData(50, "icon_potion_02")]
    [InlineData(100, "icon_potion_04")]
    [InlineData(30, "UI_ingame_icon_empty_potion")]
    public void The_potion_button_shows_the_potion_and_pours_it_once_a_battle(int size, string icon)
    {
        using var run = new StageRun();
        run.Game.Profile.PotionSize = size;
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        var button = run.Flow.m_BattleHud!.ActionButtons[0];
        Assert.Equal(icon, run.Flow.m_BattleHud!.ActionIcons[0].Sprite!.Name);
        Assert.True(button.Interactable);

        var profile = run.Game.Profile;
        // Starting from zero makes the mana after the tap equal to the amount poured, with no
        // earlier mana mixed in.
        profile.CurrentMp = 0;
        run.Game.Tap(button);
        // The amount is the size as a percentage of MaxMp, with halves rounded to the even number:
        // 12.5 gives 12, and 13.5 gives 14.
        Assert.Equal((int)Math.Round(profile.MaxMp * size * 0.01, MidpointRounding.ToEven), profile.CurrentMp);
        Assert.False(button.Interactable);
        Assert.Equal("UI_ingame_icon_empty_potion", run.Flow.m_BattleHud!.ActionIcons[0].Sprite!.Name);
        var once = profile.CurrentMp;
        run.Game.Tap(button);
        Assert.Equal(once, profile.CurrentMp);
    }

    /// <summary>
    /// Fractions of a second are cut off, not rounded: 125.7 is two minutes and 5.7 seconds and
    /// reads 2:05, while 59.99 stays at 0:59 and does not become 1:00.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "2:05")]
    [InlineData(180f, "3:00")]
    [InlineData(59.99f, "0:59")]
    [InlineData(0f, "0:00")]
    public void The_clock_reads_minutes_and_two_digits_of_seconds(float seconds, string text)
        => Assert.Equal(text, QVGameMaster.FormatPlayTime(seconds));
}

/*
 * Drives the game's state flow from login to home and on through its screens, checking which state
 * it is in and which panels show. Many tests bring a returning player home, then set a state or
 * press a button and run frames. The frames matter because a requested state is only recorded
 * until the routine of the running state hands on. The pausing event and Goto differ: they start a
 * state at once. So the order of setting, running and checking is part of what each test proves.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.Scenes;
using QV.UI.Collection;
using QV.UI.Shop;

namespace Game.Tests.Scenes;

public sealed class GameFlowTests
{
    /// <summary>
    /// Turns server mode on and puts in a scripted service and fake data while the global objects
    /// are being set up. The login then does not finish by itself, and the test raises
    /// IsServerReady by hand.
    /// </summary>
    private static GameFixture ServerModeWithoutLogin(string language = "English")
        => new(systemLanguage: language, global: g =>
        {
            g.GetComponent<QVApplication>()!.m_UseServer = true;
            var backend = g.GetComponentInChildren<QVBackend>()!;
            backend.Service = new ScriptedBackendService();
            backend.GameData = new FakeBackendData();
        });

    [Theory]
    [InlineData("English", false)]
    [InlineData("Korean", true)]
    public void LOGIN_waits_for_the_login_to_finish_then_shows_the_start_panel_once_and_clears_the_flag(string language, bool korean)
    {
        using var f = ServerModeWithoutLogin(language);
        var sounds = SoundLog.Attach(f.Host);
        // Three seconds is well past the first second for which LOGIN holds back, so only the
        // missing flag can be what keeps the flow here.
        f.Host.RunFor(3);
        Assert.Equal(QVGameState.LOGIN, f.Flow.GetState());
        Assert.True(f.Flow.m_LoginPanel!.ActiveSelf);
        Assert.False(f.Flow.m_StartPanel!.ActiveSelf);

        // The flag is the hand-over from the login to the LOGIN state, which takes it and sets it
        // back to false within one frame.
        QVBackend.Instance!.IsServerReady = true;
        f.Host.RunFrame();

        Assert.False(QVBackend.Instance.IsServerReady);
        Assert.True(f.Flow.m_StartPanel.ActiveSelf);
        Assert.False(f.Flow.m_LoginPanel.ActiveSelf);
        Assert.Equal(korean, f.Flow.m_StartPanel!.TitleKorean!.ActiveSelf);
        Assert.Equal(!korean, f.Flow.m_StartPanel!.TitleGlobal!.ActiveSelf);
        // The whole log is compared, so the music must have started exactly once and no other
        // sound may have been heard since the log was attached.
        Assert.Equal(["bgm BGM_MAIN"], sounds.Heard);

        // Hidden again, the panel stays hidden: the flag was taken once.
        f.Flow.m_StartPanel.SetActive(false);
        f.Host.RunFrames(5);
        Assert.False(f.Flow.m_StartPanel.ActiveSelf);
        Assert.Equal(QVGameState.LOGIN, f.Flow.GetState());
    }

    [Fact]
    public void A_login_that_finishes_at_once_is_taken_only_after_the_first_second()
    {
        using var f = new GameFixture();
        // At 0.9 seconds the flag is up but not yet taken; 0.2 later, at 1.1, the first second is
        // over and the flag is gone.
        f.Host.RunFor(0.9f);
        Assert.True(QVBackend.Instance!.IsServerReady);
        Assert.False(f.Flow.m_StartPanel!.ActiveSelf);
        f.Host.RunFor(0.2f);
        Assert.True(f.Flow.m_StartPanel.ActiveSelf);
        Assert.False(QVBackend.Instance.IsServerReady);
    }

    [Fact]
    public void A_new_player_goes_through_the_opening_story_and_the_start_tutorial_to_a_home_that_points_at_play()
    {
        using var f = new GameFixture();
        f.StartGame();
        Assert.Equal(QVGameState.TUT_START_STORY, f.Flow.GetState());
        Assert.True(f.Flow.IsOnTutorial());
        var tutorial = f.Flow.m_StartTutorial!;
        f.Host.RunUntil(() => tutorial.SceneObject.ActiveSelf, 1, "the start tutorial after the story");
        Assert.False(f.Flow.m_StoryScene!.SceneObject.ActiveSelf);

        f.Host.RunFor(0.6f);
        // Taps once for each text in TutorialFirst, so the loop follows that table when its length
        // changes. Every tap gets 0.6 seconds before the next step.
        for (var page = 0; page < QV.UI.Story.QVStoryTexts.TutorialFirst.Length; page++)
        {
            f.Tap(tutorial.NextButton!);
            f.Host.RunFor(0.6f);
        }
        // After the last text the tutorial stands at phase 2 and waits for the button it points
        // at. The flow stays in the story state until that button is tapped.
        Assert.Equal(2, tutorial.Phase);
        Assert.Equal(QVGameState.TUT_START_STORY, f.Flow.GetState());
        f.Tap(tutorial.PointedButton!);
        f.Host.RunUntil(() => f.Flow.m_HomePanel!.ActiveSelf, 1, "the home screen");

        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
        Assert.False(tutorial.SceneObject.ActiveSelf);
        Assert.False(f.Flow.IsOnTutorial());
        Assert.False(f.Profile.QVBattleData.BossBattleAbleTemp);
        Assert.True(f.Flow.m_HomePanel!.TipBox!.ActiveSelf);
        Assert.Equal("Tap PLAY to begin your adventure!", f.Flow.m_HomePanel!.TipText!.Text);
        Assert.True(f.Flow.m_HomePanel!.PlayHint!.ActiveSelf);
        Assert.True(f.Flow.m_HomePanel!.PlayButton!.Interactable);
        // These are the same buttons a returning player finds enabled. Here they are off while
        // play stays on, so the new player is led to the first battle.
        Assert.All(f.Flow.m_HomePanel!.TutorialLockedButtons, b => Assert.False(b.Interactable));
    }

    [Fact]
    public void A_player_who_has_not_seen_the_story_gets_it_whatever_the_record_and_no_gate_opens()
    {
        using var f = new GameFixture();
        f.TouchStart();
        // The record is raised after the touch but before START hands on. START therefore sees
        // chapter 9, past both opening stages of the fixture, and must still choose the story and
        // open neither gate.
        f.Profile.ChapterRecord = 9;
        f.Host.RunUntil(() => f.Flow.GetState() != QVGameState.START, 5, "the game flow to leave START");

        Assert.Equal(QVGameState.TUT_START_STORY, f.Flow.GetState());
        Assert.False(f.Profile.QVBattleData.BossBattleAbleTemp);
        Assert.False(f.Profile.QVBattleStageUnitData.IsAbleTemp);
    }

    [Fact]
    public void A_returning_player_reaches_home_with_the_figures_the_team_and_the_stage()
    {
        using var f = new GameFixture();
        var sounds = SoundLog.Attach(f.Host);
        f.StartReturning(3, 2, exp: 150);

        var flow = f.Flow;
        Assert.True(flow.m_HomePanel!.ActiveSelf);
        Assert.False(flow.m_LoadingPanel!.ActiveSelf);
        Assert.False(flow.IsOnTutorial());
        Assert.All(flow.m_GoldTexts, t => Assert.Equal("5,000", t.Text));
        Assert.All(flow.m_GemTexts, t => Assert.Equal("100", t.Text));
        Assert.All(flow.m_ApTexts, t => Assert.Equal("30 / 32", t.Text));
        Assert.All(flow.m_LevelTexts, t => Assert.Equal("LV. 3", t.Text));
        Assert.All(flow.m_ExpTexts, t => Assert.Equal("150", t.Text));
        Assert.All(flow.m_NextExpTexts, t => Assert.Equal("300", t.Text));
        // A quarter is not 150 / 300. It fits a bar measured from the level's own start at 100:
        // (150 - 100) / (300 - 100) = 0.25.
        Assert.All(flow.m_ExpFills, i => Assert.Equal(0.25f, i.FillAmount, 3));
        // The plate names the stage to play: past the chapter's last stage, the next chapter's first.
        Assert.Equal(("4", "01"), (flow.m_HomePanel!.ChapterText!.Text, flow.m_HomePanel!.StageText!.Text));
        Assert.Equal("Colossus", flow.m_HomePanel!.BossNameText!.Text);
        Assert.Equal("5 / 5", flow.m_HomePanel!.UnitStagePlayCountText!.Text);
        // The unit-stage section writes the count itself when it commits.
        f.Profile.QVBattleStageUnitData.MaxAbleTimesTemp = 3;
        // The new count is held in the Temp value until this commit, which must refresh the text
        // on home without a change of state.
        f.Profile.QVBattleStageUnitData.ReplaceByTemp();
        Assert.Equal("3 / 5", flow.m_HomePanel!.UnitStagePlayCountText.Text);
        // The team drops in one unit a frame.
        f.Host.RunFrames(4);
        var team = flow.m_HomePanel.GetComponentInChildren<QVUIHomeTeam>()!;
        // Three figures at one a frame fit into the four frames just run; checked earlier, the
        // list could still be short.
        Assert.Equal(["Aldric", "Brenna", "Roland"], team.Figures.Select(u => u.Transform.Find("NamePlate/Name")!.SceneObject.GetComponent<UIText>()!.Text));
        // This sound marks an entry into home, so its count tells how often home was entered.
        Assert.Equal(1, sounds.Count("fx ON_TITLE"));
        Assert.Contains("bgm BGM_MAIN", sounds.Heard);
        Assert.True(flow.m_HomePanel!.PlayButton!.Interactable);
        Assert.All(flow.m_HomePanel!.TutorialLockedButtons, b => Assert.True(b.Interactable));
        Assert.False(flow.m_HomePanel!.TipBox!.ActiveSelf);
    }

    // The fixture opens the boss battle after stage 3-2 and the unit stages after 2-5.
    [Theory]
    [InlineData(3, 2, true, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(2, 5, false, true)]
    [InlineData(2, 4, false, false)]
    [InlineData(4, 1, true, true)]
    public void START_opens_the_boss_battle_and_the_unit_stages_from_their_opening_stage_on(int chapter, int stage, bool boss, bool unitStages)
    {
        // The chapter is compared before the stage. 4-1 opens the boss battle although its stage 1
        // is below the 2 of 3-2, and 3-1 opens the unit stages although 1 is below the 5 of 2-5.
        // 3-1 itself is one stage short of the boss.
        using var f = new GameFixture();
        f.StartReturning(chapter, stage);

        Assert.Equal(boss, f.Profile.QVBattleData.BossBattleAbleTemp);
        Assert.Equal(boss, f.Flow.m_HomePanel!.BossGroup!.ActiveSelf);
        Assert.Equal(unitStages, f.Profile.QVBattleStageUnitData.IsAbleTemp);
        Assert.Equal(unitStages, f.Flow.m_HomePanel!.UnitStageGroup!.ActiveSelf);
    }

    [Fact]
    public void The_home_buttons_lead_to_the_stage_choice_the_unit_stages_the_heroes_and_the_shop()
    {
        using var f = new GameFixture();
        f.StartReturning(3, 2);
        var flow = f.Flow;

        f.Tap(flow.m_HomePanel!.PlayButton!);
        // Gives home's routine the frame it needs to hand on, so that the stage choice is up and
        // home is hidden.
        f.Host.RunFrame();
        Assert.Equal((QVGameState.NAVIGATE, QVPlayMode.P_V_AI), (flow.GetState(), flow.m_PlayMode));
        Assert.True(flow.m_Navigation!.SceneObject.ActiveSelf);
        Assert.False(flow.m_HomePanel!.ActiveSelf);
        // The close waits for the chapter list to be built.
        var close = flow.m_Navigation.SceneObject.Transform.Find("Panel/Close")!.SceneObject.GetComponent<UIButton>()!;
        f.Host.RunUntil(() => close.Interactable, 2, "the chapter list");
        f.Tap(close);
        f.Host.RunFrame();
        Assert.Equal(QVGameState.HOME, flow.GetState());
        Assert.False(flow.m_Navigation.SceneObject.ActiveSelf);
        Assert.True(flow.m_HomePanel.ActiveSelf);

        f.Tap(flow.m_HomePanel!.UnitStageGroup!.GetComponent<UIButton>()!);
        Assert.Equal((QVGameState.NAVIGATE_UNIT, QVPlayMode.P_V_AI_UNIT), (flow.GetState(), flow.m_PlayMode));
        // Goes back by setting the state instead of pressing a close button; the frames after it
        // leave home ready for the next tap.
        flow.SetNextState(QVGameState.HOME);
        f.Host.RunFrames(2);

        f.Tap(flow.m_HomePanel!.StageChoiceButton!);
        Assert.Equal(QVGameState.NAVIGATE, flow.GetState());
        flow.SetNextState(QVGameState.HOME);
        f.Host.RunFrames(2);

        // The heroes and the shop open over home without a state of their own. The state stays
        // HOME, and closing the screen is enough to be back.
        f.Tap(flow.m_HomePanel!.TutorialLockedButtons[0]);
        Assert.True(flow.m_UnitInven!.SceneObject.ActiveSelf);
        Assert.Equal(QVUIInven.QVInvenKind.UNIT, flow.m_UnitInven.InvenKind);
        Assert.Equal(QVGameState.HOME, flow.GetState());
        f.Tap(flow.m_UnitInven.SceneObject.Transform.Find("Panel/Close")!.SceneObject.GetComponent<UIButton>()!);
        Assert.False(flow.m_UnitInven.SceneObject.ActiveSelf);

        f.Tap(flow.m_HomePanel!.ShopGemButton!);
        Assert.True(flow.m_Shop!.SceneObject.ActiveSelf);
        Assert.Equal(QVUIShop.ShopItemKind.GEM, flow.m_Shop.currentTab);
        Assert.Equal([false, false, true, false], flow.m_Shop.TabToggles.Select(t => t.IsOn));
    }

    [Fact]
    public void EVENT_GM_NEXTSTATE_only_records_the_state_and_the_running_routine_hands_on_at_its_next_frame()
    {
        using var f = new GameFixture();
        f.StartReturning();

        // Screens send states as their numbers.
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, (int)QVGameState.ARRANGE);
        Assert.Equal((QVGameState.ARRANGE, QVGameState.HOME), (f.Flow.GetState(), f.Flow.PrevState));
        Assert.True(f.Flow.m_HomePanel!.ActiveSelf);

        // In this frame home's routine sees the recorded state, hides its panel and lets ARRANGE
        // open the inventory.
        f.Host.RunFrame();
        Assert.False(f.Flow.m_HomePanel.ActiveSelf);
        Assert.True(f.Flow.m_UnitInven!.SceneObject.ActiveSelf);
        Assert.Equal(QVUIInven.QVInvenKind.UNIT_ARRANGE, f.Flow.m_UnitInven.InvenKind);
    }

    [Fact]
    public void EVENT_PAUSE_GM_NEXTSTATE_stops_the_running_state_rolls_back_and_starts_the_given_state_at_once_even_twice()
    {
        using var f = new GameFixture();
        f.StartReturning();
        // Attached after home was first reached, so the single home sound counted at the end
        // belongs to the return.
        var sounds = SoundLog.Attach(f.Host);
        f.Flow.SetNextState(QVGameState.STORE);
        f.Host.RunFrames(2);
        var profile = f.Profile;
        // The keys are copied into an array because the live collection would change together with
        // the profile, and the comparison would then prove nothing.
        var (gold, exp, units) = (profile.HaveGold, profile.Exp, profile.UnitInven.Keys.ToArray());
        // Gold, experience and a new unit are changed in the Temp copies only, without a commit.
        // The event must put all three back to the committed values.
        profile.HaveGoldTemp += 500;
        profile.ExpTemp += 40;
        profile.CreateNewUnitToInven(1004, 0, 1, true);

        // No frame is run before the checks below, so stopping the store, rolling back and
        // starting the new state must all happen inside this call.
        QVMessenger.Broadcast(QVEvents.EVENT_PAUSE_GM_NEXTSTATE, QVGameState.NAVIGATE_STAGE);

        Assert.Equal(QVGameState.NAVIGATE_STAGE, f.Flow.GetState());
        Assert.True(f.Flow.m_LoadingPanel!.ActiveSelf);
        Assert.Equal((gold, exp), (profile.HaveGoldTemp, profile.ExpTemp));
        Assert.Equal(units, profile.UnitInvenTemp.Keys);
        Assert.All(f.Flow.m_BattleHud!.ActionButtons, b => Assert.False(b.Interactable));

        // A second one while the first's state runs, in the same frame.
        QVMessenger.Broadcast(QVEvents.EVENT_PAUSE_GM_NEXTSTATE, QVGameState.HOME);
        Assert.True(f.Flow.m_HomePanel!.ActiveSelf);
        Assert.False(f.Flow.m_LoadingPanel.ActiveSelf);
        // The 500 gold added to the Temp value must not reach the screen either: home shows the
        // committed 5,000.
        Assert.Equal("5,000", f.Flow.m_HomePanel!.GoldText!.Text);

        // Neither the store's nor the stage choice's routine is left to hand on: home is entered once.
        f.Host.RunFrames(10);
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
        Assert.Equal(1, sounds.Count("fx ON_TITLE"));
    }

    [Theory]
    [InlineData(QVGameState.WIN_BOSS)]
    [InlineData(QVGameState.TEST)]
    public void A_state_without_a_routine_starts_nothing_and_keeps_the_flow_until_something_calls_Goto(QVGameState state)
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Flow.SetNextState(state);
        // Home does hand on and hides its panel, but the new state has no routine, so nothing is
        // left to watch for the next one.
        f.Host.RunFrames(2);
        Assert.False(f.Flow.m_HomePanel!.ActiveSelf);
        Assert.Null(f.Flow.NextState());

        // This only records HOME. With no routine running to hand on, even ten frames change
        // nothing on the screen.
        f.Flow.SetNextState(QVGameState.HOME);
        f.Host.RunFrames(10);
        Assert.False(f.Flow.m_HomePanel.ActiveSelf);

        // Goto starts the routine itself, so the panel shows before another frame is run.
        Assert.NotNull(f.Flow.Goto(QVGameState.HOME));
        Assert.True(f.Flow.m_HomePanel.ActiveSelf);
    }

    /// <summary>
    /// States that stay until something sets the next one. The list is kept by hand: a state that
    /// hands on by itself would fail the five-second wait in the test below.
    /// </summary>
    public static TheoryData<QVGameState> WaitingStates() =>
    [
        QVGameState.NAVIGATE, QVGameState.NAVIGATE_STAGE, QVGameState.NAVIGATE_UNIT, QVGameState.ARRANGE, QVGameState.ARRANGE_UNIT,
        QVGameState.ARRANGE_BOSS, QVGameState.STORE,
        // The battle states, WIN, LOST and REWARD_POPUP hand on by themselves.
        QVGameState.RESULT_POPUP_WIN, QVGameState.RESULT_POPUP_LOST, QVGameState.RESULT_POPUP_SWEEP, QVGameState.RESULT_POPUP_WIN_BOSS,
        QVGameState.TUT_START_STORY,
    ];

    [Theory]
    [MemberData(nameof(WaitingStates))]
    public void Every_other_state_lasts_until_the_next_is_set_and_then_hands_on(QVGameState state)
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Flow.SetNextState(state);
        // Long enough for a state that moves on by itself to do so and be caught by the next
        // check.
        f.Host.RunFor(5);
        Assert.Equal(state, f.Flow.GetState());
        Assert.False(f.Flow.m_HomePanel!.ActiveSelf);

        f.Flow.SetNextState(QVGameState.HOME);
        f.Host.RunUntil(() => f.Flow.m_HomePanel.ActiveSelf, 1, "home after " + state);
        // Checked for each state, as several of them may have had the stage choice open and must
        // close it on the way out.
        Assert.False(f.Flow.m_Navigation!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(QVGameState.ARRANGE, QVUIInven.QVInvenKind.UNIT_ARRANGE)]
    [InlineData(QVGameState.ARRANGE_UNIT, QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE)]
    [InlineData(QVGameState.ARRANGE_BOSS, QVUIInven.QVInvenKind.BOSS_ARRANGE)]
    [InlineData(QVGameState.STORE, QVUIInven.QVInvenKind.STORE)]
    public void The_arrangement_and_store_states_open_the_unit_inventory_in_their_mode(QVGameState state, QVUIInven.QVInvenKind mode)
    {
        using var f = new GameFixture();
        f.StartReturning();
        // Turned on first so that the two behaviours can be told apart: with the panel already
        // hidden, a state that hides it and one that leaves it alone would look the same.
        f.Flow.m_LoadingPanel!.SetActive(true);
        f.Flow.SetNextState(state);
        f.Host.RunFrame();

        Assert.True(f.Flow.m_UnitInven!.SceneObject.ActiveSelf);
        Assert.Equal(mode, f.Flow.m_UnitInven.InvenKind);
        // The store keeps the loading panel as it was; the arrangements hide it.
        Assert.Equal(state == QVGameState.STORE, f.Flow.m_LoadingPanel.ActiveSelf);
    }

    // One frame for home to hand on, then one for each state of the chain READY, SHOT, END.
    [Theory]
    [InlineData(QVGameState.TUT_SHOT_READY, 4)]
    [InlineData(QVGameState.TUT_SHOT, 3)]
    [InlineData(QVGameState.TUT_SHOT_END, 2)]
    public void The_shot_tutorial_states_hand_on_a_frame_apart_to_the_stage_choice(QVGameState state, int frames)
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Flow.SetNextState(state);
        var ran = 0;
        // Counts the frames until the stage choice is recorded. From TUT_SHOT_READY that is home,
        // READY, SHOT and END, one frame each, so 4; starting one state later saves one frame. The
        // limit of 10 ends the loop if the chain gets stuck, and the count then fails the test.
        for (; ran < 10 && f.Flow.GetState() != QVGameState.NAVIGATE; ran++) f.Host.RunFrame();
        Assert.Equal(frames, ran);
        // The loop stops as soon as NAVIGATE is recorded, which can be a frame before its screen
        // opens.
        f.Host.RunFrame();
        Assert.True(f.Flow.m_Navigation!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(QVGameState.TUT_SHOT_RECALL_TIP)]
    [InlineData(QVGameState.TUT_SHOT_RECALL)]
    [InlineData(QVGameState.TUT_SHOT_REWARD_POPUP)]
    [InlineData(QVGameState.TUT_SHOT_RESULT)]
    public void The_other_shot_tutorial_states_end_after_a_frame_without_handing_on(QVGameState state)
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Flow.SetNextState(state);
        // One frame lets home hand on and the others let the state's short routine run out. HOME
        // must be set only after that, to show that no routine is left to pick it up.
        f.Host.RunFrames(3);
        f.Flow.SetNextState(QVGameState.HOME);
        f.Host.RunFrames(10);
        Assert.False(f.Flow.m_HomePanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(QVGameState.LOGIN, true)]
    [InlineData(QVGameState.START, true)]
    [InlineData(QVGameState.TUT_START_STORY, true)]
    [InlineData(QVGameState.HOME, false)]
    [InlineData(QVGameState.NAVIGATE, false)]
    [InlineData(QVGameState.PLAY, false)]
    public void IsOnTutorial_is_true_in_the_login_the_start_and_the_opening_story(QVGameState state, bool expected)
    {
        using var f = new GameFixture();
        f.StartReturning();
        // No frame follows, so the answer must come from the recorded state alone, while home is
        // still on the screen. The player is a returning one, which shows that the player's record
        // does not decide it.
        f.Flow.SetNextState(state);
        Assert.Equal(expected, f.Flow.IsOnTutorial());
    }

    [Fact]
    public void IsOnTutorial_follows_an_inventory_showing_a_tutorial_page_and_skips_a_missing_one()
    {
        using var f = new GameFixture();
        f.StartReturning();
        // The flow is at HOME, where the state alone gives false, so any true answer below comes
        // from the inventory.
        var inven = f.Flow.m_FancyInven!;
        var page = new SceneObject("page", rect: true);
        page.Transform.SetParent(inven.SceneObject.Transform, false);
        // A bare object is enough as a tutorial page, since the check asks only whether a page is
        // active in an open inventory.
        inven.m_TutorialObjects = [page];

        inven.Activate(QVUIInven.QVInvenKind.FANCY);
        Assert.True(f.Flow.IsOnTutorial());
        page.SetActive(false);
        Assert.False(f.Flow.IsOnTutorial());
        page.SetActive(true);
        // The page was turned on again just before, so it is the closing of the inventory that
        // ends the tutorial here.
        inven.Close();
        Assert.False(f.Flow.IsOnTutorial());

        // Destroys the unit inventory, and the talent tree if there is one, while the flow lives
        // on. The check must pass over what is gone and still find the page in the remaining
        // inventory.
        SceneObject.Destroy(f.Flow.m_UnitInven!.SceneObject);
        if (f.Flow.m_TalentBook!.Inven is { } tree) SceneObject.Destroy(tree.SceneObject);
        inven.Activate(QVUIInven.QVInvenKind.FANCY);
        Assert.True(f.Flow.IsOnTutorial());
    }
}

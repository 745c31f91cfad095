/*
 * Plays stage battles in StageRun and checks what pausing does to the flow state, the time scale,
 * the battle clock and the units on both sides. Each test builds its own run, starts it in P_V_AI
 * mode and waits for PLAY, then opens the pause screen with the back key and leaves it by that key
 * or by a tap on one of its buttons. The cases near the end of a stage share one lazily measured
 * frame count, so they rely on the same stage taking the same number of frames in each run.
 */
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.Scenes;
using QV.UI.Battle;
using static Game.Tests.Scenes.StageBattleFlowTests;

namespace Game.Tests.Scenes;

/// <summary>The pause screen's whole road in a real battle: the back key, resuming, and leaving for home or a retry.</summary>
public sealed class StagePauseTests
{
    /// <summary>
    /// Looks the component up afresh on each call; if the screen or its component is missing, the
    /// caller fails with a null reference instead of a named assertion.
    /// </summary>
    private static QVUIPause PauseOf(StageRun run) => run.Flow.m_PauseScreen!.GetComponent<QVUIPause>()!;

    [Fact]
    public void The_back_key_pauses_the_battle_and_again_resumes_it_as_does_the_close_button()
    {
        using var run = new StageRun();
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        run.Host.RunFor(1);
        var screen = run.Flow.m_PauseScreen!;

        run.Game.PressBack();
        Assert.True(screen.ActiveSelf);
        Assert.Equal(0f, run.Host.Time.TimeScale);
        // Clock and health are read after the pause has begun, so exact equality three seconds
        // later shows that no tick or hit got through.
        var clock = run.Flow.m_PlayTime;
        var hp = run.Enemy.inGameUnitList.Select(u => u.hp).ToList();
        run.Host.RunFor(3);
        Assert.Equal(clock, run.Flow.m_PlayTime);
        Assert.Equal(hp, run.Enemy.inGameUnitList.Select(u => u.hp));
        // Pausing is not a state of the flow: it stays in PLAY, and only the screen and the time
        // scale tell the two apart.
        Assert.Equal(QVGameState.PLAY, run.Flow.GetState());

        run.Game.PressBack();
        Assert.False(screen.ActiveSelf);
        Assert.Equal(1f, run.Host.Time.TimeScale);
        run.Host.RunFor(1);
        // The play time counts down, so a smaller value means that the clock is moving again.
        Assert.True(run.Flow.m_PlayTime < clock);

        run.Game.PressBack();
        Assert.True(screen.ActiveSelf);
        run.Game.Tap(screen.Transform.Find("Panel/Close")!.SceneObject.GetComponent<Engine.UIButton>()!);
        Assert.False(screen.ActiveSelf);
        Assert.Equal(1f, run.Host.Time.TimeScale);
        // Playing on to the win shows that two pauses leave nothing stuck in the battle.
        run.RunUntil(300, BattleEnds);
        Assert.Equal(QVGameState.RESULT_POPUP_WIN, run.Flow.GetState());
    }

    [Fact]
    public void Home_from_the_pause_screen_undoes_the_battle_and_leaves_it_for_the_home_screen()
    {
        using var run = new StageRun();
        // Read before the battle starts, so the 500 added during play has to be gone again at
        // home: 5000 becomes 5500 and must end as 5000.
        var gold = run.Game.Profile.HaveGoldTemp;
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        run.Host.RunFor(2);
        // As a kill reward landing would.
        run.Game.Profile.HaveGoldTemp += 500;

        run.Game.PressBack();
        run.Game.Tap(PauseOf(run).HomeButton!);
        run.Host.RunUntil(() => run.Flow.GetState() == QVGameState.HOME, 5, "home");
        // The state turns to HOME first; the further two seconds leave time for the panels, the
        // units and the field scene to settle before they are checked.
        run.Host.RunFor(2);

        Assert.Equal(gold, run.Game.Profile.HaveGoldTemp);
        Assert.False(run.Flow.m_PauseScreen!.ActiveSelf);
        Assert.False(run.Flow.m_LoadingPanel!.ActiveSelf);
        Assert.True(run.Flow.m_HomePanel!.ActiveSelf);
        Assert.Equal(1f, run.Host.Time.TimeScale);
        Assert.Null(run.Host.Scenes.GetLoaded(QVStageScene.Field));
        Assert.Empty(run.Flow.m_PlayerControl!.inGameUnitList);
        Assert.Empty(run.Flow.m_AIControl!.inGameUnitList);
    }

    [Fact]
    public void Retry_from_the_pause_screen_goes_to_the_team_arrangement_over_the_stage_and_the_stage_starts_again()
    {
        using var run = new StageRun();
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        run.Host.RunFor(2);

        run.Game.PressBack();
        run.Game.Tap(PauseOf(run).RetryButton!);
        run.Host.RunUntil(() => run.Flow.GetState() == QVGameState.ARRANGE, 5, "the team arrangement");
        run.Host.RunFor(2);
        Assert.False(run.Flow.m_PauseScreen!.ActiveSelf);
        Assert.Equal(1f, run.Host.Time.TimeScale);
        // Unlike the way home, a retry keeps the field scene loaded, while the enemy's units from
        // the first battle must be gone.
        Assert.NotNull(run.Host.Scenes.GetLoaded(QVStageScene.Field));
        Assert.Empty(run.Flow.m_AIControl!.inGameUnitList);

        // Sending IDLE takes the flow out of the arrangement without a tap. The recorded states
        // are then emptied, so those of the first battle do not mix with the second's.
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.IDLE);
        run.States.Clear();
        run.RunToPlay();
        Assert.Equal(3, run.Player.inGameUnitList.Count);
        Assert.Equal(2, run.Enemy.inGameUnitList.Count);
        // Compared to one decimal place, so a frame or two of countdown since PLAY is allowed, but
        // time carried over from the first battle is not.
        Assert.Equal(QVConfig.Static.Values.StagePlayTimeLimit, run.Flow.m_PlayTime, 1);
        run.RunUntil(300, BattleEnds);
        Assert.Equal(QVGameState.RESULT_POPUP_WIN, run.Flow.GetState());
    }

    // Frames from the stage's first PLAY to the last in which the pause button shows, found once
    // by playing stage 1-1 through.
    private static readonly Lazy<int> FramesToLastPause = new(() =>
    {
        using var run = new StageRun();
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        var start = run.Host.Time.FrameCount;
        run.Host.RunUntil(() => !run.Flow.m_BattleHud!.PauseButton!.SceneObject.ActiveInHierarchy, 300, "the pause button to go");
        // The wait ends on the first frame without the button, hence one less: a start at frame
        // 100 and an end at frame 700 give 599.
        return (int)(run.Host.Time.FrameCount - start) - 1;
    });

    // Every sixth of a second over the last four in which the battle can be paused: the last
    // kill's slow motion and the two seconds of game time the leave lets run both fall inside.
    public static TheoryData<int> FramesBeforeLastPause => new(Enumerable.Range(0, 24).Select(i => i * 10 + 2));

    [Theory]
    [MemberData(nameof(FramesBeforeLastPause))]
    public void Home_pressed_in_the_last_seconds_of_the_stage_always_reaches_the_home_screen(int framesBefore)
    {
        using var run = new StageRun();
        run.Start(QVPlayMode.P_V_AI);
        run.RunToPlay();
        // With 599 measured frames, the first case (2) pauses after 597 and the last (232) after
        // 367. The PLAY check then catches a run that has drifted from the measured one.
        run.Host.RunFrames(FramesToLastPause.Value - framesBefore);
        Assert.Equal(QVGameState.PLAY, run.Flow.GetState());

        run.Game.PressBack();
        Assert.True(run.Flow.m_PauseScreen!.ActiveSelf);
        run.Game.Tap(PauseOf(run).HomeButton!);
        run.RunUntil(10, QVGameState.HOME);
        // Reaching HOME once is not enough: the battle's own ending could still be under way, so
        // the state has to hold for two more seconds.
        run.Host.RunFor(2);

        Assert.Equal(QVGameState.HOME, run.Flow.GetState());
        Assert.Equal(1f, run.Host.Time.TimeScale);
        Assert.False(run.Flow.m_LoadingPanel!.ActiveSelf);
        // This flag is static and outlives the run, so one left set would carry over into later
        // tests.
        Assert.False(QVConfig.Static.IsPause);
    }
}

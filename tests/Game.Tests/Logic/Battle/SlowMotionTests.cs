using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Battle;

public class SlowMotionTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The last monster falls to a hit; its side never fought, so nothing else changes the clock.</summary>
    private static (BattleHost Battle, QVUnit Monster, UnitBarRecorder Bar, float KilledAt) LastKill()
    {
        var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        b.Host.RunFrame();
        var monster = b.EnemyUnit(0);
        var bar = monster.SceneObject.AddComponent<UnitBarRecorder>();
        BattleHost.Hit(monster, 1000);
        return (b, monster, bar, b.Host.Time.UnscaledElapsed);
    }

    // Real seconds after the kill at which the time scale first reads the value, from the given moment on.
    private static float FirstAt(List<(float T, float Scale)> timeline, float scale, float from)
        => timeline.First(p => p.T >= from && p.Scale == scale).T;

    [Fact]
    public void The_last_kill_freezes_half_a_second_of_real_time_then_plays_a_fifth_speed_finish()
    {
        var (b, monster, bar, killedAt) = LastKill();
        using var _ = b;
        Assert.Equal((0f, 0f), (b.Host.Time.TimeScale, b.Host.Time.FixedDeltaTime));

        var timeline = new List<(float T, float Scale)>();
        while (b.Host.Time.UnscaledElapsed - killedAt < 2f)
        {
            b.Host.RunFrame();
            timeline.Add((b.Host.Time.UnscaledElapsed - killedAt, b.Host.Time.TimeScale));
        }

        Assert.InRange(FirstAt(timeline, 1f, 0f), 0.5f, 0.5f + 2 * Frame);
        Assert.InRange(FirstAt(timeline, QVUnit.SlowScale, 0f), 0.6f, 0.6f + 3 * Frame);
        Assert.InRange(FirstAt(timeline, 1f, 0.7f), 1.3f, 1.3f + 4 * Frame);
        Assert.Equal(0.02f, b.Host.Time.FixedDeltaTime, 5);
        Assert.Equal(QVUnit.State.DEAD, monster.GetState());

        var scales = bar.Values(QVEvents.EVENT_UI_HP_SCALE_ANIMATION).ToList();
        Assert.Equal([(2.0f, 6), (1.25f, 5)], scales.Cast<(float, int)>());
        // The bar drains from the health before the hit while the game stands still.
        var drain = bar.Seen.Where(s => s.Event == QVEvents.EVENT_UI_HP_FILL_AMOUNT && s.Scale == 0f).Select(s => (float)s.Value!).ToList();
        Assert.True(drain.Count >= 25);
        Assert.Equal(1f, drain[0], 3);
        Assert.True(drain.Zip(drain.Skip(1)).All(p => p.Second < p.First));
    }

    public static TheoryData<float, bool> Pauses => new()
    {
        { 0.2f, true },  // the pause screen during the freeze
        { 0.55f, false }, // a pausing message box at full speed
        { 0.9f, true },  // the pause screen in the slow part
        { 0.9f, false },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void A_pause_that_begins_during_the_finish_is_left_standing_and_the_finish_resumes_after_it(float pauseAt, bool pauseScreen)
    {
        var (b, monster, _, killedAt) = LastKill();
        using var _b = b;
        var time = b.Host.Time;
        while (time.UnscaledElapsed - killedAt < pauseAt) b.Host.RunFrame();

        var kept = time.TimeScale;
        if (pauseScreen) QVConfig.Static.IsPause = true;
        time.TimeScale = 0f;
        b.Host.RunFor(3f);
        Assert.Equal(0f, time.TimeScale);
        Assert.Equal(QVUnit.State.WILL_DEAD, monster.GetState());

        time.TimeScale = kept;
        QVConfig.Static.IsPause = false;
        var resumed = time.UnscaledElapsed;
        b.Host.RunUntil(() => time.TimeScale == 1f && monster.GetState() == QVUnit.State.DEAD, 3f, "the finish over");
        // What was left of the 1.3 s finish plays after the pause.
        Assert.InRange(time.UnscaledElapsed - resumed, 1.3f - pauseAt - 2 * Frame, 1.3f - pauseAt + 6 * Frame);
    }

    [Theory]
    [InlineData(0.2f)]  // inside the freeze
    [InlineData(0.9f)]  // in the slow part
    public void A_pausing_box_during_the_finish_holds_it_and_the_finish_ends_at_full_speed_after_the_box(float boxAt)
    {
        var (b, monster, _, killedAt) = LastKill();
        using var _b = b;
        var time = b.Host.Time;
        var boxes = new SceneObject("Boxes").AddComponent<QVUIMsgboxManager>();
        while (time.UnscaledElapsed - killedAt < boxAt) b.Host.RunFrame();

        boxes.AcquirePause();
        b.Host.RunFor(3f);
        Assert.Equal(0f, time.TimeScale);
        Assert.Equal(QVUnit.State.WILL_DEAD, monster.GetState());

        boxes.ReleasePause();
        b.Host.RunUntil(() => monster.GetState() == QVUnit.State.DEAD, 3f, "the finish over");
        b.Host.RunFor(0.5f);
        Assert.Equal(1f, time.TimeScale);
        Assert.Equal(0.02f, time.FixedDeltaTime, 5);
    }
}

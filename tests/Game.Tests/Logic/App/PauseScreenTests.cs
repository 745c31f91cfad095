/*
 * Checks that the pause screen stops and restores time, and that its home button leads out of a
 * battle in the right order. Screen builds the pause screen switched off, beside a game master
 * that only supplies the play mode; switching the screen on pauses, and switching it off resumes.
 * Leaving runs over several seconds: sound effects are muted, the battle's gains are rolled back
 * and the next state is announced, then the screen closes and sound returns.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Battle;
using QV.Data;

namespace QV.Tests.Logic.App;

public class PauseScreenTests
{
    /// <summary>
    /// Asked is nullable, so null means that no message came and can't be mistaken for a real
    /// state. The handler is found by its name, which must equal the event's.
    /// </summary>
    private sealed class NextState : Component
    {
        public QVGameState? Asked;
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_PAUSE_GM_NEXTSTATE, this);
        public void EVENT_PAUSE_GM_NEXTSTATE(QVGameState state) => Asked = state;
    }

    private static (ProfileFixture, QVUIPause, UIButton Home) Screen(QVPlayMode mode)
    {
        var f = new ProfileFixture();
        var flow = new SceneObject("NoGameMaster");
        // The master's object is never switched on, so the game flow itself doesn't run during
        // these tests.
        flow.SetActive(false);
        var master = flow.AddComponent<QVGameMaster>();
        master.m_PlayMode = mode;
        // Only the play mode is wanted of the game flow here; the test hears its state event itself.
        QVMessenger.RemoveListener(master);
        var home = new SceneObject("Home", rect: true).AddComponent<UIButton>();
        var screen = new SceneObject("Pause", rect: true);
        // The screen is off at first, so that each test decides when the pause begins, after
        // setting its own time scale or gold.
        screen.SetActive(false);
        var pause = screen.AddComponent(new QVUIPause { HomeButton = home });
        return (f, pause, home);
    }

    [Fact]
    public void Pausing_at_half_speed_stops_time_and_closing_gives_the_half_back()
    {
        var (f, pause, _) = Screen(QVPlayMode.P_V_AI);
        using var _f = f;
        // Half speed is used because a screen that simply went back to 1 on closing would pass at
        // normal speed.
        f.Host.Time.TimeScale = 0.5f;
        pause.SceneObject.SetActive(true);
        Assert.Equal(0f, f.Host.Time.TimeScale);
        Assert.True(QVConfig.Static.IsPause);
        pause.SceneObject.SetActive(false);
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
        Assert.False(QVConfig.Static.IsPause);
    }

    [Theory]
    [InlineData(QVPlayMode.P_V_AI, QVGameState.HOME)]
    [InlineData(QVPlayMode.P_V_AI_BOSS, QVGameState.ARRANGE_BOSS)]
    public void Leaving_rolls_the_battle_back_and_the_boss_battle_always_returns_to_its_arrangement(QVPlayMode mode, QVGameState expected)
    {
        var (f, pause, home) = Screen(mode);
        using var _f = f;
        var listener = new SceneObject("listener").AddComponent<NextState>();
        var sound = QVSoundManager.Static;
        var profile = f.Profile;
        profile.HaveGoldTemp = profile.HaveGold + 500; // what the battle added
        pause.SceneObject.SetActive(true);
        home.OnClick.Invoke();
        // One second after the click the effects are muted, but the screen is still leaving.
        f.Host.RunFor(1f);
        Assert.True(sound.EffectsMuted);
        Assert.True(profile.QVOptionData.EnableSoundFx); // the saved option is never touched
        // At 2.1 s the next state has been announced and the 500 extra gold is gone from the
        // temporary value.
        f.Host.RunFor(1.1f);
        Assert.Equal(expected, listener.Asked);
        Assert.Equal(profile.HaveGold, profile.HaveGoldTemp);
        // At 3.7 s the screen has closed itself. The mute must end with it, or the next screen
        // would have no sound effects.
        f.Host.RunFor(1.6f);
        Assert.False(pause.SceneObject.ActiveSelf);
        Assert.False(sound.EffectsMuted);
        Assert.True(f.Host.Settings.HasKey("__QV01_SG"));
    }
}

/*
 * Plays a battle to a chosen moment, presses Escape there and checks that the player can still get
 * home and go on. Two languages crossed with six moments give twelve cases, and each moment's name
 * is turned into a check on the flow or the screen. After the Escape the path splits: an opened
 * pause is closed and reopened, a battle that cannot pause yet is waited for, and a result or home
 * is left alone. All the paths meet at the wait for home, followed by the quit question and the
 * next battle.
 */
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>
/// Escape, pause, resume and the way home pressed at each moment of a battle: every time the
/// player comes home clean, and home's Escape and the next battle's pause still answer.
/// </summary>
public sealed class EscapeSweepTests
{
    /// <summary>
    /// Each moment's name must have an arm in At, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string, string> Moments()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in new[] { "English", "Korean" })
            foreach (var moment in new[] { "loading", "start banner", "first wave", "between waves", "last wave", "result" })
                data.Add(language, moment);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Escape_at_any_moment_of_a_battle_pauses_resumes_and_the_way_home_leaves_home_clean(string language, string moment)
    {
        using var game = PlayedRoadTests.Returning(1, 1, language);
        var p = new ScriptedPlayer(game);
        var flow = game.Flow;
        p.ArrangeStage(1, 2);
        p.ClickWhenShown(PlayerRoads.BattleStart);
        p.WaitFor(() => At(flow, moment), 300, moment);

        p.Escape();
        if (flow.m_PauseScreen!.ActiveInHierarchy)
        {
            // Pausing stops game time by setting its scale to 0, so each resume has to bring it
            // back, or the battle would stand still.
            Assert.Equal(0, game.Host.Time.TimeScale);
            p.Escape();
            Assert.False(flow.m_PauseScreen.ActiveInHierarchy, "a second Escape resumes");
            Assert.NotEqual(0, game.Host.Time.TimeScale);
            p.Escape();
            Assert.True(flow.m_PauseScreen.ActiveInHierarchy, "a third Escape pauses again");
        }
        else if (PlayerRoads.ResultBox() is not { SceneObject.ActiveInHierarchy: true } && flow.GetState() != QVGameState.HOME)
        {
            // Before the fight (or between waves) there is nothing to pause yet: the battle goes on.
            Assert.NotEqual(QVGameState.HOME, flow.GetState());
            // PLAY alone is not enough: the pause button must be showing too before it can be
            // clicked.
            p.WaitFor(() => flow.GetState() == QVGameState.PLAY && flow.m_BattleHud!.PauseButton!.SceneObject.ActiveInHierarchy, 30, "the fight");
            p.Click(flow.m_BattleHud!.PauseButton!);
            Assert.True(flow.m_PauseScreen.ActiveInHierarchy, "the pause button pauses");
        }
        // After a result box or at home the pause screen is closed, so nothing is clicked and the
        // Escape already pressed must be enough to lead home.
        if (flow.m_PauseScreen.ActiveInHierarchy) p.Click("PauseScreen/Panel/Inner/Buttons/Home");
        p.WaitForHome(20);
        // The extra wait gives anything left over from the battle time to show itself before home
        // is checked.
        p.Wait(4);
        Assert.Equal(QVGameState.HOME, flow.GetState());
        Assert.False(flow.m_BattleHud!.SceneObject.ActiveInHierarchy);
        Assert.False(flow.m_PauseScreen.ActiveInHierarchy);
        Assert.Equal(1f, game.Host.Time.TimeScale);

        // Home's Escape asks to quit, once; Escape again answers no.
        p.ReadBoxes();
        // Counted first because boxes sent earlier are in the same record. Two presses must add
        // exactly one: the second answers the question instead of asking again.
        var before = game.Boxes.OkCancel.Count();
        p.Escape();
        p.Escape();
        Assert.Equal(before + 1, game.Boxes.OkCancel.Count());
        Assert.DoesNotContain(QVUIMsgboxManager.Instance!.boxes, b => b is QVUIMsgboxOkCancel { SceneObject.ActiveInHierarchy: true });

        // The next battle still pauses.
        p.ArrangeStage(1, 2);
        p.ClickWhenShown(PlayerRoads.BattleStart);
        p.WaitFor(() => flow.GetState() == QVGameState.PLAY && flow.m_BattleHud!.PauseButton!.SceneObject.ActiveInHierarchy, 30, "the next fight");
        p.Escape();
        Assert.True(flow.m_PauseScreen.ActiveInHierarchy, "Escape pauses the next battle");
    }

    /// <summary>
    /// Wave indexes start at 0, so index 1 is the second wave, the last one for this test. Both
    /// wave moments also ask for a visible pause button, so that Escape comes when a pause is
    /// possible; the loading, banner and between-waves moments do not.
    /// </summary>
    private static bool At(QVGameMaster flow, string moment) => moment switch
    {
        "loading" => flow.GetState() is QVGameState.IDLE or QVGameState.READY,
        "start banner" => flow.m_BattleHud?.StartBanner is { ActiveInHierarchy: true },
        "first wave" => flow.GetState() == QVGameState.PLAY && flow.m_WaveIndex == 0 && flow.m_BattleHud!.PauseButton!.SceneObject.ActiveInHierarchy,
        "between waves" => flow.GetState() == QVGameState.READY_WAVE,
        "last wave" => flow.GetState() == QVGameState.PLAY && flow.m_WaveIndex == 1 && flow.m_BattleHud!.PauseButton!.SceneObject.ActiveInHierarchy,
        "result" => PlayerRoads.ResultBox() is { SceneObject.ActiveInHierarchy: true },
        _ => throw new ArgumentOutOfRangeException(nameof(moment)),
    };
}

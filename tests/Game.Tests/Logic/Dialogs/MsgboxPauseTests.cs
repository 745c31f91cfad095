/*
 * Checks that a pausing message box sets the game's time scale to 0 and that the earlier scale
 * returns however the box goes away: by button, by back key or with its manager. The manager keeps
 * a count of pausing boxes, and time resumes only when that count falls to 0. Scale reads the
 * host's time scale after each step.
 */
using static QV.UI.Dialogs.QVUIMsgboxOkCancel;

namespace Game.Tests.Logic.Dialogs;

public sealed class MsgboxPauseTests : IDisposable
{
    private readonly MsgboxFixture f = new();

    /// <summary>
    /// The tests start from 0.5 and not from 1, so that giving back the found scale can be told
    /// apart from resetting it to normal speed.
    /// </summary>
    public MsgboxPauseTests() => f.Host.Time.TimeScale = 0.5f;

    public void Dispose() => f.Dispose();

    private float Scale => f.Host.Time.TimeScale;

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.5f)]
    public void A_pausing_box_stops_game_time_and_gives_back_the_scale_it_found(bool pause, float whileShown)
    {
        Popup(Kind.OK, 10001, "box", pauseGame: pause);
        f.Host.RunFrame();
        Assert.Equal(whileShown, Scale);
        // The box pops in on real time, so it settles even while the game is paused.
        f.Settle();
        Assert.Equal(1f, f.OkCancel.popPanel!.Transform.LocalScale.X, 3);

        f.Tap(f.OkCancel.okButton!);
        Assert.Equal(0.5f, Scale);
    }

    [Fact]
    public void Game_time_comes_back_only_when_the_last_of_two_pausing_boxes_hides()
    {
        QV.UI.Dialogs.NoUIMsgboxTutSkillTarget.Popup();
        f.Host.RunFrame();
        Popup(Kind.OK_CANCEL, 10001, "over it", pauseGame: true, immediate: true);
        Assert.Equal(2, f.Manager.PauseCount);
        // The scale was already 0 when this box opened, but it saved 0.5, the scale from before
        // the first pause. Saving 0 would leave the game frozen if this box were the last to hide.
        Assert.Equal(0.5f, f.OkCancel.savedTimeScale);
        f.Settle();

        // One pausing box remains after this tap, so the scale stays 0 until the tutorial box
        // closes too.
        f.Tap(f.OkCancel.okButton!);
        Assert.Equal(0f, Scale);
        f.Tap(f.Tutorial.closeButton!);
        Assert.Equal(0.5f, Scale);
        Assert.Equal(0, f.Manager.PauseCount);
    }

    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(false, true, 0f)]
    public void A_record_that_rewrites_the_pause_flag_of_a_shown_box_takes_effect_and_never_leaves_time_wrong(
        bool first, bool second, float afterRewrite)
    {
        // Both records use the same box, so the second rewrites it while it is shown. Going from
        // pausing to not pausing gives 0.5 back at once; the other way round sets 0. The count
        // must not be left at 1 in either case.
        Popup(Kind.OK, 10001, "first", pauseGame: first);
        f.Host.RunFrame();
        Popup(Kind.OK_CANCEL, 10001, "second", pauseGame: second, immediate: true);
        Assert.Equal(afterRewrite, Scale);
        Assert.Equal(second, f.OkCancel.PausedGame);

        f.Settle();
        f.Tap(f.OkCancel.closeButton!);
        Assert.Equal(0.5f, Scale);
        Assert.Equal(0, f.Manager.PauseCount);
    }

    [Fact]
    public void A_box_closed_by_the_back_key_or_destroyed_with_its_manager_gives_time_back()
    {
        Popup(Kind.OK, 10001, "box", pauseGame: true, immediate: true);
        f.BackKey();
        Assert.Equal(0.5f, Scale);

        Popup(Kind.OK, 10001, "box", pauseGame: true, immediate: true);
        Assert.Equal(0f, Scale);
        // Destroying the manager's object takes the shown box with it without any answer, and the
        // pause must still be undone.
        Engine.SceneObject.Destroy(f.Manager.SceneObject);
        Assert.Equal(0.5f, Scale);
    }
}

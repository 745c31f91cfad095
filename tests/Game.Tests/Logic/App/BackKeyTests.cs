/*
 * Checks what a press of the back key leads to: the topmost close action, the quit question in
 * HOME, the pause request elsewhere, or nothing while it is blocked. The test class is built anew
 * for each test, so the game and the list of closed screens start fresh. The constructor starts
 * the game and moves it to END; tests then register actions or change the state, press the key and
 * read the list, the events and the boxes.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.App;

public sealed class BackKeyTests : IDisposable
{
    private readonly GameFixture f = new();
    private readonly List<string> closed = new();

    public BackKeyTests()
    {
        f.StartGame();
        // A state with no screen of its own, whose close action would come first.
        f.Flow.SetNextState(QVGameState.END);
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// These are methods, not lambdas, because delegates made from the same method and object
    /// compare equal; that lets a later call find and remove the entry.
    /// </summary>
    private void CloseA() => closed.Add("A");
    private void CloseB() => closed.Add("B");

    [Fact]
    public void The_last_close_action_runs_on_every_release_until_its_screen_unregisters_it()
    {
        f.App.RegisterClose(CloseA);
        f.App.RegisterClose(CloseB);

        f.PressBack();
        f.PressBack();
        f.App.UnregisterClose(CloseB);
        f.PressBack();

        // CloseB never unregisters itself, so it runs twice; A gets its turn only after B is taken
        // off.
        Assert.Equal(["B", "B", "A"], closed);
        Assert.DoesNotContain("pause", f.Events.Heard);
    }

    [Fact]
    public void A_close_action_registers_once_and_removing_a_stranger_changes_nothing()
    {
        f.App.RegisterClose(CloseA);
        f.App.RegisterClose(CloseB);
        f.App.RegisterClose(CloseA);
        f.App.UnregisterClose(() => closed.Add("stranger"));

        // Registering A again neither adds an entry nor moves it to the top, which is why B still
        // runs below.
        Assert.Equal(2, f.App.m_CloseStack.Count);
        f.PressBack();
        Assert.Equal(["B"], closed);
    }

    [Fact]
    public void A_box_closes_before_a_screen_that_opened_after_it()
    {
        var stack = f.App.m_CloseStack;
        // A is registered as a box and B as a screen, so A runs first although B came later.
        stack.Register(CloseA);
        stack.RegisterScreen(CloseB);
        f.PressBack();
        stack.Unregister(CloseA);
        f.PressBack();

        Assert.Equal(["A", "B"], closed);
    }

    [Fact]
    public void In_HOME_with_nothing_to_close_the_back_key_asks_whether_to_quit()
    {
        f.Flow.SetNextState(QVGameState.HOME);
        f.PressBack();

        var box = f.Boxes.Last;
        Assert.False(f.Boxes.Sent[^1].Immediate);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, QVApplication.QuitTitleTextId, false), (box.kind, box.titleTextId, box.pauseGame));
        Assert.DoesNotContain("pause", f.Events.Heard);

        // CANCEL is answered before OK, since a quit request once made would hide whether CANCEL
        // had caused it.
        box.callback!(QVUIMsgboxBase.Result.CANCEL);
        Assert.False(f.Device.QuitRequested);
        box.callback!(QVUIMsgboxBase.Result.OK);
        Assert.True(f.Device.QuitRequested);
    }

    [Theory]
    [InlineData(QVGameState.END)]
    [InlineData(QVGameState.TEST)]
    [InlineData(QVGameState.WIN_BOSS)]
    public void Elsewhere_the_back_key_asks_for_the_pause_screen(QVGameState state)
    {
        f.Flow.SetNextState(state);
        f.PressBack();

        // Compares with a one-entry list, so a second pause request from the same press would fail
        // too.
        Assert.Equal(["pause"], f.Events.Heard.Where(e => e == "pause"));
        Assert.Empty(f.Boxes.Sent);
    }

    [Theory]
    [InlineData("guard")]
    [InlineData("tutorial")]
    [InlineData("no game flow")]
    [InlineData("not released")]
    public void The_back_key_does_nothing_while_guarded_in_a_tutorial_without_a_game_flow_or_until_released(string why)
    {
        // An action is waiting in all four cases, so a key that got through would leave a trace in
        // closed.
        f.App.RegisterClose(CloseA);
        switch (why)
        {
            case "guard":
                QVMessenger.Broadcast(QVEvents.EVENT_PROTECT_BACKBUTTON, true);
                break;
            case "tutorial":
                f.Flow.SetNextState(QVGameState.TUT_START_STORY);
                break;
            case "no game flow":
                // The accessor makes a bare game flow, which is still in its login.
                SceneObject.Destroy(f.Flow.SceneObject);
                break;
        }

        if (why == "not released")
        {
            // The key goes down and stays down for three frames, which shows that holding it is
            // not enough.
            f.Host.Input.KeyDown(Key.Escape);
            f.Host.RunFrames(3);
        }
        else f.PressBack();

        Assert.Empty(closed);
        Assert.DoesNotContain("pause", f.Events.Heard);
        Assert.Empty(f.Boxes.Sent);
        if (why == "no game flow") Assert.Equal("NoGameMaster", QVGameMaster.Static.Name);
    }

    [Fact]
    public void Lifting_the_guard_gives_the_back_key_back()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PROTECT_BACKBUTTON, true);
        f.PressBack();
        QVMessenger.Broadcast(QVEvents.EVENT_PROTECT_BACKBUTTON, false);
        f.PressBack();

        // Exactly one pause: the press made under the guard is dropped, not kept for later.
        Assert.Single(f.Events.Heard, e => e == "pause");
    }
}

/*
 * Plays the game through a scripted player and checks what Escape does on home's screens, the
 * arrangement, the title and the story. Each test brings the game to a known screen, presses
 * Escape and then looks at the scene, the flow state or the record of message boxes sent. That
 * record keeps boxes after they close, so tests compare counts or the last entry to tell whether a
 * new one was raised.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>Escape is "back" on every screen a player opens from home, and on the title and the story.</summary>
public sealed class BackKeyScreenTests
{
    /// <summary>
    /// Each row pairs the path of the button to click with the path of the screen it must open. The
    /// paths are looked up in the scene, so renaming an object there means changing its row here.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "HomePanel/Menu/Heroes", "UILobby/UnitInven" },
        { "HomePanel/Menu/Talents", "UILobby/TalentBook" },
        { "HomePanel/Menu/Items", "UILobby/FancyInven" },
        { "HomePanel/Menu/Shop", "UILobby/Shop" },
        { "HomePanel/RightButtons/Options", "UILobby/Options" },
        { "HomePanel/RightButtons/Mail", "01.Global/UIBackend/QVUIPostBox" },
        { PlayerRoads.StagePlate, "UILobby/Navigation" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_closes_a_screen_opened_from_home_and_asks_nothing(string button, string screen)
    {
        using var game = PlayedRoadTests.Returning(1, 3);
        // The item screen's first visit teaches first, and the back key waits while a tutorial shows.
        game.Profile.QVTutorialData.DoneFancyInven = true;
        var p = new ScriptedPlayer(game);
        p.ReadBoxes();
        // Counted after the waiting boxes have been read, so that a later difference can come only
        // from opening or closing the screen.
        var boxes = game.Boxes.Sent.Count;
        p.Click(button);
        p.Wait(0.5f);
        // Proves that the screen did open; otherwise the null check after Escape would pass even
        // if the click had done nothing.
        Assert.NotNull(game.Host.Scenes.Find(screen));
        p.Escape();
        p.Wait(0.5f);
        Assert.Null(game.Host.Scenes.Find(screen));
        p.WaitForHome();
        Assert.Equal(boxes, game.Boxes.Sent.Count);
        // Once the screen is gone, Escape on home asks to quit again.
        p.Escape();
        Assert.IsType<QVMsgboxOkCancelData>(game.Boxes.Sent[^1].Record);
    }

    [Fact]
    public void Escape_on_the_arrangement_goes_back_to_the_stage_choice()
    {
        using var game = PlayedRoadTests.Returning(1, 3);
        var p = new ScriptedPlayer(game);
        p.ArrangeStage(1, 2);
        p.Escape();
        // The flow state is polled because the change need not be finished when Escape returns.
        // The inventory panel is checked afterwards, as it must not stay active over the stage
        // choice.
        p.WaitFor(() => game.Flow.GetState() == QVGameState.NAVIGATE, 5, "the stage choice");
        Assert.False(game.Flow.m_UnitInven!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_on_the_title_asks_to_quit_and_on_the_story_skips_it()
    {
        using var game = new GameFixture(tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        var p = new ScriptedPlayer(game);
        game.RunToStartPanel();
        p.Escape();
        // The first Escape raises the quit box and the second dismisses it. So one box was sent in
        // total, none is showing, and the title is still active.
        p.Escape();
        Assert.Single(game.Boxes.OkCancel);
        Assert.DoesNotContain(QVUIMsgboxManager.Instance!.boxes, b => b.SceneObject.ActiveInHierarchy);
        Assert.True(game.Flow.m_StartPanel!.ActiveInHierarchy);

        p.ClickAt(new System.Numerics.Vector2(640, 400));
        // Escape can skip the story only once it is running, and the active skip button is the
        // sign of that. The start tutorial appearing proves that the skip moved the game on.
        p.WaitFor(() => game.Flow.m_StoryScene!.SkipButton!.SceneObject.ActiveInHierarchy, 10, "the story");
        p.Escape();
        p.WaitFor(() => game.Flow.m_StartTutorial!.SceneObject.ActiveInHierarchy, 5, "the start tutorial after the story");
    }
}

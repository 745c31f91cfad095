/*
 * Plays a new account from the first story to the first win by tapping the game's own buttons,
 * then starts a second game on the same settings file. Each tap is preceded by a wait for the
 * state or button it needs, since screens are built over several frames. The first game is
 * disposed before the second is created, so the second start can only know what the first one
 * stored. The battle itself gets no input and is simply run until the result box appears.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Collection;
using QV.UI.Dialogs;
using QV.UI.Navigation;

namespace Game.Tests.Scenes;

/// <summary>
/// A new player's first session on the game's own content: the opening story, the start
/// tutorial, the first stage won, and on the next start no story again.
/// </summary>
public sealed class NewPlayerRoadTests
{
    [Fact]
    public void A_new_player_meets_the_story_and_the_tutorial_wins_the_first_stage_and_is_not_shown_the_story_again()
    {
        // The random folder name keeps runs from sharing a settings file: one left behind would
        // make the player a returning one and skip the story.
        var folder = Path.Combine(Path.GetTempPath(), "qv-newplayer-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "settings.json");
        try
        {
            using (var game = new GameFixture(new FileSettings(file), tables: h => h.Resources.AddRoot(GameContent.ResourceRoot)))
            {
                EngineLog.Of(game.Host).Echo = false;
                var flow = game.Flow;
                game.StartGame();
                Assert.Equal(QVGameState.TUT_START_STORY, flow.GetState());

                var story = flow.m_StoryScene!;
                game.Host.RunUntil(() => story.SkipButton!.SceneObject.ActiveInHierarchy, 10, "the story's skip button");
                game.Tap(story.SkipButton!);
                var tutorial = flow.m_StartTutorial!;
                game.Host.RunUntil(() => tutorial.SceneObject.ActiveInHierarchy, 5, "the start tutorial");
                // Pages are turned until the button the tutorial points at appears. The limit of
                // 20 stops a tutorial that never gets there from looping forever; the assertion
                // after the loop then fails.
                for (var page = 0; page < 20 && !tutorial.PointedButton!.SceneObject.ActiveInHierarchy; page++)
                {
                    var next = tutorial.NextButton!;
                    // The wait ends on either button, because the pointed one may replace Next.
                    // Next is then hidden, and the check below keeps it from being tapped.
                    game.Host.RunUntil(() => next is { Interactable: true, SceneObject.ActiveInHierarchy: true } || tutorial.PointedButton!.SceneObject.ActiveInHierarchy, 5, "the tutorial's next page");
                    if (next.SceneObject.ActiveInHierarchy) game.Tap(next);
                }
                Assert.True(tutorial.PointedButton!.Interactable);
                game.Tap(tutorial.PointedButton!);
                game.Host.RunUntil(() => flow.GetState() == QVGameState.HOME, 5, "home after the tutorial");
                // Finishing the tutorial does not yet mark the story as done; the flag is found
                // set only after the first stage is won.
                Assert.False(game.Profile.QVTutorialData.DoneStartStory);

                // Home's play button, the stage tile and the arrangement's start, as the player presses them.
                game.Tap(flow.m_HomePanel!.PlayButton!);
                game.Host.RunUntil(() => flow.GetState() == QVGameState.NAVIGATE, 2, "the stage choice");
                var nav = flow.m_Navigation!;
                // The pattern is also false for a missing card or button, so the wait covers the
                // time before the list exists.
                game.Host.RunUntil(() => nav.FindChapterCard(1)?.buttonSelect is { Interactable: true }, 2, "chapter 1's card");
                game.Tap(nav.FindChapterCard(1)!.buttonSelect!);
                game.Host.RunUntil(() => nav.FindStageNode(1)?.button is { Interactable: true }, 2, "stage 1's node");
                Assert.Equal("1", nav.FindStageNode(1)!.textStage!.Text);
                Assert.False(nav.FindStageNode(2)!.button!.Interactable);
                game.Tap(nav.FindStageNode(1)!.button!);
                game.Host.RunUntil(() => flow.GetState() == QVGameState.ARRANGE, 2, "the team arrangement");
                game.Host.RunFrames(2);
                var arrangement = flow.m_UnitInven!.StartButton!;
                Assert.Equal(game.Profile.GetUnitArrayBySelectedTeam().Count(u => u != null), flow.m_UnitInven.m_SlotItems.Count);
                // StartButton is not itself the clickable widget; the UIButton is looked up on it
                // or below it.
                game.Tap(arrangement.GetComponentInChildren<UIButton>()!);
                game.Host.RunUntil(() => flow.GetState() == QVGameState.PLAY, 15, "the battle");
                Assert.Equal((1, 1), (game.Profile.ChapterRecent, game.Profile.StageRecent));
                var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
                game.Host.RunUntil(() => box.SceneObject.ActiveSelf, 300, "the result box");
                Assert.Equal(QVGameState.RESULT_POPUP_WIN, flow.GetState());
                Assert.True(game.Profile.QVTutorialData.DoneStartStory);
            }

            // Declared inside the try block, so this game is disposed before the finally block
            // deletes the folder its settings live in.
            using var again = new GameFixture(new FileSettings(file), tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
            EngineLog.Of(again.Host).Echo = false;
            again.StartGame();
            Assert.Equal(QVGameState.HOME, again.Flow.GetState());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}

/*
 * Walks the game's own flow in each language and gathers text faults screen by screen instead of
 * stopping at the first, so one failing run lists the faults of the whole walk. Both theories
 * start from Game, which stores the language in the settings, loads the packed tables and gives
 * the host the packed fonts. The first follows a new player from the story through the tutorial, a
 * battle, the result box and the level-up; the second opens and closes six screens from the home
 * panel. Each tap needs the screen that the step before it brought up, so the order of the steps
 * and the waits between them matter.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Navigation;

namespace Game.Tests.Scenes;

/// <summary>
/// The opening story, the start tutorial's pages and the main screens in each of the ten
/// languages, measured with the packed fonts as the window draws them: every character has a
/// glyph, every text stays inside its box, and no line starts with a character that may not.
/// </summary>
public sealed class LanguageScreenTests
{
    public static TheoryData<SystemLanguage> Languages => new()
    {
        SystemLanguage.English, SystemLanguage.Korean, SystemLanguage.Spanish, SystemLanguage.Chinese, SystemLanguage.Japanese,
        SystemLanguage.French, SystemLanguage.Italian, SystemLanguage.German, SystemLanguage.Portuguese, SystemLanguage.Turkish,
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_story_and_the_main_screens_fits_and_has_its_glyphs(SystemLanguage language)
    {
        using var game = Game(language, out var metrics);
        var faults = new List<string>();
        var seen = new HashSet<string>();
        // Samples the screen as it stands at the call, so a caller lets it settle first, often
        // with 30 frames. The texts go into a set, where one shown on several screens counts once;
        // each fault carries the place it was found.
        void Look(string where)
        {
            seen.UnionWith(ScreenText.Shown(game.Host).Select(t => t.Text));
            faults.AddRange(ScreenText.Faults(game.Host, metrics.Fonts).Select(f => $"{where}: {f}"));
        }

        var flow = game.Flow;
        game.StartGame();
        // The stored language must have reached the metrics, or the cases could measure one
        // language over and over.
        Assert.Equal(QVApplication.LanguageTag(language), metrics.Language);
        var story = flow.m_StoryScene!;
        game.Host.RunUntil(() => story.SkipButton!.SceneObject.ActiveInHierarchy, 10, "the story's skip button");
        Look("story");
        game.Tap(story.SkipButton!);

        var tutorial = flow.m_StartTutorial!;
        game.Host.RunUntil(() => tutorial.SceneObject.ActiveInHierarchy, 5, "the start tutorial");
        // Stops once the pointed button shows; the bound of 20 pages ends the loop if that never
        // happens.
        for (var page = 0; page < 20 && !tutorial.PointedButton!.SceneObject.ActiveInHierarchy; page++)
        {
            var next = tutorial.NextButton!;
            // Waiting for the next button alone would time out on a step that shows the pointed
            // button instead.
            game.Host.RunUntil(() => next is { Interactable: true, SceneObject.ActiveInHierarchy: true } || tutorial.PointedButton!.SceneObject.ActiveInHierarchy, 5, "the tutorial's next page");
            Look($"tutorial page {tutorial.PageIndex + 1}");
            // A page that came up with the pointed button is still measured, but may have no next
            // button to tap.
            if (next.SceneObject.ActiveInHierarchy) game.Tap(next);
        }
        game.Tap(tutorial.PointedButton!);
        game.Host.RunUntil(() => flow.GetState() == QVGameState.HOME, 5, "home after the tutorial");
        game.Host.RunFrames(30);
        Look("home");

        game.PressBack();
        game.Host.RunFrames(30);
        Look("quit box");
        // The box's buttons speak the language shown, as the table has them.
        var shown = ScreenText.Shown(game.Host).Select(t => t.Text).ToList();
        Assert.Contains(QVData.Static.GetString(QVMsgboxWords.TextId(QVMsgboxWords.Word.CANCEL)), shown);
        Assert.Contains(QVData.Static.GetString(QVMsgboxWords.TextId(QVMsgboxWords.Word.OK)), shown);
        game.PressBack();
        game.Host.RunFrames(30);

        game.Tap(flow.m_HomePanel!.PlayButton!);
        game.Host.RunUntil(() => flow.GetState() == QVGameState.NAVIGATE, 2, "the stage choice");
        game.Host.RunFrames(30);
        Look("stage choice");
        var nav = flow.m_Navigation!;
        game.Tap(nav.FindChapterCard(1)!.buttonSelect!);
        game.Host.RunUntil(() => nav.FindStageNode(1)?.button is { Interactable: true }, 2, "the stage lines");
        game.Host.RunFrames(30);
        Look("stage lines");
        game.Tap(nav.FindStageNode(1)!.button!);
        game.Host.RunUntil(() => flow.GetState() == QVGameState.ARRANGE, 2, "the team arrangement");
        game.Host.RunFrames(30);
        Look("arrangement");
        game.Tap(flow.m_UnitInven!.StartButton!.GetComponentInChildren<UIButton>()!);
        game.Host.RunUntil(() => flow.GetState() == QVGameState.PLAY, 15, "the battle");
        Look("battle");
        game.PressBack();
        game.Host.RunFrames(30);
        Look("pause");
        game.PressBack();
        // The won result, its texts the fullest of the main screens.
        flow.SetNextState(QVGameState.WIN);
        var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        // The box object can be fetched before it is on show, so the wait is on its active flag.
        game.Host.RunUntil(() => box.SceneObject.ActiveSelf, 5, "the result box");
        game.Host.RunFrames(120);
        Look("result");
        // The level-up, as it shows over the result box.
        flow.m_Levelup!.SceneObject.SetActive(true);
        game.Host.RunFrames(30);
        Look("level-up");
        flow.m_Levelup.Close();

        // Without this floor, a walk whose screens showed no text would find no fault and pass.
        Assert.True(seen.Count > 40, $"only {seen.Count} texts were seen: " + string.Join(" | ", seen));
        Assert.True(faults.Count == 0, $"{language}:\n" + string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_home_screens_fits_and_has_its_glyphs(SystemLanguage language)
    {
        using var game = Game(language, out var metrics);
        game.StartReturning(1, 3);
        game.Host.RunFrames(30);
        var faults = new List<string>();
        var home = game.Flow.m_HomePanel!;
        foreach (var name in new[] { "Heroes", "Talents", "Items", "Shop", "Mail", "Options" })
        {
            // Single throws if no button or more than one has the name, so a renamed or doubled
            // button fails here.
            game.Tap(home.GetComponentsInChildren<UIButton>().Single(b => b.Name == name));
            game.Host.RunFrames(30);
            faults.AddRange(ScreenText.Faults(game.Host, metrics.Fonts).Select(f => $"{name}: {f}"));
            // Searches every canvas, since the opened screen need not lie under the home panel,
            // and takes only a button that is active, as hidden screens may have one of the same
            // name. Closing brings the home buttons back for the next round.
            var close = game.Host.GetSystem<UISystem>().Canvases.SelectMany(c => c.SceneObject.GetComponentsInChildren<UIButton>())
                .First(b => b.SceneObject.ActiveInHierarchy && b.Name == "Close");
            game.Tap(close);
            game.Host.RunFrames(30);
        }
        Assert.True(faults.Count == 0, $"{language}:\n" + string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// The caller disposes the returned fixture. The metrics go out as well because the fault check
    /// measures with the same fonts that the host is given here.
    /// </summary>
    private static GameFixture Game(SystemLanguage language, out BundledMetrics metrics)
    {
        var settings = new MemorySettings();
        settings.SetInt(QVApplication.LanguageKey, (int)language);
        var game = new GameFixture(settings, tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        metrics = BundledMetrics.Load(GameContent.ResourceRoot);
        game.Host.Fonts = metrics;
        return game;
    }
}

using Engine;
using Engine.Tests.Support;
using Game.Tests.Fixtures;
using QV.App;

namespace QV.Tests.Scenes;

public class StageWindowTests
{
    private static string GameBuild => Path.Combine(WindowRunner.RepoRoot(), "src", "Game.Desktop", "bin", WindowRunner.Configuration(), "net10.0", "Game.Desktop.dll");

    /// <summary>
    /// A returning player's save at stage 1-2, made headless over the game's own tables, then the
    /// desktop build pressing start and starting the stage from home by itself: a screenshot in
    /// PLAY shows the heroes on the left, the slimes on the right and the battle screen over them.
    /// </summary>
    [SkippableFact]
    public void A_stage_is_fought_in_the_window_with_both_sides_on_the_field()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the stage window test: " + reason);
        Skip.If(reason != null, reason);
        var folder = Path.Combine(Path.GetTempPath(), "qv-stage-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "settings.json");
        try
        {
            var gameData = Path.Combine(AppContext.BaseDirectory, "Resources");
            using (var f = new GameFixture(new FileSettings(file), tables: h => h.Resources.AddRoot(gameData)))
            {
                f.TouchStart();
                f.Profile.QVTutorialData.DoneStartStory = true;
                f.Profile.QVTutorialData.DoneUnitEmply = true;
                (f.Profile.ChapterRecent, f.Profile.StageRecent) = (1, 2);
                f.Host.RunUntil(() => f.Flow.GetState() == QVGameState.HOME, 5, "home");
                QVSaveGame.Save_PlayerPrefs();
            }

            var shot = WindowRunner.Run(GameBuild, 780, "--offline", "--settings", file, "--battle");

            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 200, $"the battle has only {shot.DistinctColours()} colours");
            // The meadow of chapter one behind the fight, not the Lobby's night sky.
            Assert.True(shot.Count(0, 440, 1280, 560, c => c.G > c.R + 40 && c.G > c.B + 40) > 40000, "the stage background is not on show");
            Assert.True(shot.Count(250, 330, 620, 620, Png.Near("#4A7BD0", 24)) > 300, "the knight of the team is not on the field");
            Assert.True(shot.Count(660, 380, 1100, 620, Png.Near("#5CC46A", 30)) > 300, "no slime is on the field");
            // The battle screen: the clock and the team's portraits with their health bars.
            Assert.True(shot.Count(560, 20, 720, 64, c => c.R > 230 && c.G > 230 && c.B > 230) > 60, "the clock is not written");
            Assert.True(shot.Count(14, 616, 260, 708, c => c.G > 180 && c.R < 120 && c.B < 140) > 300, "the team's health bars are missing");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}

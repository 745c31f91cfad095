using Engine;
using Engine.Tests.Support;
using Game.Tests.Fixtures;
using QV.App;

namespace QV.Tests.Scenes;

public class GameWindowTests
{
    private static string GameBuild => Path.Combine(WindowRunner.RepoRoot(), "src", "Game.Desktop", "bin", WindowRunner.Configuration(), "net10.0", "Game.Desktop.dll");

    [SkippableFact]
    public void The_game_opens_its_window_and_draws()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the game window test: " + reason);
        Skip.If(reason != null, reason);

        // A settings file of its own, so the test never touches the player's real save.
        var settings = Path.Combine(Path.GetTempPath(), $"qv-window-{Guid.NewGuid():N}.json");
        Png shot;
        try { shot = WindowRunner.Run(GameBuild, 30, "--offline", "--settings", settings); }
        finally
        {
            foreach (var f in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(settings) + "*")) File.Delete(f);
        }

        Assert.Equal(1280, shot.Width);
        Assert.True(shot.DistinctColours() >= 3, "the screenshot is close to blank");
    }

    /// <summary>
    /// A returning player's save, made headless over the game's own tables, then the desktop build
    /// pressing start by itself: the home screen with its meadow, the team, the boss entry and the
    /// play button.
    /// </summary>
    [SkippableFact]
    public void A_returning_player_reaches_the_home_screen_in_the_window()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the home window test: " + reason);
        Skip.If(reason != null, reason);
        var folder = Path.Combine(Path.GetTempPath(), "qv-home-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "settings.json");
        try
        {
            var gameData = Path.Combine(AppContext.BaseDirectory, "Resources");
            using (var f = new GameFixture(new FileSettings(file), tables: h => h.Resources.AddRoot(gameData)))
            {
                // Far enough for the boss battle: the record is read once START has waited.
                f.TouchStart();
                var boss = QV.Data.QVConfig.Static.Values.BossOpensAfter;
                f.Profile.QVTutorialData.DoneStartStory = true;
                f.Profile.QVTutorialData.DoneUnitEmply = true;
                (f.Profile.ChapterRecord, f.Profile.StageRecord) = (boss.Chapter, boss.Stage);
                f.Host.RunUntil(() => f.Flow.GetState() == QVGameState.HOME, 5, "home");
                QVSaveGame.Save_PlayerPrefs();
            }

            // The boss rests daily from 03:50 to 05:10 of the game's clock (UTC + 9): its entry is shown closed then.
            static bool BossResting() => QV.App.QVServerClock.IsBossMaintenance(DateTime.UtcNow.AddHours(9));
            var restingBefore = BossResting();
            var shot = WindowRunner.Run(GameBuild, 240, "--offline", "--settings", file, "--start");
            var resting = restingBefore || BossResting();

            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() >= 200, $"the home screen has only {shot.DistinctColours()} colours");
            AssertColour(shot, 1100, 660, c => c.R > 220 && c.G is > 100 and < 170 && c.B < 90, "play button");
            if (resting) Console.WriteLine("The boss entry's colour is not checked: the boss rests at this hour of the game's clock.");
            else AssertColour(shot, 1180, 410, c => c.B > c.R && c.R > c.G && c.B > 150, "boss entry");
            AssertColour(shot, 700, 705, c => c.G > c.R + 30 && c.G > c.B + 30, "meadow");
            Assert.True(shot.Count(250, 330, 960, 600, Png.Near("#4A7BD0", 24)) > 800, "the knight of the team is not on show");
            Assert.True(shot.Count(600, 20, 700, 60, c => c.R > 240 && c.G > 240 && c.B > 240) > 60, "the currency figures are not written");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static void AssertColour(Png png, int x, int y, Func<(byte R, byte G, byte B), bool> test, string what)
    {
        var c = png[x, y];
        Assert.True(test((c.R, c.G, c.B)), $"The {what} at ({x}, {y}) is {c}.");
    }
}

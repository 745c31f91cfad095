using Engine.Tests.Support;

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

        var shot = WindowRunner.Run(GameBuild, 30);

        Assert.Equal(1280, shot.Width);
        Assert.True(shot.DistinctColours() >= 3, "the screenshot is close to blank");
    }
}

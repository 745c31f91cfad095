/*
 * Runs the separately built BattleWindow program in a real window and judges the battle by its
 * report file and a screenshot. WindowRunner starts the program with a frame budget and returns
 * the picture, and the tests then count pixels near known colours in fixed regions. Where no
 * window can be opened, the tests are skipped with a printed reason.
 */
using Engine.Tests.Support;

namespace QV.Tests.Scenes;

public class BattleWindowTests
{
    /// <summary>
    /// The program must already be built in the same configuration as the tests, and the framework
    /// folder is spelled out, so a change of target framework has to be repeated here.
    /// </summary>
    private static string Build => Path.Combine(WindowRunner.RepoRoot(), "tests", "BattleWindow", "bin", WindowRunner.Configuration(), "net10.0", "BattleWindow.dll");

    [SkippableFact]
    public void Two_teams_fight_in_the_window_until_the_controller_reports_the_beaten_side()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the battle window test: " + reason);
        // Skip.If ends the test by throwing, so nothing below runs without a window.
        Skip.If(reason != null, reason);

        // A unique name keeps a report left by another run from being taken for this one's result.
        var report = Path.Combine(Path.GetTempPath(), $"qv-battle-{Guid.NewGuid():N}.txt");
        try
        {
            var shot = WindowRunner.Run(Build, 660, "--report", report);

            Assert.StartsWith("beaten: AI", File.ReadAllText(report));
            // The pixel regions below are absolute coordinates, so they hold only for a picture of
            // this size.
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            // The heroes still stand on the left; the slimes have left the field on the right.
            Assert.True(shot.Count(250, 380, 640, 520, Png.Near("#3B6FD6")) > 1500, "the blue heroes are missing");
            Assert.True(shot.Count(250, 380, 640, 520, Png.Near("#E0B040")) > 500, "the gold-skinned mage is missing");
            Assert.True(shot.Count(680, 380, 1060, 520, Png.Near("#5CC46A")) < 50, "slimes are still on the field");
        }
        finally
        {
            File.Delete(report);
        }
    }

    [SkippableFact]
    public void Heroes_from_the_games_own_tables_and_art_beat_the_first_chapters_monsters_in_the_window()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the battle window test: " + reason);
        Skip.If(reason != null, reason);

        var report = Path.Combine(Path.GetTempPath(), $"qv-battle-game-{Guid.NewGuid():N}.txt");
        try
        {
            var shot = WindowRunner.Run(Build, 1500, "--game", "--report", report);

            // Checked before reading, so that a battle that runs out of frames fails with this
            // message instead of a missing-file exception.
            Assert.True(File.Exists(report), "no side was beaten in 1500 frames");
            Assert.StartsWith("beaten: AI", File.ReadAllText(report));
            // The heroes' figures stand on the left, drawn from their generated skeletons.
            Assert.True(shot.DistinctColours() > 40, "the battlefield looks blank");
        }
        finally
        {
            // File.Delete does nothing when the file is absent, so this also works when no side
            // was beaten.
            File.Delete(report);
        }
    }

    [SkippableFact]
    public void Shooters_fight_under_their_health_bars_with_numbers_and_shots_in_flight()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the battle window test: " + reason);
        Skip.If(reason != null, reason);

        // No report is requested, because this test wants the picture in mid-fight, after 330
        // frames, while bars are still on show.
        var shot = WindowRunner.Run(Build, 330, "--game", "--shots");

        // The back row's bars stand against the sky: green fills over the heroes, red over the monsters.
        Assert.True(shot.Count(150, 250, 620, 330, Png.Near("#54B369", 24)) > 300, "the heroes' bars are missing");
        // This region mirrors the heroes' one about the middle of the 1280-pixel picture: 150 to
        // 620 becomes 660 to 1130.
        Assert.True(shot.Count(660, 250, 1130, 330, Png.Near("#D8605D", 24)) > 300, "the monsters' bars are missing");
        Assert.True(shot.Count(150, 250, 620, 330, Png.Near("#49A1E0", 24)) > 100, "the heroes' mental bars are missing");
        Assert.True(shot.DistinctColours() > 60, "the battlefield looks blank");
    }
}

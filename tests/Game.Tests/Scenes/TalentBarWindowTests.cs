using Engine.Tests.Support;

namespace QV.Tests.Scenes;

public class TalentBarWindowTests
{
    private static string Build => Path.Combine(WindowRunner.RepoRoot(), "tests", "BattleWindow", "bin", WindowRunner.Configuration(), "net10.0", "BattleWindow.dll");

    [SkippableFact]
    public void The_talent_bar_and_mana_gauge_sit_under_the_fight_and_a_tapped_hero_wears_its_ring()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the talent bar window test: " + reason);
        Skip.If(reason != null, reason);

        // By frame 200 the knight is tapped, a shield and a debuff are cast and the mana spring runs.
        var shot = WindowRunner.Run(Build, 200, "--talents");

        Assert.True(shot.Count(440, 490, 610, 535, Png.Near("#00FF00", 40)) > 150, "the tapped hero has no green ring");
        Assert.True(shot.Count(440, 585, 888, 715, p => p.R < 60 && p.G < 70 && p.B < 90) > 8000, "the dark talent tray is missing");
        Assert.True(shot.DistinctColours() > 60, "the screen looks blank");
        // Four buttons, each with its cost under the icon: the bar is not one flat panel.
        var columns = new[] { 505, 611, 717, 823 };
        foreach (var x in columns)
            Assert.True(shot.Count(x - 40, 600, x + 40, 690, p => p.R > 150 && p.G > 150 && p.B > 150) > 40, $"no icon or text in the button at x = {x}");
    }
}

using Engine.Tests.Support;

namespace Game.Tests.Content;

/// <summary>The generated art in a real window: the art sample's icons and portraits draw, and its units move.</summary>
public class ArtWindowTests
{
    private static string Host => Path.Combine(WindowRunner.RepoRoot(), "tests", "WindowHost", "bin", WindowRunner.Configuration(), "net10.0", "WindowHost.dll");

    [SkippableFact]
    public void The_art_sample_shows_currencies_portraits_and_moving_units()
    {
        var reason = WindowRunner.Unavailable();
        Skip.If(reason != null, reason);

        var early = WindowRunner.Run(Host, 20, "art");
        var later = WindowRunner.Run(Host, 32, "art");

        // The gold pile at the left of the currency bar, and faces in the hero cards.
        Assert.True(early.Count(40, 10, 120, 70, Png.Near("#FFC93C", 40)) > 150, "no gold in the currency bar");
        Assert.True(early.Count(810, 100, 1260, 380, Png.Near("#F5CFA8", 40)) > 400, "no faces in the hero cards");
        // The knight's swing and the slime's flinch change the battle between the two shots.
        var changed = 0;
        for (var y = 380; y < 620; y += 2)
        for (var x = 560; x < 1040; x += 2)
            if (!early[x, y].Equals(later[x, y])) changed++;
        Assert.True(changed > 300, $"only {changed} battle pixels moved");
    }
}

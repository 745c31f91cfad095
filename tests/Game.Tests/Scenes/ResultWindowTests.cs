using Engine.Tests.Support;

namespace QV.Tests.Scenes;

/// <summary>
/// The stage result box in a real window over the lobby sample, from the game's own tables: the
/// gold victory ribbon with its stars, the level strip with its experience bar and level-up tag,
/// three hero cards, five reward tiles (gem, coin, coupon, hero, item) and the three buttons.
/// </summary>
public class ResultWindowTests
{
    private static string SampleHost => Path.Combine(WindowRunner.RepoRoot(), "tests", "WindowHost", "bin", WindowRunner.Configuration(), "net10.0", "WindowHost.dll");

    [SkippableFact]
    public void A_won_stage_draws_its_finished_result_box()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the result-box window test: " + reason);
        Skip.If(reason != null, reason);

        var png = WindowRunner.Run(SampleHost, 40, "msgbox-result");

        Assert.Equal((1280, 720), (png.Width, png.Height));
        AssertColour(png, 500, 60, c => c.R > 230 && c.G is > 150 and < 215 && c.B < 90, "victory ribbon");
        AssertColour(png, 398, 66, c => c.R > 230 && c.G > 170 && c.B < 120, "ribbon star");
        AssertColour(png, 170, 300, Png.Near("#F8F2E4", 10), "panel inside");
        AssertColour(png, 450, 186, c => c.B > 200 && c.G > 170 && c.R < 140, "experience fill");
        AssertColour(png, 995, 190, c => c.R > 220 && c.G is > 90 and < 150 && c.B < 90, "level-up tag");
        AssertColour(png, 516, 440, c => c.R > 220 && c.G > 160 && c.B < 150, "gold coin");
        AssertColour(png, 397, 450, c => c.B > 200 && c.G > 150 && c.R < 140, "gem");
        AssertColour(png, 874, 590, c => c.G > 150 && c.R < 120 && c.B < 140, "next button");
        AssertColour(png, 405, 590, c => c.B > 200 && c.R < 120, "home button");
        // The lobby is still there behind the dim.
        AssertColour(png, 1200, 660, c => c.R > c.G + 10 && c.R < 120, "dimmed play button");

        // Captions: white strokes on the ribbon and the buttons, amounts on the tiles.
        Assert.InRange(png.Count(580, 50, 700, 92, c => c.R > 240 && c.G > 240 && c.B > 240), 150, 3000);
        Assert.InRange(png.Count(840, 590, 910, 625, c => c.R > 240 && c.G > 240 && c.B > 240), 40, 1500);
        Assert.InRange(png.Count(505, 488, 560, 510, c => c.R > 235 && c.G > 235 && c.B > 235), 20, 800);
    }

    private static void AssertColour(Png png, int x, int y, Func<(byte R, byte G, byte B), bool> test, string what)
    {
        var c = png[x, y];
        Assert.True(test((c.R, c.G, c.B)), $"The {what} at ({x}, {y}) is {c}.");
    }
}

using Engine.Tests.Support;

namespace Engine.Tests.UI;

/// <summary>
/// Draws the widget sample in a real window under Xvfb and checks the screenshot shows it:
/// the light options panel, the red play button, and text drawn in both light and dark.
/// </summary>
public class UIWindowTest
{
    [SkippableFact]
    public void The_sample_screen_draws_every_widget_in_a_window()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the UI window test: " + reason);
        Skip.If(reason != null, reason);

        var png = WindowRunner.Run(WindowTests.SampleHost, 20, "ui");

        Assert.Equal((1280, 720), (png.Width, png.Height));
        // The options panel is light; the play button red; the mission panel dark blue.
        AssertColour(png, 300, 400, c => c.R > 220 && c.G > 220 && c.B > 200, "options panel");
        AssertColour(png, 1200, 680, c => c.R > 180 && c.G < 130 && c.B < 130, "play button");
        AssertColour(png, 650, 580, c => c.B > c.R && c.R < 90, "mission panel");
        // The red pie in the top bar is drawn with its texture, not the blank one.
        AssertColour(png, 14 + 520 + 26, 44 + 14, c => c.R > 180 && c.G < 120 && c.B < 110, "textured pie");
        // Text: the title line holds both near-white glyph pixels and the dark bar behind them.
        var light = 0;
        var distinct = new HashSet<(byte, byte, byte)>();
        for (var y = 25; y < 62; y++)
            for (var x = 30; x < 330; x++)
            {
                var c = png[x, y];
                if (c.R > 230 && c.G > 230 && c.B > 230) light++;
                distinct.Add((c.R, c.G, c.B));
            }
        Assert.InRange(light, 300, 8000);
        Assert.True(distinct.Count > 20, $"The title has only {distinct.Count} colours: text did not draw smoothly.");
    }

    private static void AssertColour(Png png, int x, int y, Func<(byte R, byte G, byte B), bool> test, string what)
    {
        var c = png[x, y];
        Assert.True(test((c.R, c.G, c.B)), $"The {what} at ({x}, {y}) is {c}.");
    }
}

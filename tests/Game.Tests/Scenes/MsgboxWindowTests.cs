using Engine.Tests.Support;

namespace QV.Tests.Scenes;

/// <summary>
/// The OK/Cancel box in a real window, over the lobby sample: a Korean title from the string
/// table on the orange ribbon, a two-line Korean message in the well, Cancel and OK, and the
/// screen behind dimmed.
/// </summary>
public class MsgboxWindowTests
{
    private static string SampleHost => Path.Combine(WindowRunner.RepoRoot(), "tests", "WindowHost", "bin", WindowRunner.Configuration(), "net10.0", "WindowHost.dll");

    [SkippableFact]
    public void An_ok_cancel_box_with_a_korean_title_and_message_draws_finished()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the message-box window test: " + reason);
        Skip.If(reason != null, reason);

        var png = WindowRunner.Run(SampleHost, 40, "msgbox");

        Assert.Equal((1280, 720), (png.Width, png.Height));
        AssertColour(png, 520, 150, c => c.R > 220 && c.G is > 120 and < 190 && c.B < 110, "title ribbon");
        AssertColour(png, 400, 420, Png.Near("#EBE1CC", 10), "message well");
        AssertColour(png, 300, 560, Png.Near("#F8F2E4", 10), "panel inside");
        AssertColour(png, 730, 518, c => c.G > 150 && c.R < 120 && c.B < 140, "OK button");
        AssertColour(png, 450, 518, c => c.B > c.R && c.B > 150 && c.G > 120, "Cancel button");
        // The lobby's red play button is still there, dimmed.
        AssertColour(png, 1100, 668, c => c.R > c.G + 10 && c.R < 120, "dimmed play button");

        // Glyphs: white title strokes on the ribbon, dark message strokes in the well.
        Assert.InRange(png.Count(560, 130, 720, 176, c => c.R > 240 && c.G > 240 && c.B > 240), 150, 3000);
        Assert.InRange(png.Count(470, 300, 810, 380, c => c.R < 110 && c.G < 110 && c.B < 120), 400, 8000);
        Assert.InRange(png.Count(460, 495, 540, 540, c => c.R > 240 && c.G > 240 && c.B > 240), 40, 1500);
    }

    private static void AssertColour(Png png, int x, int y, Func<(byte R, byte G, byte B), bool> test, string what)
    {
        var c = png[x, y];
        Assert.True(test((c.R, c.G, c.B)), $"The {what} at ({x}, {y}) is {c}.");
    }
}

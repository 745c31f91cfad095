using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.UI;

/// <summary>
/// Draws the widget sample in a real window under Xvfb and checks the screenshot shows it:
/// the light options panel, the red play button, and text drawn in both light and dark.
/// </summary>
public class UIWindowTest(ITestOutputHelper output)
{
    [Fact]
    public async Task TheSampleScreenDrawsEveryWidgetInAWindow()
    {
        var xvfb = FindOnPath("xvfb-run");
        if (xvfb == null && Environment.GetEnvironmentVariable("DISPLAY") == null)
        {
            output.WriteLine("Skipped: neither xvfb-run nor a display is available.");
            return;
        }
        var baseDir = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var config = new DirectoryInfo(baseDir).Parent!.Name;
        var sample = Path.GetFullPath(Path.Combine(baseDir, "..", "..", "..", "..", "WindowSample", "bin", config, "net10.0", "WindowSample.dll"));
        Assert.True(File.Exists(sample), $"The sample is not built at {sample}.");
        var shot = Path.Combine(Path.GetTempPath(), $"ui-sample-{Guid.NewGuid():N}.png");

        var start = new ProcessStartInfo(xvfb ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (xvfb != null)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        foreach (var a in new[] { sample, "--frames", "20", "--screenshot", shot }) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEndAsync();
        using (var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2)))
        {
            try { await p.WaitForExitAsync(limit.Token); }
            catch (OperationCanceledException)
            {
                p.Kill(true);
                Assert.Fail("The sample window did not finish in two minutes.");
            }
        }
        output.WriteLine(await stdout + await stderr);
        Assert.Equal(0, p.ExitCode);
        Assert.True(File.Exists(shot), "No screenshot was written.");
        try
        {
            var png = PngImage.Load(shot);
            Assert.Equal((1280, 720), (png.Width, png.Height));
            // The options panel is light; the play button red; the mission panel dark blue.
            AssertColour(png, 300, 400, c => c.R > 220 && c.G > 220 && c.B > 200, "options panel");
            AssertColour(png, 1200, 680, c => c.R > 180 && c.G < 130 && c.B < 130, "play button");
            AssertColour(png, 650, 580, c => c.B > c.R && c.R < 90, "mission panel");
            // Text: the title line holds both near-white glyph pixels and the dark bar behind them.
            var light = 0;
            var distinct = new HashSet<(byte, byte, byte)>();
            for (var y = 25; y < 62; y++)
            for (var x = 30; x < 330; x++)
            {
                var c = png[x, y];
                if (c.R > 230 && c.G > 230 && c.B > 230) light++;
                distinct.Add(c);
            }
            Assert.InRange(light, 300, 8000);
            Assert.True(distinct.Count > 20, $"The title has only {distinct.Count} colours: text did not draw smoothly.");
        }
        finally { File.Delete(shot); }
    }

    private static void AssertColour(PngImage png, int x, int y, Func<(byte R, byte G, byte B), bool> test, string what)
    {
        var c = png[x, y];
        Assert.True(test(c), $"The {what} at ({x}, {y}) is {c}.");
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }
}

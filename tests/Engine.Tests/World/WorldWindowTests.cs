using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.World;

/// <summary>
/// Runs the world scene in a real window under Xvfb and reads back its screenshot. Skipped, with
/// the reason printed, where no display or xvfb-run can be had.
/// </summary>
public class WorldWindowTests(ITestOutputHelper output)
{
    [Fact]
    public async Task World_scene_shows_skeletons_particles_and_sprites_in_the_window()
    {
        var dll = SceneDll();
        if (dll == null) { Skip("the window scene was not built"); return; }
        var xvfb = OnPath("xvfb-run");
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (xvfb == null && string.IsNullOrEmpty(display)) { Skip("there is no display and no xvfb-run"); return; }

        var shot = Path.Combine(Path.GetTempPath(), $"qv-world-{Environment.ProcessId}-{Guid.NewGuid():N}.png");
        var start = new ProcessStartInfo(xvfb ?? "dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        if (xvfb != null) foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        foreach (var a in new[] { dll, "--frames", "70", "--screenshot", shot }) start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start)!;
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            // A guard against a hung child, not a wait on the game: the run itself takes about two seconds.
            using var guard = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            try { await p.WaitForExitAsync(guard.Token); }
            catch (OperationCanceledException) { p.Kill(true); Assert.Fail("The window scene did not finish."); }
            var errors = await stderr + await stdout;
            Assert.True(p.ExitCode == 0, $"The window scene failed ({p.ExitCode}): {errors}");
            Assert.True(File.Exists(shot), "No screenshot was written.");

            var img = PngImage.Read(File.ReadAllBytes(shot));
            Assert.Equal((1280, 720), (img.Width, img.Height));
            // Regions are in window pixels from the top-left.
            Assert.True(img.Count(330, 330, 500, 520, PngImage.Near("#3B6FD6")) > 800, "the blue knight is missing");
            Assert.True(img.Count(800, 330, 980, 520, PngImage.Near("#D64545")) > 800, "the red knight is missing");
            Assert.True(img.Count(470, 100, 810, 210, PngImage.Near("#2EC4B6")) > 1500, "the gems are missing");
            Assert.True(img.Count(130, 470, 345, 560, p => PngImage.Near("#C48C50")(p) || PngImage.Near("#B88046")(p)) > 4000, "the crates are missing");
            Assert.True(img.Count(570, 420, 730, 600, p => p.R > 220 && p.G is > 90 and < 240 && p.B < 140) > 60, "the fire's particles are missing");
            Assert.True(img.Count(50, 90, 220, 300, PngImage.Near("#3B6FD6")) > 400, "the screen skeleton is missing");
            // Mid-swing the slash effect shows in front of the blue knight.
            Assert.True(img.Count(440, 300, 640, 480, p => p.R > 200 && p.G > 200 && p.B < 170) > 100, "the attack's slash is missing");
        }
        finally
        {
            if (File.Exists(shot)) File.Delete(shot);
        }
    }

    private void Skip(string why)
    {
        var text = "World window test skipped: " + why + ".";
        output.WriteLine(text);
        Console.WriteLine(text);
    }

    private static string? SceneDll()
    {
        var here = AppContext.BaseDirectory;
        var config = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (var dir = new DirectoryInfo(here); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "QV.slnx"))) continue;
            var dll = Path.Combine(dir.FullName, "tests", "Engine.WindowScene", "bin", config, "net10.0", "Engine.WindowScene.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }

    private static string? OnPath(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

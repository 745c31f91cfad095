/*
 * Runs the built sample host in a window through WindowRunner and compares chosen screenshot
 * pixels with the colours the scene should give. UIWindowTest starts the same program through
 * SampleHost. The test skips when WindowRunner reports a reason it cannot run.
 */
using Engine.Tests.Support;

namespace Engine.Tests;

/// <summary>The desktop build in a real window under Xvfb.</summary>
public class WindowTests
{
    /// <summary>
    /// The path names the build configuration and net10.0, so the host must already be built for
    /// both.
    /// </summary>
    public static string SampleHost => Path.Combine(WindowRunner.RepoRoot(), "tests", "WindowHost", "bin", WindowRunner.Configuration(), "net10.0", "WindowHost.dll");

    [SkippableFact]
    public void The_window_shows_what_the_scene_holds()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the window test: " + reason);
        Skip.If(reason != null, reason);

        var shot = WindowRunner.Run(SampleHost, 10, "core");

        Assert.Equal(1280, shot.Width);
        Assert.Equal(720, shot.Height);
        // Camera of 5 units half-height: 72 pixels a unit, so the boxes sit at x = 352, 640 and 928.
        AssertNear((0x20, 0x30, 0x40), shot[40, 40]);
        AssertNear((0xE0, 0x40, 0x40), shot[352, 360]);
        AssertNear((0x40, 0xE0, 0x40), shot[640, 360]);
        AssertNear((0x40, 0x40, 0xE0), shot[928, 360]);
    }

    private static void AssertNear((int R, int G, int B) want, (byte R, byte G, byte B, byte A) got)
    {
        // A channel may be off by 7 at most; a difference of 8 fails.
        Assert.True(Math.Abs(want.R - got.R) < 8 && Math.Abs(want.G - got.G) < 8 && Math.Abs(want.B - got.B) < 8,
            $"expected about {want}, got {got}");
    }
}

using Engine.Tests.Support;

namespace Engine.Tests.World;

/// <summary>Runs the world sample in a real window under Xvfb and reads back its screenshot.</summary>
public class WorldWindowTests
{
    [SkippableFact]
    public void World_scene_shows_skeletons_particles_and_sprites_in_the_window()
    {
        var reason = WindowRunner.Unavailable();
        if (reason != null) Console.WriteLine("Skipping the world window test: " + reason);
        Skip.If(reason != null, reason);

        var img = WindowRunner.Run(WindowTests.SampleHost, 70, "world");

        Assert.Equal((1280, 720), (img.Width, img.Height));
        // Regions are in window pixels from the top-left.
        Assert.True(img.Count(330, 330, 500, 520, Png.Near("#3B6FD6")) > 800, "the blue knight is missing");
        Assert.True(img.Count(800, 330, 980, 520, Png.Near("#D64545")) > 800, "the red knight is missing");
        Assert.True(img.Count(470, 100, 810, 210, Png.Near("#2EC4B6")) > 1500, "the gems are missing");
        Assert.True(img.Count(130, 470, 345, 560, p => Png.Near("#C48C50")(p) || Png.Near("#B88046")(p)) > 4000, "the crates are missing");
        Assert.True(img.Count(570, 420, 730, 600, p => p.R > 220 && p.G is > 90 and < 240 && p.B < 140) > 60, "the fire's particles are missing");
        Assert.True(img.Count(50, 90, 220, 300, Png.Near("#3B6FD6")) > 400, "the screen skeleton is missing");
        // Mid-swing the slash effect shows in front of the blue knight.
        Assert.True(img.Count(440, 300, 640, 480, p => p.R > 200 && p.G > 200 && p.B < 170) > 100, "the attack's slash is missing");
    }
}

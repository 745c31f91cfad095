using Engine.Tests.Support;

namespace Game.Tests.Content;

/// <summary>The animated screen pieces in a real window: the guide's dots flow, the figures and the touch bursts move.</summary>
public class WidgetsWindowTests
{
    private static string Host => Path.Combine(WindowRunner.RepoRoot(), "tests", "WindowHost", "bin", WindowRunner.Configuration(), "net10.0", "WindowHost.dll");

    [SkippableFact]
    public void The_guide_the_figures_and_the_touch_bursts_move_between_two_frames()
    {
        var reason = WindowRunner.Unavailable();
        Skip.If(reason != null, reason);

        var early = WindowRunner.Run(Host, 60, "widgets");
        var later = WindowRunner.Run(Host, 62, "widgets");

        Assert.True(early.Count(53, 47, 557, 706, Png.Near("#FFF3C4", 40)) > 400, "no guide dots in the yard");
        Assert.True(Changed(early, later, 53, 47, 557, 706) > 100, "the yard did not change between the frames");
        Assert.True(Changed(early, later, 680, 330, 1050, 590) > 100, "the figures did not move between the frames");
    }

    // The hint is drawn right after the reward effect's shapes, on the same atlas page as its glyphs.
    [SkippableFact]
    public void A_label_drawn_after_a_screen_skeleton_starts_with_its_glyph_not_a_white_block()
    {
        var reason = WindowRunner.Unavailable();
        Skip.If(reason != null, reason);

        var shot = WindowRunner.Run(Host, 30, "widgets");

        // The box around the "T" of "Tap the yard": a glyph lights a part of it, a block nearly all.
        var lit = shot.Count(798, 627, 822, 653, Png.Near("#FFFFFF", 40));
        Assert.InRange(lit, 20, 150);
    }

    private static int Changed(Png a, Png b, int x0, int y0, int x1, int y1)
    {
        var changed = 0;
        for (var y = y0; y < y1; y += 2)
        for (var x = x0; x < x1; x += 2)
            if (!a[x, y].Equals(b[x, y])) changed++;
        return changed;
    }
}

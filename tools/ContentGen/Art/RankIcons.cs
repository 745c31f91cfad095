/*
 * Registers three rank medals, each painted from fixed coordinates with its own metal, ribbon and
 * number.
 */
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/Rank/icon_rank_01" to "_03": gold, silver and bronze medals.</summary>
public static class RankIcons
{
    public static void Register(OutputSet set)
    {
        var metals = new[] { Rgba.Hex("#FFC93C"), Rgba.Hex("#C8D2E0"), Rgba.Hex("#D88B4A") };
        var ribbons = new[] { Palette.Red, Palette.Blue, Palette.Green };
        for (var i = 0; i < 3; i++)
        {
            // Locals made in each pass give every callback its own values; capturing i itself
            // would share one variable that ends at 3.
            var n = i + 1;
            var metal = metals[i];
            var ribbon = ribbons[i];
            SpriteOut.Icon(set, $"Sprite/Rank/icon_rank_0{n}", 96, c => Medal(c, n, metal, ribbon));
        }
    }

    public static void Medal(Canvas c, int n, Rgba metal, Rgba ribbon)
    {
        var left = Polygon(26, 4, 46, 4, 58, 46, 40, 52);
        var right = Polygon(54, 4, 74, 4, 60, 52, 42, 46);
        Style.Blob(c, left, ribbon.Darken(0.1f), 2.6f, 0.5f);
        Style.Blob(c, right, ribbon, 2.6f, 0.5f);
        // Drawn after the ribbons to hide their lower ends: the disc starts at y = 30 and they
        // reach 52.
        var disc = Circle(50, 62, 32);
        Style.Blob(c, disc, metal, 3.2f);
        c.Fill(Circle(50, 62, 24).Outline(2.4f), metal.Darken(0.25f));
        // Adding n to '0' gives a single character, so n must be 0 to 9.
        var digit = Digits.Numeral((char)('0' + n), 50, 62, 28, 7);
        c.Fill(digit.Expand(2.2f), Palette.OutlineOf(metal));
        c.Fill(digit, Rgba.White);
        Style.Gleam(c, 32, 46, 4.5f);
    }
}

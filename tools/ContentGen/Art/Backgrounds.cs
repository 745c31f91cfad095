using QV.ContentGen.Figures;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// Battle backgrounds ("Sprite/Bg/"), chapter pictures ("Sprite/Navi/") and the loading picture
/// ("Sprite/Loading/loding_image_01"). Any name gets a theme from its words or chapter number,
/// so the table pass can draw whatever the stage tables name.
/// </summary>
public static class Backgrounds
{
    public const int Width = 1280, Height = 720;

    public static void Register(OutputSet set)
    {
        foreach (var t in Theme.All)
        {
            Battle(set, "bg_" + t.Name);
            Navi(set, "navi_" + t.Name);
        }
        Battle(set, "lobby");
        SpriteOut.Picture(set, "Sprite/Loading/loding_image_01", Width, Height, Loading);
    }

    public static void Battle(OutputSet set, string name, Theme? theme = null)
    {
        SpriteOut.Picture(set, "Sprite/Bg/" + name, Width, Height, c => Scenery.Draw(c, theme ?? Theme.ForName(name), name));
        SpriteOut.Meta(set, "Sprite/Bg/" + name, 100);
    }

    public static void Navi(OutputSet set, string name, Theme? theme = null)
        => SpriteOut.Picture(set, "Sprite/Navi/" + name, 512, 288, c => Scenery.Draw(c, theme ?? Theme.ForName(name), name, 0.55f, 0.66f));

    /// <summary>The party of six on a meadow, under a bright sky.</summary>
    private static void Loading(Canvas c)
    {
        Scenery.Draw(c, Theme.Find("meadow"), "loading", 0.46f, 0.56f);
        var specs = FigureSheet.Specs().Take(6).ToList();
        int[] order = [3, 1, 0, 5, 2, 4];
        for (var i = 0; i < order.Length; i++)
        {
            var m = FigureFactory.Make(specs[order[i]]);
            var x = 290 + i * 140f;
            var y = 600 + (i % 2) * 30f;
            c.Fill(Ellipse(x, y, 60, 14), Palette.Ink.WithAlpha(0.25f));
            FigureRaster.Draw(c, m, null, x, y, 1.55f, new HashSet<string> { "shadow", "aura", "slash", "burst", "star0", "star1", "star2" });
        }
    }
}

/*
 * Registers the round menu icons and two ground sprites with the output set, and is called at the
 * end of UiKit.Register. The menu icons go through Round, which puts a white symbol on a coloured
 * disc in 0..100 units. The shadow and selection ring are drawn in pixels instead and get a
 * settings file each, because their size in the world matters.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>Small white-on-colour screen icons (lock, plus, the menu buttons) and world bits (shadow, selection ring).</summary>
public static class UiIcons
{
    public static void Register(OutputSet set)
    {
        // Symbols fill most of their own box, so they are scaled about its centre to fit the disc:
        // the plus shrinks from 70 units to 42, inside a diameter of 84.
        Round(set, "icon_plus", Palette.Green, Symbols.ByName("plus").Scale(0.6f, new Vector2(50, 50)));
        Round(set, "icon_pause", Palette.Orange, RoundRect(40, 50, 12, 40, 4).Union(RoundRect(60, 50, 12, 40, 4)));
        Round(set, "icon_settings", Palette.Grey, Gear());
        Round(set, "icon_lock", Rgba.Hex("#6B7894"), Symbols.Lock().Scale(0.6f, new Vector2(50, 50)));
        Round(set, "icon_star", Palette.Gold, Star(50, 52, 5, 30, 13, 3));
        Round(set, "icon_trophy", Palette.Gold, Trophy());
        Round(set, "icon_mail", Palette.Red, RoundRect(50, 50, 54, 38, 6).Subtract(Polygon(26, 34, 74, 34, 50, 54).Outline(4)));
        Round(set, "icon_shop", Palette.Orange, RoundPolygon(4, 26, 40, 74, 40, 70, 76, 30, 76).Union(Arc(50, 40, 14, 5, -90, 90)));
        Round(set, "icon_team", Palette.Green, Circle(38, 38, 10).Union(Ellipse(38, 66, 17, 12)).Union(Circle(64, 40, 9)).Union(Ellipse(64, 66, 15, 11)));
        Round(set, "icon_bag", Palette.Orange, RoundRect(50, 58, 50, 38, 10).Union(Arc(50, 40, 12, 5, -90, 90)));
        Round(set, "icon_book", Rgba.Hex("#9B6CF0"), Symbols.Book().Scale(0.62f, new Vector2(50, 50)));
        Round(set, "icon_home", Palette.Orange, RoundPolygon(3, 50, 24, 78, 48, 72, 48, 72, 76, 28, 76, 28, 48, 22, 48));

        // The ellipse leaves four pixels free on every side, and the gradient fades from half
        // opacity in the middle to nothing at a distance of 60.
        SpriteOut.Picture(set, "Sprite/Etc/shadow", 128, 48, c => c.Fill(Ellipse(64, 24, 60, 20), Paint.Radial(new Vector2(64, 24), 60, (0f, Palette.Ink.WithAlpha(0.5f)), (0.6f, Palette.Ink.WithAlpha(0.35f)), (1f, Palette.Ink.WithAlpha(0)))));
        // At 128 pixels per unit this sprite is one unit wide, and the 160-pixel ring below is
        // 1.25.
        SpriteOut.Meta(set, "Sprite/Etc/shadow", 128);
        SpriteOut.Picture(set, "Sprite/Etc/selection_ring", 160, 64, c =>
        {
            var ring = Ellipse(80, 32, 72, 24).Outline(6);
            // The glow is painted before the ring so that the ring stays crisp on top.
            c.Soft(ring.Expand(3), Rgba.Hex("#7CFF8A").WithAlpha(0.6f), 4);
            c.Fill(ring, Rgba.Hex("#B6FFBE"));
        });
        SpriteOut.Meta(set, "Sprite/Etc/selection_ring", 128);
    }

    private static void Round(OutputSet set, string name, Rgba colour, Shape symbol)
        => SpriteOut.Icon(set, "Sprite/UI/" + name, 80, c =>
        {
            Style.Blob(c, Circle(50, 48, 42), colour, 3.4f);
            // A slightly larger, darker copy, two units lower, goes under the white symbol and
            // gives it an edge against the disc.
            c.Fill(symbol.Expand(3).Translate(0, 2), Palette.OutlineOf(colour).WithAlpha(0.5f));
            c.Fill(symbol, Rgba.White);
        });

    private static Shape Gear()
    {
        // The tooth reaches down to y 31 and the disc's top is at 30. That one unit of overlap
        // keeps the teeth attached.
        var tooth = RoundRect(50, 24, 12, 14, 3);
        return Circle(50, 50, 20).Union(tooth.Radial(8, new Vector2(50, 50))).Subtract(Circle(50, 50, 8));
    }

    private static Shape Trophy()
        => Circle(50, 32, 20).Intersect(Rect(0, 32, 100, 40)).Union(Rect(30, 22, 40, 12)).Union(Arc(30, 34, 9, 4, 180, 360)).Union(Arc(70, 34, 9, 4, 0, 180))
            .Union(RoundRect(50, 60, 8, 14, 2)).Union(RoundRect(50, 72, 30, 9, 3));
}

using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>Small white-on-colour screen icons (close, back, lock, menu buttons) and world bits (shadow, selection ring).</summary>
public static class UiIcons
{
    public static void Register(OutputSet set)
    {
        Round(set, "icon_close", Palette.Red, Capsule(34, 34, 66, 66, 7).Union(Capsule(66, 34, 34, 66, 7)));
        Round(set, "icon_back", Palette.Blue, Polygon(28, 50, 52, 28, 52, 42, 74, 42, 74, 58, 52, 58, 52, 72).Expand(2));
        Round(set, "icon_plus", Palette.Green, Symbols.ByName("plus").Scale(0.6f, new Vector2(50, 50)));
        Round(set, "icon_check", Palette.Green, Stroke(6, new Vector2(30, 52), new Vector2(44, 66), new Vector2(72, 36)));
        Round(set, "icon_info", Palette.Blue, Circle(50, 30, 7).Union(RoundRect(50, 60, 13, 32, 5)));
        Round(set, "icon_pause", Palette.Orange, RoundRect(40, 50, 12, 40, 4).Union(RoundRect(60, 50, 12, 40, 4)));
        Round(set, "icon_play", Palette.Green, RoundPolygon(4, 38, 28, 72, 50, 38, 72));
        Round(set, "icon_settings", Palette.Grey, Gear());
        Round(set, "icon_sound_on", Palette.Blue, Speaker().Union(Arc(52, 50, 14, 5, 45, 135)).Union(Arc(52, 50, 24, 5, 45, 135)));
        Round(set, "icon_sound_off", Palette.Grey, Speaker().Union(Capsule(62, 40, 78, 60, 4)).Union(Capsule(78, 40, 62, 60, 4)));
        Round(set, "icon_music_on", Palette.Blue, Note());
        Round(set, "icon_music_off", Palette.Grey, Note().Union(Capsule(26, 26, 74, 74, 4)));
        Round(set, "icon_lock", Rgba.Hex("#6B7894"), Symbols.Lock().Scale(0.6f, new Vector2(50, 50)));
        Round(set, "icon_star", Palette.Gold, Star(50, 52, 5, 30, 13, 3));
        Round(set, "icon_trophy", Palette.Gold, Trophy());
        Round(set, "icon_chat", Palette.Blue, RoundRect(50, 46, 56, 40, 14).Union(Polygon(34, 60, 48, 60, 30, 76)));
        Round(set, "icon_mail", Palette.Red, RoundRect(50, 50, 54, 38, 6).Subtract(Polygon(26, 34, 74, 34, 50, 54).Outline(4)));
        Round(set, "icon_shop", Palette.Orange, RoundPolygon(4, 26, 40, 74, 40, 70, 76, 30, 76).Union(Arc(50, 40, 14, 5, -90, 90)));
        Round(set, "icon_team", Palette.Green, Circle(38, 38, 10).Union(Ellipse(38, 66, 17, 12)).Union(Circle(64, 40, 9)).Union(Ellipse(64, 66, 15, 11)));
        Round(set, "icon_bag", Palette.Orange, RoundRect(50, 58, 50, 38, 10).Union(Arc(50, 40, 12, 5, -90, 90)));
        Round(set, "icon_book", Rgba.Hex("#9B6CF0"), Symbols.Book().Scale(0.62f, new Vector2(50, 50)));
        Round(set, "icon_home", Palette.Orange, RoundPolygon(3, 50, 24, 78, 48, 72, 48, 72, 76, 28, 76, 28, 48, 22, 48));
        Round(set, "icon_map", Palette.Green, RoundPolygon(3, 24, 30, 42, 24, 58, 32, 76, 26, 76, 70, 58, 76, 42, 68, 24, 74).Subtract(Capsule(42, 26, 42, 70, 1.5f)).Subtract(Capsule(58, 32, 58, 74, 1.5f)));
        Round(set, "icon_timer", Palette.Blue, Symbols.Hourglass().Scale(0.6f, new Vector2(50, 50)));
        Round(set, "icon_sword", Palette.Red, Symbols.Sword().Scale(0.7f, new Vector2(50, 50)));
        Round(set, "icon_skull", Rgba.Hex("#6B7894"), Symbols.Skull().Scale(0.62f, new Vector2(50, 50)));
        Round(set, "icon_ad", Palette.Green, RoundPolygon(4, 38, 30, 70, 50, 38, 70).Union(RoundRect(50, 50, 60, 46, 10).Outline(5)));

        SpriteOut.Picture(set, "Sprite/Etc/shadow", 128, 48, c => c.Fill(Ellipse(64, 24, 60, 20), Paint.Radial(new Vector2(64, 24), 60, (0f, Palette.Ink.WithAlpha(0.5f)), (0.6f, Palette.Ink.WithAlpha(0.35f)), (1f, Palette.Ink.WithAlpha(0)))));
        SpriteOut.Meta(set, "Sprite/Etc/shadow", 128);
        SpriteOut.Picture(set, "Sprite/Etc/selection_ring", 160, 64, c =>
        {
            var ring = Ellipse(80, 32, 72, 24).Outline(6);
            c.Soft(ring.Expand(3), Rgba.Hex("#7CFF8A").WithAlpha(0.6f), 4);
            c.Fill(ring, Rgba.Hex("#B6FFBE"));
        });
        SpriteOut.Meta(set, "Sprite/Etc/selection_ring", 128);
    }

    private static void Round(OutputSet set, string name, Rgba colour, Shape symbol)
        => SpriteOut.Icon(set, "Sprite/UI/" + name, 80, c =>
        {
            Style.Blob(c, Circle(50, 48, 42), colour, 3.4f);
            c.Fill(symbol.Expand(3).Translate(0, 2), Palette.OutlineOf(colour).WithAlpha(0.5f));
            c.Fill(symbol, Rgba.White);
        });

    private static Shape Gear()
    {
        var tooth = RoundRect(50, 24, 12, 14, 3);
        return Circle(50, 50, 20).Union(tooth.Radial(8, new Vector2(50, 50))).Subtract(Circle(50, 50, 8));
    }

    private static Shape Speaker() => RoundPolygon(2, 24, 42, 36, 42, 50, 28, 50, 72, 36, 58, 24, 58);

    private static Shape Note() => Ellipse(38, 66, 11, 8).Union(Ellipse(66, 60, 11, 8)).Union(Capsule(47, 66, 47, 28, 3.5f)).Union(Capsule(75, 60, 75, 22, 3.5f)).Union(Polygon(44, 26, 78, 20, 78, 30, 44, 36));

    private static Shape Trophy()
        => Circle(50, 32, 20).Intersect(Rect(0, 32, 100, 40)).Union(Rect(30, 22, 40, 12)).Union(Arc(30, 34, 9, 4, 180, 360)).Union(Arc(70, 34, 9, 4, 0, 180))
            .Union(RoundRect(50, 60, 8, 14, 2)).Union(RoundRect(50, 72, 30, 9, 3));
}

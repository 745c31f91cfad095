/*
 * Registers the screen sprites and holds the painters that draw them in pixel units. Most go
 * through Patch, which writes a picture and a matching nine-patch border, while buttons set an
 * uneven border and the red dot has no settings file. The painters layer from back to front,
 * usually shadow, dark outline, body gradient and then highlight, so the order of the fills is
 * what makes the look. Register ends by adding the small icons of UiIcons.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/UI/": the screens' panels, buttons, frames, bars and badges as nine-patches in the
/// engine's screen look (navy panels, glossy orange, blue, green and red buttons), and small icons.
/// </summary>
public static class UiKit
{
    public static void Register(OutputSet set)
    {
        Patch(set, "panel_navy", 96, 96, 30, c => Panel(c, 96, 96, Palette.Navy, Palette.NavyLight, 20));
        Patch(set, "panel_dark", 96, 96, 30, c => Panel(c, 96, 96, Palette.NavyDeep, Palette.Navy, 20));
        Patch(set, "panel_popup", 128, 128, 44, c => Popup(c, 128, 128));
        Patch(set, "panel_header", 128, 64, 30, c => Header(c, 128, 64, Palette.OrangeDeep));
        Patch(set, "frame_slot", 96, 96, 28, c => Slot(c, 96, 96));
        Patch(set, "frame_card", 96, 128, 30, c => Card(c, 96, 128));
        Patch(set, "frame_select", 96, 96, 30, c => Select(c, 96, 96));
        foreach (var (name, colour) in new[] { ("orange", Palette.Orange), ("blue", Palette.Blue), ("green", Palette.Green), ("red", Palette.Red) })
        {
            var col = colour;
            SpriteOut.Picture(set, "Sprite/UI/button_" + name, 128, 72, c => Button(c, 128, 72, col));
            // The order is left, bottom, right, top. The bottom is larger because the lip lies
            // there, and the top 26 just covers the face's rounded corner, which ends at y 25. Of
            // the 72 rows, 12 are left to stretch.
            SpriteOut.Meta(set, "Sprite/UI/button_" + name, border: [30, 34, 30, 26]);
        }
        Patch(set, "tab_on", 96, 64, 26, c => Tab(c, 96, 64, Palette.Orange, true));
        Patch(set, "tab_off", 96, 64, 26, c => Tab(c, 96, 64, Palette.NavyLight, false));
        Patch(set, "bar_frame", 64, 32, 14, c => Bar(c, 64, 32, Palette.NavyDeep, true));
        foreach (var (name, colour) in new[] { ("hp", Palette.Green), ("hp_enemy", Palette.Red), ("mp", Palette.Blue) })
        {
            var col = colour;
            Patch(set, "bar_fill_" + name, 64, 32, 14, c => Bar(c, 64, 32, col, false));
        }
        Patch(set, "speech_box", 96, 80, 28, c => Speech(c, 96, 80));
        // The 22 radius rounds nearly the whole side, so the 23 border leaves just two rows of the
        // 48 to stretch.
        Patch(set, "pill", 64, 48, 23, c => c.Fill(RoundRect(32, 24, 62, 44, 22), Rgba.Hex("#000000").WithAlpha(0.45f)));
        SpriteOut.Picture(set, "Sprite/UI/dot_red", 32, 32, c => Style.Blob(c, Circle(16, 16, 11), Palette.Red, 2.4f, 0.6f));
        UiIcons.Register(set);
    }

    /// <summary>
    /// One border value serves all four sides. It should cover the painted corner and stay below
    /// half the smaller side: the navy panel's corner ends at 2 + 20 = 22, within its border of 30.
    /// Changing a painter's inset or radius means checking the border passed here.
    /// </summary>
    private static void Patch(OutputSet set, string name, int w, int h, float border, Action<Canvas> paint)
    {
        SpriteOut.Picture(set, "Sprite/UI/" + name, w, h, paint);
        SpriteOut.Meta(set, "Sprite/UI/" + name, border: [border, border, border, border]);
    }

    /// <summary>
    /// The outer shape is inset by 2 and the inner by 4.5, so 2.5 pixels of the edge colour show as
    /// a rim. Without an edge colour the rim is ink.
    /// </summary>
    public static void Panel(Canvas c, float w, float h, Rgba body, Rgba light, float r, Rgba? edge = null)
    {
        var outer = RoundRect(w / 2, h / 2, w - 4, h - 4, r);
        c.Fill(outer, edge ?? Palette.Ink);
        var inner = RoundRect(w / 2, h / 2, w - 9, h - 9, r - 3);
        c.Fill(inner, Paint.Vertical(4, h - 4, body.Lighten(0.06f), body.Darken(0.06f)));
        // Subtracting a copy moved three pixels down leaves a thin sliver along the top, which
        // reads as light from above.
        c.Fill(inner.Subtract(inner.Translate(0, 3)), light, 0.7f);
    }

    private static void Popup(Canvas c, float w, float h)
    {
        c.Shadow(RoundRect(w / 2, h / 2, w - 16, h - 16, 26), 0, 4, 6, Palette.Ink.WithAlpha(0.5f));
        var outer = RoundRect(w / 2, h / 2, w - 12, h - 12, 26);
        c.Fill(outer.Expand(2), Palette.Ink);
        c.Fill(outer, Paint.Vertical(6, h - 6, Rgba.Hex("#F6C65B"), Rgba.Hex("#D9912C")));
        // The inner shape is inset by 13 and the gold one by 6, so a seven-pixel gold band
        // remains, less the 1.5-pixel brown line painted around the inner edge.
        var inner = RoundRect(w / 2, h / 2, w - 26, h - 26, 18);
        c.Fill(inner.Expand(1.5f), Rgba.Hex("#8A5A16"));
        c.Fill(inner, Paint.Vertical(13, h - 13, Palette.NavyLight, Palette.Navy));
        c.Fill(inner.Subtract(inner.Translate(0, 3)), Rgba.Hex("#4A5A80"), 0.8f);
    }

    private static void Header(Canvas c, float w, float h, Rgba colour)
    {
        var s = RoundRect(w / 2, h / 2, w - 8, h - 12, 18);
        Style.Blob(c, s, colour, 2.6f, 0.8f);
    }

    private static void Slot(Canvas c, float w, float h)
    {
        var s = RoundRect(w / 2, h / 2, w - 6, h - 6, 16);
        c.Fill(s, Palette.NavyDeep);
        c.Fill(s.InnerBorder(3), Palette.Ink);
        // Here the copy moves up, so the sliver left over is at the bottom, the reverse of the
        // highlight in Panel.
        c.Fill(s.Shrink(3).Subtract(s.Shrink(3).Translate(0, -4)), Rgba.Hex("#0A1020"), 0.6f);
        c.Fill(s.Outline(1.4f), Palette.NavyLight);
    }

    private static void Card(Canvas c, float w, float h)
    {
        var s = RoundRect(w / 2, h / 2, w - 6, h - 6, 16);
        // The three-pixel inset of the card leaves some room on the canvas for this shadow and the
        // outline.
        c.Shadow(s, 0, 3, 3, Palette.Ink.WithAlpha(0.4f));
        c.Fill(s.Expand(1.6f), Palette.Ink);
        c.Fill(s, Paint.Vertical(3, h - 3, Palette.NavyLight, Palette.Navy));
        c.Fill(s.Shrink(3).Outline(1.5f), Rgba.Hex("#4A5A80"));
    }

    private static void Select(Canvas c, float w, float h)
    {
        // Outline turns the rectangle into a hollow frame, so the middle stays clear and what lies
        // beneath shows through.
        var s = RoundRect(w / 2, h / 2, w - 8, h - 8, 16).Outline(6);
        c.Soft(s.Expand(3), Rgba.Hex("#FFE36E").WithAlpha(0.6f), 4);
        Style.Flat(c, s, Rgba.Hex("#FFE36E"), 1.6f, Rgba.Hex("#9A6A10"));
    }

    public static void Button(Canvas c, float w, float h, Rgba colour)
    {
        // Face and lip have the same size, but the face sits five pixels higher, so a darker strip
        // of the lip shows below it and gives the button its thickness.
        var face = RoundRect(w / 2, h / 2 - 3, w - 10, h - 16, 20);
        var lip = RoundRect(w / 2, h / 2 + 2, w - 10, h - 16, 20);
        c.Shadow(lip.Expand(2.5f), 0, 2, 3, Palette.Ink.WithAlpha(0.45f));
        c.Fill(lip.Union(face).Expand(2.5f), Palette.OutlineOf(colour));
        c.Fill(lip, colour.Darken(0.3f));
        // The gradient runs over the face's own extent: for a height of 72 that is y 5 to 61.
        c.Fill(face, Paint.Vertical(h / 2 - (h - 16) / 2 - 3, h / 2 + (h - 16) / 2 - 3, colour.Lighten(0.18f), colour.Darken(0.05f)));
        var shine = RoundRect(w / 2, h / 2 - 3 - (h - 16) * 0.22f, w - 24, (h - 16) * 0.36f, 10);
        c.Fill(shine, Rgba.White, 0.28f);
    }

    private static void Tab(Canvas c, float w, float h, Rgba colour, bool on)
    {
        // The shape keeps the full height but sits six pixels low, so its bottom runs off the
        // canvas. Clipping to the canvas then removes the lower outline, and the tab can meet what
        // is below it.
        var s = RoundRect(w / 2, h / 2 + 6, w - 6, h, 16);
        c.Fill(s.Expand(2).Intersect(Rect(0, 0, w, h)), Palette.Ink);
        c.Fill(s.Intersect(Rect(0, 0, w, h)), Paint.Vertical(3, h, colour.Lighten(on ? 0.15f : 0.05f), colour.Darken(0.05f)));
        if (on) c.Fill(RoundRect(w / 2, 10, w - 26, 6, 3), Rgba.White, 0.35f);
    }

    private static void Bar(Canvas c, float w, float h, Rgba colour, bool frame)
    {
        // A radius of half the height makes the ends fully round. Frame and fill share this
        // silhouette.
        var s = RoundRect(w / 2, h / 2, w - 4, h - 4, (h - 4) / 2);
        if (frame)
        {
            c.Fill(s, Palette.Ink);
            c.Fill(s.Shrink(3), colour);
            // The frame stops here, since the gradient and gloss belong to the fill.
            return;
        }
        c.Fill(s, Paint.Vertical(2, h - 2, colour.Lighten(0.2f), colour.Darken(0.15f)));
        c.Fill(RoundRect(w / 2, h * 0.34f, w - 14, h * 0.22f, h * 0.11f), Rgba.White, 0.35f);
    }

    private static void Speech(Canvas c, float w, float h)
    {
        // The body ends at h - 14 and the tail starts at h - 20 + 0, inside it, so the union has
        // no seam and the outline follows both as one shape.
        var bubble = RoundRect(w / 2, h / 2 - 6, w - 8, h - 20, 18).Union(Polygon(w * 0.3f, h - 20, w * 0.48f, h - 20, w * 0.28f, h - 3));
        c.Shadow(bubble, 0, 2, 3, Palette.Ink.WithAlpha(0.35f));
        c.Fill(bubble.Expand(2.2f), Palette.Ink);
        c.Fill(bubble, Rgba.White);
    }
}

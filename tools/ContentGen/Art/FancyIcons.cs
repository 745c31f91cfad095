/*
 * Draws item icons whose look is chosen by words found in the icon's name. Add registers a
 * 128-pixel picture whose callback enters Paint, which works out the gem colour and hands over to
 * the first painter whose word matches, or to Pendant when none does. The painters share no state:
 * each lays shapes in a 100-unit box from back to front, so the order of the calls decides what
 * covers what.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/Fancy/": the items, each an object read from its name (charm, feather, drum, map ...), its gem in the grade's colour.</summary>
public static class FancyIcons
{
    public static void Add(OutputSet set, string icon, int grade)
        => SpriteOut.Icon(set, "Sprite/Fancy/" + icon, 128, c => Paint(c, icon, grade));

    /// <summary>
    /// Each test is a substring match on the lowercased name and the first hit returns, so the
    /// order of the tests is part of the behaviour. "whetstone" contains "stone" and has to be
    /// tested before it, and a name such as "earring" is drawn as a ring. Check a new word against
    /// the ones above it.
    /// </summary>
    public static void Paint(Canvas c, string icon, int grade)
    {
        var n = icon.ToLowerInvariant();
        // Grade 0 gets a fixed light blue here instead of Palette.Grade(0). Painters that are not
        // handed this colour, such as Drum, Cloak and Map, look the same at every grade.
        var gem = grade == 0 ? Rgba.Hex("#5AD1FF") : Palette.Grade(grade);
        var gold = Palette.Gold;
        bool Has(string w) => n.Contains(w);
        // "phoenix" only changes the colour and adds fire to a name that also holds "feather";
        // without that word it does not select this painter.
        if (Has("feather")) { Feather(c, Has("phoenix") ? Rgba.Hex("#FF6A3D") : Rgba.Hex("#B08A5A"), Has("phoenix")); return; }
        if (Has("hourglass")) { Glyph.Symbol(c, Symbols.Hourglass(), 50, 50, 0.85f, Rgba.Hex("#F2C14E"), Rgba.Hex("#6E5410"), 3); return; }
        if (Has("ring")) { RingItem(c, gold, gem); return; }
        if (Has("drum")) { Drum(c); return; }
        if (Has("banner")) { Banner(c, Palette.Red); return; }
        if (Has("heart")) { Objects.Gem(c, 50, 50, 10, gem, false); Style.Blob(c, Heart(50, 52, 74), Rgba.Hex("#F0455A")); Style.Gleam(c, 34, 36, 5); return; }
        if (Has("idol")) { Idol(c, Rgba.Hex("#62B443")); return; }
        if (Has("dream")) { DreamCatcher(c, gem); return; }
        if (Has("emblem") || Has("brooch")) { Emblem(c, Has("brooch") ? Rgba.Hex("#3F7FE0") : Rgba.Hex("#C9D3E3"), gem, Has("brooch")); return; }
        if (Has("cloak")) { Cloak(c, Rgba.Hex("#26B5A0")); return; }
        if (Has("whetstone")) { Whetstone(c); return; }
        if (Has("fang")) { Style.Blob(c, Polygon(36, 14, 64, 14, 58, 60, 50, 90, 42, 60).Expand(3), Rgba.Hex("#F4F1EA")); c.Fill(RoundRect(50, 18, 34, 10, 4), Palette.Red); return; }
        if (Has("purse")) { Purse(c); return; }
        if (Has("map")) { Map(c); return; }
        if (Has("horn")) { Horn(c); return; }
        // The side gems are turned 25 hue steps either way and painted first, so the larger middle
        // gem covers their inner edges.
        if (Has("crystal")) { Objects.Gem(c, 34, 60, 40, gem.Hue(-25)); Objects.Gem(c, 66, 62, 36, gem.Hue(25)); Objects.Gem(c, 50, 44, 60, gem); return; }
        if (Has("focus") || Has("orb")) { Orb(c, gem); return; }
        if (Has("stone")) { Stone(c, gem); return; }
        if (Has("sigil")) { Sigil(c, gem); return; }
        // Names holding "heart" or "crystal" have already returned above, so here those two charms
        // are reached only through "healer" and the final fallback.
        Pendant(c, gem, Has("razor") ? "dagger" : Has("healer") ? "heart" : Has("serene") ? "drop" : "crystal");
    }

    private static void Pendant(Canvas c, Rgba gem, string charm)
    {
        // The chain comes first so that the gold disc covers whatever part of it reaches the disc.
        c.Fill(Arc(50, 30, 26, 3.5f, -120, 120), Rgba.Hex("#C9A010"));
        Style.Blob(c, Circle(50, 62, 24), Palette.Gold, 3);
        // Radius 17 inside the gold disc's 24 leaves a rim 7 units wide.
        c.Fill(Circle(50, 62, 17), gem.Darken(0.2f));
        Glyph.Symbol(c, Symbols.ByName(charm), 50, 62, 0.3f, gem.Lighten(0.4f), gem.Darken(0.5f), 1.6f);
        Style.Gleam(c, 40, 52, 3.5f);
    }

    private static void Feather(Canvas c, Rgba colour, bool fiery)
    {
        if (fiery) Style.Glow(c, 50, 50, 46, Rgba.Hex("#FFB04A"), 0.5f);
        var vane = Ellipse(50, 46, 16, 40).Rotate(35, new Vector2(50, 50));
        Style.Blob(c, vane, colour);
        // Intersecting with the vane keeps the highlight from spilling over the feather's edge.
        c.Fill(vane.Intersect(Ellipse(54, 40, 12, 30).Rotate(35, new Vector2(50, 50))), colour.Lighten(0.25f), 0.7f);
        c.Fill(Capsule(72, 80, 34, 22, 2.2f), colour.Darken(0.45f));
        if (fiery) c.Fill(Drop(40, 30, 20).Rotate(35, new Vector2(40, 30)), Rgba.Hex("#FFE36E"), 0.8f);
    }

    private static void RingItem(Canvas c, Rgba metal, Rgba gem)
    {
        Style.Blob(c, Shapes.Ring(50, 60, 26, 10), metal);
        // The gem goes on after the band and is centred 30 units above the band's centre, so it
        // sits on top of it.
        Objects.Gem(c, 50, 30, 38, gem);
    }

    private static void Drum(Canvas c)
    {
        var body = RoundRect(50, 58, 66, 44, 10);
        Style.Blob(c, body, Palette.Red);
        // The skin spans y 28 to 48 and the body starts at 58 - 22 = 36, so the ellipse hides the
        // body's straight top edge.
        Style.Blob(c, Ellipse(50, 38, 33, 10), Rgba.Hex("#F4E6C8"), 2.6f, 0);
        // Slanted cords 17 units apart: the first runs from x 24 to 32 and the last from 75 to 83,
        // which is the body's right edge.
        for (var i = 0; i < 4; i++) c.Fill(Capsule(24 + i * 17, 44, 32 + i * 17, 76, 1.6f), Palette.Gold);
        c.Fill(Capsule(60, 10, 76, 32, 3).Union(Circle(60, 10, 5)), Palette.Wood);
    }

    private static void Banner(Canvas c, Rgba colour)
    {
        // The same pole grown by 2 units in ink lies underneath and shows as its outline.
        c.Fill(RoundRect(28, 52, 6, 88, 3).Expand(2), Palette.Ink);
        c.Fill(RoundRect(28, 52, 6, 88, 3), Palette.Wood);
        // The flag starts at x 31, the pole's right edge (28 + 3), and the point at x 76 between
        // two at 84 cuts the notch in its free end.
        Style.Blob(c, Polygon(31, 14, 84, 14, 76, 34, 84, 54, 31, 54), colour, 2.8f, 0.6f);
        Glyph.Symbol(c, Symbols.Swords(), 55, 34, 0.3f, Rgba.White, colour.Darken(0.5f), 1.5f);
        Style.Flat(c, Circle(28, 8, 5), Palette.Gold, 1.6f);
    }

    private static void Idol(Canvas c, Rgba jade)
    {
        Style.Blob(c, RoundRect(50, 84, 52, 12, 4), Palette.Wood);
        // Body and head are joined before painting so that they get one outline, with no line
        // across the neck.
        Style.Blob(c, RoundRect(50, 58, 36, 44, 12).Union(Circle(50, 30, 18)), jade);
        c.Fill(Circle(44, 30, 3).Union(Circle(56, 30, 3)), jade.Darken(0.5f));
        c.Fill(Symbols.Leaf().Scale(0.3f, new Vector2(50, 50)).Translate(0, 10), jade.Lighten(0.4f));
    }

    private static void DreamCatcher(Canvas c, Rgba gem)
    {
        Style.Blob(c, Shapes.Ring(50, 40, 28, 6), Palette.Wood);
        for (var i = 0; i < 6; i++)
        {
            // Six spokes 60 degrees apart; for i = 1 the end is (50 + 13, 40 + 22.5). The bead
            // painted afterwards covers the point where they meet.
            var a = i * MathF.PI / 3;
            c.Fill(Capsule(50, 40, 50 + MathF.Cos(a) * 26, 40 + MathF.Sin(a) * 26, 0.9f), Rgba.Hex("#F4F1EA"));
        }
        Style.Flat(c, Circle(50, 40, 5), gem, 1.4f);
        foreach (var x in new[] { 34f, 50f, 66f })
        {
            c.Fill(Capsule(x, 66, x, 78, 1), Rgba.Hex("#F4F1EA"));
            // The feather spans y 76 to 96 and so overlaps the last 2 units of its string, leaving
            // no gap.
            Style.Blob(c, Ellipse(x, 86, 5, 10), Rgba.Hex("#B46BE0"), 2, 0);
        }
    }

    private static void Emblem(Canvas c, Rgba face, Rgba gem, bool round)
    {
        // The shield is the shared tile shape shrunk about the centre, so a change to
        // Glyph.TileShape also changes this emblem.
        var shape = round ? Circle(50, 50, 36) : Glyph.TileShape(Glyph.Frame.Shield).Scale(0.8f, new Vector2(50, 50));
        Style.Blob(c, shape, Palette.Gold);
        // Shrinking by 7 leaves a gold rim of that width; the circle goes from radius 36 to 29.
        Style.Body(c, shape.Shrink(7), face, 0.8f);
        Objects.Gem(c, 50, 50, 30, gem, false);
    }

    private static void Cloak(Canvas c, Rgba colour)
    {
        var cloak = RoundPolygon(6, 38, 14, 62, 14, 86, 88, 50, 80, 14, 88);
        Style.Blob(c, cloak, colour);
        c.Fill(Polygon(50, 20, 56, 80, 50, 80, 44, 80), colour.Darken(0.2f), 0.6f);
        Style.Flat(c, Circle(50, 18, 6), Palette.Gold, 1.8f);
        c.Fill(Stroke(2.5f, new(20, 40), new(10, 46), new(18, 52)), Rgba.White, 0.8f);
    }

    private static void Whetstone(Canvas c)
    {
        Style.Blob(c, RoundRect(50, 60, 76, 24, 10).Rotate(-20, new Vector2(50, 60)), Rgba.Hex("#8A94A8"));
        Glyph.Symbol(c, Symbols.Dagger(), 52, 40, 0.5f, Rgba.Hex("#EEF3FA"), Rgba.Hex("#56607A"), 2);
        c.Fill(Star(72, 26, 4, 9, 2.5f), Rgba.White);
    }

    private static void Purse(Canvas c)
    {
        // The neck narrows downwards from 28 to 16 units wide and is merged with the bag, so both
        // share one outline; the gold band then crosses it.
        var bag = Circle(50, 62, 30).Union(Polygon(36, 36, 64, 36, 58, 46, 42, 46));
        Style.Blob(c, bag, Rgba.Hex("#B0703A"));
        c.Fill(RoundRect(50, 38, 34, 7, 3), Palette.Gold);
        Glyph.Symbol(c, Symbols.ByName("star"), 50, 64, 0.32f, Palette.Gold, Rgba.Hex("#6E5410"), 2);
        Objects.Coin(c, 76, 80, 26);
    }

    private static void Map(Canvas c)
    {
        // After the corner radius come the points; the alternating heights along the top and
        // bottom edges make the paper look folded.
        var paper = RoundPolygon(3, 14, 22, 38, 16, 62, 24, 86, 18, 86, 78, 62, 84, 38, 76, 14, 82);
        Style.Blob(c, paper, Rgba.Hex("#F6E7C1"), edge: Rgba.Hex("#7A5A2E"));
        c.Fill(Stroke(2.2f, new(24, 70), new(36, 58), new(48, 62), new(58, 44)), Rgba.Hex("#C9643A"));
        c.Fill(Capsule(60, 30, 74, 44, 3.2f).Union(Capsule(74, 30, 60, 44, 3.2f)), Palette.Red);
        c.Fill(Ellipse(32, 34, 10, 6), Rgba.Hex("#7FC46A"), 0.8f);
    }

    private static void Horn(Canvas c)
    {
        var horn = Curve(new Vector2(20, 72), new Vector2(44, 82), new Vector2(74, 40), 9).Union(Circle(78, 34, 14));
        Style.Blob(c, horn, Rgba.Hex("#F4E6C8"));
        // Radius 9 inside the bell's 14 leaves a pale rim of 5 units around the dark mouth.
        c.Fill(Circle(78, 34, 9), Rgba.Hex("#7A5A2E"));
        for (var i = 0; i < 3; i++) c.Fill(Circle(34 + i * 14, 74 - i * 10, 3), Palette.Gold);
    }

    private static void Orb(Canvas c, Rgba gem)
    {
        Style.Blob(c, Polygon(30, 88, 70, 88, 60, 72, 40, 72), Palette.Gold);
        // The glow reaches 40 units against the ball's 28 and is painted before it, so it shows as
        // a halo. The ball ends at y 72, where the stand begins.
        Style.Glow(c, 50, 44, 40, gem.Lighten(0.3f), 0.6f);
        Style.Blob(c, Circle(50, 44, 28), gem);
        c.Fill(Circle(50, 44, 14), gem.Lighten(0.5f), 0.6f);
        Style.Gleam(c, 38, 30, 5);
    }

    private static void Stone(Canvas c, Rgba gem)
    {
        Style.Blob(c, Ellipse(50, 54, 36, 28), Rgba.Hex("#C9D3E3"));
        Glyph.Symbol(c, Symbols.Eye(), 50, 54, 0.4f, gem.Lighten(0.3f), gem.Darken(0.4f), 1.6f);
        Style.Gleam(c, 32, 40, 4);
    }

    private static void Sigil(Canvas c, Rgba gem)
    {
        Style.Blob(c, Circle(50, 50, 38), Rgba.Hex("#3A3F6B"));
        c.Fill(Circle(50, 50, 30).Outline(2.5f), gem.Lighten(0.3f));
        Glyph.Symbol(c, Symbols.Swirl(), 50, 50, 0.5f, gem.Lighten(0.5f), gem.Darken(0.4f), 1.5f);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // The dots use the same radius of 30 as the outlined circle, so they sit on its line;
            // the first is at (80, 50).
            c.Fill(Circle(50 + MathF.Cos(a) * 30, 50 + MathF.Sin(a) * 30, 3), gem.Lighten(0.5f));
        }
    }
}

/*
 * Paints small objects by layering filled shapes on a canvas, where y grows downwards. Most
 * methods derive a unit from s, build their outlines around (x, y), then paint from back to front:
 * shadow, dark edge, body, details and highlights. Since later fills cover earlier ones, the order
 * of the calls is part of the drawing. Where an object has several parts, one shadow is usually
 * cast from their union and the parts are drawn with their own shadow set to 0, so they do not
 * shade each other. Many edge widths are fixed and do not scale with s.
 */
using System.Numerics;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>Painted objects (coins, gems, tickets, food, letters, bottles), each centred on (x, y) and about s across.</summary>
public static class Objects
{
    public static void Coin(Canvas c, float x, float y, float s, bool shadow = true)
    {
        var r = s / 2;
        var edge = Rgba.Hex("#8A5A00");
        // Lowered and drawn under the face, so it shows as the coin's thickness. With s = 100 the
        // rim ends 52 below the centre and the face 44 below, while their tops meet at 44 above.
        var rim = Ellipse(x, y + r * 0.08f, r, r * 0.96f);
        if (shadow) c.Shadow(rim.Expand(2.5f), 0, r * 0.1f + 1, 2.5f, Palette.Ink.WithAlpha(0.3f));
        c.Fill(rim.Expand(2.6f), edge);
        c.Fill(rim, Rgba.Hex("#E39A12"));
        var face = Ellipse(x, y, r * 0.92f, r * 0.88f);
        c.Fill(face, Paint.Vertical(y - r, y + r, Rgba.Hex("#FFE680"), Rgba.Hex("#FFB92E")));
        var inner = Ellipse(x, y, r * 0.68f, r * 0.65f);
        c.Fill(inner.Outline(r * 0.08f), Rgba.Hex("#E8A11C"));
        var star = Star(x, y + r * 0.02f, 5, r * 0.42f, r * 0.19f, r * 0.04f);
        // A darker copy slightly lower, painted first, makes the star look raised.
        c.Fill(star.Translate(0, r * 0.05f), Rgba.Hex("#D98A0F"));
        c.Fill(star, Rgba.Hex("#FFF2B0"));
        // Subtracting the face moved down from itself leaves a crescent at the top; the shrunken
        // face keeps that highlight off the rim.
        c.Fill(face.Subtract(face.Translate(0, r * 0.12f)).Intersect(face.Shrink(r * 0.05f)), Rgba.White, 0.5f);
        Style.Gleam(c, x - r * 0.45f, y - r * 0.42f, r * 0.13f, 0.9f);
    }

    /// <summary>A cut gem; the colour gives its kind.</summary>
    public static void Gem(Canvas c, float x, float y, float s, Rgba colour, bool shadow = true)
    {
        var h = s / 2;
        var outline = Polygon(x - h * 0.95f, y - h * 0.3f, x - h * 0.5f, y - h * 0.8f, x + h * 0.5f, y - h * 0.8f, x + h * 0.95f, y - h * 0.3f, x, y + h * 0.9f);
        if (shadow) c.Shadow(outline.Expand(2.5f), 0, h * 0.1f + 1, 2.5f, Palette.Ink.WithAlpha(0.3f));
        c.Fill(outline.Expand(2.6f), Palette.OutlineOf(colour));
        // The whole outline is filled before the facets, so the joins between their smoothed edges
        // show the gem's colour and not the dark edge below.
        c.Fill(outline, colour);
        // Facets: a light table on top, darker sides below.
        var table = Polygon(x - h * 0.5f, y - h * 0.8f, x + h * 0.5f, y - h * 0.8f, x + h * 0.3f, y - h * 0.3f, x - h * 0.3f, y - h * 0.3f);
        c.Fill(table, colour.Lighten(0.45f));
        // The six facets reuse the outline's corners and the table's lower corners, so moving a
        // point means changing it in each polygon that shares it. Left facets are lighter than
        // right ones, as if lit from the left.
        c.Fill(Polygon(x - h * 0.95f, y - h * 0.3f, x - h * 0.5f, y - h * 0.8f, x - h * 0.3f, y - h * 0.3f), colour.Lighten(0.2f));
        c.Fill(Polygon(x + h * 0.95f, y - h * 0.3f, x + h * 0.5f, y - h * 0.8f, x + h * 0.3f, y - h * 0.3f), colour.Darken(0.05f));
        c.Fill(Polygon(x - h * 0.3f, y - h * 0.3f, x + h * 0.3f, y - h * 0.3f, x, y + h * 0.9f), colour.Lighten(0.1f));
        c.Fill(Polygon(x + h * 0.3f, y - h * 0.3f, x + h * 0.95f, y - h * 0.3f, x, y + h * 0.9f), colour.Darken(0.22f));
        c.Fill(Polygon(x - h * 0.95f, y - h * 0.3f, x - h * 0.3f, y - h * 0.3f, x, y + h * 0.9f), colour.Darken(0.02f));
        Style.Gleam(c, x - h * 0.3f, y - h * 0.58f, h * 0.12f, 0.95f);
    }

    /// <summary>A ticket with notched ends and a star; the random-draw coupon.</summary>
    public static void Ticket(Canvas c, float x, float y, float s, Rgba colour, float angle = -12)
    {
        var w = s;
        var h = s * 0.58f;
        // The end notches are cut before rotating, so they turn with the body. The holes and star
        // below use the same angle and pivot to stay aligned with it.
        var body = RoundRect(x, y, w, h, h * 0.14f).Subtract(Circle(x - w / 2, y, h * 0.18f)).Subtract(Circle(x + w / 2, y, h * 0.18f)).Rotate(angle, new(x, y));
        Style.Blob(c, body, colour);
        // A neutral start for the union: far from everything and with empty bounds, it adds
        // nothing to the five holes joined in the loop.
        var perf = new Shape(_ => 1e6f, Box.Empty);
        for (var i = -2; i <= 2; i++) perf = perf.Union(Circle(x + w * 0.22f, y + i * h * 0.17f, h * 0.045f));
        c.Fill(perf.Rotate(angle, new(x, y)), colour.Darken(0.35f));
        var star = Star(x - w * 0.08f, y, 5, h * 0.32f, h * 0.14f, h * 0.03f).Rotate(angle, new(x, y));
        Style.Flat(c, star, Rgba.Hex("#FFF3C4"), 2f, colour.Darken(0.45f));
    }

    /// <summary>A roast drumstick: the action-point food.</summary>
    public static void Meat(Canvas c, float x, float y, float s)
    {
        var k = s / 100f;
        // Maps a 100 by 100 design grid to the canvas with (50, 50) landing on (x, y). At s = 50,
        // P(82, 82) is 16 right of and below the centre. Only positions pass through it, so radii
        // are multiplied by k separately.
        Vector2 P(float px, float py) => new(x + (px - 50) * k, y + (py - 50) * k);
        var meat = Ellipse(P(42, 42).X, P(42, 42).Y, 34 * k, 28 * k).Rotate(-40, P(42, 42));
        var bone = Capsule(P(60, 60), P(82, 82), 7 * k);
        var knob = Circle(P(84, 76).X, P(84, 76).Y, 8 * k).Union(Circle(P(76, 86).X, P(76, 86).Y, 8 * k));
        var bones = bone.Union(knob);
        c.Shadow(meat.Union(bones).Expand(2.5f), 0, 3, 2.5f, Palette.Ink.WithAlpha(0.3f));
        // Drawn before the meat, which hides the bone's inner end.
        Style.Blob(c, bones, Rgba.Hex("#FFF4DE"), shadow: 0);
        Style.Blob(c, meat, Rgba.Hex("#C9652B"), shadow: 0);
        c.Fill(Ellipse(P(36, 36).X, P(36, 36).Y, 18 * k, 10 * k).Rotate(-40, P(36, 36)), Rgba.Hex("#E8924A"), 0.9f);
        Style.Gleam(c, P(28, 28).X, P(28, 28).Y, 5 * k);
    }

    public static void Envelope(Canvas c, float x, float y, float s)
    {
        var w = s;
        var h = s * 0.68f;
        var body = RoundRect(x, y, w, h, s * 0.08f);
        Style.Blob(c, body, Rgba.Hex("#F4F1EA"), edge: Rgba.Hex("#6B5A45"));
        // The inset of 2 leaves room for the flap's 1.8 edge inside the body.
        var flap = RoundPolygon(s * 0.04f, x - w / 2 + 2, y - h / 2 + 2, x + w / 2 - 2, y - h / 2 + 2, x, y + h * 0.12f);
        c.Fill(flap.Expand(1.8f), Rgba.Hex("#6B5A45"));
        c.Fill(flap, Paint.Vertical(y - h / 2, y + h * 0.1f, Rgba.Hex("#FFFFFF"), Rgba.Hex("#E3DCCB")));
        // Covers the flap's tip: at s = 100 the tip is about 8 below the centre, and the seal
        // spans from about 8 above to 18 below.
        var seal = Circle(x, y + h * 0.08f, s * 0.13f);
        Style.Blob(c, seal, Palette.Red, 2f, 0);
        c.Fill(Heart(x, y + h * 0.09f, s * 0.12f), Rgba.Hex("#FFE0DF"));
    }

    public static void Puzzle(Canvas c, float x, float y, float s, Rgba colour)
    {
        var k = s / 100f;
        var sq = RoundRect(x - 4 * k, y + 4 * k, 64 * k, 64 * k, 8 * k);
        var tabTop = Circle(x - 4 * k, y - 32 * k, 13 * k);
        var tabRight = Circle(x + 32 * k, y + 4 * k, 13 * k);
        var holeLeft = Circle(x - 36 * k, y + 4 * k, 11 * k);
        // The tabs are joined to the top and right sides, while the holes are centred on the left
        // and bottom sides and so bite half a circle out of each.
        var piece = sq.Union(tabTop).Union(tabRight).Subtract(holeLeft).Subtract(Circle(x - 4 * k, y + 36 * k, 11 * k));
        Style.Blob(c, piece, colour);
    }

    /// <summary>A round bottle with a cork, filled to the given fraction with the colour.</summary>
    public static void Bottle(Canvas c, float x, float y, float s, float fill, Rgba liquid)
    {
        var k = s / 100f;
        var body = Circle(x, y + 14 * k, 34 * k);
        var neck = RoundRect(x, y - 26 * k, 22 * k, 26 * k, 4 * k);
        var glass = body.SmoothUnion(neck, 5 * k);
        var cork = RoundRect(x, y - 42 * k, 28 * k, 14 * k, 4 * k);
        var edge = Rgba.Hex("#2C3A55");
        c.Shadow(glass.Union(cork).Expand(2.6f), 0, 3, 2.5f, Palette.Ink.WithAlpha(0.3f));
        c.Fill(glass.Expand(2.6f), edge);
        c.Fill(glass, Rgba.Hex("#DDEBF7"));
        if (fill > 0)
        {
            // The body's bottom is at 48 units, and a full bottle rises 80 from there to -32, just
            // under the cork; a fill of 0.5 puts the surface at 8. Fill is expected between 0 and
            // 1.
            var top = y + 48 * k - fill * 80 * k;
            // Rect takes its left and top corner, unlike RoundRect, which takes its centre. The
            // height of 120 reaches past the bottom at any fill in range.
            var level = Rect(x - 60 * k, top, 120 * k, 120 * k);
            var liquidShape = glass.Shrink(3.5f * k).Intersect(level);
            c.Fill(liquidShape, Paint.Vertical(top, y + 48 * k, liquid.Lighten(0.2f), liquid.Darken(0.15f)));
            c.Fill(glass.Shrink(3.5f * k).Intersect(Rect(x - 60 * k, top - 1.5f * k, 120 * k, 5 * k)), liquid.Lighten(0.45f));
        }
        c.Fill(Ellipse(x - 14 * k, y + 4 * k, 7 * k, 14 * k).Rotate(20, new(x - 14 * k, y + 4 * k)), Rgba.White, 0.6f);
        c.Fill(Circle(x - 8 * k, y - 12 * k, 3 * k), Rgba.White, 0.7f);
        Style.Blob(c, cork, Rgba.Hex("#B9773D"), 2.6f, 0, 0.6f, edge);
    }

    /// <summary>A treasure chest, open or shut.</summary>
    public static void Chest(Canvas c, float x, float y, float s, Rgba wood, Rgba trim, bool open = false)
    {
        var k = s / 100f;
        var box = RoundRect(x, y + 14 * k, 84 * k, 50 * k, 6 * k);
        // The open lid is lifted and tilted, leaving a gap above the box. The shut lid adds a
        // strip with tighter corners at its base, so its large rounding shows only at the top.
        var lid = open
            ? RoundRect(x, y - 30 * k, 84 * k, 24 * k, 8 * k).Rotate(-8, new(x, y - 20 * k))
            : RoundRect(x, y - 20 * k, 84 * k, 30 * k, 12 * k).Union(RoundRect(x, y - 10 * k, 84 * k, 12 * k, 3 * k));
        c.Shadow(box.Union(lid).Expand(3), 0, 3, 3, Palette.Ink.WithAlpha(0.3f));
        // Painted before the box and lid, so the light shows only around them and through the gap.
        if (open) Style.Glow(c, x, y - 6 * k, 46 * k, Rgba.Hex("#FFF3A0"), 0.9f);
        Style.Blob(c, box, wood, shadow: 0);
        Style.Blob(c, lid, wood.Lighten(0.08f), shadow: 0);
        var band = RoundRect(x - 26 * k, y + 14 * k, 10 * k, 50 * k, 2 * k).Union(RoundRect(x + 26 * k, y + 14 * k, 10 * k, 50 * k, 2 * k));
        Style.Flat(c, band, trim, 1.8f);
        // The lid's bands are drawn only when shut, because these upright strips would not follow
        // the tilted lid.
        var bandLid = open ? null : RoundRect(x - 26 * k, y - 20 * k, 10 * k, 30 * k, 2 * k).Union(RoundRect(x + 26 * k, y - 20 * k, 10 * k, 30 * k, 2 * k));
        if (bandLid != null) Style.Flat(c, bandLid, trim, 1.8f);
        var lockPlate = RoundRect(x, y - 2 * k, 18 * k, 22 * k, 4 * k);
        Style.Blob(c, lockPlate, trim, 2f, 0);
        c.Fill(Circle(x, y - 4 * k, 3 * k).Union(Rect(x - 1.5f * k, y - 4 * k, 3 * k, 8 * k)), trim.Darken(0.6f));
    }

    /// <summary>A rolled scroll tied with a ribbon.</summary>
    public static void Scroll(Canvas c, float x, float y, float s, Rgba ribbon)
    {
        var k = s / 100f;
        var paper = RoundRect(x, y, 70 * k, 56 * k, 4 * k).Rotate(-20, new(x, y));
        // The rolls and the text lines are given by end points that rise 26 over 70 and 13 over
        // 36, both close to the paper's 20 degree tilt. Changing that angle means recomputing
        // them.
        var rollTop = Capsule(x - 44 * k, y - 10 * k, x + 26 * k, y - 36 * k, 9 * k);
        var rollBottom = Capsule(x - 26 * k, y + 36 * k, x + 44 * k, y + 10 * k, 9 * k);
        c.Shadow(paper.Union(rollTop).Union(rollBottom).Expand(3), 0, 3, 3, Palette.Ink.WithAlpha(0.3f));
        Style.Blob(c, paper, Rgba.Hex("#F6E7C1"), shadow: 0, edge: Rgba.Hex("#7A5A2E"));
        for (var i = 0; i < 3; i++)
            c.Fill(Capsule(x - 20 * k, y - 6 * k + i * 10 * k, x + 16 * k, y - 19 * k + i * 10 * k, 1.8f * k), Rgba.Hex("#C9A873"));
        Style.Blob(c, rollTop, Rgba.Hex("#EAD3A0"), shadow: 0, edge: Rgba.Hex("#7A5A2E"));
        Style.Blob(c, rollBottom, Rgba.Hex("#EAD3A0"), shadow: 0, edge: Rgba.Hex("#7A5A2E"));
        var band = RoundRect(x, y, 12 * k, 70 * k, 3 * k).Rotate(-20, new(x, y));
        Style.Flat(c, band.Intersect(paper.Expand(10 * k)), ribbon, 2f);
        Style.Blob(c, Circle(x + 3 * k, y + 2 * k, 9 * k), ribbon.Darken(0.1f), 2f, 0);
    }

    /// <summary>A wrapped present: gift units and the equipment draw.</summary>
    public static void Present(Canvas c, float x, float y, float s, Rgba paper, Rgba ribbon)
    {
        var k = s / 100f;
        var box = RoundRect(x, y + 16 * k, 72 * k, 52 * k, 6 * k);
        var lid = RoundRect(x, y - 14 * k, 84 * k, 20 * k, 5 * k);
        c.Shadow(box.Union(lid).Expand(3), 0, 3, 3, Palette.Ink.WithAlpha(0.3f));
        Style.Blob(c, box, paper, shadow: 0);
        Style.Blob(c, lid, paper.Lighten(0.08f), shadow: 0);
        // Runs from the lid's top at -24 to the box's bottom at 42, so it crosses both parts as
        // one strip.
        Style.Flat(c, Rect(x - 7 * k, y - 24 * k, 14 * k, 66 * k), ribbon, 1.6f);
        var bowL = Ellipse(x - 14 * k, y - 32 * k, 14 * k, 9 * k).Rotate(-25, new(x - 14 * k, y - 32 * k));
        var bowR = Ellipse(x + 14 * k, y - 32 * k, 14 * k, 9 * k).Rotate(25, new(x + 14 * k, y - 32 * k));
        Style.Blob(c, bowL.Union(bowR), ribbon, 2.2f, 0);
        // Drawn last to cover the place where the two loops meet.
        Style.Blob(c, Circle(x, y - 28 * k, 6 * k), ribbon.Darken(0.1f), 2f, 0);
    }
}

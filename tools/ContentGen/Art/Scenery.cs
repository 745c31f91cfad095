/*
 * Paints a landscape from back to front, each layer covering the feet of the one behind it: sky,
 * ridge or stalactites, far trees, hill, near trees, ground, details, corner bushes, weather and
 * vignette. Draw sets the order and passes one seeded Prng through the helpers, so the sequence of
 * random calls is part of the picture, and an added or moved call changes what is drawn after it.
 * Sizes are multiplied by a scale k taken from the width, and y runs down. The strings in Theme
 * choose the variants: Extra mainly sky and weather, Trees the plants, Name a few special cases.
 */
using System.Numerics;
using QV.ContentGen.Raster;
using QV.ContentGen.Util;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// Flat layered landscapes: sky, far ridge, hills with a tree line, and a ground band whose middle
/// stays clear for the battle. Drawn in pixel units of any size; the same theme and seed always
/// give the same picture.
/// </summary>
public static class Scenery
{
    /// <summary>
    /// Both horizon and groundAt are fractions of the height: on 720 rows the defaults put the
    /// horizon at 360 and the ground at 432. The hill hangs from the horizon, so groundAt should
    /// stay below it on the picture.
    /// </summary>
    public static void Draw(Canvas c, Theme t, string seed, float horizon = 0.5f, float groundAt = 0.6f)
    {
        float w = c.DesignWidth, h = c.DesignHeight;
        var rng = new Prng(seed);
        // Lengths are written for a width of 1280, where k is 1; at 640 they halve. Only the width
        // counts, so another aspect ratio shifts fixed lengths against the positions taken from h.
        var k = w / 1280f;
        c.Fill(Rect(0, 0, w, h), Raster.Paint.Vertical(0, h * groundAt, Rgba.Hex(t.SkyTop), Rgba.Hex(t.SkyBottom)));
        Sky(c, t, rng, w, h, k);
        var far = Rgba.Hex(t.Far);
        // The curves share these phases: ph[0] serves Ridge and Hill, ph[1] Ridge and Ground,
        // ph[2] Hill alone. They are drawn even when stalactites replace the ridge, because Hill
        // and Ground still need them.
        var ph = new[] { rng.Range(0f, 6f), rng.Range(0f, 6f), rng.Range(0f, 6f) };
        // The absolute sine gives rounded summits with sharp notches between them, and the second
        // wave roughens them. The line lies between 42k and 168k above the horizon.
        float Ridge(float x) => h * horizon - 60 * k - MathF.Abs(MathF.Sin(x / (170 * k) + ph[0])) * 90 * k - MathF.Sin(x / (61 * k) + ph[1]) * 18 * k;
        if (t.Extra != "stalactite")
        {
            // Below fills from the curve down to the bottom; the lower part is hidden by the hill
            // and ground painted later.
            c.Fill(Below(Ridge, 0, w, h), Raster.Paint.Vertical(h * horizon - 160 * k, h * horizon, far.Lighten(0.1f), far));
            // The cap is a 24k band under the ridge line, kept only where it is more than 95k
            // above the horizon. A summit at 150k gets the full band, while a notch at 60k gets
            // none. Volcanoes reuse the mask in orange.
            if (t.Extra == "snow" || t.Name == "volcano")
                c.Fill(Below(Ridge, 0, w, h).Subtract(Below(x => Ridge(x) + 24 * k, 0, w, h)).Intersect(Rect(0, 0, w, h * horizon - 95 * k)),
                    t.Name == "volcano" ? Rgba.Hex("#FF8A3D") : Rgba.White, 0.85f);
        }
        else
        {
            Stalactites(c, rng, w, h, k, far);
        }
        var mid = Rgba.Hex(t.Mid);
        // The crest stays between 2k and 78k above 0.54 of the height. With the defaults on 1280
        // by 720 that is y 311 to 387, clear of the ground line at 426 to 438, so the slope
        // remains visible.
        float Hill(float x) => h * (horizon + 0.04f) - 40 * k - MathF.Sin(x / (230 * k) + ph[2]) * 28 * k - MathF.Sin(x / (97 * k) + ph[0]) * 10 * k;
        // Far trees come before the hill so that its fill buries their feet; near trees come after
        // it and stand on the slope.
        TreeLine(c, t, rng, w, h, k, Hill, back: true);
        c.Fill(Below(Hill, 0, w, h), Raster.Paint.Vertical(h * horizon - 80 * k, h * groundAt, mid.Lighten(0.06f), mid.Darken(0.06f)));
        TreeLine(c, t, rng, w, h, k, Hill, back: false);
        var groundTop = Rgba.Hex(t.GroundTop);
        float Ground(float x) => h * groundAt - MathF.Sin(x / (300 * k) + ph[1]) * 6 * k;
        c.Fill(Below(Ground, 0, w, h), Raster.Paint.Vertical(h * groundAt, h, groundTop, Rgba.Hex(t.GroundBottom)));
        // Subtracting the same ground moved down by 5k leaves a thin strip along the top, used as
        // a lit edge.
        c.Fill(Below(Ground, 0, w, h).Subtract(Below(x => Ground(x) + 5 * k, 0, w, h)), groundTop.Lighten(0.25f), 0.6f);
        // The clear stage in the middle where the two sides meet.
        c.Soft(Ellipse(w / 2, h * (groundAt + 0.2f), w * 0.42f, h * 0.14f), groundTop.Lighten(0.12f), 40 * k, 0.55f);
        // Details follow the soft stage ellipse, which would otherwise wash over them.
        GroundDetails(c, t, rng, w, h, k, groundAt);
        Foreground(c, t, rng, w, h, k);
        // Flakes are painted over the finished scene and spread across the full height, so some
        // fall in front of the ground.
        if (t.Extra == "snow")
            for (var i = 0; i < 70; i++) c.Fill(Circle(rng.Range(0, w), rng.Range(0, h), rng.Range(1.5f, 4f) * k), Rgba.White, 0.8f);
        // The banks lie between 0.45 and 0.7 of the height, veiling the hill's foot and the upper
        // ground.
        if (t.Extra == "fog")
            for (var i = 0; i < 6; i++) c.Soft(Ellipse(rng.Range(0, w), rng.Range(h * 0.45f, h * 0.7f), rng.Range(120, 240) * k, rng.Range(14, 26) * k), Rgba.White, 30 * k, 0.25f);
        if (t.Extra == "lightning")
        {
            // Clouds precede the bolt so that it stays visible in front of them. The bolt starts
            // at 0.12 of the height, within the range of the clouds.
            for (var i = 0; i < 4; i++) Cloud(c, rng.Range(0, w), rng.Range(h * 0.05f, h * 0.22f), rng.Range(0.9f, 1.4f) * k, Rgba.Hex("#8A94B0"));
            var bx = w * rng.Range(0.6f, 0.85f);
            c.Fill(Stroke(3 * k, new(bx, h * 0.12f), new(bx - 20 * k, h * 0.22f), new(bx + 6 * k, h * 0.25f), new(bx - 16 * k, h * 0.36f)), Rgba.Hex("#FFF3A0"));
        }
        // Pools start at 0.68 of the height, below the default ground line at 0.6; a larger
        // groundAt could leave them on the hill.
        if (t.Name is "swamp" or "ruins")
            for (var i = 0; i < 3; i++) c.Fill(Ellipse(rng.Range(0, w), rng.Range(h * 0.68f, h * 0.95f), rng.Range(60, 120) * k, rng.Range(10, 18) * k), Rgba.Hex(t.Name == "swamp" ? "#4A6A5A" : "#5EC8E0"), 0.7f);
        if (t.Extra == "lava")
            for (var i = 0; i < 40; i++) Style.Glow(c, rng.Range(0, w), rng.Range(h * 0.2f, h), rng.Range(3f, 7f) * k, Rgba.Hex("#FFB04A"), 0.9f);
        // A soft vignette keeps the eye on the middle.
        c.Fill(Rect(0, 0, w, h), Raster.Paint.Radial(new Vector2(w / 2, h * 0.55f), w * 0.75f, (0.55f, Palette.Ink.WithAlpha(0)), (1f, Palette.Ink.WithAlpha(t.Night ? 0.45f : 0.25f))));
    }

    /// <summary>
    /// The number of random values used here depends on the theme, so one seed gives different
    /// hills under different themes.
    /// </summary>
    private static void Sky(Canvas c, Theme t, Prng rng, float w, float h, float k)
    {
        if (t.Night)
        {
            for (var i = 0; i < 60; i++)
            {
                // Each star takes four values in order: radius, x, y and opacity. Stars keep to
                // the top 45 percent.
                var s = rng.Range(1f, 2.6f) * k;
                c.Fill(Circle(rng.Range(0, w), rng.Range(0, h * 0.45f), s), Rgba.White, rng.Range(0.4f, 0.9f));
            }
        }
        // Night brings a moon unless the theme is a cave with stalactites; a "moon" Extra brings
        // one by day too.
        if (t.Extra == "moon" || (t.Night && t.Extra != "stalactite"))
        {
            var (mx, my) = (w * 0.78f, h * 0.16f);
            Style.Glow(c, mx, my, 110 * k, Rgba.Hex("#FFF6D8"), 0.35f);
            // The cutting circle sits 20k right and 12k up, which leaves a crescent open to the
            // upper right and about 29k thick at the lower left.
            c.Fill(Circle(mx, my, 44 * k).Subtract(Circle(mx + 20 * k, my - 12 * k, 38 * k)), Rgba.Hex("#FFF3C4"));
        }
        // The "or" belongs to the name pattern: the test is Extra "sun", or a Name that is either
        // meadow or castle. The sun stands on the left and the moon on the right, so they would
        // not collide.
        if (t.Extra == "sun" || t.Name is "meadow" or "castle")
        {
            var (sx, sy) = (w * 0.16f, h * 0.16f);
            Style.Glow(c, sx, sy, 160 * k, Rgba.Hex("#FFF3C4"), 0.6f);
            c.Fill(Circle(sx, sy, 52 * k), Rgba.Hex("#FFF3C4"));
        }
        // Meadow and castle get their sun by name, but clouds only if their Extra asks for them.
        if (t.Extra is "clouds" or "sun" || t.Name == "sky")
        {
            var n = t.Name == "sky" ? 9 : 5;
            for (var i = 0; i < n; i++)
                Cloud(c, rng.Range(0, w), rng.Range(h * 0.06f, h * 0.34f), rng.Range(0.6f, 1.2f) * k, t.Name == "sky" ? Rgba.Hex("#FFFFFF") : Rgba.White.WithAlpha(0.85f));
        }
    }

    /// <summary>
    /// The caller's s already includes k. The long rounded bar gives the puffs a common flat base,
    /// from 7s to 37s below y.
    /// </summary>
    public static void Cloud(Canvas c, float x, float y, float s, Rgba colour)
    {
        var shape = Circle(x, y, 34 * s).Union(Circle(x - 40 * s, y + 12 * s, 26 * s)).Union(Circle(x + 42 * s, y + 10 * s, 28 * s)).Union(RoundRect(x, y + 22 * s, 140 * s, 30 * s, 15 * s));
        // The shadow is the same shape 6s lower at half the cloud's opacity, so a cloud at 0.85
        // casts one at 0.425. It has to be painted first, leaving only its lower rim uncovered.
        c.Fill(shape.Translate(0, 6 * s), Rgba.Hex("#B8C8E8").WithAlpha(colour.A * 0.5f));
        c.Fill(shape, colour);
    }

    /// <summary>
    /// Spikes start at 40k, inside the 60k ceiling, so no seam shows. Their tips end 100k to 210k
    /// from the top, slightly right of centre.
    /// </summary>
    private static void Stalactites(Canvas c, Prng rng, float w, float h, float k, Rgba colour)
    {
        c.Fill(Rect(0, 0, w, 60 * k), colour);
        for (var x = 0f; x < w; x += rng.Range(40, 90) * k)
        {
            var len = rng.Range(60, 170) * k;
            var half = rng.Range(16, 32) * k;
            c.Fill(RoundPolygon(6 * k, x - half, 40 * k, x + half, 40 * k, x + 2 * k, 40 * k + len), colour);
        }
    }

    /// <summary>
    /// Far trees stand 63k to 117k apart and near ones 105k to 195k, from a random start within one
    /// spacing.
    /// </summary>
    private static void TreeLine(Canvas c, Theme t, Prng rng, float w, float h, float k, Func<float, float> hill, bool back)
    {
        var spacing = (back ? 90 : 150) * k;
        // The step also runs after a skipped near tree, so the loop moves on and still uses a
        // random value. The gap is 0.18 of the width on each side of the middle: x 410 to 870 at
        // 1280.
        for (var x = rng.Range(0, spacing); x < w; x += spacing * rng.Range(0.7f, 1.3f))
        {
            // Leave the middle open on the near line so the fight reads clearly.
            if (!back && MathF.Abs(x - w / 2) < w * 0.18f) continue;
            var s = (back ? 0.7f : 1f) * rng.Range(0.8f, 1.2f) * k;
            // Feet sink a little below the hill line, 4k for far trees and 10k for near ones, so
            // they do not float on a slope.
            var y = hill(x) + (back ? 4 : 10) * k;
            Tree(c, t, x, y, s, back, rng);
        }
    }

    /// <summary>
    /// The point x, y is the foot, parts grow towards smaller y, and s already includes k. Far
    /// versions mostly get paler colours for depth. Only crystal, column and the far banner take
    /// random values, so changing a theme's trees can shift everything after them. A name without a
    /// case draws nothing.
    /// </summary>
    public static void Tree(Canvas c, Theme t, float x, float y, float s, bool back, Prng rng)
    {
        var mid = Rgba.Hex(t.Mid);
        var leaf = back ? mid.Darken(0.12f) : mid.Darken(0.22f);
        var trunk = Palette.Wood.Darken(back ? 0.35f : 0.2f);
        switch (t.Trees)
        {
            case "round":
                c.Fill(RoundRect(x, y - 22 * s, 10 * s, 44 * s, 3 * s), trunk);
                var crown = Circle(x, y - 64 * s, 30 * s).Union(Circle(x - 22 * s, y - 46 * s, 22 * s)).Union(Circle(x + 22 * s, y - 46 * s, 22 * s));
                c.Fill(crown, leaf);
                // Intersecting with the crown keeps the highlight from spilling into the sky.
                c.Fill(crown.Intersect(Circle(x - 8 * s, y - 74 * s, 26 * s)), leaf.Lighten(0.15f), 0.8f);
                break;
            case "pine":
            case "snowpine":
                c.Fill(RoundRect(x, y - 14 * s, 9 * s, 28 * s, 3 * s), trunk);
                // Tiers are 44s high but only 26s apart, so each overlaps the one below by 18s.
                // Half widths shrink from 44s to 34s and 24s, and the tip ends at 116s.
                for (var i = 0; i < 3; i++)
                {
                    var ty = y - 20 * s - i * 26 * s;
                    var tw = (44 - i * 10) * s;
                    var tri = RoundPolygon(4 * s, x - tw, ty, x + tw, ty, x, ty - 44 * s);
                    c.Fill(tri, t.Trees == "snowpine" ? Rgba.Hex("#5E8A7A") : leaf);
                    // Removing a copy moved 12s down leaves snow along the two slopes.
                    if (t.Trees == "snowpine") c.Fill(tri.Subtract(tri.Translate(0, 12 * s)), Rgba.White);
                }
                break;
            case "cactus":
                var g = Rgba.Hex(back ? "#7AAA5A" : "#5E9A4A");
                // Stem and bent arms are united first, so they fill as one silhouette without
                // inner seams.
                c.Fill(Capsule(x, y, x, y - 70 * s, 10 * s).Union(Stroke(6 * s, new(x, y - 34 * s), new(x - 22 * s, y - 34 * s), new(x - 22 * s, y - 54 * s))).Union(Stroke(6 * s, new(x, y - 44 * s), new(x + 20 * s, y - 44 * s), new(x + 20 * s, y - 62 * s))), g);
                break;
            case "crystal":
                var cc = Rgba.Hex(rng.Range(0, 2) == 0 ? "#7FE3F0" : "#C08AF0");
                var shard = Polygon(x - 10 * s, y, x, y - 60 * s, x + 12 * s, y).Union(Polygon(x + 4 * s, y, x + 22 * s, y - 36 * s, x + 24 * s, y));
                Style.Glow(c, x, y - 30 * s, 60 * s, cc, 0.35f);
                c.Fill(shard, cc);
                // The rectangle ends at x, so only the left half of the tall shard is lit, like a
                // facet.
                c.Fill(shard.Intersect(Rect(x - 20 * s, y - 70 * s, 20 * s, 70 * s)), cc.Lighten(0.4f), 0.6f);
                break;
            case "dead":
            case "deadgrave":
                var bark = Rgba.Hex(back ? "#4A3A4A" : "#3A2A36");
                c.Fill(Stroke(5 * s, new(x, y), new(x, y - 50 * s), new(x - 16 * s, y - 72 * s)).Union(Stroke(4 * s, new(x, y - 36 * s), new(x + 20 * s, y - 58 * s), new(x + 28 * s, y - 56 * s))).Union(Capsule(x, y - 50 * s, x + 6 * s, y - 78 * s, 3 * s)), bark);
                // Graves stand beside near trees only.
                if (t.Trees == "deadgrave" && !back)
                {
                    var stone = Rgba.Hex("#8A94A8");
                    var grave = RoundRect(x + 40 * s, y - 14 * s, 22 * s, 30 * s, 10 * s);
                    // The stone grown by 2s is painted in ink first, and what the stone leaves
                    // uncovered becomes its outline.
                    c.Fill(grave.Expand(2 * s), Palette.Ink);
                    c.Fill(grave, stone);
                    c.Fill(RoundRect(x + 40 * s, y - 16 * s, 3 * s, 14 * s, 1 * s).Union(RoundRect(x + 40 * s, y - 19 * s, 10 * s, 3 * s, 1 * s)), stone.Darken(0.3f));
                }
                break;
            case "tower":
                var wall = Rgba.Hex(back ? "#9AA4C8" : "#7C88B0");
                c.Fill(Rect(x - 18 * s, y - 90 * s, 36 * s, 90 * s), wall);
                // Battlements 8s wide at steps of 14s run from -18s to 18s, flush with both wall
                // edges, and overlap the wall top by 2s.
                for (var i = 0; i < 3; i++) c.Fill(Rect(x - 18 * s + i * 14 * s, y - 100 * s, 8 * s, 12 * s), wall);
                c.Fill(Polygon(x - 24 * s, y - 98 * s, x + 24 * s, y - 98 * s, x, y - 140 * s), Rgba.Hex(back ? "#C46A7A" : "#B0506A"));
                c.Fill(RoundRect(x, y - 56 * s, 8 * s, 14 * s, 4 * s), Rgba.Hex("#3A3F6B"));
                break;
            case "palm":
                var palmTrunk = Rgba.Hex("#B08A5A");
                c.Fill(Curve(new(x, y), new(x + 10 * s, y - 50 * s), new(x - 6 * s, y - 96 * s), 5 * s), palmTrunk);
                var frond = Ellipse(0, 0, 34 * s, 8 * s);
                // The frond is built at the origin and pushed out by 28s, so that turning about
                // the origin swings it around its inner end; only then is it moved to the trunk's
                // top. Moving it first would swing it around the picture's corner. The angles run
                // from -160 to -20 in steps of 35.
                for (var i = 0; i < 5; i++)
                    c.Fill(frond.Translate(28 * s, 0).Rotate(-160 + i * 35, Vector2.Zero).Translate(x - 6 * s, y - 96 * s), Rgba.Hex("#4FA85A"));
                break;
            case "cloudtree":
                Cloud(c, x, y - 30 * s, 0.6f * s, Rgba.White.WithAlpha(back ? 0.7f : 0.95f));
                break;
            case "swamp":
                var wood = Rgba.Hex(back ? "#4A5A4A" : "#3A4A3A");
                c.Fill(Stroke(5 * s, new(x, y), new(x + 4 * s, y - 50 * s), new(x - 12 * s, y - 76 * s)).Union(Stroke(3.5f * s, new(x + 3 * s, y - 40 * s), new(x + 22 * s, y - 60 * s))), wood);
                c.Fill(Ellipse(x - 10 * s, y - 76 * s, 22 * s, 10 * s).Union(Ellipse(x + 22 * s, y - 62 * s, 16 * s, 8 * s)), Rgba.Hex(back ? "#6A8A5A" : "#587A48"), 0.9f);
                // Reed tops step by 6s and feet by 5s, so the clump fans out, and i % 2 makes
                // alternate reeds 8s taller.
                if (!back) for (var i = 0; i < 4; i++) c.Fill(Capsule(x + 36 * s + i * 5 * s, y + 4 * s, x + 34 * s + i * 6 * s, y - 24 * s - i % 2 * 8 * s, 1.6f * s), Rgba.Hex("#4A6A3A"));
                break;
            case "column":
                var pillar = Rgba.Hex(back ? "#B8C8C0" : "#A0B4AC");
                var broken = rng.Range(0, 3) == 0;
                // Flutes, capital and moss are placed from ch, so a broken column of 60s keeps its
                // proportions without separate code.
                var ch = (broken ? 60 : 100) * s;
                c.Fill(Rect(x - 12 * s, y - ch, 24 * s, ch), pillar);
                for (var i = 0; i < 3; i++) c.Fill(Rect(x - 7 * s + i * 6 * s, y - ch + 6 * s, 2.5f * s, ch - 12 * s), pillar.Darken(0.12f));
                c.Fill(RoundRect(x, y - ch - 4 * s, 34 * s, 9 * s, 2 * s), pillar.Lighten(0.1f));
                c.Fill(RoundRect(x, y - 3 * s, 34 * s, 8 * s, 2 * s), pillar.Darken(0.08f));
                c.Fill(Ellipse(x + 6 * s, y - ch * 0.6f, 9 * s, 4 * s), Rgba.Hex("#5E9A6A"), 0.8f);
                break;
            case "cliff":
                var rock = Rgba.Hex(back ? "#7A8498" : "#646E82");
                c.Fill(RoundPolygon(4 * s, x - 30 * s, y, x - 18 * s, y - 110 * s, x + 4 * s, y - 150 * s, x + 22 * s, y - 96 * s, x + 34 * s, y), rock);
                // The shaded side reuses the rock's summit and right-hand points, so the two must
                // be changed together.
                c.Fill(Polygon(x + 4 * s, y - 150 * s, x + 22 * s, y - 96 * s, x + 34 * s, y, x + 10 * s, y), rock.Darken(0.15f));
                break;
            case "citadel":
                var dark = Rgba.Hex(back ? "#4A4668" : "#3A3658");
                c.Fill(Rect(x - 20 * s, y - 120 * s, 40 * s, 120 * s), dark);
                c.Fill(Polygon(x - 26 * s, y - 118 * s, x + 26 * s, y - 118 * s, x, y - 176 * s), Rgba.Hex(back ? "#5A3A6A" : "#4A2A5A"));
                for (var i = 0; i < 2; i++) c.Fill(RoundRect(x - 8 * s + i * 16 * s, y - 80 * s, 6 * s, 12 * s, 3 * s), Rgba.Hex("#FFD45C"));
                break;
            case "spire":
                var basalt = Rgba.Hex(back ? "#5A3A3A" : "#4A2A2A");
                c.Fill(Polygon(x - 22 * s, y, x - 6 * s, y - 130 * s, x + 4 * s, y - 120 * s, x + 20 * s, y), basalt);
                c.Fill(Stroke(2 * s, new(x - 4 * s, y - 100 * s), new(x + 2 * s, y - 70 * s), new(x - 2 * s, y - 40 * s)), Rgba.Hex("#FF8A3D"), 0.9f);
                break;
            case "arena":
                var wallC = Rgba.Hex(back ? "#D8B890" : "#C8A47A");
                c.Fill(Rect(x - 44 * s, y - 90 * s, 88 * s, 90 * s), wallC);
                for (var i = 0; i < 3; i++) c.Fill(RoundRect(x - 28 * s + i * 28 * s, y - 36 * s, 16 * s, 44 * s, 8 * s), wallC.Darken(0.35f));
                for (var i = 0; i < 3; i++) c.Fill(RoundRect(x - 28 * s + i * 28 * s, y - 72 * s, 14 * s, 18 * s, 7 * s), wallC.Darken(0.3f));
                c.Fill(Capsule(x, y - 94 * s, x, y - 130 * s, 1.5f * s).Union(Polygon(x, y - 130 * s, x + 22 * s, y - 124 * s, x, y - 116 * s)), Palette.Red);
                break;
            case "banner":
                // The far line shows pennants in one of two random colours, the near line round
                // targets on posts. The near branch takes no random value.
                if (back)
                {
                    c.Fill(RoundRect(x, y - 30 * s, 10 * s, 60 * s, 3 * s), Palette.Wood.Darken(0.2f));
                    c.Fill(Polygon(x + 5 * s, y - 58 * s, x + 34 * s, y - 52 * s, x + 5 * s, y - 40 * s), Rgba.Hex(rng.Range(0, 2) == 0 ? "#3F7FE0" : "#E0525B"));
                }
                else
                {
                    c.Fill(RoundRect(x, y - 28 * s, 8 * s, 56 * s, 3 * s), Palette.Wood);
                    c.Fill(Circle(x, y - 60 * s, 20 * s), Rgba.Hex("#F4F1EA"));
                    c.Fill(Circle(x, y - 60 * s, 13 * s), Palette.Red);
                    c.Fill(Circle(x, y - 60 * s, 6 * s), Rgba.Hex("#F4F1EA"));
                }
                break;
            case "embercrystal":
                var ec = Rgba.Hex("#FF8A3D");
                // The outline matches the crystal case, but with fixed colours, so no random value
                // is used.
                var flame = Polygon(x - 10 * s, y, x, y - 60 * s, x + 12 * s, y).Union(Polygon(x + 4 * s, y, x + 22 * s, y - 36 * s, x + 24 * s, y));
                Style.Glow(c, x, y - 30 * s, 60 * s, ec, 0.35f);
                c.Fill(flame, ec);
                c.Fill(flame.Intersect(Rect(x - 20 * s, y - 70 * s, 20 * s, 70 * s)), Rgba.Hex("#FFD45C"), 0.7f);
                break;
        }
    }

    /// <summary>
    /// Each of the 26 details takes three random values before the switch and none inside it, so
    /// the theme does not shift the sequence here.
    /// </summary>
    private static void GroundDetails(Canvas c, Theme t, Prng rng, float w, float h, float k, float groundAt)
    {
        var top = Rgba.Hex(t.GroundTop);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Range(0, w);
            var y = rng.Range(h * (groundAt + 0.05f), h * 0.98f);
            // Details grow towards the viewer: the last factor is 0.65 at the far edge and 0.98 at
            // 0.98 of the height with the default ground.
            var s = rng.Range(0.7f, 1.3f) * k * (0.6f + (y / h - groundAt));
            switch (t.Name)
            {
                case "meadow":
                case "forest":
                    c.Fill(Polygon(x - 8 * s, y, x - 4 * s, y - 16 * s, x, y - 4 * s, x + 4 * s, y - 18 * s, x + 8 * s, y), top.Darken(0.2f));
                    // Nine of the 26 tufts get a flower; i is 0, 3, 6 and so on, so the parity
                    // test alternates yellow and pink.
                    if (i % 3 == 0) c.Fill(Circle(x + 12 * s, y - 6 * s, 4 * s), Rgba.Hex(i % 2 == 0 ? "#FFE36E" : "#FF8FB0"));
                    break;
                case "desert":
                case "beach":
                    // Cutting away the same ellipse 3s lower leaves a thin arc, like a ripple in
                    // sand.
                    c.Fill(Ellipse(x, y, 22 * s, 4 * s).Subtract(Ellipse(x, y + 3 * s, 22 * s, 4 * s)), top.Darken(0.12f));
                    // One ripple in four carries a starfish, seven in all.
                    if (t.Name == "beach" && i % 4 == 0) c.Fill(Star(x, y, 5, 7 * s, 3 * s, 1 * s), Rgba.Hex("#FF8A6A"));
                    break;
                case "snow":
                    c.Fill(Ellipse(x, y, 26 * s, 8 * s), Rgba.White, 0.8f);
                    break;
                case "volcano":
                    c.Fill(Stroke(2.5f * s, new(x - 20 * s, y), new(x - 6 * s, y - 3 * s), new(x + 4 * s, y + 2 * s), new(x + 20 * s, y - 1 * s)), Rgba.Hex("#FF8A3D"));
                    break;
                default:
                    c.Fill(Ellipse(x, y, 14 * s, 7 * s), top.Darken(0.2f));
                    c.Fill(Ellipse(x - 3 * s, y - 2 * s, 9 * s, 4 * s), top.Lighten(0.1f));
                    break;
            }
        }
    }

    private static void Foreground(Canvas c, Theme t, Prng rng, float w, float h, float k)
    {
        // Corners are darker than the ground, framing the scene.
        var dark = Rgba.Hex(t.GroundBottom).Darken(0.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? 0 : w;
            // Multiplying by side mirrors the bush: the -40k offset becomes 40k inwards from
            // either edge, while the 10k circle is centred just outside it.
            var bush = Circle(x + side * -40 * k, h - 20 * k, 90 * k).Union(Circle(x + side * -130 * k, h + 10 * k, 70 * k)).Union(Circle(x + side * 10 * k, h - 80 * k, 60 * k));
            c.Fill(bush, dark);
            // The bush minus its copy 10k lower leaves a light upper rim.
            c.Fill(bush.Subtract(bush.Translate(0, 10 * k)), dark.Lighten(0.15f), 0.7f);
        }
    }
}

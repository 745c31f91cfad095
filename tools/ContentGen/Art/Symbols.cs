/*
 * Turns a symbol name into a silhouette by combining simple shapes with union, subtraction,
 * intersection and transforms. ByName is the lookup that skill tiles go through, while some
 * callers take a builder such as Lock or Book directly. Y grows downwards, so ArrowUp has its tip
 * at y 8. The builders keep no state between calls, but the order of steps inside them matters,
 * because a hole cut before a union can be filled again by it. Colour, outline and final size are
 * left to the caller.
 */
using System.Numerics;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// Silhouettes for icons, each drawn in a 100 × 100 box around (50, 50) and about 70 units across,
/// so a painter can place, tint and outline them alike.
/// </summary>
public static class Symbols
{
    /// <summary>
    /// Centre of the drawing box, used as the pivot when a whole symbol is turned, scaled or
    /// repeated, which keeps it in the middle of the box.
    /// </summary>
    private static readonly Vector2 C = new(50, 50);

    /// <summary>
    /// Names match exactly, and an unknown one gives the same shape as "star" instead of failing.
    /// "down" is ArrowUp flipped about the centre, so the tip at y 8 lands at 92.
    /// </summary>
    public static Shape ByName(string name) => name switch
    {
        "sword" => Sword(),
        "swords" => Swords(),
        "shield" => Shield(),
        "heart" => Heart(50, 53, 70),
        "cross" => Cross(),
        "flame" => Flame(),
        "drop" => Drop(50, 52, 72),
        "leaf" => Leaf(),
        "bolt" => Bolt(),
        "skull" => Skull(),
        "star" => Star(50, 52, 5, 38, 17, 3),
        "sun" => Sun(),
        "moon" => Moon(),
        "up" => ArrowUp(),
        "down" => ArrowUp().Transform(Matrix3x2.CreateScale(1, -1, C)),
        "boot" => Boot(),
        "fist" => Fist(),
        "eye" => Eye(),
        "hourglass" => Hourglass(),
        "swirl" => Swirl(),
        "crystal" => Crystal(),
        "potion" => PotionShape(),
        "clover" => Clover(),
        "wing" => Wing(),
        "crown" => Crown(),
        "lock" => Lock(),
        "bow" => Bow(),
        "staff" => Staff(),
        "dagger" => Dagger(),
        "hat" => Hat(),
        "book" => Book(),
        "ring" => RingShape(),
        "bubble" => Ring(50, 50, 32, 9).Union(Circle(38, 38, 6)),
        "chain" => Chain(),
        "stars" => Dizzy(),
        "ghost" => Ghost(),
        "mask" => Mask(),
        "frog" => Frog(),
        "fang" => Fang(),
        "target" => Ring(50, 50, 30, 8).Union(Circle(50, 50, 10)).Union(Capsule(50, 8, 50, 26, 4)).Union(Capsule(50, 74, 50, 92, 4)).Union(Capsule(8, 50, 26, 50, 4)).Union(Capsule(74, 50, 92, 50, 4)),
        "paw" => Paw(),
        "flask" => Flask(),
        "hammer" => Hammer(),
        "snow" => Snow(),
        "wave" => Wave(),
        "plus" => RoundRect(50, 50, 22, 70, 6).Union(RoundRect(50, 50, 70, 22, 6)),
        "spiral" => Swirl(),
        "tornado" => Tornado(),
        "rock" => RoundPolygon(6, 18, 74, 26, 40, 48, 24, 72, 32, 84, 62, 70, 80),
        "bomb" => Circle(46, 56, 30).Union(RoundRect(62, 26, 16, 14, 3).Rotate(40, new(62, 26))).Union(Curve(new(66, 20), new(74, 8), new(86, 14), 3)),
        _ => Star(50, 52, 5, 38, 17, 3),
    };

    /// <summary>
    /// The parts are laid out upright along x 50 and tilted together at the end. They overlap on
    /// purpose: the guard spans y 63.5 to 72.5 and covers the blade's end at 66, so no gap opens.
    /// </summary>
    public static Shape Sword()
    {
        var blade = Polygon(46, 66, 46, 22, 50, 10, 54, 22, 54, 66);
        var guard = RoundRect(50, 68, 40, 9, 4);
        var grip = RoundRect(50, 80, 9, 18, 3);
        var pommel = Circle(50, 92, 6);
        return blade.Union(guard).Union(grip).Union(pommel).Rotate(45, C);
    }

    /// <summary>
    /// The mirror about x 50 tilts the second sword the other way, which makes the two cross.
    /// </summary>
    public static Shape Swords() => Sword().Scale(0.9f, C).Union(Sword().Scale(0.9f, C).MirrorX(50));

    public static Shape Shield()
        => RoundPolygon(5, 50, 10, 84, 20, 80, 56, 50, 90, 20, 56, 16, 20).Union(Circle(50, 54, 2));

    /// <summary>
    /// The bar sits at y 40, above the middle, which sets this apart from the centred "plus".
    /// </summary>
    public static Shape Cross() => RoundRect(50, 50, 24, 76, 6).Union(RoundRect(50, 40, 64, 22, 6));

    public static Shape Flame()
    {
        var body = Circle(50, 64, 26);
        var tip = Polygon(50, 6, 76, 58, 24, 58);
        var side = Polygon(26, 30, 40, 58, 22, 62);
        // The smooth unions melt the tips into the round body where a plain union would leave
        // sharp creases. The drop is cut last so that it goes through all the joined parts.
        return body.SmoothUnion(tip, 8).SmoothUnion(side, 6).Subtract(Drop(50, 68, 30).Scale(1, new Vector2(50, 68)));
    }

    public static Shape Leaf()
    {
        // The same tilted ellipse is clipped by two circles and the halves are joined, so what
        // remains is the ellipse wherever at least one circle covers it.
        var blade = Ellipse(50, 48, 22, 38).Rotate(35, C).Intersect(Circle(30, 36, 44)).Union(Ellipse(50, 48, 22, 38).Rotate(35, C).Intersect(Circle(70, 62, 44)));
        var stem = Capsule(34, 76, 22, 90, 4);
        // The vein is cut after the stem is joined, as a thin slanting slot through the blade.
        return blade.Union(stem).Subtract(Capsule(36, 72, 64, 26, 2));
    }

    /// <summary>
    /// Expand pushes the outline out by 1.5 units, which thickens the narrow points of the zigzag.
    /// </summary>
    public static Shape Bolt() => Polygon(58, 6, 24, 54, 46, 54, 38, 94, 76, 40, 54, 40, 66, 6).Expand(1.5f);

    public static Shape Skull()
    {
        var head = Circle(50, 44, 32).Union(RoundRect(50, 72, 36, 22, 6));
        var eyes = Circle(38, 46, 9).Union(Circle(62, 46, 9));
        var nose = Polygon(50, 56, 55, 65, 45, 65);
        // The teeth are two gaps. They run from y 78 to 88, past the jaw's lower edge at 83, so
        // the notches are open at the bottom.
        var teeth = Rect(44, 78, 3, 10).Union(Rect(53, 78, 3, 10));
        return head.Subtract(eyes).Subtract(nose).Subtract(teeth);
    }

    /// <summary>
    /// One ray above the disc is repeated eight times, 45 degrees apart. The ray ends at y 22 and
    /// the disc starts at 28, which leaves a ring of six units between them.
    /// </summary>
    public static Shape Sun()
    {
        var ray = Polygon(50, 4, 57, 22, 43, 22);
        return Circle(50, 50, 22).Union(ray.Radial(8, C));
    }

    /// <summary>
    /// The crescent is what is left after a smaller circle, shifted up and to the right, bites into
    /// the disc.
    /// </summary>
    public static Shape Moon() => Circle(50, 50, 36).Subtract(Circle(66, 38, 30));

    public static Shape ArrowUp() => Polygon(50, 8, 88, 48, 64, 48, 64, 92, 36, 92, 36, 48, 12, 48).Expand(2);

    public static Shape Boot()
    {
        var leg = RoundRect(44, 36, 30, 50, 5);
        var foot = RoundRect(56, 72, 54, 24, 10);
        // The wing stops at x 26 and the leg begins at 29, so a narrow gap keeps the two readable
        // in one colour.
        var wing = Polygon(26, 30, 6, 20, 10, 34, 4, 44, 26, 44);
        return leg.Union(foot).Union(wing);
    }

    public static Shape Fist()
    {
        var palm = RoundRect(50, 58, 56, 46, 12);
        var knuckles = Circle(30, 38, 10).Union(Circle(46, 34, 10)).Union(Circle(62, 34, 10)).Union(Circle(76, 40, 9));
        var thumb = RoundRect(34, 62, 34, 14, 7).Rotate(-20, new(34, 62));
        var wrist = RoundRect(52, 86, 40, 14, 4);
        // Just the outline of the thumb is cut away. The thumb itself stays filled, so it shows as
        // a line drawn on the palm.
        return palm.Union(knuckles).Union(wrist).Subtract(thumb.Outline(3));
    }

    public static Shape Eye()
    {
        // Two circles of radius 50, centred 30 above and 30 below the middle, overlap in a lens 40
        // units high. Its half width is the root of 2500 - 900, or 40, so it spans x 10 to 90.
        var lid = Circle(50, 80, 50).Intersect(Circle(50, 20, 50));
        // The iris is cut before the pupil is added. In the other order the cut would remove the
        // pupil too.
        return lid.Subtract(Circle(50, 50, 16)).Union(Circle(50, 50, 9));
    }

    public static Shape Hourglass()
    {
        var frame = RoundRect(50, 12, 60, 10, 4).Union(RoundRect(50, 88, 60, 10, 4));
        var glass = Polygon(26, 18, 74, 18, 54, 50, 74, 82, 26, 82, 46, 50).Expand(2);
        var sand = Polygon(36, 80, 64, 80, 50, 64);
        // Taking away the same shape shrunk by 5 leaves a wall five units thick. The sand is
        // joined afterwards, so that cut doesn't touch it.
        return frame.Union(glass.Subtract(glass.Shrink(5))).Union(sand).Union(Polygon(40, 26, 60, 26, 50, 40));
    }

    public static Shape Swirl()
    {
        var pts = new List<Vector2>();
        // Samples 41 points of a spiral that makes 1.6 turns while its radius grows from 6 to 38.
        // Halfway, at i = 20, the angle is 288 degrees and the radius 22.
        for (var i = 0; i <= 40; i++)
        {
            // The float divisor matters: whole-number division would give 0 for every point but
            // the last.
            var t = i / 40f;
            var a = t * MathF.PI * 3.2f;
            var r = 6 + t * 32;
            pts.Add(new Vector2(50 + MathF.Cos(a) * r, 50 + MathF.Sin(a) * r));
        }
        return Stroke(6, pts.ToArray());
    }

    public static Shape Tornado()
    {
        // Five flat bars, one below the other, shrink from 60 units long to 6 and make the funnel.
        var s = Capsule(20, 16, 80, 16, 6);
        s = s.Union(Capsule(28, 34, 74, 34, 6)).Union(Capsule(36, 52, 66, 52, 6)).Union(Capsule(42, 70, 60, 70, 5)).Union(Capsule(48, 86, 54, 86, 4));
        return s;
    }

    public static Shape Crystal() => Polygon(50, 6, 78, 34, 66, 90, 34, 90, 22, 34).Expand(1);

    public static Shape PotionShape()
    {
        var body = Circle(50, 62, 28);
        var neck = RoundRect(50, 28, 18, 24, 3);
        var cork = RoundRect(50, 14, 24, 10, 3);
        // The neck blends softly into the body, while the cork is joined with a hard edge so it
        // reads as a separate piece.
        return body.SmoothUnion(neck, 4).Union(cork);
    }

    public static Shape Flask()
    {
        var body = Polygon(40, 20, 60, 20, 60, 40, 84, 84, 16, 84, 40, 40).Expand(4);
        var rim = RoundRect(50, 16, 32, 8, 3);
        return body.Union(rim);
    }

    public static Shape Clover()
    {
        var leaf = Heart(50, 30, 34);
        // The pivot at (50, 48) lies below the heart's centre, so the four copies fan out around
        // it, 90 degrees apart.
        var leaves = leaf.Radial(4, new Vector2(50, 48));
        return leaves.Union(Capsule(50, 50, 64, 92, 4));
    }

    public static Shape Wing()
    {
        // Each feather turns about its own centre, and the tilt falls from 20 degrees to 10 to
        // none, which spreads them without moving them.
        var f1 = Ellipse(50, 30, 38, 12).Rotate(-20, new(50, 30));
        var f2 = Ellipse(46, 50, 34, 11).Rotate(-10, new(46, 50));
        var f3 = Ellipse(42, 68, 28, 10);
        return f1.Union(f2).Union(f3).Union(Circle(80, 28, 12));
    }

    /// <summary>
    /// The three balls sit on the crown's points, at x 10, 50 and 90.
    /// </summary>
    public static Shape Crown()
        => RoundPolygon(3, 14, 80, 10, 30, 32, 52, 50, 20, 68, 52, 90, 30, 86, 80).Union(Circle(10, 28, 6)).Union(Circle(50, 18, 6)).Union(Circle(90, 28, 6));

    public static Shape Lock()
    {
        var body = RoundRect(50, 64, 60, 46, 8);
        // The ring is cut off below y 42 to leave an arch. The two short legs continue its sides,
        // x 25 to 35 and 65 to 75, down to y 46, inside the body that starts at 41.
        var shackle = Ring(50, 38, 20, 10).Intersect(Rect(0, 0, 100, 42)).Union(Rect(25, 36, 10, 10)).Union(Rect(65, 36, 10, 10));
        return body.Union(shackle).Subtract(Circle(50, 60, 7).Union(Rect(47, 60, 6, 14)));
    }

    public static Shape Bow()
    {
        var limb = Arc(58, 50, 40, 9, 200, 340);
        var str = Capsule(38, 14, 38, 86, 1.8f);
        var arrow = Capsule(20, 50, 88, 50, 3).Union(Polygon(94, 50, 80, 41, 80, 59)).Union(Polygon(16, 42, 26, 50, 16, 58, 10, 50));
        // Bow, string and arrow are drawn with the arrow level and are turned as one, so they stay
        // aligned.
        return limb.Union(str).Union(arrow).Rotate(-45, C);
    }

    public static Shape Staff()
    {
        var rod = Capsule(28, 90, 62, 26, 5);
        // The arc runs from 200 to 500 degrees, a sweep of 300 that passes through 360, and leaves
        // an opening of 60 degrees around the orb.
        var head = Circle(68, 20, 14).Union(Arc(68, 20, 20, 5, 200, 500));
        return rod.Union(head);
    }

    public static Shape Dagger()
    {
        var blade = Polygon(45, 58, 45, 22, 50, 6, 55, 22, 55, 58);
        var guard = RoundRect(50, 60, 30, 8, 4);
        var grip = RoundRect(50, 72, 9, 16, 3);
        return blade.Union(guard).Union(grip).Union(Circle(50, 84, 5)).Rotate(-30, C);
    }

    public static Shape Hat()
    {
        // The cone leans about (50, 70), the middle of its base, so the tip moves while the base
        // stays hidden in the brim.
        var cone = Polygon(50, 4, 74, 70, 26, 70).Expand(2).Rotate(8, new(50, 70));
        var brim = Ellipse(50, 74, 44, 12);
        return cone.Union(brim);
    }

    public static Shape Book()
    {
        var cover = RoundRect(50, 50, 66, 76, 6);
        var pages = RoundRect(56, 52, 50, 66, 3);
        // The pages are marked by a cut outline, and the narrow strip at x 22 to 26 is the groove
        // of the spine.
        return cover.Subtract(pages.Outline(2.5f)).Subtract(Rect(22, 14, 4, 72));
    }

    /// <summary>
    /// The gem is the crystal at 0.4 of its size, moved up by 4. It reaches down to about y 46 and
    /// so overlaps the top of the band.
    /// </summary>
    public static Shape RingShape() => Ring(50, 58, 28, 10).Union(Crystal().Scale(0.4f, new Vector2(50, 22)).Translate(0, -4));

    public static Shape Chain()
    {
        // The link is built around (0, 0) so that rotating it there tilts it in place, and each
        // translation then sets the link's centre directly.
        var link = Ellipse(0, 0, 18, 11).Outline(7);
        return link.Rotate(-40, Vector2.Zero).Translate(32, 64).Union(link.Rotate(-40, Vector2.Zero).Translate(50, 48)).Union(link.Rotate(-40, Vector2.Zero).Translate(68, 32));
    }

    public static Shape Dizzy()
    {
        var s = Star(50, 20, 5, 14, 6, 1);
        return s.Union(Star(22, 66, 5, 14, 6, 1)).Union(Star(78, 66, 5, 14, 6, 1)).Union(Ellipse(50, 52, 40, 14).Outline(4));
    }

    public static Shape Ghost()
    {
        var body = Circle(50, 40, 30).Union(Rect(20, 40, 60, 36));
        // Three touching circles along the flat lower edge at y 76 give the body its scalloped
        // hem.
        var tail = Circle(30, 76, 10).Union(Circle(50, 76, 10)).Union(Circle(70, 76, 10));
        return body.Union(tail).Subtract(Circle(40, 40, 6)).Subtract(Circle(60, 40, 6)).Subtract(Ellipse(50, 58, 6, 8));
    }

    public static Shape Mask()
    {
        var face = Ellipse(50, 50, 38, 32);
        var eyes = Ellipse(34, 44, 10, 7).Rotate(15, new(34, 44)).Union(Ellipse(66, 44, 10, 7).Rotate(-15, new(66, 44)));
        var mouth = Curve(new(34, 64), new(50, 76), new(66, 64), 3.5f);
        return face.Subtract(eyes).Subtract(mouth);
    }

    public static Shape Frog()
    {
        var body = Ellipse(50, 60, 38, 26);
        var eyes = Circle(30, 36, 12).Union(Circle(70, 36, 12));
        var pupils = Circle(30, 36, 5).Union(Circle(70, 36, 5));
        // Pupils and mouth are cut after the eyes are joined to the body, so they pass through
        // whatever overlaps there.
        return body.Union(eyes).Subtract(pupils).Subtract(Curve(new(30, 64), new(50, 74), new(70, 64), 3));
    }

    public static Shape Fang()
    {
        // Keeps the lower part of a thick ring as the gum. The fangs start at y 44, within that
        // band, and so hang from it without a gap.
        var jaw = Circle(50, 20, 44).Intersect(Rect(0, 20, 100, 40)).Subtract(Circle(50, 20, 30));
        var fangs = Polygon(28, 44, 40, 44, 34, 86).Expand(2).Union(Polygon(60, 44, 72, 44, 66, 86).Expand(2));
        return jaw.Union(fangs).Union(Drop(66, 90, 12));
    }

    public static Shape Paw()
    {
        var pad = Ellipse(50, 64, 22, 18);
        var toes = Ellipse(24, 40, 9, 12).Rotate(-25, new(24, 40)).Union(Ellipse(40, 26, 9, 12)).Union(Ellipse(60, 26, 9, 12)).Union(Ellipse(76, 40, 9, 12).Rotate(25, new(76, 40)));
        return pad.Union(toes);
    }

    public static Shape Hammer()
    {
        var head = RoundRect(50, 28, 64, 28, 6);
        var handle = RoundRect(50, 64, 12, 56, 4);
        return head.Union(handle).Rotate(-35, C);
    }

    public static Shape Snow()
    {
        // One arm with two barbs points up from the centre, and six copies 60 degrees apart make
        // the flake.
        var arm = Capsule(50, 50, 50, 10, 4).Union(Capsule(50, 22, 40, 14, 3)).Union(Capsule(50, 22, 60, 14, 3));
        return arm.Radial(6, C).Union(Circle(50, 50, 8));
    }

    public static Shape Wave()
    {
        var s = Circle(38, 60, 30).Subtract(Circle(50, 52, 20)).Intersect(Rect(0, 0, 100, 90));
        // Both curls are circles with a smaller, shifted circle taken out, and the bar below them
        // stands for the water line.
        return s.Union(Circle(68, 36, 14).Subtract(Circle(62, 46, 10))).Union(Capsule(10, 86, 90, 86, 5));
    }
}

/*
 * Adds a figure's hair, beard, hats, helmets, hoods, horns and crown to its skeleton model, as
 * coloured shapes in slots on the head bone. Humanoid drives it in three steps: HairBack before
 * the body and head exist, HairFront at the end of the face, then Headgear, so later pieces lie
 * over earlier ones. Both hair steps ask Helmeted whether the headgear hides the hair, so a change
 * of headgear may need a change there too. Headgear lets Variant draw a person's non-zero Headwear
 * number first and uses its own switch when Variant declines. No state is kept; the added slots
 * are the result.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>Hair and headgear of a humanoid: the four headgears of each hero class, and the heads of the monster kinds.</summary>
public static class Headwear
{
    /// <summary>
    /// Centre and radius of the head circle in head bone space, where y grows upward, so the head
    /// spans y -2 to 50. Humanoid.Head holds the same centre as its own cx and cy, and the two must
    /// change together. Many shapes below use plain numbers in this space instead of offsets, so
    /// changing these constants moves only some of the pieces.
    /// </summary>
    private const float HeadX = 2, HeadY = 24, R = Humanoid.HeadR;

    /// <summary>Headgear that covers the hair.</summary>
    private static bool Helmeted(FigureSpec s) => s.Person && s.Dress switch
    {
        "KNIGHT" => s.Headwear != 1,
        "THIEF" => s.Headwear != 1,
        "ARCHER" => s.Headwear is 0 or 3,
        "PRIEST" => s.Headwear is 0 or 1 or 2,
        "darkknight" or "CULTIST" => true,
        _ => false,
    };

    /// <summary>
    /// Has to run before the head is added, because the shapes are full ones that rely on the head
    /// to hide their front part.
    /// </summary>
    public static void HairBack(SkelModel m, FigureSpec s, Look l)
    {
        if (!s.Person || Helmeted(s) || s.Hair == "none") return;
        // Shifted 4 back and 2 up and one unit larger than the head: its rear edge is at x -29
        // against the head's -24, and its top at 53 against 50, while the front edge at 25 stays
        // inside the head's 28. A style without a case below gets just this circle.
        m.AddSlot("hairBack", "head", Circle(HeadX - 4, HeadY + 2, R + 1, l.Hair));
        switch (s.Hair)
        {
            case "long":
                // Reaches from y 32 down to -12, which is 10 below the bottom of the head.
                m.AddSlot("hairLong", "head", Box(HeadX - 14, HeadY - 14, 24, 44, 11, l.Hair));
                break;
            case "ponytail":
                m.AddSlot("ponytail", "head", Poly(l.Hair, Edge, -18, 36, -40, 30, -44, 14, -30, 20, -22, 22));
                break;
            case "bun":
                m.AddSlot("bun", "head", Circle(HeadX - 18, HeadY + 26, 11, l.Hair));
                break;
        }
    }

    /// <summary>Points of an arc of the head outline, for caps and fringes (angles in degrees, 0 = forward).</summary>
    internal static List<float> Cap(float radius, float from, float to, int steps = 12, float cx = HeadX, float cy = HeadY)
    {
        // A flat list of x, y pairs with both ends included, so the default 12 steps give 13
        // points or 26 floats. The list is new for each call, and callers append the lower edge to
        // it before making a polygon.
        var pts = new List<float>();
        for (var i = 0; i <= steps; i++)
        {
            // The start may be the larger angle, and callers here go from the back (near 180) over
            // the top (90) to the front. From 165 to 20 in 12 steps, step 6 lands on 92.5 degrees.
            // Steps must be at least 1: with 0 the division is zero by zero and the only point is
            // NaN.
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            pts.Add(cx + MathF.Cos(a) * radius);
            pts.Add(cy + MathF.Sin(a) * radius);
        }
        return pts;
    }

    public static void HairFront(SkelModel m, FigureSpec s, Look l)
    {
        // Comes before the person and helmet tests, so monsters and helmeted figures can have a
        // beard too. The king's has a fixed pale colour in place of the look's hair colour.
        if (s.Beard) m.AddSlot("beard", "head", Poly(s.Kind == "king" ? Rgba.Hex("#E8E2D0") : l.Hair, Edge, 4, 8, 30, 8, 24, -10, 14, -16, 6, -8));
        if (!s.Person)
        {
            if (s.Kind == "orc") m.AddSlot("hairFront", "head", Poly(Rgba.Hex("#2E2A3A"), Edge, -6, 48, 2, 62, 10, 48));
            return;
        }
        // The same test as in HairBack, so the back and front of the hair appear or vanish
        // together.
        if (Helmeted(s) || s.Hair == "none") return;
        // A cap over the top of the head with a fringe of three locks at the front.
        var pts = Cap(R + 1.5f, 165, 20);
        // The arc ends at the front, near (27.8, 33.4), so these points must run from front to
        // back; in the opposite order the outline would cross itself. The alternating heights cut
        // the locks.
        pts.AddRange([HeadX + 22, HeadY + 10, HeadX + 17, HeadY + 19, HeadX + 12, HeadY + 11, HeadX + 6, HeadY + 20, HeadX, HeadY + 12, HeadX - 8, HeadY + 20, HeadX - 22, HeadY + 14]);
        m.AddSlot("hairFront", "head", Poly(l.Hair, Edge, pts.ToArray()));
        m.AddSlot("hairShine", "head", Spot(HeadX - 4, HeadY + 22, 9, l.Hair.Lighten(0.35f), 0.35f, 15));
    }

    public static void Headgear(SkelModel m, FigureSpec s, Look l)
    {
        // Persons, cultists, dark knights and kings are looked up by Dress, other monsters by
        // Kind. The comparison with or covers both kind names, and the conditional applies to the
        // whole condition before it.
        var key = s.Person || s.Outfit == "CULTIST" || s.Kind is "darkknight" or "king" ? s.Dress : s.Kind;
        // An empty key matches no case below, so a headgear drawn by Variant is not joined by the
        // first one, which would add slots such as helmet or hood a second time. The crown test
        // after the switch still runs.
        if (s.Person && s.Headwear > 0 && Variant(m, s, l, key)) key = "";
        switch (key)
        {
            case "KNIGHT":
            case "darkknight":
            {
                var metal = key == "darkknight" ? Rgba.Hex("#4A4E66") : l.Metal;
                // The common pattern for helmets and hoods: an arc a little wider than the head,
                // starting below its middle at the back (200 degrees) and ending above it at the
                // front (15), then points that lead back along the brow to the rear.
                var cap = Cap(R + 3, 200, 15);
                cap.AddRange([HeadX + 18, HeadY + 7, HeadX + 6, HeadY + 8, HeadX - 8, HeadY + 4, HeadX - 18, HeadY - 8]);
                m.AddSlot("helmet", "head", Poly(metal, Edge, cap.ToArray()));
                if (key == "darkknight")
                {
                    // Covers x 5 to 29 and y 18.5 to 25.5, across the eyes at x 10 and 22. It
                    // works because Headgear runs after the face is added.
                    m.AddSlot("visor", "head", Box(HeadX + 15, HeadY - 2, 24, 7, 3, Rgba.Hex("#FFE14D"), 0));
                    m.AddSlot("hornBack", "head", Poly(Rgba.Hex("#E8E2D0"), Edge, -16, 44, -34, 70, -6, 50));
                    m.AddSlot("hornFront", "head", Poly(Rgba.Hex("#E8E2D0"), Edge, 14, 48, 26, 78, 24, 46));
                }
                else
                {
                    m.AddSlot("helmetBand", "head", Box(HeadX + 4, HeadY + 9, 40, 5, 2.5f, l.Trim, 1.6f, 2));
                    m.AddSlot("plume", "head", Poly(l.Primary, Edge, 0, 52, -10, 62, -34, 58, -44, 40, -30, 46, -12, 48));
                }
                break;
            }
            case "ALCHEMIST":
                // Strap first, then rims, then lenses, since each layer partly covers the one
                // before. The rims sit at y 38 and 40, above the eyes, so the face stays visible.
                m.AddSlot("goggleStrap", "head", Box(HeadX, HeadY + 12, 56, 6, 3, l.Leather, 1.6f, 8));
                m.AddSlot("goggleBack", "head", Circle(8, HeadY + 14, 6.5f, l.Metal, 1, 2));
                m.AddSlot("goggleFront", "head", Circle(22, HeadY + 16, 6.5f, l.Metal, 1, 2));
                m.AddSlot("lensBack", "head", Spot(8, HeadY + 14, 4, l.Element.Lighten(0.2f)));
                m.AddSlot("lensFront", "head", Spot(22, HeadY + 16, 4, l.Element.Lighten(0.2f)));
                break;
            case "PRIEST":
            {
                var hood = Cap(R + 4, 200, 5);
                hood.AddRange([HeadX + 26, HeadY + 8, HeadX + 12, HeadY + 16, HeadX - 6, HeadY + 14, HeadX - 18, HeadY - 4, HeadX - 22, HeadY - 24, HeadX - 30, HeadY - 18]);
                m.AddSlot("hood", "head", Poly(l.Secondary, Edge, hood.ToArray()));
                // The first three points repeat the front edge of the hood and the rest return
                // slightly above it, so a change to that edge has to be made here as well.
                m.AddSlot("hoodTrim", "head", Poly(l.Primary, 1.6f, HeadX + 26, HeadY + 8, HeadX + 12, HeadY + 16, HeadX - 6, HeadY + 14, HeadX - 6, HeadY + 19, HeadX + 12, HeadY + 21, HeadX + 28, HeadY + 12));
                m.AddSlot("hoodCross", "head", Poly(l.Primary, 1.6f, HeadX + 2, HeadY + 34, HeadX + 6, HeadY + 34, HeadX + 6, HeadY + 28, HeadX + 11, HeadY + 28, HeadX + 11, HeadY + 24, HeadX + 6, HeadY + 24, HeadX + 6, HeadY + 19, HeadX + 2, HeadY + 19, HeadX + 2, HeadY + 24, HeadX - 3, HeadY + 24, HeadX - 3, HeadY + 28, HeadX + 2, HeadY + 28));
                break;
            }
            case "ARCHER":
            case "goblinarcher":
            {
                var colour = key == "goblinarcher" ? l.Leather : l.Primary;
                var hood = Cap(R + 3, 190, 10);
                hood.AddRange([HeadX + 24, HeadY + 12, HeadX + 8, HeadY + 18, HeadX - 14, HeadY + 10, HeadX - 22, HeadY - 10, HeadX - 36, HeadY + 6, HeadX - 40, HeadY + 30]);
                m.AddSlot("hood", "head", Poly(colour, Edge, hood.ToArray()));
                m.AddSlot("feather", "head", Poly(Palette.Red, 1.8f, -10, 50, -30, 66, -34, 62, -16, 46));
                break;
            }
            case "MAGE":
                m.AddSlot("hatBrim", "head", Circle(HeadX, HeadY + 20, 38, l.Primary, 0.26f, Edge, 6));
                m.AddSlot("hat", "head", Poly(l.Primary, Edge, -22, 46, 26, 50, 14, 76, -6, 96, -30, 100, -16, 84, -14, 66));
                // Shares the hat's two bottom corners, (-22, 46) and (26, 50), so the band stays
                // on the lower rim only while both lists agree.
                m.AddSlot("hatBand", "head", Poly(l.Secondary, 1.6f, -22, 46, 26, 50, 24, 56, -21, 53));
                m.AddSlot("hatStar", "head", Star(4, 62, 5, 6.5f, 2.8f, l.Element.Lighten(0.3f)));
                break;
            case "THIEF":
            case "CULTIST":
            {
                var hood = Cap(R + 3, 195, 5);
                hood.AddRange([HeadX + 28, HeadY + 6, HeadX + 10, HeadY + 12, HeadX - 8, HeadY + 8, HeadX - 20, HeadY - 14, HeadX - 30, HeadY - 8]);
                m.AddSlot("hood", "head", Poly(key == "CULTIST" ? l.Primary.Darken(0.3f) : l.Secondary, Edge, hood.ToArray()));
                // The cultist shares the hood outline but leaves the face open; the mask is for
                // the thief alone.
                if (key == "THIEF") m.AddSlot("mask", "head", Poly(l.Primary, Edge, HeadX - 4, HeadY - 2, HeadX + 28, HeadY - 4, HeadX + 26, HeadY - 16, HeadX + 14, HeadY - 24, HeadX - 2, HeadY - 20));
                break;
            }
            case "imp":
            case "giant":
            case "dragonkin":
            {
                var horn = key == "dragonkin" ? Rgba.Hex("#F4E6C8") : Rgba.Hex("#3A2F4A");
                m.AddSlot("hornBack", "head", Poly(horn, Edge, -14, 44, -26, 70, -4, 48));
                m.AddSlot("hornFront", "head", Poly(horn, Edge, 14, 48, 24, 74, 26, 44));
                break;
            }
            case "goblin":
                // A crowned goblin gets no cap, because the crown added after the switch takes its
                // place.
                if (!s.Crown) m.AddSlot("cap", "head", Poly(l.Leather, Edge, Cap(R + 2, 150, 30, 8).ToArray()));
                break;
            case "treant":
                m.AddSlot("leavesFront", "head", Circle(10, 50, 22, Rgba.Hex("#62B443"), 0.75f));
                m.AddSlot("leavesTop", "head", Circle(-8, 56, 18, Rgba.Hex("#56A84E"), 0.8f));
                break;
            case "yeti":
                // Taken from Humanoid.Skin and not from a fixed colour, so a SkinTone set in the
                // spec tints the fur as well.
                m.AddSlot("fur", "head", Poly(Humanoid.Skin(s, l).Lighten(0.1f), Edge, Cap(R + 3, 175, 5, 10).ToArray()));
                break;
        }
        // Outside the switch so that a crown can go on top of whatever was drawn. After a
        // successful Variant the key is empty, and then only the Crown flag counts.
        if (s.Crown || key == "king")
        {
            m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, -16, 44, -18, 62, -8, 54, 2, 66, 12, 54, 22, 62, 20, 44));
            m.AddSlot("crownGem", "head", Spot(2, 50, 3.4f, Palette.Red));
        }
    }

    // The other headgears of each class; false when the class keeps its first one.
    private static bool Variant(SkelModel m, FigureSpec s, Look l, string key)
    {
        // Grade 3 and above turns metal to gold, but only the knight's circlet and helmets below
        // use this value.
        var metal = s.Grade >= 3 ? Palette.Gold : l.Metal;
        // Reached only for persons with Headwear above 0. A pair without a case adds nothing and
        // returns false, so KNIGHT with 4 gets the plumed helmet from Headgear.
        switch (key, s.Headwear)
        {
            case ("KNIGHT", 1):
            case ("ARCHER", 2):
            case ("MAGE", 2):
                // Three classes share this open circlet, and Helmeted is false for all three
                // pairs, so the hair shows around it.
                m.AddSlot("circlet", "head", Box(HeadX + 2, HeadY + 14, 52, 5, 2.5f, key == "KNIGHT" ? metal : l.Secondary, 1.6f, 4));
                m.AddSlot("circletGem", "head", Circle(HeadX + 20, HeadY + 16, 3.6f, l.Element, 1, 1.4f));
                return true;
            case ("KNIGHT", 2):
            case ("KNIGHT", 3):
            {
                var cap = Cap(R + 3, 200, 15);
                cap.AddRange([HeadX + 18, HeadY + 7, HeadX + 6, HeadY + 8, HeadX - 8, HeadY + 4, HeadX - 18, HeadY - 8]);
                m.AddSlot("helmet", "head", Poly(metal, Edge, cap.ToArray()));
                m.AddSlot("helmetBand", "head", Box(HeadX + 4, HeadY + 9, 40, 5, 2.5f, s.Headwear == 3 ? Rgba.White : l.Trim, 1.6f, 2));
                // Both numbers share the helmet above; 2 adds horns, and 3 adds wings and has a
                // white band.
                if (s.Headwear == 2)
                {
                    m.AddSlot("hornBack", "head", Poly(Rgba.Hex("#F4F1EA"), Edge, -16, 40, -36, 52, -28, 62, -10, 50));
                    m.AddSlot("hornFront", "head", Poly(Rgba.Hex("#F4F1EA"), Edge, 18, 42, 34, 60, 38, 48, 26, 38));
                }
                else
                {
                    m.AddSlot("wingBack", "head", Poly(Rgba.White, Edge, -14, 40, -40, 62, -36, 50, -44, 46, -32, 40));
                    m.AddSlot("wingFront", "head", Poly(Rgba.White, Edge, 14, 46, 26, 74, 30, 62, 38, 62, 26, 44));
                }
                return true;
            }
            case ("THIEF", 1):
                // 10 steps give 11 arc points, and the 4 appended ones lead back under the brow
                // and out to a knot tail at x -38, behind the head.
                m.AddSlot("bandana", "head", Poly(l.Primary, Edge, Cap(R + 2.5f, 175, 15, 10).Concat(new float[] { HeadX + 22, HeadY + 10, HeadX - 24, HeadY + 8, HeadX - 40, HeadY + 2, HeadX - 36, HeadY + 14 }).ToArray()));
                return true;
            case ("THIEF", 2):
            case ("THIEF", 3):
            {
                var hood = Cap(R + 3, 195, 5);
                hood.AddRange([HeadX + 28, HeadY + 6, HeadX + 10, HeadY + 12, HeadX - 8, HeadY + 8, HeadX - 20, HeadY - 14, HeadX - 30, HeadY - 8]);
                // Same outline as the thief's first hood; the band across the eyes replaces the
                // mask, and 3 differs by its dark cloth and gold trim.
                m.AddSlot("hood", "head", Poly(s.Headwear == 3 ? Rgba.Hex("#2E2A3A") : l.Secondary, Edge, hood.ToArray()));
                m.AddSlot("eyeBand", "head", Box(HeadX + 14, HeadY + 2, 30, 8, 3, l.Primary, 1.6f, 0));
                if (s.Headwear == 3) m.AddSlot("hoodTrim", "head", Box(HeadX + 2, HeadY + 12, 46, 3, 1.5f, Palette.Gold, 0, 6));
                return true;
            }
            case ("ARCHER", 1):
                m.AddSlot("capBrim", "head", Box(HeadX + 8, HeadY + 18, 58, 6, 3, l.Primary.Darken(0.1f), Edge, -8));
                m.AddSlot("cap", "head", Poly(l.Primary, Edge, -20, 42, 26, 44, 12, 58, -14, 62, -30, 50));
                m.AddSlot("feather", "head", Poly(Palette.Red, 1.8f, -10, 52, -34, 70, -36, 64, -16, 48));
                return true;
            case ("ARCHER", 3):
            {
                var hood = Cap(R + 3, 190, 10);
                hood.AddRange([HeadX + 24, HeadY + 12, HeadX + 8, HeadY + 18, HeadX - 14, HeadY + 10, HeadX - 22, HeadY - 10, HeadX - 36, HeadY + 6, HeadX - 40, HeadY + 30]);
                m.AddSlot("hood", "head", Poly(l.Primary, Edge, hood.ToArray()));
                // Follows the hood's front edge through its first three points, then returns 4
                // higher, so it must move with the hood.
                m.AddSlot("hoodTrim", "head", Poly(Palette.Gold, 0, HeadX + 24, HeadY + 12, HeadX + 8, HeadY + 18, HeadX - 14, HeadY + 10, HeadX - 14, HeadY + 14, HeadX + 8, HeadY + 22, HeadX + 26, HeadY + 16));
                m.AddSlot("feather", "head", Poly(Rgba.White, 1.8f, -10, 50, -30, 66, -34, 62, -16, 46));
                return true;
            }
            case ("MAGE", 1):
            {
                var hood = Cap(R + 4, 200, 10);
                hood.AddRange([HeadX + 26, HeadY + 10, HeadX + 12, HeadY + 18, HeadX - 6, HeadY + 16, HeadX - 18, HeadY - 4, HeadX - 22, HeadY - 22, HeadX - 30, HeadY - 16]);
                m.AddSlot("hood", "head", Poly(l.Primary, Edge, hood.ToArray()));
                m.AddSlot("hoodStar", "head", Star(HeadX + 6, HeadY + 24, 5, 5, 2.2f, l.Element.Lighten(0.3f)));
                return true;
            }
            case ("MAGE", 3):
                m.AddSlot("hatBrim", "head", Circle(HeadX, HeadY + 20, 40, l.Primary.Darken(0.1f), 0.26f, Edge, 6));
                m.AddSlot("hat", "head", Poly(l.Primary.Darken(0.1f), Edge, -22, 46, 26, 50, 20, 84, 8, 110, -4, 118, -2, 96, -14, 72));
                m.AddSlot("hatBand", "head", Poly(Palette.Gold, 1.6f, -22, 46, 26, 50, 24, 56, -21, 53));
                m.AddSlot("hatStar", "head", Star(8, 70, 5, 7, 3, Palette.Gold));
                m.AddSlot("hatMoon", "head", Circle(-2, 86, 4, Rgba.Hex("#FFF3C4"), 1, 1.2f));
                return true;
            case ("PRIEST", 1):
                m.AddSlot("mitre", "head", Poly(l.Secondary, Edge, -18, 40, 22, 42, 16, 74, 2, 86, -12, 72));
                m.AddSlot("mitreBand", "head", Poly(l.Primary, 1.6f, -18, 40, 22, 42, 21, 48, -17, 46));
                m.AddSlot("mitreCross", "head", Poly(l.Primary, 1.2f, 0, 70, 4, 70, 4, 64, 9, 64, 9, 60, 4, 60, 4, 54, 0, 54, 0, 60, -5, 60, -5, 64, 0, 64));
                return true;
            case ("PRIEST", 2):
                m.AddSlot("headband", "head", Box(HeadX + 2, HeadY + 14, 54, 5, 2.5f, l.Primary, 1.6f, 4));
                m.AddSlot("bandTail", "head", Poly(l.Primary, 1.6f, -22, 18, -36, 8, -34, 2, -20, 12));
                return true;
            case ("PRIEST", 3):
                // Centred at y 64, 14 above the top of the head. Helmeted leaves out this priest
                // number, so the hair is drawn with it.
                m.AddSlot("halo", "head", Circle(HeadX, HeadY + 40, 20, Palette.Gold.WithAlpha(0), 0.3f, 3.5f));
                m.AddSlot("circlet", "head", Box(HeadX + 2, HeadY + 14, 52, 5, 2.5f, Palette.Gold, 1.6f, 4));
                return true;
            // The discard takes any number that gets here, so an alchemist never falls back to the
            // first headgear: 1 is the tall hat, 2 the bandana, and anything else the hood.
            case ("ALCHEMIST", _):
                m.AddSlot("goggleStrap", "head", Box(HeadX, HeadY + 12, 56, 6, 3, l.Leather, 1.6f, 8));
                if (s.Headwear == 1)
                {
                    m.AddSlot("hatBrim", "head", Circle(HeadX, HeadY + 26, 32, Rgba.Hex("#3A3F52"), 0.22f, Edge, 4));
                    m.AddSlot("hat", "head", Box(HeadX - 1, HeadY + 40, 36, 28, 5, Rgba.Hex("#3A3F52"), Edge, 4));
                    m.AddSlot("hatBand", "head", Box(HeadX - 1, HeadY + 30, 37, 6, 2, l.Secondary, 1.4f, 4));
                }
                else if (s.Headwear == 2)
                {
                    m.AddSlot("bandana", "head", Poly(l.Secondary, Edge, Cap(R + 2.5f, 175, 15, 10).Concat(new float[] { HeadX + 22, HeadY + 10, HeadX - 24, HeadY + 8, HeadX - 40, HeadY + 2, HeadX - 36, HeadY + 14 }).ToArray()));
                }
                else
                {
                    var hood = Cap(R + 4, 200, 10);
                    hood.AddRange([HeadX + 26, HeadY + 10, HeadX + 12, HeadY + 18, HeadX - 6, HeadY + 16, HeadX - 18, HeadY - 4, HeadX - 22, HeadY - 22, HeadX - 30, HeadY - 16]);
                    m.AddSlot("hood", "head", Poly(l.Primary.Darken(0.15f), Edge, hood.ToArray()));
                }
                // Added after the hat, bandana or hood so the goggles rest on top of it, while the
                // strap added earlier runs underneath.
                m.AddSlot("goggleBack", "head", Circle(8, HeadY + 14, 6.5f, l.Metal, 1, 2));
                m.AddSlot("goggleFront", "head", Circle(22, HeadY + 16, 6.5f, l.Metal, 1, 2));
                m.AddSlot("lensBack", "head", Spot(8, HeadY + 14, 4, l.Element.Lighten(0.2f)));
                m.AddSlot("lensFront", "head", Spot(22, HeadY + 16, 4, l.Element.Lighten(0.2f)));
                return true;
        }
        return false;
    }
}

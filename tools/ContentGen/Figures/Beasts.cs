/*
 * Builds the bones and coloured shapes of several creature bodies on a skeleton that already has a
 * "body" bone. A method adds the bones its creature needs, hangs slots on them from the far side
 * to the near side, and returns a fixed number for that body. Bone and slot names are a contract
 * with CreatureAnimations, which tests for names such as "wingBack", "neck" or "legFront" and
 * leaves out the motion when they are missing, so a renamed part stops moving without an error.
 * Parents are added before their children.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>More creature bodies: four-legged beasts (wolf, scorpion, hydra), birds, crystals, toads, a clover, a mirror and a totem.</summary>
public static class Beasts
{
    /// <summary>
    /// Makes three builds from one frame. Scorpion and hydra change bones and parts, while wolf
    /// changes just the head outline and the eyes; any other kind gets the plain four-legged body
    /// with a rounded head. CreatureAnimations turns "jaw" whenever "neck" exists, and "legBack"
    /// whenever "legFront" does, so these bones have to stay in pairs.
    /// </summary>
    public static float Beast(SkelModel m, Rgba c, Look l, FigureSpec spec)
    {
        var kind = spec.Kind;
        var scorpion = kind == "scorpion";
        var hydra = kind == "hydra";
        m.AddBone("tail", "body", scorpion ? -22 : -26, scorpion ? 22 : 28);
        m.AddBone("legBack", "body", -18, 14);
        m.AddBone("legFront", "body", 16, 14);
        m.AddBone("neck", "body", 22, 30, hydra ? 50 : 20);
        // The head's turn cancels the neck's (50 and -50, or 20 and -20), so the head sits level
        // however steep the neck is. The hydra's extra necks do the same with 75 and 25.
        m.AddBone("head", "neck", hydra ? 26 : 14, 0, hydra ? -50 : -20);
        m.AddBone("jaw", "head", 8, -6);
        if (hydra)
        {
            m.AddBone("neck2", "body", 14, 34, 75);
            m.AddBone("head2", "neck2", 24, 0, -75);
            m.AddBone("neck3", "body", 26, 26, 25);
            m.AddBone("head3", "neck3", 24, 0, -25);
        }
        var belly = scorpion ? c.Lighten(0.2f) : Rgba.Hex("#F4E6C8");
        if (scorpion)
        {
            // Tail and stinger share the tail bone, so the sting swings with the tail in the idle
            // motion.
            m.AddSlot("tail", "tail", Poly(c.Darken(0.1f), Edge, -6, 0, -12, 22, -8, 42, 4, 56, 22, 60, 34, 54, 26, 46, 14, 48, 4, 40, 2, 22, 6, 2));
            m.AddSlot("stinger", "tail", Poly(Rgba.Hex("#3A2F4A"), 1.8f, 30, 56, 42, 44, 28, 46));
            m.AddSlot("legsBack", "body", Poly(c.Darken(0.25f), Edge, -20, 16, -32, 2, -28, 0, -16, 12, -8, 14, -14, 0, -10, -2, -4, 12));
        }
        else if (hydra)
        {
            m.AddSlot("tail", "tail", Poly(c.Darken(0.1f), Edge, 6, 8, -20, 6, -44, 16, -56, 10, -46, 2, -22, -6, 6, -8));
        }
        else
        {
            m.AddSlot("tail", "tail", Poly(c.Darken(0.08f), Edge, 4, 6, -14, 18, -30, 24, -22, 10, -34, 8, -16, -2, 4, -6));
        }
        // The far legs hang on the same bones as the near ones, shifted by 6 and darkened, so two
        // bones swing four legs as a front pair and a back pair.
        m.AddSlot("legBack2", "legBack", Box(6, -7, 10, 16, 4, c.Darken(0.2f)));
        m.AddSlot("legFront2", "legFront", Box(-6, -7, 10, 16, 4, c.Darken(0.2f)));
        m.AddSlot("body", "body", Circle(0, scorpion ? 20 : 26, scorpion ? 28 : 30, c, scorpion ? 0.45f : 0.62f));
        m.AddSlot("belly", "body", Circle(6, 18, 18, belly, 0.45f, 0));
        m.AddSlot("legBack", "legBack", Box(0, -7, 11, 17, 4.5f, c.Darken(0.05f)));
        m.AddSlot("legFront", "legFront", Box(0, -7, 11, 17, 4.5f, c.Darken(0.05f)));
        if (hydra)
        {
            // A neck slot takes its bone's name, while the head slots add a suffix: "head2"
            // carries "head2Shape" and "head2Eye". CreatureAnimations does not key these eye
            // names, so the extra heads do not blink.
            foreach (var (neck, head) in new[] { ("neck2", "head2"), ("neck3", "head3") })
            {
                m.AddSlot(neck, neck, Box(12, 0, 28, 12, 6, c.Darken(0.06f)));
                m.AddSlot(head + "Shape", head, Box(6, 2, 24, 16, 8, c.Darken(0.06f)));
                m.AddSlot(head + "Eye", head, Spot(10, 6, 2.4f, Palette.Gold));
            }
        }
        m.AddSlot("neck", "neck", Box(scorpion ? 6 : 10, 0, scorpion ? 14 : 24, 16, 8, c));
        if (scorpion)
        {
            // The claws hang on the head bone, a child of the neck, so the neck's swing in an
            // attack carries them forward.
            m.AddSlot("clawBack", "head", Poly(c.Darken(0.15f), Edge, 4, -4, 22, -12, 34, -8, 26, -4, 34, 0, 20, 2));
            m.AddSlot("clawFront", "head", Poly(c, Edge, 6, 4, 26, 2, 40, 8, 30, 10, 38, 16, 22, 14));
        }
        m.AddSlot("jaw", "jaw", Box(8, 0, 20, 8, 4, c.Darken(0.1f)));
        m.AddSlot("headShape", "head", kind == "wolf" ? Poly(c, Edge, -8, -4, -10, 12, -4, 20, 2, 14, 10, 14, 16, 20, 18, 8, 30, 4, 30, -4, 10, -8) : Box(6, 2, 26, 18, 9, c));
        // The wolf's gold eyes go without a gleam; CreatureAnimations checks for the gleam slots
        // before keying them, so leaving them out is allowed.
        Creatures.Eyes(m, "head", 6, 13, 7, 2.8f, kind == "wolf" ? Palette.Gold : Palette.Ink, gleam: kind != "wolf");
        m.AddSlot("nose", "head", Spot(29, 2, 2.4f, Palette.Ink));
        if (spec.Crown) m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, -4, 14, -6, 28, 1, 22, 6, 30, 11, 22, 16, 28, 14, 14));
        return 54;
    }

    /// <summary>
    /// Builds a bird, or a harpy when the kind says so: the harpy has hair and a face in place of
    /// beak and crest. The crest is yellow for the ELECTRICITY element and otherwise matches the
    /// feathers.
    /// </summary>
    public static float Bird(SkelModel m, Rgba c, FigureSpec spec)
    {
        var harpy = spec.Kind == "harpy";
        // The wing bones sit at the shoulders and the wing outlines begin at 0, 0, so a flap
        // pivots there. Flap tests for "wingBack" alone and then turns both, so neither can be
        // dropped singly.
        m.AddBone("wingBack", "body", -6, 8, 25);
        m.AddBone("wingFront", "body", 2, 8, -5);
        m.AddBone("head", "body", 10, 18);
        var feather = c.Darken(0.1f);
        m.AddSlot("wingBack", "wingBack", Poly(feather.Darken(0.15f), Edge, 0, 0, -16, 18, -44, 22, -36, 10, -48, 6, -36, -2, -40, -10, -14, -8));
        m.AddSlot("tailFeathers", "body", Poly(feather, Edge, -14, -2, -34, -10, -38, 0, -30, 6, -14, 6));
        m.AddSlot("talonBack", "body", Poly(Rgba.Hex("#F2B93B"), 1.6f, -4, -14, -2, -26, 2, -26, 2, -14));
        m.AddSlot("talonFront", "body", Poly(Rgba.Hex("#F2B93B"), 1.6f, 6, -14, 8, -26, 12, -26, 10, -14));
        m.AddSlot("body", "body", Circle(0, 0, 18, c, 0.9f));
        m.AddSlot("belly", "body", Circle(5, -4, 11, c.Lighten(0.3f), 0.8f, 0));
        if (harpy)
        {
            m.AddSlot("hairBack", "head", Circle(-2, 4, 15, Rgba.Hex("#6B4A2E")));
            m.AddSlot("headShape", "head", Circle(2, 4, 13, Rgba.Hex("#F7D2B0")));
            Creatures.Eyes(m, "head", 4, 11, 4, 2.6f, Palette.Ink);
        }
        else
        {
            m.AddSlot("headShape", "head", Circle(2, 4, 12, c));
            m.AddSlot("beak", "head", Poly(Rgba.Hex("#F2B93B"), 1.8f, 10, 6, 24, 2, 10, -2));
            Creatures.Eyes(m, "head", 2, 9, 6, 2.4f, Palette.Ink);
            m.AddSlot("crest", "head", Poly(spec.Element == "ELECTRICITY" ? Rgba.Hex("#FFE36E") : feather, Edge, -4, 14, -14, 26, -2, 20, 2, 28, 6, 16));
        }
        m.AddSlot("wingFront", "wingFront", Poly(feather, Edge, 0, 0, 16, 20, 44, 26, 36, 12, 48, 8, 36, 0, 40, -8, 14, -8));
        if (spec.Crown) m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, -6, 14, -8, 26, -1, 20, 4, 28, 9, 20, 14, 26, 12, 14));
        return 30;
    }

    /// <summary>
    /// Adds no bones, so the shards move as one piece with the body.
    /// </summary>
    public static float Crystal(SkelModel m, Rgba c, FigureSpec spec)
    {
        m.AddSlot("glow", "body", Spot(0, 10, 30, c.WithAlpha(0.3f)));
        m.AddSlot("shardBack", "body", Poly(c.Darken(0.2f), Edge, -20, -4, -14, 24, -6, -10));
        m.AddSlot("body", "body", Poly(c, Edge, 0, 44, 16, 14, 10, -16, -10, -16, -16, 14));
        m.AddSlot("facet", "body", Poly(c.Lighten(0.4f), 0, 0, 40, 8, 14, 0, -12, -6, 14));
        m.AddSlot("shardFront", "body", Poly(c.Lighten(0.1f), Edge, 14, -6, 26, 16, 20, -12));
        Creatures.Eyes(m, "body", -2, 6, 10, 2.6f, Palette.Ink);
        return 44;
    }

    /// <summary>
    /// The legs are slots on the body bone, not bones of their own. Walk looks for a "legFront"
    /// bone, does not get one from here, and falls to its hopping gait.
    /// </summary>
    public static float Toad(SkelModel m, Rgba c, FigureSpec spec)
    {
        m.AddSlot("legBack", "body", Circle(-16, 6, 9, c.Darken(0.15f), 0.7f));
        m.AddSlot("body", "body", Circle(0, 18, 26, c, 0.72f, 3));
        m.AddSlot("belly", "body", Circle(8, 12, 16, c.Lighten(0.35f), 0.6f, 0));
        m.AddSlot("eyeBumpBack", "body", Circle(2, 34, 8, c));
        m.AddSlot("eyeBumpFront", "body", Circle(16, 33, 8, c));
        // The eyes go on top of the two bumps, at x 3 and 17 against bump centres 2 and 16, so
        // move them together.
        Creatures.Eyes(m, "body", 3, 17, 35, 3.6f, Palette.Ink);
        m.AddSlot("mouth", "body", Poly(Rgba.Hex("#5A1F2A"), 0, 8, 20, 26, 21, 24, 18, 10, 18));
        m.AddSlot("legFront", "body", Circle(18, 5, 9, c.Darken(0.05f), 0.7f));
        return 44;
    }

    /// <summary>
    /// Leaves, heart and face share a "leaves" bone at height 40, apart from the stem and pot, so
    /// the whole flower head can be turned as one.
    /// </summary>
    public static float Clover(SkelModel m, FigureSpec spec)
    {
        var leaf = Rgba.Hex("#56C45A");
        m.AddBone("leaves", "body", 0, 40);
        m.AddSlot("stem", "body", Box(0, 18, 10, 36, 4, Rgba.Hex("#3F8F3F")));
        m.AddSlot("pot", "body", Poly(Rgba.Hex("#C9643A"), Edge, -18, 14, 18, 14, 14, -2, -14, -2));
        for (var i = 0; i < 4; i++)
        {
            // Leaves sit on the diagonals, at 45, 135, 225 and 315 degrees; the first lands at
            // about 9.9, 9.9. Alternate leaves are darker so that neighbours stand apart.
            var a = i * 90 + 45;
            var x = MathF.Cos(a * MathF.PI / 180) * 14;
            var y = MathF.Sin(a * MathF.PI / 180) * 14;
            m.AddSlot("leaf" + i, "leaves", Circle(x, y, 12, i % 2 == 0 ? leaf : leaf.Darken(0.08f)));
        }
        // The leaves' circles stop 2 short of the centre (distance 14, radius 12), and this circle
        // of radius 7 covers the gap.
        m.AddSlot("heart", "leaves", Circle(0, 0, 7, Rgba.Hex("#FFE36E")));
        Creatures.Eyes(m, "leaves", -4, 4, 1, 2.2f, Palette.Ink, gleam: false);
        return 62;
    }

    /// <summary>
    /// Frame and glass share a centre, so the radii 24 and 19 leave an even rim of 5. Move both,
    /// and the shine and eyes, together.
    /// </summary>
    public static float Mirror(SkelModel m, Look l)
    {
        m.AddSlot("stand", "body", Box(0, 4, 30, 8, 3, Palette.Wood));
        m.AddSlot("frame", "body", Circle(0, 38, 24, Palette.Gold, 1.3f, 3));
        m.AddSlot("glass", "body", Circle(0, 38, 19, Rgba.Hex("#BFE8FF"), 1.3f, 0));
        m.AddSlot("shine", "body", Poly(Rgba.White.WithAlpha(0.7f), 0, -10, 46, -4, 52, 8, 30, 2, 24));
        Creatures.Eyes(m, "body", -5, 5, 38, 2.6f, Palette.Ink, gleam: false);
        return 68;
    }

    /// <summary>
    /// The wings are slots on the body bone, so this method gives Flap no "wingBack" bone to turn
    /// and they stay stiff. The bands are 28 wide on a body of 26, standing out by 1 on either
    /// side.
    /// </summary>
    public static float Totem(SkelModel m, Look l)
    {
        var mud = Rgba.Hex("#8A6A4A");
        m.AddSlot("base", "body", Box(0, 4, 34, 8, 3, mud.Darken(0.2f)));
        m.AddSlot("body", "body", Box(0, 28, 26, 44, 8, mud));
        m.AddSlot("bandTop", "body", Box(0, 38, 28, 5, 2, Palette.Green, 1.6f));
        m.AddSlot("bandLow", "body", Box(0, 16, 28, 5, 2, Palette.Green, 1.6f));
        m.AddSlot("wingBack", "body", Poly(mud.Darken(0.1f), Edge, -12, 44, -30, 56, -26, 40));
        m.AddSlot("wingFront", "body", Poly(mud.Darken(0.1f), Edge, 12, 44, 30, 56, 26, 40));
        Creatures.Eyes(m, "body", -5, 5, 30, 3, Rgba.Hex("#FFE36E"), gleam: false);
        m.AddSlot("mouth", "body", Box(0, 22, 10, 3, 1.5f, Palette.Ink, 0));
        return 52;
    }
}

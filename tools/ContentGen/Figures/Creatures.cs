/*
 * Builds the skeleton of a figure whose body is not humanoid. Build adds the scaled root, body and
 * aura bones, lets one shape method draw the creature, hangs the effect bones by the height that
 * method returns, and ends by passing the model to CreatureAnimations. Slots are drawn in the
 * order they are added, the rearmost first, so the order of calls in a shape method is its
 * layering. FigureFactory builds the figure again for a named skin and pairs the two builds by
 * slot name, so a renamed slot also changes what a skin replaces or hides.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>
/// Bodies that are not humanoid: slimes, bats, mushrooms, wisps, a dragon, gift chests and
/// presents, and the training dummy. Each has the bones root, body, fx, fxTop, aura and star0..2,
/// eye slots with "eye", "closed" and "dead", and the same animation names as a humanoid.
/// </summary>
public static class Creatures
{
    /// <summary>
    /// Bones go in parent first, because FigureRaster.SetupWorld walks them in order and looks up
    /// the parent's finished matrix.
    /// </summary>
    public static SkelModel Build(FigureSpec spec, Look look)
    {
        var m = new SkelModel(spec.Name);
        // The scale sits on root, so the shape methods work in unscaled units. A spec.Size of 1
        // gives 1.5 for a dragon and 1.2 for the rest.
        var size = spec.Size * (spec.Body == "dragon" ? 1.5f : 1.2f);
        m.AddBone("root", null, scaleX: size, scaleY: size);
        var floating = spec.Body is "bat" or "wisp" or "bird" or "crystal";
        // Only the body is raised for a floating creature. The shadow, aura and fx hang on root
        // and keep their height.
        m.AddBone("body", "root", 0, floating ? 46 : 0);
        m.AddBone("aura", "root", 0, 36);
        var colour = look.Body;
        m.AddSlot("shadow", "root", Spot(0, 0, spec.Body == "dragon" ? 46 : 28, Palette.Ink.WithAlpha(floating ? 0.18f : 0.28f), 0.22f));
        // With no attachment the slot is skipped by FigureRaster, so portraits show no aura. The
        // shape is only registered under its name, as with slash, burst and the stars below.
        m.AddSlot("aura", "aura", null);
        m.AddAttachment("aura", "aura", Spot(0, 0, 58, look.Element.WithAlpha(0.35f), 0.9f));
        // Top of the figure in units of the body bone, not of root: a bat returns 28 although its
        // body already floats at 46.
        float topY;
        switch (spec.Body)
        {
            case "slime": topY = Slime(m, colour, spec); break;
            case "bat": topY = Bat(m, colour, spec); break;
            case "mushroom": topY = Mushroom(m, colour, spec); break;
            case "wisp": topY = Wisp(m, colour, spec); break;
            case "dragon": topY = Dragon(m, colour, look, spec); break;
            case "chest": topY = Chest(m, look, spec, false); break;
            case "present": topY = Chest(m, look, spec, true); break;
            case "beast": topY = Beasts.Beast(m, colour, look, spec); break;
            case "bird": topY = Beasts.Bird(m, colour, spec); break;
            case "crystal": topY = Beasts.Crystal(m, colour, spec); break;
            case "toad": topY = Beasts.Toad(m, colour, spec); break;
            case "clover": topY = Beasts.Clover(m, spec); break;
            case "mirror": topY = Beasts.Mirror(m, look); break;
            case "totem": topY = Beasts.Totem(m, look); break;
            // An unlisted body word ends here as a training dummy and raises no error.
            default: topY = Dummy(m, look); break;
        }
        m.AddBone("fx", "root", 34, 30);
        // Needs topY, so it must follow the switch. As a child of body it moves with it: for a
        // slime it sits at 46 + 12 = 58.
        m.AddBone("fxTop", "body", 6, topY + 12);
        m.AddSlot("slash", "fx", null);
        m.AddAttachment("slash", "slash", Arc(0, 0, 28, 12, 80, -70, look.Element.Lighten(0.55f).WithAlpha(0.9f)));
        m.AddSlot("burst", "fx", null);
        m.AddAttachment("burst", "burst", Star(8, 0, 8, 26, 11, look.Element.Lighten(0.35f).WithAlpha(0.85f), 0));
        for (var i = 0; i < 3; i++)
        {
            // Spreads the stars evenly on a circle of radius 14 around fxTop, at 0, 120 and 240
            // degrees: about (14, 0), (-7, 12) and (-7, -12).
            var a = i * MathF.Tau / 3;
            m.AddBone("star" + i, "fxTop", MathF.Cos(a) * 14, MathF.Sin(a) * 14);
            m.AddSlot("star" + i, "star" + i, null);
            m.AddAttachment("star" + i, "star", Star(0, 0, 5, 6.5f, 2.8f, Palette.Gold));
        }
        // Comes last, when the bones and slots of the figure are all in place.
        CreatureAnimations.Add(m, spec);
        return m;
    }

    /// <summary>Two eyes with gleams and their closed and dead forms, on a bone.</summary>
    public static void Eyes(SkelModel m, string bone, float x0, float x1, float y, float r, Rgba colour, bool gleam = true)
    {
        // Both eyes get the same three attachment names, so one animation can switch either slot.
        // "eye" is the one shown at rest.
        foreach (var (slot, x) in new[] { ("eyeBack", x0), ("eyeFront", x1) })
        {
            m.AddSlot(slot, bone, Circle(x, y, r, colour, 1.35f, 0), "eye");
            m.AddAttachment(slot, "closed", Box(x, y - 1, r * 2.1f, 2.4f, 1.2f, Palette.Ink, 0));
            // A twelve-point cross centred on (x, y + 1). It is 8 units wide and high whatever r
            // is, while the closed bar grows with r: 9.24 wide for r = 4.4.
            m.AddAttachment(slot, "dead", Poly(Palette.Ink, 0, x - 4, y + 3.5f, x - 2.5f, y + 5, x, y + 2.5f, x + 2.5f, y + 5, x + 4, y + 3.5f, x + 1.5f, y + 1, x + 4, y - 1.5f, x + 2.5f, y - 3, x, y - 0.5f, x - 2.5f, y - 3, x - 4, y - 1.5f, x - 1.5f, y + 1));
        }
        if (!gleam) return;
        // The gleams are slots of their own above the eyes, so switching an eye to "closed" or
        // "dead" does not remove its gleam.
        m.AddSlot("gleamBack", bone, Spot(x0 + r * 0.3f, y + r * 0.5f, r * 0.38f, Rgba.White), "gleam");
        m.AddSlot("gleamFront", bone, Spot(x1 + r * 0.3f, y + r * 0.5f, r * 0.38f, Rgba.White), "gleam");
    }

    private static float Slime(SkelModel m, Rgba c, FigureSpec spec)
    {
        m.AddSlot("bodyBack", "body", Circle(0, 22, 30, c.Darken(0.08f), 0.78f, 3));
        m.AddSlot("bodyShine", "body", Spot(-4, 30, 22, c.Lighten(0.18f), 0.55f));
        m.AddSlot("gloss", "body", Spot(-12, 34, 6, Rgba.White.WithAlpha(0.8f), 0.7f, 30));
        Eyes(m, "body", 6, 18, 24, 4.4f, Palette.Ink);
        m.AddSlot("mouth", "body", Poly(Rgba.Hex("#5A1F2A"), 0, 8, 14, 18, 14, 16, 11, 10, 11));
        if (spec.Crown)
            m.AddSlot("crown", "body", Poly(Palette.Gold, Edge, -10, 44, -12, 58, -4, 52, 2, 62, 8, 52, 16, 58, 14, 44));
        // The ellipse tops out at 22 + 30 * 0.78 = 45.4. The crown does not change the value.
        return 46;
    }

    private static float Bat(SkelModel m, Rgba c, FigureSpec spec)
    {
        // Mixes in slightly more of the fixed purple than of the creature's colour, so tints come
        // out muted.
        var fur = Rgba.Lerp(c, Rgba.Hex("#4A3F6B"), 0.55f);
        // The wing outlines start at (0, 0) of their own bones, so turning a bone swings the wing
        // about its joint. The back wing is added before the body and the front wing last, to lie
        // on either side of it.
        m.AddBone("wingBack", "body", -6, 6, 20);
        m.AddBone("wingFront", "body", 8, 6, -10);
        m.AddSlot("wingBack", "wingBack", Poly(fur.Darken(0.2f), Edge, 0, 0, -22, 20, -40, 14, -34, 4, -42, -4, -28, -4, -22, -14, -10, -6));
        m.AddSlot("body", "body", Circle(2, 4, 17, fur));
        m.AddSlot("earBack", "body", Poly(fur, Edge, -10, 14, -14, 30, -2, 19));
        m.AddSlot("earFront", "body", Poly(fur, Edge, 6, 19, 14, 32, 16, 14));
        m.AddSlot("belly", "body", Spot(5, 0, 10, fur.Lighten(0.25f), 0.8f));
        Eyes(m, "body", 4, 13, 8, 3.4f, Palette.Gold, gleam: false);
        m.AddSlot("fang", "body", Poly(Rgba.White, 1.2f, 8, -2, 11, -2, 9.5f, -7));
        m.AddSlot("wingFront", "wingFront", Poly(fur, Edge, 0, 0, 22, 20, 40, 14, 34, 4, 42, -4, 28, -4, 22, -14, 10, -6));
        return 28;
    }

    private static float Mushroom(SkelModel m, Rgba c, FigureSpec spec)
    {
        // The cap and its spots share this bone and move together, while the face stays on the
        // stem.
        m.AddBone("cap", "body", 0, 34);
        m.AddSlot("footBack", "body", Box(-8, 3, 14, 7, 3.5f, Rgba.Hex("#E8D8B8").Darken(0.1f)));
        m.AddSlot("footFront", "body", Box(10, 3, 14, 7, 3.5f, Rgba.Hex("#E8D8B8")));
        m.AddSlot("stem", "body", Box(1, 18, 28, 30, 11, Rgba.Hex("#F4E6C8")));
        Eyes(m, "body", 4, 14, 20, 3.4f, Palette.Ink);
        m.AddSlot("mouth", "body", Poly(Rgba.Hex("#8A3A3A"), 0, 6, 11, 13, 11, 11.5f, 9, 7.5f, 9));
        m.AddSlot("cap", "cap", Poly(c, Edge, -30, 0, -26, 14, -14, 24, 0, 28, 14, 24, 26, 14, 30, 0, 18, -4, 0, -5, -18, -4));
        m.AddSlot("spot0", "cap", Spot(-12, 12, 5, Rgba.White.WithAlpha(0.9f)));
        m.AddSlot("spot1", "cap", Spot(6, 18, 4, Rgba.White.WithAlpha(0.9f)));
        m.AddSlot("spot2", "cap", Spot(18, 8, 3.5f, Rgba.White.WithAlpha(0.9f)));
        // The cap bone at 34 plus the cap's peak at 28.
        return 62;
    }

    private static float Wisp(SkelModel m, Rgba c, FigureSpec spec)
    {
        // Each hand has its own bone and can drift apart from the body. One is drawn before the
        // body and one after it.
        m.AddBone("handBack", "body", -20, 0);
        m.AddBone("handFront", "body", 24, -2);
        m.AddSlot("glow", "body", Spot(0, 6, 30, c.WithAlpha(0.28f)));
        m.AddSlot("handBack", "handBack", Circle(0, 0, 6, c.Darken(0.1f)));
        m.AddSlot("body", "body", Poly(c, Edge, -18, -6, -20, 8, -12, 22, -14, 36, -4, 30, 2, 46, 8, 30, 18, 36, 16, 20, 22, 8, 18, -8, 0, -16));
        m.AddSlot("core", "body", Spot(2, 4, 11, c.Lighten(0.5f), 1.1f));
        Eyes(m, "body", -2, 9, 8, 3.4f, Palette.Ink);
        m.AddSlot("handFront", "handFront", Circle(0, 0, 6, c));
        return 44;
    }

    private static float Dragon(SkelModel m, Rgba c, Look l, FigureSpec spec)
    {
        m.AddBone("tail", "body", -30, 24, 0);
        m.AddBone("wingBack", "body", -6, 44, 10);
        m.AddBone("wingFront", "body", 4, 46, -5);
        m.AddBone("neck", "body", 20, 40, 40);
        // The -40 cancels the neck's 40, so the head is level at rest. It sits 22 units along the
        // neck, at about (37, 54) on the body; a change to one angle needs the other adjusted.
        m.AddBone("head", "neck", 22, 0, -40);
        m.AddBone("jaw", "head", 10, -6);
        var belly = Rgba.Hex("#F4D79A");
        m.AddSlot("wingBack", "wingBack", Poly(c.Darken(0.25f), Edge, 0, 0, -14, 30, -40, 46, -36, 26, -54, 24, -40, 8, -44, -6, -16, -6));
        m.AddSlot("tail", "tail", Poly(c.Darken(0.1f), Edge, 6, 8, -20, 6, -44, 16, -56, 10, -46, 2, -22, -6, 6, -8));
        m.AddSlot("legBack", "body", Box(-14, 8, 14, 18, 6, c.Darken(0.15f)));
        m.AddSlot("body", "body", Circle(0, 26, 32, c, 0.72f));
        m.AddSlot("belly", "body", Circle(8, 20, 20, belly, 0.6f, 0));
        m.AddSlot("legFront", "body", Box(14, 8, 15, 18, 6, c));
        m.AddSlot("neck", "neck", Box(12, 0, 30, 16, 8, c));
        // The box runs from x = 0 to 24 on its bone, so the jaw turns about its rear end. The head
        // shape is added afterwards and covers the joint.
        m.AddSlot("jaw", "jaw", Box(12, 0, 24, 9, 4, c.Darken(0.1f)));
        m.AddSlot("headShape", "head", Box(10, 4, 32, 22, 10, c));
        m.AddSlot("hornBack", "head", Poly(Rgba.Hex("#F4F1EA"), Edge, -2, 12, -16, 26, 4, 16));
        m.AddSlot("hornFront", "head", Poly(Rgba.Hex("#F4F1EA"), Edge, 6, 14, -2, 30, 12, 16));
        Eyes(m, "head", 10, 18, 8, 3.2f, Palette.Gold, gleam: false);
        m.AddSlot("nostril", "head", Spot(24, 4, 1.6f, Palette.Ink));
        m.AddSlot("wingFront", "wingFront", Poly(c.Darken(0.05f), Edge, 0, 0, -10, 34, -30, 52, -30, 32, -48, 30, -32, 12, -36, -2, -12, -6));
        if (spec.Crown)
            m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, 0, 14, -2, 28, 5, 22, 10, 30, 14, 22, 20, 28, 18, 14));
        return 74;
    }

    private static float Chest(SkelModel m, Look l, FigureSpec spec, bool present)
    {
        var paper = present ? Palette.Red : Palette.Wood;
        var trim = present ? Palette.Gold : Palette.Gold;
        // The hinge is at the upper left of the box. The lid's parts are centred at x = 22 to
        // bring them back over the middle, so turning this bone opens the lid from one side.
        m.AddBone("lid", "body", -22, 30);
        m.AddSlot("box", "body", Box(0, 15, 48, 30, 5, paper));
        m.AddSlot("band", "body", Box(0, 15, 8, 30, 2, trim, 1.8f));
        m.AddSlot("lid", "lid", Box(22, 6, 52, 14, present ? 3 : 7, paper.Lighten(0.08f)));
        m.AddSlot("lidBand", "lid", Box(22, 6, 8, 14, 2, trim, 1.8f));
        if (present)
        {
            m.AddSlot("bowBack", "lid", Circle(14, 18, 8, Palette.Gold, 0.6f, Edge, -25));
            m.AddSlot("bowFront", "lid", Circle(30, 18, 8, Palette.Gold, 0.6f, Edge, 25));
        }
        else
        {
            // Belongs to the body, not the lid, so it stays on the box when the lid turns. It is
            // added after the lid and overlaps its lower edge.
            m.AddSlot("lock", "body", Box(0, 26, 10, 12, 3, Palette.Gold, 2));
        }
        Eyes(m, "body", 8, 18, 16, 3.2f, Palette.Ink);
        return 50;
    }

    private static float Dummy(SkelModel m, Look l)
    {
        // The crossbar has its own bone to turn on. Its slot comes before the body slot, so the
        // straw hides its middle.
        m.AddBone("arms", "body", 0, 44);
        m.AddSlot("post", "body", Box(0, 26, 8, 52, 3, Palette.Wood));
        m.AddSlot("base", "body", Box(0, 3, 34, 7, 3, Palette.Wood.Darken(0.2f)));
        m.AddSlot("arms", "arms", Box(0, 0, 50, 7, 3, Palette.Wood));
        m.AddSlot("body", "body", Box(0, 38, 28, 30, 10, Rgba.Hex("#E8C46A")));
        m.AddSlot("rope", "body", Box(0, 36, 30, 4, 2, Rgba.Hex("#A0693A"), 1.2f));
        m.AddSlot("head", "body", Circle(0, 62, 13, Rgba.Hex("#E8C46A")));
        Eyes(m, "body", -4, 5, 63, 2.6f, Palette.Ink, gleam: false);
        m.AddSlot("target", "body", Circle(2, 40, 9, Palette.Red, 1, 2));
        m.AddSlot("targetInner", "body", Circle(2, 40, 4.5f, Rgba.White, 1, 0));
        // Just above the head, whose top is 62 + 13 = 75.
        return 76;
    }
}

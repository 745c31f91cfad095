/*
 * Adds the clothes, back items, shields and weapons of a humanoid as slots on a model, and picks
 * the colours of its sleeves, trousers and boots. It creates no bones, so the ones it names, such
 * as torso, cape, offhand and weapon, must come from the caller. Choices follow Dress where a
 * borrowed outfit should count and Kind where the creature's own nature should show. Slots are
 * drawn in the order they are added, so the caller's order of calls sets the layers. Weapons reuse
 * slot names such as weapon1, which lets FigureFactory swap or hide parts when a skin changes the
 * weapon.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>Clothes, capes, shields and weapons of a humanoid by outfit and kind.</summary>
public static class Gear
{
    /// <summary>
    /// The &amp;&amp; binds before the ||, so the weapon test concerns skeletons only: one with its
    /// default rusty sword counts as armoured, one with a bow does not.
    /// </summary>
    private static bool Armoured(FigureSpec s) => s.Dress is "KNIGHT" or "darkknight" || s.Kind == "skeleton" && s.WeaponKind is "sword" or "rustySword";

    /// <summary>Bare kinds wear no sleeves: their arms are their skin.</summary>
    private static bool Bare(FigureSpec s) => !s.Person && s.Outfit == null && s.Kind is not ("darkknight" or "king");

    /// <summary>
    /// Bareness is tested before dress. A goblin shows its skin here, but the same goblin with
    /// Outfit "MAGE" is no longer bare and gets the primary colour.
    /// </summary>
    public static Rgba Sleeve(FigureSpec s, Look l) => Bare(s) ? Humanoid.Skin(s, l) : s.Dress switch
    {
        "KNIGHT" => l.Metal,
        "THIEF" or "PRIEST" or "CULTIST" => l.Secondary,
        "darkknight" => Rgba.Hex("#4A4E66"),
        "king" => Rgba.Hex("#B0337A"),
        _ => l.Primary,
    };

    /// <summary>
    /// The listed kinds keep their skin on the legs even in a borrowed outfit. Other bare kinds,
    /// such as a goblin, still wear leather through the default case.
    /// </summary>
    public static Rgba Trousers(FigureSpec s, Look l) => s.Kind is "skeleton" or "golem" or "yeti" or "treant" or "homunculus" ? Humanoid.Skin(s, l) : s.Dress switch
    {
        "KNIGHT" => l.Metal.Darken(0.25f),
        "THIEF" or "CULTIST" => Rgba.Hex("#2E3242"),
        "darkknight" => Rgba.Hex("#3A3E52"),
        "ARCHER" or "ALCHEMIST" or "MAGE" or "PRIEST" => Rgba.Hex("#4A5270"),
        _ => l.Leather,
    };

    /// <summary>
    /// The kind is tested first, so a sword-bearing skeleton gets darkened skin for feet and not
    /// metal, although Armoured is true for it.
    /// </summary>
    public static Rgba Boots(FigureSpec s, Look l) => s.Kind is "skeleton" or "golem" or "yeti" or "treant" or "homunculus" or "lizard" or "dragonkin"
        ? Humanoid.Skin(s, l).Darken(0.12f)
        : Armoured(s) ? l.Metal.Darken(0.15f) : l.Leather.Darken(0.15f);

    /// <summary>Things worn behind the body: capes, quivers, scarf tails, wings, tails.</summary>
    public static void Cape(SkelModel m, FigureSpec s, Look l)
    {
        // Three separate ways to earn a cape: a person of grade 2 or more or in knightly or royal
        // dress, a dark knight or king by kind, or a crowned figure that is no skeleton. A grade 0
        // archer has none, a grade 0 knight does.
        if (s.Person && (s.Grade >= 2 || s.Dress is "KNIGHT" or "darkknight" or "king") || s.Kind is "darkknight" or "king" || s.Crown && s.Kind != "skeleton")
        {
            var colour = s.Dress == "KNIGHT" ? Palette.Red.Darken(0.05f) : s.Person && s.Outfit == null ? l.Primary.Darken(0.2f) : Rgba.Hex("#7A2E4A");
            // Overrides the choice above, the knight's red included.
            if (s.Grade >= 4) colour = Rgba.Hex("#B0337A");
            m.AddSlot("cape", "cape", Poly(colour, Edge, 4, 2, -6, 2, -20, -44, -4, -48, 10, -40));
            // Its first three points are the cape's own hem and the last three lie a few units
            // higher, so a change to the hem must be repeated here.
            if (s.Grade >= 3) m.AddSlot("capeTrim", "cape", Poly(l.Trim, 0, -20, -44, -4, -48, 10, -40, 9, -36, -4, -43, -18, -40));
        }
        // Follows the weapon and not the dress, so a bow from any source, such as an "archer"
        // skin, brings a quiver.
        if (s.WeaponKind == "bow")
        {
            m.AddSlot("quiver", "torso", Box(-15, 22, 10, 30, 4, l.Leather, rotation: -25));
            m.AddSlot("quiverTop", "torso", Poly(Palette.Red, 1.6f, -17, 36, -11, 46, -6, 40, -2, 48, 2, 38));
        }
        // The loose end of the scarf that Body adds for the same dress. It hangs on the cape bone
        // and so moves with that, not with the torso.
        if (s.Dress == "THIEF")
            m.AddSlot("scarfTail", "cape", Poly(l.Primary, Edge, 4, 2, -2, -4, -24, -14, -30, -6, -20, 0));
        if (s.Kind is "imp" or "giant")
            m.AddSlot("wings", "cape", Poly(Rgba.Hex("#5A2D6B"), Edge, 2, -2, -10, 22, -30, 30, -26, 14, -40, 12, -30, 0, -38, -10, -16, -8));
        if (s.Kind is "lizard" or "dragonkin")
            m.AddSlot("tail", "hip", Poly(Humanoid.Skin(s, l).Darken(0.08f), Edge, -6, 10, -6, -4, -26, -14, -44, -10, -30, -2));
        if (s.Kind == "treant")
            m.AddSlot("leavesBack", "head", Circle(-6, 44, 30, Rgba.Hex("#4F9A58").Darken(0.15f), 0.8f));
    }

    /// <summary>
    /// Layers the torso from the inside out: skirt or coat, torso box, marks of the kind, details
    /// of the dress, belt, medal. Moving a step changes what covers what.
    /// </summary>
    public static void Body(SkelModel m, FigureSpec s, Look l)
    {
        var cls = s.Dress;
        var skin = Humanoid.Skin(s, l);
        // Bare kinds get a torso slightly darker than their arms, which Sleeve leaves in the plain
        // skin colour.
        var tunic = Bare(s) ? skin.Darken(0.06f) : cls switch
        {
            "THIEF" or "PRIEST" => l.Secondary,
            "CULTIST" => l.Primary.Darken(0.25f),
            "goblin" or "goblinarcher" => Rgba.Hex("#8A6A3E"),
            "orc" => Rgba.Hex("#7A5A3E"),
            "imp" => Rgba.Hex("#5A2D6B"),
            "darkknight" => Rgba.Hex("#4A4E66"),
            "king" => Rgba.Hex("#B0337A"),
            "giant" => Rgba.Hex("#5A3E8A"),
            _ => l.Primary,
        };
        // The null test applies to all three kinds. Without an outfit they count as bare and got a
        // skin-coloured torso above; this gives them their hide clothing again.
        if (s.Kind is "goblin" or "goblinarcher" or "orc" && s.Outfit == null) tunic = cls == "orc" ? Rgba.Hex("#7A5A3E") : Rgba.Hex("#8A6A3E");
        // Added before the torso, which spans y -2 to 32, so mainly the skirt down to -25 stays
        // visible.
        if (cls is "PRIEST" or "MAGE" or "imp" or "CULTIST")
        {
            var robe = cls == "PRIEST" ? l.Secondary : tunic;
            m.AddSlot("robe", "torso", Poly(robe, Edge, -17, 14, 17, 14, 23, -22, 8, -25, -8, -25, -22, -22));
        }
        if (cls == "ALCHEMIST")
            m.AddSlot("coat", "torso", Poly(l.Primary, Edge, -17, 16, 17, 16, 22, -14, 2, -12, -20, -14));
        m.AddSlot("torso", "torso", Box(0, 15, 34, 34, 11, tunic));
        m.AddSlot("torsoShade", "torso", Box(0, 6, 30, 12, 6, tunic.Darken(0.12f), 0));
        // Three ribs that get shorter downwards: y is 24, 17 and 10, with widths 24, 21 and 18.
        if (s.Kind == "skeleton")
            for (var i = 0; i < 3; i++) m.AddSlot("rib" + i, "torso", Box(2, 24 - i * 7, 24 - i * 3, 3, 1.5f, Rgba.Hex("#B8AE98"), 0));
        // These marks go by kind, so they remain under a borrowed outfit, whereas the switch below
        // goes by dress.
        if (s.Kind is "golem")
        {
            m.AddSlot("crack", "torso", Poly(l.Element.Lighten(0.3f), 0, -4, 28, 2, 18, -2, 12, 6, 2, 4, 12, 8, 18, 2, 28));
            m.AddSlot("rock", "torso", Circle(-8, 8, 6, skin.Darken(0.15f), 1, 1.6f));
        }
        if (s.Kind == "yeti") m.AddSlot("belly", "torso", Circle(4, 14, 12, skin.Lighten(0.12f), 1.1f, 0));
        if (s.Kind is "lizard" or "dragonkin") m.AddSlot("belly", "torso", Box(5, 14, 14, 28, 6, Rgba.Hex("#F4D79A"), 0));
        if (s.Kind == "treant") m.AddSlot("bark", "torso", Poly(skin.Darken(0.2f), 0, -6, 30, -2, 30, 0, 6, -4, 6));
        switch (cls)
        {
            case "KNIGHT":
            case "darkknight":
                // The king's breastplate uses the same slot name.
                m.AddSlot("chest", "torso", Box(2, 20, 31, 22, 9, cls == "KNIGHT" ? l.Metal : Rgba.Hex("#5E6480")));
                m.AddSlot("chestGem", "torso", Circle(8, 21, 4.5f, l.Element, 1, 1.6f));
                break;
            case "PRIEST":
                m.AddSlot("tabard", "torso", Poly(l.Primary, 1.8f, 2, 30, 12, 30, 14, -20, 0, -20));
                m.AddSlot("tabardCross", "torso", Poly(Rgba.White, 1.2f, 6, 24, 9, 24, 9, 19, 13, 19, 13, 16, 9, 16, 9, 8, 6, 8, 6, 16, 2, 16, 2, 19, 6, 19));
                break;
            case "MAGE":
            case "CULTIST":
                m.AddSlot("collar", "torso", Poly(cls == "MAGE" ? l.Secondary : l.Element, 1.8f, -14, 32, 16, 32, 8, 22, 1, 28, -6, 22));
                m.AddSlot("robeTrim", "torso", Poly(cls == "MAGE" ? l.Secondary : l.Element, 0, 3, 14, 8, 14, 14, -23, 8, -25));
                break;
            case "ALCHEMIST":
                m.AddSlot("lapel", "torso", Poly(l.Secondary, 1.8f, 2, 32, 14, 32, 10, 6, 4, 6));
                m.AddSlot("strap", "torso", Box(0, 16, 6, 44, 2, l.Leather, 1.4f, 40));
                m.AddSlot("satchel", "torso", Box(-12, 2, 14, 11, 3, l.Leather.Lighten(0.1f)));
                break;
            case "ARCHER":
            case "goblinarcher":
                m.AddSlot("vest", "torso", Box(3, 20, 28, 26, 8, l.Leather));
                m.AddSlot("strap", "torso", Box(0, 18, 5, 42, 2, l.Leather.Darken(0.25f), 1.2f, -40));
                break;
            case "THIEF":
                m.AddSlot("scarf", "torso", Box(2, 30, 30, 9, 4, l.Primary));
                break;
            case "king":
                m.AddSlot("chest", "torso", Box(2, 18, 30, 24, 9, Palette.Gold));
                break;
        }
        // Clothed figures and five of the bare kinds get a belt. The inner test then removes
        // skeletons and imps, even when an outfit makes them count as clothed.
        if (!Bare(s) || s.Kind is "goblin" or "goblinarcher" or "orc" or "lizard" or "dragonkin")
        {
            if (s.Kind is not ("skeleton" or "imp"))
            {
                m.AddSlot("belt", "torso", Box(0, 2, 36, 6, 3, l.Leather.Darken(0.2f), 1.6f));
                m.AddSlot("buckle", "torso", Box(6, 2, 7, 7, 2, l.Trim, 1.4f));
            }
        }
        if (s.Grade >= 3 && s.Person)
            m.AddSlot("medal", "torso", Star(-6, 24, 5, 5.5f, 2.4f, Palette.Gold));
    }

    public static void Shoulder(SkelModel m, FigureSpec s, Look l)
    {
        // Skeletons may pass Armoured because of their sword, so they are ruled out separately.
        if (!Armoured(s) || s.Kind == "skeleton") return;
        var metal = s.Dress == "darkknight" ? Rgba.Hex("#5E6480") : l.Metal;
        m.AddSlot("pauldron", "armFront", Circle(2, 0, 9, metal, 0.85f));
        if (s.Grade >= 3) m.AddSlot("pauldronTrim", "armFront", Box(2, 6, 16, 3, 1.5f, l.Trim, 0));
    }

    /// <summary>The off-hand item: the knight's shield in front, the thief's second dagger behind.</summary>
    public static void Offhand(SkelModel m, FigureSpec s, Look l, bool behind)
    {
        // Must agree with Armoured, which holds the same condition.
        var shield = s.Dress is "KNIGHT" or "darkknight" || s.Kind == "skeleton" && s.WeaponKind is "sword" or "rustySword";
        // The caller's behind flag picks the layer. A shield is added only for the front and a
        // second dagger only for the back, so a call for the other side adds nothing.
        if (shield && !behind)
        {
            var face = s.Kind == "skeleton" ? Rgba.Hex("#8A6A3E") : s.Dress == "darkknight" ? Rgba.Hex("#3A3E52") : l.Primary;
            // Face, rim and boss are nested circles of radius 16, 11 and 6.5, so they must be
            // added from large to small.
            m.AddSlot("shield", "offhand", Circle(6, 0, 16, face, 1.1f, 3f, 0));
            m.AddSlot("shieldRim", "offhand", Circle(6, 0, 11, s.Kind == "skeleton" ? Rgba.Hex("#B8AE98") : l.Trim, 1.1f, 0));
            m.AddSlot("shieldBoss", "offhand", Circle(6, 0, 6.5f, s.Kind == "hero" ? l.Element : face.Lighten(0.2f), 1.1f, 1.8f));
        }
        // A shield bearer who holds a dagger keeps the shield and gets no second blade.
        if (!shield && behind && s.WeaponKind == "dagger")
            Blade(m, "offBlade", "offhand", 20, 5, l.Metal, l.Leather);
    }

    /// <summary>
    /// Weapons lie along the bone's x axis with the grip near the origin, so turning the weapon
    /// bone turns them in the hand. A kind without a case, such as "none", adds no slots.
    /// </summary>
    public static void Weapon(SkelModel m, FigureSpec s, Look l)
    {
        var kind = s.WeaponKind;
        var glow = l.Element.Lighten(0.25f);
        switch (kind)
        {
            case "sword":
            case "rustySword":
                var blade = kind == "sword" ? (s.Dress == "darkknight" ? Rgba.Hex("#6A5A8A") : Rgba.Hex("#EEF3FA")) : Rgba.Hex("#B8B0A0");
                // The blade's point lies 8 further out, at 52, or at 70 for a bulky figure.
                var len = s.Bulky ? 62f : 44f;
                m.AddSlot("weapon1", "weapon", Poly(blade, Edge, 7, -4, len, -4, len + 8, 0, len, 4, 7, 4));
                m.AddSlot("weapon2", "weapon", Box(7, 0, 5, 19, 2, l.Trim, 1.8f));
                m.AddSlot("weapon3", "weapon", Box(0, 0, 12, 5, 2, l.Leather, 1.6f));
                m.AddSlot("weapon4", "weapon", Circle(-7, 0, 3.8f, l.Trim, 1, 1.6f));
                // Ends at len + 4 and is only 3 wide, so it stays inside the blade.
                if (s.Grade >= 2) m.AddSlot("weaponGlow", "weapon", Poly(glow.WithAlpha(0.55f), 0, 12, -1.5f, len, -1.5f, len + 4, 0, len, 1.5f, 12, 1.5f));
                break;
            case "dagger":
                Blade(m, "weapon1", "weapon", 22, 5, l.Metal, l.Leather);
                break;
            case "knife":
                Blade(m, "weapon1", "weapon", 16, 4, l.Metal, l.Leather);
                break;
            case "club":
                m.AddSlot("weapon1", "weapon", Poly(Palette.Wood, Edge, -6, -3, 26, -7, 38, -6, 40, 0, 38, 6, 26, 7, -6, 3));
                break;
            case "spear":
                m.AddSlot("weapon1", "weapon", Box(12, 0, 60, 4, 2, Palette.Wood));
                m.AddSlot("weapon2", "weapon", Poly(Rgba.Hex("#C9D3E3"), Edge, 40, -5, 54, 0, 40, 5));
                break;
            case "axe":
                m.AddSlot("weapon1", "weapon", Box(16, 0, 46, 5, 2, Palette.Wood));
                m.AddSlot("weapon2", "weapon", Poly(Rgba.Hex("#C9D3E3"), Edge, 30, 2, 44, 18, 48, 0, 44, -18, 30, -2));
                break;
            case "hammer":
                m.AddSlot("weapon1", "weapon", Box(18, 0, 50, 6, 2, Palette.Wood));
                m.AddSlot("weapon2", "weapon", Box(44, 0, 16, 28, 4, s.Kind == "king" || s.Crown ? Palette.Gold : Rgba.Hex("#8A8FA8")));
                break;
            case "rock":
                m.AddSlot("weapon1", "weapon", Circle(6, 0, 6, Rgba.Hex("#9A8A7A")));
                break;
            case "orbStaff":
            case "sunStaff":
            case "darkStaff":
            case "trident":
                // The shaft reaches from x = -25 to 41. The heads below begin at 37 to 40 and so
                // overlap its end without a gap.
                m.AddSlot("weapon1", "weapon", Box(8, 0, 66, 4.6f, 2, kind == "sunStaff" ? Rgba.Hex("#E8C46A") : kind == "darkStaff" ? Rgba.Hex("#3A2F4A") : Palette.Wood));
                if (kind is "orbStaff" or "darkStaff")
                {
                    m.AddSlot("weapon2", "weapon", Poly(kind == "darkStaff" ? Rgba.Hex("#E8E2D0") : Palette.Wood, Edge, 38, 0, 42, 9, 48, 12, 46, 4, 44, 0, 46, -4, 48, -12, 42, -9));
                    m.AddSlot("weapon3", "weapon", Circle(47, 0, 7, glow, 1, 2));
                    m.AddSlot("weapon4", "weapon", Spot(45, 2, 2.2f, Rgba.White.WithAlpha(0.9f)));
                }
                else if (kind == "sunStaff")
                {
                    m.AddSlot("weapon2", "weapon", Circle(46, 0, 9, Palette.Gold, 1, 2));
                    m.AddSlot("weapon3", "weapon", Circle(46, 0, 4.6f, l.Element.Lighten(0.5f), 1, 1.4f));
                }
                else
                {
                    m.AddSlot("weapon2", "weapon", Poly(Rgba.Hex("#C9D3E3"), Edge, 40, -9, 54, -9, 60, -4, 50, -3, 50, 3, 60, 4, 54, 9, 40, 9, 40, 3, 58, 0, 40, -3));
                }
                break;
            case "bow":
            {
                // The bow's outline as x, y pairs: 13 points along the outer arc, then 13 back
                // along the inner one, 26 in all. The arc is centred on (-22, 0) and spans -68 to
                // 68 degrees, which puts the grip near the weapon bone's origin.
                var pts = new List<float>();
                const int n = 12;
                for (var i = 0; i <= n; i++)
                {
                    var a = (-68 + 136f * i / n) * MathF.PI / 180f;
                    pts.Add(-22 + MathF.Cos(a) * 30);
                    pts.Add(MathF.Sin(a) * 30);
                }
                // Runs backwards so that the outline closes without crossing itself.
                for (var i = n; i >= 0; i--)
                {
                    var a = (-68 + 136f * i / n) * MathF.PI / 180f;
                    // Thickness is 0 at both tips and 5 in the middle: at i = 6 the radius is 25,
                    // which puts the inner edge at x = 3 and the outer at 8.
                    var r = 30 - 5 * MathF.Sin(MathF.PI * i / n);
                    pts.Add(-22 + MathF.Cos(a) * r);
                    pts.Add(MathF.Sin(a) * r);
                }
                // The string joins the tips, which lie at x = -22 + 30 * cos 68° = -10.8 and y =
                // ±27.8, hence the length of 55.5. A new radius or angle for the arc needs new
                // numbers here.
                m.AddSlot("weapon1", "weapon", Box(-10.8f, 0, 1.4f, 55.5f, 0.7f, Rgba.Hex("#F4F1EA"), 0));
                m.AddSlot("weapon2", "weapon", Poly(s.Person ? l.Secondary : Palette.Wood, Edge, pts.ToArray()));
                m.AddSlot("weapon3", "weapon", Box(6, 0, 5, 10, 2, l.Leather.Darken(0.2f), 1.4f));
                // Empty at rest, so a portrait shows the bow without an arrow until something
                // selects the "arrow" attachment.
                m.AddSlot("arrow", "weapon", null);
                m.AddAttachment("arrow", "arrow", Poly(Rgba.Hex("#F4F1EA"), 1.4f, -12, -1, 14, -1, 14, -3.5f, 22, 0, 14, 3.5f, 14, 1, -12, 1));
                break;
            }
            case "flask":
                m.AddSlot("weapon1", "weapon", Box(10, 0, 10, 6, 2, Rgba.Hex("#DDEBF7"), 1.8f));
                m.AddSlot("weapon2", "weapon", Circle(20, 0, 9, Rgba.Hex("#DDEBF7"), 1, 2));
                // Smaller than the glass and added after it, so a ring of glass stays visible
                // around the contents.
                m.AddSlot("weapon3", "weapon", Circle(21, -1, 6.6f, glow, 1, 0));
                m.AddSlot("weapon4", "weapon", Box(4, 0, 4, 7, 1.5f, Rgba.Hex("#B9773D"), 1.4f));
                break;
            case "claws":
                m.AddSlot("weapon1", "weapon", Poly(Rgba.Hex("#F4F1EA"), 1.6f, 4, 3, 14, 7, 8, 1, 14, 0, 8, -1, 14, -7, 4, -3));
                break;
        }
    }

    /// <summary>
    /// Adds three slots named after the given one: the blade, "Grip" and "Guard". Two blades on one
    /// figure therefore need different base names, as with weapon1 and offBlade.
    /// </summary>
    private static void Blade(SkelModel m, string slot, string bone, float length, float width, Rgba metal, Rgba grip)
    {
        // The edges run parallel for 80% of the length and then meet in a point. With length 22
        // the blade starts at x = 5, narrows from 22.6 and ends at 27.
        m.AddSlot(slot, bone, Poly(metal.Lighten(0.2f), Edge, 5, -width / 2, 5 + length * 0.8f, -width / 2, 5 + length, 0, 5 + length * 0.8f, width / 2, 5, width / 2));
        m.AddSlot(slot + "Grip", bone, Box(0, 0, 10, 4.5f, 2, grip, 1.4f));
        m.AddSlot(slot + "Guard", bone, Box(5, 0, 3.5f, 12, 1.5f, Palette.Gold, 1.4f));
    }
}

/*
 * Builds the skeleton model of a two-legged figure from a spec and a look: first the bones with
 * their rest pose, then the slots that hang shapes on them. Build is the entry point and adds
 * slots from back to front, calling Gear and Headwear at the points where their pieces belong in
 * that order. Head draws the face and ends with the front hair, and Effects comes last so its
 * shapes lie over the figure. Moving a call in Build therefore changes what covers what.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>
/// A chibi figure facing right: big head, short body, arms with hands and a weapon bone. The
/// class decides the outfit, headgear and weapon; monster kinds change skin, face and gear.
/// Bones every humanoid animation uses: root, hip, torso, head, legBack, legFront, armBack,
/// armFront, handBack, handFront, weapon, offhand, cape, fx, fxTop, aura.
/// </summary>
public static class Humanoid
{
    /// <summary>
    /// Lengths are in units before the root scale. HipY is measured from the root, TorsoTop from
    /// the torso bone; the head bone ends up at 25 + 2 + 30 = 57 above the root.
    /// </summary>
    public const float HipY = 25;
    public const float TorsoTop = 32;
    public const float HeadR = 26;
    public const float ArmLength = 21;

    public static SkelModel Build(FigureSpec spec, Look look)
    {
        var m = new SkelModel(spec.Name);
        var bulky = spec.Bulky || spec.Kind is "orc" or "giant" or "king" or "darkknight" or "golem" or "yeti" or "treant";
        // A Size of 1 gives 1.2, or 1.38 when bulky. Only the root carries the scale, so the
        // coordinates below stay the same for small and large figures.
        var size = spec.Size * 1.2f * (bulky ? 1.15f : 1f);
        m.AddBone("root", null, scaleX: size, scaleY: size);
        m.AddBone("hip", "root", 0, HipY);
        m.AddBone("torso", "hip", 0, 2);
        m.AddBone("head", "torso", 1, TorsoTop - 2);
        m.AddBone("legBack", "hip", -7, 0);
        m.AddBone("legFront", "hip", 7, 0);
        // Attack decides first, and only other attacks reach the test for a knight's guard pose,
        // where the sword condition applies to skeletons alone. Angles add up along the bones: a
        // front arm at -65 and a weapon at 95 hold the weapon 30 degrees above forward.
        var (backRest, frontRest, weaponRest, offRest) = Rest(spec);
        m.AddBone("armBack", "torso", -10, TorsoTop - 7, backRest);
        m.AddBone("armFront", "torso", 10, TorsoTop - 7, frontRest);
        m.AddBone("handBack", "armBack", ArmLength);
        m.AddBone("handFront", "armFront", ArmLength);
        m.AddBone("weapon", "handFront", 0, 0, weaponRest);
        m.AddBone("offhand", "handBack", 0, 0, offRest);
        m.AddBone("cape", "torso", -8, TorsoTop - 3);
        m.AddBone("fx", "root", 40, 44);
        m.AddBone("fxTop", "head", 2, HeadR * 2 + 14);
        m.AddBone("aura", "root", 0, 40);

        m.AddSlot("shadow", "root", Spot(0, 0, 30, Palette.Ink.WithAlpha(0.28f), 0.22f));
        // Starts empty; the picture is only registered under a name, so it shows when something
        // selects it.
        m.AddSlot("aura", "aura", null);
        m.AddAttachment("aura", "aura", Spot(0, 0, 58, look.Element.WithAlpha(0.35f), 0.9f));
        Gear.Cape(m, spec, look);
        Headwear.HairBack(m, spec, look);
        var skin = Skin(spec, look);
        var sleeve = Gear.Sleeve(spec, look);
        // Spans -3 to 24 along the bone, 3 past the shoulder and 3 past the hand joint, so no gap
        // opens when the arm turns.
        m.AddSlot("armBack", "armBack", Box(ArmLength / 2, 0, ArmLength + 6, 12, 6, sleeve.Darken(0.12f)));
        m.AddSlot("handBack", "handBack", Circle(1, 0, 6.2f, skin.Darken(0.08f)));
        // The off-hand is requested twice, here for the layer behind the body and later for the
        // one in front.
        Gear.Offhand(m, spec, look, behind: true);
        m.AddSlot("legBack", "legBack", Box(0, -9, 12, 20, 5, Gear.Trousers(spec, look).Darken(0.15f)));
        m.AddSlot("bootBack", "legBack", Box(2.5f, -18.5f, 17, 10, 4.5f, Gear.Boots(spec, look).Darken(0.15f)));
        m.AddSlot("legFront", "legFront", Box(0, -9, 12, 20, 5, Gear.Trousers(spec, look)));
        m.AddSlot("bootFront", "legFront", Box(2.5f, -18.5f, 17, 10, 4.5f, Gear.Boots(spec, look)));
        Gear.Body(m, spec, look);
        Head(m, spec, look, skin);
        Headwear.Headgear(m, spec, look);
        Gear.Offhand(m, spec, look, behind: false);
        Gear.Weapon(m, spec, look);
        // After the weapon, so that the arm and then the hand cover its grip.
        m.AddSlot("armFront", "armFront", Box(ArmLength / 2, 0, ArmLength + 6, 12, 6, sleeve));
        Gear.Shoulder(m, spec, look);
        m.AddSlot("handFront", "handFront", Circle(1, 0, 6.4f, skin));
        Effects(m, look);
        return m;
    }

    /// <summary>Rest angles of the back arm, front arm, weapon and off-hand item (degrees, bone space).</summary>
    private static (float Back, float Front, float Weapon, float Off) Rest(FigureSpec spec) => spec.Attack switch
    {
        "bow" => (-60, -30, 0, 0),
        "cast" => (-110, -55, 122, 0),
        "throw" => (-110, -60, 95, 0),
        "thrust" => (-75, -60, 40, 40),
        "smash" => (-110, -60, 140, 0),
        _ => spec.Dress is "KNIGHT" or "darkknight" || spec.Kind == "skeleton" && spec.WeaponKind is "sword" or "rustySword" ? (-45, -65, 95, 45) : (-110, -65, 95, 0),
    };

    /// <summary>
    /// A SkinTone in the spec wins over the kind's colour, and kinds without an entry use the
    /// look's skin. Headwear calls this too.
    /// </summary>
    public static Rgba Skin(FigureSpec spec, Look look) => spec.SkinTone ?? spec.Kind switch
    {
        "lizard" => Rgba.Hex("#6FB86A"),
        "dragonkin" => Rgba.Hex("#D9603A"),
        "yeti" => Rgba.Hex("#E8F0F7"),
        "golem" => Rgba.Hex("#9A8F84"),
        "treant" => Rgba.Hex("#9A6A42"),
        "homunculus" => Rgba.Hex("#C9A27A"),
        "goblin" or "goblinarcher" => Rgba.Hex("#8CCB5E"),
        "skeleton" => Rgba.Hex("#EDE6D6"),
        "orc" => Rgba.Hex("#6FA35A"),
        "imp" => Rgba.Hex("#E8655A"),
        "darkknight" => Rgba.Hex("#9AA3B8"),
        "giant" => Rgba.Hex("#8E7BC4"),
        "king" => Rgba.Hex("#D98A5A"),
        _ => look.Skin,
    };

    private static void Head(SkelModel m, FigureSpec spec, Look look, Rgba skin)
    {
        // Same centre as HeadX and HeadY in Headwear; hair and headgear lose their fit if only one
        // is changed.
        const float cx = 2, cy = 24;
        var pointy = spec.Kind is "goblin" or "goblinarcher" or "imp" || spec.Elf;
        // The back ear goes in before the head circle, which hides its root; the front ear comes
        // after it.
        if (pointy) m.AddSlot("earBack", "head", Poly(skin.Darken(0.1f), Edge, -14, 30, -34, 44, -18, 20));
        m.AddSlot("head", "head", Circle(cx, cy, HeadR, skin));
        m.AddSlot("headShade", "head", Spot(cx - 3, cy - 9, HeadR * 0.86f, skin.Darken(0.07f), 0.5f));
        if (pointy) m.AddSlot("earFront", "head", Poly(skin, Edge, 20, 34, 44, 46, 28, 22));
        if (spec.Kind is "lizard" or "dragonkin") m.AddSlot("snout", "head", Circle(24, cy - 8, 11, skin, 0.7f));
        var eye = spec.Kind switch
        {
            "skeleton" => Rgba.Hex("#3A2F4A"),
            "imp" or "darkknight" or "giant" or "golem" => Rgba.Hex("#FFE14D"),
            _ => look.Eye,
        };
        var big = spec.Kind == "skeleton" ? 5.2f : 3.8f;
        m.AddSlot("eyeBack", "head", Circle(10, cy - 2, big, eye, 1.35f, 0), "eye");
        m.AddSlot("eyeFront", "head", Circle(22, cy - 3, big, eye, 1.35f, 0), "eye");
        // Gives both eye slots two more pictures besides the open eye. The x values repeat the eye
        // positions above and must follow them.
        foreach (var s in new[] { "eyeBack", "eyeFront" })
        {
            var x = s == "eyeBack" ? 10f : 22f;
            m.AddAttachment(s, "closed", Box(x, cy - 4, 8, 2.4f, 1.2f, look.Eye, 0));
            // A cross of 12 points centred on (x, cy - 3).
            m.AddAttachment(s, "dead", Poly(look.Eye, 0, x - 4, cy - 0.5f, x - 2.5f, cy + 1, x, cy - 1.5f, x + 2.5f, cy + 1, x + 4, cy - 0.5f, x + 1.5f, cy - 3, x + 4, cy - 5.5f, x + 2.5f, cy - 7, x, cy - 4.5f, x - 2.5f, cy - 7, x - 4, cy - 5.5f, x - 1.5f, cy - 3));
        }
        if (spec.Lashes)
        {
            m.AddSlot("lashBack", "head", Poly(look.Eye, 0, 6, cy + 3, 10, cy + 5, 14, cy + 3, 13, cy + 4.5f, 10, cy + 6.5f, 6.5f, cy + 5));
            m.AddSlot("lashFront", "head", Poly(look.Eye, 0, 18, cy + 2, 22, cy + 4, 26, cy + 2, 27, cy + 4, 23, cy + 6, 19, cy + 4));
        }
        // Skeletons and golems have no gleam or blush; of the two, only the skeleton gets a nose
        // hole.
        if (spec.Kind is not ("skeleton" or "golem"))
        {
            // The gleam has its own slot, so switching an eye to closed or dead does not remove
            // it.
            m.AddSlot("gleamBack", "head", Spot(11.3f, cy, 1.4f, Rgba.White), "gleam");
            m.AddSlot("gleamFront", "head", Spot(23.3f, cy - 1, 1.4f, Rgba.White), "gleam");
            m.AddSlot("blushBack", "head", Spot(5, cy - 11, 3.6f, Rgba.Hex("#FF7A8A").WithAlpha(0.45f), 0.55f));
            m.AddSlot("blushFront", "head", Spot(26, cy - 12, 3.6f, Rgba.Hex("#FF7A8A").WithAlpha(0.45f), 0.55f));
        }
        else if (spec.Kind == "skeleton")
        {
            m.AddSlot("nose", "head", Poly(Rgba.Hex("#3A2F4A"), 0, 15, cy - 8, 18, cy - 12, 12, cy - 12));
        }
        SkelAttachment mouth = spec.Kind switch
        {
            "orc" => Poly(Rgba.Hex("#FFF6DE"), 1.6f, 12, cy - 14, 14, cy - 8, 16, cy - 14, 22, cy - 14, 24, cy - 8, 26, cy - 14, 24, cy - 16, 14, cy - 16),
            "skeleton" => Box(17, cy - 16, 12, 4, 1.5f, Rgba.Hex("#3A2F4A"), 0),
            "imp" or "goblin" or "goblinarcher" => Poly(Rgba.Hex("#5A1F2A"), 0, 12, cy - 12, 24, cy - 12, 22, cy - 16, 14, cy - 16),
            _ => Poly(Rgba.Hex("#8A3A3A"), 0, 13, cy - 12, 21, cy - 12, 19.5f, cy - 14.5f, 17, cy - 15.2f, 14.5f, cy - 14.5f),
        };
        m.AddSlot("mouth", "head", mouth);
        Headwear.HairFront(m, spec, look);
    }

    private static void Effects(SkelModel m, Look look)
    {
        var slash = look.Element.Lighten(0.55f).WithAlpha(0.9f);
        // Like the aura, the effect slots start empty. This one holds two pictures, an arc and a
        // spike, of which one can show at a time.
        m.AddSlot("slash", "fx", null);
        m.AddAttachment("slash", "slash", Arc(0, 0, 30, 14, 80, -70, slash));
        m.AddAttachment("slash", "thrust", Poly(slash, 0, -10, 2, 36, 8, 52, 0, 36, -8, -10, -2));
        m.AddSlot("burst", "fx", null);
        m.AddAttachment("burst", "burst", Star(8, 0, 8, 26, 11, look.Element.Lighten(0.35f).WithAlpha(0.85f), 0));
        for (var i = 0; i < 3; i++)
        {
            // Spreads three stars evenly at 0, 120 and 240 degrees on a circle of radius 15 around
            // fxTop: (15, 0), (-7.5, 13) and (-7.5, -13). Each has its own bone, so they can move
            // separately.
            var a = i * MathF.Tau / 3;
            m.AddBone("star" + i, "fxTop", MathF.Cos(a) * 15, MathF.Sin(a) * 15);
            m.AddSlot("star" + i, "star" + i, null);
            m.AddAttachment("star" + i, "star", Star(0, 0, 5, 6.5f, 2.8f, Palette.Gold));
        }
    }
}

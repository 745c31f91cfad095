using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>Clothes, hair, headgear and weapons of a humanoid by outfit and kind.</summary>
public static class Gear
{
    private const float HeadX = 2, HeadY = 24, R = Humanoid.HeadR;

    private static bool Armoured(FigureSpec s) => s.Dress is "KNIGHT" or "darkknight" || s.Kind == "skeleton" && s.WeaponKind is "sword" or "rustySword";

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

    /// <summary>Bare kinds wear no sleeves: their arms are their skin.</summary>
    private static bool Bare(FigureSpec s) => !s.Person && s.Outfit == null && s.Kind is not ("darkknight" or "king");

    public static Rgba Sleeve(FigureSpec s, Look l) => Bare(s) ? Humanoid.Skin(s, l) : s.Dress switch
    {
        "KNIGHT" => l.Metal,
        "THIEF" or "PRIEST" or "CULTIST" => l.Secondary,
        "darkknight" => Rgba.Hex("#4A4E66"),
        "king" => Rgba.Hex("#B0337A"),
        _ => l.Primary,
    };

    public static Rgba Trousers(FigureSpec s, Look l) => s.Kind is "skeleton" or "golem" or "yeti" or "treant" or "homunculus" ? Humanoid.Skin(s, l) : s.Dress switch
    {
        "KNIGHT" => l.Metal.Darken(0.25f),
        "THIEF" or "CULTIST" => Rgba.Hex("#2E3242"),
        "darkknight" => Rgba.Hex("#3A3E52"),
        "ARCHER" or "ALCHEMIST" or "MAGE" or "PRIEST" => Rgba.Hex("#4A5270"),
        _ => l.Leather,
    };

    public static Rgba Boots(FigureSpec s, Look l) => s.Kind is "skeleton" or "golem" or "yeti" or "treant" or "homunculus" or "lizard" or "dragonkin"
        ? Humanoid.Skin(s, l).Darken(0.12f)
        : Armoured(s) ? l.Metal.Darken(0.15f) : l.Leather.Darken(0.15f);

    /// <summary>Things worn behind the body: capes, quivers, scarf tails, wings, tails.</summary>
    public static void Cape(SkelModel m, FigureSpec s, Look l)
    {
        if (s.Person && (s.Grade >= 2 || s.Dress is "KNIGHT" or "darkknight" or "king") || s.Kind is "darkknight" or "king" || s.Crown && s.Kind != "skeleton")
        {
            var colour = s.Dress == "KNIGHT" ? Palette.Red.Darken(0.05f) : s.Person && s.Outfit == null ? l.Primary.Darken(0.2f) : Rgba.Hex("#7A2E4A");
            if (s.Grade >= 4) colour = Rgba.Hex("#B0337A");
            m.AddSlot("cape", "cape", Poly(colour, Edge, 4, 2, -6, 2, -20, -44, -4, -48, 10, -40));
            if (s.Grade >= 3) m.AddSlot("capeTrim", "cape", Poly(l.Trim, 0, -20, -44, -4, -48, 10, -40, 9, -36, -4, -43, -18, -40));
        }
        if (s.WeaponKind == "bow")
        {
            m.AddSlot("quiver", "torso", Box(-15, 22, 10, 30, 4, l.Leather, rotation: -25));
            m.AddSlot("quiverTop", "torso", Poly(Palette.Red, 1.6f, -17, 36, -11, 46, -6, 40, -2, 48, 2, 38));
        }
        if (s.Dress == "THIEF")
            m.AddSlot("scarfTail", "cape", Poly(l.Primary, Edge, 4, 2, -2, -4, -24, -14, -30, -6, -20, 0));
        if (s.Kind is "imp" or "giant")
            m.AddSlot("wings", "cape", Poly(Rgba.Hex("#5A2D6B"), Edge, 2, -2, -10, 22, -30, 30, -26, 14, -40, 12, -30, 0, -38, -10, -16, -8));
        if (s.Kind is "lizard" or "dragonkin")
            m.AddSlot("tail", "hip", Poly(Humanoid.Skin(s, l).Darken(0.08f), Edge, -6, 10, -6, -4, -26, -14, -44, -10, -30, -2));
        if (s.Kind == "treant")
            m.AddSlot("leavesBack", "head", Circle(-6, 44, 30, Rgba.Hex("#4F9A58").Darken(0.15f), 0.8f));
    }

    public static void HairBack(SkelModel m, FigureSpec s, Look l)
    {
        if (!s.Person || Helmeted(s) || s.Hair == "none") return;
        m.AddSlot("hairBack", "head", Circle(HeadX - 4, HeadY + 2, R + 1, l.Hair));
        switch (s.Hair)
        {
            case "long":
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
    private static List<float> Cap(float radius, float from, float to, int steps = 12, float cx = HeadX, float cy = HeadY)
    {
        var pts = new List<float>();
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            pts.Add(cx + MathF.Cos(a) * radius);
            pts.Add(cy + MathF.Sin(a) * radius);
        }
        return pts;
    }

    public static void HairFront(SkelModel m, FigureSpec s, Look l)
    {
        if (s.Beard) m.AddSlot("beard", "head", Poly(s.Kind == "king" ? Rgba.Hex("#E8E2D0") : l.Hair, Edge, 4, 8, 30, 8, 24, -10, 14, -16, 6, -8));
        if (!s.Person)
        {
            if (s.Kind == "orc") m.AddSlot("hairFront", "head", Poly(Rgba.Hex("#2E2A3A"), Edge, -6, 48, 2, 62, 10, 48));
            return;
        }
        if (Helmeted(s) || s.Hair == "none") return;
        // A cap over the top of the head with a fringe of three locks at the front.
        var pts = Cap(R + 1.5f, 165, 20);
        pts.AddRange([HeadX + 22, HeadY + 10, HeadX + 17, HeadY + 19, HeadX + 12, HeadY + 11, HeadX + 6, HeadY + 20, HeadX, HeadY + 12, HeadX - 8, HeadY + 20, HeadX - 22, HeadY + 14]);
        m.AddSlot("hairFront", "head", Poly(l.Hair, Edge, pts.ToArray()));
        m.AddSlot("hairShine", "head", Spot(HeadX - 4, HeadY + 22, 9, l.Hair.Lighten(0.35f), 0.35f, 15));
    }

    public static void Headgear(SkelModel m, FigureSpec s, Look l)
    {
        var key = s.Person || s.Outfit == "CULTIST" || s.Kind is "darkknight" or "king" ? s.Dress : s.Kind;
        if (s.Person && s.Headwear > 0 && Variant(m, s, l, key)) key = "";
        switch (key)
        {
            case "KNIGHT":
            case "darkknight":
            {
                var metal = key == "darkknight" ? Rgba.Hex("#4A4E66") : l.Metal;
                var cap = Cap(R + 3, 200, 15);
                cap.AddRange([HeadX + 18, HeadY + 7, HeadX + 6, HeadY + 8, HeadX - 8, HeadY + 4, HeadX - 18, HeadY - 8]);
                m.AddSlot("helmet", "head", Poly(metal, Edge, cap.ToArray()));
                if (key == "darkknight")
                {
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
                m.AddSlot("hatBand", "head", Poly(l.Secondary, 1.6f, -22, 46, 26, 50, 24, 56, -21, 53));
                m.AddSlot("hatStar", "head", Star(4, 62, 5, 6.5f, 2.8f, l.Element.Lighten(0.3f)));
                break;
            case "THIEF":
            case "CULTIST":
            {
                var hood = Cap(R + 3, 195, 5);
                hood.AddRange([HeadX + 28, HeadY + 6, HeadX + 10, HeadY + 12, HeadX - 8, HeadY + 8, HeadX - 20, HeadY - 14, HeadX - 30, HeadY - 8]);
                m.AddSlot("hood", "head", Poly(key == "CULTIST" ? l.Primary.Darken(0.3f) : l.Secondary, Edge, hood.ToArray()));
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
                if (!s.Crown) m.AddSlot("cap", "head", Poly(l.Leather, Edge, Cap(R + 2, 150, 30, 8).ToArray()));
                break;
            case "treant":
                m.AddSlot("leavesFront", "head", Circle(10, 50, 22, Rgba.Hex("#62B443"), 0.75f));
                m.AddSlot("leavesTop", "head", Circle(-8, 56, 18, Rgba.Hex("#56A84E"), 0.8f));
                break;
            case "yeti":
                m.AddSlot("fur", "head", Poly(Humanoid.Skin(s, l).Lighten(0.1f), Edge, Cap(R + 3, 175, 5, 10).ToArray()));
                break;
        }
        if (s.Crown || key == "king")
        {
            m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, -16, 44, -18, 62, -8, 54, 2, 66, 12, 54, 22, 62, 20, 44));
            m.AddSlot("crownGem", "head", Spot(2, 50, 3.4f, Palette.Red));
        }
    }

    // The other headgears of each class; false when the class keeps its first one.
    private static bool Variant(SkelModel m, FigureSpec s, Look l, string key)
    {
        var metal = s.Grade >= 3 ? Palette.Gold : l.Metal;
        switch (key, s.Headwear)
        {
            case ("KNIGHT", 1):
            case ("ARCHER", 2):
            case ("MAGE", 2):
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
                m.AddSlot("bandana", "head", Poly(l.Primary, Edge, Cap(R + 2.5f, 175, 15, 10).Concat(new float[] { HeadX + 22, HeadY + 10, HeadX - 24, HeadY + 8, HeadX - 40, HeadY + 2, HeadX - 36, HeadY + 14 }).ToArray()));
                return true;
            case ("THIEF", 2):
            case ("THIEF", 3):
            {
                var hood = Cap(R + 3, 195, 5);
                hood.AddRange([HeadX + 28, HeadY + 6, HeadX + 10, HeadY + 12, HeadX - 8, HeadY + 8, HeadX - 20, HeadY - 14, HeadX - 30, HeadY - 8]);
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
                m.AddSlot("halo", "head", Circle(HeadX, HeadY + 40, 20, Palette.Gold.WithAlpha(0), 0.3f, 3.5f));
                m.AddSlot("circlet", "head", Box(HeadX + 2, HeadY + 14, 52, 5, 2.5f, Palette.Gold, 1.6f, 4));
                return true;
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
                m.AddSlot("goggleBack", "head", Circle(8, HeadY + 14, 6.5f, l.Metal, 1, 2));
                m.AddSlot("goggleFront", "head", Circle(22, HeadY + 16, 6.5f, l.Metal, 1, 2));
                m.AddSlot("lensBack", "head", Spot(8, HeadY + 14, 4, l.Element.Lighten(0.2f)));
                m.AddSlot("lensFront", "head", Spot(22, HeadY + 16, 4, l.Element.Lighten(0.2f)));
                return true;
        }
        return false;
    }

    public static void Body(SkelModel m, FigureSpec s, Look l)
    {
        var cls = s.Dress;
        var skin = Humanoid.Skin(s, l);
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
        if (s.Kind is "goblin" or "goblinarcher" or "orc" && s.Outfit == null) tunic = cls == "orc" ? Rgba.Hex("#7A5A3E") : Rgba.Hex("#8A6A3E");
        if (cls is "PRIEST" or "MAGE" or "imp" or "CULTIST")
        {
            var robe = cls == "PRIEST" ? l.Secondary : tunic;
            m.AddSlot("robe", "torso", Poly(robe, Edge, -17, 14, 17, 14, 23, -22, 8, -25, -8, -25, -22, -22));
        }
        if (cls == "ALCHEMIST")
            m.AddSlot("coat", "torso", Poly(l.Primary, Edge, -17, 16, 17, 16, 22, -14, 2, -12, -20, -14));
        m.AddSlot("torso", "torso", Box(0, 15, 34, 34, 11, tunic));
        m.AddSlot("torsoShade", "torso", Box(0, 6, 30, 12, 6, tunic.Darken(0.12f), 0));
        if (s.Kind == "skeleton")
            for (var i = 0; i < 3; i++) m.AddSlot("rib" + i, "torso", Box(2, 24 - i * 7, 24 - i * 3, 3, 1.5f, Rgba.Hex("#B8AE98"), 0));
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
        if (!Armoured(s) || s.Kind == "skeleton") return;
        var metal = s.Dress == "darkknight" ? Rgba.Hex("#5E6480") : l.Metal;
        m.AddSlot("pauldron", "armFront", Circle(2, 0, 9, metal, 0.85f));
        if (s.Grade >= 3) m.AddSlot("pauldronTrim", "armFront", Box(2, 6, 16, 3, 1.5f, l.Trim, 0));
    }

    /// <summary>The off-hand item: the knight's shield in front, the thief's second dagger behind.</summary>
    public static void Offhand(SkelModel m, FigureSpec s, Look l, bool behind)
    {
        var shield = s.Dress is "KNIGHT" or "darkknight" || s.Kind == "skeleton" && s.WeaponKind is "sword" or "rustySword";
        if (shield && !behind)
        {
            var face = s.Kind == "skeleton" ? Rgba.Hex("#8A6A3E") : s.Dress == "darkknight" ? Rgba.Hex("#3A3E52") : l.Primary;
            m.AddSlot("shield", "offhand", Circle(6, 0, 16, face, 1.1f, 3f, 0));
            m.AddSlot("shieldRim", "offhand", Circle(6, 0, 11, s.Kind == "skeleton" ? Rgba.Hex("#B8AE98") : l.Trim, 1.1f, 0));
            m.AddSlot("shieldBoss", "offhand", Circle(6, 0, 6.5f, s.Kind == "hero" ? l.Element : face.Lighten(0.2f), 1.1f, 1.8f));
        }
        if (!shield && behind && s.WeaponKind == "dagger")
            Blade(m, "offBlade", "offhand", 20, 5, l.Metal, l.Leather);
    }

    public static void Weapon(SkelModel m, FigureSpec s, Look l)
    {
        var kind = s.WeaponKind;
        var glow = l.Element.Lighten(0.25f);
        switch (kind)
        {
            case "sword":
            case "rustySword":
                var blade = kind == "sword" ? (s.Dress == "darkknight" ? Rgba.Hex("#6A5A8A") : Rgba.Hex("#EEF3FA")) : Rgba.Hex("#B8B0A0");
                var len = s.Bulky ? 62f : 44f;
                m.AddSlot("weapon1", "weapon", Poly(blade, Edge, 7, -4, len, -4, len + 8, 0, len, 4, 7, 4));
                m.AddSlot("weapon2", "weapon", Box(7, 0, 5, 19, 2, l.Trim, 1.8f));
                m.AddSlot("weapon3", "weapon", Box(0, 0, 12, 5, 2, l.Leather, 1.6f));
                m.AddSlot("weapon4", "weapon", Circle(-7, 0, 3.8f, l.Trim, 1, 1.6f));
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
                var pts = new List<float>();
                const int n = 12;
                for (var i = 0; i <= n; i++)
                {
                    var a = (-68 + 136f * i / n) * MathF.PI / 180f;
                    pts.Add(-22 + MathF.Cos(a) * 30);
                    pts.Add(MathF.Sin(a) * 30);
                }
                for (var i = n; i >= 0; i--)
                {
                    var a = (-68 + 136f * i / n) * MathF.PI / 180f;
                    var r = 30 - 5 * MathF.Sin(MathF.PI * i / n);
                    pts.Add(-22 + MathF.Cos(a) * r);
                    pts.Add(MathF.Sin(a) * r);
                }
                m.AddSlot("weapon1", "weapon", Box(-10.8f, 0, 1.4f, 55.5f, 0.7f, Rgba.Hex("#F4F1EA"), 0));
                m.AddSlot("weapon2", "weapon", Poly(s.Person ? l.Secondary : Palette.Wood, Edge, pts.ToArray()));
                m.AddSlot("weapon3", "weapon", Box(6, 0, 5, 10, 2, l.Leather.Darken(0.2f), 1.4f));
                m.AddSlot("arrow", "weapon", null);
                m.AddAttachment("arrow", "arrow", Poly(Rgba.Hex("#F4F1EA"), 1.4f, -12, -1, 14, -1, 14, -3.5f, 22, 0, 14, 3.5f, 14, 1, -12, 1));
                break;
            }
            case "flask":
                m.AddSlot("weapon1", "weapon", Box(10, 0, 10, 6, 2, Rgba.Hex("#DDEBF7"), 1.8f));
                m.AddSlot("weapon2", "weapon", Circle(20, 0, 9, Rgba.Hex("#DDEBF7"), 1, 2));
                m.AddSlot("weapon3", "weapon", Circle(21, -1, 6.6f, glow, 1, 0));
                m.AddSlot("weapon4", "weapon", Box(4, 0, 4, 7, 1.5f, Rgba.Hex("#B9773D"), 1.4f));
                break;
            case "claws":
                m.AddSlot("weapon1", "weapon", Poly(Rgba.Hex("#F4F1EA"), 1.6f, 4, 3, 14, 7, 8, 1, 14, 0, 8, -1, 14, -7, 4, -3));
                break;
        }
    }

    private static void Blade(SkelModel m, string slot, string bone, float length, float width, Rgba metal, Rgba grip)
    {
        m.AddSlot(slot, bone, Poly(metal.Lighten(0.2f), Edge, 5, -width / 2, 5 + length * 0.8f, -width / 2, 5 + length, 0, 5 + length * 0.8f, width / 2, 5, width / 2));
        m.AddSlot(slot + "Grip", bone, Box(0, 0, 10, 4.5f, 2, grip, 1.4f));
        m.AddSlot(slot + "Guard", bone, Box(5, 0, 3.5f, 12, 1.5f, Palette.Gold, 1.4f));
    }
}

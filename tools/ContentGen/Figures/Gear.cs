using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>Clothes, hair, headgear and weapons of a humanoid by class and monster kind.</summary>
public static class Gear
{
    private const float HeadX = 2, HeadY = 24, R = Humanoid.HeadR;

    private static bool Armoured(FigureSpec s) => s.Kind == "hero" ? s.Class == "KNIGHT" : s.Kind is "darkknight" or "skeleton";

    public static Rgba Sleeve(FigureSpec s, Look l) => s.Kind switch
    {
        "skeleton" => Humanoid.Skin(s, l),
        "hero" => s.Class switch { "KNIGHT" => l.Metal, "THIEF" => l.Secondary, "PRIEST" => l.Secondary, _ => l.Primary },
        "darkknight" => Rgba.Hex("#4A4E66"),
        _ => Humanoid.Skin(s, l),
    };

    public static Rgba Trousers(FigureSpec s, Look l) => s.Kind switch
    {
        "skeleton" => Humanoid.Skin(s, l),
        "hero" => s.Class switch { "KNIGHT" => l.Metal.Darken(0.25f), "THIEF" => Rgba.Hex("#2E3242"), _ => Rgba.Hex("#4A5270") },
        "darkknight" => Rgba.Hex("#3A3E52"),
        _ => l.Leather,
    };

    public static Rgba Boots(FigureSpec s, Look l) => Armoured(s) && s.Kind != "skeleton" ? l.Metal.Darken(0.15f) : s.Kind == "skeleton" ? Humanoid.Skin(s, l).Darken(0.1f) : l.Leather.Darken(0.15f);

    /// <summary>Things worn behind the body: capes, quivers, scarf tails, wings.</summary>
    public static void Cape(SkelModel m, FigureSpec s, Look l)
    {
        if (s.Grade >= 2 || s.Kind is "king" or "darkknight" || (s.Kind == "hero" && s.Class == "KNIGHT"))
        {
            var colour = s.Kind == "hero" ? (s.Class == "KNIGHT" ? Palette.Red.Darken(0.05f) : l.Primary.Darken(0.2f)) : Rgba.Hex("#7A2E4A");
            if (s.Grade >= 4) colour = Rgba.Hex("#B0337A");
            m.AddSlot("cape", "cape", Poly(colour, Edge, 4, 2, -6, 2, -20, -44, -4, -48, 10, -40));
            if (s.Grade >= 3) m.AddSlot("capeTrim", "cape", Poly(l.Trim, 0, -20, -44, -4, -48, 10, -40, 9, -36, -4, -43, -18, -40));
        }
        if (s.Kind == "hero" && s.Class == "ARCHER" || s.Kind == "goblinarcher")
        {
            m.AddSlot("quiver", "torso", Box(-15, 22, 10, 30, 4, l.Leather, rotation: -25));
            m.AddSlot("quiverTop", "torso", Poly(Palette.Red, 1.6f, -17, 36, -11, 46, -6, 40, -2, 48, 2, 38));
        }
        if (s.Kind == "hero" && s.Class == "THIEF")
            m.AddSlot("scarfTail", "cape", Poly(l.Primary, Edge, 4, 2, -2, -4, -24, -14, -30, -6, -20, 0));
        if (s.Kind is "imp" or "giant")
            m.AddSlot("wings", "cape", Poly(Rgba.Hex("#5A2D6B"), Edge, 2, -2, -10, 22, -30, 30, -26, 14, -40, 12, -30, 0, -38, -10, -16, -8));
    }

    public static void HairBack(SkelModel m, FigureSpec s, Look l)
    {
        if (s.Kind != "hero") return;
        if (s.Class is "KNIGHT" or "PRIEST" or "THIEF" or "ARCHER") return;
        m.AddSlot("hairBack", "head", Circle(HeadX - 4, HeadY + 2, R + 1, l.Hair));
        if (s.Class == "ALCHEMIST") m.AddSlot("ponytail", "head", Poly(l.Hair, Edge, -18, 36, -40, 30, -44, 14, -30, 20, -22, 22));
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
        if (s.Kind != "hero")
        {
            if (s.Kind == "orc") m.AddSlot("hairFront", "head", Poly(Rgba.Hex("#2E2A3A"), Edge, -6, 48, 2, 62, 10, 48));
            if (s.Kind == "king") m.AddSlot("beard", "head", Poly(Rgba.Hex("#E8E2D0"), Edge, 4, 8, 30, 8, 24, -10, 14, -16, 6, -8));
            return;
        }
        if (s.Class is "KNIGHT" or "PRIEST" or "THIEF" or "ARCHER") return;
        // A cap over the top of the head with a fringe of three locks at the front.
        var pts = Cap(R + 1.5f, 165, 20);
        pts.AddRange([HeadX + 22, HeadY + 10, HeadX + 17, HeadY + 19, HeadX + 12, HeadY + 11, HeadX + 6, HeadY + 20, HeadX, HeadY + 12, HeadX - 8, HeadY + 20, HeadX - 22, HeadY + 14]);
        m.AddSlot("hairFront", "head", Poly(l.Hair, Edge, pts.ToArray()));
        m.AddSlot("hairShine", "head", Spot(HeadX - 4, HeadY + 22, 9, l.Hair.Lighten(0.35f), 0.35f, 15));
    }

    public static void Headgear(SkelModel m, FigureSpec s, Look l)
    {
        switch (s.Kind == "hero" ? s.Class : s.Kind)
        {
            case "KNIGHT":
            case "darkknight":
            {
                var metal = s.Kind == "darkknight" ? Rgba.Hex("#4A4E66") : l.Metal;
                var cap = Cap(R + 3, 200, 15);
                cap.AddRange([HeadX + 18, HeadY + 7, HeadX + 6, HeadY + 8, HeadX - 8, HeadY + 4, HeadX - 18, HeadY - 8]);
                m.AddSlot("helmet", "head", Poly(metal, Edge, cap.ToArray()));
                if (s.Kind == "darkknight")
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
                var colour = s.Kind == "goblinarcher" ? l.Leather : l.Primary;
                var hood = Cap(R + 3, 190, 10);
                hood.AddRange([HeadX + 24, HeadY + 12, HeadX + 8, HeadY + 18, HeadX - 14, HeadY + 10, HeadX - 22, HeadY - 10, HeadX - 36, HeadY + 6, HeadX - 40, HeadY + 30]);
                m.AddSlot("hood", "head", Poly(colour, Edge, hood.ToArray()));
                m.AddSlot("feather", "head", Poly(Palette.Red, 1.8f, -10, 50, -30, 66, -34, 62, -16, 46));
                break;
            }
            case "MAGE":
            {
                m.AddSlot("hatBrim", "head", Circle(HeadX, HeadY + 20, 38, l.Primary, 0.26f, Edge, 6));
                m.AddSlot("hat", "head", Poly(l.Primary, Edge, -22, 46, 26, 50, 14, 76, -6, 96, -30, 100, -16, 84, -14, 66));
                m.AddSlot("hatBand", "head", Poly(l.Secondary, 1.6f, -22, 46, 26, 50, 24, 56, -21, 53));
                m.AddSlot("hatStar", "head", Star(4, 62, 5, 6.5f, 2.8f, l.Element.Lighten(0.3f)));
                break;
            }
            case "THIEF":
            {
                var hood = Cap(R + 3, 195, 5);
                hood.AddRange([HeadX + 28, HeadY + 6, HeadX + 10, HeadY + 12, HeadX - 8, HeadY + 8, HeadX - 20, HeadY - 14, HeadX - 30, HeadY - 8]);
                m.AddSlot("hood", "head", Poly(l.Secondary, Edge, hood.ToArray()));
                m.AddSlot("mask", "head", Poly(l.Primary, Edge, HeadX - 4, HeadY - 2, HeadX + 28, HeadY - 4, HeadX + 26, HeadY - 16, HeadX + 14, HeadY - 24, HeadX - 2, HeadY - 20));
                break;
            }
            case "imp":
            case "giant":
                m.AddSlot("hornBack", "head", Poly(Rgba.Hex("#3A2F4A"), Edge, -14, 44, -26, 70, -4, 48));
                m.AddSlot("hornFront", "head", Poly(Rgba.Hex("#3A2F4A"), Edge, 14, 48, 24, 74, 26, 44));
                break;
            case "king":
                m.AddSlot("crown", "head", Poly(Palette.Gold, Edge, -16, 44, -18, 62, -8, 54, 2, 66, 12, 54, 22, 62, 20, 44));
                m.AddSlot("crownGem", "head", Spot(2, 50, 3.4f, Palette.Red));
                break;
            case "goblin":
                m.AddSlot("cap", "head", Poly(l.Leather, Edge, Cap(R + 2, 150, 30, 8).ToArray()));
                break;
        }
    }

    public static void Body(SkelModel m, FigureSpec s, Look l)
    {
        var cls = s.Kind == "hero" ? s.Class : s.Kind;
        var tunic = cls switch
        {
            "THIEF" => l.Secondary,
            "PRIEST" => l.Secondary,
            "skeleton" => Humanoid.Skin(s, l),
            "goblin" or "goblinarcher" => Rgba.Hex("#8A6A3E"),
            "orc" => Rgba.Hex("#7A5A3E"),
            "imp" => Rgba.Hex("#5A2D6B"),
            "darkknight" => Rgba.Hex("#4A4E66"),
            "king" => Rgba.Hex("#B0337A"),
            "giant" => Rgba.Hex("#5A3E8A"),
            _ => l.Primary,
        };
        if (cls is "PRIEST" or "MAGE" or "imp")
        {
            var robe = cls == "PRIEST" ? l.Secondary : tunic;
            m.AddSlot("robe", "torso", Poly(robe, Edge, -17, 14, 17, 14, 23, -22, 8, -25, -8, -25, -22, -22));
        }
        if (cls == "ALCHEMIST")
            m.AddSlot("coat", "torso", Poly(l.Primary, Edge, -17, 16, 17, 16, 22, -14, 2, -12, -20, -14));
        m.AddSlot("torso", "torso", Box(0, 15, 34, 34, 11, tunic));
        m.AddSlot("torsoShade", "torso", Box(0, 6, 30, 12, 6, tunic.Darken(0.12f), 0));
        if (cls == "skeleton")
        {
            for (var i = 0; i < 3; i++) m.AddSlot("rib" + i, "torso", Box(2, 24 - i * 7, 24 - i * 3, 3, 1.5f, Rgba.Hex("#B8AE98"), 0));
        }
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
                m.AddSlot("collar", "torso", Poly(l.Secondary, 1.8f, -14, 32, 16, 32, 8, 22, 1, 28, -6, 22));
                m.AddSlot("robeTrim", "torso", Poly(l.Secondary, 0, 3, 14, 8, 14, 14, -23, 8, -25));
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
        if (cls is not ("skeleton" or "imp"))
        {
            m.AddSlot("belt", "torso", Box(0, 2, 36, 6, 3, l.Leather.Darken(0.2f), 1.6f));
            m.AddSlot("buckle", "torso", Box(6, 2, 7, 7, 2, l.Trim, 1.4f));
        }
        if (s.Grade >= 3 && s.Kind == "hero")
            m.AddSlot("medal", "torso", Star(-6, 24, 5, 5.5f, 2.4f, Palette.Gold));
    }

    public static void Shoulder(SkelModel m, FigureSpec s, Look l)
    {
        if (!Armoured(s) || s.Kind == "skeleton") return;
        var metal = s.Kind == "darkknight" ? Rgba.Hex("#5E6480") : l.Metal;
        m.AddSlot("pauldron", "armFront", Circle(2, 0, 9, metal, 0.85f));
        if (s.Grade >= 3) m.AddSlot("pauldronTrim", "armFront", Box(2, 6, 16, 3, 1.5f, l.Trim, 0));
    }

    /// <summary>The off-hand item: the knight's shield in front, the thief's second dagger behind.</summary>
    public static void Offhand(SkelModel m, FigureSpec s, Look l, bool behind)
    {
        var shield = s.Kind == "hero" ? s.Class == "KNIGHT" : s.Kind is "skeleton" or "darkknight";
        if (shield && !behind)
        {
            var face = s.Kind == "skeleton" ? Rgba.Hex("#8A6A3E") : s.Kind == "darkknight" ? Rgba.Hex("#3A3E52") : l.Primary;
            m.AddSlot("shield", "offhand", Circle(6, 0, 16, face, 1.1f, 3f, 0));
            m.AddSlot("shieldRim", "offhand", Circle(6, 0, 11, s.Kind == "skeleton" ? Rgba.Hex("#B8AE98") : l.Trim, 1.1f, 0));
            m.AddSlot("shieldBoss", "offhand", Circle(6, 0, 6.5f, s.Kind == "hero" ? l.Element : face.Lighten(0.2f), 1.1f, 1.8f));
        }
        if (!shield && behind && s.Kind == "hero" && s.Class == "THIEF")
            Blade(m, "offBlade", "offhand", 20, 5, l.Metal, l.Leather);
    }

    public static void Weapon(SkelModel m, FigureSpec s, Look l)
    {
        var kind = s.Kind == "hero" ? s.Class switch
        {
            "ARCHER" => "bow",
            "MAGE" => "orbStaff",
            "PRIEST" => "sunStaff",
            "ALCHEMIST" => "flask",
            "THIEF" => "dagger",
            _ => "sword",
        } : s.Kind switch
        {
            "goblin" => "club",
            "goblinarcher" => "bow",
            "orc" => "axe",
            "imp" => "trident",
            "giant" or "king" => "hammer",
            "skeleton" => "rustySword",
            _ => "sword",
        };
        var glow = l.Element.Lighten(0.25f);
        switch (kind)
        {
            case "sword":
            case "rustySword":
                var blade = kind == "sword" ? (s.Kind == "darkknight" ? Rgba.Hex("#6A5A8A") : Rgba.Hex("#EEF3FA")) : Rgba.Hex("#B8B0A0");
                m.AddSlot("weapon1", "weapon", Poly(blade, Edge, 7, -4, 44, -4, 52, 0, 44, 4, 7, 4));
                m.AddSlot("weapon2", "weapon", Box(7, 0, 5, 19, 2, l.Trim, 1.8f));
                m.AddSlot("weapon3", "weapon", Box(0, 0, 12, 5, 2, l.Leather, 1.6f));
                m.AddSlot("weapon4", "weapon", Circle(-7, 0, 3.8f, l.Trim, 1, 1.6f));
                if (s.Grade >= 2) m.AddSlot("weaponGlow", "weapon", Poly(glow.WithAlpha(0.55f), 0, 12, -1.5f, 44, -1.5f, 48, 0, 44, 1.5f, 12, 1.5f));
                break;
            case "dagger":
                Blade(m, "weapon1", "weapon", 22, 5, l.Metal, l.Leather);
                break;
            case "club":
                m.AddSlot("weapon1", "weapon", Poly(l.Wood(), Edge, -6, -3, 26, -7, 38, -6, 40, 0, 38, 6, 26, 7, -6, 3));
                break;
            case "axe":
                m.AddSlot("weapon1", "weapon", Box(16, 0, 46, 5, 2, l.Wood()));
                m.AddSlot("weapon2", "weapon", Poly(Rgba.Hex("#C9D3E3"), Edge, 30, 2, 44, 18, 48, 0, 44, -18, 30, -2));
                break;
            case "hammer":
                m.AddSlot("weapon1", "weapon", Box(18, 0, 50, 6, 2, l.Wood()));
                m.AddSlot("weapon2", "weapon", Box(44, 0, 16, 28, 4, s.Kind == "king" ? Palette.Gold : Rgba.Hex("#8A8FA8")));
                break;
            case "orbStaff":
            case "sunStaff":
            case "trident":
                m.AddSlot("weapon1", "weapon", Box(8, 0, 66, 4.6f, 2, kind == "sunStaff" ? Rgba.Hex("#E8C46A") : l.Wood()));
                if (kind == "orbStaff")
                {
                    m.AddSlot("weapon2", "weapon", Poly(l.Wood(), Edge, 38, 0, 42, 9, 48, 12, 46, 4, 44, 0, 46, -4, 48, -12, 42, -9));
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
                m.AddSlot("weapon2", "weapon", Poly(s.Kind == "hero" ? l.Secondary : l.Wood(), Edge, pts.ToArray()));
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
        }
    }

    private static void Blade(SkelModel m, string slot, string bone, float length, float width, Rgba metal, Rgba grip)
    {
        m.AddSlot(slot, bone, Poly(metal.Lighten(0.2f), Edge, 5, -width / 2, 5 + length * 0.8f, -width / 2, 5 + length, 0, 5 + length * 0.8f, width / 2, 5, width / 2));
        m.AddSlot(slot + "Grip", bone, Box(0, 0, 10, 4.5f, 2, grip, 1.4f));
        m.AddSlot(slot + "Guard", bone, Box(5, 0, 3.5f, 12, 1.5f, Palette.Gold, 1.4f));
    }

    private static Rgba Wood(this Look l) => Palette.Wood;
}

/*
 * Chooses the colours for a figure in two steps: class, element, grade and seed give a base look
 * from fixed tables, then the spec's own primary colour, if set, overrides it. Tinted derives a
 * further copy from a skin name. Looks are immutable records, so each step returns a new one, and
 * the same inputs give the same colours.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>The colours of one figure, made from its class, element and grade (and a skin's tint).</summary>
public sealed record Look
{
    public required Rgba Primary { get; init; }
    public required Rgba Secondary { get; init; }
    public required Rgba Element { get; init; }
    public required Rgba Skin { get; init; }
    public required Rgba Hair { get; init; }
    public Rgba Metal { get; init; } = Palette.Steel;
    public Rgba Trim { get; init; } = Rgba.Hex("#C9D3E3");
    public Rgba Leather { get; init; } = Palette.Leather;
    public Rgba Eye { get; init; } = Palette.Ink;
    public int Grade { get; init; }

    public static Look For(FigureSpec s)
    {
        var look = For(s.Class, s.Element, s.Grade, s.Seed);
        // An explicit primary colours the body too. Without one, a class starting with "MONSTER"
        // takes its element's colour unless that is NORMAL, and all others take the class colour.
        var body = s.Primary ?? (s.Class.StartsWith("MONSTER", StringComparison.Ordinal) && s.Element != "NORMAL" ? look.Element : look.Primary);
        return look with { Primary = s.Primary ?? look.Primary, Body = body };
    }

    /// <summary>The colour of a creature's body (its element's for monsters).</summary>
    public Rgba Body { get; init; }

    public static Look For(string cls, string element, int grade, uint seed)
    {
        // The seed indexes these lists, so reordering or resizing them recolours existing figures.
        // Seed 7 gives skin 7 % 4 = 3 and hair 7 / 7 % 7 = 1.
        var hairs = new[] { "#6B4A2E", "#F2C14E", "#2E2A3A", "#C9643A", "#8A5A3C", "#E8E2D0", "#4A6FD6" };
        var skins = new[] { "#F7D2B0", "#EFC39C", "#D9A47A", "#F9DCC2" };
        return new Look
        {
            Primary = Palette.Class(cls),
            Secondary = Palette.ClassAccent(cls),
            Element = Palette.Element(element),
            Skin = Rgba.Hex(skins[seed % (uint)skins.Length]),
            Hair = Rgba.Hex(hairs[(seed / 7) % (uint)hairs.Length]),
            Trim = grade >= 3 ? Palette.Gold : Rgba.Hex("#C9D3E3"),
            Grade = grade,
            Body = Palette.Class(cls),
        };
    }

    /// <summary>A recoloured copy for a named skin: colour and place words pick the hue, anything else turns the hue by its hash.</summary>
    public Look Tinted(string skin)
    {
        var word = skin.ToLowerInvariant();
        Rgba? hue = null;
        (string Key, string Hex)[] words =
        [
            ("red", "#E0525B"), ("blue", "#3F7FE0"), ("green", "#62B443"), ("gold", "#F2B93B"), ("yellow", "#F2D14E"), ("purple", "#8E5CE6"),
            ("black", "#3A3F52"), ("dark", "#4A3F6B"), ("shadow", "#4A3F6B"), ("white", "#E8EEF7"), ("pink", "#F07AB8"), ("ice", "#8FD8F5"),
            ("frost", "#8FD8F5"), ("fire", "#FF6A3D"), ("flame", "#FF6A3D"), ("magma", "#E2572E"), ("orange", "#FF9A3D"), ("sand", "#E0B870"),
            ("desert", "#D9A45E"), ("bog", "#6B8A3A"), ("swamp", "#6B8A3A"), ("forest", "#4F9A58"), ("timber", "#8A6A3E"), ("storm", "#6A7FB0"),
            ("archer", "#62B443"), ("priest", "#F2B93B"), ("warrior", "#C9643A"), ("slinger", "#A0693A"),
        ];
        // The first entry found anywhere inside the name wins, so list order decides: "dark red"
        // becomes red.
        foreach (var (key, hex) in words)
            if (word.Contains(key)) { hue = Rgba.Hex(hex); break; }
        // With no word found the class hue is turned by at least 60: a hash of 500 gives 60 + 20 =
        // 80. The hash takes the name as written, so letter case matters here.
        var h = hue ?? Primary.Hue(60 + Util.Fnv.Hash(skin) % 240);
        // Gold trim is tested apart from the hue, so "red gold" has a red body with gold trim.
        return this with
        {
            Primary = h,
            Body = h,
            Secondary = Rgba.Lerp(Secondary, h.Lighten(0.5f), 0.5f),
            Element = hue != null && word is "fire" or "flame" or "frost" or "ice" or "magma" or "storm" ? h : Element,
            Trim = word.Contains("gold") ? Palette.Gold : Trim,
        };
    }
}

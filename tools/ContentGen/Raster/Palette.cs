/*
 * Holds the shared colours as fixed fields and looks up the rest by name or grade. Name lookups
 * ignore case, and a name or grade without its own entry gets a default colour instead of an
 * exception, so a misspelt name shows up only in the picture. ClassAccent gives the monster
 * classes its default, and Grade does the same for 0 and anything outside 1 to 4. OutlineOf
 * darkens and saturates a colour, mixes in 35% of Ink and forces it opaque.
 */
namespace QV.ContentGen.Raster;

/// <summary>
/// The game's colours: one per unit class, per element and per grade, and the screen colours the
/// engine's widgets already use (navy panels, orange, blue, green and red buttons).
/// </summary>
public static class Palette
{
    /// <summary>
    /// These fields are parsed when the type is initialised, so one malformed hex string makes the
    /// whole class unusable, not just that colour.
    /// </summary>
    public static readonly Rgba Ink = Rgba.Hex("#1B2233");
    public static readonly Rgba Navy = Rgba.Hex("#27324A");
    public static readonly Rgba NavyDeep = Rgba.Hex("#16203A");
    public static readonly Rgba NavyLight = Rgba.Hex("#34425F");
    public static readonly Rgba Cream = Rgba.Hex("#F4F1EA");
    /// <summary>
    /// Hex divides each pair by 255: FF, B5 and 34 become 1, about 0.71 and about 0.20.
    /// </summary>
    public static readonly Rgba Orange = Rgba.Hex("#FFB534");
    public static readonly Rgba OrangeDeep = Rgba.Hex("#F2994A");
    /// <summary>
    /// Grade repeats the hex values of Blue and Green as its own literals, so a change here does
    /// not reach grades 2 and 1.
    /// </summary>
    public static readonly Rgba Blue = Rgba.Hex("#3FA9F5");
    public static readonly Rgba Green = Rgba.Hex("#52C46B");
    public static readonly Rgba Red = Rgba.Hex("#F0605D");
    public static readonly Rgba Grey = Rgba.Hex("#8C97AD");
    public static readonly Rgba Gold = Rgba.Hex("#FFC93C");
    public static readonly Rgba Gem = Rgba.Hex("#5AD1FF");
    public static readonly Rgba Skin = Rgba.Hex("#F5CFA8");
    public static readonly Rgba Steel = Rgba.Hex("#C9D3E3");
    public static readonly Rgba Wood = Rgba.Hex("#A0693A");
    public static readonly Rgba Leather = Rgba.Hex("#7A4F2E");

    /// <summary>
    /// Each name has its own arm in Class; a name added only here would come out Grey.
    /// </summary>
    public static readonly string[] Classes = ["KNIGHT", "ALCHEMIST", "PRIEST", "ARCHER", "MAGE", "THIEF", "MONSTER", "MONSTER_BOSS", "MONSTER_KING_BOSS", "MONSTER_WORLD_BOSS"];
    /// <summary>
    /// NORMAL has no arm in Element and takes the default colour there.
    /// </summary>
    public static readonly string[] Elements = ["FIRE", "WATER", "HOLY", "DEATH", "NATURE", "ELECTRICITY", "NORMAL"];

    /// <summary>
    /// Upper-casing is invariant, so "knight" matches KNIGHT under any system language.
    /// </summary>
    public static Rgba Class(string name) => name.ToUpperInvariant() switch
    {
        "KNIGHT" => Rgba.Hex("#3F7FE0"),
        "ALCHEMIST" => Rgba.Hex("#26B5A0"),
        "PRIEST" => Rgba.Hex("#F2B93B"),
        "ARCHER" => Rgba.Hex("#62B443"),
        "MAGE" => Rgba.Hex("#8E5CE6"),
        "THIEF" => Rgba.Hex("#E0525B"),
        "MONSTER" => Rgba.Hex("#8C6A56"),
        "MONSTER_BOSS" => Rgba.Hex("#E2572E"),
        "MONSTER_KING_BOSS" => Rgba.Hex("#C2367F"),
        "MONSTER_WORLD_BOSS" => Rgba.Hex("#5B3BA8"),
        _ => Grey,
    };

    /// <summary>The second colour of a class's clothes and emblem.</summary>
    public static Rgba ClassAccent(string name) => name.ToUpperInvariant() switch
    {
        "KNIGHT" => Rgba.Hex("#E8EEF7"),
        "ALCHEMIST" => Rgba.Hex("#B46BE0"),
        "PRIEST" => Rgba.Hex("#FFF6DE"),
        "ARCHER" => Rgba.Hex("#A0693A"),
        "MAGE" => Rgba.Hex("#4FC3F7"),
        "THIEF" => Rgba.Hex("#3A3F52"),
        _ => Rgba.Hex("#F4D35E"),
    };

    public static Rgba Element(string name) => name.ToUpperInvariant() switch
    {
        "FIRE" => Rgba.Hex("#FF6A3D"),
        "WATER" => Rgba.Hex("#3C8DF0"),
        "HOLY" => Rgba.Hex("#FFD45C"),
        "DEATH" => Rgba.Hex("#8A4FC4"),
        "NATURE" => Rgba.Hex("#56C45A"),
        "ELECTRICITY" => Rgba.Hex("#3FE0F0"),
        _ => Rgba.Hex("#C3CAD6"),
    };

    /// <summary>Item and unit grades 0 (normal) to 4 (legend).</summary>
    public static Rgba Grade(int grade) => grade switch
    {
        1 => Rgba.Hex("#52C46B"),
        2 => Rgba.Hex("#3FA9F5"),
        3 => Rgba.Hex("#FFC23D"),
        4 => Rgba.Hex("#B26CF0"),
        _ => Rgba.Hex("#9AA5B1"),
    };

    /// <summary>The dark edge drawn around a shape of this colour.</summary>
    public static Rgba OutlineOf(Rgba c) => Rgba.Lerp(c.Darken(0.62f).Saturate(1.2f), Ink, 0.35f).WithAlpha(1);
}

/*
 * Holds the fixed table of stage looks and picks one for a picture name. ForName tries theme
 * names, then a list of related words, then the digits in the name, and last a hash, so every
 * non-null name gets a theme. Both the table's order and the word list's order are part of the
 * behaviour, since the first match wins and chapter numbers index the table. Colours are kept as
 * hex text and turned into Rgba values through C.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>The colours and features of one place the game's stages are set in.</summary>
public sealed record Theme(
    string Name, string SkyTop, string SkyBottom, string Far, string Mid, string GroundTop, string GroundBottom,
    string Trees, string Extra, bool Night = false)
{
    /// <summary>
    /// Append new themes with care: chapter n takes entry n - 1, so inserting one shifts later
    /// chapters, and a new length changes where numbers wrap and what the hash picks. Names must be
    /// lower case, because ForName searches for them in a lowered name.
    /// </summary>
    public static readonly Theme[] All =
    [
        new("meadow", "#6EC3F5", "#CDEBFA", "#9CC7E0", "#7CC46A", "#8BD16B", "#5FA64B", "round", "clouds"),
        new("forest", "#5FB3E8", "#C9E8D8", "#7FB0A0", "#4F9A58", "#6DB85A", "#3F7F3E", "pine", "clouds"),
        new("desert", "#F2B65E", "#FBE3B0", "#E8B888", "#E2B06A", "#F0CE8A", "#D9A45E", "cactus", "sun"),
        new("snow", "#8CC8F0", "#E6F4FC", "#B8D4EC", "#DCEBF7", "#F2F8FC", "#C6DDF0", "snowpine", "snow"),
        new("cave", "#2E2A4A", "#4A3F6B", "#3A3558", "#4E4470", "#6A5A8A", "#463A62", "crystal", "stalactite", true),
        new("volcano", "#5A2A3A", "#E2643A", "#6A3040", "#5A3A3A", "#7A4A3E", "#4A2A2A", "dead", "lava", true),
        new("castle", "#7FA8E8", "#E2E8F7", "#A8B4D8", "#8C9AC4", "#B8B0A0", "#8A8070", "tower", "clouds"),
        new("graveyard", "#3A3F6B", "#8A7FB0", "#4A4A78", "#4A5A6A", "#5E6E6A", "#3E4A4A", "deadgrave", "moon", true),
        new("beach", "#5EC8F0", "#D6F3FA", "#7FD0E8", "#3FB0D8", "#F6E0A8", "#E2C27E", "palm", "sun"),
        new("sky", "#6A8FE8", "#F2C4D8", "#C4C8F0", "#F4F1FA", "#F4F1FA", "#C9CCE8", "cloudtree", "clouds"),
        new("swamp", "#6A7F8A", "#B8C8A8", "#7A8A7A", "#5A7A4A", "#6E8A4E", "#4A6A3A", "swamp", "fog"),
        new("ember", "#3A2030", "#8A3A2A", "#4A2A30", "#5A3030", "#6A4034", "#3A2224", "embercrystal", "stalactite", true),
        new("ruins", "#4FB8D8", "#BFEAF2", "#7FC4D0", "#6AA8A0", "#C8D8B0", "#8AA890", "column", "clouds"),
        new("storm", "#4A5A80", "#9AA8C8", "#5A6A8A", "#6A7A8A", "#8A9488", "#5A6458", "cliff", "lightning"),
        new("citadel", "#2A2A4A", "#6A5A8A", "#3A3A5A", "#3E3A56", "#54506A", "#34304A", "citadel", "moon", true),
        new("dragon", "#4A1A2A", "#E2643A", "#5A2A3A", "#6A3A3A", "#8A5A4A", "#4A2A2A", "spire", "lava", true),
        new("arena", "#6EA8E8", "#F2DCC0", "#C8A888", "#B89070", "#E8C890", "#C8A070", "arena", "sun"),
        new("trial", "#7AC4F0", "#D8F0FA", "#A8D0C0", "#8CC47A", "#A8D888", "#78B05E", "banner", "clouds"),
    ];

    /// <summary>
    /// The match is exact, and an unknown name falls back to the first entry, meadow.
    /// </summary>
    public static Theme Find(string name) => Array.Find(All, t => t.Name == name) ?? All[0];

    /// <summary>A theme for any picture name: a theme word in it wins, else its chapter number picks one in order.</summary>
    public static Theme ForName(string name)
    {
        var lower = name.ToLowerInvariant();
        foreach (var t in All)
            if (lower.Contains(t.Name)) return t;
        (string Word, string Theme)[] words =
        [
            ("grass", "meadow"), ("field", "meadow"), ("plain", "meadow"), ("village", "meadow"), ("lobby", "meadow"), ("home", "meadow"),
            ("wood", "forest"), ("tree", "forest"), ("jungle", "forest"), ("sand", "desert"), ("dune", "desert"), ("ice", "snow"),
            ("frost", "snow"), ("winter", "snow"), ("pass", "snow"), ("marsh", "swamp"), ("bog", "swamp"), ("ember", "ember"),
            ("cavern", "ember"), ("mine", "cave"), ("dungeon", "cave"), ("crystal", "cave"), ("lava", "volcano"), ("hell", "volcano"),
            ("sunken", "ruins"), ("temple", "ruins"), ("cliff", "storm"), ("thunder", "storm"), ("shadow", "citadel"), ("fort", "castle"),
            ("palace", "castle"), ("town", "castle"), ("grave", "graveyard"), ("ghost", "graveyard"), ("tomb", "graveyard"),
            ("sea", "beach"), ("coast", "beach"), ("island", "beach"), ("shore", "beach"), ("cloud", "sky"), ("heaven", "sky"),
            ("colosseum", "arena"), ("titan", "arena"), ("training", "trial"), ("dojo", "trial"),
        ];
        // Words match anywhere in the name and the earlier entry wins, so "icefield" becomes
        // meadow through "field", which stands before "ice".
        foreach (var (w, theme) in words)
            if (lower.Contains(w)) return Find(theme);
        // Digits from all over the name are joined into one number, and at most the first six are
        // read.
        var digits = new string(lower.Where(char.IsDigit).ToArray());
        if (digits.Length > 0)
        {
            // Stage pictures are named by chapter and stage ("bg_101"): the chapter picks the place.
            var n = long.Parse(digits.Length > 6 ? digits[..6] : digits, System.Globalization.CultureInfo.InvariantCulture);
            // 1203 gives chapter 12, while a number below 100, such as 7, is taken as the chapter
            // itself.
            var chapter = n >= 100 ? n / 100 : n;
            // Adding a multiple of the length keeps the index from going negative: chapter 0 gives
            // 1799 % 18 = 17, the last theme. Chapter 19 wraps round to the first.
            return All[(int)((chapter - 1 + All.Length * 100) % All.Length)];
        }
        // The hash is taken from the lowered name, so names that differ just in case share a
        // theme.
        return All[Util.Fnv.Hash(lower) % (uint)All.Length];
    }

    public Rgba C(string hex) => Rgba.Hex(hex);
}

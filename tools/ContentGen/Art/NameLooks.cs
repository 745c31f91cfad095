/*
 * Searches a skill or status name for known words to get a symbol key, an element key and a
 * harmful flag, and maps a symbol key to a tile colour. The three name lookups are independent:
 * Symbol and Element each walk their own ordered list, and Harmful tests two words. Each works on
 * a lower-case copy and answers null when nothing matches, which leaves the choice to the caller.
 * SkillColour takes the kind of key that Symbol returns and has a default, so a symbol missing
 * from its cases still gets a colour. Nothing here changes state, so the calls need no order.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>
/// Reads what a picture should show from the words of its name ("skill_chain_lightning",
/// "status_debuff_poison"), so a name always gives the same picture whichever table names it;
/// the table row only decides when the name says nothing.
/// </summary>
public static class NameLooks
{
    // Earlier words win: "frost_nova" is frost before it is nova.
    private static readonly (string Word, string Symbol)[] Symbols =
    [
        ("poison", "drop"), ("venom", "drop"), ("acid", "drop"), ("spit", "drop"), ("splash", "drop"), ("corrosive", "drop"), ("mist", "drop"),
        ("burn", "flame"), ("fire", "flame"), ("flame", "flame"), ("inferno", "flame"), ("eruption", "flame"), ("molten", "flame"), ("draconic", "flame"),
        ("meteor", "rock"), ("rock", "rock"), ("avalanche", "rock"), ("shatter", "rock"), ("earth", "rock"), ("ground", "rock"), ("titan", "hammer"), ("slam", "hammer"),
        ("frost", "snow"), ("ice", "snow"), ("frozen", "snow"), ("slow", "snow"),
        ("lightning", "bolt"), ("thunder", "bolt"), ("shock", "bolt"), ("storm", "tornado"), ("spark", "bolt"), ("tailwind", "tornado"), ("sandstorm", "tornado"), ("wing", "wing"),
        ("stun", "stars"), ("bash", "stars"), ("root", "leaf"), ("entangle", "leaf"), ("snare", "leaf"), ("bark", "leaf"), ("growth", "leaf"), ("regrowth", "leaf"), ("spore", "leaf"),
        ("silence", "lock"), ("terror", "skull"), ("wail", "ghost"), ("curse", "skull"), ("death", "skull"), ("dark", "skull"), ("raise_dead", "skull"), ("soul", "chain"), ("link", "chain"),
        ("polymorph", "frog"), ("frog", "frog"), ("chaos", "stars"), ("taunt", "eye"), ("mark", "target"), ("eye", "eye"), ("focus", "target"), ("precision", "target"), ("crit", "target"),
        ("immune_mezz", "lock"), ("protect", "lock"), ("immune", "bubble"), ("barrier", "bubble"), ("bulwark", "bubble"), ("sanctuary", "sun"), ("aegis", "shield"), ("shield", "shield"),
        ("wall", "shield"), ("guard", "shield"), ("iron", "shield"), ("armor", "shield"), ("skin", "shield"), ("scales", "shield"), ("defence", "shield"), ("reduction", "shield"), ("unbreakable", "shield"), ("oath", "shield"),
        ("reflect", "crystal"), ("mirror", "crystal"), ("retribution", "crystal"),
        ("revival", "sun"), ("phoenix", "sun"), ("second_wind", "sun"), ("miracle", "sun"), ("blessing", "sun"), ("holy", "sun"), ("crusade", "sword"), ("light", "sun"),
        ("heal", "heart"), ("mend", "heart"), ("vital", "heart"), ("vigor", "heart"), ("hp_max", "heart"), ("valor", "heart"), ("renewal", "plus"), ("recover", "plus"), ("regen", "plus"),
        ("elixir", "potion"), ("antidote", "potion"), ("catalyst", "flask"), ("flask", "flask"), ("homunculus", "flask"),
        ("mana", "drop"), ("serenity", "drop"), ("meditation", "swirl"), ("purif", "star"), ("cleans", "star"), ("dispel", "star"),
        ("hide", "ghost"), ("shadow", "ghost"), ("smoke", "ghost"), ("blur", "ghost"), ("decoy", "ghost"), ("burrow", "ghost"), ("dodge", "wing"), ("evasion", "wing"),
        ("berserk", "mask"), ("frenzy", "mask"), ("rage", "mask"), ("bloodlust", "mask"), ("fervor", "mask"), ("blood", "fang"), ("vampir", "fang"), ("bite", "fang"), ("drain", "fang"), ("harvest", "fang"), ("when_kill", "fang"),
        ("summon", "paw"), ("falcon", "wing"), ("golem", "rock"), ("totem", "paw"), ("reinforcement", "paw"),
        ("level_up", "up"), ("growth", "up"), ("power_attack", "hammer"), ("power", "hammer"), ("rally", "crown"), ("battle_cry", "crown"), ("warcry", "crown"),
        ("haste", "hourglass"), ("time", "hourglass"), ("attack_rate", "hourglass"), ("rate", "hourglass"),
        ("arrow", "bow"), ("volley", "bow"), ("shot", "bow"), ("bolt", "bow"), ("knife", "dagger"), ("knives", "dagger"), ("dagger", "dagger"), ("blade", "dagger"), ("strike", "swords"),
        ("sword", "sword"), ("cleave", "sword"), ("fist", "fist"), ("chi", "fist"), ("smash", "hammer"), ("pound", "hammer"), ("claw", "paw"), ("tail", "tornado"), ("bomb", "bomb"), ("explosive", "bomb"),
        ("arcane", "swirl"), ("echo", "swirl"), ("nova", "snow"), ("hex", "skull"), ("weaken", "down"), ("sunder", "down"), ("attack_power", "fist"), ("damage_up", "down"),
    ];

    /// <summary>
    /// The order of the table decides, not the position of the word in the name. A specific word
    /// must therefore stand above a shorter one that it contains: "immune_mezz" gives "lock" only
    /// because it is listed before "immune", which gives "bubble". In the same way
    /// "skill_chain_lightning" stops at "lightning" and gives "bolt", before "light" could turn it
    /// into "sun".
    /// </summary>
    public static string? Symbol(string name)
    {
        // Lowering without the machine's culture keeps the result the same everywhere. Words in
        // the table must be lower case themselves, since the comparison below is exact.
        var n = name.ToLowerInvariant();
        // Matches anywhere in the name, so a stem such as "purif" covers both "purify" and
        // "purification". A short new word will also match inside longer ones, so check the
        // existing names before adding it.
        foreach (var (word, symbol) in Symbols)
            if (n.Contains(word)) return symbol;
        // An empty name ends here as well, because it contains none of the words.
        return null;
    }

    /// <summary>An element read from the name's words, for the tile's colour.</summary>
    public static string? Element(string name)
    {
        // This list is separate from Symbols and need not agree with it: "meteor" is drawn as a
        // rock but coloured as FIRE, and "avalanche" is also a rock but coloured as WATER. A word
        // added to one list has no effect on the other.
        var n = name.ToLowerInvariant();
        (string Word, string Element)[] words =
        [
            ("fire", "FIRE"), ("flame", "FIRE"), ("burn", "FIRE"), ("inferno", "FIRE"), ("molten", "FIRE"), ("meteor", "FIRE"), ("eruption", "FIRE"), ("dragon", "FIRE"), ("draconic", "FIRE"),
            ("frost", "WATER"), ("ice", "WATER"), ("frozen", "WATER"), ("avalanche", "WATER"), ("splash", "WATER"), ("nova", "WATER"),
            ("holy", "HOLY"), ("divine", "HOLY"), ("light", "HOLY"), ("bless", "HOLY"), ("sanct", "HOLY"), ("phoenix", "HOLY"), ("purif", "HOLY"),
            ("dark", "DEATH"), ("death", "DEATH"), ("shadow", "DEATH"), ("soul", "DEATH"), ("curse", "DEATH"), ("terror", "DEATH"), ("bone", "DEATH"), ("unholy", "DEATH"), ("wail", "DEATH"), ("vampir", "DEATH"),
            ("poison", "NATURE"), ("venom", "NATURE"), ("acid", "NATURE"), ("root", "NATURE"), ("bark", "NATURE"), ("spore", "NATURE"), ("growth", "NATURE"), ("elixir", "NATURE"), ("entangle", "NATURE"),
            ("lightning", "ELECTRICITY"), ("thunder", "ELECTRICITY"), ("shock", "ELECTRICITY"), ("storm", "ELECTRICITY"), ("spark", "ELECTRICITY"),
        ];
        // The first entry found wins here too, so "status_debuff_poison" passes the fire, water,
        // holy and death words and gives NATURE.
        foreach (var (word, element) in words)
            if (n.Contains(word)) return element;
        return null;
    }

    /// <summary>Whether a buff icon's name says it harms ("status_debuff_...").</summary>
    public static bool? Harmful(string name)
    {
        var n = name.ToLowerInvariant();
        // Must be tested before "buff", because "debuff" contains it; the other way round, every
        // debuff would be reported as harmless.
        if (n.Contains("debuff")) return true;
        if (n.Contains("buff")) return false;
        // Null means the name says neither, which is different from false.
        return null;
    }

    /// <summary>The tile colour of a non-element skill: warm for attacks, cool for guards, green for heals.</summary>
    public static Rgba SkillColour(string symbol) => symbol switch
    {
        "heart" or "plus" or "potion" or "leaf" => Palette.Green,
        "shield" or "bubble" or "lock" or "crystal" or "drop" => Rgba.Hex("#4C8DF0"),
        "sun" or "up" or "crown" or "star" => Rgba.Hex("#F2B93B"),
        "skull" or "ghost" or "chain" or "frog" or "stars" or "swirl" => Rgba.Hex("#9B59D6"),
        "hourglass" or "wing" or "tornado" or "eye" or "target" => Rgba.Hex("#26B5A0"),
        _ => Rgba.Hex("#FF8A3D"),
    };
}

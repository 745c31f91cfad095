/*
 * Maps skill kind and element codes to symbol names, and kinds to a helpful, harmful or other
 * group and a tile colour. The symbol names are the keys that Symbols.ByName understands, so a new
 * name here needs a case there or it is drawn as a star. Codes are compared exactly, including
 * case, and each lookup has a default, so an unknown code gives a plain picture and no error.
 * BuffColour builds on Symbol, so changing a kind's symbol can change its helpful colour too.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>What a skill kind looks like: its symbol, and whether it helps (buff) or harms (debuff).</summary>
public static class SkillLooks
{
    /// <summary>
    /// Group membership and symbol are kept separately: adding a kind here doesn't give it a
    /// picture, and without a case in Symbol it gets the star.
    /// </summary>
    public static readonly string[] BuffKinds =
    [
        "HEAL", "HEAL_BY_HP", "HEAL_MENTAL", "RECOVER", "RECOVER_MP", "REFRESH", "SHIELD", "DODGE_CHANCE", "IMMUNE_DAMAGE",
        "DAMAGE_REDUCTION", "HP_MAX", "REVIVAL", "ATTACK_POWER", "POWER_ATTACK_TIMES", "DEFENCE_POWER", "DEFENCE_POWER_MELEE",
        "DEFENCE_POWER_RANGE", "DEFENCE_POWER_MAGIC", "CRITICAL_CHANCE", "CRITICAL_CHANCE_FORCE", "CRITICAL_POWER", "ATTACK_RATE",
        "BERSERKER", "CLEANSING_POISON", "CLEANSING_CURSE", "CLEANSING_MAGIC", "CLEANSING", "CLEANSING_ALL", "CLEANSING_ALL_BUFF_DAMAGE",
        "IMMUNE_MEZZ", "HIDE", "DAMAGE_REFLECT", "SACRIFICE", "HEAL_AMOUNT", "MADNESS", "WHEN_KILL_HEAL", "TARGET_WEAK", "LEVEL_UP",
    ];

    /// <summary>
    /// IsDebuffKind searches this list, so adding a kind changes its answer. CHAOS_HEAL belongs
    /// here although its symbol is the heart.
    /// </summary>
    public static readonly string[] DebuffKinds = ["PAIN", "BLOOD_SUCKING", "BLOCK", "CHAOS", "CHAOS_HEAL", "POLYMORPH", "AGGRO", "AVAILABLE_SKILL"];

    /// <summary>
    /// Kinds in neither of the other groups. IsDebuffKind returns false for them, even for
    /// MULTI_BLOCK_PAIN, which shares the skull with PAIN.
    /// </summary>
    public static readonly string[] OtherKinds =
    [
        "SUMMON", "SUMMON_HIDE", "SUMMON_HEAL", "SUMMON_DAMAGE", "SUMMON_UNIT", "ATTACK", "MULTI_BLOCK_PAIN", "MULTI_CLEANSING_SHIELD",
        "MULTI_DE_ATT_POW_DE_DEF_POW", "MULTI_DE_ATT_RATE_DE_DEF_POW", "MULTI_RECOVER_DE_ATT_POW", "MULTI_ATTACK_POW_MAX_HP",
    ];

    /// <summary>
    /// Several kinds share a symbol, so the kind can't be recovered from the result. The default is
    /// the same star the cleansing kinds use.
    /// </summary>
    public static string Symbol(string skillType) => skillType switch
    {
        "HEAL" or "HEAL_BY_HP" or "HP_MAX" or "WHEN_KILL_HEAL" or "CHAOS_HEAL" or "SUMMON_HEAL" => "heart",
        "HEAL_MENTAL" or "RECOVER_MP" => "drop",
        "RECOVER" or "HEAL_AMOUNT" or "MULTI_RECOVER_DE_ATT_POW" => "plus",
        "REFRESH" => "swirl",
        "SHIELD" or "DAMAGE_REDUCTION" or "DEFENCE_POWER" or "DEFENCE_POWER_MELEE" or "DEFENCE_POWER_RANGE" or "DEFENCE_POWER_MAGIC" or "MULTI_CLEANSING_SHIELD" => "shield",
        "DODGE_CHANCE" => "wing",
        "IMMUNE_DAMAGE" => "bubble",
        "REVIVAL" => "sun",
        "ATTACK_POWER" or "MULTI_ATTACK_POW_MAX_HP" => "fist",
        "POWER_ATTACK_TIMES" => "hammer",
        "CRITICAL_CHANCE" or "CRITICAL_CHANCE_FORCE" or "TARGET_WEAK" => "target",
        "CRITICAL_POWER" => "bolt",
        "ATTACK_RATE" or "MULTI_DE_ATT_RATE_DE_DEF_POW" => "hourglass",
        "BERSERKER" or "MADNESS" => "mask",
        "CLEANSING_POISON" or "CLEANSING_CURSE" or "CLEANSING_MAGIC" or "CLEANSING" or "CLEANSING_ALL" or "CLEANSING_ALL_BUFF_DAMAGE" => "star",
        "IMMUNE_MEZZ" => "lock",
        "HIDE" or "SUMMON_HIDE" => "ghost",
        "DAMAGE_REFLECT" => "crystal",
        "SACRIFICE" => "drop",
        "LEVEL_UP" => "up",
        "PAIN" or "MULTI_BLOCK_PAIN" => "skull",
        "BLOOD_SUCKING" => "fang",
        "BLOCK" => "chain",
        "CHAOS" => "stars",
        "POLYMORPH" => "frog",
        "AGGRO" => "eye",
        "AVAILABLE_SKILL" => "lock",
        "SUMMON" or "SUMMON_UNIT" or "SUMMON_DAMAGE" => "paw",
        "MULTI_DE_ATT_POW_DE_DEF_POW" => "down",
        "ATTACK" => "sword",
        _ => "star",
    };

    /// <summary>The symbol of an attack by element, for plain attacks and damage skills.</summary>
    public static string ElementSymbol(string element) => element switch
    {
        "FIRE" => "flame",
        "WATER" => "wave",
        "HOLY" => "sun",
        "DEATH" => "skull",
        "NATURE" => "leaf",
        "ELECTRICITY" => "bolt",
        _ => "sword",
    };

    /// <summary>
    /// IndexOf gives -1 for a kind that is not listed, so unknown kinds count as not harmful.
    /// </summary>
    public static bool IsDebuffKind(string skillType) => Array.IndexOf(DebuffKinds, skillType) >= 0;

    /// <summary>The tile colour of a buff icon: greens and blues help, reds and purples harm.</summary>
    public static Rgba BuffColour(string skillType, bool harmful)
    {
        // The caller's flag decides, not the kind's group: MADNESS is listed as a buff but turns
        // purple here when harmful is true.
        if (harmful) return skillType is "CHAOS" or "MADNESS" or "POLYMORPH" or "BLOCK" ? Rgba.Hex("#9B59D6") : Rgba.Hex("#E0525B");
        // Colour follows the symbol, so SACRIFICE, drawn as a drop, comes out blue like
        // RECOVER_MP, and HIDE, a ghost, takes the default.
        return Symbol(skillType) switch
        {
            "heart" or "plus" => Palette.Green,
            "drop" => Palette.Blue,
            "shield" or "bubble" or "lock" => Rgba.Hex("#4C8DF0"),
            "fist" or "hammer" or "bolt" or "target" or "mask" => Rgba.Hex("#FF8A3D"),
            "sun" or "up" or "star" => Rgba.Hex("#F2B93B"),
            _ => Rgba.Hex("#26B5A0"),
        };
    }
}

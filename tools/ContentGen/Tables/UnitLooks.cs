/*
 * Builds a FigureSpec from the unit rows that share one template. Describe collects what the rows
 * have in common (element, animations, skins, seed, weapon) into a base spec, then passes it to
 * Hero or Monster depending on the first row. Those two return changed copies, so whatever they do
 * not set keeps its base value. Word tests look for substrings in lower-cased text and stop at the
 * first hit, which makes their order part of the behaviour.
 */
using QV.ContentGen.Figures;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Tables;

/// <summary>
/// Turns the units that share a skeleton into one figure: the body and kind come from the words of
/// the template name ("Unit_Monster_Wolf" is a beast, "Unit_Boss_LichLord" a crowned skeleton
/// mage), the weapon from the normal attack's icon, the look of a hero from its class, tier and
/// description, and the animations from every ability the units use.
/// </summary>
public static class UnitLooks
{
    /// <summary>
    /// The list must not be empty: its first row decides class, weapon and hero or monster for the
    /// whole group. The tier matters for heroes alone.
    /// </summary>
    public static FigureSpec Describe(string prefab, IReadOnlyList<UnitRow> units, int tier)
    {
        var first = units[0];
        var words = prefab.ToLowerInvariant();
        // Takes the first element that is not neutral, unit by unit, with the attack ahead of the
        // skills. An attack of "NORMAL" with skills "NORMAL" and "FIRE" gives "FIRE"; if nothing
        // qualifies the figure is "NORMAL".
        var element = units.SelectMany(u => new[] { u.AttackElement }.Concat(u.Skills.Select(s => s.Element)))
            .FirstOrDefault(e => e is not ("NORMAL" or "" or "EMPTY")) ?? "NORMAL";
        // A number of -1 marks an absent attack or unreadable cell and is filtered out. If no
        // attack number remains, the spec below falls back to animation 1.
        var attack = units.Where(u => u.AttackAni >= 0).Select(u => u.AttackAni).Distinct().ToList();
        var skills = units.SelectMany(u => u.Skills.Select(s => s.Ani)).Where(n => n >= 0).Distinct().ToList();
        var spec = new FigureSpec
        {
            Name = prefab,
            Class = first.Class,
            Element = element,
            AttackAnimations = attack.Count > 0 ? attack : [1],
            SkillAnimations = skills,
            Skins = units.Select(u => u.Skin).Where(s => s is not ("-1" or "")).Distinct().ToList(),
            Seed = Util.Fnv.Hash(prefab),
            Weapon = WeaponOf(first.AttackIcon),
        };
        if (first.IsPlayer) return Hero(spec, first, tier);
        var boss = first.Class.Contains("BOSS", StringComparison.Ordinal);
        // "MONSTER_WORLD_BOSS" gives grade 4, size 2.1 and a crown; "MONSTER_BOSS" gives grade 4,
        // size 1.5 and no crown. A class without "BOSS" gives grade 1 and size 1.
        spec = spec with { Grade = boss ? 4 : 1, Size = boss ? (first.Class == "MONSTER_WORLD_BOSS" ? 2.1f : 1.5f) : 1f, Crown = boss && first.Class != "MONSTER_BOSS" };
        return Monster(spec, words, first);
    }

    // Heroes of one class differ in shade by tier, so four knights never look alike.
    private static readonly float[] TierHue = [0, -24, 24, 40];

    private static FigureSpec Hero(FigureSpec spec, UnitRow unit, int tier)
    {
        // The added spaces let whole-word tests such as " she " match at the very start or end of
        // the description.
        var desc = " " + unit.Desc.ToLowerInvariant() + " ";
        var name = unit.Name.ToLowerInvariant();
        var feminine = desc.Contains(" she ") || desc.Contains(" her ") || desc.Contains("maiden") || desc.Contains("priestess") || desc.Contains("witch") || name.EndsWith('a');
        var hairs = feminine ? new[] { "long", "ponytail", "bun" } : new[] { "short", "short", "none" };
        // The seed is a hash of the template name, so a hero keeps its hair from run to run.
        // "short" stands twice in its list to take two of the three slots.
        var hair = hairs[spec.Seed % (uint)hairs.Length];
        if (desc.Contains("monk")) hair = "none";
        // Three or more skills give grade 4 whatever the tier. Beyond tier 4 the values part ways:
        // tier 5 clamps to the fourth hue shift, 40, while headwear wraps round to (5 - 1) % 4 =
        // 0.
        return spec with
        {
            Kind = "hero",
            Hair = hair,
            Lashes = feminine,
            Elf = desc.Contains("elven") || desc.Contains(" elf"),
            Size = desc.Contains("gnome") ? 0.85f : 1f,
            Beard = !feminine && (desc.Contains("veteran") || desc.Contains("archmage") || desc.Contains("scholar")),
            Grade = Math.Clamp(unit.Skills.Count >= 3 ? 4 : tier, 1, 4),
            Primary = Palette.Class(spec.Class).Hue(TierHue[Math.Clamp(tier, 1, 4) - 1]),
            Headwear = desc.Contains("monk") ? 2 : desc.Contains("paladin") || desc.Contains("saint") ? 3 : (tier - 1) % 4,
        };
    }

    /// <summary>
    /// The first matching word wins, so a new word must go above any broader one it contains or
    /// appears with. Lines that set no weapon keep the one read from the attack icon.
    /// </summary>
    private static FigureSpec Monster(FigureSpec s, string w, UnitRow unit)
    {
        // The template name is already lower case, so the words passed here must be too.
        bool Has(string word) => w.Contains(word);
        var caster = unit.Type == "MONSTER_MAGE";
        var e = s.Element;
        // Creatures first, then the kinds that stand on two legs.
        if (Has("slime")) return s with { Body = "slime" };
        if (Has("mushroom")) return s with { Body = "mushroom", Weapon = "orbStaff" };
        if (Has("wolf")) return s with { Body = "beast", Kind = "wolf", Primary = Rgba.Hex("#8A8FA8") };
        if (Has("scorpion")) return s with { Body = "beast", Kind = "scorpion", Primary = Rgba.Hex("#D9A45E") };
        if (Has("hydra")) return s with { Body = "beast", Kind = "hydra", Primary = Rgba.Hex("#5E9A6A") };
        // Has to precede the "dragonkin" test, because "dragonking" contains that word. The factor
        // multiplies the boss size: a world boss dragon king is 2.1 * 1.3 = 2.73.
        if (Has("drake") || Has("dragonking")) return s with { Body = "dragon", Size = s.Size * (Has("drake") ? 0.75f : 1.3f), Primary = Palette.Element(e) };
        if (Has("harpy")) return s with { Body = "bird", Kind = "harpy", Primary = Rgba.Hex("#8E5CE6") };
        // Null clears the weapon read from the attack icon, unless the unit is a mage or a thunder
        // bird.
        if (Has("thunderbird") || Has("roc") || Has("falcon")) return s with { Body = "bird", Kind = "bird", Weapon = caster || Has("thunder") ? "orbStaff" : null, Primary = Has("falcon") ? Rgba.Hex("#A0693A") : Palette.Element(e), Size = Has("falcon") ? s.Size * 0.8f : s.Size };
        if (Has("ghost") || Has("smoke")) return s with { Body = "wisp", Weapon = "orbStaff", Primary = Has("smoke") ? Rgba.Hex("#AEB6C8") : Rgba.Hex("#B8A8F0") };
        if (Has("sprite")) return s with { Body = "wisp", Weapon = "orbStaff", Primary = Rgba.Hex("#7CE08A") };
        if (Has("toad") || Has("frog")) return s with { Body = "toad", Weapon = "rock", Primary = Rgba.Hex("#6FB86A") };
        // Shards and chests come before the plain "gift" test, so a gift shard becomes a blue
        // crystal and a gift chest a chest, not a present.
        if (Has("shard") || Has("crystal")) return s with { Body = "crystal", Primary = Has("gift") ? Rgba.Hex("#5AD1FF") : Rgba.Hex("#9A8FB8") };
        if (Has("gift") && Has("chest")) return s with { Body = "chest" };
        if (Has("clover")) return s with { Body = "clover" };
        if (Has("mirror")) return s with { Body = "mirror" };
        if (Has("totem")) return s with { Body = "totem" };
        if (Has("gift")) return s with { Body = "present" };
        // A chief always carries a club. Others keep the weapon from the attack icon, and a club
        // fills in only for null; "none" from a fist icon stays.
        if (Has("goblin")) return s with { Kind = unit.Type == "MONSTER_RANGE" ? "goblinarcher" : "goblin", Weapon = Has("chief") ? "club" : s.Weapon ?? "club", Bulky = Has("chief"), Crown = Has("chief") };
        if (Has("treant")) return s with { Kind = "treant", Weapon = "none", Bulky = true };
        // A golem whose name also holds "dummy" is caught here at a fixed 0.85, which replaces any
        // boss size; the dummy body further down is for names without an earlier word.
        if (Has("titan") || Has("behemoth") || Has("golem")) return s with { Kind = "golem", Weapon = "none", SkinTone = Has("molten") || Has("magma") ? Rgba.Hex("#7A4A3E") : null, Size = Has("dummy") ? 0.85f : s.Size };
        if (Has("giant") || Has("yeti")) return s with { Kind = Has("yeti") ? "yeti" : "giant", Weapon = Has("yeti") ? "none" : "hammer", SkinTone = Has("frost") ? Rgba.Hex("#9FD0F0") : null };
        if (Has("lich")) return s with { Kind = "skeleton", Outfit = "CULTIST", Weapon = "darkStaff", Crown = true };
        if (Has("skeleton")) return s with { Kind = "skeleton", Weapon = unit.Type == "MONSTER_RANGE" ? "bow" : "rustySword" };
        if (Has("warlord") || Has("darkknight")) return s with { Kind = "darkknight", Weapon = "sword", Bulky = Has("warlord") };
        if (Has("lizard")) return s with { Kind = "lizard", Weapon = "spear" };
        if (Has("dragonkin")) return s with { Kind = "dragonkin", Outfit = "MAGE", Weapon = "orbStaff" };
        if (Has("imp")) return s with { Kind = "imp", Weapon = "trident" };
        if (Has("homunculus")) return s with { Kind = "homunculus", Weapon = "none", Size = 0.8f };
        if (Has("shaman")) return s with { Kind = "orc", Outfit = "PRIEST", Weapon = "sunStaff" };
        if (Has("witch")) return s with { Kind = "human", Outfit = "MAGE", Weapon = "darkStaff", SkinTone = Rgba.Hex("#B8D89A"), Lashes = true, Hair = "long" };
        if (Has("cultist")) return s with { Kind = "human", Outfit = "CULTIST", Weapon = "darkStaff" };
        if (Has("mage")) return s with { Kind = "human", Outfit = "MAGE", Weapon = "orbStaff", Beard = true };
        if (Has("bandit")) return s with { Kind = "human", Outfit = "THIEF", Weapon = "bow" };
        if (Has("archer") || Has("crossbow")) return s with { Kind = "human", Outfit = "ARCHER", Weapon = "bow", Elf = Has("ice"), SkinTone = Has("ice") ? Rgba.Hex("#E6F0FA") : null, Primary = Has("ice") ? Rgba.Hex("#6FC3E8") : Rgba.Hex("#6A5A8A") };
        if (Has("dummy")) return s with { Body = "dummy" };
        // Names without a known word still get a figure: mages become a wisp with a staff,
        // everything else an orc with an axe.
        return caster ? s with { Body = "wisp", Weapon = "orbStaff" } : s with { Kind = "orc", Weapon = "axe" };
    }

    /// <summary>The weapon a normal attack's icon shows ("skill_attack_sword").</summary>
    public static string? WeaponOf(string icon)
    {
        // The pairs are tried in order, so shape words beat element words:
        // "skill_attack_fire_arrow" gives "bow", not "orbStaff". Null means the icon told nothing,
        // while "none" is a definite answer.
        var w = icon.ToLowerInvariant();
        if (w.Length == 0) return null;
        foreach (var (word, weapon) in new[]
        {
            ("sword", "sword"), ("fist", "none"), ("dagger", "dagger"), ("knife", "knife"), ("arrow", "bow"), ("bolt", "bow"),
            ("arcane", "orbStaff"), ("holy", "sunStaff"), ("dark", "darkStaff"), ("fire", "orbStaff"), ("ice", "orbStaff"),
            ("spark", "orbStaff"), ("flask", "flask"), ("rock", "rock"), ("smash", "hammer"), ("claw", "claws"), ("spit", "orbStaff"),
        })
            if (w.Contains(word)) return weapon;
        return null;
    }
}

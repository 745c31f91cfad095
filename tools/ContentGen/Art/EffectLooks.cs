using System.Globalization;
using System.Text;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>
/// What each pooled effect looks like, read from the words of its name ("FX_Hit_Fire" is a burst
/// of orange sparks, "FX_Poison_Dot" green bubbles rising while it lasts). Written to
/// "Sprite/Fx/effects.json" with the particle settings of the engine's ParticleEffect, so an
/// effect template can copy them onto its emitter; projectile bodies get their own pictures.
/// </summary>
public static class EffectLooks
{
    /// <summary>One emitter's settings; a positive <see cref="Flash"/> adds a bright glow of that size at the start.</summary>
    public sealed record Look(string Sprite, float Duration, bool Loop, float Rate, int Burst, float LifeMin, float LifeMax,
        float SpeedMin, float SpeedMax, float Direction, float Spread, float Radius, float SizeMin, float SizeMax, float EndSize,
        Rgba Start, Rgba End, float GravityY, float Spin, float Flash = 0f);

    /// <summary>The family a name belongs to: the first that matches decides.</summary>
    public static string Family(string name)
    {
        var n = name.ToLowerInvariant();
        bool Has(params string[] words) => words.Any(n.Contains);
        if (Has("poison_dot", "poisoncloud", "acid")) return "poison";
        if (Has("burn", "inferno", "eruption")) return "fire";
        if (Has("frost", "avalanche", "freeze")) return "ice";
        if (Has("dot", "regen")) return "dot";
        if (Has("meteor", "explosion", "quake", "storm", "rainofarrows", "crusade", "deathcloud", "sanctuary", "warcry", "wail")) return "area";
        if (Has("hit", "impact")) return "hit";
        if (Has("cast")) return "cast";
        if (Has("stun", "polymorph", "silence")) return "stun";
        if (Has("debuff", "curse", "slow", "mark", "taunt")) return "debuff";
        if (Has("shield", "guard", "immune", "reflect")) return "shield";
        if (Has("summon", "smoke", "dust", "gust", "mist")) return "smoke";
        if (Has("revive", "levelup")) return "rise";
        if (Has("heal", "cleanse", "dispel", "mental", "manaspring", "meditation", "soullink", "drain")) return "heal";
        if (Has("buff", "berserk", "roots")) return "buff";
        return "spark";
    }

    /// <summary>
    /// What a name looks like. Sizes and speeds are in world units of a field where a unit stands
    /// about 1.7 tall, so an effect stays on its unit and an area one spans a rank, not the screen.
    /// </summary>
    public static Look For(string name)
    {
        var n = name.ToLowerInvariant();
        bool Has(params string[] words) => words.Any(n.Contains);
        var (light, b) = Colours(n);
        // The start leans to the effect's own colour so pale particles still read against a bright sky.
        var a = Rgba.Lerp(light, b, 0.3f);
        var end = b.WithAlpha(0);
        var sprite = Has("slash", "claw", "bite", "cleave") ? "slash" : Has("pierce", "shard", "arrow") ? "shard" : Has("fire", "inferno", "burn", "meteor", "eruption") ? "flame"
            : Has("ice", "frost", "avalanche") ? "snow" : Has("holy", "revive", "levelup", "crusade", "sanctuary") ? "star" : Has("lightning", "storm", "spark") ? "bolt"
            : Has("poison", "slime", "drain") ? "bubble" : Has("heal", "regen", "mental", "manaspring") ? "plus" : Has("shield", "guard", "immune", "reflect", "mark") ? "ring"
            : Has("smoke", "cloud", "mist", "dust", "sand", "gust", "wail", "death", "dark", "curse", "silence", "summon") ? "smoke" : Has("roots") ? "leaf" : Has("stun", "polymorph") ? "star" : "spark";
        return Family(name) switch
        {
            // Bubbles rising off a poisoned unit while it lasts.
            "poison" => new Look("bubble", 1f, true, 12, 3, 0.6f, 1f, 0.4f, 0.9f, 90, 30, 0.35f, 0.2f, 0.34f, 0.6f, a, end, 0.2f, 0),
            "fire" => new Look("flame", 1f, !Has("inferno", "eruption"), 20, Has("inferno", "eruption") ? 14 : 2, 0.35f, 0.6f, 0.8f, 1.6f, 90, 25, 0.4f, 0.28f, 0.45f, 0.3f, a, end, 0.6f, 30, Has("inferno", "eruption") ? 1.3f : 0),
            "ice" => new Look("snow", 1f, false, 16, 16, 0.5f, 0.9f, 0.8f, 2.2f, 90, 360, 0.5f, 0.16f, 0.3f, 0.5f, a, end, -1.2f, 120, 1.2f),
            "dot" => new Look(sprite, 1f, true, 12, 2, 0.5f, 0.9f, 0.5f, 1f, 90, 40, 0.35f, 0.2f, 0.32f, 0.5f, a, end, 0, 0),
            "area" => new Look(sprite, 0.8f, false, 20, 18, 0.4f, 0.75f, 1f, 2.6f, Has("meteor", "rain") ? 270 : 90, Has("meteor", "rain") ? 40 : 360, 0.7f, 0.3f, 0.55f, 0.4f, a, end,
                Has("meteor", "rain") ? -2 : 0, 90, 1.6f),
            "hit" => new Look(sprite, 0.35f, false, 0, Has("heavy", "explosion", "blunt") ? 16 : 12, 0.2f, 0.4f, 1.5f, 3.5f, 90, 360, 0.1f, 0.22f, 0.42f, 0.3f, a, end, 0, 180,
                Has("heavy", "explosion", "blunt") ? 1.1f : 0.8f),
            "cast" => new Look(sprite, 0.8f, false, 30, 6, 0.4f, 0.7f, 0.4f, 1.2f, 90, 120, 0.4f, 0.14f, 0.28f, 0.2f, a, end, 1, 120, 0.6f),
            // Stars turning over the head of a stunned unit.
            "stun" => new Look(Has("silence") ? "smoke" : "star", 1f, true, 7, 4, 0.6f, 0.9f, 0.15f, 0.35f, 90, 360, 0.3f, 0.26f, 0.34f, 0.7f, a, end, 0, 200),
            "debuff" => new Look(sprite, 1f, true, 10, 3, 0.6f, 1f, 0.3f, 0.7f, 270, 50, 0.35f, 0.2f, 0.32f, 0.6f, a, end, -0.4f, 60),
            // A ring around the body that swells and fades, again and again.
            "shield" => new Look("ring", 0.6f, true, 2, 1, 0.7f, 0.7f, 0f, 0f, 90, 0, 0f, 1.3f, 1.3f, 1.15f, light.WithAlpha(0.8f), end, 0, 0),
            "smoke" => new Look("smoke", 0.5f, !Has("summon", "dust", "gust"), Has("summon", "dust", "gust") ? 0 : 6, Has("summon", "dust", "gust") ? 14 : 2, 0.5f, 0.9f, 0.5f, 1.4f, 90, 360, 0.3f, 0.4f, 0.7f, 1.4f, a, end, 0.4f, 40),
            "rise" => new Look(sprite, 1.2f, false, 24, 10, 0.6f, 1f, 1f, 2.2f, 90, 20, 0.45f, 0.22f, 0.36f, 0.4f, a, end, 0.6f, 90, 1.4f),
            "heal" => new Look(sprite, 0.8f, false, 18, 6, 0.6f, 0.9f, 0.7f, 1.5f, 90, 30, 0.45f, 0.22f, 0.36f, 0.4f, a, end, 0.4f, 0, 1f),
            "buff" => new Look(sprite, 1f, true, 14, 4, 0.5f, 0.9f, 0.6f, 1.3f, 90, 30, 0.45f, 0.2f, 0.34f, 0.5f, a, end, 0.4f, 40),
            _ => new Look(sprite, 0.5f, false, 0, 10, 0.25f, 0.5f, 1f, 2.5f, 90, 360, 0.15f, 0.18f, 0.32f, 0.3f, a, end, 0, 90, 0.7f),
        };
    }

    private static (Rgba A, Rgba B) Colours(string n)
    {
        bool Has(params string[] words) => words.Any(n.Contains);
        if (Has("fire", "inferno", "burn", "meteor", "eruption", "explosion", "flame")) return (Rgba.Hex("#FFE36E"), Rgba.Hex("#FF5A2A"));
        if (Has("ice", "frost", "water", "avalanche")) return (Rgba.Hex("#FFFFFF"), Rgba.Hex("#5AC8FA"));
        if (Has("holy", "revive", "crusade", "sanctuary", "levelup", "yellow", "heal_up")) return (Rgba.Hex("#FFFBE0"), Rgba.Hex("#FFC93C"));
        if (Has("dark", "death", "curse", "soul", "wail", "silence", "sacrifice")) return (Rgba.Hex("#D9B8FF"), Rgba.Hex("#6A2DA8"));
        if (Has("poison", "slime", "roots", "regen", "acid")) return (Rgba.Hex("#D8FF8A"), Rgba.Hex("#3FA84A"));
        if (Has("lightning", "storm", "spark")) return (Rgba.Hex("#FFFFFF"), Rgba.Hex("#FFE14D"));
        if (Has("arcane", "polymorph", "mark")) return (Rgba.Hex("#E8D8FF"), Rgba.Hex("#8E5CE6"));
        if (Has("heal", "mental", "manaspring", "cleanse", "dispel", "meditation")) return (Rgba.Hex("#E8FFE8"), Rgba.Hex("#52C46B"));
        if (Has("shield", "guard", "immune", "reflect", "defence")) return (Rgba.Hex("#E0F4FF"), Rgba.Hex("#3FA9F5"));
        // Taunt marks the taunted in a hot red that reads over any sky.
        if (Has("taunt")) return (Rgba.Hex("#FF9A6B"), Rgba.Hex("#E0341F"));
        if (Has("berserk", "attack", "warcry")) return (Rgba.Hex("#FFD8B0"), Rgba.Hex("#F0605D"));
        if (Has("sand", "dust", "quake", "rock")) return (Rgba.Hex("#F2DCB0"), Rgba.Hex("#B08A5A"));
        if (Has("smoke", "summon", "gust", "speed", "slow")) return (Rgba.Hex("#FFFFFF"), Rgba.Hex("#AEB6C8"));
        return (Rgba.Hex("#FFF3A0"), Rgba.Hex("#FF8A3D"));
    }

    /// <summary>The projectile body for a template name ("Projectile_Straight_Firebolt" flies as a fireball).</summary>
    public static string ProjectileBody(string name)
    {
        var n = name.ToLowerInvariant();
        (string Word, string Body)[] words =
        [
            ("darkbolt", "dark_orb"), ("arcanebolt", "magic_missile"), ("firebolt", "fireball"), ("fireball", "fireball"), ("flame", "fireball"), ("holyorb", "holy_orb"),
            ("iceshard", "ice_shard"), ("knife", "dagger"), ("dart", "arrow"), ("arrow", "arrow"), ("bolt", "arrow"), ("bomb", "potion"), ("flask", "potion"),
            ("rock", "rock"), ("spit", "water_orb"), ("spark", "bolt"), ("shockwave", "water_orb"), ("leaf", "leaf_blade"),
        ];
        foreach (var (w, body) in words)
            if (n.Contains(w)) return body;
        return "magic_missile";
    }

    public static string Manifest(IEnumerable<string> effects, IEnumerable<string> projectiles)
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"_about\": \"Particle settings per pooled effect name, in the engine's ParticleEffect terms (sizes and speeds in world units); projectiles name their body picture.\",\n");
        sb.Append("  \"effects\": {\n");
        sb.Append(string.Join(",\n", effects.Distinct().Order(StringComparer.Ordinal).Select(e => "    " + Str(e) + ": " + Json(For(e)))));
        sb.Append("\n  },\n  \"projectiles\": {\n");
        sb.Append(string.Join(",\n", projectiles.Distinct().Order(StringComparer.Ordinal).Select(p =>
            "    " + Str(p) + ": { \"sprite\": " + Str("Sprite/Fx/Projectile/" + p) + ", \"trail\": " + Json(For(p.Replace("Projectile", "Trail", StringComparison.Ordinal) + " dot")) + " }")));
        sb.Append("\n  }\n}\n");
        return sb.ToString();
    }

    private static string Json(Look l) => string.Create(CultureInfo.InvariantCulture,
        $"{{ \"sprite\": {Str("Sprite/Fx/" + l.Sprite)}, \"duration\": {N(l.Duration)}, \"loop\": {(l.Loop ? "true" : "false")}, \"rate\": {N(l.Rate)}, \"burst\": {l.Burst}, \"lifetime\": [{N(l.LifeMin)}, {N(l.LifeMax)}], \"speed\": [{N(l.SpeedMin)}, {N(l.SpeedMax)}], \"direction\": {N(l.Direction)}, \"spread\": {N(l.Spread)}, \"shapeRadius\": {N(l.Radius)}, \"startSize\": [{N(l.SizeMin)}, {N(l.SizeMax)}], \"endSize\": {N(l.EndSize)}, \"startColor\": {Str(l.Start.ToHex())}, \"endColor\": {Str(l.End.ToHex())}, \"gravity\": [0, {N(l.GravityY)}], \"spin\": [{N(-l.Spin)}, {N(l.Spin)}]{(l.Flash > 0 ? $", \"flash\": {N(l.Flash)}" : "")} }}");

    private static string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Str(string s) => System.Text.Json.JsonSerializer.Serialize(s);
}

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
    public sealed record Look(string Sprite, float Duration, bool Loop, float Rate, int Burst, float LifeMin, float LifeMax,
        float SpeedMin, float SpeedMax, float Direction, float Spread, float Radius, float SizeMin, float SizeMax, float EndSize,
        Rgba Start, Rgba End, float GravityY, float Spin);

    public static Look For(string name)
    {
        var n = name.ToLowerInvariant();
        bool Has(params string[] words) => words.Any(n.Contains);
        var (a, b) = Colours(n);
        var sprite = Has("slash", "claw", "bite", "cleave") ? "slash" : Has("pierce", "shard", "arrow") ? "shard" : Has("fire", "inferno", "burn", "meteor", "eruption") ? "flame"
            : Has("ice", "frost", "avalanche") ? "snow" : Has("holy", "revive", "levelup", "crusade", "sanctuary") ? "star" : Has("lightning", "storm", "spark") ? "bolt"
            : Has("poison", "slime", "drain") ? "bubble" : Has("heal", "regen", "mental", "manaspring") ? "plus" : Has("shield", "guard", "immune", "reflect", "taunt", "mark", "summon") ? "ring"
            : Has("smoke", "cloud", "mist", "dust", "sand", "gust", "wail", "death", "dark", "curse", "silence") ? "smoke" : Has("roots") ? "leaf" : Has("stun", "polymorph") ? "star" : "spark";
        if (Has("dot", "regen"))
            return new Look(sprite, 1f, true, 14, 0, 0.5f, 0.9f, 0.6f, 1.2f, 90, 40, 0.35f, 0.14f, 0.26f, 0.5f, a, b.WithAlpha(0), 0, 0);
        if (Has("meteor", "explosion", "quake", "eruption", "inferno", "avalanche", "frostnova", "rainofarrows", "crusade", "storm", "sandstorm", "deathcloud", "poisoncloud", "sanctuary", "warcry", "wail"))
            return new Look(sprite, 1.2f, false, 30, 24, 0.5f, 1f, 2f, 5f, 90, 360, 1.2f, 0.35f, 0.7f, 0.4f, a, b.WithAlpha(0), Has("meteor", "rain", "avalanche") ? -3 : 0, 90);
        if (Has("hit", "impact"))
            return new Look(sprite, 0.5f, false, 0, Has("heavy", "explosion") ? 20 : 14, 0.2f, 0.45f, 2f, 4.5f, 90, 360, 0.1f, 0.22f, 0.42f, 0.3f, a, b.WithAlpha(0), 0, 180);
        if (Has("cast"))
            return new Look(sprite, 0.8f, false, 36, 6, 0.4f, 0.7f, 0.5f, 1.4f, 90, 120, 0.45f, 0.16f, 0.3f, 0.2f, a, b.WithAlpha(0), 1, 120);
        if (Has("debuff", "curse", "silence", "slow", "mark", "polymorph", "stun", "taunt"))
            return new Look(sprite, 1f, true, 12, 0, 0.6f, 1f, 0.3f, 0.8f, 270, 60, 0.4f, 0.14f, 0.24f, 0.6f, a, b.WithAlpha(0), -0.5f, 60);
        if (Has("heal", "revive", "levelup", "cleanse", "dispel", "mental", "manaspring", "meditation", "soullink"))
            return new Look(sprite, 1f, false, 24, 8, 0.6f, 1f, 0.8f, 1.8f, 90, 30, 0.5f, 0.16f, 0.3f, 0.4f, a, b.WithAlpha(0), 0.5f, 0);
        if (Has("shield", "guard", "immune", "reflect", "buff", "berserk", "summon", "roots", "smoke", "drain", "gust", "dust"))
            return new Look(sprite, 1f, true, 16, 4, 0.5f, 0.9f, 0.4f, 1f, 90, 70, 0.5f, 0.18f, 0.34f, 0.5f, a, b.WithAlpha(0), 0.3f, 40);
        return new Look(sprite, 0.6f, false, 10, 10, 0.3f, 0.6f, 1f, 3f, 90, 360, 0.2f, 0.2f, 0.36f, 0.3f, a, b.WithAlpha(0), 0, 90);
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
        if (Has("berserk", "attack", "warcry", "taunt")) return (Rgba.Hex("#FFD8B0"), Rgba.Hex("#F0605D"));
        if (Has("sand", "dust", "quake", "rock")) return (Rgba.Hex("#F2DCB0"), Rgba.Hex("#B08A5A"));
        if (Has("smoke", "gust", "speed", "slow")) return (Rgba.Hex("#FFFFFF"), Rgba.Hex("#AEB6C8"));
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
        $"{{ \"sprite\": {Str("Sprite/Fx/" + l.Sprite)}, \"duration\": {N(l.Duration)}, \"loop\": {(l.Loop ? "true" : "false")}, \"rate\": {N(l.Rate)}, \"burst\": {l.Burst}, \"lifetime\": [{N(l.LifeMin)}, {N(l.LifeMax)}], \"speed\": [{N(l.SpeedMin)}, {N(l.SpeedMax)}], \"direction\": {N(l.Direction)}, \"spread\": {N(l.Spread)}, \"shapeRadius\": {N(l.Radius)}, \"startSize\": [{N(l.SizeMin)}, {N(l.SizeMax)}], \"endSize\": {N(l.EndSize)}, \"startColor\": {Str(l.Start.ToHex())}, \"endColor\": {Str(l.End.ToHex())}, \"gravity\": [0, {N(l.GravityY)}], \"spin\": [{N(-l.Spin)}, {N(l.Spin)}] }}");

    private static string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Str(string s) => System.Text.Json.JsonSerializer.Serialize(s);
}

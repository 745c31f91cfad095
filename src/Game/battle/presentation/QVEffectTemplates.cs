using System.Numerics;
using System.Text.Json;
using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// The pooled skill effects ("FX_Heal", "FX_Hit_Fire", …), made on first use from their particle
/// settings in "Sprite/Fx/effects.json". A template the game already has under "Prefab" is kept.
/// </summary>
public static class QVEffectTemplates
{
    public const string TemplateFolder = TzObjectPool.TemplateFolder + "/Fx/";
    public const string LooksPath = "Sprite/Fx/effects.json";
    /// <summary>Over the units and their shadows, under the shots.</summary>
    public const int SortingOrder = 30;

    // The looks of one host, read once.
    private sealed class Looks(Dictionary<string, JsonElement> byName)
    {
        public readonly Dictionary<string, JsonElement> ByName = byName;
    }

    /// <summary>Registers the effect of the name with the pool unless it is known already. False when nothing can be made of the name.</summary>
    public static bool Ensure(EngineHost host, TzObjectPool pool, string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (pool.IsTherePrefab(name)) return true;
        var path = TemplateFolder + name;
        if (!host.Templates.Has(path))
        {
            if (!LooksOf(host).ByName.TryGetValue(name, out var look)) return false;
            host.Templates.Register(path, () => Build(host, name, look));
        }
        pool.Register(name, path);
        return true;
    }

    /// <summary>Reads the looks now, while a battle sets up, so its first blow does not parse them.</summary>
    public static void ReadLooks(EngineHost host) => LooksOf(host);

    /// <summary>Whether effects.json has settings for the name.</summary>
    public static bool HasLook(EngineHost host, string name) => LooksOf(host).ByName.ContainsKey(name);

    /// <summary>
    /// The root carries the timing the effect control reads (its duration covers the last
    /// particle's life, so a one-shot is not cut off while it fades); the child emits.
    /// </summary>
    public static SceneObject Build(EngineHost host, string name, JsonElement look)
    {
        var root = new SceneObject(name);
        var loop = Bool(look, "loop");
        var emit = Float(look, "duration", 1f);
        var lifetime = Range(look, "lifetime", 0.5f);
        var timing = root.AddComponent<ParticleEffect>();
        timing.Rate = 0f;
        timing.Loop = loop;
        timing.Duration = loop ? emit : emit + lifetime.Max;
        timing.SortingOrder = SortingOrder;

        var child = new SceneObject("Particles");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var p = child.AddComponent<ParticleEffect>();
        p.Loop = loop;
        p.Duration = emit;
        p.Rate = Float(look, "rate", 10f);
        var burst = (int)Float(look, "burst", 0f);
        if (burst > 0) p.Bursts.Add(new ParticleBurst(0f, burst));
        p.Lifetime = lifetime;
        p.Speed = Range(look, "speed", 1f);
        p.Direction = Float(look, "direction", 90f);
        p.Spread = Float(look, "spread", 30f);
        p.ShapeRadius = Float(look, "shapeRadius", 0f);
        p.StartSize = Range(look, "startSize", 0.2f);
        p.EndSize = Float(look, "endSize", 1f);
        p.StartColor = Colour(look, "startColor", Color.White);
        p.EndColor = Colour(look, "endColor", Color.White.WithAlpha(0f));
        var gravity = Range(look, "gravity", 0f);
        p.Gravity = new Vector2(gravity.Min, gravity.Max);
        p.Spin = Range(look, "spin", 0f);
        p.StartRotation = p.Spin.Max > 0 ? new FloatRange(0f, 360f) : new FloatRange(0f);
        p.MaxParticles = 120;
        p.SortingOrder = SortingOrder;
        if (look.TryGetProperty("sprite", out var sprite) && sprite.GetString() is { } path && host.Resources.Load<Sprite>(path) is { } picture)
        {
            p.Sprite = picture;
            p.Shape = ParticleShape.Sprite;
        }
        var flash = Float(look, "flash", 0f);
        if (flash > 0) Flash(host, root, flash, p.StartColor, p.EndColor, loop);
        root.AddComponent<QVEffectFacing>();
        return root;
    }

    public const string FlashSprite = "Sprite/Fx/glow";

    // One soft glow at the start that swells and fades: the moment of the hit or the cast reads at a glance.
    private static void Flash(EngineHost host, SceneObject root, float size, Color start, Color end, bool loop)
    {
        var child = new SceneObject("Flash");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        var p = child.AddComponent<ParticleEffect>();
        p.Loop = loop;
        p.Duration = loop ? 1f : 0.1f;
        p.Rate = 0f;
        p.Bursts.Add(new ParticleBurst(0f, 1));
        p.Lifetime = new FloatRange(0.22f, 0.28f);
        p.Speed = new FloatRange(0f);
        p.StartSize = new FloatRange(size * 0.6f, size * 0.6f);
        p.EndSize = 1.7f;
        p.StartColor = Color.Lerp(start, end.WithAlpha(1f), 0.25f).WithAlpha(0.7f);
        p.EndColor = end.WithAlpha(0f);
        p.MaxParticles = 2;
        p.SortingOrder = SortingOrder - 1;
        if (host.Resources.Load<Sprite>(FlashSprite) is { } glow)
        {
            p.Sprite = glow;
            p.Shape = ParticleShape.Sprite;
        }
    }

    private static Looks LooksOf(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(Looks), out var found)) return (Looks)found;
        var byName = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        var text = host.Resources.LoadText(LooksPath);
        if (text != null)
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.TryGetProperty("effects", out var effects))
                foreach (var e in effects.EnumerateObject()) byName[e.Name] = e.Value.Clone();
        }
        var looks = new Looks(byName);
        host.Items[typeof(Looks)] = looks;
        return looks;
    }

    private static bool Bool(JsonElement e, string key) => e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.True;

    private static float Float(JsonElement e, string key, float fallback)
        => e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    private static FloatRange Range(JsonElement e, string key, float fallback)
    {
        if (!e.TryGetProperty(key, out var v)) return new FloatRange(fallback);
        if (v.ValueKind == JsonValueKind.Number) return new FloatRange(v.GetSingle());
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() < 2) return new FloatRange(fallback);
        return new FloatRange(v[0].GetSingle(), v[1].GetSingle());
    }

    private static Color Colour(JsonElement e, string key, Color fallback)
    {
        if (!e.TryGetProperty(key, out var v) || v.GetString() is not { } hex) return fallback;
        try { return Color.FromHex(hex); }
        catch (FormatException) { return fallback; }
    }
}

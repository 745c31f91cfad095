/*
 * Builds the touch effect from code and registers it as a template. Register stores a builder that
 * calls Build, which makes a root with two particle children, a ring and sparks. Child gives both
 * their shared settings and Picture their sprites. The children emit by bursts alone, as their
 * rate is 0.
 */
using System.Numerics;
using Engine;
using QV.Battle;

namespace QV.UI.Dialogs;

/// <summary>The touch effect: a ring that swells and fades with a few sparks thrown outward.</summary>
public static class QVTouchEffectTemplate
{
    public const string Name = "UI_Touch";
    public const string Path = QVEffectTemplates.TemplateFolder + Name;
    /// <summary>Over everything else drawn in the world.</summary>
    public const int SortingOrder = 200;

    public static void Register(EngineHost host)
    {
        // The check lets several callers register the effect without replacing the first entry.
        if (!host.Templates.Has(Path)) host.Templates.Register(Path, () => Build(host));
    }

    public static SceneObject Build(EngineHost host)
    {
        var root = new SceneObject(Name);
        var timing = root.AddComponent<ParticleEffect>();
        timing.Rate = 0f;
        // The root emits nothing itself; its half second outlasts the longest particle, which is
        // born at 0 and lives 0.4 seconds.
        timing.Duration = 0.5f;
        var ring = Child(root, "Ring");
        ring.Duration = 0.1f;
        ring.Bursts.Add(new ParticleBurst(0f, 1));
        ring.Lifetime = new FloatRange(0.4f);
        // With no speed the single ring stays under the finger and only grows, from 0.35 to 2.6.
        ring.Speed = new FloatRange(0f);
        ring.StartSize = new FloatRange(0.35f);
        ring.EndSize = 2.6f;
        ring.StartColor = Color.FromHex("#FFF3C4");
        // The last two digits are the alpha, so the colour fades to fully transparent.
        ring.EndColor = Color.FromHex("#FFC93C00");
        Picture(host, ring, "Sprite/Fx/ring");
        var sparks = Child(root, "Sparks");
        sparks.Duration = 0.1f;
        sparks.Bursts.Add(new ParticleBurst(0f, 8));
        sparks.Lifetime = new FloatRange(0.25f, 0.4f);
        // Without gravity a spark flies between about 0.38 (1.5 for 0.25 s) and 1.04 (2.6 for 0.4
        // s) units.
        sparks.Speed = new FloatRange(1.5f, 2.6f);
        sparks.Spread = 360f;
        sparks.StartSize = new FloatRange(0.12f, 0.2f);
        sparks.EndSize = 0.2f;
        sparks.StartColor = Color.White;
        sparks.EndColor = Color.FromHex("#FFE14D00");
        Picture(host, sparks, "Sprite/Fx/star");
        return root;
    }

    private static ParticleEffect Child(SceneObject root, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, worldPositionStays: false);
        var p = obj.AddComponent<ParticleEffect>();
        p.Rate = 0f;
        // Leaves room for the largest burst here, the 8 sparks.
        p.MaxParticles = 16;
        p.SortingOrder = SortingOrder;
        p.Gravity = Vector2.Zero;
        return p;
    }

    private static void Picture(EngineHost host, ParticleEffect p, string sprite)
    {
        // When the sprite can't be loaded the particles keep their default shape, so the effect
        // still plays.
        if (host.Resources.Load<Sprite>(sprite) is not { } picture) return;
        p.Sprite = picture;
        p.Shape = ParticleShape.Sprite;
    }
}

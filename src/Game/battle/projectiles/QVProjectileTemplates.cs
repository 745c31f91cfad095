/*
 * Turns a shot name into a launchable object and makes it known to the pool. Ensure is the way in:
 * it gives the host a builder under a path made from the name, then ties the name to that path in
 * the pool. The builder calls Build, which puts picture, trail, body, trigger collider and
 * controller on one root. The name alone decides the controller, the fallback picture and the
 * trail colour. The class keeps no state of its own; what is registered lives in the host and the
 * pool.
 */
using System.Numerics;
using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// The shot templates, made on first use from the shot's name: "Projectile_Arc_Rock" is an arched
/// rock. The second word picks the kind; the picture is the name's own under "Sprite/Fx/Projectile/",
/// else one chosen by the name's words.
/// </summary>
public static class QVProjectileTemplates
{
    public const string TemplateFolder = TzObjectPool.TemplateFolder + "/Projectile/";
    public const string SpriteFolder = "Sprite/Fx/Projectile/";
    public const string TrailSprite = "Sprite/Fx/glow";
    public const int SortingOrder = 40;
    public const float ColliderRadius = 0.2f;

    /// <summary>Registers the template of the name with the pool unless it is known already. False without a name.</summary>
    public static bool Ensure(EngineHost host, TzObjectPool pool, string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (pool.IsTherePrefab(name)) return true;
        var path = TemplateFolder + name;
        // The host may hold the path while this pool does not know the name, so the two
        // registrations are checked apart. The lambda puts off Build until the template is wanted.
        if (!host.Templates.Has(path)) host.Templates.Register(path, () => Build(host, name));
        pool.Register(name, path);
        // Shots pass through each other.
        var layer = LayerMask.NameToLayer(QVProjectileController.ProjectileLayerName);
        Physics2D.Of(host).IgnoreLayerCollision(layer, layer);
        return true;
    }

    public static SceneObject Build(EngineHost host, string name)
    {
        var root = new SceneObject(name) { Layer = LayerMask.NameToLayer(QVProjectileController.ProjectileLayerName) };
        var kind = KindOf(name);
        var picture = root.AddComponent<SpriteRenderer>();
        picture.Sprite = host.Resources.Load<Sprite>(SpritePath(host, name));
        picture.SortingOrder = SortingOrder;
        AddTrail(host, root, name);

        var body = root.AddComponent<Rigidbody2D>();
        // The controllers write the position themselves, so the body is kinematic, and hits arrive
        // as trigger contacts rather than collisions.
        body.IsKinematic = true;
        var collider = root.AddComponent<CircleCollider2D>();
        collider.IsTrigger = true;
        // A strike lands inside its target; a small one never grazes the shooter it leaves from.
        collider.Radius = kind == "Direct" ? 0.05f : ColliderRadius;

        // The match is exact and case-sensitive: "arc" or an unknown word gets the base
        // controller, which flies straight.
        QVProjectileController controller = kind switch
        {
            "Direct" => root.AddComponent<QVProjectileDirectlyController>(),
            "Through" => root.AddComponent<QVProjectileThroughController>(),
            "Scale" => root.AddComponent<QVProjectileScaleController>(),
            "Direction" => root.AddComponent<QVProjectileDirectionController>(),
            "AllTarget" => root.AddComponent<QVProjectileAllTargetController>(),
            "Arc" => root.AddComponent<QVProjectileArcController>(),
            "ArcRandom" => root.AddComponent<QVProjectileArcRandomController>(),
            "ArcTwist" => root.AddComponent<QVProjectileArcTwistController>(),
            _ => root.AddComponent<QVProjectileController>(),
        };
        // Must be set before the first launch, which saves arcHeight as the value restored on
        // return. Enabling without a hostUnit stops before that save, so adding the component
        // first does no harm.
        controller.arcHeight = kind switch { "Arc" => 1.6f, "ArcRandom" => 2f, "ArcTwist" => 1.8f, _ => 0f };
        if (controller is QVProjectileArcTwistController twist)
        {
            // With a positive sign drawn, the main arch falls between 0.8 and 1.8 and the twist
            // between -0.8 and 0.
            twist.twistHeight = 0.8f;
            twist.twistPoint = 0.4f;
        }
        // The strike skips its move while IsReturned is true, so the controller's OnEnable, which
        // clears that, has to run before the strike's.
        if (kind == "Direct") root.AddComponent<QVProjectileStrike>();
        return root;
    }

    /// <summary>The kind word of a shot name ("Projectile_Arc_Rock" gives "Arc"); "Straight" for other names.</summary>
    public static string KindOf(string name)
    {
        var parts = name.Split('_');
        // "Projectile_Arc" has only two parts and gives "Straight"; a twisting shot needs
        // "ArcTwist" as one word, since "Projectile_Arc_Twist_Rock" gives "Arc".
        return parts.Length >= 3 && parts[0] == "Projectile" ? parts[1] : "Straight";
    }

    private static string SpritePath(EngineHost host, string name)
    {
        var own = SpriteFolder + name;
        if (host.Resources.Exists(own)) return own;
        var n = name.ToLowerInvariant();
        bool Has(params string[] words) => words.Any(n.Contains);
        // Words match anywhere in the name and the first hit wins, so "Projectile_Arc_FireArrow"
        // gets the arrow, not the fireball.
        var pick = Has("arrow") ? "arrow" : Has("fire", "flame") ? "fireball" : Has("ice", "frost") ? "ice_shard" : Has("holy", "light") ? "holy_orb"
            : Has("dark", "shadow", "curse") ? "dark_orb" : Has("knife", "dagger", "dart") ? "dagger" : Has("rock", "stone") ? "rock"
            : Has("flask", "potion", "acid") ? "potion" : Has("water", "bubble") ? "water_orb" : Has("leaf", "nature") ? "leaf_blade"
            : Has("bolt", "spark", "lightning") ? "bolt" : "magic_missile";
        return SpriteFolder + pick;
    }

    // A short glowing trail in the shot's colour.
    private static void AddTrail(EngineHost host, SceneObject root, string name)
    {
        var trail = new SceneObject("Trail");
        trail.Transform.SetParent(root.Transform, worldPositionStays: false);
        // The piercing controller looks up this effect among the children at launch and turns its
        // particles to the line of flight.
        var p = trail.AddComponent<ParticleEffect>();
        p.Sprite = host.Resources.Load<Sprite>(TrailSprite);
        p.Loop = true;
        p.Duration = 1f;
        p.Rate = 40f;
        p.Lifetime = new FloatRange(0.15f, 0.3f);
        p.Speed = new FloatRange(0.1f, 0.4f);
        p.Spread = 360f;
        p.StartSize = new FloatRange(0.18f, 0.3f);
        p.EndSize = 0.2f;
        var colour = TrailColour(name);
        p.StartColor = colour.WithAlpha(0.75f);
        p.EndColor = colour.WithAlpha(0f);
        // One below the picture's order, so the glow stays behind the shot.
        p.SortingOrder = SortingOrder - 1;
    }

    private static Color TrailColour(string name)
    {
        var n = name.ToLowerInvariant();
        bool Has(params string[] words) => words.Any(n.Contains);
        // This word list is separate from the picture's: "Projectile_Arc_Poison" gets its own
        // trail colour here but the magic_missile picture. A new word may need adding to both.
        return Has("fire", "flame", "bomb") ? Color.FromHex("#FF8A3D") : Has("ice", "frost", "water") ? Color.FromHex("#8FE3FF")
            : Has("holy", "light") ? Color.FromHex("#FFE98A") : Has("dark", "shadow") ? Color.FromHex("#B98CFF")
            : Has("arcane", "spark", "bolt") ? Color.FromHex("#D7C2FF") : Has("spit", "flask", "acid", "poison") ? Color.FromHex("#A8F06A")
            : Color.FromHex("#FFFFFF");
    }
}

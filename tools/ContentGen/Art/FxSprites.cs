/*
 * Paints effect particles and projectile bodies and registers each with its picture and metadata.
 * Register walks the two name lists, and the callbacks pass the name to Particle or Projectile,
 * whose switches choose the drawing. Body reuses Projectile to give a template its own file. Both
 * switches have a default branch, so a list entry needs no case of its own.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/Fx/": white particle pictures that effects tint (glow, spark, ring, smoke ...) and
/// coloured projectile bodies facing right ("Sprite/Fx/Projectile/arrow", "fireball" ...).
/// </summary>
public static class FxSprites
{
    /// <summary>
    /// A name without a case in Particle is looked up through Symbols.ByName, as "leaf" and "skull"
    /// are, so a new entry needs one or the other.
    /// </summary>
    public static readonly string[] Particles = ["glow", "spark", "star", "ring", "smoke", "slash", "shard", "leaf", "flame", "drop", "bolt", "plus", "skull", "bubble", "snow", "heart", "dot"];
    /// <summary>
    /// A name without a case in Projectile is drawn as an orb, and "magic_missile" takes the orb's
    /// fallback colour.
    /// </summary>
    public static readonly string[] Projectiles = ["arrow", "fireball", "ice_shard", "water_orb", "holy_orb", "dark_orb", "bolt", "leaf_blade", "potion", "dagger", "rock", "magic_missile"];

    public static void Register(OutputSet set)
    {
        foreach (var p in Particles)
        {
            var name = p;
            SpriteOut.Icon(set, "Sprite/Fx/" + name, 64, c => Particle(c, name));
            SpriteOut.Meta(set, "Sprite/Fx/" + name, 64);
        }
        foreach (var p in Projectiles)
        {
            var name = p;
            SpriteOut.Picture(set, "Sprite/Fx/Projectile/" + name, 96, 48, c => Projectile(c, name));
            SpriteOut.Meta(set, "Sprite/Fx/Projectile/" + name, 100);
        }
    }

    /// <summary>A projectile template's own picture, drawn as one of the bodies.</summary>
    public static void Body(OutputSet set, string template, string body)
    {
        // The file is named after the template while the drawing follows body. An unlisted body
        // gives the light blue orb, and the template shares its folder with the names in
        // Projectiles.
        SpriteOut.Picture(set, "Sprite/Fx/Projectile/" + template, 96, 48, c => Projectile(c, body));
        SpriteOut.Meta(set, "Sprite/Fx/Projectile/" + template, 100);
    }

    private static void Particle(Canvas c, string name)
    {
        var w = Rgba.White;
        var centre = new Vector2(50, 50);
        switch (name)
        {
            // Opacity falls from full at the centre to 0.6 at 35% of the radius (about 17 units)
            // and to nothing at the rim, so no edge shows.
            case "glow": c.Fill(Circle(50, 50, 48), Raster.Paint.Radial(centre, 48, (0f, w), (0.35f, w.WithAlpha(0.6f)), (1f, w.WithAlpha(0)))); break;
            case "spark":
                c.Fill(Circle(50, 50, 40), Raster.Paint.Radial(centre, 40, w.WithAlpha(0.5f), w.WithAlpha(0)));
                c.Fill(Star(50, 50, 4, 46, 7, 1), w);
                break;
            case "star": c.Fill(Star(50, 52, 5, 44, 19, 4), w); break;
            case "ring": c.Soft(Ring(50, 50, 38, 9), w, 2.5f); break;
            // The three puffs are merged before filling, so their overlaps do not add up to denser
            // patches at 0.8 opacity.
            case "smoke": c.Soft(Circle(50, 50, 34).Union(Circle(34, 58, 22)).Union(Circle(66, 60, 22)), w.WithAlpha(0.8f), 10); break;
            // Taking one circle from the other leaves a crescent, 20 units thick at mid-height (x
            // 64 to 84). Its tips lie near x 21, where the gradient is almost transparent, so they
            // fade out.
            case "slash": c.Fill(Circle(40, 50, 44).Subtract(Circle(24, 50, 40)), Raster.Paint.Linear(new(20, 50), new(84, 50), w.WithAlpha(0), w)); break;
            case "shard": c.Fill(Polygon(50, 4, 66, 50, 50, 96, 34, 50), w); break;
            case "dot": c.Fill(Circle(50, 50, 30), w); break;
            default: c.Fill(Symbols.ByName(name).Scale(1.1f, centre), w); break;
        }
    }

    /// <summary>
    /// Coordinates follow the 96 by 48 picture, not the 100-unit box of the icons: y 24 is the
    /// middle and the front lies towards x 94.
    /// </summary>
    private static void Projectile(Canvas c, string name)
    {
        switch (name)
        {
            case "arrow":
                Style.Flat(c, RoundRect(44, 24, 64, 4, 2), Rgba.Hex("#C9965A"), 1.6f);
                Style.Flat(c, Polygon(94, 24, 76, 15, 80, 24, 76, 33), Rgba.Hex("#DDE6F2"), 1.8f);
                Style.Flat(c, Polygon(14, 24, 4, 14, 24, 16, 28, 24, 24, 32, 4, 34), Palette.Red, 1.6f);
                break;
            case "dagger":
                Style.Flat(c, Polygon(40, 19, 86, 19, 94, 24, 86, 29, 40, 29), Rgba.Hex("#E8EEF7"), 2);
                Style.Flat(c, RoundRect(36, 24, 6, 22, 2), Palette.Gold, 1.6f);
                Style.Flat(c, RoundRect(22, 24, 24, 8, 3), Palette.Leather, 1.6f);
                break;
            case "potion":
                Style.Blob(c, Circle(52, 26, 17), Rgba.Hex("#DDEBF7"), 2.4f, 0);
                c.Fill(Circle(52, 28, 13), Rgba.Hex("#B46BE0"));
                Style.Flat(c, RoundRect(52, 6, 8, 8, 2), Rgba.Hex("#B9773D"), 1.6f);
                Style.Gleam(c, 46, 20, 3);
                break;
            case "rock": Style.Blob(c, RoundPolygon(4, 30, 10, 62, 6, 76, 26, 60, 42, 28, 40, 18, 24), Rgba.Hex("#9A8A7A"), 2.4f, 0); break;
            // The leaf comes in a 100-unit box, so it is turned first, then squashed and moved:
            // its centre (50, 50) goes to (45, 22.5) and then to (50, 24.5). Squashing before
            // turning would give another shape.
            case "leaf_blade": Style.Blob(c, Symbols.Leaf().Rotate(55, new(50, 50)).Transform(Matrix3x2.CreateScale(0.9f, 0.45f) * Matrix3x2.CreateTranslation(5, 2)), Palette.Green, 2.2f, 0); break;
            case "ice_shard":
                Trail(c, Rgba.Hex("#8FD8F5"));
                Style.Blob(c, Polygon(94, 24, 60, 12, 34, 24, 60, 36), Rgba.Hex("#BDEBFA"), 2.2f, 0);
                break;
            case "bolt":
                Trail(c, Rgba.Hex("#FFE36E"));
                Style.Flat(c, Polygon(20, 22, 44, 14, 46, 22, 72, 12, 94, 24, 66, 30, 64, 24, 40, 34, 38, 26), Rgba.Hex("#FFF3A0"), 1.8f, Rgba.Hex("#C9A010"));
                break;
            default:
                var colour = name switch
                {
                    "fireball" => Rgba.Hex("#FF6A3D"),
                    "water_orb" => Rgba.Hex("#3C8DF0"),
                    "holy_orb" => Rgba.Hex("#FFD45C"),
                    "dark_orb" => Rgba.Hex("#8A4FC4"),
                    _ => Rgba.Hex("#4FC3F7"),
                };
                // The trail goes first so that the glow and ball cover its blunt front end; the
                // ball spans x 55 to 81 and the trail stops at 70.
                Trail(c, colour);
                Style.Glow(c, 66, 24, 24, colour.Lighten(0.3f), 0.9f);
                c.Fill(Circle(68, 24, 13), colour);
                c.Fill(Circle(70, 22, 7), colour.Lighten(0.6f));
                break;
        }
    }

    /// <summary>
    /// Widens from a point at the tail while opacity rises from 0 to 0.75 towards the front.
    /// Callers paint it before the body.
    /// </summary>
    private static void Trail(Canvas c, Rgba colour)
        => c.Fill(Polygon(4, 24, 64, 10, 70, 24, 64, 38), Raster.Paint.Linear(new(4, 24), new(70, 24), colour.WithAlpha(0), colour.WithAlpha(0.75f)));
}

/*
 * Frames a posed figure over a soft glow, choosing scale and offset from the head bone for a bust
 * or from the figure's bounds otherwise.
 */
using System.Numerics;
using QV.ContentGen.Figures;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>Unit portraits and boss pictures, drawn from the unit's own skeleton.</summary>
public static class Portraits
{
    private static readonly HashSet<string> Skip = ["shadow", "aura", "slash", "burst", "star0", "star1", "star2"];

    /// <summary>Head and shoulders of a humanoid, the whole body of a creature, on a soft backdrop of its element.</summary>
    public static void Paint(Canvas c, SkelModel m, string? skin, Rgba backdrop, bool bust)
    {
        Style.Glow(c, 50, 56, 50, backdrop.Lighten(0.2f), 0.55f);
        var box = FigureRaster.Bounds(m, Skip);
        float scale, x, y;
        if (bust && m.HasBone("head"))
        {
            var world = FigureRaster.SetupWorld(m);
            var head = Vector2.Transform(new Vector2(2, 30), world["head"]);
            // The root of the determinant is the bone's average scale; the absolute value allows
            // for mirrored bones.
            var r = Humanoid.HeadR * MathF.Sqrt(MathF.Abs(world["head"].GetDeterminant()));
            scale = 33f / r;
            x = 50 - head.X * scale;
            // Skeleton y points up and canvas y down, hence the plus; the head lands at (50, 47)
            // with radius 33.
            y = 47 + head.Y * scale;
        }
        else
        {
            var w = box.MaxX - box.MinX;
            var h = box.MaxY - box.MinY;
            // The longer side fills 86 of 100 units, leaving 7 at each end.
            scale = 86f / MathF.Max(w, h);
            x = 50 - (box.MinX + w / 2) * scale;
            y = 50 + (box.MinY + h / 2) * scale;
        }
        var figure = new Canvas(c.Width, c.Height, c.DesignWidth, c.DesignHeight);
        var skip = bust ? new HashSet<string>(Skip.Concat(["weapon1", "weapon2", "weapon3", "weapon4", "weaponGlow", "arrow"])) : Skip;
        FigureRaster.Draw(figure, m, skin, x, y, scale, skip);
        c.Draw(figure);
    }
}

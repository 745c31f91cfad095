using System.Numerics;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>
/// Draws a skeleton's setup pose onto a canvas the way the engine draws it: slots back to front,
/// each shape's outline and then its fill. Portraits and boss pictures come from here, so they
/// always match the figure on the battlefield.
/// </summary>
public static class FigureRaster
{
    /// <summary>Bone transforms of the setup pose (engine order: scale, rotate, translate, then the parent).</summary>
    public static Dictionary<string, Matrix3x2> SetupWorld(SkelModel m)
    {
        var world = new Dictionary<string, Matrix3x2>();
        foreach (var b in m.Bones)
        {
            var local = Matrix3x2.CreateScale(b.ScaleX, b.ScaleY) * Matrix3x2.CreateRotation(b.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(b.X, b.Y);
            world[b.Name] = b.Parent == null ? local : local * world[b.Parent];
        }
        return world;
    }

    /// <summary>
    /// Draws the model with skeleton point (0, 0) at design point (x, y) and s design units per
    /// skeleton unit. Slots named in <paramref name="skip"/> are left out (shadows, effects).
    /// </summary>
    public static void Draw(Canvas c, SkelModel m, string? skin, float x, float y, float s, ISet<string>? skip = null)
    {
        var world = SetupWorld(m);
        var toCanvas = new Matrix3x2(s, 0, 0, -s, x, y);
        var skinData = skin == null ? null : m.Skins.Find(k => k.Name == skin);
        foreach (var slot in m.Slots)
        {
            if (slot.Attachment == null || (skip != null && skip.Contains(slot.Name))) continue;
            var a = skinData?.Get(slot.Name, slot.Attachment) ?? m.Default.Get(slot.Name, slot.Attachment);
            if (a == null) continue;
            var local = Matrix3x2.CreateRotation(a.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(a.X, a.Y);
            var mtx = local * world[slot.Bone] * toCanvas;
            var shape = ShapeOf(a).Transform(mtx);
            var k = MathF.Sqrt(MathF.Abs(mtx.GetDeterminant()));
            var colour = a.Color * slot.Color;
            if (a.Outline is { } o && a.OutlineWidth > 0)
                c.Fill(shape.Expand(a.OutlineWidth * k), o.WithAlpha(o.A * colour.A));
            c.Fill(shape, colour);
        }
    }

    public static Shape ShapeOf(SkelAttachment a) => a switch
    {
        CircleAttachment ci => Shapes.Ellipse(0, 0, ci.Radius, ci.Radius * MathF.Abs(ci.ScaleY)),
        RoundRectAttachment r => Shapes.RoundRect(0, 0, r.Width, r.Height, r.Radius),
        PolygonAttachment p => Shapes.Polygon(p.Points),
        _ => throw new ArgumentException("Unknown attachment."),
    };

    /// <summary>The box of the setup pose in skeleton units (y up), outlines included.</summary>
    public static Box Bounds(SkelModel m, ISet<string>? skip = null)
    {
        var world = SetupWorld(m);
        var box = Box.Empty;
        foreach (var slot in m.Slots)
        {
            if (slot.Attachment == null || (skip != null && skip.Contains(slot.Name))) continue;
            var a = m.Default.Get(slot.Name, slot.Attachment);
            if (a == null) continue;
            var local = Matrix3x2.CreateRotation(a.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(a.X, a.Y);
            box = box.Union(ShapeOf(a).Transform(local * world[slot.Bone]).Bounds.Grow(a.OutlineWidth));
        }
        return box;
    }
}

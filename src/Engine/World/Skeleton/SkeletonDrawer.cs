using System.Numerics;

namespace Engine;

/// <summary>Draws a posed skeleton's slots back to front through a mapping from skeleton space to screen pixels.</summary>
public static class SkeletonDrawer
{
    public static void Draw(DrawList list, Skeleton skeleton, Matrix3x2 skeletonToScreen, Color tint, SkeletonDrawBuffer buffer)
    {
        var baseColor = tint * skeleton.Color;
        if (baseColor.A <= 0) return;
        foreach (var slot in skeleton.DrawOrder)
        {
            var att = slot.Attachment;
            if (att == null) continue;
            var slotColor = baseColor * slot.Color;
            if (slotColor.A * att.Color.A <= 0) continue;
            att.Draw(list, slot.Bone.World * skeletonToScreen, slotColor, buffer);
        }
    }

    /// <summary>The affine map a world-to-screen function makes, found from three points.</summary>
    public static Matrix3x2 Affine(Func<Vector3, Vector2> map, Matrix4x4 objectToWorld, float unitsPerSkeletonUnit)
    {
        Vector2 P(float x, float y) => map(Vector3.Transform(new Vector3(x * unitsPerSkeletonUnit, y * unitsPerSkeletonUnit, 0), objectToWorld));
        var o = P(0, 0);
        var ex = P(1, 0) - o;
        var ey = P(0, 1) - o;
        return new Matrix3x2(ex.X, ex.Y, ey.X, ey.Y, o.X, o.Y);
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// A baked shape in an atlas: the page, the part of it (uv0 upper-left, uv1 lower-right, v down)
/// and the rectangle of the shape's own space that part covers (min lower-left, max upper-right).
/// </summary>
public readonly record struct ShapeCell(Texture Texture, Vector2 Uv0, Vector2 Uv1, Vector2 Min, Vector2 Max, float PixelsPerUnit)
{
    /// <summary>One quad through the map from the shape's space to the screen.</summary>
    public void Draw(DrawList list, Matrix3x2 m, Color tint) =>
        list.Quad(Texture, Vector2.Transform(Min, m), Vector2.Transform(new Vector2(Max.X, Min.Y), m),
            Vector2.Transform(Max, m), Vector2.Transform(new Vector2(Min.X, Max.Y), m), Uv0, Uv1, tint);
}

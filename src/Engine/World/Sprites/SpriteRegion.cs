using System.Numerics;

namespace Engine;

/// <summary>Texture coordinates and world size of a sprite, as the drawing code needs them.</summary>
public static class SpriteRegion
{
    /// <summary>Upper-left and lower-right UVs of the sprite's rectangle (v runs down the image).</summary>
    public static (Vector2 Uv0, Vector2 Uv1) Uvs(Sprite sprite) => (sprite.Uv0, sprite.Uv1);

    /// <summary>Size in world units.</summary>
    public static Vector2 WorldSize(Sprite sprite) => sprite.Size / sprite.PixelsPerUnit;

    /// <summary>The sprite's rectangle in its own units, placed so the pivot is at the origin.</summary>
    public static Rect LocalBounds(Sprite sprite)
    {
        var size = WorldSize(sprite);
        return new Rect(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y);
    }
}

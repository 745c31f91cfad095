using System.Numerics;

namespace Engine;

/// <summary>A sprite in the world, placed on its object by the sprite's pivot, tinted and optionally mirrored.</summary>
public sealed class SpriteRenderer : TintedRenderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override void Draw(DrawList list, Camera2D camera)
    {
        var sprite = Sprite;
        if (sprite == null) return;
        var tint = Tint;
        if (tint.A <= 0) return;
        var b = SpriteRegion.LocalBounds(sprite);
        float x0 = b.X, x1 = b.XMax, y0 = b.Y, y1 = b.YMax;
        if (FlipX) (x0, x1) = (-x0, -x1);
        if (FlipY) (y0, y1) = (-y0, -y1);
        var m = Transform.LocalToWorld;
        Vector2 P(float x, float y) => camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0), m));
        var (uv0, uv1) = SpriteRegion.Uvs(sprite);
        // Mirroring swaps the corners, so the UVs stay with their corners.
        list.Quad(sprite.Texture, P(x0, y0), P(x1, y0), P(x1, y1), P(x0, y1), uv0, uv1, tint);
    }
}

/*
 * Draws one textured quad, its corners built around the origin from half the width and height and
 * moved by a single combined matrix. Nothing is cached, so a changed size shows at the next draw.
 */
using System.Numerics;

namespace Engine;

/// <summary>A sprite drawn centred on the attachment's position, sized in skeleton units.</summary>
public sealed class RegionAttachment : Attachment
{
    public RegionAttachment(string name, string spritePath) : base(name) => SpritePath = spritePath;

    public string SpritePath { get; }
    public Sprite? Sprite { get; set; }
    public float Width { get; set; }
    public float Height { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    public override void Draw(DrawList list, Matrix3x2 toTarget, Color slotColor, SkeletonDrawBuffer buffer)
    {
        var sprite = Sprite;
        var color = slotColor * Color;
        // Without a sprite the attachment stays in its slot but draws nothing.
        if (sprite == null || color.A <= 0) return;
        // The sprite's scale comes before LocalMatrix, so it stretches along the sprite's own axes
        // and leaves X and Y alone.
        var m = Matrix3x2.CreateScale(ScaleX, ScaleY) * LocalMatrix * toTarget;
        float hw = Width * 0.5f, hh = Height * 0.5f;
        var (uv0, uv1) = SpriteRegion.Uvs(sprite);
        list.Quad(sprite.Texture,
            Vector2.Transform(new Vector2(-hw, -hh), m), Vector2.Transform(new Vector2(hw, -hh), m),
            Vector2.Transform(new Vector2(hw, hh), m), Vector2.Transform(new Vector2(-hw, hh), m), uv0, uv1, color);
    }
}

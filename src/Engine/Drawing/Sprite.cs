using System.Numerics;

namespace Engine;

/// <summary>
/// A region of a texture drawn as one picture. The rectangle is in texture pixels with y up
/// from the image's bottom edge; the pivot is a fraction of the rectangle (0.5, 0.5 is the centre);
/// borders (left, bottom, right, top, in pixels) mark the part that stays unscaled in nine-patch drawing.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "Pixels per unit must be positive.");
        Rect = rect ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public Texture Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }
}

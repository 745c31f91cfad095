using System.Numerics;

namespace Engine;

/// <summary>
/// A part of a texture drawn as one picture: its pixel rectangle (x, y from the image's top-left),
/// pivot (0..1, y up), pixels per world unit, and nine-patch borders in pixels
/// (left, bottom, right, top) for panels that stretch without blurring their corners.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect? pixelRect = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null)
    {
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        PixelRect = pixelRect ?? new Rect(0, 0, texture.Width, texture.Height);
        if (PixelRect.Width <= 0 || PixelRect.Height <= 0) throw new ArgumentException("A sprite's rectangle must have a size.", nameof(pixelRect));
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        if (border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0 || border.X + border.Z > PixelRect.Width || border.Y + border.W > PixelRect.Height)
            throw new ArgumentException("Nine-patch borders must fit inside the sprite.", nameof(border));
        Pivot = pivot ?? new Vector2(0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = name ?? Path.GetFileNameWithoutExtension(texture.FilePath ?? "sprite");
        // Read for every quad drawn, and texture and rectangle never change: worked out once.
        Uv0 = new(PixelRect.X / Texture.Width, PixelRect.Y / Texture.Height);
        Uv1 = new(PixelRect.XMax / Texture.Width, PixelRect.YMax / Texture.Height);
    }

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Pixels of the texture, from its top-left corner.</summary>
    public Rect PixelRect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Nine-patch borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in pixels.</summary>
    public Vector2 Size => PixelRect.Size;

    /// <summary>UV of the upper-left corner (v down the image).</summary>
    public Vector2 Uv0 { get; }

    /// <summary>UV of the lower-right corner.</summary>
    public Vector2 Uv1 { get; }

    /// <summary>The UV of a point of the sprite given as a fraction of its size (x right, y up).</summary>
    public Vector2 UvAt(float fx, float fy)
    {
        var uv0 = Uv0;
        var uv1 = Uv1;
        return new Vector2(uv0.X + (uv1.X - uv0.X) * fx, uv1.Y + (uv0.Y - uv1.Y) * fy);
    }

    public override string ToString() => Name;
}

using System.Numerics;

namespace Engine;

/// <summary>Something a slot shows: a sprite region or a filled shape, placed in its bone's space.</summary>
public abstract class Attachment
{
    protected Attachment(string name) => Name = name;

    public string Name { get; }
    public Color Color { get; set; } = Color.White;
    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The attachment's own placement within its bone.</summary>
    public Matrix3x2 LocalMatrix => Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(X, Y);

    /// <summary>Draws with <paramref name="toTarget"/> taking the bone's space to screen pixels.</summary>
    public abstract void Draw(DrawList list, Matrix3x2 toTarget, Color color, SkeletonDrawBuffer buffer);
}

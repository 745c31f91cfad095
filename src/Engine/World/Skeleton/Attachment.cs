using System.Numerics;

namespace Engine;

/// <summary>Something a slot shows: a sprite region or a filled shape, placed in its bone's space.</summary>
public abstract class Attachment
{
    protected Attachment(string name) => Name = name;

    public string Name { get; }
    private Color color = Color.White;

    public Color Color { get => color; set { if (color == value) return; color = value; OnLook(); } }
    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The attachment's own placement within its bone.</summary>
    public Matrix3x2 LocalMatrix => Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(X, Y);

    /// <summary>Called when the attachment's own look changes (what was baked of it is stale).</summary>
    protected virtual void OnLook() { }

    /// <summary>
    /// Draws with <paramref name="toTarget"/> taking the bone's space to screen pixels, in the slot's
    /// colour under the skeleton's tint; the attachment adds its own <see cref="Color"/>.
    /// </summary>
    public abstract void Draw(DrawList list, Matrix3x2 toTarget, Color slotColor, SkeletonDrawBuffer buffer);
}

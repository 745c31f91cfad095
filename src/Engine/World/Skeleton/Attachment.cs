using System.Numerics;

namespace Engine;

/// <summary>Something a slot shows: a sprite region or a filled shape, placed in its bone's space.</summary>
public abstract class Attachment
{
    protected Attachment(string name)
    {
        Name = name;
        Place();
    }

    public string Name { get; }
    private Color color = Color.White;

    public Color Color { get => color; set { if (color == value) return; color = value; OnLook(); } }
    private float x, y, rotation;
    private Matrix3x2 localMatrix;

    public float X { get => x; set { x = value; Place(); } }
    public float Y { get => y; set { y = value; Place(); } }
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get => rotation; set { rotation = value; Place(); } }

    /// <summary>The attachment's own placement within its bone.</summary>
    public Matrix3x2 LocalMatrix => localMatrix;

    // Read for every slot drawn, set only as the skeleton loads: made when it is set.
    private void Place() => localMatrix = Matrix3x2.CreateRotation(rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(x, y);

    /// <summary>Called when the attachment's own look changes (what was baked of it is stale).</summary>
    protected virtual void OnLook() { }

    /// <summary>
    /// Draws with <paramref name="toTarget"/> taking the bone's space to screen pixels, in the slot's
    /// colour under the skeleton's tint; the attachment adds its own <see cref="Color"/>.
    /// </summary>
    public abstract void Draw(DrawList list, Matrix3x2 toTarget, Color slotColor, SkeletonDrawBuffer buffer);
}

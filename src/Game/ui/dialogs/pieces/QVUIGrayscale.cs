using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// Greys out a picture until a level is reached: below 1 the images of the object and its
/// children draw grey, from 1 on in their own colours.
/// </summary>
public sealed class QVUIGrayscale : Component
{
    public const string MaterialPath = "Materials/SpriteGrayscale";

    /// <summary>The grey material while the picture is greyed out; null in its own colours.</summary>
    public string? m_Material;

    public bool IsGrey => m_Material != null;

    public void SetGrayscale(float amount)
    {
        m_Material = amount >= 1f ? null : MaterialPath;
        foreach (var image in GetComponentsInChildren<UIImage>(includeInactive: true)) image.Greyscale = IsGrey;
    }
}

namespace Engine;

/// <summary>Clips the drawing and the pointer of its object's children to its rectangle.</summary>
public sealed class UIMask : Component
{
    /// <summary>Whether the object's own graphic (the viewport's background) is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    protected override void Awake()
    {
        if (SceneObject.RectTransform == null) throw new InvalidOperationException($"UIMask on '{Name}' needs a screen object.");
    }
}

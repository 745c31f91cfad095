namespace Engine;

/// <summary>
/// A world renderer with a colour and a per-renderer property block. What it draws is tinted by
/// <see cref="Color"/> times the block's "_Color" (white when unset).
/// </summary>
public abstract class TintedRenderer : Renderer
{
    private readonly PropertyBlock block = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>Copies the renderer's properties into the given block.</summary>
    public void GetPropertyBlock(PropertyBlock into) => block.CopyTo(into);

    /// <summary>Replaces the renderer's properties with a copy of the block.</summary>
    public void SetPropertyBlock(PropertyBlock from) => from.CopyTo(block);

    public void SetColorProperty(string name, Color color) => block.SetColor(name, color);

    public Color GetColorProperty(string name) => block.GetColor(name);

    public bool HasColorProperty(string name) => block.HasColor(name);

    public void ClearProperties() => block.Clear();

    /// <summary>The colour everything of this renderer is multiplied by.</summary>
    public Color Tint => block.IsEmpty ? Color : Color * block.GetColor(PropertyBlock.ColorProperty);
}

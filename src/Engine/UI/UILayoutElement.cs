namespace Engine;

/// <summary>Overrides the sizes a layout group reads from an object; negative values leave them alone.</summary>
public sealed class UILayoutElement : Component
{
    /// <summary>Layout groups leave this object where it is.</summary>
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    /// <summary>Share of the spare room this child takes when its group controls sizes.</summary>
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
}

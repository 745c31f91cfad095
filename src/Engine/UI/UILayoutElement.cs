namespace Engine;

/// <summary>Overrides the sizes a layout group reads from an object; negative values leave them alone.</summary>
public sealed class UILayoutElement : Component
{
    /// <summary>Layout groups leave this object where it is.</summary>
    private bool ignoreLayout;
    public bool IgnoreLayout { get => ignoreLayout; set { if (ignoreLayout == value) return; ignoreLayout = value; LayoutChanged(); } }
    private float minWidth = -1;
    public float MinWidth { get => minWidth; set { if (minWidth == value) return; minWidth = value; LayoutChanged(); } }
    private float minHeight = -1;
    public float MinHeight { get => minHeight; set { if (minHeight == value) return; minHeight = value; LayoutChanged(); } }
    private float preferredWidth = -1;
    public float PreferredWidth { get => preferredWidth; set { if (preferredWidth == value) return; preferredWidth = value; LayoutChanged(); } }
    private float preferredHeight = -1;
    public float PreferredHeight { get => preferredHeight; set { if (preferredHeight == value) return; preferredHeight = value; LayoutChanged(); } }
    /// <summary>Share of the spare room this child takes when its group controls sizes.</summary>
    private float flexibleWidth = -1;
    public float FlexibleWidth { get => flexibleWidth; set { if (flexibleWidth == value) return; flexibleWidth = value; LayoutChanged(); } }
    private float flexibleHeight = -1;
    public float FlexibleHeight { get => flexibleHeight; set { if (flexibleHeight == value) return; flexibleHeight = value; LayoutChanged(); } }
}

namespace Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rectangle from what it holds: its layout group's children or its text.</summary>
public sealed class UIContentSizeFitter : Component
{
    private FitMode horizontalFit;
    public FitMode HorizontalFit { get => horizontalFit; set { if (horizontalFit == value) return; horizontalFit = value; LayoutChanged(); } }
    private FitMode verticalFit;
    public FitMode VerticalFit { get => verticalFit; set { if (verticalFit == value) return; verticalFit = value; LayoutChanged(); } }
}

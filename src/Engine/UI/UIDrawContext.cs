namespace Engine;

/// <summary>What a widget needs to draw itself: the frame's list, the text metrics and the alpha of the groups above it.</summary>
public sealed class UIDrawContext
{
    internal UIDrawContext(DrawList list, IFontService fonts)
    {
        List = list;
        Fonts = fonts;
    }

    public DrawList List { get; }
    public IFontService Fonts { get; }
    /// <summary>Product of the canvas groups' alphas above the widget.</summary>
    public float Alpha { get; internal set; } = 1f;
}

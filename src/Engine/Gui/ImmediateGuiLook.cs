namespace Engine;

/// <summary>The immediate interface's look: the widget kit's panel and button shapes and colours.</summary>
public static class ImmediateGuiLook
{
    public static readonly Color Box = UIFactory.PanelColor.WithAlpha(0.94f);
    public static readonly Color WindowTitle = UIFactory.Outline;
    public static readonly Color Button = UIFactory.Primary;
    public static readonly Color Text = UIFactory.TextLight;
    public static readonly Color Shadow = new(0, 0, 0, 0.45f);
    public const float FontSize = 18f;
    public const float TitleHeight = 26f;
}

/*
 * Carries one drawing step from the calls on ImmediateGui to its OnDraw, which replays the steps
 * in list order and flips y for the screen.
 */
using System.Numerics;

namespace Engine;

/// <summary>One thing the interface draws; rectangles in interface coordinates.</summary>
public readonly record struct GuiOp(GuiOpKind Kind, Rect Rect)
{
    public string? Text { get; init; }
    public Color Color { get; init; } = ImmediateGuiLook.Text;
    public float Size { get; init; } = ImmediateGuiLook.FontSize;
    public bool Centered { get; init; }
    public Texture? Texture { get; init; }
    public Vector2 Uv0 { get; init; }
    public Vector2 Uv1 { get; init; } = Vector2.One;
}

using System.Numerics;

namespace Engine;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or plain colour without one) in its rectangle: simple, nine-patch sliced, or filled
/// horizontally, vertically or radially by <see cref="FillAmount"/>; tinted by its colour, greyed when asked.
/// </summary>
public sealed class UIImage : UIGraphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => fillAmount; set => fillAmount = Mathf.Clamp01(value); }
    /// <summary>Draws the sprite and its tint without colour (locked or unavailable things).</summary>
    public bool Greyscale { get; set; }
    /// <summary>Grey set by a selectable for its disabled look, apart from the game's own choice.</summary>
    internal bool StateGreyscale { get; set; }
    /// <summary>Sliced borders are drawn at sprite pixels ÷ this (2 makes a high-resolution frame's corners half as large).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;
    public bool FillCenter { get; set; } = true;
    /// <summary>A soft shadow drawn under the image (panels), in this colour; null for none.</summary>
    public Color? DropShadow { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SetSize(Sprite.Size * (100f / Sprite.PixelsPerUnit));
    }

    protected internal override void Draw(UIDrawContext ctx)
    {
        var color = FinalColor(ctx);
        if (color.A <= 0f) return;
        var grey = Greyscale || StateGreyscale;
        if (grey)
        {
            var l = color.R * 0.299f + color.G * 0.587f + color.B * 0.114f;
            color = new Color(l, l, l, color.A);
        }
        var rect = RectTransform.Rect;
        var m = Transform.LocalToWorld;
        if (DropShadow is { } shadowColor)
        {
            var sh = UISkin.Shadow;
            var grow = new Rect(rect.X - 14, rect.Y - 20, rect.Width + 28, rect.Height + 28);
            UIMesh.Sliced(ctx.List, sh.Texture, m, grow, sh, sh.Border, shadowColor with { A = shadowColor.A * color.A });
        }
        var sprite = Sprite;
        var texture = sprite == null ? Texture.White : grey ? sprite.Texture.Greyscale : sprite.Texture;
        var uv0 = sprite?.Uv0 ?? Vector2.Zero;
        var uv1 = sprite?.Uv1 ?? Vector2.One;

        switch (Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                var scale = 100f / sprite.PixelsPerUnit / MathF.Max(PixelsPerUnitMultiplier, 0.0001f);
                UIMesh.Sliced(ctx.List, texture, m, rect, sprite, sprite.Border * scale, color, FillCenter);
                break;
            case ImageType.Filled:
                DrawFilled(ctx.List, texture, m, rect, sprite, color);
                break;
            default:
                if (PreserveAspect && sprite != null) rect = FitAspect(rect, sprite.Size);
                UIMesh.Quad(ctx.List, texture, m, rect, uv0, uv1, color);
                break;
        }
    }

    private void DrawFilled(DrawList list, Texture texture, in Matrix4x4 m, Rect r, Sprite? sprite, Color color)
    {
        var f = fillAmount;
        if (f <= 0f) return;
        if (PreserveAspect && sprite != null) r = FitAspect(r, sprite.Size);
        Vector2 Uv(float fx, float fy) => sprite?.UvAt(fx, fy) ?? new Vector2(fx, 1 - fy);
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var (a, b) = FillOrigin == 1 ? (1 - f, 1f) : (0f, f);
                var part = new Rect(r.X + r.Width * a, r.Y, r.Width * (b - a), r.Height);
                UIMesh.Quad(list, texture, m, part, Uv(a, 1), Uv(b, 0), color);
                break;
            }
            case FillMethod.Vertical:
            {
                var (a, b) = FillOrigin == 1 ? (1 - f, 1f) : (0f, f);
                var part = new Rect(r.X, r.Y + r.Height * a, r.Width, r.Height * (b - a));
                UIMesh.Quad(list, texture, m, part, Uv(0, b), Uv(1, a), color);
                break;
            }
            default:
                if (f >= 1f) UIMesh.Quad(list, texture, m, r, Uv(0, 1), Uv(1, 0), color);
                else UIMesh.Radial(list, texture, m, r, sprite, f, FillOrigin, FillClockwise, color);
                break;
        }
    }

    private static Rect FitAspect(Rect r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return r;
        var k = MathF.Min(r.Width / size.X, r.Height / size.Y);
        var w = size.X * k;
        var h = size.Y * k;
        return new Rect(r.X + (r.Width - w) * 0.5f, r.Y + (r.Height - h) * 0.5f, w, h);
    }
}

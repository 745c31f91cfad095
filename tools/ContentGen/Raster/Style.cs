using System.Numerics;

namespace QV.ContentGen.Raster;

/// <summary>
/// The house look: a soft drop shadow, a dark rounded outline, a body lit from above, a darker
/// lip at the bottom and a shine along the top.
/// </summary>
public static class Style
{
    /// <summary>A glossy body of one colour.</summary>
    public static void Blob(Canvas c, Shape s, Rgba colour, float outline = 3.2f, float shadow = 1f, float shine = 1f, Rgba? edge = null)
    {
        var b = s.Bounds;
        var h = MathF.Max(b.MaxY - b.MinY, 1f);
        var ink = edge ?? Palette.OutlineOf(colour);
        if (shadow > 0) c.Shadow(s.Expand(outline), 0, h * 0.035f + 1.2f, 2.2f, Palette.Ink.WithAlpha(0.32f * shadow));
        if (outline > 0) c.Fill(s.Expand(outline), ink);
        Body(c, s, colour, shine);
    }

    /// <summary>The lit body alone, for parts drawn over a shape that already has its outline.</summary>
    public static void Body(Canvas c, Shape s, Rgba colour, float shine = 1f)
    {
        var b = s.Bounds;
        var h = MathF.Max(b.MaxY - b.MinY, 1f);
        var w = MathF.Max(b.MaxX - b.MinX, 1f);
        c.Fill(s, Paint.Vertical(b.MinY, b.MaxY, (0f, colour.Lighten(0.16f)), (0.55f, colour), (1f, colour.Darken(0.1f))));
        var lip = MathF.Min(h * 0.11f, 5f);
        c.Fill(s.Subtract(s.Translate(0, -lip)), colour.Darken(0.28f), 0.75f);
        if (shine <= 0) return;
        var inset = MathF.Min(w, h) * 0.07f;
        var inner = s.Shrink(inset);
        c.Fill(inner.Subtract(inner.Translate(0, MathF.Min(h * 0.1f, 4f))), Rgba.White, 0.42f * shine);
    }

    /// <summary>A small white gleam (upper left of a round body).</summary>
    public static void Gleam(Canvas c, float x, float y, float r, float opacity = 0.85f)
    {
        c.Fill(Shapes.Ellipse(x, y, r, r * 0.7f).Rotate(-35, new Vector2(x, y)), Rgba.White, opacity);
        c.Fill(Shapes.Circle(x + r * 1.3f, y + r * 1.1f, r * 0.32f), Rgba.White, opacity * 0.8f);
    }

    /// <summary>A flat fill with an outline and nothing else (for small details).</summary>
    public static void Flat(Canvas c, Shape s, Rgba colour, float outline = 2.4f, Rgba? edge = null)
    {
        if (outline > 0) c.Fill(s.Expand(outline), edge ?? Palette.OutlineOf(colour));
        c.Fill(s, colour);
    }

    /// <summary>A soft round glow.</summary>
    public static void Glow(Canvas c, float x, float y, float r, Rgba colour, float opacity = 1f)
        => c.Fill(Shapes.Circle(x, y, r), Paint.Radial(new Vector2(x, y), r, (0f, colour.WithAlpha(colour.A * opacity)), (1f, colour.WithAlpha(0))));
}

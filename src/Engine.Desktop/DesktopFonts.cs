using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Text through Raylib. Until bundled fonts are loaded, Raylib's own font draws; metrics and
/// drawing always come from the same font, so wrapping matches what is drawn.
/// </summary>
public class DesktopFonts : IFontService, IDisposable
{
    protected virtual Font FontFor(string? name, string text, float pixelSize) => Raylib.GetFontDefault();

    public virtual void Draw(string text, string? font, Vector2 windowTopLeft, float pixelSize, float spacing, Raylib_cs.Color color)
        => Raylib.DrawTextEx(FontFor(font, text, pixelSize), text, windowTopLeft, pixelSize, spacing + DefaultSpacing(pixelSize), color);

    public virtual float MeasureWidth(string text, float size, string? font = null)
        => Raylib.MeasureTextEx(FontFor(font, text, size), text, size, DefaultSpacing(size)).X;

    public virtual float LineHeight(float size, string? font = null) => size * 1.2f;

    public virtual string? Language { get; set; }

    /// <summary>Told of every text of a frame before any is drawn, so glyph atlases grow once per frame.</summary>
    public virtual void Prepare(string text, string? font, float pixelSize) { }

    /// <summary>Builds what <see cref="Prepare"/> asked for.</summary>
    public virtual void Commit() { }

    private static float DefaultSpacing(float size) => size / 10f;

    public virtual void Dispose() { }

    /// <summary>Glyph sets (a font at a pixel size) loaded now.</summary>
    public virtual int AtlasCount => 0;

    /// <summary>Textures the glyph sets are drawn from: they share pages.</summary>
    public int GlyphTextures => GlyphAtlas.TextureCount;

    /// <summary>Time spent making glyph sets so far in this process, for benchmarks.</summary>
    public static double GlyphBuildMilliseconds => GlyphAtlas.BuildMilliseconds;
}

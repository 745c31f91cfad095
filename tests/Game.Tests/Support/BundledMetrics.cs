using Engine;
using Engine.Desktop;

namespace Game.Tests.Support;

/// <summary>
/// The window's text metrics without a window: the packed fonts read directly, the same fallback
/// the desktop draws with, so a headless run wraps and fits texts exactly as they are drawn.
/// </summary>
public sealed class BundledMetrics : IFontService
{
    private static List<TrueTypeInfo>? files;

    private BundledMetrics(FontFallback fonts) => Fonts = fonts;

    public FontFallback Fonts { get; }

    /// <summary>Every font under the packed resources' "Font" folder; read once per test run, the files are large.</summary>
    public static BundledMetrics Load(string resourceRoot)
    {
        files ??= Directory.EnumerateFiles(Path.Combine(resourceRoot, "Font"))
            .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(f => new TrueTypeInfo(Path.GetFileNameWithoutExtension(f), File.ReadAllBytes(f)))
            .ToList();
        return new BundledMetrics(new FontFallback(files));
    }

    public string? Language
    {
        get => Fonts.Language;
        set => Fonts.Language = value;
    }

    public float MeasureWidth(string text, float size, string? font = null) => Fonts.MeasureWidth(text, size, font);

    // As the desktop's bundled fonts.
    public float LineHeight(float size, string? font = null) => size * 1.2f;
}

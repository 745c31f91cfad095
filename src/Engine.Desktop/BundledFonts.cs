using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Text from the fonts packed under "Font/". Each character comes from the font the fallback
/// picks (<see cref="FontFallback"/>: the named font, then the fonts of the language shown, then
/// the widest Latin coverage), so accented Latin, Korean, Chinese and Japanese mix on one line
/// while each script keeps to one font. Glyphs are rasterised at the
/// window's pixel size (crisp at any scale) into one atlas per font and size, rebuilt when new
/// characters appear. Measuring uses the fonts' own advances, exactly as drawn.
/// </summary>
public sealed class BundledFonts : DesktopFonts
{
    private readonly FontFallback fallback;
    private readonly IReadOnlyList<TrueTypeInfo> fonts;
    private readonly Dictionary<(int Font, int Size), Atlas> atlases = new();
    private long frame;

    public BundledFonts(IEnumerable<TrueTypeInfo> files)
    {
        fallback = new FontFallback(files);
        fonts = fallback.Fonts;
    }

    /// <summary>Atlases stay: a glyph is drawn from its own font whatever the order.</summary>
    public override string? Language
    {
        get => fallback.Language;
        set => fallback.Language = value;
    }

    /// <summary>Every .ttf or .otf under the resources' "Font" folder; null when there is none.</summary>
    public static BundledFonts? FromResources(Resources resources)
    {
        var list = new List<TrueTypeInfo>();
        foreach (var key in resources.List("Font"))
        {
            var file = resources.Find(key, ".ttf", ".otf");
            if (file == null) continue;
            list.Add(new TrueTypeInfo(Path.GetFileNameWithoutExtension(file.RelativePath), file.ReadAllBytes()));
        }
        return list.Count == 0 ? null : new BundledFonts(list);
    }

    public IReadOnlyList<string> StackOrder => fallback.Order;

    /// <summary>The font a character is drawn with, for the given font name.</summary>
    public int FontIndexFor(int codePoint, string? name) => fallback.FontIndexFor(codePoint, name);

    // A loop, not a lambda: this runs for every text drawn, and a closure over the name is garbage each time.
    private TrueTypeInfo Primary(string? name)
    {
        if (name != null)
            for (var i = 0; i < fonts.Count; i++)
                if (string.Equals(fonts[i].Name, name, StringComparison.OrdinalIgnoreCase)) return fonts[i];
        return fallback.Lead;
    }

    public override float MeasureWidth(string text, float size, string? font = null) => fallback.MeasureWidth(text, size, font);

    public override float LineHeight(float size, string? font = null) => size * 1.2f;

    public override void Prepare(string text, string? font, float pixelSize)
    {
        var px = PixelSize(pixelSize);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune)) continue;
            var fi = FontIndexFor(rune.Value, font);
            if (!fonts[fi].HasGlyph(rune.Value)) continue;
            var atlas = AtlasFor(fi, px);
            if (atlas.Codepoints.Add(rune.Value)) atlas.Dirty = true;
        }
    }

    public override void Commit()
    {
        frame++;
        foreach (var (key, atlas) in atlases)
        {
            if (atlas.Dirty) atlas.Rebuild(fonts[key.Font], key.Size);
            // Sizes no longer drawn (after a resize) are let go, but only once there are many:
            // text that grows or shrinks as it shows passes through the same sizes again later.
            if (atlases.Count > KeptSets && frame - atlas.LastUsed > 600) stale.Add(key);
        }
        foreach (var key in stale)
        {
            atlases[key].Unload();
            atlases.Remove(key);
        }
        stale.Clear();
    }

    private const int KeptSets = 96;
    private readonly List<(int Font, int Size)> stale = new();

    public override void Draw(string text, string? font, Vector2 windowTopLeft, float pixelSize, float spacing, Raylib_cs.Color color)
    {
        var px = PixelSize(pixelSize);
        var primary = Primary(font);
        var x = windowTopLeft.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var fi = FontIndexFor(rune.Value, font);
            var f = fonts[fi];
            if (!Rune.IsWhiteSpace(rune) && f.HasGlyph(rune.Value))
            {
                var atlas = AtlasFor(fi, px);
                if (!atlas.Codepoints.Contains(rune.Value))
                {
                    atlas.Codepoints.Add(rune.Value);
                    atlas.Rebuild(f, px);
                }
                atlas.LastUsed = frame;
                // Baselines of mixed fonts line up with the primary font's.
                var y = windowTopLeft.Y + (primary.BaselineRatio - f.BaselineRatio) * px;
                Raylib.DrawTextCodepoint(atlas.Font, rune.Value, new Vector2(MathF.Round(x), MathF.Round(y)), px, color);
            }
            x += f.Advance(rune.Value, pixelSize) + spacing;
        }
    }

    private static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));

    private Atlas AtlasFor(int font, int px)
    {
        if (!atlases.TryGetValue((font, px), out var a)) atlases[(font, px)] = a = new Atlas { LastUsed = frame };
        return a;
    }

    public override int AtlasCount
    {
        get
        {
            var n = 0;
            foreach (var a in atlases.Values) if (a.Loaded) n++;
            return n;
        }
    }

    public override void Dispose()
    {
        foreach (var a in atlases.Values) a.Unload();
        atlases.Clear();
    }

    private sealed class Atlas
    {
        public readonly HashSet<int> Codepoints = new();
        public Font Font;
        public bool Loaded, Dirty;
        public long LastUsed;

        public void Rebuild(TrueTypeInfo info, int px)
        {
            Unload();
            var cps = Codepoints.ToArray();
            Font = GlyphAtlas.Build(info.Data, px, cps);
            Loaded = true;
            Dirty = false;
        }

        public void Unload()
        {
            if (Loaded) GlyphAtlas.Release(Font);
            Loaded = false;
        }
    }
}

using System.Numerics;

namespace Engine;

/// <summary>
/// Text in its rectangle: font, size, colour, alignment, wrapping, best-fit shrinking and outline
/// and shadow effects. "\n" breaks lines. Metrics come from the host's font service, the same
/// the platform draws with. It does not block the pointer unless told to.
/// </summary>
public sealed class UIText : UIGraphic
{
    private readonly List<TextLine> lines = new();
    private (string? Text, string? Font, float Size, float Width, float Height, bool Wrap, bool Fit, float Min, float Max, float Spacing, IFontService? Fonts) cacheKey;
    private float resolvedSize;

    public UIText() => RaycastTarget = false;

    private string text = "";

    public string Text { get => text; set { if (text == value) return; text = value; LayoutChanged(); } }
    /// <summary>Font name as the platform knows it; null for the default.</summary>
    private string? font;
    public string? Font { get => font; set { if (font == value) return; font = value; LayoutChanged(); } }
    private float fontSize = 24f;
    public float FontSize { get => fontSize; set { if (fontSize == value) return; fontSize = value; LayoutChanged(); } }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    private bool wrap = true;
    public bool Wrap { get => wrap; set { if (wrap == value) return; wrap = value; LayoutChanged(); } }
    /// <summary>Shrinks the size, from <see cref="MaxSize"/> down to <see cref="MinSize"/>, until the text fits its rectangle.</summary>
    private bool bestFit;
    public bool BestFit { get => bestFit; set { if (bestFit == value) return; bestFit = value; LayoutChanged(); } }
    private float minSize = 10f;
    public float MinSize { get => minSize; set { if (minSize == value) return; minSize = value; LayoutChanged(); } }
    private float maxSize = 40f;
    public float MaxSize { get => maxSize; set { if (maxSize == value) return; maxSize = value; LayoutChanged(); } }
    /// <summary>Multiplies the font's line height.</summary>
    private float lineSpacing = 1f;
    public float LineSpacing { get => lineSpacing; set { if (lineSpacing == value) return; lineSpacing = value; LayoutChanged(); } }
    /// <summary>Draws lines that do not fit below the rectangle; false drops them.</summary>
    private bool verticalOverflow = true;
    public bool VerticalOverflow { get => verticalOverflow; set { if (verticalOverflow == value) return; verticalOverflow = value; LayoutChanged(); } }
    public Color? OutlineColor { get; set; }

    /// <summary>When set, raises each character by this amount, given its x from the rectangle's left edge.</summary>
    public Func<float, float>? BaselineOffset { get; set; }
    public float OutlineWidth { get; set; } = 2f;
    public Color? ShadowColor { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>The size drawn with after best fit.</summary>
    public float ResolvedFontSize { get { Refresh(); return resolvedSize; } }

    /// <summary>The lines as drawn now.</summary>
    public IReadOnlyList<TextLine> Lines { get { Refresh(); return lines; } }

    private IFontService Fonts => Host.Fonts;

    public float LineHeight(float size) => Fonts.LineHeight(size, Font) * LineSpacing;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var size = BestFit ? MaxSize : FontSize;
            float w = 0;
            foreach (var l in TextLayout.Layout(Text, Fonts, Font, size, float.MaxValue, false)) w = MathF.Max(w, l.Width);
            return w;
        }
    }

    /// <summary>Height of the lines at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var size = BestFit ? MaxSize : FontSize;
            var n = TextLayout.Layout(Text, Fonts, Font, size, RectTransform.Size.X, Wrap).Count;
            return n * LineHeight(size);
        }
    }

    private void Refresh()
    {
        var size = RectTransform.Size;
        var key = (Text, Font, FontSize, size.X, size.Y, Wrap, BestFit, MinSize, MaxSize, LineSpacing, Fonts);
        if (key == cacheKey) return;
        cacheKey = key;
        if (!BestFit)
        {
            resolvedSize = FontSize;
            TextLayout.Layout(Text, Fonts, Font, FontSize, size.X, Wrap, lines);
            return;
        }
        var max = MathF.Max(MaxSize, MinSize);
        for (var s = MathF.Floor(max); s >= MinSize; s -= 1f)
        {
            TextLayout.Layout(Text, Fonts, Font, s, size.X, Wrap, lines);
            if (Fits(s, size)) { resolvedSize = s; return; }
        }
        resolvedSize = MinSize;
        TextLayout.Layout(Text, Fonts, Font, MinSize, size.X, Wrap, lines);
    }

    private bool Fits(float s, Vector2 box)
    {
        if (lines.Count * LineHeight(s) > box.Y + 0.01f) return false;
        foreach (var l in lines)
            if (l.Width > box.X + 0.01f) return false;
        return true;
    }

    protected internal override void Draw(UIDrawContext ctx)
    {
        if (string.IsNullOrEmpty(Text)) return;
        var color = FinalColor(ctx);
        if (color.A <= 0f) return;
        Refresh();
        var r = RectTransform.Rect;
        var m = Transform.LocalToWorld;
        var up = Vector3.TransformNormal(Vector3.UnitY, m);
        var scale = new Vector2(up.X, up.Y).Length();
        if (scale <= 1e-4f) return;
        var size = resolvedSize;
        var lh = LineHeight(size);
        var (ax, ay) = TextAnchors.Fractions(Alignment);
        var count = lines.Count;
        if (!VerticalOverflow) count = Math.Min(count, Math.Max(1, (int)MathF.Floor((r.Height + 0.01f) / lh)));
        var blockH = count * lh;
        var top = r.YMax - (r.Height - blockH) * ay;
        // The glyphs sit in the middle of their line box.
        var inset = (lh - Fonts.LineHeight(size, Font)) * 0.5f + (Fonts.LineHeight(size, Font) - size) * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var line = lines[i];
            if (line.Text.Length == 0) continue;
            var x = r.X + (r.Width - line.Width) * ax;
            var y = top - i * lh - inset;
            if (BaselineOffset == null)
            {
                DrawRun(ctx, line.Text, UIMesh.P(m, x, y), size, scale, color);
                continue;
            }
            // Bent text: each character rides the curve at its centre, measured from the rectangle's left edge.
            var start = 0;
            foreach (var rune in line.Text.EnumerateRunes())
            {
                var glyph = rune.ToString();
                var before = Fonts.MeasureWidth(line.Text[..start], size, Font);
                var width = Fonts.MeasureWidth(glyph, size, Font);
                var gx = x + before;
                var lift = BaselineOffset(gx + width * 0.5f - r.X);
                DrawRun(ctx, glyph, UIMesh.P(m, gx, y + lift), size, scale, color);
                start += glyph.Length;
            }
        }
    }

    // The eight ways an outline is drawn out, the same for every text: worked out once.
    private static readonly Vector2[] OutlineDirections = MakeOutlineDirections();

    private static Vector2[] MakeOutlineDirections()
    {
        var d = new Vector2[8];
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4;
            d[k] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return d;
    }

    private void DrawRun(UIDrawContext ctx, string text, Vector2 at, float size, float scale, Color color)
    {
        if (ShadowColor is { } sc)
            ctx.List.Text(text, at + ShadowOffset * scale, size * scale, sc with { A = sc.A * color.A }, Font);
        if (OutlineColor is { } oc)
        {
            var d = OutlineWidth * scale;
            var c = oc with { A = oc.A * color.A };
            for (var k = 0; k < 8; k++) ctx.List.Text(text, at + OutlineDirections[k] * d, size * scale, c, Font);
        }
        ctx.List.Text(text, at, size * scale, color, Font);
    }
}

using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>
/// The few tables of a TrueType or OpenType file that text layout needs: which characters it
/// has (cmap), their advances (hmtx) and the vertical metrics (hhea). Advances are scaled the way
/// the rasteriser scales glyphs (ascent to descent = the pixel size), so measuring matches drawing.
/// </summary>
public sealed class TrueTypeInfo
{
    private readonly byte[] data;
    private readonly int hmtx, numberOfHMetrics;
    private readonly int cmapFormat, cmapOffset;
    private readonly Dictionary<int, int> glyphCache = new();

    public TrueTypeInfo(string name, byte[] data)
    {
        Name = name;
        this.data = data;
        var tag = U32(0);
        if (tag == 0x74746366) throw new InvalidDataException($"Font '{name}' is a collection; bundle a single font file.");
        int tables = U16(4);
        int head = 0, hhea = 0, cmap = 0, os2 = 0;
        for (var i = 0; i < tables; i++)
        {
            var rec = 12 + i * 16;
            var t = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            var off = (int)U32(rec + 8);
            switch (t)
            {
                case "head": head = off; break;
                case "hhea": hhea = off; break;
                case "hmtx": hmtx = off; break;
                case "cmap": cmap = off; break;
                case "OS/2": os2 = off; break;
            }
        }
        if (head == 0 || hhea == 0 || hmtx == 0 || cmap == 0) throw new InvalidDataException($"Font '{name}' lacks the tables text needs.");
        UnitsPerEm = U16(head + 18);
        Ascent = S16(hhea + 4);
        Descent = S16(hhea + 6);
        LineGap = S16(hhea + 8);
        numberOfHMetrics = U16(hhea + 34);
        (cmapFormat, cmapOffset) = PickCmap(cmap);
        // From version 1 on, OS/2 says which legacy code pages (so which languages) the font was made for.
        if (os2 != 0 && U16(os2) >= 1 && os2 + 86 <= data.Length) CodePages = U32(os2 + 78);
        if (cmapFormat == 0) throw new InvalidDataException($"Font '{name}' has no Unicode character map.");
    }

    public string Name { get; }
    public byte[] Data => data;
    public int UnitsPerEm { get; }
    public int Ascent { get; }
    public int Descent { get; }
    public int LineGap { get; }

    /// <summary>The OS/2 table's first code-page range: bit 17 Japanese, 18 simplified Chinese, 19 and 21 Korean, 20 traditional Chinese; 0 when the font does not say.</summary>
    public uint CodePages { get; }

    /// <summary>Scale from font units to pixels at a pixel size, as the rasteriser uses it.</summary>
    public float Scale(float pixelSize) => pixelSize / (Ascent - Descent);

    /// <summary>Where the baseline sits below the top of a line, as a fraction of the pixel size.</summary>
    public float BaselineRatio => Ascent / (float)(Ascent - Descent);

    public bool HasGlyph(int codePoint) => GlyphIndex(codePoint) != 0;

    public float Advance(int codePoint, float pixelSize)
    {
        var g = GlyphIndex(codePoint);
        var i = Math.Min(g, numberOfHMetrics - 1);
        return U16(hmtx + i * 4) * Scale(pixelSize);
    }

    public int GlyphIndex(int codePoint)
    {
        if (glyphCache.TryGetValue(codePoint, out var g)) return g;
        g = cmapFormat == 12 ? Format12(codePoint) : Format4(codePoint);
        glyphCache[codePoint] = g;
        return g;
    }

    private (int Format, int Offset) PickCmap(int cmap)
    {
        int count = U16(cmap + 2);
        int best = 0, bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + i * 8;
            int platform = U16(rec), encoding = U16(rec + 2);
            var sub = cmap + (int)U32(rec + 4);
            int format = U16(sub);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            if (format == 12) return (12, sub);
            if (format == 4 && bestFormat == 0) { best = sub; bestFormat = 4; }
        }
        return (bestFormat, best);
    }

    private int Format4(int cp)
    {
        if (cp > 0xFFFF) return 0;
        var o = cmapOffset;
        int segX2 = U16(o + 6);
        var ends = o + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        // Binary search over the segments' end codes.
        int lo = 0, hi = segX2 / 2 - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(ends + mid * 2) < cp) lo = mid + 1; else hi = mid;
        }
        var seg = lo;
        int start = U16(starts + seg * 2);
        if (cp < start || cp > U16(ends + seg * 2)) return 0;
        int delta = S16(deltas + seg * 2);
        int rangeOffset = U16(ranges + seg * 2);
        if (rangeOffset == 0) return (cp + delta) & 0xFFFF;
        var at = ranges + seg * 2 + rangeOffset + (cp - start) * 2;
        if (at + 1 >= data.Length) return 0;
        int glyph = U16(at);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int Format12(int cp)
    {
        var o = cmapOffset;
        var groups = (int)U32(o + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var g = o + 16 + mid * 12;
            var start = (int)U32(g);
            var end = (int)U32(g + 4);
            if (cp < start) hi = mid - 1;
            else if (cp > end) lo = mid + 1;
            else return (int)U32(g + 8) + (cp - start);
        }
        return 0;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));
    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}

/*
 * Decodes a PNG file into RGBA bytes and offers simple colour measurements on the result. Read
 * walks the chunks, joins the IDAT data, inflates it, undoes the row filters and widens RGB to
 * RGBA. The indexer, Count and DistinctColours then work on Pixels, and Near builds a predicate to
 * pass to Count.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Tests.Support;

/// <summary>Just enough of a PNG reader to look at a screenshot: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class Png
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>RGBA, rows from the top.</summary>
    public byte[] Pixels { get; private init; } = Array.Empty<byte>();

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        // Four bytes per pixel, row after row. x must stay within [0, Width), since a larger one
        // would index into the next row.
        get { var i = (y * Width + x) * 4; return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]); }
    }

    public int DistinctColours()
    {
        // Red, green and blue are packed into one int as the set's key; alpha is left out, so
        // pixels differing only in alpha count as one colour.
        var set = new HashSet<int>();
        for (var i = 0; i < Pixels.Length; i += 4) set.Add(Pixels[i] << 16 | Pixels[i + 1] << 8 | Pixels[i + 2]);
        return set.Count;
    }

    /// <summary>Pixels in the box [x0, x1) × [y0, y1) (from the top-left) that pass the test.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        // The box is clamped to the image, so one that hangs over an edge counts just the part
        // inside and an empty one gives 0.
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                var (r, g, b, _) = this[x, y];
                if (test((r, g, b))) n++;
            }
        return n;
    }

    /// <summary>A test for colours within a tolerance of "#RRGGBB" on every channel.</summary>
    public static Func<(byte R, byte G, byte B), bool> Near(string hex, int tolerance = 14)
    {
        var c = Color.FromHex(hex).ToBytes();
        return p => Math.Abs(p.R - c.R) <= tolerance && Math.Abs(p.G - c.G) <= tolerance && Math.Abs(p.B - c.B) <= tolerance;
    }

    public static Png Read(string path)
    {
        var data = File.ReadAllBytes(path);
        // Chunks start after the 8-byte PNG signature.
        int pos = 8, width = 0, height = 0, colourType = 0;
        using var idat = new MemoryStream();
        while (pos < data.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // In the IHDR body, byte 8 is the bit depth, byte 9 the colour type and byte 12
                // the interlace method.
                if (body[8] != 8 || body[12] != 0) throw new NotSupportedException("Only 8-bit, non-interlaced PNGs.");
                colourType = body[9];
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // A chunk is its body plus 12 bytes: 4 of length, 4 of type and 4 of checksum.
            pos += 12 + len;
        }
        var channels = colourType switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException($"PNG colour type {colourType}.") };
        // All IDAT bodies together form one zlib stream, so they are joined first and read from
        // the start.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        var stride = width * channels;
        // Holds the unfiltered row above. It begins as zeros, which is what the filters expect
        // above the first row, and swaps with row after each line.
        var prev = new byte[stride];
        var row = new byte[stride];
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each stored row is one filter byte followed by stride data bytes, hence the step of
            // stride + 1.
            var filter = src[y * (stride + 1)];
            Array.Copy(src, y * (stride + 1) + 1, row, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // a is the same channel of the pixel to the left, b the one above and c the one
                // above left; those outside the image count as 0.
                int a = i >= channels ? row[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                // The sum wraps at 256 by the cast, as PNG filtering needs: 200 + 100 gives 44.
                row[i] = (byte)(row[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("Bad PNG filter."),
                });
            }
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                pixels[o] = row[x * channels];
                pixels[o + 1] = row[x * channels + 1];
                pixels[o + 2] = row[x * channels + 2];
                pixels[o + 3] = channels == 4 ? row[x * channels + 3] : (byte)255;
            }
            (prev, row) = (row, prev);
        }
        return new Png { Width = width, Height = height, Pixels = pixels };
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 15 the estimate is 15, so c wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

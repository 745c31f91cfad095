/*
 * Decodes a PNG into RGBA bytes so that tests can look up and count pixels by colour. Read walks
 * the chunks, joins and inflates the image data, undoes each row's filter and passes the result to
 * the private constructor. Count then applies a colour test over a box through the indexer, and
 * Near builds such a test from a hex colour.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Tests.World;

/// <summary>Reads an 8-bit RGB or RGBA PNG (what the window's screenshot writes) into pixels, rows from the top.</summary>
internal sealed class PngImage
{
    private readonly byte[] rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Leaves alpha out. Keep x below Width, as Count does: x = Width would give the first pixel of
    /// the next row.
    /// </summary>
    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2]);
        }
    }

    /// <summary>Pixels in the box (x, y from the top-left) within tol of the colour on every channel.</summary>
    public int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        // The box is clipped to the image and leaves out x1 and y1, so an empty or outside box
        // counts 0.
        for (var y = Math.Max(y0, 0); y < Math.Min(y1, Height); y++)
            for (var x = Math.Max(x0, 0); x < Math.Min(x1, Width); x++)
                if (test(this[x, y])) n++;
        return n;
    }

    public static Func<(byte R, byte G, byte B), bool> Near(string hex, int tol = 14)
    {
        var c = Color.FromHex(hex).ToBytes();
        // The tolerance is inclusive: with 14, a channel that is off by 14 passes and 15 does not.
        return p => Math.Abs(p.R - c.R) <= tol && Math.Abs(p.G - c.G) <= tol && Math.Abs(p.B - c.B) <= tol;
    }

    public static PngImage Read(byte[] file)
    {
        // The first chunk follows the 8-byte signature.
        var pos = 8;
        int w = 0, h = 0, type = 0;
        using var idat = new MemoryStream();
        while (pos + 8 <= file.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            var kind = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
            var body = file.AsSpan(pos + 8, len);
            if (kind == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(body);
                h = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read here.");
                type = body[9];
            }
            else if (kind == "IDAT") idat.Write(body);
            else if (kind == "IEND") break;
            // Length, type and checksum take 4 bytes each around the body, hence 12.
            pos += 12 + len;
        }
        // A file with no IHDR leaves type at 0 and is refused here too.
        var channels = type switch { 6 => 4, 2 => 3, _ => throw new InvalidDataException($"PNG colour type {type} is not read here.") };
        // The image data may be split over several IDAT chunks but is one zlib stream, so it is
        // inflated only after all are joined.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = w * channels;
        // Starts as zeros, which is what the filters need above the first row. The two buffers
        // swap after each row.
        var prev = new byte[stride];
        var cur = new byte[stride];
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            // Each row takes stride + 1 bytes, the first being its filter type.
            var filter = data[y * (stride + 1)];
            Array.Copy(data, y * (stride + 1) + 1, cur, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // The bytes to the left, above and above-left, already decoded because cur is
                // rewritten in place; 0 outside the image.
                int a = i >= channels ? cur[i - channels] : 0, b = prev[i], c = i >= channels ? prev[i - channels] : 0;
                // The cast wraps the sum at 256, as PNG filters require: 200 + 100 gives 44.
                cur[i] = (byte)(cur[i] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (var x = 0; x < w; x++)
            {
                var o = (y * w + x) * 4;
                rgba[o] = cur[x * channels];
                rgba[o + 1] = cur[x * channels + 1];
                rgba[o + 2] = cur[x * channels + 2];
                rgba[o + 3] = channels == 4 ? cur[x * channels + 3] : (byte)255;
            }
            (prev, cur) = (cur, prev);
        }
        return new PngImage(w, h, rgba);
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 15 the estimate is 15, so c is returned.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

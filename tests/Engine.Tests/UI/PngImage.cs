/*
 * Decodes a PNG for tests that look at single pixels. Load walks the chunks, inflates the joined
 * IDAT data and undoes each row's filter, then passes the bytes to the private constructor. Pixels
 * keep the file's own channel count, and the indexer uses it to find a pixel and return its colour
 * without alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Tests.UI;

/// <summary>Reads an 8-bit RGB or RGBA PNG (as screenshots are written) into pixels, rows from the top.</summary>
internal sealed class PngImage
{
    private readonly byte[] pixels;
    /// <summary>
    /// 3 for RGB or 4 for RGBA. It is the byte distance between neighbouring pixels, so it must
    /// match the layout of the pixels array.
    /// </summary>
    private readonly int channels;

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * channels;
            return (pixels[i], pixels[i + 1], pixels[i + 2]);
        }
    }

    public static PngImage Load(string path)
    {
        var data = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        // Starts past the 8-byte signature and goes on while a whole chunk header, length and
        // type, still fits.
        for (var at = 8; at + 8 <= data.Length;)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || (body[9] != 2 && body[9] != 6) || body[12] != 0)
                    throw new InvalidDataException("Only 8-bit RGB or RGBA PNGs without interlacing are read.");
                channels = body[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // The 12 bytes beyond the body are the chunk's length, type and checksum.
            at += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();
        var stride = width * channels;
        // Serves as both output and history: the filters read already restored bytes back from it,
        // so rows must be filled top down and left to right.
        var px = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = src[y * (stride + 1)];
            var line = src.AsSpan(y * (stride + 1) + 1, stride);
            for (var x = 0; x < stride; x++)
            {
                // Neighbours to the left, above and above left, taken as 0 where they would lie
                // outside the image.
                int a = x >= channels ? px[y * stride + x - channels] : 0;
                int b = y > 0 ? px[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? px[(y - 1) * stride + x - channels] : 0;
                int v = line[x];
                // Filter 0 stores plain bytes, so nothing is added.
                v += filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // Keeps the low 8 bits, because filter sums are taken modulo 256: 250 + 10 becomes
                // 4.
                px[y * stride + x] = (byte)v;
            }
        }
        return new PngImage(width, height, channels, px);
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // The order of the comparisons settles ties, a before b before c, and must match the
        // encoder's or pixels decode wrongly.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

/*
 * Encodes a pixel buffer as a complete PNG in memory. Encode picks RGB or RGBA, and Filter turns
 * each row into differences from its neighbours, which usually compress better. Compress packs all
 * rows into one zlib stream, and WriteChunk frames the header, data and end chunks, which must
 * come in that order.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace QV.ContentGen.Png;

/// <summary>
/// Writes 8-bit RGBA (colour type 6) or RGB (type 2) PNGs. Each row takes the filter that gives the
/// smallest sum of absolute differences, the usual heuristic; the result depends only on the pixels.
/// </summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Encodes straight-alpha RGBA bytes, dropping the alpha channel when every pixel is opaque.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        // The buffer holds four bytes per pixel, row by row without padding.
        if (rgba.Length != width * height * 4) throw new ArgumentException("The pixel buffer does not match the size.");
        var opaque = true;
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) { opaque = false; break; }
        var channels = opaque ? 3 : 4;
        var pixels = opaque ? DropAlpha(rgba) : rgba;

        using var png = new MemoryStream();
        png.Write(Signature);
        // Holds width, height, bit depth and colour type. The last three bytes stay 0, meaning
        // standard compression, standard filtering and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = (byte)(opaque ? 2 : 6);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Compress(Filter(width, height, channels, pixels)));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static byte[] DropAlpha(byte[] rgba)
    {
        var rgb = new byte[rgba.Length / 4 * 3];
        for (int i = 0, j = 0; i < rgba.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }
        return rgb;
    }

    /// <summary>
    /// Returns each row with its filter type in front, hence stride + 1 bytes per row. Predictions
    /// use the unfiltered pixels, which a decoder has already restored when it reaches the same
    /// byte.
    /// </summary>
    private static byte[] Filter(int width, int height, int bpp, byte[] px)
    {
        var stride = width * bpp;
        var output = new byte[(stride + 1) * height];
        var candidate = new byte[stride];
        var best = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var row = px.AsSpan(y * stride, stride);
            var prev = y > 0 ? px.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            long bestScore = long.MaxValue;
            byte bestType = 0;
            for (byte type = 0; type < 5; type++)
            {
                long score = 0;
                for (var i = 0; i < stride; i++)
                {
                    // The neighbours are left, above and above left, one whole pixel away. Outside
                    // the image they count as 0, as a decoder assumes.
                    int a = i >= bpp ? row[i - bpp] : 0;
                    int b = y > 0 ? prev[i] : 0;
                    int c = i >= bpp && y > 0 ? prev[i - bpp] : 0;
                    int predicted = type switch
                    {
                        0 => 0,
                        1 => a,
                        2 => b,
                        3 => (a + b) >> 1,
                        _ => Paeth(a, b, c),
                    };
                    // The difference wraps modulo 256, and decoding wraps it back: 5 - 10 is
                    // stored as 251.
                    var v = (byte)(row[i] - predicted);
                    candidate[i] = v;
                    // Reads the byte as a signed difference, so 251 costs 5 and not 251.
                    score += v < 128 ? v : 256 - v;
                }
                // On a tie the lower filter type stays, which keeps the choice repeatable.
                if (score < bestScore)
                {
                    bestScore = score;
                    bestType = type;
                    candidate.AsSpan().CopyTo(best);
                }
            }
            output[y * (stride + 1)] = bestType;
            best.AsSpan().CopyTo(output.AsSpan(y * (stride + 1) + 1));
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c. For 10, 20 and 12 the estimate is 18, the
    /// distances are 8, 2 and 6, and b wins. Ties must go to a, then b, then c, or decoders would
    /// restore other pixels.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        using var ms = new MemoryStream();
        // The inner using closes the zlib stream before the bytes are read, as closing writes the
        // last block and the checksum. The memory stream stays open for that.
        using (var z = new ZLibStream(ms, CompressionLevel.SmallestSize, leaveOpen: true))
            z.Write(data);
        return ms.ToArray();
    }

    /// <summary>
    /// The length counts only the data, while the checksum covers the type and the data. The CRC
    /// starts with all bits set, runs on across both arrays and is inverted at the end.
    /// </summary>
    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = Crc32.Update(0xFFFFFFFFu, typeBytes);
        crc = Crc32.Update(crc, data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(four, crc);
        s.Write(four);
    }
}

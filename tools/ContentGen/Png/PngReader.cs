/*
 * Turns PNG bytes into width, height and packed RGBA, four bytes per pixel. Read walks the chunks,
 * joins the IDAT bodies because one compressed stream can be split across them, inflates the
 * result, then undoes the row filters, with Paeth as one of the predictors. RGB input gains an
 * alpha of 255, and other formats throw InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace QV.ContentGen.Png;

/// <summary>Reads back the PNGs this tool writes (8-bit RGB or RGBA, not interlaced), for contact sheets.</summary>
public static class PngReader
{
    public static (int Width, int Height, byte[] Rgba) Read(byte[] png)
    {
        int w = 0, h = 0, type = 0;
        using var idat = new MemoryStream();
        var pos = 8;
        while (pos + 8 <= png.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var kind = System.Text.Encoding.ASCII.GetString(png, pos + 4, 4);
            var body = png.AsSpan(pos + 8, len);
            if (kind == "IHDR")
            {
                w = BinaryPrimitives.ReadInt32BigEndian(body);
                h = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read.");
                type = body[9];
            }
            else if (kind == "IDAT")
            {
                idat.Write(body);
            }
            // Steps over length, kind and CRC, 4 bytes each, plus the body.
            pos += 12 + len;
        }
        var bpp = type switch { 6 => 4, 2 => 3, _ => throw new InvalidDataException("Only RGB and RGBA PNGs are read.") };
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = w * bpp;
        var px = new byte[stride * h];
        for (var y = 0; y < h; y++)
        {
            // Each row is one filter byte followed by stride bytes of samples.
            var f = data[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                // Left, above and above-left are already decoded, since rows run downwards and
                // bytes rightwards; neighbours outside the picture count as 0.
                int a = i >= bpp ? px[y * stride + i - bpp] : 0;
                int b = y > 0 ? px[(y - 1) * stride + i] : 0;
                int c = i >= bpp && y > 0 ? px[(y - 1) * stride + i - bpp] : 0;
                int pred = f switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) >> 1, _ => Paeth(a, b, c) };
                // The cast wraps modulo 256, as PNG filters require: 250 + 10 gives 4.
                px[y * stride + i] = (byte)(data[y * (stride + 1) + 1 + i] + pred);
            }
        }
        if (bpp == 4) return (w, h, px);
        var rgba = new byte[w * h * 4];
        for (int i = 0, j = 0; i < px.Length; i += 3, j += 4)
        {
            rgba[j] = px[i];
            rgba[j + 1] = px[i + 1];
            rgba[j + 2] = px[i + 2];
            rgba[j + 3] = 255;
        }
        return (w, h, rgba);
    }

    private static int Paeth(int a, int b, int c)
    {
        // With a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b wins. Ties
        // go to a, then b, an order the format fixes.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }
}

/*
 * Combines several PNGs into one picture for viewing. Make shrinks each image into a cell of a
 * grid, and Crop copies the same rectangle from each into a row. Both decode all inputs first,
 * compose into one RGBA buffer and hand it to PngEncoder.
 */
using QV.ContentGen.Png;

namespace QV.ContentGen.Output;

/// <summary>A grid of the made pictures on a dark and a light band, to look at them all at once.</summary>
public static class ContactSheet
{
    public static byte[] Make(IEnumerable<byte[]> pngs, int cell = 136, int columns = 12)
    {
        var images = pngs.Select(PngReader.Read).ToList();
        // Rounds up: 25 images in 12 columns give 36 / 12 = 3 rows. No images still give one row.
        var rows = Math.Max(1, (images.Count + columns - 1) / columns);
        int w = columns * cell, h = rows * cell;
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            // Alternates dark and light like a chessboard, so neighbouring cells differ both
            // across and down.
            var light = (x / cell + y / cell) % 2 == 1;
            px[i] = (byte)(light ? 0x3B : 0x27);
            px[i + 1] = (byte)(light ? 0x4A : 0x32);
            px[i + 2] = (byte)(light ? 0x6A : 0x4A);
            px[i + 3] = 255;
        }
        for (var n = 0; n < images.Count; n++)
        {
            var (iw, ih, src) = images[n];
            // Only shrinks, never enlarges, and leaves at least 4 pixels on each side. With a cell
            // of 136, a 256 x 64 image gets scale 0.5, becomes 128 x 32 and starts at 4, 52 within
            // its cell.
            var scale = MathF.Min(1f, (cell - 8) / (float)Math.Max(iw, ih));
            int dw = Math.Max(1, (int)(iw * scale)), dh = Math.Max(1, (int)(ih * scale));
            int ox = n % columns * cell + (cell - dw) / 2, oy = n / columns * cell + (cell - dh) / 2;
            for (var y = 0; y < dh; y++)
            for (var x = 0; x < dw; x++)
            {
                // Takes the nearest source pixel without smoothing; the limit keeps float rounding
                // from stepping past the last column.
                var sx = Math.Min(iw - 1, (int)(x / scale));
                var sy = Math.Min(ih - 1, (int)(y / scale));
                var s = (sy * iw + sx) * 4;
                var d = ((oy + y) * w + ox + x) * 4;
                var a = src[s + 3] / 255f;
                // Blends straight alpha over the background. The target's alpha stays 255, so the
                // sheet is opaque.
                for (var k = 0; k < 3; k++) px[d + k] = (byte)(src[s + k] * a + px[d + k] * (1 - a));
            }
        }
        return PngEncoder.Encode(w, h, px);
    }

    /// <summary>The same rectangle of several pictures, side by side.</summary>
    public static byte[] Crop(IEnumerable<byte[]> pngs, int x0, int y0, int w, int h)
    {
        var images = pngs.Select(PngReader.Read).ToList();
        var px = new byte[w * images.Count * h * 4];
        for (var n = 0; n < images.Count; n++)
        {
            var (iw, ih, src) = images[n];
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                int sx = x0 + x, sy = y0 + y;
                // Parts beyond an image's right or bottom edge stay transparent, so images of
                // different sizes still line up.
                if (sx >= iw || sy >= ih) continue;
                Array.Copy(src, (sy * iw + sx) * 4, px, (y * w * images.Count + n * w + x) * 4, 4);
            }
        }
        return PngEncoder.Encode(w * images.Count, h, px);
    }
}

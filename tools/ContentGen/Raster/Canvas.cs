using System.Numerics;
using QV.ContentGen.Png;

namespace QV.ContentGen.Raster;

/// <summary>
/// A picture being drawn: premultiplied float pixels, filled by shapes with anti-aliased edges.
/// Drawing happens in design units (for example 0..100 across an icon) so one painter serves
/// every pixel size; y runs down the image.
/// </summary>
public sealed class Canvas
{
    private readonly float[] px;

    public Canvas(int width, int height, float designWidth, float designHeight)
    {
        Width = width;
        Height = height;
        DesignWidth = designWidth;
        DesignHeight = designHeight;
        px = new float[width * height * 4];
    }

    /// <summary>A square canvas drawn in units of 0..100.</summary>
    public static Canvas Icon(int size) => new(size, size, 100, 100);

    public int Width { get; }
    public int Height { get; }
    public float DesignWidth { get; }
    public float DesignHeight { get; }
    /// <summary>Design units per pixel.</summary>
    public float Unit => DesignWidth / Width;

    public Vector2 ToDesign(int x, int y) => new((x + 0.5f) * DesignWidth / Width, (y + 0.5f) * DesignHeight / Height);

    public void Fill(Shape shape, Paint paint, float opacity = 1f) => Paint(shape, paint, opacity, 0f);

    /// <summary>A fill whose edge fades over blur units (shadows and glows).</summary>
    public void Soft(Shape shape, Paint paint, float blur, float opacity = 1f) => Paint(shape, paint, opacity, MathF.Max(blur, Unit));

    /// <summary>A soft drop shadow of the shape.</summary>
    public void Shadow(Shape shape, float dx, float dy, float blur, Rgba colour) => Soft(shape.Translate(dx, dy), colour, blur);

    private void Paint(Shape shape, Paint paint, float opacity, float blur)
    {
        var grow = blur > 0 ? blur : Unit * 2;
        var b = shape.Bounds.Grow(grow).Intersect(new Box(0, 0, DesignWidth, DesignHeight));
        if (b.IsEmpty) return;
        var sx = DesignWidth / Width;
        var sy = DesignHeight / Height;
        int x0 = Math.Max(0, (int)MathF.Floor(b.MinX / sx)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(b.MaxX / sx));
        int y0 = Math.Max(0, (int)MathF.Floor(b.MinY / sy)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(b.MaxY / sy));
        var unit = Unit;
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var p = new Vector2((x + 0.5f) * sx, (y + 0.5f) * sy);
            var d = shape.Distance(p);
            float cover;
            if (blur > 0)
            {
                var t = Math.Clamp(0.5f - d / (2 * blur), 0f, 1f);
                cover = t * t * (3 - 2 * t);
            }
            else
            {
                cover = Math.Clamp(0.5f - d / unit, 0f, 1f);
            }
            if (cover <= 0) continue;
            Blend(x, y, paint.At(p), cover * opacity);
        }
    }

    private void Blend(int x, int y, Rgba c, float cover)
    {
        var a = c.A * cover;
        if (a <= 0) return;
        var i = (y * Width + x) * 4;
        var k = 1 - a;
        px[i] = c.R * a + px[i] * k;
        px[i + 1] = c.G * a + px[i + 1] * k;
        px[i + 2] = c.B * a + px[i + 2] * k;
        px[i + 3] = a + px[i + 3] * k;
    }

    /// <summary>Draws another canvas of the same pixel size over this one.</summary>
    public void Draw(Canvas other, float opacity = 1f)
    {
        if (other.Width != Width || other.Height != Height) throw new ArgumentException("Canvases differ in size.");
        for (var i = 0; i < px.Length; i += 4)
        {
            var a = other.px[i + 3] * opacity;
            if (a <= 0) continue;
            var k = 1 - a;
            px[i] = other.px[i] * opacity + px[i] * k;
            px[i + 1] = other.px[i + 1] * opacity + px[i + 1] * k;
            px[i + 2] = other.px[i + 2] * opacity + px[i + 2] * k;
            px[i + 3] = a + px[i + 3] * k;
        }
    }

    /// <summary>Straight-alpha bytes. Clear pixels take the colour of their nearest drawn neighbour, so filtering never pulls a dark fringe in.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[Width * Height * 4];
        var filled = new bool[Width * Height];
        for (var n = 0; n < Width * Height; n++)
        {
            var i = n * 4;
            var a = px[i + 3];
            if (a <= 0.5f / 255f) continue;
            bytes[i] = Byte(px[i] / a);
            bytes[i + 1] = Byte(px[i + 1] / a);
            bytes[i + 2] = Byte(px[i + 2] / a);
            bytes[i + 3] = Byte(a);
            filled[n] = true;
        }
        Bleed(bytes, filled);
        return bytes;
    }

    public byte[] ToPng() => PngEncoder.Encode(Width, Height, ToRgba());

    // A few rounds of spreading colour into clear pixels; further out it never shows.
    private void Bleed(byte[] bytes, bool[] filled)
    {
        for (var round = 0; round < 4; round++)
        {
            var next = (bool[])filled.Clone();
            var any = false;
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var n = y * Width + x;
                if (filled[n]) continue;
                int r = 0, g = 0, b = 0, count = 0;
                for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    int xx = x + dx, yy = y + dy;
                    if (xx < 0 || yy < 0 || xx >= Width || yy >= Height) continue;
                    var m = yy * Width + xx;
                    if (!filled[m]) continue;
                    r += bytes[m * 4];
                    g += bytes[m * 4 + 1];
                    b += bytes[m * 4 + 2];
                    count++;
                }
                if (count == 0) continue;
                bytes[n * 4] = (byte)(r / count);
                bytes[n * 4 + 1] = (byte)(g / count);
                bytes[n * 4 + 2] = (byte)(b / count);
                next[n] = true;
                any = true;
            }
            Array.Copy(next, filled, filled.Length);
            if (!any) break;
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

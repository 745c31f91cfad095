using System.Numerics;

namespace Engine;

/// <summary>
/// Built-in white shapes, drawn once and tinted by the widgets: rounded panels and buttons as
/// nine-patches, a soft shadow, a disc, a check mark and a drop-down arrow. Screens use them
/// until (and beside) their own art.
/// </summary>
public static class UISkin
{
    private static readonly Lazy<Sprite> panel = new(() => RoundedSprite(64, 18, gradient: false, "ui_panel"));
    private static readonly Lazy<Sprite> button = new(() => RoundedSprite(64, 16, gradient: true, "ui_button"));
    private static readonly Lazy<Sprite> fieldSprite = new(() => RoundedSprite(48, 10, gradient: false, "ui_field"));
    private static readonly Lazy<Sprite> shadow = new(() => ShadowSprite(96, 20, 14));
    private static readonly Lazy<Sprite> circle = new(() => Shape(64, "ui_circle", static (x, y) => 30f - Vector2.Distance(new(x, y), new(32, 32))));
    private static readonly Lazy<Sprite> check = new(() => Shape(64, "ui_check", static (x, y) => 5.5f - MathF.Min(Segment(x, y, new(14, 34), new(26, 21)), Segment(x, y, new(26, 21), new(50, 46)))));
    private static readonly Lazy<Sprite> arrow = new(() => Shape(32, "ui_arrow", static (x, y) => 3f - MathF.Min(Segment(x, y, new(7, 20), new(16, 11)), Segment(x, y, new(16, 11), new(25, 20)))));

    /// <summary>A rounded rectangle, flat white; corners of 18 pixels.</summary>
    public static Sprite Panel => panel.Value;
    /// <summary>A rounded button face, lighter at the top with a darker lip at the bottom.</summary>
    public static Sprite Button => button.Value;
    /// <summary>A rounded field for text input and drop-downs; corners of 10 pixels.</summary>
    public static Sprite Field => fieldSprite.Value;
    /// <summary>A soft shadow to put under a panel, 14 pixels larger on every side than what casts it.</summary>
    public static Sprite Shadow => shadow.Value;
    public static Sprite Circle => circle.Value;
    public static Sprite Check => check.Value;
    public static Sprite Arrow => arrow.Value;

    private static Sprite RoundedSprite(int size, float radius, bool gradient, string name)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = RoundedDistance(x + 0.5f, y + 0.5f, size, size, radius);
            var a = Math.Clamp(0.5f - d, 0f, 1f);
            var l = 1f;
            if (gradient)
            {
                // y runs down the image: a light top, and a lip along the bottom edge.
                var t = y / (float)(size - 1);
                l = 1f - 0.16f * t;
                if (y > size - 7) l *= 0.72f;
            }
            Put(px, (y * size + x) * 4, l, a);
        }
        var b = radius + 2;
        return new Sprite(new Texture(size, size, rgba: px), border: new Vector4(b, b + (gradient ? 6 : 0), b, b), name: name);
    }

    private static Sprite ShadowSprite(int size, float radius, float blur)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = RoundedDistance(x + 0.5f, y + 0.5f, size, size, radius + blur) + blur;
            var a = Math.Clamp(1f - (d + blur) / (2 * blur), 0f, 1f);
            Put(px, (y * size + x) * 4, 0f, a * a * 0.5f);
        }
        var b = radius + blur * 2;
        return new Sprite(new Texture(size, size, rgba: px), border: new Vector4(b, b, b, b), name: "ui_shadow");
    }

    private static Sprite Shape(int size, string name, Func<float, float, float> inside)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Distances are in image pixels with y up, so shapes read the right way up.
            var a = Math.Clamp(inside(x + 0.5f, size - y - 0.5f) + 0.5f, 0f, 1f);
            Put(px, (y * size + x) * 4, 1f, a);
        }
        return new Sprite(new Texture(size, size, rgba: px), name: name);
    }

    private static float RoundedDistance(float x, float y, float w, float h, float r)
    {
        var q = new Vector2(MathF.Abs(x - w / 2) - (w / 2 - r), MathF.Abs(y - h / 2) - (h / 2 - r));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    private static float Segment(float x, float y, Vector2 a, Vector2 b)
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static void Put(byte[] px, int i, float l, float a)
    {
        var v = (byte)Math.Clamp((int)MathF.Round(l * 255), 0, 255);
        px[i] = px[i + 1] = px[i + 2] = v;
        px[i + 3] = (byte)Math.Clamp((int)MathF.Round(a * 255), 0, 255);
    }
}

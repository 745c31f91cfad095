using System.Globalization;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>Adds pictures to a set: the PNG, and the settings file beside it when a sprite needs one.</summary>
public static class SpriteOut
{
    /// <summary>A square icon drawn in units of 0..100.</summary>
    public static void Icon(OutputSet set, string path, int size, Action<Canvas> paint)
        => set.Add(path + ".png", () =>
        {
            var c = Canvas.Icon(size);
            paint(c);
            return c.ToPng();
        });

    /// <summary>A picture drawn in pixel units.</summary>
    public static void Picture(OutputSet set, string path, int width, int height, Action<Canvas> paint)
        => set.Add(path + ".png", () =>
        {
            var c = new Canvas(width, height, width, height);
            paint(c);
            return c.ToPng();
        });

    /// <summary>Writes the settings file of a sprite: pixels per unit, pivot and nine-patch border (left, bottom, right, top).</summary>
    public static void Meta(OutputSet set, string path, float pixelsPerUnit = 100, float[]? pivot = null, float[]? border = null)
        => set.AddText(path + ".json", () =>
        {
            var parts = new List<string> { "\"pixelsPerUnit\": " + Num(pixelsPerUnit) };
            if (pivot != null) parts.Add("\"pivot\": [" + string.Join(", ", pivot.Select(Num)) + "]");
            if (border != null) parts.Add("\"border\": [" + string.Join(", ", border.Select(Num)) + "]");
            return "{ " + string.Join(", ", parts) + " }\n";
        });

    private static string Num(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

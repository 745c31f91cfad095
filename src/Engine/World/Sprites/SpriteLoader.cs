using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Loads "Sprite/..." pictures: a PNG, with an optional JSON beside it of the same name giving
/// "pixelsPerUnit", "pivot" [x, y], "border" [left, bottom, right, top] and "rect" [x, y, w, h].
/// A PNG on disk is drawn by the platform; one added in memory only has its size (headless use).
/// </summary>
public static class SpriteLoader
{
    public static Sprite? Load(Resources resources, ResourceFile file)
    {
        if (!string.Equals(file.Extension, ".png", StringComparison.OrdinalIgnoreCase)) return null;
        Texture texture;
        if (file.FullPath != null)
        {
            texture = Texture.FromPngFile(file.FullPath);
        }
        else
        {
            var (w, h) = Texture.PngSize(file.ReadAllBytes());
            texture = new Texture(w, h);
        }
        var meta = resources.Find(file.RelativePath, ".json");
        return meta == null ? new Sprite(texture) : WithMeta(texture, meta);
    }

    private static Sprite WithMeta(Texture texture, ResourceFile meta)
    {
        try
        {
            using var doc = JsonDocument.Parse(meta.ReadAllBytes());
            var root = doc.RootElement;
            var ppu = root.TryGetProperty("pixelsPerUnit", out var p) ? p.GetSingle() : 100f;
            Vector2? pivot = root.TryGetProperty("pivot", out var pv) ? new Vector2(pv[0].GetSingle(), pv[1].GetSingle()) : null;
            var border = root.TryGetProperty("border", out var b)
                ? new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle())
                : default;
            // "rect" is x, y, width, height in pixels from the image's top-left corner.
            Rect? rect = root.TryGetProperty("rect", out var r)
                ? new Rect(r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle())
                : null;
            return new Sprite(texture, rect, pivot, ppu, border);
        }
        // The sprite itself refuses a rectangle of no size or a scale of 0 or less: that too is bad content.
        catch (Exception e) when (e is JsonException or InvalidOperationException or IndexOutOfRangeException or FormatException or ArgumentException)
        {
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "Sprite settings '{0}' are not valid: {1}", meta.RelativePath, e.Message), e);
        }
    }
}

/*
 * Builds one sprite per word in a fixed table. Register measures each word to size its canvas,
 * then hands SpriteOut a callback that runs Paint, which lays the same word out again and stacks
 * the layers from back to front. Both layouts must use the same letter height and weight, or the
 * word no longer fits its canvas.
 */
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/UI/Text/": the battle's floating words ("critical", "miss") and result and wave banners
/// as word-art: thick rounded capitals, a dark outline, a warm top-lit fill and a shine.
/// </summary>
public static class WordArt
{
    public static void Register(OutputSet set)
    {
        (string Name, string Text, string Top, string Bottom)[] words =
        [
            ("critical", "CRITICAL!", "#FFF3A0", "#FF5A2A"), ("miss", "MISS", "#FFFFFF", "#9AB4D8"), ("victory", "VICTORY!", "#FFF3A0", "#FFA62E"),
            ("defeat", "DEFEAT", "#E8EEF7", "#7A8AA8"), ("wave", "WAVE", "#E0F4FF", "#3FA9F5"), ("boss", "BOSS!", "#FFD8D0", "#E0303A"),
            ("ready", "READY", "#E8FFE8", "#52C46B"), ("fight", "FIGHT!", "#FFF3A0", "#FF7A2A"), ("level_up", "LEVEL UP!", "#F0FFD0", "#62C44A"),
            ("new", "NEW", "#FFE8E8", "#F0455A"), ("stage_clear", "STAGE CLEAR!", "#FFF3A0", "#FFA62E"),
        ];
        foreach (var (name, text, top, bottom) in words)
        {
            var (t, a, b) = (text, Rgba.Hex(top), Rgba.Hex(bottom));
            const int height = 112;
            var (_, w) = Letters.Word(t, 0, 0, 64, 9);
            // The extra 56 leaves 26 on the left, where Paint starts the letters, and 30 on the
            // right for outline and shadow.
            var width = (int)MathF.Ceiling(w + 56);
            SpriteOut.Picture(set, "Sprite/UI/Text/" + name, width, height, c => Paint(c, t, a, b));
        }
    }

    private static void Paint(Canvas c, string text, Rgba top, Rgba bottom)
    {
        const float x = 26, y = 22, h = 64, weight = 9;
        var (shape, _) = Letters.Word(text, x, y, h, weight);
        c.Shadow(shape.Expand(7), 0, 5, 4, Palette.Ink.WithAlpha(0.45f));
        c.Fill(shape.Expand(7), Palette.Ink);
        c.Fill(shape.Expand(3), bottom.Darken(0.35f));
        // The simple name Paint means the method in this class, so the type needs Raster in front.
        c.Fill(shape, Raster.Paint.Vertical(y - weight, y + h + weight, (0f, top), (0.5f, Rgba.Lerp(top, bottom, 0.55f)), (1f, bottom)));
        c.Fill(shape.Intersect(Shapes.Rect(0, 0, c.DesignWidth, y + h * 0.32f)), Rgba.White, 0.35f);
    }
}

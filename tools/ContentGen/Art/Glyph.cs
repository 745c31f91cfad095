using System.Numerics;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>Symbols drawn on tiles: the common body of ability, talent, buff and class icons.</summary>
public static class Glyph
{
    public enum Frame { Square, Circle, Hexagon, Shield }

    /// <summary>A glossy tile of the colour with a white symbol in the middle.</summary>
    public static void Tile(Canvas c, Frame frame, Rgba colour, Shape symbol, float symbolScale = 0.62f, Rgba? symbolColour = null)
    {
        var tile = TileShape(frame);
        Style.Blob(c, tile, colour, 3.4f);
        // A soft light behind the symbol lifts it off the tile.
        Style.Glow(c, 50, 46, 40, colour.Lighten(0.55f), 0.45f);
        Symbol(c, symbol, 50, 50, symbolScale, symbolColour ?? Rgba.Hex("#FFFDF5"), Palette.OutlineOf(colour));
    }

    public static Shape TileShape(Frame frame) => frame switch
    {
        Frame.Circle => Circle(50, 50, 44),
        Frame.Hexagon => Regular(50, 50, 6, 47, 8, 30),
        Frame.Shield => RoundPolygon(7, 50, 5, 92, 16, 86, 60, 50, 96, 14, 60, 8, 16),
        _ => RoundRect(50, 50, 88, 88, 18),
    };

    /// <summary>A symbol (drawn in its own 100-unit box) placed at (x, y) and scaled, with a dark edge and a drop.</summary>
    public static void Symbol(Canvas c, Shape symbol, float x, float y, float scale, Rgba colour, Rgba edge, float edgeWidth = 3f)
    {
        var placed = symbol.Transform(Matrix3x2.CreateTranslation(-50, -50) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y));
        c.Fill(placed.Expand(edgeWidth).Translate(0, 2.2f), edge.WithAlpha(0.55f));
        c.Fill(placed.Expand(edgeWidth), edge);
        c.Fill(placed, Paint.Vertical(y - 50 * scale, y + 50 * scale, colour, Rgba.Lerp(colour, edge, 0.22f)));
    }

    /// <summary>A small round badge with an arrow, up for a buff and down for a debuff.</summary>
    public static void Arrow(Canvas c, bool up, float x = 78, float y = 78)
    {
        var colour = up ? Palette.Green : Palette.Red;
        Style.Blob(c, Circle(x, y, 15), colour, 2.6f, 0.6f);
        var arrow = Symbols.ArrowUp();
        if (!up) arrow = arrow.Transform(Matrix3x2.CreateScale(1, -1, new Vector2(50, 50)));
        Symbol(c, arrow, x, y, 0.2f, Rgba.White, Palette.OutlineOf(colour), 1.5f);
    }
}

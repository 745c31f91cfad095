/*
 * Registers the sample pictures in three groups: item icons, hand-composed icons and wide
 * landscapes. Register is the entry point and hands each name to Item, Icon or Map, which pair a
 * painting delegate with a metadata entry under the same path in the OutputSet. Icons are laid out
 * on a 100-unit square with y running down, whatever their pixel size, so a picture can change
 * resolution without new coordinates. Landscapes go through Scenery instead, with the picture's
 * own name as the random seed.
 */
using System.Numerics;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// The pictures of the sample scenes ("Sprite/Samples/"), written beside the samples rather than
/// the game: items, map places and markers, the shop, the shooter's ships and the steering arrows.
/// </summary>
public static class SampleArt
{
    /// <summary>
    /// Names are appended directly to this prefix, so the trailing slash has to stay.
    /// </summary>
    public const string Folder = "Sprite/Samples/";

    public static void Register(OutputSet set)
    {
        Item(set, "item_sword", Symbols.Sword(), Palette.Steel);
        Item(set, "item_shield", Symbols.Shield(), Palette.Blue);
        Item(set, "item_helmet", Symbols.Hat(), Palette.Leather);
        Item(set, "item_potion", Symbols.PotionShape(), Palette.Red);
        Item(set, "item_ring", Symbols.RingShape(), Palette.Gold);
        Item(set, "item_boots", Symbols.Boot(), Palette.Wood);
        Item(set, "item_staff", Symbols.Staff(), Rgba.Hex("#8E5CE6"));

        Icon(set, "place_home", 128, 80, c =>
        {
            // Rect starts at its top left corner, while RoundRect is centred on its point. The
            // walls therefore span y 46 to 86, and the door, centred at 72 and 26 high, spans 59
            // to 85.
            Style.Blob(c, Rect(24, 46, 52, 40), Palette.Cream);
            Style.Blob(c, Polygon(16, 50, 50, 16, 84, 50), Palette.Red);
            Style.Flat(c, RoundRect(50, 72, 16, 26, 3), Palette.Wood);
        });
        Icon(set, "place_castle", 128, 80, c =>
        {
            // The four rectangles are joined before painting, so the castle is shaded and outlined
            // as one silhouette, without lines where the towers meet the wall.
            var walls = Rect(20, 44, 60, 44).Union(Rect(14, 30, 18, 58)).Union(Rect(68, 30, 18, 58)).Union(Rect(40, 20, 20, 30));
            Style.Blob(c, walls, Palette.Steel);
            Style.Flat(c, RoundRect(50, 74, 18, 28, 8), Palette.NavyLight);
            Style.Flat(c, Polygon(12, 30, 23, 12, 34, 30), Palette.Blue);
            Style.Flat(c, Polygon(66, 30, 77, 12, 88, 30), Palette.Blue);
            Style.Flat(c, Polygon(38, 20, 50, 4, 62, 20), Palette.Red);
        });
        Icon(set, "place_cave", 128, 80, c =>
        {
            // The ellipse would reach down to y 94; the rectangle cuts it at 86 for a flat floor.
            // The mouth takes the same cut so both end on one line.
            Style.Blob(c, Ellipse(50, 62, 42, 32).Subtract(Rect(0, 86, 100, 20)), Palette.Grey);
            c.Fill(Ellipse(50, 74, 18, 16).Subtract(Rect(0, 86, 100, 20)), Palette.Ink);
        });
        Icon(set, "place_gate", 128, 80, c =>
        {
            // The opening is centred at 66 and 52 high, so it runs to y 92, past the wall's foot
            // at 90. A shorter one would leave a strip of wood across the threshold.
            Style.Blob(c, Rect(18, 24, 64, 66).Subtract(RoundRect(50, 66, 34, 52, 16)), Palette.Wood);
            Style.Flat(c, Rect(14, 18, 72, 10), Palette.Leather);
        });
        Icon(set, "place_shop", 128, 80, c =>
        {
            Style.Blob(c, Rect(20, 40, 60, 48), Palette.Cream);
            Style.Blob(c, RoundRect(50, 38, 72, 16, 4), Palette.Orange);
            Objects.Coin(c, 50, 66, 26);
        });
        Icon(set, "marker", 96, 100, c =>
        {
            // The shadow goes first so that the pin covers its middle.
            c.Soft(Ellipse(50, 90, 22, 6), Palette.Ink.WithAlpha(0.4f), 3);
            Style.Blob(c, Drop(50, 46, 70), Palette.Orange);
            c.Fill(Circle(50, 40, 12), Palette.Cream);
        });
        Icon(set, "shopkeeper", 192, 100, c =>
        {
            Style.Blob(c, RoundRect(50, 78, 56, 40, 18), Palette.Green);
            Style.Blob(c, Circle(50, 40, 24), Palette.Skin);
            Style.Flat(c, Ellipse(50, 22, 26, 10), Palette.Leather);
            c.Fill(Circle(42, 40, 3), Palette.Ink);
            c.Fill(Circle(58, 40, 3), Palette.Ink);
            c.Fill(Arc(50, 46, 9, 3, 20, 160), Palette.Ink);
        });
        Icon(set, "goblin", 192, 100, c =>
        {
            // Ears and head become one shape before painting, so no edge is drawn between them.
            var ears = Polygon(18, 30, 36, 40, 30, 50).Union(Polygon(82, 30, 64, 40, 70, 50));
            Style.Blob(c, ears.Union(Circle(50, 44, 24)), Palette.Green);
            Style.Blob(c, RoundRect(50, 82, 44, 28, 12), Palette.Leather);
            c.Fill(Circle(41, 42, 4), Palette.Gold);
            c.Fill(Circle(59, 42, 4), Palette.Gold);
            c.Fill(Polygon(40, 56, 60, 56, 50, 62), Palette.Cream);
        });
        Icon(set, "slot", 128, 100, c =>
        {
            // Fill and outline use the same rounded rectangle; change both together or the border
            // leaves the panel.
            c.Fill(RoundRect(50, 50, 92, 92, 16), Palette.NavyDeep.WithAlpha(0.55f));
            c.Fill(RoundRect(50, 50, 92, 92, 16).Outline(4), Palette.Orange);
        });
        Icon(set, "button_normal", 64, 100, c =>
        {
            c.Fill(RoundRect(50, 50, 94, 94, 18), Palette.Navy.WithAlpha(0.85f));
            c.Fill(RoundRect(50, 50, 94, 94, 18).Outline(5), Palette.Cream.WithAlpha(0.9f));
        });
        Icon(set, "button_selected", 64, 100, c =>
        {
            c.Fill(RoundRect(50, 50, 94, 94, 18), Palette.Blue.WithAlpha(0.9f));
            c.Fill(RoundRect(50, 50, 94, 94, 18).Outline(6), Palette.Gold);
        });
        Icon(set, "arrow", 64, 100, c => Style.Blob(c, Polygon(50, 8, 86, 88, 50, 68, 14, 88), Palette.Cream, outline: 5));
        Icon(set, "ship", 128, 100, c =>
        {
            // The nose is at x 94, so this ship faces right; the enemy below has its tip at x 6
            // and faces left.
            Style.Blob(c, Polygon(8, 38, 70, 38, 94, 50, 70, 62, 8, 62), Palette.Blue);
            Style.Flat(c, Ellipse(62, 50, 12, 8), Palette.Gem);
            Style.Flat(c, Polygon(14, 38, 34, 14, 44, 38), Palette.Steel);
            Style.Flat(c, Polygon(14, 62, 34, 86, 44, 62), Palette.Steel);
        });
        Icon(set, "enemy_ship", 128, 100, c =>
        {
            Style.Blob(c, Polygon(6, 50, 30, 28, 88, 36, 88, 64, 30, 72), Palette.Red);
            Style.Flat(c, Circle(40, 50, 9), Palette.Gold);
            Style.Flat(c, Polygon(60, 30, 84, 10, 88, 34), Palette.Grey);
            Style.Flat(c, Polygon(60, 70, 84, 90, 88, 66), Palette.Grey);
        });
        Icon(set, "bullet", 32, 100, c => Style.Flat(c, Capsule(14, 50, 86, 50, 14), Palette.Gold, outline: 6));
        Icon(set, "enemy_bullet", 32, 100, c => Style.Flat(c, Circle(50, 50, 34), Rgba.Hex("#FF7AD1"), outline: 8));
        Icon(set, "ball", 48, 100, c => Style.Blob(c, Circle(50, 50, 40), Palette.Cream, outline: 5, edge: Palette.Grey));
        Icon(set, "spark", 64, 100, c =>
        {
            // The glow has to come before the star, or it would tint the cream points.
            Style.Glow(c, 50, 50, 46, Palette.Gold, 0.9f);
            c.Fill(Star(50, 50, 8, 40, 14), Palette.Cream);
        });
        Icon(set, "target", 64, 100, c =>
        {
            c.Fill(Ring(50, 50, 40, 8), Palette.Red);
            c.Fill(Ring(50, 50, 20, 8), Palette.Cream);
            c.Fill(Circle(50, 50, 6), Palette.Red);
        });

        // The second name is a theme, and the first is both file name and seed, so renaming a map
        // also changes its random layout.
        Map(set, "map_world", "meadow");
        Map(set, "map_lobby", "forest");
        Map(set, "map_town", "castle");
        Map(set, "map_battle", "swamp");
        Map(set, "map_shop", "desert");
        Map(set, "sky_shooter", "storm");
    }

    /// <summary>
    /// Items are 48 pixels wide at 60 pixels per unit, which gives 0.8 of a unit in the scene.
    /// </summary>
    private static void Item(OutputSet set, string name, Shape shape, Rgba colour)
    {
        // Shrinking about the centre leaves a margin for the outline: a point at 0 moves to 50 -
        // 50 * 0.82 = 9.
        SpriteOut.Icon(set, Folder + name, 48, c => Style.Blob(c, shape.Scale(0.82f, new Vector2(50, 50)), colour));
        SpriteOut.Meta(set, Folder + name, 60);
    }

    /// <summary>
    /// The scene size is size / pixelsPerUnit: 128 pixels at 80 give 1.6 units.
    /// </summary>
    private static void Icon(OutputSet set, string name, int size, float pixelsPerUnit, Action<Canvas> paint)
    {
        SpriteOut.Icon(set, Folder + name, size, paint);
        SpriteOut.Meta(set, Folder + name, pixelsPerUnit);
    }

    private static void Map(OutputSet set, string name, string theme)
    {
        // The theme is looked up inside the delegate, so a wrong theme name does not show until
        // the picture is painted.
        SpriteOut.Picture(set, Folder + name, 1280, 720, c => Scenery.Draw(c, Theme.Find(theme), name));
        // At 72 pixels per unit the 720 rows make 10 units of height and about 17.8 of width.
        SpriteOut.Meta(set, Folder + name, 72);
    }
}

/*
 * Register queues one picture per entry in Palette.Classes, and its paint callback runs Paint,
 * which takes the colour from the palette and the emblem from SymbolOf.
 */
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/ClassIcon/&lt;CLASS&gt;": a round badge in the class colour with its emblem.</summary>
public static class ClassIcons
{
    public const int Size = 96;

    public static void Register(OutputSet set)
    {
        foreach (var cls in Palette.Classes)
        {
            var name = cls;
            SpriteOut.Icon(set, "Sprite/ClassIcon/" + name, Size, c => Paint(c, name));
        }
    }

    /// <summary>
    /// Matching is exact and case-sensitive; a class without an entry gets a star, so Paint still
    /// has an emblem to draw.
    /// </summary>
    public static string SymbolOf(string cls) => cls switch
    {
        "KNIGHT" => "shield",
        "ALCHEMIST" => "flask",
        "PRIEST" => "cross",
        "ARCHER" => "bow",
        "MAGE" => "hat",
        "THIEF" => "dagger",
        "MONSTER" => "paw",
        "MONSTER_BOSS" => "skull",
        "MONSTER_KING_BOSS" => "crown",
        "MONSTER_WORLD_BOSS" => "fang",
        _ => "star",
    };

    /// <summary>
    /// The knight's sword is drawn after the tile so that it lies over the shield.
    /// </summary>
    public static void Paint(Canvas c, string cls)
    {
        var colour = Palette.Class(cls);
        Glyph.Tile(c, Glyph.Frame.Circle, colour, Symbols.ByName(SymbolOf(cls)), 0.6f);
        if (cls == "KNIGHT")
            Glyph.Symbol(c, Symbols.Sword(), 50, 50, 0.42f, Palette.Steel, Palette.OutlineOf(colour), 2.4f);
    }
}

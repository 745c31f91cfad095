/*
 * Registers skill pictures with the output set, choosing for each a symbol and a colour from loose
 * text. Ability and Talent share Tile and differ in folder and frame, while Buff picks its own
 * colours and may add an arrow. Both routes ask NameLooks about the icon name first and fall back
 * on SkillLooks, then hand the symbol name to Symbols.ByName for the shape. The painting sits in a
 * callback given to SpriteOut.Icon, and the choices are made inside it.
 */
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/Ability/", "Sprite/Talent/" and "sprite/BuffIcon/" pictures for any name: ability icons
/// are rounded squares, talents hexagons, buff icons small circles; the symbol and colour come
/// from the name, else from the skill kind and element of the row that names it.
/// </summary>
public static class SkillIcons
{
    public static void Ability(OutputSet set, string icon, string skillType, string element)
        => SpriteOut.Icon(set, "Sprite/Ability/" + icon, 128, c => Tile(c, Glyph.Frame.Square, icon, skillType, element));

    public static void Talent(OutputSet set, string icon, string skillType, string element)
        => SpriteOut.Icon(set, "Sprite/Talent/" + icon, 128, c => Tile(c, Glyph.Frame.Hexagon, icon, skillType, element));

    public static void Buff(OutputSet set, string icon, string skillType, bool harmful)
        => SpriteOut.Icon(set, BuffIcons.Folder + icon, BuffIcons.Size, c =>
        {
            var isHarmful = NameLooks.Harmful(icon) ?? harmful;
            // "debuff_" has to go before "buff_", which it contains: the other order would turn
            // "debuff_x" into "dex".
            var symbol = NameLooks.Symbol(icon.Replace("status_", "").Replace("debuff_", "").Replace("buff_", "")) ?? SkillLooks.Symbol(skillType);
            var colour = isHarmful ? (symbol is "stars" or "frog" or "lock" or "skull" or "chain" ? Rgba.Hex("#9B59D6") : symbol == "drop" ? Rgba.Hex("#4FA84A") : Rgba.Hex("#E0525B")) : NameLooks.SkillColour(symbol);
            Glyph.Tile(c, Glyph.Frame.Circle, colour, Symbols.ByName(symbol), 0.66f);
            if (icon.EndsWith("_up", StringComparison.Ordinal) || icon.EndsWith("_down", StringComparison.Ordinal))
                Glyph.Arrow(c, icon.EndsWith("_up", StringComparison.Ordinal), 76, 76);
        });

    private static void Tile(Canvas c, Glyph.Frame frame, string icon, string skillType, string element)
    {
        var words = icon.Replace("skill_", "").Replace("talent_", "");
        var symbol = NameLooks.Symbol(words) ?? (skillType == "ATTACK" ? SkillLooks.ElementSymbol(element) : SkillLooks.Symbol(skillType));
        // NORMAL, EMPTY and an empty text count as no element, so the colour then follows the
        // symbol.
        var el = NameLooks.Element(words) ?? (element is "NORMAL" or "" or "EMPTY" ? null : element);
        var colour = el != null ? Palette.Element(el) : NameLooks.SkillColour(symbol);
        Glyph.Tile(c, frame, colour, Symbols.ByName(symbol), 0.64f);
    }
}

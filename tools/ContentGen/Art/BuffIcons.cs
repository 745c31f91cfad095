using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>
/// "sprite/BuffIcon/": the small icons on a unit's health bar. The code names
/// "status_buff_protect_noaction"; the rest follow the skill kinds ("status_buff_shield",
/// "status_debuff_pain"), and the table pass draws every name the tables give from its row.
/// </summary>
public static class BuffIcons
{
    public const int Size = 64;
    public const string Folder = "Sprite/BuffIcon/";

    public static void Register(OutputSet set)
    {
        Add(set, "status_buff_protect_noaction", "IMMUNE_MEZZ", false);
        foreach (var kind in SkillLooks.BuffKinds) Add(set, "status_buff_" + kind.ToLowerInvariant(), kind, false);
        foreach (var kind in SkillLooks.BuffKinds) Add(set, "status_debuff_" + kind.ToLowerInvariant(), kind, true);
        foreach (var kind in SkillLooks.DebuffKinds) Add(set, "status_debuff_" + kind.ToLowerInvariant(), kind, true);
    }

    public static void Add(OutputSet set, string name, string skillType, bool harmful)
        => SpriteOut.Icon(set, Folder + name, Size, c => Paint(c, skillType, harmful));

    public static void Paint(Canvas c, string skillType, bool harmful)
    {
        var colour = SkillLooks.BuffColour(skillType, harmful);
        Glyph.Tile(c, Glyph.Frame.Circle, colour, Symbols.ByName(SkillLooks.Symbol(skillType)), 0.58f);
        if (skillType == "IMMUNE_MEZZ")
            Glyph.Symbol(c, Symbols.Shield(), 50, 52, 0.78f, Rgba.White.WithAlpha(0.0f), Palette.OutlineOf(colour), 0f);
    }
}

using QV.ContentGen.Output;

namespace QV.ContentGen.Art;

/// <summary>
/// "sprite/BuffIcon/": the small icons on a unit's health bar. The code names
/// "status_buff_protect_noaction"; a family by skill kind ("status_buff_shield", "status_debuff_pain")
/// stands ready, and the table pass draws every name the tables give. A name always gives the same picture.
/// </summary>
public static class BuffIcons
{
    public const int Size = 64;
    public const string Folder = "Sprite/BuffIcon/";

    public static void Register(OutputSet set)
    {
        SkillIcons.Buff(set, "status_buff_protect_noaction", "IMMUNE_MEZZ", false);
        foreach (var kind in SkillLooks.BuffKinds) SkillIcons.Buff(set, "status_buff_" + kind.ToLowerInvariant(), kind, false);
        foreach (var kind in SkillLooks.DebuffKinds) SkillIcons.Buff(set, "status_debuff_" + kind.ToLowerInvariant(), kind, true);
    }
}

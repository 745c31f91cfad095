/*
 * Walks the ability, talent, item and stage rows and hands each picture name to the painter for
 * its kind, along with the type, element, grade or place that decides its look. Ability rows are
 * required; the other tables are passed over when null. Effects come last: TableSet.EffectCells
 * supplies the names, projectiles get a sprite each, and both groups go into one text manifest.
 */
using QV.ContentGen.Art;
using QV.ContentGen.Output;

namespace QV.ContentGen.Tables;

/// <summary>Everything the packed tables name besides the units: skill, talent, buff and item icons, stage pictures, the boss picture and effect looks.</summary>
public static class TableArt
{
    /// <summary>Effects the battle names in its code rather than in a table.</summary>
    private static readonly string[] CodeEffects = ["Sacrifice_Impact", "Reflect_Damage_Impact", "MagicShieldYellow_Impact", "Heal_Up_Impact"];

    public static void Register(OutputSet set, TableSet t)
    {
        foreach (var r in t.Ability.Rows)
        {
            var icon = t.Ability.Cell(r, "icon");
            var type = t.Ability.Cell(r, "skill_type");
            // Cell gives "" for a missing column as well as an empty cell, so both that and "-1"
            // mean there is no picture to register.
            if (icon is not ("" or "-1")) SkillIcons.Ability(set, icon, type, t.Ability.Cell(r, "element_type"));
            var buff = t.Ability.Cell(r, "buff_icon");
            if (buff is not ("" or "-1")) SkillIcons.Buff(set, buff, type, t.Ability.Cell(r, "buff_type").StartsWith("DEBUFF", StringComparison.Ordinal));
        }
        if (t.Talent != null)
        {
            foreach (var r in t.Talent.Rows)
            {
                var type = t.Talent.Cell(r, "skill_type");
                var icon = t.Talent.Cell(r, "icon");
                if (icon is not ("" or "-1")) SkillIcons.Talent(set, icon, type, t.Talent.Cell(r, "element_type"));
                var buff = t.Talent.Cell(r, "buff_icon");
                if (buff is not ("" or "-1")) SkillIcons.Buff(set, buff, type, t.Talent.Cell(r, "buff_type").StartsWith("DEBUFF", StringComparison.Ordinal));
            }
        }
        // Int answers -1 for a missing or unreadable grade; Math.Max lifts that to 0.
        if (t.Fancy != null)
            foreach (var r in t.Fancy.Rows)
                if (t.Fancy.Cell(r, "icon") is { Length: > 0 } icon and not "-1") FancyIcons.Add(set, icon, Math.Max(0, t.Fancy.Int(r, "grade")));
        foreach (var stages in new[] { t.Stage, t.StageUnit })
        {
            if (stages == null) continue;
            foreach (var r in stages.Rows)
            {
                // The place follows the stage's own name ("Sunken Ruins"), which the picture's name does not say.
                var place = t.English(stages.Int(r, "name"));
                var navi = stages.Cell(r, "navi_ui_bg_name");
                var bg = stages.Cell(r, "ingame_bg_name");
                // Navi and battle pictures each get a theme from the stage name plus their own
                // name, so one stage can yield two themes. Without an English name, the picture's
                // name alone decides.
                if (navi is not ("" or "-1")) Backgrounds.Navi(set, navi, Theme.ForName(place + " " + navi));
                if (bg is not ("" or "-1")) Backgrounds.Battle(set, bg, Theme.ForName(place + " " + bg));
            }
        }
        // Kept as a list because two queries below read it, and each fresh enumeration of
        // EffectCells would scan the tables again.
        var effects = t.EffectCells().ToList();
        // The effect-set column "prefab_projectile" arrives with its prefix cut, so its names pass
        // this test too.
        var projectiles = effects.Where(e => e.Column == "projectile" && e.Name.StartsWith("Projectile", StringComparison.Ordinal)).Select(e => e.Name).Distinct().ToList();
        foreach (var p in projectiles) FxSprites.Body(set, p, EffectLooks.ProjectileBody(p));
        // This query is not run until it is enumerated. It excludes the whole projectile column
        // and names starting with "Unit_", then adds the effects known from code.
        var fx = effects.Where(e => e.Column != "projectile" && !e.Name.StartsWith("Unit_", StringComparison.Ordinal)).Select(e => e.Name).Concat(CodeEffects);
        set.AddText("Sprite/Fx/effects.json", () => EffectLooks.Manifest(fx, projectiles));
    }
}

/*
 * Checks that the names the tables give to pictures, skins, effects and scenes appear as words in
 * docs/content.md. Listed first turns that document into a set of words, then pulls names one at a
 * time from its local iterator Names, which tags each with its table, row and column. A name
 * outside the set becomes a problem line made by GameContent.At. ContentTests runs this as one of
 * its rules, and an empty result means the rule holds.
 */
using QV.Battle;
using static Game.Tests.Content.GameContent;

namespace Game.Tests.Content;

/// <summary>Every picture, skeleton, effect and scene the tables name is on the art list of docs/content.md, which the art generator draws from.</summary>
internal static class ArtRules
{
    public static IEnumerable<string> Listed(GameContent c)
    {
        var doc = File.ReadAllText(Path.Combine(RepositoryRoot, "docs", "content.md"));
        // Matching is by whole word and exact case: "| icon_a, icon_b |" gives icon_a and icon_b,
        // so Icon_a would be reported. Other marks, such as backticks, stay attached to a word and
        // would keep it from matching.
        var words = doc.Split([' ', ',', '|', '\n', '\r', ':', '(', ')'], StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        IEnumerable<(string Table, object Row, string Column, string Name)> Names()
        {
            foreach (var u in c.Units)
            {
                yield return ("Table/Unit", u.TableId, "prefab", u.Prefab);
                yield return ("Table/Unit", u.TableId, "icon", u.Icon);
                if (u.Skin != "-1") yield return ("Table/Unit", u.TableId, "skin", u.Skin);
            }
            foreach (var a in c.Abilities)
            {
                yield return ("Table/Ability", a.Id, "icon", a.Icon);
                // Abilities mark a missing buff icon with an empty text, talents below with "-1",
                // so the two tests differ.
                if (a.BuffIcon.Length > 0) yield return ("Table/Ability", a.Id, "buff_icon", a.BuffIcon);
                foreach (var column in QVSkillEffectSet.Columns)
                    if (a.EffectSet[column] is { } e) yield return ("Table/Ability", a.Id, column, e.EffectName);
            }
            foreach (var t in c.Talents)
            {
                yield return ("Table/Talent", t.TableId, "icon", t.Icon);
                if (t.BuffIcon != "-1") yield return ("Table/Talent", t.TableId, "buff_icon", t.BuffIcon);
            }
            foreach (var f in c.Fancies) yield return ("Table/Fancy", f.TableId, "icon", f.Icon);
            foreach (var (chapter, record) in c.Data.StageTable.Chapters)
                foreach (var (stage, s) in record.Stages)
                {
                    // The row is chapter times 100 plus stage, so stage 7 of chapter 3 is reported
                    // as row 307.
                    yield return ("Table/Stage", chapter * 100 + stage, "scene", s.Scene);
                    yield return ("Table/Stage", chapter * 100 + stage, "navi_ui_bg_name", s.NaviUiBgName);
                    yield return ("Table/Stage", chapter * 100 + stage, "ingame_bg_name", s.IngameBgName);
                }
            foreach (var (chapter, record) in c.Data.StageUnitTable.Chapters)
                foreach (var (stage, s) in record.Stages)
                {
                    yield return ("Table/StageUnit", chapter * 100 + stage, "scene", s.Scene);
                    yield return ("Table/StageUnit", chapter * 100 + stage, "ingame_bg_name", s.IngameBgName);
                }
            yield return ("Table/Config", "default_boss_info", "value 1", c.Config.BossPictureName);
        }
        foreach (var (table, row, column, name) in Names())
            if (!words.Contains(name)) yield return At(table, row, column, $"{name} is not on the art list of docs/content.md; run tools/TableGen/gen.py");
    }
}

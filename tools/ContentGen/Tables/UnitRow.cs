/*
 * Flattens each Unit row into a record by resolving its text ids and ability ids through TableSet,
 * so later steps need no further lookups for those values. UnitArt reads the list once, then
 * groups it by class and by prefab.
 */
namespace QV.ContentGen.Tables;

/// <summary>One row of the Unit table, with the abilities it names looked up.</summary>
public sealed record UnitRow(
    int Id, string Type, string Class, string Name, string Desc, string Prefab, string Icon, string Skin,
    string AttackIcon, int AttackAni, string AttackElement, IReadOnlyList<(int Ani, string Element, string Icon)> Skills)
{
    public bool IsPlayer => Type is "UNIT" or "UNIT_MAGE" or "UNIT_RANGE" or "HERO";

    public static List<UnitRow> Read(TableSet t)
    {
        var list = new List<UnitRow>();
        foreach (var r in t.Unit.Rows)
        {
            // Rows without a whole-number id in the first cell are left out.
            if (r.Length < 2 || !int.TryParse(r[0], out var id)) continue;
            var attack = t.AbilityRow(t.Unit.Int(r, "attack_effect"));
            var skills = new List<(int, string, string)>();
            foreach (var col in new[] { "skill_0", "skill_1", "skill_2", "skill_3" })
            {
                var sid = t.Unit.Int(r, col);
                // Empty or unknown slots are skipped and the rest close up, so an index in Skills
                // is not the slot number.
                if (sid <= 0 || t.AbilityRow(sid) is not { } s) continue;
                skills.Add((t.Ability.Int(s, "ani_num"), t.Ability.Cell(s, "element_type"), t.Ability.Cell(s, "icon")));
            }
            // Without an attack ability, the values "", -1 and "NORMAL" are ones UnitLooks treats
            // as nothing to use.
            list.Add(new UnitRow(
                id, t.Unit.Cell(r, "type"), t.Unit.Cell(r, "class"), t.English(t.Unit.Int(r, "name")), t.English(t.Unit.Int(r, "desc")),
                t.Unit.Cell(r, "prefab"), t.Unit.Cell(r, "icon"), t.Unit.Cell(r, "skin"),
                attack == null ? "" : t.Ability.Cell(attack, "icon"), attack == null ? -1 : t.Ability.Int(attack, "ani_num"),
                attack == null ? "NORMAL" : t.Ability.Cell(attack, "element_type"), skills));
        }
        return list;
    }
}

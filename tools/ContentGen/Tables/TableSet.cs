/*
 * Holds the tables loaded from one folder and answers the lookups that span them: text by id,
 * ability row by id, and the effect names scattered over several columns. Load must find Unit and
 * Ability, while any other table may be null and its readers have to check for that. Id lookups
 * compare the first cell of a row as text and scan from the top, so the first match wins.
 */
namespace QV.ContentGen.Tables;

/// <summary>The packed tables the art follows, read from a folder when they are there.</summary>
public sealed class TableSet
{
    public required Csv Unit { get; init; }
    public required Csv Ability { get; init; }
    public Csv? Talent { get; init; }
    public Csv? Fancy { get; init; }
    public Csv? Stage { get; init; }
    public Csv? StageUnit { get; init; }
    public Csv? Config { get; init; }
    public Csv? Strings { get; init; }
    public Csv? SkillEffect { get; init; }

    /// <summary>
    /// Gives null when Unit or Ability is missing, since units cannot be described without both.
    /// </summary>
    public static TableSet? Load(string folder)
    {
        var unit = Csv.Load(folder, "Unit");
        var ability = Csv.Load(folder, "Ability");
        if (unit == null || ability == null) return null;
        return new TableSet
        {
            Unit = unit,
            Ability = ability,
            Talent = Csv.Load(folder, "Talent"),
            Fancy = Csv.Load(folder, "Fancy"),
            Stage = Csv.Load(folder, "Stage"),
            StageUnit = Csv.Load(folder, "StageUnit"),
            Config = Csv.Load(folder, "Config"),
            Strings = Csv.Load(folder, "String"),
            SkillEffect = Csv.Load(folder, "SkillEffect"),
        };
    }

    /// <summary>The English text of a string id, or "".</summary>
    public string English(int id)
    {
        if (Strings == null) return "";
        // The id is compared as invariant text, so 7 matches "7" but not "007".
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var row in Strings.Rows)
            if (row.Length > 0 && row[0] == key) return Strings.Cell(row, "English");
        return "";
    }

    /// <summary>
    /// Gives null for an unknown id, including the -1 that Csv.Int returns for an empty cell,
    /// unless a row really has that key. The row belongs to Ability, so its cells must be read
    /// through that table.
    /// </summary>
    public string[]? AbilityRow(int id)
    {
        var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var row in Ability.Rows)
            if (row.Length > 0 && row[0] == key) return row;
        return null;
    }

    /// <summary>Effect and projectile names in the effect cells of abilities and talents ("0,FX_Hit_Fire,0,0,0").</summary>
    public IEnumerable<(string Name, string Column, string[] Row, Csv Table)> EffectCells()
    {
        // Talents share the ability columns; a null Talent table is skipped inside the loop.
        foreach (var (table, cols) in new[] { (Ability, EffectColumns), (Talent, EffectColumns) })
        {
            if (table == null) continue;
            foreach (var row in table.Rows)
                foreach (var col in cols)
                {
                    if (!table.Has(col)) continue;
                    var cell = table.Cell(row, col);
                    if (cell is "" or "-1") continue;
                    var parts = cell.Split(',');
                    // The name is the second part of the cell. A cell without a comma has one part
                    // and yields nothing, and repeated names are yielded again, so callers remove
                    // duplicates themselves.
                    if (parts.Length >= 2 && parts[1].Length > 0) yield return (parts[1], col, row, table);
                }
        }
        // The effect-set table names its effects bare ("prefab_impact_target": "FX_Hit_Pierce").
        if (SkillEffect == null) yield break;
        // Cutting the prefix turns "prefab_impact_target" into "impact_target", so these rows
        // report the same column names as EffectColumns and callers can filter both sources alike.
        foreach (var row in SkillEffect.Rows)
            foreach (var col in SkillEffect.Columns.Where(c => c.StartsWith("prefab_", StringComparison.Ordinal)))
            {
                var cell = SkillEffect.Cell(row, col);
                if (cell is not ("" or "-1")) yield return (cell, col["prefab_".Length..], row, SkillEffect);
            }
    }

    /// <summary>
    /// Names must match the table headers exactly, because a column that Has does not find is
    /// silently skipped. Their order is also the order in which a row's effects are yielded.
    /// </summary>
    public static readonly string[] EffectColumns =
    [
        "projectile", "casting_root", "casting_target", "casting_opp_root", "casting_opp_target", "active_root", "active_target", "active_whole",
        "impact_root", "impact_target", "impact_top", "impact_opp", "impact_dot", "lasting_casting", "lasting_root", "lasting_target", "lasting_top",
    ];
}

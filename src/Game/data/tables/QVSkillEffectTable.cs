/*
 * Reads skill visuals into records keyed by the row's key, turning the table's "-1" template names
 * into null on the way. Single cells can also be fetched as text by id or key.
 */
namespace QV.Data;

/// <summary>The older skill-effect table "Table/SkillEffect". Complete, but the registry does not load it; it has no server form.</summary>
public sealed class QVSkillEffectTable : QVRecordTable<QVSkillEffectData>
{
    public QVSkillEffectTable() : base("Table/SkillEffect") { }

    /// <summary>
    /// Turns the id into key text and looks up the cell itself, so an absent template comes back
    /// here as "-1", not as the record's null.
    /// </summary>
    public string? GetString(int id, string column) => GetData(QVParse.Text(id), column);

    public string? GetString(string key, string column) => GetData(key, column);

    /// <summary>
    /// The projectile flag is true for numbers above 0, so both 0 and -1 give false.
    /// </summary>
    protected override QVSkillEffectData Build(QVTableRow row) => new()
    {
        Id = row.Key,
        IsProjectile = row.Int("is_projectile") > 0,
        PrefabProjectile = Template(row, "prefab_projectile"),
        PrefabCastingRoot = Template(row, "prefab_casting_root"),
        PrefabCastingTarget = Template(row, "prefab_casting_target"),
        PrefabAttackRoot = Template(row, "prefab_attack_root"),
        PrefabAttackTarget = Template(row, "prefab_attack_target"),
        PrefabImpactRoot = Template(row, "prefab_impact_root"),
        PrefabImpactTarget = Template(row, "prefab_impact_target"),
        PrefabImpactDot = Template(row, "prefab_impact_dot"),
        PrefabLastingRoot = Template(row, "prefab_lasting_root"),
        PrefabLastingTarget = Template(row, "prefab_lasting_target"),
        Damage = row.Int("damage"),
        Speed = row.Int("speed"),
    };

    private static string? Template(QVTableRow row, string column)
    {
        // Only the exact text "-1" becomes null; an empty cell stays an empty string, so users of
        // the record must tell the two apart.
        var cell = row.Text(column);
        return cell == "-1" ? null : cell;
    }
}

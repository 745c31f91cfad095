/*
 * Turns the rows of the Ability table into QVAbilityData records. Load passes the JSON rows to the
 * base class's Read, and Build is the override that maps one row's cells to one record. Effect
 * cells go through ReadEffects, which is kept apart from Build so that a caller can name its own
 * set of columns.
 */
using System.Text.Json;
using QV.Battle;

namespace QV.Data;

/// <summary>The Ability table: every skill of every unit, normal attacks included.</summary>
public sealed class QVAbilityTable : QVRecordTable<QVAbilityData>
{
    public QVAbilityTable() : base("Table/Ability", nameof(QVTableKind.ABILITY), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    /// <summary>
    /// The raw cell as text, looked up by the id's text form rather than through the built record.
    /// </summary>
    public string? GetStringCSV(int id, string column) => GetData(QVParse.Text(id), column);

    /// <summary>An effect cell; a malformed one is a <see cref="FormatException"/>.</summary>
    public QVSkillEffect? GetSkillEffect(string cell) => QVSkillEffect.Parse(cell);

    /// <summary>
    /// LastUseTime is not filled from the row and keeps its initial -1, so a skill with a cooltime
    /// of 5 first reports ready once the game time passes 4.
    /// </summary>
    protected override QVAbilityData Build(QVTableRow row)
    {
        // A cell of -1 stands for no buff icon and becomes the empty string below; the icon column
        // gets no such conversion.
        var buffIcon = row.Text("buff_icon");
        return new QVAbilityData
        {
            Id = row.Key,
            SkillType = row.Enum<QVSkillType>("skill_type"),
            BuffType = row.Enum<QVBuffType>("buff_type"),
            BuffApplyType = row.Enum<QVBuffApplyType>("buff_apply_type"),
            ElementType = row.Enum<QVElementType>("element_type"),
            TargetType = row.Enum<QVTargetType>("target_type"),
            State = row.Enum<QVUnit.State>("state"),
            ProjectileCount = row.Int("projectile_count"),
            ProjectileSpeed = row.Int("projectile_speed"),
            AttackPower = row.Int("attack_power"),
            Value = row.Int("value"),
            Value2 = row.Int("value2"),
            Offering = row.Int("offering"),
            Cooltime = row.Float("cooltime"),
            Duration = row.Int("duration_time"),
            TicTime = row.Float("dot_tic_time"),
            AniNum = row.Int("ani_num"),
            Name = row.Int("name"),
            Desc = row.Int("desc"),
            Icon = row.Text("icon"),
            BuffIcon = buffIcon == "-1" ? "" : buffIcon,
            EffectSet = ReadEffects(row, QVSkillEffectSet.Columns),
        };
    }

    /// <summary>An effect set with the named slots read from their cells; the other slots stay empty.</summary>
    internal static QVSkillEffectSet ReadEffects(QVTableRow row, IEnumerable<string> columns)
    {
        var set = new QVSkillEffectSet();
        // The column name serves twice, as the cell to parse and as the slot to fill, so each name
        // must be valid for both the table and the effect set.
        foreach (var column in columns) set[column] = row.Parse(column, QVSkillEffect.Parse);
        return set;
    }
}

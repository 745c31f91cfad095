/*
 * Reads talents into records keyed by table_id and refuses rows whose duration contradicts their
 * effect. Server rows go from Load to the inherited Read; Build then converts a row with the
 * private Read overload and checks the result before returning it.
 */
using System.Text.Json;
using QV.Battle;

namespace QV.Data;

/// <summary>The Talent table.</summary>
public sealed class QVTalentTable : QVRecordTable<QVTalentData>
{
    /// <summary>The effect slots a talent row fills.</summary>
    public static readonly IReadOnlyList<string> EffectColumns =
    [
        "active_whole", "impact_root", "impact_target", "impact_top", "impact_opp", "impact_dot",
        "lasting_root", "lasting_target", "lasting_top",
    ];

    /// <summary>
    /// The server table's name is the enum member's own name, "TALENT", so renaming that member
    /// changes the name passed here.
    /// </summary>
    public QVTalentTable() : base("Table/Talent", nameof(QVTableKind.TALENT), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    public string? GetStringCSV(int id, string column) => GetData(QVParse.Text(id), column);

    /// <summary>
    /// Uses no table state: it parses the cell text it is given, so it works before any rows are
    /// loaded.
    /// </summary>
    public QVSkillEffect? GetSkillEffect(string cell) => QVSkillEffect.Parse(cell);

    protected override QVTalentData Build(QVTableRow row)
    {
        // The QVTableRow argument selects the private overload below, not the Read that Load
        // calls. The check needs three columns together, so it runs on the finished record.
        var talent = Read(row);
        // A mana recovery spreads its amount over its duration, and a lasting buff of no length
        // would cost mana for nothing: such rows are refused. Instant talents need no duration.
        if (talent.DurationTime <= 0 && (talent.SkillType == QVSkillType.RECOVER_MP
                || talent.BuffApplyType is QVBuffApplyType.TIC or QVBuffApplyType.DURATION))
            throw row.Error("duration_time", "a lasting talent needs a duration above 0");
        // With duration 0, a RECOVER_MP talent has thrown by now whatever its apply type, while
        // another skill type passes unless it applies as TIC or DURATION.
        return talent;
    }

    /// <summary>
    /// Children gets four entries in column order, so Children[2] is child2, and empty places keep
    /// their written number.
    /// </summary>
    private static QVTalentData Read(QVTableRow row) => new()
    {
        TableId = row.Key,
        Name = row.Int("name"),
        Desc = row.Int("desc"),
        ReqLv = row.Int("req_lv"),
        ReqGold = row.Int("req_gold"),
        Type = row.Enum<QVTalentType>("type"),
        SkillType = row.Enum<QVSkillType>("skill_type"),
        BuffType = row.Enum<QVBuffType>("buff_type"),
        BuffApplyType = row.Enum<QVBuffApplyType>("buff_apply_type"),
        ElementType = row.Enum<QVElementType>("element_type"),
        MaxPoint = row.Int("max_point"),
        Mp = row.Int("mp"),
        CoolTime = row.Int("cool_time"),
        DurationTime = row.Int("duration_time"),
        DotTicTime = row.Int("dot_tic_time"),
        TargetType = row.Enum<QVTargetType>("target_type"),
        Parent = row.Int("parent"),
        Children = [row.Int("child0"), row.Int("child1"), row.Int("child2"), row.Int("child3")],
        IncreasesValue = row.Int("increases_value"),
        Icon = row.Text("icon"),
        BuffIcon = row.Text("buff_icon"),
        EffectSet = QVAbilityTable.ReadEffects(row, EffectColumns),
    };
}

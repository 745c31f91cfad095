/*
 * Maps a FancyChance row to a value level with one bonus value per grade, from which
 * QVFancyChanceData.ValueOf picks.
 */
using System.Text.Json;

namespace QV.Data;

/// <summary>The FancyChance table: value levels of item bonuses.</summary>
public sealed class QVFancyChanceTable : QVRecordTable<QVFancyChanceData>
{
    public QVFancyChanceTable() : base("Table/FancyChance", nameof(QVTableKind.FANCY_CHANCE), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    /// <summary>
    /// A further grade needs a column here and a case in ValueOf, which answers -1 without one.
    /// </summary>
    protected override QVFancyChanceData Build(QVTableRow row) => new()
    {
        TableId = row.Key,
        Chance = row.Int("chance"),
        Normal = row.Int("normal"),
        High = row.Int("high"),
        Rare = row.Int("rare"),
        Hero = row.Int("hero"),
        Legend = row.Int("legend"),
    };
}

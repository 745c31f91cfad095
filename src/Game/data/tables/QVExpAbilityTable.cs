/*
 * Turns an ExpAbility row into an array of 31 skill numbers, one per level column, stored as a
 * record under the row's table_id.
 */
using System.Globalization;
using System.Text.Json;

namespace QV.Data;

/// <summary>The ExpAbility table: per value key, a skill number at each skill level 0 to 30.</summary>
public sealed class QVExpAbilityTable : QVRecordTable<QVExpAbilityData>
{
    /// <summary>
    /// Levels 0 to 30 inclusive, so the highest valid index into Values is 30.
    /// </summary>
    public const int LevelCount = 31;
    /// <summary>
    /// Column names "0" to "30", formatted with the invariant culture so they don't vary with the
    /// machine's settings.
    /// </summary>
    private static readonly string[] LevelColumns = Enumerable.Range(0, LevelCount).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public QVExpAbilityTable() : base("Table/ExpAbility", nameof(QVTableKind.EXP_ABILITY), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    protected override QVExpAbilityData Build(QVTableRow row)
    {
        var values = new float[LevelCount];
        for (var i = 0; i < LevelCount; i++) values[i] = row.Float(LevelColumns[i]);
        return new QVExpAbilityData { Id = row.Key, Values = values };
    }
}

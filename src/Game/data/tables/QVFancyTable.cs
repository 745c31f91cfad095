/*
 * Keeps the item kinds as typed records keyed by table_id, and also gives out single cells as text
 * by key and column name.
 */
using System.Text.Json;

namespace QV.Data;

/// <summary>The Fancy table: every item kind.</summary>
public sealed class QVFancyTable : QVRecordTable<QVFancyData>
{
    public QVFancyTable() : base("Table/Fancy", nameof(QVTableKind.FANCY), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    public string? GetStringCSV(string key, string column) => GetData(key, column);

    /// <summary>
    /// Grade stays a plain int, so comparing it with QVFancyGrade needs a cast, while fancy_type_1
    /// is converted to its enum here.
    /// </summary>
    protected override QVFancyData Build(QVTableRow row) => new()
    {
        TableId = row.Key,
        Grade = row.Int("grade"),
        Name = row.Int("name"),
        Desc = row.Int("desc"),
        Icon = row.Text("icon"),
        FancyType = row.Enum<QVFancyType>("fancy_type_1"),
        GachaIndex = row.Int("gacha_index"),
        StorePriority = row.Int("store_priority"),
        StorePriceGold = row.Int("store_price_gold"),
        StorePriceGem = row.Int("store_price_gem"),
        StoreTagNew = row.Int("store_tag_new"),
        ReqLevelGem = row.Int("req_level_gem"),
        ReqLevelGold = row.Int("req_level_gold"),
        ReqChapter = row.Int("req_chapter"),
        ReqStage = row.Int("req_stage"),
    };
}

namespace QV.Data;

/// <summary>The old item table "Table/Item". Complete, but the registry does not load it; it has no server form.</summary>
public sealed class QVItemTable : QVRecordTable<QVItemData>
{
    public QVItemTable() : base("Table/Item") { }

    public string? GetString(int id, string column) => GetData(QVParse.Text(id), column);

    public string? GetString(string key, string column) => GetData(key, column);

    // The value columns are spelt "avility" in the table.
    protected override QVItemData Build(QVTableRow row) => new()
    {
        TableId = row.Key,
        Upgrade = row.Int("upgrade"),
        Name = row.Int("name"),
        Desc = row.Int("desc"),
        Icon = row.Text("icon"),
        AbilityType1 = row.Enum<QVItemAbilityType>("ability_type_1"),
        AbilityType2 = row.Enum<QVItemAbilityType>("ability_type_2"),
        AbilityType3 = row.Enum<QVItemAbilityType>("ability_type_3"),
        AbilityValue1 = row.Int("avility_value_1"),
        AbilityValue2 = row.Int("avility_value_2"),
        AbilityValue3 = row.Int("avility_value_3"),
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

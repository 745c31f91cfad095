using System.Text.Json;

namespace QV.Data;

/// <summary>The BossReward table: the rewards of the boss-battle ranking.</summary>
public sealed class QVBossRewardTable : QVRecordTable<QVBossRewardData>
{
    public QVBossRewardTable() : base("Table/BossReward", nameof(QVTableKind.BOSS_REWARD), "num") { }

    public void Load(JsonElement rows) => Read(rows);

    /// <summary>Every reward by its number, in read order.</summary>
    public IReadOnlyDictionary<int, QVBossRewardData> GetData() => Records;

    protected override QVBossRewardData Build(QVTableRow row) => new()
    {
        Num = row.Key,
        Type = row.Enum<QVItemType>("type"),
        TableId = row.Int("table_id"),
        Count = row.Int("count"),
        Rank = row.Int("rank"),
    };
}

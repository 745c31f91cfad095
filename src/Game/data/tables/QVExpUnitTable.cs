/*
 * Builds one QVExpUnitData per row of the unit level curve, keyed by level. Server rows enter
 * through Load, which hands them to the inherited Read, and Build turns a row into its record.
 */
using System.Text.Json;

namespace QV.Data;

/// <summary>The ExpUnit table: the units' level curve and stat increments per level.</summary>
public sealed class QVExpUnitTable : QVRecordTable<QVExpUnitData>
{
    public QVExpUnitTable() : base("Table/ExpUnit", nameof(QVTableKind.EXP_UNIT), "level") { }

    public void Load(JsonElement rows) => Read(rows);

    /// <summary>
    /// The reader called must suit the property's type: exp goes through Long, attack_rate and
    /// critical_damage_add through Float. Reading exp with Int would still compile, but an int
    /// can't hold a threshold above 2,147,483,647.
    /// </summary>
    protected override QVExpUnitData Build(QVTableRow row) => new()
    {
        Level = row.Key,
        Exp = row.Long("exp"),
        HpAdd = row.Int("hp_add"),
        MentalAdd = row.Int("mental_add"),
        HpChargingAdd = row.Int("hp_charging_add"),
        MentalChargingAdd = row.Int("mental_charging_add"),
        AttackAdd = row.Int("attack_add"),
        AttackRate = row.Float("attack_rate"),
        DefenceAddMax = row.Int("defence_add_max"),
        DefenceAddMiddle = row.Int("defence_add_middle"),
        DefenceAddMin = row.Int("defence_add_min"),
        CriticalChanceAdd = row.Int("critical_chance_add"),
        CriticalDamageAdd = row.Float("critical_damage_add"),
        DodgeChanceMaxAdd = row.Int("dodge_chance_max_add"),
        DodgeChanceMiddleAdd = row.Int("dodge_chance_middle_add"),
        DodgeChanceMinAdd = row.Int("dodge_chance_min_add"),
        RewardGemAdd = row.Int("reward_gem_add"),
        RewardGoldAdd = row.Int("reward_gold_add"),
        RewardExpAdd = row.Int("reward_exp_add"),
    };
}

/*
 * Holds the unit kinds, player-side and monster alike, as records keyed by table_id, and answers
 * which group a type or class belongs to. The group tests are static and need no loaded table;
 * they compare enum numbers, so they depend on the order of the enum members.
 */
using System.Text.Json;

namespace QV.Data;

/// <summary>The Unit table: every kind of unit, the player's and the monsters.</summary>
public sealed class QVUnitTable : QVRecordTable<QVUnitData>
{
    public QVUnitTable() : base("Table/Unit", nameof(QVTableKind.UNIT), "table_id") { }

    public void Load(JsonElement rows) => Read(rows);

    /// <summary>
    /// Gives the cell as text, found by id and column name, without going through the typed record.
    /// </summary>
    public string? GetStringCSV(int id, string column) => GetData(QVParse.Text(id), column);

    /// <summary>A player-side unit: UNIT, UNIT_MAGE, UNIT_RANGE or HERO.</summary>
    public static bool IsUnitType(QVUnitType type) => type >= QVUnitType.UNIT && type <= QVUnitType.HERO;

    /// <summary>
    /// Both ends count, so a monster type numbered outside MONSTER to MONSTER_RANGE would not be
    /// recognised.
    /// </summary>
    public static bool IsMonsterType(QVUnitType type) => type >= QVUnitType.MONSTER && type <= QVUnitType.MONSTER_RANGE;

    /// <summary>
    /// True for numbers 7 to 9: an ordinary MONSTER (6) and END (10) are not bosses. A new boss
    /// class has to be numbered inside this range or the test must change.
    /// </summary>
    public static bool IsBossClass(QVUnitClass unitClass) => unitClass >= QVUnitClass.MONSTER_BOSS && unitClass <= QVUnitClass.MONSTER_WORLD_BOSS;

    /// <summary>
    /// Skills gets four entries whatever skill_count says, with entry i taken from column skill_i.
    /// A row with skill_count 2 still yields four ids, so code that walks the list must test the
    /// ids or stop at SkillCount itself.
    /// </summary>
    protected override QVUnitData Build(QVTableRow row) => new()
    {
        TableId = row.Key,
        Type = row.Enum<QVUnitType>("type"),
        Class = row.Enum<QVUnitClass>("class"),
        Name = row.Int("name"),
        Desc = row.Int("desc"),
        Prefab = row.Text("prefab"),
        Icon = row.Text("icon"),
        Skin = row.Text("skin"),
        SkillCount = row.Int("skill_count"),
        Skills = [row.Int("skill_0"), row.Int("skill_1"), row.Int("skill_2"), row.Int("skill_3")],
        AttackEffect = row.Int("attack_effect"),
        Exp = row.Int("exp"),
        Hp = row.Int("hp"),
        Mental = row.Int("mental"),
        HpChargingSpeed = row.Int("hp_charging_speed"),
        MentalChargingSpeed = row.Int("mental_charging_speed"),
        AttackPower = row.Int("attack_power"),
        DefencePower = row.Int("defence_power"),
        RangeDefence = row.Int("range_defence"),
        ElementDefence = row.Int("element_defence"),
        MoveSpeed = row.Int("move_speed"),
        AttackRate = row.Int("attack_rate"),
        CriticalChance = row.Int("critical_chance"),
        CriticalDamage = row.Int("critical_damage"),
        MeleeDodgeChance = row.Int("melee_dodge_chance"),
        RangeDodgeChance = row.Int("range_dodge_chance"),
        EleDodgeChance = row.Int("ele_dodge_chance"),
        KillRewardGold = row.Int("kill_reward_gold"),
        KillRewardGem = row.Int("kill_reward_gem"),
        KillRewardExp = row.Int("kill_reward_exp"),
    };
}

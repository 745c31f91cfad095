/*
 * Checks how QVUnitProperty turns a unit row, a level and a grade into current values. Host loads
 * a two-row level table, Make builds a component from the shared unit row, and Ints lines up the
 * whole-number results for comparison with the expected arrays. Make takes no host: the component
 * finds its level row through the loaded tables, so a test calls Host first and keeps it alive
 * until its assertions are done.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class UnitPropertyTests
{
    private const string Header = "level,exp,hp_add,mental_add,hp_charging_add,mental_charging_add,attack_add,attack_rate,defence_add_max,defence_add_middle,defence_add_min,critical_chance_add,critical_damage_add,dodge_chance_max_add,dodge_chance_middle_add,dodge_chance_min_add,reward_gem_add,reward_gold_add,reward_exp_add";

    // Middle and min columns are set apart so that a use of them shows.
    private static HeadlessHost Host()
    {
        var host = TableFixtures.NewHost();
        // Stat columns are percentages of the unit row: 100 keeps a value and 50 halves it.
        // critical_damage_add works the same way, so its 1 turns 150 into 1.5 and its 50 gives 75.
        // The three reward columns are the resulting values themselves. The table has to be
        // registered before LoadAll.
        host.Table("Table/ExpUnit", Header,
            "1,0,100,100,100,100,100,100,100,7,3,100,1,100,7,3,1,2,3",
            "2,50,20,50,50,50,50,50,50,7,3,50,50,50,7,3,4,5,6");
        TableFixtures.LoadAll();
        return host;
    }

    /// <summary>
    /// Shared between tests, so it must stay unchanged. Element defence is one above the other two,
    /// which makes their sum 31 and leaves a fraction for the mean to drop.
    /// </summary>
    private static readonly QVUnitData Row = new()
    {
        TableId = 1, SkillCount = 2, Hp = 25, Mental = 10, HpChargingSpeed = 4, MentalChargingSpeed = 2, AttackPower = 100,
        DefencePower = 10, RangeDefence = 10, ElementDefence = 11, AttackRate = 2, CriticalChance = 10, CriticalDamage = 150,
        MeleeDodgeChance = 8, RangeDodgeChance = 6, EleDodgeChance = 4, KillRewardGold = 70, KillRewardGem = 80, KillRewardExp = 90,
    };

    private static QVUnitProperty Make(int level, int grade)
    {
        var p = new SceneObject("unit").AddComponent<QVUnitProperty>();
        p.Initialize(Row, level, grade, QVUnit.RangeType.FAR);
        return p;
    }

    /// <summary>
    /// Positions matter: a property added or moved here needs the same change in the expected
    /// arrays.
    /// </summary>
    private static int[] Ints(QVUnitProperty p) =>
    [
        p.PropHpCurrentLevel, p.PropMentalCurrentLevel, p.PropHPChargingSpeedCurrentLevel, p.PropMentalChargingSpeedCurrentLevel,
        p.PropAttackCurrentLevel, p.PropMeleeDefenceCurrentLevel, p.PropRangeDefenceCurrentLevel, p.PropMagicDefenceCurrentLevel,
        p.PropCriticalChanceCurrentLevel, p.PropMeleeDodgeChanceCurrentLevel, p.PropRangeDodgeChanceCurrentLevel, p.PropMagicDodgeChanceCurrentLevel,
        p.PropKillRewardGemCurrentLevel, p.PropKillRewardGoldCurrentLevel, p.PropKillRewardExpCurrentLevel,
    ];

    // hp, mental, hp charging, mental charging, attack, defences, critical chance, dodges, gem, gold, exp
    [Theory]
    [InlineData(1, 0, new[] { 25, 10, 4, 2, 100, 10, 10, 11, 10, 8, 6, 4, 1, 2, 3 }, 2f, 1.5f)]
    // Grade 2 (× 1.25) reaches HP, mental, charging, attack and defences only; 12.5 and 2.5 go to the even side.
    [InlineData(1, 2, new[] { 31, 12, 5, 2, 125, 12, 12, 14, 10, 8, 6, 4, 1, 2, 3 }, 2f, 1.5f)]
    // 25 × 20 is formed as 500 before × 0.01 × 1.1, which gives exactly 5.5 and so 6; taken the other way round it gives 5.
    [InlineData(2, 1, new[] { 6, 6, 2, 1, 55, 6, 6, 6, 5, 4, 3, 2, 4, 5, 6 }, 1f, 75f)]
    public void Level_values_follow_the_level_row_and_the_grade(int level, int grade, int[] expected, float attackRate, float criticalDamage)
    {
        using var host = Host();
        var p = Make(level, grade);
        Assert.Equal(expected, Ints(p));
        Assert.Equal((attackRate, criticalDamage), (p.PropAttackRateCurrentLevel, p.PropCriticalDamageCurrentLevel), new FloatPairComparer());
    }

    [Fact]
    public void Power_is_hp_with_the_critical_share_of_attack_and_the_mean_defence()
    {
        using var host = Host();
        var p = Make(1, 0);
        Assert.Equal(115, p.GetAttackPower()); // round(100 × 10 × 0.01 × 1.5 + 100)
        Assert.Equal(10, p.GetDefencePower()); // (10 + 10 + 11) / 3, the fraction dropped
        Assert.Equal(25f + 115f + 10f, p.power);
        // These rewards come unscaled from the unit row, apart from the PropKillReward values,
        // which are the level row's 1, 2 and 3.
        Assert.Equal((2, 70, 80, 90), (p.skillCount, p.killRewardGold, p.killRewardGem, p.killRewardExp));
    }

    [Fact]
    public void Level_zero_or_a_level_without_a_row_leaves_the_values()
    {
        using var host = Host();
        var fresh = Make(0, 0);
        Assert.All(Ints(fresh), v => Assert.Equal(0, v));
        Assert.Equal(0f, fresh.power);

        var p = Make(1, 0);
        var before = Ints(p);
        // Level 9 has no row and level 0 applies none, so both calls keep the old values, and the
        // grade of 5 has no effect either.
        p.SetPropStatsFormCurrentLevelData(9, 0);
        p.SetPropStatsFormCurrentLevelData(0, 5);
        Assert.Equal(before, Ints(p));
        // A valid level still applies afterwards: 25 × 20 % × 1.1 is 5.5, rounded to 6.
        p.SetPropStatsFormCurrentLevelData(2, 1);
        Assert.Equal(6, p.PropHpCurrentLevel);
    }

    [Fact]
    public void A_grade_without_a_factor_is_a_clear_error()
    {
        using var host = Host();
        var p = new SceneObject("unit").AddComponent<QVUnitProperty>();
        // Level 1 is valid, so the failure comes from grade 10 alone.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => p.Initialize(Row, 1, 10, QVUnit.RangeType.NEAR));
        Assert.Contains("unit_grade_add_value", e.Message);
    }

    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// The values are products of floats, so they are compared with a tolerance; the damage
        /// reaches 75 and gets the wider one, as float steps grow with size.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        /// <summary>
        /// One hash for all pairs, because pairs within the tolerance count as equal and equal
        /// items must share a hash.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}

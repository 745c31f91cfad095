/*
 * Checks the arithmetic of the buff totals a unit carries: how defence and dodge are split over
 * melee, ranged and magic, what Init resets, how berserk and a ban on heals change the sums, and
 * how damage reduction rounds. ForRange gives the aggregate that fits a unit's range and keeps the
 * three shares beside the total, while the plain QVUnitBuffStat moves the total alone. Each test
 * works on a fresh object and needs no battle.
 */
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public class BuffStatTests
{
    /// <summary>
    /// The unit's own range gets the full amount. The other expected values fit shares of 0.66 and
    /// 0.33 cut toward zero: for FAR and 50, 33 stays 33 and 16.5 becomes 16. Negative amounts are
    /// cut the same way, so -10 gives -6 and not -7.
    /// </summary>
    [Theory]
    [InlineData(QVUnit.RangeType.NEAR, 10f, 10f, 6f, 3f)]
    [InlineData(QVUnit.RangeType.NEAR, -10f, -10f, -6f, -3f)]
    [InlineData(QVUnit.RangeType.MIDDLE, 10f, 3f, 10f, 6f)]
    [InlineData(QVUnit.RangeType.MIDDLE, -10f, -3f, -10f, -6f)]
    [InlineData(QVUnit.RangeType.FAR, 10f, 3f, 6f, 10f)]
    [InlineData(QVUnit.RangeType.FAR, -10f, -3f, -6f, -10f)]
    [InlineData(QVUnit.RangeType.FAR, 50f, 16f, 33f, 50f)]
    [InlineData(QVUnit.RangeType.NEAR, 7f, 7f, 4f, 2f)]
    public void Defence_and_dodge_spread_by_range_and_come_back_exactly(QVUnit.RangeType range, float n, float melee, float ranged, float magic)
    {
        var stat = QVUnitBuffStat.ForRange(range);
        stat.Init();
        stat.AddBuffDefencePowerStat(n);
        stat.AddBuffDodgeChanceStat(n);
        Assert.Equal((melee, ranged, magic, n), (stat.GetCalMeleeDefencePowerStat(), stat.GetCalRangeDefencePowerStat(), stat.GetCalMagicDefencePowerStst(), stat.defencePower));
        Assert.Equal((melee, ranged, magic, n), (stat.GetCalMeleeDodgeChanceStat(), stat.GetCalRangeDodgeChanceStat(), stat.GetCalMagicDodgeChanceStat(), stat.dodgeChance));

        // A buff is taken back by adding its negative. Had 50 added 16 and -50 taken 17, a
        // remainder of -1 would stay on the unit after the buff ended.
        stat.AddBuffDefencePowerStat(-n);
        stat.AddBuffDodgeChanceStat(-n);
        Assert.Equal((0f, 0f, 0f, 0f), (stat.meleeDefence, stat.rangeDefence, stat.magicDefence, stat.defencePower));
        Assert.Equal((0f, 0f, 0f, 0f), (stat.meleeDodge, stat.rangeDodge, stat.magicDodge, stat.dodgeChance));
    }

    [Fact]
    public void The_plain_aggregate_adds_to_the_totals_only()
    {
        var stat = new QVUnitBuffStat();
        stat.AddBuffDefencePowerStat(10);
        stat.AddBuffDodgeChanceStat(20);
        Assert.Equal((10f, 20f), (stat.defencePower, stat.dodgeChance));
        Assert.Equal((0f, 0f), (stat.GetCalMeleeDefencePowerStat(), stat.GetCalMeleeDodgeChanceStat()));
    }

    [Fact]
    public void Init_clears_everything_but_leaves_heals_and_skills_allowed()
    {
        // The fields start away from their cleared values, so one that Init skips shows up.
        // Berserk is checked through the attack getter, which would read 3 + 2 = 5 without the
        // reset.
        var stat = new QVUnitBuffStatNear
        {
            shield = 40, hpBonus = 5, attackPower = 3, berserk = 2, immuneDamage = true, hideCount = 1,
            healAllowed = false, skillsAvailable = false, forceCritical = true, polymorphCriticalBonus = 9, chaos = true,
        };
        stat.AddBuffDefencePowerStat(10);
        stat.Init();
        Assert.Equal((0, 0f, 0f, false, 0), (stat.shield, stat.hpBonus, stat.GetCalAttackPowerStat(), stat.immuneDamage, stat.hideCount));
        Assert.Equal((0f, 0f, false, 0, false), (stat.meleeDefence, stat.defencePower, stat.forceCritical, stat.polymorphCriticalBonus, stat.chaos));
        Assert.True(stat.healAllowed && stat.skillsAvailable);
    }

    [Fact]
    public void Berserk_joins_attack_and_critical_chance_and_madness_stops_heal_bonuses()
    {
        var stat = new QVUnitBuffStatFar { attackPower = 10, criticalChance = 5, berserk = 20, healAmount = 30, healMentalAmount = 15 };
        // Berserk is added to both sums: 10 + 20 = 30 for attack and 5 + 20 = 25 for critical
        // chance.
        Assert.Equal((30f, 25f), (stat.GetCalAttackPowerStat(), stat.GetCalCriticalChanceStat()));
        Assert.Equal((30f, 15f), (stat.GetCalHealAmountStat(), stat.GetCalHealMentalAmountStat()));
        // The heal amounts are not touched here, so the zeros below come from the flag alone.
        stat.healAllowed = false;
        Assert.Equal((0f, 0f), (stat.GetCalHealAmountStat(), stat.GetCalHealMentalAmountStat()));
    }

    /// <summary>
    /// The result is the part of the damage taken off, not what remains: a reduction of 30 on 100
    /// gives 30, and 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 5, 2)] // 2.5 goes to the even 2
    [InlineData(50f, 7, 4)] // 3.5 goes to the even 4
    [InlineData(30f, 100, 30)]
    [InlineData(0f, 100, 0)]
    public void Reduction_rounds_halves_to_even(float reduction, int damage, int expected)
        => Assert.Equal(expected, new QVUnitBuffStat { damageReduction = reduction }.GetReductionDamage(damage));
}

/*
 * Checks how a unit's final stats are put together from its level value, the player's all-unit
 * bonus and the running buffs. In the main theory UnitWith writes those three inputs for one stat
 * and Read fetches the matching sum, so both must map a Stat to the same quantity. The remaining
 * tests build a plain unit for the attack delay, the choice of defence by range, and live health
 * above a lowered maximum. The player bonus lives in static user data rather than on the unit, so
 * each test creates its host before touching it.
 */
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class StatSumTests
{
    public enum Stat { Hp, Mental, Attack, MeleeDefence, RangeDefence, MagicDefence, MeleeDodge, MagicDodge, CriticalChance, CriticalDamage, HpCharging, MentalCharging }

    /// <summary>A unit of a type with one level stat, the player's matching all-unit bonus and one running buff percentage.</summary>
    private static QVUnit UnitWith(Stat stat, QVUnitType type, float level, float bonus, float buff)
    {
        var unit = BattleFixtures.Unit<QVUnit>();
        unit.unitType = type;
        var p = unit.property!;
        var b = unit.buffStat;
        // The player's bonuses are coarser than the unit's stats: the three defences share one
        // field and the two dodges another.
        var all = QVUserInfo.Static.Property;
        switch (stat)
        {
            case Stat.Hp: p.PropHpCurrentLevel = (int)level; all.UnitAllHp = bonus; b.hpBonus = buff; break;
            case Stat.Mental: p.PropMentalCurrentLevel = (int)level; all.UnitAllMental = bonus; b.mentalBonus = (int)buff; break;
            // The buff goes in through berserk, so the attack rows cover that field and not
            // attackPower.
            case Stat.Attack: p.PropAttackCurrentLevel = (int)level; all.UnitAllAttackPower = bonus; b.berserk = buff; break;
            case Stat.MeleeDefence: p.PropMeleeDefenceCurrentLevel = (int)level; all.UnitAllDefencePower = bonus; b.meleeDefence = buff; break;
            case Stat.RangeDefence: p.PropRangeDefenceCurrentLevel = (int)level; all.UnitAllDefencePower = bonus; b.rangeDefence = buff; break;
            case Stat.MagicDefence: p.PropMagicDefenceCurrentLevel = (int)level; all.UnitAllDefencePower = bonus; b.magicDefence = buff; break;
            case Stat.MeleeDodge: p.PropMeleeDodgeChanceCurrentLevel = (int)level; all.UnitAllDodgeChance = bonus; b.meleeDodge = buff; break;
            case Stat.MagicDodge: p.PropMagicDodgeChanceCurrentLevel = (int)level; all.UnitAllDodgeChance = bonus; b.magicDodge = buff; break;
            case Stat.CriticalChance: p.PropCriticalChanceCurrentLevel = (int)level; all.UnitAllCriticalChance = bonus; b.criticalChance = buff; break;
            // The one level kept as a float, needed for the 1.5 in its row. The other cases cast
            // to int and would cut a fraction off, so their rows use whole levels.
            case Stat.CriticalDamage: p.PropCriticalDamageCurrentLevel = level; all.UnitAllCriticalDamage = bonus; b.criticalDamage = buff; break;
            case Stat.HpCharging: p.PropHPChargingSpeedCurrentLevel = (int)level; all.UnitAllHpChargingAmount = bonus; b.hpCharging = (int)buff; break;
            case Stat.MentalCharging: p.PropMentalChargingSpeedCurrentLevel = (int)level; all.UnitAllMentalChargingAmount = bonus; b.mentalCharging = (int)buff; break;
        }
        return unit;
    }

    /// <summary>
    /// The default arm stands for MentalCharging. A Stat added without an arm of its own would be
    /// read as mental charging with no error.
    /// </summary>
    private static float Read(QVUnit u, Stat stat) => stat switch
    {
        Stat.Hp => u.HPSum(),
        Stat.Mental => u.MentalSum(),
        Stat.Attack => u.AttackPowerSum(),
        Stat.MeleeDefence => u.MeleeDefenceSum(),
        Stat.RangeDefence => u.RangeDefenceSum(),
        Stat.MagicDefence => u.MagicDefenceSum(),
        Stat.MeleeDodge => u.MeleeDodgeChanceSum(),
        Stat.MagicDodge => u.MagicDodgeChanceSum(),
        Stat.CriticalChance => u.CriticalChanceSum(),
        Stat.CriticalDamage => u.CriticalDamageSum(),
        Stat.HpCharging => u.HPChargingAmountSum(),
        _ => u.MentalChargingAmountSum(),
    };

    /// <summary>
    /// The steps multiply in turn: 100 with a bonus of 10 and a buff of 10 gives 110 and then 121,
    /// not 120. Halves go to the even neighbour, so 12.5 becomes 12 but 13.5 becomes 14. A range
    /// defence of 10 at -150 % stays at -5, while health in the same state is lifted to 1. Mental
    /// charging of 2 goes to 3, then to -6, and ends as 1, yet a plain 0 stays 0.
    /// </summary>
    [Theory]
    // The floor of 1 and halves to even.
    [InlineData(Stat.Hp, QVUnitType.MONSTER, 0f, 0f, 0f, 1f)]
    [InlineData(Stat.Hp, QVUnitType.MONSTER, 5f, 0f, -50f, 2f)] // 2.5
    [InlineData(Stat.Hp, QVUnitType.MONSTER, 7f, 0f, -50f, 4f)] // 3.5
    [InlineData(Stat.Hp, QVUnitType.MONSTER, 100f, 0f, -150f, 1f)]
    [InlineData(Stat.Mental, QVUnitType.UNIT, 0f, 0f, 0f, 1f)]
    [InlineData(Stat.Attack, QVUnitType.MONSTER, 0f, 0f, 0f, 1f)]
    [InlineData(Stat.Attack, QVUnitType.MONSTER, 100f, 0f, 25f, 125f)]
    // The player's bonus first, then the buff on the raised value; never for monsters, bosses or dummies.
    [InlineData(Stat.Hp, QVUnitType.UNIT, 100f, 10f, 10f, 121f)]
    [InlineData(Stat.Hp, QVUnitType.HERO, 100f, 10f, 0f, 110f)]
    [InlineData(Stat.Hp, QVUnitType.MONSTER_MAGE, 100f, 10f, 0f, 100f)]
    [InlineData(Stat.Hp, QVUnitType.DUMMY, 100f, 10f, 0f, 100f)]
    [InlineData(Stat.Mental, QVUnitType.UNIT_MAGE, 200f, 50f, 0f, 300f)]
    [InlineData(Stat.Attack, QVUnitType.UNIT_RANGE, 100f, 20f, 50f, 180f)]
    // Defences round but have no floor.
    [InlineData(Stat.MeleeDefence, QVUnitType.UNIT, 10f, 25f, 0f, 12f)] // 12.5
    [InlineData(Stat.RangeDefence, QVUnitType.MONSTER, 10f, 25f, -150f, -5f)]
    [InlineData(Stat.MagicDefence, QVUnitType.UNIT, 10f, 0f, 35f, 14f)] // 13.5
    // Chances and the critical factor stay fractional.
    [InlineData(Stat.MeleeDodge, QVUnitType.UNIT, 5f, 10f, 0f, 5.5f)]
    [InlineData(Stat.MagicDodge, QVUnitType.MONSTER, 5f, 10f, 50f, 7.5f)]
    [InlineData(Stat.CriticalChance, QVUnitType.UNIT, 10f, 50f, 0f, 15f)]
    [InlineData(Stat.CriticalDamage, QVUnitType.UNIT, 1.5f, 100f, 0f, 3f)]
    // Negative charging counts as 1; otherwise a rounded whole number.
    [InlineData(Stat.HpCharging, QVUnitType.MONSTER, 2f, 0f, -150f, 1f)]
    [InlineData(Stat.HpCharging, QVUnitType.MONSTER, 2f, 0f, 25f, 2f)] // 2.5
    [InlineData(Stat.MentalCharging, QVUnitType.UNIT, 2f, 50f, -300f, 1f)]
    [InlineData(Stat.MentalCharging, QVUnitType.UNIT, 0f, 0f, 0f, 0f)]
    public void A_sum_adds_the_player_bonus_then_the_buff_and_finishes_as_its_stat_does(Stat stat, QVUnitType type, float level, float bonus, float buff, float expected)
    {
        using var host = TableFixtures.NewHost();
        Assert.Equal(expected, Read(UnitWith(stat, type, level, bonus, buff), stat), 4);
    }

    /// <summary>
    /// Slowing has a falling effect: from a level delay of 2, a rate of -100 gives 3 but -300 gives
    /// just 3.5, still under 4. For a player's unit the two rates are summed first, so -50 and 50
    /// cancel out and leave 2, and 50 with 50 acts like 100 and halves the delay. The monster row
    /// ignores the player's 50.
    /// </summary>
    [Theory]
    [InlineData(QVUnitType.MONSTER, 0f, 0f, 2f)]
    [InlineData(QVUnitType.MONSTER, 100f, 0f, 1f)]
    [InlineData(QVUnitType.MONSTER, -100f, 0f, 3f)]
    [InlineData(QVUnitType.MONSTER, -300f, 0f, 3.5f)]
    [InlineData(QVUnitType.UNIT, 50f, 50f, 1f)] // the player's rate is added to the buff, not multiplied
    [InlineData(QVUnitType.UNIT, -50f, 50f, 2f)]
    [InlineData(QVUnitType.MONSTER, 0f, 50f, 2f)]
    public void The_attack_delay_shrinks_with_a_faster_rate_and_stays_below_twice_the_level_delay(QVUnitType type, float buff, float bonus, float expected)
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit<QVUnit>();
        unit.unitType = type;
        unit.property!.PropAttackRateCurrentLevel = 2f;
        unit.buffStat.attackRate = buff;
        QVUserInfo.Static.Property.UnitAllAttackRate = bonus;
        Assert.Equal(expected, unit.AttackRateSum(), 4);
    }

    [Fact]
    public void The_defence_that_faces_an_attacker_follows_its_range()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit<QVUnit>();
        // Three different values, so each result tells which defence was picked.
        unit.property!.PropMeleeDefenceCurrentLevel = 1;
        unit.property.PropRangeDefenceCurrentLevel = 2;
        unit.property.PropMagicDefenceCurrentLevel = 3;
        Assert.Equal((1, 2, 3), (unit.DefencePowerToUnitType(QVUnit.RangeType.NEAR), unit.DefencePowerToUnitType(QVUnit.RangeType.MIDDLE), unit.DefencePowerToUnitType(QVUnit.RangeType.FAR)));
        // A range that matches none of the three above gets the melee defence instead of an
        // exception.
        Assert.Equal(1, unit.DefencePowerToUnitType((QVUnit.RangeType)7));
    }

    [Fact]
    public void A_buff_that_ends_changes_the_sum_at_once_and_leaves_the_live_points_above_it()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit<QVUnit>();
        unit.property!.PropHpCurrentLevel = 100;
        unit.buffStat.hpBonus = 50;
        // Fills the live health from the sum while the bonus runs: 100 raised by 50 % gives 150.
        unit.ApplyPropStats();
        // Clears the field directly, with no skill to end, so nothing adjusts the health along
        // with it. The sum is worked out anew on each call and drops at once.
        unit.buffStat.hpBonus = 0;
        Assert.Equal((100, 150), (unit.HPSum(), unit.hp));
        // The separate step that cuts live health down to the current sum; until it runs, 150 of
        // 100 remains.
        unit.CheckPropHPCurrentLevel_RUNTIMEByMaxHp();
        Assert.Equal(100, unit.hp);
    }
}

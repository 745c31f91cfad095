/*
 * Checks the skills that change a unit's running totals: power, defence, critical, shield, maximum
 * health and immunity. A typical test builds a record, casts it on a fighter with a caster or
 * null, and then compares buffStat, the unit's sums and isLasting. Ending the skill must take back
 * what it added, whether through DeActivate, ClearSkill, a replacement or a spent count. The rest
 * covers which cast wins when the same skill is already running, and targets that refuse the
 * effect. The host is created first in each test, since the cases draw on its random numbers,
 * frames and player data.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using static Game.Tests.Logic.Battle.SkillKindFixtures;

namespace Game.Tests.Logic.Battle;

public class StatBuffSkillTests
{
    /// <summary>
    /// Each row names one field of buffStat and the change expected in it, so a kind that moves two
    /// fields has two rows: POWER_ATTACK_TIMES adds 50 to attackPower and cuts 3.7 down to 3
    /// attacks. BUFF_PASSIVE and EMPTY fall on the subtracting side, which is why a passive of 15
    /// gives -15.
    /// </summary>
    [Theory]
    // Signed kinds subtract for every buff type but BUFF; unsigned ones add the value whatever it is.
    [InlineData(QVSkillType.ATTACK_POWER, QVBuffType.BUFF, 20f, 0f, "attackPower", 20f)]
    [InlineData(QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, 30f, 0f, "attackPower", -30f)]
    [InlineData(QVSkillType.ATTACK_RATE, QVBuffType.BUFF_PASSIVE, 15f, 0f, "attackRate", -15f)]
    [InlineData(QVSkillType.CRITICAL_POWER, QVBuffType.BUFF, 25f, 0f, "criticalDamage", 25f)]
    [InlineData(QVSkillType.HEAL_AMOUNT, QVBuffType.DEBUFF, 50f, 0f, "healAmount", -50f)]
    [InlineData(QVSkillType.CRITICAL_CHANCE, QVBuffType.EMPTY, 10f, 0f, "criticalChance", -10f)]
    [InlineData(QVSkillType.CRITICAL_CHANCE_FORCE, QVBuffType.BUFF, 10f, 0f, "forceCritical", 1f)]
    [InlineData(QVSkillType.CRITICAL_CHANCE_FORCE, QVBuffType.DEBUFF, 10f, 0f, "takeCritical", 1f)]
    [InlineData(QVSkillType.DEFENCE_POWER, QVBuffType.BUFF, 10f, 0f, "rangeDefence", 6f)]
    [InlineData(QVSkillType.DEFENCE_POWER, QVBuffType.DEBUFF, 10f, 0f, "magicDefence", -3f)]
    [InlineData(QVSkillType.DODGE_CHANCE, QVBuffType.DEBUFF, 20f, 0f, "meleeDodge", -20f)]
    [InlineData(QVSkillType.POWER_ATTACK_TIMES, QVBuffType.BUFF, 50f, 3.7f, "attackPower", 50f)]
    [InlineData(QVSkillType.POWER_ATTACK_TIMES, QVBuffType.BUFF, 50f, 3.7f, "powerAttackCount", 3f)]
    [InlineData(QVSkillType.BERSERKER, QVBuffType.BUFF, 30f, 20f, "berserk", 30f)]
    [InlineData(QVSkillType.SACRIFICE, QVBuffType.DEBUFF, 40f, 0f, "sacrifice", 40f)]
    [InlineData(QVSkillType.DAMAGE_REFLECT, QVBuffType.BUFF, 30f, 0f, "reflect", 30f)]
    [InlineData(QVSkillType.DAMAGE_REDUCTION, QVBuffType.DEBUFF, 25f, 0f, "damageReduction", 25f)]
    [InlineData(QVSkillType.WHEN_KILL_HEAL, QVBuffType.BUFF, 10f, 0f, "whenKillHeal", 10f)]
    [InlineData(QVSkillType.TARGET_WEAK, QVBuffType.DEBUFF, 10f, 0f, "targetWeak", 1f)]
    [InlineData(QVSkillType.IMMUNE_MEZZ, QVBuffType.BUFF, 100f, 0f, "immuneMezz", 100f)]
    [InlineData(QVSkillType.IMMUNE_DAMAGE, QVBuffType.BUFF, 100f, 0f, "immuneDamage", 1f)]
    [InlineData(QVSkillType.HP_MAX, QVBuffType.BUFF, 20f, 0f, "hpBonus", 20f)]
    public void A_stat_kind_changes_its_total_while_it_lasts_and_gives_back_exactly_that(QVSkillType type, QVBuffType buff, float value, float value2, string field, float expected)
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        unit.buffStat.attackPower = 5; // something else already running
        // Taken after the 5 is set, so the final comparison expects that 5 to survive. A skill
        // that zeroed the field at its end, instead of subtracting its own share, would fail.
        var before = Snapshot(unit.buffStat);
        var skill = Cast(Record(type, buff, value, value2), unit, unit);

        Assert.True(skill.isLasting);
        Assert.Contains(skill, unit.skillList);
        // The preset 5 sits in attackPower alone. For a BUFF of 20 the field reads 25, and 25 - 5
        // gives the expected 20.
        var baseline = field == "attackPower" ? 5f : 0f;
        Assert.Equal(expected, Read(unit.buffStat, field) - baseline, 3);
        Assert.False(unit.IsHide()); // the dodge tint is not a hide

        skill.DeActivate();
        // Compares the whole snapshot rather than the one named field, so a kind that spreads over
        // several fields must give all of them back.
        Assert.Equal(before, Snapshot(unit.buffStat));
    }

    // All the shots of one cast at one target share an instance, and a multi-victim shot hands
    // its instance to every victim.
    [Theory]
    [InlineData(QVBuffType.BUFF, 20f)]
    [InlineData(QVBuffType.DEBUFF, -30f)]
    public void A_second_hit_of_one_instance_refreshes_it_and_another_victim_gets_its_own_copy(QVBuffType buff, float expected)
    {
        using var host = TableFixtures.NewHost();
        var first = Fighter();
        var second = Fighter();
        // The record holds a positive size and the buff type supplies the sign: for -30 it stores
        // 30 with DEBUFF.
        var skill = QVData.GetUnitSkill(Record(QVSkillType.ATTACK_POWER, buff, MathF.Abs(expected), duration: 5f))!;

        skill.Activate(null, first);
        // Cut down by hand so that the refresh shows: the second Activate must put it back to 5
        // while the total stays at 20, not 40.
        skill.duration = 1f;
        skill.Activate(null, first);
        Assert.Equal(expected, first.buffStat.attackPower, 3);
        Assert.Single(first.skillList);
        Assert.Equal(5f, skill.duration, 3);

        // The instance stays bound to its first target, so the second victim needs a separate
        // object. If the two shared one, ending it on one unit would leave the other's total
        // changed.
        skill.Activate(null, second);
        Assert.Equal(expected, second.buffStat.attackPower, 3);
        Assert.Equal(expected, first.buffStat.attackPower, 3);
        Assert.Same(first, skill.target);
        Assert.Single(second.skillList);
        Assert.NotSame(skill, second.skillList[0]);

        // Each unit clears its own list, and both totals must reach 0, which shows that the copy
        // gives back its share independently.
        first.ClearSkill();
        second.ClearSkill();
        Assert.Equal(0f, first.buffStat.attackPower, 3);
        Assert.Equal(0f, second.buffStat.attackPower, 3);
    }

    [Fact]
    public void A_weaker_buff_of_the_same_skill_is_refused_and_an_equal_one_replaces_it()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        var first = Cast(Record(QVSkillType.ATTACK_POWER, value: 20f), null, unit);
        // 10 is below the running 20, so the cast is turned away: it adds nothing, is not lasting
        // and does not enter the list.
        var weaker = Cast(Record(QVSkillType.ATTACK_POWER, value: 10f), null, unit);
        Assert.Equal((20f, false), (unit.buffStat.attackPower, weaker.isLasting));
        Assert.DoesNotContain(weaker, unit.skillList);

        // The same kind with another buff type does not compete with the buff, so both run side by
        // side.
        var debuff = Cast(Record(QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, value: 5f), null, unit); // another skill
        var again = Cast(Record(QVSkillType.ATTACK_POWER, value: 20f), null, unit);
        Assert.True(first.IsEnded);
        Assert.True(again.isLasting && debuff.isLasting);
        // 20 from the replacement less 5 from the debuff. Had the first buff not given back its 20
        // before ending, this would read 35.
        Assert.Equal(15f, unit.buffStat.attackPower);
    }

    [Theory]
    // existing shield, caster's level attack (-1: none), value, player's shield power, shield after, took hold
    [InlineData(0, -1, 10f, 0f, 100, true)] // a tenth of the 1000 health
    [InlineData(0, -1, 10f, 50f, 150, true)]
    [InlineData(150, -1, 10f, 0f, 150, false)] // a weaker shield leaves the stronger one alone
    [InlineData(100, -1, 10f, 0f, 100, true)] // an equal one is at least the current value
    [InlineData(0, 50, 20f, 80f, 60, true)] // 50 × 20 % + 50; the player's power is for caster-less shields
    [InlineData(0, 25, 10f, 0f, 28, true)] // 2.5 + 25 = 27.5 goes to the even 28
    public void A_shield_takes_hold_only_when_at_least_the_current_one(int existing, int casterAttack, float value, float shieldPower, int after, bool holds)
    {
        using var host = TableFixtures.NewHost();
        QVUserInfo.Static.Property.ShieldPower = shieldPower;
        var unit = Fighter();
        unit.buffStat.shield = existing;
        // A null caster selects the sum based on the target's health and the player's shield
        // power; a fighter selects the one based on its own attack.
        var caster = casterAttack < 0 ? null : Fighter(attack: casterAttack);
        var skill = Cast(Record(QVSkillType.SHIELD, value: value), caster, unit);

        Assert.Equal((after, holds), (unit.buffStat.shield, skill.isLasting));
        // A refused shield has nothing to give back. The 150 in that row was written straight into
        // the total and belongs to no skill.
        if (!holds) return;
        skill.DeActivate();
        // Zero also in the row that began with 100, because the new shield replaced that amount
        // instead of adding to it.
        Assert.Equal(0, unit.buffStat.shield);
    }

    [Fact]
    public void A_shield_broken_by_a_hit_ends_its_skill()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        var skill = Cast(Record(QVSkillType.SHIELD, value: 5f), null, unit); // 50 points
        BattleHost.Hit(unit, 30);
        Assert.Equal((20, 1000), (unit.buffStat.shield, unit.hp));
        // The remaining 20 points absorb part of the 50 and the other 30 reach the health: 1000 -
        // 30 = 970. The skill ends with its last point, without waiting for its duration.
        BattleHost.Hit(unit, 50);
        Assert.Equal((0, 970), (unit.buffStat.shield, unit.hp));
        Assert.True(skill.IsEnded);
    }

    /// <summary>
    /// Health moves by the same amount as the maximum, within limits. From 500, a 20 % buff adds
    /// 200 and gives 700 of 1200; from 100, a 50 % debuff would give -400 and stops at 1. Clearing
    /// restores the maximum but not the health a debuff took, so 800 stays 800 of 1000.
    /// </summary>
    [Theory]
    // buff type, value, current health of 1000: health after the apply, the sum while it lasts, health after the clear
    [InlineData(QVBuffType.BUFF, 20f, 1000, 1000, 1200, 1000)] // the rise is limited to the sum before the bonus
    [InlineData(QVBuffType.BUFF, 20f, 500, 700, 1200, 700)]
    [InlineData(QVBuffType.DEBUFF, 20f, 1000, 800, 800, 800)]
    [InlineData(QVBuffType.DEBUFF, 50f, 100, 1, 500, 1)] // never below 1
    public void Raising_and_lowering_maximum_health(QVBuffType buff, float value, int hp, int hpAfter, int sumWhile, int hpAfterClear)
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        unit.hp = hp;
        // Attached before the cast so that it catches the bar event sent while the skill is being
        // applied.
        var bar = unit.SceneObject.AddComponent<UnitBarRecorder>();
        var skill = Cast(Record(QVSkillType.HP_MAX, buff, value), null, unit);

        Assert.Equal((hpAfter, sumWhile), (unit.hp, unit.HPSum()));
        // The bar must follow the new maximum as well as the health: 700 of 1200 is about 0.583,
        // and after the clear 700 of 1000 is 0.7.
        Assert.Equal((float)hpAfter / sumWhile, (float)bar.Values(QVEvents.EVENT_UI_HP_FILL_AMOUNT).Last()!, 4);
        skill.DeActivate();
        Assert.Equal((hpAfterClear, 1000), (unit.hp, unit.HPSum()));
        Assert.Equal((float)hpAfterClear / 1000, (float)bar.Values(QVEvents.EVENT_UI_HP_FILL_AMOUNT).Last()!, 4);
    }

    [Fact]
    public void A_raised_maximum_cut_back_at_its_end_lowers_the_health_above_it()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        var skill = Cast(Record(QVSkillType.HP_MAX, value: 50f), null, unit);
        // The cast lifts the maximum to 1500 but leaves full health at 1000, so this heal is
        // needed to get above the old maximum before the bonus ends.
        unit.EVENT_RECOVER(500); // healed into the bonus
        Assert.Equal(1500, unit.hp);
        skill.DeActivate();
        Assert.Equal(1000, unit.hp);
    }

    [Fact]
    public void A_berserker_lowers_only_the_defence_total()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter(attack: 100);
        unit.property!.PropMeleeDefenceCurrentLevel = 40;
        var skill = Cast(Record(QVSkillType.BERSERKER, value: 30f, value2: 20f), null, unit);

        var stat = unit.buffStat;
        // The value2 of 20 goes into defencePower alone, and the sum on the next line does not
        // read that field: melee defence stays 40 while attack rises by 30 % from 100 to 130.
        Assert.Equal((-20f, 0f, 0f, 0f), (stat.defencePower, stat.meleeDefence, stat.rangeDefence, stat.magicDefence));
        Assert.Equal((40, 130), (unit.MeleeDefenceSum(), unit.AttackPowerSum()));
        Assert.Equal(30f, stat.GetCalCriticalChanceStat());
        skill.DeActivate();
        Assert.Equal((0f, 0f, 100), (stat.defencePower, stat.berserk, unit.AttackPowerSum()));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(99f)]
    public void Immune_damage_holds_when_its_chance_is_at_least_the_draw_modulo_100(float chance)
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        var passes = 0;
        for (var seed = 0; seed < 300; seed++)
        {
            host.Rng.Reseed(seed);
            // A second generator with the same seed foretells the draw. This holds as long as the
            // skill's check takes the first number after the reseed; another draw ahead of it in
            // Cast would break the match.
            var expected = chance >= new Rng(seed).Next() % 100;
            var skill = Cast(Record(QVSkillType.IMMUNE_DAMAGE, value: chance), null, unit);
            Assert.Equal(expected, unit.buffStat.immuneDamage);
            Assert.Equal(expected, skill.isLasting);
            if (expected) passes++;
            // Run for refused casts too, so each seed starts without an immunity left over from
            // the one before.
            skill.DeActivate();
        }
        // About 3 of 300 draws should be 0, and the wide range leaves room for chance. At 99 each
        // remainder from 0 to 99 passes.
        if (chance == 0f) Assert.InRange(passes, 1, 15); // value 0 still passes on a draw of 0
        if (chance == 99f) Assert.Equal(300, passes);
    }

    [Fact]
    public void A_failed_immunity_leaves_the_running_one_in_place()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        var holding = Cast(Record(QVSkillType.IMMUNE_DAMAGE, value: 100f), null, unit);
        // Searches for a seed whose first draw fails a chance of 10, so the second cast is certain
        // to miss. The first cast needs no seed, as 100 is above every remainder.
        var seed = Enumerable.Range(0, 500).First(s => new Rng(s).Next() % 100 > 10);
        host.Rng.Reseed(seed);
        Cast(Record(QVSkillType.IMMUNE_DAMAGE, value: 10f), null, unit);
        Assert.False(holding.IsEnded);
        Assert.True(unit.buffStat.immuneDamage);
    }

    [Theory]
    [InlineData(QVSkillType.IMMUNE_DAMAGE)]
    [InlineData(QVSkillType.IMMUNE_MEZZ)]
    public void A_boss_is_struck_instead_of_made_immune(QVSkillType type)
    {
        using var host = TableFixtures.NewHost();
        var boss = Fighter<RecordingUnit>(team: QVControl.TeamType.AI);
        boss.unitClass = QVUnitClass.MONSTER_BOSS;
        var caster = Fighter(attack: 40);
        // A chance of 100 rules out a failed draw, so the missing immunity comes from the boss
        // class. The cast lands as a hit worth the caster's attack of 40 instead.
        var skill = Cast(Record(type, value: 100f), caster, boss);

        Assert.False(skill.isLasting);
        Assert.Equal((false, 0f), (boss.buffStat.immuneDamage, boss.buffStat.immuneMezz));
        Assert.Equal([(caster, 40)], boss.Hits.Select(h => ((QVUnit?)h.Attacker, h.Damage)));
        // Without a caster there is nothing to strike with.
        Cast(Record(type, value: 100f), null, boss);
        Assert.Single(boss.Hits);
    }

    [Fact]
    public void A_critical_force_buff_lasting_longer_is_not_replaced_by_a_shorter_one()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        // Both records leave the value at its default, so the duration decides: 3 seconds cannot
        // push out 8.
        var longer = Cast(Record(QVSkillType.CRITICAL_CHANCE_FORCE, duration: 8f), null, unit);
        var shorter = Cast(Record(QVSkillType.CRITICAL_CHANCE_FORCE, duration: 3f), null, unit);
        Assert.Equal((true, false), (longer.isLasting, shorter.isLasting));
        Assert.True(unit.buffStat.forceCritical);
    }

    [Fact]
    public void Power_attacks_end_when_their_attacks_are_spent()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter(attack: 100);
        // The 60 seconds are far longer than the test, so the skill can end here by its count of 2
        // and not by time.
        var skill = Cast(Record(QVSkillType.POWER_ATTACK_TIMES, value: 50f, value2: 2f, duration: 60f, apply: QVBuffApplyType.TIMES), null, unit);
        Assert.Equal((150, 2, 2), (unit.AttackPowerSum(), unit.buffStat.powerAttackCount, skill.count));
        unit.OnAttack();
        host.RunFrame();
        // One of two attacks is spent and the skill goes on. After the second, Tick returns false
        // and the 50 % has already been taken back.
        Assert.True(skill.Tick());
        unit.OnAttack();
        host.RunFrame();
        Assert.False(skill.Tick());
        Assert.Equal((100, 0), (unit.AttackPowerSum(), unit.buffStat.powerAttackCount));
    }
}

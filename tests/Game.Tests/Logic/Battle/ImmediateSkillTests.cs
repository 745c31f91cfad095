/*
 * Checks the skill kinds whose whole effect happens inside the cast: heals, strikes, blood
 * sucking, revival and cleansing. A test sets up a unit with Fighter, describes a skill with
 * Record, applies it with Cast and then reads health, mental, recorded hits or the effects still
 * running. A null caster is a case of its own throughout, because several kinds switch to another
 * formula without one. Bonus powers come from the static user info and have to be set before the
 * cast. Random outcomes are covered by repeated casts or by a chosen seed.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using static Game.Tests.Logic.Battle.SkillKindFixtures;

namespace Game.Tests.Logic.Battle;

/// <summary>Heals, revival, drain, strikes and cleansing: kinds that act once and never last.</summary>
public class ImmediateSkillTests
{
    /// <summary>
    /// The caster decides the base of a HEAL. Without one, the value is a percentage of the full
    /// 1000 health, raised by the heal power: 1000 × 10 % = 100, and with power 50 that becomes
    /// 150. With one, his attack is the base. HEAL_BY_HP looks at neither the caster nor the power.
    /// </summary>
    [Theory]
    // type, value, caster's level attack (-1: none), player's heal power, health at the start (of 1000), health healed
    [InlineData(QVSkillType.HEAL_BY_HP, 50f, -1, 0f, 1000, 0)] // at full health there is nothing missing
    [InlineData(QVSkillType.HEAL_BY_HP, 50f, 50, 80f, 400, 300)] // half of the 600 missing, whatever the caster
    [InlineData(QVSkillType.HEAL, 10f, -1, 0f, 100, 100)]
    [InlineData(QVSkillType.HEAL, 10f, -1, 50f, 100, 150)]
    [InlineData(QVSkillType.HEAL, 20f, 50, 50f, 100, 60)] // 50 × 20 % + 50; the power is for caster-less heals
    public void A_heal_restores_health_at_once(QVSkillType type, float value, int casterAttack, float healPower, int hp, int healed)
    {
        using var host = TableFixtures.NewHost();
        QVUserInfo.Static.Property.HealPower = healPower;
        var unit = Fighter();
        unit.hp = hp;
        var caster = casterAttack < 0 ? null : Fighter(attack: casterAttack);
        // No frame runs between the cast and the checks, so the healing has to be finished when
        // Cast returns.
        var skill = Cast(Record(type, value: value), caster, unit);
        Assert.Equal(hp + healed, unit.hp);
        Assert.False(skill.isLasting);
        Assert.DoesNotContain(skill, unit.skillList);
    }

    /// <summary>
    /// Without a caster it is a share of the sum: 200 × 10 % = 20, and × 1.5 with power 50 = 30.
    /// With a caster the power drops out, as it does for health.
    /// </summary>
    [Theory]
    // caster's level attack (-1: none), player's mental heal power, mental healed (sum 200)
    [InlineData(-1, 0f, 20)]
    [InlineData(-1, 50f, 30)]
    [InlineData(40, 50f, 44)] // 40 × 10 % + 40
    public void A_mental_heal_restores_mental_only(int casterAttack, float power, int restored)
    {
        using var host = TableFixtures.NewHost();
        QVUserInfo.Static.Property.MentalHealPower = power;
        var unit = Fighter();
        unit.hp = 500;
        unit.mental = 10;
        Cast(Record(QVSkillType.HEAL_MENTAL, value: 10f), casterAttack < 0 ? null : Fighter(attack: casterAttack), unit);
        Assert.Equal((500, 10 + restored), (unit.hp, unit.mental));
    }

    [Fact]
    public void A_heal_with_a_second_value_heals_a_random_share_between_the_two()
    {
        using var host = TableFixtures.NewHost();
        var amounts = new HashSet<int>();
        // The share is random, hence many casts. Health starts at 1 so that even 20 % of 1000
        // stays below the maximum and no amount is cut off.
        for (var i = 0; i < 40; i++)
        {
            var unit = Fighter();
            unit.hp = 1;
            Cast(Record(QVSkillType.HEAL, value: 10f, value2: 20f), null, unit);
            Assert.InRange(unit.hp - 1, 100, 200);
            amounts.Add(unit.hp);
        }
        Assert.True(amounts.Count > 5, "the amount did not vary");
    }

    [Fact]
    public void Madness_stops_a_heal()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        unit.hp = 100;
        // This flag alone blocks the heal; half of the 1000 health would otherwise bring the unit
        // from 100 to 600.
        unit.buffStat.healAllowed = false;
        Cast(Record(QVSkillType.HEAL, value: 50f), null, unit);
        Assert.Equal(100, unit.hp);
    }

    /// <summary>
    /// With a caster, attack power is a percentage of his attack added to it: 50 × 30 % + 50 = 65.
    /// Without one it is dealt as plain points, 30. The rows with a random range all have attack
    /// power 0 and no caster, so they do not show how a range combines with either.
    /// </summary>
    [Theory]
    // attack power, value, value2, caster's level attack (-1: none), lowest and highest damage
    [InlineData(0, 0f, 0f, 50, 50, 50)] // only the caster's total attack
    [InlineData(0, 0f, 0f, -1, 0, 0)]
    [InlineData(30, 0f, 0f, 50, 65, 65)]
    [InlineData(30, 0f, 0f, -1, 30, 30)]
    [InlineData(0, 10f, 20f, -1, 10, 19)] // random, the upper bound left out
    [InlineData(0, 10f, 0f, -1, 0, 0)] // a random range needs both values
    [InlineData(0, 20f, 20f, -1, 20, 20)] // an empty range gives its lower bound
    public void A_strike_deals_its_attack_power_on_top_of_the_caster_attack(int attackPower, float value, float value2, int casterAttack, int low, int high)
    {
        using var host = TableFixtures.NewHost();
        for (var i = 0; i < 10; i++)
        {
            // A new target each round keeps its hit list at one entry, which Assert.Single needs;
            // the rounds themselves are for the random rows.
            var target = Fighter<RecordingUnit>(team: QVControl.TeamType.AI);
            var caster = casterAttack < 0 ? null : Fighter(attack: casterAttack);
            Cast(Record(QVSkillType.ATTACK, QVBuffType.DEBUFF, value, value2, attackPower: attackPower), caster, target);
            var hit = Assert.Single(target.Hits);
            Assert.InRange(hit.Damage, low, high);
            Assert.True(hit.OnHit);
        }
    }

    [Fact]
    public void Blood_sucking_heals_the_caster_by_a_share_of_the_hit()
    {
        using var host = TableFixtures.NewHost();
        var caster = Fighter(attack: 100);
        caster.hp = 500;
        var target = Fighter<RecordingUnit>(team: QVControl.TeamType.AI);
        // Raised by hand, so the check after the cast shows that the skill lowers it again.
        target.buffStat.bloodSucking = true;
        Cast(Record(QVSkillType.BLOOD_SUCKING, QVBuffType.DEBUFF, value: 20f, attackPower: 50, duration: -1f), caster, target);

        Assert.Equal(150, Assert.Single(target.Hits).Damage); // 100 × 50 % + 100
        Assert.Equal(530, caster.hp); // a fifth of it
        Assert.False(target.buffStat.bloodSucking);

        Cast(Record(QVSkillType.BLOOD_SUCKING, QVBuffType.DEBUFF, value: 20f, attackPower: 50, duration: -1f), null, target); // nobody to heal
        // With no caster to take a percentage of, the attack power counts as plain damage: 50
        // instead of 150.
        Assert.Equal(50, target.Hits[1].Damage);
    }

    [Fact]
    public void Revival_restores_health_and_mental_by_its_share_and_the_revival_power()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        // Added before the fight so that it is already listening when the revival reports the new
        // health fill; the last value recorded is compared below.
        var bar = hero.SceneObject.AddComponent<UnitBarRecorder>();
        b.Fight();
        BattleHost.Hit(hero, 1000);
        // Gives the death time to reach DEAD_IDLE, since a revival does nothing to a living unit.
        b.Host.RunFor(1f);
        Assert.Equal(QVUnit.State.DEAD_IDLE, hero.GetState());
        QVUserInfo.Static.Property.RevivalPower = 20f;

        Cast(Record(QVSkillType.REVIVAL, value: 50f, duration: -1f), null, hero);
        // Half of the maximum, raised by the 20 % revival power, makes 60 % of the sum. The
        // expected value goes through the unit's own Convert, so the test fixes no rounding of its
        // own.
        Assert.Equal(QVUnit.Convert(hero.HPSum() * 0.5f * 1.2f), hero.hp);
        Assert.Equal(QVUnit.Convert(hero.MentalSum() * 0.5f * 1.2f), hero.mental);
        Assert.Equal((float)hero.hp / hero.HPSum(), (float)bar.Values(QVEvents.EVENT_UI_HP_FILL_AMOUNT).Last()!, 4);
        Assert.Equal(QVUnit.State.WILL_REVIVAL, hero.GetState()); // coming back, as the unit's revival has it
    }

    [Fact]
    public void Revival_of_a_living_unit_does_nothing()
    {
        using var host = TableFixtures.NewHost();
        var unit = Fighter();
        unit.hp = 10;
        Cast(Record(QVSkillType.REVIVAL, value: 100f, duration: -1f), null, unit);
        Assert.Equal(10, unit.hp);
    }

    /// <summary>Three debuffs (nature, death, fire) and two buffs, all of other skill types.</summary>
    private static QVUnit Loaded()
    {
        // The order matters: a cleanse without a caster takes the first two debuffs in it. The
        // elements matter too, as the poison, curse and magic cleanses each end just one of the
        // three.
        var unit = Fighter();
        Cast(Record(QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, element: QVElementType.NATURE), null, unit);
        Cast(Record(QVSkillType.ATTACK_RATE, QVBuffType.DEBUFF, element: QVElementType.DEATH), null, unit);
        Cast(Record(QVSkillType.DEFENCE_POWER, QVBuffType.DEBUFF, element: QVElementType.FIRE), null, unit);
        Cast(Record(QVSkillType.CRITICAL_POWER), null, unit);
        Cast(Record(QVSkillType.HEAL_AMOUNT), null, unit);
        return unit;
    }

    [Theory]
    // type, buff type, value (chance, or count without a caster), value2 (buffs to strip), with a caster, debuffs and buffs left
    [InlineData(QVSkillType.CLEANSING, QVBuffType.BUFF, 2f, 0f, false, 1, 2)] // a talent: the first two debuffs
    [InlineData(QVSkillType.CLEANSING_ALL, QVBuffType.BUFF, 0f, 0f, true, 0, 2)] // no chance needed
    [InlineData(QVSkillType.CLEANSING_POISON, QVBuffType.BUFF, 100f, 0f, true, 2, 2)]
    [InlineData(QVSkillType.CLEANSING_CURSE, QVBuffType.BUFF, 100f, 0f, true, 2, 2)]
    [InlineData(QVSkillType.CLEANSING_MAGIC, QVBuffType.BUFF, 100f, 0f, true, 2, 2)]
    [InlineData(QVSkillType.CLEANSING, QVBuffType.BUFF, 100f, 0f, true, 3, 2)] // removes nothing by type
    [InlineData(QVSkillType.CLEANSING, QVBuffType.DEBUFF, 100f, 1f, true, 3, 1)]
    [InlineData(QVSkillType.CLEANSING, QVBuffType.DEBUFF, 100f, 0f, true, 3, 0)] // 0: every buff
    public void Cleansing_ends_debuffs_or_strips_buffs(QVSkillType type, QVBuffType buff, float value, float value2, bool withCaster, int debuffsLeft, int buffsLeft)
    {
        using var host = TableFixtures.NewHost();
        // Repeating over seeds shows that a chance of 100 does not hang on the roll. The unit is
        // built anew each time because the cast before has used up its effects.
        for (var seed = 0; seed < 20; seed++)
        {
            host.Rng.Reseed(seed);
            var unit = Loaded();
            Cast(Record(type, buff, value, value2, duration: -1f), withCaster ? Fighter() : null, unit);
            Assert.Equal((debuffsLeft, buffsLeft), (Running(unit, QVBuffType.DEBUFF), Running(unit, QVBuffType.BUFF)));
        }
    }

    [Fact]
    public void A_cleansing_whose_chance_fails_does_nothing()
    {
        using var host = TableFixtures.NewHost();
        // Finds a seed whose first draw, modulo 100, lies above 30, so that a chance of 30 fails
        // for certain. The reseed comes after Loaded, so that this draw is still to come when the
        // cleanse is cast.
        var seed = Enumerable.Range(0, 500).First(s => new Rng(s).Next() % 100 > 30);
        var unit = Loaded();
        host.Rng.Reseed(seed);
        Cast(Record(QVSkillType.CLEANSING_POISON, value: 30f, duration: -1f), Fighter(), unit);
        Assert.Equal(3, Running(unit, QVBuffType.DEBUFF));
    }

    [Fact]
    public void The_poison_cleanse_ends_the_nature_debuff()
    {
        using var host = TableFixtures.NewHost();
        var unit = Loaded();
        // Counting debuffs cannot tell which one went, so the stats are read instead: attack power
        // is back at 0, while the -10 on the attack rate from the death debuff stays.
        Cast(Record(QVSkillType.CLEANSING_POISON, value: 100f, duration: -1f), Fighter(), unit);
        Assert.Equal(0f, unit.buffStat.attackPower); // the nature debuff lowered the attack
        Assert.Equal(-10f, unit.buffStat.attackRate);
    }

    [Theory]
    [InlineData(true, 880)] // 120 = 100 × 20 % + 100 from the caster's own health
    [InlineData(false, 1000)] // nothing stripped, nothing paid
    public void The_blood_dispel_costs_its_caster_health_when_it_strips_a_buff(bool targetHasBuffs, int casterHp)
    {
        using var host = TableFixtures.NewHost();
        var target = targetHasBuffs ? Loaded() : Fighter();
        var caster = Fighter(attack: 100, team: QVControl.TeamType.AI);
        // The 20 is the percentage in the price and the 0 strips every buff. The price is paid
        // once per cast, not per buff: two buffs go and the caster loses 120.
        Cast(Record(QVSkillType.CLEANSING_ALL_BUFF_DAMAGE, QVBuffType.DEBUFF, 20f, 0f, duration: -1f), caster, target);
        Assert.Equal(0, Running(target, QVBuffType.BUFF));
        Assert.Equal(casterHp, caster.hp);
    }
}

using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using static Game.Tests.Logic.Battle.SkillKindFixtures;

namespace Game.Tests.Logic.Battle;

/// <summary>Over-time heals and hurts and the level-up, ticked by the unit's own skill list.</summary>
public class PeriodicSkillTests
{
    /// <summary>A host past its first tic times, so a tic is due at the first tick.</summary>
    private static HeadlessHost Host()
    {
        var host = TableFixtures.NewHost();
        host.RunFor(3f);
        return host;
    }

    private static T Ticking<T>(T unit) where T : QVUnit
    {
        unit.isActive = true; // its per-frame step ticks the skill list
        return unit;
    }

    [Theory]
    // duration, tic time, value, caster's level attack (-1: none), parts, health per part
    [InlineData(10f, 2f, 50f, -1, 5, 100)] // half of the 1000 health in five parts
    [InlineData(4f, 1f, 40f, -1, 4, 100)]
    [InlineData(10f, 2f, 100f, 50, 5, 20)] // (50 × 100 % + 50) in five parts
    public void A_recover_splits_its_amount_over_the_tics_of_its_duration(float duration, float ticTime, float value, int casterAttack, int parts, int perPart)
    {
        using var host = Host();
        var unit = Ticking(Fighter());
        unit.hp = 100;
        var caster = casterAttack < 0 ? null : Fighter(attack: casterAttack);
        var skill = (QVSkillOverTime)Cast(Record(QVSkillType.RECOVER, value: value, duration: duration, apply: QVBuffApplyType.TIC, ticTime: ticTime), caster, unit);
        Assert.Equal((float)parts, skill.ticCount);
        Assert.Equal(perPart, skill.value, 3);

        host.RunFor(duration + 1f);
        Assert.Equal(100 + parts * perPart, unit.hp);
        Assert.True(skill.IsEnded);
        Assert.Empty(unit.skillList);
    }

    [Theory]
    // caster's level attack (-1: none), damage per tic over 4 seconds with tic time 1
    [InlineData(-1, 0)] // without a caster a pain hurts nothing
    [InlineData(50, 25)] // (50 × 100 % + 50) in four parts
    public void A_pain_hurts_at_every_tic(int casterAttack, int perTic)
    {
        using var host = Host();
        var unit = Ticking(Fighter<RecordingUnit>(team: QVControl.TeamType.AI));
        var caster = casterAttack < 0 ? null : Fighter(attack: casterAttack);
        Cast(Record(QVSkillType.PAIN, QVBuffType.DEBUFF, 100f, duration: 4f, apply: QVBuffApplyType.TIC, ticTime: 1f), caster, unit);
        host.RunFor(5f);
        Assert.Equal(4, unit.Hits.Count);
        Assert.All(unit.Hits, h => Assert.Equal((caster, perTic, false), ((QVUnit?)h.Attacker, h.Damage, h.OnHit)));
    }

    [Fact]
    public void A_stronger_recover_takes_the_place_of_the_running_one()
    {
        using var host = Host();
        var unit = Fighter();
        var weak = Cast(Record(QVSkillType.RECOVER, value: 10f, duration: 10f, apply: QVBuffApplyType.TIC, ticTime: 2f), null, unit);
        var equal = Cast(Record(QVSkillType.RECOVER, value: 10f, duration: 10f, apply: QVBuffApplyType.TIC, ticTime: 2f), null, unit);
        var strong = Cast(Record(QVSkillType.RECOVER, value: 30f, duration: 10f, apply: QVBuffApplyType.TIC, ticTime: 2f), null, unit);
        Assert.False(equal.isLasting);
        Assert.True(strong.isLasting);
        Assert.Equal([strong], unit.skillList);
        Assert.True(weak.IsEnded);
    }

    [Fact]
    public void A_refresh_hides_the_unit_while_it_heals_and_shows_it_again()
    {
        using var host = Host();
        var unit = Ticking(Fighter());
        unit.hp = 100;
        var skill = Cast(Record(QVSkillType.REFRESH, value: 30f, duration: 3f, apply: QVBuffApplyType.TIC, ticTime: 1f), null, unit);
        Assert.True(unit.IsHide());
        host.RunFor(4f);
        Assert.True(skill.IsEnded);
        Assert.False(unit.IsHide());
        Assert.Equal(400, unit.hp);
    }

    [Theory]
    // world boss, level at the start, value: level after one tic (unit cap 3, world-boss cap 4)
    [InlineData(false, 1, 5f, 2)] // one level whatever the value
    [InlineData(false, 3, 1f, 3)] // at the cap
    [InlineData(true, 1, 2f, 3)] // a world boss climbs by the value
    [InlineData(true, 4, 2f, 4)]
    public void A_level_up_raises_the_level_at_each_tic_up_to_its_cap(bool worldBoss, int level, float value, int after)
    {
        using var host = Host();
        host.Table("Table/Config", TableFixtures.ConfigWith("default_exp", "default_exp,0,50,0,3,0,0,0,0,0,0")
            .Replace("BossRank,gem,100,60,", "BossRank,gem,100,4,", StringComparison.Ordinal));
        var data = TableFixtures.LoadAll();
        Assert.Equal((3, 4), (QVConfig.Static.Values.UnitLevelLimit, QVConfig.Static.Values.BossUnitLevelCap));
        var unit = Fighter();
        if (worldBoss) unit.unitClass = QVUnitClass.MONSTER_WORLD_BOSS;
        unit.exp = data.GetExpFromExpUnitTable(level);
        Assert.Equal(level, unit.GetLevel());

        var skill = Cast(Record(QVSkillType.LEVEL_UP, QVBuffType.BUFF_PASSIVE, value, duration: 100f, apply: QVBuffApplyType.TIC, ticTime: 1f), unit, unit);
        Assert.True(skill.isLasting);
        var again = Cast(Record(QVSkillType.LEVEL_UP, QVBuffType.BUFF_PASSIVE, value + 1, duration: 100f, apply: QVBuffApplyType.TIC, ticTime: 1f), unit, unit);
        Assert.False(again.isLasting); // a passive one runs once
        host.RunFrame();
        skill.Tick();
        Assert.Equal((after, data.GetExpFromExpUnitTable(after)), (unit.GetLevel(), unit.exp));
    }
}

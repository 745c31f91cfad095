/*
 * Checks how a QVSkillData is built from an ability row and a level, how it is cloned, when it is
 * ready for use, and how skill, element, target and apply types are classified. Number cells of
 * the ability row are either plain values or keys into ExpAbility, which then gives the value for
 * the level. The first key differs by column, so the first two tests use the same kinds of cells
 * and expect different results.
 */
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class SkillDataTests
{
    // ExpAbility rows of the fixture: 1 gives 10 + level, 2 gives 100 + level / 2, 3 gives 1000 × level.
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 3, 101)]
    [InlineData(3, 4, 4000)]
    [InlineData(0, 3, 0)]
    [InlineData(-10000, 3, -10000)]
    public void Attack_power_is_a_key_from_2_up_and_is_truncated(int cell, int level, int expected)
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // The cell 1 stays a plain 1 here. The cell 2 at level 3 looks up 100 + 1.5 and loses its
        // fraction, giving 101. Zero and negative cells are kept as they are, so -10000 passes
        // through.
        Assert.Equal(expected, new QVSkillData(new QVAbilityData { AttackPower = cell }, level, data).AttackPower);
    }

    [Theory]
    [InlineData(1, 3, 13f)]
    [InlineData(2, 3, 101.5f)]
    [InlineData(0, 3, 0f)]
    [InlineData(-5, 3, -5f)]
    [InlineData(-1, 3, -1f)]
    public void Value_offering_and_duration_are_keys_from_1_up(int cell, int level, float expected)
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        // For these four columns 1 is already a key, so at level 3 it gives 13, and the fraction
        // of 101.5 is kept. Negative cells are still plain values.
        var skill = new QVSkillData(new QVAbilityData { Value = cell, Value2 = cell, Offering = cell, Duration = cell }, level, data);
        Assert.Equal((expected, expected, expected, expected), (skill.Value, skill.Value2, skill.Offering, skill.Duration));
    }

    [Fact]
    public void A_skill_from_an_ability_row_copies_the_rest_and_clones_the_effect_set()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var row = data.GetUnitSkillDataById(102)!;
        var skill = data.GetUnitSkillData(102, 5);
        // At level 5, Value 15 comes from row 1 (10 + 5) and Value2 102.5 from row 2 (100 + 2.5).
        // AttackPower stays 1 because 1 is no key for it.
        Assert.Equal((102, 1, 15f, 102.5f, 5f, 0.5f, -1f, "buff_heal"), (skill.Id, skill.AttackPower, skill.Value, skill.Value2, skill.Cooltime, skill.TicTime, skill.lastUseTime, skill.BuffIcon));
        // The skill gets its own effect set, but the effects inside are shared with the table row,
        // so changing one of those would reach the row too.
        Assert.NotSame(row.EffectSet, skill.EffectSet);
        Assert.Same(row.EffectSet.ImpactDot, skill.EffectSet.ImpactDot);
        Assert.Throws<KeyNotFoundException>(() => data.GetUnitSkillData(104, 1));
        // Levels end at 30, so 31 throws and is not cut down to the last level.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetUnitSkillData(102, 31));
    }

    [Fact]
    public void Clones_share_what_they_should()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var row = data.GetUnitSkillDataById(101)!;
        var rowCopy = row.Clone();
        Assert.NotSame(row, rowCopy);
        // Cloning an ability row shares its effect set, unlike cloning a skill below, which copies
        // the set.
        Assert.Same(row.EffectSet, rowCopy.EffectSet);

        var skill = data.GetUnitSkillData(101, 1);
        skill.isListManaged = true;
        skill.lastUseTime = 7;
        var copy = skill.Clone();
        Assert.NotSame(skill.EffectSet, copy.EffectSet);
        Assert.Same(skill.EffectSet.Projectile, copy.EffectSet.Projectile);
        // The clone keeps the time of last use, and so its running cooldown, but isListManaged
        // starts again as false.
        Assert.False(copy.isListManaged);
        Assert.Equal((7f, 1000), (copy.lastUseTime, copy.AttackPower));
        // Clearing an entry in the copy must not clear it in the skill it came from, which is why
        // the set itself is copied.
        copy.EffectSet.Projectile = null;
        Assert.NotNull(skill.EffectSet.Projectile);
    }

    /// <summary>
    /// A new skill counts as last used at -1, and more than the cooltime must have passed. At 4
    /// exactly 5 has passed, which is not enough; at 4.01 it is 5.01.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(4.01f, true)]
    [InlineData(0f, false)]
    public void A_fresh_skill_with_cooltime_5_is_ready_once_time_passes_4(float now, bool ready)
        => Assert.Equal(ready, new QVSkillData { Cooltime = 5 }.IsSkillReady(now));

    [Fact]
    public void Readiness_follows_game_time_and_reset_restarts_the_cooldown()
    {
        using var host = TableFixtures.NewHost();
        var skill = new QVSkillData { Cooltime = 2 };
        // Counting from -1, 1.5 has passed here, short of the cooltime of 2. The next 0.6 makes it
        // 2.1 and the skill is ready.
        host.RunFor(0.5f);
        Assert.False(skill.IsSkillReady());
        host.RunFor(0.6f);
        Assert.True(skill.IsSkillReady());
        skill.Reset();
        Assert.False(skill.IsSkillReady());
        // With the time scale at 0 game time stands still, so running the host for 5 more does not
        // end the cooldown.
        host.Time.TimeScale = 0;
        host.RunFor(5);
        Assert.False(skill.IsSkillReady());
    }

    [Fact]
    public void A_talent_gives_its_in_battle_skill()
    {
        using var host = TableFixtures.NewHost();
        // The result is not kept because the static lookup below goes to the shared registry that
        // this call fills.
        TableFixtures.LoadAll();
        var skill = QVSkillData.GetSkillDataByUserTalentId(3001);
        // An AttackPower of -10000 comes through unchanged, as negative cells are not keys.
        // BuffIcon is the text "-1", while ProjectileCount is the number.
        Assert.Equal((3001, QVSkillType.HEAL, QVTargetType.ALL, -10000, 25f, 10f, 6f, 1f, -1, "-1"),
            (skill.Id, skill.SkillType, skill.TargetType, skill.AttackPower, skill.Value, skill.Cooltime, skill.Duration, skill.TicTime, skill.ProjectileCount, skill.BuffIcon));
        Assert.Equal("fx_talent_heal", skill.EffectSet.ImpactDot!.EffectName);
        Assert.Throws<KeyNotFoundException>(() => QVSkillData.GetSkillDataByUserTalentId(3003));
    }

    /// <summary>
    /// CLEANSING_START and CLEANSING_END are not cleansing types themselves, and REVIVAL does not
    /// count as a heal.
    /// </summary>
    [Theory]
    [InlineData(QVSkillType.HEAL, true, false, false)]
    [InlineData(QVSkillType.HP_MAX, true, false, false)]
    [InlineData(QVSkillType.REVIVAL, false, false, false)]
    [InlineData(QVSkillType.CLEANSING_START, false, false, false)]
    [InlineData(QVSkillType.CLEANSING_POISON, false, true, false)]
    [InlineData(QVSkillType.CLEANSING_ALL_BUFF_DAMAGE, false, true, false)]
    [InlineData(QVSkillType.CLEANSING_END, false, false, false)]
    [InlineData(QVSkillType.END_SKILL, false, false, false)]
    [InlineData(QVSkillType.MULTI_BLOCK_PAIN, false, false, true)]
    [InlineData(QVSkillType.EMPTY, false, false, false)]
    public void Skill_types_are_classified(QVSkillType type, bool heal, bool cleansing, bool multi)
        => Assert.Equal((heal, cleansing, multi), (QVSkillData.IsHealType(type), QVSkillData.IsCleansingType(type), QVSkillData.IsMultiSkillType(type)));

    /// <summary>
    /// Of the elements tested, HOLY falls into none of the three groups, so callers cannot rely on
    /// one of them being true.
    /// </summary>
    [Theory]
    [InlineData(QVElementType.NATURE, true, false, false)]
    [InlineData(QVElementType.DEATH, false, true, false)]
    [InlineData(QVElementType.FIRE, false, false, true)]
    [InlineData(QVElementType.WATER, false, false, true)]
    [InlineData(QVElementType.HOLY, false, false, false)]
    public void Elements_are_classified(QVElementType element, bool poison, bool curse, bool magic)
        => Assert.Equal((poison, curse, magic), (QVSkillData.IsPoisonType(element), QVSkillData.IsCurseType(element), QVSkillData.IsMagicType(element)));

    /// <summary>
    /// ALL and ALL_SEQUENCE_DELAY are "all" targets and not "multi" ones, so code that means both
    /// has to ask both methods.
    /// </summary>
    [Theory]
    [InlineData(QVTargetType.DUO, true, false)]
    [InlineData(QVTargetType.QUATTRO, true, false)]
    [InlineData(QVTargetType.TARGET, false, false)]
    [InlineData(QVTargetType.ALL, false, true)]
    [InlineData(QVTargetType.ALL_SEQUENCE_DELAY, false, true)]
    [InlineData(QVTargetType.SELF_SUMMON, false, false)]
    public void Targets_are_classified(QVTargetType target, bool multi, bool all)
        => Assert.Equal((multi, all), (QVSkillData.IsMultiTargetType(target), QVSkillData.IsAllTargetType(target)));

    /// <summary>
    /// The rule differs from the one for targets: ALL counts as multi here, while the value named
    /// MULTI does not.
    /// </summary>
    [Theory]
    [InlineData(QVBuffApplyType.DUO, true, false)]
    [InlineData(QVBuffApplyType.ALL, true, false)]
    [InlineData(QVBuffApplyType.MULTI, false, false)]
    [InlineData(QVBuffApplyType.PENETRATE, false, false)]
    [InlineData(QVBuffApplyType.IMMEDIATELY_DEATH, false, true)]
    public void Apply_types_are_classified(QVBuffApplyType apply, bool multi, bool death)
        => Assert.Equal((multi, death), (QVSkillData.IsMultiApplyType(apply), QVSkillData.IsInstantDeath(apply)));
}

/*
 * Pins down how QVData.GetUnitSkill turns a skill record into a runtime skill. Kinds holds the
 * expected mapping as a table; one theory checks the factory against it row by row, and a fact
 * checks the table against the QVSkillType enum, so a new type needs a row here too. The remaining
 * tests cover the tic count of periodic skills and the lookup by id and level in the loaded
 * tables.
 */
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class SkillFactoryTests
{
    // Every skill type, the kind it makes (none for markers) and whether that kind manages its list.
    public static TheoryData<int, string?, bool> Kinds()
    {
        var t = new TheoryData<int, string?, bool>();
        // Expands one kind into a row per type number, so numbers that share a kind stay on one
        // line.
        void Add(string? kind, bool listed, params int[] types)
        {
            foreach (var type in types) t.Add(type, kind, listed);
        }
        Add("QVSkillHeal", false, 0, 1, 2);
        Add("QVSkillOverTime", true, 3, 4, 5, 41);
        Add("QVSkillShield", true, 6);
        Add("QVSkillDodgeChance", true, 7);
        Add("QVSkillImmune", true, 8, 31);
        Add("QVSkillDamageModifier", true, 9, 33);
        Add("QVSkillHpMax", true, 10);
        Add("QVSkillRevival", false, 11);
        Add("QVSkillAttackPower", true, 12);
        Add("QVSkillPowerAttackTimes", true, 13);
        Add("QVSkillDefencePower", true, 14);
        Add("QVSkillCriticalChance", true, 18, 19);
        Add("QVSkillCriticalPower", true, 20);
        Add("QVSkillAttackRate", true, 21);
        Add("QVSkillBerserker", true, 22);
        Add("QVSkillCleansing", false, 24, 25, 26, 27, 28, 29);
        Add("QVSkillHide", true, 32);
        Add("QVSkillSacrifice", true, 34);
        Add("QVSkillHealAmount", true, 35);
        Add("QVSkillMadness", true, 36);
        Add("QVSkillWhenKillHeal", true, 37);
        Add("QVSkillTargetWeak", true, 38);
        Add("QVSkillLevelUp", true, 39);
        Add("QVSkillBloodSucking", false, 42);
        Add("QVSkillBlock", true, 43);
        Add("QVSkillChaos", true, 44, 45);
        Add("QVSkillPolymorph", true, 46);
        Add("QVSkillAggro", true, 47);
        Add("QVSkillAvailableSkill", true, 48);
        Add("QVSkillSummon", true, 50, 51, 52, 53);
        Add("QVSkillSummonUnit", true, 54);
        Add("QVSkillAttack", false, 55);
        Add("QVSkillMulti", false, 57, 58, 59, 60, 61, 62);
        // For these numbers the factory must return null and leave isListManaged false.
        Add(null, false, -2, -1, 15, 16, 17, 23, 30, 40, 49, 56, 63, 64);
        return t;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_skill_type_makes_its_kind(int type, string? kind, bool listManaged)
    {
        // The record is kept in a variable because isListManaged is read from it after the factory
        // has run.
        var record = BattleFixtures.Record((QVSkillType)type);
        var skill = QVData.GetUnitSkill(record);
        Assert.Equal(kind, skill?.GetType().Name);
        Assert.Equal(listManaged, record.isListManaged);
        // Marker types end here; the two checks above are their whole test.
        if (skill == null) return;
        Assert.True(skill.playEffectsOnAdd && skill.isIdle && !skill.isLasting);
        Assert.Same(record, skill.Data);
        Assert.Same(record.EffectSet, skill.effectSet);
        // QVSkillMulti is the one kind expected to leave hideIconOnClear false.
        Assert.Equal(kind != "QVSkillMulti", skill.hideIconOnClear);
    }

    [Fact]
    public void The_skill_types_all_have_a_row_and_a_null_record_is_an_error()
    {
        var covered = Kinds().Select(row => (int)row[0]).ToHashSet();
        // The check runs from enum to table: a member without a row fails, while a row whose
        // number is no member goes unnoticed.
        Assert.All(Enum.GetValues<QVSkillType>(), type => Assert.Contains((int)type, covered));
        Assert.Throws<ArgumentNullException>(() => QVData.GetUnitSkill(null!));
    }

    [Theory]
    [InlineData(10f, 2f, 5f)]
    [InlineData(10f, 0f, 1f)] // no tic time: the whole amount once
    [InlineData(10f, -1f, 1f)]
    [InlineData(1f, 2f, 1f)] // shorter than one tic: once
    public void Periodic_skills_split_their_amount_without_dividing_by_zero(float duration, float ticTime, float parts)
    {
        // The count is duration over tic time, 10 / 2 = 5; 1 / 2 would be half a part and is
        // raised to 1.
        var skill = (QVSkillOverTime)QVData.GetUnitSkill(BattleFixtures.Record(QVSkillType.RECOVER, duration: duration, ticTime: ticTime, apply: QVBuffApplyType.TIC))!;
        Assert.Equal(parts, skill.ticCount);
    }

    [Fact]
    public void An_ability_row_becomes_its_instance_at_a_level()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var row = data.GetUnitSkillDataById(101)!;
        var skill = data.GetUnitSkillById(101, 1);
        Assert.Equal(row.SkillType, skill?.Data.SkillType);
        // An unknown id throws, whereas a marker type gives null from the factory.
        Assert.Throws<KeyNotFoundException>(() => data.GetUnitSkillById(-5, 1));
    }
}

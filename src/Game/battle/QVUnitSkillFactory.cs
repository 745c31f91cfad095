/*
 * Maps a skill record to the object that carries the skill out, choosing the class from the
 * record's SkillType alone. Create checks its argument, then runs one switch that hands the same
 * record and the same effectsOnAdd value to the constructor of the chosen class. Several types can
 * share a class, so such a class has to read the record to tell them apart. No state is kept here:
 * each call that finds a match builds a new instance.
 */
namespace QV.Battle;

/// <summary>Turns a skill record into the instance of its kind; markers and unknown types give none.</summary>
public static class QVUnitSkillFactory
{
    /// <summary>
    /// The result is null when no arm matches SkillType, so callers must check it before use.
    /// </summary>
    public static QVUnitSkill? Create(QVSkillData data)
    {
        // A missing record throws here, which keeps a null result meaning just one thing: a record
        // whose type has no class.
        ArgumentNullException.ThrowIfNull(data);
        // Passed to each constructor below, so changing it changes every kind of skill at once.
        const bool effectsOnAdd = true;
        // Two arms match ranges and so rest on the numeric order of QVSkillType: a member added
        // between CLEANSING_POISON and CLEANSING_ALL_BUFF_DAMAGE becomes a QVSkillCleansing
        // without any edit here, unless an earlier arm names it.
        return data.SkillType switch
        {
            QVSkillType.HEAL or QVSkillType.HEAL_BY_HP or QVSkillType.HEAL_MENTAL => new QVSkillHeal(data, effectsOnAdd),
            QVSkillType.RECOVER or QVSkillType.RECOVER_MP or QVSkillType.REFRESH or QVSkillType.PAIN => new QVSkillOverTime(data, effectsOnAdd),
            QVSkillType.SHIELD => new QVSkillShield(data, effectsOnAdd),
            QVSkillType.DODGE_CHANCE => new QVSkillDodgeChance(data, effectsOnAdd),
            QVSkillType.IMMUNE_DAMAGE or QVSkillType.IMMUNE_MEZZ => new QVSkillImmune(data, effectsOnAdd),
            QVSkillType.DAMAGE_REDUCTION or QVSkillType.DAMAGE_REFLECT => new QVSkillDamageModifier(data, effectsOnAdd),
            QVSkillType.HP_MAX => new QVSkillHpMax(data, effectsOnAdd),
            QVSkillType.REVIVAL => new QVSkillRevival(data, effectsOnAdd),
            QVSkillType.ATTACK_POWER => new QVSkillAttackPower(data, effectsOnAdd),
            QVSkillType.POWER_ATTACK_TIMES => new QVSkillPowerAttackTimes(data, effectsOnAdd),
            QVSkillType.DEFENCE_POWER => new QVSkillDefencePower(data, effectsOnAdd),
            QVSkillType.CRITICAL_CHANCE or QVSkillType.CRITICAL_CHANCE_FORCE => new QVSkillCriticalChance(data, effectsOnAdd),
            QVSkillType.CRITICAL_POWER => new QVSkillCriticalPower(data, effectsOnAdd),
            QVSkillType.ATTACK_RATE => new QVSkillAttackRate(data, effectsOnAdd),
            QVSkillType.BERSERKER => new QVSkillBerserker(data, effectsOnAdd),
            >= QVSkillType.CLEANSING_POISON and <= QVSkillType.CLEANSING_ALL_BUFF_DAMAGE => new QVSkillCleansing(data, effectsOnAdd),
            QVSkillType.HIDE => new QVSkillHide(data, effectsOnAdd),
            QVSkillType.SACRIFICE => new QVSkillSacrifice(data, effectsOnAdd),
            QVSkillType.HEAL_AMOUNT => new QVSkillHealAmount(data, effectsOnAdd),
            QVSkillType.MADNESS => new QVSkillMadness(data, effectsOnAdd),
            QVSkillType.WHEN_KILL_HEAL => new QVSkillWhenKillHeal(data, effectsOnAdd),
            QVSkillType.TARGET_WEAK => new QVSkillTargetWeak(data, effectsOnAdd),
            QVSkillType.LEVEL_UP => new QVSkillLevelUp(data, effectsOnAdd),
            QVSkillType.BLOOD_SUCKING => new QVSkillBloodSucking(data, effectsOnAdd),
            QVSkillType.BLOCK => new QVSkillBlock(data, effectsOnAdd),
            QVSkillType.CHAOS or QVSkillType.CHAOS_HEAL => new QVSkillChaos(data, effectsOnAdd),
            QVSkillType.POLYMORPH => new QVSkillPolymorph(data, effectsOnAdd),
            QVSkillType.AGGRO => new QVSkillAggro(data, effectsOnAdd),
            QVSkillType.AVAILABLE_SKILL => new QVSkillAvailableSkill(data, effectsOnAdd),
            QVSkillType.SUMMON or QVSkillType.SUMMON_HIDE or QVSkillType.SUMMON_HEAL or QVSkillType.SUMMON_DAMAGE => new QVSkillSummon(data, effectsOnAdd),
            QVSkillType.SUMMON_UNIT => new QVSkillSummonUnit(data, effectsOnAdd),
            QVSkillType.ATTACK => new QVSkillAttack(data, effectsOnAdd),
            >= QVSkillType.MULTI_BLOCK_PAIN and <= QVSkillType.MULTI_ATTACK_POW_MAX_HP => new QVSkillMulti(data, effectsOnAdd),
            _ => null,
        };
    }
}

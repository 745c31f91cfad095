/*
 * Splits the unit's current combined skill into two plain records and casts them through OnSkill.
 * SetMultiSkill picks the parts by skill type, adjusts each copy's type, values, icon and effects,
 * casts the first and starts a routine for the second. The static helpers strip from the second
 * record what the first already shows or fires. Both casts work on the same unit, so the second
 * meets whatever state the unit has after the delay.
 */
using System.Collections;
using Engine;

namespace QV.Battle;

/// <summary>
/// The combined skills: each is cast as two ordinary skills made from copies of its record, the
/// first at once and the second a tenth of a second later.
/// </summary>
public partial class QVUnit
{
    public const float MultiSecondDelay = 0.1f;

    /// <summary>
    /// Reads currentSkillData and casts nothing when it is null or its type has no case here.
    /// </summary>
    public void SetMultiSkill()
    {
        var record = currentSkillData;
        if (record == null) return;
        var first = record.Clone();
        var second = record.Clone();
        var collectAgain = false;
        switch (record.SkillType)
        {
            case QVSkillType.MULTI_RECOVER_DE_ATT_POW:
                first.SkillType = QVSkillType.RECOVER;
                first.Value2 = 0;
                first.BuffIcon = "status_buff_recover";
                second.BuffApplyType = QVBuffApplyType.DURATION;
                // The heal keeps Value and the debuff takes Value2: a record with 30 and 15 heals
                // with 30 and lowers attack power with 15.
                second.Value = record.Value2;
                second.SkillType = QVSkillType.ATTACK_POWER;
                second.BuffType = QVBuffType.DEBUFF;
                second.BuffIcon = "status_debuff_attack_power_down";
                ClearImpactAndLasting(second.EffectSet);
                DeleteProjectileValue(second);
                break;
            case QVSkillType.MULTI_CLEANSING_SHIELD:
                first.SkillType = QVSkillType.CLEANSING_ALL;
                first.TargetType = QVTargetType.ALL;
                first.BuffIcon = "";
                first.Value2 = 0;
                var fs = first.EffectSet;
                // Must run before the next line clears ImpactTop, or the cleanse would lose its
                // impact effect.
                fs.ImpactTarget = fs.ImpactTop?.Clone();
                fs.ImpactOpp = fs.ImpactRoot = fs.ImpactTop = null;
                fs.LastingRoot = fs.LastingTarget = fs.LastingTop = null;
                second.SkillType = QVSkillType.SHIELD;
                second.TargetType = QVTargetType.SELF;
                second.BuffApplyType = QVBuffApplyType.DURATION;
                second.Value = 0;
                var ss = second.EffectSet;
                ss.ActiveRoot = ss.ActiveTarget = ss.ActiveWhole = null;
                ss.ImpactOpp = ss.ImpactRoot = ss.ImpactTop = null;
                ss.LastingRoot = ss.LastingTop = null;
                second.BuffIcon = "status_buff_shield";
                // The shield targets SELF while the cleanse targets ALL, so the first part's
                // targets do not fit the second.
                collectAgain = true;
                DeleteProjectileValue(second);
                break;
            case QVSkillType.MULTI_DE_ATT_RATE_DE_DEF_POW:
            case QVSkillType.MULTI_DE_ATT_POW_DE_DEF_POW:
                first.Value2 = 0;
                first.SkillType = record.SkillType == QVSkillType.MULTI_DE_ATT_RATE_DE_DEF_POW ? QVSkillType.ATTACK_RATE : QVSkillType.ATTACK_POWER;
                SecondStat(second, QVSkillType.DEFENCE_POWER, "status_debuff_damage_up");
                break;
            case QVSkillType.MULTI_ATTACK_POW_MAX_HP:
                first.Value2 = 0;
                first.SkillType = QVSkillType.ATTACK_POWER;
                SecondStat(second, QVSkillType.HP_MAX, "status_buff_hp_max_up");
                break;
            default:
                return; // MULTI_BLOCK_PAIN has no parts
        }
        OnSkill(first);
        StartRoutine(CastSecondOfMulti(second, collectAgain));
    }

    private IEnumerator CastSecondOfMulti(QVSkillData second, bool collectAgain)
    {
        // Disabling the unit stops its routines, so a unit that leaves the scene during this wait
        // never casts the second part.
        yield return Wait.Seconds(MultiSecondDelay);
        if (collectAgain) CollectTargetList(second);
        OnSkill(second);
    }

    // The second part of a two-stat combination: value2 becomes its value.
    private static void SecondStat(QVSkillData second, QVSkillType type, string icon)
    {
        second.SkillType = type;
        // Copy before zeroing: Value 20 and Value2 10 become 10 and 0. BuffType and BuffApplyType
        // stay as the record has them.
        second.Value = second.Value2;
        second.Value2 = 0;
        ClearImpactAndLasting(second.EffectSet);
        second.BuffIcon = icon;
        DeleteProjectileValue(second);
    }

    /// <summary>
    /// Leaves the Active effects and the projectile alone; DeleteProjectileValue removes the
    /// latter.
    /// </summary>
    private static void ClearImpactAndLasting(QVSkillEffectSet set)
    {
        set.ImpactTarget = set.ImpactOpp = set.ImpactRoot = set.ImpactTop = null;
        set.LastingRoot = set.LastingTarget = set.LastingTop = null;
    }

    /// <summary>The record fires no shots and carries no attack.</summary>
    public static void DeleteProjectileValue(QVSkillData record)
    {
        // A count below 1 makes the shot loop in CreateProjectile run zero times.
        record.ProjectileCount = -1;
        record.ProjectileSpeed = -1;
        record.EffectSet.Projectile = null;
        record.AttackPower = -10000;
    }
}

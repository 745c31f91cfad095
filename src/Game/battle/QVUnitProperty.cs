using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// A unit's stats at its level and grade, from its Unit row, the ExpUnit row of the level and the
/// configured grade factors. The unit builds its effective stats from the level values.
/// </summary>
public sealed class QVUnitProperty : Component
{
    // The Unit row as it was copied in.
    public int skillCount;
    /// <summary>Combat power at the level.</summary>
    public float power;
    public int hp;
    public int mental;
    public int hpCharging;
    public int mentalCharging;
    public int attack;
    public int meleeDefence;
    public int rangeDefence;
    public int magicDefence;
    public float attackRate = 1f;
    public int criticalChance;
    public float criticalDamage;
    public int meleeDodge;
    public int rangeDodge;
    public int magicDodge;
    // Kept from the row; the rewards paid are the level's below.
    public int killRewardGold;
    public int killRewardGem;
    public int killRewardExp;

    public int PropHpCurrentLevel { get; set; }
    public int PropMentalCurrentLevel { get; set; }
    public int PropHPChargingSpeedCurrentLevel { get; set; }
    public int PropMentalChargingSpeedCurrentLevel { get; set; }
    public int PropAttackCurrentLevel { get; set; }
    public int PropMeleeDefenceCurrentLevel { get; set; }
    public int PropRangeDefenceCurrentLevel { get; set; }
    public int PropMagicDefenceCurrentLevel { get; set; }
    /// <summary>Seconds between normal attacks.</summary>
    public float PropAttackRateCurrentLevel { get; set; }
    public int PropCriticalChanceCurrentLevel { get; set; }
    public float PropCriticalDamageCurrentLevel { get; set; }
    public int PropMeleeDodgeChanceCurrentLevel { get; set; }
    public int PropRangeDodgeChanceCurrentLevel { get; set; }
    public int PropMagicDodgeChanceCurrentLevel { get; set; }
    public int PropKillRewardGemCurrentLevel { get; set; }
    public int PropKillRewardGoldCurrentLevel { get; set; }
    public int PropKillRewardExpCurrentLevel { get; set; }

    /// <summary>The range type is accepted for the callers' sake and not used.</summary>
    public void Initialize(QVUnitData row, int level, int grade, QVUnit.RangeType rangeType)
    {
        skillCount = row.SkillCount;
        hp = row.Hp;
        mental = row.Mental;
        hpCharging = row.HpChargingSpeed;
        mentalCharging = row.MentalChargingSpeed;
        attack = row.AttackPower;
        meleeDefence = row.DefencePower;
        rangeDefence = row.RangeDefence;
        magicDefence = row.ElementDefence;
        attackRate = row.AttackRate;
        criticalChance = row.CriticalChance;
        criticalDamage = row.CriticalDamage;
        meleeDodge = row.MeleeDodgeChance;
        rangeDodge = row.RangeDodgeChance;
        magicDodge = row.EleDodgeChance;
        killRewardGold = row.KillRewardGold;
        killRewardGem = row.KillRewardGem;
        killRewardExp = row.KillRewardExp;
        SetPropStatsFormCurrentLevelData(level, grade);
    }

    /// <summary>
    /// The range type is accepted and not used. Level 0 or a level without an ExpUnit row leaves every value as it was. Each base × column
    /// product is an integer before the float factors, as the tables were balanced that way.
    /// </summary>
    public void SetPropStatsFormCurrentLevelData(int level, int grade, QVUnit.RangeType rangeType = QVUnit.RangeType.NEAR)
    {
        if (level < 1) return;
        var e = QVData.Static.GetUnitExpData(level);
        if (e == null) return;
        var g = GradeFactor(grade);

        PropHpCurrentLevel = Round(hp * e.HpAdd * 0.01f * g);
        PropMentalCurrentLevel = Round(mental * e.MentalAdd * 0.01f * g);
        PropHPChargingSpeedCurrentLevel = Round(hpCharging * e.HpChargingAdd * 0.01f * g);
        PropMentalChargingSpeedCurrentLevel = Round(mentalCharging * e.MentalChargingAdd * 0.01f * g);
        PropAttackCurrentLevel = Round(attack * e.AttackAdd * 0.01f * g);
        PropMeleeDefenceCurrentLevel = Round(meleeDefence * e.DefenceAddMax * 0.01f * g);
        PropRangeDefenceCurrentLevel = Round(rangeDefence * e.DefenceAddMax * 0.01f * g);
        PropMagicDefenceCurrentLevel = Round(magicDefence * e.DefenceAddMax * 0.01f * g);
        PropAttackRateCurrentLevel = attackRate * e.AttackRate * 0.01f;
        PropCriticalChanceCurrentLevel = Round(criticalChance * e.CriticalChanceAdd * 0.01f);
        PropCriticalDamageCurrentLevel = criticalDamage * e.CriticalDamageAdd * 0.01f;
        PropMeleeDodgeChanceCurrentLevel = Round(meleeDodge * e.DodgeChanceMaxAdd * 0.01f);
        PropRangeDodgeChanceCurrentLevel = Round(rangeDodge * e.DodgeChanceMaxAdd * 0.01f);
        PropMagicDodgeChanceCurrentLevel = Round(magicDodge * e.DodgeChanceMaxAdd * 0.01f);
        PropKillRewardGoldCurrentLevel = e.RewardGoldAdd;
        PropKillRewardGemCurrentLevel = e.RewardGemAdd;
        PropKillRewardExpCurrentLevel = e.RewardExpAdd;

        power = PropHpCurrentLevel + GetAttackPower() + GetDefencePower();
    }

    /// <summary>Attack with its expected critical share, rounded in double precision.</summary>
    public int GetAttackPower()
        => (int)Math.Round(PropAttackCurrentLevel * PropCriticalChanceCurrentLevel * 0.01 * PropCriticalDamageCurrentLevel + PropAttackCurrentLevel);

    /// <summary>The mean of the three defences, the fraction dropped.</summary>
    public int GetDefencePower()
        => (PropMeleeDefenceCurrentLevel + PropRangeDefenceCurrentLevel + PropMagicDefenceCurrentLevel) / 3;

    private static float GradeFactor(int grade)
    {
        var factors = QVConfig.Static.Values.UnitGradeFactors;
        if (grade < 0 || grade >= factors.Count)
            throw new ArgumentOutOfRangeException(nameof(grade), grade, $"\"unit_grade_add_value\" has factors for grades 0 to {factors.Count - 1}.");
        return factors[grade];
    }

    private static int Round(float x) => (int)MathF.Round(x);
}

namespace QV.Battle;

/// <summary>
/// Everything running skills add to or take from one unit, kept apart from its level stats.
/// Kinds add their value when they take hold and subtract the same value when they clear;
/// nothing else clamps or recomputes these numbers. Percentages unless noted.
/// </summary>
public class QVUnitBuffStat
{
    public QVUnit? sacrificeProtector;
    public QVUnitDummy? hitTakerDummy;
    public QVUnitDummy? displayDummy;
    /// <summary>Points absorbed before HP.</summary>
    public int shield;
    public float hpBonus;
    public int mentalBonus;
    public float whenKillHeal;
    public float healAmount;
    public float healMentalAmount;
    public int hpCharging;
    public int mentalCharging;
    public float attackPower;
    public float attackRate;
    /// <summary>Power attacks left, a count.</summary>
    public int powerAttackCount;
    public float berserk;
    public bool immuneDamage;
    public float immuneMezz;
    public float reflect;
    public float sacrifice;
    public float damageReduction;
    /// <summary>Hidden while above 0.</summary>
    public int hideCount;
    public bool bloodSucking;
    public int stunCount;
    public int waitCount;
    public int hideWaitCount;
    public bool healAllowed = true;
    public bool targetWeak;
    public bool skillsAvailable = true;
    public bool chaos;
    /// <summary>The total of defence buffs; the sums read the spread values below.</summary>
    public float defencePower;
    public float meleeDefence;
    public float rangeDefence;
    public float magicDefence;
    /// <summary>The total of dodge buffs; the sums read the spread values below.</summary>
    public float dodgeChance;
    public float meleeDodge;
    public float rangeDodge;
    public float magicDodge;
    public int polymorphCriticalBonus;
    /// <summary>1000 or more makes every hit of the unit critical.</summary>
    public float criticalChance;
    public float criticalDamage;
    public bool forceCritical;
    public bool takeCritical;

    /// <summary>The aggregate kind that spreads defence and dodge for a unit of that range.</summary>
    public static QVUnitBuffStat ForRange(QVUnit.RangeType range) => range switch
    {
        QVUnit.RangeType.MIDDLE => new QVUnitBuffStatMiddle(),
        QVUnit.RangeType.FAR => new QVUnitBuffStatFar(),
        _ => new QVUnitBuffStatNear(),
    };

    public void Init()
    {
        sacrificeProtector = null;
        hitTakerDummy = null;
        displayDummy = null;
        shield = 0;
        hpBonus = 0;
        mentalBonus = 0;
        whenKillHeal = 0;
        healAmount = 0;
        healMentalAmount = 0;
        hpCharging = 0;
        mentalCharging = 0;
        attackPower = 0;
        attackRate = 0;
        powerAttackCount = 0;
        berserk = 0;
        immuneDamage = false;
        immuneMezz = 0;
        reflect = 0;
        sacrifice = 0;
        damageReduction = 0;
        hideCount = 0;
        bloodSucking = false;
        stunCount = 0;
        waitCount = 0;
        hideWaitCount = 0;
        targetWeak = false;
        chaos = false;
        defencePower = 0;
        meleeDefence = 0;
        rangeDefence = 0;
        magicDefence = 0;
        dodgeChance = 0;
        meleeDodge = 0;
        rangeDodge = 0;
        magicDodge = 0;
        polymorphCriticalBonus = 0;
        criticalChance = 0;
        criticalDamage = 0;
        forceCritical = false;
        takeCritical = false;
        healAllowed = true;
        skillsAvailable = true;
    }

    /// <summary>Adds to the total only; the range kinds also spread it over the three attack kinds.</summary>
    public virtual void AddBuffDefencePowerStat(float n) => defencePower += n;

    public virtual void AddBuffDodgeChanceStat(float n) => dodgeChance += n;

    public int GetReductionDamage(int damage) => (int)MathF.Round(damageReduction * damage * 0.01f);

    public float GetCalHpStat() => hpBonus;
    public int GetCalMentalStat() => mentalBonus;
    public int GetCalHpChargingAmountStat() => hpCharging;
    public int GetCalMentalChargingAmountStat() => mentalCharging;
    public float GetCalAttackPowerStat() => attackPower + berserk;
    public float GetCalAttackRateStat() => attackRate;
    public float GetCalCriticalChanceStat() => criticalChance + berserk;
    public float GetCalCriticalDamageStat() => criticalDamage;
    public float GetCalMeleeDefencePowerStat() => meleeDefence;
    public float GetCalRangeDefencePowerStat() => rangeDefence;
    public float GetCalMagicDefencePowerStst() => magicDefence;
    public float GetCalMeleeDodgeChanceStat() => meleeDodge;
    public float GetCalRangeDodgeChanceStat() => rangeDodge;
    public float GetCalMagicDodgeChanceStat() => magicDodge;
    public float GetCalHealAmountStat() => healAllowed ? healAmount : 0;
    public float GetCalHealMentalAmountStat() => healAllowed ? healMentalAmount : 0;

    /// <summary>
    /// The lesser shares of a spread. Truncation is toward zero on both signs, so adding -n takes
    /// back exactly what adding n gave.
    /// </summary>
    protected static float Share(float factor, float n) => MathF.Truncate(factor * n);

    protected const float MajorShare = 0.66f;
    protected const float MinorShare = 0.33f;
}

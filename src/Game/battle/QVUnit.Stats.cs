using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// The unit's level stats, the sums it fights with, its live hit and mental points and its
/// experience. The sums are never stored: each use adds the player's all-unit bonus and the
/// running buff to the level stat, so a buff that ends changes the stat at once.
/// </summary>
public partial class QVUnit
{
    private const int FxUiEvent = 8; // QVFxType.UI_EVENT

    public int PropHpCurrentLevel => property?.PropHpCurrentLevel ?? 0;
    public int PropMentalCurrentLevel => property?.PropMentalCurrentLevel ?? 0;
    public int PropHPChargingAmountCurrentLevel => property?.PropHPChargingSpeedCurrentLevel ?? 0;
    public int PropMentalChargingAmountCurrentLevel => property?.PropMentalChargingSpeedCurrentLevel ?? 0;
    public int PropMeleeDefenceCurrentLevel => property?.PropMeleeDefenceCurrentLevel ?? 0;
    public int PropRangeDefenceCurrentLevel => property?.PropRangeDefenceCurrentLevel ?? 0;
    public int PropMagicDefenceCurrentLevel => property?.PropMagicDefenceCurrentLevel ?? 0;
    public float PropAttackRateCurrentLevel => property?.PropAttackRateCurrentLevel ?? 0f;
    public int PropCriticalChanceCurrentLevel => property?.PropCriticalChanceCurrentLevel ?? 0;
    public float PropCriticalDamageCurrentLevel => property?.PropCriticalDamageCurrentLevel ?? 0f;
    public int PropMeleeDodgeChanceCurrentLevel => property?.PropMeleeDodgeChanceCurrentLevel ?? 0;
    public int PropRangeDodgeChanceCurrentLevel => property?.PropRangeDodgeChanceCurrentLevel ?? 0;
    public int PropMagicDodgeChanceCurrentLevel => property?.PropMagicDodgeChanceCurrentLevel ?? 0;
    public int PropKillRewardGoldCurrentLevel => property?.PropKillRewardGoldCurrentLevel ?? 0;
    public int PropKillRewardGemCurrentLevel => property?.PropKillRewardGemCurrentLevel ?? 0;
    public int PropKillRewardExpCurrentLevel => property?.PropKillRewardExpCurrentLevel ?? 0;
    public int PropSkill => property?.skillCount ?? 0;

    public void SetUnitProperty(QVUnitProperty value) => property = value;
    public QVUnitProperty? GetUnitProperty() => property;
    public QVControl? GetControl() => control;
    public QVControl? GetControlOpponent() => control?.opponent;
    public List<QVUnit> GetTargetUnitList() => targetList;
    public RangeType GetRangeType() => rangeType;

    // The player's all-unit bonuses reach only the player's own unit types.
    private QVUserProperty? PlayerBonus => IsPlayerSideType ? QVUserInfo.Static.Property : null;

    /// <summary>The level stat raised by the player's bonus, then by the running buff, both percentages.</summary>
    private float Sum(float level, float playerPercent, float buffPercent)
    {
        var x = level;
        if (IsPlayerSideType) x += x * playerPercent * 0.01f;
        return x + x * buffPercent * 0.01f;
    }

    /// <summary>Nearest, halves to even (2.5 gives 2, 3.5 gives 4).</summary>
    public static int Convert(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    private static int AtLeastOne(float x) => x < 1 ? 1 : Convert(x);

    private static float NotNegative(float x) => x < 0 ? 1f : Convert(x);

    public int HPSum() => AtLeastOne(Sum(PropHpCurrentLevel, PlayerBonus?.UnitAllHp ?? 0, buffStat.GetCalHpStat()));

    public int MentalSum() => AtLeastOne(Sum(PropMentalCurrentLevel, PlayerBonus?.UnitAllMental ?? 0, buffStat.GetCalMentalStat()));

    public int AttackPowerSum() => AtLeastOne(Sum(PropAttackCurrentLevel, PlayerBonus?.UnitAllAttackPower ?? 0, buffStat.GetCalAttackPowerStat()));

    public int MeleeDefenceSum() => Convert(Sum(PropMeleeDefenceCurrentLevel, PlayerBonus?.UnitAllDefencePower ?? 0, buffStat.GetCalMeleeDefencePowerStat()));

    public int RangeDefenceSum() => Convert(Sum(PropRangeDefenceCurrentLevel, PlayerBonus?.UnitAllDefencePower ?? 0, buffStat.GetCalRangeDefencePowerStat()));

    public int MagicDefenceSum() => Convert(Sum(PropMagicDefenceCurrentLevel, PlayerBonus?.UnitAllDefencePower ?? 0, buffStat.GetCalMagicDefencePowerStst()));

    public float MeleeDodgeChanceSum() => Sum(PropMeleeDodgeChanceCurrentLevel, PlayerBonus?.UnitAllDodgeChance ?? 0, buffStat.GetCalMeleeDodgeChanceStat());

    public float RangeDodgeChanceSum() => Sum(PropRangeDodgeChanceCurrentLevel, PlayerBonus?.UnitAllDodgeChance ?? 0, buffStat.GetCalRangeDodgeChanceStat());

    public float MagicDodgeChanceSum() => Sum(PropMagicDodgeChanceCurrentLevel, PlayerBonus?.UnitAllDodgeChance ?? 0, buffStat.GetCalMagicDodgeChanceStat());

    public float CriticalChanceSum() => Sum(PropCriticalChanceCurrentLevel, PlayerBonus?.UnitAllCriticalChance ?? 0, buffStat.GetCalCriticalChanceStat());

    public float CriticalDamageSum() => Sum(PropCriticalDamageCurrentLevel, PlayerBonus?.UnitAllCriticalDamage ?? 0, buffStat.GetCalCriticalDamageStat());

    /// <summary>A negative regeneration counts as 1.</summary>
    public float HPChargingAmountSum() => NotNegative(Sum(PropHPChargingAmountCurrentLevel, PlayerBonus?.UnitAllHpChargingAmount ?? 0, buffStat.GetCalHpChargingAmountStat()));

    public float MentalChargingAmountSum() => NotNegative(Sum(PropMentalChargingAmountCurrentLevel, PlayerBonus?.UnitAllMentalChargingAmount ?? 0, buffStat.GetCalMentalChargingAmountStat()));

    /// <summary>
    /// Seconds between normal attacks. The rate percentages add up (the player's bonus is not
    /// multiplied in): faster with a positive total, slower with a negative one, but always
    /// below twice the level delay.
    /// </summary>
    public float AttackRateSum()
    {
        var a = buffStat.GetCalAttackRateStat() + (PlayerBonus?.UnitAllAttackRate ?? 0);
        var b = PropAttackRateCurrentLevel;
        return a > 0 ? b / (1f + a * 0.01f) : 2f * b - b / (1f - a * 0.01f);
    }

    /// <summary>The defence that faces an attacker of that range.</summary>
    public int DefencePowerToUnitType(RangeType attackerRange) => attackerRange switch
    {
        RangeType.MIDDLE => RangeDefenceSum(),
        RangeType.FAR => MagicDefenceSum(),
        _ => MeleeDefenceSum(),
    };

    public int GetLevel() => QVData.Static.GetLevelFromExpUnit(exp);
    public long GetExp() => exp;
    public float GetHpPersent() => (float)hp / HPSum();

    public int GetPropHPCurrentLevel_RUNTIME() => hp;
    public void SetPropHPCurrentLevel_RUNTIME(int v) => hp = Math.Min(v, HPSum());
    public void AddPropHPCurrentLevel_RUNTIME(int d) => hp += d;
    public void CheckPropHPCurrentLevel_RUNTIMEByMaxHp() => hp = Math.Min(hp, HPSum());

    public void ApplyPropHpCurrentLevel_RUNTIMEByHpStat(float percent)
    {
        var sum = HPSum();
        hp = Math.Min(hp + (int)MathF.Round(sum * percent * 0.01f), sum);
        if (hp < 1) hp = 1;
    }

    public int GetPropMentalCurrentLevel_RUNTIME() => mental;
    public void SetPropMentalCurrentLevel_RUNTIME(int v) => mental = v;
    public void AddPropMentalCurrentLevel_RUNTIME(int d) => mental += d;

    public void ApplyPropStats()
    {
        hp = HPSum();
        mental = MentalSum();
    }

    /// <summary>Nothing at the level limit; the experience is capped at the limit's threshold.</summary>
    public void ApplyExpAdd(int amount)
    {
        var data = QVData.Static;
        if (GetLevel() >= QVConfig.Static.Values.UnitLevelLimit) return;
        var before = GetLevel();
        exp = Math.Min(exp + amount, data.GetUnitMaxExpValue());
        var after = GetLevel();
        if (after <= before) return;
        ApplyLevelup(after);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, FxUiEvent);
    }

    /// <summary>A level-up heals fully.</summary>
    public void ApplyLevelup(int level)
    {
        property?.SetPropStatsFormCurrentLevelData(level, grade, rangeType);
        hp = HPSum();
        mental = MentalSum();
        if (IsPlayerSideType) SendMentalFill();
        SendHpFill();
        SendToSelf(QVEvents.EVENT_UI_SET_LEVEL, level);
    }

    /// <summary>The health bar's fill: -1 marks an empty bar.</summary>
    protected void SendHpFill() => SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, hp == 0 ? -1f : (float)hp / HPSum());

    protected void SendMentalFill() => SendToSelf(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, mental == 0 ? -1f : (float)mental / MentalSum());
}

/*
 * Turns the level values held by property into the figures the unit fights with, by adding the
 * percentages from buffStat. Live hp and mental are stored apart from those sums, so a change of
 * buff or level does not move them until one of the apply or check methods is called. Experience
 * drives growth: ApplyExpAdd finds a new level, ApplyLevelup rewrites the property, refills both
 * pools and sends the new values to the bars.
 */
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// The unit's level stats, the sums it fights with, its live hit and mental points and its
/// experience. The sums take the level stat and the running buffs; the player's all-unit
/// bonuses join them with the combat rules.
/// </summary>
public partial class QVUnit
{
    private const int FxUiEvent = 8; // QVFxType.UI_EVENT

    /// <summary>
    /// Without a property each level value reads 0, and HPSum and MentalSum then come out at their
    /// floor of 1.
    /// </summary>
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
    /// <summary>
    /// Hands out the list itself, not a copy; CollectTargetList puts a new list in its place, so a
    /// caller holding this one keeps the old targets.
    /// </summary>
    public List<QVUnit> GetTargetUnitList() => targetList;
    public RangeType GetRangeType() => rangeType;

    /// <summary>At least 1, halves to even.</summary>
    public int HPSum() => AtLeastOne(WithBuff(PropHpCurrentLevel, buffStat.GetCalHpStat()));

    public int MentalSum() => AtLeastOne(WithBuff(PropMentalCurrentLevel, buffStat.GetCalMentalStat()));

    /// <summary>Seconds between normal attacks: faster with a positive rate buff, slower (below twice the level delay) with a negative one.</summary>
    public float AttackRateSum()
    {
        // Both divisors are at least 1, so the result stays above 0 for a positive level delay.
        // With a delay of 2 seconds, +100 gives 1, 0 gives 2 and -100 gives 4 - 1 = 3.
        var a = buffStat.GetCalAttackRateStat();
        var b = PropAttackRateCurrentLevel;
        return a > 0 ? b / (1f + a * 0.01f) : 2f * b - b / (1f - a * 0.01f);
    }

    /// <summary>
    /// The percentage is added to the base: 200 with 15 gives 230, with -15 gives 170.
    /// </summary>
    private static float WithBuff(float x, float percent) => x + x * percent * 0.01f;

    private static int AtLeastOne(float x) => x < 1 ? 1 : (int)MathF.Round(x);

    /// <summary>
    /// The level is worked out from exp on each call, so changing exp is what changes the level.
    /// </summary>
    public int GetLevel() => QVData.Static.GetLevelFromExpUnit(exp);
    public long GetExp() => exp;
    /// <summary>
    /// The cast keeps the fraction, so 30 of 120 gives 0.25; HPSum is at least 1, so the division
    /// never meets zero.
    /// </summary>
    public float GetHpPersent() => (float)hp / HPSum();

    public int GetPropHPCurrentLevel_RUNTIME() => hp;
    public void SetPropHPCurrentLevel_RUNTIME(int v) => hp = Math.Min(v, HPSum());
    /// <summary>
    /// Bounded at neither end, unlike the setter; CheckPropHPCurrentLevel_RUNTIMEByMaxHp trims an
    /// excess.
    /// </summary>
    public void AddPropHPCurrentLevel_RUNTIME(int d) => hp += d;
    /// <summary>
    /// Needed after the maximum falls: 150 points under a new sum of 120 become 120, while 90 stay
    /// 90.
    /// </summary>
    public void CheckPropHPCurrentLevel_RUNTIMEByMaxHp() => hp = Math.Min(hp, HPSum());

    public void ApplyPropHpCurrentLevel_RUNTIMEByHpStat(float percent)
    {
        var sum = HPSum();
        // The percentage is of the maximum, not of the current points: 50 of 200 with 30 gives
        // 110. With -30 it gives -10, which the next line lifts to 1, so this change alone cannot
        // bring hp to 0.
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
        // A gain across several levels is applied once, with the final level: from 4 to 6 calls
        // ApplyLevelup(6) only.
        if (after <= before) return;
        ApplyLevelup(after);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, FxUiEvent);
    }

    /// <summary>A level-up heals fully.</summary>
    public void ApplyLevelup(int level)
    {
        // Has to come first, since HPSum and MentalSum read the property's new level values.
        property?.SetPropStatsFormCurrentLevelData(level, grade, rangeType);
        hp = HPSum();
        mental = MentalSum();
        if (IsPlayerSideType) SendMentalFill();
        SendHpFill();
        SendToSelf(QVEvents.EVENT_UI_SET_LEVEL, level);
    }

    /// <summary>The health bar's fill: -1 marks an empty bar.</summary>
    protected void SendHpFill() => SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, hp == 0 ? -1f : (float)hp / HPSum());

    /// <summary>
    /// Same rule as the health bar: 25 of 100 sends 0.25, and 0 sends -1.
    /// </summary>
    protected void SendMentalFill() => SendToSelf(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, mental == 0 ? -1f : (float)mental / MentalSum());
}

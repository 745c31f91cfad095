using System.Globalization;
using QV.Data;

namespace QV.UI.Details;

/// <summary>
/// The eight combat values the unit detail shows, worked out as the fighting unit does: each base
/// times its level column is an integer product first, then a float, rounded half to even.
/// The attack stays a number so the skill cards never read it back from its label.
/// </summary>
public readonly record struct QVUnitDetailStats(int Attack, int Hp, int Mental, int Defence, float AttackRate, int CriticalChance, int Dodge, float CriticalDamage)
{
    /// <summary>The grade multiplier applies to attack, hit points, mental and the defences only.</summary>
    public static QVUnitDetailStats Compute(QVUnitData unit, QVExpUnitData level, float gradeFactor)
    {
        ArgumentNullException.ThrowIfNull(unit);
        ArgumentNullException.ThrowIfNull(level);
        var m = gradeFactor;
        int Graded(int a, int b) => Round(m * (a * b) * 0.01f);
        int Plain(int a, int b) => Round((float)(a * b) * 0.01f);
        var defence = (Graded(unit.DefencePower, level.DefenceAddMax) + Graded(unit.RangeDefence, level.DefenceAddMax)
                       + Graded(unit.ElementDefence, level.DefenceAddMax)) / 3;
        var dodge = (Plain(unit.MeleeDodgeChance, level.DodgeChanceMaxAdd) + Plain(unit.RangeDodgeChance, level.DodgeChanceMaxAdd)
                     + Plain(unit.EleDodgeChance, level.DodgeChanceMaxAdd)) / 3;
        return new QVUnitDetailStats(
            Graded(unit.AttackPower, level.AttackAdd),
            Graded(unit.Hp, level.HpAdd),
            Graded(unit.Mental, level.MentalAdd),
            defence,
            level.AttackRate * unit.AttackRate * 0.01f,
            Plain(unit.CriticalChance, level.CriticalChanceAdd),
            dodge,
            level.CriticalDamageAdd * unit.CriticalDamage * 0.01f * 100f);
    }

    public string AttackText => Number(Attack);
    public string HpText => Number(Hp);
    public string MentalText => Number(Mental);
    public string DefenceText => Number(Defence);
    public string AttackRateText => Decimal(AttackRate);
    public string CriticalChanceText => Number(CriticalChance) + "%";
    public string DodgeText => Number(Dodge) + "%";
    public string CriticalDamageText => Decimal(CriticalDamage) + "%";

    private static int Round(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, so float noise (0.049999997) reads as the table meant it.</summary>
    public static string Decimal(float f) => f.ToString("G7", CultureInfo.InvariantCulture);
}

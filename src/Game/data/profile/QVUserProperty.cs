/*
 * Accumulates bonuses in one float array, where the kind number is the index and the named
 * properties are views of single entries. ApplyFancyTypeToProperty adds to what is there, while a
 * property setter overwrites it. A recalculation therefore has to call SetClearProperty first, or
 * earlier bonuses are counted again. Reading by number is not range-checked like adding is: an
 * index outside the array throws.
 */
namespace QV.Data;

/// <summary>
/// The player's in-battle bonuses, summed from the equipped items. Field k belongs to item bonus
/// kind k; most are percentages for their readers.
/// </summary>
public sealed class QVUserProperty
{
    /// <summary>
    /// Both the array length and the upper bound for adding; a new kind needs this raised along
    /// with its own property, or its bonus is silently dropped.
    /// </summary>
    public const int Count = 24;
    private readonly float[] values = new float[Count];

    /// <summary>
    /// Each index must equal the numeric value of the matching QVFancyType member, because the enum
    /// overload casts straight to an index.
    /// </summary>
    public float HealPower { get => values[0]; set => values[0] = value; }
    public float MentalHealPower { get => values[1]; set => values[1] = value; }
    public float ShieldPower { get => values[2]; set => values[2] = value; }
    public float MagicPower { get => values[3]; set => values[3] = value; }
    public float MaxMp { get => values[4]; set => values[4] = value; }
    public float MpChargingAmount { get => values[5]; set => values[5] = value; }
    public float CriticalChance { get => values[6]; set => values[6] = value; }
    public float CriticalDamage { get => values[7]; set => values[7] = value; }
    public float DecreaseCoolTime { get => values[8]; set => values[8] = value; }
    public float DecreaseMpUsage { get => values[9]; set => values[9] = value; }
    public float RevivalPower { get => values[10]; set => values[10] = value; }
    public float UnitAllAttackRate { get => values[11]; set => values[11] = value; }
    public float UnitAllAttackPower { get => values[12]; set => values[12] = value; }
    public float UnitAllHp { get => values[13]; set => values[13] = value; }
    public float UnitAllHpChargingAmount { get => values[14]; set => values[14] = value; }
    public float UnitAllMental { get => values[15]; set => values[15] = value; }
    public float UnitAllMentalChargingAmount { get => values[16]; set => values[16] = value; }
    public float UnitAllDefencePower { get => values[17]; set => values[17] = value; }
    public float UnitAllDodgeChance { get => values[18]; set => values[18] = value; }
    public float UnitAllCriticalChance { get => values[19]; set => values[19] = value; }
    public float UnitAllCriticalDamage { get => values[20]; set => values[20] = value; }
    public float GoldDropAmount { get => values[21]; set => values[21] = value; }
    public float ItemDropAmount { get => values[22]; set => values[22] = value; }
    public float UnitDropAmount { get => values[23]; set => values[23] = value; }

    /// <summary>The field of a bonus kind, by its number.</summary>
    public float this[int type] => values[type];

    /// <summary>
    /// Zeroes the entries in place; the array itself is kept.
    /// </summary>
    public void SetClearProperty() => Array.Clear(values);

    /// <summary>Adds to the field of the kind; any other kind (EMPTY, END) adds nothing.</summary>
    public void ApplyFancyTypeToProperty(int type, float value)
    {
        // Adding 5 and then 3 to kind 6 leaves CriticalChance 8 higher, while kinds -1 and 24
        // change nothing.
        if (type >= 0 && type < Count) values[type] += value;
    }

    /// <summary>
    /// Renumbering the enum would move bonuses to other properties without any compile error.
    /// </summary>
    public void ApplyFancyTypeToProperty(QVFancyType type, float value) => ApplyFancyTypeToProperty((int)type, value);

    public void DebugLogPrint() { }
}

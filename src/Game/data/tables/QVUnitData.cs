namespace QV.Data;

/// <summary>One kind of unit of the Unit table: its type and class, texts, looks, skills, base stats and kill rewards.</summary>
public sealed class QVUnitData
{
    public int TableId { get; init; }
    public QVUnitType Type { get; init; }
    public QVUnitClass Class { get; init; }
    /// <summary>String id of the name.</summary>
    public int Name { get; init; }
    public int Desc { get; init; }
    /// <summary>The pooled object template of the unit.</summary>
    public string Prefab { get; init; } = "";
    public string Icon { get; init; } = "";
    /// <summary>Skeleton skin; "-1" for none.</summary>
    public string Skin { get; init; } = "";
    public int SkillCount { get; init; }
    /// <summary>Ability ids of the four skills in column order; 0 or less is no skill.</summary>
    public IReadOnlyList<int> Skills { get; init; } = [];
    /// <summary>Ability id of the normal attack; below 0 for none.</summary>
    public int AttackEffect { get; init; }
    /// <summary>Starting experience of a new owned unit of this kind.</summary>
    public int Exp { get; init; }
    public int Hp { get; init; }
    public int Mental { get; init; }
    public int HpChargingSpeed { get; init; }
    public int MentalChargingSpeed { get; init; }
    public int AttackPower { get; init; }
    public int DefencePower { get; init; }
    public int RangeDefence { get; init; }
    public int ElementDefence { get; init; }
    public int MoveSpeed { get; init; }
    public int AttackRate { get; init; }
    public int CriticalChance { get; init; }
    public int CriticalDamage { get; init; }
    public int MeleeDodgeChance { get; init; }
    public int RangeDodgeChance { get; init; }
    public int EleDodgeChance { get; init; }
    public int KillRewardGold { get; init; }
    public int KillRewardGem { get; init; }
    public int KillRewardExp { get; init; }
}

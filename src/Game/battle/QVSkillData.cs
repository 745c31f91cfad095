using QV.Data;

namespace QV.Battle;

/// <summary>
/// One skill at one skill level, as battle uses it: its kind, targets, numbers, cooldown state
/// and effects. Built from an Ability row at a level, or from a Talent row for in-battle talents.
/// </summary>
public sealed class QVSkillData
{
    public QVSkillData() { }

    /// <summary>The skill of an Ability row at a skill level; numbers that are ExpAbility keys are looked up at that level.</summary>
    public QVSkillData(QVAbilityData row, int level) : this(row, level, QVData.Static) { }

    public QVSkillData(QVAbilityData row, int level, QVData data)
    {
        Id = row.Id;
        SkillType = row.SkillType;
        BuffType = row.BuffType;
        BuffApplyType = row.BuffApplyType;
        ElementType = row.ElementType;
        TargetType = row.TargetType;
        State = row.State;
        ProjectileCount = row.ProjectileCount;
        ProjectileSpeed = row.ProjectileSpeed;
        // An attack power of 1 is a literal percentage; from 2 up it is a key. The other numbers are keys from 1 up.
        AttackPower = row.AttackPower > 1 ? (int)data.GetSkillValueByLevel(row.AttackPower, level) : row.AttackPower;
        Value = LevelValue(row.Value, level, data);
        Value2 = LevelValue(row.Value2, level, data);
        Offering = LevelValue(row.Offering, level, data);
        Duration = LevelValue(row.Duration, level, data);
        Cooltime = row.Cooltime;
        TicTime = row.TicTime;
        AniNum = row.AniNum;
        Name = row.Name;
        Desc = row.Desc;
        Icon = row.Icon;
        BuffIcon = row.BuffIcon;
        lastUseTime = row.LastUseTime;
        EffectSet = row.EffectSet.Clone();
    }

    public int Id { get; set; } = -1;
    public QVSkillType SkillType { get; set; } = QVSkillType.EMPTY;
    public QVBuffType BuffType { get; set; } = QVBuffType.EMPTY;
    public QVBuffApplyType BuffApplyType { get; set; } = QVBuffApplyType.EMPTY;
    public QVElementType ElementType { get; set; } = QVElementType.EMPTY;
    public QVTargetType TargetType { get; set; } = QVTargetType.EMPTY;
    /// <summary>The state the target is put into while the skill lasts; EMPTY for none.</summary>
    public QVUnit.State State { get; set; } = QVUnit.State.EMPTY;
    public int ProjectileCount { get; set; } = -1;
    public int ProjectileSpeed { get; set; } = -1;
    /// <summary>Percentage of the caster's attack added to the hit; anything below -9999 means no attack.</summary>
    public int AttackPower { get; set; }
    /// <summary>The kind's main number: a percentage, amount, chance, unit id and the like.</summary>
    public float Value { get; set; }
    /// <summary>The second number: a random upper bound, count, life or bonus.</summary>
    public float Value2 { get; set; }
    public float Offering { get; set; }
    public float Cooltime { get; set; } = -1;
    public float Duration { get; set; } = -1;
    public float TicTime { get; set; } = -1;
    public int AniNum { get; set; } = -1;
    public int Name { get; set; } = -1;
    public int Desc { get; set; } = -1;
    public string Icon { get; set; } = "";
    public string BuffIcon { get; set; } = "";
    public QVSkillEffectSet EffectSet { get; set; } = new();

    /// <summary>Set by skill kinds that put their instance into the target's skill list themselves.</summary>
    public bool isListManaged;

    /// <summary>Game time of the last use, the start of the cooldown.</summary>
    public float lastUseTime = -1;

    /// <summary>The in-battle skill of a talent.</summary>
    public static QVSkillData GetSkillDataByUserTalentId(int talentId) => GetSkillDataByUserTalentId(talentId, QVData.Static);

    public static QVSkillData GetSkillDataByUserTalentId(int talentId, QVData data)
    {
        var row = data.GetTalentData(talentId) ?? throw new KeyNotFoundException($"The Talent table has no row {talentId}.");
        return new QVSkillData
        {
            Id = talentId,
            SkillType = row.SkillType,
            BuffType = row.BuffType,
            BuffApplyType = row.BuffApplyType,
            ElementType = row.ElementType,
            TargetType = row.TargetType,
            AttackPower = -10000,
            Value = row.IncreasesValue,
            Value2 = 0,
            Offering = 0,
            Cooltime = row.CoolTime,
            Duration = row.DurationTime,
            TicTime = row.DotTicTime,
            Name = row.Name,
            Desc = row.Desc,
            Icon = row.Icon,
            BuffIcon = row.BuffIcon,
            EffectSet = row.EffectSet.Clone(),
        };
    }

    /// <summary>A copy with its own effect set holding the same effects; the copy is not list-managed.</summary>
    public QVSkillData Clone()
    {
        var copy = (QVSkillData)MemberwiseClone();
        copy.EffectSet = EffectSet.Clone();
        copy.isListManaged = false;
        return copy;
    }

    public bool IsSkillReady() => IsSkillReady(QVAbilityData.GameTime());

    public bool IsSkillReady(float now) => Cooltime < now - lastUseTime;

    public void Reset() => lastUseTime = QVAbilityData.GameTime();

    public static bool IsHealType(QVSkillType type) => type >= QVSkillType.HEAL && type <= QVSkillType.HP_MAX;

    public static bool IsCleansingType(QVSkillType type) => type >= QVSkillType.CLEANSING_POISON && type <= QVSkillType.CLEANSING_ALL_BUFF_DAMAGE;

    public static bool IsMultiSkillType(QVSkillType type) => type > QVSkillType.END_SKILL;

    public static bool IsPoisonType(QVElementType element) => element == QVElementType.NATURE;

    public static bool IsCurseType(QVElementType element) => element == QVElementType.DEATH;

    public static bool IsMagicType(QVElementType element) => element is QVElementType.FIRE or QVElementType.WATER;

    public static bool IsMultiTargetType(QVTargetType target) => target is QVTargetType.DUO or QVTargetType.TRIPLE or QVTargetType.QUATTRO;

    public static bool IsAllTargetType(QVTargetType target)
        => target is QVTargetType.ALL or QVTargetType.ALL_TARGET or QVTargetType.ALL_SEQUENCE or QVTargetType.ALL_SEQUENCE_DELAY;

    public static bool IsMultiApplyType(QVBuffApplyType apply)
        => apply is QVBuffApplyType.DUO or QVBuffApplyType.TRIPLE or QVBuffApplyType.QUATTRO or QVBuffApplyType.ALL;

    public static bool IsInstantDeath(QVBuffApplyType apply) => apply == QVBuffApplyType.IMMEDIATELY_DEATH;

    private static float LevelValue(int cell, int level, QVData data) => cell >= 1 ? data.GetSkillValueByLevel(cell, level) : cell;
}

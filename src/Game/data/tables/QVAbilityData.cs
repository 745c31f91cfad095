using Engine;
using QV.Battle;

namespace QV.Data;

/// <summary>
/// One skill of the Ability table. Attack power, value, value2, offering and duration are
/// either the number itself or the key of an ExpAbility row; the skill record at a level decides.
/// </summary>
public sealed class QVAbilityData
{
    public int Id { get; init; } = -1;
    public QVSkillType SkillType { get; init; } = QVSkillType.EMPTY;
    public QVBuffType BuffType { get; init; } = QVBuffType.EMPTY;
    public QVBuffApplyType BuffApplyType { get; init; } = QVBuffApplyType.EMPTY;
    public QVElementType ElementType { get; init; } = QVElementType.EMPTY;
    public QVTargetType TargetType { get; init; } = QVTargetType.EMPTY;
    /// <summary>The state the target is put into while the skill lasts.</summary>
    public QVUnit.State State { get; init; } = QVUnit.State.EMPTY;
    public int ProjectileCount { get; init; } = -1;
    public int ProjectileSpeed { get; init; } = -1;
    public int AttackPower { get; init; } = -10000;
    public int Value { get; init; }
    public int Value2 { get; init; }
    public int Offering { get; init; }
    public float Cooltime { get; init; } = -1;
    public int Duration { get; init; } = -1;
    /// <summary>Seconds between periodic applications; -1 for none.</summary>
    public float TicTime { get; init; } = -1;
    public int AniNum { get; init; } = -1;
    public int Name { get; init; } = -1;
    public int Desc { get; init; } = -1;
    public string Icon { get; init; } = "";
    public string BuffIcon { get; init; } = "";
    public QVSkillEffectSet EffectSet { get; init; } = new();
    public float LastUseTime { get; set; } = -1;

    /// <summary>A copy of every field; the effect set is the same object.</summary>
    public QVAbilityData Clone() => (QVAbilityData)MemberwiseClone();

    public bool IsSkillReady() => IsSkillReady(GameTime());

    public bool IsSkillReady(float now) => Cooltime < now - LastUseTime;

    public void Reset() => LastUseTime = GameTime();

    internal static float GameTime()
        => (EngineHost.Current ?? throw new InvalidOperationException("No engine host is current to read the game time from.")).Time.Elapsed;
}

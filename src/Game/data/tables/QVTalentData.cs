using QV.Battle;

namespace QV.Data;

/// <summary>One talent of the talent book and tree: requirements, the skill it gives in battle, its place in the tree, texts and icons.</summary>
public sealed class QVTalentData
{
    public int TableId { get; init; }
    public int Name { get; init; }
    public int Desc { get; init; }
    /// <summary>Player level needed to learn it.</summary>
    public int ReqLv { get; init; }
    public int ReqGold { get; init; }
    public QVTalentType Type { get; init; }
    public QVSkillType SkillType { get; init; }
    public QVBuffType BuffType { get; init; }
    public QVBuffApplyType BuffApplyType { get; init; }
    public QVElementType ElementType { get; init; }
    public int MaxPoint { get; init; }
    /// <summary>Battle mana the talent costs.</summary>
    public int Mp { get; init; }
    public int CoolTime { get; init; }
    public int DurationTime { get; init; }
    public int DotTicTime { get; init; }
    public QVTargetType TargetType { get; init; }
    /// <summary>Parent talent in the tree; -1 for a root.</summary>
    public int Parent { get; init; }
    /// <summary>Up to four child talents, "child0" to "child3", as written (-1 or unknown ids for empty places).</summary>
    public IReadOnlyList<int> Children { get; init; } = [];
    /// <summary>The talent's number, the skill value.</summary>
    public int IncreasesValue { get; init; }
    public string Icon { get; init; } = "";
    /// <summary>As written; "-1" stays "-1" here.</summary>
    public string BuffIcon { get; init; } = "";
    /// <summary>Only the whole-area, impact and lasting slots; a talent has no projectile or casting effect.</summary>
    public QVSkillEffectSet EffectSet { get; init; } = new();
}

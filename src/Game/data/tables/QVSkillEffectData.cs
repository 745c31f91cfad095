namespace QV.Data;

/// <summary>A row of the older skill-effect table: skill visuals by template name (null where the table writes "-1").</summary>
public sealed class QVSkillEffectData
{
    public int Id { get; init; }
    public bool IsProjectile { get; init; }
    public string? PrefabProjectile { get; init; }
    public string? PrefabCastingRoot { get; init; }
    public string? PrefabCastingTarget { get; init; }
    public string? PrefabAttackRoot { get; init; }
    public string? PrefabAttackTarget { get; init; }
    public string? PrefabImpactRoot { get; init; }
    public string? PrefabImpactTarget { get; init; }
    public string? PrefabImpactDot { get; init; }
    public string? PrefabLastingRoot { get; init; }
    public string? PrefabLastingTarget { get; init; }
    public int Damage { get; init; }
    public int Speed { get; init; }
}

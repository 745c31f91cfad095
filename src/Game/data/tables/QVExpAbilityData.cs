namespace QV.Data;

/// <summary>A skill number per skill level: element i is the number at level i.</summary>
public sealed class QVExpAbilityData
{
    public int Id { get; init; }
    public IReadOnlyList<float> Values { get; init; } = [];
}

namespace Engine;

/// <summary>A named event a skeleton can raise, with its default payload.</summary>
public sealed class SkeletonEventData
{
    public SkeletonEventData(string name) => Name = name;

    public string Name { get; }
    public int Int { get; set; }
    public float Float { get; set; }
    public string? String { get; set; }
}

namespace Engine;

/// <summary>One key of an animation's events: the event, when it falls and the payload it carries.</summary>
public sealed class SkeletonEvent
{
    public SkeletonEvent(SkeletonEventData data, float time)
    {
        Data = data;
        Time = time;
        Int = data.Int;
        Float = data.Float;
        String = data.String;
    }

    public SkeletonEventData Data { get; }
    public string Name => Data.Name;
    /// <summary>Seconds from the start of the animation.</summary>
    public float Time { get; }
    public int Int { get; set; }
    public float Float { get; set; }
    public string? String { get; set; }

    public override string ToString() => $"{Name}@{Time}";
}

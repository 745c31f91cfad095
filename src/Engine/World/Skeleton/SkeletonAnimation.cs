namespace Engine;

/// <summary>A named animation of a skeleton: timelines of bones and slots, and events by time.</summary>
public sealed class SkeletonAnimation
{
    private readonly List<Timeline> timelines = new();
    private readonly List<SkeletonEvent> events = new();
    private readonly HashSet<long> properties = new();

    public SkeletonAnimation(string name, float duration)
    {
        if (duration < 0 || float.IsNaN(duration)) throw new ArgumentOutOfRangeException(nameof(duration));
        Name = name;
        Duration = duration;
    }

    public string Name { get; }
    /// <summary>Seconds of one play.</summary>
    public float Duration { get; }
    public ListView<Timeline> Timelines => new(timelines);
    /// <summary>Events in time order.</summary>
    public ListView<SkeletonEvent> Events => new(events);

    /// <summary>The animation with nothing in it, which empty track entries play.</summary>
    public static SkeletonAnimation Empty { get; } = new("<empty>", 0f);

    public bool Keys(long propertyId) => properties.Contains(propertyId);

    public void AddTimeline(Timeline timeline)
    {
        timelines.Add(timeline);
        properties.Add(timeline.PropertyId);
    }

    public void AddEvent(SkeletonEvent e)
    {
        var i = events.Count;
        while (i > 0 && events[i - 1].Time > e.Time) i--;
        events.Insert(i, e);
    }

    /// <summary>The time within the animation for a track time.</summary>
    public float AnimationTime(float trackTime, bool loop)
    {
        if (Duration <= 0) return 0f;
        if (trackTime <= 0) return 0f;
        if (!loop) return MathF.Min(trackTime, Duration);
        var t = trackTime % Duration;
        // A loop that has just completed shows its last frame rather than jumping back a frame early.
        return t == 0 ? Duration : t;
    }

    /// <summary>
    /// Poses the skeleton. Properties that <paramref name="strong"/> also keys blend at
    /// <paramref name="alpha"/>; the others at <paramref name="weakAlpha"/> (so an animation fading
    /// out into one that does not key a bone lets that bone fade too). Attachments apply only when asked.
    /// </summary>
    public void Apply(Skeleton skeleton, float trackTime, bool loop, float alpha, bool attachments, SkeletonAnimation? strong = null, float weakAlpha = -1f)
    {
        var time = AnimationTime(trackTime, loop);
        foreach (var tl in timelines)
        {
            var a = strong == null || weakAlpha < 0 || strong.Keys(tl.PropertyId) ? alpha : weakAlpha;
            if (tl is AttachmentTimeline)
            {
                if (attachments) tl.Apply(skeleton, time, 1f);
                continue;
            }
            if (a > 0) tl.Apply(skeleton, time, a);
        }
    }
}

namespace Engine;

/// <summary>
/// One animation played on one track: current, waiting in the track's queue, or fading out
/// under the entry that replaced it. Settings may be changed right after the call that made it.
/// </summary>
public sealed class TrackEntry
{
    private float delay;
    private bool delayFromEnd;
    private float delayEnd;

    internal TrackEntry(int trackIndex, SkeletonAnimation animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletonAnimation Animation { get; }
    public bool Loop { get; set; }
    /// <summary>Seconds played; negative while a delayed first entry waits on an empty track.</summary>
    public float TrackTime { get; set; }
    public float TimeScale { get; set; } = 1f;
    public float Alpha { get; set; } = 1f;
    /// <summary>Seconds over which this entry fades in over the one it replaces.</summary>
    public float MixDuration { get; set; }
    public float MixTime { get; internal set; }
    /// <summary>While mixing out, this entry's attachment keys still apply as long as the mix is below this fraction.</summary>
    public float AttachmentThreshold { get; set; }
    /// <summary>While mixing out, this entry's events still fire as long as the mix is below this fraction.</summary>
    public float EventThreshold { get; set; }

    /// <summary>
    /// Seconds after the previous entry's start at which this queued entry starts. An entry queued
    /// with a delay of 0 or less follows the previous one's end, less this entry's mix duration,
    /// and keeps doing so when the mix duration is changed afterwards.
    /// </summary>
    public float Delay
    {
        get => delayFromEnd ? MathF.Max(delayEnd - MixDuration, 0f) : delay;
        set { delay = value; delayFromEnd = false; }
    }

    internal void FollowEnd(float endTime)
    {
        delayFromEnd = true;
        delayEnd = endTime;
    }

    public TrackEntry? Next { get; internal set; }
    public TrackEntry? Previous { get; internal set; }
    public TrackEntry? MixingFrom { get; internal set; }
    public TrackEntry? MixingTo { get; internal set; }

    public bool IsEmptyAnimation => ReferenceEquals(Animation, SkeletonAnimation.Empty);
    public float AnimationTime => Animation.AnimationTime(TrackTime, Loop);
    /// <summary>True once the animation has played to its end at least once.</summary>
    public bool IsComplete => TrackTime >= Animation.Duration;
    public bool HasEnded { get; internal set; }

    internal float LastEventTime { get; set; } = -1f;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Interrupt;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    internal void Raise(TrackEventKind kind, SkeletonEvent? e)
    {
        switch (kind)
        {
            case TrackEventKind.Start: Start?.Invoke(this); break;
            case TrackEventKind.Interrupt: Interrupt?.Invoke(this); break;
            case TrackEventKind.End: End?.Invoke(this); break;
            case TrackEventKind.Complete: Complete?.Invoke(this); break;
            case TrackEventKind.Event: Event?.Invoke(this, e!); break;
        }
    }

    public override string ToString() => $"{TrackIndex}:{Animation.Name}";
}

internal enum TrackEventKind { Start, Interrupt, End, Complete, Event }

namespace Engine;

/// <summary>Values a routine may yield, besides null (next frame), a <see cref="Routine"/>, an IEnumerator and an <see cref="IAsyncOperation"/>.</summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Waits this many seconds of game time; frozen while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, realtime: false);

    /// <summary>Waits this many seconds of unscaled time.</summary>
    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, realtime: true);

    /// <summary>Resumes in the first frame in which the condition holds (checked from the next frame on).</summary>
    public static Wait Until(Func<bool> condition) => new WaitCondition(condition, until: true);

    /// <summary>Resumes in the first frame in which the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new WaitCondition(condition, until: false);
}

internal sealed class WaitSeconds(float seconds, bool realtime) : Wait
{
    public float Duration { get; } = seconds;
    public bool IsRealtime { get; } = realtime;
}

internal sealed class WaitCondition(Func<bool> condition, bool until) : Wait
{
    public bool Satisfied() => condition() == until;
}

/// <summary>Something that finishes later: a scene load, an HTTP request.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}

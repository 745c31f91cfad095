namespace Engine;

/// <summary>Runs frames on a fixed clock with no window, audio or GPU. Tests step it frame by frame.</summary>
public sealed class HeadlessHost : EngineHost
{
    public HeadlessHost(HostOptions? options = null, float frameTime = 1f / 60f) : base(options ?? new HostOptions())
    {
        if (frameTime <= 0) throw new ArgumentOutOfRangeException(nameof(frameTime));
        FrameTime = frameTime;
    }

    /// <summary>
    /// Off, frames build no draw list: the simulation alone, for long unattended runs that
    /// nobody looks at. On by default, since tests read the frame's drawing.
    /// </summary>
    public bool DrawFrames { get; set; } = true;

    protected override bool DrawsFrames => DrawFrames;

    /// <summary>Unscaled seconds per frame.</summary>
    public float FrameTime { get; set; }

    public void RunFrame() => RunFrame(FrameTime);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame(FrameTime);
    }

    /// <summary>Runs frames until this many unscaled seconds have passed.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameTime - 1e-6);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; fails naming what it waited for after maxSeconds of unscaled time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds, string what)
    {
        var limit = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i <= limit; i++)
        {
            if (condition()) return;
            RunFrame(FrameTime);
        }
        if (condition()) return;
        throw new TimeoutException($"Waited {maxSeconds} s for {what}, and it did not happen.");
    }
}

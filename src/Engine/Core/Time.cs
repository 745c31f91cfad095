namespace Engine;

/// <summary>The host's clock. Game time is unscaled time times <see cref="TimeScale"/>.</summary>
public sealed class Time
{
    private float timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>0 pauses game time, routines on game time, fixed steps and everything that does not ignore it.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be zero or positive.");
            timeScale = value;
        }
    }

    /// <summary>Seconds of game time since the host started.</summary>
    public float Elapsed => (float)ElapsedPrecise;
    public float UnscaledElapsed => (float)UnscaledElapsedPrecise;
    public float RealtimeSinceStartup => (float)UnscaledElapsedPrecise;
    internal double ElapsedPrecise { get; private set; }
    internal double UnscaledElapsedPrecise { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Seconds of game time per fixed step; 0 means no fixed steps.</summary>
    public float FixedDeltaTime { get; set; } = 1f / 50f;

    /// <summary>Most fixed steps in one frame, so a long frame cannot spiral.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the host runs fixed steps; DeltaTime then reads the fixed step.</summary>
    public bool InFixedStep { get; internal set; }

    private double fixedAccumulator;
    private float frameDelta;

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        frameDelta = unscaledDelta * timeScale;
        DeltaTime = frameDelta;
        UnscaledElapsedPrecise += unscaledDelta;
        ElapsedPrecise += frameDelta;
        fixedAccumulator += frameDelta;
    }

    /// <summary>How many fixed steps this frame owes, taken from the accumulator.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0) { fixedAccumulator = 0; return 0; }
        var steps = 0;
        while (fixedAccumulator + 1e-9 >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= FixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator > FixedDeltaTime) fixedAccumulator = 0;
        return steps;
    }

    internal void EnterFixed() { InFixedStep = true; DeltaTime = FixedDeltaTime; }
    internal void LeaveFixed() { InFixedStep = false; DeltaTime = frameDelta; }
}

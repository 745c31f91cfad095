namespace Engine;

/// <summary>Keys of one property of one bone or slot over an animation's time.</summary>
public abstract class Timeline
{
    private readonly float[] times;
    private readonly CurveKind[] curves;

    protected Timeline(float[] times, CurveKind[] curves)
    {
        if (times.Length == 0) throw new ArgumentException("A timeline needs at least one key.");
        for (var i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1]) throw new ArgumentException("Timeline keys must be in time order.");
        this.times = times;
        this.curves = curves;
    }

    public int KeyCount => times.Length;
    public float LastTime => times[^1];

    /// <summary>What the timeline drives: kind and bone or slot index; two timelines with the same id blend against each other.</summary>
    public abstract long PropertyId { get; }

    /// <summary>Poses the skeleton at the time, blending by alpha from what it holds now.</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);

    /// <summary>The key at or before the time (0 before the first key), and the eased fraction towards the next.</summary>
    protected (int Key, float T) Locate(float time)
    {
        if (time <= times[0]) return (0, 0f);
        if (time >= times[^1]) return (times.Length - 1, 0f);
        int lo = 0, hi = times.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        var span = times[lo + 1] - times[lo];
        var t = span <= 0 ? 1f : (time - times[lo]) / span;
        return (lo, Ease(curves[lo], t));
    }

    protected static float Ease(CurveKind curve, float t) => curve switch
    {
        CurveKind.Stepped => 0f,
        CurveKind.EaseIn => t * t,
        CurveKind.EaseOut => 1f - (1f - t) * (1f - t),
        CurveKind.EaseInOut => t * t * (3f - 2f * t),
        _ => t,
    };

    protected static long Id(int kind, int index) => ((long)kind << 32) | (uint)index;
}

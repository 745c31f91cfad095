namespace QV.Bench;

/// <summary>Medians and percentiles of measured samples.</summary>
public static class Stats
{
    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>The nearest-rank percentile: the smallest sample at or above p percent of them.</summary>
    public static double Percentile(IEnumerable<double> samples, double p)
    {
        var sorted = samples.OrderBy(x => x).ToArray();
        if (sorted.Length == 0) return double.NaN;
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}

/*
 * Condenses the samples of one request kind into rate, median and 99th percentile, and joins its
 * three most frequent error texts, as in "12× refused; 3× no answer".
 */
namespace QV.Bench.Load;

public sealed record LoadFigure(string Kind, long Count, double PerSecond, double P50, double P99, long Errors, string FirstErrors)
{
    public static LoadFigure Of(string kind, IReadOnlyCollection<double> samples, long errors, TimeSpan duration, IReadOnlyDictionary<string, int> errorTexts)
        => new(kind, samples.Count, samples.Count / duration.TotalSeconds,
            Stats.Percentile(samples, 50), Stats.Percentile(samples, 99), errors,
            string.Join("; ", errorTexts.OrderByDescending(p => p.Value).Take(3).Select(p => $"{p.Value}× {p.Key}")));
}

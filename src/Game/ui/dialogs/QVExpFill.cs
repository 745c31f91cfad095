namespace QV.UI.Dialogs;

/// <summary>How full an experience bar is between two thresholds.</summary>
public static class QVExpFill
{
    /// <summary>
    /// The share of the way from <paramref name="from"/> to <paramref name="to"/>, within 0 and 1.
    /// Thresholds that are equal (or reversed) leave no span to divide: the bar is full once the
    /// experience has passed them and empty before.
    /// </summary>
    public static float Between(long exp, long from, long to)
    {
        if (to <= from) return exp > to ? 1f : 0f;
        return Math.Clamp((float)(exp - from) / (to - from), 0f, 1f);
    }
}

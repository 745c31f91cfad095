/*
 * Keeps five access times, each with a Temp twin, as one group of the profile. The texts are empty
 * until SetDefaultAccessTime stamps them or a caller sets them, while ReplaceByTemp and
 * RestoreFromTemp pass the whole object to the profile schema to commit or roll back.
 */
namespace QV.Data;

/// <summary>The access times, as server-time texts (<see cref="QVTimeText"/>).</summary>
public sealed class QVAccessTime
{
    /// <summary>
    /// Called when the defaults are stamped, not at construction, so creating the object reads no
    /// time.
    /// </summary>
    private readonly Func<string> serverTimeText;

    public QVAccessTime(Func<string> serverTimeText) => this.serverTimeText = serverTimeText;

    public string LastLoginTime { get; set; } = "";
    public string LastGetApTime { get; set; } = "";
    /// <summary>The day of the last daily reset.</summary>
    public string LastDayTime { get; set; } = "";
    public string LastWeekTime { get; set; } = "";
    public string LastMonthTime { get; set; } = "";
    public string LastLoginTimeTemp { get; set; } = "";
    public string LastGetApTimeTemp { get; set; } = "";
    public string LastDayTimeTemp { get; set; } = "";
    public string LastWeekTimeTemp { get; set; } = "";
    public string LastMonthTimeTemp { get; set; } = "";

    /// <summary>All ten stamped with one reading of the server time.</summary>
    public void SetDefaultAccessTime()
    {
        // Read once, so both sets start equal even if the clock moves on between the assignments.
        var now = serverTimeText();
        LastLoginTime = LastGetApTime = LastDayTime = LastWeekTime = LastMonthTime = now;
        LastLoginTimeTemp = LastGetApTimeTemp = LastDayTimeTemp = LastWeekTimeTemp = LastMonthTimeTemp = now;
    }

    public void ReplaceByTemp() => QVProfileSchema.AccessTime.Commit(this);

    public void RestoreFromTemp() => QVProfileSchema.AccessTime.Restore(this);
}

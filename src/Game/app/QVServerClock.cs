using System.Globalization;

namespace QV.App;

/// <summary>
/// The day and week rules of the game's server clock (UTC + 9 hours), as pure functions of the
/// times involved, so the game flow's checks and their tests read the same rules.
/// </summary>
public static class QVServerClock
{
    /// <summary>The boss battle closes daily from 03:51 to 05:09 while the server rolls the day over.</summary>
    public static bool IsBossMaintenance(DateTime now)
        => (now.Hour == 3 && now.Minute > 50) || now.Hour == 4 || (now.Hour == 5 && now.Minute < 10);

    /// <summary>
    /// Whether the daily boss tickets are due again: on the first check after 06:00 of a later day,
    /// at once after a gap of more than a day, or when the month or the year has turned.
    /// </summary>
    public static bool IsTicketRefillDue(DateTime payTime, DateTime now)
        => payTime.Year < now.Year
           || payTime.Month < now.Month
           || now.Day - payTime.Day > 1
           || (payTime.Day < now.Day && now.Hour > 5)
           || (payTime.Day == now.Day && payTime.Hour <= 4 && now.Hour > 5);

    /// <summary>
    /// The action points due since the last stamp, in whole steps only, with the new stamp: the old
    /// one moved on by the whole minutes that passed, so minutes beyond the whole steps are lost.
    /// Null while less than one step has passed, or when the step is not positive.
    /// </summary>
    public static (int Amount, DateTime Stamp)? ApRegeneration(DateTime lastStamp, DateTime now, int stepMinutes, int perStep)
    {
        if (stepMinutes <= 0) return null;
        var span = now - lastStamp;
        var minutes = (long)Math.Floor(span.TotalMinutes);
        if (minutes < stepMinutes) return null;
        var amount = (int)Math.Min(int.MaxValue, minutes / stepMinutes * (long)perStep);
        return (amount, lastStamp.AddMinutes(minutes));
    }

    /// <summary>The next Monday at 04:00, or the Monday a week later when now is a Monday.</summary>
    public static DateTime NextWeeklyReset(DateTime now)
        => now.Date.AddHours(4).AddDays((7 - (int)now.DayOfWeek) % 7 + 1);

    /// <summary>
    /// The time left until the weekly boss reset as "4d:18:00:00"; "0" on a Monday before 04:00,
    /// when the week's boss has just closed and the new one is still being set up.
    /// </summary>
    public static string BossTimeRemaining(DateTime now)
    {
        var span = NextWeeklyReset(now) - now;
        if (span.Days == 7) return "0";
        var c = CultureInfo.InvariantCulture;
        return span.Days.ToString(c) + "d:" + span.Hours.ToString("D2", c) + ":" + span.Minutes.ToString("D2", c) + ":" + span.Seconds.ToString("D2", c);
    }
}

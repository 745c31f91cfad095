using System.Globalization;
using QV.App;

namespace Game.Tests.Logic.App;

public sealed class ServerClockTests
{
    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("03:50:59", false)]
    [InlineData("03:51:00", true)]
    [InlineData("03:55:00", true)]
    [InlineData("04:00:00", true)]
    [InlineData("04:59:59", true)]
    [InlineData("05:09:59", true)]
    [InlineData("05:10:00", false)]
    [InlineData("12:00:00", false)]
    [InlineData("23:59:59", false)]
    public void The_boss_maintenance_window_runs_from_03_51_to_05_09(string time, bool closed)
        => Assert.Equal(closed, QVServerClock.IsBossMaintenance(At("2026-12-30 " + time)));

    [Theory]
    // A ticket of 05:30 is not due at 05:50 of the next day, but from 06:00 on.
    [InlineData("2026-12-29 05:30:00", "2026-12-30 05:50:00", false)]
    [InlineData("2026-12-29 05:30:00", "2026-12-30 05:59:59", false)]
    [InlineData("2026-12-29 05:30:00", "2026-12-30 06:00:00", true)]
    // Handed out before 05:00 on the same day: due after 06:00 of that day.
    [InlineData("2026-12-30 04:30:00", "2026-12-30 06:00:00", true)]
    [InlineData("2026-12-30 05:30:00", "2026-12-30 23:00:00", false)]
    // More than a day away: due at once.
    [InlineData("2026-12-27 05:30:00", "2026-12-29 01:00:00", true)]
    // A new month or year.
    [InlineData("2026-11-30 12:00:00", "2026-12-01 01:00:00", true)]
    [InlineData("2026-12-31 12:00:00", "2027-01-01 01:00:00", true)]
    public void The_daily_boss_tickets_are_due_on_the_first_check_after_06_00_of_a_later_day(string paid, string now, bool due)
        => Assert.Equal(due, QVServerClock.IsTicketRefillDue(At(paid), At(now)));

    [Theory]
    // 7:30 with a step of 5 minutes: one step, the stamp moves on 7 minutes, the 2 surplus minutes are lost.
    [InlineData(5, 2, "00:07:30", 2, "00:07:00")]
    [InlineData(5, 2, "00:04:59", 0, null)]
    [InlineData(5, 2, "00:05:00", 2, "00:05:00")]
    [InlineData(5, 1, "01:02:10", 12, "01:02:00")]
    [InlineData(6, 1, "00:00:00", 0, null)]
    // A clock set back earns nothing.
    [InlineData(6, 1, "-00:30:00", 0, null)]
    // No step configured: no regeneration, and no division by nothing.
    [InlineData(0, 1, "05:00:00", 0, null)]
    public void Action_points_come_in_whole_steps_and_the_stamp_keeps_only_whole_minutes(int step, int perStep, string since, int amount, string? movedBy)
    {
        var last = At("2026-12-30 10:00:00");
        var now = last + TimeSpan.Parse(since, CultureInfo.InvariantCulture);
        var earned = QVServerClock.ApRegeneration(last, now, step, perStep);
        if (movedBy == null)
        {
            Assert.Null(earned);
            return;
        }
        Assert.Equal(amount, earned!.Value.Amount);
        Assert.Equal(last + TimeSpan.Parse(movedBy, CultureInfo.InvariantCulture), earned.Value.Stamp);
    }

    [Theory]
    [InlineData("2026-12-30 10:00:00", "4d:18:00:00")] // a Wednesday
    [InlineData("2026-12-28 03:00:00", "0")]            // a Monday before the reset
    [InlineData("2026-12-28 03:59:59", "0")]
    [InlineData("2026-12-28 04:00:00", "0")]            // the reset itself still reads as the closed hour
    [InlineData("2026-12-28 04:00:01", "6d:23:59:59")]
    [InlineData("2027-01-03 23:59:30", "0d:04:00:30")]  // Sunday night, across the week and the year
    [InlineData("2026-12-26 12:34:56", "1d:15:25:04")]  // a Saturday
    public void The_weekly_boss_reset_falls_on_Monday_at_04_00(string now, string remaining)
        => Assert.Equal(remaining, QVServerClock.BossTimeRemaining(At(now)));
}

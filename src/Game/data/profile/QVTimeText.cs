using System.Globalization;

namespace QV.Data;

/// <summary>
/// The one text form of the times kept in the profile (access times, the boss ticket's pay time),
/// written and read back the same way whatever the device's culture.
/// </summary>
public static class QVTimeText
{
    /// <summary>The game's server time runs on UTC + 9 hours; the device clock is read the same way offline.</summary>
    public static readonly TimeSpan ServerOffset = TimeSpan.FromHours(9);

    public static string Write(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime time)
        => DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time);

    /// <summary>A UTC instant as the game's server time.</summary>
    public static DateTime ServerTimeOf(DateTime utc)
        => DateTime.SpecifyKind(utc.ToUniversalTime(), DateTimeKind.Unspecified) + ServerOffset;
}

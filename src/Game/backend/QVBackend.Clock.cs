using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Backend;

// The server time. A local game has no server: its server time is the device
// clock, answered in the service's own form so the game flow reads both alike.
public sealed partial class QVBackend
{
    /// <summary>Blocking server time; the answer's "utcTime" is the time as date-time text.</summary>
    public QVServiceResult GetServerTime()
    {
        if (!UseServer) return LocalServerTime();
        return Service?.GetServerTime() ?? QVServiceResult.Failure("503", "NoService");
    }

    /// <summary>Server time with an answer callback; the service answers in a later frame, local mode at once.</summary>
    public void GetServerTime(Action<QVServiceResult> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (!UseServer) answer(LocalServerTime());
        else if (Service == null) answer(QVServiceResult.Failure("503", "NoService"));
        else Service.GetServerTime(answer);
    }

    /// <summary>The game's server time of an answer: "utcTime" taken as UTC, plus 9 hours.</summary>
    public static DateTime ReadServerTime(QVServiceResult result)
    {
        // Outside input: an answer that is not a map is as unreadable as one without the member.
        var text = result.Json is JsonObject answer && answer["utcTime"] is JsonValue v ? v.ToString() : null;
        if (string.IsNullOrEmpty(text)) throw new FormatException("The server time answer has no \"utcTime\".");
        var utc = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        return DateTime.SpecifyKind(utc, DateTimeKind.Unspecified).AddHours(9);
    }

    private QVServiceResult LocalServerTime()
        => QVServiceResult.Success(new JsonObject { ["utcTime"] = Clock.UtcNow.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture) });
}

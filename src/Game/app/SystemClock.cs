/*
 * Supplies the current UTC time through IClock, using one shared instance.
 */
namespace QV.App;

/// <summary>The device's own clock.</summary>
public sealed class SystemClock : IClock
{
    public static readonly SystemClock Instance = new();

    private SystemClock() { }

    public DateTime UtcNow => DateTime.UtcNow;
}

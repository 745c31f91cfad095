/*
 * A clock that moves only when a test assigns its time.
 */
using QV.App;

namespace Game.Tests.Fixtures;

public sealed class ManualClock(DateTime utcNow) : IClock
{
    public DateTime UtcNow { get; set; } = utcNow;
}

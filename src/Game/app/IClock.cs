namespace QV.App;

/// <summary>The date and time of the device, injected so tests can set it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}

namespace QV.Bench.Load;

/// <summary>A host the simulated players play against: the server on loopback or the service in this process.</summary>
public interface ILoadTarget : IAsyncDisposable
{
    string Name { get; }

    Task StartAsync();

    /// <summary>Signs simulated player <paramref name="index"/> in and answers its access token, or null.</summary>
    Task<string?> LoginAsync(int index, LoadRecorder recorder);

    ISimulatedChat NewChat();
}

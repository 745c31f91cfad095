namespace QV.Bench.Load;

/// <summary>One simulated player's chat: a line counts as done when the service has sent it back to its sender.</summary>
public interface ISimulatedChat : IAsyncDisposable
{
    Task<bool> ConnectAsync(string accessToken);

    Task<bool> LineAsync(string text);
}

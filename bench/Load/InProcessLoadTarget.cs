using QV.Service.Chat;

namespace QV.Bench.Load;

/// <summary>The same service called directly, as the embedded host does: the baseline of the server's figures.</summary>
public sealed class InProcessLoadTarget : ILoadTarget
{
    private readonly ChatService chat = new(new BenchChatDirectory());

    public string Name => "in process";

    public Task StartAsync() => Task.CompletedTask;

    public Task<string?> LoginAsync(int index, LoadRecorder recorder) => Task.FromResult<string?>(BenchChatDirectory.TokenOf(index));

    public ISimulatedChat NewChat() => new InProcessSimulatedChat(chat);

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;
}

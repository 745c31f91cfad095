using QV.Backend.Contract.Chat;

namespace QV.Service.Tests.Chat;

/// <summary>Records what one client's handlers see, as lines, and polls it the way the game's frame does.</summary>
public sealed class ChatProbe : IDisposable
{
    // Only the network client needs it; an in-process client has everything queued at once.
    private static readonly TimeSpan NetworkWait = TimeSpan.FromSeconds(10);

    public ChatProbe(IChatClient client)
    {
        Client = client;
        client.Received += e =>
        {
            Events.Add(e);
            Log.Add(e.ToString());
        };
    }

    public IChatClient Client { get; }
    public List<ChatEvent> Events { get; } = new();
    public List<string> Log { get; } = new();

    /// <summary>Polls until the log holds that many more lines than it did, and no more.</summary>
    public IReadOnlyList<string> Take(int count)
    {
        var start = Log.Count;
        var deadline = DateTime.UtcNow + NetworkWait;
        Client.Poll();
        while (Log.Count < start + count && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            Client.Poll();
        }
        Assert.True(Log.Count >= start + count, $"waited for {count} chat events, got {Log.Count - start}:\n" + string.Join("\n", Log.Skip(start)));
        return Log.Skip(start).ToList();
    }

    /// <summary>Polls until an answer has run.</summary>
    public ChatAnswer Answer(Action<Action<ChatAnswer>> call)
    {
        ChatAnswer? got = null;
        call(a =>
        {
            got = a;
            Log.Add("answer " + a);
        });
        var deadline = DateTime.UtcNow + NetworkWait;
        Client.Poll();
        while (got == null && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            Client.Poll();
        }
        return got ?? throw new Xunit.Sdk.XunitException("no answer arrived");
    }

    public void Dispose() => Client.Dispose();
}

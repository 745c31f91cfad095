using System.Collections.Concurrent;

namespace QV.Backend.Contract.Chat;

/// <summary>
/// What every chat client shares: events and answers are queued from whatever thread delivers
/// them and run only in <see cref="Poll"/>, and the client's own texts replace the service's for
/// flooding and idle time-outs.
/// </summary>
public abstract class ChatClientBase : IChatClient
{
    private readonly ConcurrentQueue<Action> pending = new();
    private string repeatedChatBlockMessage = "";
    private string timeoutMessage = "";
    private ChatSession mySession = ChatSession.Empty;

    public event Action<ChatEvent>? Received;

    public ChatSession MySession => Volatile.Read(ref mySession);

    public abstract void Connect(string accessToken);
    public abstract void ChatToChannel(ChatChannelType channel, string text);
    public abstract void Whisper(string nickname, string text);
    public abstract void ChatToGlobal(string text);
    public abstract void BlockUser(string nickname, Action<ChatAnswer> answer);
    public abstract ChatAnswer UnBlockUser(string nickname);
    public abstract void ReportUser(string nickname, string reason, string detail, Action<ChatAnswer> answer);
    public abstract void LeaveChannel(ChatChannelType channel);

    /// <summary>The filter settings last asked for; a connection made later starts with them.</summary>
    protected bool FilterOn { get; private set; } = true;

    protected char FilterReplacement { get; private set; } = '*';

    public void SetFilter(bool on)
    {
        FilterOn = on;
        SendFilter(on);
    }

    public void SetFilterReplacement(char replacement)
    {
        FilterReplacement = replacement;
        SendFilterReplacement(replacement);
    }

    /// <summary>Passes a filter setting to the service when connected; nothing otherwise.</summary>
    protected abstract void SendFilter(bool on);

    protected abstract void SendFilterReplacement(char replacement);

    public void SetRepeatedChatBlockMessage(string text) => repeatedChatBlockMessage = text ?? "";

    public void SetTimeoutMessage(string text) => timeoutMessage = text ?? "";

    /// <summary>Number of events and answers waiting for the next poll.</summary>
    public int PendingCount => pending.Count;

    public void Poll()
    {
        // Only what was there when the poll began, so a handler that causes more events cannot keep it going.
        var count = pending.Count;
        for (var i = 0; i < count && pending.TryDequeue(out var action); i++)
            action();
    }

    /// <summary>Called on any thread by the transport for each event of the service.</summary>
    protected void Deliver(ChatEvent e)
    {
        pending.Enqueue(() => Raise(e));
    }

    /// <summary>Hands an answer to the next poll.</summary>
    protected void DeliverAnswer(Action<ChatAnswer> answer, ChatAnswer result)
    {
        ArgumentNullException.ThrowIfNull(answer);
        pending.Enqueue(() => answer(result));
    }

    private void Raise(ChatEvent e)
    {
        if (e.Kind == ChatEventKind.JoinChannel && e.Error == ChatError.None && !e.IsRemote)
            Volatile.Write(ref mySession, e.Session);
        if (e.Kind == ChatEventKind.LeaveChannel && !e.IsRemote)
            Volatile.Write(ref mySession, ChatSession.Empty);
        if (e.Error == ChatError.BannedChat && repeatedChatBlockMessage.Length > 0)
            e.ErrorText = repeatedChatBlockMessage;
        if (e.Error == ChatError.ChannelTimeout && timeoutMessage.Length > 0)
            e.ErrorText = timeoutMessage;
        Received?.Invoke(e);
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }
}

using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

/// <summary>One connected session as the service keeps it. Touched only under the service's lock.</summary>
internal sealed class ChatMember
{
    public ChatMember(ChatSession session, ChatAccount account, IChatSink sink, DateTimeOffset now)
    {
        Session = session;
        Account = account;
        Sink = sink;
        LastActivity = now;
    }

    public ChatSession Session { get; }
    public ChatAccount Account { get; }
    public IChatSink Sink { get; }
    public ChatChannel? Channel { get; set; }
    public bool FilterOn { get; set; } = true;
    public char Replacement { get; set; } = '*';
    public DateTimeOffset LastActivity { get; set; }

    /// <summary>Times of the latest lines, for the flood check.</summary>
    public Queue<DateTimeOffset> RecentLineTimes { get; } = new();
}

using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

/// <summary>
/// The chat of the service, shared by every host: sessions, public channels, lines, whispers,
/// operator messages, block lists, reports and the word filter. Thread-safe; events go out to
/// each session's sink in the order they happen.
/// </summary>
public sealed partial class ChatService
{
    private readonly object gate = new();
    private readonly IChatDirectory directory;
    private readonly ChatOptions options;
    private readonly TimeProvider clock;
    private readonly ChatWordFilter filter;
    private readonly Dictionary<string, ChatMember> members = new();
    private readonly List<ChatChannel> publicChannels = new();
    private readonly Dictionary<string, HashSet<string>> blockedByAccount = new();
    private readonly DateTimeOffset startedUtc;
    private readonly long startedTimestamp;
    private long lastSessionNumber;
    private DateTimeOffset nextSweep;

    public ChatService(IChatDirectory directory, ChatOptions? options = null, TimeProvider? clock = null)
    {
        this.directory = directory;
        this.options = options ?? new ChatOptions();
        this.clock = clock ?? TimeProvider.System;
        filter = new ChatWordFilter(this.options.FilterWords);
        startedUtc = this.clock.GetUtcNow();
        startedTimestamp = this.clock.GetTimestamp();
        nextSweep = startedUtc + this.options.IdleTimeout;
    }

    // Flood windows and idle times run on the monotonic clock: a step of the wall clock must not
    // hold lines back or time sessions out.
    private DateTimeOffset Now => startedUtc + clock.GetElapsedTime(startedTimestamp);

    /// <summary>Whether the chat server takes sessions; the service's chat status reads it.</summary>
    public bool IsOpen { get; set; } = true;

    public int SessionCount
    {
        get { lock (gate) return members.Count; }
    }

    /// <summary>
    /// Opens a session for the holder of the token and joins it to a public channel with room.
    /// A refused token gets a JoinChannel error on the sink and null back.
    /// </summary>
    public string? Connect(string? accessToken, IChatSink sink, bool filterOn = true, char replacement = '*')
    {
        ArgumentNullException.ThrowIfNull(sink);
        var account = string.IsNullOrEmpty(accessToken) ? null : directory.FindByToken(accessToken);
        if (account == null || !IsOpen)
        {
            sink.Deliver(new ChatEvent
            {
                Kind = ChatEventKind.JoinChannel,
                Error = ChatError.NotConnected,
                ErrorText = account == null ? "access token refused" : "chat server closed",
            });
            return null;
        }
        lock (gate)
        {
            var now = Now;
            SweepIfDue(now);
            var session = new ChatSession("s" + ++lastSessionNumber, account.Nickname);
            // The filter settings come with the connection, so the recent lines shown at the join already follow them.
            var member = new ChatMember(session, account, sink, now) { FilterOn = filterOn, Replacement = IsPlainReplacement(replacement) ? replacement : '*' };
            members.Add(session.Id, member);
            Join(member, PublicChannelWithRoom());
            return session.Id;
        }
    }

    public void LeaveChannel(string sessionId, ChatChannelType type)
    {
        lock (gate)
        {
            if (!members.TryGetValue(sessionId, out var member) || member.Channel?.Type != type) return;
            RemoveFromChannel(member, ChatError.None, "");
        }
    }

    /// <summary>Ends a session; the others in its channel see it drop out.</summary>
    public void Disconnect(string sessionId)
    {
        lock (gate)
        {
            if (!members.Remove(sessionId, out var member)) return;
            if (member.Channel == null) return;
            var channel = member.Channel;
            channel.Members.Remove(member);
            member.Channel = null;
            TellOffline(channel, member);
        }
    }

    /// <summary>Takes every session that has been silent too long out of its channel.</summary>
    public void SweepIdle()
    {
        lock (gate) Sweep(Now);
    }

    private void SweepIfDue(DateTimeOffset now)
    {
        if (now >= nextSweep) Sweep(now);
    }

    private void Sweep(DateTimeOffset now)
    {
        nextSweep = now + TimeSpan.FromTicks(Math.Max(options.IdleTimeout.Ticks / 10, TimeSpan.TicksPerSecond));
        foreach (var member in members.Values.Where(m => m.Channel != null && now - m.LastActivity >= options.IdleTimeout).ToList())
            RemoveFromChannel(member, ChatError.ChannelTimeout, "left the channel after being idle");
    }

    private ChatChannel PublicChannelWithRoom()
    {
        var channel = publicChannels.FirstOrDefault(c => c.Members.Count < Math.Max(1, options.PublicChannelCapacity));
        if (channel != null) return channel;
        channel = new ChatChannel("public-" + (publicChannels.Count + 1), ChatChannelType.Public);
        publicChannels.Add(channel);
        return channel;
    }

    private void Join(ChatMember member, ChatChannel channel)
    {
        member.Sink.Deliver(new ChatEvent
        {
            Kind = ChatEventKind.SessionList,
            Channel = channel.Type,
            Sessions = channel.Members.Select(m => m.Session).Append(member.Session).ToList(),
        });
        channel.Members.Add(member);
        member.Channel = channel;
        TellChannel(channel, ChatEventKind.JoinChannel, member);
        if (channel.Recent.Count > 0)
        {
            member.Sink.Deliver(new ChatEvent
            {
                Kind = ChatEventKind.RecentChat,
                Channel = channel.Type,
                Recent = channel.Recent.Select(r => r with { Text = FilterFor(member, r.Text) }).ToList(),
            });
        }
    }

    private void RemoveFromChannel(ChatMember member, ChatError error, string errorText)
    {
        var channel = member.Channel!;
        channel.Members.Remove(member);
        member.Channel = null;
        member.Sink.Deliver(new ChatEvent
        {
            Kind = ChatEventKind.LeaveChannel,
            Channel = channel.Type,
            Session = member.Session,
            Error = error,
            ErrorText = errorText,
        });
        TellOffline(channel, member);
    }

    private static void TellOffline(ChatChannel channel, ChatMember gone) => TellChannel(channel, ChatEventKind.SessionOffline, gone);

    // Every member of the channel hears of one member: who joined or who went.
    private static void TellChannel(ChatChannel channel, ChatEventKind kind, ChatMember about)
    {
        foreach (var other in channel.Members)
            other.Sink.Deliver(new ChatEvent { Kind = kind, Channel = channel.Type, Session = about.Session, IsRemote = IsRemote(about, other) });
    }

    private static bool IsRemote(ChatMember sender, ChatMember receiver) => sender.Account.AccountId != receiver.Account.AccountId;

    private string FilterFor(ChatMember receiver, string text) => receiver.FilterOn ? filter.Apply(text, receiver.Replacement) : text;
}

/*
 * Delivers chat lines, whispers, operator messages and notices to the sinks of connected sessions.
 * The three line methods share one path: find the sender, run the sweep, check the target or
 * rights, clean the text, pass CheckLine, then deliver a copy filtered for each receiver. Refusals
 * on that path go back as an event to the sender's own sink, whereas the operator's Notify returns
 * a ChatAnswer. Members, channels and block lists are shared state used under the gate lock, so a
 * sink must only queue in Deliver.
 */
using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

public sealed partial class ChatService
{
    /// <summary>A line to the session's channel of that kind: to everyone there but those who block the sender.</summary>
    public void Chat(string sessionId, ChatChannelType type, string? text)
    {
        lock (gate)
        {
            if (!members.TryGetValue(sessionId, out var sender)) return;
            var now = Now;
            // Runs before sender.Channel is read, so the check below sees what the sweep has
            // changed.
            SweepIfDue(now);
            var channel = sender.Channel;
            // A session is in one channel at most, so a line for another kind is refused rather
            // than redirected. This comes before CheckLine, so the refusal does not count towards
            // the flood limit.
            if (channel == null || channel.Type != type)
            {
                Refuse(sender, ChatEventKind.Chat, ChatError.NotInChannel, "not in that channel");
                return;
            }
            var line = ChatText.Clean(text);
            if (!CheckLine(sender, ChatEventKind.Chat, line, now)) return;
            // The sender is a member too and gets its own line back, told apart by IsRemote.
            foreach (var receiver in channel.Members)
            {
                if (Blocks(receiver, sender)) continue;
                receiver.Sink.Deliver(new ChatEvent
                {
                    Kind = ChatEventKind.Chat,
                    Channel = channel.Type,
                    Session = sender.Session,
                    IsRemote = IsRemote(sender, receiver),
                    Text = FilterFor(receiver, line),
                });
            }
            // The cleaned line is kept unmasked, since masking depends on each receiver's
            // settings. With RecentLines at 20, the 21st line pushes out the oldest; zero or less
            // keeps none.
            channel.Recent.Enqueue(new ChatRecentLine(sender.Session.Nickname, line));
            while (channel.Recent.Count > Math.Max(0, options.RecentLines)) channel.Recent.Dequeue();
        }
    }

    /// <summary>A line to every session of one player; the sender gets it back as its own whisper.</summary>
    public void Whisper(string sessionId, string? nickname, string? text)
    {
        lock (gate)
        {
            if (!members.TryGetValue(sessionId, out var sender)) return;
            var now = Now;
            SweepIfDue(now);
            // Null becomes an empty name, and the match is exact, including case.
            var target = nickname ?? "";
            // One player may have several sessions, and each of them receives the whisper. The
            // list is fixed here because it is walked more than once.
            var receivers = members.Values.Where(m => m.Session.Nickname == target).ToList();
            if (receivers.Count == 0)
            {
                Refuse(sender, ChatEventKind.Whisper, ChatError.UnknownPlayer, "no such player online");
                return;
            }
            // One receiver on the sender's own side is enough to refuse the whole whisper.
            if (receivers.Any(r => !IsRemote(sender, r)))
            {
                Refuse(sender, ChatEventKind.Whisper, ChatError.BadRequest, "whisper to oneself");
                return;
            }
            var line = ChatText.Clean(text);
            if (!CheckLine(sender, ChatEventKind.Whisper, line, now)) return;
            // Sessions that block the sender are skipped without a refusal. The sender still gets
            // its echo, so nothing here tells it about the block.
            foreach (var receiver in receivers.Where(r => !Blocks(r, sender)).Append(sender))
            {
                receiver.Sink.Deliver(new ChatEvent
                {
                    Kind = ChatEventKind.Whisper,
                    Session = sender.Session,
                    Receiver = target,
                    IsRemote = IsRemote(sender, receiver),
                    Text = FilterFor(receiver, line),
                });
            }
        }
    }

    /// <summary>An operator's message to every session; the operator flag is the account's, never the caller's word.</summary>
    public void ChatToGlobal(string sessionId, string? text)
    {
        lock (gate)
        {
            if (!members.TryGetValue(sessionId, out var sender)) return;
            var now = Now;
            SweepIfDue(now);
            // Checked before the text, so a caller without the right learns nothing about the line
            // and uses up none of its flood allowance.
            if (!sender.Account.IsOperator)
            {
                Refuse(sender, ChatEventKind.GlobalChat, ChatError.NotOperator, "operator rights required");
                return;
            }
            var line = ChatText.Clean(text);
            // Operators are held to the same length and flood limits as players.
            if (!CheckLine(sender, ChatEventKind.GlobalChat, line, now)) return;
            // Block lists are not consulted, so an operator's message also reaches those who block
            // that account.
            foreach (var receiver in members.Values)
            {
                receiver.Sink.Deliver(new ChatEvent
                {
                    Kind = ChatEventKind.GlobalChat,
                    Session = sender.Session,
                    IsRemote = IsRemote(sender, receiver),
                    Text = FilterFor(receiver, line),
                });
            }
        }
    }

    /// <summary>A notice of the service itself to every session.</summary>
    public void Notify(string subject, string text)
    {
        // NotifyAll expects the lock to be held, so it is taken here.
        lock (gate) NotifyAll(ChatText.Clean(subject), ChatText.Clean(text));
    }

    /// <summary>A notice sent from an operator's session, refused for anyone else; longer than a line may be.</summary>
    public ChatAnswer Notify(string sessionId, string? subject, string? text)
    {
        // Cleaning and length checks touch no shared state and stay outside the lock. They also
        // come first, so an empty notice answers EmptyText even when the session is gone.
        var cleanSubject = ChatText.Clean(subject);
        var line = ChatText.Clean(text);
        if (cleanSubject.Length == 0 || line.Length == 0) return ChatAnswer.Fail(ChatError.EmptyText, "a subject and a text are required");
        if (cleanSubject.Length > ChatRules.MaxNoticeSubjectLength || line.Length > ChatRules.MaxNoticeTextLength)
            return ChatAnswer.Fail(ChatError.TooLong, "notice too long");
        lock (gate)
        {
            if (!members.TryGetValue(sessionId, out var sender)) return ChatAnswer.Fail(ChatError.NotConnected, "no such session");
            if (!sender.Account.IsOperator) return ChatAnswer.Fail(ChatError.NotOperator, "operator rights required");
            NotifyAll(cleanSubject, line);
            return ChatAnswer.Ok;
        }
    }

    /// <summary>
    /// The caller must hold gate and pass cleaned text. The event has no Session, as it comes from
    /// the service and not from a player, and block lists are not consulted.
    /// </summary>
    private void NotifyAll(string cleanSubject, string line)
    {
        foreach (var receiver in members.Values)
        {
            receiver.Sink.Deliver(new ChatEvent
            {
                Kind = ChatEventKind.Notification,
                IsRemote = true,
                Subject = cleanSubject,
                Text = FilterFor(receiver, line),
            });
        }
    }

    /// <summary>
    /// Not a pure check: success records the line's time and refreshes LastActivity, so call it
    /// once per line and only when the line will be sent. On failure it has already told the sender
    /// why.
    /// </summary>
    private bool CheckLine(ChatMember sender, ChatEventKind kind, string line, DateTimeOffset now)
    {
        if (line.Length == 0)
        {
            Refuse(sender, kind, ChatError.EmptyText, "empty line");
            return false;
        }
        if (!ChatRules.FitsLimit(line))
        {
            Refuse(sender, kind, ChatError.TooLong, $"longer than {ChatRules.MaxTextBytes} bytes");
            return false;
        }
        // Times are in order of arrival, so dropping from the front leaves those inside the
        // window. With 5 lines per 5 seconds and lines at 0, 1, 2, 3 and 4, one at 4.5 is refused;
        // at 5 the first has expired, four remain and the line passes.
        var times = sender.RecentLineTimes;
        while (times.Count > 0 && now - times.Peek() >= options.FloodWindow) times.Dequeue();
        if (times.Count >= options.FloodLines)
        {
            Refuse(sender, kind, ChatError.BannedChat, "too many lines");
            return false;
        }
        // Refused lines are not recorded, so repeated tries do not lengthen the wait.
        times.Enqueue(now);
        sender.LastActivity = now;
        return true;
    }

    /// <summary>
    /// Reaches the sender alone. A sender without a channel is reported under Public, as the event
    /// still names a channel.
    /// </summary>
    private static void Refuse(ChatMember sender, ChatEventKind kind, ChatError error, string text)
    {
        sender.Sink.Deliver(new ChatEvent
        {
            Kind = kind,
            Channel = sender.Channel?.Type ?? ChatChannelType.Public,
            Session = sender.Session,
            Error = error,
            ErrorText = text,
        });
    }

    /// <summary>
    /// Looks only at the receiver's list: if A blocks B, A stops getting B's lines, but B still
    /// gets A's. Call it under gate.
    /// </summary>
    private bool Blocks(ChatMember receiver, ChatMember sender)
        => blockedByAccount.TryGetValue(receiver.Account.AccountId, out var blocked) && blocked.Contains(sender.Account.AccountId);
}

namespace QV.Backend.Contract.Chat;

/// <summary>
/// One event the service sends to one session. Text is already filtered for that session, and
/// IsRemote says whether the sender is another player than the receiver. Text is plain text.
/// </summary>
public sealed class ChatEvent
{
    public ChatEventKind Kind { get; set; }
    public ChatError Error { get; set; }
    public string ErrorText { get; set; } = "";
    public ChatChannelType Channel { get; set; }
    /// <summary>The sender, or the session that joined, left or dropped out.</summary>
    public ChatSession Session { get; set; } = ChatSession.Empty;
    /// <summary>A whisper's receiver, by nickname.</summary>
    public string Receiver { get; set; } = "";
    public bool IsRemote { get; set; }
    public string Text { get; set; } = "";
    /// <summary>A notification's subject.</summary>
    public string Subject { get; set; } = "";
    public List<ChatSession> Sessions { get; set; } = new();
    public List<ChatRecentLine> Recent { get; set; } = new();

    public override string ToString()
    {
        var line = $"{Kind} {Channel} from [{Session.Nickname}] remote={IsRemote}";
        if (Error != ChatError.None) line += $" error={Error} '{ErrorText}'";
        if (Receiver.Length > 0) line += $" to [{Receiver}]";
        if (Subject.Length > 0) line += $" subject '{Subject}'";
        if (Text.Length > 0) line += $" '{Text}'";
        if (Sessions.Count > 0) line += " sessions " + string.Join(",", Sessions.Select(s => s.Nickname));
        if (Recent.Count > 0) line += " recent " + string.Join(" | ", Recent.Select(r => r.Nickname + ": " + r.Text));
        return line;
    }
}

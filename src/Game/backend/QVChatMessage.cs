using QV.Backend.Contract.Chat;

namespace QV.Backend;

/// <summary>One chat line as the chat window shows it; made per event, kept only as the last message.</summary>
public sealed class QVChatMessage
{
    public ChatSession session = ChatSession.Empty;
    public bool IsRemote;
    public bool isWhisper;
    public bool isGlobalChat;
    public bool isRecentChat;
    public string senderName = "";
    public string text = "";

    public QVChatMessage(ChatSession session, string sender, string text, bool isRemote)
    {
        this.session = session;
        senderName = sender;
        this.text = text;
        IsRemote = isRemote;
    }

    public QVChatMessage(string sender, string text, bool isRecentChat)
    {
        senderName = sender;
        this.text = text;
        this.isRecentChat = isRecentChat;
    }

    public QVChatMessage(ChatSession session, string sender, string text, bool isWhisper, bool isGlobalChat, bool isRemote)
        : this(session, sender, text, isRemote)
    {
        this.isWhisper = isWhisper;
        this.isGlobalChat = isGlobalChat;
    }

    public QVChatMessage(ChatSession session, string sender, string text, bool isWhisper, bool isRemote)
        : this(session, sender, text, isRemote)
    {
        this.isWhisper = isWhisper;
    }

    /// <summary>A line from a real sender (or of the history) can be tapped to act on its sender.</summary>
    public bool CanPick => !session.IsEmpty || isRecentChat;
}

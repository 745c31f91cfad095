using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

internal sealed class ChatChannel
{
    public ChatChannel(string name, ChatChannelType type)
    {
        Name = name;
        Type = type;
    }

    public string Name { get; }
    public ChatChannelType Type { get; }

    /// <summary>In join order, so the session list reads the same every time.</summary>
    public List<ChatMember> Members { get; } = new();

    public Queue<ChatRecentLine> Recent { get; } = new();
}

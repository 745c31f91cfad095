namespace QV.Backend.Contract.Chat;

public enum ChatEventKind
{
    /// <summary>The sessions already in the channel, sent to a session that has just joined.</summary>
    SessionList = 0,
    JoinChannel = 1,
    LeaveChannel = 2,
    /// <summary>Another session dropped out of the channel.</summary>
    SessionOffline = 3,
    Chat = 4,
    Whisper = 5,
    /// <summary>An operator's message to every session.</summary>
    GlobalChat = 6,
    /// <summary>A notice pushed by the service itself.</summary>
    Notification = 7,
    RecentChat = 8,
}

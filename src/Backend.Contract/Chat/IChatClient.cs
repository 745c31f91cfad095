namespace QV.Backend.Contract.Chat;

/// <summary>
/// The game's chat client. Events and answers are held until <see cref="Poll"/>, which the game
/// calls once per frame on its main thread; no handler ever runs on another thread.
/// </summary>
public interface IChatClient : IDisposable
{
    /// <summary>Raised inside <see cref="Poll"/>, once per event, in the order the service sent them.</summary>
    event Action<ChatEvent>? Received;

    /// <summary>The own session once the service has let it join; empty before.</summary>
    ChatSession MySession { get; }

    /// <summary>
    /// Opens the connection and joins the public channel. The join (or the refusal) arrives as a
    /// JoinChannel event at a later poll.
    /// </summary>
    void Connect(string accessToken);

    void Poll();

    /// <summary>The character the service puts in place of each character of a filtered word.</summary>
    void SetFilterReplacement(char replacement);

    /// <summary>Whether lines reaching this session are filtered.</summary>
    void SetFilter(bool on);

    /// <summary>The error text shown when the service refuses a line for flooding.</summary>
    void SetRepeatedChatBlockMessage(string text);

    /// <summary>The error text shown when the service takes an idle session out of the channel.</summary>
    void SetTimeoutMessage(string text);

    void ChatToChannel(ChatChannelType channel, string text);

    void Whisper(string nickname, string text);

    /// <summary>An operator's message to every session; refused for a player without the operator flag.</summary>
    void ChatToGlobal(string text);

    /// <summary>The answer runs at a later poll.</summary>
    void BlockUser(string nickname, Action<ChatAnswer> answer);

    /// <summary>Answers at once, blocking the caller until the service has answered.</summary>
    ChatAnswer UnBlockUser(string nickname);

    /// <summary>The answer runs at a later poll.</summary>
    void ReportUser(string nickname, string reason, string detail, Action<ChatAnswer> answer);

    void LeaveChannel(ChatChannelType channel);
}

namespace QV.Backend.Contract.Chat;

public enum ChatError
{
    None = 0,
    /// <summary>Too many lines in a short time: the line was not sent.</summary>
    BannedChat = 1,
    /// <summary>The session said nothing for too long and was taken out of the channel.</summary>
    ChannelTimeout = 2,
    NotOperator = 3,
    TooLong = 4,
    EmptyText = 5,
    NotInChannel = 6,
    UnknownPlayer = 7,
    /// <summary>The access token was refused or the connection could not be made or was lost.</summary>
    NotConnected = 8,
    BadRequest = 9,
}

using QV.Backend.Contract;
using Op = QV.Backend.Contract.ServiceOperation;

namespace QV.Backend.Client;

public sealed partial class QVServiceClient
{
    public QVServiceResult GetChatStatus() => Call(Op.ChatStatus);

    /// <summary>The session's access token, for opening the chat connection with it; null before a login.</summary>
    public string? ChatAccessToken()
    {
        lock (tokenGate) return accessToken;
    }
}

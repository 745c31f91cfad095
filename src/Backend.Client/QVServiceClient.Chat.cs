namespace QV.Backend.Client;

public sealed partial class QVServiceClient
{
    /// <summary>The session's access token, for opening the chat connection with it; null before a login.</summary>
    public string? ChatAccessToken()
    {
        lock (tokenGate) return accessToken;
    }
}

using Engine;
using QV.Backend.Contract.Chat;

namespace QV.Backend;

/// <summary>
/// The service client the desktop composed for this host, if any: with one, the game starts in
/// server mode. <see cref="SignIn"/> is the desktop's own sign-in of the install, running beside
/// the start; it ends true once the install is logged in.
/// </summary>
public sealed class QVServiceConnection : HostSystem
{
    public IBackendService? Service { get; set; }

    public Task<bool>? SignIn { get; set; }

    /// <summary>Makes the chat client of this service; called once, when the chat first opens.</summary>
    public Func<IChatClient>? ChatClient { get; set; }

    /// <summary>The session's access token, which opens the chat connection.</summary>
    public Func<string?>? ChatToken { get; set; }

    /// <summary>Where notice pictures are fetched by key; empty when the service client fetches them itself.</summary>
    public string NoticeImageBaseUrl { get; set; } = "";
}

using Engine;
using QV.Backend.Contract.Chat;

namespace QV.Backend;

/// <summary>The service client the desktop composed for this host, if any: with one, the game starts in server mode.</summary>
public sealed class QVServiceConnection : HostSystem
{
    public IBackendService? Service { get; set; }

    /// <summary>Makes the chat client of this service; called once, when the chat first opens.</summary>
    public Func<IChatClient>? ChatClient { get; set; }

    /// <summary>The session's access token, which opens the chat connection.</summary>
    public Func<string?>? ChatToken { get; set; }

    /// <summary>Where notice pictures are fetched by key; empty when the service client fetches them itself.</summary>
    public string NoticeImageBaseUrl { get; set; } = "";
}

using Engine;

namespace QV.Backend;

/// <summary>
/// The service client the desktop composed for this host, if any: with one, the game starts in
/// server mode. <see cref="SignedIn"/> says the desktop already logged the install in before the
/// window opened.
/// </summary>
public sealed class QVServiceConnection : HostSystem
{
    public IBackendService? Service { get; set; }

    public bool SignedIn { get; set; }
}

using Engine;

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
}

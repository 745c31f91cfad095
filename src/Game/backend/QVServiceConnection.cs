using Engine;

namespace QV.Backend;

/// <summary>The service client the desktop composed for this host, if any: with one, the game starts in server mode.</summary>
public sealed class QVServiceConnection : HostSystem
{
    public IBackendService? Service { get; set; }
}

using System.Collections;
using Engine;
using QV.Backend;
using QV.Data;

namespace QV.App;

// Server mode composed by the desktop: its client reaches the backend layer when the object wakes.
public sealed partial class QVApplication
{
    private void WireServiceConnection(QVBackend backend)
    {
        var connection = Host.GetSystem<QVServiceConnection>();
        if (connection.Service == null) return;
        m_UseServer = true;
        backend.Service ??= connection.Service;
    }

    /// <summary>
    /// The desktop signs the install in before the window opens, so once the client is initialised
    /// the login counts as done: the packed tables stand for the server's and the start screen opens.
    /// </summary>
    private IEnumerator CoroutineSignedInLogin(QVBackend backend)
    {
        if (!Host.GetSystem<QVServiceConnection>().SignedIn) yield break;
        while (!backend.IsInitialized) yield return null;
        if (TextLoadError != null) yield break;
        QVData.Static.Load();
        QVConfig.Static.SetDefaultConfig();
        backend.IsServerReady = true;
    }
}

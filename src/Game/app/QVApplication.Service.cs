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
        if (backend.noticeImageBaseUrl.Length == 0) backend.noticeImageBaseUrl = connection.NoticeImageBaseUrl;
    }

    /// <summary>
    /// The desktop signs the install in itself, so once the start-up has passed its status and
    /// version checks and that sign-in went through, the login counts as done: the packed tables stand for the server's and the
    /// start screen opens. A failed sign-in leaves the start screen closed.
    /// </summary>
    private IEnumerator CoroutineSignedInLogin(QVBackend backend)
    {
        if (Host.GetSystem<QVServiceConnection>().SignIn is not { } signIn) yield break;
        while (!signIn.IsCompleted || !backend.IsLoginHandedOver) yield return null;
        if (!signIn.IsCompletedSuccessfully || !signIn.Result) yield break;
        if (TextLoadError != null) yield break;
        QVData.Static.Load();
        QVConfig.Static.SetDefaultConfig();
        backend.IsServerReady = true;
    }
}

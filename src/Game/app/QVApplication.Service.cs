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
    /// Online the packed tables come first and the server's copies replace them during the login;
    /// a table the server does not list keeps its packed copy.
    /// </summary>
    private void LoadPackedTablesForServer()
    {
        if (TextLoadError != null) return;
        try
        {
            QVData.Static.Load();
            QVConfig.Static.SetDefaultConfig();
        }
        catch (QVTableException e)
        {
            EngineLog.Of(Host).Error("The packed tables could not be read: " + e.Message);
        }
    }
}

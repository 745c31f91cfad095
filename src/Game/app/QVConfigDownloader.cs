using System.Collections;
using Engine;

namespace QV.App;

/// <summary>
/// The remote configuration: whether an app-link advertisement is active, its link and picture.
/// So far it holds only what the quit question reads; the download itself is not built yet, so
/// the app link stays off and the quit question uses the plain box.
/// </summary>
public sealed class QVConfigDownloader
{
    public bool m_VersionActive = true;
    public bool m_Downloaded;
    public bool m_AppLinkActive;
    public string m_AppLink = "";
    public string m_AppLinkImageUrl = "";
    public Texture? m_AppLinkImage;

    public IEnumerator CoroutineDownload()
    {
        yield break;
    }
}

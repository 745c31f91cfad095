using System.Collections;
using Engine;

namespace QV.App;

/// <summary>
/// The remote configuration: whether an app-link advertisement is active, its link and picture.
/// So far it holds only what the quit question reads; the download is not built yet, so the app
/// link stays off and the quit question uses the plain box.
/// </summary>
public sealed class QVConfigDownloader
{
    /// <summary>The document's address, a setting of the build; empty means the build has none.</summary>
    public string Address { get; set; } = "";

    public bool m_VersionActive { get; private set; } = true;
    public bool m_Downloaded { get; private set; }
    public bool m_AppLinkActive { get; private set; }
    public string? m_AppLink { get; private set; }
    public string? m_AppLinkImageUrl { get; private set; }
    public Texture? m_AppLinkImage { get; private set; }

    /// <summary>Runs on the application object whenever a stage scene loads.</summary>
    public IEnumerator CoroutineDownload(Component runner)
    {
        yield break;
    }

    /// <summary>Whether the quit question can show the app-link picture.</summary>
    public bool HasAppLinkPicture => m_AppLinkActive && m_AppLinkImage != null;
}

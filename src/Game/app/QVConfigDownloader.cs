using System.Collections;
using System.Globalization;
using Engine;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// Fetches the maker's small configuration document once per run: whether an app-link advert is
/// active, which link it opens and which picture the quit question shows.
/// </summary>
public sealed class QVConfigDownloader : QVXmlDocument
{
    public const string MagicKey = "QVConfigHttp_Magic";

    /// <summary>The document's address, a setting of the build; empty (or anything but https) means no request.</summary>
    public string Address { get; set; } = "";

    public bool m_VersionActive { get; private set; } = true;
    public bool m_Downloaded { get; private set; }
    public bool m_AppLinkActive { get; private set; }
    public string? m_AppLink { get; private set; }
    public string? m_AppLinkImageUrl { get; private set; }
    public Texture? m_AppLinkImage { get; private set; }

    /// <summary>Runs on the application object whenever a stage scene loads; a no-op once downloaded.</summary>
    public IEnumerator CoroutineDownload(Component runner)
    {
        if (m_Downloaded) yield break;
        var host = runner.Host;
        if (!host.Http.IsReachable || !IsSecure(Address))
        {
            yield return null;
            yield break;
        }
        var n = host.Settings.GetInt(MagicKey, 0);
        host.Settings.SetInt(MagicKey, n + 1);
        var request = host.Http.Get(Address + "?t=" + n.ToString(CultureInfo.InvariantCulture));
        yield return request;
        if (request.IsNetworkError || request.IsProtocolError) yield break;

        try
        {
            Read(request.Text, runner);
        }
        catch (FormatException)
        {
            // A document whose numbers do not read counts as an error answer: the next stage load tries again.
            yield break;
        }
        m_Downloaded = true;
        yield return null;
    }

    private void Read(string text, Component runner)
    {
        Parse(text);
        m_VersionActive = GetAttributeINT("VERSION", "active") > 0;
        m_AppLinkActive = GetAttributeINT("APP_LINK", "active") > 0;
        if (!m_AppLinkActive) return;
        m_AppLink = GetAttributeSTRING("APP_LINK", "link_android");
        // Only secure web links and the store's own scheme are ever opened.
        if (string.IsNullOrEmpty(m_AppLink) || !(IsSecure(m_AppLink) || m_AppLink.StartsWith("market://", StringComparison.OrdinalIgnoreCase)))
        {
            m_AppLinkActive = false;
            return;
        }
        var image = GetAttributeSTRING("APP_LINK", "url_image");
        if (!string.IsNullOrEmpty(image) && IsSecure(image))
        {
            var korean = QVData.Static.Language == SystemLanguage.Korean;
            m_AppLinkImageUrl = image + (korean ? "_kor" : "") + ".jpg";
            runner.StartRoutine(CoroutineDownloadApplinkImage(runner.Host, m_AppLinkImageUrl));
        }
        QVMessenger.Broadcast(QVEvents.EVENT_CONFIG_DOWNLOAD_SUCCESS);
    }

    public IEnumerator CoroutineDownloadApplinkImage(EngineHost host, string imageURL)
    {
        var request = host.Http.Get(imageURL);
        yield return request;
        if (request.IsNetworkError || request.IsProtocolError) yield break;
        m_AppLinkImage = host.Images.Decode(request.Data, ".jpg");
    }

    private static bool IsSecure(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps && u.Host.Length > 0;

    /// <summary>Whether the quit question can show the app-link picture.</summary>
    public bool HasAppLinkPicture => m_AppLinkActive && m_AppLinkImage != null;
}

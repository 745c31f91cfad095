/*
 * Runs the config downloader's coroutine against a scripted HTTP client and checks what it keeps
 * from the answer. Setup serves a small XML config into which each test puts its own APP_LINK
 * element; the test then starts the routine on a runner component and steps a few frames. The
 * routine asks for the config first and for the promotion picture only if the config names one.
 * Results are read from the downloader's fields, from the list of asked addresses and from a
 * listener that counts success messages.
 */
using System.Text;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Tests.Logic.App;

public class ConfigDownloaderTests
{
    /// <summary>
    /// Each request is already complete when Get returns, so the routine never waits for a real
    /// network and two or three frames are enough.
    /// </summary>
    private sealed class ScriptedHttp : IHttpClient
    {
        public readonly Dictionary<string, string> Answers = new();
        public readonly List<string> Asked = new();
        public bool IsReachable => true;

        public HttpRequest Get(string url)
        {
            Asked.Add(url);
            var r = new HttpRequest(url);
            // The query is dropped for the lookup, so app.xml?t=0 finds the answer stored for
            // app.xml. Asked keeps the full address, which lets a test check the counter.
            var key = url.Split('?')[0];
            if (Answers.TryGetValue(key, out var text)) r.CompleteWith(200, Encoding.UTF8.GetBytes(text));
            else r.CompleteWith(404, Array.Empty<byte>());
            return r;
        }
    }

    private sealed class SuccessListener : Component
    {
        public int Heard;
        /// <summary>
        /// The listener registers itself without a delegate, so the messenger finds the handler by
        /// its name. The method below must therefore be spelled like the event.
        /// </summary>
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_CONFIG_DOWNLOAD_SUCCESS, this);
        public void EVENT_CONFIG_DOWNLOAD_SUCCESS() => Heard++;
    }

    // Reads a "picture" that starts with its mark; anything else is not an image.
    private sealed class MarkedPictures : IImageDecoder
    {
        /// <summary>
        /// Null stands for data that is not an image. The 8 by 4 size is arbitrary, as no test
        /// reads it.
        /// </summary>
        public Texture? Decode(byte[] data, string extension)
            => Encoding.UTF8.GetString(data).StartsWith("PICTURE", StringComparison.Ordinal) ? new Texture(8, 4) : null;
    }

    /// <summary>
    /// The caller owns the returned host and disposes it. The runner is a SuccessListener only
    /// because a component is needed to run the routine; the tests read the count of the separate
    /// listener.
    /// </summary>
    private static (HeadlessHost Host, ScriptedHttp Http, QVConfigDownloader Config, SuccessListener Listener, Component Runner) Setup(string appLink, SystemLanguage language = SystemLanguage.English)
    {
        var http = new ScriptedHttp();
        http.Answers["https://cfg.test/app.xml"] = $"<CONFIG><VERSION active=\"1\"/>{appLink}</CONFIG>";
        var host = new HeadlessHost(new HostOptions { Http = http, Images = new MarkedPictures() });
        // The language lives in static data, so it is set on each call and can't carry over from
        // an earlier test.
        QVData.Static.Language = language;
        var listener = new SceneObject("listener").AddComponent<SuccessListener>();
        var runner = new SceneObject("runner").AddComponent<SuccessListener>();
        var config = new QVConfigDownloader { Address = "https://cfg.test/app.xml" };
        return (host, http, config, listener, runner);
    }

    [Fact]
    public void A_fresh_install_asks_with_counter_zero_and_stores_one()
    {
        var (host, http, config, _, runner) = Setup("");
        using var _ = host;
        runner.StartRoutine(config.CoroutineDownload(runner));
        host.RunFrames(2);
        // The counter is read before it is raised: the first request carries 0, and 1 is stored
        // for the next.
        Assert.Equal("https://cfg.test/app.xml?t=0", http.Asked[0]);
        Assert.Equal(1, host.Settings.GetInt(QVConfigDownloader.MagicKey));
        Assert.True(config.m_Downloaded);
        Assert.False(config.m_AppLinkActive);
    }

    [Fact]
    public void An_active_link_without_an_address_turns_the_link_off_and_says_nothing()
    {
        // The link is marked active but its address is empty. The address decides: the link counts
        // as off and no success message goes out.
        var (host, _, config, listener, runner) = Setup("<APP_LINK active=\"1\" link_android=\"\"/>");
        using var _ = host;
        runner.StartRoutine(config.CoroutineDownload(runner));
        host.RunFrames(2);
        Assert.False(config.m_AppLinkActive);
        Assert.Equal(0, listener.Heard);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "https://cfg.test/ad.jpg")]
    [InlineData(SystemLanguage.Korean, "https://cfg.test/ad_kor.jpg")]
    public void The_picture_address_follows_the_language(SystemLanguage language, string expected)
    {
        // The config gives the picture address without an ending. The downloader adds .jpg, or
        // _kor.jpg for Korean.
        var (host, http, config, listener, runner) = Setup("<APP_LINK active=\"1\" link_android=\"https://store.test/qv\" url_image=\"https://cfg.test/ad\"/>", language);
        using var _ = host;
        runner.StartRoutine(config.CoroutineDownload(runner));
        host.RunFrames(2);
        Assert.True(config.m_AppLinkActive);
        Assert.Equal("https://store.test/qv", config.m_AppLink);
        Assert.Equal(expected, config.m_AppLinkImageUrl);
        // No answer is scripted for the picture, so this request gets a 404. The link stays active
        // and the success message is still sent.
        Assert.Contains(expected, http.Asked);
        Assert.Equal(1, listener.Heard);
        Assert.False(config.HasAppLinkPicture); // a headless host decodes no pictures
    }

    [Theory]
    [InlineData("PICTURE of the promotion", true)]
    [InlineData("<html>not found</html>", false)]
    public void The_quit_box_picture_is_decoded_as_an_image_or_left_out(string answer, bool shown)
    {
        var (host, http, config, _, runner) = Setup("<APP_LINK active=\"1\" link_android=\"https://store.test/qv\" url_image=\"https://cfg.test/ad\"/>");
        using var _ = host;
        // Both answers arrive with status 200, so only the decoder can tell them apart. The HTML
        // page decodes to null, and the link then stays active without a picture.
        http.Answers["https://cfg.test/ad.jpg"] = answer;
        runner.StartRoutine(config.CoroutineDownload(runner));
        // One frame more than in the other tests leaves room for the picture request after the
        // config.
        host.RunFrames(3);
        Assert.True(config.m_AppLinkActive);
        Assert.Equal(shown, config.HasAppLinkPicture);
    }

    [Fact]
    public void A_link_without_a_picture_is_on_without_fetching_and_an_error_answer_changes_nothing()
    {
        var (host, http, config, listener, runner) = Setup("<APP_LINK active=\"1\" link_android=\"https://store.test/qv\"/>");
        using var _ = host;
        runner.StartRoutine(config.CoroutineDownload(runner));
        host.RunFrames(2);
        Assert.True(config.m_AppLinkActive);
        // The single request is the config itself; with no url_image there is nothing more to
        // fetch.
        Assert.Single(http.Asked);
        Assert.Equal(1, listener.Heard);

        // This address has no scripted answer, so it gets a 404 and m_Downloaded stays false.
        var broken = new QVConfigDownloader { Address = "https://cfg.test/missing.xml" };
        runner.StartRoutine(broken.CoroutineDownload(runner));
        host.RunFrames(2);
        Assert.False(broken.m_Downloaded);

        var plain = new QVConfigDownloader { Address = "http://cfg.test/app.xml" };
        // The count is taken just before the run, so that the earlier requests don't blur the
        // check.
        var asked = http.Asked.Count;
        runner.StartRoutine(plain.CoroutineDownload(runner));
        host.RunFrames(2);
        Assert.Equal(asked, http.Asked.Count); // a plain-http address is never asked
    }
}

/*
 * Checks that the backend's picture download gives its callback one sprite covering the whole
 * decoded texture on success, and no call at all on a 404. The fake HTTP client parks its answer
 * as a delegate in the host's Items. The test runs one frame so that the routine sends its
 * request, invokes the parked delegate by hand, then runs three more frames for the routine to
 * finish.
 */
using Engine;

namespace Game.Tests.Logic;

public sealed class NoticePictureTests
{
    // Answers a picture at one address, 404 elsewhere; every answer comes one frame later.
    private sealed class PictureHttp : IHttpClient
    {
        public bool IsReachable => true;

        public HttpRequest Get(string url)
        {
            var r = new HttpRequest(url);
            EngineHost.Current!.Items["pending answer"] = (Action)(() =>
            {
                if (url.EndsWith("/notice.png", StringComparison.Ordinal)) r.CompleteWith(200, [1, 2, 3]);
                else r.CompleteWith(404, []);
            });
            return r;
        }
    }

    private sealed class FixedDecoder : IImageDecoder
    {
        /// <summary>
        /// Ignores the bytes and goes by the extension alone, so the 48 by 32 expected in PixelRect
        /// comes from here.
        /// </summary>
        public Texture? Decode(byte[] data, string extension) => extension == ".png" ? new Texture(48, 32) : null;
    }

    [Theory]
    [InlineData("https://cdn.example/notice.png", 1)]
    [InlineData("https://cdn.example/missing.png", 0)]
    public void A_picture_calls_back_once_with_its_whole_texture_and_a_404_not_at_all(string url, int calls)
    {
        using var host = new HeadlessHost(new HostOptions { Http = new PictureHttp(), Images = new FixedDecoder() });
        var backend = new SceneObject("backend").AddComponent<QV.Backend.QVBackend>();
        var got = new List<Sprite>();
        backend.StartRoutine(backend.WWWImageDown(url, got.Add));
        host.RunFrame();
        ((Action)host.Items["pending answer"])();
        host.RunFrames(3);
        Assert.Equal(calls, got.Count);
        if (calls == 1)
        {
            Assert.Equal(new Rect(0, 0, 48, 32), got[0].PixelRect);
            Assert.Equal(System.Numerics.Vector2.Zero, got[0].Pivot);
        }
    }
}

/*
 * Checks how TzAdHelper requests, shows and answers for adverts, using a fake service that counts
 * what it creates. An interstitial stays pending until a test calls FinishLoading or Fail on
 * service.Last, and a played one ends when the test calls Close. The banner tests count creations
 * to show that one banner is reused.
 */
using Engine;
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class AdHelperTests
{
    private sealed class Service : IAdService
    {
        public int Interstitials, Banners;
        /// <summary>
        /// Holds the newest advert, so it points to another one as soon as the helper makes its
        /// next request.
        /// </summary>
        public Ad? Last;
        public IAdInterstitial CreateInterstitial(string unitId) { Interstitials++; return Last = new Ad(); }
        public IAdBanner CreateBanner(string unitId) { Banners++; return new Banner(); }
        /// <summary>
        /// The empty accessors satisfy the interface; subscribers are not kept and the event is not
        /// raised.
        /// </summary>
        public event Action? VideoNetworkInitialised { add { } remove { } }
    }

    private sealed class Ad : IAdInterstitial
    {
        public event Action? Loaded;
        public event Action? LoadFailed;
        public event Action? Closed;
        public bool IsLoaded { get; private set; }
        public void Load() { }
        public void Show() { }
        /// <summary>
        /// The flag is set before the event, so a handler that reads IsLoaded already finds it
        /// true.
        /// </summary>
        public void FinishLoading() { IsLoaded = true; Loaded?.Invoke(); }
        public void Fail() => LoadFailed?.Invoke();
        public void Close() => Closed?.Invoke();
    }

    private sealed class Banner : IAdBanner
    {
        public void Load() { }
        public void Show() { }
        public void Hide() { }
        public void Destroy() { }
    }

    /// <summary>
    /// The service is set before the first frame, in which the helper makes its first request. Each
    /// test therefore starts with one interstitial pending, and disposes the host itself.
    /// </summary>
    private static (HeadlessHost, TzAdHelper, Service) Helper()
    {
        var host = new HeadlessHost();
        var service = new Service();
        var ads = new SceneObject("ads").AddComponent<TzAdHelper>();
        ads.Service = service;
        host.RunFrame();
        return (host, ads, service);
    }

    [Fact]
    public void Showing_while_a_request_is_pending_answers_at_once_without_a_second_request()
    {
        var (host, ads, service) = Helper();
        using var _ = host;
        var answers = new List<bool>();
        ads.ShowInterstitial(answers.Add);
        // The answer is true although no advert has played, so the caller can go on without
        // waiting.
        Assert.Equal([true], answers);
        Assert.Equal(1, service.Interstitials);
    }

    [Fact]
    public void A_played_advert_answers_once_on_close_and_requests_the_next()
    {
        var (host, ads, service) = Helper();
        using var _ = host;
        service.Last!.FinishLoading();
        var answers = 0;
        ads.PlayInterstitial(_ => answers++);
        Assert.Equal(0, answers);
        service.Last.Close();
        Assert.Equal(1, answers);
        // One request came from the start and one from the close.
        Assert.Equal(2, service.Interstitials);
        Assert.Equal(1, ads.PlayCount);
    }

    [Fact]
    public void A_failed_load_clears_the_pending_mark_so_the_next_show_requests_again()
    {
        var (host, ads, service) = Helper();
        using var _ = host;
        service.Last!.Fail();
        Assert.False(ads.RequestPending);
        // The callback may be null.
        ads.ShowInterstitial(null);
        Assert.Equal(2, service.Interstitials);
    }

    [Fact]
    public void The_banner_is_made_once_and_destroying_none_does_nothing()
    {
        var (host, ads, service) = Helper();
        using var _ = host;
        ads.DestroyBanner();
        ads.ShowBanner();
        ads.ShowBanner();
        ads.HideBanner();
        ads.ShowBanner();
        // Hiding keeps the banner, so showing it again creates no second one.
        Assert.Equal(1, service.Banners);
        Assert.True(ads.IsShowBanner());
        ads.DestroyBanner();
        Assert.False(ads.BannerCreated);
        Assert.False(ads.IsShowBanner());
    }
}

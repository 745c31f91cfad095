/*
 * Keeps one interstitial loaded ahead and handles one banner, both made by the IAdService in
 * Service. Start requests the first interstitial and each close requests the next, while
 * RequestPending holds off a second request during a load. Callbacks wait in showCallback and
 * playCallback until the advert closes; with none loaded they get true at once, so the caller's
 * flow goes on. The component registers itself in the host's Items, where Instance finds it.
 */
using Engine;

namespace Tz;

/// <summary>One interstitial loaded in advance and one bottom banner. No screen of the game shows an advert.</summary>
public sealed class TzAdHelper : Component
{
    private IAdInterstitial? interstitial;
    private Action<bool>? showCallback;
    private Action<bool>? playCallback;
    private IAdBanner? banner;

    public IAdService Service { get; set; } = new NoAdService();
    public string InterstitialUnitId { get; set; } = "qv-interstitial";
    public string BannerUnitId { get; set; } = "";

    public bool RequestPending { get; private set; }
    public int PlayCount { get; private set; }
    public bool BannerCreated { get; private set; }
    public bool BannerShown { get; private set; }
    public bool SecondNetworkReady { get; private set; }

    public static TzAdHelper? Instance
    {
        get
        {
            var host = EngineHost.Current;
            return host != null && host.Items.TryGetValue(typeof(TzAdHelper), out var a) && a is TzAdHelper ad && !ad.IsDestroyed ? ad : null;
        }
    }

    protected override void Awake() => Host.Items[typeof(TzAdHelper)] = this;

    protected override void OnDestroy()
    {
        // A newer helper may have taken the slot in its own Awake, so only this one's entry is
        // removed.
        if (Host.Items.TryGetValue(typeof(TzAdHelper), out var a) && ReferenceEquals(a, this)) Host.Items.Remove(typeof(TzAdHelper));
    }

    protected override void Start() => RequestInterstitial();

    public void RequestInterstitial()
    {
        if (RequestPending) return;
        interstitial = Service.CreateInterstitial(InterstitialUnitId);
        interstitial.Closed += EventInterstitialClosed;
        interstitial.LoadFailed += EventInterstitialLoadFailed;
        interstitial.Loaded += EventInterstitialLoaded;
        // Set before Load, so a service that answers within the call leaves the flag false and not
        // stuck at true.
        RequestPending = true;
        interstitial.Load();
    }

    public void EventInterstitialLoaded() => RequestPending = false;

    public void EventInterstitialLoadFailed() => RequestPending = false;

    public void EventInterstitialClosed()
    {
        RequestInterstitial();
        // Copied and cleared before the calls, so a callback that shows another advert can store
        // its own without losing it.
        var show = showCallback;
        var play = playCallback;
        showCallback = playCallback = null;
        show?.Invoke(true);
        // A played advert keeps the same callback twice; it answers once.
        if (play != null && play != show) play(true);
    }

    public void ShowInterstitial(Action<bool>? callback)
    {
        showCallback = callback;
        // The callback is answered later, by EventInterstitialClosed.
        if (interstitial is { IsLoaded: true }) { interstitial.Show(); return; }
        if (!RequestPending) RequestInterstitial();
        callback?.Invoke(true);
    }

    public void PlayInterstitial(Action<bool>? callback)
    {
        playCallback = callback;
        // ShowInterstitial stores the same callback a second time, which the close handler allows
        // for.
        if (interstitial is { IsLoaded: true }) ShowInterstitial(callback);
        else callback?.Invoke(true);
        PlayCount++;
    }

    public void ShowBanner()
    {
        if (BannerShown) return;
        // A hidden banner is kept and shown again; only after DestroyBanner is a new one created.
        if (BannerCreated) banner?.Show();
        else LoadBanner();
        BannerShown = true;
    }

    public void LoadBanner()
    {
        if (BannerCreated) return;
        banner = Service.CreateBanner(BannerUnitId);
        banner.Load();
        BannerCreated = true;
    }

    public void HideBanner()
    {
        if (!BannerShown) return;
        banner?.Hide();
        BannerShown = false;
    }

    public bool IsShowBanner() => BannerShown;

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
        BannerCreated = false;
        BannerShown = false;
    }

    /// <summary>
    /// Subscribes to the service held at this moment, so Service has to be assigned first.
    /// </summary>
    public void InitializeVideoAdEventHandlers() => Service.VideoNetworkInitialised += () => SecondNetworkReady = true;
}

namespace Tz;

/// <summary>An advertising service: interstitials loaded ahead and a bottom banner.</summary>
public interface IAdService
{
    IAdInterstitial CreateInterstitial(string unitId);
    IAdBanner CreateBanner(string unitId);
    /// <summary>Raised when a second, video network reports that it is ready.</summary>
    event Action? VideoNetworkInitialised;
}

public interface IAdInterstitial
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Closed;
    bool IsLoaded { get; }
    void Load();
    void Show();
}

public interface IAdBanner
{
    void Load();
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>The desktop build shows no adverts: every interstitial fails to load and banners stay empty.</summary>
public sealed class NoAdService : IAdService
{
    public IAdInterstitial CreateInterstitial(string unitId) => new Nothing();
    public IAdBanner CreateBanner(string unitId) => new NoBanner();
    public event Action? VideoNetworkInitialised { add { } remove { } }

    private sealed class Nothing : IAdInterstitial
    {
        public event Action? Loaded { add { } remove { } }
        public event Action? LoadFailed;
        public event Action? Closed { add { } remove { } }
        public bool IsLoaded => false;
        public void Load() => LoadFailed?.Invoke();
        public void Show() { }
    }

    private sealed class NoBanner : IAdBanner
    {
        public void Load() { }
        public void Show() { }
        public void Hide() { }
        public void Destroy() { }
    }
}

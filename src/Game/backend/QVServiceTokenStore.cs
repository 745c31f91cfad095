using Engine;
using QV.App;

namespace QV.Backend;

/// <summary>
/// The service's refresh token in the saved-settings store, under one key per service. The client
/// may hand over a new token on a worker; the store is written on the main thread, in order. No
/// password ever comes here: the token is all that is kept.
/// </summary>
public sealed class QVServiceTokenStore
{
    private readonly object gate = new();
    private readonly string key;
    private EngineHost? host;
    private QVMainThreadDispatcher? dispatcher;
    private string? latest;
    private bool changed;

    public QVServiceTokenStore(string key) => this.key = key;

    /// <summary>Called on the main thread once the host exists; a token handed over before is written then.</summary>
    public void Attach(EngineHost engineHost)
    {
        lock (gate)
        {
            host = engineHost;
            dispatcher = QVMainThreadDispatcher.Of(engineHost);
        }
        Write();
    }

    public string? Load()
    {
        lock (gate)
        {
            if (changed || host == null) return latest;
            var prefs = QVSaveGame.PrefsOf(host);
            return prefs.HasKey(key) && prefs.GetString(key) is { Length: > 0 } kept ? kept : null;
        }
    }

    public void Save(string? refreshToken)
    {
        QVMainThreadDispatcher? post;
        lock (gate)
        {
            latest = refreshToken;
            changed = true;
            post = dispatcher;
        }
        post?.Invoke(Write);
    }

    private void Write()
    {
        lock (gate)
        {
            if (!changed || host == null) return;
            var prefs = QVSaveGame.PrefsOf(host);
            if (latest == null) prefs.DeleteKey(key);
            else prefs.SetString(key, latest);
            changed = false;
        }
    }
}

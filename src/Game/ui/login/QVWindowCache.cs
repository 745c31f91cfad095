using Engine;

namespace QV.UI.Login;

/// <summary>The login windows the backend reaches by their static accessors: kept per host when they wake, so a hidden window is found too.</summary>
public static class QVWindowCache
{
    public static T? Find<T>() where T : Component
    {
        var host = EngineHost.Current;
        if (host == null) return null;
        if (host.Items.TryGetValue(typeof(T), out var kept) && kept is T { IsDestroyed: false } live) return live;
        var first = host.Scenes.FindObjectOfType<T>();
        if (first != null) host.Items[typeof(T)] = first;
        return first;
    }

    public static void Keep<T>(T window) where T : Component => window.Host.Items[typeof(T)] = window;

    public static void Forget<T>(T window) where T : Component
    {
        if (window.Host.Items.TryGetValue(typeof(T), out var kept) && ReferenceEquals(kept, window)) window.Host.Items.Remove(typeof(T));
    }
}

using Engine;

namespace Tz;

/// <summary>
/// The static accessor of the game's managers: the cached instance, else the first instance in
/// the scene, else a new object carrying the component. Cached per host, so hosts never share one.
/// </summary>
public static class TzSingleton
{
    public static T Get<T>(string objectName) where T : Component, new()
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException($"No engine host is current to find {typeof(T).Name}.");
        if (host.Items.TryGetValue(typeof(T), out var cached) && cached is T alive && !alive.IsDestroyed)
            return alive;
        var found = FindInScene<T>(host) ?? new SceneObject(objectName).AddComponent<T>();
        host.Items[typeof(T)] = found;
        return found;
    }

    /// <summary>The cached or first instance, without making one.</summary>
    public static T? Peek<T>() where T : Component
    {
        var host = EngineHost.Current;
        if (host == null) return null;
        if (host.Items.TryGetValue(typeof(T), out var cached) && cached is T alive && !alive.IsDestroyed)
            return alive;
        return FindInScene<T>(host);
    }

    /// <summary>Sets the instance a component registers for itself when it wakes.</summary>
    public static void Set<T>(T instance) where T : Component
        => (instance.Host).Items[typeof(T)] = instance;

    private static T? FindInScene<T>(EngineHost host) where T : Component
    {
        foreach (var root in host.Scenes.AllRoots())
        {
            var c = root.GetComponentInChildren<T>(includeInactive: true);
            if (c != null) return c;
        }
        return null;
    }
}

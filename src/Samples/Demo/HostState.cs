using Engine;

namespace QV.Samples;

/// <summary>
/// The samples' static state lives per host, so every test and window has its own: the static
/// accessors resolve through the current host.
/// </summary>
internal static class HostState
{
    public static EngineHost Host => EngineHost.Current ?? throw new InvalidOperationException("No engine host is current.");

    public static T Of<T>(object key, Func<T> make) where T : class
    {
        var items = Host.Items;
        if (items.TryGetValue(key, out var found)) return (T)found;
        var made = make();
        items[key] = made;
        return made;
    }
}

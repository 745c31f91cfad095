namespace Engine;

/// <summary>
/// Listeners of a widget's event (a click, a value change). Listeners added or removed while the
/// event runs take effect from the next call.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        if (listeners.Count == 0) return;
        foreach (var l in listeners.ToArray()) l();
    }
}

/// <summary>Listeners of a widget's event that carries a value.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action<T> listener) => listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        foreach (var l in listeners.ToArray()) l(value);
    }
}

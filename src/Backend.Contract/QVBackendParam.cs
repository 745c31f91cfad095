using System.Collections;

namespace QV.Backend.Contract;

/// <summary>
/// The named values sent to the service, in the order they were added: numbers, texts, booleans,
/// nested parameter sets (maps) and lists. The service client turns them into its typed form.
/// </summary>
public sealed class QVBackendParam : IEnumerable<KeyValuePair<string, object?>>
{
    private readonly List<KeyValuePair<string, object?>> entries = new();

    public int Count => entries.Count;

    public IEnumerable<string> Keys => entries.Select(static e => e.Key);

    /// <summary>Adding a key again replaces its value in place.</summary>
    public QVBackendParam Add(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var i = entries.FindIndex(e => e.Key == key);
        if (i >= 0) entries[i] = new(key, value);
        else entries.Add(new(key, value));
        return this;
    }

    public object? this[string key]
    {
        get
        {
            foreach (var e in entries)
                if (e.Key == key) return e.Value;
            throw new KeyNotFoundException($"The parameters hold no '{key}'.");
        }
        set => Add(key, value);
    }

    public bool ContainsKey(string key) => entries.Exists(e => e.Key == key);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

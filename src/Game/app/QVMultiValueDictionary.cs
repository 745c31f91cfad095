using System.Collections;

namespace QV.App;

/// <summary>
/// A dictionary from a key to a list of values; duplicates are allowed and insertion order is kept.
/// Reading a missing key gives it an empty list, which stays.
/// </summary>
public sealed class QVMultiValueDictionary<K, V> : IEnumerable<KeyValuePair<K, List<V>>> where K : notnull
{
    private readonly Dictionary<K, List<V>> map = new();

    public List<V> this[K key]
    {
        get
        {
            if (!map.TryGetValue(key, out var list))
            {
                list = new List<V>();
                map.Add(key, list);
            }
            return list;
        }
    }

    public int Count => map.Count;
    public IEnumerable<K> Keys => map.Keys;
    public IEnumerable<List<V>> Values => map.Values;

    public void Add(K key, V value) => this[key].Add(value);

    /// <summary>Removes the first equal value; the key stays even when its list empties.</summary>
    public bool Remove(K key, V value) => map.TryGetValue(key, out var list) && list.Remove(value);

    public bool RemoveAll(K key) => map.Remove(key);

    public bool ContainsKey(K key) => map.ContainsKey(key);

    public bool ContainsValue(K key, V value) => map.TryGetValue(key, out var list) && list.Contains(value);

    public void Clear() => map.Clear();

    public IEnumerator<KeyValuePair<K, List<V>>> GetEnumerator() => map.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Collections;

namespace Engine;

/// <summary>
/// A read-only view of a list whose foreach needs no allocation (the list's own struct
/// enumerator), for the children and components walked every frame.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> list;

    public ListView(List<T> list) => this.list = list;

    public int Count => list.Count;

    public T this[int index] => list[index];

    /// <summary>A pooled copy to walk while the list may change; dispose it after the walk.</summary>
    internal ListSnapshot<T> Snapshot() => new(list);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}

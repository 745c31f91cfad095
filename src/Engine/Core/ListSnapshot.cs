using System.Buffers;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A copy of a list in an array borrowed from the shared pool, for walks whose callbacks may
/// add to or remove from the list (enable notices, destroys) without a new array each time.
/// </summary>
internal ref struct ListSnapshot<T>
{
    private T[]? rented;
    private readonly int count;

    public ListSnapshot(List<T> list)
    {
        count = list.Count;
        if (count == 0) return;
        rented = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(rented);
    }

    public readonly ReadOnlySpan<T> Items => rented == null ? default : new ReadOnlySpan<T>(rented, 0, count);

    public void Dispose()
    {
        if (rented == null) return;
        // Cleared so the pool keeps no destroyed objects alive.
        ArrayPool<T>.Shared.Return(rented, RuntimeHelpers.IsReferenceOrContainsReferences<T>());
        rented = null;
    }
}

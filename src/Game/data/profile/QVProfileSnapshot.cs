namespace QV.Data;

/// <summary>
/// The working user values and items as they stood at one moment. A change that spans them and
/// may still fail (crafting) puts them back from here, so what was pending before it stays pending
/// and is neither confirmed early nor lost.
/// </summary>
public sealed class QVProfileSnapshot
{
    internal QVProfileSnapshot(long gold, IReadOnlyList<(string Key, object? Value)> userValues, OrderedDictionary<int, Guid> fancySlots,
        OrderedDictionary<Guid, QVFancyInstance> fancyInven)
    {
        Gold = gold;
        UserValues = userValues;
        FancySlots = fancySlots;
        FancyInven = fancyInven;
    }

    internal IReadOnlyList<(string Key, object? Value)> UserValues { get; }
    internal OrderedDictionary<int, Guid> FancySlots { get; }
    internal OrderedDictionary<Guid, QVFancyInstance> FancyInven { get; }

    /// <summary>The working gold when the snapshot was taken.</summary>
    public long Gold { get; }
}

using Engine;

namespace QV.UI.Dialogs;

/// <summary>Records sent while no message-box manager listens, kept per host until one wakes.</summary>
internal static class QVMsgboxPending
{
    private sealed class Store
    {
        public readonly List<(QVMsgboxData Record, bool Immediate)> Records = new();
    }

    public static void Keep(QVMsgboxData record, bool immediate)
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("A message box needs a current engine host.");
        if (!host.Items.TryGetValue(typeof(Store), out var found)) host.Items[typeof(Store)] = found = new Store();
        ((Store)found).Records.Add((record, immediate));
    }

    /// <summary>Every kept record in the order sent; the store is empty afterwards.</summary>
    public static List<(QVMsgboxData Record, bool Immediate)> Take(EngineHost host)
    {
        if (!host.Items.Remove(typeof(Store), out var found)) return new();
        return ((Store)found).Records;
    }
}

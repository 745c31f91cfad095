using Engine;

namespace QV.Backend;

/// <summary>
/// Actions handed to the main thread, run by the backend layer once per frame in the order they
/// were added. One per host: a worker thread takes the instance with it, since it has no current host.
/// </summary>
public sealed class QVMainThreadDispatcher
{
    private readonly List<Action> pendingActions = new();

    public static QVMainThreadDispatcher Instance
        => Of(EngineHost.Current ?? throw new InvalidOperationException("The dispatcher needs a current engine host."));

    /// <summary>The dispatcher of a given host; call it on the main thread once, then hand the instance on.</summary>
    public static QVMainThreadDispatcher Of(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(QVMainThreadDispatcher), out var found)) return (QVMainThreadDispatcher)found;
        var made = new QVMainThreadDispatcher();
        host.Items[typeof(QVMainThreadDispatcher)] = made;
        return made;
    }

    public void Invoke(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (pendingActions) pendingActions.Add(action);
    }

    /// <summary>
    /// Runs what was pending when it was called. Actions added meanwhile wait for the next frame;
    /// when an action throws, the ones after it stay pending and the exception goes on.
    /// </summary>
    public void InvokePending()
    {
        Action[] batch;
        lock (pendingActions)
        {
            if (pendingActions.Count == 0) return;
            batch = pendingActions.ToArray();
            pendingActions.Clear();
        }
        for (var i = 0; i < batch.Length; i++)
        {
            try
            {
                batch[i]();
            }
            catch
            {
                lock (pendingActions) pendingActions.InsertRange(0, batch.Skip(i + 1));
                throw;
            }
        }
    }

    public int GetDispatcherCount()
    {
        lock (pendingActions) return pendingActions.Count;
    }
}

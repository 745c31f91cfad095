/*
 * Holds one queued event with its waiting time; elapsed starts at zero, and nothing here advances
 * it.
 */
using Engine;

namespace QV.App;

/// <summary>A broadcast waiting in the messenger's delayed queue.</summary>
public sealed class QVDelayedBroadcast
{
    public QVDelayedBroadcast(SceneObject? owner, string eventName, object?[] args, float delay)
    {
        this.owner = owner;
        this.eventName = eventName;
        // Copied so that a caller reusing its array cannot change the queued arguments.
        this.args = (object?[])args.Clone();
        this.delay = delay;
    }

    public SceneObject? owner;
    public string eventName;
    public object?[] args;
    public float delay;
    public float elapsed;
}

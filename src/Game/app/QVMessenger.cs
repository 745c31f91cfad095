using Engine;

namespace QV.App;

/// <summary>
/// The event hub: listeners per event name in order of registration, called by the method that
/// bears the event's name. The state belongs to the current host, so hosts never share listeners.
/// Main thread only.
/// </summary>
public sealed class QVMessenger
{
    private readonly QVMultiValueDictionary<string, QVMessengerListener> listeners = new();
    private readonly List<QVDelayedBroadcast> delayed = new();
    private readonly List<QVDelayedBroadcast> due = new();
    // Each broadcast walks a list of its own, so handlers may broadcast in turn.
    private readonly Stack<List<QVMessengerListener>> spareLists = new();

    private QVMessenger() { }

    public static QVMessenger Instance
    {
        get
        {
            var host = EngineHost.Current ?? throw new InvalidOperationException("The messenger needs a current engine host.");
            if (host.Items.TryGetValue(typeof(QVMessenger), out var found)) return (QVMessenger)found;
            var made = new QVMessenger();
            host.Items[typeof(QVMessenger)] = made;
            return made;
        }
    }

    /// <summary>The listener table of this host; read by tests and diagnostics.</summary>
    internal QVMultiValueDictionary<string, QVMessengerListener> Table => listeners;

    internal int PendingDelayed => delayed.Count;

    public static void AddListener(string eventName, Component target)
    {
        if (target == null) return;
        AddListener(eventName, eventName, target, target.SceneObject);
    }

    /// <summary>Ignored for an empty name, a missing or destroyed target, a repeat, or a target without the method.</summary>
    public static void AddListener(string eventName, string methodName, Component target, SceneObject? owner)
    {
        if (string.IsNullOrEmpty(eventName) || methodName == null || target == null || target.IsDestroyed) return;
        var record = new QVMessengerListener(methodName, target, owner);
        var self = Instance;
        if (self.listeners.ContainsValue(eventName, record)) return;
        if (QVMessengerHandler.Find(target.GetType(), methodName) == null) return;
        self.listeners.Add(eventName, record);
    }

    /// <summary>Removes, under every event name, the first record of this target.</summary>
    public static void RemoveListener(Component target)
    {
        if (target == null) return;
        foreach (var pair in Instance.listeners)
        {
            var list = pair.Value;
            var i = list.FindIndex(r => ReferenceEquals(r.target, target));
            if (i >= 0) list.RemoveAt(i);
        }
    }

    public static void Broadcast(string eventName, params object?[]? args)
        => Instance.Send(eventName, null, false, args ?? Array.Empty<object?>());

    /// <summary>Reaches the listeners owned by <paramref name="owner"/> and those owned by nobody.</summary>
    public static void BroadcastToTarget(string eventName, SceneObject? owner, params object?[]? args)
        => Instance.Send(eventName, owner, true, args ?? Array.Empty<object?>());

    public static void BroadcastDelayed(string eventName, float delay, SceneObject? owner, params object?[]? args)
    {
        if (string.IsNullOrEmpty(eventName)) throw new ArgumentException("An event needs a name.", nameof(eventName));
        Instance.delayed.Add(new QVDelayedBroadcast(owner, eventName, args ?? Array.Empty<object?>(), delay));
    }

    /// <summary>Advances the delayed queue; due broadcasts go out in the order they were queued.</summary>
    public static void Update(float deltaTime)
    {
        var self = Instance;
        self.due.Clear();
        foreach (var d in self.delayed)
        {
            d.elapsed += deltaTime;
            if (d.delay < d.elapsed) self.due.Add(d);
        }
        var batch = self.due.ToArray();
        self.due.Clear();
        foreach (var d in batch)
        {
            self.delayed.Remove(d);
            if (d.owner is { IsAlive: true }) BroadcastToTarget(d.eventName, d.owner, d.args);
            else Broadcast(d.eventName, d.args);
        }
    }

    private void Send(string eventName, SceneObject? owner, bool targeted, object?[] args)
    {
        if (string.IsNullOrEmpty(eventName)) throw new ArgumentException("An event needs a name.", nameof(eventName));
        var live = spareLists.Count > 0 ? spareLists.Pop() : new List<QVMessengerListener>();
        try
        {
            Purge(eventName, live);
            foreach (var record in live)
            {
                // Destroyed by an earlier handler of this same broadcast: an invalid target is skipped.
                if (record.target.IsDestroyed) continue;
                if (targeted && !TakesPart(record, owner)) continue;
                var handler = QVMessengerHandler.Find(record.target.GetType(), record.methodName);
                handler?.TryInvoke(record.target, args);
            }
        }
        finally
        {
            live.Clear();
            spareLists.Push(live);
        }
    }

    private static bool TakesPart(QVMessengerListener record, SceneObject? owner)
        => record.owner == null || !record.owner.IsAlive || ReferenceEquals(record.owner, owner);

    // Sorts the event's records into live ones (copied into 'live') and dead ones, and drops
    // the dead components from every event.
    private void Purge(string eventName, List<QVMessengerListener> live)
    {
        List<Component>? dead = null;
        foreach (var record in listeners[eventName])
        {
            if (!record.target.IsDestroyed) live.Add(record);
            else (dead ??= new List<Component>()).Add(record.target);
        }
        if (dead == null) return;
        foreach (var target in dead) RemoveListener(target);
    }
}

using Engine;

namespace QV.Samples;

/// <summary>
/// The demos' message hub: plain actions, dialog-visibility actions and inventory actions. The
/// first hub of a run stays across scenes; a later one removes its own object. Every broadcast
/// walks a copy of its list, so a subscriber may leave (or join) while it runs.
/// </summary>
public class MessagingManager : Component
{
    private List<Action> subscribers = new();
    private List<Action<bool>> uiEventSubscribers = new();
    private List<Action<InventoryItem?>>? inventorySubscribers;

    public static MessagingManager? Instance
    {
        get => HostState.Host.Items.TryGetValue(typeof(MessagingManager), out var m) && m is MessagingManager { IsDestroyed: false } live ? live : null;
        set => HostState.Host.Items[typeof(MessagingManager)] = value!;
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        Instance = this;
        inventorySubscribers = new List<Action<InventoryItem?>>();
        Host.Scenes.DontDestroyOnLoad(SceneObject);
    }

    public void Subscribe(Action action) => subscribers.Add(action);
    public void UnSubscribe(Action action) => subscribers.Remove(action);
    public void ClearAllSubscribers() => subscribers.Clear();

    public void Broadcast()
    {
        foreach (var a in subscribers.ToArray()) a();
    }

    public void SubscribeUIEvent(Action<bool> action) => uiEventSubscribers.Add(action);
    public void UnSubscribeUIEvent(Action<bool> action) => uiEventSubscribers.Remove(action);
    public void ClearAllUIEventSubscribers() => uiEventSubscribers.Clear();

    public void BroadcastUIEvent(bool visible)
    {
        foreach (var a in uiEventSubscribers.ToArray()) a(visible);
    }

    public void SubscribeInventoryEvent(Action<InventoryItem?> action) => inventorySubscribers?.Add(action);
    public void UnSubscribeInventoryEvent(Action<InventoryItem?> action) => inventorySubscribers?.Remove(action);
    public void ClearAllInventoryEventSubscribers() => inventorySubscribers?.Clear();

    public void BroadcastInventoryEvent(InventoryItem? item)
    {
        if (inventorySubscribers == null) return;
        foreach (var a in inventorySubscribers.ToArray()) a(item);
    }

    public int SubscriberCount => subscribers.Count;
}
